using System.Numerics;
using Engine.Assets;
using Engine.Core;
using Engine.Skeleton;
using Engine.UI;
using Logic.Global.UI;
using static Game.Content.UI.PopupKit;
using static Game.Content.UI.TemplateParts;

namespace Game.Content.UI;

/// <summary>
/// The display over a care level: a round house button top left, a rounded progress bar with a
/// sparkle at its tip, a star pill top right, a big mint Next arrow bottom right, the hint hand,
/// the skip pill with its ad mark and the camera button.
/// </summary>
public static class GameUIPrefab
{
    public const string Key = "UI/GameUI.prefab";
    const string Art = "UI/GameUI/";
    public const string HandAnimation = "animation";

    [AssetBuilder(Key)]
    public static GameObject Build(Transform holder)
    {
        var root = Stretch(GameObject.CreateUI("GameUI", holder).RectTransform!);
        var screen = root.GameObject.AddComponent<GameUI>();

        screen.btnBackHome = RoundButton("btnBackHome", root, Art + "btn_home", 150, new Vector2(0, 1), new Vector2(110, -110));
        // Bottom left, just above the card strip's tray: clear of her face in the close-ups, of Next and of the
        // skip pill on the right; it waits until the player has answered a choice.
        screen.adInsideCtrl = PromoBanner(root, 3, Vector2.Zero, new Vector2(20 + ADInsideUI_UI.ADInsideFrameBuilder.Size.X * 0.35f, 470), 0.7f, hidden: true);
        screen.slider = Progress(root);
        screen.starCount = StarPill(root);
        screen.btnNextStep = RoundButton("btnNextStep", root, Art + "btn_next", 240, new Vector2(1, 0), new Vector2(-170, 320));
        screen.btnCap = RoundButton("btnCap", root, Art + "btn_camera", 170, new Vector2(1, 0), new Vector2(-170, 320));
        screen.btnSkip = SkipPill(root);
        screen.spineWuXianShou = Hand(root);

        screen.role6XueJia = ScabWidget(root);
        return root.GameObject;
    }

    /// <summary>The scab page is square; the book is two pages wide, its empty right page where the scab is turned to.</summary>
    public static readonly Vector2 ScabBookSize = new(700, 350);

    /// <summary>
    /// The scab of the big toe as a page to peel: the level's camera centres the scab on the screen, so the
    /// book is moved right by half a page to lay its left page over the middle.
    /// </summary>
    static GameObject ScabWidget(RectTransform root)
    {
        var scab = Pin(Rect("role6XueJia", root, ScabBookSize), new Vector2(0.5f, 0.5f), Vector2.Zero);
        var widget = scab.GameObject.AddComponent<SiXueJiaTool>();
        widget.changeSize = ScabBookSize;
        widget.changeDistance = new Vector2(ScabBookSize.X / 4, 0);
        var bookRt = Stretch(Rect("BookPro", scab, Vector2.Zero));
        var curl = bookRt.GameObject.AddComponent<PageCurl>();
        curl.Front = GameArt.Sprite(Art + "scab_front", 256);
        curl.Back = GameArt.Sprite(Art + "scab_back", 256);
        curl.FlipDuration = 0.5f;
        // A scab comes away with a short, firm pull: past a third of the way it goes.
        curl.Sensitivity = 2f;
        var book = bookRt.GameObject.AddComponent<PageCurlBook>();
        book.curl = curl;
        widget.bookPro = book;
        scab.GameObject.SetActive(false);
        return scab.GameObject;
    }

    static Button RoundButton(string name, RectTransform root, string art, float size, Vector2 anchor, Vector2 offset)
    {
        var rt = Pin(Rect(name, root, new Vector2(size, size)), anchor, offset);
        var image = Picture(rt, art, (int)size, raycast: true);
        var button = rt.GameObject.AddComponent<Button>();
        button.TargetGraphic = image;
        return button;
    }

