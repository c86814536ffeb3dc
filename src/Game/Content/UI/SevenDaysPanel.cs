/*
 * Builds the sign-in panel as a tree of objects and returns its root with the SevenDaysPanel
 * component filled in. Build draws the backdrop and the board, calls DayCard once per day, then
 * adds the buttons, the mask, the reward display and the two fly targets. DayCard creates a card
 * with its marks and stores them in a RewardCard, taking the star amount from the Stars table. The
 * claimed or claimable state of a day is not chosen here.
 */
using System.Numerics;
using AppendSystem._7Days;
using Core.Mgr.Localize;
using Engine.Assets;
using Engine.Core;
using Engine.Graphics;
using Engine.UI;
using static Game.Content.UI.TemplateParts;

namespace Game.Content.UI;

/// <summary>
/// The sign-in panel: a dim, a cream board with seven day cards (3 + 3, day 7 wide), dim while out of
/// reach, glowing when claimable, ticked when claimed; a claim button, a close button and the reward display.
/// </summary>
public static class SevenDaysPanelPrefab
{
    public const string Key = "UI/SevenDaysPanel.prefab";
    const string Art = "UI/SevenDaysPanel/";

    /// <summary>The stars of days 1, 2, 4 and 5 (days 3, 6 and 7 give items).</summary>
    public static readonly Dictionary<int, int> Stars = new() { [1] = 200, [2] = 300, [4] = 500, [5] = 800 };

    /// <summary>
    /// Three cards of 270 with two gaps of 20 take 850 of the board's 960, which leaves 55 at each
    /// side.
    /// </summary>
    static readonly Vector2 Board = new(960, 1280), Card = new(270, 290);

    [AssetBuilder(Key)]
    public static GameObject Build(Transform holder)
    {
        var root = Stretch(GameObject.CreateUI("SevenDaysPanel", holder).RectTransform!);
        var dim = root.GameObject.AddComponent<Image>();
        dim.Color = Palette.Ink.WithAlpha(0.55f);
        var group = root.GameObject.AddComponent<CanvasGroup>();
        var board = PanelKit.Card("Board", root, Board, Vector2.Zero, Palette.Cream, Palette.PinkDeep);
        board.Sprite = PanelKit.RoundedSprite(Palette.Cream, Palette.PinkDeep, 56);
        var title = PanelKit.Label("Title", board.RectTransform, "", 60, Palette.InkDeep, new Vector2(800, 90), new Vector2(0, Board.Y / 2 - 80), bold: true);
        title.GameObject.AddComponent<LocalizedText>().key = "SevenDays_Title";

        var normal = PanelKit.RoundedSprite(Palette.Blush, Palette.PinkDeep, 36);
        var normal3 = PanelKit.RoundedSprite(Palette.Lilac, Palette.LilacDeep, 36);
        var normal7 = PanelKit.RoundedSprite(Palette.Peach, Palette.PeachDeep, 36);
        // The cards are all built with this sprite; the three above go only into the panel's
        // sprite fields.
        var notGet = PanelKit.RoundedSprite(Palette.Stone, Palette.StoneDeep, 36);
        var cards = new List<GameObject>();
        for (var day = 1; day <= 7; day++)
        {
            // Days 1 to 3 fill row 0, days 4 to 6 row 1, and day 7 has row 2 to itself. Day 5, for
            // example, gets row 1 and column (5 - 1) % 3 = 1, the middle.
            var row = day <= 3 ? 0 : day <= 6 ? 1 : 2;
            var col = (day - 1) % 3;
            // Day 7 spans the three columns and their two gaps, 3 * 270 + 40 = 850, and is 30 less
            // high than the others.
            var size = day == 7 ? new Vector2(Card.X * 3 + 40, Card.Y - 30) : Card;
            // The extra 15 is half the height day 7 loses, so its top edge stays where a full
            // card's would be: -260 + 145 and -245 + 130 are both -115.
            var pos = day == 7 ? new Vector2(0, 380 - 2 * 320 + 15) : new Vector2((col - 1) * (Card.X + 20), 380 - row * 320);
            // Cards are added in day order, so day n is at index n - 1. Moving them down by 40
            // puts the upper edge of the first row at 485, below the title, which ends at 515.
            cards.Add(DayCard(board.RectTransform, day, size, pos - new Vector2(0, 40), notGet));
        }

        var claim = PanelKit.Button("button_Claim", board.RectTransform, "", new Vector2(440, 130), new Vector2(0, -Board.Y / 2 + 110), Palette.Berry, Palette.Darker(Palette.Berry, 0.3f));
        claim.Transform.Find("Caption")!.GameObject.AddComponent<LocalizedText>().key = "SevenDays_Claim";
        var rvGroup = Rect("OBJ_RVGroup", claim.GameObject.RectTransform!, new Vector2(80, 60), new Vector2(-170, 0));
        Picture(rvGroup, "UI/GameTicketsAddUI/video", 60);
        // A child of the root, not of the board, so its place is worked out from the board's size:
        // 30 in from the top-right corner, at (450, 610).
        var close = HubKit.RoundButton("button_Close", root, "UI/GameTicketsAddUI/close", 100, new Vector2(Board.X / 2 - 30, Board.Y / 2 - 30), Palette.Blush, Palette.PinkDeep, 0.6f);
        // Created after the board and the close button, so this transparent layer lies above them
        // once it is switched on.
        var mask = Stretch(Rect("OBJ_Mask", root, Vector2.Zero));
        mask.GameObject.AddComponent<Image>().Color = Color.Clear;
        mask.GameObject.SetActive(false);

        var show = Rect("Rect_ShowGroup", root, new Vector2(300, 300));
        Picture(show, "UI/LoadUI/sparkle", 300);
        var showIcon = Rect("image_ShowIcon", show, new Vector2(200, 200)).GameObject.AddComponent<Image>();
        showIcon.RaycastTarget = false;
        show.GameObject.SetActive(false);
        // Where the rewards fly: the star counter of the top bar and the hub's care-level button.
        var starTarget = HubKit.Pin(Rect("Rect_StarCount", root, new Vector2(10, 10)), new Vector2(1, 1), new Vector2(0.5f, 0.5f), new Vector2(-470, -110));
        // Anchored to the bottom centre, while the star target hangs from the top-right corner, so
        // each keeps its distance from its own screen edge when the screen size changes.
        var huLiTarget = HubKit.Pin(Rect("Rect_HuLi", root, new Vector2(10, 10)), new Vector2(0.5f, 0), new Vector2(0.5f, 0.5f), new Vector2(-320, 180));

        var panel = root.GameObject.AddComponent<SevenDaysPanel>();
        panel.sprite_Normal = normal;
        panel.sprite_NormalDay3 = normal3;
        panel.sprite_NormalDay7 = normal7;
        panel.sprite_NotGet = notGet;
        // Day 7 has a separate field for its out-of-reach look but shares the sprite of the other
        // days.
        panel.sprite_NotGet7 = notGet;
        panel.buttonList = cards;
        panel.button_Claim = claim;
        panel.button_Close = close;
        panel.OBJ_Mask = mask.GameObject;
        panel.OBJ_RVGroup = rvGroup.GameObject;
        panel.Rect_ShowGroup = show;
        panel.image_ShowIcon = showIcon;
        panel.Rect_StarCount = starTarget;
        panel.Rect_HuLi = huLiTarget;
        panel.canvasGroup = group;
        return root.GameObject;
    }

