using Engine.Core;
using Engine.Graphics;

namespace Game.Content.Scenes;

/// <summary>
/// The scenes of the modules. Each is seen through the game camera of the first scene; until a
/// level's own content arrives, its scene holds only a soft backdrop.
/// </summary>
public static class ModuleScenes
{
    [SceneBuilder("PackMaster")]
    [SceneBuilder("StorageStory")]
    [SceneBuilder("BaleGame")]
    static void Build(Scene scene)
    {
        var root = new GameObject(scene.Name + "Root");
        var backdrop = GameObject.Create("Backdrop", root.Transform);
        var sr = backdrop.AddComponent<SpriteRenderer>();
        sr.Sprite = Sprite.Create(Texture2D.Solid(4, 4, Color.White, "backdrop"), 4, "backdrop");
        sr.Color = Palette.Blush;
        sr.SortingLayerName = "Background";
        backdrop.Transform.LocalScale = new System.Numerics.Vector3(40, 60, 1);
    }
}
