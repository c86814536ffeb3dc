using System.Numerics;
using Engine.Core;

namespace Engine.Graphics;

/// <summary>How a line's texture runs along it.</summary>
public enum LineTextureMode
{
    /// <summary>The texture is stretched once over the whole line.</summary>
    Stretch,

    /// <summary>The texture repeats every line width along the line (dashes keep their size however long the line).</summary>
    Tile,
}

/// <summary>
/// A strip through points, one quad per segment: a width that runs from start to end, a colour that
/// does the same, optionally closed into a loop. U runs along the line (by <see cref="TextureMode"/>),
/// V across it, so a material can draw dashes along its length.
/// </summary>
public sealed class LineRenderer : Renderer
{
    Vector3[] _positions = [];

    public bool Loop { get; set; }

    /// <summary>Points are in world space when true, else in the object's local space.</summary>
    public bool UseWorldSpace { get; set; } = true;

    public float StartWidth { get; set; } = 0.1f;
    public float EndWidth { get; set; } = 0.1f;
    public float WidthMultiplier { get; set; } = 1f;
    public Color StartColor { get; set; } = Color.White;
    public Color EndColor { get; set; } = Color.White;
    public LineTextureMode TextureMode { get; set; }

    /// <summary>The picture along the line; none draws it in plain colour. Tiling needs a repeating texture.</summary>
    public Texture2D? Texture { get; set; }

    public int PositionCount
    {
        get => _positions.Length;
        set => Array.Resize(ref _positions, Math.Max(0, value));
    }

    public Vector3 GetPosition(int i) => _positions[i];
    public void SetPosition(int i, Vector3 p) => _positions[i] = p;
    public void SetPositions(IReadOnlyList<Vector3> points) => _positions = points.ToArray();
    public Vector3[] GetPositions() => (Vector3[])_positions.Clone();

    /// <summary>One colour for the whole line.</summary>
    public void SetColor(Color color)
    {
        StartColor = color;
        EndColor = color;
    }

    public override bool IsVisible => _positions.Length >= 2 && (StartColor.A > 0 || EndColor.A > 0);

    /// <summary>The points in world space, with the first repeated at the end for a loop.</summary>
    public List<Vector3> WorldPoints()
    {
        var m = Transform.LocalToWorldMatrix;
        var list = _positions.Select(p => UseWorldSpace ? p : Vector3.Transform(p, m)).ToList();
        if (Loop && list.Count > 2) list.Add(list[0]);
        return list;
    }

    public override void Draw(IRenderer target, Camera camera)
    {
        var pts = WorldPoints();
        if (pts.Count < 2) return;
        var total = 0f;
        for (var i = 1; i < pts.Count; i++) total += Vector2.Distance(pts[i - 1].ToVector2(), pts[i].ToVector2());
        if (total <= 0) return;
        var along = 0f;
        for (var i = 1; i < pts.Count; i++)
        {
            var a = pts[i - 1].ToVector2();
            var b = pts[i].ToVector2();
            var len = Vector2.Distance(a, b);
            if (len <= 0) continue;
            float t0 = along / total, t1 = (along + len) / total;
            float w0 = Mathf.LerpUnclamped(StartWidth, EndWidth, t0) * WidthMultiplier, w1 = Mathf.LerpUnclamped(StartWidth, EndWidth, t1) * WidthMultiplier;
            var n = new Vector2(-(b.Y - a.Y), b.X - a.X) / len;
            float u0, u1;
            if (TextureMode == LineTextureMode.Tile)
            {
                var unit = MathF.Max(1e-4f, (StartWidth + EndWidth) * 0.5f * WidthMultiplier);
                u0 = along / unit;
                u1 = (along + len) / unit;
            }
            else { u0 = t0; u1 = t1; }
            var color = Color.Lerp(StartColor, EndColor, (t0 + t1) * 0.5f);
            Vector3 P(Vector2 p) => new(p.X, p.Y, 0);
            // Bottom edge on the right of the direction of travel, top edge on its left.
            target.DrawQuad(new QuadDraw(Texture,
                camera.WorldToPixel(P(a - n * w0 / 2), target), camera.WorldToPixel(P(b - n * w1 / 2), target),
                camera.WorldToPixel(P(b + n * w1 / 2), target), camera.WorldToPixel(P(a + n * w0 / 2), target),
                new Vector4(u0, 0, u1, 1), color, Material, Name));
            along += len;
        }
    }

    /// <summary>A repeating dash picture: <paramref name="on"/> opaque pixels, then <paramref name="off"/> clear ones.</summary>
    public static Texture2D DashTexture(int on = 4, int off = 4)
    {
        var t = new Texture2D(on + off, 1, "dash") { WrapMode = WrapMode.Repeat, FilterMode = FilterMode.Point };
        for (var x = 0; x < on; x++) t.SetPixel(x, 0, Color.White);
        t.Apply();
        return t;
    }
}
