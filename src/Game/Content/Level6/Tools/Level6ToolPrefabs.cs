/*
 * Assembles the tools of one care scene as templates, one method per asset path. Each method makes
 * the root with its tool component under holder, sets the flags, hangs pictures and named points
 * below it, fills the component's fields and returns the root object. The behaviour lives in the
 * tool classes of Logic.Level6.HuLiTool, which get their pictures, tip points and sounds through
 * these fields. Tip heights here repeat the ones the patient's animations pass to TipTo, so the
 * two must change together.
 */
using System.Numerics;
using Engine.Assets;
using Engine.Audio;
using Engine.Core;
using Engine.Graphics;
using Engine.Skeleton;
using Game.Content.Audio;
using Logic.Level6.HuLiTool;
using static Game.Content.Level1.ToolPrefabKit;
using L = Game.Content.Level6.Level6Layout;
using T = Game.Content.Level6.Level6ToolArt;

namespace Game.Content.Level6.Tools;

/// <summary>
/// The tool templates of care level 6. A tool's scene references come from the patient's controller;
/// a template holds only its own pictures, tips, sounds and numbers. Tips sit at the top of each tool.
/// </summary>
public static class Level6ToolPrefabs
{
    /// <summary>
    /// The common start of the asset paths. A template is registered under this plus its own file
    /// name, so a changed name also changes the path it is asked for by.
    /// </summary>
    const string Key = Level6Names.Scene + "Prefab/Tool/";

    static AudioClip S(string name) => ToolSounds.Get(name);

    [AssetBuilder(Key + "RuChangTool.prefab")]
    static GameObject RuChang(Transform holder)
    {
        var tool = Root<RuChangTool>(holder, "RuChangTool");
        (tool.isBoxCollider, tool.isCurTool, tool.accessToAll, tool.toolScale) = (false, true, 2, 0.65f);
        // Five places, the first three with the same pop, so that the drip stays at index 3 and
        // the rub at index 4.
        tool._audioClips = new List<AudioClip> { S(ToolSounds.Pop), S(ToolSounds.Pop), S(ToolSounds.Pop), S(ToolSounds.Drip), S(ToolSounds.Rub) };
        // The mask erases rather than paints, with a brush of 3.2 by 3.2, and its finish mark is
        // set at 0.6 instead of the whole surface.
        var mask = tool.GameObject.AddComponent<global::DrawableExt>();
        mask.drawMode = global::DrawMode.Erase;
        mask.brushSize = new Vector2(3.2f, 3.2f);
        mask.alphaValue = 1f;
        mask.finishPercent = 0.6f;
        tool._drawableExt = mask;
        return tool.GameObject;
    }

    [AssetBuilder(Key + "PenHuLiYeTool.prefab")]
    static GameObject PenHuLiYe(Transform holder)
    {
        var tool = Root<PenHuLiYeTool>(holder, "PenHuLiYeTool");
        (tool.isBoxCollider, tool.isCurTool, tool.accessToAll, tool.toolScale) = (false, false, 2, 0.25f);
        tool.penWuPing = Picture(tool.Transform, "penWuPing", T.SprayBottle()).GameObject;
        tool.soundPenWu = S(ToolSounds.Spray);
        return tool.GameObject;
    }

    [AssetBuilder(Key + "ZhiLiaoJiaoZhiTool.prefab")]
    static GameObject ZhiLiaoJiaoZhi(Transform holder)
    {
        var tool = Root<ZhiLiaoJiaoZhiTool>(holder, "ZhiLiaoJiaoZhiTool");
        // Made at the centre of the tool first; the next two lines give it its real place and half
        // its size. The high order draws it over the tool's other pictures.
        tool.slideHand = Picture(tool.Transform, "slideHand", Level1.ToolArt.SlideHand(), Vector2.Zero, ToolOrder + 10).GameObject;
        // Set through Position and not as a local offset, because L.Wounds is a place in the
        // scene. The small offset puts the hand below and to the right of the wounds.
        tool.slideHand.Transform.Position = new Vector3(L.Wounds + new Vector2(0.9f, -0.4f), 0);
        tool.slideHand.Transform.LocalScale = new Vector3(0.5f, 0.5f, 1);
        tool.xueJiaAudioClip = S(ToolSounds.Tear);
        return tool.GameObject;
    }

    /// <summary>Tweezers with their tip point 1.9 above their middle, where the pad is.</summary>
    static GameObject Tweezers(Transform parent, string name, Sprite picture, out Transform tip)
    {
        // The tip is a child of the picture, so it follows when the tweezers are moved, turned or
        // scaled. The height of 1.9 is half the picture's 3.8 units.
        var sr = Picture(parent, name, picture);
        tip = Point(sr.Transform, "TriggerTransform", new Vector2(0, 1.9f));
        return sr.GameObject;
    }

