using System.Numerics;
using Engine.Assets;
using Engine.Core;
using Engine.Skeleton;
using Game.Content.Audio;
using Game.Content.Tools;
using Glamo.Scripts.Tool;
using K = Game.Content.Level1.ToolPrefabKit;

namespace Game.Content.Cosmetics.Tools;

/// <summary>
/// The cosmetics tools the step manager loads by step: the three painted ones with their skeletons,
/// sounds and paint masks, and the six ornament steps, which are a tool and nothing to hold.
/// </summary>
public static class GlamoToolPrefabs
{
    public const string Key = "GlamoPrefabs/Tool/";

    /// <summary>Above every layer of her figure, ornaments and clothes included.</summary>
    public const int ToolOrder = 400;

    // Off to the right until a card brings the tool in.
    static readonly Vector3 Waiting = new(40, 0, 0);

    // The care levels' tool art is drawn for a close face; the cosmetics camera stands further back
    // (size 9 on the mouth and brows, 15 on the whole face), so the held tools are drawn larger.
    const float CloseUp = 1.4f, WholeFace = 2.2f;

    static T Painter<T>(Transform holder, string name, SkeletonDataAsset art, float brush, float scale) where T : GlamoBaseTool, new()
    {
        var tool = K.Root<T>(holder, name);
        tool.Transform.Position = Waiting;
        // Held over her face, a cast shadow would read as a dark stain on it.
        tool.mainSpine = K.Spine(tool.Transform, "spine", Level5.Level5Skeletons.Unshadowed(art), Vector2.Zero, ToolOrder + 2);
        tool.mainSpine.Transform.LocalScale = new Vector3(scale, scale, 1);
        tool.mainSpine.GameObject.SetActive(false);
        // The brush is about a third of what it paints (a cheek, the lips, a brow), so it takes a few strokes.
        var mask = tool.GameObject.AddComponent<DrawableExt>();
        mask.drawMode = DrawMode.Draw;
        mask.brushSize = new Vector2(brush, brush);
        mask.alphaValue = 0.6f;
        return tool;
    }

    [AssetBuilder(Key + "KouHongTool.prefab")]
    static GameObject KouHong(Transform holder)
    {
        var tool = Painter<KouHongTool>(holder, "KouHongTool", MakeUpToolArt.Lipstick(Palette.GlamoLipstick), 0.5f, CloseUp);
        tool.soundKaiGai = ToolSounds.Get(ToolSounds.Pop);
        tool.soundShuaFen = ToolSounds.Get(ToolSounds.Brush);
        return tool.GameObject;
    }

    [AssetBuilder(Key + "SaiHongTool.prefab")]
    static GameObject SaiHong(Transform holder)
    {
        var tool = Painter<SaiHongTool>(holder, "SaiHongTool", MakeUpToolArt.BlushBrush(), 1.4f, WholeFace);
        tool.soundShuaFen = ToolSounds.Get(ToolSounds.Brush);
        // Under the brush, so the brush dips into it; it leaves the tool when it opens.
        tool.spineSaiHongHe = K.Spine(tool.Transform, "compact", MakeUpToolArt.Compact(Palette.Blush), Vector2.Zero, ToolOrder);
        tool.spineSaiHongHe.Transform.LocalScale = new Vector3(WholeFace, WholeFace, 1);
        tool.spineSaiHongHe.GameObject.SetActive(false);
        return tool.GameObject;
    }

    [AssetBuilder(Key + "HuaMeiTool.prefab")]
    static GameObject HuaMei(Transform holder)
    {
        var tool = Painter<HuaMeiTool>(holder, "HuaMeiTool", BrowPencilArt.Pencil(), 0.35f, CloseUp);
        tool.soundShuaFen = ToolSounds.Get(ToolSounds.Brush);
        return tool.GameObject;
    }

    static GameObject Ornament<T>(Transform holder, string name) where T : GlamoBaseTool, new() => K.Root<T>(holder, name).GameObject;

    [AssetBuilder(Key + "TouFaTool.prefab")]
    static GameObject TouFa(Transform holder) => Ornament<TouFaTool>(holder, "TouFaTool");

    [AssetBuilder(Key + "YiFuTool.prefab")]
    static GameObject YiFu(Transform holder) => Ornament<YiFuTool>(holder, "YiFuTool");

    [AssetBuilder(Key + "TouShiTool.prefab")]
    static GameObject TouShi(Transform holder) => Ornament<TouShiTool>(holder, "TouShiTool");

    [AssetBuilder(Key + "ErHuanTool.prefab")]
    static GameObject ErHuan(Transform holder) => Ornament<ErHuanTool>(holder, "ErHuanTool");

    [AssetBuilder(Key + "XiangLianTool.prefab")]
    static GameObject XiangLian(Transform holder) => Ornament<XiangLianTool>(holder, "XiangLianTool");

    [AssetBuilder(Key + "YanJingTool.prefab")]
    static GameObject YanJing(Transform holder) => Ornament<YanJingTool>(holder, "YanJingTool");
}
