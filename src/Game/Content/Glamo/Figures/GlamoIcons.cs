using System.Text;
using Engine.Art;
using Engine.Core;
using Engine.Graphics;
using Game.Content.Faces;
using static Game.Content.Faces.Svg;

namespace Game.Content.Glamo.Figures;

/// <summary>
/// A card's picture: the look itself, drawn from the same parts as the figure's layer and in its
/// colour, framed on a round swatch of the role's skin (or cream for what is not worn on the skin).
/// </summary>
public static class GlamoIcons
{
    public const int PixelSize = 192;

    /// <summary>The icon of one look as SVG.</summary>
    public static string Svg(Look look, RoleLooks role)
    {
        var (layers, view, ground) = Compose(look, role);
        return Picture(layers, view, ground, PixelSize, PixelSize, round: true);
    }

    /// <summary>
    /// Parts of the face's frame drawn over a ground, each through a colour filter that multiplies it as the
    /// figure's renderer tints its layer; round pictures get a ring, square ones rounded corners.
    /// </summary>
    public static string Picture((FacePart part, Color tint)[] layers, View view, Color ground, int width, int height, bool round)
    {
        float s = width, h = height, r = Math.Min(s, h) / 2 - 6;
        var frame = round ? $"<circle cx='{F(s / 2)}' cy='{F(h / 2)}' r='{F(r)}'/>" : $"<rect x='4' y='4' width='{F(s - 8)}' height='{F(h - 8)}' rx='{F(s * 0.12f)}'/>";
        var defs = new StringBuilder($"<clipPath id='ring'>{frame}</clipPath>");
        var inner = new StringBuilder();
        for (var k = 0; k < layers.Length; k++)
        {
            var (part, tint) = layers[k];
            var id = "L" + k + "_";
            defs.Append($"<filter id='{id}tint' color-interpolation-filters='sRGB'><feColorMatrix type='matrix' values='{F(tint.R)} 0 0 0 0 0 {F(tint.G)} 0 0 0 0 0 {F(tint.B)} 0 0 0 0 0 {F(tint.A)} 0'/></filter>");
            defs.Append(Prefix(part.Defs, id));
            inner.Append($"<g filter='url(#{id}tint)'>{Prefix(part.Body, id)}</g>");
        }
        var edge = Darker(ground, 0.3f);
        var viewH = view.W * h / s;
        var ring = round ? Circle(s / 2, h / 2, r, edge, 1, $"fill-opacity='0' stroke='{Hex(edge)}' stroke-width='4'")
            : $"<rect x='4' y='4' width='{F(s - 8)}' height='{F(h - 8)}' rx='{F(s * 0.12f)}' fill='none' stroke='{Hex(edge)}' stroke-width='4'/>";
        var shadow = round ? Circle(s / 2, h / 2 + 3, r, Palette.Ink, 0.12f) : "";
        var fill = round ? Circle(s / 2, h / 2, r, Lighter(ground, 0.25f)) : $"<rect x='4' y='4' width='{F(s - 8)}' height='{F(h - 8)}' rx='{F(s * 0.12f)}' fill='{Hex(Lighter(ground, 0.25f))}'/>";
        return $"<svg xmlns='http://www.w3.org/2000/svg' width='{F(s)}' height='{F(h)}' viewBox='0 0 {F(s)} {F(h)}'><defs>{defs}</defs>" + shadow + fill +
               $"<g clip-path='url(#ring)'><svg x='0' y='0' width='{F(s)}' height='{F(h)}' viewBox='{F(view.X)} {F(view.Y)} {F(view.W)} {F(viewH)}'>{inner}</svg></g>" + ring + "</svg>";
    }

    /// <summary>The role as she arrives: her own hair, face and clothes, smiling, eyes open.</summary>
    public static (FacePart, Color)[] Herself(RoleLooks r)
    {
        var w = Color.White;
        var layers = new List<(FacePart, Color)>
        {
            (FaceArt.HairBack(r.Hair, r.OwnHair), w), (FaceArt.Face(r.Skin, r.Hair, shape: r.FaceShape, figure: true), w),
            (FaceArt.Chest(r.Skin), w), (FaceArt.Outfit(r.Clothes, r.OwnOutfit, figure: true), w),
            (FaceArt.EyeWhite(-1), w), (FaceArt.EyeWhite(1), w), (FaceArt.NaturalIrises(r.Eyes), w), (FaceArt.Eyeball(-1), w), (FaceArt.Eyeball(1), w),
            (FaceArt.Mouth(r.Lips), w), (FaceArt.HairFront(r.Hair, r.OwnHair), w),
        };
        if (FaceArt.HairTop(r.Hair, r.OwnHair) is { } top) layers.Add((top, w));
        return layers.ToArray();
    }

    /// <summary>A picture of the role at the given pixel size, framed on <paramref name="view"/>.</summary>
    public static Sprite PortraitSprite(RoleLooks r, string name, int width, int height, View view, Color ground, bool round)
    {
        var svg = Picture(Herself(r), view, ground, width, height, round);
        var tex = SvgRasterizer.Rasterize(svg, name: name) ?? Texture2D.Solid(1, 1, Color.Clear, name + ".broken");
        return Engine.Graphics.Sprite.Create(tex, Engine.Graphics.Sprite.DefaultPixelsPerUnit, name);
    }

