/*
 * Each tween reads its start value through the getter when it begins, not at the call, and is tied
 * to its object through SetTarget.
 */
using Engine.Core;
using Engine.UI;

namespace Engine.Tweens;

/// <summary>Fades and colours of UI images and texts, and fades of canvas groups.</summary>
public static class UiTweens
{
    /// <summary>
    /// Alpha alone is replaced, so colour changes made during the fade survive.
    /// </summary>
    public static ValueTween<float> FadeTo(this Graphic g, float alpha, float duration) =>
        Tweening.To(() => g.Color.A, a => g.Color = g.Color.WithAlpha(a), alpha, duration).SetTarget(g);

    public static ValueTween<Color> ColorTo(this Graphic g, Color color, float duration) =>
        Tweening.To(() => g.Color, c => g.Color = c, color, duration).SetTarget(g);

    public static ValueTween<float> FadeTo(this CanvasGroup group, float alpha, float duration) =>
        Tweening.To(() => group.Alpha, a => group.Alpha = a, alpha, duration).SetTarget(group);
}
