/*
 * Builds the tool prefabs for the steps of care level 10. Each builder is registered under an
 * asset key by its AssetBuilder attribute, makes an object with Root under the given holder, fills
 * the public fields of that step's logic component with skeletons, pictures, icons, sounds and
 * texture keys, and returns the object. The behaviour itself lives in those components, so a
 * builder only decides what they find. Guides and parts that appear later are created here but
 * switched off, and the component must switch them on.
 */
using System.Numerics;
using Engine.Assets;
using Engine.Audio;
using Engine.Core;
using Engine.Graphics;
using Engine.UI;
using Game.Content.Audio;
using Game.Content.Care;
using Global;
using Logic.Level10;
using Logic.Level10.HuLiTool;
using static Game.Content.Level1.ToolPrefabKit;
using A = Game.Content.Level10.Level10Art;
using K = Game.Content.Level10.Level10Skeletons;
using L = Game.Content.Level10.Level10Looks;

namespace Game.Content.Level10.Tools;

/// <summary>
/// The tools of care level 10, one template per step. Each thing is placed so that the point that
/// must reach its target (the tweezers' tips, the tube's nozzle, the wand's star) lies on the tool's
/// own origin, which is what the distance checks measure.
/// </summary>
public static class Level10Tools
{
    /// <summary>
    /// Joins to "Level10Prefab/Tool/". It has to stay a constant because attribute arguments must
    /// be known at compile time.
    /// </summary>
    const string Key = Level10Names.Scene + "Prefab/Tool/";

    static AudioClip Sound(string name) => ToolSounds.Get(name);

    /// <summary>
    /// This step needs no pictures or sounds of its own, so the root with its component is the
    /// whole prefab.
    /// </summary>
    [AssetBuilder(Key + "KaiChangTool.prefab")]
    static GameObject KaiChang(Transform holder) => Root<KaiChangTool>(holder, "KaiChangTool").GameObject;

    [AssetBuilder(Key + "QingLiTool.prefab")]
    static GameObject QingLi(Transform holder)
    {
        var tool = Root<QingLiTool>(holder, "QingLiTool");
        tool.audio_dianJiYu = Sound(ToolSounds.Pop);
        return tool.GameObject;
    }

    [AssetBuilder(Key + "XiFaShuiTool.prefab")]
    static GameObject XiFaShui(Transform holder)
    {
        var tool = Root<XiFaShuiTool>(holder, "XiFaShuiTool");
        // Raised by 1.6 so that the bottle's lower part, not its middle, is near the tool's
        // origin.
        tool.mainSpine = Spine(tool.Transform, "Bottle", K.Shampoo(), new Vector2(0, 1.6f));
        // Drawn two layers above the tool order so the bottle cannot cover the hint.
        var guide = Picture(tool.Transform, "obj_guide", Level1.ToolArt.SlideHand(), new Vector2(1.4f, 0.2f), ToolOrder + 2);
        guide.GameObject.SetActive(false);
        tool.obj_guide = guide.GameObject;
        tool.audio_xifashui = Sound(ToolSounds.Squeeze);
        return tool.GameObject;
    }

    [AssetBuilder(Key + "XiFaTool.prefab")]
    static GameObject XiFa(Transform holder)
    {
        var tool = Root<XiFaTool>(holder, "XiFaTool");
        // The hands are offered as cards only; no hand skeleton is put into this prefab.
        tool.ToolChangeIcons = Level10Icons.Of(Level10Icons.Hands);
        tool.audio_xitou = Sound(ToolSounds.Rub);
        return tool.GameObject;
    }

    [AssetBuilder(Key + "LinYuTool.prefab")]
    static GameObject LinYu(Transform holder)
    {
        var tool = Root<LinYuTool>(holder, "LinYuTool");
        Picture(tool.Transform, "HuaSa", A.ShowerHead(), new Vector2(0, 0.6f));
        // The spray is an object of its own, so it can be switched on and off while the shower
        // head stays visible.
        var spray = GameObject.Create("particle_LinYu", tool.Transform);
        spray.Transform.LocalPosition = new Vector3(0, -1.2f, 0);
        var ps = spray.AddComponent<ParticleSystem>();
        ps.Looping = true;
        // With lifetimes of 0.4 to 0.7 s, 80 drops a second keep roughly 44 in the air.
        ps.RateOverTime = 80;
        ps.Lifetime = new Vector2(0.4f, 0.7f);
        ps.Speed = new Vector2(7, 10);
        // Straight down, with the drops fanned out by the spread set next.
        ps.Direction = -90;
        ps.Spread = 30;
        ps.Radius = 1f;
        ps.StartSize = new Vector2(0.25f, 0.4f);
        ps.Sprite = A.Droplet();
        ps.SortingOrder = ToolOrder + 1;
        spray.AddComponent<ReplayOnEnable>();
        // Switched off after it is fully set up; ReplayOnEnable sits on the same object, so each
        // switching on concerns the spray alone.
        spray.SetActive(false);
        tool.particle_LinYu = spray;
        // The whole tool is what gets moved, which carries the shower head and the spray together.
        tool.MoveToolObj = tool.GameObject;
        tool.audio_chongxi = Sound(ToolSounds.Spray);
        return tool.GameObject;
    }

