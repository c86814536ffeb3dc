/*
 * Produces a texture showing a sprite's radial fill by copying its pixels and clearing the alpha
 * of those whose angle lies past the filled sweep. Get compares a key of its inputs with the last
 * one and calls Build only on a difference. The cache owns a single texture: a rebuild destroys
 * the previous one first, so callers should ask Get again rather than hold on to a result.
 */
using System.Numerics;
using Engine.Core;
using Engine.Graphics;

namespace Engine.UI;

/// <summary>
/// A radially filled image is drawn from a copy of its sprite with the unfilled wedge made
/// transparent; the copy is kept until the sprite or the fill changes.
/// </summary>
internal sealed class RadialFillCache : IDisposable
{
    Texture2D? _texture;
    (Sprite?, FillMethod, int, bool, int, int) _key;

    /// <summary>Fill amounts are kept in steps this fine, so a tween does not copy the sprite for invisible changes.</summary>
    const int Steps = 720;

    public Texture2D? Get(Sprite? sprite, FillMethod method, int origin, bool clockwise, float amount)
    {
        // The amount is rounded to a whole step, so 0.5 and 0.5004 both give 360 and share a
        // texture. The texture's version is included so that a change of it also rebuilds.
        var key = (sprite, method, origin, clockwise, (int)MathF.Round(amount * Steps), sprite?.Texture.Version ?? 0);
        if (_texture != null && key == _key) return _texture;
        _key = key;
        Dispose();
        // Built from the rounded step, not the raw amount, so equal keys mean equal pictures.
        _texture = Build(sprite, method, origin, clockwise, key.Item5 / (float)Steps);
        return _texture;
    }

    static Texture2D Build(Sprite? sprite, FillMethod method, int origin, bool clockwise, float amount)
    {
        int w, h;
        if (sprite == null) { w = h = 64; }
        else { w = Math.Max(1, (int)sprite.Rect.Width); h = Math.Max(1, (int)sprite.Rect.Height); }
        var tex = new Texture2D(w, h, "fill:" + (sprite?.Name ?? "plain"));
        // The mask wraps any origin into 0..3: 5 becomes 1 and -1 becomes 3.
        var (centre, start, sweep) = Geometry(method, origin & 3);
        // Start directions are given for clockwise filling. Counterclockwise must begin at the
        // wedge's other edge to cover the same area: for Radial90 at origin 0, up (0, 1) turns to
        // right (1, 0). A full circle needs no shift.
        if (!clockwise && sweep < 360f) start = RotateClockwise(start, sweep);
        var limit = amount * sweep;
        for (var y = 0; y < h; y++)
        for (var x = 0; x < w; x++)
        {
            // Pixel centres are scaled to 0..1 on both axes, so angles follow the sprite's
            // proportions: Radial90 at half fill cuts along the diagonal even of a wide sprite.
            var p = new Vector2((x + 0.5f) / w, (y + 0.5f) / h);
            var c = sprite == null ? new Color32(255, 255, 255, 255) : sprite.Texture.GetPixel32((int)sprite.Rect.X + x, (int)sprite.Rect.Y + y);
            if (Angle(p - centre, start, clockwise) > limit) c.A = 0;
            tex.SetPixel32(x, y, c);
        }
        tex.Apply();
        return tex;
    }

    /// <summary>Degrees from the start direction to d, turning the given way, in 0..360.</summary>
    static float Angle(Vector2 d, Vector2 start, bool clockwise)
    {
        // The cross and dot products give a signed angle, positive counterclockwise. From up to
        // right it is -90, which becomes 90 clockwise or 270 counterclockwise.
        var ccw = MathF.Atan2(start.X * d.Y - start.Y * d.X, Vector2.Dot(start, d)) * Mathf.Rad2Deg;
        var a = clockwise ? -ccw : ccw;
        return a < 0 ? a + 360f : a;
    }

    static Vector2 RotateClockwise(Vector2 v, float degrees)
    {
        var r = -degrees * Mathf.Deg2Rad;
        return new Vector2(v.X * MathF.Cos(r) - v.Y * MathF.Sin(r), v.X * MathF.Sin(r) + v.Y * MathF.Cos(r));
    }

    static (Vector2 centre, Vector2 start, float sweep) Geometry(FillMethod method, int origin) => method switch
    {
        FillMethod.Radial90 => origin switch
        {
            0 => (new Vector2(0, 0), new Vector2(0, 1), 90f),
            1 => (new Vector2(0, 1), new Vector2(1, 0), 90f),
            2 => (new Vector2(1, 1), new Vector2(0, -1), 90f),
            _ => (new Vector2(1, 0), new Vector2(-1, 0), 90f),
        },
        FillMethod.Radial180 => origin switch
        {
            0 => (new Vector2(0.5f, 0), new Vector2(-1, 0), 180f),
            1 => (new Vector2(0, 0.5f), new Vector2(0, 1), 180f),
            2 => (new Vector2(0.5f, 1), new Vector2(1, 0), 180f),
            _ => (new Vector2(1, 0.5f), new Vector2(0, -1), 180f),
        },
        _ => origin switch
        {
            0 => (new Vector2(0.5f, 0.5f), new Vector2(0, -1), 360f),
            1 => (new Vector2(0.5f, 0.5f), new Vector2(1, 0), 360f),
            2 => (new Vector2(0.5f, 0.5f), new Vector2(0, 1), 360f),
            _ => (new Vector2(0.5f, 0.5f), new Vector2(-1, 0), 360f),
        },
    };

    public void Dispose()
    {
        // Clearing the field makes a second call harmless and forces the next Get to build, even
        // with an unchanged key.
        if (_texture != null) EngineObject.Destroy(_texture);
        _texture = null;
    }
}
