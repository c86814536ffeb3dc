/*
 * Builds the storage story's items and drawer from level entries and draws the hint with the items
 * in their slots. A slot is an index into the itemPositions and itemRotation lists, and an item's
 * number picks its slot; SlotMarks and Hint both rely on that match. ItemPic is shared by the
 * level sprites, the hint and the baling game's art, so a change to a shape shows in all three.
 * Numbers are drawn as line segments by Digits.
 */
using System.Globalization;
using System.Numerics;
using System.Text;
using System.Text.Json;
using Engine.Core;
using Engine.Graphics;
using Engine.Physics2D;
using Game.Content.ZhuangXiu;
using Logic.DragDemo;
using static Game.Content.Palette;

namespace Game.Content.MiniGameLevels;

/// <summary>
/// The storage story's level parts: salon items (bottles, jars, combs, brushes, mirrors, lipsticks) drawn to
/// the size their file gives, and the drawer with a numbered outline for every slot.
/// </summary>
public static class StorageStoryParts
{
    const float Ppu = Pic.PointsPerUnit;

    public static void Register()
    {
        LevelHints.AddPainter("StorageStory", Hint);
        LevelFiles.AddComponent("GameUpdate", (go, e) =>
        {
            var g = go.AddComponent<GameUpdate>();
            if (e.TryGetProperty("boxNumber", out var b)) g.boxNumber = b.GetString() ?? "";
            // A missing list becomes an empty one, and SlotMarks then draws no outlines, since it
            // stops at the shorter of the two lists.
            g.itemPositions = Vectors(e, "itemPositions");
            g.itemRotation = Vectors(e, "itemRotation");
        });
        LevelFiles.AddComponent("Level2Editor", (go, e) =>
            go.AddComponent<Level2Editor>().cameraSize = e.TryGetProperty("cameraSize", out var s) ? s.GetInt32() : 20);
        LevelFiles.AddComponent("GeDuan", (go, _) => go.AddComponent<Logic.LittleGame.DragDemo.GeDuan>());
        LevelFiles.AddComponent("item", Item);
        LevelFiles.AddComponent("StorageDrawer", (go, e) =>
        {
            var size = LevelHints.Vec2(e.GetProperty("size"));
            var sr = go.AddComponent<SpriteRenderer>();
            sr.Sprite = Raster(DrawerPic(new Pic(size.X, size.Y), size, 0, 0), "drawer");
            sr.SortingOrder = -6;
            // Node has already applied the file's position, so this is the drawer's resting place.
            // SlotMarks subtracts it from the slot positions to get places relative to the drawer.
            go.AddComponent<SlotMarks>().Rest = go.Transform.LocalPosition;
        });
    }

    /// <summary>
    /// The third number may be left out and counts as 0; fewer than two numbers throw.
    /// </summary>
    static List<Vector3> Vectors(JsonElement e, string name) =>
        e.TryGetProperty(name, out var a)
            ? a.EnumerateArray().Select(v => new Vector3(v[0].GetSingle(), v[1].GetSingle(), v.GetArrayLength() > 2 ? v[2].GetSingle() : 0)).ToList()
            : new List<Vector3>();

    static void Item(GameObject go, JsonElement e)
    {
        var size = e.TryGetProperty("size", out var s) ? LevelHints.Vec2(s) : Vector2.One;
        // A missing shape gives a jar, but an unknown name gives a lipstick, through the default
        // case of ItemPic.
        var shape = e.TryGetProperty("shape", out var sh) ? sh.GetString() ?? "jar" : "jar";
        var fill = e.TryGetProperty("color", out var c) && Color.TryParseHex(c.GetString() ?? "", out var k) ? k : Pink;
        go.AddComponent<SpriteRenderer>().Sprite = Raster(ItemPic(new Pic(size.X, size.Y), shape, fill), "story_" + shape);
        // The file's own collider is added before the components, so it wins; a box of the item's
        // size is the fallback.
        if (go.GetComponent<Collider2D>() == null) go.AddComponent<BoxCollider2D>().Size = size;
        var it = go.AddComponent<item>();
        // Numbers count from 0, so an item without one belongs to the first slot, which is marked
        // 1.
        it.number = e.TryGetProperty("number", out var n) ? n.GetInt32() : 0;
        it.layerNumber = e.TryGetProperty("layerNumber", out var l) ? l.GetInt32() : 1;
    }

