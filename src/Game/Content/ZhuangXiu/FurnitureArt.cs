/*
 * Draws furniture and garden pieces as SVG text, one piece per public method. Each of these makes
 * its own Pic for the given box, lays shapes on it and returns the finished markup, so no state is
 * shared between calls. Call order is depth order: later shapes cover earlier ones, which is how
 * joints and lower edges get hidden. Coordinates start at the top left with y growing downwards,
 * and mix fractions of the box with fixed insets, so a very small box can turn widths or radii
 * negative. Flags and colours choose between variants of the same piece.
 */
using Engine.Core;
using static Game.Content.Palette;

namespace Game.Content.ZhuangXiu;

/// <summary>The furniture of the four rooms, each drawn to fill its own box.</summary>
internal static class FurnitureArt
{
    /// <summary>
    /// Moves each channel from a towards b by the fraction t, which isn't clamped. Going from 0.2
    /// to 1 with t 0.45 gives 0.56. The result is opaque whatever the inputs' alpha, so a
    /// transparent shade needs WithAlpha after the mix, not before.
    /// </summary>
    static Color Mix(Color a, Color b, float t) => new(a.R + (b.R - a.R) * t, a.G + (b.G - a.G) * t, a.B + (b.B - a.B) * t, 1f);
    /// <summary>
    /// The darker shade, mostly used for outlines: it keeps 65% of the colour and takes 35% of Ink,
    /// so an outline follows any colour passed in.
    /// </summary>
    static Color D(Color c) => Mix(c, Ink, 0.35f);
    static Color L(Color c) => Mix(c, White, 0.45f);
    /// <summary>
    /// Computed numbers go into path strings through this. A plain interpolated float would follow
    /// the current culture, and a decimal comma would make SVG read one coordinate as two.
    /// </summary>
    static string F(float v) => Pic.F(v);

    /// <summary>An empty spot: a faint dashed outline where something can stand.</summary>
    public static string EmptySpot(float w, float h)
    {
        var p = new Pic(w, h);
        // Two quadratic curves meet at the top centre, 30 below the edge, and round the upper
        // corners; the sides and foot are straight, 40 in from the box.
        p.Path($"M40 {F(p.H * 0.4f)} Q40 30 {F(p.W * 0.5f)} 30 Q{F(p.W - 40)} 30 {F(p.W - 40)} {F(p.H * 0.4f)} L{F(p.W - 40)} {F(p.H - 40)} L40 {F(p.H - 40)} Z",
            White.WithAlpha(0.25f), Ink.WithAlpha(0.25f), 6);
        var cx = p.W / 2; var cy = p.H * 0.6f;
        // A plus sign in a disc, its arms reaching 16 each way from the centre, well inside the
        // radius of 34.
        p.Circle(cx, cy, 34, White.WithAlpha(0.6f), Ink.WithAlpha(0.3f), 5).Stroke(cx - 16, cy, cx + 16, cy, Ink.WithAlpha(0.4f), 6).Stroke(cx, cy - 16, cx, cy + 16, Ink.WithAlpha(0.4f), 6);
        return p.Svg();
    }

    public static string ArchedWindow(float w, float h, Color frame, bool lace)
    {
        var p = new Pic(w, h);
        // The arc spans W - 40, exactly twice r, so the top is a true half circle that peaks at y
        // 20. A width of 300 gives r 130.
        float W = p.W, H = p.H, r = W / 2 - 20;
        p.Path($"M20 {F(H - 40)} L20 {F(20 + r)} A{F(r)} {F(r)} 0 0 1 {F(W - 20)} {F(20 + r)} L{F(W - 20)} {F(H - 40)} Z", frame, D(frame), 8);
        // The glass is inset by 30 on each side: its arc spans W - 100, twice ir, and peaks at y
        // 50. Keep this 30 in step with the 50 and H - 70 in the path, or the frame gets uneven.
        var ir = r - 30;
        p.Path($"M50 {F(H - 70)} L50 {F(20 + r)} A{F(ir)} {F(ir)} 0 0 1 {F(W - 50)} {F(20 + r)} L{F(W - 50)} {F(H - 70)} Z", L(Sky), D(Sky), 5);
        p.Ellipse(W * 0.35f, H * 0.45f, 60, 24, White.WithAlpha(0.9f));
        // The bars come after the glass and the cloud so that they cross in front of both, and the
        // sill below then covers the foot of the frame.
        p.Stroke(W / 2, 50, W / 2, H - 70, frame, 14).Stroke(50, H * 0.55f, W - 50, H * 0.55f, frame, 14);
        p.Rect(0, H - 50, W, 46, 16, frame, D(frame), 6);
        if (lace)
        {
            // Two mirrored curtains narrow towards the sides, and a row of small discs, 50 apart,
            // edges the top.
            p.Path($"M20 30 Q{F(W * 0.3f)} {F(H * 0.4f)} 40 {F(H - 60)} L20 {F(H - 60)} Z", White.WithAlpha(0.85f), Lilac, 5);
            p.Path($"M{F(W - 20)} 30 Q{F(W * 0.7f)} {F(H * 0.4f)} {F(W - 40)} {F(H - 60)} L{F(W - 20)} {F(H - 60)} Z", White.WithAlpha(0.85f), Lilac, 5);
            for (var x = 40f; x < W - 20; x += 50) p.Circle(x, 24, 10, White, Lilac, 3);
        }
        return p.Svg();
    }

    public static string RoundSkylight(float w, float h)
    {
        var p = new Pic(w, h);
        // The radius comes from the shorter side, so the window stays round in an oblong box and
        // keeps at least 10 free at the edges.
        float cx = p.W / 2, cy = p.H / 2, r = Math.Min(p.W, p.H) / 2 - 10;
        // The cross bars end at r - 26, the radius of the glass, so they meet the white ring
        // without running over it.
        p.Circle(cx, cy, r, White, StoneDeep, 8).Circle(cx, cy, r - 26, L(Sky), AquaDeep, 5)
         .Stroke(cx - r + 26, cy, cx + r - 26, cy, White, 12).Stroke(cx, cy - r + 26, cx, cy + r - 26, White, 12)
         .Circle(cx + r * 0.35f, cy - r * 0.35f, r * 0.15f, Butter);
        return p.Svg();
    }