    static GameObject DayCard(RectTransform board, int day, Vector2 size, Vector2 pos, Sprite ground)
    {
        // Days 3 and 7 get names such as "RewardCard_Day3", the others such as "RewardCard_1".
        var name = day is 3 or 7 ? "RewardCard_Day" + day : "RewardCard_" + day;
        var img = PanelKit.Card(name, board, size, pos, Palette.Stone, Palette.StoneDeep);
        img.Sprite = ground;
        var rt = img.RectTransform;
        var dayText = PanelKit.Label("txtDay", rt, "", 36, Palette.InkDeep, new Vector2(size.X - 20, 50), new Vector2(0, size.Y / 2 - 36), bold: true);
        // Days 1, 2, 4 and 5 fall through to the star, the same days that have an entry in Stars;
        // a change to one needs the same change in the other.
        var (iconArt, iconSize) = day switch
        {
            3 => (Art + "dress", new Vector2(130, 130)),
            6 => (Art + "dress2", new Vector2(130, 130)),
            7 => (Art + "look", new Vector2(260, 130)),
            _ => (HubKit.CounterArt + "star", new Vector2(130, 130)),
        };
        var icon = Rect("imgRewardIcon", rt, iconSize, new Vector2(0, 6)).GameObject.AddComponent<Image>();
        icon.Sprite = GameArt.Sprite(iconArt, (int)iconSize.Y, Image.ReferencePixelsPerUnit);
        icon.RaycastTarget = false;
        var stars = PanelKit.Label("txtStarCount", rt, "", 40, Palette.InkDeep, new Vector2(size.X - 20, 56), new Vector2(0, -size.Y / 2 + 44), bold: true);
        var bottom = Rect("Bottom", rt, new Vector2(size.X, 60), new Vector2(0, -size.Y / 2 + 44));
        // In the bottom-right corner, clear of the star amount.
        var rv = Rect("RV", bottom, new Vector2(58, 44), new Vector2(size.X / 2 - 38, 0));
        Picture(rv, "UI/GameTicketsAddUI/video", 44);
        var got = Stretch(Rect("objGotMask", rt, Vector2.Zero)).GameObject;
        got.AddComponent<Image>().Sprite = PanelKit.RoundedSprite(Palette.Mint.WithAlpha(0.85f), Palette.MintDeep, 36);
        // Sliced, so the rounded corners keep their shape on both the normal cards and the wide
        // one.
        got.GetComponent<Image>()!.Type = ImageType.Sliced;
        PanelKit.Label("Tick", got.RectTransform!, "✓", 120, Palette.Darker(Palette.MintDeep, 0.4f), new Vector2(160, 160), Vector2.Zero, bold: true);
        // The glow ring of the claimable day, a little larger than the card.
        var getting = Stretch(Rect("Getting", rt, Vector2.Zero));
        // On a stretched rectangle this is added to the parent's size, so the ring reaches 14 past
        // each edge. It has to come after Stretch, which sets it to zero.
        getting.SizeDelta = new Vector2(28, 28);
        var glow = Picture(getting, Art + "glow", 120, border: 40);
        glow.RaycastTarget = false;
        var card = img.GameObject.AddComponent<RewardCard>();
        card.id = day.ToString(System.Globalization.CultureInfo.InvariantCulture);
        // Days without an entry in Stars count as 1: day 2 gives 300, day 6 gives 1.
        card.count = Stars.TryGetValue(day, out var n) ? n : 1;
        card.txtDay = dayText;
        card.txtStarCount = stars;
        card.imgRewardIcon = icon;
        card.objGotMask = got;
        card.objRewardAdMark = rv.GameObject;
        return img.GameObject;
    }
}