    static Sprite Raster(Pic p, string name)
    {
        // Sizes are in points and the sprite uses the same Ppu, which brings the item back to the
        // file's size in world units. A null texture is replaced by a small pink square.
        var tex = Engine.Art.SvgRasterizer.Rasterize(p.Svg(), (int)p.W, (int)p.H, 1, name) ?? Texture2D.Solid(4, 4, Pink, name);
        return Sprite.Create(tex, Ppu, name);
    }

    /// <summary>A salon item filling its picture; the outline is thick because the picture is shown at about a fifth of its size.</summary>
    internal static Pic ItemPic(Pic p, string shape, Color fill)
    {
        // Width and height are in points. Shapes use fractions of them, while outlines and the
        // 8-point inset are fixed, so half of the 12-point stroke stays inside the picture.
        float w = p.W, h = p.H;
        var edge = Darker(fill, 0.4f);
        const float sw = 12;
        switch (shape)
        {
            case "bottle":
                return p.Rect(w * 0.36f, 8, w * 0.28f, h * 0.16f, 8, Lilac, LilacDeep, sw)
                    .Rect(w * 0.3f, h * 0.15f, w * 0.4f, h * 0.14f, 8, White, edge, sw)
                    .Rect(8, h * 0.27f, w - 16, h * 0.73f - 8, w * 0.3f, fill, edge, sw)
                    .Rect(w * 0.2f, h * 0.52f, w * 0.6f, h * 0.22f, 10, Cream, edge, 6)
                    .Rect(w * 0.22f, h * 0.33f, w * 0.12f, h * 0.15f, 8, White.WithAlpha(0.6f));
            case "jar":
                return p.Rect(w * 0.08f, 8, w * 0.84f, h * 0.26f, 14, Peach, PeachDeep, sw)
                    .Rect(8, h * 0.3f, w - 16, h * 0.7f - 8, 30, fill, edge, sw)
                    .Circle(w * 0.5f, h * 0.62f, MathF.Min(w, h) * 0.17f, Cream, edge, 6)
                    .Rect(w * 0.16f, h * 0.38f, w * 0.1f, h * 0.3f, 6, White.WithAlpha(0.6f));
            case "comb":
            {
                var teeth = new StringBuilder();
                // Gives twelve teeth, from 0.10 to 0.87 of the width in steps of 0.07.
                for (var x = w * 0.1f; x < w * 0.92f; x += w * 0.07f)
                    teeth.Append(CultureInfo.InvariantCulture, $"M{Pic.F(x)} {Pic.F(h * 0.45f)} L{Pic.F(x)} {Pic.F(h - 14)} ");
                // The teeth are stroked twice, 14 wide in the edge colour and then 7 in the fill,
                // which leaves a 3.5-point outline. The back is painted last and covers their
                // upper ends by 8 points.
                return p.Path(teeth.ToString(), null, edge, 14).Path(teeth.ToString(), null, fill, 7)
                    .Rect(8, 8, w - 16, h * 0.45f, h * 0.2f, fill, edge, sw);
            }
            case "brush":
                return p.Rect(w * 0.32f, h * 0.48f, w * 0.36f, h * 0.52f - 8, w * 0.16f, Wood, WoodDeep, sw)
                    .Ellipse(w * 0.5f, h * 0.26f, w * 0.5f - 8, h * 0.26f - 8, fill, edge, sw)
                    .Circle(w * 0.38f, h * 0.2f, 6, edge).Circle(w * 0.62f, h * 0.2f, 6, edge).Circle(w * 0.5f, h * 0.3f, 6, edge)
                    .Circle(w * 0.38f, h * 0.36f, 6, edge).Circle(w * 0.62f, h * 0.36f, 6, edge).Circle(w * 0.5f, h * 0.14f, 6, edge);
            case "mirror":
                // The handle comes first so that the frame covers it where they meet; the glass
                // goes on top.
                return p.Rect(w * 0.38f, h * 0.62f, w * 0.24f, h * 0.38f - 8, w * 0.12f, fill, edge, sw)
                    .Ellipse(w * 0.5f, h * 0.36f, w * 0.5f - 8, h * 0.36f - 8, fill, edge, sw)
                    .Ellipse(w * 0.5f, h * 0.36f, w * 0.36f, h * 0.26f, Sky, AquaDeep, 6)
                    .Path($"M{Pic.F(w * 0.32f)} {Pic.F(h * 0.3f)} q{Pic.F(w * 0.08f)} {Pic.F(-h * 0.1f)} {Pic.F(w * 0.2f)} {Pic.F(-h * 0.12f)}", null, White, 8);
            default: // lipstick
                // The item's colour goes on the stick alone; base and collar keep their own. The
                // stick's left corner is at 0.10h and its right one at 0.16h, which gives the
                // slanted tip.
                return p.Rect(8, h * 0.5f, w - 16, h * 0.5f - 8, 10, Gold, GoldDeep, sw)
                    .Rect(w * 0.18f, h * 0.3f, w * 0.64f, h * 0.22f, 6, Stone, StoneDeep, sw)
                    .Path($"M{Pic.F(w * 0.24f)} {Pic.F(h * 0.31f)} L{Pic.F(w * 0.24f)} {Pic.F(h * 0.1f)} Q{Pic.F(w * 0.5f)} 4 {Pic.F(w * 0.76f)} {Pic.F(h * 0.16f)} L{Pic.F(w * 0.76f)} {Pic.F(h * 0.31f)} Z", fill, edge, sw);
        }
    }

