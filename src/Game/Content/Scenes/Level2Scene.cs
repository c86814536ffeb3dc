using System.Numerics;
using Engine.Core;
using Engine.Graphics;
using Engine.Physics2D;
using Engine.Skeleton;
using Game.Content.Level2;
using Logic.Level2;
using A = Game.Content.Level2.Level2Art;
using K = Game.Content.Level2.Level2Skeletons;
using T = Game.Content.Level2.Level2ToolArt;

using static Game.Content.Scenes.SceneKit;

namespace Game.Content.Scenes;

/// <summary>
/// The grooming salon of care level 2: the tiled wall and the mat, the dog with its layers (clumps,
/// foam, water, stray fur, outfits) and the marks the tools go to, the ear close-up to the right with the
/// ear sprites it captures far off to the side, the intro in the street and the goal board. At start only
/// the salon and the dog show; the intro and the tools switch the rest.
/// </summary>
public static class Level2Scene
{
    public const string RootName = "Level2Root", DogName = "Dog";

    public static readonly Vector2 DogCenter = new(0, 3), CloseUpAt = new(15, 0), EarStackAt = new(60, 0);
    public const float CloseUpScale = 3f, BgScale = 3f;

    /// <summary>The matted clumps on the coat, each farther from the others than the shaver's reach and its snap.</summary>
    public static readonly Vector2[] Clumps = { new(-5, 0), new(5, 0.5f), new(-3, -5), new(3.5f, -5), new(0, -1.5f) };

    /// <summary>The three patches of dirt in the ear, around the ear's middle (in ear units).</summary>
    public static readonly Vector2[] EarDirt = { new(-1.3f, 1.2f), new(1.3f, -0.9f), new(0, 0.1f) };

    public static readonly Vector2[] OutfitAt = { new(0, 3.2f), new(0, 4.4f), new(0, -1.6f), new(0, -1.8f), new(0, 3.4f) };

    public const int LayerOrder = 2, ClumpOrder = 3, WetOrder = 4, FoamOrder = 5, OutfitOrder = 6, CloseOrder = 20, IntroOrder = 50, GoalOrder = 60, MarkOrder = 30;

    /// <summary>A point of the close-up in the world.</summary>
    public static Vector2 InCloseUp(Vector2 local) => CloseUpAt + local * CloseUpScale;

    [SceneBuilder(Level2Names.Scene)]
    static void Build(Scene scene) => BuildRoot();

    internal static GameObject BuildRoot()
    {
        var root = new GameObject(RootName);
        var bg = GameObject.Create("BG", root.Transform);
        bg.Transform.Position = new Vector3(DogCenter, 0);
        bg.Transform.LocalScale = new Vector3(BgScale, BgScale, BgScale);
        // The wall fades while the dryer works, leaving the dog on its mat in a plain warm light.
        Picture(bg.Transform, Level2Names.RoleBG, A.Salon(), DogCenter, 0, true).Continued().SortingLayerName = "Background";
        Picture(root.Transform, "Mat", A.Mat(), new Vector2(0, -10.6f), 1, true).SortingLayerName = "Background";

        var dogGo = GameObject.Create(DogName, root.Transform);
        var dog = dogGo.AddComponent<DogController>();
        dog.objBG = bg;
        var spine = Skeleton(dogGo.Transform, "DogSpine", K.Dog(), Vector2.Zero, 0, true);
        dog.mainSpine = spine;
        BuildDogLayers(dog.dogLayer, dogGo.Transform, spine);

        var close = Skeleton(root.Transform, "ErDao", K.Ear(), CloseUpAt, CloseOrder, false);
        close.Transform.LocalScale = new Vector3(CloseUpScale, CloseUpScale, 1);
        dog.spineErDao = close;
        BuildEar(dog.dogLayer, root.Transform);

        dog.spineRuChang = BuildIntro(root.Transform);
        dog.spineLevelTarget = Skeleton(root.Transform, "LevelTarget", K.Goal(), DogCenter, GoalOrder, false);
        return root;
    }

