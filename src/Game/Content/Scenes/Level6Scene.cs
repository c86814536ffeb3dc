using System.Numerics;
using Engine.Core;
using Engine.Graphics;
using Engine.Physics2D;
using Engine.Skeleton;
using Game.Content.Level6;
using Logic.Level6._RoleController;
using static Game.Content.Scenes.SceneKit;
using A = Game.Content.Level6.Level6Art;
using L = Game.Content.Level6.Level6Layout;

namespace Game.Content.Scenes;

/// <summary>
/// The treatment room of care level 6: the patient's foot resting on a towel, seen from above, her
/// skeleton with the foot slot, the foot's layer stack (kept out of view, for captures), the points
/// the tools aim at, the entrance and the level's goal.
/// </summary>
public static class Level6Scene
{
    public const string RootName = "Level6Root", RoleName = "Role6", StackName = "FootStack";

    const int StripOrder = 5, WaterOrder = 3, TargetOrder = 200;

    // Bottom to top: the sore skin, what lies on it, the nails from the polish up to the grime, the hair.
    const int RednessOrder = 1, WoundOrder = 2, CottonOrder = 3, PolishOrder = 4, ClippedOrder = 5, BraceOrder = 6, FiledOrder = 7, DirtOrder = 8,
        PieceOrder = 13, HairOrder = 14, LiquidOrder = 15;

    [SceneBuilder(Level6Names.Scene)]
    static void Build(Scene scene) => BuildRoot();

    /// <summary>Builds the level's whole scene under one root, handed back.</summary>
    public static GameObject BuildRoot()
    {
        var root = new GameObject(RootName);
        var room = Picture(root.Transform, "Room", A.Room(), new Vector2(0, -4), 0);
        room.SortingLayerName = "Background";
        room.Continued();
        room.Transform.LocalScale = new Vector3(2.2f, 2.2f, 1);

        var roleGo = GameObject.Create(RoleName, root.Transform);
        var r = roleGo.AddComponent<Role6Controller>();
        var spine = roleGo.AddComponent<SkeletonAnimation>();
        spine.SkeletonDataAsset = Level6Skeletons.Patient();
        r.mainSpine = spine;
        var f = r.footLayer;

        var glow = Picture(root.Transform, "objBackGround", A.Glow(), L.SprayFocus, 1, false);
        glow.SortingLayerName = "Background";
        f.objBackGround = glow.GameObject;

        Stack(root.Transform, f);

        f.footCenter = Point(root.Transform, "footCenter", L.FootCenter);
        f.penhuTransfrom = Point(root.Transform, "penhuTransfrom", L.SprayFocus);
        f.huLiPenSaTransform = Point(root.Transform, "huLiPenSaTransform", L.SprayTarget, 1.6f);
        f.DaMuZhiXueJiaQuYuTransform = Point(root.Transform, "DaMuZhiXueJiaQuYuTransform", L.Wounds, 1.2f);
        f.DaMuZhiTransform = Point(root.Transform, "DaMuZhiTransform", L.Wounds);
        f.ZhiJiaTransform = Point(root.Transform, "ZhiJiaTransform", L.BigNail, 1.3f);
        f.HanMaoTransform = Point(root.Transform, "HanMaoTransform", L.Hair);
        f.ShoushiTransform = Point(root.Transform, "ShoushiTransform", L.HintStart);
        f.DaMoQuYuTransform = Point(root.Transform, "DaMoQuYuTransform", L.Hair, 3f);

        // The strip as the peel shows it: drawn large, laid at 0.404 of its size over the hair.
        var strip = Picture(root.Transform, "milatie", A.Strip(), L.Hair, StripOrder, false);
        f.milatie = strip;

        r.spineRuChang = Entrance(root.Transform);
        var target = GameObject.Create("SpineLevelTarget", root.Transform);
        target.Transform.Position = new Vector3(0, 4, 0);
        r.spineLevelTarget = target.AddComponent<SkeletonAnimation>();
        r.spineLevelTarget.SkeletonDataAsset = Level1.Level1Skeletons.LevelTarget();
        r.spineLevelTarget.SortingOrder = TargetOrder;
        target.Transform.LocalScale = new Vector3(2, 2, 1);
        target.SetActive(false);
        return root;
    }

