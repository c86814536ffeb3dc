using System.Numerics;
using Engine.Core;
using Engine.Graphics;
using Engine.Skeleton;
using Game.Content.Tools;
using static Game.Content.Faces.Svg;
using E = Game.Content.Palette.GlamoEyes;

namespace Game.Content.Glamo.Tools.Eye;

/// <summary>
/// The cosmetics game's eye tools as small skeletons: tweezers that pinch a false lash, a spiral lash
/// brush, a fine eyeliner pen, and a round pearl case whose two lids flip open. Each tool's working point
/// is its root (the tweezers' tips, the brush head, the pen's tip), so a tool snapped onto a layer works
/// right there; the handles hang below, where the finger holds them.
/// </summary>
public static class EyeToolArt
{
    static readonly Color White = Color.White;

    static Sprite Part(string name, float w, float h, string body, string defs = "") => MakeUpToolArt.Part(name, w, h, body, defs);

    static string Outline(Color c) => $"stroke='{Hex(Darker(c, 0.35f))}' stroke-width='2'";

    /// <summary>
    /// One arm of the tweezers in a 30 by 300 box: a slim steel band bowing outwards from the tip (top) to
    /// the spring end (bottom), both on the box's inner edge, with a pink grip on its middle. The right arm
    /// is the mirror of the left.
    /// </summary>
    static Sprite TweezersArm(string name, bool right)
    {
        float X(float x) => right ? 30 - x : x;
        var band = D("M", X(28), 4, "Q", X(-16), 150, X(27), 296, "L", X(30), 296, "Q", X(0), 150, X(30), 6, "Z");
        var grip = "";
        for (var t = 0.36f; t <= 0.72f; t += 0.04f)
        {
            var p = Quad(new(29, 5), new(-8, 150), new(28.5f, 296), t);
            grip += (grip.Length == 0 ? "M " : " L ") + F(X(p.X)) + " " + F(p.Y);
        }
        return Part(name, 30, 300,
            PathFill(band, "url(#s)", Outline(E.SteelDeep)) + Stroke(grip, E.Grip, 7) + Stroke(grip, White, 2, 0.5f),
            Vertical("s", Lighter(E.Steel, 0.5f), 1, E.Steel, 1));
    }

    /// <summary>A false lash strip: a soft arc of fine hairs, as the tweezers hold it.</summary>
    public static Sprite LashStrip(string name = "glamo_lash_strip")
    {
        var hairs = "";
        for (var i = 0; i <= 8; i++)
        {
            var x = 12 + i * 12f;
            var lean = (i - 4) * 2.5f;
            var root = 30 - MathF.Sin(i / 8f * MathF.PI) * 8;
            hairs += Stroke(D("M", x, root, "Q", x + lean * 0.5f, root - 12, x + lean, root - 22 + MathF.Abs(i - 4)), E.Lash, 2.4f);
        }
        return Part(name, 120, 40, Stroke("M 10 30 Q 60 14 110 30", E.Lash, 4) + hairs);
    }

    /// <summary>Tweezers of steel with pink grips, a lash held at the tips; "action1" pinches it on, "idle" holds a fresh one.</summary>
    public static SkeletonDataAsset Tweezers()
    {
        var left = TweezersArm("glamo_tweezers_l", false);
        var right = TweezersArm("glamo_tweezers_r", true);
        var lash = LashStrip();
        var atlas = Atlas.FromSprites("glamo_tweezers", [MakeUpToolArt.Shadow("glamo_tweezers_shadow"), left, right, lash]);
        // The arms turn about their spring end, three units below the tips.
        var data = new SkeletonBuilder("glamo_tweezers", atlas)
            .Bone("root").Bone("body", "root", rotation: 18).Bone("armL", "body", y: -3f).Bone("armR", "body", y: -3f)
            .Slot("shadow", "root", "shadow").Slot("armL", "armL", "armL").Slot("armR", "armR", "armR").Slot("lash", "body", "lash")
            .Region("shadow", "shadow", "glamo_tweezers_shadow", x: 0.8f, y: -2.9f, scaleX: 0.9f)
            .Region("armL", "armL", "glamo_tweezers_l", x: -0.15f, y: 1.5f)
            .Region("armR", "armR", "glamo_tweezers_r", x: 0.15f, y: 1.5f)
            .Region("lash", "lash", "glamo_lash_strip", y: 0.1f, scaleX: 0.8f, scaleY: 0.8f)
            // Two small pinches, half a second apart (the clicks), then the lash stays on the eye.
            .Animation("action1", a => a
                .Rotate("armL", 0f, 0).Rotate("armL", 0.12f, -1.8f).Rotate("armL", 0.3f, 0).Rotate("armL", 0.62f, -1.8f).Rotate("armL", 0.8f, 0)
                .Rotate("armR", 0f, 0).Rotate("armR", 0.12f, 1.8f).Rotate("armR", 0.3f, 0).Rotate("armR", 0.62f, 1.8f).Rotate("armR", 0.8f, 0)
                .Translate("body", 0f, 0, 0).Translate("body", 0.12f, 0, -0.05f).Translate("body", 0.62f, 0, -0.05f).Translate("body", 0.9f, 0.1f, -0.35f)
                .Color("lash", 0f, White).Color("lash", 0.65f, White).Color("lash", 0.8f, White.WithAlpha(0)), 1f)
            .Animation("idle", a => a.Rotate("armL", 0f, 0).Rotate("armR", 0f, 0).Translate("body", 0f, 0, 0).Color("lash", 0f, White), 0.5f)
            .Build();
        return SkeletonDataAsset.FromData(data, atlas);
    }