    public static string Sofa(float w, float h, Color c, bool cloud)
    {
        var p = new Pic(w, h);
        float W = p.W, H = p.H;
        p.Shadow(W / 2, H - 18, W * 0.45f, 18);
        if (cloud)
        {
            // Four puffs stand at 0.22, 0.41, 0.60 and 0.79 of the width. The backrest drawn next
            // hides their lower parts, which leaves a bumpy top edge.
            for (var i = 0; i < 4; i++) p.Circle(W * (0.22f + i * 0.19f), H * 0.32f, H * 0.2f, L(c), D(c), 7);
            p.Rect(30, H * 0.3f, W - 60, H * 0.42f, 60, c, D(c), 7);
        }
        else
        {
            p.Rect(W * 0.1f, H * 0.08f, W * 0.8f, H * 0.5f, 50, c, D(c), 7);
            for (var i = 0; i < 3; i++) p.Circle(W * (0.3f + i * 0.2f), H * 0.28f, 9, D(c));
        }
        // The seat overlaps the back, and the arms then cover both ends of the seat. Drawn in
        // another order, the seat's rounded ends would show in front of the arms.
        p.Rect(W * 0.08f, H * 0.5f, W * 0.84f, H * 0.24f, 30, L(c), D(c), 7);
        p.Rect(10, H * 0.32f, W * 0.14f, H * 0.48f, 40, c, D(c), 7).Rect(W * 0.86f - 10, H * 0.32f, W * 0.14f, H * 0.48f, 40, c, D(c), 7);
        // The feet begin at 0.78 of the height while the arms end at 0.80, so there is no gap
        // between them.
        p.Rect(W * 0.15f, H * 0.78f, 22, H * 0.16f, 8, WoodDeep).Rect(W * 0.85f - 22, H * 0.78f, 22, H * 0.16f, 8, WoodDeep);
        return p.Svg();
    }

    public static string Bed(float w, float h, Color c, bool canopy)
    {
        var p = new Pic(w, h);
        float W = p.W, H = p.H;
        p.Shadow(W / 2, H - 16, W * 0.46f, 16);
        if (canopy)
        {
            // With a canopy, the posts come first, so that the valance and the two see-through
            // curtains hang in front of them; the headboard follows.
            p.Stroke(40, 40, 40, H - 40, WoodDeep, 16).Stroke(W - 40, 40, W - 40, H - 40, WoodDeep, 16);
            p.Path($"M20 40 Q{F(W / 2)} 120 {F(W - 20)} 40 L{F(W - 20)} 20 L20 20 Z", L(c), D(c), 6);
            p.Path($"M40 40 Q90 {F(H * 0.35f)} 60 {F(H * 0.55f)} L40 {F(H * 0.55f)} Z", White.WithAlpha(0.8f), D(c), 4);
            p.Path($"M{F(W - 40)} 40 Q{F(W - 90)} {F(H * 0.35f)} {F(W - 60)} {F(H * 0.55f)} L{F(W - 40)} {F(H * 0.55f)} Z", White.WithAlpha(0.8f), D(c), 4);
            p.Rect(50, H * 0.34f, W * 0.3f, H * 0.28f, 40, Wood, WoodDeep, 7);
        }
        else
        {
            // Without a canopy, three overlapping discs at 0.15, 0.27 and 0.39 of the width form a
            // cloud-like headboard behind the pillow.
            for (var i = 0; i < 3; i++) p.Circle(W * (0.15f + i * 0.12f), H * 0.42f, H * 0.16f, White, Lilac, 6);
        }
        // The pillow reaches down to 0.60 of the height and the blanket starts at 0.56, so the
        // blanket, drawn second, tucks in the pillow's lower edge.
        p.Rect(60, H * 0.44f, W * 0.26f, H * 0.16f, 30, White, Lilac, 6);
        p.Rect(40, H * 0.56f, W - 80, H * 0.26f, 40, c, D(c), 7);
        p.Path($"M{F(W * 0.4f)} {F(H * 0.56f)} Q{F(W * 0.7f)} {F(H * 0.48f)} {F(W - 50)} {F(H * 0.58f)}", null, L(c), 8);
        p.Rect(60, H * 0.8f, 24, H * 0.14f, 8, WoodDeep).Rect(W - 84, H * 0.8f, 24, H * 0.14f, 8, WoodDeep);
        return p.Svg();
    }

    public static string Bathtub(float w, float h, bool shell)
    {
        var p = new Pic(w, h);
        float W = p.W, H = p.H;
        p.Shadow(W / 2, H - 14, W * 0.44f, 14);
        // Foam discs alternate between radius 30 and 42. They come before the tub so that its rim
        // cuts off their lower halves.
        for (var i = 0; i < 5; i++) p.Circle(W * (0.2f + i * 0.15f), H * 0.32f, 30 + (i % 2) * 12, White, Aqua, 5);
        if (shell)
        {
            // The control point lies below the picture at 1.15 H, but a quadratic curve goes only
            // halfway to it: the bowl's lowest point is 0.765 H.
            p.Path($"M30 {F(H * 0.38f)} Q{F(W / 2)} {F(H * 1.15f)} {F(W - 30)} {F(H * 0.38f)} Z", Blush, PinkDeep, 8);
            // Each rib ends at 40% of its starting distance from the centre, which makes a fan.
            // With W 600 the first rib runs from x 100 to x 220.
            for (var i = 1; i < 6; i++) p.Stroke(W * i / 6f, H * 0.4f, W / 2 + (W * i / 6f - W / 2) * 0.4f, H * 0.82f, Pink, 6);
        }
        else
        {
            p.Path($"M30 {F(H * 0.38f)} L{F(W - 30)} {F(H * 0.38f)} Q{F(W - 40)} {F(H * 0.82f)} {F(W / 2)} {F(H * 0.82f)} Q40 {F(H * 0.82f)} 30 {F(H * 0.38f)} Z", White, AquaDeep, 8);
            p.Rect(20, H * 0.34f, W - 40, 26, 13, Aqua, AquaDeep, 6);
            // Both feet start inside the tub at 0.78 of the height and splay outwards by 20 on
            // their way down to 0.94.
            p.Path($"M{F(W * 0.2f)} {F(H * 0.78f)} l-20 {F(H * 0.16f)}", null, ButterDeep, 14).Path($"M{F(W * 0.8f)} {F(H * 0.78f)} l20 {F(H * 0.16f)}", null, ButterDeep, 14);
        }
        return p.Svg();
    }

    public static string Table(float w, float h, Color top, bool glass)
    {
        var p = new Pic(w, h);
        float W = p.W, H = p.H;
        p.Shadow(W / 2, H - 12, W * 0.4f, 12);
        // The alpha has to be set after L, because the mix returns an opaque colour. The same flag
        // also picks the outline, the leg and the foot, and decides between a light streak and a
        // cup on top.
        var face = glass ? L(Aqua).WithAlpha(0.75f) : top;
        p.Ellipse(W / 2, H * 0.28f, W / 2 - 12, H * 0.2f, face, glass ? AquaDeep : D(top), 7);
        if (glass) p.Stroke(W * 0.3f, H * 0.22f, W * 0.45f, H * 0.18f, White, 8);
        p.Rect(W / 2 - 16, H * 0.4f, 32, H * 0.45f, 10, glass ? StoneDeep : D(top));
        p.Ellipse(W / 2, H * 0.88f, W * 0.22f, 16, glass ? StoneDeep : D(top));
        if (!glass) p.Circle(W * 0.62f, H * 0.18f, 22, White, Pink, 5).Rect(W * 0.62f - 20, H * 0.12f - 2, 40, 10, 5, Pink);
        return p.Svg();
    }

