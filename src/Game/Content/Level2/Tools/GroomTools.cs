/*
 * Builds the intro prefab and those of the grooming tools, from the shaver to the ear cleaning
 * set. Each builder makes a root with its tool component under the holder, adds the pictures or
 * skeleton as children, stores them in the component's fields together with the sounds, and
 * returns the root's game object. Parts that must not show at first are switched off here but are
 * still stored, so the tool can reach them later.
 */
using System.Numerics;
using Engine.Assets;
using Engine.Core;
using Engine.Graphics;
using Game.Content.Audio;
using Logic.Level2.HuLiTool;
using static Game.Content.Level1.ToolPrefabKit;
using K = Game.Content.Level2.Level2Skeletons;
using T = Game.Content.Level2.Level2ToolArt;

namespace Game.Content.Level2.Tools;

/// <summary>The intro and the tools that go to marks: the shaver, the combs, the tweezers and the small scissors of the ear.</summary>
public static class GroomTools
{
    /// <summary>
    /// It has to stay a constant because the AssetBuilder attributes join it at compile time.
    /// BathTools and TrimTools take their Key from it, so changing it moves the prefab keys of all
    /// three classes.
    /// </summary>
    public const string Key = Level2Names.Scene + "Prefab/Tool/";

    [AssetBuilder(Key + "RuChangTool.prefab")]
    static GameObject RuChang(Transform holder) => Root<RuChangTool>(holder, "RuChangTool").GameObject;

    [AssetBuilder(Key + "TiMaoTool.prefab")]
    static GameObject TiMao(Transform holder)
    {
        var tool = Root<TiMaoTool>(holder, "TiMaoTool");
        tool.mainSpine = Spine(tool.Transform, "ShaverSpine", K.Shaver());
        tool.soundTiMao = ToolSounds.Get(ToolSounds.Buzz);
        return tool.GameObject;
    }

    /// <summary>The combs of cards 2 and 3 as the dog's second comb slot shows them.</summary>
    public static List<Sprite> SecondCombs() => new() { T.Comb(T.Choices[1], "shuazi1_2"), T.Comb(T.Choices[2], "shuazi1_3") };

    [AssetBuilder(Key + "ShuMaoTool.prefab")]
    static GameObject ShuMao(Transform holder)
    {
        var tool = Root<ShuMaoTool>(holder, "ShuMaoTool");
        // Unlike the brush list in BathTools, this list takes what Picture returns, not its
        // GameObject. Entry i matches Choices[i].
        for (var i = 0; i < T.Choices.Length; i++) tool.srBodyTool.Add(Picture(tool.Transform, "Comb_" + i, T.Comb(T.Choices[i], "shuzi_body_" + i)));
        tool.ToolChangeIcons = Level2Icons.Combs();
        // This list starts at the second card, so its index is one lower than the card's: entry 0
        // comes from Choices[1], entry 1 from Choices[2].
        tool.ToolSprites = SecondCombs();
        tool.audioClip = ToolSounds.Get(ToolSounds.Brush);
        return tool.GameObject;
    }

    [AssetBuilder(Key + "QuChongTool.prefab")]
    static GameObject QuChong(Transform holder)
    {
        var tool = Root<QuChongTool>(holder, "QuChongTool");
        // The tips pinch at the bottom: the picture hangs above the point that is dragged to a tick.
        tool.objBody = Picture(tool.Transform, "objBody", T.Tweezers("niezi_tool"), new Vector2(0, 3.2f)).GameObject;
        tool.soundZhaiChongZi = ToolSounds.Get(ToolSounds.Pop);
        return tool.GameObject;
    }

    [AssetBuilder(Key + "JianErMaoTool.prefab")]
    static GameObject JianErMao(Transform holder)
    {
        var tool = Root<JianErMaoTool>(holder, "JianErMaoTool");
        tool.objBody = Picture(tool.Transform, "objBody", T.Scissors("jiandao_small")).GameObject;
        tool.soundJianMao = ToolSounds.Get(ToolSounds.Snip);
        return tool.GameObject;
    }

    [AssetBuilder(Key + "ErDuoQingXiTool.prefab")]
    static GameObject ErDuoQingXi(Transform holder)
    {
        var tool = Root<ErDuoQingXiTool>(holder, "ErDuoQingXiTool");
        tool.objXiErYe = Picture(tool.Transform, "objXiErYe", T.Bottle()).GameObject;
        for (var i = 0; i < 2; i++)
        {
            // Pad 0 stands at x = -2.4 and pad 1 at x = 2.4, so the list runs from left to right.
            var pad = Picture(tool.Transform, "QingJieMian_" + i, T.Pad("mian_" + i), new Vector2(i == 0 ? -2.4f : 2.4f, 0)).GameObject;
            pad.SetActive(false);
            tool.allQingJieMian.Add(pad);
        }
        var tweezers = Picture(tool.Transform, "objQingJieNieZi", T.CottonTweezers(), Vector2.Zero);
        // The tip is a child of the tweezers, so it follows them when they move. The minus sign
        // puts it CottonTipBelow units under their origin, where the cotton is.
        Point(tweezers.Transform, Level2Names.TweezersTip, new Vector2(0, -T.CottonTipBelow));
        // Switching off the tweezers also makes the tip point under them inactive; the field set
        // next keeps the reference needed to show them again.
        tweezers.GameObject.SetActive(false);
        tool.objQingJieNieZi = tweezers.GameObject;
        tool.soundDiErYe = ToolSounds.Get(ToolSounds.Drip);
        tool.soundCuoErDuo = ToolSounds.Get(ToolSounds.Rub);
        tool.soundCaErDuo = ToolSounds.Get(ToolSounds.Scrape);
        return tool.GameObject;
    }
}
