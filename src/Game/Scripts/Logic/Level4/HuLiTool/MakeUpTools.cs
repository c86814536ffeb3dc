using Logic.Global.Tool;
using Logic.Level5.HuLiTool;

namespace Logic.Level4.HuLiTool;

/// <summary>Blush on her cheeks: the shared blush step on this patient.</summary>
public class SaiHongTool : BaseSaiHongTool
{
    public override void OnInit()
    {
        _roleLayer = Role4Controller.Ins?.roleLayer;
        base.OnInit();
    }
}

/// <summary>Eye shadow on both lids: the shared step on this patient and her blinker, so later blinks show the shadow.</summary>
public class YanYingTool : BaseYanYingTool
{
    public override void OnInit()
    {
        _roleLayer = Role4Controller.Ins?.roleLayer;
        _winkMgr = Role4Controller.Ins?.winkMgr;
        base.OnInit();
    }
}

/// <summary>Lipstick: the shared step on this patient.</summary>
public class KouHongTool : BaseKouHongTool
{
    public override void OnInit()
    {
        _roleLayer = Role4Controller.Ins?.roleLayer;
        base.OnInit();
    }
}

/// <summary>A head ornament: the shared step on this patient, looking at her hair. The level's steps do not name it.</summary>
public class TouShiTool : BaseTouShiTool
{
    public override void OnInit()
    {
        targetSr = Role4Controller.Ins?.roleLayer?.toushiSR ?? [];
        FocusPoint = Role4Controller.Ins?.yiFuAndHair.hairPoints;
        base.OnInit();
    }
}
