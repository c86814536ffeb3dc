/*
 * Builds the whole riverbank once, in code, and hands it over through the role controller: Build
 * creates each object, sets whether it starts shown, and stores it in the controller's roleLayer
 * or in the controller itself. The public position arrays drive the loops, so one index ties
 * together a spot's picture, marker, ointment and ring. Drawing order comes from the four base
 * constants plus small offsets, which decide what covers what where the parts overlap. The private
 * helpers at the end create one kind of object each and switch it off when it is not to be seen at
 * the start.
 */
using System.Numerics;
using Core.Extension;
using Engine.Core;
using Engine.Graphics;
using Engine.Physics2D;
using Engine.Skeleton;
using Engine.UI;
using Game.Content.Level10;
using Logic.Level10;
using A = Game.Content.Level10.Level10Art;
using K = Game.Content.Level10.Level10Skeletons;

namespace Game.Content.Scenes;

/// <summary>
/// The riverbank of care level 10: the heroine, what is stuck on her and hurts her (fish, blood,
/// insects, wounds), the layers the care lays on her, every marker and ring, the intro over the view,
/// and both backgrounds. At start only she, the first background, the fish, the blood, the insects,
/// the wounds and the intro show; the tools switch the rest.
/// </summary>
public static class Level10Scene
{
    public const string RootName = "Level10Root", RoleName = "Role10";

    /// <summary>
    /// One fish is built for each entry, and the index also sets its name, its turn and the name of
    /// its drop target.
    /// </summary>
    public static readonly Vector2[] FishAt = { new(-3.6f, 4.2f), new(3.1f, -9f), new(-2.4f, -16.5f) };
    public static readonly Vector2[] FoamAt = { new(-2.2f, 4.3f), new(0, 5.3f), new(2.3f, 4.0f) };
    /// <summary>
    /// Read twice for each index, for the insect and for its marker, so the two start at the same
    /// place.
    /// </summary>
    public static readonly Vector2[] InsectAt = { new(-3.0f, 3.3f), new(0.7f, 5.6f), new(3.3f, 2.6f) };
    public static readonly Vector2[] DabAt = { new(0, 1.4f), new(-2.1f, -2.0f), new(2.1f, -2.0f) };
    /// <summary>
    /// Four things share each entry: the wound, its ointment, its marker and its progress ring.
    /// Adding a position here adds all four.
    /// </summary>
    public static readonly Vector2[] SmallWoundAt = { new(-1.9f, -2.4f), new(1.0f, -3.5f), new(-1.6f, 1.4f) };
    public static readonly Vector2 WoundAt = new(1.3f, 1.34f), HeadAt = new(0, 3.6f), ShowerAt = new(0, 8.6f);

    // Above her skeleton: what lies on her hair and face, then the treatments, then the hints.
    const int OnHair = 10, OnFace = 20, Wound = 30, Hints = 60;

