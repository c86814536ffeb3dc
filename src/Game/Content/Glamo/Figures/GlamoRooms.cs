/*
 * Draws the photo backgrounds as SVG text and rasterizes them into sprites. Build makes the sprite
 * for a key; DrawAhead may announce the same picture beforehand, and both get its text and name
 * from Picture. Svg turns the photo number into a scene, blurs it and lays Bokeh's lights on top.
 * The scenes are strings joined from small helpers such as Wall, Window and Table, and SVG paints
 * in text order, so whatever is appended later covers what came before. Nothing is kept between
 * calls, and the random parts use fixed seeds, so a number gives the same text each time.
 */
using System.Globalization;
using System.Text;
using Engine.Art;
using Engine.Assets;
using Engine.Core;
using Engine.Graphics;
using static Game.Content.Faces.Svg;

namespace Game.Content.Glamo.Figures;

/// <summary>
/// The rooms the roles are photographed in, one per task (and the reference photo of its chat): soft,
/// slightly blurred places in the palette, so the dressed figure stands out in front of them.
/// </summary>
public static class GlamoRooms
{
    /// <summary>
    /// The scenes place their pieces with literal numbers for this canvas (360 is the middle, 1080
    /// the bottom edge), so another size means reworking the scenes as well.
    /// </summary>
    public const int Width = 720, Height = 1080;

    /// <summary>36 by 54 world units: wider and taller than the widest view of the game (size 25).</summary>
    public const float PixelsPerUnit = 20f;

    /// <summary>
    /// NumberOf cuts exactly this much off the front of a key, so it has to stay equal to the start
    /// of the keys listed on Build.
    /// </summary>
    public const string KeyPrefix = "GlamoSprites/CaptureBG/CaptureBG_";

    /// <summary>
    /// Takes what stands between the prefix and the four-character ending:
    /// "GlamoSprites/CaptureBG/CaptureBG_19.jpg" gives 19. A key with anything but a number there
    /// throws.
    /// </summary>
    static int NumberOf(string key) => int.Parse(key[KeyPrefix.Length..^".jpg".Length], CultureInfo.InvariantCulture);

    /// <summary>
    /// Each room needs its key here and, unless the salon will do, an arm in Svg's switch; 31 has
    /// no arm and gets the salon.
    /// </summary>
    [AssetBuilder("GlamoSprites/CaptureBG/CaptureBG_19.jpg"), AssetBuilder("GlamoSprites/CaptureBG/CaptureBG_20.jpg"), AssetBuilder("GlamoSprites/CaptureBG/CaptureBG_21.jpg"),
     AssetBuilder("GlamoSprites/CaptureBG/CaptureBG_22.jpg"), AssetBuilder("GlamoSprites/CaptureBG/CaptureBG_23.jpg"), AssetBuilder("GlamoSprites/CaptureBG/CaptureBG_24.jpg"),
     AssetBuilder("GlamoSprites/CaptureBG/CaptureBG_25.jpg"), AssetBuilder("GlamoSprites/CaptureBG/CaptureBG_26.jpg"), AssetBuilder("GlamoSprites/CaptureBG/CaptureBG_27.jpg"),
     AssetBuilder("GlamoSprites/CaptureBG/CaptureBG_28.jpg"), AssetBuilder("GlamoSprites/CaptureBG/CaptureBG_29.jpg"), AssetBuilder("GlamoSprites/CaptureBG/CaptureBG_30.jpg"),
     AssetBuilder("GlamoSprites/CaptureBG/CaptureBG_31.jpg"), AssetBuilder("GlamoSprites/CaptureBG/CaptureBG_32.jpg")]
    static Sprite Build(string key)
    {
        var (svg, name) = Picture(key);
        // If the SVG can't be rasterized, a plain cream picture of the same size takes its place,
        // so the sprite still covers 720 / 20 = 36 by 54 units.
        var tex = SvgRasterizer.Rasterize(svg, Width, Height, name: name) ?? Texture2D.Solid(Width, Height, Palette.Cream, name);
        return Sprite.Create(tex, PixelsPerUnit, name);
    }

