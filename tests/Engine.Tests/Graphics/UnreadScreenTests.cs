/*
 * Checks when the headless driver really draws the screen, by counting Draw calls of small test
 * renderers. One camera draws to the screen and another into a texture, each with its own layer,
 * so the two counts show which work was skipped. Reading the renderer's recorded labels or quads
 * is what triggers the screen drawing.
 */
using System.Numerics;
using Engine.Core;
using Engine.Graphics;
using Engine.Hosting;
using Engine.Tests.UI;
using Engine.UI;
using Xunit;

namespace Engine.Tests.Graphics;

/// <summary>
/// A test driver's frames leave the screen out until a test reads it. What must happen every frame
/// still does (cameras drawing into a texture, post-render hooks), and what a test reads is the screen
/// as the world stands.
/// </summary>
public class UnreadScreenTests
{
    sealed class Counted : Renderer
    {
        public int Draws;

        public override void Draw(IRenderer target, Camera camera)
        {
            // Counts the call and records a quad with all corners on one point, enough to carry
            // the object's name and its pixel position.
            Draws++;
            var p = camera.WorldToPixel(Transform.Position, target);
            target.DrawQuad(new QuadDraw(null, p, p, p, p, new Vector4(0, 0, 1, 1), Color.White, null, Name));
        }
    }

    sealed class Throws : Renderer
    {
        public override void Draw(IRenderer target, Camera camera) => throw new InvalidOperationException("broken drawing");
    }

    const int OffScreenLayer = 5;

    [Fact]
    public void The_screen_is_drawn_when_read_and_every_frame_after_while_off_screen_work_runs_every_frame()
    {
        using var d = new TestDriver();
        var screenCam = GraphicsScene.Camera();
        // The two masks are complements, so each counted object is seen by exactly one camera and
        // its count belongs to that camera alone.
        screenCam.CullingMask = ~(1 << OffScreenLayer);
        var hooks = 0;
        screenCam.PostRender += (_, _) => hooks++;
        var offCam = new GameObject("off").AddComponent<Camera>();
        offCam.CullingMask = 1 << OffScreenLayer;
        var rt = new RenderTexture(16, 16);
        offCam.TargetTexture = rt;
        var seen = new GameObject("seen").AddComponent<Counted>();
        var hidden = new GameObject("hidden") { Layer = OffScreenLayer }.AddComponent<Counted>();
        UIFixture.Rect(UIFixture.Overlay("ui", 1).Transform, "panel", 0, 0, 100, 100).GameObject.AddComponent<Image>();

        // One frame short of the periodic check, so no screen drawing is forced; FramesDrawn still
        // counts these frames.
        const int unread = HeadlessHost.ScreenCheckEvery - 1;
        d.RunFrames(unread);
        Assert.Equal(0, seen.Draws);
        Assert.Equal(unread, hidden.Draws);
        Assert.Equal(unread, hooks);
        Assert.Equal(unread, d.Renderer.FramesDrawn);
        Assert.Equal(["hidden"], d.Renderer.DrawsInto(rt).Select(q => q.Label).Distinct());

        // Moved after the last frame: the read draws the world as it stands, hooks not run again.
        seen.Transform.Position = new Vector3(1, 0, 0);
        Assert.Equal(["seen", "panel"], d.Renderer.LastLabels);
        Assert.Equal(1, seen.Draws);
        Assert.Equal(unread, hooks);
        // This second read reuses the drawing made for LastLabels: the later count of 3 is that
        // one draw plus the two frames run below.
        Assert.Equal(TestDriver.WorldToScreen(new Vector3(1, 0, 0)).X, d.Renderer.LastFrame[0].BottomLeft.X, 3);

        d.RunFrames(2);
        Assert.Equal(3, seen.Draws);
        Assert.Equal(unread + 2, hidden.Draws);
        Assert.Equal(unread + 2, hooks);
    }

    [Fact]
    public void An_unread_screen_is_still_drawn_now_and_then_so_a_fault_in_drawing_is_logged()
    {
        using var d = new TestDriver();
        GraphicsScene.Camera();
        new GameObject("broken").AddComponent<Throws>();
        // The fault stays hidden for these frames because the screen is skipped. The next frame
        // reaches the periodic check, and the exception ends up in the log instead of leaving
        // RunFrame.
        d.RunFrames(HeadlessHost.ScreenCheckEvery - 1);
        Assert.Empty(Log.Errors);
        d.RunFrame();
        Assert.Contains(Log.Errors, e => e.Message.Contains("broken drawing"));
    }
}
