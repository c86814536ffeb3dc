using Engine.Art;
using Engine.Core;
using Engine.Graphics;

namespace Game.Content;

/// <summary>The game's SVG art, found under Art/ beside the executable by its sprite name.</summary>
public static class GameArt
{
    public static string Folder => Path.Combine(AppContext.BaseDirectory, "Art");

    public static string PathOf(string spriteName) => Path.Combine(Folder, spriteName.Replace('\\', '/') + ".svg");

    /// <summary>A sprite of an SVG file rasterised at <paramref name="pixelHeight"/>; an error sprite (logged) when missing.</summary>
    public static Sprite Sprite(string spriteName, int pixelHeight, float pixelsPerUnit = Engine.Graphics.Sprite.DefaultPixelsPerUnit)
    {
        var tex = SvgRasterizer.RasterizeFile(PathOf(spriteName), 0, pixelHeight);
        if (tex == null)
        {
            tex = Texture2D.Solid(8, 8, new Color(1, 0, 1, 1), spriteName + ".missing");
        }
        return Engine.Graphics.Sprite.Create(tex, pixelsPerUnit, spriteName);
    }
}
