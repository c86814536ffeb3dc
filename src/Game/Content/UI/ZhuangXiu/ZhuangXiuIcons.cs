/*
 * Draws the decoration screen's icons as vector shapes and turns them into sprites on demand. Each
 * property passes a name, a pixel size and a drawing function to Make, which returns the cached
 * sprite or rasterizes a new one. The cache is cleared on a lifecycle reset.
 */
using Engine.Art;
using Engine.Core;
using Engine.Graphics;
using Engine.UI;
using Game.Content.ZhuangXiu;
using static Game.Content.Palette;

namespace Game.Content.UI.ZhuangXiu;

/// <summary>The icons of the decoration screen, drawn in the palette at their pixel size.</summary>
internal static class ZhuangXiuIcons
{
    static readonly WeakCache<string, Sprite> Cache = new();

    static ZhuangXiuIcons() => Engine.Core.Lifecycle.OnReset(Cache.Clear);

    /// <summary>
    /// The name alone is the cache key, without size or drawing, so two icons must not share one.
    /// </summary>
    static Sprite Make(string name, int size, Func<Pic, Pic> draw)
    {
        // A cached sprite counts only while its texture is alive; otherwise the icon is drawn
        // again and replaces the old entry.
        if (Cache.TryGetValue(name, out var hit) && hit.Texture.Alive()) return hit;
        // Dividing by 100 gives Pic its unit: size 128 becomes 1.28, and the shapes then use pixel
        // coordinates from 0 to 128.
        var svg = draw(new Pic(size / 100f, size / 100f)).Svg();
        // A null result from the rasterizer becomes a plain pink texture, so callers still receive
        // a sprite.
        var tex = SvgRasterizer.Rasterize(svg, size, size, 1, "zx_" + name) ?? Texture2D.Solid(4, 4, Pink, name);
        return Cache[name] = Sprite.Create(tex, Image.ReferencePixelsPerUnit, name);
    }

    /// <summary>
    /// The inset of 6 keeps the outline inside the picture: at 128 the radius is 58, and half the
    /// stroke brings the edge to 61 of 64.
    /// </summary>
    static Pic Badge(Pic p, Color fill, Color stroke) => p.Circle(p.W / 2, p.H / 2, p.W / 2 - 6, fill, stroke, 6);

    public static Sprite Home => Make("home", 128, p => Badge(p, White, PinkDeep)
        .Path("M34 64 L64 36 L94 64 L94 94 L34 94 Z", Pink, PinkDeep, 6).Rect(56, 72, 16, 22, 4, White, PinkDeep, 4));

    public static Sprite Next => Make("next", 128, p => Badge(p, Mint, MintDeep)
        .Path("M48 38 L84 64 L48 90 Z", White, MintDeep, 6));

    public static Sprite Rooms => Make("rooms", 128, p => Badge(p, White, LilacDeep)
        .Rect(32, 36, 28, 26, 6, Lilac, LilacDeep, 4).Rect(68, 36, 28, 26, 6, Pink, PinkDeep, 4)
        .Rect(32, 68, 28, 26, 6, Mint, MintDeep, 4).Rect(68, 68, 28, 26, 6, Peach, PeachDeep, 4));

    public static Sprite SetHome => Make("sethome", 128, p => Badge(p, White, PeachDeep)
        .Path("M34 66 L64 38 L94 66 L94 94 L34 94 Z", Peach, PeachDeep, 6)
        .Path("M64 60 C58 52 46 58 52 68 L64 80 L76 68 C82 58 70 52 64 60 Z", Pink, PinkDeep, 3));

    public static Sprite Star => Make("star", 64, p => p.Path(SurfaceArt.Star(32, 33, 28, 13), Butter, ButterDeep, 5));

    public static Sprite Video => Make("video", 64, p => p.Rect(6, 14, 52, 36, 10, Mint, MintDeep, 5).Path("M26 22 L42 32 L26 42 Z", White, MintDeep, 3));

    public static Sprite Tick => Make("tick", 64, p => p.Circle(32, 32, 26, Mint, MintDeep, 5).Path("M20 33 L29 42 L45 24", null, White, 7));

    public static Sprite Close => Make("close", 96, p => Badge(p, White, PinkDeep).Path("M34 34 L62 62 M62 34 L34 62", null, PinkDeep, 10));

    /// <summary>
    /// Later shapes cover earlier ones, so the ears come first and the head overlaps their inner
    /// sides, with muzzle, eyes and nose on top.
    /// </summary>
    public static Sprite DogFace => Make("dogface", 256, p => p
        .Ellipse(62, 110, 34, 62, PeachDeep, Hex("B7744A"), 7).Ellipse(194, 110, 34, 62, PeachDeep, Hex("B7744A"), 7)
        .Circle(128, 132, 86, Peach, PeachDeep, 8).Ellipse(128, 170, 48, 34, Cream)
        .Circle(96, 122, 14, Ink).Circle(160, 122, 14, Ink).Circle(100, 116, 5, White).Circle(164, 116, 5, White)
        .Ellipse(128, 156, 15, 10, Ink).Path("M114 178 q14 14 28 0", null, Ink, 5).Circle(80, 158, 13, Pink.WithAlpha(0.6f)).Circle(176, 158, 13, Pink.WithAlpha(0.6f)));

    /// <summary>
    /// Three translucent discs of radius 60, 40 and 18 add up towards the middle, giving a stepped
    /// glow without a gradient.
    /// </summary>
    public static Sprite Glow => Make("glow", 128, p => p.Circle(64, 64, 60, White.WithAlpha(0.18f)).Circle(64, 64, 40, Butter.WithAlpha(0.35f)).Circle(64, 64, 18, White.WithAlpha(0.8f)));

    /// <summary>
    /// The shackle is drawn first and ends at y 58, just below the body's top at 56, so the body
    /// hides its open ends.
    /// </summary>
    public static Sprite Lock => Make("lock", 128, p => p.Path("M42 58 L42 44 C42 22 86 22 86 44 L86 58", null, StoneDeep, 12)
        .Rect(30, 56, 68, 52, 14, Butter, ButterDeep, 6).Circle(64, 78, 8, ButterDeep).Rect(60, 80, 8, 14, 4, ButterDeep));

    /// <summary>The route button grounds: 0 on offer, 1 too dear, 2 offered for an ad.</summary>
    public static List<Sprite> RouteGrounds() => new()
    {
        PanelKit.RoundedSprite(Cream, Pink),
        PanelKit.RoundedSprite(Stone, StoneDeep),
        PanelKit.RoundedSprite(Mint, MintDeep),
    };
}