    [SceneBuilder(Level10Names.Scene)]
    static void Build(Scene scene)
    {
        // Runs before any skeleton or look texture of the level is asked for; keep it first.
        Level10Looks.Register();
        var root = new GameObject(RootName);
        var roleGo = GameObject.Create(RoleName, root.Transform);
        var c = roleGo.AddComponent<Role10Controller>();
        // The lists in this record are added to straight away, so they must exist as soon as the
        // component has been added.
        var r = c.roleLayer;
        r.sprite_bg1 = Picture(root.Transform, "sprite_bg1", A.Riverbank(), new Vector2(0, -8), 0, true, "Background").Continued();
        // Lies one order below the first background at the same place and starts hidden; to be
        // seen it must be shown and the first one hidden.
        r.sprite_bg2 = Picture(root.Transform, "sprite_bg2", A.Castle(), new Vector2(0, -8), -1, false, "Background").Continued();
        // Drawn light, shown large: wide enough for the widest view of the level (the clothes step).
        r.sprite_bg1.Transform.LocalScale = r.sprite_bg2.Transform.LocalScale = new Vector3(1.5f, 1.5f, 1);

        var role = roleGo.Transform;
        c.mainSpine = Skeleton(role, "mainSpine", K.Heroine(), Vector2.Zero, 0, true);
        c.mainSpine.SetAnimation(Level10Names.Idle, true);
        // These three are only stored here, not applied: she starts with the look her skeleton
        // already has.
        r.texture2D_SuYan = Level10Looks.CleanFace();
        r.texture_zhongfaLuan = Level10Looks.MessyHair();
        r.texture_liuHai2 = Level10Looks.TidyFringe();

        for (var i = 0; i < FishAt.Length; i++)
        {
            // Order 14 puts the fish over the shampoo (11), the foam (12) and the insects (13),
            // but under the washing hands (15).
            var fish = Picture(role, "yu_" + (i + 1), A.Fish(), FishAt[i], OnHair + 4, true);
            // Turns the three fish by -30, 10 and 50 degrees, so they do not lie parallel.
            fish.Transform.LocalEulerAngles = new Vector3(0, 0, i * 40 - 30);
            // A child of the fish, so its box moves and turns with it. The name comes from the
            // tool's own FishTarget, which keeps the scene and the tool in step.
            var target = GameObject.Create(Logic.Level10.HuLiTool.QingLiTool.FishTarget(i), fish.Transform);
            target.AddComponent<BoxCollider2D>().Size = new Vector2(3.2f, 2f);
            target.SetActive(false);
            // The field is an array, so each pass replaces it with a copy one entry longer; the
            // targets keep the order of the fish.
            r.step1_collider_Yu = r.step1_collider_Yu.Append(target).ToArray();
        }

        r.spr_step3_TouFaXueJi = Picture(role, "spr_step3_TouFaXueJi", A.HairBlood(), new Vector2(2.6f, 3.9f), OnHair, true);
        r.colHead = Point(role, "colHead", HeadAt, 3.4f);
        r.xiFaShui = Picture(role, "xiFaShui", A.ShampooBlob(), new Vector2(0, 4.8f), OnHair + 1, false);
        for (var i = 0; i < FoamAt.Length; i++) r.spr_step3_paoMo.Add(Picture(role, "paoMo_" + i, A.Foam("paomo_" + i, 82 + i * 3), FoamAt[i], OnHair + 2, false));
        // Both hands share one place and one order, so only one should show at a time. Entry 0 is
        // built with false and entry 1 with true; users of the list depend on that order.
        r.spine_step3_allHand.Add(Skeleton(role, "Spine_normalShou", K.WashHand(false), new Vector2(0.6f, 4.6f), OnHair + 5, false));
        r.spine_step3_allHand.Add(Skeleton(role, "Spine_gloveShou", K.WashHand(true), new Vector2(0.6f, 4.6f), OnHair + 5, false));
        // Five units above the first head point, with a slightly smaller outline (3 against 3.4).
        r.colHead2 = Point(role, "colHead2", ShowerAt, 3f);

        r.obj_xueJi = Picture(role, "obj_xueJi", A.FaceBlood("xueji_1", 83), new Vector2(-2.3f, -1.2f), OnFace, true).GameObject;
        r.obj_xueJi2 = Picture(role, "obj_xueJi2", A.FaceBlood("xueji_2", 84), new Vector2(2.2f, -2.9f), OnFace, true).GameObject;
        // Order 26 lies over the wash layer (24) and its dabs (25), and still under the large
        // wound (30).
        r.spr_shuiZi = Picture(role, "spr_shuiZi", A.Drops(), K.FaceAt, OnFace + 6, false);

        for (var i = 0; i < InsectAt.Length; i++)
        {
            // The root lies on the insect, so tweezers held at it leave with the insect.
            // Under the washing hands (OnHair + 5), which work among them before the tweezers take them.
            var bug = Skeleton(role, "chongZi_" + i, K.Insect(), InsectAt[i], OnHair + 3, true);
            r.allChongZi.Add(bug);
            // Placed in local space at zero with no outline, so it sits exactly on its insect.
            r.chongZiRoot.Add(Point(bug.Transform, "chongZiRoot_" + i, Vector2.Zero, 0, true));
            // Hangs under the role, not under the insect, so it stays in place when the insect is
            // moved or hidden.
            r.mark1_ChongZi.Add(Marker(role, "mark1_ChongZi_" + i, InsectAt[i], 1.4f));
        }

        r.obj_mainXiMianNai = Picture(role, "obj_mainXiMianNai", A.FaceWashLayer(), K.FaceAt, OnFace + 4, false);
        for (var i = 0; i < DabAt.Length; i++)
        {
            // One order above the full wash layer, so a dab stays visible when both are shown.
            r.allXiMianNai.Add(Picture(role, "xiMianNai_" + i, A.FaceWashDab("ximiannai_" + i), DabAt[i], OnFace + 5, false).GameObject);
            r.mark2_xiMianNai.Add(Marker(role, "mark2_xiMianNai_" + i, DabAt[i], 1.3f));
        }
        c.quanLianXieZhuangShou = Skeleton(role, "quanLianXieZhuangShou", K.SpreadHand(), new Vector2(0.4f, -1.2f), Hints - 5, false);

        // One canvas carries all the rings; its order of 58 keeps them just under the markers at
        // 60.
        var rings = WorldCanvas(role, "img_loading", Hints - 2);
        for (var i = 0; i < SmallWoundAt.Length; i++)
        {
            r.allShangKou.Add(Picture(role, "shangKou_" + i, A.SmallWound("shangkou_xiao_" + i), SmallWoundAt[i], OnFace + 1, true));
            // One order above the wound at the same spot, so the ointment covers it.
            r.allYaoGao.Add(Picture(role, "yaoGao_" + i, A.OintmentBlob("yaogao_" + i), SmallWoundAt[i], OnFace + 2, false));
            r.mark_yaoGao.Add(Marker(role, "mark_yaoGao_" + i, SmallWoundAt[i], 1.1f));
            r.img_loading.Add(Ring(rings, i, SmallWoundAt[i]));
        }

        // The large wound has a stack of its own: wound at 30, glow at 32, sparkles at 33, all
        // centred on the same point.
        r.spine_step5_shangKou = Skeleton(role, "spine_step5_shangKou", K.Wound(), WoundAt, Wound, true);
        r.colShangBa = Point(role, "colShangBa", WoundAt, 1.6f);
        r.particle_zhiLiao = Sparkles(role, "particle_zhiLiao", WoundAt, 1.2f, Wound + 3, 40).GameObject;
        r.spine_step5_zhiLiao = Skeleton(role, "spine_step5_zhiLiao", K.HealGlow(), WoundAt, Wound + 2, false);
        r.spine_huaZhuang = Skeleton(role, "spine_huaZhuang", K.MakeUpSparkle(), new Vector2(0, 0.2f), Hints - 1, false);
        // Rate 0 means no steady stream: the 40 particles come from the single burst at time 0.
        // Sparkles switches looping on, so it has to be switched off again here or the burst would
        // repeat.
        var change = Sparkles(role, "particle_HuanZhuang", new Vector2(0, -12), 6f, Hints - 1, 0);
        change.Bursts.Add(new Engine.Graphics.ParticleBurst(0, 40));
        change.Looping = false;
        r.particle_HuanZhuang = change.GameObject;

        // Hangs under the root rather than the role, and its sorting layer, not its order of 0,
        // lifts it over the view.
        c.spine_RuChang = Skeleton(root.Transform, "spine_RuChang", K.Intro(), Vector2.Zero, 0, true);
        c.spine_RuChang.SortingLayerName = SortingLayers.Top;
    }

