using System.Numerics;
using DefaultNamespace.Logic.Level8;
using Engine.Core;
using Engine.Graphics;
using Engine.Physics2D;
using Game.Content.Level8;
using Logic.LittleGame.DragDemo;
using A = Game.Content.Level8.Level8Art;
using N = Game.Content.Level8.Level8Names;

namespace Game.Content.Scenes;

/// <summary>
/// The room of care level 8 seen from above: the rug on a wooden floor, its front with two stains and
/// six pieces of rubbish, its back (hidden until the rug is turned) with its own, the overlays the
/// cleaning prints on, the puddle, the underside picture beside the rug, the print brushes, and an
/// untouched copy of the dirty front for the result picture. The carpet's pictures arrive with its atlas.
/// </summary>
public static class Level8Scene
{
    public const int CarpetOrder = 1, WetOrder = 2, StainOrder = 3, OverlayOrder = 5, PuddleOrder = 7, RubbishOrder = 8, HintOrder = 150;
    public const float RubbishBox = 3.4f;

    [SceneBuilder(N.Scene)]
    static void Build(Scene scene) => BuildRoot();

    /// <summary>The whole room under one root object, which is returned.</summary>
    internal static GameObject BuildRoot()
    {
        var root = new GameObject("Level8Root");
        var floor = Picture(root.Transform, "Floor", A.Floor(), Vector2.Zero, 0);
        floor.SortingLayerName = "Background";
        floor.Continued();
        var role = GameObject.Create("Role8", root.Transform).AddComponent<Role8Controller>();
        var c = role.carpetLayer;
        var rug = GameObject.Create("Rug", root.Transform).Transform;

        c.allCarpet.Add(Picture(rug, "Shadow", A.Shadow(), new Vector2(0.4f, -0.6f), -1).GameObject);
        var front = Blank(rug, "FrontCarpet", Vector2.Zero, CarpetOrder, true);
        // Below the front: after the front is dried both lie here, the back showing nothing of its own yet.
        var back = Blank(rug, "BackCarpet", Vector2.Zero, CarpetOrder - 1, false);
        c.carpetLists.Add(front.GameObject);
        c.carpetLists.Add(back.GameObject);

        c.carpetWaterLists.Add(Paintable(front.Transform, "WetFront", Vector2.Zero, WetOrder, false).GameObject);
        c.carpetWaterLists.Add(Paintable(back.Transform, "WetBack", Vector2.Zero, WetOrder, true).GameObject);

        c.carpetZRubbishLists.Add(Paintable(front.Transform, "StainFront0", N.Stain0At, StainOrder, true).GameObject);
        c.carpetZRubbishLists.Add(Blank(front.Transform, "StainFront1", N.Stain1At, StainOrder, true).GameObject);
        for (var i = 0; i < N.RubbishAt.Length; i++) c.carpetZRubbishLists.Add(Rubbish(front.Transform, "RubbishFront" + i, i, N.RubbishAt[i], true));

        c.carpetFRubbishLists.Add(Paintable(back.Transform, "StainBack0", N.BackStain0At, StainOrder, true).GameObject);
        c.carpetFRubbishLists.Add(Paintable(back.Transform, "StainBack1", N.BackStain1At, StainOrder, true).GameObject);
        for (var i = 0; i < N.RubbishAt.Length; i++)
            c.carpetFRubbishLists.Add(Rubbish(back.Transform, "RubbishBack" + i, i + 2, new Vector2(-N.RubbishAt[i].X, N.RubbishAt[i].Y), true));
        // The back's layers, hidden together when a skip cleans the back at once.
        c.allCarpet.AddRange(c.carpetFRubbishLists);
        c.allCarpet.Add(c.carpetWaterLists[1]);

        for (var i = 0; i < 2; i++)
        {
            var overlay = Blank(rug, "Overlay" + i, Vector2.Zero, OverlayOrder + i, true);
            overlay.DrawMode = SpriteDrawMode.Sliced;
            // The rug's body, not its margin: what is printed stops at the rug's edge.
            overlay.Size = N.RugBody;
            var print = overlay.GameObject.AddComponent<PrintDrawExt>();
            print.canvasPixelsPerUnit = N.RugPpu;
            // Most of the rug must be covered; the spray can asks for its own share.
            print.finishPercent = 0.5f;
            var wipe = overlay.GameObject.AddComponent<DrawableExt>();
            wipe.brushSize = new Vector2(10, 10);
            wipe.finishPercent = 0.6f;
            c.carpetZFEmpty.Add(overlay);
            c.PrintDrawObj.Add(print);
            c.DrawExtObj.Add(wipe);
        }
        c.shuzi = Blank(rug, "Puddle", N.PuddleAt, PuddleOrder, false).GameObject;
        c.shuzi.Transform.LocalScale = new Vector3(0.6f, 0.6f, 1);

        // The underside lies beside the rug, out of view, until a turn slides it in with copies of the back's rubbish.
        c.carpetBack = Blank(rug, "CarpetBack", new Vector2(Role8Controller.CopyOffsetX, 0), CarpetOrder, true);
        for (var i = 0; i < N.RubbishAt.Length; i++)
        {
            var copy = Picture(c.carpetBack.Transform, "RubbishCopy" + i, A.Rubbish(i + 2), new Vector2(Role8Controller.CopyOffsetX - N.RubbishAt[i].X, N.RubbishAt[i].Y), RubbishOrder);
            copy.Transform.Position = new Vector3(Role8Controller.CopyOffsetX - N.RubbishAt[i].X, N.RubbishAt[i].Y, 0);
            role.fRubList.Add(copy.GameObject);
        }

        var brushes = GameObject.Create("Brushes", root.Transform);
        brushes.SetActive(false);
        foreach (var (name, sprite) in new[]
                 {
                     ("Mist0", A.Mist(1)), ("Mist1", A.Mist(2)), ("Mist2", A.Mist(3)), ("Drops", A.Drops()),
                     ("Foam0", A.Foam(4, 3000, 3000)), ("Foam1", A.Foam(5, 3000, 3000)), ("Marks", A.BrushMarksLarge()), ("Foam2", A.Foam(7, 2000, 2000)),
                 })
            c.brushLists.Add(Picture(brushes.Transform, name, sprite, Vector2.Zero, 0).GameObject);

        var half = N.RugSize / 2;
        role.rubPos.Add(Point(root.Transform, "RubTop", new Vector2(0, half.Y - 5)));
        role.rubPos.Add(Point(root.Transform, "RubBottom", new Vector2(0, -half.Y + 5)));
        role.rubPos.Add(Point(root.Transform, "RubLeft", new Vector2(-half.X + 4, 0)));
        role.rubPos.Add(Point(root.Transform, "RubRight", new Vector2(half.X - 4, 0)));
        role.daZhaoTrans.Add(Point(root.Transform, "SweepFrom", new Vector2(-half.X - 6, half.Y - 8)));
        role.daZhaoTrans.Add(Point(root.Transform, "SweepTo", new Vector2(half.X + 6, -half.Y + 8)));
        role.camreaMoveToDown = Point(root.Transform, "CameraAt", N.CameraAt);

        // The pull of a turn: along the bottom edge, from the lower left corner to the right.
        var handFrom = new Vector2(-half.X + 2, -half.Y + 3);
        var hand = Picture(root.Transform, "HandSlide", Level1.ToolArt.SlideHand(), handFrom, HintOrder);
        hand.Transform.LocalScale = new Vector3(2.5f, 2.5f, 1);
        hand.GameObject.SetActive(false);
        role.HandSlide = hand.GameObject;
        role.SlidePoints.Add(Point(root.Transform, "SlideFrom", handFrom));
        role.SlidePoints.Add(Point(root.Transform, "SlideTo", new Vector2(half.X - 2, -half.Y + 3)));

        BeforeCopy(root.Transform);
        return root;
    }

