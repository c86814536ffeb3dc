/*
 * Builds the prefabs of seven make-up and dressing tools. Each builder creates a root with its
 * tool component under the given holder, fills that component's fields and returns the root's
 * object. Blush, eye shadow and lipstick go through Painter, which adds a hidden skeleton and a
 * drawing surface; lenses, ornaments, hair and clothes start from the bare root and get no
 * surface. The builders keep no state in this class, so none relies on another having run.
 */
using System.Numerics;
using Engine.Assets;
using Engine.Core;
using Engine.Skeleton;
using Game.Content.Audio;
using Game.Content.Tools;
using Global;
using Logic.Level5.HuLiTool;
using static Game.Content.Level5.Tools.Level5ToolKit;
using A = Game.Content.Level5.Level5Art;
using K = Game.Content.Level5.Level5Skeletons;

namespace Game.Content.Level5.Tools;

/// <summary>The make-up of the level: blush, coloured lenses, eye shadow, lipstick and the head ornaments.</summary>
public static class MakeUpTools
{
    /// <summary>
    /// Has to stay a constant: attribute arguments must be known at compile time.
    /// </summary>
    const string Key = Level5Names.ToolKey;

    // The brush of each tool: a stamp about a third of what it paints (a cheek, the lips, a lid), so it takes a few strokes.
    static T Painter<T>(Transform holder, string name, SkeletonDataAsset art, float brush) where T : BaseTool, new()
    {
        var tool = Root<T>(holder, name);
        tool.Transform.Position = new Vector3(40, 0, 0);
        // Order 202 leaves room beneath for a companion at 200, such as the blush compact. The
        // skeleton starts inactive, so it must be activated before it can be seen.
        tool.mainSpine = Spine(tool.Transform, "spine", art, Vector2.Zero, ToolOrder + 2, false);
        // Finish share and alpha come from Surface's defaults, both 0.6, so changing those alters
        // all three painting tools.
        Surface(tool.GameObject, DrawMode.Draw, brush);
        return tool;
    }

    [AssetBuilder(Key + "SaiHongTool.prefab")]
    static GameObject SaiHong(Transform holder)
    {
        var tool = Painter<SaiHongTool>(holder, "SaiHongTool", K.BlushBrush(Palette.Blush), 1f);
        tool.allIcon = Level5Icons.Blushes();
        tool.soundShuaFen = ToolSounds.Get(ToolSounds.Brush);
        // Shares the brush's origin, so only the sorting order, 200 against 202, keeps it behind
        // the brush.
        tool.spineSaiHongHe = Spine(tool.Transform, "compact", MakeUpToolArt.Compact(Palette.Blushes[0]), Vector2.Zero, ToolOrder, false);
        return tool.GameObject;
    }

    [AssetBuilder(Key + "YanYingTool.prefab")]
    static GameObject YanYing(Transform holder)
    {
        var tool = Painter<YanYingTool>(holder, "YanYingTool", K.Unshadowed(MakeUpToolArt.ShadowBrush()), 0.6f);
        tool.allIcon = Level5Icons.EyeShadows();
        tool.soundTuMo = ToolSounds.Get(ToolSounds.Brush);
        return tool.GameObject;
    }

    [AssetBuilder(Key + "KouHongTool.prefab")]
    static GameObject KouHong(Transform holder)
    {
        // Drawn in the first lipstick colour, so that list must not be empty.
        var tool = Painter<KouHongTool>(holder, "KouHongTool", K.Unshadowed(MakeUpToolArt.Lipstick(Palette.Lipsticks[0])), 0.6f);
        tool.allIcon = Level5Icons.Lipsticks();
        tool.soundKaiGai = ToolSounds.Get(ToolSounds.Pop);
        tool.soundShuaFen = ToolSounds.Get(ToolSounds.Rub);
        return tool.GameObject;
    }

    [AssetBuilder(Key + "TouShiTool.prefab")]
    static GameObject TouShi(Transform holder)
    {
        var tool = Root<TouShiTool>(holder, "TouShiTool");
        tool.allIcons = Level5Icons.Ornaments();
        return tool.GameObject;
    }

    /// <summary>
    /// Sets its own position and skeleton, as Painter would also add a drawing surface.
    /// </summary>
    [AssetBuilder(Key + "MeiTongTool.prefab")]
    static GameObject MeiTong(Transform holder)
    {
        var tool = Root<MeiTongTool>(holder, "MeiTongTool");
        var t = tool.Transform;
        t.Position = new Vector3(40, 0, 0);
        tool.allIcon = Level5Icons.Lenses();
        tool.mainSpine = Spine(t, "lens_case", K.LensCase(), Vector2.Zero, ToolOrder, false);
        // The lenses wait in the case's wells until they are handed out.
        tool.rightMeiTong = Picture(t, "rightMeiTong", A.DabRing(), new Vector2(-0.54f, 0.02f), ToolOrder + 3, false);
        // Mirrors the right lens about the case's centre; order 203 keeps both above the case at
        // 200.
        tool.leftMeiTong = Picture(t, "leftMeiTong", A.DabRing(), new Vector2(0.54f, 0.02f), ToolOrder + 3, false);
        tool.soundMeiTong = ToolSounds.Get(ToolSounds.Pop);
        return tool.GameObject;
    }

    [AssetBuilder(Key + "TouFaTool.prefab")]
    static GameObject TouFa(Transform holder)
    {
        var tool = Root<TouFaTool>(holder, "TouFaTool");
        tool.allIcons = Level5Icons.Hairstyles();
        return tool.GameObject;
    }

    /// <summary>
    /// Like hair and ornaments, gets only its icons here: no skeleton, sound or offset.
    /// </summary>
    [AssetBuilder(Key + "YiFuTool.prefab")]
    static GameObject YiFu(Transform holder)
    {
        var tool = Root<YiFuTool>(holder, "YiFuTool");
        tool.allIcons = Level5Icons.Outfits();
        return tool.GameObject;
    }
}
