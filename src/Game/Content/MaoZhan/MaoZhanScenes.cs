/*
 * Builds the felting game's three scenes in code, one builder method per scene name. The module
 * builder makes parentless objects for the configuration, the room hall and the level holder,
 * while the empty builder makes nothing. The level builder is the long one: it creates
 * PrickMakerMain on an inactive object, lets the helper methods build the effect, canvas, bars and
 * cell template, and stores what they return in its fields. FeltingPlayKit then adds the needle
 * and input to that half-filled object, and only after this is it switched on.
 */
using System.Numerics;
using Engine.Core;
using Engine.Graphics;
using Engine.Skeleton;
using Engine.UI;
using Logic.Global;
using Logic.LittleGame.MaoZhan;
using Logic.LittleGame.MaoZhan.HallRoom;
using static Game.Content.UI.TemplateParts;

namespace Game.Content.MaoZhan;

/// <summary>
/// The felting game's three scenes: the module scene with what outlasts the levels, the felting scene of
/// one level, and the empty scene that takes the felting scene's place between two levels.
/// </summary>
public static class MaoZhanScenes
{
    /// <summary>
    /// The level and empty scene names are taken from the game logic's own constants, so a scene
    /// asked for by that logic and the builder registered here cannot drift apart.
    /// </summary>
    public const string ModuleScene = "MaoZhan", GameScene = LevelHolder.GameSceneName, EmptyScene = MaoZhanModule.EmptySceneName;
    /// <summary>The bars' cells: the top bar's small, the bottom bar's large enough to pick a part up by.</summary>
    public static readonly Vector2 TopCell = new(240, 240), BottomCell = new(340, 340);
    /// <summary>
    /// TopBarY is the middle of the top bar, measured down from the canvas's top edge, so the bar
    /// reaches from -395 to -665. InputArea derives its edges from these same values and follows
    /// when they change.
    /// </summary>
    public const float TopBarY = -530, TopBarHeight = 270, BottomBarHeight = 380;

    [SceneBuilder(ModuleScene)]
    static void BuildModule(Scene scene)
    {
        GameObject.Create("Config", null).AddComponent<Config>();
        // IsDuplicate is read as soon as AddComponent returns, so the manager must have settled it
        // by then. RoomHallData goes only onto the manager that stays.
        var hall = GameObject.Create("RoomHallManager", null);
        // From the second visit on, the kept manager is already there and this copy removes itself.
        if (!hall.AddComponent<RoomHallManager>().IsDuplicate) hall.AddComponent<RoomHallData>();
        GameObject.Create("LevelHolder", null).AddComponent<LevelHolder>();
    }

    [SceneBuilder(EmptyScene)]
    static void BuildEmpty(Scene scene) { }

    [SceneBuilder(GameScene)]
    static void BuildGame(Scene scene)
    {
        var root = new GameObject("MaoZhanGame");
        Backdrop(root.Transform);
        var pivot = GameObject.Create("PivotRoot", root.Transform);

        var mainGo = GameObject.Create("PrickMakerMain", root.Transform);
        // Inactive while its fields are being filled, so that PrickMakerMain does not come to life
        // with references still missing; the last line of this method switches it on.
        mainGo.SetActive(false);
        var main = mainGo.AddComponent<PrickMakerMain>();
        main.pivotRoot = pivot.Transform;
        // Without a GameCamera this is null, and the same null is passed on to the canvas and the
        // poking input below. It has to be set before either of them is built.
        main.gameCamera = GameCamera.Ins?.gameCamera;
        main.transMat = BuiltinMaterials.Get(BuiltinMaterials.MeshGhost);
        main.spineController = mainGo.AddComponent<SkeletonAnimController>();
        main.finishEffect = FinishEffect(root.Transform);

        var ui = Canvas(root.Transform, main.gameCamera);
        main.uiGame = ui.GameObject;
        main.inputClickGo = InputArea(ui);
        (main.topBar, main.topBarContent, main.topScrollRect) = TopBar(ui);
        (main.bottomBar, main.bottomBarContent, main.bottomScrollRect) = BottomBar(ui);
        // The template hangs under PrickMakerMain's object and not in a bar, so no layout group
        // counts it as a cell.
        main.barItemPrefab = Cell(mainGo.Transform);
        main.sliderList = Counter(ui);
        // Must come after inputClickGo is set, because AddTo puts InputClick on that object and
        // skips this step if it is null. It also fills main's fingerController and needleButton.
        MaoZhanPlay.FeltingPlayKit.AddTo(main, root.Transform, main.gameCamera, root.Transform);
        mainGo.SetActive(true);
    }