    /// <summary>The dirty front as it came in, small, on the result picture's card; shown only for that picture.</summary>
    static void BeforeCopy(Transform parent)
    {
        var go = GameObject.Create("Level8New", parent);
        var copy = go.AddComponent<Level8NewController>();
        var picture = GameObject.Create("Picture", go.Transform);
        picture.Transform.Position = new Vector3(N.BeforeCardAt, 0);
        picture.Transform.LocalScale = new Vector3(N.BeforeScale, N.BeforeScale, 1);
        var carpet = Blank(picture.Transform, "Carpet", Vector2.Zero, 1, true);
        // Placed in the copy's own measure, on the card, not where the live rug lies.
        carpet.Transform.LocalPosition = Vector3.Zero;
        carpet.SortingLayerName = SortingLayers.Top;
        copy.carpetLists.Add(carpet.GameObject);
        var wet = Blank(carpet.Transform, "Wet", Vector2.Zero, 2, false);
        wet.Transform.LocalPosition = Vector3.Zero;
        wet.SortingLayerName = SortingLayers.Top;
        copy.carpetWaterLists.Add(wet.GameObject);
        foreach (var (name, at) in new[] { ("Stain0", N.Stain0At), ("Stain1", N.Stain1At) })
        {
            var stain = Blank(carpet.Transform, name, at, 3, true);
            stain.Transform.LocalPosition = new Vector3(at, 0);
            stain.SortingLayerName = SortingLayers.Top;
            copy.carpetZRubbishLists.Add(stain.GameObject);
        }
        for (var i = 0; i < N.RubbishAt.Length; i++)
        {
            var piece = Picture(carpet.Transform, "Rubbish" + i, A.Rubbish(i), N.RubbishAt[i], 4);
            // The copy is small: its pieces lie where the rug's lie, in the copy's own measure.
            piece.Transform.LocalPosition = new Vector3(N.RubbishAt[i], 0);
            piece.SortingLayerName = SortingLayers.Top;
            copy.carpetZRubbishLists.Add(piece.GameObject);
        }
        picture.SetActive(false);
        copy.OpenPrefab.Add(picture);
    }

