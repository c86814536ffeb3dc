/*
 * Builds the level's interface on world-space canvases, so its parts are placed in the same units
 * as the studio. Level9Scene calls BuildScreen and BuildGuide once each with the scene root, and
 * calls NameCanvas and NameLabel while it builds the palette. The small helpers convert world
 * units to canvas units and add one graphic each; the public methods combine them and store the
 * results in the fields of Level9GameUI and Level9GuideMgr. Pieces that depend on the state of
 * play are created switched off, and captions that change start empty.
 */
using System.Numerics;
using Engine.Assets;
using Engine.Core;
using Engine.Graphics;
using Engine.UI;
using Logic.Level9;
using static Game.Content.Level9.Level9Art;

namespace Game.Content.Level9;

/// <summary>
/// The level's own screen and guide, on world canvases the game camera draws over the studio: the
/// progress bar and colour chip above the photo, the photo buttons at its corner, the next and skip
/// buttons at the bottom, the guide's text between photo and palette.
/// </summary>
public static class Level9Screens
{
    /// <summary>
    /// Canvas units per world unit. WorldCanvas multiplies sizes by it and scales the canvas down
    /// by the same number, which keeps text at a usable font size.
    /// </summary>
    const float PerWorld = 100f;
    const int FontSize = 44;

    /// <summary>
    /// A size of 16 x 28 becomes 1600 x 2800 canvas units, shrunk by 1/100 to cover 16 x 28 world
    /// units again. The position is set in world space, so a parent's place is not added to it.
    /// </summary>
    static RectTransform WorldCanvas(string name, Transform parent, int order, Vector2 at, Vector2 size)
    {
        var rt = GameObject.CreateUI(name, parent).RectTransform!;
        rt.SizeDelta = size * PerWorld;
        rt.Position = new Vector3(at, 0);
        rt.LocalScale = new Vector3(1 / PerWorld, 1 / PerWorld, 1);
        var canvas = rt.GameObject.AddComponent<Canvas>();
        canvas.RenderMode = RenderMode.WorldSpace;
        canvas.SortingLayerName = "Effect";
        canvas.SortingOrder = order;
        return rt;
    }

    /// <summary>
    /// Takes world units for both size and place and converts them, so callers never multiply by
    /// PerWorld themselves. The place is relative to the parent's anchor.
    /// </summary>
    static RectTransform Rect(string name, Transform parent, Vector2 worldSize, Vector2 worldAt)
    {
        var rt = GameObject.CreateUI(name, parent).RectTransform!;
        rt.SizeDelta = worldSize * PerWorld;
        rt.AnchoredPosition = worldAt * PerWorld;
        return rt;
    }

    /// <summary>
    /// Images ignore touches unless asked, so decoration does not block what lies behind it;
    /// buttons pass true.
    /// </summary>
    static Image Img(RectTransform rt, Sprite sprite, bool raycast = false)
    {
        var img = rt.GameObject.AddComponent<Image>();
        img.Sprite = sprite;
        img.RaycastTarget = raycast;
        return img;
    }

    static Text Label(RectTransform rt, string value, Color color, int size = FontSize, TextAnchor align = TextAnchor.MiddleCenter)
    {
        var t = rt.GameObject.AddComponent<Text>();
        t.Value = value;
        t.Color = color;
        t.FontSize = size;
        t.Bold = true;
        t.Alignment = align;
        // A long caption runs past its box instead of wrapping onto a second line.
        t.HorizontalOverflow = HorizontalWrapMode.Overflow;
        return t;
    }

    static Button PillButton(Transform parent, string name, string caption, Vector2 at, Color fill, Color ink)
    {
        var rt = Rect(name, parent, new Vector2(3, 1.1f), at);
        // The button's name is part of the sprite's name, so pills of different fill colours do
        // not share one name.
        var img = Img(rt, Pill(name + "Pill", fill), true);
        var b = rt.GameObject.AddComponent<Button>();
        b.TargetGraphic = img;
        Label(Rect("Text", rt, new Vector2(3, 1.1f), Vector2.Zero), caption, ink);
        return b;
    }

