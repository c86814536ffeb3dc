/*
 * Builds the packing game's pieces and box from level entries and draws the hint of the solved
 * box. Item and Box create the sprites for play, while Hint repeats the same drawing through
 * ItemPic and BoxPic in one larger picture, so a change to those two shows in both. World units
 * have y pointing up and picture points have y pointing down; PathOf and Hint do the flipping.
 * Bounds gives the half side used for both the picture and its path, and the two must agree or the
 * outline shifts.
 */
using System.Globalization;
using System.Numerics;
using System.Text.Json;
using Engine.Core;
using Engine.Graphics;
using Engine.Physics2D;
using Game.Content.ZhuangXiu;
using Logic.PackMaster;
using Logic.PackMaster._LevelEditor;
using static Game.Content.Palette;

namespace Game.Content.MiniGameLevels;

/// <summary>
/// The packing game's level parts: items drawn from their own outline (a soft rounded piece with a darker
/// edge, a small face and a shadow shown while lifted) and the open cardboard box with its four rims.
/// </summary>
public static class PackMasterParts
{
    const float Ppu = Pic.PointsPerUnit;

    public static void Register()
    {
        // The painter has to be in place before LevelFiles.RegisterAll reaches this game's files,
        // or their hints are left out.
        LevelHints.AddPainter("PackMaster", Hint);
        LevelFiles.AddComponent("LevelHolder", (go, _) => go.AddComponent<LevelHolder>());
        LevelFiles.AddComponent("LevelEditor", (go, e) =>
            go.AddComponent<LevelEditor>().cameraSize = e.TryGetProperty("cameraSize", out var s) ? s.GetInt32() : 15);
        LevelFiles.AddComponent("StorageObj", Item);
        LevelFiles.AddComponent("PackBox", (go, e) =>
        {
            var size = e.GetProperty("size");
            // The default rim of 0.5 is repeated in Hint; change both together, or the hint shows
            // another box than the level.
            Box(go, size[0].GetSingle(), size[1].GetSingle(), e.TryGetProperty("rim", out var r) ? r.GetSingle() : 0.5f);
        });
    }

    static void Item(GameObject go, JsonElement e)
    {
        // Node adds the collider before the components, so the outline is already there when the
        // file gives a polygon. Without one the build stops with this message.
        var points = go.GetComponent<PolygonCollider2D>()?.Points ?? throw new JsonException($"'{go.Name}' needs a polygon collider");
        var fill = e.TryGetProperty("color", out var c) && Color.TryParseHex(c.GetString() ?? "", out var k) ? k : Pink;
        var sr = go.AddComponent<SpriteRenderer>();
        sr.Sprite = ItemSprite(go.Name, points, fill);
        var shadow = GameObject.Create("Shadow", go.Transform);
        // The shadow is a child, so it follows the piece, a little to the right and below. It
        // starts inactive.
        shadow.Transform.LocalPosition = new Vector3(0.12f, -0.18f, 0);
        var ssr = shadow.AddComponent<SpriteRenderer>();
        // Uses the same outline and bounds as the piece, so the two pictures have equal size and
        // line up apart from the offset.
        ssr.Sprite = ShapeSprite(go.Name + "_shadow", points, p => p.Path(PathOf(points, Bounds(points)), Ink.WithAlpha(0.22f)));
        shadow.SetActive(false);
        var obj = go.AddComponent<StorageObj>();
        obj.is3DCollider = e.TryGetProperty("is3DCollider", out var d3) && d3.ValueKind == JsonValueKind.True;
        // The packed place is optional. Hint reads it from the file again and does not use this
        // component.
        if (e.TryGetProperty("packed", out var packed))
            go.AddComponent<SolvedPose>().Position = new Vector3(packed[0].GetSingle(), packed[1].GetSingle(), 0);
    }

    public static Sprite ItemSprite(string name, Vector2[] points, Color fill)
    {
        // ShapeSprite works out the same bounds for the picture's side, which keeps the path
        // centred in it.
        var b = Bounds(points);
        return ShapeSprite(name, points, p => ItemPic(p, points, b, Vector2.Zero, fill));
    }

