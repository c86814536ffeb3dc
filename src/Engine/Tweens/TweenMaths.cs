using System.Numerics;
using Engine.Core;

namespace Engine.Tweens;

/// <summary>The value types the engine tweens.</summary>
public static class TweenMaths
{
    public static readonly TweenMath<float> Float = new((a, b, t) => a + (b - a) * t, (a, b) => a + b);
    public static readonly TweenMath<Vector2> Vector2 = new(System.Numerics.Vector2.Lerp, (a, b) => a + b);
    public static readonly TweenMath<Vector3> Vector3 = new(System.Numerics.Vector3.Lerp, (a, b) => a + b);
    public static readonly TweenMath<Color> Color = new(Core.Color.LerpUnclamped, (a, b) => a + b);

    /// <summary>Moves each angle of <paramref name="end"/> by whole turns so that it lies within half a turn of <paramref name="start"/>.</summary>
    public static Vector3 ShortestAngles(Vector3 start, Vector3 end) =>
        new(Nearest(start.X, end.X), Nearest(start.Y, end.Y), Nearest(start.Z, end.Z));

    static float Nearest(float from, float to)
    {
        var d = (to - from) % 360f;
        if (d > 180f) d -= 360f;
        else if (d < -180f) d += 360f;
        return from + d;
    }
}