    public static void BuildScreen(Transform root)
    {
        var rt = WorldCanvas("Level9GameUI", root, 10, Vector2.Zero, new Vector2(16, 28));
        var ui = rt.GameObject.AddComponent<Level9GameUI>();
        ui.canvas = rt.GameObject.GetComponent<Canvas>();
        ui.textAssetColorConfig = new TextAsset("Level9ColorConfig", Level9ColorTable.Json);

        var bar = Rect("Progress", rt, new Vector2(7, 0.5f), new Vector2(0, 12.4f));
        Img(bar, Pill("BarBack", Palette.Cream, 700, 50));
        var fillArea = Rect("Fill", bar, new Vector2(7, 0.5f), Vector2.Zero);
        // Both anchors lie on the bar's left edge and the size is zero, so the fill has the bar's
        // full height but no width at first. Any width comes from the slider it is given to below.
        fillArea.AnchorMin = Vector2.Zero;
        fillArea.AnchorMax = new Vector2(0, 1);
        fillArea.Pivot = new Vector2(0, 0.5f);
        fillArea.AnchoredPosition = Vector2.Zero;
        fillArea.SizeDelta = Vector2.Zero;
        var fill = Img(fillArea, Pill("BarFill", Palette.Pink, 700, 50));
        fill.Type = ImageType.Simple;
        var slider = bar.GameObject.AddComponent<Slider>();
        slider.FillRect = fillArea;
        // Progress is a fraction from 0 to 1, not a count of steps.
        slider.MinValue = 0;
        slider.MaxValue = 1;
        ui.sliderProgress = slider;

        var chip = Rect("SelectColor", rt, new Vector2(5.6f, 1.1f), new Vector2(-1.2f, 10.6f));
        Img(chip, Pill("ChipBack", Color.White, 560, 110));
        // The dot ends at -2.2 + 0.4 = -1.8 and the name box starts at 0.5 - 2.1 = -1.6, leaving
        // 0.2 between them inside the chip.
        ui.imgSelectColor = Img(Rect("Swatch", chip, new Vector2(0.8f, 0.8f), new Vector2(-2.2f, 0)), Dot("ChipDot", 80, Color.White, 4));
        ui.txtSelectColor = Label(Rect("Name", chip, new Vector2(4.2f, 1f), new Vector2(0.5f, 0)), "", Palette.InkDeep);

        var gallery = Rect("BtnGallery", rt, new Vector2(1.3f, 1.3f), new Vector2(3.6f, 10.6f));
        ui.imgGalleryBtn = Img(gallery, GalleryIcon(), true);
        ui.btnGallery = gallery.GameObject.AddComponent<Button>();
        // Sits on the photo's top right corner: half of 9.2 is 4.6, and 5.4 + 3.45 = 8.85. The
        // numbers are written out, so moving or resizing the photo in Level9Scene means changing
        // them here too.
        var delete = Rect("BtnDeletePhoto", rt, new Vector2(1f, 1f), new Vector2(4.6f, 8.9f));
        Img(delete, DeleteIcon(), true);
        ui.btnDeletePhoto = delete.GameObject.AddComponent<Button>();
        delete.GameObject.SetActive(false);

        // Next and skip mirror each other at x 4.6 and -4.6, at height 11.4 near the canvas's
        // upper edge of 14.
        ui.btnNext = PillButton(rt, "BtnNext", "Next", new Vector2(4.6f, 11.4f), Palette.Pink, Palette.InkDeep);
        ui.btnNext.GameObject.SetActive(false);
        var hint = Rect("JiLiImage", ui.btnNext.Transform, new Vector2(0.8f, 0.8f), new Vector2(1.4f, 0.5f));
        Img(hint, Dot("AdMark", 80, Palette.Butter, 4));
        Label(Rect("Mark", hint, new Vector2(0.8f, 0.8f), Vector2.Zero), "AD", Palette.InkDeep, 28);
        ui.jiLiImage = hint.GameObject;
        // Hidden separately from its button, so showing the button does not show the mark. The
        // skip button's mark is left on and appears together with its button.
        hint.GameObject.SetActive(false);
        ui.btnSkip = PillButton(rt, "BtnSkip", "Copy", new Vector2(-4.6f, 11.4f), Palette.Mint, Palette.InkDeep);
        var mark = Rect("AdMark", ui.btnSkip.Transform, new Vector2(0.8f, 0.8f), new Vector2(1.4f, 0.5f));
        Img(mark, Dot("AdMark", 80, Palette.Butter, 4));
        Label(Rect("Mark", mark, new Vector2(0.8f, 0.8f), Vector2.Zero), "AD", Palette.InkDeep, 28);
        ui.objSkipBtnAdMark = mark.GameObject;
        ui.btnSkip.GameObject.SetActive(false);
    }

    public static void BuildGuide(Transform root)
    {
        // Order 20 puts the guide over the screen's 10, and the hand's 30 puts it over both.
        var rt = WorldCanvas("Level9GuideMgr", root, 20, Vector2.Zero, new Vector2(16, 28));
        var guide = rt.GameObject.AddComponent<Level9GuideMgr>();
        guide.canvas = rt.GameObject.GetComponent<Canvas>();
        // The panel covers heights -0.3 to 0.9, between the photo frame's lower edge at 1.65 and
        // the palette board's upper edge at -2.3.
        var panel = Rect("GuideImg", rt, new Vector2(10.4f, 1.2f), new Vector2(-1f, 0.3f));
        Img(panel, Pill("GuidePanel", Palette.Cream, 1040, 120));
        guide.txtGuide = Label(Rect("Text", panel, new Vector2(10f, 1.1f), Vector2.Zero), "", Palette.InkDeep, 36);
        guide.objGuideImg = panel.GameObject;
        panel.GameObject.SetActive(false);

        // A plain sprite under the scene root, not a canvas child, so its points are not scaled by
        // PerWorld.
        var hand = GameObject.Create("GuideHand", root);
        var sr = hand.AddComponent<SpriteRenderer>();
        sr.Sprite = Hand();
        sr.SortingLayerName = "Effect";
        sr.SortingOrder = 30;
        hand.SetActive(false);
        guide.objGuideHand = hand;
        guide.pickFrom = new Vector3(0.4f, 1.7f, 0);
        guide.pickTo = new Vector3(4.0f, 3.7f, 0);
    }

    /// <summary>
    /// Passes the palette's world position because WorldCanvas would otherwise put the names at the
    /// scene's origin. Centred on the board, it lets label places use the same coordinates as the
    /// swatches.
    /// </summary>
    public static RectTransform NameCanvas(Transform palette) => WorldCanvas("HunSeNames", palette, 5, new Vector2(palette.Position.X, palette.Position.Y), new Vector2(8.6f, 8.6f));

    /// <summary>
    /// Starts empty and hidden; the caller keeps the returned text in the list that matches its
    /// swatch.
    /// </summary>
    public static Text NameLabel(RectTransform canvas, int i, Vector2 local)
    {
        var t = Label(Rect("HunSeName_" + i, canvas, new Vector2(2f, 0.5f), local), "", Palette.InkDeep, 26);
        t.GameObject.SetActive(false);
        return t;
    }
}
