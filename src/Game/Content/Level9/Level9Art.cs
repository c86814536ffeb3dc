using System.Numerics;
using System.Text;
using Engine.Core;
using Engine.Graphics;
using static Game.Content.Level1.Level1Art;
using P = Game.Content.Palette.Studio;

namespace Game.Content.Level9;

/// <summary>
/// The pictures of care level 9, drawn as small SVGs in design pixels (100 to a world unit): the
/// photos, the pen, the board and its wells, the big-eyed face, the eye-shadow shapes with their
/// frames and cards, the sponge and the guide hand.
/// </summary>
public static class Level9Art
{
    public const int ShapeCount = 21;
    /// <summary>Shapes drawn for one side only: the right eye's is named with "_y_", the left's with "_z_".</summary>
    public static readonly int[] OneSided = { 4, 9, 13, 17 };
    public const float ShapeW = 300, ShapeH = 200;
    /// <summary>How far above the eye's centre a shape's centre sits.</summary>
    public const float ShapeRise = 0.9f;

    /// <summary>Photo i: a soft sky, a meadow and a bunch of round blooms and fruit, each in its own hue.</summary>
    public static Sprite Photo(int index)
    {
        const float w = 900, h = 680;
        var rng = new Random(900 + index * 37);
        var hues = P.PhotoHues;
        var first = index * 5 % hues.Length;
        var sb = new StringBuilder();
        var ground = hues[(first + 3) % hues.Length];
        sb.Append(Box(0, 0, w, h, 0, P.PhotoSky, 1, 0));
        sb.Append(Box(0, 0, w, 300, 0, Lighter(hues[(first + 6) % hues.Length], 0.45f), 1, 0));
        sb.Append(Shape($"M 0 {F(h * 0.62f)} Q {F(w * 0.3f)} {F(h * 0.5f)} {F(w * 0.55f)} {F(h * 0.6f)} T {F(w)} {F(h * 0.56f)} L {F(w)} {F(h)} L 0 {F(h)} Z", ground, 1, 0));
        sb.Append(Circle(760, 110, 70, hues[(first + 2) % hues.Length], 0.95f, 0));
        for (var i = 0; i < 9; i++)
        {
            var c = hues[(first + i) % hues.Length];
            float x = 70 + i * 95 + rng.Next(-20, 20), y = 250 + rng.Next(0, 300), r = 55 + rng.Next(0, 45);
            sb.Append(Circle(x, y, r, c, 1, 4));
            sb.Append(Circle(x - r * 0.3f, y - r * 0.3f, r * 0.28f, Lighter(c, 0.55f), 0.9f, 0));
        }
        return Make("Level9/Photo_" + index, w, h, sb.ToString(), 50);
    }

    public static Sprite PhotoFrame(float w, float h) =>
        Make($"Level9/PhotoFrame_{w}x{h}", w, h, Box(6, 6, w - 12, h - 12, 28, P.Frame, 1, 6), 50);

    /// <summary>The pen, tip up at the pivot, the handle hanging below.</summary>
    public static Sprite Pen() => Make("Level9/Pen", 90, 520,
        Shape("M 45 6 Q 70 40 66 110 L 24 110 Q 20 40 45 6 Z", P.PenBristle, 1, 3) +
        Box(20, 106, 50, 70, 10, P.PenFerrule, 1, 3) +
        Shape("M 22 172 L 68 172 L 58 500 Q 45 516 32 500 Z", P.PenBody, 1, 3) +
        Line("M 38 200 L 36 470", Lighter(P.PenBody, 0.5f), 6, 0.8f),
        100, pivot: new Vector2(0.5f, 1f));

    public static Sprite Dot(string name, float size, Color fill, float line = 0) =>
        Make($"Level9/{name}_{size}", size, size, Circle(size / 2, size / 2, size / 2 - 4, fill, 1, line));

    public static Sprite Board(float size) =>
        Make($"Level9/Board_{size}", size, size, Box(6, 6, size - 12, size - 12, 60, P.Board, 1, 6) , 50);

    public static Sprite Well(float size) =>
        Make($"Level9/Well_{size}", size, size, $"<rect x='8' y='8' width='{F(size - 16)}' height='{F(size - 16)}' rx='40' fill='{Hex(P.Well)}' stroke='{Hex(P.BoardLine)}' stroke-width='5' stroke-dasharray='18 12'/>", 50);

    /// <summary>A cell's paint area: a rounded square the canvas takes the size of.</summary>
    public static Sprite Cell(float size) => Make($"Level9/Cell_{size}", size, size, Box(0, 0, size, size, 40, Color.White, 1, 0), 50);

    public static Sprite AreaHint(float size) =>
        Make($"Level9/AreaHint_{size}", size, size, $"<circle cx='{F(size / 2)}' cy='{F(size / 2)}' r='{F(size / 2 - 6)}' fill='none' stroke='{Hex(P.Hint)}' stroke-opacity='0.55' stroke-width='5' stroke-dasharray='14 10'/>", 50);

