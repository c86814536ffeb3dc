using Engine.Graphics;
using Game.Tests.Flows.Care;
using Glamo.Scripts;
using Glamo.Scripts.Tool;
using Logic.Global;

namespace Game.Tests.Cosmetics;

/// <summary>The eye steps of the cosmetics game played by the finger once a card is picked: for the tool tests and the journey.</summary>
public static class EyePlay
{
    static bool Shown(SpriteRenderer sr) => sr.GameObject.ActiveSelf;

    /// <summary>Drags the tweezers and the brush onto the first <paramref name="count"/> of the four lashes of the card being applied.</summary>
    public static void Lashes(CarePointer p, JiaJieMaoTool tool, RoleLayerMode r, int count = 4)
    {
        var i = tool.TempSelectIndex;
        var spots = new[] { r.shangbanzhengjmRightSR[i], r.xiajmRightSR[i], r.shangbanzhengjmLeftSR[i], r.xiajmLeftSR[i] };
        foreach (var spot in spots.Take(count))
        {
            p.Until(() => tool.IsCanDrag && !RayMask.IsOpen, "the applicator for " + spot.GameObject.Name);
            p.DragTool(tool, spot.Transform, () => Shown(spot));
        }
    }

    /// <summary>Waits for the lens of that side to be offered: out of the case, still and draggable.</summary>
    public static SpriteRenderer Offered(CarePointer p, MeiTongTool tool, EyeSide side)
    {
        var piece = side == EyeSide.Right ? tool.rightMeiTong! : tool.leftMeiTong!;
        p.Until(() => tool.Stage == side + " 0" && tool.DragTarget == piece.Transform && tool.IsCanDrag && !RayMask.IsOpen, side + " lens offered");
        p.Wait(MeiTongTool.FlySeconds + 0.1f);
        return piece;
    }

    /// <summary>Drags the offered lens of that side onto the white of the eye until it has settled.</summary>
    public static void Lens(CarePointer p, MeiTongTool tool, RoleLayerMode r, EyeSide side)
    {
        var white = side == EyeSide.Right ? r.yanBaiRightSR! : r.yanBaiLeftSR!;
        var lenses = side == EyeSide.Right ? r.meitongRightSR : r.meitongLeftSR;
        Offered(p, tool, side);
        p.DragTool(tool, white.Transform, () => Shown(lenses[tool.TempSelectIndex]));
    }

    /// <summary>Paints the half-open-eye layer of the card on the right eye, then on the left, until the step is done.</summary>
    public static void Paint(CarePointer p, EyePaintTool tool, List<SpriteRenderer> halfRight, List<SpriteRenderer> halfLeft)
    {
        var i = tool.TempSelectIndex;
        foreach (var (stage, layer, next) in new[] { ("Right 0", halfRight[i], "Right 0"), ("Left 0", halfLeft[i], "Left 0") })
        {
            p.Until(() => tool.Stage == stage && tool.IsPainting(tool._drawableExt!) && tool.IsCanDrag && !RayMask.IsOpen, stage + " to paint");
            // Each round a little finer, so its rows pass where the last ones did not.
            for (var k = 0; k < 12 && tool.Stage == next; k++) p.Sweep(tool, layer, () => tool.Stage != next, rows: 8 + k, maxRounds: 1);
        }
        p.Until(() => tool.Stage == "done", tool.stepName + " done");
    }
}
