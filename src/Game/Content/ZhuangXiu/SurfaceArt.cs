/*
 * Draws the rooms' large surfaces as SVG text. Each surface method takes a size in world units,
 * opens a Pic and then works in points, a hundred per unit, with y growing downwards. Later shapes
 * cover earlier ones, so the background comes first, then the pattern, then any strip along the
 * bottom. Loops run up to p.W and p.H, and whatever overhangs is cut off at the picture's edge. No
 * state is kept and nothing is random, so equal arguments give equal text. Star returns only path
 * data, which RoomArt uses for its sparkle too.
 */
using Engine.Core;
using static Game.Content.Palette;

namespace Game.Content.ZhuangXiu;

/// <summary>Walls, floors and the open sky: the big surfaces of the rooms.</summary>
internal static class SurfaceArt
{
    /// <summary>
    /// Goes linearly from a at t = 0 to b at t = 1 without clamping t. The result is opaque
    /// whatever the alpha of the inputs, so apply WithAlpha after mixing.
    /// </summary>
    static Color Mix(Color a, Color b, float t) => new(a.R + (b.R - a.R) * t, a.G + (b.G - a.G) * t, a.B + (b.B - a.B) * t, 1f);

    public static string PlainWall(float w, float h, Color c)
    {
        var p = new Pic(w, h).Gradient("g", Mix(c, White, 0.35f), c);
        // A strip 0.4 units high along the wall's lower edge, where the floor begins.
        p.Rect(0, p.H - 40, p.W, 40, 0, Mix(c, Ink, 0.18f));
        return p.Svg();
    }

    public static string DotWall(float w, float h, Color c, Color dot)
    {
        var p = new Pic(w, h).Gradient("g", Mix(c, White, 0.3f), c);
        // Rows sit at y = 60, 180, 300, so y / 120 % 2 gives 0.5, 1.5, 0.5 and shifts every second
        // row by half a step. The test relies on the step being 120.
        for (var y = 60f; y < p.H - 60; y += 120)
            for (var x = (y / 120 % 2 < 1 ? 60f : 120f); x < p.W; x += 120) p.Circle(x, y, 14, dot.WithAlpha(0.7f));
        // Drawn after the dots so that it stays on top; the loop's limit of p.H - 60 also keeps
        // dot centres clear of it.
        p.Rect(0, p.H - 40, p.W, 40, 0, Mix(c, Ink, 0.18f));
        return p.Svg();
    }

    public static string StripeWall(float w, float h, Color a, Color b)
    {
        var p = new Pic(w, h).Gradient("g", Mix(a, White, 0.3f), a);
        // Stripes 70 wide at a step of 160 leave 90 of the gradient between them.
        for (var x = 40f; x < p.W; x += 160) p.Rect(x, 0, 70, p.H, 0, b.WithAlpha(0.55f));
        p.Rect(0, p.H - 40, p.W, 40, 0, Mix(a, Ink, 0.2f));
        return p.Svg();
    }

    public static string StarWall(float w, float h, Color c, Color star)
    {
        var p = new Pic(w, h).Gradient("g", Mix(c, Ink, 0.12f), c);
        var i = 0;
        // The inner loop's initialiser runs once per row, so i counts rows, not stars, and
        // staggers every second one.
        for (var y = 80f; y < p.H - 80; y += 150)
            for (var x = (i++ % 2 == 0 ? 70f : 150f); x < p.W; x += 160)
                p.Path(Star(x, y, 26, 11), star, Mix(star, Ink, 0.25f), 3);
        p.Rect(0, p.H - 40, p.W, 40, 0, Mix(c, Ink, 0.25f));
        return p.Svg();
    }

    public static string TileWall(float w, float h, Color c)
    {
        var p = new Pic(w, h).Gradient("g", Mix(c, White, 0.4f), c);
        // Each 90-point cell holds an unfilled 82-point outline inset by 4, so the gradient shows
        // through the tiles and between them.
        for (var y = 0f; y < p.H; y += 90)
            for (var x = 0f; x < p.W; x += 90) p.Rect(x + 4, y + 4, 82, 82, 14, null, Mix(c, White, 0.65f), 4);
        return p.Svg();
    }

