/*
 * Assembles the level choice: Build makes the panel, its header and a masked viewport, and
 * BuildCell makes the one tile that serves as the grid's template. The scroll rect, the recycling
 * list and the adapter all sit on the viewport and are linked in that order, the list taking the
 * scroll and the adapter taking the list. The LevelListUI component comes last and receives the
 * adapter and the header parts. Level numbers and states are not set here.
 */
using System.Numerics;
using Engine.Assets;
using Engine.Core;
using Engine.UI;
using Logic.Global.UI._LevelListUI;
using static Game.Content.UI.TemplateParts;

namespace Game.Content.UI;

/// <summary>
/// The level choice: a cream panel over the dimmed game with the game's icon and title, a round close
/// button, and a four-column grid of rounded tiles: passed levels white with a pink rim and a star,
/// the open one grape, locked ones pale lilac with a lock.
/// </summary>
public static class LevelListUIPrefab
{
    public const string Key = "UI/LevelListUI.prefab";
    const string Art = "UI/LevelListUI/";
    public static readonly Vector2 CellSize = new(200, 210);
    public static readonly Vector2 Spacing = new(30, 30);
    public const int Columns = 4;

    [AssetBuilder(Key)]
    public static GameObject Build(Transform holder)
    {
        var root = Stretch(GameObject.CreateUI("LevelListUI", holder).RectTransform!);
        var dim = root.GameObject.AddComponent<Image>();
        dim.Color = Palette.Ink with { A = 0.5f };
        dim.RaycastTarget = true;

        var panel = Rect("Panel", root, new Vector2(980, 1480), new Vector2(0, -40));
        Picture(panel, Art + "panel", 192, border: 64);
        var icon = Rect("imgGameIcon", panel, new Vector2(150, 150), new Vector2(-370, 610)).GameObject.AddComponent<Image>();
        icon.PreserveAspect = true;
        // Shown once the game's picture has arrived.
        icon.Enabled = false;
        var title = PanelKit.Label("imgGameName", panel, "", 58, Palette.Ink, new Vector2(520, 110), new Vector2(-20, 610), bold: true);
        title.Alignment = TextAnchor.MiddleLeft;
        title.HorizontalOverflow = HorizontalWrapMode.Overflow;
        var close = Rect("btnClose", panel, new Vector2(130, 130), new Vector2(390, 630));
        var closeImage = Picture(close, Art + "close", 128, raycast: true);
        var closeButton = Pressable(closeImage);

        // Four cells and the three gaps between them: 4 * 200 + 3 * 30 = 890. The viewport is 20
        // wider, which leaves 10 units on each side before the mask cuts, and both fit the
        // 980-wide panel.
        var width = Columns * CellSize.X + (Columns - 1) * Spacing.X;
        var viewport = Rect("Viewport", panel, new Vector2(width + 20, 1200), new Vector2(0, -60));
        viewport.GameObject.AddComponent<Core.Base.UI.EmptyRaycast>();
        viewport.GameObject.AddComponent<Mask>().ShowMaskGraphic = false;
        var content = Rect("Content", viewport, new Vector2(width, 0));
        // Anchors and pivot are both at the top centre, so the content, which starts with no
        // height, grows downwards from the viewport's top edge as it gets taller.
        content.AnchorMin = content.AnchorMax = new Vector2(0.5f, 1);
        content.Pivot = new Vector2(0.5f, 1);
        content.AnchoredPosition = new Vector2(0, -10);
        var scroll = viewport.GameObject.AddComponent<ScrollRect>();
        scroll.Content = content;
        scroll.Viewport = viewport;
        scroll.Horizontal = false;
        var grid = viewport.GameObject.AddComponent<RecyclingList>();
        grid.Scroll = scroll;
        grid.CellSize = CellSize;
        grid.Spacing = Spacing;
        grid.CellsPerLine = Columns;
        // The tile is built from the same CellSize the grid steps by, so a change to the constant
        // keeps the two in agreement.
        grid.Template = BuildCell(content);

        var adapter = viewport.GameObject.AddComponent<LevelListGridAdapter>();
        adapter.grid = grid;
        var screen = root.GameObject.AddComponent<LevelListUI>();
        screen.mainAdapter = adapter;
        screen.btnClose = closeButton;
        screen.imgGameIcon = icon;
        screen.imgGameName = title;
        return root.GameObject;
    }

    /// <summary>The card template; the card finds its parts by these names.</summary>
    static RectTransform BuildCell(RectTransform content)
    {
        var cell = Rect("LittleGameLevelCard", content, CellSize);
        // The whole tile takes the tap.
        cell.GameObject.AddComponent<Core.Base.UI.EmptyRaycast>();
        // The ground and the three state borders all fill the tile and are all left switched on.
        // Sibling order is drawing order, so the number, star and lock must come after them to
        // stay visible.
        Picture(Stretch(Rect("BG", cell, Vector2.Zero)), Art + "tile_bg", 128, border: 40);
        Picture(Stretch(Rect("imgBorderPassed", cell, Vector2.Zero)), Art + "tile_passed", 128, border: 40);
        Picture(Stretch(Rect("imgBorderUnlocked", cell, Vector2.Zero)), Art + "tile_open", 128, border: 40);
        Picture(Stretch(Rect("imgBorderLocked", cell, Vector2.Zero)), Art + "tile_locked", 128, border: 40);
        var number = PanelKit.Label("Text", cell, "1", 76, Palette.White, new Vector2(180, 110), new Vector2(0, 22), bold: true);
        number.HorizontalOverflow = HorizontalWrapMode.Overflow;
        // The star and the lock share nearly the same spot under the number, as a tile is meant to
        // show one or the other.
        Picture(Rect("imgStar", cell, new Vector2(70, 70), new Vector2(0, -58)), "UI/BubbleAD/star", 72);
        Picture(Rect("imgLock", cell, new Vector2(62, 62), new Vector2(0, -60)), Art + "lock", 64);
        Rect("imgCareTickets", cell, new Vector2(60, 60), new Vector2(60, -60)).GameObject.AddComponent<Image>();
        // Added after the children, so that the parts it finds by name already exist.
        cell.GameObject.AddComponent<LittleGameLevelCard>();
        // Switched off so that the template itself does not show as a tile in the content.
        cell.GameObject.SetActive(false);
        return cell;
    }
}
