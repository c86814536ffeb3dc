/*
 * Builds the whole decoration screen under a holder and fills the fields of its ZhuangXiuUI, which
 * is attached first so that each step can store what it makes. Build places the corner buttons
 * itself and leaves the route buttons, dog offer, room choice and finale to helpers and sibling
 * prefabs. Creation order is also drawing order, so overlays come after the buttons they cover.
 * The route panel, the dog offer, the cover, the room choice and the finale all start inactive,
 * and nothing here activates them.
 */
using System.Numerics;
using Engine.Assets;
using Engine.Core;
using Engine.UI;
using Logic.Global.UI;
using static Game.Content.UI.TemplateParts;

namespace Game.Content.UI.ZhuangXiu;

/// <summary>
/// The decoration screen: leave and room buttons in the top corners, the set-as-home toggle and the
/// dog button on the right, the three route buttons along the bottom, the dog offer, the input cover
/// and the finale overlay.
/// </summary>
public static class ZhuangXiuUIPrefab
{
    public const string Key = "UI/ZhuangXiuUI.prefab";

    /// <summary>Route buttons: size and the gap between their centres, in reference pixels.</summary>
    public static readonly Vector2 RouteSize = new(320, 400);
    /// <summary>
    /// With buttons 320 wide, a step of 345 leaves 25 between neighbours.
    /// </summary>
    public const float RouteStep = 345;

    /// <summary>The first row of buttons, below the top bar with the star balance.</summary>
    public const float TopRow = -300;

    /// <summary>The dog offer's line: what the ad brings.</summary>
    public const string DogOfferKey = "ZhX_DogOffer";

    [AssetBuilder(Key)]
    public static GameObject Build(Transform holder)
    {
        var root = Stretch(GameObject.CreateUI("ZhuangXiuUI", holder).RectTransform!);
        var ui = root.GameObject.AddComponent<ZhuangXiuUI>();
        // Has to be set before BuildRoutes, which takes ground 0 for its buttons.
        ui.sprite_bg = ZhuangXiuIcons.RouteGrounds();

        ui.btn_back = IconButton("btn_back", Corner(root, new Vector2(0, 1), new Vector2(100, TopRow)), ZhuangXiuIcons.Home);
        // Shares its place with the back button and starts hidden, so only one of the two should
        // be active at a time.
        ui.btn_nextgame = IconButton("btn_nextgame", Corner(root, new Vector2(0, 1), new Vector2(100, TopRow)), ZhuangXiuIcons.Next);
        ui.btn_nextgame.GameObject.SetActive(false);
        ui.btn_roomChoose = IconButton("btn_roomChoose", Corner(root, new Vector2(1, 1), new Vector2(-100, TopRow)), ZhuangXiuIcons.Rooms);
        // The right column goes down from TopRow: rooms at -300, this one at -480 and the dog at
        // -690. The larger last step leaves room for the label pill hanging below this button.
        ui.btn_setBG = IconButton("btn_setBG", Corner(root, new Vector2(1, 1), new Vector2(-100, TopRow - 180)), ZhuangXiuIcons.SetHome);
        // Wide enough for "Remove from Home" on one row, its right end still inside the window.
        var pill = PanelKit.Card("Label", ui.btn_setBG.Transform, new Vector2(290, 60), new Vector2(-55, -92), Palette.White, Palette.PeachDeep);
        ui.txt_setBG = PanelKit.Label("txt_setBG", pill.Transform, "", 28, Palette.Ink, new Vector2(270, 56), Vector2.Zero, bold: true);
        ui.txt_setBG.HorizontalOverflow = HorizontalWrapMode.Overflow;
        ui.txt_setBG.ResizeTextForBestFit = true;
        ui.txt_setBG.ResizeTextMinSize = 20;
        ui.txt_setBG.ResizeTextMaxSize = 28;

        ui.btn_rvDog = IconButton("btn_rvDog", Corner(root, new Vector2(1, 1), new Vector2(-100, TopRow - 390)), ZhuangXiuIcons.DogFace);
        // First of two entries in this list; BuildDogOffer adds the mark on its accept button, so
        // code that toggles the ad marks reaches both.
        ui.objGetDogAdMark.Add(Mark(ui.btn_rvDog.Transform, ZhuangXiuIcons.Video, new Vector2(44, -44), 60));

        // Below the route buttons, where it hides none of the room's furniture.
        ui.adInsideCtrl = PromoBanner(root, 2, new Vector2(0.5f, 0), new Vector2(0, 80), 0.8f);
        BuildRoutes(root, ui);
        BuildDogOffer(root, ui);

        // A fully transparent image over the whole screen. It is created after the buttons and the
        // dog offer, so it lies over them, and before the room choice and the finale, which stay
        // above it.
        var cover = Stretch(Rect("obj_cover", root, Vector2.Zero));
        cover.GameObject.AddComponent<Image>().Color = Palette.White.WithAlpha(0f);
        cover.GameObject.SetActive(false);
        ui.obj_cover = cover.GameObject;

        var choose = Stretch(Rect("RoomChoose", root, Vector2.Zero));
        // Filled while still active and switched off only afterwards; the returned controller is
        // how the screen reaches the list.
        ui.mRoomChooseCtrl = RoomChoosePrefab.Build(choose);
        choose.GameObject.SetActive(false);

        // Comes last so that the finale lies over everything else on the screen.
        FinalePrefab.Build(root, ui);
        return root.GameObject;
    }

