/*
 * Draws a face and what is laid on it as separate SVG pictures, and works out where each one
 * belongs in the world. The public methods write their shapes in shared face pixels and pass them
 * to Cut, which shifts the box to its own origin, has Make rasterise it and pairs the sprite with
 * the world point of the box centre. Make keeps sprites by name alone, so each different drawing
 * needs its own name, index included. The ppu argument changes texture detail, not world size,
 * because Make gives the sprite the same ppu it was rasterised for.
 */
using System.Numerics;
using Engine.Core;
using Engine.Graphics;
using static Game.Content.Level1.Level1Art;
using L = Game.Content.Palette.Lady;

namespace Game.Content.Level1;

/// <summary>
/// The face of the lady, layer by layer, in face pixels: a box of 720 x 900 whose centre is the face
/// centre in the world. Every layer is cut to its own box so that a small change redraws little; the
/// right side of the face is the viewer's left (x below 360).
/// </summary>
public static class LadyFace
{
    /// <summary>
    /// World and Mirror follow these two, but the paths below hold literal coordinates such as the
    /// centre line at x 360, so a new size means redrawing them too.
    /// </summary>
    public const float W = 720, H = 900;

    /// <summary>Where the face centre stands in the world (the role's root is the origin).</summary>
    public static readonly Vector2 Center = new(0, 3);

    /// <summary>
    /// Both eyes sit 145 pixels from the centre line. The eye layers are built around these x
    /// values, and the wiping animations aim at these points: (215, 400) becomes (-1.45, 3.5) in
    /// the world.
    /// </summary>
    public static readonly Vector2 EyeRightPx = new(215, 400), EyeLeftPx = new(505, 400);

    /// <summary>The world point of a face pixel.</summary>
    public static Vector2 World(float x, float y) => new(Center.X + (x - W / 2) / Design, Center.Y - (y - H / 2) / Design);

    public static Vector2 World(Vector2 px) => World(px.X, px.Y);

    /// <summary>A layer: its picture and where its centre goes in the world.</summary>
    public readonly record struct Piece(Sprite Sprite, Vector2 Position);

    /// <summary>A piece cut from the face at the box (x, y, w, h); the body is written in face pixels.</summary>
    static Piece Cut(string name, float x, float y, float w, float h, string body, string defs = "", float ppu = 80) =>
        new(Make("Level1/Face/" + name, w, h, Group(body, $"transform='translate({F(-x)},{F(-y)})'"), ppu, defs), World(x + w / 2, y + h / 2));

    /// <summary>
    /// Reflects x across the vertical centre line, so 150 becomes 570. Paths written for one side
    /// reuse their numbers through it, with y unchanged.
    /// </summary>
    static float Mirror(float x) => W - x;

    // The eye's almond, for the holes in the skin and the lines around them.
    public static string Almond(float cx, float cy) =>
        $"M {F(cx - 76)} {F(cy + 2)} C {F(cx - 50)} {F(cy - 40)} {F(cx + 50)} {F(cy - 40)} {F(cx + 76)} {F(cy + 2)} C {F(cx + 50)} {F(cy + 32)} {F(cx - 50)} {F(cy + 32)} {F(cx - 76)} {F(cy + 2)} Z";

    /// <summary>
    /// The outline is shared by the skin, the glow and the water tint, so those three keep the same
    /// edge when it is changed.
    /// </summary>
    const string Oval = "M 360 22 C 560 22 690 170 690 420 C 690 650 560 880 360 880 C 160 880 30 650 30 420 C 30 170 160 22 360 22 Z";

