/*
 * Builds the prefabs of three treatment tools: one with a needle skeleton, a progress bar and a
 * tissue, one with an ointment jar, and one with a swab. The builders run independently, filling
 * the fields of the component that Root creates and returning its object. Brush is the shared
 * piece: the jar tool uses it here and the foam tool of WashTools calls it too.
 */
using System.Numerics;
using Engine.Assets;
using Engine.Core;
using Engine.Graphics;
using Game.Content.Audio;
using Global;
using Logic.Level11.HuLiTool;
using static Game.Content.Level1.ToolPrefabKit;
using A = Game.Content.Level11.Level11Art;

namespace Game.Content.Level11.Tools;

/// <summary>The tools of the nape and the back of the head: needle and extractor with tissue, the ointment jar, the medicine swab.</summary>
public static class NapeTools
{
    const string Key = Level11Names.Scene + "Prefab/Tool/";

    [AssetBuilder(Key + "JiDouTool.prefab")]
    static GameObject JiDou(Transform holder)
    {
        var tool = Root<JiDouTool>(holder, "JiDouTool");
        tool.mainSpine = Spine(tool.Transform, "NeedleSpine", Level11Skeletons.Needle());
        tool.MoveToolObj = tool.GameObject;
        // The bar sits 3.5 units above the root. Its fill is a child of the bar, so the -0.75
        // below is measured from the bar's centre, and its order is one higher so that it is drawn
        // over the backing.
        var bar = Picture(tool.Transform, "imgProgress", A.BarBack(), new Vector2(0, 3.5f), ToolOrder + 2);
        tool.imgProgress = bar.GameObject;
        tool.imgProgressFill = Picture(bar.Transform, "Fill", A.BarFill(), new Vector2(-0.75f, 0), ToolOrder + 3).Transform;
        tool.objSlideGuide = Picture(tool.Transform, "objSlideGuide", A.HoldHint(), new Vector2(1.4f, 1.2f), ToolOrder + 1).GameObject;
        tool.objMianZhi = Picture(tool.Transform, "objMianZhi", A.Tissue(), Vector2.Zero).GameObject;
        tool.soundJiDou = ToolSounds.Get(ToolSounds.Squeeze);
        tool.soundZhaDou = ToolSounds.Get(ToolSounds.Pop);
        tool.soundCaBoZi = ToolSounds.Get(ToolSounds.Rub);
        return tool.GameObject;
    }

    /// <summary>Caps and ointments of cards 2 and 3; card 1 is the jar as it is.</summary>
    public static List<Texture2D> CapPictures() => new() { A.CapTop(A.Choices[1], "gaizi_02").Texture, A.CapTop(A.Choices[2], "gaizi_03").Texture };

    /// <summary>
    /// These colours are named directly, while the caps take theirs from A.Choices; a change to
    /// Choices therefore recolours the caps but not the ointments.
    /// </summary>
    public static List<Texture2D> OintmentPictures() => new() { A.JarOintment(Palette.Sky, "yaogao_02").Texture, A.JarOintment(Palette.Lilac, "yaogao_03").Texture };

    [AssetBuilder(Key + "MoYaoTool.prefab")]
    static GameObject MoYao(Transform holder)
    {
        var tool = Root<MoYaoTool>(holder, "MoYaoTool");
        tool.mainSpine = Spine(tool.Transform, "JarSpine", Level11Skeletons.Jar());
        tool.MoveToolObj = tool.GameObject;
        tool.allIcon = Level11Icons.Jars();
        // Caps and ointments both hold card 2 at entry 0 and card 3 at entry 1. Keep the two lists
        // in the same order, so that one index gives a matching pair.
        tool.allGaiZi = CapPictures();
        tool.allYaoGao = OintmentPictures();
        tool.drawableExt = Brush(tool.GameObject, 2.6f);
        tool.soundKaiGai = ToolSounds.Get(ToolSounds.Pop);
        tool.soundMoYaoGao = ToolSounds.Get(ToolSounds.Rub);
        tool.soundSiChe = ToolSounds.Get(ToolSounds.Tear);
        return tool.GameObject;
    }

    /// <summary>A mask brush that reveals its layer where the tool passes.</summary>
    public static DrawableExt Brush(GameObject on, float size)
    {
        // Adds a new component on every call, so call it once per object. One size serves both
        // axes: the jar tool's 2.6 gives a 2.6 by 2.6 brush, the foam tool's 3.4 a larger one. The
        // other settings are common to both, so a change here alters both tools.
        var d = on.AddComponent<DrawableExt>();
        d.drawMode = DrawMode.Draw;
        d.brushSize = new Vector2(size, size);
        d.alphaValue = 1f;
        d.finishPercent = 0.6f;
        return d;
    }

    [AssetBuilder(Key + "TuYaoTool.prefab")]
    static GameObject TuYao(Transform holder)
    {
        var tool = Root<TuYaoTool>(holder, "TuYaoTool");
        tool.objMianBang = Picture(tool.Transform, "objMianBang", A.Swab(), Vector2.Zero).GameObject;
        // The swab child is the object to move here, not the root as in the other two builders; a
        // part that should travel with the swab must be parented to it.
        tool.MoveToolObj = tool.objMianBang;
        tool.soundMoYao = ToolSounds.Get(ToolSounds.Drip);
        tool.soundMianBangCaShi = ToolSounds.Get(ToolSounds.Rub);
        return tool.GameObject;
    }
}
