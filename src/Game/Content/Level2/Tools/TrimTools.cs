/*
 * Builds the prefabs of the clipper, the scissors and the outfit cards. The clipper and the
 * scissors both get an erasing painter from BathTools and flying fur from Fur, while the outfit
 * tool gets just its icons. Each builder fills the fields of its tool component and returns the
 * root's game object.
 */
using System.Numerics;
using Engine.Assets;
using Engine.Core;
using Engine.Graphics;
using Game.Content.Audio;
using Logic.Level2.HuLiTool;
using static Game.Content.Level1.ToolPrefabKit;
using K = Game.Content.Level2.Level2Skeletons;

namespace Game.Content.Level2.Tools;

/// <summary>The trim and the outfit: the clipper's painter and flying fur, the scissors, the outfit cards.</summary>
public static class TrimTools
{
    const string Key = GroomTools.Key;

    /// <summary>Little bits of cut fur.</summary>
    static ParticleSystem Fur(Transform parent, bool playing)
    {
        var go = GameObject.Create("particleMao", parent);
        var ps = go.AddComponent<ParticleSystem>();
        // The caller decides whether fur flies as soon as the object wakes: the clipper passes
        // true, the scissors false.
        ps.PlayOnAwake = playing;
        ps.Looping = true;
        // At 10 bits a second, each living 0.6 to 1 second, about 6 to 10 are in the air at once.
        ps.RateOverTime = 10;
        ps.Lifetime = new Vector2(0.6f, 1f);
        ps.Speed = new Vector2(2, 4);
        // The bits leave in all directions, and the downward gravity set next then makes them
        // fall.
        ps.Spread = 360;
        ps.Gravity = new Vector2(0, -6);
        ps.StartSize = new Vector2(0.5f, 0.8f);
        ps.AngularSpeed = new Vector2(-180, 180);
        ps.Sprite = Level2Art.P("mao_bit", 60, 60, Level1.Level1Art.Line("M 10 50 q 20 -40 40 -40", Palette.Dog.FurShade, 12), 100);
        ps.SortingOrder = ToolOrder + 2;
        return ps;
    }

    [AssetBuilder(Key + "TiBianMaoTool.prefab")]
    static GameObject TiBianMao(Transform holder)
    {
        var tool = Root<TiBianMaoTool>(holder, "TiBianMaoTool");
        // The clipper takes the same dry set as the dryer, unpacked in the same order, so both
        // tools must follow any reordering in DryPictures.
        var dry = BathTools.DryPictures();
        (tool.spriteGanErDuoLeft, tool.spriteGanErDuoRight, tool.spriteGanShenTi, tool.spriteGanTouGu, tool.spriteGanXiaBa) = (dry[0], dry[1], dry[2], dry[3], dry[4]);
        tool.drawableExt = BathTools.Painter(tool.GameObject, DrawMode.Erase, 4.5f);
        tool.particleMao = Fur(tool.Transform, true);
        tool.soundTuiZi = ToolSounds.Get(ToolSounds.Buzz);
        return tool.GameObject;
    }

    [AssetBuilder(Key + "JianDaoTool.prefab")]
    static GameObject JianDao(Transform holder)
    {
        var tool = Root<JianDaoTool>(holder, "JianDaoTool");
        tool.mainSpine = Spine(tool.Transform, "ScissorsSpine", K.ScissorsTool());
        tool.particleMao = Fur(tool.Transform, false);
        // The painter is added to the tool's object without being stored in a field here, so code
        // that needs it has to get the component from that object.
        BathTools.Painter(tool.GameObject, DrawMode.Erase, 6);
        tool.soundJianDao = ToolSounds.Get(ToolSounds.Snip);
        return tool.GameObject;
    }

    [AssetBuilder(Key + "HuanZhuangTool.prefab")]
    static GameObject HuanZhuang(Transform holder)
    {
        var tool = Root<HuanZhuangTool>(holder, "HuanZhuangTool");
        // Both icon fields are filled from Outfits, so a card added or moved there changes the two
        // lists alike.
        tool.ToolIcon = Level2Icons.Outfits();
        tool.yifuIconList = Level2Icons.Outfits();
        return tool.GameObject;
    }
}
