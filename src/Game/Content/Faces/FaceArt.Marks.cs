using System.Numerics;
using System.Text;
using Engine.Core;
using static Game.Content.Faces.Svg;

namespace Game.Content.Faces;

// What the care steps treat: dirt, foam, pimples and marks, pores, shine and stubble, each readable at a glance.
public static partial class FaceArt
{
    // Where single spots go, in turn: cheeks, chin, beside the nose, jaw.
    static readonly Vector2[] SpotPlaces = [new(655, 740), new(348, 752), new(532, 935), new(590, 815), new(405, 818), new(700, 660), new(300, 668), new(460, 950)];

    public static Vector2 SpotPlace(int i) => SpotPlaces[i % SpotPlaces.Length] + new Vector2(0, i / SpotPlaces.Length * 14);

    /// <summary>Mud splashed over the face.</summary>
    public static FacePart Mud()
    {
        var mud = Palette.Mud;
        var sb = new StringBuilder();
        (float x, float y, float r)[] blobs = [(330, 720, 46), (672, 730, 52), (500, 930, 40), (420, 540, 30), (600, 520, 34), (560, 800, 22), (300, 820, 26)];
        foreach (var (x, y, r) in blobs)
        {
            sb.Append(Path(Blob(x, y, r), mud, 0.88f, $"stroke='{Hex(Darker(mud, 0.2f))}' stroke-width='3'"));
            sb.Append(Circle(x - r * 0.35f, y - r * 0.35f, r * 0.18f, Lighter(mud, 0.3f), 0.7f));
            sb.Append(Circle(x + r * 1.15f, y + r * 0.5f, r * 0.16f, mud, 0.85f));
        }
        return new FacePart(240, 470, 520, 520, sb.ToString());
    }

    /// <summary>A lumpy round blob around (x, y).</summary>
    static string Blob(float x, float y, float r)
    {
        var pts = new List<object> { "M" };
        const int n = 8;
        for (var i = 0; i <= n; i++)
        {
            var a = i * MathF.Tau / n;
            var k = 0.82f + 0.18f * MathF.Sin(i * 2.7f + x * 0.01f);
            var p = new Vector2(x + r * k * MathF.Cos(a), y + r * k * MathF.Sin(a));
            if (i > 0)
            {
                var am = (i - 0.5f) * MathF.Tau / n;
                pts.Add("Q");
                pts.Add(new Vector2(x + r * 1.12f * MathF.Cos(am), y + r * 1.12f * MathF.Sin(am)));
            }
            pts.Add(p);
        }
        pts.Add("Z");
        return D(pts.ToArray());
    }

    static string Bubbles((float x, float y, float r)[] bubbles)
    {
        var rim = new Color(0.72f, 0.82f, 0.92f);
        var sb = new StringBuilder();
        foreach (var (x, y, r) in bubbles)
        {
            sb.Append(Circle(x, y, r, White, 0.92f, $"stroke='{Hex(rim)}' stroke-width='2.5'"));
            sb.Append(Circle(x - r * 0.35f, y - r * 0.35f, r * 0.22f, White));
        }
        return sb.ToString();
    }

    /// <summary>Foam on the cheeks and the chin.</summary>
    public static FacePart Foam()
    {
        var list = new List<(float, float, float)>();
        foreach (var (cx, cy) in new[] { (330f, 760f), (670f, 760f), (500f, 930f) })
            for (var i = 0; i < 9; i++)
                list.Add((cx + 46 * MathF.Cos(i * 2.4f) * (i % 3 + 1) / 3, cy + 30 * MathF.Sin(i * 2.4f) * (i % 3 + 1) / 3, 14 + i % 4 * 6));
        return new FacePart(250, 690, 500, 300, Bubbles(list.ToArray()));
    }

    /// <summary>Foam worked into the hair along the top of the head.</summary>
    public static FacePart HairFoam()
    {
        var list = new List<(float, float, float)>();
        for (var i = 0; i < 26; i++)
        {
            var a = MathF.PI * (1.05f + 0.9f * i / 25f);
            list.Add((500 + 265 * MathF.Cos(a) + (i % 3 - 1) * 10, 560 + 270 * MathF.Sin(a) + i % 2 * 24, 16 + i % 5 * 5));
        }
        return new FacePart(200, 260, 600, 330, Bubbles(list.ToArray()));
    }

    /// <summary>A blob of shampoo on top of the head.</summary>
    public static FacePart Shampoo()
    {
        var gel = Palette.Mint;
        return new FacePart(420, 250, 180, 110,
            Path("M 440 330 C 430 290 470 268 500 280 C 520 258 566 264 572 296 C 596 304 594 340 560 342 L 460 344 C 440 344 434 336 440 330 Z", gel, 0.95f,
                $"stroke='{Hex(Palette.MintDeep)}' stroke-width='3'") + Ellipse(488, 298, 16, 7, White, 0.8f));
    }

    /// <summary>Grime streaks and specks over the hair.</summary>
    public static FacePart DirtyHair()
    {
        var dirt = Palette.Grime;
        var sb = new StringBuilder();
        for (var i = 0; i < 9; i++)
        {
            var x = 270 + i * 58;
            var top = 330 + MathF.Abs(i - 4) * 22;
            sb.Append(Stroke(D("M", x, top, "q", 14, 60, -6, 130), Darker(dirt, 0.1f), 9, 0.5f));
        }
        foreach (var (x, y) in new[] { (320f, 420f), (420f, 330f), (580f, 340f), (690f, 430f), (250f, 620f), (760f, 640f), (360f, 380f), (640f, 380f) })
            sb.Append(Circle(x, y, 9, dirt, 0.75f));
        return new FacePart(220, 280, 560, 420, sb.ToString());
    }