    public static string Bookshelf(float w, float h, Color c)
    {
        var p = new Pic(w, h);
        float W = p.W, H = p.H;
        p.Shadow(W / 2, H - 12, W * 0.45f, 12);
        p.Rect(16, 16, W - 32, H - 40, 24, c, D(c), 8);
        var books = new[] { Pink, Lilac, Mint, Peach, Sky, Butter };
        for (var s = 0; s < 3; s++)
        {
            // The inner height is split into three equal rows. With H 500 each row is 140 high and
            // they start at 40, 180 and 320; the compartment is 20 shorter than its row, which
            // leaves the case visible as a shelf board.
            var y = 40 + s * (H - 80) / 3f;
            var sh = (H - 80) / 3f;
            p.Rect(40, y, W - 80, sh - 20, 10, Mix(c, Ink, 0.1f));
            for (var b = 0; b < 5; b++)
            {
                // Heights vary by a fixed pattern, not by chance, so repeated calls give the same
                // picture. The remainder cycles through 0, 1 and 2; in a row of 140 the books are
                // 77, 91 or 105 high.
                var bh = sh * (0.55f + (b * 7 + s) % 3 * 0.1f);
                // Books stand on a common line, 2 above the compartment's floor, with gaps of 6
                // between them. Colours shift by one place per row, and the modulo is needed
                // because b + s reaches 6, one past the last index.
                p.Rect(52 + b * (W - 110) / 5f, y + sh - 22 - bh, (W - 120) / 5f - 4, bh, 6, books[(b + s) % books.Length], D(books[(b + s) % books.Length]), 4);
            }
        }
        return p.Svg();
    }

    public static string Wardrobe(float w, float h, Color c)
    {
        var p = new Pic(w, h);
        float W = p.W, H = p.H;
        p.Shadow(W / 2, H - 12, W * 0.45f, 12);
        // The curved top has its control point at -10 but peaks at y 25. The path is left open, so
        // SVG still fills it while drawing no outline along its straight lower edge.
        p.Rect(16, 30, W - 32, H - 60, 30, c, D(c), 8).Path($"M16 60 Q{F(W / 2)} -10 {F(W - 16)} 60", L(c), D(c), 8);
        p.Stroke(W / 2, 70, W / 2, H - 50, D(c), 6);
        p.Circle(W / 2 - 24, H * 0.5f, 10, ButterDeep).Circle(W / 2 + 24, H * 0.5f, 10, ButterDeep);
        // The door panels have no fill, only an outline, so the body colour shows through. They
        // mirror each other about the centre seam, and their width of W / 2 - 90 needs a box wider
        // than 180.
        p.Rect(50, 90, W / 2 - 90, H * 0.3f, 20, null, L(c), 5).Rect(W / 2 + 40, 90, W / 2 - 90, H * 0.3f, 20, null, L(c), 5);
        return p.Svg();
    }

    public static string DressingTable(float w, float h, bool mirror)
    {
        var p = new Pic(w, h);
        float W = p.W, H = p.H;
        p.Shadow(W / 2, H - 10, W * 0.45f, 12);
        // Both variants show a glass: the flag chooses an oval one in a golden frame or a plain
        // rounded rectangle, and further down it also sets the colours of the table.
        if (mirror)
        {
            p.Ellipse(W / 2, H * 0.28f, W * 0.3f, H * 0.24f, ButterDeep, D(ButterDeep), 6).Ellipse(W / 2, H * 0.28f, W * 0.24f, H * 0.19f, L(Sky), AquaDeep, 4)
             .Stroke(W * 0.42f, H * 0.2f, W * 0.5f, H * 0.14f, White, 8);
        }
        else p.Rect(W * 0.25f, H * 0.05f, W * 0.5f, H * 0.4f, 40, L(Sky), WoodDeep, 8);
        p.Rect(20, H * 0.5f, W - 40, H * 0.22f, 20, mirror ? White : Wood, mirror ? Lilac : WoodDeep, 7);
        p.Circle(W / 2, H * 0.61f, 9, mirror ? LilacDeep : WoodDeep);
        p.Rect(36, H * 0.72f, 24, H * 0.24f, 8, mirror ? Lilac : WoodDeep).Rect(W - 60, H * 0.72f, 24, H * 0.24f, 8, mirror ? Lilac : WoodDeep);
        // The bottle's foot is at 0.50 of the height, exactly where the table top starts, so it
        // appears to stand on it.
        p.Rect(W * 0.2f, H * 0.42f, 30, H * 0.08f, 6, Pink, PinkDeep, 3).Circle(W * 0.75f, H * 0.46f, 16, Mint, MintDeep, 3);
        return p.Svg();
    }

    public static string Washstand(float w, float h, bool marble)
    {
        var p = new Pic(w, h);
        float W = p.W, H = p.H;
        p.Shadow(W / 2, H - 10, W * 0.42f, 12);
        p.Ellipse(W / 2, H * 0.18f, W * 0.3f, H * 0.15f, L(Sky), marble ? StoneDeep : ButterDeep, 8);
        // One base colour feeds the cabinet's fill and, darkened, the outlines of cabinet and
        // counter, so the two always match.
        var body = marble ? Stone : Mint;
        p.Rect(30, H * 0.36f, W - 60, 40, 16, marble ? White : L(Mint), D(body), 6);
        p.Ellipse(W / 2, H * 0.38f, W * 0.24f, 16, L(Aqua), AquaDeep, 4);
        // The tap rises from the counter's upper edge at 0.36 of the height to 0.31, over the
        // basin drawn just before.
        p.Stroke(W / 2, H * 0.36f, W / 2, H * 0.31f, StoneDeep, 10);
        p.Rect(50, H * 0.44f, W - 100, H * 0.48f, 24, body, D(body), 7);
        // Surface detail goes on last, or the cabinet would cover it: one winding vein for marble,
        // otherwise a door seam with a knob on each side.
        if (marble) p.Path($"M70 {F(H * 0.5f)} C{F(W * 0.4f)} {F(H * 0.6f)} {F(W * 0.3f)} {F(H * 0.8f)} {F(W * 0.6f)} {F(H * 0.88f)}", null, StoneDeep, 4);
        else p.Stroke(W / 2, H * 0.48f, W / 2, H * 0.88f, D(body), 5).Circle(W / 2 - 22, H * 0.66f, 8, ButterDeep).Circle(W / 2 + 22, H * 0.66f, 8, ButterDeep);
        return p.Svg();
    }

