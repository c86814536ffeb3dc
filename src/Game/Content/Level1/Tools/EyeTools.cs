/*
 * Builds the prefabs of the intro tool and the lens remover. RuChang is a bare root with its
 * component, while YanBuHuLi hangs a two-piece skeleton and a hand picture under its root and
 * hands both to the tool's fields.
 */
using System.Numerics;
using Engine.Assets;
using Engine.Core;
using Game.Content.Audio;
using Logic.Level1.HuLiTool;
using static Game.Content.Level1.ToolPrefabKit;

namespace Game.Content.Level1.Tools;

/// <summary>The intro's tool (nothing of its own) and the lens remover with its slide hint.</summary>
public static class EyeTools
{
    [AssetBuilder("Level1Prefab/Tool/RuChangTool.prefab")]
    static GameObject RuChang(Transform holder) => Root<RuChangTool>(holder, "RuChangTool").GameObject;

    [AssetBuilder("Level1Prefab/Tool/YanBuHuLiTool.prefab")]
    static GameObject YanBuHuLi(Transform holder)
    {
        var tool = Root<YanBuHuLiTool>(holder, "YanBuHuLiTool");
        var lens = ToolArt.LensOnTip();
        // The lens piece starts hidden and is keyed to nothing at time 0, so a replay begins with
        // an empty tip. The body reaches its highest point at 0.3 seconds, the lens appears at
        // 0.35, and both sink to -0.6 by 0.9.
        var data = Level1Skeletons.Tool("Level1LensRemover", new[]
        {
            new Level1Skeletons.ToolPiece("meitong", ToolArt.LensRemover(), new Vector2(0, -1.2f)),
            new Level1Skeletons.ToolPiece("meitong_lens", lens, new Vector2(0, 0.5f), Shown: false),
        },
            ("open_meitong", 0.4f, a => Level1Skeletons.Pop(a, 0.4f)),
            // The tip presses in, takes the lens and pulls back with it.
            ("action_meitong", 0.9f, a => a.Translate("body", 0, 0, 0).Translate("body", 0.3f, 0, 0.3f).Translate("body", 0.9f, 0, -0.6f)
                .Attachment("meitong_lens", 0, null).Attachment("meitong_lens", 0.35f, "meitong_lens")));
        tool.mainSpine = Spine(tool.Transform, "MeiTongSpine", data);
        // This is the skeleton's object, not the root, so moving it leaves the slide hand where it
        // is.
        tool.MoveToolObj = tool.mainSpine.GameObject;
        var hand = Picture(tool.Transform, "SlideHand", ToolArt.SlideHand(), new Vector2(1.2f, 0.6f));
        tool.objSlideHand = hand.GameObject;
        tool.audioZhaiMeiTong = ToolSounds.Get(ToolSounds.Pop);
        tool.audioSiChe = ToolSounds.Get(ToolSounds.Tear);
        return tool.GameObject;
    }
}
