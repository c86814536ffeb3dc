using System.Numerics;
using Engine.Assets;
using Engine.Core;
using Engine.UI;
using Logic.Global.UI;
using static Game.Content.UI.PopupKit;
using static Game.Content.UI.TemplateParts;

namespace Game.Content.UI;

/// <summary>
/// The result screen over the before-and-after picture: a white divider with a round knob and a
/// hand hinting to drag it, the star and ticket pills, a card with the big star and its reward, the
/// triple button with its AD pill, and the continue and home buttons that pop in after a moment.
/// </summary>
public static class RoleFinishUIPrefab
{
    public const string Key = "UI/RoleFinishUI.prefab";
    const string Art = "UI/RoleFinishUI/";

    [AssetBuilder(Key)]
    public static GameObject Build(Transform holder)
    {
        var root = Stretch(GameObject.CreateUI("RoleFinishUI", holder).RectTransform!);
        // The whole screen takes drags for the divider; the ground itself is clear.
        var ground = root.GameObject.AddComponent<Image>();
        ground.Color = Palette.White.WithAlpha(0);
        ground.RaycastTarget = true;
        var screen = root.GameObject.AddComponent<RoleFinishUI>();

        var veil = Stretch(Rect("img_loading", root, Vector2.Zero)).GameObject.AddComponent<Image>();
        veil.Color = Palette.Cream.WithAlpha(0.55f);
        veil.RaycastTarget = false;
        screen.img_loading = veil;

        Divider(root, screen);

        var top = Stretch(Rect("Top", root, Vector2.Zero));
        screen.starCountView = HubKit.StarPill(Pin(Rect("StarAt", top, Vector2.Zero), new Vector2(0, 1), new Vector2(190, -100)), Vector2.Zero);
        screen.miniGameTicketsView = HubKit.TicketPill(Pin(Rect("TicketAt", top, Vector2.Zero), Vector2.One, new Vector2(-190, -100)), Vector2.Zero);

        // Between the star and ticket pills, above the photo's faces.
        screen.adInsideCtrl = PromoBanner(root, 1, new Vector2(0.5f, 1), new Vector2(0, -100), 0.68f);

        var card = Pin(PanelKit.Card("Card", root, new Vector2(960, 520), Vector2.Zero, Palette.Cream, Palette.PinkDeep).GameObject.RectTransform!,
            new Vector2(0.5f, 0), new Vector2(0, 330));
        Picture(Rect("BigStar", card, new Vector2(170, 170), new Vector2(-150, 150)), "UI/BubbleAD/star", 170);
        var reward = PanelKit.Label("txtRewardStarCount", card, "+400", 84, Palette.PinkInk, new Vector2(300, 130), new Vector2(70, 150), bold: true);
        reward.HorizontalOverflow = HorizontalWrapMode.Overflow;
        screen.txtRewardStarCount = reward;

        var (triple, _) = Option("btnDoubleReward", card, true, new Vector2(440, 140), new Vector2(0, -20));
        var tripleRt = triple.GameObject.RectTransform!;
        tripleRt.Find("Text")!.GameObject.SetActive(false);
        Picture(Rect("Star", tripleRt, new Vector2(90, 90), new Vector2(-120, 4)), "UI/BubbleAD/star", 90);
        var multiple = PanelKit.Label("txtRewardAdMultiple", tripleRt, "+1200", 56, Palette.PinkInk, new Vector2(240, 100), new Vector2(40, 4), bold: true);
        multiple.HorizontalOverflow = HorizontalWrapMode.Overflow;
        screen.txtRewardAdMultiple = multiple;
        screen.btnDoubleReward = triple;
        screen.objRewardAdMark = AdPill("objRewardAdMark", tripleRt);

        (screen.btnContinue, _) = Option("btnContinue", card, false, new Vector2(440, 130), new Vector2(70, -180), "Continue", "UI_Result_Continue");
        var home = Rect("btnBackHomeLeft", card, new Vector2(130, 130), new Vector2(-300, -180));
        var homeImage = Picture(home, "UI/GameUI/btn_home", 130, raycast: true);
        screen.btnBackHomeLeft = home.GameObject.AddComponent<Button>();
        screen.btnBackHomeLeft.TargetGraphic = homeImage;

        var unusedHome = Rect("btnBackHome", root, new Vector2(10, 10));
        screen.btnBackHome = unusedHome.GameObject.AddComponent<Button>();
        screen.baoXiangObj = Rect("baoXiangObj", root, new Vector2(10, 10)).GameObject;

        var star = Rect("objRewardStar", card, new Vector2(170, 170), new Vector2(-150, 150));
        Picture(star, "UI/BubbleAD/star", 170);
        star.GameObject.SetActive(false);
        screen.objRewardStar = star.GameObject;
        return root.GameObject;
    }

    /// <summary>The divider runs the height of the picture; its knob shows the arrows, the hand beside it rubs sideways.</summary>
    static void Divider(RectTransform root, RoleFinishUI screen)
    {
        var handle = Rect("transHintView", root, new Vector2(140, 1300));
        handle.AnchorMin = handle.AnchorMax = new Vector2(0, 0.5f);
        handle.AnchoredPosition = new Vector2(0, 180);
        Picture(Rect("Line", handle, new Vector2(24, 1300)), Art + "divider", 120, border: 0).RaycastTarget = false;
        Picture(Rect("Knob", handle, new Vector2(140, 140)), Art + "knob", 140);
        var hand = Rect("objHintHand", handle, new Vector2(130, 160), new Vector2(40, -110));
        Picture(hand, "UI/GameUI/hand", 160);
        screen.transHintView = handle;
        screen.objHintHand = hand.GameObject;
    }
}
