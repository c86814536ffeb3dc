using System.Numerics;
using Glamo.Scripts.Tool.Base;

namespace Glamo.Scripts.Tool;

/// <summary>Hair: seen from the head, her own hair hidden while a chosen style is worn.</summary>
public sealed class TouFaTool : ZhuangShiBaseTool
{
    public override void OnInit() => Begin("TouFa", r => r.toufaSR, r => r.toufaoriginalSR, HomeView, HomeSize, 0.5f);
}

/// <summary>Clothes: the camera steps back to take in her whole outfit.</summary>
public sealed class YiFuTool : ZhuangShiBaseTool
{
    public override void OnInit() => Begin("YiFu", r => r.yifuSR, r => r.yifuoriginalSR, new Vector2(0, -3), 21, 1f);
}

public sealed class TouShiTool : ZhuangShiBaseTool
{
    public override void OnInit() => Begin("TouShi", r => r.toushiSR, null, HomeView, HomeSize, 0.5f);
}

public sealed class ErHuanTool : ZhuangShiBaseTool
{
    public override void OnInit() => Begin("ErHuan", r => r.erhuanSR, null, HomeView, HomeSize, 0.5f);
}

/// <summary>Necklace: the camera lowers to her neck.</summary>
public sealed class XiangLianTool : ZhuangShiBaseTool
{
    public override void OnInit() => Begin("XiangLian", r => r.xianglianSR, null, Vector2.Zero, 15, 1f);
}

public sealed class YanJingTool : ZhuangShiBaseTool
{
    public override void OnInit() => Begin("YanJing", r => r.yanjingSR, null, HomeView, HomeSize, 0.5f);
}