    /// <summary>
    /// Build and DrawAhead both come through here so that the picture announced and the picture
    /// built agree in text and name.
    /// </summary>
    static (string svg, string name) Picture(string key)
    {
        var n = NumberOf(key);
        return (Svg(n), "CaptureBG_" + n.ToString(CultureInfo.InvariantCulture));
    }

    /// <summary>
    /// Tells the load of room <paramref name="key"/> which picture it will draw: a task's room is chosen at
    /// random, so most are loaded before they have an art plan, and its blurred picture would otherwise be
    /// drawn inside the one frame that builds it.
    /// </summary>
    public static void DrawAhead(string key)
    {
        // Keys of other families are turned away before NumberOf, which would fail to parse them.
        if (!ArtPlan.Enabled || !key.StartsWith(KeyPrefix, StringComparison.Ordinal)) return;
        var (svg, name) = Picture(key);
        // Size and name repeat what Build passes to the rasterizer; change them in both places
        // together.
        AssetRegistry.ExpectArt(key, new[] { new ArtPlan.Recipe(null, svg, Width, Height, 1f, name) });
    }

    /// <summary>The room of photo <paramref name="n"/> as SVG.</summary>
    public static string Svg(int n)
    {
        // Dinner counts its variants from 0, so photos 22 to 27 become 0 to 5. A number without an
        // arm falls through to the salon rather than failing.
        var body = n switch
        {
            19 => Birthday(),
            20 => Wedding(),
            21 => Concert(),
            >= 22 and <= 27 => Dinner(n - 22),
            28 => Bedroom(),
            29 => WinterMarket(),
            30 => Office(),
            32 => Beach(),
            _ => Salon(),
        };
        // Scenes may define gradients of their own inside the body, under the ids "wall" and
        // "sky", so new ids must differ from those and from "soft" and "bokeh". The lights stay
        // outside the "soft" group and take only their own, stronger blur.
        return $"<svg xmlns='http://www.w3.org/2000/svg' width='{Width}' height='{Height}' viewBox='0 0 {Width} {Height}'><defs>{Blur("soft", 2.2f)}{Blur("bokeh", 10)}</defs>" +
               $"<g filter='url(#soft)'>{body}</g>" + Bokeh(n) + "</svg>";
    }

    // Big soft lights floating before the room, different per photo.
    static string Bokeh(int n)
    {
        // Seeding with the photo number gives each room its own pattern, repeated exactly whenever
        // the room is drawn.
        var rnd = new Random(n * 7919);
        var sb = new StringBuilder("<g filter='url(#bokeh)'>");
        // Each light draws x, y, radius (18 to 45) and opacity (0.18 to just under 0.38) in that
        // order; an extra draw in between would shift all the lights after it.
        for (var i = 0; i < 9; i++)
            sb.Append(Circle(rnd.Next(0, Width), rnd.Next(0, Height), rnd.Next(18, 46), Color.White, 0.18f + (float)rnd.NextDouble() * 0.2f));
        return sb.Append("</g>").ToString();
    }

    /// <summary>
    /// The opacity is written only below 1. A line is 4 wide and centred on the edge, so it reaches
    /// 2 beyond the given box.
    /// </summary>
    static string Rect(float x, float y, float w, float h, Color fill, float rx = 0, float opacity = 1, Color? line = null) =>
        $"<rect x='{F(x)}' y='{F(y)}' width='{F(w)}' height='{F(h)}' rx='{F(rx)}' fill='{Hex(fill)}'" + (opacity < 1 ? $" opacity='{F(opacity)}'" : "") +
        (line is { } l ? $" stroke='{Hex(l)}' stroke-width='4'" : "") + "/>";