    public static string TowelRack(float w, float h)
    {
        var p = new Pic(w, h);
        float W = p.W, H = p.H;
        p.Shadow(W / 2, H - 10, W * 0.4f, 10);
        p.Stroke(40, 40, 40, H - 20, ButterDeep, 16).Stroke(W - 40, 40, W - 40, H - 20, ButterDeep, 16);
        // Each pair is a bar height and a towel colour. A towel is 0.24 of the height long, so the
        // upper one ends at 0.42, clear of the bar at 0.48.
        foreach (var (y, c) in new[] { (0.18f, Pink), (0.48f, Mint) })
        {
            p.Stroke(30, H * y, W - 30, H * y, ButterDeep, 12);
            // The towel starts 6 above the bar's centre line and hides it, while the bar's ends
            // stick out by 30 on both sides.
            p.Rect(60, H * y - 6, W - 120, H * 0.24f, 14, c, D(c), 6).Stroke(60, H * (y + 0.17f), W - 60, H * (y + 0.17f), White, 8);
        }
        return p.Svg();
    }

    public static string FloorLamp(float w, float h, Color shade, bool tulip)
    {
        var p = new Pic(w, h);
        float W = p.W, H = p.H;
        p.Shadow(W / 2, H - 10, W * 0.35f, 10);
        // The glow is the rearmost layer after the shadow. The pole starts at 0.25 of the height,
        // inside either shade, and the shade drawn last hides its top end.
        p.Circle(W / 2, H * 0.16f, W * 0.42f, Butter.WithAlpha(0.35f));
        p.Stroke(W / 2, H * 0.25f, W / 2, H - 30, D(shade), 12).Ellipse(W / 2, H - 24, W * 0.26f, 14, D(shade));
        if (tulip)
        {
            // The upper edge zigzags between 0.06, 0.12, 0.04, 0.12 and 0.06 of the height, which
            // gives three petal tips above a rounded cup.
            p.Path($"M{F(W * 0.2f)} {F(H * 0.06f)} Q{F(W * 0.3f)} {F(H * 0.3f)} {F(W / 2)} {F(H * 0.3f)} Q{F(W * 0.7f)} {F(H * 0.3f)} {F(W * 0.8f)} {F(H * 0.06f)} L{F(W * 0.65f)} {F(H * 0.12f)} L{F(W / 2)} {F(H * 0.04f)} L{F(W * 0.35f)} {F(H * 0.12f)} Z", shade, D(shade), 7);
            p.Path($"M{F(W / 2)} {F(H * 0.6f)} q-60 -40 -70 -100", null, LeafDeep, 8).Ellipse(W * 0.3f, H * 0.5f, 30, 14, Leaf, LeafDeep, 4);
        }
        else p.Path($"M{F(W * 0.24f)} {F(H * 0.26f)} L{F(W * 0.36f)} {F(H * 0.04f)} L{F(W * 0.64f)} {F(H * 0.04f)} L{F(W * 0.76f)} {F(H * 0.26f)} Z", shade, D(shade), 7);
        return p.Svg();
    }

    /// <summary>A hanging light: the moon lamp or the crystal chandelier.</summary>
    public static string HangingLight(float w, float h, bool crystal)
    {
        var p = new Pic(w, h);
        float W = p.W, H = p.H;
        p.Stroke(W / 2, 0, W / 2, H * 0.35f, Ink.WithAlpha(0.5f), 5);
        p.Circle(W / 2, H * 0.62f, W * 0.45f, Butter.WithAlpha(0.3f));
        if (crystal)
        {
            p.Path($"M{F(W * 0.15f)} {F(H * 0.45f)} Q{F(W / 2)} {F(H * 0.7f)} {F(W * 0.85f)} {F(H * 0.45f)}", null, ButterDeep, 10);
            for (var i = 0; i < 5; i++)
            {
                var x = W * (0.2f + i * 0.15f);
                // The drops follow the sagging arm: the five start at 0.50, 0.58, 0.62, 0.58 and
                // 0.50 of the height. Other drop counts need another rule, since the middle one is
                // picked by its index.
                var y = H * (0.5f + (i == 2 ? 0.12f : i % 2 == 1 ? 0.08f : 0f));
                // A thread of 40 leads to a diamond 32 wide and 48 high. These sizes are fixed, so
                // the drops don't grow with the box.
                p.Stroke(x, y, x, y + 40, White, 3).Path($"M{F(x)} {F(y + 40)} l16 24 l-16 24 l-16 -24 Z", L(Lilac), LilacDeep, 3);
            }
            for (var i = 0; i < 3; i++) p.Rect(W * (0.26f + i * 0.2f), H * 0.32f, 18, 40, 6, White, ButterDeep, 3);
        }
        else
        {
            // Both arcs bulge to the left, since the sweep flag flips along with the direction of
            // travel, and the band between them is the crescent. SVG enlarges a radius too small
            // to span the two ends: in a square box the inner 0.2 W becomes 0.24 W.
            p.Path($"M{F(W * 0.62f)} {F(H * 0.38f)} A{F(W * 0.28f)} {F(W * 0.28f)} 0 1 0 {F(W * 0.62f)} {F(H * 0.86f)} A{F(W * 0.2f)} {F(W * 0.2f)} 0 1 1 {F(W * 0.62f)} {F(H * 0.38f)} Z", Butter, ButterDeep, 7);
            // The star sits to the right of the crescent's ends, in the open side of the moon.
            p.Path(SurfaceArt.Star(W * 0.72f, H * 0.58f, 22, 9), White, ButterDeep, 4);
        }
        return p.Svg();
    }

    public static string Plant(float w, float h, bool tree, Color fruit)
    {
        var p = new Pic(w, h);
        float W = p.W, H = p.H;
        p.Shadow(W / 2, H - 10, W * 0.3f, 10);
        p.Path($"M{F(W * 0.3f)} {F(H * 0.7f)} L{F(W * 0.7f)} {F(H * 0.7f)} L{F(W * 0.64f)} {F(H - 16)} L{F(W * 0.36f)} {F(H - 16)} Z", Peach, PeachDeep, 7);
        if (tree)
        {
            // The trunk goes up into the crown, and the three discs drawn over it hide its end.
            // The fruit comes last so that it lies on the leaves.
            p.Stroke(W / 2, H * 0.7f, W / 2, H * 0.4f, WoodDeep, 14);
            p.Circle(W / 2, H * 0.3f, W * 0.36f, Leaf, LeafDeep, 7).Circle(W * 0.3f, H * 0.4f, W * 0.18f, Leaf, LeafDeep, 7).Circle(W * 0.7f, H * 0.4f, W * 0.18f, Leaf, LeafDeep, 7);
            foreach (var (x, y) in new[] { (0.4f, 0.25f), (0.62f, 0.32f), (0.3f, 0.42f), (0.7f, 0.45f), (0.52f, 0.18f) })
                p.Circle(W * x, H * y, 16, fruit, D(fruit), 4);
        }
        else
        {
            // Seven leaves fan out from the middle of the pot's rim. The central tip is highest,
            // at 0.12 of the height, and each step outwards lowers it by 0.08, down to 0.36 for
            // the outermost.
            for (var i = -3; i <= 3; i++)
            {
                var tipX = W / 2 + i * W * 0.14f;
                var tipY = H * (0.12f + Math.Abs(i) * 0.08f);
                // The leaf runs to its tip and back to the same root. Two different control
                // points, at 0.30 and 0.42 of the height, keep the edges apart and give it its
                // width.
                p.Path($"M{F(W / 2)} {F(H * 0.7f)} Q{F((W / 2 + tipX) / 2 - i * 8)} {F(H * 0.3f)} {F(tipX)} {F(tipY)} Q{F((W / 2 + tipX) / 2 + 24)} {F(H * 0.42f)} {F(W / 2)} {F(H * 0.7f)} Z", Leaf, LeafDeep, 5);
            }
        }
        return p.Svg();
    }