    /// <summary>The bare face: skin with soft shading, natural brows, nose and lips, and holes where the eyes show through.</summary>
    public static Piece Skin()
    {
        // Skin's path joins the oval and both almonds under the even-odd rule: a point inside an
        // almond lies within two outlines and stays unfilled. The holes must therefore lie inside
        // the oval and not overlap each other.
        var holes = Almond(EyeRightPx.X, EyeRightPx.Y) + " " + Almond(EyeLeftPx.X, EyeLeftPx.Y);
        var body =
            $"<path d='{Oval} {holes}' fill='url(#skin)' fill-rule='evenodd' stroke='{Hex(L.SkinLine)}' stroke-width='4'/>" +
            Line(Almond(EyeRightPx.X, EyeRightPx.Y), L.SkinLine, 4) + Line(Almond(EyeLeftPx.X, EyeLeftPx.Y), L.SkinLine, 4) +
            Line("M 150 372 Q 215 345 282 372", Darker(L.SkinLine, 0.2f), 5) + Line($"M {F(Mirror(150))} 372 Q {F(Mirror(215))} 345 {F(Mirror(282))} 372", Darker(L.SkinLine, 0.2f), 5) +
            Line("M 150 318 Q 215 296 285 312", L.Hair, 7, 0.6f) + Line($"M {F(Mirror(150))} 318 Q {F(Mirror(215))} 296 {F(Mirror(285))} 312", L.Hair, 7, 0.6f) +
            Line("M 352 440 Q 340 520 330 560 Q 345 580 372 574", L.SkinLine, 5) +
            Shape("M 300 690 Q 330 668 360 680 Q 390 668 420 690 Q 392 728 360 730 Q 328 728 300 690 Z", L.Lip, 1, 3) +
            Line("M 304 690 Q 360 700 416 690", Darker(L.Lip, 0.3f), 3);
        var defs = Radial("skin", Lighter(L.Skin, 0.35f), 1, L.Skin, 1);
        return Cut("renlian", 0, 0, W, H, body, defs, Design);
    }

    /// <summary>
    /// Each cheek gets a wide ellipse and a smaller one over it. Their opacities add up to about
    /// 0.64 in the middle (1 - 0.55 x 0.65) against 0.45 at the rim, which softens the edge without
    /// a gradient.
    /// </summary>
    public static Piece Blush() => Cut("saihong", 100, 500, 520, 150,
        Ellipse(190, 575, 85, 48, L.BlushTint, 0.45f, 0) + Ellipse(530, 575, 85, 48, L.BlushTint, 0.45f, 0) +
        Ellipse(190, 575, 50, 26, L.BlushTint, 0.35f, 0) + Ellipse(530, 575, 50, 26, L.BlushTint, 0.35f, 0));

    /// <summary>
    /// The shape reaches from x 296 to 424, four pixels past the bare lips of Skin on either side,
    /// so that their colour does not show at the corners.
    /// </summary>
    public static Piece Lipstick() => Cut("kouhong", 280, 650, 160, 100,
        Shape("M 296 690 Q 328 660 360 676 Q 392 660 424 690 Q 394 736 360 738 Q 326 736 296 690 Z", L.Lipstick, 1, 3) +
        Line("M 300 690 Q 360 704 420 690", Darker(L.Lipstick, 0.35f), 3) + Ellipse(340, 716, 16, 5, Lighter(L.Lipstick, 0.6f), 0.7f, 0));

    static string ShadowArc(float cx) =>
        Shape($"M {F(cx - 84)} 396 C {F(cx - 70)} 332 {F(cx + 70)} 326 {F(cx + 92)} 384 C {F(cx + 60)} 360 {F(cx - 60)} 360 {F(cx - 84)} 396 Z", L.Shadow, 0.8f, 0) +
        Shape($"M {F(cx - 70)} 386 C {F(cx - 50)} 350 {F(cx + 50)} 348 {F(cx + 74)} 380 C {F(cx + 40)} 364 {F(cx - 40)} 364 {F(cx - 70)} 386 Z", Lighter(L.Shadow, 0.3f), 0.7f, 0);

    /// <summary>
    /// Both sides use the same arc, moved to the eye's x. It spans cx - 84 to cx + 92, so 131 to
    /// 307 on the right eye, inside the box from 110 to 320.
    /// </summary>
    public static Piece EyeShadow(bool right) => right
        ? Cut("yanying_right", 110, 320, 210, 90, ShadowArc(EyeRightPx.X))
        : Cut("yanying_left", 400, 320, 210, 90, ShadowArc(EyeLeftPx.X));

    // A bold line along the upper lid that flicks up at the outer corner (outward is -x on the right eye).
    static string Liner(float cx, float outward) =>
        Line($"M {F(cx - outward * 80)} 396 C {F(cx - outward * 50)} 358 {F(cx + outward * 50)} 358 {F(cx + outward * 76)} 398", L.Liner, 7) +
        Shape($"M {F(cx - outward * 74)} 390 L {F(cx - outward * 108)} 366 L {F(cx - outward * 78)} 400 Z", L.Liner, 1, 2);

