using System.Numerics;
using Engine.Core;
using Engine.Graphics;
using Game.Content.Audio;
using Logic.ZhuangXiu;

namespace Game.Content.Scenes;

/// <summary>The decoration scene: a warm backdrop, the camera marker and the room controller that loads the current room under itself.</summary>
public static class ZhuangXiuScene
{
    public const string Name = "ZhuangXiu";

    [SceneBuilder(Name)]
    static void Build(Scene scene)
    {
        var root = new GameObject("ZhuangXiuRoot");
        var backdrop = GameObject.Create("Backdrop", root.Transform);
        var sr = backdrop.AddComponent<SpriteRenderer>();
        sr.Sprite = Sprite.Create(Texture2D.Solid(4, 4, Color.White, "backdrop"), 4, "backdrop");
        sr.Color = Palette.Cream;
        sr.SortingOrder = -100;
        backdrop.Transform.LocalScale = new Vector3(60, 60, 1);
        var cameraPos = GameObject.Create("cameraPos", root.Transform);
        // A little below the rooms' middle, so the floor in front of the furniture lies under the route buttons.
        cameraPos.Transform.LocalPosition = new Vector3(0, -1.6f, 0);
        var ctrl = GameObject.Create("ZhuangXiuCtrl", root.Transform).AddComponent<ZhuangXiuCtrl>();
        ctrl.cameraPos = cameraPos.Transform;
        ctrl.allAudios = RoomSounds.All().ToList();
    }
}
