/*
 * Builds value tweens around a getter and a setter, so the start value is the one found when the
 * tween begins, not at the call. Tweening.To registers the tween on the frame loop at once.
 * SetTarget then names the changed object, which kill, pause and play calls match by reference.
 */
using Engine.Core;
using Engine.Graphics;

namespace Engine.Tweens;

/// <summary>Fades and colours of sprites and materials, and the camera's zoom.</summary>
public static class RendererTweens
{
    public static ValueTween<float> FadeTo(this SpriteRenderer sr, float alpha, float duration) =>
        Tweening.To(() => sr.Color.A, a => sr.Color = sr.Color.WithAlpha(a), alpha, duration).SetTarget(sr);

    /// <summary>
    /// Writes alpha too, so beside a running FadeTo on the same sprite the tween registered later
    /// decides the alpha.
    /// </summary>
    public static ValueTween<Color> ColorTo(this SpriteRenderer sr, Color color, float duration) =>
        Tweening.To(() => sr.Color, c => sr.Color = c, color, duration).SetTarget(sr);

    /// <summary>Zooms an orthographic camera to a half-height in world units.</summary>
    public static ValueTween<float> OrthoSizeTo(this Camera camera, float size, float duration) =>
        Tweening.To(() => camera.OrthographicSize, v => camera.OrthographicSize = v, size, duration).SetTarget(camera);

    public static ValueTween<float> FloatTo(this Material m, string property, float value, float duration) =>
        Tweening.To(() => m.GetFloat(property), v => m.SetFloat(property, v), value, duration).SetTarget(m);

    public static ValueTween<Color> ColorTo(this Material m, string property, Color color, float duration) =>
        Tweening.To(() => m.GetColor(property), c => m.SetColor(property, c), color, duration).SetTarget(m);

    /// <summary>
    /// Reads the property's colour again at each write, so a change made meanwhile to its other
    /// channels is kept.
    /// </summary>
    public static ValueTween<float> FadeTo(this Material m, string property, float alpha, float duration) =>
        Tweening.To(() => m.GetColor(property).A, a => m.SetColor(property, m.GetColor(property).WithAlpha(a)), alpha, duration).SetTarget(m);
}
