/*
 * Builds the top-up popup: a dimmed root, three cards and one close button. Card makes the common
 * frame with its localized title, and VideoButton the watch-video button found on each card. The
 * two star cards carry their own components, Body_Stars and Body_StarsOrMiniGame, which hold their
 * parts; the ticket card's parts go straight to GameTicketsAddUI. Build leaves all three cards
 * active, so which ones show is up to the screen.
 */
using System.Numerics;
using Core.Mgr.Localize;
using Engine.Assets;
using Engine.Core;
using Engine.UI;
using Logic.Global.UI;
using static Game.Content.UI.TemplateParts;

namespace Game.Content.UI;

/// <summary>
/// The top-up popup: a dim, the ticket card (a ticket, "+5", a watch-video button), the star card
/// ("+699", its button and today's count) and, higher up, the stars-or-mini-games card; one close button.
/// </summary>
public static class GameTicketsAddUIPrefab
{
    public const string Key = "UI/GameTicketsAddUI.prefab";
    const string Art = "UI/GameTicketsAddUI/";
    /// <summary>
    /// Shared by the three cards, and the title and close button are placed from it, so a new size
    /// moves them along. The offsets inside the cards are fixed and need checking by hand.
    /// </summary>
    static readonly Vector2 CardSize = new(800, 500);

    [AssetBuilder(Key)]
    public static GameObject Build(Transform holder)
    {
        var root = Stretch(GameObject.CreateUI("GameTicketsAddUI", holder).RectTransform!);
        var dim = root.GameObject.AddComponent<Image>();
        dim.Color = Palette.Ink.WithAlpha(0.5f);
        dim.RaycastTarget = true;

        // Has the same centre as Body_Stars below, which covers it when both are active.
        var tickets = Card("objMiniGameBody", root, Vector2.Zero, "Tickets_Title");
        Picture(Rect("Ticket", tickets, new Vector2(190, 163), new Vector2(-110, 40)), HubKit.CounterArt + "ticket", 163);
        var ticketCount = PanelKit.Label("txtAddMiniGameTicketsCount", tickets, "+5", 72, Palette.InkDeep, new Vector2(220, 100), new Vector2(110, 40), bold: true);
        var ticketAd = VideoButton("btnMiniGameReward", tickets, new Vector2(0, -150));

        var stars = Card("Body_Stars", root, Vector2.Zero, "Stars_Title");
        Picture(Rect("Star", stars, new Vector2(170, 170), new Vector2(-120, 40)), HubKit.CounterArt + "star", 170);
        var starCount = PanelKit.Label("StarCountTxt", stars, "+699", 72, Palette.InkDeep, new Vector2(260, 100), new Vector2(110, 50), bold: true);
        // Empty until the count for today is filled in through txtRemainingTimes.
        var starTimes = PanelKit.Label("txtRemainingTimes", stars, "", 36, Palette.Ink, new Vector2(260, 50), new Vector2(110, -10));
        var starAd = VideoButton("btnReward", stars, new Vector2(0, -150));
        var body1 = stars.GameObject.AddComponent<GameTicketsAddUI.Body_Stars>();
        // The component keeps its own card's object, so the whole card can be switched through it.
        body1.bodystar = stars.GameObject;
        body1.StarCountTxt = starCount;
        body1.txtRemainingTimes = starTimes;
        body1.btnReward = starAd;

        // Raised by 540, which is the card height of 500 plus a gap of 40, so it clears the centre
        // cards.
        var before = Card("Body_StarsOrMiniGame", root, new Vector2(0, 540), "Stars_Title");
        Picture(Rect("Star", before, new Vector2(150, 150), new Vector2(-220, 40)), HubKit.CounterArt + "star", 150);
        var beforeCount = PanelKit.Label("StarCountTxt", before, "699", 64, Palette.InkDeep, new Vector2(220, 90), new Vector2(-40, 50), bold: true);
        var beforeTimes = PanelKit.Label("txtRemainingTimes", before, "", 34, Palette.Ink, new Vector2(220, 50), new Vector2(-40, -4));
        // Narrower than the default 460 so that two buttons fit side by side: this one spans x
        // from -340 to 0, the next from 20 to 360, inside the card's half width of 400.
        var beforeAd = VideoButton("btnJiLiReward", before, new Vector2(-170, -150), 340);
        var toGames = PanelKit.Button("btnMiniGame", before, "", new Vector2(340, 120), new Vector2(190, -150), Palette.Mint, Palette.Darker(Palette.MintDeep, 0.3f));
        toGames.Transform.Find("Caption")!.GameObject.AddComponent<LocalizedText>().key = "Home_MiniGames";
        var body2 = before.GameObject.AddComponent<GameTicketsAddUI.Body_StarsOrMiniGame>();
        body2.bodystar = before.GameObject;
        body2.StarCountTxt = beforeCount;
        body2.txtRemainingTimes = beforeTimes;
        body2.btnJiLiReward = beforeAd;
        body2.btnMiniGame = toGames;

        // Centred 30 inside the top right corner of the centre cards: (800 / 2 - 30, 500 / 2 - 30)
        // = (370, 220). It is a child of the root, created after the cards, so it draws over them
        // and remains whichever card is hidden.
        var close = HubKit.RoundButton("btnClose", root, Art + "close", 100, new Vector2(CardSize.X / 2 - 30, CardSize.Y / 2 - 30), Palette.Blush, Palette.PinkDeep, 0.6f);

        var screen = root.GameObject.AddComponent<GameTicketsAddUI>();
        screen.btnMiniGameReward = ticketAd;
        screen.btnClose = close;
        screen.txtAddMiniGameTicketsCount = ticketCount;
        screen.objMiniGameBody = tickets.GameObject;
        screen.bodyStars = body1;
        screen.bodyStarsOrMiniGame = body2;
        return root.GameObject;
    }

