/*
 * Builds the gallery as two siblings under one root: the panel with the photo grid, and the
 * viewer, created later so that it draws over the panel. Grid makes the scrolling view and gives
 * its RecyclingList an inactive Cell as the template; Viewer makes the large photo and its three
 * buttons. Build then adds the GalleryUI component and hands it the panel, the adapter, the viewer
 * and the hint for an empty gallery.
 */
using System.Numerics;
using Core.Mgr.Localize;
using Engine.Assets;
using Engine.Core;
using Engine.UI;
using Glamo.Scripts.UI.GalleryUI;
using static Game.Content.UI.TemplateParts;

namespace Game.Content.UI;

/// <summary>
/// The photo gallery: a cream panel with a rounded frame holding a two-column grid of instant
/// photos, and the viewer that shows one of them large on a dimmed backdrop.
/// </summary>
public static class GalleryUIPrefab
{
    public const string Key = "UI/GalleryUI.prefab";
    const string Art = "UI/GalleryUI/";
    public const string TitleKey = "UI_Gallery_Title";
    public const string EmptyKey = "UI_Gallery_Empty";

    /// <summary>A cell is the photo's 260 x 420 shape inside a white border, a little deeper at the bottom as instant photos are.</summary>
    public static readonly Vector2 CellSize = new(420, 700);
    /// <summary>
    /// Keeps the photo's 260 x 420 shape: 420 less a 24 border on both sides is 372, and 372 * 420
    /// / 260 is about 601. Change the width and height together or photos will look stretched.
    /// </summary>
    static readonly Vector2 PhotoInCell = new(372, 601);
    const float Gap = 40;

    [AssetBuilder(Key)]
    public static GameObject Build(Transform holder)
    {
        var root = Stretch(GameObject.CreateUI("GalleryUI", holder).RectTransform!);
        // On the root, so its alpha and raycast settings reach both the panel and the viewer.
        var group = root.GameObject.AddComponent<CanvasGroup>();

        var panel = Stretch(Rect("panel", root, Vector2.Zero));
        // The panel takes every tap, so the hub behind it does not react.
        var ground = panel.GameObject.AddComponent<Image>();
        ground.Color = Palette.Blush;
        ground.RaycastTarget = true;
        var frame = PanelKit.Card("Frame", panel, new Vector2(1000, 1700), new Vector2(0, -90), Palette.Cream, Palette.PinkDeep);
        frame.RaycastTarget = false;

        // The title sits on a tab over the frame's top edge.
        var tab = PanelKit.Card("Tab", panel, new Vector2(560, 124), new Vector2(0, 770), Palette.Blush, Palette.PinkDeep).Transform;
        var title = PanelKit.Label("txtTitle", tab, "My Photos", 60, Palette.PinkInk, new Vector2(520, 110), Vector2.Zero, bold: true);
        // The key lets LocalizedText supply the title; "My Photos" is only the text the label is
        // built with.
        title.GameObject.AddComponent<LocalizedText>().key = TitleKey;
        var back = Rect("btnReturn", panel, new Vector2(140, 140), new Vector2(-440, 870));
        var backImage = Picture(back, "UI/Common/btn_back", 160, raycast: true);
        var btnReturn = back.GameObject.AddComponent<Button>();
        btnReturn.TargetGraphic = backImage;

        // Created before the grid, so it lies behind it. It is left active here and handed to the
        // screen as emptyHint, which can then switch it.
        var empty = Rect("Empty", panel, new Vector2(800, 400), new Vector2(0, 100));
        Picture(Rect("Camera", empty, new Vector2(240, 200), new Vector2(0, 80)), Art + "camera", 200);
        var hint = PanelKit.Label("txtEmpty", empty, "Finish a look to take its photo!", 48, Palette.Ink, new Vector2(800, 120), new Vector2(0, -90));
        hint.GameObject.AddComponent<LocalizedText>().key = EmptyKey;

        var adapter = Grid(panel);
        var viewer = Viewer(root);

        var screen = root.GameObject.AddComponent<GalleryUI>();
        screen.panel = panel;
        screen.canvasGroup = group;
        screen.btnReturn = btnReturn;
        screen.mainAdapter = adapter;
        screen.imageViewer = viewer;
        screen.emptyHint = empty.GameObject;
        return root.GameObject;
    }

