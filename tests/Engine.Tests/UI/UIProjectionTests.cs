/*
 * Checks that a UI rectangle on a camera-space canvas projects to the same screen point as its
 * canvas camera gives, and that this point maps back to the rectangle's local origin. The camera
 * sits off the origin with its own orthographic size, so a projection that ignored it would miss.
 * The frame must run before anything is projected.
 */
using System.Numerics;
using Engine.Core;
using Engine.Graphics;
using Engine.Hosting;
using Engine.UI;
using Xunit;

namespace Engine.Tests.UI;

public class UIProjectionTests
{
    [Theory]
    [InlineData(0f, 0f)]
    [InlineData(200f, -300f)]
    [InlineData(-500f, 900f)]
    public void A_camera_canvas_projects_through_its_camera_and_back(float x, float y)
    {
        using var driver = new TestDriver();
        var camGo = new GameObject("UICamera");
        var cam = camGo.AddComponent<Camera>();
        cam.OrthographicSize = 7f;
        cam.ClearFlags = CameraClearFlags.Nothing;
        camGo.Transform.Position = new Vector3(3, 2, -10);
        var go = GameObject.CreateUI("Canvas");
        var canvas = go.AddComponent<Canvas>();
        canvas.RenderMode = RenderMode.ScreenSpaceCamera;
        canvas.WorldCamera = cam;
        go.AddComponent<CanvasScaler>().ReferenceResolution = new Vector2(1080, 1920);
        var card = UIFixture.Rect(go.Transform, "Card", x, y, 100, 100);
        driver.RunFrame();

        var screen = UIProjection.UIToScreen(card);
        var viaCamera = cam.WorldToScreenPoint(card.Position);
        Assert.Equal(viaCamera.X, screen.X, 2);
        Assert.Equal(viaCamera.Y, screen.Y, 2);
        // Canvas units are half a pixel on a 540x960 screen against 1080x1920.
        Assert.Equal(270 + x / 2, screen.X, 2);
        Assert.Equal(480 + y / 2, screen.Y, 2);
        var back = UIProjection.ScreenToLocal(card, screen)!.Value;
        Assert.Equal(0, back.X, 2);
        Assert.Equal(0, back.Y, 2);
        // The rows land at (270, 480), (370, 330) and (20, 930), within 540x960, so the expected
        // value here is true for each.
        Assert.Equal(UIProjection.OnScreen(new Vector3(screen, 0)), screen.X is >= 0 and <= 540 && screen.Y is >= 0 and <= 960);
    }
}