    /// <summary>A flower in a pot: sunflower (large yellow head) or a hydrangea bush.</summary>
    public static string Flowers(float w, float h, bool sunflower)
    {
        var p = new Pic(w, h);
        float W = p.W, H = p.H;
        p.Shadow(W / 2, H - 10, W * 0.34f, 10);
        p.Path($"M{F(W * 0.28f)} {F(H * 0.72f)} L{F(W * 0.72f)} {F(H * 0.72f)} L{F(W * 0.66f)} {F(H - 14)} L{F(W * 0.34f)} {F(H - 14)} Z", sunflower ? Sky : Peach, sunflower ? AquaDeep : PeachDeep, 7);
        if (sunflower)
        {
            p.Stroke(W / 2, H * 0.72f, W / 2, H * 0.32f, LeafDeep, 12).Ellipse(W * 0.36f, H * 0.52f, 40, 18, Leaf, LeafDeep, 5).Ellipse(W * 0.64f, H * 0.58f, 40, 18, Leaf, LeafDeep, 5);
            // Twelve petals stand 30 degrees apart. Both offsets are scaled by W, which keeps the
            // ring round in a box that isn't square; the seed disc drawn afterwards covers the
            // petals' inner parts.
            for (var i = 0; i < 12; i++)
            {
                var a = MathF.PI * 2 * i / 12;
                p.Ellipse(W / 2 + MathF.Cos(a) * W * 0.2f, H * 0.26f + MathF.Sin(a) * W * 0.2f, 26, 26, Butter, ButterDeep, 4);
            }
            p.Circle(W / 2, H * 0.26f, W * 0.16f, WoodDeep, D(WoodDeep), 5);
        }
        else
        {
            foreach (var (x, y, c) in new[] { (0.3f, 0.45f, Lilac), (0.7f, 0.45f, Sky), (0.5f, 0.3f, Pink), (0.5f, 0.55f, Lilac) })
            {
                p.Circle(W * x, H * y, W * 0.2f, c, D(c), 6);
                // The light dots sit at half the head's radius, 1.3 radians apart. Five of them go
                // almost once round.
                for (var k = 0; k < 5; k++) p.Circle(W * x + MathF.Cos(k * 1.3f) * W * 0.1f, H * y + MathF.Sin(k * 1.3f) * W * 0.1f, 10, L(c));
            }
        }
        return p.Svg();
    }

    public static string Teddy(float w, float h, Color c, bool bunny)
    {
        var p = new Pic(w, h);
        float W = p.W, H = p.H;
        p.Shadow(W / 2, H - 10, W * 0.36f, 10);
        // Only the ears depend on the flag. They are drawn before the head so that it covers their
        // lower ends.
        if (bunny) p.Ellipse(W * 0.38f, H * 0.18f, W * 0.09f, H * 0.18f, c, D(c), 6).Ellipse(W * 0.62f, H * 0.18f, W * 0.09f, H * 0.18f, c, D(c), 6);
        else p.Circle(W * 0.3f, H * 0.2f, W * 0.1f, c, D(c), 6).Circle(W * 0.7f, H * 0.2f, W * 0.1f, c, D(c), 6);
        // The head overlaps the top of the body, and the face must follow both. The glints in the
        // eyes are shifted by the same small step, up and to the right, so the gaze stays even.
        p.Ellipse(W / 2, H * 0.72f, W * 0.32f, H * 0.24f, c, D(c), 7).Circle(W / 2, H * 0.38f, W * 0.26f, c, D(c), 7);
        p.Ellipse(W / 2, H * 0.46f, W * 0.1f, H * 0.06f, L(c)).Circle(W * 0.41f, H * 0.36f, 10, Ink).Circle(W * 0.59f, H * 0.36f, 10, Ink)
         .Circle(W * 0.43f, H * 0.345f, 3.5f, White).Circle(W * 0.61f, H * 0.345f, 3.5f, White).Circle(W / 2, H * 0.44f, 7, Ink)
         .Circle(W * 0.33f, H * 0.45f, 10, Pink.WithAlpha(0.6f)).Circle(W * 0.67f, H * 0.45f, 10, Pink.WithAlpha(0.6f));
        p.Ellipse(W * 0.24f, H * 0.86f, W * 0.1f, H * 0.07f, L(c), D(c), 5).Ellipse(W * 0.76f, H * 0.86f, W * 0.1f, H * 0.07f, L(c), D(c), 5);
        return p.Svg();
    }

    public static string Duck(float w, float h)
    {
        var p = new Pic(w, h);
        float W = p.W, H = p.H;
        p.Shadow(W / 2, H - 8, W * 0.38f, 10);
        p.Path($"M{F(W * 0.1f)} {F(H * 0.6f)} Q{F(W * 0.15f)} {F(H * 0.95f)} {F(W * 0.55f)} {F(H * 0.92f)} Q{F(W * 0.95f)} {F(H * 0.9f)} {F(W * 0.9f)} {F(H * 0.55f)} Q{F(W * 0.6f)} {F(H * 0.7f)} {F(W * 0.1f)} {F(H * 0.6f)} Z", Butter, ButterDeep, 7);
        // The head covers part of the body's outline. The beak uses relative steps of fixed size,
        // so it moves with the box but doesn't scale with it.
        p.Circle(W * 0.38f, H * 0.36f, W * 0.22f, Butter, ButterDeep, 7).Path($"M{F(W * 0.12f)} {F(H * 0.38f)} q-40 8 -4 26 q20 -6 28 -20 Z", Peach, PeachDeep, 5)
         .Circle(W * 0.34f, H * 0.32f, 10, Ink).Circle(W * 0.355f, H * 0.305f, 3.5f, White).Circle(W * 0.46f, H * 0.42f, 9, Pink.WithAlpha(0.6f));
        return p.Svg();
    }

