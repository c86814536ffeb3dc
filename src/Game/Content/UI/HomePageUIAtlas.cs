using Engine.Art;
using Engine.Assets;
using Engine.Core;
using Engine.Graphics;
using Logic.Global.UI._HomePageUI;

namespace Game.Content.UI;

/// <summary>The pictures of the care-level cards, one per level theme, packed onto one texture.</summary>
public static class HomePageUIAtlas
{
    /// <summary>The picture numbers the care levels use.</summary>
    public static readonly int[] Pictures = { 2, 5, 6, 7, 10, 11, 14, 15, 16, 17, 18 };

    /// <summary>Drawn at this many pixels square; the cards show them at 232 units.</summary>
    public const int PixelSize = 256;

    [AssetBuilder(CareGameCard.AtlasKey)]
    public static SpriteAtlas Build()
    {
        var pictures = new List<(string, Texture2D)>();
        foreach (var n in Pictures)
        {
            var name = CareGameCard.PictureName(n);
            var tex = SvgRasterizer.RasterizeFile(GameArt.PathOf("UI/HomePageUI/" + name), PixelSize, PixelSize);
            if (tex == null)
            {
                Log.Error($"Card picture {name} could not be drawn");
                continue;
            }
            pictures.Add((name, tex));
        }
        return SpriteAtlas.Pack("HomePageUI", pictures, 2, Engine.UI.Image.ReferencePixelsPerUnit * PixelSize / 232f);
    }
}
