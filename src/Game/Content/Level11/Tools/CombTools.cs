/*
 * Builds the prefabs of four hair tools: the entrance tool and the combs for the top, the side and
 * the back of the head. A builder takes the holder, lets Root create an object carrying the tool's
 * component, fills that component's public fields and returns the object. The builders share no
 * state and never call one another, so their order is free.
 */
using System.Numerics;
using Engine.Assets;
using Engine.Core;
using Engine.Graphics;
using Game.Content.Audio;
using Logic.Level11.HuLiTool;
using static Game.Content.Level1.ToolPrefabKit;
using A = Game.Content.Level11.Level11Art;

namespace Game.Content.Level11.Tools;

/// <summary>The tools of the entrance and the three combings: the combs are in the views, so these carry cards, clips and sounds.</summary>
public static class CombTools
{
    /// <summary>
    /// Stays a const because attribute arguments must be compile-time constants; a readonly field
    /// would not compile in the AssetBuilder keys below.
    /// </summary>
    const string Key = Level11Names.Scene + "Prefab/Tool/";

    [AssetBuilder(Key + "RuChangTool.prefab")]
    static GameObject RuChang(Transform holder)
    {
        var tool = Root<RuChangTool>(holder, "RuChangTool");
        tool.soundDanShouZhua = ToolSounds.Get(ToolSounds.Scrape);
        tool.soundShuangShouZhua = ToolSounds.Get(ToolSounds.Rub);
        return tool.GameObject;
    }

    /// <summary>Combs of cards 2 and 3; card 1 is the comb the views carry.</summary>
    public static List<Texture2D> CombPictures() => new() { A.Comb(A.Choices[1], "shuzi_02").Texture, A.Comb(A.Choices[2], "shuzi_03").Texture };

    [AssetBuilder(Key + "ShuTouDingTool.prefab")]
    static GameObject ShuTouDing(Transform holder)
    {
        var tool = Root<ShuTouDingTool>(holder, "ShuTouDingTool");
        tool.allIcon = Level11Icons.Combs();
        // Entry 0 is card 2 and entry 1 is card 3, so a zero-based card index is one ahead of its
        // texture here.
        tool.allShuZiTex = CombPictures();
        tool.soundShuXiaTouPi = ToolSounds.Get(ToolSounds.Brush);
        return tool.GameObject;
    }

    [AssetBuilder(Key + "ShuBinJiaoTool.prefab")]
    static GameObject ShuBinJiao(Transform holder)
    {
        var tool = Root<ShuBinJiaoTool>(holder, "ShuBinJiaoTool");
        tool.soundShuXiaTouPi = ToolSounds.Get(ToolSounds.Brush);
        return tool.GameObject;
    }

    [AssetBuilder(Key + "ShuTouHouTool.prefab")]
    static GameObject ShuTouHou(Transform holder)
    {
        var tool = Root<ShuTouHouTool>(holder, "ShuTouHouTool");
        tool.objLeftQiaZi = Picture(tool.Transform, "objLeftQiaZi", A.Clip(Palette.Pink, "qiazi_zuo")).GameObject;
        tool.objRightQiaZi = Picture(tool.Transform, "objRightQiaZi", A.Clip(Palette.Lilac, "qiazi_you")).GameObject;
        // The root is the object to move, and both clips hang under it, so they travel with the
        // tool.
        tool.MoveToolObj = tool.GameObject;
        tool.soundShuXiaTouPi = ToolSounds.Get(ToolSounds.Brush);
        tool.soundXianTouFa = ToolSounds.Get(ToolSounds.Stick);
        tool.soundDaiQiaZi = ToolSounds.Get(ToolSounds.Snip);
        return tool.GameObject;
    }
}
