using System.Numerics;
using Engine.Assets;
using Engine.Core;
using Game.Content.Audio;
using Game.Content.Care;
using Game.Content.Faces;
using Game.Content.Level1;
using Logic.Level4.HuLiTool;
using static Game.Content.Level4.Tools.Level4ToolKit;
using M = Game.Content.Palette.Makeover;

namespace Game.Content.Level4.Tools;

/// <summary>The lip balm with its jar, spoon and soak bar, and the face mask: the cream jar and the sheets.</summary>
public static class LipAndMaskTools
{
    [AssetBuilder(Level4Names.ToolKey + "ZuiBuHuLiTool.prefab")]
    static GameObject ZuiBuHuLi(Transform holder)
    {
        var tool = Root<ZuiBuHuLiTool>(holder, "ZuiBuHuLiTool");
        tool.mainSpine = Spine(tool.Transform, "Spoon", Level4Skeletons.BalmSpoon(), order: Order + 2);
        tool.spineHeZi = Spine(tool.Transform, "Jar", Level4Skeletons.BalmJar());
        tool.ToolChangeIcons = Level4Icons.Balms();
        for (var i = 0; i < tool.ToolChangeIcons.Count; i++)
        {
            if (i > 0)
            {
                tool.heZiSprites.Add(Level4Art.JarBody(i));
                tool.heZiCoverSprites.Add(Level4Art.JarLid(i));
                tool.shaoZiSprites.Add(Level4Art.Spoon(i));
                tool.shaoZiRuChunSprites.Add(Level4Art.SpoonBalm(i));
            }
            // Laid over her chapped lips once chosen; a soft gloss of the balm's colour.
            var balm = Picture(tool.Transform, "RuChunGao_" + i, Level4Art.LipBalm(), shown: false);
            balm.SortingLayerName = "Default";
            balm.SortingOrder = FaceBuilder.LipsOrder + 2;
            balm.Color = M.Balms[i % M.Balms.Length].WithAlpha(0.75f);
            tool.srRuChunGao.Add(balm);
        }
        var bar = GameObject.Create("BarHolder", tool.Transform);
        // The holder slides in level with her mouth; the bar hangs below it (7.2 at the holder's 0.25, under
        // her chin), so it never lies across the lips it times.
        tool.imgBar = WorldBar.Build(bar.Transform, "Bar", 12f, new Vector2(0, -7.2f));
        tool.soundRunChunGao = ToolSounds.Get(ToolSounds.Rub);
        // Lips are small: a small soft brush, so the balm takes a few strokes.
        Surface(tool.GameObject, DrawMode.Draw, 0.9f);
        return tool.GameObject;
    }

    [AssetBuilder(Level4Names.ToolKey + "MianMoTool.prefab")]
    static GameObject MianMo(Transform holder)
    {
        var tool = Root<MianMoTool>(holder, "MianMoTool");
        tool.mainSpine = Spine(tool.Transform, "CreamJar", Level4Skeletons.CreamJar(), shown: false);
        tool.mianMoList = Level4Icons.Masks();
        for (var i = 1; i < tool.mianMoList.Count; i++)
        {
            var sheet = Picture(tool.Transform, "MianMo_" + i, Level4Art.SheetMask(), order: Order - 10, shown: false);
            sheet.Color = M.Masks[i % M.Masks.Length];
            tool.srMianMo.Add(sheet);
        }
        tool.objSlideHand = Picture(tool.Transform, "SlideHand", ToolArt.SlideHand(), order: Order + 20, shown: false).GameObject;
        tool.soundSiChe = ToolSounds.Get(ToolSounds.Tear);
        tool.soundTuMo = ToolSounds.Get(ToolSounds.Rub);
        Surface(tool.GameObject, DrawMode.Draw, 2.6f);
        return tool.GameObject;
    }
}
