using System.Globalization;
using System.Numerics;
using Engine.Art;
using Engine.Core;
using Engine.Graphics;
using Glamo.Scripts;
using Glamo.Scripts.Tool;

namespace Game.Content.Scenes;

/// <summary>
/// The cosmetics game's room: a soft wall behind the role, large enough for the home view and the
/// wider photo view, which each task's own background then replaces. The role's figure and the tools
/// come with the visit.
/// </summary>
public static class GlamoScene
{
    public const string RootName = "GlamoRoot", BackgroundName = "GameBG";
    /// <summary>World size of the wall: the photo view (size 17.4) is about 20 x 35 units.</summary>
    public static readonly Vector2 WallSize = new(24, 40);
    const int PixelsPerUnit = 10;

    [SceneBuilder("Glamo")]
    static void Build(Scene scene)
    {
        var root = new GameObject(RootName);
        var bg = SceneKit.Picture(root.Transform, BackgroundName, Wall(), GlamoBaseTool.HomeView, 0, true);
        bg.SortingLayerName = "Background";
        bg.Continued();
        var cap = SceneKit.Picture(bg.Transform, "BGCap", Wall(), GlamoBaseTool.HomeView, -1, false);
        cap.SortingLayerName = "Background";
        cap.Continued();
        var load = bg.GameObject.AddComponent<GlamoBGLoad>();
        load.obj = SceneKit.Point(bg.Transform, "CapPos", GlamoBaseTool.HomeView);
        load.BGCap = cap;
    }

    /// <summary>A warm blush wall fading to cream, with a few soft round lights.</summary>
    static Sprite Wall()
    {
        int w = (int)WallSize.X * PixelsPerUnit, h = (int)WallSize.Y * PixelsPerUnit;
        var svg = string.Create(CultureInfo.InvariantCulture, $"""
            <svg xmlns='http://www.w3.org/2000/svg' width='{w}' height='{h}'>
            <defs><linearGradient id='g' x1='0' y1='0' x2='0' y2='1'>
            <stop offset='0' stop-color='#{Hex(Palette.Blush)}'/><stop offset='1' stop-color='#{Hex(Palette.Cream)}'/></linearGradient></defs>
            <rect width='{w}' height='{h}' fill='url(#g)'/>
            <circle cx='{w * 0.18f}' cy='{h * 0.2f}' r='{w * 0.12f}' fill='#FFFFFF' opacity='0.35'/>
            <circle cx='{w * 0.82f}' cy='{h * 0.32f}' r='{w * 0.09f}' fill='#{Hex(Palette.Lilac)}' opacity='0.35'/>
            <circle cx='{w * 0.75f}' cy='{h * 0.78f}' r='{w * 0.14f}' fill='#{Hex(Palette.Peach)}' opacity='0.3'/>
            </svg>
            """);
        var tex = SvgRasterizer.Rasterize(svg, w, h, 1, "glamo-wall") ?? Texture2D.Solid(4, 4, Palette.Blush, "glamo-wall");
        return Sprite.Create(tex, tex.Width / WallSize.X, "glamo-wall");
    }

    static string Hex(Color c) => c.ToHex()[..6];
}
