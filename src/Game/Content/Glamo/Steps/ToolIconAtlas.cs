using Engine.Art;
using Engine.Assets;
using Engine.Core;
using Engine.Graphics;
using Glamo.Scripts;

namespace Game.Content.Cosmetics.Steps;

/// <summary>The step strip's icons, one soft picture per step, named after the step.</summary>
public static class ToolIconAtlas
{
    public const string Key = StepMgr.ToolIconAtlas;
    const string Art = "GlamoSpriteAtlas/ToolIcon/";
    /// <summary>Drawn at the size the step card shows them, so that their native size fits the card.</summary>
    public const int PixelSize = 104;

    [AssetBuilder(Key)]
    public static SpriteAtlas Build()
    {
        var pictures = new List<(string, Texture2D)>();
        foreach (var step in GlamoSteps.All)
        {
            var tex = SvgRasterizer.RasterizeFile(GameArt.PathOf(Art + step), PixelSize, PixelSize);
            if (tex == null) Log.Error($"Step icon '{step}' is missing from the art");
            else pictures.Add((step, tex));
        }
        return SpriteAtlas.Pack("ToolIcon", pictures, pixelsPerUnit: Engine.UI.Image.ReferencePixelsPerUnit);
    }
}
