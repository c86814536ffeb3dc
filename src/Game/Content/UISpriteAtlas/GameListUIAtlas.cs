/*
 * Rasterizes one picture per module key to a square texture and packs those it gets into a single
 * sprite atlas, which the asset builder attribute ties to Key.
 */
using Engine.Art;
using Engine.Assets;
using Engine.Core;
using Engine.Graphics;

namespace Game.Content.UISpriteAtlas;

/// <summary>The pictures of the mini games, one per module key, packed on one texture.</summary>
public static class GameListUIAtlas
{
    public const string Key = "UISpriteAtlas/GameListUI.spriteatlas";
    public static readonly string[] ModuleKeys = { "PackMaster", "StorageStory", "BaleGame", "MaoZhan", "Glamo", "diTan", "Merge" };
    const int PixelSize = 256;

    [AssetBuilder(Key)]
    public static SpriteAtlas Build()
    {
        var pictures = new List<(string, Texture2D)>();
        foreach (var key in ModuleKeys)
        {
            var tex = SvgRasterizer.RasterizeFile(GameArt.PathOf("UI/GameListUI/" + key), PixelSize, PixelSize);
            // A missing picture is logged and left out, so the atlas can hold fewer sprites than
            // there are keys.
            if (tex == null) Log.Error($"Mini-game picture '{key}' is missing from the art");
            else pictures.Add((key, tex));
        }
        return SpriteAtlas.Pack("GameListUI", pictures);
    }
}
