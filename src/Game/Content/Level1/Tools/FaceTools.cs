/*
 * Assembles the prefabs of the drag-and-tap care tools. Each builder makes a root carrying the
 * tool's component, hangs pictures, a skeleton or particles under it and returns the root's
 * object. Except for the jewellery tool, the builders also fill the component's fields with those
 * objects and their sounds. Sorting orders count down from ToolOrder, so what the finger holds
 * draws over what it is brought to.
 */
using System.Numerics;
using Engine.Assets;
using Engine.Core;
using Engine.Graphics;
using Game.Content.Audio;
using Logic.Level1.HuLiTool;
using static Game.Content.Level1.ToolPrefabKit;

namespace Game.Content.Level1.Tools;

/// <summary>The drag-and-tap tools: jewellery, hair clip, cotton pads with the remover bottle, the compress, the sheet mask.</summary>
public static class FaceTools
{
    [AssetBuilder("Level1Prefab/Tool/ZhaiShouShiTool.prefab")]
    static GameObject ZhaiShouShi(Transform holder)
    {
        var tool = Root<ZhaiShouShiTool>(holder, "ZhaiShouShiTool");
        // No field of the tool receives this object, so it can only be reached through the
        // hierarchy; keep its name and place.
        var fx = GameObject.Create("ErHuanFX", tool.Transform);
        var ps = fx.AddComponent<ParticleSystem>();
        ps.Sprite = ToolArt.Sparkle();
        // Neither starts by itself nor loops: each Play gives one burst of 14 sparkles at time 0.
        ps.PlayOnAwake = false;
        ps.Looping = false;
        ps.Duration = 0.6f;
        ps.Bursts.Add(new ParticleBurst(0, 14));
        ps.Lifetime = new Vector2(0.4f, 0.7f);
        ps.Speed = new Vector2(2f, 4f);
        ps.StartSize = new Vector2(0.3f, 0.6f);
        ps.StartColor = Palette.Lady.Gold;
        ps.SortingOrder = ToolOrder;
        return tool.GameObject;
    }

    [AssetBuilder("Level1Prefab/Tool/ShuFaTool.prefab")]
    static GameObject ShuFa(Transform holder)
    {
        var tool = Root<ShuFaTool>(holder, "ShuFaTool");
        // The three lists grow together, so one index means the same colour in the objects, the
        // sprites and the icons. The picture and ToolSprites share one sprite.
        for (var i = 0; i < ToolArt.ClipColors.Length; i++)
        {
            var clip = ToolArt.Clip(i);
            tool.faQiaTool.Add(Picture(tool.Transform, "FaQia_" + i, clip).GameObject);
            tool.ToolSprites.Add(clip);
            tool.ToolChangeIcons.Add(Level1Icons.Get("shufa_" + i));
        }
        tool.audioShuFa = ToolSounds.Get(ToolSounds.Snip);
        return tool.GameObject;
    }

    [AssetBuilder("Level1Prefab/Tool/XieZhuangMianTool.prefab")]
    static GameObject XieZhuangMian(Transform holder)
    {
        var tool = Root<XieZhuangMianTool>(holder, "XieZhuangMianTool");
        tool.objGanMian = Picture(tool.Transform, "GanMian", ToolArt.CottonPad(false)).GameObject;
        tool.objShiMian = Picture(tool.Transform, "ShiMian", ToolArt.CottonPad(true)).GameObject;
        // Both pads lie at the same spot, so only the dry one may start visible.
        tool.objShiMian.SetActive(false);
        tool.audioXieZhuangYan = ToolSounds.Get(ToolSounds.Rub);
        tool.audioXieZhuangZui = ToolSounds.Get(ToolSounds.Brush);
        return tool.GameObject;
    }

    [AssetBuilder("Level1Prefab/Tool/XieZhuangShuiTool.prefab")]
    static GameObject XieZhuangShui(Transform holder)
    {
        var tool = Root<XieZhuangShuiTool>(holder, "XieZhuangShuiTool");
        // One below ToolOrder, so that the cotton pad draws over the bottle when it is pressed on
        // the pump.
        tool.mainSpine = Spine(tool.Transform, "XieZhuangShuiSpine", OnePicture("Level1RemoverBottle", ToolArt.RemoverBottle(),
            ("action_1", 0.6f, a => Level1Skeletons.Squeeze(a, 0.6f, 2))), order: ToolOrder - 1);
        // The pad is pressed onto the pump's head.
        tool.objCheckArea = Point(tool.Transform, "CheckArea", new Vector2(0, 1.4f));
        Outline(tool.objCheckArea, 1.4f);
        tool.soundAnYa = ToolSounds.Get(ToolSounds.Squeeze);
        return tool.GameObject;
    }

    /// <summary>
    /// The steam is attached at time 0 while fully transparent, reaches full white at 0.4 seconds
    /// and fades until 1.2. It is detached at 1.15, when it is almost invisible, so it does not pop
    /// out. The bowl draws at ToolOrder - 2, under the compress.
    /// </summary>
    [AssetBuilder("Level1Prefab/Tool/ReFuTool.prefab")]
    static GameObject ReFu(Transform holder)
    {
        var tool = Root<ReFuTool>(holder, "ReFuTool");
        // The warm bowl stands low in the salon; the compress soaks where the water is.
        tool.mainSpine = Spine(tool.Transform, "ReShuiPen", Level1Skeletons.Tool("Level1WaterBowl", new[]
        {
            new Level1Skeletons.ToolPiece("pen", ToolArt.WaterBowl(), Vector2.Zero),
            new Level1Skeletons.ToolPiece("steam", ToolArt.Steam(), new Vector2(0, 2f), Shown: false),
        }, ("action_1", 1.2f, a => a.Attachment("steam", 0, "steam").Color("steam", 0, new Color(1, 1, 1, 0)).Color("steam", 0.4f, Color.White)
            .Color("steam", 1.2f, new Color(1, 1, 1, 0)).Attachment("steam", 1.15f, null))), new Vector2(-3.5f, -12.5f), ToolOrder - 2);
        // A child of the bowl, not of the root, so the target follows wherever the bowl is placed.
        // From the root it lies at (-3.5, -12.5 + 0.6), that is (-3.5, -11.9).
        tool.objDotLineArea = Point(tool.mainSpine.Transform, "DotLineArea", new Vector2(0, 0.6f)).GameObject;
        Outline(tool.objDotLineArea.Transform, 3.6f);
        tool.objReFuMian = Picture(tool.Transform, "ReFuMian", ToolArt.Compress()).GameObject;
        tool.audioClipShiZhong = ToolSounds.Get(ToolSounds.Splash);
        return tool.GameObject;
    }

    [AssetBuilder("Level1Prefab/Tool/MianMoTool.prefab")]
    static GameObject MianMo(Transform holder)
    {
        var tool = Root<MianMoTool>(holder, "MianMoTool");
        // The field is a list, and this level puts a single mask in it.
        tool.mianMo.Add(Picture(tool.Transform, "MianMo", ToolArt.SheetMask()).GameObject);
        tool.soundSiChe = ToolSounds.Get(ToolSounds.Tear);
        return tool.GameObject;
    }
}
