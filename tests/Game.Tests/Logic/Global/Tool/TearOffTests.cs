/*
 * Checks the peel-off tool in both its forms, TearOffPlus among the world's sprites and
 * TearOffTool on the UI canvas, by driving frames and a simulated pointer. Each test opens its own
 * CareWorld, makes a sprite with Plaster and waits on the driver until a callback reports that the
 * peel is set up. Peel and Pull carry the world form through creation and dragging, and the caller
 * releases the pointer. Both tools keep their live peels in static lists, which some tests read to
 * find a peel or to see that none is left.
 */
using System.Numerics;
using Core.Base.UI;
using Core.Mgr;
using Engine.Core;
using Engine.Graphics;
using Engine.UI;
using Logic.Global;
using Logic.Global.Tool._TearOffTool;
using Xunit;

namespace Game.Tests.Logic.Global.Tool;

public class TearOffTests
{
    /// <summary>A 2 by 1 plaster at the origin of a view of size 5.</summary>
    static SpriteRenderer Plaster(Vector3? at = null, float pixelsPerUnit = 100)
    {
        var sr = new GameObject("Plaster").AddComponent<SpriteRenderer>();
        // Two by one world units whatever the picture's density.
        sr.Sprite = Sprite.Create(Texture2D.Solid((int)(2 * pixelsPerUnit), (int)pixelsPerUnit, new Color(1f, 0.85f, 0.75f)), pixelsPerUnit, "plaster");
        sr.SortingLayerName = "Role";
        sr.SortingOrder = 4;
        sr.Transform.Position = at ?? Vector3.Zero;
        return sr;
    }

    static TearOffPlus Peel(CareWorld w, SpriteRenderer target, List<string> heard, float sensitivity, float duration = 0.5f, bool vibrate = false)
    {
        GameObject? peel = null;
        // The callbacks share the captured variable, which the set-up callback fills before the
        // finish callback reads it. The finish entry therefore records whether the peel object was
        // already destroyed when that callback ran.
        TearOffPlus.OnInit(target, () => heard.Add("finished, peel gone=" + peel!.IsDestroyed), () => heard.Add("start"), go => { peel = go; heard.Add("set up"); },
            duration, sensitivity, vibrate);
        w.Driver.RunUntil(() => peel != null, 10, "the peel");
        w.Driver.RunFrame();
        return peel!.GetComponent<TearOffPlus>()!;
    }

    /// <summary>Grabs the plaster's outer lower corner and pulls it along the bottom edge to a share of the book's width; holds there.</summary>
    static void Pull(CareWorld w, float share)
    {
        // The book runs from x -1 to 3 along the plaster's bottom edge, y -0.5.
        w.Driver.PressWorld(new Vector3(-0.97f, -0.48f, 0));
        // Twenty equal moves end at x = -1 + 4 * share, so a share of 0.5 stops at x 1, the middle
        // of the book. The pointer stays down afterwards.
        for (var i = 1; i <= 20; i++) w.Driver.MoveWorld(new Vector3(-1 + 4 * share * i / 20, -0.48f, 0));
        w.Driver.RunFrames(60);
    }

    [Theory]
    [InlineData("even", 1f)]
    [InlineData("a plaster's", 1.7f)]
    [InlineData("keen", 5f)]
    public void JustShortSpringsBackSilentlyAndJustPastTurnsWithTheCallbacksInOrder(string name, float sensitivity)
    {
        using var w = new CareWorld();
        var heard = new List<string>();
        var peel = Peel(w, Plaster(), heard, sensitivity);
        // The turning point falls as sensitivity rises: 1 gives a share of 0.5, 1.7 about 0.37 and
        // 5 about 0.17. The pulls stop 0.03 to either side of it.
        var share = 1 / (sensitivity + 1);
        Pull(w, share - 0.03f);
        w.Driver.Release();
        // 0.6 s outlasts the default duration of 0.5 s, so a turn begun by mistake would have
        // finished and been heard by now.
        w.Driver.RunSeconds(0.6f);
        Assert.Equal(new[] { "set up" }, heard);
        Pull(w, share + 0.03f);
        w.Driver.Release();
        // The start callback has run by the time the release returns, while the finish callback
        // has to wait for the turn to play out.
        Assert.Equal(new[] { "set up", "start" }, heard);
        w.Driver.RunSeconds(0.6f);
        Assert.Equal(new[] { "set up", "start", "finished, peel gone=True" }, heard);
        w.Driver.RunFrame();
        Assert.False(peel.Alive(), name);
        TearOffPlus.Clear();
        Assert.Empty(TearOffPlus._allTearOffTool);
        Assert.Empty(Log.Errors);
    }