    static GameObject Rubbish(Transform parent, string name, int kind, Vector2 at, bool shown)
    {
        var sr = Picture(parent, name, A.Rubbish(kind), at, RubbishOrder);
        var go = sr.GameObject;
        go.Tag = RubishList.Tag;
        go.Layer = StoryRules.ItemLayer;
        go.AddComponent<BoxCollider2D>().Size = new Vector2(RubbishBox, RubbishBox);
        go.AddComponent<RubishList>();
        go.SetActive(shown);
        return go;
    }

    static SpriteRenderer Picture(Transform parent, string name, Sprite sprite, Vector2 at, int order)
    {
        var sr = Blank(parent, name, at, order, true);
        sr.Sprite = sprite;
        return sr;
    }

    /// <summary>A renderer whose picture comes with the carpet's atlas.</summary>
    static SpriteRenderer Blank(Transform parent, string name, Vector2 at, int order, bool shown)
    {
        var go = GameObject.Create(name, parent);
        go.Transform.Position = new Vector3(at, 0);
        var sr = go.AddComponent<SpriteRenderer>();
        sr.SortingOrder = order;
        go.SetActive(shown);
        return sr;
    }

    static SpriteRenderer Paintable(Transform parent, string name, Vector2 at, int order, bool shown)
    {
        var sr = Blank(parent, name, at, order, shown);
        sr.GameObject.AddComponent<DrawableExt>();
        return sr;
    }

    static Transform Point(Transform parent, string name, Vector2 at)
    {
        var go = GameObject.Create(name, parent);
        go.Transform.Position = new Vector3(at, 0);
        return go.Transform;
    }
}
