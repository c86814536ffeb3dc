using Core.Extension;
using Core.Mgr;
using Engine.Core;
using Engine.Graphics;
using Global;
using Logic.Global;

namespace Logic.Level4.HuLiTool;

/// <summary>
/// A free dress-up choice of the makeover: the camera turns to the part, the cards open with no card
/// free by position, a pick shows at once and may change as often as the player likes, and the step
/// counts as done a second after the cards open.
/// </summary>
public abstract class DressUpTool : BaseTool
{
    public YiFuAndHair? _roleLayer;
    public int _curTool = -1;

    protected abstract List<Sprite> Icons { get; }

    protected abstract Transform? Focus { get; }

    /// <summary>How long the camera takes to come to its size (the focus always takes 0.3 s).</summary>
    protected abstract float ResizeSeconds { get; }

    public override void OnInit()
    {
        base.OnInit();
        _roleLayer = Role4Controller.Ins?.yiFuAndHair;
        var cam = GameCamera.Ins;
        cam?.ResizeCamera(15, ResizeSeconds, null, CameraEase.OutQuad);
        void Cards()
        {
            if (this.Alive()) DressUpCards.Open(this, Icons, OnPick, _ => { }, finishTimer: true, freeIndex: -1);
        }
        if (cam != null && Focus != null) cam.FocusTo(Focus, 0.3f, Cards);
        else Cards();
    }

    void OnPick(Sprite icon)
    {
        var i = Icons.IndexOf(icon);
        if (i < 0 || _roleLayer == null) return;
        Wear(i);
        _curTool = i;
        if (!IsFinish) EventMgr.Notify(EStep.OnStepFinish);
    }

    protected abstract void Wear(int i);

    protected static T? At<T>(List<T> list, int i) where T : class => i >= 0 && i < list.Count ? list[i] : null;
}

/// <summary>The hairstyle: her own hair goes, the chosen style's front and back pieces show.</summary>
public class HairTool : DressUpTool
{
    public List<Sprite> hairToolIcon = new();

    protected override List<Sprite> Icons => hairToolIcon;
    protected override Transform? Focus => Role4Controller.Ins?.yiFuAndHair.hairPoints;
    protected override float ResizeSeconds => 0.3f;

    protected override void Wear(int i)
    {
        var r = _roleLayer!;
        if (_curTool != -1 && _curTool != i)
        {
            Show(At(r.q_Hair, _curTool), false);
            Show(At(r.h_Hair, _curTool), false);
        }
        foreach (var own in r.touFa) Show(own, false);
        Show(At(r.q_Hair, i), true);
        Show(At(r.h_Hair, i), true);
    }
}

/// <summary>The outfit: her own clothes and the last outfit go, the chosen one shows; seasonal cards only with the switch on.</summary>
public class YiFuTool : DressUpTool
{
    public List<Sprite> ToolIcon = new();

    protected override List<Sprite> Icons => ToolIcon;
    protected override Transform? Focus => Role4Controller.Ins?.yiFuAndHair.yiFuPoints;
    protected override float ResizeSeconds => 0f;

    public override void OnInit()
    {
        Logic.Global.Tool.MakeUpStrip.FilterSd(ToolIcon);
        base.OnInit();
    }

    protected override void Wear(int i)
    {
        var r = _roleLayer!;
        if (Role4Controller.Ins?.roleLayer?.yifuoriginalSR is { } own) Show(own.GameObject, false);
        if (At(r.allYiFu, _curTool) is { } last) Show(last.GameObject, false);
        if (At(r.allYiFu, i) is { } outfit) Show(outfit.GameObject, true);
    }
}