    public static Sprite HighLight(float size) =>
        Make($"Level9/HighLight_{size}", size, size, $"<circle cx='{F(size / 2)}' cy='{F(size / 2)}' r='{F(size / 2 - 8)}' fill='none' stroke='{Hex(Palette.PinkDeep)}' stroke-width='10'/>", 50);

    /// <summary>A soft round brush: opaque in the middle, fading at its rim.</summary>
    public static Texture2D Brush()
    {
        var s = Make("Level9/Brush", 120, 120, Circle(60, 60, 56, Color.White), 100, Radial("b", Color.White, 1, Color.White, 1));
        return s.Texture;
    }

    // ---- the face -----------------------------------------------------------------------------

    /// <summary>Where the eyes sit on the face, in world units from the face's origin.</summary>
    public static readonly Vector2 RightEye = new(2, 4), LeftEye = new(-2, 4);
    public const float FaceW = 1100, FaceH = 1700;
    /// <summary>The face picture's centre relative to the face's origin.</summary>
    public static readonly Vector2 FaceCentre = new(0, 1.2f);

    static float Px(float worldX) => FaceW / 2 + (worldX - FaceCentre.X) * 100;
    static float Py(float worldY) => FaceH / 2 - (worldY - FaceCentre.Y) * 100;

    public static Sprite Face()
    {
        var sb = new StringBuilder();
        // Hair behind, shoulders, neck, head.
        sb.Append(Ellipse(Px(0), Py(4.4f), 520, 470, P.Hair, 1, 4));
        sb.Append(Shape($"M {F(Px(-5.2f))} {F(FaceH)} Q {F(Px(-5))} {F(Py(-5.2f))} {F(Px(-1.6f))} {F(Py(-4.6f))} L {F(Px(1.6f))} {F(Py(-4.6f))} Q {F(Px(5))} {F(Py(-5.2f))} {F(Px(5.2f))} {F(FaceH)} Z", P.Top, 1, 4));
        sb.Append(Box(Px(-1.2f), Py(-1.5f), 240, 320, 60, P.Skin, 1, 4));
        sb.Append(Ellipse(Px(0), Py(3.3f), 440, 520, P.Skin, 1, 4));
        sb.Append(Shape($"M {F(Px(-4.3f))} {F(Py(6))} Q {F(Px(-2))} {F(Py(9.6f))} {F(Px(1.5f))} {F(Py(8.4f))} Q {F(Px(3.6f))} {F(Py(7.8f))} {F(Px(4.4f))} {F(Py(5.6f))} Q {F(Px(2))} {F(Py(7.4f))} {F(Px(-4.3f))} {F(Py(6))} Z", P.Hair, 1, 4));
        foreach (var eye in new[] { RightEye, LeftEye })
        {
            float x = Px(eye.X), y = Py(eye.Y);
            sb.Append(Ellipse(x, y + 6, 122, 90, P.EyeWhite, 1, 4));
            sb.Append(Circle(x, y + 16, 70, P.Iris, 1, 3));
            sb.Append(Circle(x, y + 16, 32, P.Lash, 1, 0));
            sb.Append(Circle(x - 24, y - 8, 18, Color.White, 1, 0));
            sb.Append(Circle(x + 22, y + 36, 8, Color.White, 1, 0));
            sb.Append(Line($"M {F(x - 128)} {F(y + 4)} Q {F(x)} {F(y - 164)} {F(x + 128)} {F(y + 4)}", P.Lash, 10));
            var outer = eye.X > 0 ? 1 : -1;
            sb.Append(Line($"M {F(x + outer * 118)} {F(y - 14)} l {F(outer * 30)} {F(-26)}", P.Lash, 8));
            sb.Append(Line($"M {F(x - 90)} {F(y - 165)} Q {F(x)} {F(y - 205)} {F(x + 90)} {F(y - 165)}", P.HairLine, 12));
            sb.Append(Ellipse(x + outer * 30, Py(2.2f), 90, 50, P.Cheek, 0.55f, 0));
        }
        sb.Append(Line($"M {F(Px(-0.12f))} {F(Py(2.9f))} Q {F(Px(0.1f))} {F(Py(2.4f))} {F(Px(0.15f))} {F(Py(2.5f))}", P.SkinLine, 6));
        sb.Append(Shape($"M {F(Px(-0.7f))} {F(Py(1.2f))} Q {F(Px(0))} {F(Py(0.7f))} {F(Px(0.7f))} {F(Py(1.2f))} Q {F(Px(0))} {F(Py(1.45f))} {F(Px(-0.7f))} {F(Py(1.2f))} Z", P.Lip, 1, 3));
        return Make("Level9/Face", FaceW, FaceH, sb.ToString(), 100);
    }