    /// <summary>A soft wooden drawer seen from above: a rounded frame and a paler floor.</summary>
    internal static Pic DrawerPic(Pic p, Vector2 size, float x0, float y0)
    {
        // The size is in world units, but x0 and y0 are in points. The frame's 6-point inset holds
        // the outer half of its 12-point outline.
        var W = size.X * Ppu;
        var H = size.Y * Ppu;
        return p.Rect(x0 + 6, y0 + 6, W - 12, H - 12, 36, Wood, WoodDeep, 12)
            .Rect(x0 + 36, y0 + 36, W - 72, H - 72, 22, Darker(Cream, 0.04f), Darker(Wood, 0.12f), 8)
            .Rect(x0 + 42, y0 + 42, W - 84, 26, 12, Darker(Cream, 0.1f));
    }

    /// <summary>A dashed outline of an item's size, for the drawer's floor.</summary>
    internal static Pic SlotPic(Pic p)
    {
        var w = p.W;
        var h = p.H;
        // The 8-point inset keeps the 7-point outline, half of which lies outside the rectangle,
        // within the picture.
        return p.Rect(8, 8, w - 16, h - 16, 18, Darker(Cream, 0.08f), StoneDeep, 7);
    }

    /// <summary>A slot's number in a white disc, drawn upright whatever the slot's angle.</summary>
    internal static Pic NumberPic(Pic p, int number)
    {
        // Leaves 4 points around the disc, enough for the outer half of its 5-point outline.
        var r = p.W / 2 - 4;
        p.Circle(p.W / 2, p.H / 2, r, White, StoneDeep, 5);
        // Slot numbers count from 0 inside and from 1 on screen: slot 9 is drawn as 10.
        return Digits(p, (number + 1).ToString(CultureInfo.InvariantCulture), p.W / 2, p.H / 2, r * 0.9f);
    }

    /// <summary>
    /// Indexed by digit. The letters name the strokes drawn by the S calls in Digits: a top, b and
    /// c right, d bottom, e and f left, g middle. Their order within a string does not matter, as
    /// they are just looked up.
    /// </summary>
    static readonly string[] Segments =
    {
        "abcdef", "bc", "abged", "abgcd", "fgbc", "afgcd", "afgedc", "abc", "abcdefg", "abcdfg",
    };

