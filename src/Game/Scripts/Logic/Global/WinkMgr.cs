using System.Collections;
using Core.Mgr;
using Engine.Core;
using Engine.Graphics;
using Engine.Routines;

namespace Logic.Global;

/// <summary>
/// Blinks one layered face: switches its eye layers between open and closed with random pauses, and
/// keeps the applied eye shadow, liner and lashes in step with the eye state. The right eye's layer is
/// always switched before the left one's; layers that are not set are skipped.
/// </summary>
public sealed class WinkMgr
{
    public CharacteLayerMode? roleLayer;

    /// <summary>Liner and lashes have been applied and follow the eye state.</summary>
    public bool IsShowJieMaoYanXian;

    /// <summary>The applied eye-shadow set, an index into the face's shadow lists; -1 for none.</summary>
    public int YanYingIndex { get; set; } = -1;

    Routine? _loop;

    /// <summary>Whether a blink loop is running now.</summary>
    public bool IsWinking => _loop is { IsDone: false };

    public void OnInit(CharacteLayerMode roleLayer) => this.roleLayer = roleLayer;

    /// <summary>Starts the blink loop on the start-up root unless one runs.</summary>
    public void StartWink()
    {
        // A loop that ended because its face went away no longer counts: a new face blinks at once.
        if (IsWinking) return;
        _loop = RoutineHost.Current.StartRoutine(Loop());
    }

    /// <summary>Stops the loop and opens the eyes; nothing when no loop was started.</summary>
    public void StopWink()
    {
        if (_loop == null) return;
        if (!_loop.IsDone) RoutineHost.Existing?.StopRoutine(_loop);
        _loop = null;
        OpenUpEye();
    }

    IEnumerator Loop()
    {
        while (roleLayer.Alive())
        {
            CloseEye();
            yield return new WaitForSeconds(0.1f);
            OpenUpEye();
            // One blink in five is a double blink.
            if (Util.Random(0, 5) == 0)
            {
                yield return new WaitForSeconds(0.2f);
                CloseEye();
                yield return new WaitForSeconds(0.1f);
                OpenUpEye();
            }
            yield return new WaitForSeconds(Util.Random(2f, 3.5f));
        }
    }

    public void OpenUpEye()
    {
        if (roleLayer is not { IsDestroyed: false } f) return;
        Pair(f.yanpiRightSR, f.yanpiLeftSR, false);
        Pair(f.biyanRightSR, f.biyanLeftSR, false);
        if (YanYingIndex >= 0)
        {
            Pair(f.zhengdayanyingRightSR, f.zhengdayanyingLeftSR, YanYingIndex, true);
            Pair(f.banzhengyanyingRightSR, f.banzhengyanyingLeftSR, YanYingIndex, false);
            Pair(f.biyanyingRightSR, f.biyanyingLeftSR, YanYingIndex, false);
        }
        if (!IsShowJieMaoYanXian) return;
        Pair(f.banzhengyanxianRightSR, f.banzhengyanxianLeftSR, 0, false);
        Pair(f.zhengdayanxianRightSR, f.zhengdayanxianLeftSR, 0, true);
        Pair(f.shangbanzhengjmRightSR, f.shangbanzhengjmLeftSR, 0, false);
        Pair(f.shangzhengdajmRightSR, f.shangzhengdajmLeftSR, 0, true);
        Pair(f.xiajmRightSR, f.xiajmLeftSR, 0, true);
    }

    public void CloseEye()
    {
        if (roleLayer is not { IsDestroyed: false } f) return;
        // The closed eyes come first, so the eye never shows bare between the two switches.
        Pair(f.biyanRightSR, f.biyanLeftSR, true);
        Pair(f.yanpiRightSR, f.yanpiLeftSR, false);
        if (YanYingIndex >= 0)
        {
            Pair(f.zhengdayanyingRightSR, f.zhengdayanyingLeftSR, YanYingIndex, false);
            Pair(f.banzhengyanyingRightSR, f.banzhengyanyingLeftSR, YanYingIndex, false);
            Pair(f.biyanyingRightSR, f.biyanyingLeftSR, YanYingIndex, true);
        }
        if (!IsShowJieMaoYanXian) return;
        Pair(f.banzhengyanxianRightSR, f.banzhengyanxianLeftSR, 0, false);
        Pair(f.zhengdayanxianRightSR, f.zhengdayanxianLeftSR, 0, false);
        Pair(f.shangbanzhengjmRightSR, f.shangbanzhengjmLeftSR, 0, false);
        Pair(f.shangzhengdajmRightSR, f.shangzhengdajmLeftSR, 0, false);
        Pair(f.xiajmRightSR, f.xiajmLeftSR, 0, true);
    }

    /// <summary>The half-open state: lids and their shadow shown; liner and lashes are left as they are.</summary>
    public void BanZhengYan()
    {
        if (roleLayer is not { IsDestroyed: false } f) return;
        Pair(f.yanpiRightSR, f.yanpiLeftSR, true);
        Pair(f.biyanRightSR, f.biyanLeftSR, false);
        if (YanYingIndex < 0) return;
        Pair(f.zhengdayanyingRightSR, f.zhengdayanyingLeftSR, YanYingIndex, false);
        Pair(f.banzhengyanyingRightSR, f.banzhengyanyingLeftSR, YanYingIndex, true);
        Pair(f.biyanyingRightSR, f.biyanyingLeftSR, YanYingIndex, false);
    }

    static void Pair(SpriteRenderer? right, SpriteRenderer? left, bool show)
    {
        Show(right, show);
        Show(left, show);
    }

    static void Pair(SpriteRenderer[]? right, SpriteRenderer[]? left, int index, bool show)
    {
        Show(At(right, index), show);
        Show(At(left, index), show);
    }

    static SpriteRenderer? At(SpriteRenderer[]? list, int index) => list != null && (uint)index < (uint)list.Length ? list[index] : null;

    static void Show(SpriteRenderer? layer, bool show)
    {
        if (layer.Alive()) layer!.GameObject.SetActive(show);
    }
}