    /// <summary>
    /// Makes a 140 by 140 holder tied to one corner of the parent. Positions count from that
    /// corner, so on the right side x has to be negative to stay on screen, and y is negative
    /// downwards from the top.
    /// </summary>
    static RectTransform Corner(RectTransform parent, Vector2 anchor, Vector2 position)
    {
        var rt = Rect("corner", parent, new Vector2(140, 140));
        rt.AnchorMin = rt.AnchorMax = anchor;
        rt.AnchoredPosition = position;
        return rt;
    }

    static Button IconButton(string name, RectTransform at, Engine.Graphics.Sprite icon)
    {
        // Corner names its holder "corner"; the real name is given here, where the holder becomes
        // the button.
        at.GameObject.Name = name;
        var img = at.GameObject.AddComponent<Image>();
        img.Sprite = icon;
        img.PreserveAspect = true;
        var b = at.GameObject.AddComponent<Button>();
        b.TargetGraphic = img;
        return b;
    }

    static GameObject Mark(Transform parent, Engine.Graphics.Sprite icon, Vector2 at, float size)
    {
        var img = Rect("AdMark", parent, new Vector2(size, size), at).GameObject.AddComponent<Image>();
        img.Sprite = icon;
        // A mark is decoration on top of a button, so it lets presses through to the button under
        // it.
        img.RaycastTarget = false;
        return img.GameObject;
    }

    /// <summary>
    /// Builds the three route buttons with the same parts and stores them in the screen's numbered
    /// fields. Names, icons and prices stay empty here; only the ground and the star price row are
    /// set up to show.
    /// </summary>
    static void BuildRoutes(RectTransform root, ZhuangXiuUI ui)
    {
        var panel = Rect("obj_moveBtn", root, new Vector2(3 * RouteStep, RouteSize.Y));
        panel.AnchorMin = panel.AnchorMax = new Vector2(0.5f, 0);
        panel.AnchoredPosition = new Vector2(0, 370); // clear of the banner along the bottom edge
        ui.obj_moveBtn = panel;
        for (var k = 1; k <= 3; k++)
        {
            // k - 2 centres the row: the buttons stand at -345, 0 and 345, and their outer edges
            // at 505 fit in the panel's half width of 517.5.
            var rt = Rect($"btn_upgradeRoute{k}", panel, RouteSize, new Vector2((k - 2) * RouteStep, 0));
            var bg = rt.GameObject.AddComponent<Image>();
            bg.Sprite = ui.sprite_bg[0];
            bg.Type = ImageType.Sliced;
            var button = rt.GameObject.AddComponent<Button>();
            button.TargetGraphic = bg;
            var icon = Rect($"img_btnIcon_{k}", rt, new Vector2(250, 200), new Vector2(0, 70)).GameObject.AddComponent<Image>();
            icon.PreserveAspect = true;
            icon.RaycastTarget = false;
            var label = PanelKit.Label($"txt_name_{k}", rt, "", 32, Palette.Ink, new Vector2(300, 80), new Vector2(0, -72), bold: true);
            label.ResizeTextForBestFit = true;
            label.ResizeTextMinSize = 22;
            label.ResizeTextMaxSize = 32;
            // The star price, the ad mark and the tick share one place at the foot of the button,
            // so just one of the three may be active. The star price starts visible and the other
            // two are switched off below.
            var price = Rect($"obj_starUnlock_{k}", rt, new Vector2(260, 70), new Vector2(0, -148));
            PanelKit.Card("Pill", price, new Vector2(220, 64), Vector2.Zero, Palette.White, Palette.ButterDeep).RaycastTarget = false;
            Mark(price, ZhuangXiuIcons.Star, new Vector2(-70, 0), 52);
            var priceText = PanelKit.Label($"txt_starprice_{k}", price, "", 34, Palette.Ink, new Vector2(140, 60), new Vector2(24, 0), bold: true);
            var ad = Rect($"obj_adUnlock_{k}", rt, new Vector2(260, 70), new Vector2(0, -148));
            PanelKit.Card("Pill", ad, new Vector2(160, 64), Vector2.Zero, Palette.White, Palette.MintDeep).RaycastTarget = false;
            Mark(ad, ZhuangXiuIcons.Video, Vector2.Zero, 56);
            var max = Rect($"obj_max{k}", rt, new Vector2(260, 70), new Vector2(0, -148));
            Mark(max, ZhuangXiuIcons.Tick, Vector2.Zero, 64);
            ad.GameObject.SetActive(false);
            max.GameObject.SetActive(false);
            // The screen has a separate field per route instead of arrays, so each case assigns
            // one full set. Both tuples must keep the same order: ground and icon have the same
            // type, as do the three state objects, so a swap would compile and only show on
            // screen.
            switch (k)
            {
                case 1: (ui.btn_upgradeRoute1, ui.img_btnBg_1, ui.img_btnIcon_1, ui.txt_name_1, ui.txt_starprice_1, ui.obj_starUnlock_1, ui.obj_adUnlock_1, ui.obj_max1) = (button, bg, icon, label, priceText, price.GameObject, ad.GameObject, max.GameObject); break;
                case 2: (ui.btn_upgradeRoute2, ui.img_btnBg_2, ui.img_btnIcon_2, ui.txt_name_2, ui.txt_starprice_2, ui.obj_starUnlock_2, ui.obj_adUnlock_2, ui.obj_max2) = (button, bg, icon, label, priceText, price.GameObject, ad.GameObject, max.GameObject); break;
                default: (ui.btn_upgradeRoute3, ui.img_btnBg_3, ui.img_btnIcon_3, ui.txt_name_3, ui.txt_starprice_3, ui.obj_starUnlock_3, ui.obj_adUnlock_3, ui.obj_max3) = (button, bg, icon, label, priceText, price.GameObject, ad.GameObject, max.GameObject); break;
            }
        }
        panel.GameObject.SetActive(false);
    }