    /// <summary>
    /// Fills the whole canvas, so it must come first in a scene, and once only because its gradient
    /// has a fixed id. The gradient runs the full height; the floor then covers it from floorY
    /// down, with a darker strip 10 high along its top edge.
    /// </summary>
    static string Wall(Color top, Color bottom, float floorY, Color floor) =>
        $"<linearGradient id='wall' x1='0' y1='0' x2='0' y2='1'><stop offset='0' stop-color='{Hex(top)}'/><stop offset='1' stop-color='{Hex(bottom)}'/></linearGradient>" +
        $"<rect width='{Width}' height='{Height}' fill='url(#wall)'/>" + Rect(0, floorY, Width, Height - floorY, floor) + Rect(0, floorY, Width, 10, Darker(floor, 0.12f));

    /// <summary>
    /// The frame reaches 12 beyond the given box. What is outside goes over the sky but under the
    /// crossbars; it uses canvas coordinates and is not clipped, so it must fit within the pane by
    /// itself.
    /// </summary>
    static string Window(float x, float y, float w, float h, Color sky, string outside = "") =>
        Rect(x - 12, y - 12, w + 24, h + 24, Palette.White, 14, 1, Palette.StoneDeep) + Rect(x, y, w, h, sky, 6) + outside +
        Rect(x + w / 2 - 5, y, 10, h, Palette.White) + Rect(x, y + h / 2 - 5, w, 10, Palette.White);

    /// <summary>
    /// Mind the order x, w, y, h, unlike Window's x, y, w, h. Each panel starts from a point 20
    /// above y and widens downwards: for x 80 and w 220 the feet span 20 to 70 and 310 to 360.
    /// </summary>
    static string Curtains(float x, float w, float y, float h, Color c) =>
        Path(D("M", x - 40, y - 20, "Q", x + 30, y + h * 0.5f, x - 10, y + h, "L", x - 60, y + h, "Z"), c, 1, $"stroke='{Hex(Darker(c, 0.2f))}' stroke-width='3'") +
        Path(D("M", x + w + 40, y - 20, "Q", x + w - 30, y + h * 0.5f, x + w + 10, y + h, "L", x + w + 60, y + h, "Z"), c, 1, $"stroke='{Hex(Darker(c, 0.2f))}' stroke-width='3'");

    /// <summary>
    /// The point (x, y) is the middle of the pot's rim. Subtracting a negative lowers the outer
    /// leaves: the middle one is centred 40 * s above the rim, the outermost 24 * s. Each turns
    /// about the rim point beneath it, from -36 to 36 degrees.
    /// </summary>
    static string Plant(float x, float y, float s) =>
        Path(D("M", x - 34 * s, y, "L", x + 34 * s, y, "L", x + 26 * s, y + 60 * s, "L", x - 26 * s, y + 60 * s, "Z"), Palette.PeachDeep) +
        string.Concat(Enumerable.Range(0, 5).Select(i => Ellipse(x + (i - 2) * 18 * s, y - 40 * s - Math.Abs(i - 2) * -8 * s, 16 * s, 44 * s, i % 2 == 0 ? Palette.LeafDeep : Palette.Leaf, 1,
            $"transform='rotate({(i - 2) * 18} {F(x + (i - 2) * 18 * s)} {F(y)})'")));

    /// <summary>
    /// The colours repeat along the ten flags, so the array needs at least one.
    /// </summary>
    static string Bunting(float y, Color[] flags)
    {
        var sb = new StringBuilder(Stroke(D("M", -10, y, "Q", Width / 2f, y + 70, Width + 10, y), Palette.StoneDeep, 3));
        for (var i = 0; i < 10; i++)
        {
            var t = (i + 0.5f) / 10;
            // The same three points as the string's curve keep the flags on it. The control point
            // lies 70 below the ends, so the string sags by half that, 35, at the middle.
            var p = Quad(new(-10, y), new(Width / 2f, y + 70), new(Width + 10, y), t);
            sb.Append(Path(D("M", p.X - 24, p.Y, "L", p.X + 24, p.Y, "L", p.X, p.Y + 46, "Z"), flags[i % flags.Length]));
        }
        return sb.ToString();
    }