    public static string Aloe(float w, float h)
    {
        var p = new Pic(w, h);
        float W = p.W, H = p.H;
        p.Shadow(W / 2, H - 8, W * 0.3f, 8);
        // Pairs give the sideways lean and the tip's height. Order matters: the low outer leaves
        // come first, then the tall inner ones, and the upright middle leaf lies in front. Each
        // leaf rises from 0.44 to 0.56 of the width.
        foreach (var (dx, tip) in new[] { (-0.3f, 0.2f), (0.3f, 0.2f), (-0.12f, 0.05f), (0.12f, 0.05f), (0f, 0.12f) })
            p.Path($"M{F(W * 0.44f)} {F(H * 0.66f)} Q{F(W * (0.5f + dx * 0.6f))} {F(H * 0.4f)} {F(W * (0.5f + dx))} {F(H * tip)} Q{F(W * (0.5f + dx * 0.3f))} {F(H * 0.45f)} {F(W * 0.56f)} {F(H * 0.66f)} Z", Mint, MintDeep, 5);
        // The pot starts at 0.64 of the height, a little above the leaves' roots at 0.66, and so
        // hides where they are cut off.
        p.Rect(W * 0.25f, H * 0.64f, W * 0.5f, H * 0.3f, 20, White, StoneDeep, 6).Stroke(W * 0.3f, H * 0.72f, W * 0.7f, H * 0.72f, Aqua, 8);
        return p.Svg();
    }

    /// <summary>A woven basket: with a sleeping cat's cushion, flowers on a cushion or bath bubbles.</summary>
    public static string Basket(float w, float h, string filling)
    {
        var p = new Pic(w, h);
        float W = p.W, H = p.H;
        p.Shadow(W / 2, H - 8, W * 0.45f, 10);
        // The filling is matched by exact text, and an unknown word gives an empty basket. Bubbles
        // and cat are drawn before the basket, whose front then hides their lower parts, while
        // flowers are added after the weave.
        if (filling == "bubbles")
            foreach (var (x, y, r) in new[] { (0.3f, 0.3f, 0.14f), (0.5f, 0.22f, 0.16f), (0.7f, 0.3f, 0.13f), (0.6f, 0.08f, 0.06f) })
                p.Circle(W * x, H * y, W * r, White.WithAlpha(0.85f), AquaDeep, 4).Circle(W * (x - r / 3), H * y - W * r / 3, W * r * 0.25f, White);
        if (filling == "cat")
        {
            p.Ellipse(W / 2, H * 0.42f, W * 0.34f, H * 0.2f, Peach, PeachDeep, 6);
            // Both ears share one path: each M starts a new triangle, so they get the same colours
            // in a single call.
            p.Path($"M{F(W * 0.32f)} {F(H * 0.3f)} l14 -34 l16 30 Z M{F(W * 0.46f)} {F(H * 0.28f)} l14 -32 l14 32 Z", Peach, PeachDeep, 5);
            p.Path($"M{F(W * 0.34f)} {F(H * 0.42f)} q10 8 20 0 M{F(W * 0.46f)} {F(H * 0.42f)} q10 8 20 0", null, Ink, 4);
        }
        p.Rect(W * 0.05f, H * 0.45f, W * 0.9f, H * 0.48f, 40, Wood, WoodDeep, 7);
        // Upright strands are 0.12 of the width apart, starting at 0.15 and staying left of 0.9,
        // which makes seven.
        for (var x = W * 0.15f; x < W * 0.9f; x += W * 0.12f) p.Stroke(x, H * 0.5f, x, H * 0.88f, WoodDeep, 4);
        p.Stroke(W * 0.1f, H * 0.62f, W * 0.9f, H * 0.62f, Mix(Wood, Ink, 0.2f), 4);
        // Each blossom is five discs set 1.256 radians, about 72 degrees, apart around a point at
        // 0.34 of the height, above the basket's rim at 0.45.
        if (filling == "flowers")
            foreach (var (x, c) in new[] { (0.3f, Pink), (0.5f, Butter), (0.7f, Lilac) })
                for (var k = 0; k < 5; k++) p.Circle(W * x + MathF.Cos(k * 1.256f) * 18, H * 0.34f + MathF.Sin(k * 1.256f) * 18, 14, c, D(c), 3);
        return p.Svg();
    }

    public static string Cushion(float w, float h)
    {
        var p = new Pic(w, h);
        float W = p.W, H = p.H;
        p.Shadow(W / 2, H - 8, W * 0.44f, 10);
        p.Rect(20, H * 0.2f, W - 40, H * 0.7f, 60, Blush, PinkDeep, 7);
        // Six petals, about 60 degrees apart, lie on an oval 40 wide and 30 high from the centre,
        // so the flower looks tilted. It keeps its size when the cushion grows.
        for (var k = 0; k < 6; k++) p.Ellipse(W / 2 + MathF.Cos(k * 1.047f) * 40, H * 0.55f + MathF.Sin(k * 1.047f) * 30, 26, 20, Pink, PinkDeep, 3);
        p.Circle(W / 2, H * 0.55f, 18, Butter, ButterDeep, 3);
        return p.Svg();
    }

    public static string Rug(float w, float h)
    {
        var p = new Pic(w, h);
        float W = p.W, H = p.H;
        // Nested ovals from the outside in, since each would hide the ones drawn before it if the
        // order were turned round. The middle one needs a box over 120 wide and 80 high.
        p.Ellipse(W / 2, H / 2, W / 2 - 10, H / 2 - 10, Lilac, LilacDeep, 8).Ellipse(W / 2, H / 2, W / 2 - 60, H / 2 - 40, L(Lilac), LilacDeep, 4)
         .Ellipse(W / 2, H / 2, W * 0.2f, H * 0.16f, Blush, Pink, 4);
        return p.Svg();
    }

    /// <summary>Candles on a tray, or a garland of small lights.</summary>
    public static string Candles(float w, float h)
    {
        var p = new Pic(w, h);
        float W = p.W, H = p.H;
        p.Circle(W / 2, H * 0.4f, W * 0.45f, Butter.WithAlpha(0.25f));
        // Each entry is a position, a candle height and a colour. Only candles are drawn here.
        foreach (var (x, ch, c) in new[] { (0.28f, 0.4f, Blush), (0.5f, 0.55f, White), (0.72f, 0.32f, Lilac) })
        {
            // All candles share a base line at 0.88 of the height, so a taller one reaches higher:
            // 0.55 puts its top at 0.33.
            p.Rect(W * x - 26, H * (0.88f - ch), 52, H * ch, 14, c, D(c), 5);
            // The flame starts 44 above the candle and falls by 36, so it floats 8 above the wax.
            // Its two curves bend by different amounts and close into a drop.
            p.Path($"M{F(W * x)} {F(H * (0.88f - ch) - 44)} q18 24 0 36 q-18 -12 0 -36 Z", Butter, PeachDeep, 3);
        }
        // The tray starts at 0.86 of the height and covers the feet of the candles, which reach
        // 0.88.
        p.Rect(20, H * 0.86f, W - 40, 24, 12, Stone, StoneDeep, 5);
        return p.Svg();
    }

