/*
 * Builds the prefabs of two skin tools, each registered under its own key by its AssetBuilder
 * attribute. A builder makes the root with the tool's component on it, hangs skeletons and
 * pictures below, stores them in the component's fields and returns the root object. The fields
 * are lists matched by position, so the order in which they are filled is part of the result.
 */
using System.Numerics;
using Engine.Assets;
using Engine.Core;
using Game.Content.Audio;
using Game.Content.Care;
using Game.Content.Level1;
using Game.Content.Level11;
using Logic.Level4.HuLiTool;
using static Game.Content.Level4.Tools.Level4ToolKit;

namespace Game.Content.Level4.Tools;

/// <summary>The skin steps: the needle and the loop with a pop and a hint ring per pimple, and the nose strip.</summary>
public static class SkinTools
{
    [AssetBuilder(Level4Names.ToolKey + "QuDouTool.prefab")]
    static GameObject QuDou(Transform holder)
    {
        var tool = Root<QuDouTool>(holder, "QuDouTool");
        tool.Transform.LocalScale = new Vector3(QuDouTool.ToolSize, QuDouTool.ToolSize, 1);
        tool.spineFenCiZhen = Spine(tool.Transform, "Needle", Level4Skeletons.Needle());
        tool.spineFenCiHuan = Spine(tool.Transform, "Loop", Level4Skeletons.Loop(), shown: false);
        // Each pass adds one pop and one ring, so index i in both lists belongs to the same
        // pimple.
        for (var i = 0; i < QuDouTool.Pimples; i++)
        {
            // On her face, over the pimple and under the tool.
            var pop = Spine(tool.Transform, "BaoDou_" + i, Level4Skeletons.PimplePop(), order: 20, shown: false);
            // These two lines replace the order of 20 given above, placing the pop just above the
            // marks on the face.
            pop.SortingLayerName = "Default";
            pop.SortingOrder = Faces.FaceBuilder.MarksOrder + 5;
            tool.allSpineBaoDou.Add(pop);
            tool.allHintCircle.Add(Picture(tool.Transform, "HintCircle_" + i, Level11Art.Ring("ring_dou", 110), order: 30, shown: false).GameObject);
        }
        tool.imgBar = WorldBar.Build(tool.Transform, "Bar", 3f, new Vector2(0, 4.2f));
        tool.soundJiDou = ToolSounds.Get(ToolSounds.Pop);
        return tool.GameObject;
    }

    [AssetBuilder(Level4Names.ToolKey + "HeiTouTool.prefab")]
    static GameObject HeiTou(Transform holder)
    {
        var tool = Root<HeiTouTool>(holder, "HeiTouTool");
        tool.mainSpine = Spine(tool.Transform, "Strip", Level4Skeletons.Strip(), shown: false);
        tool.allIcon = Level4Icons.Strips();
        // Starts at 1 because strip 0 is left out of these lists; its back goes into a field of
        // its own below. Strip i therefore sits at index i - 1: with four icons the lists hold
        // three entries, and strip 1 is at index 0.
        for (var i = 1; i < tool.allIcon.Count; i++)
        {
            tool.allHeiTouTieShadow.Add(Level4Art.StripShadow(i));
            tool.allHeiTouTieSkin.Add(Level4Art.StripFace(i));
            tool.allHeiTouTieBack.Add(Level4Art.StripBack(i));
        }
        tool.spriteHeiTouTieBack = Level4Art.StripBack(0);
        tool.imgBar = WorldBar.Build(tool.Transform, "Bar", 2.4f, new Vector2(0, 1.6f));
        tool.objSliderHand = Picture(tool.Transform, "SlideHand", ToolArt.SlideHand(), new Vector2(-1.4f, -0.9f), order: 320, shown: false).GameObject;
        tool.soundSiCheQing = ToolSounds.Get(ToolSounds.Tear);
        return tool.GameObject;
    }
}
