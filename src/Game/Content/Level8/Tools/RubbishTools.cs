/*
 * Assembles the rubbish tool for the front and the back of the rug through one generic method,
 * Build, which puts a rake and a vacuum under the tool root and stores them in the component. The
 * back version then adds the skip from Sweep. Both implements start hidden.
 */
using System.Numerics;
using DefaultNamespace.Logic.Level8.HuLiTool;
using Engine.Assets;
using Engine.Core;
using Game.Content.Audio;
using static Game.Content.Level1.ToolPrefabKit;
using static Game.Content.Level8.Tools.Level8ToolKit;
using T = Game.Content.Level8.Level8ToolArt;

namespace Game.Content.Level8.Tools;

/// <summary>The rake and the vacuum of the rubbish steps, front and back.</summary>
public static class RubbishTools
{
    [AssetBuilder(Level8Names.ToolKey + "QingLiRubbishTool_Z.prefab")]
    static GameObject Front(Transform holder) => Build<QingLiRubbishTool_Z>(holder, "QingLiRubbishTool_Z").GameObject;

    [AssetBuilder(Level8Names.ToolKey + "QingLiRubbishTool_F.prefab")]
    static GameObject Back(Transform holder)
    {
        var tool = Build<QingLiRubbishTool_F>(holder, "QingLiRubbishTool_F");
        tool.skip = Sweep(tool.GameObject);
        return tool.GameObject;
    }

    static TTool Build<TTool>(Transform holder, string name) where TTool : QingLiRubbishTool_Z, new()
    {
        var tool = Root<TTool>(holder, name);
        tool.ToolChangeIcon = Level8Icons.Rubbish();
        // The rake hangs from its head: the line a dragged tool stays above is measured from there.
        var rake = Thing(tool.Transform, "Rake", T.Rake, hangs: true);
        // Tip measures down from the rake's own origin, giving a local height of -0.6. Rake and
        // vacuum name their points with the same constant, so one name finds either.
        Tip(rake.Transform, QingLiRubbishTool_Z.PullPointName, 0.6f);
        // Built by hand instead of through Holder, so the vacuum gets no measuring box.
        var vacuum = GameObject.Create("Vacuum", tool.Transform);
        vacuum.SetActive(false);
        var spine = Skeleton(vacuum.Transform, "VacuumSpine", T.Vacuum, "animation");
        var nozzle = Head(spine.Transform, QingLiRubbishTool_Z.PullPointName, T.Vacuum);
        // As a child of the nozzle, which Head sets 0.3 below the top edge, the air is centred 0.9
        // above that edge.
        var air = Picture(nozzle, "step1Effect", T.Air("suction"), new Vector2(0, 1.2f), ToolOrder + 1);
        air.Transform.LocalEulerAngles = new Vector3(0, 0, 180);
        air.GameObject.SetActive(false);
        tool.step1Effect = air.GameObject;
        tool.Step1Tools = new() { rake, vacuum };
        // The scrape shares index 0 with the rake, and the vacuum's sound index 1 with the vacuum.
        tool.audioClip = new() { Sound(ToolSounds.Scrape), Sound(ToolSounds.Vacuum) };
        return tool;
    }
}
