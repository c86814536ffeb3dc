namespace Engine.Skeleton;

public enum CurveType { Linear, Stepped, Bezier }

/// <summary>
/// How a value moves from one key to the next: straight, holding until the next key, or along a cubic
/// ease whose control points (X1, Y1) and (X2, Y2) are fractions of the gap between the keys.
/// </summary>
public readonly record struct Curve(CurveType Type, float X1 = 0, float Y1 = 0, float X2 = 1, float Y2 = 1)
{
    public static Curve Linear => new(CurveType.Linear);
    public static Curve Stepped => new(CurveType.Stepped);

    /// <summary>A cubic ease; the x of both control points is kept within 0..1 so the curve never turns back in time.</summary>
    public static Curve Bezier(float x1, float y1, float x2, float y2) =>
        new(CurveType.Bezier, Math.Clamp(x1, 0f, 1f), y1, Math.Clamp(x2, 0f, 1f), y2);

    /// <summary>The eased fraction for a fraction <paramref name="t"/> (0..1) of the time between two keys.</summary>
    public float Evaluate(float t)
    {
        t = Math.Clamp(t, 0f, 1f);
        switch (Type)
        {
            case CurveType.Stepped: return t >= 1f ? 1f : 0f;
            case CurveType.Bezier: return Cubic(SolveForX(t), Y1, Y2);
            default: return t;
        }
    }

    // One coordinate of the cubic through (0,0), the two control points and (1,1).
    static float Cubic(float s, float p1, float p2)
    {
        var u = 1f - s;
        return 3f * u * u * s * p1 + 3f * u * s * s * p2 + s * s * s;
    }

    static float CubicSlope(float s, float p1, float p2)
    {
        var u = 1f - s;
        return 3f * u * u * p1 + 6f * u * s * (p2 - p1) + 3f * s * s * (1f - p2);
    }

    /// <summary>The curve parameter whose x is <paramref name="x"/>: Newton steps, falling back to halving.</summary>
    float SolveForX(float x)
    {
        var s = x;
        for (var i = 0; i < 6; i++)
        {
            var err = Cubic(s, X1, X2) - x;
            if (MathF.Abs(err) < 1e-6f) return s;
            var slope = CubicSlope(s, X1, X2);
            if (MathF.Abs(slope) < 1e-6f) break;
            s -= err / slope;
            if (s < 0f || s > 1f) break;
        }
        float lo = 0f, hi = 1f;
        s = x;
        for (var i = 0; i < 40; i++)
        {
            var v = Cubic(s, X1, X2);
            if (MathF.Abs(v - x) < 1e-6f) break;
            if (v < x) lo = s; else hi = s;
            s = (lo + hi) * 0.5f;
        }
        return s;
    }
}
