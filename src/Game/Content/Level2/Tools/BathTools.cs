/*
 * Builds the prefabs of the bath tools. Each builder hangs a root with its tool component under
 * the given holder, fills that component's fields with pictures, sounds and child objects, and
 * returns the root's game object under the key in its AssetBuilder attribute. Painter and
 * DryPictures are shared helpers that TrimTools calls too, so a change to either also reaches the
 * clipper. The class keeps no state, so the builders can run in any order.
 */
using System.Numerics;
using Engine.Assets;
using Engine.Core;
using Engine.Graphics;
using Engine.Physics2D;
using Game.Content.Audio;
using Game.Content.Care;
using Global;
using Logic.Level2.HuLiTool;
using static Game.Content.Level1.ToolPrefabKit;
using A = Game.Content.Level2.Level2Art;
using K = Game.Content.Level2.Level2Skeletons;
using T = Game.Content.Level2.Level2ToolArt;

namespace Game.Content.Level2.Tools;

/// <summary>The bath: the rinses, the soap pump with its sponge, the brushes through the foam, the towel and the dryer.</summary>
public static class BathTools
{
    const string Key = GroomTools.Key;

    [AssetBuilder(Key + "ChongShuiTool.prefab")]
    static GameObject ChongShui(Transform holder)
    {
        var tool = Root<ChongShuiTool>(holder, "ChongShuiTool");
        // The flag picks the side: true gives the left ear or lash, false the right. Every picture
        // here takes the Wet look, the counterpart of the Dry set in DryPictures.
        tool.spriteErHuanLeft = A.Ear(A.Look.Wet, true);
        tool.spriteErHuanRight = A.Ear(A.Look.Wet, false);
        tool.spriteJieMaoLeft = A.Lash(A.Look.Wet, true);
        tool.spriteJieMaoRight = A.Lash(A.Look.Wet, false);
        tool.spiteShenTi = A.Body(A.Look.Wet);
        tool.spriteTouGu = A.Head(A.Look.Wet);
        tool.spriteXiaBa = A.Chin(A.Look.Wet);
        tool.waterAnimator = WaterSheet.Build(tool.Transform);
        return tool.GameObject;
    }

    /// <summary>A painter of the foam or the water: reveals (foam) or wipes away where the tool passes.</summary>
    public static DrawableExt Painter(GameObject on, DrawMode mode, float size)
    {
        var d = on.AddComponent<DrawableExt>();
        d.drawMode = mode;
        // One size serves both axes, so 8 gives a brush of (8, 8). Callers choose just the mode
        // and the size; the alpha and the finish share of 0.6 are the same for all of them.
        d.brushSize = new Vector2(size, size);
        d.alphaValue = 1f;
        d.finishPercent = 0.6f;
        return d;
    }

    [AssetBuilder(Key + "YuHuaTool.prefab")]
    static GameObject YuHua(Transform holder)
    {
        var tool = Root<YuHuaTool>(holder, "YuHuaTool");
        tool.mainSpine = Spine(tool.Transform, "PumpSpine", K.PumpAndSponge());
        // The mark is a child of the pump's spine object, not of the tool root, so it moves along
        // with the pump. It sits 0.2 above PumpHeadAt.
        var pump = Picture(tool.mainSpine.Transform, "jiYePosMark", A.Mark(), K.PumpHeadAt + new Vector2(0, 0.2f), ToolOrder + 5);
        // The collider goes on the mark itself, so the object stored in jiYePosMark is also the
        // one that a physics hit returns.
        pump.GameObject.AddComponent<BoxCollider2D>().Size = new Vector2(3, 3);
        tool.jiYePosMark = pump.GameObject;
        tool.transCameraPos = Point(tool.Transform, "transCameraPos", Vector2.Zero);
        tool.objYuHua = Picture(tool.Transform, "objYuHua", T.Sponge()).GameObject;
        // Draw mode makes this painter reveal foam, while the brushes and the towel tool below use
        // Erase.
        tool.drawableExt = Painter(tool.GameObject, DrawMode.Draw, 8);
        tool.soundJiMuYuYe = ToolSounds.Get(ToolSounds.Squeeze);
        tool.soundMuYuYeFaPao = ToolSounds.Get(ToolSounds.Rub);
        tool.soundMuYuYeTuMo = ToolSounds.Get(ToolSounds.Brush);
        return tool.GameObject;
    }

    [AssetBuilder(Key + "ShunMaoTool.prefab")]
    static GameObject ShunMao(Transform holder)
    {
        var tool = Root<ShunMaoTool>(holder, "ShunMaoTool");
        // The index ties together the choice, the object name and the place in the list, so
        // objBody_Tool[1] is "Brush_1" drawn from Choices[1].
        for (var i = 0; i < T.Choices.Length; i++) tool.objBody_Tool.Add(Picture(tool.Transform, "Brush_" + i, T.Brush(T.Choices[i], "shuamao_body_" + i)).GameObject);
        tool.ToolChangeIcons = Level2Icons.Brushes();
        tool.drawableExt = Painter(tool.GameObject, DrawMode.Erase, 7);
        tool.soundShunMao = ToolSounds.Get(ToolSounds.Brush);
        return tool.GameObject;
    }

    [AssetBuilder(Key + "ChongXiTool.prefab")]
    static GameObject ChongXi(Transform holder)
    {
        var tool = Root<ChongXiTool>(holder, "ChongXiTool");
        tool.objHuaSa = Picture(tool.Transform, "objHuaSa", T.ShowerHead()).GameObject;
        tool.objMaoJin = Picture(tool.Transform, "objMaoJin", T.Towel()).GameObject;
        tool.drawableExt = Painter(tool.GameObject, DrawMode.Erase, 7);
        tool.waterAnimator = WaterSheet.Build(tool.Transform);
        tool.soundCaShui = ToolSounds.Get(ToolSounds.Rub);
        return tool.GameObject;
    }

    /// <summary>The dry pictures, each named after its slot, in the order the dryer puts them in.</summary>
    public static Sprite[] DryPictures() =>
        new[] { A.Ear(A.Look.Dry, true), A.Ear(A.Look.Dry, false), A.Body(A.Look.Dry), A.Head(A.Look.Dry), A.Chin(A.Look.Dry) };

    [AssetBuilder(Key + "HongGanTool.prefab")]
    static GameObject HongGan(Transform holder)
    {
        var tool = Root<HongGanTool>(holder, "HongGanTool");
        // The unpacking goes by position: 0 left ear, 1 right ear, 2 body, 3 head, 4 chin. All
        // five are sprites, so a changed order in DryPictures would still compile and put pictures
        // in the wrong fields.
        var dry = DryPictures();
        (tool.spriteGanErDuoLeft, tool.spriteGanErDuoRight, tool.spriteGanShenTi, tool.spriteGanTouGu, tool.spriteGanXiaBa) = (dry[0], dry[1], dry[2], dry[3], dry[4]);
        tool.soundHongGan = ToolSounds.Get(ToolSounds.Spray);
        return tool.GameObject;
    }
}