    [AssetBuilder(Key + "JiaChongZiTool.prefab")]
    static GameObject JiaChongZi(Transform holder)
    {
        var tool = Root<JiaChongZiTool>(holder, "JiaChongZiTool");
        // Three separate tweezers, each in its own holder, so one can be shown or moved without
        // the others. The list's order follows the holder numbers.
        for (var i = 0; i < 3; i++)
        {
            var hold = Point(tool.Transform, "NieZiHolder_" + i, Vector2.Zero);
            // The tips hang at the holder's point.
            tool.nieZiLists.Add(Spine(hold, "NieZi_" + i, K.Tweezers(), new Vector2(0, 2.1f)));
            // The holder is switched off rather than the skeleton, so the component has to
            // activate the holder to show the tweezers.
            hold.GameObject.SetActive(false);
        }
        tool.MoveToolObj = tool.GameObject;
        tool.audio_jiaqu = Sound(ToolSounds.Snip);
        return tool.GameObject;
    }

    [AssetBuilder(Key + "XiLianTool.prefab")]
    static GameObject XiLian(Transform holder)
    {
        var tool = Root<XiLianTool>(holder, "XiLianTool");
        // Held upside down above the point that is judged, its nozzle on that point, pointing at her face.
        tool.mainSpine = Spine(tool.Transform, "FaceWash", K.FaceWash(), new Vector2(0, 2.1f));
        // The half turn acts about the skeleton's own origin, 2.1 above the judged point, so the
        // height and the rotation have to be changed together.
        tool.mainSpine.Transform.LocalEulerAngles = new Vector3(0, 0, 180);
        tool.waterAnimator = WaterSheet.Build(tool.Transform);
        var towel = Picture(tool.Transform, "maoJin", A.Towel(), Vector2.Zero);
        towel.GameObject.SetActive(false);
        tool.maoJin = towel.GameObject;
        // The erasing surface sits on the tool's root, with a brush 3.4 units wide and high. The
        // finish value is a fraction of 1, so 0.6 stands for 60%.
        var surface = tool.GameObject.AddComponent<DrawableExt>();
        surface.drawMode = DrawMode.Erase;
        surface.brushSize = new Vector2(3.4f, 3.4f);
        surface.alphaValue = 1f;
        surface.finishPercent = 0.6f;
        tool._drawableExt = surface;
        tool.MoveToolObj = tool.GameObject;
        tool.audioMaoJinCaLian = Sound(ToolSounds.Brush);
        // The order counts: squeeze is index 0, drip 1 and pop 2.
        tool.audio_ximiannai = new List<AudioClip> { Sound(ToolSounds.Squeeze), Sound(ToolSounds.Drip), Sound(ToolSounds.Pop) };
        tool.audio_cuoxi = Sound(ToolSounds.Rub);
        return tool.GameObject;
    }

    [AssetBuilder(Key + "TuYaoGaoTool.prefab")]
    static GameObject TuYaoGao(Transform holder)
    {
        var tool = Root<TuYaoGaoTool>(holder, "TuYaoGaoTool");
        // The nozzle's end (1.5 below the tube's middle) is the point that is judged.
        tool.mainSpine = Spine(tool.Transform, "Tube", K.Tube(), new Vector2(0, 1.5f));
        // The root moves and the tube hangs 1.5 above it, so the nozzle stays on the judged point
        // during a drag.
        tool.MoveToolObj = tool.GameObject;
        tool.audio_yaogao = Sound(ToolSounds.Squeeze);
        return tool.GameObject;
    }

