using System.Numerics;
using Engine.Core;

namespace Logic.LittleGame.MaoZhan.Poke;

/// <summary>
/// The felting of one wool shell as plain arrays: outer vertex i slides toward inner vertex i while the
/// needle works near it, and its colour's blue channel records how far it is felted. Kept apart from
/// the mesh so the maths can be checked on a handful of points.
/// </summary>
public sealed class FeltingShell
{
    /// <summary>Squared reach of the needle in world units: about 0.548 units.</summary>
    public const float DefaultBrushSize = 0.3f;
    /// <summary>Blue a vertex must pass to count as felted.</summary>
    public const float FeltedBlue = 0.9f;
    /// <summary>The per-frame weight is the frame time times this.</summary>
    public const float TimeFactor = 5f;

    public readonly Vector3[] Outer;
    public readonly Vector3[] Inner;
    public readonly Color[] Colors;
    public readonly float[] VertexProgress;
    public float BrushSize = DefaultBrushSize;
    public float Progress { get; private set; }

    public FeltingShell(Vector3[] outer, Vector3[] inner)
    {
        if (outer.Length != inner.Length)
            throw new ArgumentException($"a shell of {outer.Length} vertices cannot felt onto a part of {inner.Length}");
        Outer = outer;
        Inner = inner;
        Colors = new Color[outer.Length];
        VertexProgress = new float[outer.Length];
    }

    public int Count => Outer.Length;

    /// <summary>One frame of needle work at a world point; the shell's vertices are local to <paramref name="localToWorld"/>.</summary>
    public void Poke(Vector3 worldPoint, in Matrix4x4 localToWorld, float range, float deltaTime)
    {
        for (var i = 0; i < Outer.Length; i++) AddForceToVertex(i, worldPoint, localToWorld, range, deltaTime);
    }

    public void AddForceToVertex(int i, Vector3 worldPoint, in Matrix4x4 localToWorld, float range, float deltaTime)
    {
        var w = Vector3.Transform(Outer[i], localToWorld);
        var d2 = Vector3.DistanceSquared(w, worldPoint);
        var t = range * (BrushSize - d2) / BrushSize * (deltaTime * TimeFactor);
        // Out of reach (or a needle without strength) the weight is 0: the wool stays, but a vertex
        // already full of blue still counts, which is how the snapped shell reaches 1.
        if (!(t > 0f)) t = 0f;
        else if (t > 1f) t = 1f;
        if (t > 0f) Outer[i] = Vector3.Lerp(Outer[i], Inner[i], t);
        var c = Colors[i];
        c.B += t;
        if (c.B > FeltedBlue) VertexProgress[i] = 1f;
        if (c.B > 1f) c.B = 1f;
        Colors[i] = c;
    }

    /// <summary>The share of vertices felted so far.</summary>
    public float CalculateProgress()
    {
        if (VertexProgress.Length == 0) return Progress = 0f;
        var sum = 0f;
        foreach (var p in VertexProgress) sum += p;
        return Progress = sum / VertexProgress.Length;
    }

    /// <summary>
    /// Snaps the whole shell to the finished part. The felted marks stay as they are, so full progress
    /// only shows at the next poke, when every (now full) blue passes the mark again.
    /// </summary>
    public void Level()
    {
        for (var i = 0; i < Outer.Length; i++)
        {
            Outer[i] = Inner[i];
            Colors[i].B = 1f;
        }
    }
}
