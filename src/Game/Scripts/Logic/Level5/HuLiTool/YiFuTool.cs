using Engine.Graphics;

namespace Logic.Level5.HuLiTool;

/// <summary>Outfits; with the seasonal switch off, the seasonal cards (kept last) are dropped.</summary>
public class YiFuTool : Level5DressUpTool
{
    protected override int FocusIndex => 1;
    protected override float Size => 20;
    protected override SpriteRenderer? Own => _characteLayer?.yifuoriginalSR;

    protected override void FilterIcons() => Logic.Global.Tool.MakeUpStrip.FilterSd(allIcons);

    protected override void ShowPieces(int index, bool shown)
    {
        if (index < _toolChangeClass!.yiFu.Length) Show(_toolChangeClass.yiFu[index], shown);
    }
}
