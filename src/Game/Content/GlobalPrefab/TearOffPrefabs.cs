using System.Numerics;
using Engine.Assets;
using Engine.Core;
using Engine.UI;
using Logic.Global.Tool._TearOffTool;

namespace Game.Content.GlobalPrefab;

/// <summary>
/// The two peel templates: a book on a world canvas seen by the game camera, and one on the
/// screen's base canvas. Each is placed and sized by its peel when it is set up.
/// </summary>
public static class TearOffPrefabs
{
    /// <summary>The world canvas has this many canvas units per world unit.</summary>
    const float UnitsPerWorld = 100f;

    [AssetBuilder(TearOffPlus.PrefabKey)]
    public static GameObject World(Transform holder)
    {
        var root = GameObject.CreateUI("TearOffPlus", holder).RectTransform!;
        root.LocalScale = new Vector3(1 / UnitsPerWorld, 1 / UnitsPerWorld, 1);
        root.SizeDelta = new Vector2(200, 100);
        var canvas = root.GameObject.AddComponent<Canvas>();
        canvas.RenderMode = RenderMode.WorldSpace;
        // A peel with its own back keeps this place: over the role it is peeled off.
        canvas.SortingLayerName = "Role";
        canvas.SortingOrder = 10;
        var peel = root.GameObject.AddComponent<TearOffPlus>();
        peel.canvas = canvas;
        peel.canvasRect = root;
        Fill(peel, root);
        return root.GameObject;
    }

    [AssetBuilder(TearOffTool.PrefabKey)]
    public static GameObject Screen(Transform holder)
    {
        var root = GameObject.CreateUI("TearOffTool", holder).RectTransform!;
        root.SizeDelta = new Vector2(200, 100);
        var peel = root.GameObject.AddComponent<TearOffTool>();
        peel.rectTransform = root;
        Fill(peel, root);
        return root.GameObject;
    }

    /// <summary>The book over the whole rectangle, and the two pictures it turns (kept as the page's front and back, not drawn themselves).</summary>
    static void Fill(TearOffBase peel, RectTransform root)
    {
        var book = Stretch(GameObject.CreateUI("Book", root).RectTransform!);
        peel.book = book.GameObject.AddComponent<PageCurl>();
        peel.imgFront = Picture(root, "Front");
        peel.imgBack = Picture(root, "Back");
    }

    static Image Picture(RectTransform root, string name)
    {
        var go = GameObject.CreateUI(name, root);
        var image = go.AddComponent<Image>();
        image.RaycastTarget = false;
        go.SetActive(false);
        return image;
    }

    static RectTransform Stretch(RectTransform rt)
    {
        rt.AnchorMin = Vector2.Zero;
        rt.AnchorMax = Vector2.One;
        rt.SizeDelta = Vector2.Zero;
        return rt;
    }
}
