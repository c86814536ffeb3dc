using System.Numerics;
using Engine.Core;
using Engine.UI;
using Logic.Global.EconomySystem;
using static Game.Content.UI.TemplateParts;

namespace Game.Content.UI;

/// <summary>
/// Pieces of the hub's screens that other screens show too: round icon buttons, the star and ticket
/// pills with their counters, and a caption under a button.
/// </summary>
public static class HubKit
{
    public const string CounterArt = "UI/TopCommonUI/";

    /// <summary>
    /// Pins a rectangle to a point of its parent. The anchored position is kept as a local position, so
    /// anchors and pivot are set first and the position last.
    /// </summary>
    public static RectTransform Pin(RectTransform rt, Vector2 anchor, Vector2 pivot, Vector2 position)
    {
        rt.AnchorMin = rt.AnchorMax = anchor;
        rt.Pivot = pivot;
        rt.AnchoredPosition = position;
        return rt;
    }

    /// <summary>A round button of one pastel with an icon in it; pressed it darkens and sinks.</summary>
    public static Button RoundButton(string name, Transform parent, string iconSprite, float size, Vector2 position, Color fill, Color stroke, float iconShare = 0.66f)
    {
        var radius = (int)(size / 2) - 4;
        var img = PanelKit.Card(name, parent, new Vector2(size, size), position, fill, stroke);
        img.Sprite = PanelKit.RoundedSprite(fill, stroke, radius);
        var button = PanelKit.Pressable(img, PanelKit.RoundedSprite(Palette.Darker(fill), stroke, radius));
        var icon = size * iconShare;
        Picture(Rect("Icon", img.RectTransform, new Vector2(icon, icon)), iconSprite, (int)icon);
        return button;
    }

    /// <summary>A rounded cream pill, the ground of a counter.</summary>
    static Image Pill(string name, Transform parent, Vector2 size, Vector2 position)
    {
        var img = PanelKit.Card(name, parent, size, position, Palette.Cream, Palette.LilacDeep);
        img.Sprite = PanelKit.RoundedSprite(Palette.Cream, Palette.LilacDeep, (int)(size.Y / 2) - 4);
        return img;
    }

    /// <summary>The star balance: a pill with the star on its left, the number, and a plus on its right.</summary>
    public static StarCountView StarPill(Transform parent, Vector2 position, float width = 300)
    {
        var pill = Pill("StarCountView", parent, new Vector2(width, 96), position);
        var button = PanelKit.Pressable(pill, PanelKit.RoundedSprite(Palette.Darker(Palette.Cream, 0.08f), Palette.LilacDeep, 44));
        var star = Rect("imgStar", pill.RectTransform, new Vector2(110, 110), new Vector2(-width / 2 + 30, 4));
        Picture(star, CounterArt + "star", 110);
        var count = PanelKit.Label("txtStarCount", pill.RectTransform, "0", 46, Palette.InkDeep, new Vector2(width - 150, 80), new Vector2(6, 0), bold: true);
        count.HorizontalOverflow = HorizontalWrapMode.Overflow;
        var plus = Rect("objAddHint", pill.RectTransform, new Vector2(60, 60), new Vector2(width / 2 - 36, 0));
        Picture(plus, CounterArt + "plus", 64);
        var view = pill.GameObject.AddComponent<StarCountView>();
        view.txtStarCount = count;
        view.rectTransStar = star;
        view.btnBody = button;
        view.objAddHint = plus.GameObject;
        return view;
    }

