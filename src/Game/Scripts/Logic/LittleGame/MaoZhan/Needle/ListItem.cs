using System.Numerics;
using Engine.Core;

namespace Logic.LittleGame.MaoZhan.Needle;

/// <summary>The needle panel's list of cells; on a narrow screen the list is shorter and its cells smaller.</summary>
public sealed class ListItem : Behaviour
{
    public const float NarrowShrink = 70f, NarrowCellScale = 0.85f;

    public List<PokingNeedleItem> items = new();

    public void Init(bool isNarrowScreen)
    {
        if (!isNarrowScreen) return;
        if (Transform is RectTransform rt) rt.SizeDelta = new Vector2(rt.SizeDelta.X, rt.SizeDelta.Y - NarrowShrink);
        foreach (var item in items) item.Transform.LocalScale = new Vector3(NarrowCellScale, NarrowCellScale, 0f);
    }
}
