using System.Numerics;
using Engine.Art;
using Engine.Core;
using Engine.Graphics;
using Engine.UI;

namespace Game.Content.UI;

/// <summary>Small pieces the screen templates are put together from: placed rectangles and SVG-drawn images.</summary>
internal static class TemplateParts
{
    /// <summary>A UI object under <paramref name="parent"/>, centred at <paramref name="position"/> with the given size.</summary>
    public static RectTransform Rect(string name, Transform parent, Vector2 size, Vector2 position = default)
    {
        var rt = GameObject.CreateUI(name, parent).RectTransform!;
        rt.SizeDelta = size;
        rt.AnchoredPosition = position;
        return rt;
    }

    /// <summary>Makes a rectangle fill its parent.</summary>
    public static RectTransform Stretch(RectTransform rt)
    {
        rt.AnchorMin = Vector2.Zero;
        rt.AnchorMax = Vector2.One;
        rt.SizeDelta = Vector2.Zero;
        rt.AnchoredPosition = Vector2.Zero;
        return rt;
    }

    /// <summary>An image of an SVG sprite; with a border, it stretches as nine slices keeping its rounded corners.</summary>
    public static Image Picture(RectTransform rt, string spriteName, int pixelHeight, float border = 0, bool raycast = false)
    {
        var image = rt.GameObject.AddComponent<Image>();
        image.Sprite = SlicedSprite(spriteName, pixelHeight, border);
        image.Type = border > 0 ? ImageType.Sliced : ImageType.Simple;
        image.RaycastTarget = raycast;
        return image;
    }

    /// <summary>A masked viewport scrolling up and down over a grid of cards; the returned content holds the cards.</summary>
    public static RectTransform ScrollGrid(RectTransform parent, Vector2 viewSize, Vector2 at, Vector2 cell, Vector2 spacing, int columns)
    {
        var viewport = Rect("Viewport", parent, viewSize, at);
        viewport.GameObject.AddComponent<Core.Base.UI.EmptyRaycast>();
        viewport.GameObject.AddComponent<Mask>().ShowMaskGraphic = false;
        var content = Rect("Content", viewport, new Vector2(viewSize.X, 0));
        content.AnchorMin = new Vector2(0.5f, 1);
        content.AnchorMax = new Vector2(0.5f, 1);
        content.Pivot = new Vector2(0.5f, 1);
        content.AnchoredPosition = Vector2.Zero;
        var grid = content.GameObject.AddComponent<GridLayoutGroup>();
        grid.CellSize = cell;
        grid.Spacing = spacing;
        grid.Constraint = GridConstraint.FixedColumnCount;
        grid.ConstraintCount = columns;
        grid.ChildAlignment = TextAnchor.UpperCenter;
        grid.Padding = new Padding(0, 0, 20, 40);
        content.GameObject.AddComponent<ContentSizeFitter>().VerticalFit = FitMode.PreferredSize;
        var scroll = viewport.GameObject.AddComponent<ScrollRect>();
        scroll.Content = content;
        scroll.Viewport = viewport;
        scroll.Horizontal = false;
        scroll.MovementType = MovementType.Elastic;
        return content;
    }

    /// <summary>
    /// A screen choosing one of a grid of cards: the warm ground, a blush title pill beside a round back
    /// button across the top, and a three-column scrolling grid below; the cards go into the returned content.
    /// </summary>
    public static (RectTransform content, Button back, Text title) CardChoice(RectTransform root, string title, Vector2 titleSize, int titleFont, Vector2 cardSize)
    {
        Picture(Stretch(Rect("Ground", root, Vector2.Zero)), "UI/GameListUI/ground", 960, raycast: true);
        var pill = PanelKit.Card("Title", root, titleSize, new Vector2(0, 700), Palette.Blush, Palette.PinkDeep);
        var text = PanelKit.Label("Text", pill.Transform, title, titleFont, Palette.Ink, titleSize - new Vector2(20, 10), Vector2.Zero, bold: true);
        var back = Rect("btnBack", root, new Vector2(130, 130), new Vector2(-430, 700));
        var backButton = Pressable(Picture(back, "UI/GameListUI/back", 128, raycast: true));
        var content = ScrollGrid(root, new Vector2(1000, 1400), new Vector2(0, -130), cardSize, new Vector2(30, 30), 3);
        return (content, backButton, text);
    }

    /// <summary>An invisible image over the whole card that takes its taps, above everything the card shows.</summary>
    public static Button TapArea(RectTransform card, string name)
    {
        var body = Rect(name, card, card.SizeDelta);
        var image = body.GameObject.AddComponent<Image>();
        image.Color = Palette.White with { A = 0 };
        image.RaycastTarget = true;
        return PanelKit.Pressable(image, null);
    }

    /// <summary>Makes a picture a button that darkens and sinks a little while held.</summary>
    public static Button Pressable(Image image) => PanelKit.Pressable(image, null);

    /// <summary>
    /// The screen's cross-promotion banner, pinned to <paramref name="anchor"/> of the screen and drawn
    /// at <paramref name="scale"/>; a hidden one waits for its screen to call it up.
    /// </summary>
    public static ADInsideUI_UI.ADInsideCtrl PromoBanner(RectTransform root, int position, Vector2 anchor, Vector2 at, float scale, bool hidden = false)
    {
        var frame = ADInsideUI_UI.ADInsideFrameBuilder.Build(root, position);
        var rt = frame.GameObject.RectTransform!;
        rt.AnchorMin = rt.AnchorMax = anchor;
        rt.AnchoredPosition = at;
        rt.LocalScale = new Vector3(scale, scale, 1);
        if (hidden) frame.GameObject.SetActive(false);
        return frame;
    }

    static Sprite SlicedSprite(string spriteName, int pixelHeight, float border)
    {
        var plain = GameArt.Sprite(spriteName, pixelHeight, Image.ReferencePixelsPerUnit);
        if (border <= 0) return plain;
        return new Sprite(plain.Texture, plain.Rect, plain.Pivot, plain.PixelsPerUnit, new Vector4(border), spriteName);
    }
}
