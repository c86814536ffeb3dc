/*
 * Builds the prefabs of four care tools, each registered under a key that starts with the level's
 * tool path. A builder creates the root with the tool's component, attaches the skeletons,
 * pictures and hint hands, and hands them over through the component's fields. Card pictures and
 * the objects they pick are matched by list index, so their orders must stay in step.
 */
using System.Numerics;
using Engine.Assets;
using Engine.Core;
using Engine.Graphics;
using Game.Content.Audio;
using Logic.Level5.HuLiTool;
using static Game.Content.Level5.Tools.Level5ToolKit;
using A = Game.Content.Level5.Level5Art;
using K = Game.Content.Level5.Level5Skeletons;

namespace Game.Content.Level5.Tools;

/// <summary>The skin-care tools of the level: the walk-in, the blotting sheets, the dark-circle care and the concealer.</summary>
public static class CareTools
{
    /// <summary>
    /// Must stay a constant, since attribute arguments are fixed at compile time; the first key
    /// below becomes "Level5Prefab/Tool/RuChangTool.prefab".
    /// </summary>
    const string Key = Level5Names.ToolKey;

    /// <summary>
    /// The walk-in prefab is only a root with its component; no field is filled here.
    /// </summary>
    [AssetBuilder(Key + "RuChangTool.prefab")]
    static GameObject RuChang(Transform holder) => Root<RuChangTool>(holder, "RuChangTool").GameObject;

    [AssetBuilder(Key + "PiFuHuLiTool.prefab")]
    static GameObject PiFuHuLi(Transform holder)
    {
        var tool = Root<PiFuHuLiTool>(holder, "PiFuHuLiTool");
        var t = tool.Transform;
        t.Position = new Vector3(40, 0, 0);
        tool.mainSpine = Spine(t, "box", K.SheetBox(), Vector2.Zero, ToolOrder, false);
        // The sheets sort between the box's back at ToolOrder and its front at ToolOrder + 10, so
        // they seem to rise out of it. That holds for up to nine sheets: the ninth gets ToolOrder
        // + 9, a tenth would tie with the front.
        for (var i = 0; i < PiFuHuLiTool.Sheets; i++)
            tool.allXiYouZhi.Add(Spine(t, "sheet_" + i, K.Sheet(), new Vector2(0, 0.2f), ToolOrder + 1 + i, false));
        tool.objXiYouZhiHe = Picture(t, "box_front", A.BoxFront(), new Vector2(0, -0.35f), ToolOrder + 10, false).GameObject;
        tool.objMoveHand = Hand(t, "objMoveHand");
        // The tap hint shows over her face once the sheets have soaked.
        tool.objClickHand = Hand(t, "objClickHand", new Vector2(-1.6f, 7.5f));
        tool.soundTiePian = ToolSounds.Get(ToolSounds.Stick);
        return tool.GameObject;
    }

    [AssetBuilder(Key + "HeiYanQuanTool.prefab")]
    static GameObject HeiYanQuan(Transform holder)
    {
        var tool = Root<HeiYanQuanTool>(holder, "HeiYanQuanTool");
        var t = tool.Transform;
        t.Position = new Vector3(40, 0, 0);
        // Three patch cards come first and the massager card last, so a patch card and its objects
        // below share an index.
        tool.allIcon = Level5Icons.DarkCircleCards();
        for (var i = 0; i < HeiYanQuanTool.PatchCards; i++)
        {
            tool.objRightTiPian.Add(PatchOnPlace(t, "patch_r_" + i, A.Patch(i, false)));
            tool.objLeftTiPian.Add(PatchOnPlace(t, "patch_l_" + i, A.Patch(i, true)));
            tool.objMoveHand.Add(Hand(t, "objMoveHand_" + i));
            tool.objClickHand.Add(Hand(t, "objClickHand_" + i, new Vector2(-1.2f, 2.4f)));
        }
        tool.mainSpine = Spine(t, "massager", K.Massager(), Vector2.Zero, ToolOrder, false);
        Surface(tool.GameObject, global::DrawMode.Erase, 1.1f, 0.7f, 1f);
        tool.imgBar = Care.WorldBar.Build(t, "imgBar", 4f, Vector2.Zero);
        tool.soundTiePian = ToolSounds.Get(ToolSounds.Stick);
        tool.soundTuMo = ToolSounds.Get(ToolSounds.Buzz);
        return tool.GameObject;
    }

    /// <summary>How far below the centre of its place (the eye's box) a patch lies: under the eye.</summary>
    public static readonly Vector2 PatchBelowPlace = new(0, -0.92f);

    // A patch whose object stands where its place's centre is, its picture under the eye.
    static GameObject PatchOnPlace(Transform parent, string name, Engine.Graphics.Sprite picture)
    {
        var go = GameObject.Create(name, parent);
        Picture(go.Transform, "picture", picture, PatchBelowPlace, ToolOrder);
        // The outer object is switched off, picture included, until the patch is needed.
        go.SetActive(false);
        return go;
    }

    [AssetBuilder(Key + "ZheXiaTool.prefab")]
    static GameObject ZheXia(Transform holder)
    {
        var tool = Root<ZheXiaTool>(holder, "ZheXiaTool");
        var t = tool.Transform;
        t.Position = new Vector3(40, 0, 0);
        tool.allIcons = Level5Icons.Concealers();
        // Tips and card icons both follow the order of the palette's concealers, so one index
        // means one shade in both. The list must be filled before the stick is built, which takes
        // its first tip from it.
        tool.toolChangeSprites = Level5Icons.ConcealerTips();
        tool.mainSpine = Spine(t, "stick", K.Stick(tool.toolChangeSprites[0]), Vector2.Zero, ToolOrder, false);
        for (var k = 0; k < ZheXiaTool.Dabs; k++)
            tool.allCircleHint.Add(Picture(t, "dab_" + k, A.DabRing(), Vector2.Zero, ToolOrder - 5, false).GameObject);
        tool.spineZheXiaShou = Spine(t, "hands", Level1.Level1Skeletons.Hands(Level5Names.Act), Vector2.Zero, ToolOrder, false);
        tool.spineZheXiaShou.Transform.LocalScale = new Vector3(0.8f, 0.8f, 1);
        tool.soundJiYa = ToolSounds.Get(ToolSounds.Squeeze);
        tool.soundCuoRou = ToolSounds.Get(ToolSounds.Rub);
        return tool.GameObject;
    }
}