    static RectTransform Card(string name, RectTransform root, Vector2 position, string titleKey)
    {
        var card = PanelKit.Card(name, root, CardSize, position, Palette.Cream, Palette.PinkDeep);
        // Replaces the sprite that PanelKit.Card set with one of the same colours, built with 48.
        card.Sprite = PanelKit.RoundedSprite(Palette.Cream, Palette.PinkDeep, 48);
        card.RaycastTarget = true;
        // The title's centre is 70 below the top edge: 500 / 2 - 70 = 180.
        var title = PanelKit.Label("Title", card.RectTransform, "", 54, Palette.InkDeep, new Vector2(600, 80), new Vector2(0, CardSize.Y / 2 - 70), bold: true);
        title.GameObject.AddComponent<LocalizedText>().key = titleKey;
        return card.RectTransform;
    }

    /// <summary>The watch-a-video button: berry, a white play badge and "Watch" in white.</summary>
    static Button VideoButton(string name, RectTransform parent, Vector2 position, float width = 460)
    {
        var button = PanelKit.Button(name, parent, "", new Vector2(width, 120), position, Palette.Berry, Palette.Darker(Palette.Berry, 0.3f));
        var caption = button.Transform.Find("Caption")!.GameObject.RectTransform!;
        // Moves the caption 40 to the right to make room for the badge.
        caption.AnchoredPosition = new Vector2(40, 0);
        caption.GameObject.AddComponent<LocalizedText>().key = "Ad_Watch";
        // The badge keeps its distance from the left edge at any width: its centre is 70 in, at x
        // = -160 for a width of 460 and -100 for 340. Being 80 wide, it leaves 30 free.
        Picture(Rect("Video", button.Transform as RectTransform ?? button.GameObject.RectTransform!, new Vector2(80, 60), new Vector2(-width / 2 + 70, 0)), Art + "video", 60);
        return button;
    }
}
