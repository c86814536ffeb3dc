/*
 * Checks the camera's conversions between world, screen, viewport and pixel coordinates, and how
 * cameras draw to the screen and into render targets. Expected points are computed from the camera
 * size, which is half the height of the view in world units, and from the aspect. The drawing
 * tests run one frame and then read the labels that the driver's renderer recorded. Several tests
 * switch a camera to a TargetTexture, which replaces the screen as the source of its aspect and
 * size.
 */
using System.Numerics;
using Engine.Core;
using Engine.Frames;
using Engine.Graphics;
using Engine.Hosting;
using Xunit;

namespace Engine.Tests.Graphics;

public class CameraTests
{
    [Theory]
    [InlineData(540, 960, 5f, 0f, 0f)]
    [InlineData(720, 1280, 12f, 3f, -2f)]
    [InlineData(1000, 500, 2f, -1f, 4f)]
    public void ScreenWorldAndViewportPointsAgree(int w, int h, float size, float x, float y)
    {
        using var game = new TestDriver(w, h);
        var cam = GraphicsScene.Camera(size);
        cam.Transform.Position = new Vector3(x, y, -10);
        Assert.Equal((float)w / h, cam.Aspect, 5);
        // The screen's top-right corner is half a view up and half a view (times the aspect) right of the centre.
        var corner = cam.ScreenToWorldPoint(new Vector3(w, h, 0));
        Assert.Equal(x + size * w / h, corner.X, 3);
        Assert.Equal(y + size, corner.Y, 3);
        var world = new Vector3(x + 0.5f, y - 0.25f, 0);
        var v = cam.WorldToViewportPoint(world);
        // Viewport points run from 0 to 1 with the centre at 0.5, so a distance is divided by the
        // full view. In the first row the view is 5.625 by 10 units, giving 0.5 + 0.5 / 5.625 =
        // 0.589 and 0.5 - 0.25 / 10 = 0.475.
        Assert.Equal(0.5f + 0.5f / (2 * size * w / h), v.X, 4);
        Assert.Equal(0.5f - 0.25f / (2 * size), v.Y, 4);
        var back = cam.ViewportToWorldPoint(v);
        Assert.Equal(world.X, back.X, 3);
        Assert.Equal(world.Y, back.Y, 3);
    }

    [Fact]
    public void A_screen_camera_frames_its_view_above_a_reserved_band_and_a_texture_camera_ignores_it()
    {
        using var game = new TestDriver(540, 960);
        var cam = GraphicsScene.Camera(5f);
        cam.Transform.Position = new Vector3(0, 0, -10);
        // Takes 96 pixels from the bottom, leaving a view of 540 by 864.
        Screen.Reserve(0, 96);
        // The view's bottom edge lies on the band's top, its top on the screen's; the width widens with the shorter view.
        Assert.Equal(96f, cam.WorldToScreenPoint(new Vector3(0, -5, 0)).Y, 2);
        Assert.Equal(960f, cam.WorldToScreenPoint(new Vector3(0, 5, 0)).Y, 2);
        Assert.Equal(540f / 864f, cam.Aspect, 4);
        var world = new Vector3(1.25f, -3.5f, 0);
        var back = cam.ScreenToWorldPoint(cam.WorldToScreenPoint(world));
        Assert.Equal(world.X, back.X, 3);
        Assert.Equal(world.Y, back.Y, 3);
        // Drawing agrees with the points: the view's bottom edge is drawn on the band's top row.
        var m = cam.WorldToPixelMatrix(game.Renderer);
        // Screen points count upwards from the bottom edge, renderer pixels downwards from the
        // top, so a height of 96 becomes 960 - 96 = 864.
        Assert.Equal(960f - 96f, Vector3.Transform(new Vector3(0, -5, 0), m).Y, 2);
        Assert.Equal(960f - 96f, cam.WorldToPixel(new Vector3(0, -5, 0), game.Renderer).Y, 2);
        // With a target of its own the camera uses the full height again, and the view's bottom
        // edge is back at 0.
        cam.TargetTexture = new RenderTexture(540, 960);
        Assert.Equal(0f, cam.WorldToScreenPoint(new Vector3(0, -5, 0)).Y, 2);
    }

    [Fact]
    public void TargetTextureGivesTheAspectAndCamerasDrawByDepth()
    {
        using var game = new TestDriver();
        var front = GraphicsScene.Camera();
        // The camera made first gets the greater depth, so drawing in order of creation would give
        // the wrong result.
        front.Depth = 5;
        // Each camera sees one layer that the other does not, so the label of a sprite tells which
        // camera drew it.
        front.CullingMask = 1 << 1;
        var back = new GameObject("back").AddComponent<Camera>();
        back.Depth = -1;
        back.CullingMask = 1 << 2;
        GraphicsScene.Sprite("for-front", Vector3.Zero).GameObject.Layer = 1;
        GraphicsScene.Sprite("for-back", Vector3.Zero).GameObject.Layer = 2;
        game.RunFrame();
        Assert.Equal(["for-back", "for-front"], game.Renderer.LastLabels);
        back.TargetTexture = new RenderTexture(300, 100);
        Assert.Equal(3f, back.Aspect);
    }

    [Fact]
    public void PostRenderRunsWithTheTargetStillBound()
    {
        using var game = new TestDriver();
        var cam = GraphicsScene.Camera();
        var rt = new RenderTexture(40, 40);
        cam.TargetTexture = rt;
        var calls = 0;
        // The renderer's width of 40 shows that the target is still bound here. The counter is
        // needed because a handler that never ran would also never fail its check.
        cam.PostRender += (c, r) =>
        {
            calls++;
            Assert.Equal(40, r.Width);
            r.DrawQuad(Blit.Quad(new Rect(0, 0, 4, 4), null, null, Color.Red, "overlay"));
        };
        GraphicsScene.Sprite("s", Vector3.Zero);
        game.RunFrame();
        Assert.Equal(1, calls);
        // The overlay must land in the same target as the sprite and after it, so that it lies on
        // top.
        Assert.Equal(["s", "overlay"], game.Renderer.DrawsInto(rt).Select(q => q.Label));
    }

    [Fact]
    public void A_render_target_holds_no_cpu_copy_of_its_picture_until_someone_reads_it()
    {
        using var game = new TestDriver();
        var cam = GraphicsScene.Camera();
        var rt = new RenderTexture(64, 32);
        cam.TargetTexture = rt;
        GraphicsScene.Sprite("s", Vector3.Zero);
        game.RunFrame();
        // A target twice the window's size would otherwise carry 8 MB of pixels nobody looks at.
        Assert.True(rt.Texture.PixelsLetGo, "drawing into the target made its CPU copy");
        // Reading Pixels is what creates the copy, 64 x 32 pixels of 4 bytes each. The check above
        // therefore has to come before this line, and the one below after it.
        Assert.Equal(64 * 32 * 4, rt.Texture.Pixels.Length);
        Assert.False(rt.Texture.PixelsLetGo);
    }
}
