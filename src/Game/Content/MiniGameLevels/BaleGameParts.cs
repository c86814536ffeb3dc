/*
 * Teaches the level loader to build the baling game's objects from JSON. Register stores a handler
 * under each component name, and LevelFiles.Node later calls it with the object and that
 * component's entry, once position, layer and collider have been applied. Items, tray and lid take
 * their size from the file in world units, and Pic turns that into points for drawing. No hint
 * painter is added here, and LevelHints.Register returns early for a game without one.
 */
using System.Numerics;
using System.Text.Json;
using Engine.Core;
using Engine.Graphics;
using Engine.Physics2D;
using Engine.Skeleton;
using Game.Content.ZhuangXiu;
using Logic.LittleGame.BaleGame;
using static Game.Content.Palette;

namespace Game.Content.MiniGameLevels;

/// <summary>
/// The baling game's level parts: salon items drawn to the size their file gives, the cardboard box with
/// its two slots and its lid skeleton, and the pointing hands of the first level.
/// </summary>
public static class BaleGameParts
{
    const float Ppu = Pic.PointsPerUnit;
    public const int BodyOrder = 1, LidOrder = 8, HandOrder = 1000;

    /// <summary>
    /// Has to run before a level is built, because an unknown component name makes the build fail.
    /// Registering a name again replaces its handler.
    /// </summary>
    public static void Register()
    {
        LevelFiles.AddComponent("BaleLevelHolder", (go, _) => go.AddComponent<LevelHolder>());
        LevelFiles.AddComponent("Level3Editor", (go, e) =>
            go.AddComponent<Level3Editor>().cameraSize = e.TryGetProperty("cameraSize", out var s) ? s.GetInt32() : Level3Editor.DefaultCameraSize);
        LevelFiles.AddComponent("BaleObj", Item);
        LevelFiles.AddComponent("BaleBox", (go, _) => go.AddComponent<BoxAnimState>());
        LevelFiles.AddComponent("BaleTray", (go, e) => Tray(go, LevelHints.Vec2(e.GetProperty("size"))));
        LevelFiles.AddComponent("BaleBoxSpine", (go, e) => Lid(go, LevelHints.Vec2(e.GetProperty("size"))));
        LevelFiles.AddComponent("BaleSlot", (go, e) =>
        {
            // The size is required: without it GetProperty throws, and LevelFiles.Build logs the
            // error and returns null. The offset may be left out.
            var size = LevelHints.Vec2(e.GetProperty("size"));
            var box = go.AddComponent<BoxCollider2D>();
            box.Size = size;
            if (e.TryGetProperty("offset", out var offset)) box.Offset = LevelHints.Vec2(offset);
            go.Layer = LayerMask.NameToLayer(LevelHolder.SlotLayerName);
            go.AddComponent<Box>();
        });
        LevelFiles.AddComponent("SlideHand", (go, _) =>
        {
            var sr = go.AddComponent<SpriteRenderer>();
            sr.Sprite = GameArt.Sprite("UI/GameUI/hand", 220, 100);
            sr.SortingOrder = HandOrder;
            // The hand starts hidden whatever the file's active flag says, since Node reads that
            // flag before it attaches components.
            go.SetActive(false);
        });
    }

    static void Item(GameObject go, JsonElement e)
    {
        var size = e.TryGetProperty("size", out var s) ? LevelHints.Vec2(s) : Vector2.One;
        var shape = e.TryGetProperty("shape", out var sh) ? sh.GetString() ?? "jar" : "jar";
        // A missing, null or unparsable colour falls back to pink.
        var fill = e.TryGetProperty("color", out var c) && Color.TryParseHex(c.GetString() ?? "", out var k) ? k : Pink;
        go.AddComponent<SpriteRenderer>().Sprite = Raster(BaleItemArt.Draw(new Pic(size.X, size.Y), shape, fill), "bale_" + go.Name);
        go.AddComponent<BoxCollider2D>().Size = size;
        // Replaces a layer number given in the file, because Node applies that one earlier.
        go.Layer = LayerMask.NameToLayer(LevelHolder.ItemLayerName);
        go.AddComponent<BaleObj>().layerNumber = e.TryGetProperty("layerNumber", out var l) ? l.GetInt32() : 1;
    }

    static Sprite Raster(Pic p, string name)
    {
        // One texture pixel is made per picture point and the sprite uses the same Ppu, so a 2 by
        // 3 item stays 2 by 3 world units. If rasterizing gives null, a small pink square stands
        // in.
        var tex = Engine.Art.SvgRasterizer.Rasterize(p.Svg(), (int)p.W, (int)p.H, 1, name) ?? Texture2D.Solid(4, 4, Pink, name);
        return Sprite.Create(tex, Ppu, name);
    }

    /// <summary>The open box behind the items: a cardboard tray with two soft wells where the pair sits.</summary>
    static void Tray(GameObject go, Vector2 size)
    {
        var sr = go.AddComponent<SpriteRenderer>();
        sr.Sprite = Raster(BaleBoxArt.Tray(new Pic(size.X, size.Y)), "bale_tray");
        sr.SortingOrder = BodyOrder;
    }

    static void Lid(GameObject go, Vector2 size)
    {
        var spine = go.AddComponent<SkeletonAnimation>();
        spine.SkeletonDataAsset = BaleBoxArt.Asset(size);
        spine.SortingOrder = LidOrder;
    }
}
