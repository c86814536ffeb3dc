using Core.Extension;
using Core.Mgr;
using Engine.Audio;
using Engine.Core;
using Engine.Graphics;
using Engine.Skeleton;
using Engine.Tweens;
using Global;

namespace Glamo.Scripts.Tool;

/// <summary>
/// False lashes. A style goes on four times, each by dragging its applicator onto the spot: the upper
/// lash of her right eye with the tweezers, the lower one with the brush, then the same on the left.
/// Her eyes stay half open while the lashes go on and open when the step is done.
/// </summary>
public sealed class JiaJieMaoTool : GlamoEyeTool
{
    /// <summary>Where an applicator comes to rest, screen-relative: just under the eye the camera looks at.</summary>
    public const float SlideX = 0f, SlideY = -0.2f;

    /// <summary>The tweezers click twice, this far apart.</summary>
    public const float ClickGap = 0.5f;

    public SkeletonAnimation? spineJieMaoShua;
    public AudioClip? soundJiaZi, soundShuaZi;
    public SoundHandle? _source;
    public SpriteRenderer? _curTarget;

    ValueTween<float>? _secondClick;

    public JiaJieMaoTool() : base("JiaJieMao") { }

    public override EyeAim Aim => EyeAim.BelowEye;
    public override int ApplicationsPerSide => 2;

    SkeletonAnimation? Tweezers => mainSpine;

    public override void OnInit()
    {
        base.OnInit();
        IsAdsorption = true;
        Shown(Tweezers, false);
        Shown(spineJieMaoShua, false);
    }

    protected override SpriteRenderer? AimLayer(EyeSide side) => UpperLash(side);

    SpriteRenderer? UpperLash(EyeSide side) => Layer(side, _roleLayer!.shangbanzhengjmRightSR, _roleLayer.shangbanzhengjmLeftSR);
    SpriteRenderer? LowerLash(EyeSide side) => Layer(side, _roleLayer!.xiajmRightSR, _roleLayer.xiajmLeftSR);

    public override void StopRunning()
    {
        StopCoroutine();
        IsCanDrag = false;
        Tweezers?.Pause();
        spineJieMaoShua?.Pause();
        AudioMgr.Ins.StopSound(_source);
        _source = null;
        _secondClick?.Kill();
        _secondClick = null;
        Transform.KillTweens();
    }

    protected override void PreparePick()
    {
        GlamoIndex = -1;
        _roleLayer!.BanZhengYan();
        HideLashes();
        Block(true);
    }

    void HideLashes()
    {
        if (_roleLayer is not { } r) return;
        foreach (var list in new[] { r.shangbanzhengjmRightSR, r.shangbanzhengjmLeftSR, r.shangzhengdajmRightSR, r.shangzhengdajmLeftSR, r.xiajmRightSR, r.xiajmLeftSR })
            ShowAll(list, false);
    }

    public override void LeaveRight(Action ready)
    {
        Shown(spineJieMaoShua, false);
        _roleLayer?.BanZhengYan();
        Block(true);
        ready();
    }

    public override void ArrivedLeft() => _roleLayer?.BanZhengYan();

    public override void Apply(EyeSide side, int application, Action applied)
    {
        var upper = application == 0;
        var target = upper ? UpperLash(side) : LowerLash(side);
        var tool = upper ? Tweezers : spineJieMaoShua;
        if (target == null || tool == null)
        {
            applied();
            return;
        }
        _curTarget = target;
        Shown(tool, true);
        Shown(upper ? spineJieMaoShua : Tweezers, false);
        tool.SetAnimation("idle");
        var first = side == EyeSide.Right && upper;
        // The camera lets go of input when its zoom ends; until the tool is in, it is no time to drag.
        if (first) Block(true);
        MoveIn(Guard(() =>
        {
            if (first) _roleLayer?.BanZhengYan();
            Block(false);
            StartDistanceCheck(target.Transform, Reach, Guard(() => Work(side, upper, tool, target, applied)), true, true);
        }), SlideSeconds, SlideX, SlideY, true);
    }

    // Snapped onto the spot: the tweezers press the lash on with two clicks, the brush combs the lower lash in.
    void Work(EyeSide side, bool upper, SkeletonAnimation tool, SpriteRenderer target, Action applied)
    {
        if (side == EyeSide.Right && upper) Block(true);
        if (upper)
        {
            AudioMgr.Ins.PlaySound(soundJiaZi);
            _secondClick = Tweening.DelayedCall(ClickGap, () => AudioMgr.Ins.PlaySound(soundJiaZi));
            _secondClick.SetLink(GameObject);
        }
        else _source = AudioMgr.Ins.PlaySound(soundShuaZi, 1f, true);
        var done = Guard(() =>
        {
            AudioMgr.Ins.StopSound(_source);
            _source = null;
            Show(target, true);
            if (side == EyeSide.Left && upper) Block(true);
            applied();
        });
        tool.SetAnimation("action1").Complete += _ => done();
    }

    public override void Finish()
    {
        MoveOut(null, SlideSeconds);
        OnStepFinish();
    }

    static void Shown(SkeletonAnimation? spine, bool shown)
    {
        if (spine.Alive()) spine!.GameObject.SetActive(shown);
    }

    /// <summary>A step left before the last lash went on takes every lash of the step away, also an earlier finished pick's.</summary>
    public override void UnloadTool()
    {
        AudioMgr.Ins.StopAllSound();
        if (GlamoIndex == -1) HideLashes();
        base.UnloadTool();
    }
}
