/*
 * Moves a transform along a polyline measured by length. Startup reads the current position as the
 * first point, builds the samples and their running lengths, and Apply then asks PointAt for the
 * position at each eased share. Startup has to run first, since the samples are empty until then.
 */
using System.Numerics;
using Engine.Core;

namespace Engine.Tweens;

/// <summary>Moves a transform from where it is through a list of points, at an even speed along the path.</summary>
public sealed class PathTween : Tween
{
    const int CurveSamples = 10;
    readonly Transform _target;
    readonly Vector3[] _given;
    readonly PathType _type;
    readonly bool _local;
    Vector3[] _samples = Array.Empty<Vector3>();
    float[] _lengths = Array.Empty<float>();

    internal PathTween(Transform target, Vector3[] points, float duration, PathType type, bool local)
    {
        _target = target;
        _given = points;
        _type = type;
        _local = local;
        Duration = Math.Max(0f, duration);
        Target = target;
    }

    protected override void Startup()
    {
        var pts = new List<Vector3>(_given.Length + 1) { _local ? _target.LocalPosition : _target.Position };
        pts.AddRange(_given);
        // Relative points are offsets from the start, not from each other: start 1 with 2 and 5
        // gives 3 and 6.
        if (IsRelative)
            for (var i = 1; i < pts.Count; i++) pts[i] += pts[0];
        _samples = _type == PathType.CatmullRom && pts.Count > 2 ? SampleCurve(pts) : pts.ToArray();
        _lengths = new float[_samples.Length];
        for (var i = 1; i < _samples.Length; i++)
            _lengths[i] = _lengths[i - 1] + Vector3.Distance(_samples[i - 1], _samples[i]);
    }

    /// <summary>A Catmull-Rom curve through every point, cut into short straight pieces for even speed.</summary>
    static Vector3[] SampleCurve(List<Vector3> p)
    {
        var result = new List<Vector3> { p[0] };
        for (var i = 0; i < p.Count - 1; i++)
        {
            // The end points stand in for the missing neighbours of the first and last spans.
            var p0 = p[Math.Max(0, i - 1)];
            var p1 = p[i];
            var p2 = p[i + 1];
            var p3 = p[Math.Min(p.Count - 1, i + 2)];
            // Starts at 1 because the span's first point is already in the list; three points give
            // 1 + 2 * 10 samples.
            for (var s = 1; s <= CurveSamples; s++)
            {
                var t = s / (float)CurveSamples;
                var t2 = t * t;
                var t3 = t2 * t;
                result.Add(0.5f * (2f * p1 + (p2 - p0) * t + (2f * p0 - 5f * p1 + 4f * p2 - p3) * t2 + (3f * p1 - p0 - 3f * p2 + p3) * t3));
            }
        }
        return result.ToArray();
    }

    /// <summary>The point at a share of the path's length.</summary>
    internal Vector3 PointAt(float share)
    {
        if (_samples.Length == 0) return _local ? _target.LocalPosition : _target.Position;
        var total = _lengths[^1];
        if (_samples.Length == 1 || total <= 0f) return _samples[^1];
        // The clamp keeps overshooting eases from leaving the path, and keeps the search below
        // within the array.
        var d = Math.Clamp(share, 0f, 1f) * total;
        var i = Array.BinarySearch(_lengths, d);
        if (i >= 0) return _samples[i];
        // With lengths 0, 3, 7 and share 0.5, d is 3.5, i becomes 2, and the point lies 0.5 / 4
        // along the second piece.
        i = ~i; // first length above d
        var seg = _lengths[i] - _lengths[i - 1];
        return Vector3.Lerp(_samples[i - 1], _samples[i], seg <= 0f ? 1f : (d - _lengths[i - 1]) / seg);
    }

    protected override void Apply(float eased, int pass)
    {
        var p = PointAt(eased);
        if (_local) _target.LocalPosition = p;
        else _target.Position = p;
    }
}
