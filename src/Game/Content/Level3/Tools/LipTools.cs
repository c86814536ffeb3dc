using System.Numerics;
using Engine.Assets;
using Engine.Core;
using Engine.Graphics;
using Engine.Physics2D;
using Game.Content.Audio;
using Global;
using Logic.Level3.HuLiTool;
using static Game.Content.Level1.ToolPrefabKit;
using K = Game.Content.Level3.Level3Skeletons;
using T = Game.Content.Level3.Level3ToolArt;

namespace Game.Content.Level3.Tools;

/// <summary>
/// The tools of the intro and the four treatment steps: remover pads and bottle, the alcohol wipe, the
/// scrub tube with swab and towel, the ointment tube with its clock. A thing that is dragged is an object
/// at scale 1 (the move-in sets it so) carrying its picture on a child at the picture's own scale.
/// </summary>
public static class LipTools
{
    const string Key = Level3Names.ToolKey;

    /// <summary>A dragged thing: an object at scale 1 with its picture on a child at <paramref name="scale"/>.</summary>
    public static GameObject Carried(Transform tool, string name, Sprite picture, float scale, bool shown = true)
    {
        var go = GameObject.Create(name, tool);
        var sr = Picture(go.Transform, "Picture", picture);
        sr.Transform.LocalScale = new Vector3(scale, scale, 1);
        go.SetActive(shown);
        return go;
    }

    /// <summary>A painter of a layer: revealing (<see cref="DrawMode.Draw"/>) or wiping it off, with a round brush of that many units.</summary>
    public static DrawableExt Painter(Transform tool, string name, DrawMode mode, float brushUnits)
    {
        var d = GameObject.Create(name, tool).AddComponent<DrawableExt>();
        d.drawMode = mode;
        // The default brush is 64 pixels: 0.64 world units at size 1.
        d.brushSize = new Vector2(brushUnits / 0.64f, brushUnits / 0.64f);
        d.alphaValue = 1f;
        d.finishPercent = 0.6f;
        return d;
    }

    [AssetBuilder(Key + "RuChangTool.prefab")]
    static GameObject RuChang(Transform holder) => Root<RuChangTool>(holder, "RuChangTool").GameObject;

    [AssetBuilder(Key + "XieChunZhuangTool.prefab")]
    static GameObject XieChunZhuang(Transform holder)
    {
        var tool = Root<XieChunZhuangTool>(holder, "XieChunZhuangTool");
        tool.mainSpine = Spine(tool.Transform, "BottleSpine", K.Bottle(), new Vector2(0, -3f));
        tool.mainSpine.Transform.LocalScale = new Vector3(1.6f, 1.6f, 1);
        // The table goes with the bottle when the view moves to her face.
        Picture(tool.mainSpine.Transform, "Table", Level3Art.Table(), new Vector2(0, -2f), ToolOrder - 2);
        // The pump's head: where the dry pad is pressed, ringed so it is seen at a glance; the dotted box
        // (world units: the outline does not scale with the bottle) spans the pad's reach around it.
        tool.checkArea = Point(tool.mainSpine.Transform, "checkArea", new Vector2(0, 4.3f));
        Outline(tool.checkArea, 2 * XieChunZhuangTool.Reach + 0.4f);
        Picture(tool.checkArea, "PumpTarget", T.PumpTarget(), Vector2.Zero, ToolOrder + 1);
        tool.xieZhuangMianGan = Carried(tool.Transform, "xieZhuangMianGan", T.DryPad(), 1.6f);
        // Carried over the ring, not under it.
        tool.xieZhuangMianGan.Transform.Find("Picture")!.GameObject.GetComponent<SpriteRenderer>()!.SortingOrder = ToolOrder + 2;
        tool.xieZhuangMianShi = Carried(tool.Transform, "xieZhuangMianShi", T.WetPad(), 0.8f, false);
        tool.soundAnYa = ToolSounds.Get(ToolSounds.Squeeze);
        tool.soundZuiXieZhuang = ToolSounds.Get(ToolSounds.Rub);
        return tool.GameObject;
    }

    [AssetBuilder(Key + "JiuJingMianTool.prefab")]
    static GameObject JiuJingMian(Transform holder)
    {
        var tool = Root<JiuJingMianTool>(holder, "JiuJingMianTool");
        tool.mainSpine = Spine(tool.Transform, "WipeSpine", K.Wipe());
        var tap = GameObject.Create("clickCheckArea", tool.mainSpine.Transform);
        tap.AddComponent<BoxCollider2D>().Size = new Vector2(3f * K.WipeScale, 2.4f * K.WipeScale);
        tool.clickCheckArea = tap;
        tool.soundSiKai = ToolSounds.Get(ToolSounds.Tear);
        tool.soundZuiXiaoDu = ToolSounds.Get(ToolSounds.Rub);
        return tool.GameObject;
    }

    [AssetBuilder(Key + "MoShaGaoTool.prefab")]
    static GameObject MoShaGao(Transform holder)
    {
        var tool = Root<MoShaGaoTool>(holder, "MoShaGaoTool");
        tool.objMoShaGao = Carried(tool.Transform, "objMoShaGao", T.ScrubTube(), 0.55f, false);
        tool.objMianQian = Carried(tool.Transform, "objMianQian", T.Swab(), 0.55f, false);
        tool.objMaoJin = Carried(tool.Transform, "objMaoJin", T.Towel(), 0.7f, false);
        tool.drawableExt = Painter(tool.Transform, "MaoJinCaChu", DrawMode.Erase, 1.1f);
        tool.soundJiYa = ToolSounds.Get(ToolSounds.Squeeze);
        tool.soundTuMo = ToolSounds.Get(ToolSounds.Rub);
        tool.soundMaoJinCaChu = ToolSounds.Get(ToolSounds.Brush);
        return tool.GameObject;
    }

    [AssetBuilder(Key + "PaoZhenGaoTool.prefab")]
    static GameObject PaoZhenGao(Transform holder)
    {
        var tool = Root<PaoZhenGaoTool>(holder, "PaoZhenGaoTool");
        tool.objPaoZhenGao = Carried(tool.Transform, "objPaoZhenGao", T.OintmentTube(), 0.55f, false);
        tool.mainSpine = Spine(tool.Transform, "ClockSpine", K.Clock());
        tool.mainSpine.GameObject.SetActive(false);
        tool.soundJiYa = ToolSounds.Get(ToolSounds.Squeeze);
        tool.soundDaoJiShi = ToolSounds.Get(ToolSounds.Tick);
        return tool.GameObject;
    }
}