    public static string StringLights(float w, float h, bool stars, Color wire)
    {
        var p = new Pic(w, h);
        float W = p.W, H = p.H;
        p.Path($"M0 {F(H * 0.2f)} Q{F(W * 0.25f)} {F(H * 0.75f)} {F(W / 2)} {F(H * 0.3f)} Q{F(W * 0.75f)} {F(H * 0.75f)} {F(W)} {F(H * 0.2f)}", null, wire, 5);
        var cols = new[] { Pink, Butter, Mint, Lilac, Sky, Peach };
        // Eleven lights divide the width into twelve equal parts; 0 and 12 are skipped, so none
        // hangs on the very edge.
        for (var i = 1; i < 12; i++)
        {
            var t = i / 12f;
            var x = W * t;
            // The line sags twice, so the position is restarted for each half: t 0.25 and t 0.75
            // both give 0.5, the middle of a sag.
            var local = t < 0.5f ? t * 2 : t * 2 - 1;
            // The light's height comes from a parabola of its own, not from the path above, so a
            // change to the wire's curve has to be repeated here. The term 4 * local * (1 - local)
            // peaks at 1; with H 200 the lowest light gets y 131.
            var y = H * (0.2f + 0.55f * 4 * local * (1 - local) * 0.7f) + 14;
            var c = cols[i % cols.Length];
            p.Circle(x, y + 10, 30, c.WithAlpha(0.3f));
            if (stars) p.Path(SurfaceArt.Star(x, y + 12, 24, 10), c, D(c), 3);
            else p.Rect(x - 14, y - 4, 28, 36, 12, c, D(c), 3);
        }
        return p.Svg();
    }

    /// <summary>The garden's bare line: a low hedge where the fence will stand.</summary>
    public static string Hedge(float w, float h)
    {
        var p = new Pic(w, h);
        float W = p.W, H = p.H;
        p.Rect(0, H * 0.55f, W, H * 0.45f, 50, Mix(Leaf, LeafDeep, 0.25f), LeafDeep, 7);
        // Leaf clumps every 140 straddle the hedge's upper edge and break up the straight line.
        for (var x = 60f; x < W; x += 140) p.Circle(x, H * 0.6f, 34, Leaf, LeafDeep, 5);
        return p.Svg();
    }

    /// <summary>A bare line strung across, waiting for its lights.</summary>
    public static string Wire(float w, float h, Color wire)
    {
        var p = new Pic(w, h);
        // The curve and the thickness are the same as in StringLights. With equal size and colour
        // one picture can replace the other without the line moving, so change both together.
        p.Path($"M0 {F(p.H * 0.2f)} Q{F(p.W * 0.25f)} {F(p.H * 0.75f)} {F(p.W / 2)} {F(p.H * 0.3f)} Q{F(p.W * 0.75f)} {F(p.H * 0.75f)} {F(p.W)} {F(p.H * 0.2f)}", null, wire, 5);
        return p.Svg();
    }

    public static string Fence(float w, float h, bool roses)
    {
        var p = new Pic(w, h);
        float W = p.W, H = p.H;
        if (roses)
        {
            p.Rect(0, H * 0.1f, W, H * 0.9f, 60, Leaf, LeafDeep, 8);
            // Rows are 110 apart, so the remainder by 220 switches sides on each row and shifts
            // every other one by 60. With H 400 the rows at 100, 210 and 320 are shifted by 0, 60
            // and 0.
            for (var y = H * 0.25f; y < H; y += 110)
                for (var x = 60 + (y % 220 < 110 ? 0 : 60f); x < W; x += 150)
                    p.Circle(x, y, 26, Pink, PinkDeep, 5).Path($"M{F(x - 10)} {F(y)} q10 -14 20 0 q-10 10 -20 0", null, PinkDeep, 3);
            return p.Svg();
        }
        p.Rect(0, H * 0.35f, W, 36, 12, White, StoneDeep, 6).Rect(0, H * 0.72f, W, 36, 12, White, StoneDeep, 6);
        // Pickets are 70 wide and repeat every 120, which leaves gaps of 50 where the two rails
        // behind them show.
        for (var x = 20f; x < W - 40; x += 120) p.Path($"M{F(x)} {F(H)} L{F(x)} {F(H * 0.12f)} L{F(x + 35)} 10 L{F(x + 70)} {F(H * 0.12f)} L{F(x + 70)} {F(H)} Z", White, StoneDeep, 6);
        return p.Svg();
    }

    public static string GardenArch(float w, float h)
    {
        var p = new Pic(w, h);
        // The arc joins two posts that are W - 60 apart, exactly twice r, so it is a half circle
        // with its top at y 30. The margin of 30 also leaves room for half of the 34 wide stroke.
        float W = p.W, H = p.H, r = W / 2 - 30;
        p.Path($"M30 {F(H)} L30 {F(r + 30)} A{F(r)} {F(r)} 0 0 1 {F(W - 30)} {F(r + 30)} L{F(W - 30)} {F(H)}", null, White, 34);
        // The same path again, thin and darker, puts a line along the middle of the white arch.
        // Both strings must stay equal.
        p.Path($"M30 {F(H)} L30 {F(r + 30)} A{F(r)} {F(r)} 0 0 1 {F(W - 30)} {F(r + 30)} L{F(W - 30)} {F(H)}", null, StoneDeep, 4);
        // Walks the half circle from left to right in steps of 0.45 radians. The remainder by 0.9
        // alternates the colours, so seven tufts go pink, leaf, pink and so on, and end with pink.
        for (var a = 0.15f; a < 3.1f; a += 0.45f) p.Circle(W / 2 - MathF.Cos(a) * r, r + 30 - MathF.Sin(a) * r, 24, a % 0.9f < 0.45f ? Pink : Leaf, a % 0.9f < 0.45f ? PinkDeep : LeafDeep, 4);
        // The right post's leaves hang 50 lower than the left one's, so the two sides don't mirror
        // each other.
        for (var y = H * 0.55f; y < H - 40; y += 120) p.Circle(30, y, 22, Leaf, LeafDeep, 4).Circle(W - 30, y + 50, 22, Leaf, LeafDeep, 4);
        return p.Svg();
    }