    /// <summary>
    /// The sign mirrors the stroke: with 1 the flick ends at 215 - 108 = 107, with -1 at 505 + 108
    /// = 613. Each box leaves 12 pixels beyond that tip; a longer flick needs a wider box or it is
    /// cut off.
    /// </summary>
    public static Piece EyeLiner(bool right) => right
        ? Cut("yanxian_right", 95, 345, 210, 70, Liner(EyeRightPx.X, 1))
        : Cut("yanxian_left", 415, 345, 210, 70, Liner(EyeLeftPx.X, -1));

    /// <summary>
    /// The sign works as in Liner: with 1 the inner end lies at cx + 72 and the outer end at cx -
    /// 80, which is 287 and 135 for the right eye.
    /// </summary>
    static string Brow(float cx, float outward) =>
        Shape($"M {F(cx + outward * 72)} 318 Q {F(cx)} 276 {F(cx - outward * 78)} 300 L {F(cx - outward * 80)} 312 Q {F(cx)} 296 {F(cx + outward * 70)} 330 Z", L.Brow, 0.95f, 2);

    public static Piece Brows(bool right) => right
        ? Cut("huamei_right", 120, 270, 200, 70, Brow(EyeRightPx.X, 1))
        : Cut("huamei_left", 400, 270, 200, 70, Brow(EyeLeftPx.X, -1));

    static string Lashes(float cx)
    {
        var body = Line($"M {F(cx - 78)} 398 C {F(cx - 50)} 356 {F(cx + 50)} 356 {F(cx + 78)} 398", L.Liner, 6);
        for (var i = 0; i < 11; i++)
        {
            // Dividing by 10 for 11 lashes makes t run from 0 to 1 with both ends included, so the
            // roots spread evenly from cx - 72 to cx + 72.
            var t = i / 10f;
            var x = cx - 72 + 144 * t;
            // The sine covers only the middle of its half wave, 0.15 to 0.85 of pi, so the roots
            // follow a shallow lid curve: about y 383 at the ends and y 360 in the middle.
            var y = 398 - 42 * MathF.Sin(MathF.PI * (0.15f + 0.7f * t)) + 4;
            // The lean runs from -20 to 20 pixels, fanning the lashes away from the middle one,
            // which stands upright. The outermost tips reach cx - 92 and cx + 92, just 3 pixels
            // inside the boxes of FalseLashes.
            var lean = (t - 0.5f) * 40;
            body += Line($"M {F(x)} {F(y)} Q {F(x + lean * 0.3f)} {F(y - 30)} {F(x + lean)} {F(y - 46)}", L.Liner, 4);
        }
        return body;
    }

    public static Piece FalseLashes(bool right) => right
        ? Cut("jiajiemao_right", 120, 300, 190, 110, Lashes(EyeRightPx.X))
        : Cut("jiajiemao_left", 410, 300, 190, 110, Lashes(EyeLeftPx.X));

    /// <summary>
    /// The tape is the sliver between two curves with the same ends: at the middle they pass y 349
    /// and y 357, so it is 8 pixels thick there and runs to points. The pale line follows the upper
    /// edge.
    /// </summary>
    static string TapeBody(float cx) =>
        Shape($"M {F(cx - 64)} 362 Q {F(cx)} 336 {F(cx + 64)} 362 Q {F(cx)} 352 {F(cx - 64)} 362 Z", L.Tape, 0.95f, 2, L.SkinLine) +
        Line($"M {F(cx - 40)} 354 Q {F(cx)} 344 {F(cx + 40)} 354", Lighter(L.Tape, 0.9f), 2, 0.9f);

    public static Piece EyelidTape(bool right) => right
        ? Cut("shuangyanpitie_right", 145, 330, 140, 45, TapeBody(EyeRightPx.X), ppu: Design)
        : Cut("shuangyanpitie_left", 435, 330, 140, 45, TapeBody(EyeLeftPx.X), ppu: Design);

    // Soft blotches that fade out at their rims, as flushed skin does.
    static string Flush(float cx, float cy, float rx, float ry) => $"<ellipse cx='{F(cx)}' cy='{F(cy)}' rx='{F(rx)}' ry='{F(ry)}' fill='url(#flush)'/>";