    /// <summary>The stitches cross the wound side by side, each from below it to above it.</summary>
    public static readonly (Vector2 from, Vector2 to)[] Stitches = { (new(0.5f, 0.62f), new(0.62f, 2.0f)), (new(1.3f, 0.62f), new(1.42f, 2.0f)), (new(2.1f, 0.62f), new(2.22f, 2.0f)) };

    /// <summary>The lines are drawn smaller than the common template: at this close view its rings would overlap.</summary>
    public const float StitchScale = 0.6f;

    [AssetBuilder(Key + "FengShangKouTool.prefab")]
    static GameObject FengShangKou(Transform holder)
    {
        var tool = Root<FengShangKouTool>(holder, "FengShangKouTool");
        tool.ToolChangeIcons = Level10Icons.Of(Level10Icons.Stitch);
        // The lines share a parent that is switched off below, and each line is switched off as
        // well, so both levels must be active before a line shows.
        var lines = GameObject.Create("obj_lineParent", tool.Transform);
        for (var i = 0; i < Stitches.Length; i++)
        {
            // Laid out stretched by the scale, then shrunk about its middle: the ends land where they should.
            var (from, to) = Stitches[i];
            // Example for the first stitch: the middle is (0.56, 1.31) and the start lies 0.69
            // below it. Divided by 0.6 that becomes 1.15, and the later shrink by 0.6 brings it
            // back to 0.69, so the line starts at y = 0.62 again.
            var mid = (from + to) / 2;
            var line = SlideLineTemplate.Build(lines.Transform, mid + (from - mid) / StitchScale, mid + (to - mid) / StitchScale, "SlideLine_" + i);
            // Multiplied, not assigned, so that a scale the template has set is kept.
            line.Transform.LocalScale *= StitchScale;
            line.GameObject.SetActive(false);
            tool.listLine.Add(line);
            // Added in the same pass as the line, so index i in both lists means the same stitch.
            tool.img_lines.Add(Thread(line));
        }
        lines.SetActive(false);
        tool.obj_lineParent = lines;
        // The hint starts beside the lower end of the first stitch, at (0.2, 0.02), so the table
        // of stitches must not be empty.
        var guide = Picture(tool.Transform, "obj_guide1", Level1.ToolArt.SlideHand(), Stitches[0].from + new Vector2(-0.3f, -0.6f), ToolOrder + 5);
        guide.Transform.LocalScale = new Vector3(0.5f, 0.5f, 1);
        guide.GameObject.SetActive(false);
        tool.obj_guide1 = guide.GameObject;
        // The star is 2.6 above the wand's middle, so lowering the wand by 2 puts the star 0.6
        // above the tool's origin.
        var wand = Spine(tool.Transform, "spine_faZhang", K.Wand(), new Vector2(0, -2f));
        wand.GameObject.SetActive(false);
        tool.spine_faZhang = wand;
        tool.audio_fenghe = Sound(ToolSounds.Snip);
        tool.audio_fazhang = Sound(ToolSounds.Splash);
        return tool.GameObject;
    }

    // The thread drawn along a guide line, under its circles.
    static Image Thread(Logic.Care.Tool.SliderCheckLine line)
    {
        // The template must have set this root already, since the thread takes both its parent and
        // its width from it.
        var root = line.recttransformRoot!;
        var rt = GameObject.CreateUI("Stitch", root).RectTransform!;
        rt.SizeDelta = new Vector2(root.SizeDelta.X, 10);
        // Siblings are drawn in order, so index 1 puts the thread above the first child and below
        // the circles that follow.
        rt.SetSiblingIndex(1);
        var img = rt.GameObject.AddComponent<Image>();
        // A plain white texture takes on the image's colour unchanged, so the tint below alone
        // decides the thread's colour.
        img.Sprite = Sprite.Create(Texture2D.Solid(4, 4, Color.White, "stitch_thread"), 4, "stitch_thread");
        img.Color = Palette.InkDeep;
        return img;
    }