    /// <summary>
    /// The knot is painted last to hide both the start of the string and the bottom edge of the
    /// body.
    /// </summary>
    static string Balloon(float x, float y, Color c) =>
        Stroke(D("M", x, y + 62, "q", 14, 60, -6, 130), Palette.StoneDeep, 2.5f) + Ellipse(x, y, 46, 58, c, 1, $"stroke='{Hex(Darker(c, 0.2f))}' stroke-width='3'") +
        Ellipse(x - 16, y - 22, 10, 16, Palette.White, 0.6f) + Path(D("M", x - 8, y + 56, "L", x + 8, y + 56, "L", x, y + 68, "Z"), Darker(c, 0.15f));

    static string Lights(float y, Color c)
    {
        var sb = new StringBuilder(Stroke(D("M", -10, y, "Q", Width / 2f, y + 60, Width + 10, y), Palette.StoneDeep, 2));
        for (var i = 0; i < 14; i++)
        {
            // As in Bunting, the points must match the wire's; each bulb hangs 12 below it, over a
            // larger, fainter halo.
            var p = Quad(new(-10, y), new(Width / 2f, y + 60), new(Width + 10, y), (i + 0.5f) / 14);
            sb.Append(Circle(p.X, p.Y + 14, 20, c, 0.35f) + Circle(p.X, p.Y + 12, 8, c));
        }
        return sb.ToString();
    }

    /// <summary>
    /// The point (x, y) is the centre of the table top, whose ellipse is painted last to hide the
    /// cloth's straight upper edge. The cloth falls 150 and flares 20 to each side.
    /// </summary>
    static string Table(float x, float y, float w, Color cloth) =>
        Path(D("M", x - w / 2, y, "L", x + w / 2, y, "L", x + w / 2 + 20, y + 150, "L", x - w / 2 - 20, y + 150, "Z"), cloth, 1, $"stroke='{Hex(Darker(cloth, 0.18f))}' stroke-width='3'") +
        Ellipse(x, y, w / 2, 26, Lighter(cloth, 0.3f), 1, $"stroke='{Hex(Darker(cloth, 0.18f))}' stroke-width='3'");

    /// <summary>
    /// The cake's upper tier ends at 646, 6 below the top of the lower one at 640, so the two leave
    /// no gap.
    /// </summary>
    static string Birthday() =>
        Wall(Palette.Lilac, Palette.Blush, 820, Palette.Wood) +
        Window(430, 240, 210, 260, Palette.Sky, Circle(480, 300, 30, Palette.Butter)) + Bunting(110, [Palette.Pink, Palette.Butter, Palette.Mint, Palette.Sky, Palette.Lilac]) +
        Balloon(110, 340, Palette.Pink) + Balloon(200, 300, Palette.Butter) + Balloon(150, 430, Palette.Sky) + Balloon(620, 620, Palette.Mint) +
        Table(360, 760, 360, Palette.Cream) +
        Rect(290, 640, 140, 90, Palette.Pink, 16, 1, Palette.PinkDeep) + Rect(310, 580, 100, 66, Palette.Blush, 14, 1, Palette.PinkDeep) +
        Rect(356, 530, 8, 50, Palette.Sky) + Ellipse(360, 520, 8, 14, Palette.Butter) + Stroke("M 294 680 Q 330 700 360 680 Q 390 700 426 680", Palette.White, 8);

