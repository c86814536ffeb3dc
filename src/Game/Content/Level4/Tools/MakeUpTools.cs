/*
 * Builds the templates of the make-up and dress-up tools, each registered under its own asset key.
 * Every builder starts from Root, which parks the tool off the screen, then fills the fields its
 * logic class reads. Blush, eye shadow and lipstick also get a hidden skeleton, sounds and a
 * drawing surface; ornament, hairstyle and outfit need only their card pictures.
 */
using Engine.Assets;
using Engine.Core;
using Game.Content.Audio;
using Game.Content.Tools;
using Logic.Level4.HuLiTool;
using static Game.Content.Level4.Tools.Level4ToolKit;
using M = Game.Content.Palette.Makeover;

namespace Game.Content.Level4.Tools;

/// <summary>The make-up and dress-up steps: blush, eye shadow, lipstick, the head ornament, the hairstyle and the outfit.</summary>
public static class MakeUpTools
{
    [AssetBuilder(Level4Names.ToolKey + "SaiHongTool.prefab")]
    static GameObject SaiHong(Transform holder)
    {
        var tool = Root<SaiHongTool>(holder, "SaiHongTool");
        tool.mainSpine = Spine(tool.Transform, "BlushBrush", MakeUpToolArt.BlushBrush(), shown: false);
        // Five below the brush's order, so the brush passes in front of the compact. Its colour is
        // that of the first blush card.
        tool.spineSaiHongHe = Spine(tool.Transform, "Compact", MakeUpToolArt.Compact(M.Blushes[0]), order: Order - 5, shown: false);
        tool.allIcon = Level4Icons.Blushes();
        tool.soundShuaFen = ToolSounds.Get(ToolSounds.Brush);
        // A cheek takes a few strokes of a round brush.
        Surface(tool.GameObject, DrawMode.Draw, 1.1f);
        return tool.GameObject;
    }

    [AssetBuilder(Level4Names.ToolKey + "YanYingTool.prefab")]
    static GameObject YanYing(Transform holder)
    {
        var tool = Root<YanYingTool>(holder, "YanYingTool");
        tool.mainSpine = Spine(tool.Transform, "ShadowBrush", MakeUpToolArt.ShadowBrush(), shown: false);
        tool.allIcon = Level4Icons.EyeShadows();
        tool.soundTuMo = ToolSounds.Get(ToolSounds.Brush);
        // A lid is smaller than a cheek, so the brush is about half the blush's 1.1. The stroke
        // counts as finished at Surface's default of 0.6.
        Surface(tool.GameObject, DrawMode.Draw, 0.6f);
        return tool.GameObject;
    }

    [AssetBuilder(Level4Names.ToolKey + "KouHongTool.prefab")]
    static GameObject KouHong(Transform holder)
    {
        var tool = Root<KouHongTool>(holder, "KouHongTool");
        // Starts in the first lipstick colour, the same one that card 0 shows.
        tool.mainSpine = Spine(tool.Transform, "Lipstick", MakeUpToolArt.Lipstick(M.Lipsticks[0]), shown: false);
        tool.allIcon = Level4Icons.Lipsticks();
        tool.soundKaiGai = ToolSounds.Get(ToolSounds.Pop);
        tool.soundShuaFen = ToolSounds.Get(ToolSounds.Rub);
        Surface(tool.GameObject, DrawMode.Draw, 0.6f);
        return tool.GameObject;
    }

    [AssetBuilder(Level4Names.ToolKey + "TouShiTool.prefab")]
    static GameObject TouShi(Transform holder) => Root<TouShiTool>(holder, "TouShiTool").Also(t => t.allIcons = Level4Icons.Ornaments()).GameObject;

    [AssetBuilder(Level4Names.ToolKey + "HairTool.prefab")]
    static GameObject Hair(Transform holder) => Root<HairTool>(holder, "HairTool").Also(t => t.hairToolIcon = Level4Icons.Hairstyles()).GameObject;

    [AssetBuilder(Level4Names.ToolKey + "YiFuTool.prefab")]
    static GameObject YiFu(Transform holder) => Root<YiFuTool>(holder, "YiFuTool").Also(t => t.ToolIcon = Level4Icons.Outfits()).GameObject;

    /// <summary>
    /// Runs set on the tool and hands the same tool back, so a builder can fill a field and still
    /// be one expression. The field is set before GameObject is read.
    /// </summary>
    static T Also<T>(this T t, System.Action<T> set)
    {
        set(t);
        return t;
    }
}
