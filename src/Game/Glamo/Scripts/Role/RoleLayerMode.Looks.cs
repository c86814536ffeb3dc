using System.Numerics;
using System.Runtime.CompilerServices;
using Core.Mgr;
using Engine.Core;
using Engine.Graphics;
using Logic.Global;

namespace Glamo.Scripts;

// The looks the role wears: the eye switch, the saved looks put back, the photo's frame and layer.
public sealed partial class RoleLayerMode
{
    /// <summary>The layer the cosmetics photo's camera renders.</summary>
    public const int CaptureLayer = 6;

    /// <summary>The mouth-framed photo view.</summary>
    public const float CapSize = 17.4f, CapDuration = 0.5f;

    public int YanYingIndex => SavedIndex("YanYing");
    public int YanXianIndex => SavedIndex("YanXian");
    public int JieMaoIndex => SavedIndex("JiaJieMao");

    static int SavedIndex(string step) => ProgressMgr.Ins.GetGlamoIndex(StepMgr.Ins.RoleName, step);

    protected override void Start()
    {
        this.RegHandler(EGlamo.OnChangeCap, ChangeCap);
        this.RegHandler(EGlamo.OnChangeRoleLayer, ChangeRoleLayer);
        this.RegHandler(EGlamo.RefreshRoleLayer, RefreshRoleLayer);
    }

    /// <summary>Eyes open: the lids go, and the saved eye looks switch to their open-eye layers.</summary>
    public void ZhengDaYan() => SwitchEyes(half: false);

    /// <summary>Eyes half-open, the mirror of <see cref="ZhengDaYan"/>; a step without a saved look is left as it is.</summary>
    public void BanZhengYan() => SwitchEyes(half: true);

    void SwitchEyes(bool half)
    {
        Show(yanpiRightSR, half);
        Show(yanpiLeftSR, half);
        if (YanYingIndex is var ys and >= 0) Switch(ys, half, zhengdayanyingRightSR, zhengdayanyingLeftSR, banzhengyanyingRightSR, banzhengyanyingLeftSR);
        if (YanXianIndex is var yx and >= 0) Switch(yx, half, zhengdayanxianRightSR, zhengdayanxianLeftSR, banzhengyanxianRightSR, banzhengyanxianLeftSR);
        if (JieMaoIndex is var jm and >= 0)
        {
            Switch(jm, half, shangzhengdajmRightSR, shangzhengdajmLeftSR, shangbanzhengjmRightSR, shangbanzhengjmLeftSR);
            // the lower lashes show in both states
            Show(xiajmRightSR, jm, true);
            Show(xiajmLeftSR, jm, true);
        }
    }

    static void Switch(int i, bool half, List<SpriteRenderer> openRight, List<SpriteRenderer> openLeft, List<SpriteRenderer> halfRight, List<SpriteRenderer> halfLeft)
    {
        Show(openRight, i, !half);
        Show(openLeft, i, !half);
        Show(halfRight, i, half);
        Show(halfLeft, i, half);
    }

    /// <summary>Puts back every look saved for the task under way, eyes open.</summary>
    public void LoadHistory()
    {
        var role = StepMgr.Ins.RoleName;
        int Saved(string step) => ProgressMgr.Ins.GetGlamoIndex(role, step);

        if (Saved("SaiHong") is var sh and >= 0) Show(saihongSR, sh, true);
        ZhengDaYan();
        if (Saved("HuaMei") is var hm and >= 0)
        {
            Show(huameiLeftSR, hm, true);
            Show(huameiRightSR, hm, true);
        }
        // The finished lipstick; the layer it is painted on stays hidden.
        if (Saved("KouHong") is var kh and >= 0) Show(kouhongzhangSR, kh, true);
        if (Saved("MeiTong") is var mt and >= 0)
        {
            Show(meitongLeftSR, mt, true);
            Show(meitongRightSR, mt, true);
        }
        if (Saved("TouFa") is var tf and >= 0)
        {
            Show(toufaSR, tf, true);
            Show(toufaoriginalSR, false);
        }
        if (Saved("YiFu") is var yf and >= 0)
        {
            Show(yifuSR, yf, true);
            Show(yifuoriginalSR, false);
        }
        if (Saved("TouShi") is var ts and >= 0) Show(toushiSR, ts, true);
        if (Saved("ErHuan") is var eh and >= 0) Show(erhuanSR, eh, true);
        if (Saved("XiangLian") is var xl and >= 0) Show(xianglianSR, xl, true);
        if (Saved("YanJing") is var yj and >= 0) Show(yanjingSR, yj, true);
        if (Saved("MianWen") is var mw and >= 0) Show(mianWenList, mw, true);
    }

    /// <summary>The photo's frame: the camera eases onto the mouth and out to the photo's size.</summary>
    public void ChangeCap(ITuple? _)
    {
        var camera = GameCamera.Ins;
        if (!zuibaSR.Alive() || !camera.Alive()) return;
        var p = zuibaSR!.Transform.Position;
        camera!.FocusTo(new Vector2(p.X, p.Y), CapDuration);
        camera.ResizeCamera(CapSize, CapDuration, null, CameraEase.OutQuad);
    }

    /// <summary>Every object shown now, the root included, goes to the photo's layer; hidden ones keep theirs.</summary>
    public void ChangeRoleLayer(ITuple? _) => SetShownLayer(Transform, CaptureLayer);

    public void RefreshRoleLayer(ITuple? _) => SetShownLayer(Transform, 0);

    static void SetShownLayer(Transform t, int layer)
    {
        if (!t.GameObject.ActiveSelf) return;
        t.GameObject.Layer = layer;
        for (var i = 0; i < t.ChildCount; i++) SetShownLayer(t.GetChild(i), layer);
    }

    static void Show(SpriteRenderer? sr, bool shown)
    {
        if (sr.Alive()) sr!.GameObject.SetActive(shown);
    }

    static void Show(List<SpriteRenderer> list, int i, bool shown)
    {
        if (i < list.Count) Show(list[i], shown);
    }
}