    /// <summary>A slim lilac wand with a spiral bristle head at the tip; "action1" combs the lower lashes to and fro.</summary>
    public static SkeletonDataAsset LashBrush()
    {
        var bristles = "";
        for (var i = 0; i < 9; i++)
        {
            var y = 10 + i * 8f;
            var half = 16 - MathF.Abs(i - 4) * 1.8f;
            bristles += Stroke(D("M", 30 - half, y, "L", 30 + half, y + 3), E.Spoolie, 3);
        }
        var brush = Part("glamo_lash_brush", 60, 300,
            Stroke("M 30 6 L 30 86", E.Spoolie, 3) + bristles +
            PathFill("M 24 90 L 36 90 L 38 292 Q 30 298 22 292 Z", "url(#w)", Outline(E.Wand)) +
            Path("M 22 180 L 38 180 L 38 200 L 22 200 Z", E.PenBand, 1, Outline(E.PenBand)) +
            Stroke("M 27 100 L 27 170", White, 3, 0.6f),
            Vertical("w", Lighter(E.Wand, 0.4f), 1, E.Wand, 1));
        // Combs to and fro along the lash line.
        return Held("glamo_lash_brush", brush, 26, -1.1f, new Vector2(1.3f, -2.4f), 0.9f, 1f, a => a
            .Translate("held", 0f, 0, 0).Translate("held", 0.2f, -0.25f, 0.04f).Translate("held", 0.4f, 0.25f, 0.04f)
            .Translate("held", 0.6f, -0.25f, 0.04f).Translate("held", 0.8f, 0.25f, 0.04f).Translate("held", 1f, 0, 0)
            .Rotate("held", 0f, 0).Rotate("held", 0.5f, -8).Rotate("held", 1f, 0));
    }

    /// <summary>A fine eyeliner pen, pink with a golden band and a plum felt tip; "action1" draws small strokes.</summary>
    public static SkeletonDataAsset LinerPen()
    {
        var pen = Part("glamo_liner_pen", 50, 280,
            Path("M 25 2 L 31 30 L 19 30 Z", E.PenTip, 1, Outline(E.PenTip)) +
            Path("M 17 30 L 33 30 L 35 56 L 15 56 Z", E.Steel, 1, Outline(E.SteelDeep)) +
            PathFill("M 13 56 L 37 56 L 37 270 Q 25 278 13 270 Z", "url(#p)", Outline(E.PenBody)) +
            Path("M 13 120 L 37 120 L 37 134 L 13 134 Z", E.PenBand, 1, Outline(E.PenBand)) +
            Stroke("M 19 66 L 19 112", White, 4, 0.6f) + Stroke("M 19 142 L 19 250", White, 4, 0.45f),
            Vertical("p", Lighter(E.PenBody, 0.4f), 1, E.PenBody, 1));
        // Small strokes: a tilt and a nudge, as a line is drawn.
        return Held("glamo_liner_pen", pen, 24, -1.4f, new Vector2(1f, -2.4f), 0.8f, 0.45f, a => a
            .Rotate("held", 0f, 0).Rotate("held", 0.15f, -6).Rotate("held", 0.3f, 4).Rotate("held", 0.45f, 0)
            .Translate("held", 0f, 0, 0).Translate("held", 0.15f, 0.04f, -0.03f).Translate("held", 0.45f, 0, 0));
    }

