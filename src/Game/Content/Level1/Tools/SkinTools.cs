using System.Numerics;
using Engine.Assets;
using Engine.Core;
using Game.Content.Audio;
using Global;
using Logic.Level1.HuLiTool;
using static Game.Content.Level1.ToolPrefabKit;

namespace Game.Content.Level1.Tools;

/// <summary>The acne extractors and the blackhead scraper.</summary>
public static class SkinTools
{
    [AssetBuilder("Level1Prefab/Tool/QuDouTool.prefab")]
    static GameObject QuDou(Transform holder)
    {
        var tool = Root<QuDouTool>(holder, "QuDouTool");
        for (var i = 0; i < ToolArt.ClipColors.Length; i++)
        {
            // The loop at the extractor's tip is the point brought to the skin.
            tool.fenCiZhenTool.Add(Picture(tool.Transform, "FenCiZhen_" + i, ToolArt.Extractor(i), new Vector2(0, -1.3f)).GameObject);
            tool.ToolChangeIcons.Add(Level1Icons.Get("qudou_" + i));
        }
        tool.audioClip = ToolSounds.Get(ToolSounds.Pop);
        return tool.GameObject;
    }

    [AssetBuilder("Level1Prefab/Tool/QuFenCiTool.prefab")]
    static GameObject QuFenCi(Transform holder)
    {
        var tool = Root<QuFenCiTool>(holder, "QuFenCiTool");
        Picture(tool.Transform, "SRBody", ToolArt.Scraper(), new Vector2(0, -1.2f));
        var scrape = tool.GameObject.AddComponent<DrawableExt>();
        // A small loop: the blackheads go where it passes.
        scrape.brushSize = new Vector2(1.2f, 1.2f);
        scrape.alphaValue = 0.6f;
        scrape.finishPercent = 0.6f;
        tool.audioClipSiChe = ToolSounds.Get(ToolSounds.Tear);
        tool.audioCaChu = ToolSounds.Get(ToolSounds.Scrape);
        return tool.GameObject;
    }

    [AssetBuilder("Level1Prefab/Tool/JingHuaTool.prefab")]
    static GameObject JingHua(Transform holder)
    {
        var tool = Root<JingHuaTool>(holder, "JingHuaTool");
        var dropper = Level1Skeletons.Tool("Level1Dropper", new[]
        {
            new Level1Skeletons.ToolPiece("diguan", ToolArt.Dropper(), new Vector2(0, -1.6f)),
            new Level1Skeletons.ToolPiece("drop", ToolArt.DropperDrop(), new Vector2(0, -3.4f), Shown: false),
        }, Animations());
        tool.mainSpine = Spine(tool.Transform, "DiGuan", dropper);
        // The dropper's glass tip, where it dips into the bottle.
        tool.dropperTip = Point(tool.mainSpine.Transform, "DiGuanTip", new Vector2(0, -3f));
        var bottle = Level1Skeletons.Tool("Level1SerumBottle", new[]
        {
            new Level1Skeletons.ToolPiece("ping", ToolArt.SerumBottle(), Vector2.Zero),
            new Level1Skeletons.ToolPiece("level", ToolArt.SerumLevel(), new Vector2(0, -0.4f)),
        }, ("action_1", 1.2f, a => a.Scale("body", 0, 1, 1).Scale("body", 0.6f, 1.04f, 0.97f).Scale("body", 1.2f, 1, 1)
            .Color("level", 0, Color.White).Color("level", 1.2f, new Color(1, 1, 1, 0.4f))));
        var ping = Spine(tool.Transform, "JingHuaPing", bottle, new Vector2(-2.5f, -6f), ToolOrder - 1);
        Outline(Point(ping.Transform, "DragCheckArea", new Vector2(0, 1.6f)), 1.6f);
        tool.audioClipXiJingHua = ToolSounds.Get(ToolSounds.Drip);
        tool.audioClipBaChu = ToolSounds.Get(ToolSounds.Pop);
        tool.audioClipJiYa = ToolSounds.Get(ToolSounds.Squeeze);
        tool.audioClipCuoRouJingHua = ToolSounds.Get(ToolSounds.Rub);
        return tool.GameObject;
    }

    // "open1", then one squeeze per drop; each squeeze shows a drop falling from the tip.
    static (string, float, Action<Engine.Skeleton.AnimationBuilder>)[] Animations()
    {
        var list = new List<(string, float, Action<Engine.Skeleton.AnimationBuilder>)> { ("open1", 0.4f, a => Level1Skeletons.Pop(a, 0.4f)) };
        for (var n = 1; n <= 4; n++)
            list.Add(("action_" + n, 0.5f, a =>
            {
                Level1Skeletons.Squeeze(a, 0.5f);
                a.Attachment("drop", 0, "drop").Attachment("drop", 0.45f, null).Color("drop", 0, Color.White).Color("drop", 0.45f, new Color(1, 1, 1, 0.2f));
            }));
        return list.ToArray();
    }

    [AssetBuilder("Level1Prefab/Tool/HairChangeTool.prefab")]
    static GameObject HairChange(Transform holder)
    {
        var tool = Root<HairChangeTool>(holder, "HairChangeTool");
        tool.ToolChangeIcons.AddRange(Level1Icons.Of("toufa"));
        return tool.GameObject;
    }

    [AssetBuilder("Level1Prefab/Tool/TouShiTool.prefab")]
    static GameObject TouShi(Transform holder)
    {
        var tool = Root<TouShiTool>(holder, "TouShiTool");
        tool.allIcons.AddRange(Level1Icons.Of("toushi"));
        return tool.GameObject;
    }

    [AssetBuilder("Level1Prefab/Tool/YiFuChangeTool.prefab")]
    static GameObject YiFuChange(Transform holder)
    {
        var tool = Root<YiFuChangeTool>(holder, "YiFuChangeTool");
        tool.ToolChangeIcons.AddRange(Level1Icons.Of("yifu"));
        return tool.GameObject;
    }
}