    /// <summary>The tickets: a pill with the ticket on its left, the count, and the refill countdown under it.</summary>
    public static MiniGameTicketsView TicketPill(Transform parent, Vector2 position, float width = 300)
    {
        var pill = Pill("MiniGameTicketsView", parent, new Vector2(width, 96), position);
        var button = PanelKit.Pressable(pill, PanelKit.RoundedSprite(Palette.Darker(Palette.Cream, 0.08f), Palette.LilacDeep, 44));
        Picture(Rect("imgTicket", pill.RectTransform, new Vector2(120, 103), new Vector2(-width / 2 + 30, 4)), CounterArt + "ticket", 103);
        var count = PanelKit.Label("txtMiniGameTicketsCount", pill.RectTransform, "0", 44, Palette.InkDeep, new Vector2(80, 80), new Vector2(-22, 0), bold: true);
        count.HorizontalOverflow = HorizontalWrapMode.Overflow;
        var clock = PanelKit.Label("txtResumeCountDown", pill.RectTransform, "", 30, Palette.InkDeep, new Vector2(110, 60), new Vector2(width / 2 - 72, 0), bold: true);
        clock.HorizontalOverflow = HorizontalWrapMode.Overflow;
        var view = pill.GameObject.AddComponent<MiniGameTicketsView>();
        view.txtMiniGameTicketsCount = count;
        view.txtResumeCountDown = clock;
        view.btnBody = button;
        return view;
    }

    /// <summary>
    /// A masked view filling its parent less the given insets, scrolling one way, with a content that
    /// lines its children up that way and grows to fit them. Vertical content hangs from the top,
    /// horizontal content starts at the left.
    /// </summary>
    public static (ScrollRect scroll, RectTransform content, LinearLayoutGroup line, ContentSizeFitter fitter) ScrollList(
        RectTransform parent, bool vertical, Vector2 offsetMin, Vector2 offsetMax, float spacing, Padding padding)
    {
        var view = Rect("Scroll", parent, Vector2.Zero);
        view.AnchorMin = Vector2.Zero;
        view.AnchorMax = Vector2.One;
        view.OffsetMin = offsetMin;
        view.OffsetMax = offsetMax;
        view.GameObject.AddComponent<HitArea>();
        view.GameObject.AddComponent<Mask>().ShowMaskGraphic = false;
        var content = GameObject.CreateUI("Content", view).RectTransform!;
        content.AnchorMin = vertical ? new Vector2(0, 1) : Vector2.Zero;
        content.AnchorMax = vertical ? Vector2.One : new Vector2(0, 1);
        content.Pivot = vertical ? new Vector2(0.5f, 1) : new Vector2(0, 0.5f);
        content.SizeDelta = Vector2.Zero;
        content.AnchoredPosition = Vector2.Zero;
        LinearLayoutGroup line = vertical ? content.GameObject.AddComponent<VerticalLayoutGroup>() : content.GameObject.AddComponent<HorizontalLayoutGroup>();
        line.Spacing = spacing;
        line.Padding = padding;
        line.ChildAlignment = vertical ? TextAnchor.UpperCenter : TextAnchor.MiddleLeft;
        var fitter = content.GameObject.AddComponent<ContentSizeFitter>();
        if (vertical) fitter.VerticalFit = FitMode.PreferredSize;
        else fitter.HorizontalFit = FitMode.PreferredSize;
        var scroll = view.GameObject.AddComponent<ScrollRect>();
        scroll.Content = content;
        scroll.Viewport = view;
        scroll.Horizontal = !vertical;
        scroll.Vertical = vertical;
        scroll.MovementType = MovementType.Elastic;
        return (scroll, content, line, fitter);
    }

    /// <summary>A short caption on a soft pill under a round button.</summary>
    public static Text Caption(string name, Transform parent, string key, Vector2 position, float width = 220)
    {
        var pill = PanelKit.Card(name, parent, new Vector2(width, 60), position, Palette.Cream.WithAlpha(0.92f), Palette.LilacDeep);
        pill.Sprite = PanelKit.RoundedSprite(Palette.Cream, Palette.LilacDeep, 26);
        pill.RaycastTarget = false;
        var text = PanelKit.Label("Text", pill.RectTransform, "", 34, Palette.InkDeep, new Vector2(width - 16, 56), Vector2.Zero, bold: true);
        text.GameObject.AddComponent<Core.Mgr.Localize.LocalizedText>().key = key;
        return text;
    }
}