    /// <summary>
    /// A tool of one picture held at a slant: its tip at the root, the picture hanging <paramref name="hang"/>
    /// below it, a soft shadow under the handle; "action1" keys the bone "held" (turns on top of the slant), "idle" stands still.
    /// </summary>
    static SkeletonDataAsset Held(string name, Sprite picture, float slant, float hang, Vector2 shadowAt, float shadowWidth, float actionLength,
        Action<AnimationBuilder> action)
    {
        var atlas = Atlas.FromSprites(name, [MakeUpToolArt.Shadow(name + "_shadow"), picture]);
        var data = new SkeletonBuilder(name, atlas)
            .Bone("root").Bone("held", "root", rotation: slant)
            .Slot("shadow", "root", "shadow").Slot("held", "held", "held")
            .Region("shadow", "shadow", name + "_shadow", x: shadowAt.X, y: shadowAt.Y, scaleX: shadowWidth)
            .Region("held", "held", picture.Name, y: hang)
            .Animation("action1", action, actionLength)
            .Animation("idle", a => a.Rotate("held", 0f, 0).Translate("held", 0f, 0, 0), 0.5f)
            .Build();
        return SkeletonDataAsset.FromData(data, atlas);
    }

    /// <summary>The soft, angled eye-shadow brush of the make-up tools.</summary>
    public static SkeletonDataAsset ShadowBrush() => MakeUpToolArt.ShadowBrush();

    /// <summary>
    /// A round pearl case of two wells, blue for the right lens and mint for the left, each under a lid;
    /// "open" flips both lids up and away, "action1" gives a little hop as the second lens is offered,
    /// "idle" sits still. The wells are one unit apart, where the tool puts its two lens pieces.
    /// </summary>
    public static SkeletonDataAsset LensCase()
    {
        var shell = E.CaseShell;
        var body = Part("glamo_lens_case", 240, 130,
            Path("M 60 10 L 180 10 Q 236 10 236 65 Q 236 120 180 120 L 60 120 Q 4 120 4 65 Q 4 10 60 10 Z", shell, 1, Outline(E.CaseRight)) +
            Circle(66, 65, 46, E.CaseRight, 1, Outline(E.CaseRight)) + Circle(174, 65, 46, E.CaseLeft, 1, Outline(E.CaseLeft)) +
            Circle(66, 65, 36, White, 0.7f) + Circle(174, 65, 36, White, 0.7f) +
            Ellipse(120, 65, 6, 14, Darker(shell, 0.08f)));
        Sprite Lid(string name, Color c) => Part(name, 110, 110,
            CircleFill(55, 55, 50, "url(#l)", Outline(c)) + Ellipse(40, 38, 14, 8, White, 0.7f) + Circle(55, 55, 20, Darker(c, 0.1f), 0.5f),
            Radial("l", Lighter(c, 0.5f), 1, c, 1, 0.4f, 0.35f));
        var lidR = Lid("glamo_lens_lid_r", E.CaseRight);
        var lidL = Lid("glamo_lens_lid_l", E.CaseLeft);
        var atlas = Atlas.FromSprites("glamo_lens_case", [MakeUpToolArt.Shadow("glamo_lens_case_shadow"), body, lidR, lidL]);
        var data = new SkeletonBuilder("glamo_lens_case", atlas)
            .Bone("root").Bone("case", "root").Bone("hingeR", "case", -0.54f, 0.46f).Bone("hingeL", "case", 0.54f, 0.46f)
            .Slot("shadow", "root", "shadow").Slot("case", "case", "case").Slot("lidR", "hingeR", "lidR").Slot("lidL", "hingeL", "lidL")
            .Region("shadow", "shadow", "glamo_lens_case_shadow", y: -0.65f, scaleX: 2.2f)
            .Region("case", "case", "glamo_lens_case")
            .Region("lidR", "lidR", "glamo_lens_lid_r", y: -0.46f)
            .Region("lidL", "lidL", "glamo_lens_lid_l", y: -0.46f)
            // The lids swing up on their back hinges and fade, so both wells lie open.
            .Animation("open", a => a
                .Rotate("hingeR", 0f, 0).Rotate("hingeR", 0.35f, 40).Translate("hingeR", 0f, 0, 0).Translate("hingeR", 0.35f, -0.3f, 0.8f)
                .Rotate("hingeL", 0f, 0).Rotate("hingeL", 0.35f, -40).Translate("hingeL", 0f, 0, 0).Translate("hingeL", 0.35f, 0.3f, 0.8f)
                .Color("lidR", 0.2f, White).Color("lidR", 0.45f, White.WithAlpha(0)).Color("lidL", 0.2f, White).Color("lidL", 0.45f, White.WithAlpha(0)), 0.5f)
            .Animation("action1", a => a
                .Attachment("lidR", 0f, null).Attachment("lidL", 0f, null)
                .Translate("case", 0f, 0, 0).Translate("case", 0.15f, 0, 0.25f).Translate("case", 0.3f, 0, 0)
                .Scale("case", 0.3f, 1.06f, 0.94f).Scale("case", 0.45f, 1, 1), 0.45f)
            .Animation("idle", a => a.Translate("case", 0f, 0, 0).Scale("case", 0f, 1, 1), 0.5f)
            .Build();
        return SkeletonDataAsset.FromData(data, atlas);
    }
}
