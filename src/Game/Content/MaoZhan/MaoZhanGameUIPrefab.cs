using System.Numerics;
using Engine.Assets;
using Engine.Core;
using Engine.Skeleton;
using Engine.UI;
using Logic.LittleGame.MaoZhan;
using static Game.Content.UI.PopupKit;
using static Game.Content.UI.TemplateParts;

namespace Game.Content.MaoZhan;

/// <summary>
/// The felting screen: a cream pill "1 / 3" between the home and hint buttons, the part's progress bar
/// under it, the skip pill at the lower right, and the two guiding hands (a poke on the wool, a drag up
/// out of the bar).
/// </summary>
public static class MaoZhanGameUIPrefab
{
    public const string Key = "UI/MaoZhanGameUI.prefab";
    const string Bar = "UI/GameUI/";
    public const string HandAnimation = "animation";
    /// <summary>The guides sit over the wool in the middle and over the first bar cell.</summary>
    public static readonly Vector2 PokeHandAt = new(70, -80), DragHandAt = new(-300, -700);

    [AssetBuilder(Key)]
    public static GameObject Build(Transform holder)
    {
        var root = Stretch(GameObject.CreateUI("MaoZhanGameUI", holder).RectTransform!);
        var ui = root.GameObject.AddComponent<MaoZhanGameUI>();

        var steps = Pin(Rect("objTextStep", root, new Vector2(260, 110)), new Vector2(0.5f, 1), new Vector2(0, -230));
        Picture(steps, Bar + "star_pill", 110, border: 48);
        ui.txtStepLeft = Label("txtStepLeft", steps, "1", new Vector2(-62, 2));
        Label("Slash", steps, "/", new Vector2(0, 2));
        ui.txtStepRight = Label("txtStepRight", steps, "1", new Vector2(62, 2));
        ui.objTextStep = steps.GameObject;

        ui.sliderProgress = Progress(root, "sliderProgress", new Vector2(0, -345));
        ui.sliderInstallProgress = Progress(root, "sliderInstallProgress", new Vector2(0, -345));
        ui.sliderInstallProgress.GameObject.SetActive(false);

        var skip = Pin(Rect("btnSkip", root, new Vector2(300, 110)), new Vector2(1, 0), new Vector2(-190, 540));
        var image = Picture(skip, Bar + "skip_pill", 100, border: 44, raycast: true);
        ui.btnSkip = skip.GameObject.AddComponent<Button>();
        ui.btnSkip.TargetGraphic = image;
        Words("Text", skip, "Skip", "UI_Skip", 48, Palette.Ink, new Vector2(240, 90), new Vector2(0, 4), bold: true);
        skip.GameObject.SetActive(false);

        ui.objSpineGuide1 = Hand(root, "objSpineGuide1", PokeHandAt);
        ui.objSpineGuide2 = DragHand(root, "objSpineGuide2", DragHandAt);
        ui.spineGuangXiao = Glow(root);
        return root.GameObject;
    }

    static Text Label(string name, RectTransform parent, string value, Vector2 at)
    {
        var text = UI.PanelKit.Label(name, parent, value, 54, Palette.Ink, new Vector2(90, 90), at, bold: true);
        text.Alignment = TextAnchor.MiddleCenter;
        return text;
    }

    static Slider Progress(RectTransform root, string name, Vector2 at)
    {
        var bar = Pin(Rect(name, root, new Vector2(520, 60)), new Vector2(0.5f, 1), at);
        Picture(Stretch(Rect("Background", bar, Vector2.Zero)), Bar + "bar_back", 56, border: 26);
        var fill = Stretch(Rect("Fill", bar, Vector2.Zero));
        Picture(fill, Bar + "bar_fill", 56, border: 26);
        var slider = bar.GameObject.AddComponent<Slider>();
        slider.Interactable = false;
        slider.FillRect = fill;
        slider.SetValueWithoutNotify(0);
        return slider;
    }

    /// <summary>The friendly hand pressing on the wool again and again.</summary>
    static GameObject Hand(RectTransform root, string name, Vector2 at)
    {
        var rt = Pin(Rect(name, root, new Vector2(160, 200)), new Vector2(0.5f, 0.5f), at);
        UI.GameUIPrefab.HandSkeleton(rt.GameObject, "MaoZhan_" + name, HandAnimation,
            k => k.Translate("hand", 0f, 0, 0).Translate("hand", 0.25f, -0.1f, -0.15f).Translate("hand", 0.5f, 0, 0).Translate("hand", 1f, 0, 0)
                .Scale("hand", 0f, 1, 1).Scale("hand", 0.25f, 0.88f, 0.88f).Scale("hand", 0.5f, 1, 1).Scale("hand", 1f, 1, 1));
        rt.GameObject.SetActive(false);
        return rt.GameObject;
    }