    // Her parts hang under objects at the origin: local places are world places here.
    static SkeletonAnimation Skeleton(Transform parent, string name, SkeletonDataAsset data, Vector2 at, int order, bool shown)
    {
        var s = Level1.ToolPrefabKit.Spine(parent, name, data, at, order);
        s.GameObject.SetActive(shown);
        return s;
    }

    static SpriteRenderer Picture(Transform parent, string name, Sprite sprite, Vector2 at, int order, bool shown, string? layer = null)
    {
        var sr = Level1.ToolPrefabKit.Picture(parent, name, sprite, at, order);
        // With no layer given, the sprite keeps the sorting layer the kit gave it.
        if (layer != null) sr.SortingLayerName = layer;
        sr.GameObject.SetActive(shown);
        return sr;
    }

    static GameObject Marker(Transform parent, string name, Vector2 at, float scale)
    {
        // Markers start hidden and share the top order of 60, so neither pictures nor rings cover
        // them.
        var sr = Picture(parent, name, A.Marker("biaoji"), at, Hints, false);
        sr.Transform.LocalScale = new Vector3(scale, scale, 1);
        return sr.GameObject;
    }

    /// <summary>A point to drag things to; with a size, the dashed hint outlines a box of that size around it.</summary>
    static Transform Point(Transform parent, string name, Vector2 at, float outline, bool local = false)
    {
        var go = GameObject.Create(name, parent);
        // Local places are for points that ride on a moving parent; the others are given in world
        // units.
        if (local) go.Transform.LocalPosition = new Vector3(at, 0);
        else go.Transform.Position = new Vector3(at, 0);
        if (outline > 0) Level1.ToolPrefabKit.Outline(go.Transform, outline);
        return go.Transform;
    }

