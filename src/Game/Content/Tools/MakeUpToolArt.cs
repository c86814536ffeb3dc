using System.Numerics;
using Engine.Art;
using Engine.Core;
using Engine.Graphics;
using Engine.Skeleton;
using Game.Content.Faces;
using static Game.Content.Faces.Svg;

namespace Game.Content.Tools;

/// <summary>
/// The make-up tools as small skeletons drawn from SVG parts: a lipstick whose cap lifts, a blush
/// brush and its compact whose lid swings open, an eye-shadow brush, and the round colour swatches of
/// their cards. Each tool's paint point is its root, so the painted spot is where the tip is; each
/// sits on a soft shadow.
/// </summary>
public static class MakeUpToolArt
{
    const float PixelsPerUnit = 100;
    static readonly Color White = Color.White;

    /// <summary>A tool part drawn from an SVG body of <paramref name="w"/> by <paramref name="h"/> design pixels, 100 to a unit.</summary>
    public static Sprite Part(string name, float w, float h, string body, string defs = "")
    {
        var svg = $"<svg xmlns='http://www.w3.org/2000/svg' width='{F(w)}' height='{F(h)}' viewBox='0 0 {F(w)} {F(h)}'>" +
                  (defs.Length > 0 ? "<defs>" + defs + "</defs>" : "") + body + "</svg>";
        var tex = SvgRasterizer.Rasterize(svg, name: name) ?? Texture2D.Solid(1, 1, Color.Clear, name);
        return Sprite.Create(tex, PixelsPerUnit, name);
    }

    /// <summary>The soft shadow a held tool casts.</summary>
    public static Sprite Shadow(string name) => Part(name, 120, 60, Group(Ellipse(60, 30, 48, 16, Palette.Ink, 0.25f), "filter='url(#s)'"), Blur("s", 6));

    /// <summary>A lipstick in a golden case with a bullet of the given colour, tip at the root.</summary>
    public static SkeletonDataAsset Lipstick(Color bullet)
    {
        var gold = Palette.Hex("F2C66D");
        var body = Part("lipstick_body", 60, 170,
            Path("M 14 44 Q 14 10 30 4 Q 46 10 46 44 Z", bullet, 1, $"stroke='{Hex(Darker(bullet, 0.3f))}' stroke-width='2'") +
            Ellipse(24, 28, 4, 12, White, 0.6f) +
            PathFill("M 10 44 L 50 44 L 50 74 L 10 74 Z", "url(#g)", $"stroke='{Hex(Darker(gold, 0.3f))}' stroke-width='2'") +
            PathFill("M 6 74 L 54 74 L 54 166 Q 30 170 6 166 Z", "url(#c)", $"stroke='{Hex(Darker(Palette.PinkDeep, 0.2f))}' stroke-width='2'") +
            Path("M 12 84 L 12 156", White, 0.5f, "stroke='#FFFFFF' stroke-width='4' stroke-linecap='round'"),
            Vertical("g", Lighter(gold, 0.3f), 1, Darker(gold, 0.1f), 1) + Vertical("c", Palette.Pink, 1, Palette.PinkDeep, 1));
        var cap = Part("lipstick_cap", 60, 90,
            PathFill("M 6 86 L 6 14 Q 30 2 54 14 L 54 86 Z", "url(#c)", $"stroke='{Hex(Darker(Palette.PinkDeep, 0.2f))}' stroke-width='2'") +
            Path("M 14 22 L 14 78", White, 0.5f, "stroke='#FFFFFF' stroke-width='4' stroke-linecap='round'"),
            Vertical("c", Palette.Pink, 1, Palette.PinkDeep, 1));
        var atlas = Atlas.FromSprites("lipstick", [Shadow("lipstick_shadow"), body, cap]);
        var data = new SkeletonBuilder("lipstick", atlas)
            .Bone("root").Bone("body", "root", rotation: 12).Bone("cap", "body", y: -0.23f)
            .Slot("shadow", "root", "lipstick_shadow").Slot("body", "body", "lipstick_body").Slot("cap", "cap", "lipstick_cap")
            .Region("shadow", "lipstick_shadow", x: 0.75f, y: -1.25f, scaleX: 1.4f)
            .Region("body", "lipstick_body", y: -0.85f)
            .Region("cap", "lipstick_cap", y: 0.1f)
            // The cap comes off and stays off; the case rubs to and fro; at rest it stands still.
            .Animation("open", a => a.Translate("cap", 0f, 0, 0).Translate("cap", 0.25f, 0, 0.5f).Translate("cap", 0.45f, -0.8f, 1f)
                .Rotate("cap", 0f, 0).Rotate("cap", 0.45f, -40).Color("cap", 0.3f, Color.White).Color("cap", 0.45f, Color.White.WithAlpha(0)))
            .Animation("action1", a => a.Rotate("body", 0f, 12).Rotate("body", 0.15f, 4).Rotate("body", 0.3f, 20).Rotate("body", 0.4f, 12)
                .Attachment("cap", 0f, null))
            .Animation("idle", a => a.Rotate("body", 0f, 12).Attachment("cap", 0f, null), duration: 0.5f)
            .Build();
        return SkeletonDataAsset.FromData(data, atlas);
    }

    /// <summary>A round blush brush with a wooden handle, bristle tip at the root.</summary>
    public static SkeletonDataAsset BlushBrush() => Brush("blush_brush", 70, Palette.Blush, withOpen: true);

    /// <summary>A slim, angled eye-shadow brush, tip at the root.</summary>
    public static SkeletonDataAsset ShadowBrush() => Brush("shadow_brush", 40, Palette.Lilac, withOpen: false);