    static void BuildDogLayers(DogLayer l, Transform dog, SkeletonAnimation spine)
    {
        l.dogCenter = Point(dog, "dogCenter", DogCenter);
        l.jianDaoCenter = Point(dog, "jianDaoCenter", new Vector2(0, 5));
        l.tiMaoCenter = Point(dog, "tiMaoCenter", new Vector2(0, -1));
        l.transShunMaoShua = Point(dog, "transShunMaoShua", Vector2.Zero);
        // Above the reach of the comb where it slides in, so the player brings it over.
        l.shuMaoPosMark = Outlined(Point(dog, "shuMaoPosMark", new Vector2(0, 4.5f)), new Vector2(12, 8));

        var marks = GameObject.Create("ChanMaoMarks", dog);
        marks.SetActive(false);
        for (var i = 0; i < Clumps.Length; i++)
        {
            l.allChanMao.Add(Picture(dog, "ChanMao_" + i, A.Clump(i), Clumps[i], ClumpOrder, true).GameObject);
            l.allChanMaoPosMark.Add(Mark(marks.Transform, "ChanMaoMark_" + i, Clumps[i], 1.2f));
        }

        l.srPaoMo = Picture(dog, "srPaoMo", A.Foam(), new Vector2(0, 2), FoamOrder, false);
        l.srShiShui = Picture(dog, "srShiShui", A.WetLayer(), new Vector2(0, 2), WetOrder, false);
        l.srJianZiZaMao = Picture(dog, "srJianZiZaMao", A.StrayFur(), new Vector2(0, 2), LayerOrder, false);
        l.srTuiZiZaMao = Picture(dog, "srTuiZiZaMao", A.LegFur(), new Vector2(0, -8), LayerOrder, false);

        // The clipper's point rides the bone the clipping animation moves along the legs.
        var clip = Point(dog, "transDianTuiZi", K.ClipStart);
        var follower = clip.GameObject.AddComponent<BoneFollower>();
        follower.skeleton = spine;
        follower.boneName = Level2Names.ClipBone;
        l.transDianTuiZi = clip;

        var button = Picture(dog, "objHongGanBtn", T.DryerButton(), new Vector2(13, -4), MarkOrder, false);
        button.Transform.LocalScale = new Vector3(2.5f, 2.5f, 1);
        button.GameObject.AddComponent<BoxCollider2D>().Size = new Vector2(4, 4);
        l.objHongGanBtn = button.GameObject;

        l.diShuiEffect = Drips(dog);
        for (var i = 0; i < T.OutfitNames.Length; i++) l.allYiFu.Add(Picture(dog, "YiFu_" + i, T.Outfit(i), OutfitAt[i], OutfitOrder, false));
    }

    static GameObject Drips(Transform parent)
    {
        var go = GameObject.Create("diShuiEffect", parent);
        go.Transform.Position = new Vector3(0, -2, 0);
        var ps = go.AddComponent<ParticleSystem>();
        ps.Looping = true;
        ps.RateOverTime = 14;
        ps.Lifetime = new Vector2(0.6f, 0.9f);
        ps.Speed = new Vector2(2, 4);
        ps.Direction = -90;
        ps.Spread = 10;
        ps.Radius = 7;
        ps.Gravity = new Vector2(0, -20);
        ps.StartSize = new Vector2(0.4f, 0.6f);
        ps.Sprite = A.Drip();
        ps.SortingOrder = WetOrder;
        go.SetActive(false);
        return go;
    }

    static void BuildEar(DogLayer l, Transform root)
    {
        l.erDuoPosMark = Outlined(Point(root, "erDuoPosMark", InCloseUp(K.EarCentre)), new Vector2(12, 14));

        // The ear as the close-up captures it: the inside of the ear and its dirt, seen by the capture camera alone.
        var stack = Picture(root, "srErDuo", A.EarInside(), EarStackAt, 0, true);
        stack.GameObject.Layer = DogController.EarLayer;
        l.srErDuo = stack;
        for (var i = 0; i < EarDirt.Length; i++)
        {
            var dirt = Picture(stack.Transform, "ErDuoNi_" + i, A.EarDirt(i), EarStackAt + EarDirt[i], 1 + i, true);
            dirt.GameObject.Layer = DogController.EarLayer;
            l.allErDuoNi.Add(dirt);
            l.erDuoNiPosMark.Add(Outlined(Point(root, "erDuoNiPosMark_" + i, InCloseUp(K.EarCentre + EarDirt[i])), new Vector2(6, 6)));
        }

        var ticks = GameObject.Create("QuChongMarks", root);
        ticks.SetActive(false);
        for (var i = 0; i < K.Ticks.Length; i++) l.allQuChongPosMark.Add(Mark(ticks.Transform, "QuChongMark_" + i, InCloseUp(K.Ticks[i]), 1.4f));
        var tufts = GameObject.Create("JianMaoMarks", root);
        tufts.SetActive(false);
        for (var i = 0; i < K.TuftAt.Length; i++) l.allJianMaoPosMark.Add(Mark(tufts.Transform, "JianMaoMark_" + i, InCloseUp(K.TuftAt[i]), 1.2f).Transform);
    }

    static SkeletonAnimation BuildIntro(Transform root)
    {
        var intro = Skeleton(root, "RuChang", K.Intro(), DogCenter, IntroOrder, false);
        Tap(intro.Transform, Level2Names.TapLitter2, DogCenter + K.Litter2At, new Vector2(3.6f, 5));
        Tap(intro.Transform, Level2Names.TapLitter1, DogCenter + K.Litter1At, new Vector2(4.4f, 3.8f));
        Tap(intro.Transform, Level2Names.TapDog, DogCenter + K.PeekAt, new Vector2(11, 10));
        return intro;
    }

    // A tap target of the intro, hidden until the intro shows it.
    static void Tap(Transform parent, string name, Vector2 at, Vector2 size)
    {
        var go = GameObject.Create(name, parent);
        go.Transform.Position = new Vector3(at, 0);
        go.AddComponent<BoxCollider2D>().Size = size;
        go.SetActive(false);
    }

    static GameObject Mark(Transform parent, string name, Vector2 at, float scale)
    {
        var sr = Picture(parent, name, A.Mark(), at, MarkOrder, true);
        sr.Transform.LocalScale = new Vector3(scale, scale, 1);
        return sr.GameObject;
    }
}
