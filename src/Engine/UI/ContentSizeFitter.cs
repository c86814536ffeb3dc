/*
 * Enabled fitters register themselves in a static list, and Fit resizes the rectangle on the axes
 * set to PreferredSize, measuring the layout group first and the graphic second.
 */
using Engine.Core;

namespace Engine.UI;

public enum FitMode { Unconstrained, PreferredSize }

/// <summary>Sizes its rectangle to what its layout group or its graphic (a text) would like.</summary>
public sealed class ContentSizeFitter : Behaviour
{
    internal static readonly List<ContentSizeFitter> Live = new();

    static ContentSizeFitter() => Lifecycle.OnReset(() => Live.Clear());

    public FitMode HorizontalFit { get; set; }
    public FitMode VerticalFit { get; set; }

    protected override void OnEnable() => Live.Add(this);
    protected override void OnDisable() => Live.Remove(this);

    internal void Fit()
    {
        if (GameObject.RectTransform is not { } rt) return;
        System.Numerics.Vector2 want;
        // An active layout group wins, so a panel with a background image takes its children's
        // size.
        if (GetComponent<LayoutGroup>() is { IsActiveAndEnabled: true } g) want = g.PreferredSize;
        else if (GetComponent<Graphic>() is { IsActiveAndEnabled: true } gr) want = gr.PreferredSize;
        else return;
        // A negative wish, such as -1 from an image without a sprite, leaves the axis unchanged.
        if (HorizontalFit == FitMode.PreferredSize && want.X >= 0 && MathF.Abs(rt.Rect.Width - want.X) > 0.001f) rt.SetSizeWithCurrentAnchors(0, want.X);
        if (VerticalFit == FitMode.PreferredSize && want.Y >= 0 && MathF.Abs(rt.Rect.Height - want.Y) > 0.001f) rt.SetSizeWithCurrentAnchors(1, want.Y);
    }
}