    /// <summary>The foot's layers, each a small picture at its place on the foot, all on the stack's own layer.</summary>
    static void Stack(Transform parent, footController f)
    {
        var stack = GameObject.Create(StackName, parent);
        stack.Transform.Position = new Vector3(L.StackAt, 0);
        var s = stack.Transform;
        f.foot = Layer(s, "foot", A.FootBase(), Vector2.Zero, 0);
        f.hongZhong = Layer(s, "hongZhong", A.Swelling(), A.OnFoot(new Vector2(478, 190)), RednessOrder);
        f.shangKou.Add(Layer(s, "shangKou_0", A.Cut(), A.OnFoot(L.CutPx), WoundOrder).GameObject);
        f.shangKou.Add(Layer(s, "shangKou_1", A.Scab(), A.OnFoot(L.ScabPx), WoundOrder).GameObject);
        f.shangKou.Add(Layer(s, "shangKou_2", A.Sore(), A.OnFoot(L.SorePx), WoundOrder).GameObject);
        f.MianHua = Layer(s, "MianHua", A.Cotton(), A.OnFoot(L.CottonPx), CottonOrder, false).GameObject;
        for (var c = 0; c < 4; c++)
            for (var t = 0; t < 5; t++)
                f.liangLiangCen.Add(Nail(s, $"liangLiangCen_{c * 5 + t}", A.Polish(c, t), PolishOrder, false));
        for (var t = 0; t < 5; t++) f.jianHou.Add(Nail(s, "jianHou_" + t, A.Clipped(t), ClippedOrder, true));
        f.jiaoZheng = Nail(s, "jiaoZheng", A.Brace(), BraceOrder, false);
        for (var t = 0; t < 5; t++) f.moHouZhiJia.Add(Nail(s, "moHouZhiJia_" + t, A.Filed(t), FiledOrder, true));
        for (var i = 0; i < 5; i++) f.zangZangZhiJia.Add(Nail(s, "zangZangZhiJia_" + i, A.Dirt(i), DirtOrder + i, true));
        for (var i = 0; i < 6; i++) f.jianDiaoZhiJia.Add(Nail(s, "jianDiaoZhiJia_" + i, A.Piece(i), PieceOrder, true));
        f.hanMao = Layer(s, "hanMao", A.Hair(), A.OnFoot(L.HairPx), HairOrder).GameObject;
        var shui = GameObject.Create("Shui", s);
        shui.Layer = Role6Controller.StackLayer;
        Layer(shui.Transform, "Liquid", A.LiquidOnToe(), A.OnFoot(new Vector2(470, 170)), LiquidOrder);
        shui.SetActive(false);
        f.Shui = shui;
    }

    static GameObject Nail(Transform stack, string name, A.Layer layer, int order, bool shown) =>
        Layer(stack, name, layer.Sprite, A.OnFoot(layer.At), order, shown).GameObject;

    static SpriteRenderer Layer(Transform parent, string name, Sprite sprite, Vector2 local, int order, bool shown = true)
    {
        var go = GameObject.Create(name, parent);
        go.Layer = Role6Controller.StackLayer;
        go.Transform.LocalPosition = new Vector3(local, 0);
        var sr = go.AddComponent<SpriteRenderer>();
        sr.Sprite = sprite;
        sr.SortingOrder = order;
        go.SetActive(shown);
        return sr;
    }

    /// <summary>The arrival: the shod foot comes in, shoe and sock come off at a tap each, the foot takes its bath; the towel waits.</summary>
    static SkeletonAnimation Entrance(Transform parent)
    {
        var go = GameObject.Create("spineRuChang", parent);
        var intro = go.AddComponent<SkeletonAnimation>();
        intro.SkeletonDataAsset = Level6Skeletons.Intro();
        var bg = Picture(go.Transform, "IntroBg", A.IntroBackdrop(), Vector2.Zero, 5);
        bg.SortingLayerName = "Background";
        bg.Continued();
        bg.Transform.LocalScale = new Vector3(2.2f, 2.2f, 1);
        Tap(go.Transform, Level6Names.ClickLeft, new Vector2(-2.3f, 1.6f));
        Tap(go.Transform, Level6Names.ClickRight, new Vector2(2.5f, 3.8f));
        var water = Picture(go.Transform, Level6Names.Water, A.WetFoot(), L.IntroFootAt, WaterOrder, false);
        water.Transform.LocalScale = new Vector3(L.IntroFootScale, L.IntroFootScale, 1);
        var towel = Picture(go.Transform, Level6Names.Towel, Level6ToolArt.Towel(), new Vector2(0, -6), Level1.ToolPrefabKit.ToolOrder, false);
        towel.Transform.LocalScale = new Vector3(0.75f, 0.75f, 1);
        return intro;
    }

    static void Tap(Transform parent, string name, Vector2 at)
    {
        var mark = Picture(parent, name, A.TapMark(), at, 20, false);
        mark.GameObject.AddComponent<CircleCollider2D>().Radius = 1.1f;
    }

    /// <summary>A point the tools aim at; with a size, a switched-off box that the dotted hint outlines.</summary>
    static Transform Point(Transform parent, string name, Vector2 at, float outline = 0)
    {
        var point = SceneKit.Point(parent, name, at);
        if (outline > 0) Level1.ToolPrefabKit.Outline(point, outline);
        return point;
    }
}