    /// <summary>
    /// Flush fills with the gradient id "flush", which has to be passed in the defs here, since
    /// each picture is an SVG document of its own. At 40 pixels per unit the texture is only 288 x
    /// 360, enough for soft blotches.
    /// </summary>
    public static Piece Redness() => Cut("fanhonglian", 0, 0, W, H,
        Flush(190, 560, 160, 120) + Flush(530, 560, 160, 120) + Flush(360, 540, 70, 110) + Flush(360, 190, 200, 100) + Flush(360, 790, 130, 80),
        Radial("flush", L.Redness, 0.55f, L.Redness, 0f), ppu: 40);

    public static Piece Glow()
    {
        // Each sparkle is a four-pointed star, its tips 22 pixels from the centre and its notches
        // at 6. They are added outside the blurred group below, so they stay crisp.
        var sparkles = Each(new[] { new Vector2(170, 250), new Vector2(560, 240), new Vector2(600, 520), new Vector2(130, 640), new Vector2(450, 780) },
            (p, i) => Shape($"M {F(p.X)} {F(p.Y - 22)} L {F(p.X + 6)} {F(p.Y - 6)} L {F(p.X + 22)} {F(p.Y)} L {F(p.X + 6)} {F(p.Y + 6)} L {F(p.X)} {F(p.Y + 22)} L {F(p.X - 6)} {F(p.Y + 6)} L {F(p.X - 22)} {F(p.Y)} L {F(p.X - 6)} {F(p.Y - 6)} Z", Palette.White, 0.95f, 0));
        // Soft gaps over the eyes with their brows and over the lips: the serum brightens her skin, not her features.
        var gaps = EllipsePath(EyeRightPx.X, 362, 104, 82) + " " + EllipsePath(EyeLeftPx.X, 362, 104, 82) + " " + EllipsePath(360, 702, 78, 44);
        // The blur covers the oval and its gaps together, which is what softens the rims of the
        // gaps. As in Skin, the even-odd rule opens them, and they must not overlap or the shared
        // area would be filled again.
        return Cut("jinghualian", 0, 0, W, H,
            Group($"<path d='{Oval} {gaps}' fill='url(#glow)' fill-rule='evenodd'/>", "filter='url(#soft)'") + Ellipse(230, 520, 90, 60, Palette.White, 0.45f, 0) + Ellipse(490, 520, 90, 60, Palette.White, 0.45f, 0) +
            Ellipse(360, 170, 110, 40, Palette.White, 0.4f, 0) + sparkles,
            Radial("glow", Palette.White, 0.55f, L.Glow, 0.15f) + "<filter id='soft' x='-10%' y='-10%' width='120%' height='120%'><feGaussianBlur stdDeviation='12'/></filter>", ppu: 50);
    }

    /// <summary>
    /// Two half arcs are needed because SVG leaves out an arc that ends where it starts, so one
    /// full turn would draw nothing.
    /// </summary>
    static string EllipsePath(float cx, float cy, float rx, float ry) =>
        $"M {F(cx - rx)} {F(cy)} A {F(rx)} {F(ry)} 0 1 0 {F(cx + rx)} {F(cy)} A {F(rx)} {F(ry)} 0 1 0 {F(cx - rx)} {F(cy)} Z";

    /// <summary>
    /// The radius runs through 14 to 29 in a mixed order: 14, 21, 28, 19 for the first four. The
    /// fill and the rim repeat the same formula and must change together.
    /// </summary>
    static string Bubbles(int seed, float cx, float cy, float rx, float ry, int count) =>
        Each(Scatter(seed, count, cx, cy, rx, ry), (p, i) =>
            Circle(p.X, p.Y, 14 + (i * 7) % 16, Palette.White, 0.92f, 0) + Circle(p.X - 4, p.Y - 5, 4, Palette.Sky, 0.9f, 0) +
            $"<circle cx='{F(p.X)}' cy='{F(p.Y)}' r='{F(14 + (i * 7) % 16)}' fill='none' stroke='#D6E8F5' stroke-width='2'/>");

