/*
 * Registers builder methods under asset keys ending in .prefab, and each one assembles a tool's
 * object tree beneath the holder it is given and returns the tool's root object. Root supplies the
 * tool component, then the builder hangs pictures, skeletons and points under it and stores
 * references to them in the component's fields. Front and back versions of the gun and the dryers
 * share the generic methods Rinse and Dry; the back versions add only the skip made by Sweep. The
 * two turns are bare roots with nothing wired here.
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

/// <summary>The tools that take layers off the rug: the squeegee, the rinsing gun and the two dryers; and the two turns.</summary>
public static class EraseTools
{
    const string Key = Level8Names.ToolKey;

    [AssetBuilder(Key + "ShuaDiTanTool.prefab")]
    static GameObject Squeegee(Transform holder)
    {
        var tool = Root<ShuaDiTanTool>(holder, "ShuaDiTanTool");
        var squeegee = Thing(tool.Transform, "GuaShuiQi", T.Squeegee);
        // Thing gives the picture no box, so the measuring box has to be added separately here.
        Measured(squeegee, T.Squeegee);
        // Being a child of the squeegee, the wipe mark travels with it; it is centred 0.6 below
        // the picture's top edge and ordered one step under the tool.
        var trail = Picture(squeegee.Transform, "guaShuiQiYin", T.Wipe(), new Vector2(0, T.Squeegee.Size.Y / 2 - 0.6f), ToolOrder - 1);
        trail.GameObject.SetActive(false);
        tool.Step4Tools = squeegee;
        tool.guaShuiQiYin = trail.GameObject;
        tool.audioClip = Sound(ToolSounds.Squeegee);
        return tool.GameObject;
    }

    [AssetBuilder(Key + "ChongXiDiTanTool_Z.prefab")]
    static GameObject Gun(Transform holder) => Rinse<ChongXiDiTanTool_Z>(holder, "ChongXiDiTanTool_Z").GameObject;

    [AssetBuilder(Key + "ChongXiDiTanTool_F.prefab")]
    static GameObject GunBack(Transform holder)
    {
        var tool = Rinse<ChongXiDiTanTool_F>(holder, "ChongXiDiTanTool_F");
        // Sweep adds its component and its pictures to the finished tool object, so it runs after
        // Rinse has returned that object.
        tool.skip = Sweep(tool.GameObject);
        return tool.GameObject;
    }

    /// <summary>
    /// The constraint lets the back tool, a subclass of the front one, be filled through the same
    /// inherited fields.
    /// </summary>
    static TTool Rinse<TTool>(Transform holder, string name) where TTool : ChongXiDiTanTool_Z, new()
    {
        var tool = Root<TTool>(holder, name);
        var gun = Thing(tool.Transform, "ChongXiQiang", T.Gun);
        // The jet's end, where the water hits the rug, is the point that washes.
        var jet = Picture(gun.Transform, "Step7Effect", T.WaterJet(), new Vector2(0, T.Gun.Size.Y / 2 + 1.2f), ToolOrder - 1);
        jet.GameObject.SetActive(false);
        // This picture hangs from the tool root, not from the gun, so moving the gun leaves it
        // where it is. The field takes the picture component itself, while Step7Effect takes a
        // game object.
        var brush = Picture(tool.Transform, "beiyong", Level8Art.Jet(), Vector2.Zero, 0);
        brush.GameObject.SetActive(false);
        tool.Step7Tools = new() { gun };
        tool.Step7Effect = jet.GameObject;
        tool.beiyong = brush;
        tool.audioClip = Sound(ToolSounds.Jet);
        return tool;
    }

    [AssetBuilder(Key + "ChuiGanDiTanTool_Z.prefab")]
    static GameObject Dryer(Transform holder) => Dry<ChuiGanDiTanTool_Z>(holder, "ChuiGanDiTanTool_Z").GameObject;

    [AssetBuilder(Key + "ChuiGanDiTanTool_F.prefab")]
    static GameObject DryerBack(Transform holder)
    {
        var tool = Dry<ChuiGanDiTanTool_F>(holder, "ChuiGanDiTanTool_F");
        tool.skip = Sweep(tool.GameObject);
        return tool.GameObject;
    }

    static TTool Dry<TTool>(Transform holder, string name) where TTool : ChuiGanDiTanTool_Z, new()
    {
        var tool = Root<TTool>(holder, name);
        tool.ToolChangeIcon = Level8Icons.Dryers();
        var vacuum = Holder(tool.Transform, "ZhengKongXiShuiJi", T.WaterVacuum, "animation01", "idle");
        // The vacuum works 0.8 inside its top edge, while the blower's point further down lies 1.8
        // beyond its own.
        Point(vacuum.Transform, "Points", new Vector2(0, T.WaterVacuum.Size.Y / 2 - 0.8f));
        var blower = Holder(tool.Transform, "QingLiChuiFJ", T.Blower, "animation2", "dile");
        var air = Picture(blower.Transform, "Air", T.Air("blown"), new Vector2(0, T.Blower.Size.Y / 2 + 1.4f), ToolOrder - 1);
        // The air stays on by itself because Holder has already switched the blower off; it
        // appears and vanishes together with its parent.
        air.GameObject.SetActive(true);
        Point(blower.Transform, "Points", new Vector2(0, T.Blower.Size.Y / 2 + 1.8f));
        tool.Step8Tools = new() { vacuum, blower };
        // Sounds follow the order of Step8Tools, so index 0 is the vacuum in both lists and index
        // 1 the blower.
        tool.audioClip = new() { Sound(ToolSounds.Vacuum), Sound(ToolSounds.Blower) };
        return tool;
    }

    [AssetBuilder(Key + "TurnOverDiTan_Z.prefab")]
    static GameObject TurnOver(Transform holder) => Root<TurnOverDiTan_Z>(holder, "TurnOverDiTan_Z").GameObject;

    [AssetBuilder(Key + "TurnOverDiTan_F.prefab")]
    static GameObject TurnBack(Transform holder) => Root<TurnOverDiTan_F>(holder, "TurnOverDiTan_F").GameObject;
}
