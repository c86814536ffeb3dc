using System.Numerics;
using Engine.Assets;
using Engine.Core;
using Game.Content.Audio;
using Game.Content.Care;
using Global;
using Logic.Level1.HuLiTool;
using static Game.Content.Level1.ToolPrefabKit;

namespace Game.Content.Level1.Tools;

/// <summary>The milk bottle with its towel and rinse, and the serum dropper with its bottle.</summary>
public static class CleansingTools
{
    [AssetBuilder("Level1Prefab/Tool/QuanLianXieZhuangTool.prefab")]
    static GameObject QuanLian(Transform holder)
    {
        var tool = Root<QuanLianXieZhuangTool>(holder, "QuanLianXieZhuangTool");
        // Held nozzle down: the point the finger brings to the face is the nozzle.
        tool.mainSpine = Spine(tool.Transform, "XiMianNaiSpine", OnePicture("Level1MilkBottle", ToolArt.MilkBottle(),
            ("action_1", 0.6f, a => Level1Skeletons.Pop(a, 0.6f)),
            ("action_2", 0.5f, a => Level1Skeletons.Squeeze(a, 0.5f))), new Vector2(0, 1.8f));
        tool.mainSpine.Transform.LocalEulerAngles = new Vector3(0, 0, 180);
        tool.objMaoJin = Picture(tool.Transform, "MaoJin", ToolArt.Towel()).GameObject;
        tool.objMaoJin.SetActive(false);
        tool.waterAnimator = WaterSheet.Build(tool.Transform);
        var wipe = tool.GameObject.AddComponent<DrawableExt>();
        // The towel is broad: a few strokes dry the face.
        wipe.brushSize = new Vector2(4, 4);
        wipe.finishPercent = 0.6f;
        tool.audioXiMianNaiOpen = ToolSounds.Get(ToolSounds.Pop);
        for (var i = 0; i < 4; i++) tool.audioXiMianNaiAnYa.Add(ToolSounds.Get(ToolSounds.Squeeze));
        tool.audioCuoRouLian = ToolSounds.Get(ToolSounds.Rub);
        tool.audioMaoJinCaLian = ToolSounds.Get(ToolSounds.Brush);
        return tool.GameObject;
    }
}
