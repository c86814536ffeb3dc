using Core.Extension;
using Logic.Global.Tool;

namespace Logic.Level5.HuLiTool;

// The make-up steps of the level on the shared bases: each hands its base the patient first.

/// <summary>Blush on her cheeks.</summary>
public class SaiHongTool : BaseSaiHongTool
{
    public override void OnInit()
    {
        _roleLayer = Role5Controller.Ins?.roleLayer;
        base.OnInit();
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