    /// <summary>A warm cream ground with a soft rosy glow behind the toy.</summary>
    static void Backdrop(Transform root)
    {
        var go = GameObject.Create("Backdrop", root);
        var sr = go.AddComponent<SpriteRenderer>();
        sr.Sprite = GameArt.Sprite("MaoZhan/backdrop", 512, 100);
        sr.SortingLayerName = "Background";
        Scenes.SceneKit.Continued(sr);
        // Depth 20 puts the picture far behind the wool, the effect at -3 in front of it. Scaled
        // by 1.3 it spans 5.12 × 1.3, about 6.66 units, which leaves a margin around the view.
        go.Transform.LocalPosition = new Vector3(0, 0, 20);
        // The picture is 5.12 units square; the view is 5 high and never wider than it is high.
        go.Transform.LocalScale = new Vector3(1.3f, 1.3f, 1);
    }

    /// <summary>The sparkle burst over a finished part.</summary>
    static SkeletonAnimation FinishEffect(Transform root)
    {
        var go = GameObject.Create("FinishEffect", root);
        go.Transform.LocalPosition = new Vector3(0, -0.2f, -3);
        var sprite = GameArt.Sprite("UI/GameUI/sparkle", 160, 100);
        var atlas = Atlas.FromSprites("MaoZhan_finish", new[] { sprite });
        // One sprite on one bone makes the burst: it swells from 0.2 to 2.4 times its size in 0.25
        // seconds, then shrinks to nothing at 0.6 while making a quarter turn. The region finds
        // its picture by the sprite's name in the atlas.
        var data = new SkeletonBuilder("MaoZhan_finish", atlas)
            .Bone("root")
            .Bone("spark", "root")
            .Slot("spark", "spark", "spark")
            .Region("spark", "spark", sprite.Name)
            .Animation(PrickMakerMain.FinishAnimation, k => k
                .Scale("spark", 0f, 0.2f, 0.2f).Scale("spark", 0.25f, 2.4f, 2.4f).Scale("spark", 0.6f, 0f, 0f)
                .Rotate("spark", 0f, 0).Rotate("spark", 0.6f, -90))
            .Build();
        var anim = go.AddComponent<SkeletonAnimation>();
        anim.SkeletonDataAsset = SkeletonDataAsset.FromData(data, atlas);
        anim.SortingLayerName = "Effect";
        go.SetActive(false);
        return anim;
    }

    static RectTransform Canvas(Transform root, Camera? camera)
    {
        var rt = GameObject.CreateUI("FeltUI", root).RectTransform!;
        var canvas = rt.GameObject.AddComponent<Canvas>();
        canvas.RenderMode = RenderMode.ScreenSpaceCamera;
        canvas.WorldCamera = camera;
        canvas.PlaneDistance = 10;
        var scaler = rt.GameObject.AddComponent<CanvasScaler>();
        scaler.ReferenceResolution = UI.PanelKit.Reference;
        // 1 scales the canvas by screen height and 0 by screen width.
        scaler.MatchWidthOrHeight = SAUtil.isWidthSreen() ? 1 : 0;
        return rt;
    }

    /// <summary>The felting area between the two bars, where a press may poke.</summary>
    static GameObject InputArea(RectTransform ui)
    {
        // Stretched over the whole canvas, then cut back by the offsets: 380 from below and 530 +
        // 135 = 665 from above. On a canvas 2000 high the area runs from 380 to 1335, meeting both
        // bars without overlapping them.
        var rt = Stretch(Rect("InputClick", ui, Vector2.Zero));
        rt.OffsetMin = new Vector2(0, BottomBarHeight);
        rt.OffsetMax = new Vector2(0, TopBarY - TopBarHeight / 2);
        rt.GameObject.AddComponent<Core.Base.UI.EmptyRaycast>();
        return rt.GameObject;
    }