    /// <summary>Numbers as rounded strokes, so they need no font.</summary>
    static Pic Digits(Pic p, string text, float cx, float cy, float height)
    {
        // Half the digit's height, so digits reach this far above and below cy. A height of 36
        // gives 18, a digit width of 9.9 and a gap of 5.94.
        var dh = height * 0.5f;
        var dw = dh * 0.55f;
        var gap = dw * 0.6f;
        // There is one gap fewer than there are digits. At a height of 36 two digits take 2 * 9.9
        // + 5.94 = 25.74 points, and the first starts half of that left of cx.
        var total = text.Length * dw + (text.Length - 1) * gap;
        var x = cx - total / 2;
        foreach (var ch in text)
        {
            // The text may hold just the digits 0 to 9; another character, such as a minus sign,
            // falls outside the table and throws.
            var seg = Segments[ch - '0'];
            var sb = new StringBuilder();
            float L = x, R = x + dw, T = cy - dh, M = cy, B = cy + dh;
            void S(char s, float x1, float y1, float x2, float y2)
            {
                // A stroke is added when the digit's string holds its letter, so the same seven
                // calls serve every digit.
                if (seg.Contains(s)) sb.Append(CultureInfo.InvariantCulture, $"M{Pic.F(x1)} {Pic.F(y1)} L{Pic.F(x2)} {Pic.F(y2)} ");
            }
            S('a', L, T, R, T); S('b', R, T, R, M); S('c', R, M, R, B); S('d', L, B, R, B);
            S('e', L, M, L, B); S('f', L, T, L, M); S('g', L, M, R, M);
            p.Path(sb.ToString(), null, Ink, MathF.Max(4, dh * 0.28f));
            x += dw + gap;
        }
        return p;
    }

    /// <summary>The drawer with every item in its slot.</summary>
    static Pic? Hint(JsonElement level)
    {
        // The slot lists are read from the level's root object, while the drawer is looked for
        // among its direct children. Returning null makes LevelHints.Draw log an error.
        if (LevelHints.Component(level, "GameUpdate") is not { } game) return null;
        var box = LevelHints.Children(level).FirstOrDefault(c => LevelHints.Component(c, "StorageDrawer") != null);
        if (box.ValueKind != JsonValueKind.Object) return null;
        var size = LevelHints.Vec2(LevelHints.Component(box, "StorageDrawer")!.Value.GetProperty("size"));
        var centre = LevelHints.PosOf(box);
        var pic = new HintPic(size.X, size.Y);
        DrawerPic(pic.Pic, size, 0, 0);
        var positions = game.GetProperty("itemPositions").EnumerateArray().Select(LevelHints.Vec2).ToArray();
        // The third number is the turn around z. Here it has to be present, although Vectors
        // accepts entries without it.
        var angles = game.GetProperty("itemRotation").EnumerateArray().Select(a => a[2].GetSingle()).ToArray();
        foreach (var child in LevelHints.Children(level))
        {
            if (LevelHints.Component(child, "item") is not { } it) continue;
            var n = it.GetProperty("number").GetInt32();
            // An item whose number has no position or no angle is left out instead of failing the
            // whole hint.
            if (n < 0 || n >= positions.Length || n >= angles.Length) continue;
            var s = LevelHints.Vec2(it.GetProperty("size"));
            var fill = it.TryGetProperty("color", out var c) && Color.TryParseHex(c.GetString() ?? "", out var k) ? k : Pink;
            // The item is drawn upright as a picture of its own, because it has to be turned as a
            // whole.
            var body = ItemPic(new Pic(s.X, s.Y), it.GetProperty("shape").GetString() ?? "jar", fill).Svg();
            // Turns the slot's world position into an offset from the drawer's top left corner,
            // with y still pointing up. In a 6 by 4 drawer around (0, 0), a slot at (1, 1) gives
            // (4, -1) units, which is 4 right and 1 down.
            var at = (positions[n] - centre) * Ppu + new Vector2(size.X, -size.Y) * Ppu / 2;
            // Both y and the angle change sign because picture y points down, which reverses the
            // sense of a turn.
            pic.Place(body, at.X, -at.Y, -angles[n], s.X * Ppu, s.Y * Ppu);
        }
        return pic.Pic;
    }

    /// <summary>A picture that can also hold turned copies of other pictures.</summary>
    sealed class HintPic
    {
        public readonly Pic Pic;
        public HintPic(float w, float h) => Pic = new Pic(w, h);

        public void Place(string svg, float cx, float cy, float degrees, float w, float h)
        {
            // Moves the inner picture so that its middle is at the origin: one of 200 by 100
            // points gets x -100 and y -50. This relies on its root tag beginning with "<svg "
            // exactly.
            var inner = svg.Replace("<svg ", $"<svg x='{Pic.F(-w / 2)}' y='{Pic.F(-h / 2)}' ");
            // SVG applies the list from right to left, so the item turns around its own middle
            // first and is then moved to the slot.
            Pic.Raw($"<g transform='translate({Pic.F(cx)} {Pic.F(cy)}) rotate({Pic.F(degrees)})'>{inner}</g>");
        }
    }
}