    [AssetBuilder(Key + "JiaoZhiXiaoDuZhunBeiTool.prefab")]
    static GameObject ZhunBei(Transform holder)
    {
        var tool = Root<JiaoZhiXiaoDuZhunBeiTool>(holder, "JiaoZhiXiaoDuZhunBeiTool");
        (tool.isBoxCollider, tool.isCurTool, tool.accessToAll, tool.toolScale) = (false, false, 2, 0.36f);
        // Holds the things of the bottle's scene under one object, so that placing it at
        // L.AlcoholAt carries the tray, the bottle and the points along; their own offsets count
        // from there.
        var scene = GameObject.Create("AlcoholScene", tool.Transform);
        scene.Transform.Position = new Vector3(L.AlcoholAt, 0);
        // The room's picture serves again as the backdrop, stretched to 1.4 by 0.8 and moved to
        // the background layer so it stays behind the bottle and the tweezers.
        var tray = Picture(scene.Transform, "Tray", Level6Art.Room(), Vector2.Zero, 0);
        tray.SortingLayerName = "Background";
        tray.Transform.LocalScale = new Vector3(1.4f, 0.8f, 1);
        tool.jiuJingCenter = Point(scene.Transform, "jiuJingCenter", Vector2.Zero);
        // Drawn 5 orders below the tools, so the tweezers pass in front of the bottle when they
        // dip into it.
        tool.jiuJingSpine = Spine(scene.Transform, "jiuJingSpine", Level6Skeletons.AlcoholBottle(), new Vector2(0, 2.4f), ToolOrder - 5);
        tool.JiuJingTransform = Point(scene.Transform, "JiuJingTransform", new Vector2(0, 1.1f));
        Outline(tool.JiuJingTransform, 1.6f);
        // Takes the tweezers without a painted pad, since the cotton is a separate picture here
        // and has to change from dry to wet.
        tool.jiuJingNieZi = Tweezers(tool.Transform, "jiuJingNieZi", T.Tweezers("niezi_gan", null), out var tip);
        tool.TriggerTransform = tip;
        // The dry cotton goes in first and the wet one second, so index 0 is dry and index 1 wet.
        // Both sit on the tweezers' tip and one order in front of them.
        tool.mianHua.Add(Picture(tool.jiuJingNieZi.Transform, "mianHua_0", Level6Art.Cotton(), new Vector2(0, 1.9f), ToolOrder + 1).GameObject);
        // The same cotton picture in the same place; only the tint on the next line makes it look
        // soaked, so swapping the two causes no jump.
        var wet = Picture(tool.jiuJingNieZi.Transform, "mianHua_1", Level6Art.Cotton(), new Vector2(0, 1.9f), ToolOrder + 1);
        wet.Color = Palette.Foot.Alcohol;
        tool.mianHua.Add(wet.GameObject);
        tool.audioClips = new List<AudioClip> { S(ToolSounds.Pop), S(ToolSounds.Drip) };
        return tool.GameObject;
    }

    [AssetBuilder(Key + "JiaoZhiXiaoDuTool.prefab")]
    static GameObject XiaoDu(Transform holder)
    {
        var tool = Root<JiaoZhiXiaoDuTool>(holder, "JiaoZhiXiaoDuTool");
        (tool.isBoxCollider, tool.isCurTool, tool.accessToAll, tool.toolScale) = (false, true, 2, 0.3f);
        // The same picture and pad colour as the WetTweezers piece of the patient's skeleton, so
        // the tool looks alike in the player's hand and in the Disinfect animation.
        tool.neiZi = Tweezers(tool.Transform, "neiZi", T.Tweezers("niezi_shi", Palette.Foot.Alcohol), out var tip);
        tool.TriggerTransform = tip;
        return tool.GameObject;
    }

    [AssetBuilder(Key + "QuChuMianHuaTool.prefab")]
    static GameObject QuChu(Transform holder)
    {
        var tool = Root<QuChuMianHuaTool>(holder, "QuChuMianHuaTool");
        (tool.isBoxCollider, tool.isCurTool, tool.accessToAll, tool.toolScale) = (false, true, 2, -0.3f);
        tool.niezi = Tweezers(tool.Transform, "niezi", T.Tweezers("niezi_kong", null), out var tip);
        tool.TriggerTransform = tip;
        return tool.GameObject;
    }

    [AssetBuilder(Key + "DaMoTool.prefab")]
    static GameObject DaMo(Transform holder)
    {
        var tool = Root<DaMoTool>(holder, "DaMoTool");
        (tool.isBoxCollider, tool.isCurTool, tool.accessToAll) = (false, false, 2);
        var file = Picture(tool.Transform, "dianDongMoJiaQi", T.NailFile());
        // No field keeps this point; it can be reached by its name under the file, so the name has
        // to come from Level6Names. The height of 2.1 is also the one FileNail uses.
        Point(file.Transform, Level6Names.FileTip, new Vector2(0, 2.1f));
        tool.dianDongMoJiaQi = file.GameObject;
        tool.daMoAudioClip = S(ToolSounds.Buzz);
        return tool.GameObject;
    }