    public static string ShellWall(float w, float h, Color c, Color shell)
    {
        var p = new Pic(w, h).Gradient("g", Mix(c, White, 0.35f), c);
        var i = 0;
        // The curve's control point is at y - 50, but its crown reaches only y - 16, so the middle
        // rib ending at y - 14 stays inside the shell.
        for (var y = 90f; y < p.H - 60; y += 170)
            for (var x = (i++ % 2 == 0 ? 80f : 170f); x < p.W; x += 180)
                p.Path($"M{Pic.F(x - 34)} {Pic.F(y + 18)} Q{Pic.F(x)} {Pic.F(y - 50)} {Pic.F(x + 34)} {Pic.F(y + 18)} Z", shell, Mix(shell, Ink, 0.25f), 4)
                 .Stroke(x, y + 16, x, y - 14, Mix(shell, Ink, 0.25f), 3).Stroke(x - 16, y + 16, x - 10, y - 6, Mix(shell, Ink, 0.25f), 3)
                 .Stroke(x + 16, y + 16, x + 10, y - 6, Mix(shell, Ink, 0.25f), 3);
        return p.Svg();
    }

    public static string BareFloor(float w, float h, Color c)
    {
        var p = new Pic(w, h).Gradient("g", Mix(c, Ink, 0.08f), c);
        for (var y = 90f; y < p.H; y += 150) p.Stroke(0, y, p.W, y, Mix(c, Ink, 0.12f), 4);
        return p.Svg();
    }

    public static string Planks(float w, float h, Color c)
    {
        var deep = Mix(c, Ink, 0.28f);
        var p = new Pic(w, h).Gradient("g", Mix(c, Ink, 0.1f), Mix(c, White, 0.15f));
        var row = 0;
        for (var y = 0f; y < p.H; y += 110, row++)
        {
            p.Stroke(0, y, p.W, y, deep, 5);
            // Joints start at 120 or 300 and repeat every 360, so each falls halfway along the
            // boards of the neighbouring rows.
            for (var x = (row % 2 == 0 ? 120f : 300f); x < p.W; x += 360) p.Stroke(x, y, x, y + 110, deep, 4);
        }
        return p.Svg();
    }

    public static string Marble(float w, float h, Color c)
    {
        var p = new Pic(w, h).Gradient("g", Mix(c, White, 0.2f), Mix(c, White, 0.55f));
        for (var x = 0f; x < p.W; x += 200) p.Stroke(x, 0, x, p.H, Mix(c, Ink, 0.12f), 4);
        for (var y = 0f; y < p.H; y += 200) p.Stroke(0, y, p.W, y, Mix(c, Ink, 0.12f), 4);
        // Veins come after the slab joints and run across them over the full height, one for every
        // second slab.
        for (var x = 60f; x < p.W; x += 400)
            p.Path($"M{Pic.F(x)} 0 C{Pic.F(x + 80)} 200 {Pic.F(x - 60)} 420 {Pic.F(x + 70)} {Pic.F(p.H)}", null, Mix(c, White, 0.75f), 5);
        return p.Svg();
    }

    public static string Mosaic(float w, float h, Color a, Color b)
    {
        var p = new Pic(w, h).Gradient("g", Mix(a, White, 0.3f), a);
        // Unsigned on purpose: the product wraps at 32 bits and the shift keeps its top four, so k
        // is 0 to 15. Values below 4 take colour b, the rest a shade of a. Cell 0 gives k = 0 and
        // colour b; cell 1 gives k = 9, so a mixed 0.2 towards Stone.
        var i = 0u;
        for (var y = 0f; y < p.H; y += 60)
            for (var x = 0f; x < p.W; x += 60, i++)
                { var k = (i * 2654435761u) >> 28; p.Rect(x + 5, y + 5, 50, 50, 10, k < 4 ? b : Mix(a, Stone, (k % 4) * 0.2f)); }
        return p.Svg();
    }

    public static string Tiles(float w, float h, Color c)
    {
        var p = new Pic(w, h).Gradient("g", Mix(c, Ink, 0.06f), Mix(c, White, 0.4f));
        for (var x = 0f; x < p.W; x += 150) p.Stroke(x, 0, x, p.H, Mix(c, Ink, 0.14f), 4);
        for (var y = 0f; y < p.H; y += 150) p.Stroke(0, y, p.W, y, Mix(c, Ink, 0.14f), 4);
        return p.Svg();
    }

