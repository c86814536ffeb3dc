using System.Numerics;
using Engine.Assets;
using Engine.Core;
using Engine.Graphics;
using Game.Content.Audio;
using Logic.Level4.HuLiTool;
using static Game.Content.Level4.Tools.Level4ToolKit;

namespace Game.Content.Level4.Tools;

/// <summary>The brows: the trimmer that sweeps the stray hairs away, and the pencil that fills in the chosen colour.</summary>
public static class BrowTools
{
    [AssetBuilder(Level4Names.ToolKey + "XiuMeiTool.prefab")]
    static GameObject XiuMei(Transform holder)
    {
        var tool = Root<XiuMeiTool>(holder, "XiuMeiTool");
        tool.mainSpine = Spine(tool.Transform, "Trimmer", Level4Skeletons.Trimmer());
        var fx = GameObject.Create("TrimFX", tool.Transform);
        var ps = fx.AddComponent<ParticleSystem>();
        ps.Sprite = Level4Art.HairBit();
        ps.PlayOnAwake = false;
        ps.Looping = true;
        ps.Duration = 0.5f;
        ps.RateOverTime = 24;
        ps.Lifetime = new Vector2(0.4f, 0.8f);
        ps.Speed = new Vector2(0.8f, 2f);
        ps.StartSize = new Vector2(0.15f, 0.3f);
        ps.StartColor = Palette.HairHoney;
        ps.SortingOrder = Order + 5;
        tool._particleSystem = ps;
        tool.soundXiuMei = ToolSounds.Get(ToolSounds.Buzz);
        // As wide as a brow, so one pass from its top to its bottom takes all of it.
        var d = Surface(tool.GameObject, DrawMode.Erase, 1f);
        d.brushSize = new Vector2(2.6f, 0.8f);
        return tool.GameObject;
    }

    [AssetBuilder(Level4Names.ToolKey + "HuaMeiTool.prefab")]
    static GameObject HuaMei(Transform holder)
    {
        var tool = Root<HuaMeiTool>(holder, "HuaMeiTool");
        tool.mainSpine = Spine(tool.Transform, "Pencil", Level4Skeletons.Pencil());
        tool.allIcon = Level4Icons.Brows();
        tool.soundShuaFen = ToolSounds.Get(ToolSounds.Brush);
        Surface(tool.GameObject, DrawMode.Draw, 0.8f);
        return tool.GameObject;
    }
}