    [AssetBuilder(Key + "QuShangBaTool.prefab")]
    static GameObject QuShangBa(Transform holder)
    {
        var tool = Root<QuShangBaTool>(holder, "QuShangBaTool");
        tool.ToolChangeIcons = Level10Icons.Of(Level10Icons.Scar);
        // The animated plaster and the still picture below have the same 0.8 scale and position,
        // and the animation ends at scale 1, so one can replace the other without a visible jump.
        tool.chuangKeTie = Spine(tool.Transform, "chuangKeTie", K.BandAid());
        tool.chuangKeTie.Transform.LocalScale = new Vector3(0.8f, 0.8f, 1);
        tool.chuangKeTie.GameObject.SetActive(false);
        // One layer above the tool order, while the guide hand further down is at five above, so
        // the hint stays on top of the plaster.
        var stuck = Picture(tool.Transform, "spr_chuangKeTie", A.BandAid("chuangketie_tie"), Vector2.Zero, ToolOrder + 1);
        stuck.Transform.LocalScale = new Vector3(0.8f, 0.8f, 1);
        stuck.GameObject.SetActive(false);
        tool.spr_chuangKeTie = stuck;
        var guide = Picture(tool.Transform, "guide1_chuangKeTie", Level1.ToolArt.SlideHand(), new Vector2(-1.2f, -0.7f), ToolOrder + 5);
        guide.Transform.LocalScale = new Vector3(0.6f, 0.6f, 1);
        guide.GameObject.SetActive(false);
        tool.guide1_chuangKeTie = guide.GameObject;
        // The drops fall from the bottle's foot onto the tool's point.
        tool.yaoShui = Spine(tool.Transform, "yaoShui", K.Medicine(), new Vector2(0, 2.6f));
        // The bottle belongs to a later choice in this step, so both it and the plaster start
        // hidden.
        tool.yaoShui.GameObject.SetActive(false);
        tool.MoveToolObj = tool.GameObject;
        tool.audio_chuangketie = Sound(ToolSounds.Tear);
        tool.audio_yaoshui1 = Sound(ToolSounds.Drip);
        tool.audio_yaoshui2 = Sound(ToolSounds.Splash);
        return tool.GameObject;
    }

    [AssetBuilder(Key + "JuQingSelectTool.prefab")]
    static GameObject JuQingSelect(Transform holder) => Root<JuQingSelectTool>(holder, "JuQingSelectTool").GameObject;

    [AssetBuilder(Key + "ShangZhuangTool.prefab")]
    static GameObject ShangZhuang(Transform holder)
    {
        var tool = Root<ShangZhuangTool>(holder, "ShangZhuangTool");
        tool.ToolChangeIcons = Level10Icons.Of(Level10Icons.MakeUp);
        // Face, left lashes and right lashes are all keyed from the one list of make-ups, so one
        // index gives a matching set. Building one of them from another list would mix looks.
        tool.texture_AllFace = L.Keys(L.Face, L.MakeUps);
        tool.texture_AllJieMao_l = L.Keys(L.LashLeft, L.MakeUps);
        tool.texture_AllJieMao_r = L.Keys(L.LashRight, L.MakeUps);
        tool.audio_shangzhuang = Sound(ToolSounds.Pop);
        return tool.GameObject;
    }

    [AssetBuilder(Key + "HuanTouFaTool.prefab")]
    static GameObject HuanTouFa(Transform holder)
    {
        var tool = Root<HuanTouFaTool>(holder, "HuanTouFaTool");
        tool.ToolChangeIcons = Level10Icons.Of(Level10Icons.Hair);
        // Fringe, top hair, back hair and earrings follow the same list of hair styles, so the
        // earrings change along with the hair.
        tool.texture_liuhai = L.Keys(L.Fringe, L.HairStyles);
        tool.texture_zhongTouFa = L.Keys(L.TopHair, L.HairStyles);
        tool.texture_houTouFa = L.Keys(L.BackHair, L.HairStyles);
        tool.texture_ErHuan = L.Keys(L.Earring, L.HairStyles);
        return tool.GameObject;
    }

    [AssetBuilder(Key + "HuanYiFuTool.prefab")]
    static GameObject HuanYiFu(Transform holder)
    {
        var tool = Root<HuanYiFuTool>(holder, "HuanYiFuTool");
        tool.ToolChangeIcons = Level10Icons.Of(Level10Icons.Clothes);
        // Top and trousers share the outfit list and belong together by index. Dresses, sleeves
        // and necklaces each have a list of their own, so their indexes say nothing about one
        // another.
        tool.texture_qunZi = L.Keys(L.Dress, L.Dresses);
        tool.texture_yiFu = L.Keys(L.Top, L.Outfits);
        tool.texture_kuZi = L.Keys(L.Trousers, L.Outfits);
        tool.texture_xiuZi = L.Keys(L.Sleeves, L.SleevePairs);
        tool.texture_xiangLian = L.Keys(L.Necklace, L.Necklaces);
        return tool.GameObject;
    }
}