    public static string Lawn(float w, float h)
    {
        var p = new Pic(w, h).Gradient("g", Mix(Leaf, LeafDeep, 0.15f), Leaf);
        var i = 0;
        // Here too i counts rows. Each tuft is an open zigzag standing on y, with tips 26 and 22
        // points above it.
        for (var y = 60f; y < p.H; y += 110)
            for (var x = (i++ % 2 == 0 ? 40f : 110f); x < p.W; x += 150)
                p.Path($"M{Pic.F(x - 12)} {Pic.F(y)} L{Pic.F(x - 4)} {Pic.F(y - 26)} L{Pic.F(x + 2)} {Pic.F(y)} L{Pic.F(x + 10)} {Pic.F(y - 22)} L{Pic.F(x + 14)} {Pic.F(y)}", null, LeafDeep, 4);
        return p.Svg();
    }

    public static string Soil(float w, float h)
    {
        var c = Mix(Wood, Stone, 0.5f);
        var p = new Pic(w, h).Gradient("g", Mix(c, Ink, 0.1f), c);
        // The remainder scatters the spots in height: x = 80, 340, 600 and 860 give y = 200, 160,
        // 120 and 380.
        for (var x = 80f; x < p.W; x += 260) p.Ellipse(x, 120 + x % 300, 26, 12, Mix(c, Ink, 0.15f));
        return p.Svg();
    }

    /// <summary>A deck of boards across the middle of the garden, in front of the lawn.</summary>
    public static string Deck(float w, float h)
    {
        var p = new Pic(w, h);
        var deep = WoodDeep;
        // With no gradient beneath, the area outside the rounded corners stays transparent. The
        // inset of 6 leaves room for the outer half of the 7-point outline.
        p.Rect(6, 6, p.W - 12, p.H - 12, 30, Wood, deep);
        for (var y = 6 + 90f; y < p.H - 20; y += 90) p.Stroke(10, y, p.W - 10, y, Mix(Wood, Ink, 0.25f), 5);
        return p.Svg();
    }

    public static string OpenSky(float w, float h)
    {
        var p = new Pic(w, h).Gradient("g", Mix(Sky, AquaDeep, 0.25f), Mix(Sky, White, 0.5f));
        // Each entry is a cloud's centre as a fraction of the picture and a scale. Positions
        // follow the picture's size, while the radius stays 60 points times the scale.
        foreach (var (x, y, s) in new[] { (0.12f, 0.3f, 1f), (0.45f, 0.22f, 0.8f), (0.62f, 0.4f, 0.9f), (0.85f, 0.28f, 1.1f) })
        {
            float cx = p.W * x, cy = p.H * y, r = 60 * s;
            p.Ellipse(cx, cy, r * 1.8f, r * 0.8f, White.WithAlpha(0.9f)).Circle(cx - r * 0.6f, cy - r * 0.4f, r * 0.7f, White.WithAlpha(0.9f))
             .Circle(cx + r * 0.5f, cy - r * 0.5f, r * 0.8f, White.WithAlpha(0.9f));
        }
        p.Circle(p.W * 0.55f, p.H * 0.3f, 70, Butter, ButterDeep, 5);
        return p.Svg();
    }

    public static string Star(float cx, float cy, float r, float inner)
    {
        var sb = new System.Text.StringBuilder();
        for (var i = 0; i < 10; i++)
        {
            // Steps of 36 degrees from straight up, since y grows downwards: with centre 25, 25
            // and radii 24 and 8, the first points are 25, 1 and about 29.7, 18.5.
            var a = MathF.PI / 5 * i - MathF.PI / 2;
            var rr = i % 2 == 0 ? r : inner;
            sb.Append(i == 0 ? 'M' : 'L').Append(Pic.F(cx + MathF.Cos(a) * rr)).Append(' ').Append(Pic.F(cy + MathF.Sin(a) * rr)).Append(' ');
        }
        return sb.Append('Z').ToString();
    }
}
