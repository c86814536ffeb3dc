using System.Numerics;
using Engine.Assets;
using Engine.Audio;
using Engine.Audio.Synth;
using Engine.Core;
using Engine.Skeleton;
using Game.Content.Audio;
using Glamo.Scripts.Tool;
using static Game.Content.Level5.Tools.Level5ToolKit;

namespace Game.Content.Glamo.Tools.Eye;

/// <summary>The eye tools of the cosmetics game, each keyed by its step: lashes, lenses, eyeliner and eye shadow.</summary>
public static class EyeToolPrefabs
{
    const string Key = "GlamoPrefabs/Tool/";

    /// <summary>Above every layer of the figure, her clothes and ornaments included.</summary>
    public const int Order = 400;

    // Off screen until a tool's first slide brings it in.
    static readonly Vector3 Away = new(40, 0, 0);

    static T Tool<T>(Transform holder, string name) where T : GlamoEyeTool, new()
    {
        var tool = Root<T>(holder, name);
        tool.Transform.Position = Away;
        return tool;
    }

    [AssetBuilder(Key + "JiaJieMaoTool.prefab")]
    static GameObject JiaJieMao(Transform holder)
    {
        var tool = Tool<JiaJieMaoTool>(holder, "JiaJieMaoTool");
        // The held tools cast no shadow: over her eye it would read as a dark stain.
        tool.mainSpine = Spine(tool.Transform, "tweezers", Level5.Level5Skeletons.Unshadowed(EyeToolArt.Tweezers()), Vector2.Zero, Order, false);
        tool.spineJieMaoShua = Spine(tool.Transform, "lash_brush", Level5.Level5Skeletons.Unshadowed(EyeToolArt.LashBrush()), Vector2.Zero, Order, false);
        tool.soundJiaZi = ToolSounds.Get(ToolSounds.Snip);
        tool.soundShuaZi = ToolSounds.Get(ToolSounds.Brush);
        return tool.GameObject;
    }

    [AssetBuilder(Key + "MeiTongTool.prefab")]
    static GameObject MeiTong(Transform holder)
    {
        var tool = Tool<MeiTongTool>(holder, "MeiTongTool");
        var t = tool.Transform;
        tool.mainSpine = Spine(t, "lens_case", EyeToolArt.LensCase(), Vector2.Zero, Order, false);
        // The lenses wait in the case's wells (0.54 either side of its middle) until they are handed out.
        tool.rightMeiTong = Picture(t, "rightMeiTong", Transparent.Build(), new Vector2(-0.54f, 0), Order + 3, false);
        tool.leftMeiTong = Picture(t, "leftMeiTong", Transparent.Build(), new Vector2(0.54f, 0), Order + 3, false);
        tool.soundMeiTong = LensClick();
        return tool.GameObject;
    }

    [AssetBuilder(Key + "YanXianTool.prefab")]
    static GameObject YanXian(Transform holder)
    {
        var tool = Painter<YanXianTool>(holder, "YanXianTool", Level5.Level5Skeletons.Unshadowed(EyeToolArt.LinerPen()), 0.35f);
        tool.sound = ToolSounds.Get(ToolSounds.Brush);
        return tool.GameObject;
    }

    [AssetBuilder(Key + "YanYingTool.prefab")]
    static GameObject YanYing(Transform holder)
    {
        var tool = Painter<YanYingTool>(holder, "YanYingTool", Level5.Level5Skeletons.Unshadowed(EyeToolArt.ShadowBrush()), 0.6f);
        tool.soundTuMo = ToolSounds.Get(ToolSounds.Brush);
        return tool.GameObject;
    }

    // The pen's stamp is a fine line's width, the brush's about half a lid, so either takes a few strokes.
    static T Painter<T>(Transform holder, string name, SkeletonDataAsset art, float brush) where T : EyePaintTool, new()
    {
        var tool = Tool<T>(holder, name);
        tool.mainSpine = Spine(tool.Transform, "applicator", art, Vector2.Zero, Order, false);
        Surface(tool.GameObject, DrawMode.Draw, brush);
        return tool;
    }

    static AudioClip? _lensClick;

    /// <summary>A soft, high click, as a lens settling on the eye.</summary>
    public static AudioClip LensClick()
    {
        if (_lensClick.Alive()) return _lensClick!;
        _lensClick = new SoundRecipe { Length = 0.14f, Seed = 53 }
            .Add(new Tone(Waveform.Sine, 0f, 0.1f, 1500f, 1100f, 0.45f, Envelope.Pluck))
            .Add(new Tone(Waveform.Noise, 0f, 0.012f, 0f, 0f, 0.15f, Envelope.Hit, Smooth: 0.6f))
            .Build("lens_click");
        return _lensClick;
    }
}
