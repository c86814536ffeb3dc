using Core.Extension;
using Engine.Graphics;
using Logic.Global.Tool;

namespace Logic.Level5.HuLiTool;

// The make-up steps of the level on the shared bases: each hands its base the patient first.

/// <summary>Blush on her cheeks.</summary>
public class SaiHongTool : BaseSaiHongTool
{
    // The colour the brush's bristles show now: a card's pick is followed on the next frame.
    int _bristlesOf = -1;
    readonly Dictionary<int, Sprite> _brushes = new();

    public override void OnInit()
    {
        _roleLayer = Role5Controller.Ins?.roleLayer;
        base.OnInit();
    }

    protected override void Update()
    {
        base.Update();
        if (selectIndex != _bristlesOf) ShowBristles(selectIndex);
    }

    /// <summary>The brush takes the colour of the blush it will lay: the colour of the cheeks' layer of that card.</summary>
    void ShowBristles(int index)
    {
        _bristlesOf = index;
        if (mainSpine == null || _roleLayer == null || index < 0 || index >= _roleLayer.saihongSR.Length) return;
        if (!_brushes.TryGetValue(index, out var brush))
            _brushes[index] = brush = Game.Content.Tools.MakeUpToolArt.BrushPicture("level5_blush_brush_" + index, 70, _roleLayer.saihongSR[index].Color.WithAlpha(1));
        mainSpine.ChangeSkin(Game.Content.Level5.Level5Skeletons.BlushBrushSlot, brush);
    }
}

/// <summary>Eye shadow on the right, then the left lid; her blinker keeps the chosen shadow from then on.</summary>
public class YanYingTool : BaseYanYingTool
{
    public override void OnInit()
    {
        _roleLayer = Role5Controller.Ins?.roleLayer;
        _winkMgr = Role5Controller.Ins?.winkMgr;
        base.OnInit();
    }
}

/// <summary>Lipstick.</summary>
public class KouHongTool : BaseKouHongTool
{
    public override void OnInit()
    {
        _roleLayer = Role5Controller.Ins?.roleLayer;
        base.OnInit();
    }
}

/// <summary>Head ornaments, focused on the body's view point; the step list does not name it.</summary>
public class TouShiTool : BaseTouShiTool
{
    public override void OnInit()
    {
        if (Role5Controller.Ins is { } role)
        {
            targetSr = role.roleLayer?.toushiSR ?? [];
            FocusPoint = role.toolChangeClass.cameraCenter.Length > 1 ? role.toolChangeClass.cameraCenter[1] : null;
        }
        base.OnInit();
    }
}