    /// <summary>Three foams that build one after another: forehead, cheeks, nose and chin.</summary>
    public static Piece Foam(int i) => i switch
    {
        0 => Cut("paomo_0", 0, 0, W, H, Bubbles(31, 360, 200, 230, 90, 42), ppu: 50),
        1 => Cut("paomo_1", 0, 0, W, H, Bubbles(32, 190, 560, 120, 110, 30) + Bubbles(33, 530, 560, 120, 110, 30), ppu: 50),
        _ => Cut("paomo_2", 0, 0, W, H, Bubbles(34, 360, 520, 60, 80, 14) + Bubbles(35, 360, 790, 140, 60, 26), ppu: 50),
    };

    /// <summary>Water drops after the rinse, all over the face: what the towel wipes away.</summary>
    public static Piece WaterDrops()
    {
        var oval = $"<path d='{Oval}' fill='{Hex(L.Water)}' fill-opacity='0.22'/>";
        // The drops come from a fixed seed, so they fall in the same places at each redraw. They
        // lie over a faint tint of the whole oval.
        return Cut("shuizi", 0, 0, W, H, oval + Each(Scatter(41, 46, 360, 450, 290, 380), (p, i) =>
            Shape($"M {F(p.X)} {F(p.Y - 18)} Q {F(p.X + 13)} {F(p.Y + 2)} {F(p.X)} {F(p.Y + 12)} Q {F(p.X - 13)} {F(p.Y + 2)} {F(p.X)} {F(p.Y - 18)} Z", L.Water, 0.9f, 2) +
            Circle(p.X - 3, p.Y, 3, Palette.White, 0.9f)), ppu: Design);
    }

    /// <summary>
    /// The dots are scattered over 0.36 of the width and 0.3 of the height from the centre, which
    /// keeps them inside the strip. The fixed seed gives both strips the same pattern, stretched to
    /// their size.
    /// </summary>
    static string StripBody(float x, float y, float w, float h) =>
        Box(x, y, w, h, h / 2.4f, L.Strip, 0.97f, 3) + Each(Scatter(51, 9, x + w / 2, y + h / 2, w * 0.36f, h * 0.3f), (p, i) => Circle(p.X, p.Y, 3, Palette.Sky, 0.9f));

    /// <summary>
    /// The strip is centred on (360, 540), the point where the CompressNose animation lays the
    /// compress. ChinStrip matches CompressChin in the same way at (360, 795), so move the two
    /// together.
    /// </summary>
    public static Piece NoseStrip() => Cut("refu_bizi", 290, 490, 140, 100, StripBody(296, 500, 128, 80), ppu: Design);

    public static Piece ChinStrip() => Cut("refu_xiaba", 285, 760, 150, 70, StripBody(292, 766, 136, 58), ppu: Design);

    /// <summary>
    /// Radii cycle through r, r + 1 and r + 2. A caller's box must hold the scatter radius plus the
    /// largest dot: for the nose blackheads 42 + 5 = 47, within a half width of 50.
    /// </summary>
    static string Dots(int seed, float cx, float cy, float rx, float ry, int count, Color color, float r) =>
        Each(Scatter(seed, count, cx, cy, rx, ry), (p, i) => Circle(p.X, p.Y, r + i % 3, color, 0.95f));

    public static Piece NoseBlackheads() => Cut("fenci_bizi", 310, 500, 100, 80, Dots(61, 360, 540, 42, 30, 22, L.Blackhead, 3), ppu: Design);

    public static Piece ChinBlackheads() => Cut("fenci_xiaba", 300, 765, 120, 60, Dots(62, 360, 795, 50, 22, 22, L.Blackhead, 3), ppu: Design);

    public static Piece NosePores() => Cut("maokong_bizi", 310, 500, 100, 80, Dots(63, 360, 540, 44, 32, 26, L.Pore, 2));

    public static Piece ChinPores() => Cut("maokong_xiaba", 300, 765, 120, 60, Dots(64, 360, 795, 52, 24, 24, L.Pore, 2));

    /// <summary>The four points of milk and of serum: forehead, right cheek, left cheek, chin.</summary>
    public static readonly Vector2[] MilkPx = { new(360, 190), new(185, 560), new(535, 560), new(360, 800) };
    /// <summary>
    /// The order matches MilkPx, and the same index picks a point's mark and its drop. An index
    /// outside 0 to 3 throws.
    /// </summary>
    public static readonly Vector2[] SerumPx = { new(360, 240), new(205, 600), new(515, 600), new(360, 790) };