    /// <summary>Draws an item whose origin is at <paramref name="at"/> (in points) of the picture.</summary>
    internal static Pic ItemPic(Pic p, Vector2[] points, float bound, Vector2 at, Color fill)
    {
        var d = PathOf(points, bound, at);
        // The face scales with the outline's shorter side, so it also fits long thin pieces.
        var size = MathF.Min(Extent(points, 0), Extent(points, 1)) * Ppu;
        // The piece's own origin in picture points, where PathOf puts the point (0, 0). The face
        // is centred here, not on the middle of the outline.
        var cx = bound * Ppu + at.X;
        var cy = bound * Ppu + at.Y;
        // Eyes never get smaller than 5 points: a side of 200 gives 12, a side of 80 would give
        // 4.8 and is raised to 5.
        var eye = MathF.Max(5, size * 0.06f);
        // drawn at about a third of its size on screen, so the edge is thick here to stay a clear line there
        p.Path(d, fill, Darker(fill, 0.35f), 12);
        // a sleepy little face, so the pieces feel like toys rather than tiles
        return p.Circle(cx - size * 0.16f, cy - size * 0.04f, eye, Ink).Circle(cx + size * 0.16f, cy - size * 0.04f, eye, Ink)
            .Path($"M{Pic.F(cx - size * 0.07f)} {Pic.F(cy + size * 0.08f)} q{Pic.F(size * 0.07f)} {Pic.F(size * 0.07f)} {Pic.F(size * 0.14f)} 0", null, Ink, MathF.Max(2, eye * 0.6f))
            .Circle(cx - size * 0.3f, cy + size * 0.08f, eye * 1.2f, Pink.WithAlpha(0.5f)).Circle(cx + size * 0.3f, cy + size * 0.08f, eye * 1.2f, Pink.WithAlpha(0.5f));
    }

    static Sprite ShapeSprite(string name, Vector2[] points, Func<Pic, Pic> draw)
    {
        var b = Bounds(points);
        // The square reaches equally far on all sides of the origin, so the piece's origin falls
        // in the middle of the picture.
        var side = 2 * b;
        var svg = draw(new Pic(side, side)).Svg();
        var tex = Engine.Art.SvgRasterizer.Rasterize(svg, (int)(side * Ppu), (int)(side * Ppu), 1, "pack_" + name) ?? Texture2D.Solid(4, 4, Pink, name);
        return Sprite.Create(tex, Ppu, name);
    }

    /// <summary>Half the side of a square around the origin that holds the outline and its edge.</summary>
    static float Bounds(Vector2[] points) => points.Max(p => MathF.Max(MathF.Abs(p.X), MathF.Abs(p.Y))) + 0.08f;

    static float Extent(Vector2[] points, int axis) => axis == 0 ? points.Max(p => p.X) - points.Min(p => p.X) : points.Max(p => p.Y) - points.Min(p => p.Y);

    /// <summary>
    /// Shifts the outline by the bound so that coordinates start at 0, and flips y. With a bound of
    /// 1.08, the point (1, 0.5) lands 2.08 units from the left and 0.58 from the top. The shift in
    /// at is added after scaling, so it is in points. An empty outline would already have thrown in
    /// Bounds.
    /// </summary>
    public static string PathOf(Vector2[] points, float bound, Vector2 at = default) =>
        "M" + string.Join(" L", points.Select(p => $"{Pic.F((p.X + bound) * Ppu + at.X)} {Pic.F((bound - p.Y) * Ppu + at.Y)}")) + " Z";

    /// <summary>The open box: a dusky floor with a darker back wall, and pink rims with a cream edge all round.</summary>
    static void Box(GameObject go, float w, float h, float rim)
    {
        var sr = go.AddComponent<SpriteRenderer>();
        sr.Sprite = BoxSprite(w, h, rim);
        sr.SortingOrder = -5;
    }