    [Fact]
    public void TheWorldPeelCoversItsTargetAtTheTargetsPlaceAmongTheSprites()
    {
        using var w = new CareWorld();
        var target = Plaster(new Vector3(1, 2, 0));
        var peel = Peel(w, target, new List<string>(), 1.7f);
        // The book is twice as wide as the 2 by 1 picture, with the picture as its left half. Its
        // centre therefore lies one unit right of the target, at x 1 + 1 = 2.
        Assert.True(Vector2.Distance(new Vector2(4, 1), peel.WorldSize) < 1e-4f);
        Assert.True(Vector3.Distance(new Vector3(2, 2, 0), peel.Transform.Position) < 1e-4f);
        Assert.Equal(("Role", 4), (peel.canvas!.SortingLayerName, peel.canvas.SortingOrder));
        Assert.Same(w.Camera.gameCamera, peel.canvas.WorldCamera);
        Assert.Same(target.Sprite, peel.book!.Front);
    }

    [Fact]
    public void AScaledPeelWithABackShowsThePictureAtThatScaleCentredOnTheSprite()
    {
        using var w = new CareWorld();
        var target = Plaster(new Vector3(-1, 1, 0));
        var back = Sprite.Create(Texture2D.Solid(20, 10, Color.White), 100, "back");
        GameObject? made = null;
        // The position (9, 9, 0) passed here must not show in the result: the peel is expected
        // beside the target at x -1 + 0.404 = -0.596.
        TearOffPlus.OnInit(target, back, new Vector3(9, 9, 0), null, null, go => made = go, 1f, 1.7f, 0.404f, false);
        w.Driver.RunUntil(() => made != null, 10, "the peel");
        var peel = made!.GetComponent<TearOffPlus>()!;
        Assert.True(Vector2.Distance(new Vector2(2 * 2 * 0.404f, 0.404f), peel.WorldSize) < 1e-4f);
        // The left half, the picture, is centred on the sprite: the book's centre is half a picture to the right.
        Assert.True(Vector3.Distance(new Vector3(-1 + 0.404f, 1, 0), peel.Transform.Position) < 1e-4f);
        Assert.Same(back, peel.book!.Back);
        Assert.Equal(Color.White, peel.book.BackColor);
    }

    [Theory]
    [InlineData("view of size 5", 5f, 100f)]
    [InlineData("view of size 10", 10f, 100f)]
    [InlineData("a picture of 90 pixels to the unit", 10f, 90f)]
    public void TheScreenPeelIsSizedAndAnchoredToCoverItsTargetAsTheCameraShowsIt(string name, float size, float pixelsPerUnit)
    {
        using var w = new CareWorld();
        w.Camera.gameCamera.OrthographicSize = size;
        w.Driver.RunFrame();
        var target = Plaster(new Vector3(1, -1, 0), pixelsPerUnit);
        var ready = false;
        TearOffTool.OnInit(target, null, null, () => ready = true, 1f, 1.7f, false);
        w.Driver.RunUntil(() => ready, 10, "the peel");
        w.Driver.RunFrame();
        // Single also requires that exactly one peel is registered.
        var peel = TearOffTool._allTearOffTool.Single().GetComponent<TearOffTool>()!;
        var rt = peel.rectTransform!;
        Assert.Same(UIMgr.Ins!.uiCanvasDic[EUIType.BaseCanvas], rt.Parent);
        // On the screen the page is as wide and tall as the plaster: 2 by 1 world units of a view 2 * size high.
        var corners = rt.GetWorldCorners();
        var low = UIProjection.UIToScreen(rt, corners[0]);
        var high = UIProjection.UIToScreen(rt, corners[2]);
        // The view is 960 pixels high, so size 5 gives 96 pixels to the unit and a book of 384 by
        // 96; size 10 gives 48, and 192 by 48.
        var screenPerUnit = 960 / (2 * size);
        Assert.Equal(2 * 2 * screenPerUnit, high.X - low.X, 1);
        Assert.Equal(1 * screenPerUnit, high.Y - low.Y, 1);
        // Its left half is centred where the camera shows the plaster.
        var centre = w.Camera.gameCamera.WorldToScreenPoint(target.Transform.Position);
        // A quarter of the book's width is the middle of its left half, the part that covers the
        // plaster.
        Assert.Equal(centre.X, low.X + (high.X - low.X) / 4, 1);
        Assert.Equal(centre.Y, (low.Y + high.Y) / 2, 1);
        Assert.True(name.Length > 0);
    }

    [Fact]
    public void APeelClearedMidDragLeavesNoVibrationOn()
    {
        using var w = new CareWorld();
        // With vibration switched off no timer would start, and the check during the drag would
        // fail.
        SetDataModel.VibrateOn = true;
        Peel(w, Plaster(), new List<string>(), 1.7f, vibrate: true);
        w.Driver.PressWorld(new Vector3(-0.97f, -0.48f, 0));
        w.Driver.MoveWorld(new Vector3(0, -0.48f, 0));
        Assert.NotEqual(-1, VibrateTool.curTimerId);
        // The module is unloaded with the pointer still down, so ending the vibration cannot
        // depend on a release.
        w.Module.OnUnload();
        w.Driver.RunFrame();
        Assert.Equal(-1, VibrateTool.curTimerId);
        Assert.Empty(TearOffPlus._allTearOffTool);
    }
}