    /// <summary>
    /// The ground from 900 down is painted after the arch, so it covers the feet of the posts and
    /// the flowers that fall there.
    /// </summary>
    static string Wedding() =>
        $"<rect width='{Width}' height='{Height}' fill='{Hex(Palette.Sky)}'/>" + Ellipse(360, 1000, 600, 280, Palette.Leaf) + Ellipse(100, 820, 260, 120, Palette.Mint) + Ellipse(640, 840, 240, 110, Palette.Mint) +
        Stroke("M 150 1080 L 150 420 Q 360 160 570 420 L 570 1080", Palette.White, 26) +
        string.Concat(Enumerable.Range(0, 22).Select(i =>
        {
            // seven flowers up the left post, eight over the top, seven down the right post
            var (x, y) = i switch
            {
                < 7 => (150f, 1000f - i * 95),
                < 15 => (360 - 210 * MathF.Cos(MathF.PI * (i - 6) / 9f), 420 - 190 * MathF.Sin(MathF.PI * (i - 6) / 9f)),
                _ => (570f, 430f + (i - 15) * 95),
            };
            return Circle(x, y, 24, i % 3 == 0 ? Palette.Pink : i % 3 == 1 ? Palette.Blush : Palette.White, 1, $"stroke='{Hex(Palette.PinkDeep)}' stroke-width='2'") + Circle(x, y, 7, Palette.Butter);
        })) +
        Rect(0, 900, Width, 180, Palette.Stone) + Stroke("M 360 900 L 360 1080", Palette.White, 70);

    /// <summary>
    /// The dark floor at 820 covers the lower ends of the light beams, which run on to 900. The
    /// circles before it are 46 apart with a radius of 30, so they overlap into a crowd.
    /// </summary>
    static string Concert()
    {
        var sb = new StringBuilder($"<rect width='{Width}' height='{Height}' fill='{Hex(Palette.Grape)}'/>");
        foreach (var (x, c) in new[] { (120f, Palette.Pink), (360f, Palette.Butter), (600f, Palette.Aqua) })
            sb.Append(Path(D("M", x - 20, 0, "L", x + 20, 0, "L", x + 180, 900, "L", x - 180, 900, "Z"), c, 0.28f));
        sb.Append(Rect(0, 820, Width, 260, Palette.InkDeep));
        for (var i = 0; i < 16; i++) sb.Append(Circle(30 + i * 46, 860 + (i % 3) * 16, 30, Palette.Ink));
        for (var i = 0; i < 9; i++) sb.Append(Circle(60 + i * 80, 60, 16, i % 2 == 0 ? Palette.Butter : Palette.Pink));
        // the singer's microphone on its stand
        return sb.Append(Stroke("M 580 830 L 580 620", Palette.StoneDeep, 6)).Append(Stroke("M 540 830 L 620 830", Palette.StoneDeep, 6))
            .Append(Ellipse(580, 600, 16, 24, Palette.Stone, 1, $"stroke='{Hex(Palette.StoneDeep)}' stroke-width='3'")).ToString();
    }

    /// <summary>Six dinner places: candlelit, rooftop, café, garden terrace, blue bistro, lantern night.</summary>
    static string Dinner(int v)
    {
        // Indexed by variant, so v must be 0 to 5 and the order must follow the places named
        // above.
        Color[] walls = [Palette.Peach, Palette.Grape, Palette.Butter, Palette.Mint, Palette.Sky, Palette.Rose];
        var wall = walls[v];
        var night = v is 1 or 5;
        var sb = new StringBuilder(Wall(wall, Lighter(wall, 0.4f), 840, night ? Palette.InkDeep : Palette.WoodDeep));
        if (v == 1 || v == 5)
        {
            // The night sky replaces the wall down to 840, exactly where the floor begins.
            sb.Append($"<rect width='{Width}' height='840' fill='{Hex(Palette.Grape)}'/>");
            // Top and height change by the same amount, so each building ends on the floor line:
            // for i = 1, 37 % 5 is 2, giving a top of 400 and a height of 440, together 840.
            for (var i = 0; i < 9; i++) sb.Append(Rect(10 + i * 80, 520 - (i * 37 % 5) * 60, 70, 320 + (i * 37 % 5) * 60, Palette.Ink));
            // The remainder is taken before the offset is added, so the lit windows lie between
            // 560 and 833: below the lowest roof at 520 and above the floor.
            for (var i = 0; i < 40; i++) sb.Append(Rect(24 + i * 37 % 700, 560 + i * 53 % 260, 10, 14, Palette.Butter, 2, 0.8f));
            sb.Append(Circle(580, 140, 50, Palette.Gold));
        }
        else
        {
            sb.Append(Window(80, 220, 220, 300, v == 3 ? Palette.Leaf : Palette.Sky)).Append(Window(420, 220, 220, 300, v == 3 ? Palette.Leaf : Palette.Sky));
            sb.Append(Curtains(80, 220, 200, 380, Palette.Blush)).Append(Curtains(420, 220, 200, 380, Palette.Blush));
        }
        // The garden terrace, variant 3, gets the string of lights too, though it is a day scene
        // with windows; variants 0, 2 and 4 get three hanging lamps.
        if (v is 1 or 3 or 5) sb.Append(Lights(90, Palette.Butter));
        else for (var i = 0; i < 3; i++) sb.Append(Stroke(D("M", 160 + i * 200, 0, "L", 160 + i * 200, 120), Palette.StoneDeep, 3)).Append(Path(D("M", 120 + i * 200, 160, "Q", 160 + i * 200, 100, 200 + i * 200, 160, "Z"), Palette.Butter, 1, $"stroke='{Hex(Palette.ButterDeep)}' stroke-width='3'"));
        sb.Append(Table(360, 800, 420, v == 4 ? Palette.Sky : Palette.Cream));
        sb.Append(Rect(350, 730, 20, 60, Palette.White)).Append(Ellipse(360, 716, 10, 18, Palette.Butter)).Append(Circle(360, 716, 34, Palette.Butter, 0.3f));
        sb.Append(Path("M 250 730 L 290 730 L 282 770 L 258 770 Z", Palette.White, 0.7f)).Append(Path("M 430 730 L 470 730 L 462 770 L 438 770 Z", Palette.White, 0.7f));
        return sb.ToString();
    }