    static GalleryGridAdapter Grid(RectTransform panel)
    {
        var view = Rect("Grid", panel, new Vector2(940, 1560), new Vector2(0, -120));
        view.GameObject.AddComponent<HitArea>();
        // Clips the rows that scroll past the edges of the 940 x 1560 view.
        view.GameObject.AddComponent<Mask>();
        var content = GameObject.CreateUI("Content", view).RectTransform!;
        // Anchor and pivot both sit at the top centre, so the content hangs from the view's top
        // edge and grows downwards as its height increases from 0.
        content.AnchorMin = content.AnchorMax = new Vector2(0.5f, 1);
        content.Pivot = new Vector2(0.5f, 1);
        // Two cells and the gap between them: 420 * 2 + 40 = 880, which leaves 30 at each side of
        // the 940 view. It must agree with CellsPerLine and Spacing below.
        content.SizeDelta = new Vector2(CellSize.X * 2 + Gap, 0);
        content.AnchoredPosition = new Vector2(0, -20);

        // In front of the scroll, so that it sees the end of a drag first.
        var adapter = view.GameObject.AddComponent<GalleryGridAdapter>();
        var scroll = view.GameObject.AddComponent<ScrollRect>();
        scroll.Content = content;
        scroll.Horizontal = false;
        scroll.MovementType = MovementType.Elastic;
        var list = view.GameObject.AddComponent<RecyclingList>();
        // The template is a child of the view, not of the content, so it is not one of the
        // scrolled cells.
        list.Template = Cell(view);
        list.CellSize = CellSize;
        list.Spacing = new Vector2(Gap, Gap);
        list.CellsPerLine = 2;
        list.Scroll = scroll;
        adapter.grid = list;
        adapter.scroll = scroll;
        return adapter;
    }

    /// <summary>One instant photo: a soft shadow, the white frame as the button, the picture inside it.</summary>
    static RectTransform Cell(RectTransform view)
    {
        var cell = Rect("Cell", view, CellSize);
        var shadow = Picture(Rect("Shadow", cell, CellSize + new Vector2(36, 36), new Vector2(6, -14)), Art + "photo_shadow", 120, border: 40);
        shadow.RaycastTarget = false;
        // The child is named by the holder's own ButtonPath constant, so the path and this
        // hierarchy stay in step. Its parent must remain the cell itself.
        var frame = Stretch(Rect(MyGridItemViewsHolder.ButtonPath, cell, Vector2.Zero));
        var frameImage = Picture(frame, Art + "photo_frame", 120, border: 30, raycast: true);
        // Clips the photo, a child of the frame, to the frame's rounded shape.
        frame.GameObject.AddComponent<Mask>();
        var button = frame.GameObject.AddComponent<Button>();
        button.TargetGraphic = frameImage;
        // Lifts the photo so that 24 stays free above it: (700 - 601) / 2 - 24 = 25.5. The
        // remaining 75 falls below, which gives the deeper bottom border.
        var photo = Rect("imgPhoto", frame, PhotoInCell, new Vector2(0, (CellSize.Y - PhotoInCell.Y) / 2 - 24));
        var raw = photo.GameObject.AddComponent<RawImage>();
        raw.RaycastTarget = false;
        cell.GameObject.AddComponent<MyGridItemViewsHolder>();
        // Hidden because it only serves as a pattern; left active it would show as an empty photo.
        cell.GameObject.SetActive(false);
        return cell;
    }

    static ImageViewer Viewer(RectTransform root)
    {
        var viewer = Stretch(Rect("ImageViewer", root, Vector2.Zero));
        var dim = viewer.GameObject.AddComponent<Image>();
        dim.Color = Palette.Ink.WithAlpha(0.72f);
        // Takes the taps around the photo, so the grid behind cannot open another one or scroll.
        dim.RaycastTarget = true;

        var body = Rect("Body", viewer, new Vector2(900, 1700), new Vector2(0, 40));
        var photoFrame = new Vector2(880, 1400);
        // 25 larger than the frame on each side, and shifted 8 right and 18 down from the frame's
        // centre at y = 150.
        Picture(Rect("Shadow", body, photoFrame + new Vector2(50, 50), new Vector2(8, 150 - 18)), Art + "photo_shadow", 120, border: 40);
        Picture(Rect("Frame", body, photoFrame, new Vector2(0, 150)), Art + "photo_frame", 120, border: 30);
        // Again the 260 x 420 shape: 820 * 420 / 260 is about 1324. The frame shows 30 at the
        // sides and 38 above and below.
        var raw = Rect("rawImage", body, new Vector2(820, 1324), new Vector2(0, 150)).GameObject.AddComponent<RawImage>();
        raw.RaycastTarget = false;
        // Disabled until there is a photo, so no blank picture is drawn inside the frame.
        raw.Enabled = false;

        // Makes one button of the row under the photo. The row's centre at -700 puts its top at
        // -615, 65 below the frame's lower edge at -550; steps of 240 leave 70 between buttons 170
        // wide.
        Button Round(string name, string art, float x)
        {
            var rt = Rect(name, body, new Vector2(170, 170), new Vector2(x, -700));
            var img = Picture(rt, art, 170, raycast: true);
            var b = rt.GameObject.AddComponent<Button>();
            b.TargetGraphic = img;
            return b;
        }

        var component = viewer.GameObject.AddComponent<ImageViewer>();
        component.bodyTrans = body;
        component.rawImage = raw;
        component.btnSave = Round("btnSave", Art + "btn_save", -240);
        component.btnShare = Round("btnShare", Art + "btn_share", 0);
        component.btnClose = Round("btnClose", "UI/Common/btn_close", 240);
        return component;
    }
}