    static (GameObject, RectTransform, ScrollRect) TopBar(RectTransform ui)
    {
        var bar = Rect("TopBar", ui, new Vector2(0, TopBarHeight));
        bar.AnchorMin = new Vector2(0, 1);
        bar.AnchorMax = new Vector2(1, 1);
        // With the anchors at both sides, the width is relative: -80 leaves 40 free at each end.
        bar.SizeDelta = new Vector2(-80, TopBarHeight);
        bar.AnchoredPosition = new Vector2(0, TopBarY);
        Picture(Stretch(Rect("Ground", bar, Vector2.Zero)), "MaoZhan/bar", 120, border: 50);
        var (content, scroll) = Scroller(bar, new Vector2(0.5f, 0.5f));
        var row = content.GameObject.AddComponent<HorizontalLayoutGroup>();
        row.Spacing = 16;
        row.Padding = new Padding(20, 20, 15, 15);
        row.ChildAlignment = TextAnchor.MiddleLeft;
        // The group sizes the cells from their LayoutElement, 240 square, and not from their 340
        // rect. With 15 of padding above and below, 240 fills the bar's height of 270 exactly.
        row.ChildControlWidth = row.ChildControlHeight = true;
        // Widens the content to fit its cells: three need 3 × 240 + 2 × 16 + 40 = 792. The height
        // is left to the anchors.
        content.GameObject.AddComponent<ContentSizeFitter>().HorizontalFit = FitMode.PreferredSize;
        return (bar.GameObject, content, scroll);
    }

    static (GameObject, RectTransform, ScrollRect) BottomBar(RectTransform ui)
    {
        var bar = Rect("BottomBar", ui, new Vector2(0, BottomBarHeight));
        bar.AnchorMin = Vector2.Zero;
        bar.AnchorMax = new Vector2(1, 0);
        bar.Pivot = new Vector2(0.5f, 0);
        bar.SizeDelta = new Vector2(0, BottomBarHeight);
        bar.AnchoredPosition = Vector2.Zero;
        Picture(Stretch(Rect("Ground", bar, Vector2.Zero)), "MaoZhan/bar", 120, border: 50);
        // No layout group is added here, so the LayoutElement's 240 has no effect and a cell keeps
        // its own 340 square, within a bar 380 high.
        var (content, scroll) = Scroller(bar, new Vector2(0, 1));
        BarScrollCue.AddTo(bar, scroll.Viewport!, content);
        bar.GameObject.SetActive(false);
        return (bar.GameObject, content, scroll);
    }

    /// <summary>A masked sideways scroller filling the bar; its content starts at the bar's left.</summary>
    static (RectTransform, ScrollRect) Scroller(RectTransform bar, Vector2 pivot)
    {
        var viewport = Stretch(Rect("Viewport", bar, Vector2.Zero));
        viewport.GameObject.AddComponent<Core.Base.UI.EmptyRaycast>();
        viewport.GameObject.AddComponent<Mask>().ShowMaskGraphic = false;
        var content = Rect("Content", viewport, Vector2.Zero);
        // Pinned to the viewport's left edge and stretched over its height. SizeDelta.X is
        // therefore the real width, which starts at zero and must grow with the cells before there
        // is anything to scroll.
        content.AnchorMin = new Vector2(0, 0);
        content.AnchorMax = new Vector2(0, 1);
        content.Pivot = pivot;
        content.SizeDelta = new Vector2(0, 0);
        content.AnchoredPosition = Vector2.Zero;
        var scroll = viewport.GameObject.AddComponent<ScrollRect>();
        scroll.Content = content;
        scroll.Viewport = viewport;
        scroll.Vertical = false;
        scroll.MovementType = MovementType.Elastic;
        return (content, scroll);
    }

    /// <summary>The bar cell template: a round cream plate a part rests on.</summary>
    static GameObject Cell(Transform holder)
    {
        var rt = Rect("BarItem", holder, BottomCell);
        // The template is inactive, so a copy starts inactive too and has to be switched on.
        rt.GameObject.SetActive(false);
        Picture(rt, "MaoZhan/cell", 160, raycast: true);
        // One template serves both bars: the rect holds the bottom bar's size, and these preferred
        // sizes hold the top bar's, which its layout group applies.
        var layout = rt.GameObject.AddComponent<LayoutElement>();
        layout.PreferredWidth = TopCell.X;
        layout.PreferredHeight = TopCell.Y;
        return rt.GameObject;
    }

    /// <summary>The count of parts on the body; kept with the scene, not shown.</summary>
    static Slider Counter(RectTransform ui)
    {
        var rt = Rect("SliderList", ui, new Vector2(20, 300));
        var slider = rt.GameObject.AddComponent<Slider>();
        slider.Interactable = false;
        rt.GameObject.SetActive(false);
        return slider;
    }
}