    /// <summary>
    /// The pillows follow the bed and overlap it by 40, so they appear to lie on it.
    /// </summary>
    static string Bedroom() =>
        Wall(Palette.Blush, Palette.Cream, 860, Palette.Wood) + Window(240, 200, 240, 300, Palette.Sky, Circle(300, 270, 34, Palette.Butter)) + Curtains(240, 240, 180, 400, Palette.Lilac) +
        Rect(60, 700, 600, 180, Palette.Lilac, 30, 1, Palette.LilacDeep) + Rect(90, 660, 180, 80, Palette.White, 30, 1, Palette.StoneDeep) + Rect(450, 660, 180, 80, Palette.White, 30, 1, Palette.StoneDeep) +
        Plant(640, 900, 1.1f);

    static string WinterMarket()
    {
        var sb = new StringBuilder($"<linearGradient id='sky' x1='0' y1='0' x2='0' y2='1'><stop offset='0' stop-color='{Hex(Palette.Grape)}'/><stop offset='1' stop-color='{Hex(Palette.LilacDeep)}'/></linearGradient><rect width='{Width}' height='{Height}' fill='url(#sky)'/>");
        sb.Append(Rect(0, 860, Width, 220, Palette.White));
        foreach (var (x, roof) in new[] { (40f, Palette.Rose), (280f, Palette.MintDeep), (520f, Palette.PinkDeep) })
        {
            sb.Append(Rect(x, 600, 180, 280, Palette.Wood, 8, 1, Palette.WoodDeep));
            // The white triangle shares the roof's base but peaks 20 lower, so the roof's own
            // colour remains as a band above the snow.
            sb.Append(Path(D("M", x - 20, 610, "L", x + 90, 520, "L", x + 200, 610, "Z"), roof)).Append(Path(D("M", x - 20, 610, "L", x + 90, 540, "L", x + 200, 610, "Z"), Palette.White, 0.9f));
            sb.Append(Rect(x + 20, 660, 140, 90, Palette.Butter, 6, 0.9f));
        }
        sb.Append(Lights(420, Palette.Gold));
        // A fixed seed keeps the snow the same on each draw; coming last, it falls in front of the
        // stalls.
        var rnd = new Random(29);
        for (var i = 0; i < 60; i++) sb.Append(Circle(rnd.Next(Width), rnd.Next(Height - 200), rnd.Next(3, 9), Palette.White, 0.85f));
        return sb.ToString();
    }

