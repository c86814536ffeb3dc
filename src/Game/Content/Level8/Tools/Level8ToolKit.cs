using System.Numerics;
using DefaultNamespace.Logic.Level8.HuLiTool;
using Engine.Audio;
using Engine.Core;
using Engine.Graphics;
using Engine.Skeleton;
using Game.Content.Audio;
using static Game.Content.Level1.ToolPrefabKit;
using A = Game.Content.Level8.Level8Art;
using T = Game.Content.Level8.Level8ToolArt;

namespace Game.Content.Level8.Tools;

/// <summary>The pieces every tool template of the rug is made of: a tool's picture, a skeleton of it, a point, and the back steps' sweep.</summary>
public static class Level8ToolKit
{
    /// <summary>A hidden tool object showing its picture.</summary>
    public static GameObject Thing(Transform parent, string name, T.Shape shape, int order = ToolOrder, bool hangs = false)
    {
        var sr = Picture(parent, name, shape.World(hangs), Vector2.Zero, order);
        sr.GameObject.SetActive(false);
        return sr.GameObject;
    }

    /// <summary>A skeleton of the tool's picture with its named animations (a squeeze while it works, a rest pose).</summary>
    public static SkeletonAnimation Skeleton(Transform parent, string name, T.Shape shape, params string[] working) =>
        Spine(parent, name, OnePicture("Level8" + shape.Name, shape.World(),
            working.Select(n => (n, 0.5f, (Action<AnimationBuilder>)(a => Level1.Level1Skeletons.Squeeze(a, 0.5f, 2)))).ToArray()));

    /// <summary>The point where a tool works: at its top, where its head touches the rug.</summary>
    public static Transform Head(Transform parent, string name, T.Shape shape, float inset = 0.3f) =>
        Point(parent, name, new Vector2(0, shape.Size.Y / 2 - inset));

    /// <summary>The working point of a tool that hangs from its top.</summary>
    public static Transform Tip(Transform parent, string name, float inset = 0.3f) => Point(parent, name, new Vector2(0, -inset));

    public static AudioClip Sound(string name) => ToolSounds.Get(name);

    /// <summary>A switched-off box of the tool's size: what the banner line measures.</summary>
    public static void Measured(GameObject go, T.Shape shape)
    {
        var box = go.AddComponent<Engine.Physics2D.BoxCollider2D>();
        box.Size = shape.Size;
        box.Enabled = false;
    }

    /// <summary>A hidden tool object holding its skeleton, measured by a box of its size.</summary>
    public static GameObject Holder(Transform parent, string name, T.Shape shape, params string[] animations)
    {
        var go = GameObject.Create(name, parent);
        Skeleton(go.Transform, name + "Spine", shape, animations);
        Measured(go, shape);
        go.SetActive(false);
        return go;
    }

    /// <summary>The sweep of a rewarded skip on the back: a broom, the clean back laid over the rug, sparkles and a whoosh.</summary>
    public static DiTanSkip Sweep(GameObject tool)
    {
        var skip = tool.AddComponent<DiTanSkip>();
        skip.diTanDaZhao = Spine(tool.Transform, "diTanDaZhao", OnePicture("Level8Sweep", A.SweepBroom(),
            ("animation", 0.5f, a => Level1.Level1Skeletons.Tip(a, 0.5f, 14))), default, ToolOrder + 20);
        skip.diTanDaZhao.Transform.LocalScale = new Vector3(1.4f, 1.4f, 1);
        skip.diTanDaZhao.GameObject.SetActive(false);
        var clean = Picture(tool.Transform, "ganJingDiTan", A.Shadow(), Vector2.Zero, Scenes.Level8Scene.CarpetOrder);
        clean.Sprite = null;
        clean.GameObject.SetActive(false);
        skip.ganJingDiTan = clean;
        var sparkle = Picture(skip.diTanDaZhao.Transform, "diTanDaZhaoEffect", A.Sparkle(), new Vector2(0, -4), ToolOrder + 21);
        sparkle.GameObject.SetActive(false);
        skip.diTanDaZhaoEffect = sparkle.GameObject;
        skip.diTanAudioClip = Sound(ToolSounds.Whoosh);
        return skip;
    }
}
