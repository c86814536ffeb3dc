using System.Numerics;
using Engine.Frames;

namespace Engine.UI;

public enum ScaleMode { ConstantPixelSize, ScaleWithScreenSize }

/// <summary>
/// Sets its canvas's scale factor: a constant, or one that follows the screen against a reference
/// resolution, blending between matching the width (weight 0) and the height (weight 1).
/// </summary>
public sealed class CanvasScaler : Core.Behaviour
{
    public ScaleMode UIScaleMode { get; set; } = ScaleMode.ScaleWithScreenSize;
    public Vector2 ReferenceResolution { get; set; } = new(1080, 1920);

    float _match;

    /// <summary>0 matches the width, 1 the height; values in between blend them on a logarithmic scale.</summary>
    public float MatchWidthOrHeight
    {
        get => _match;
        set => _match = Math.Clamp(value, 0f, 1f);
    }

    /// <summary>
    /// Whether the whole reference rectangle stays inside the canvas: on a screen narrower (or wider)
    /// than the reference shape the matched side gives way, so what is laid out for the reference is
    /// never cut at the window's sides.
    /// </summary>
    public bool KeepReferenceInside { get; set; }

    /// <summary>The factor used in <see cref="ScaleMode.ConstantPixelSize"/>.</summary>
    public float ScaleFactor { get; set; } = 1f;

    public float ComputeScale(int screenWidth, int screenHeight)
    {
        if (UIScaleMode == ScaleMode.ConstantPixelSize || ReferenceResolution.X <= 0 || ReferenceResolution.Y <= 0)
            return ScaleFactor > 0 ? ScaleFactor : 1f;
        var w = MathF.Log2(screenWidth / ReferenceResolution.X);
        var h = MathF.Log2(screenHeight / ReferenceResolution.Y);
        var blend = w + (h - w) * _match;
        return MathF.Pow(2f, KeepReferenceInside ? MathF.Min(blend, MathF.Min(w, h)) : blend);
    }

    internal void Apply(Canvas canvas)
    {
        if (IsActiveAndEnabled) canvas.ScaleFactor = ComputeScale(Screen.Width, (int)MathF.Round(canvas.ScreenSpan.Height));
    }
}