    /// <summary>A red pimple with a pale head.</summary>
    public static FacePart Pimple(int i)
    {
        var p = SpotPlace(i);
        var red = Palette.Pimple;
        return new FacePart(p.X - 26, p.Y - 26, 52, 52,
            Circle(p.X, p.Y, 20, red, 0.35f) + Circle(p.X, p.Y, 12, red, 1, $"stroke='{Hex(Darker(red, 0.2f))}' stroke-width='2'") +
            Circle(p.X - 1, p.Y - 2, 5, new Color(1f, 0.96f, 0.85f)) + Circle(p.X - 4, p.Y - 5, 2, White));
    }

    /// <summary>The mark a pimple leaves.</summary>
    public static FacePart Scar(int i)
    {
        var p = SpotPlace(i);
        return new FacePart(p.X - 20, p.Y - 20, 40, 40, Ellipse(p.X, p.Y, 11, 8, Palette.Scar, 0.8f) + Ellipse(p.X + 2, p.Y + 2, 6, 4, Darker(Palette.Scar, 0.2f), 0.6f));
    }

    public static FacePart GrimeSpot(int i)
    {
        var p = SpotPlace(i + 3);
        return new FacePart(p.X - 40, p.Y - 40, 80, 80, Group(Path(Blob(p.X, p.Y, 22), Palette.Grime, 0.7f), "filter='url(#soft)'") + Circle(p.X + 12, p.Y - 8, 4, Darker(Palette.Grime, 0.3f)), Blur("soft", 3));
    }

    static readonly Vector2[] NosePores = [new(480, 752), new(492, 744), new(508, 744), new(520, 752), new(470, 770), new(530, 770), new(500, 736), new(486, 760), new(514, 760), new(456, 780), new(544, 780)];

    /// <summary>Blackheads on and beside the nose.</summary>
    public static FacePart Blackheads() => new(440, 720, 120, 80,
        string.Concat(NosePores.Select((p, i) => Circle(p.X, p.Y, 2.6f + i % 3 * 0.6f, new Color(0.2f, 0.16f, 0.15f)))));

    /// <summary>The open pores the blackheads leave.</summary>
    public static FacePart Pores() => new(440, 720, 120, 80,
        string.Concat(NosePores.Select(p => Circle(p.X, p.Y, 3.4f, Darker(Palette.SkinPeach, 0.25f), 0.7f, "fill-opacity='0.35' stroke='" + Hex(Darker(Palette.SkinPeach, 0.3f)) + "' stroke-width='1.2'"))));

    /// <summary>Oily shine on the forehead, the cheeks and the chin; <see cref="ShinePoints"/> are where blotting takes it off.</summary>
    public static FacePart OilyShine() => new(240, 400, 520, 580,
        Group(string.Concat(ShinePoints.Select((p, i) => Ellipse(p.X, p.Y, i == 0 ? 62 : 36, i == 0 ? 22 : 22, White, 0.75f))), "filter='url(#soft)'") +
        string.Concat(ShinePoints.Select(p => Circle(p.X - 6, p.Y - 4, 4, White))), Blur("soft", 5));

    // More than 2 units apart, so a sheet within reach (1) of one point is never within reach of another.
    public static readonly Vector2[] ShinePoints = [new(500, 450), new(325, 745), new(675, 745), new(500, 930)];

    /// <summary>Stubble around the mouth and on the chin.</summary>
    public static FacePart Stubble(bool dark)
    {
        var sb = new StringBuilder();
        var c = dark ? Palette.Stubble : Lighter(Palette.Stubble, 0.4f);
        var rnd = new Random(7);
        for (var i = 0; i < 170; i++)
        {
            var a = rnd.NextSingle() * MathF.Tau;
            var r = MathF.Sqrt(rnd.NextSingle());
            var x = 500 + MathF.Cos(a) * r * 150;
            var y = 890 + MathF.Sin(a) * r * 80;
            if (y < 842 || (MathF.Abs(x - 500) < 80 && y > 838 && y < 912)) continue; // not on the lips
            sb.Append(Circle(x, y, 1.8f, c, dark ? 0.85f : 0.55f));
        }
        return new FacePart(340, 800, 320, 180, sb.ToString());
    }

    /// <summary>
    /// A dab of concealer: three per card, under both eyes and on the chin, more than 2 units apart, so
    /// a stick within reach (1) of one dab is never within reach of another.
    /// </summary>
    public static FacePart ConcealerDab(int k)
    {
        Vector2 p = (k % 3) switch { 0 => new(EyeRightX, EyeY + 80), 1 => new(EyeLeftX, EyeY + 80), _ => new(500, 945) };
        return new FacePart(p.X - 22, p.Y - 22, 44, 44, Circle(p.X, p.Y, 13, White, 1, $"stroke='{Hex(Shade)}' stroke-width='2'") + Circle(p.X - 4, p.Y - 4, 4, White));
    }
}