    /// <summary>
    /// Paints into a picture the caller supplies. Width, height and rim are in world units, while
    /// x0 and y0 are in points and move the whole box, which Hint needs for its margin. The width
    /// and height are those of the opening; the rim is added outside them.
    /// </summary>
    internal static Pic BoxPic(Pic p, float w, float h, float rim, float x0 = 0, float y0 = 0)
    {
        float R(float v) => v * Ppu;
        var W = R(w + 2 * rim);
        var H = R(h + 2 * rim);
        // Painted from back to front: shadow, rims, floor, back wall, floor seam and a highlight
        // on the top rim. The rims are inset 6 points, so their 12-point outline ends at the box's
        // outer edge.
        return p.Rect(x0 + 10, y0 + 22, W - 20, H - 14, 30, Ink.WithAlpha(0.14f))
            .Rect(x0 + 6, y0 + 6, W - 12, H - 12, 28, Pink, PinkDeep, 12)
            .Rect(x0 + R(rim), y0 + R(rim), R(w), R(h), 16, Darker(Pink, 0.12f), PinkDeep, 8)
            .Rect(x0 + R(rim) + 4, y0 + R(rim) + 4, R(w) - 8, R(h) * 0.28f, 12, Darker(Pink, 0.24f))
            .Stroke(x0 + R(rim) + R(w) * 0.5f, y0 + R(rim) + R(h) * 0.3f, x0 + R(rim) + R(w) * 0.5f, y0 + R(rim) + R(h) - 10, Darker(Pink, 0.2f), 6)
            .Rect(x0 + 22, y0 + 16, W - 44, R(rim) * 0.3f, 8, White.WithAlpha(0.5f));
    }

    static Sprite BoxSprite(float w, float h, float rim)
    {
        // The picture includes the rims: an opening 4 wide with a rim of 0.5 makes a sprite 5
        // wide.
        var pw = w + 2 * rim;
        var ph = h + 2 * rim;
        var svg = BoxPic(new Pic(pw, ph), w, h, rim).Svg();
        var tex = Engine.Art.SvgRasterizer.Rasterize(svg, (int)(pw * Ppu), (int)(ph * Ppu), 1, "pack_box") ?? Texture2D.Solid(4, 4, Pink, "pack_box");
        return Sprite.Create(tex, Ppu, "pack_box_" + w.ToString(CultureInfo.InvariantCulture));
    }

    /// <summary>The box with every item at its packed place.</summary>
    static Pic? Hint(JsonElement level)
    {
        // The box is found by its object name, so renaming it in a level file removes the hint.
        // With no match FirstOrDefault gives an element of undefined kind, which the next check
        // catches; the null returned there becomes a logged error in LevelHints.Draw.
        var box = LevelHints.Children(level).FirstOrDefault(c => c.GetProperty("name").GetString() == "StorageBox");
        if (box.ValueKind != JsonValueKind.Object || LevelHints.Component(box, "PackBox") is not { } art) return null;
        var size = LevelHints.Vec2(art.GetProperty("size"));
        var rim = art.TryGetProperty("rim", out var r) ? r.GetSingle() : 0.5f;
        const float pad = 0.3f;
        var centre = LevelHints.PosOf(box);
        // An opening of 4 by 3 with a rim of 0.5 and a pad of 0.3 makes a picture of 5.6 by 4.6
        // units.
        var pic = new Pic(size.X + 2 * rim + 2 * pad, size.Y + 2 * rim + 2 * pad);
        BoxPic(pic, size.X, size.Y, rim, pad * Ppu, pad * Ppu);
        // World position of the picture's top left corner, the zero point for placing pieces. For
        // that 5.6 by 4.6 picture around (0, 0) it is (-2.8, 2.3).
        var left = centre.X - pic.W / Ppu / 2;
        var top = centre.Y + pic.H / Ppu / 2;
        foreach (var item in LevelHints.Children(level))
        {
            // Children that are not pieces, or have no packed place, are left out of the hint.
            if (LevelHints.Component(item, "StorageObj") is not { } obj || !obj.TryGetProperty("packed", out var packed)) continue;
            var points = item.GetProperty("collider").GetProperty("points").EnumerateArray().Select(LevelHints.Vec2).ToArray();
            var at = LevelHints.Vec2(packed);
            var b = Bounds(points);
            var fill = obj.TryGetProperty("color", out var c) && Color.TryParseHex(c.GetString() ?? "", out var k) ? k : Pink;
            // The bound is subtracted here because ItemPic adds it back. A piece packed at (1, 1)
            // in the example has its origin 3.8 units from the left and 1.3 from the top.
            ItemPic(pic, points, b, new Vector2((at.X - left - b) * Ppu, (top - at.Y - b) * Ppu), fill);
        }
        return pic;
    }
}
