/*
 * Builds four tool prefabs in the same way: Root makes the object with its tool component, the
 * visible parts are hung below it, and the component's fields are filled with those parts and a
 * sound. Each visible part is switched off before the prefab is returned, so a tool shows nothing
 * until that part is activated. The vacuum and the wand also get an Eraser and the swab a Brush
 * that draws, while the tweezers get neither.
 */
using System.Numerics;
using Engine.Assets;
using Engine.Core;
using Engine.Graphics;
using Engine.Physics2D;
using Game.Content.Audio;
using Logic.Level7.HuLiTool;
using static Game.Content.Level1.ToolPrefabKit;
using static Game.Content.Level7.Tools.EarTools;
using A = Game.Content.Level7.Level7Art;
using K = Game.Content.Level7.Level7Skeletons;

namespace Game.Content.Level7.Tools;

/// <summary>The tools of the canal and the end: the wax tweezers, the vacuum, the ointment swab and the feather wand.</summary>
public static class CanalTools
{
    [AssetBuilder(Key + "QingLiDingNing1Tool.prefab")]
    static GameObject QingLiDingNing1(Transform holder)
    {
        var tool = Root<QingLiDingNing1Tool>(holder, "QingLiDingNing1Tool");
        tool.neiZi = Tweezers(tool.Transform, "neiZi", false, tipsUp: true);
        tool.neiZi.SetActive(false);
        tool.qingLiDingNingAudio = ToolSounds.Get(ToolSounds.Pop);
        return tool.GameObject;
    }

    /// <summary>
    /// The wax picture, the collider and the marker point hang below the vacuum, so they move with
    /// it and are hidden by the one SetActive call. The wax is ordered one above ToolOrder.
    /// </summary>
    [AssetBuilder(Key + "QingLiDingNing2Tool.prefab")]
    static GameObject QingLiDingNing2(Transform holder)
    {
        var tool = Root<QingLiDingNing2Tool>(holder, "QingLiDingNing2Tool");
        var vacuum = Spine(tool.Transform, "xiChengQi", K.Vacuum(), Vector2.Zero);
        vacuum.GameObject.AddComponent<BoxCollider2D>().Size = new Vector2(3, 9);
        tool.xiChengQi = vacuum;
        tool.dingNing = Picture(vacuum.Transform, "dingNing", A.SuckedWax(), new Vector2(0, -2.4f), ToolOrder + 1).GameObject;
        tool.XiChenQiTransform = Point(vacuum.Transform, "XiChenQiTransform", Vector2.Zero);
        vacuum.GameObject.SetActive(false);
        tool.audioClip = ToolSounds.Get(ToolSounds.Buzz);
        Eraser(tool.GameObject, 3.2f);
        return tool.GameObject;
    }

    /// <summary>
    /// The picture hangs 3.7 below the swab's origin, so placing the swab puts its upper part, not
    /// its middle, at the given point.
    /// </summary>
    [AssetBuilder(Key + "QingLiDingNing3Tool.prefab")]
    static GameObject QingLiDingNing3(Transform holder)
    {
        var tool = Root<QingLiDingNing3Tool>(holder, "QingLiDingNing3Tool");
        var swab = GameObject.Create("mianHuaBang", tool.Transform);
        Picture(swab.Transform, "pic", A.Swab(), new Vector2(0, -3.7f));
        swab.SetActive(false);
        tool.mianHuaBang = swab;
        tool.audioClip = ToolSounds.Get(ToolSounds.Brush);
        Brush(tool.GameObject, 3.2f, DrawMode.Draw);
        return tool.GameObject;
    }

    [AssetBuilder(Key + "FangSongHuanJieTool.prefab")]
    static GameObject FangSongHuanJie(Transform holder)
    {
        var tool = Root<FangSongHuanJieTool>(holder, "FangSongHuanJieTool");
        var wand = GameObject.Create("eMaoBang", tool.Transform);
        // Drawn feather down, so that the wand shown turned half round holds its feather up at the tip.
        var pic = Picture(wand.Transform, "pic", A.Wand(), new Vector2(0, 3.1f));
        pic.Transform.LocalEulerAngles = new Vector3(0, 0, 180);
        var crumbs = Picture(wand.Transform, "eMaoBang_SuiSui", A.WandCrumbs(), new Vector2(0, 0.6f), ToolOrder + 1);
        // The crumbs are both fully transparent and inactive, so showing them takes two steps:
        // activating the object and raising the alpha.
        crumbs.Color = new Color(1, 1, 1, 0);
        crumbs.GameObject.SetActive(false);
        tool.eMaoBang_SuiSui = crumbs;
        // Marks the wand's own origin and, unlike the picture, isn't turned by the half turn
        // above.
        tool.eMaoBang_ChuFaDian = Point(wand.Transform, "eMaoBang_ChuFaDian", Vector2.Zero);
        wand.SetActive(false);
        tool.eMaoBang = wand;
        tool.audioClip = ToolSounds.Get(ToolSounds.Brush);
        Eraser(tool.GameObject, 1.6f);
        return tool.GameObject;
    }
}