    /// <summary>
    /// Builds the dog offer: a dimmer over the full screen, holding a card with the dog's face, one
    /// line of text, an accept button and a close button. The dimmer is the object stored as
    /// obj_rvDogRec, so toggling it shows or hides the whole offer.
    /// </summary>
    static void BuildDogOffer(RectTransform root, ZhuangXiuUI ui)
    {
        var dim = PanelKit.Fill("obj_rvDogRec", root, Palette.Ink.WithAlpha(0.45f));
        // The dimmer has to take raycasts so that presses beside the card do not reach the screen
        // behind. The lookup relies on Fill having put an Image on the object.
        dim.GameObject.GetComponent<Image>()!.RaycastTarget = true;
        var card = PanelKit.Card("Card", dim, new Vector2(720, 760), new Vector2(0, 60), Palette.Cream, Palette.PinkDeep);
        var face = Rect("Dog", card.Transform, new Vector2(360, 360), new Vector2(0, 120)).GameObject.AddComponent<Image>();
        face.Sprite = ZhuangXiuIcons.DogFace;
        face.RaycastTarget = false;
        var line = PanelKit.Label("txt_dogOffer", card.Transform, "", 38, Palette.Ink, new Vector2(660, 80), new Vector2(0, -100), bold: true);
        // The label starts empty and gets its wording through this localization key.
        line.GameObject.AddComponent<Core.Mgr.Localize.LocalizedText>().key = DogOfferKey;
        var accept = PanelKit.Card("btn_rvDogRec", card.Transform, new Vector2(420, 140), new Vector2(0, -210), Palette.Mint, Palette.MintDeep);
        ui.btn_rvDogRec = accept.GameObject.AddComponent<Button>();
        ui.btn_rvDogRec.TargetGraphic = accept;
        ui.objGetDogAdMark.Add(Mark(accept.Transform, ZhuangXiuIcons.Video, new Vector2(-60, 0), 84));
        Mark(accept.Transform, ZhuangXiuIcons.DogFace, new Vector2(70, 0), 110);
        // The card's corner lies at (360, 380), so the button's centre is 40 in from both edges
        // and its 96 size reaches 8 past them.
        var close = Rect("btn_closeRec", card.Transform, new Vector2(96, 96), new Vector2(320, 340));
        var closeImg = close.GameObject.AddComponent<Image>();
        closeImg.Sprite = ZhuangXiuIcons.Close;
        ui.btn_closeRec = close.GameObject.AddComponent<Button>();
        ui.btn_closeRec.TargetGraphic = closeImg;
        ui.obj_rvDogRec = dim.GameObject;
        dim.GameObject.SetActive(false);
    }
}