    /// <summary>The bar's fill grows from the left; the sparkle rides on its right end.</summary>
    static Slider Progress(RectTransform root)
    {
        var bar = Pin(Rect("slider", root, new Vector2(500, 64)), new Vector2(0.5f, 1), new Vector2(-50, -110));
        Picture(Stretch(Rect("Background", bar, Vector2.Zero)), Art + "bar_back", 56, border: 26);
        var fill = Stretch(Rect("Fill", bar, Vector2.Zero));
        Picture(fill, Art + "bar_fill", 56, border: 26);
        var sparkle = Pin(Rect("Sparkle", fill, new Vector2(76, 76)), new Vector2(1, 0.5f), new Vector2(-12, 0));
        Picture(sparkle, Art + "sparkle", 80);
        var slider = bar.GameObject.AddComponent<Slider>();
        slider.Interactable = false;
        slider.FillRect = fill;
        slider.SetValueWithoutNotify(0);
        bar.GameObject.SetActive(false);
        return slider;
    }

    /// <summary>The star counter: its first child is the star the photo sale's star flies to, then its "Text".</summary>
    static GameObject StarPill(RectTransform root)
    {
        var pill = Pin(Rect("starCount", root, new Vector2(240, 100)), Vector2.One, new Vector2(-150, -110));
        Picture(pill, Art + "star_pill", 100, border: 44);
        Picture(Rect("Star", pill, new Vector2(110, 110), new Vector2(-80, 4)), "UI/BubbleAD/star", 110);
        var text = PanelKit.Label("Text", pill, "", 52, Palette.Ink, new Vector2(150, 90), new Vector2(30, 0), bold: true);
        text.HorizontalOverflow = HorizontalWrapMode.Overflow;
        return pill.GameObject;
    }

    static Button SkipPill(RectTransform root)
    {
        var rt = Pin(Rect("btnSkip", root, new Vector2(300, 110)), new Vector2(1, 0), new Vector2(-190, 540));
        var image = Picture(rt, Art + "skip_pill", 100, border: 44, raycast: true);
        var button = rt.GameObject.AddComponent<Button>();
        button.TargetGraphic = image;
        PopupKit.Words("Text", rt, "Skip", "UI_Skip", 48, Palette.Ink, new Vector2(160, 90), new Vector2(-60, 4), bold: true);
        var ad = Rect("imgAd", rt, new Vector2(108, 64), new Vector2(80, 4));
        Picture(ad, Art + "ad_mark", 64);
        rt.GameObject.SetActive(false);
        return button;
    }

    /// <summary>A friendly cartoon hand that rubs to and fro and drags down, over and over.</summary>
    static SkeletonGraphic Hand(RectTransform root)
    {
        var rt = Pin(Rect("spineWuXianShou", root, new Vector2(160, 200)), new Vector2(0.5f, 0.5f), new Vector2(60, -260));
        var graphic = HandSkeleton(rt.GameObject, "GameUI_hand", HandAnimation, k => k
            .Translate("hand", 0f, 0, 0).Translate("hand", 0.35f, -0.5f, 0.15f).Translate("hand", 0.7f, 0.5f, 0.15f)
            .Translate("hand", 1.05f, -0.5f, 0.15f).Translate("hand", 1.4f, 0, 0).Translate("hand", 1.9f, 0, -1.2f).Translate("hand", 2.4f, 0, 0)
            .Rotate("hand", 0f, 0).Rotate("hand", 0.35f, 8).Rotate("hand", 0.7f, -8).Rotate("hand", 1.05f, 8).Rotate("hand", 1.4f, 0)
            .Scale("hand", 1.4f, 1, 1).Scale("hand", 1.55f, 0.9f, 0.9f).Scale("hand", 2.4f, 1, 1));
        rt.GameObject.SetActive(false);
        return graphic;
    }

    /// <summary>The cartoon hand as a skeleton on <paramref name="go"/>, looping the one animation <paramref name="keys"/> describes.</summary>
    public static SkeletonGraphic HandSkeleton(GameObject go, string skeletonName, string animation, Action<AnimationBuilder> keys)
    {
        var sprite = GameArt.Sprite(Art + "hand", 200);
        var atlas = Atlas.FromSprites(skeletonName, new[] { sprite });
        var data = new SkeletonBuilder(skeletonName, atlas)
            .Bone("root")
            .Bone("hand", "root")
            .Slot("hand", "hand", "hand")
            .Region("hand", "hand", sprite.Name, x: 0.2f, y: -0.6f)
            .Animation(animation, keys)
            .Build();
        var graphic = go.AddComponent<SkeletonGraphic>();
        graphic.SkeletonDataAsset = SkeletonDataAsset.FromData(data, atlas);
        graphic.AnimationState.SetAnimation(0, animation, true);
        return graphic;
    }
}