    static ParticleSystem Sparkles(Transform parent, string name, Vector2 at, float radius, int order, float rate)
    {
        var go = GameObject.Create(name, parent);
        go.Transform.Position = new Vector3(at, 0);
        var ps = go.AddComponent<ParticleSystem>();
        ps.Looping = true;
        ps.RateOverTime = rate;
        ps.Lifetime = new Vector2(0.6f, 1.1f);
        ps.Speed = new Vector2(0.6f, 1.6f);
        ps.Radius = radius;
        ps.StartSize = new Vector2(0.25f, 0.5f);
        // White with alpha 0, so a particle fades out over its life of 0.6 to 1.1 seconds instead
        // of vanishing at once.
        ps.ColorAtDeath = new Color(1, 1, 1, 0);
        ps.Sprite = A.Sparkle();
        ps.SortingOrder = order;
        go.AddComponent<ReplayOnEnable>();
        // Callers get the system already switched off, and can still change its settings before it
        // is first shown.
        go.SetActive(false);
        return ps;
    }

    static RectTransform WorldCanvas(Transform parent, string name, int order)
    {
        var rt = GameObject.CreateUI(name, parent).RectTransform!;
        // A hundred canvas units make one world unit, so sizes inside are written a hundred times
        // larger: a ring of 120 is 1.2 units wide.
        rt.LocalScale = new Vector3(0.01f, 0.01f, 1);
        rt.SizeDelta = new Vector2(100, 100);
        var canvas = rt.GameObject.AddComponent<Canvas>();
        canvas.RenderMode = RenderMode.WorldSpace;
        canvas.SortingOrder = order;
        return rt;
    }

    static Image Ring(RectTransform canvas, int i, Vector2 at)
    {
        var rt = GameObject.CreateUI("img_loading_" + i, canvas).RectTransform!;
        rt.SizeDelta = new Vector2(120, 120);
        // Sets the world position, so the wound's coordinates are used as they are, without the
        // canvas scale.
        rt.Position = new Vector3(at, 0);
        var img = rt.GameObject.AddComponent<Image>();
        img.Sprite = A.RingFill();
        img.Type = ImageType.Filled;
        img.FillMethod = FillMethod.Radial360;
        // Empty at the start; raising the amount from 0 to 1 draws the ring round the full circle.
        img.FillAmount = 0;
        rt.GameObject.SetActive(false);
        return img;
    }
}
