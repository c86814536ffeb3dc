using System.Numerics;
using Core.Mgr;
using Engine.Core;
using Logic.Global.UI._ToolSelectUI;

namespace Logic.Global.UI;

public sealed partial class GameUI
{
    /// <summary>Room between the top of the card strip (its tick included) and the buttons above it.</summary>
    const float StripGap = 24f;

    /// <summary>The buttons' own heights from their bottom corner, kept from the template.</summary>
    float? _nextRest, _capRest;

    /// <summary>
    /// Next and the camera sit bottom right, where the card strip rises: while the strip is up they
    /// ride above it and its tick, so neither covers the other; they come back down when it goes.
    /// </summary>
    protected override void LateUpdate()
    {
        var top = StripTop();
        _nextRest = Lift(btnNextStep, _nextRest, top);
        _capRest = Lift(btnCap, _capRest, top);
    }

    /// <summary>The highest point of the open strip in this screen's units, or null while none is up.</summary>
    float? StripTop()
    {
        if (UIMgr.Ins?.GetUI<ToolSelectUI>() is not { activeSelf: true } strip || strip.bodyRectTrans is not { } body) return null;
        var top = TopOf(body);
        if (strip.btnNextStep is { } tick && tick.GameObject.ActiveInHierarchy) top = MathF.Max(top, TopOf(tick.GameObject.RectTransform!));
        return top;
    }

    /// <summary>The top edge of a rectangle, in this screen's own local units.</summary>
    float TopOf(RectTransform rt)
    {
        var corners = rt.GetWorldCorners();
        return MathF.Max(Transform.InverseTransformPoint(corners[1]).Y, Transform.InverseTransformPoint(corners[2]).Y);
    }

    float? Lift(Engine.UI.Button? button, float? rest, float? stripTop)
    {
        if (!button.Alive() || button!.GameObject.RectTransform is not { } rt) return rest;
        var restY = rest ?? rt.AnchoredPosition.Y;
        var y = restY;
        if (stripTop is { } top && GameObject.RectTransform is { } self)
        {
            // Its anchor is the screen's bottom edge; the breathing scale grows it a little past its size.
            var half = rt.Rect.Height * 0.54f;
            y = MathF.Max(restY, top - self.Rect.YMin + StripGap + half);
        }
        if (MathF.Abs(rt.AnchoredPosition.Y - y) > 0.01f) rt.AnchoredPosition = new Vector2(rt.AnchoredPosition.X, y);
        return restY;
    }
}