    /// <summary>
    /// Six skeleton units (600 canvas units, 300 pixels in the default window) between the fingertip and
    /// the part it carries: the lift of the drag.
    /// </summary>
    public const float DragLiftUnits = 6f;

    /// <summary>
    /// The hand lifting a part up out of the bar: as the finger rises, a part grows from a thumbnail to its
    /// size on the body and floats a lift above the finger, tied to it by a dashed line, so the player sees
    /// that the part rides above the finger and that the finger stays low.
    /// </summary>
    static GameObject DragHand(RectTransform root, string name, Vector2 at)
    {
        var rt = Pin(Rect(name, root, new Vector2(160, 200)), new Vector2(0.5f, 0.5f), at);
        var hand = GameArt.Sprite(Bar + "hand", 200);
        var part = GameArt.Sprite("MaoZhan/guide_part", 160);
        var tether = GameArt.Sprite("MaoZhan/guide_tether", 480);
        var atlas = Atlas.FromSprites("MaoZhan_" + name, new[] { hand, part, tether });
        // The fingertip of the hand picture, in the hand bone's units.
        const float tipX = 0.14f, tipY = 0.3f;
        var data = new SkeletonBuilder("MaoZhan_" + name, atlas)
            .Bone("root")
            .Bone("hand", "root")
            .Bone("part", "root", tipX, tipY + DragLiftUnits)
            .Bone("tether", "root", tipX, tipY + 0.2f + (DragLiftUnits - 0.4f) / 2)
            .Slot("tether", "tether", "tether")
            .Slot("part", "part", "part")
            .Slot("hand", "hand", "hand")
            .Region("hand", "hand", hand.Name, x: 0.2f, y: -0.6f)
            .Region("part", "part", part.Name)
            .Region("tether", "tether", tether.Name, height: DragLiftUnits - 0.4f)
            .Animation(HandAnimation, k =>
            {
                foreach (var bone in new[] { "hand", "part", "tether" })
                    k.Translate(bone, 0f, 0, 0).Translate(bone, 0.3f, 0, 0).Translate(bone, 1.2f, 0.9f, 3.2f).Translate(bone, 1.6f, 0.9f, 3.2f).Translate(bone, 1.8f, 0, 0);
                k.Scale("hand", 0f, 1, 1).Scale("hand", 0.3f, 0.88f, 0.88f).Scale("hand", 1.4f, 0.88f, 0.88f).Scale("hand", 1.6f, 1, 1);
                k.Scale("part", 0f, 0.5f, 0.5f).Scale("part", 0.3f, 0.5f, 0.5f).Scale("part", 0.6f, 1.4f, 1.4f);
                foreach (var slot in new[] { "part", "tether" })
                    k.Color(slot, 0f, Transparent).Color(slot, 0.3f, Transparent).Color(slot, 0.45f, Color.White)
                        .Color(slot, 1.6f, Color.White).Color(slot, 1.75f, Transparent).Color(slot, 1.8f, Transparent);
            })
            .Build();
        var graphic = rt.GameObject.AddComponent<SkeletonGraphic>();
        graphic.SkeletonDataAsset = SkeletonDataAsset.FromData(data, atlas);
        graphic.AnimationState.SetAnimation(0, HandAnimation, true);
        rt.GameObject.SetActive(false);
        return rt.GameObject;
    }

    static readonly Color Transparent = new(1, 1, 1, 0);

    /// <summary>A soft glow behind the toy; the game only ever hides it.</summary>
    static SkeletonGraphic Glow(RectTransform root)
    {
        var rt = Pin(Rect("spineGuangXiao", root, new Vector2(700, 700)), new Vector2(0.5f, 0.5f), new Vector2(0, -60));
        var sprite = GameArt.Sprite("MaoZhan/glow", 512);
        var atlas = Atlas.FromSprites("MaoZhan_glow", new[] { sprite });
        var data = new SkeletonBuilder("MaoZhan_glow", atlas)
            .Bone("root")
            .Bone("glow", "root")
            .Slot("glow", "glow", "glow")
            .Region("glow", "glow", sprite.Name)
            .Animation(HandAnimation, k => k.Rotate("glow", 0f, 0).Rotate("glow", 4f, -360))
            .Build();
        var graphic = rt.GameObject.AddComponent<SkeletonGraphic>();
        graphic.SkeletonDataAsset = SkeletonDataAsset.FromData(data, atlas);
        graphic.AnimationState.SetAnimation(0, HandAnimation, true);
        rt.GameObject.SetActive(false);
        return graphic;
    }
}
