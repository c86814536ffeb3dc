/*
 * Builds the printing tools' templates, one AssetBuilder method per asset key. Shared wiring sits
 * in the generic methods Scrubber and SprayCan, which fill a front tool class or a subclass of it;
 * the back versions then attach the skip from Sweep. The working parts are left switched off, and
 * the tool component keeps references to them. Scrubbers and cans also receive a drawing material
 * of their own.
 */
using System.Numerics;
using DefaultNamespace.Logic.Level8.HuLiTool;
using Engine.Assets;
using Engine.Core;
using Engine.Graphics;
using Game.Content.Audio;
using static Game.Content.Level1.ToolPrefabKit;
using static Game.Content.Level8.Tools.Level8ToolKit;
using T = Game.Content.Level8.Level8ToolArt;

namespace Game.Content.Level8.Tools;

/// <summary>The tools that print onto the rug: the spraying machine, the three scrubbers and the spray can.</summary>
public static class PrintTools
{
    const string Key = Level8Names.ToolKey;

    /// <summary>
    /// Makes a new material on each call, so two tools do not hold the same instance.
    /// </summary>
    static Material PrintDraw() => new(BuiltinMaterials.Get(BuiltinMaterials.SpriteDefault)!) { Name = "PrintDraw" };

    [AssetBuilder(Key + "PenSaJiQingXiTool.prefab")]
    static GameObject Machine(Transform holder)
    {
        var tool = Root<PenSaJiQingXiTool>(holder, "PenSaJiQingXiTool");
        // The carrier is a plain parent that is not switched off here. The skeleton object beneath
        // it is the one that gets the box, is hidden and goes into Step2Tools.
        var carrier = GameObject.Create("PenSaJi", tool.Transform);
        var spine = Skeleton(carrier.Transform, "PenSaJiSpine", T.SprayMachine, "dile0", "animation0", "dile1");
        Measured(spine.GameObject, T.SprayMachine);
        // A negative inset pushes the point past the top edge: for a picture 4 units high, 4 / 2 +
        // 1.2 puts it at 3.2.
        var nozzle = Head(spine.Transform, "Points", T.SprayMachine, -1.2f);
        // Mist and nozzle share the skeleton object as parent, so the nozzle's local height can be
        // used directly and the two stay aligned if the inset changes.
        var mist = Picture(spine.Transform, "Waterdrops", T.Mist(), new Vector2(0, nozzle.LocalPosition.Y), ToolOrder + 1);
        mist.GameObject.SetActive(false);
        spine.GameObject.SetActive(false);
        tool.Step2Tools = new() { spine.GameObject };
        tool.audioClip = Sound(ToolSounds.Hiss);
        return tool.GameObject;
    }

    [AssetBuilder(Key + "QingXiDiTanTool_Z.prefab")]
    static GameObject Scrub(Transform holder) => Scrubber<QingXiDiTanTool_Z>(holder, "QingXiDiTanTool_Z").GameObject;

    [AssetBuilder(Key + "QingXiDiTan2Tool_Z.prefab")]
    static GameObject ScrubAgain(Transform holder) => Scrubber<QingXiDiTan2Tool_Z>(holder, "QingXiDiTan2Tool_Z").GameObject;

    [AssetBuilder(Key + "QingXiDiTanTool_F.prefab")]
    static GameObject ScrubBack(Transform holder)
    {
        var tool = Scrubber<QingXiDiTanTool_F>(holder, "QingXiDiTanTool_F");
        tool.skip = Sweep(tool.GameObject);
        return tool.GameObject;
    }

    /// <summary>
    /// Fills the three scrubbing tools alike; a subclass of the front tool needs no wiring of its
    /// own for the brush, washer and extractor.
    /// </summary>
    static TTool Scrubber<TTool>(Transform holder, string name) where TTool : QingXiDiTanTool_Z, new()
    {
        var tool = Root<TTool>(holder, name);
        tool.ToolChangeIcon = Level8Icons.Scrubbers();
        var brush = Thing(tool.Transform, "HandBrush", T.HandBrush);
        Head(brush.Transform, "Points", T.HandBrush, 0.8f);
        // Centred on the brush's top edge and ordered beneath it, so about half of the marks'
        // height reaches out past the brush head.
        var marks = Picture(brush.Transform, "shoushuayin", Level8Art.BrushMarks(), new Vector2(0, T.HandBrush.Size.Y / 2), ToolOrder - 1);
        marks.Transform.LocalScale = new Vector3(0.45f, 0.3f, 1);
        marks.GameObject.SetActive(false);

        var washer = Holder(tool.Transform, "Washer", T.Washer, "animation", "dile");
        // The point hangs from the washer object and not from the skeleton inside it, 1.8 below
        // the top edge.
        Point(washer.Transform, "Points", new Vector2(0, T.Washer.Size.Y / 2 - 1.8f));

        var extractor = Thing(tool.Transform, "Extractor", T.Extractor);
        Head(extractor.Transform, "Points", T.Extractor, 0.6f);
        // Ordered one above the extractor, so the glow is drawn over its picture, and kept off
        // separately from the extractor itself.
        var on = Picture(extractor.Transform, "chouxiji_kai", T.Glow(), new Vector2(0, T.Extractor.Size.Y / 2 - 0.6f), ToolOrder + 1);
        on.Transform.LocalScale = new Vector3(1.6f, 0.8f, 1);
        on.GameObject.SetActive(false);

        tool.Step3Tools = new() { brush, washer, extractor };
        // Index 0 is the brush, 1 the washer and 2 the extractor, matching Step3Tools; reordering
        // one list alone would break that match.
        tool.audioClip = new() { Sound(ToolSounds.Scrub), Sound(ToolSounds.Buzz), Sound(ToolSounds.Vacuum) };
        tool.PrintDraw = PrintDraw();
        return tool;
    }

    [AssetBuilder(Key + "PenSaDiTanTool_Z.prefab")]
    static GameObject Can(Transform holder) => SprayCan<PenSaDiTanTool_Z>(holder, "PenSaDiTanTool_Z").GameObject;

    [AssetBuilder(Key + "PenSaDiTanTool_F.prefab")]
    static GameObject CanBack(Transform holder)
    {
        var tool = SprayCan<PenSaDiTanTool_F>(holder, "PenSaDiTanTool_F");
        tool.skip = Sweep(tool.GameObject);
        return tool.GameObject;
    }

    static TTool SprayCan<TTool>(Transform holder, string name) where TTool : PenSaDiTanTool_Z, new()
    {
        var tool = Root<TTool>(holder, name);
        var can = Thing(tool.Transform, "PenSa", T.SprayCan);
        var s = T.SprayCan.Size;
        // The spray leaves the nozzle at the can's top right and lands a little ahead of it.
        var nozzle = Point(can.Transform, "Points", new Vector2(s.X * 0.3f, s.Y / 2 + 1.2f));
        // Drops and nozzle are both children of the can, so the local position carries over
        // unchanged. With a can 2 wide and 4 high both sit at (0.6, 3.2).
        var drops = Picture(can.Transform, "Waterdrops", Level8Art.Drops(), new Vector2(nozzle.LocalPosition.X, nozzle.LocalPosition.Y), ToolOrder + 1);
        drops.Transform.LocalScale = new Vector3(0.35f, 0.35f, 1);
        drops.GameObject.SetActive(false);
        // Step5Tools holds a single object, unlike the lists of the other tools here.
        tool.Step5Tools = can;
        tool.audioClip = Sound(ToolSounds.Spray);
        tool.PrintDraw = PrintDraw();
        return tool;
    }
}
