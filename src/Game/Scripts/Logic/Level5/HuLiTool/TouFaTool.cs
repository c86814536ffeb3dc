using Engine.Graphics;

namespace Logic.Level5.HuLiTool;

/// <summary>Hairstyles: the front piece of each, and its back piece from style 1 on.</summary>
public class TouFaTool : Level5DressUpTool
{
    protected override int FocusIndex => 0;
    protected override float Size => 15;
    protected override SpriteRenderer? Own => _characteLayer?.toufaoriginalSR;

    protected override void ShowPieces(int index, bool shown)
    {
        var record = _toolChangeClass!;
        if (index < record.qTouFa.Length) Show(record.qTouFa[index], shown);
        if (index != 0 && index < record.houTouFa.Length) Show(record.houTouFa[index], shown);
    }
}