    public static string Swing(float w, float h, bool bench)
    {
        var p = new Pic(w, h);
        float W = p.W, H = p.H;
        p.Shadow(W / 2, H - 10, W * 0.44f, 12);
        if (bench)
        {
            p.Path($"M20 {F(H)} L{F(W * 0.2f)} 20 L{F(W * 0.8f)} 20 L{F(W - 20)} {F(H)}", null, WoodDeep, 16);
            // The ropes run to half the height and end behind the backrest, which spans 0.40 to
            // 0.54 and is drawn next.
            p.Stroke(W * 0.3f, 30, W * 0.3f, H * 0.5f, Ink.WithAlpha(0.5f), 5).Stroke(W * 0.7f, 30, W * 0.7f, H * 0.5f, Ink.WithAlpha(0.5f), 5);
            p.Rect(W * 0.22f, H * 0.4f, W * 0.56f, H * 0.14f, 16, Wood, WoodDeep, 6).Rect(W * 0.22f, H * 0.56f, W * 0.56f, H * 0.1f, 14, Wood, WoodDeep, 6)
             .Rect(W * 0.32f, H * 0.44f, W * 0.16f, H * 0.1f, 14, Mint, MintDeep, 4).Rect(W * 0.52f, H * 0.44f, W * 0.16f, H * 0.1f, 14, Pink, PinkDeep, 4);
            return p.Svg();
        }
        p.Path($"M{F(W * 0.3f)} {F(H)} Q{F(W * 0.3f)} 10 {F(W * 0.6f)} 10 Q{F(W * 0.85f)} 10 {F(W * 0.85f)} {F(H * 0.2f)}", null, WoodDeep, 14);
        p.Stroke(W * 0.6f, 16, W * 0.6f, H * 0.25f, WoodDeep, 6);
        // The hanging seat's top is at 0.24 of the height and the chain ends at 0.25, so the seat
        // covers the chain's end. The padding is a smaller oval laid on top.
        p.Ellipse(W * 0.6f, H * 0.5f, W * 0.28f, H * 0.26f, Wood, WoodDeep, 7).Ellipse(W * 0.6f, H * 0.52f, W * 0.2f, H * 0.18f, Blush, PinkDeep, 5);
        // The base reaches from 0.04 to 0.36 of the width, far enough to lie over the foot of the
        // bent pole at 0.3.
        p.Ellipse(W * 0.2f, H - 24, W * 0.16f, 16, WoodDeep);
        return p.Svg();
    }

    public static string GardenTable(float w, float h, bool iron)
    {
        var p = new Pic(w, h);
        float W = p.W, H = p.H;
        p.Shadow(W / 2, H - 10, W * 0.45f, 12);
        if (iron)
        {
            p.Ellipse(W / 2, H * 0.3f, W * 0.4f, H * 0.1f, White, StoneDeep, 7);
            // One path holds the leg and the curved feet as two separate strokes, with no fill, so
            // nothing is painted between the feet.
            p.Path($"M{F(W / 2)} {F(H * 0.36f)} L{F(W / 2)} {F(H * 0.8f)} M{F(W * 0.3f)} {F(H - 20)} Q{F(W / 2)} {F(H * 0.7f)} {F(W * 0.7f)} {F(H - 20)}", null, Ink.WithAlpha(0.7f), 10);
            p.Rect(W * 0.4f, H * 0.1f, 50, H * 0.14f, 10, White, Sky, 4).Path(SurfaceArt.Star(W * 0.63f, H * 0.2f, 20, 9), Butter, ButterDeep, 3);
            return p.Svg();
        }
        p.Rect(20, H * 0.3f, W - 40, H * 0.12f, 16, Wood, WoodDeep, 7);
        // Stripes begin every 60 and are 30 wide, with wood between them. The remainder by 120
        // alternates the colours: x 40 is pink, 100 white, 160 pink. They stay 2 inside the top's
        // edges, which keeps its outline visible.
        for (var x = 40f; x < W - 60; x += 60) p.Rect(x, H * 0.3f + 2, 30, H * 0.12f - 4, 6, x % 120 < 60 ? Pink : White);
        p.Path($"M{F(W * 0.22f)} {F(H * 0.42f)} L{F(W * 0.12f)} {F(H - 20)} M{F(W * 0.78f)} {F(H * 0.42f)} L{F(W * 0.88f)} {F(H - 20)}", null, WoodDeep, 14);
        // The bench plank comes after the legs and crosses in front of them.
        p.Rect(W * 0.05f, H * 0.66f, W * 0.9f, H * 0.08f, 12, Wood, WoodDeep, 5);
        p.Circle(W * 0.35f, H * 0.22f, 24, Pink, PinkDeep, 4).Rect(W * 0.55f, H * 0.12f, 60, 60, 12, Butter, ButterDeep, 4);
        return p.Svg();
    }

    public static string Parasol(float w, float h)
    {
        var p = new Pic(w, h);
        float W = p.W, H = p.H;
        p.Shadow(W / 2, H - 8, W * 0.3f, 10);
        p.Stroke(W / 2, H * 0.2f, W / 2, H - 20, WoodDeep, 14).Ellipse(W / 2, H - 20, W * 0.16f, 14, WoodDeep);
        // The control point at -40 only pulls the curve up: the canopy peaks at 0.16 H - 20, which
        // is 44 for H 400. It is drawn over the pole's upper end.
        p.Path($"M10 {F(H * 0.32f)} Q{F(W / 2)} -40 {F(W - 10)} {F(H * 0.32f)} Z", Pink, PinkDeep, 7);
        for (var i = 1; i < 4; i++) p.Path($"M{F(W / 2)} 20 Q{F(W * i / 4f)} {F(H * 0.1f)} {F(W * i / 4f)} {F(H * 0.32f)}", null, White, 10);
        // Four equal scallops fill the canopy's lower edge from 10 to W - 10. With W 420 each is
        // 100 wide; the control point is 30 down, so the edge droops by 15.
        for (var i = 0; i < 4; i++) p.Path($"M{F(10 + i * (W - 20) / 4f)} {F(H * 0.32f)} q{F((W - 20) / 8f)} 30 {F((W - 20) / 4f)} 0", White, PinkDeep, 5);
        return p.Svg();
    }

    public static string BirdFeeder(float w, float h)
    {
        var p = new Pic(w, h);
        float W = p.W, H = p.H;
        // The pole starts at half the height, and the house, which reaches down to 0.52, is drawn
        // later and hides its end.
        p.Stroke(W / 2, H * 0.5f, W / 2, H - 10, WoodDeep, 14);
        p.Path($"M{F(W * 0.12f)} {F(H * 0.22f)} L{F(W / 2)} 10 L{F(W * 0.88f)} {F(H * 0.22f)} Z", Pink, PinkDeep, 7);
        p.Rect(W * 0.2f, H * 0.22f, W * 0.6f, H * 0.3f, 14, Wood, WoodDeep, 7).Circle(W / 2, H * 0.36f, 22, D(Wood));
        // The bird is built from back to front: body, head, eye and then beak. It comes after roof
        // and house so that it sits in front of them.
        p.Ellipse(W * 0.7f, H * 0.18f, 30, 22, Sky, AquaDeep, 4).Circle(W * 0.76f, H * 0.12f, 14, Sky, AquaDeep, 4).Circle(W * 0.78f, H * 0.11f, 4, Ink)
         .Path($"M{F(W * 0.8f)} {F(H * 0.12f)} l14 4 l-14 4 Z", Peach, PeachDeep, 2);
        return p.Svg();
    }
}
