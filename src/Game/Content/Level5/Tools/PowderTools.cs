using System.Numerics;
using Engine.Assets;
using Engine.Core;
using Game.Content.Audio;
using Game.Content.Faces;
using Game.Content.Tools;
using Logic.Level5.HuLiTool;
using static Game.Content.Level5.Tools.Level5ToolKit;
using K = Game.Content.Level5.Level5Skeletons;

namespace Game.Content.Level5.Tools;

/// <summary>The face powder and the nose contour.</summary>
public static class PowderTools
{
    const string Key = Level5Names.ToolKey;

    [AssetBuilder(Key + "YinYingTool.prefab")]
    static GameObject YinYing(Transform holder)
    {
        var tool = Root<YinYingTool>(holder, "YinYingTool");
        var t = tool.Transform;
        t.Position = new Vector3(40, 0, 0);
        tool.mainSpine = Spine(t, "puff", K.Puff(), Vector2.Zero, ToolOrder + 2, false);
        tool.spineYinYingHe = Spine(t, "powder_box", MakeUpToolArt.Compact(Palette.Powder), Vector2.Zero, ToolOrder, false);
        // A wide soft puff: the powder covers her face in a few rubs.
        Surface(tool.GameObject, DrawMode.Draw, 2.6f, 0.6f, 0.7f);
        tool.soundTuMo = ToolSounds.Get(ToolSounds.Rub);
        return tool.GameObject;
    }

    /// <summary>The nose shadow's centre as seen from where the tool stands while the brush strokes.</summary>
    static Vector2 NoseFromStand()
    {
        var nose = Level5Patient.World(FaceArt.NoseShadow().Centre);
        return nose - new Vector2(BiZiYinYingTool.BrushStand.X, BiZiYinYingTool.BrushStand.Y);
    }

    // Down each side of the nose twice, ending where it began.
    static readonly Vector2[] ShadeStroke =
    {
        new(-0.4f, 0.8f), new(-0.42f, -0.7f), new(-0.3f, 0.6f), new(-0.34f, -0.6f),
        new(0.4f, 0.8f), new(0.42f, -0.7f), new(0.3f, 0.6f), new(0.34f, -0.6f), Vector2.Zero,
    };

    // Up and down the bridge from where the highlighter snapped.
    static readonly Vector2[] HighlightStroke = { new(0, 0), new(0, 0.7f), new(0, -0.6f), new(0, 0.6f), new(0, -0.5f), new(0, 0) };

    [AssetBuilder(Key + "BiZiYinYingTool.prefab")]
    static GameObject BiZiYinYing(Transform holder)
    {
        var tool = Root<BiZiYinYingTool>(holder, "BiZiYinYingTool");
        var t = tool.Transform;
        t.Position = new Vector3(40, 0, 0);
        var from = NoseFromStand();
        var rest = ShadeStroke.Select(p => p + from).ToList();
        // The stroke starts where the player brought the brush, at the nose: the brush does not jump to the stand.
        rest.Insert(0, from);
        tool.spineYinYing = Spine(t, "contour_brush", K.Brush("yinying_brush", 60, Palette.Contour, rest, 2.4f), Vector2.Zero, ToolOrder, false);
        tool.spineGaoGuang = Spine(t, "highlighter", K.Brush("gaoguang_brush", 50, Palette.BodyMakeover.Highlighter, HighlightStroke, 1.6f), Vector2.Zero, ToolOrder, false);
        tool.transYinYingShua = Tip(tool.spineYinYing, "transYinYingShua");
        tool.transGaoGuangShua = Tip(tool.spineGaoGuang, "transGaoGuangShua");
        Surface(tool.GameObject, DrawMode.Draw, 0.7f, 0.6f, 0.8f);
        tool.soundYinYing = ToolSounds.Get(ToolSounds.Brush);
        return tool.GameObject;
    }
}
