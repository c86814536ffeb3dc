/*
 * Builds the prefabs for the balm mask and for the lipstick step. Each builder makes a root with
 * its tool component, then fills the fields of that component with skeleton, carried objects,
 * painters and sounds. The jars' tap areas reuse the position constants of the jar skeleton, so
 * taps and pictures stay aligned. Carried objects start inactive.
 */
using System.Numerics;
using Engine.Assets;
using Engine.Core;
using Engine.Graphics;
using Engine.Physics2D;
using Game.Content.Audio;
using Logic.Level3.HuLiTool;
using static Game.Content.Level1.ToolPrefabKit;
using static Game.Content.Level3.Tools.LipTools;
using K = Game.Content.Level3.Level3Skeletons;
using T = Game.Content.Level3.Level3ToolArt;

namespace Game.Content.Level3.Tools;

/// <summary>The lip-balm mask: two jars and the bowl on the table, the applicator, the towel, and the lipsticks of the last step.</summary>
public static class BalmTools
{
    public const float JarsScale = 1.3f;

    [AssetBuilder(Level3Names.ToolKey + "RunChunTool.prefab")]
    static GameObject RunChun(Transform holder)
    {
        var tool = Root<RunChunTool>(holder, "RunChunTool");
        tool.mainSpine = Spine(tool.Transform, "JarsSpine", K.Jars());
        // Children of the spine inherit this scale: the table's own 1.3 becomes 1.69, and the tap
        // areas grow with the jars.
        tool.mainSpine.Transform.LocalScale = new Vector3(JarsScale, JarsScale, 1);
        var table = Picture(tool.mainSpine.Transform, "Table", Level3Art.Table(), new Vector2(0, -5.6f), ToolOrder - 2);
        table.Transform.LocalScale = new Vector3(1.3f, 1.3f, 1);
        tool.clickArea1 = TapArea(tool.mainSpine.Transform, "clickArea1", K.JarOneAt);
        tool.clickArea2 = TapArea(tool.mainSpine.Transform, "clickArea2", K.JarTwoAt);
        tool.objRunChunGao = Carried(tool.Transform, "objRunChunGao", T.Applicator(), 0.5f, false);
        tool.objMaoJin = Carried(tool.Transform, "objMaoJin", T.Towel(), 0.7f, false);
        // One painter reveals the balm and the other wipes it off, with the wider brush: 1.1 units
        // against 0.8.
        tool.drawableExtTuMo = Painter(tool.Transform, "ChunGaoTuMo", DrawMode.Draw, 0.8f);
        tool.drawableExtCaChu = Painter(tool.Transform, "ChunGaoCaChu", DrawMode.Erase, 1.1f);
        tool.soundJiYa = ToolSounds.Get(ToolSounds.Squeeze);
        tool.soundJiaoBan = ToolSounds.Get(ToolSounds.Stir);
        tool.soundTuMo = ToolSounds.Get(ToolSounds.Rub);
        tool.soundDaoJiShi = ToolSounds.Get(ToolSounds.Tick);
        tool.soundMaoJinCaChu = ToolSounds.Get(ToolSounds.Brush);
        return tool.GameObject;
    }

    /// <summary>
    /// Position and size are in the skeleton's units. A jar picture is 3.36 by 3.64 there, so the
    /// box just covers it. It hangs on the spine's root, not the jar's bone, and stays put while
    /// the jar tips.
    /// </summary>
    static GameObject TapArea(Transform jars, string name, Vector2 at)
    {
        var go = GameObject.Create(name, jars);
        go.Transform.LocalPosition = new Vector3(at, 0);
        go.AddComponent<BoxCollider2D>().Size = new Vector2(3.4f, 3.8f);
        return go;
    }

    [AssetBuilder(Level3Names.ToolKey + "KouHongTool.prefab")]
    static GameObject KouHong(Transform holder)
    {
        var tool = Root<KouHongTool>(holder, "KouHongTool");
        tool.ToolChangeIcons = Level3Icons.Lipsticks();
        var cards = tool.ToolChangeIcons.Count;
        // The icon count sets the number of lipsticks, and T.Lipstick indexes the palette without
        // wrapping, so each icon needs a colour. A 120 by 380 picture at scale 0.5 gives the 0.6
        // by 1.9 box.
        for (var i = 0; i < cards; i++)
        {
            var lipstick = Carried(tool.Transform, "objKouHong_" + i, T.Lipstick(i), 0.5f, false);
            // The move-in of a picked lipstick keeps its scale, so the box for the bottom clamp is its own.
            lipstick.AddComponent<BoxCollider2D>().Size = new Vector2(0.6f, 1.9f);
            tool.objKouHong.Add(lipstick);
        }
        // Starts at 1, as the role skeleton already holds card 0's picture; entry k added here is
        // therefore card k + 1.
        for (var i = 1; i < cards; i++) tool.ToolSprites.Add(T.Lipstick(i));
        tool.drawableExt = Painter(tool.Transform, "KouHongTuMo", DrawMode.Draw, 0.8f);
        tool.soundKouHong = ToolSounds.Get(ToolSounds.Brush);
        return tool.GameObject;
    }
}