    static string Office()
    {
        var sb = new StringBuilder(Wall(Palette.Stone, Palette.Cream, 860, Palette.StoneDeep));
        // Again top and height change together: each tower ends at 580, the bottom of the pane,
        // and the last one at x 656, inside its right edge of 660.
        sb.Append(Window(60, 160, 600, 420, Palette.Sky, string.Concat(Enumerable.Range(0, 7).Select(i => Rect(70 + i * 86, 360 - i * 53 % 4 * 40, 70, 220 + i * 53 % 4 * 40, Palette.Aqua, 4, 0.8f)))));
        sb.Append(Rect(80, 700, 560, 40, Palette.Wood, 10, 1, Palette.WoodDeep)).Append(Rect(110, 740, 24, 140, Palette.WoodDeep)).Append(Rect(586, 740, 24, 140, Palette.WoodDeep));
        sb.Append(Rect(420, 610, 160, 100, Palette.Ink, 10)).Append(Rect(432, 622, 136, 76, Palette.Aqua, 6)).Append(Plant(170, 620, 0.9f));
        return sb.ToString();
    }

    /// <summary>
    /// Both mirror shapes have a corner radius of half their width (150 of 300, 128 of 256), which
    /// rounds the ends into half circles; keep that ratio when resizing.
    /// </summary>
    static string Salon() =>
        Wall(Palette.Mint, Palette.Cream, 860, Palette.Wood) +
        Rect(210, 200, 300, 420, Palette.Gold, 150, 1, Palette.GoldDeep) + Rect(232, 222, 256, 376, Palette.Aqua, 128) + Ellipse(300, 320, 30, 80, Palette.White, 0.5f) +
        Plant(90, 760, 1.2f) + Plant(630, 760, 1.2f) + Rect(240, 700, 240, 170, Palette.Pink, 40, 1, Palette.PinkDeep);

    static string Beach()
    {
        var sb = new StringBuilder($"<linearGradient id='sky' x1='0' y1='0' x2='0' y2='1'><stop offset='0' stop-color='{Hex(Palette.Aqua)}'/><stop offset='1' stop-color='{Hex(Palette.Blush)}'/></linearGradient><rect width='{Width}' height='{Height}' fill='url(#sky)'/>");
        sb.Append(Circle(560, 260, 80, Palette.Butter)).Append(Circle(560, 260, 120, Palette.Butter, 0.3f));
        sb.Append(Rect(0, 560, Width, 200, Palette.AquaDeep, 0, 0.8f));
        for (var i = 0; i < 6; i++) sb.Append(Stroke(D("M", 40 + i * 120, 600 + i % 2 * 40, "q", 30, -14, 60, 0), Palette.White, 5, 0.7f));
        // The sand's edge curves up from 740 at the sides to 710 in the middle and hides the lower
        // end of the sea, which reaches 760.
        sb.Append(Path("M 0 740 Q 360 680 720 740 L 720 1080 L 0 1080 Z", Palette.Peach));
        sb.Append(Stroke("M 110 1000 Q 130 760 190 560", Palette.WoodDeep, 22));
        // The leaves spread from the trunk's upper end at (190, 560): each step outwards moves a
        // leaf 60 sideways and 24 down and turns it 24 degrees further about its own point at
        // height 560.
        for (var i = 0; i < 5; i++) sb.Append(Ellipse(190 + (i - 2) * 60, 560 + Math.Abs(i - 2) * 24, 70, 22, Palette.LeafDeep, 1, $"transform='rotate({(i - 2) * 24} {190 + (i - 2) * 60} 560)'"));
        // The canopy is painted after the pole to cover its tip.
        sb.Append(Stroke("M 540 1000 L 560 700", Palette.White, 8)).Append(Path("M 400 730 Q 560 600 720 730 Z", Palette.Pink, 1, $"stroke='{Hex(Palette.PinkDeep)}' stroke-width='3'"));
        return sb.ToString();
    }
}
