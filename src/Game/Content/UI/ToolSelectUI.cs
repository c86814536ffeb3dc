using System.Numerics;
using Engine.Assets;
using Engine.Core;
using Engine.UI;
using Logic.Global.UI._ToolSelectUI;
using static Game.Content.UI.TemplateParts;

namespace Game.Content.UI;

/// <summary>
/// The tool-card strip: a cream tray with a rounded top and a soft shadow, sliding up from the bottom,
/// with a horizontal row of 180 x 220 cards (lilac outline, a pink glow when raised) and a round confirm button.
/// A card carries its lock marks: an AD pill with a play triangle, a star with the price, a small "7" calendar.
/// </summary>
public static class ToolSelectUIPrefab
{
    public const string Key = "UI/ToolSelectUI.prefab";
    const string Art = "UI/ToolSelectUI/";

    public static readonly Vector2 CardSize = new(180, 220);
    public const float TrayHeight = 330, CardGap = 26;

    [AssetBuilder(Key)]
    public static GameObject Build(Transform holder)
    {
        var root = Stretch(GameObject.CreateUI("ToolSelectUI", holder).RectTransform!);

        // Below the bottom edge at first (its top on the edge); the strip raises it by its own height.
        var body = HubKit.Pin(Rect("bodyRectTrans", root, new Vector2(0, TrayHeight)), new Vector2(0.5f, 0), new Vector2(0.5f, 1), Vector2.Zero);
        body.AnchorMin = new Vector2(0, 0);
        body.AnchorMax = new Vector2(1, 0);
        body.SizeDelta = new Vector2(0, TrayHeight);
        body.AnchoredPosition = Vector2.Zero;
        Picture(body, Art + "tray", 160, border: 56).RaycastTarget = true;

        var (_, content, line, fitter) = HubKit.ScrollList(body, false, new Vector2(24, 10), new Vector2(-24, 10), CardGap, new Padding(20, 20, 0, 0));
        var row = (HorizontalLayoutGroup)line;

        var card = BuildCard(content);

        var next = HubKit.RoundButton("btnNextStep", body, Art + "check", 110, Vector2.Zero, Palette.MintDeep, Palette.Darker(Palette.MintDeep, 0.35f), 0.62f);
        HubKit.Pin(next.GameObject.RectTransform!, new Vector2(1, 1), new Vector2(0.5f, 0.5f), new Vector2(-80, 40));

        var screen = root.GameObject.AddComponent<ToolSelectUI>();
        screen.btnNextStep = next;
        screen.template = card;
        screen.bodyRectTrans = body;
        screen.horizontalLayoutGroup = row;
        screen.contentSizeFitter = fitter;
        screen.contentRectTrans = content;
        return root.GameObject;
    }

    static SelectCard BuildCard(RectTransform content)
    {
        // The card's root stays where the row puts it; its body moves when it is raised.
        var slot = Rect("SelectCard", content, CardSize);
        var element = slot.GameObject.AddComponent<LayoutElement>();
        element.PreferredWidth = CardSize.X;
        element.PreferredHeight = CardSize.Y;
        var body = Stretch(Rect("Body", slot, Vector2.Zero));
        var border = Picture(body, Art + "card", 120, border: 40, raycast: true);
        var normal = border.Sprite;
        var button = PanelKit.Pressable(border, null);
        var icon = Rect("imgIcon", body, new Vector2(150, 150), new Vector2(0, 14)).GameObject.AddComponent<Image>();
        icon.PreserveAspect = true;
        icon.RaycastTarget = false;

        var ad = Rect("LockVideo", body, new Vector2(110, 52), new Vector2(0, -CardSize.Y / 2 + 22));
        Picture(ad, Art + "ad", 56);
        var price = Rect("LockStar", body, new Vector2(136, 54), new Vector2(0, -CardSize.Y / 2 + 22));
        Picture(price, Art + "price", 56);
        var starTxt = PanelKit.Label("starTxt", price, "", 30, Palette.InkDeep, new Vector2(90, 50), new Vector2(18, 0), bold: true);
        var seven = Rect("LockSevenDays", body, new Vector2(64, 64), new Vector2(CardSize.X / 2 - 30, CardSize.Y / 2 - 30));
        Picture(seven, Art + "seven", 64);
        var locked = Rect("LockOther", body, new Vector2(56, 56), new Vector2(CardSize.X / 2 - 30, CardSize.Y / 2 - 30));
        Picture(locked, Art + "lock", 56);
        var match = Rect("objMatchIcon", body, new Vector2(56, 56), new Vector2(-CardSize.X / 2 + 30, CardSize.Y / 2 - 30));
        Picture(match, "UI/LoadUI/sparkle", 56);
        foreach (var m in new[] { ad, price, seven, locked, match }) m.GameObject.SetActive(false);

        var c = slot.GameObject.AddComponent<SelectCard>();
        c.imgIcon = icon;
        c.imgBorder = border;
        c.spriteNormal = normal;
        c.spriteHighLight = TemplatePartsSprite(Art + "card_on");
        c.btnBody = button;
        c.starTxt = starTxt;
        c.objLockMark = new List<GameObject> { ad.GameObject, price.GameObject, seven.GameObject, locked.GameObject };
        c.objMatchIcon = match.GameObject;
        c.bodyTrans = body;
        return c;
    }

    static Engine.Graphics.Sprite TemplatePartsSprite(string name)
    {
        var plain = GameArt.Sprite(name, 120, Image.ReferencePixelsPerUnit);
        return new Engine.Graphics.Sprite(plain.Texture, plain.Rect, plain.Pivot, plain.PixelsPerUnit, new Vector4(40), name);
    }
}