    public static Piece MilkBlob(int i)
    {
        var p = MilkPx[i];
        // The curve's points and handles stay within 56 pixels across and 36 down from p, so the
        // blob fits its box of 60 by 40 either way.
        return Cut("ximiannai_" + i, p.X - 60, p.Y - 40, 120, 80,
            Shape($"M {F(p.X - 46)} {F(p.Y + 12)} C {F(p.X - 50)} {F(p.Y - 20)} {F(p.X - 10)} {F(p.Y - 34)} {F(p.X + 8)} {F(p.Y - 20)} C {F(p.X + 40)} {F(p.Y - 26)} {F(p.X + 56)} {F(p.Y + 6)} {F(p.X + 36)} {F(p.Y + 22)} C {F(p.X + 10)} {F(p.Y + 36)} {F(p.X - 30)} {F(p.Y + 34)} {F(p.X - 46)} {F(p.Y + 12)} Z", Palette.White, 0.97f, 3, Palette.Mist) +
            Ellipse(p.X - 8, p.Y - 8, 14, 6, Palette.Sky, 0.7f, 0), ppu: Design);
    }

    /// <summary>
    /// With half its stroke the ring reaches 36.5 pixels from p, inside the 40 that both mark boxes
    /// allow.
    /// </summary>
    static string Ring(Vector2 p, Color color) =>
        $"<circle cx='{F(p.X)}' cy='{F(p.Y)}' r='34' fill='{Hex(color)}' fill-opacity='0.25' stroke='{Hex(Darker(color, 0.2f))}' stroke-width='5' stroke-dasharray='10 8'/>";

    public static Piece MilkMark(int i) => Cut("ximiannai_mark_" + i, MilkPx[i].X - 40, MilkPx[i].Y - 40, 80, 80, Ring(MilkPx[i], Palette.Pink), ppu: Design);

    public static Piece SerumMark(int i) => Cut("jingyou_mark_" + i, SerumPx[i].X - 40, SerumPx[i].Y - 40, 80, 80, Ring(SerumPx[i], L.Gold), ppu: Design);

    public static Piece SerumDrop(int i)
    {
        var p = SerumPx[i];
        return Cut("jingyou_" + i, p.X - 40, p.Y - 40, 80, 80,
            Ellipse(p.X, p.Y + 6, 30, 22, L.Serum, 0.85f, 3) + Ellipse(p.X - 9, p.Y, 9, 5, Palette.White, 0.9f, 0), ppu: Design);
    }

    /// <summary>Red pimples on the forehead (0) and the chin (1), cleared by the extraction.</summary>
    public static Piece Acne(int i)
    {
        // Any index but 0 gives the chin. The forehead centre, y 200, is world height 5.5, where
        // the extractor's bone rests.
        var (cx, cy) = i == 0 ? (360f, 200f) : (360f, 790f);
        // The index shifts the seed, so the two patches differ. Spread and radius, 70 + 16 and 28
        // + 16, just fit the half box of 90 by 45.
        return Cut("doudou_" + i, cx - 90, cy - 45, 180, 90, Each(Scatter(81 + i, 6, cx, cy, 70, 28), (p, k) =>
            Circle(p.X, p.Y, 16, L.Redness, 0.45f) + Circle(p.X, p.Y, 10, Darker(L.Redness, 0.1f), 0.85f) + Circle(p.X - 2, p.Y - 2, 4, Palette.Cream, 0.95f)));
    }

    /// <summary>
    /// The lines are faint and few, so 30 pixels per unit suffices for a layer that still covers
    /// the full face box.
    /// </summary>
    public static Piece FaceLines() => Cut("mianwen", 0, 0, W, H,
        Line("M 250 150 Q 360 135 470 150", L.SkinLine, 3, 0.35f) + Line("M 100 420 Q 92 440 104 460", L.SkinLine, 3, 0.35f) +
        Line($"M {F(Mirror(100))} 420 Q {F(Mirror(92))} 440 {F(Mirror(104))} 460", L.SkinLine, 3, 0.35f), ppu: 30);
}