    /// <summary>The outline of shape i, drawn for the viewer's left eye (outer corner on the left).</summary>
    static string ShapePath(int i)
    {
        // The lower edge lies on the upper lash line; the upper edge rises over the lid by its own lift,
        // peaks nearer the nose or the temple, and may end in a flick past the outer corner.
        var lift = 40 + i % 5 * 12f;
        var wing = i % 3 * 22f;
        var peak = 0.4f + i % 4 * 0.07f;
        var apexUp = 110 - lift;
        var ctrl = 2 * apexUp - 194;
        var inner = 278 - i % 2 * 16f;
        return $"M 22 194 Q 150 26 {F(inner)} 194 Q {F(ShapeW * peak)} {F(ctrl)} {F(22 - wing * 0.5f)} {F(194 - wing)} Z";
    }

    static bool IsOneSided(int i) => OneSided.Contains(i);

    /// <summary>
    /// The shape's sprite for one eye: symmetric shapes share one picture (the right eye mirrors it),
    /// one-sided shapes have one of their own per side.
    /// </summary>
    public static Sprite ShapeSprite(int i, bool right)
    {
        var name = IsOneSided(i) ? $"yanying_{(right ? "y" : "z")}_{i:00}" : $"yanying_{i:00}";
        var body = Shape(ShapePath(i), Color.White, 1, 0);
        if (IsOneSided(i))
        {
            // One side carries a little sparkle cluster at its outer corner.
            var dots = Circle(40, 40, 14, Color.White) + Circle(70, 22, 9, Color.White) + Circle(20, 70, 8, Color.White);
            body += dots;
            if (right) body = Group(body, $"transform='translate({F(ShapeW)} 0) scale(-1 1)'");
        }
        return Make("Level9/" + name, ShapeW, ShapeH, body, 100);
    }

    public static Sprite ShapeFrame(int i, bool right)
    {
        var body = $"<path d='{ShapePath(i)}' fill='none' stroke='{Hex(Palette.PinkDeep)}' stroke-width='5' stroke-dasharray='12 8'/>";
        if (right) body = Group(body, $"transform='translate({F(ShapeW)} 0) scale(-1 1)'");
        return Make($"Level9/frame_{(right ? "r" : "l")}_{i:00}", ShapeW, ShapeH, body, 100);
    }

    /// <summary>Card picture of shape i: the shape in lilac over a soft eye.</summary>
    public static Sprite Icon(int i)
    {
        var eye = Ellipse(150, 170, 90, 50, Color.White, 1, 4) + Circle(150, 176, 32, P.Iris, 1, 0) + Line("M 56 166 Q 150 98 244 166", P.Lash, 8);
        var shape = Group(Shape(ShapePath(i), P.Shape, 0.9f, 0), "transform='translate(20 30)'");
        return Make(string.Format(System.Globalization.CultureInfo.InvariantCulture, "01_yanying_{0:00}", i), 300, 300, Box(4, 4, 292, 292, 40, Palette.Cream, 1, 0) + shape + eye, 100);
    }

    public static Sprite Sponge() => Make("Level9/Sponge", 200, 240,
        Soft(100, 226, 70, 12) + Box(30, 20, 140, 200, 70, P.Sponge, 1, 4) +
        Each(Scatter(91, 9, 100, 120, 50, 70), (p, _) => Circle(p.X, p.Y, 8, P.SpongeLine, 0.5f, 0)), 100);

    public static Sprite Hand() => Make("Level9/Hand", 160, 200,
        Shape("M 60 10 Q 80 8 82 30 L 84 90 Q 120 80 140 100 Q 156 150 130 190 L 60 190 Q 30 150 26 120 Q 20 96 40 100 L 52 112 L 48 30 Q 46 12 60 10 Z", Palette.Cream, 1, 4, Palette.Ink),
        100, pivot: new Vector2(0.35f, 0.95f));

    // ---- the screen's pieces ------------------------------------------------------------------

    public static Sprite Pill(string name, Color fill, float w = 300, float h = 110) =>
        Make($"Level9/{name}_{w}x{h}", w, h, Box(4, 4, w - 8, h - 8, (h - 8) / 2, fill, 1, 5), 100);

    public static Sprite GalleryIcon() => Make("Level9/GalleryIcon", 130, 130,
        Box(6, 6, 118, 118, 30, Color.White, 1, 5) + Circle(45, 48, 14, Palette.Butter) + Shape("M 16 110 L 52 70 L 76 92 L 94 74 L 114 110 Z", Palette.Leaf, 1, 3), 100);

    public static Sprite DeleteIcon() => Make("Level9/DeleteIcon", 100, 100,
        Circle(50, 50, 44, Palette.Blush, 1, 4) + Line("M 32 32 L 68 68 M 68 32 L 32 68", Palette.PinkInk, 10), 100);
}