    [AssetBuilder(Key + "JianZhiJiaTool.prefab")]
    static GameObject JianZhiJia(Transform holder)
    {
        var tool = Root<JianZhiJiaTool>(holder, "JianZhiJiaTool");
        (tool.isBoxCollider, tool.isCurTool, tool.accessToAll) = (false, true, 2);
        var clippers = Picture(tool.Transform, "zhiJiaDao", T.Clippers());
        tool.zhiJiaDao = clippers.GameObject;
        tool.ZhiJiaDaoTransform = Point(clippers.Transform, "ZhiJiaDaoTransform", new Vector2(0, 1.9f));
        // The two bar pictures share this parent and can be moved as one. The tool gets only the
        // filling, drawn one order above the back.
        var bar = GameObject.Create("Bar", tool.Transform);
        Picture(bar.Transform, "BarBack", T.BarBack(), Vector2.Zero, ToolOrder);
        tool.bar = Picture(bar.Transform, "bar", T.BarFill(), Vector2.Zero, ToolOrder + 1);
        tool.jianZhiJiaAudioClip = S(ToolSounds.Snip);
        return tool.GameObject;
    }

    [AssetBuilder(Key + "JIaoZhengQianJiaTool.prefab")]
    static GameObject JiaoZheng(Transform holder)
    {
        var tool = Root<JIaoZhengQianJiaTool>(holder, "JIaoZhengQianJiaTool");
        (tool.isBoxCollider, tool.isCurTool, tool.accessToAll, tool.toolScale) = (false, true, 2, 0.4f);
        var lifter = Picture(tool.Transform, "jiaGouTi", T.Lifter());
        // Placed 0.2 to the left because the lifter's hook bends that way, and found by its name
        // like the file's tip.
        Point(lifter.Transform, Level6Names.LifterTip, new Vector2(-0.2f, 2f));
        tool.jiaGouTi = lifter.GameObject;
        tool.qianjiajiaozhengqi = Picture(tool.Transform, "qianjiajiaozhengqi", T.BraceDevice()).GameObject;
        tool.allAudioClips = new List<AudioClip> { S(ToolSounds.Pop), S(ToolSounds.Scrape) };
        return tool.GameObject;
    }

    [AssetBuilder(Key + "BaHanMaoTool.prefab")]
    static GameObject BaHanMao(Transform holder)
    {
        var tool = Root<BaHanMaoTool>(holder, "BaHanMaoTool");
        (tool.isBoxCollider, tool.accessToAll, tool.isCurTool, tool.toolScale) = (false, 2, true, 0.3f);
        // The first of three strips. It has the same picture and the same 0.404 as the Strip piece
        // in the patient's skeleton, so the strip doesn't change its look when the PutStrip
        // animation takes over.
        tool.milatie.Add(Picture(tool.Transform, "milatie_0", Level6Art.Strip("milatie_s", false, 0.404f)).GameObject);
        tool.milatie.Add(Picture(tool.Transform, "milatie_1", Level6Art.Strip("milatie_bei", true)).GameObject);
        tool.milatie.Add(Picture(tool.Transform, "milatie_2", Level6Art.Strip("milatie_s", false, 0.404f)).GameObject);
        // Only the third strip stays visible in the template. The first two are in the list but
        // switched off, so the order of the three Add calls decides which one shows.
        foreach (var m in tool.milatie.Take(2)) m.SetActive(false);
        tool.daoJiShi = Spine(tool.Transform, "daoJiShi", Level6Skeletons.Countdown());
        tool.SlideHand = Picture(tool.Transform, "SlideHand", Level1.ToolArt.SlideHand(), Vector2.Zero, ToolOrder + 10).GameObject;
        tool.allAudioClips = new List<AudioClip> { S(ToolSounds.Tear), S(ToolSounds.Drip) };
        return tool.GameObject;
    }

    [AssetBuilder(Key + "TuHuJiaYouTool.prefab")]
    static GameObject TuHuJiaYou(Transform holder)
    {
        var tool = Root<TuHuJiaYouTool>(holder, "TuHuJiaYouTool");
        (tool.isCurTool, tool.isBoxCollider, tool.accessToAll, tool.toolScale) = (false, true, 1, 0.3f);
        var spine = Spine(tool.Transform, "huJiaYeMainSpine", Level6Skeletons.Polish());
        // The box sits on the skeleton's object, not on the root, and starts switched off, so the
        // bottle can't be hit until it is enabled.
        var box = spine.GameObject.AddComponent<Engine.Physics2D.BoxCollider2D>();
        box.Size = new Vector2(2f, 3f);
        box.Enabled = false;
        // Where the bristles' end is while the brush is held up: BrushRaised (1.6, 2.3) less 1.6
        // in Y gives (1.6, 0.7).
        Point(spine.Transform, Level6Names.BrushTip, Level6Skeletons.BrushRaised - new Vector2(0, Level6Skeletons.BrushTip));
        tool.huJiaYeMainSpine = spine;
        // The strokes in Level6Skeletons are worked out for a tool standing exactly here. Another
        // place would shift every stroke off its nail.
        tool.changeNumber = new Vector3(Level6Skeletons.PaintToolAt, 0);
        tool.audioClip = S(ToolSounds.Brush);
        tool.ToolChangeIcons = Level6Icons.Polish();
        return tool.GameObject;
    }
}
