namespace Engine.Tweens;

/// <summary>Anything with one opacity (a canvas group, an image, a text) that fades can tween.</summary>
public interface IFadable
{
    float Alpha { get; set; }
}

public static class FadableTweens
{
    /// <summary>Fades to an opacity; the fadable is the tween's target.</summary>
    public static ValueTween<float> FadeTo(this IFadable f, float alpha, float duration) =>
        Tweening.To(() => f.Alpha, a => f.Alpha = a, alpha, duration).SetTarget(f);
}