    public static Sprite Sprite(Look look, RoleLooks role)
    {
        var tex = SvgRasterizer.Rasterize(Svg(look, role), name: look.IconName) ?? Texture2D.Solid(1, 1, Color.Clear, look.IconName + ".broken");
        return Engine.Graphics.Sprite.Create(tex, Engine.Graphics.Sprite.DefaultPixelsPerUnit, look.IconName);
    }

    static string Prefix(string svg, string id) => svg.Replace("id='", "id='" + id, StringComparison.Ordinal).Replace("url(#", "url(#" + id, StringComparison.Ordinal);

    /// <summary>The square (or, for a taller picture, the width) of the face's frame a picture shows.</summary>
    public readonly record struct View(float X, float Y, float W);

    static View Around(FacePart p, float margin = 1.15f)
    {
        var w = Math.Max(p.W, p.H) * margin;
        return new View(p.Centre.X - w / 2, p.Centre.Y - w / 2, w);
    }

    /// <summary>Where each head ornament sits in the frame, so its icon shows it large.</summary>
    static View OrnamentView(int design) => design switch
    {
        0 => new View(650 - 100, 300 - 100, 200),
        2 => new View(500 - 130, 280 - 130, 260),
        3 => new View(660 - 90, 298 - 90, 180),
        _ => Around(FaceArt.OrnamentOf(design), 1.05f),
    };

    // The left eye's box, where every eye look is shown on an open eye.
    static readonly View Eye = new(FaceArt.EyeLeftX - 125, FaceArt.EyeY - 140, 250);

    static ((FacePart, Color)[] layers, View view, Color ground) Compose(Look l, RoleLooks r)
    {
        var c = l.Colour;
        var w = Color.White;
        (FacePart, Color)[] OnEye(params (FacePart, Color)[] looks) =>
            // as on the figure: the look lies over the eye's own outline
            new[] { (FaceArt.EyeWhite(1), w), (FaceArt.NaturalIrises(r.Eyes), w), (FaceArt.Eyeball(1), w) }.Concat(looks).ToArray();
        switch (l.Step)
        {
            case "SaiHong":
                return ([(FaceArt.Blush(), c)], new View(650 - 110, FaceArt.CheekY - 110, 220), r.Skin);
            case "YanYing":
                return (OnEye((FaceArt.ShadowOpen(1), c)), Eye, r.Skin);
            case "YanXian":
                return (OnEye((FaceArt.LinerOpen(1, l.Design), c)), Eye, r.Skin);
            case "JiaJieMao":
                return (OnEye((FaceArt.LashesOpen(1, l.Design), c), (FaceArt.LashesLower(1, l.Design), c)), Eye, r.Skin);
            case "MeiTong":
                return ([(FaceArt.EyeWhite(1), w), (FaceArt.Lens(1), c), (FaceArt.Eyeball(1), w)], Eye, r.Skin);
            case "HuaMei":
                return ([(FaceArt.Brows(1, drawn: true, l.Design), c)], new View(FaceArt.EyeLeftX - 120, FaceArt.BrowY - 120, 240), r.Skin);
            case "KouHong":
                return ([(FaceArt.Mouth(r.Lips), w), (FaceArt.MouthInside(), w), (FaceArt.LipsOpen(), c)], new View(500 - 100, 870 - 100, 200), r.Skin);
            case "TouFa":
                var layers = new List<(FacePart, Color)> { (FaceArt.HairBack(w, l.Design), c), (FaceArt.Face(r.Skin, r.Hair, shape: r.FaceShape), w), (FaceArt.HairFront(w, l.Design), c) };
                if (FaceArt.HairTop(w, l.Design) is { } top) layers.Add((top, c));
                return (layers.ToArray(), new View(120, 130, 760), Palette.Lilac);
            case "YiFu":
                return ([(FaceArt.Chest(r.Skin), w), (FaceArt.Outfit(w, l.Design, figure: true), c)], new View(190, 990, 620), Palette.Mint);
            case "TouShi":
                return ([(FaceArt.OrnamentOf(l.Design), c)], OrnamentView(l.Design), Palette.Blush);
            case "ErHuan":
                // one ear's jewel, studs closer than hanging ones
                var ear = l.Design == 2 ? new View(755 - 40, 716 - 40, 80) : new View(755 - 60, 690, 120);
                return ([(FaceArt.EarringsOf(l.Design), c)], ear, Palette.Sky);
            case "XiangLian":
                return ([(FaceArt.Necklace(l.Design), c)], Around(FaceArt.Necklace(l.Design), 1.05f), Palette.Peach);
            default:
                return ([(FaceArt.GlassesFrame(l.Design), c)], Around(FaceArt.GlassesFrame(l.Design), 1.0f), Palette.Cream);
        }
    }
}