    /// <summary>A brush of a wooden handle and a bristle tip <paramref name="tip"/> wide, 230 high, tip at the top.</summary>
    public static Sprite BrushPicture(string name, float tip, Color bristles)
    {
        var wood = Palette.PeachDeep;
        var w = tip + 20;
        return Part(name, w, 230,
            PathFill($"M {F(w / 2 - 9)} 90 L {F(w / 2 + 9)} 90 L {F(w / 2 + 6)} 226 Q {F(w / 2)} 230 {F(w / 2 - 6)} 226 Z", "url(#h)", $"stroke='{Hex(Darker(wood, 0.3f))}' stroke-width='2'") +
            Path($"M {F(w / 2 - 14)} 70 L {F(w / 2 + 14)} 70 L {F(w / 2 + 10)} 96 L {F(w / 2 - 10)} 96 Z", Palette.Hex("DADCE8"), 1, "stroke='#9A9CB0' stroke-width='2'") +
            PathFill($"M {F(w / 2 - 14)} 72 C {F(w / 2 - tip / 2)} 40 {F(w / 2 - tip / 3)} 6 {F(w / 2)} 4 C {F(w / 2 + tip / 3)} 6 {F(w / 2 + tip / 2)} 40 {F(w / 2 + 14)} 72 Z", "url(#b)",
                $"stroke='{Hex(Darker(bristles, 0.3f))}' stroke-width='2'"),
            Vertical("h", Lighter(wood, 0.2f), 1, Darker(wood, 0.1f), 1) + Vertical("b", Lighter(bristles, 0.5f), 1, bristles, 1));
    }

    static SkeletonDataAsset Brush(string name, float tip, Color bristles, bool withOpen)
    {
        var body = BrushPicture(name, tip, bristles);
        var atlas = Atlas.FromSprites(name, [Shadow(name + "_shadow"), body]);
        var b = new SkeletonBuilder(name, atlas)
            .Bone("root").Bone("brush", "root", rotation: 14)
            .Slot("shadow", "root", name + "_shadow").Slot("brush", "brush", name)
            .Region("shadow", name + "_shadow", x: 0.9f, y: -1.5f, scaleX: 1.6f)
            .Region("brush", name, y: -1.15f)
            .Animation("action1", a => a.Rotate("brush", 0f, 14).Rotate("brush", 0.12f, 6).Rotate("brush", 0.24f, 22).Rotate("brush", 0.36f, 14)
                .Translate("brush", 0f, 0, 0).Translate("brush", 0.18f, 0.04f, -0.04f).Translate("brush", 0.36f, 0, 0))
            .Animation("idle", a => a.Rotate("brush", 0f, 14), duration: 0.5f);
        if (withOpen) b.Animation("open", a => a.Scale("brush", 0f, 1, 1).Scale("brush", 0.15f, 1.08f, 0.94f).Scale("brush", 0.3f, 1, 1));
        return SkeletonDataAsset.FromData(b.Build(), atlas);
    }

    /// <summary>A round compact of blush whose lid swings open on its hinge.</summary>
    public static SkeletonDataAsset Compact(Color powder)
    {
        var shell = Palette.Lilac;
        var line = Hex(Darker(shell, 0.3f));
        var pan = Part("compact_pan", 180, 180,
            Circle(90, 90, 84, shell, 1, $"stroke='{line}' stroke-width='3'") + Circle(90, 90, 64, powder, 1, $"stroke='{Hex(Darker(powder, 0.2f))}' stroke-width='2'") +
            Ellipse(70, 70, 22, 10, White, 0.5f));
        var lid = Part("compact_lid", 180, 180,
            CircleFill(90, 90, 84, "url(#l)", $"stroke='{line}' stroke-width='3'") + Circle(90, 90, 50, White, 0.35f) + Path(Heart(90, 92), Palette.Pink, 1, $"stroke='{Hex(Palette.PinkDeep)}' stroke-width='2'"),
            Radial("l", Lighter(shell, 0.4f), 1, shell, 1, 0.4f, 0.35f));
        var atlas = Atlas.FromSprites("compact", [Shadow("compact_shadow"), pan, lid]);
        var data = new SkeletonBuilder("compact", atlas)
            .Bone("root").Bone("hinge", "root", y: 0.84f)
            .Slot("shadow", "root", "compact_shadow").Slot("pan", "root", "compact_pan").Slot("lid", "hinge", "compact_lid")
            .Region("shadow", "compact_shadow", y: -0.8f, scaleX: 1.8f, scaleY: 1.4f)
            .Region("pan", "compact_pan")
            .Region("lid", "compact_lid", y: -0.84f)
            // The lid turns on its hinge and swings aside, showing the powder.
            .Animation("open", a => a.Rotate("hinge", 0f, 0).Rotate("hinge", 0.4f, -125))
            .Build();
        return SkeletonDataAsset.FromData(data, atlas);
    }

    static string Heart(float x, float y) =>
        D("M", x, y + 18, "C", x - 34, y - 4, x - 16, y - 30, x, y - 12, "C", x + 16, y - 30, x + 34, y - 4, x, y + 18, "Z");

    /// <summary>A card's round colour swatch, named for its card.</summary>
    public static Sprite Swatch(Color colour, string name) => Part(name, 120, 120,
        Circle(60, 64, 50, Palette.Ink, 0.18f) + Circle(60, 60, 50, White, 1, $"stroke='{Hex(Darker(colour, 0.35f))}' stroke-width='3'") +
        CircleFill(60, 60, 40, "url(#s)") + Ellipse(46, 44, 12, 7, White, 0.6f),
        Radial("s", Lighter(colour, 0.25f), 1, colour, 1, 0.4f, 0.4f));
}
