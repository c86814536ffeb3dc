/*
 * Checks how DragExt moves an object with the finger, either by the finger's movement or glued to
 * its position. The constructor sets up a main camera with a GameCamera and a brush that is ready
 * to drag, and each test then presses, moves and releases through the driver. DragExt depends on
 * the GameCamera to move anything, and the last test removes it to show that.
 */
using System.Numerics;
using Core.Extension;
using Engine.Core;
using Logic.Global;
using Engine.Hosting;
using Xunit;

namespace Game.Tests.Core.Extension;

public class DragExtTests : IDisposable
{
    readonly TestDriver _driver = new();
    readonly DragExt _drag;

    public DragExtTests()
    {
        var cam = new GameObject("Main Camera") { Tag = "MainCamera" };
        cam.AddComponent<Engine.Graphics.Camera>().OrthographicSize = 5f; // the view is 5.625 wide and 10 high around the origin
        cam.AddComponent<GameCamera>();
        _drag = new GameObject("brush").AddComponent<DragExt>();
        // OnInit comes first and IsCanDrag is then switched on; with it off, the brush ignores the
        // finger.
        _drag.OnInit();
        _drag.IsCanDrag = true;
    }

    Vector3 At => _drag.Transform.Position;

    [Fact]
    public void Follow_mode_waits_for_the_first_held_frame_then_moves_by_the_finger()
    {
        _drag.Transform.Position = new Vector3(1, 1, 2);
        _driver.PressWorld(new Vector3(0, 0, 0));
        // The press alone moves nothing, because it only gives the point that later movement is
        // measured from.
        Assert.Equal(new Vector3(1, 1, 2), At);
        _driver.MoveWorld(new Vector3(0.5f, -1f, 0));
        // The finger went from (0, 0) to (0.5, -1), so the brush goes from (1, 1) to (1.5, 0). Its
        // depth of 2 is kept.
        AssertNear(new Vector3(1.5f, 0, 2), At);
        _driver.MoveWorld(new Vector3(1f, -1f, 0));
        AssertNear(new Vector3(2f, 0, 2), At);
        _driver.Release();
        // Moving after the release must change nothing.
        _driver.MoveWorld(new Vector3(-2f, -2f, 0));
        AssertNear(new Vector3(2f, 0, 2), At);
    }

    [Fact]
    public void Glued_mode_jumps_to_the_finger_plus_the_offset_when_it_goes_down()
    {
        _drag.IsAdsorption = true;
        _drag.dragOffset = new Vector2(0, 1);
        _driver.PressWorld(new Vector3(1, 1, 0));
        // Finger (1, 1) plus offset (0, 1) gives (1, 2) in the frame of the press, with no wait as
        // in follow mode.
        AssertNear(new Vector3(1, 2, 0), At);
    }

    /// <summary>
    /// The view is 10 units high over 960 pixels, so one unit is 96 pixels. A finger at x = 800 is
    /// 530 pixels, about 5.5 units, right of the centre, and the brush stops at half the width,
    /// 2.8125. In height the limit is 5.
    /// </summary>
    [Theory]
    [InlineData(false, 800f, 480f, 2.8125f, 0f)]
    [InlineData(false, -300f, 480f, -2.8125f, 0f)]
    [InlineData(true, 270f, 2000f, 0f, 5f)]
    [InlineData(true, 270f, -500f, 0f, -5f)]
    public void A_drag_past_the_view_stops_at_its_edge(bool glued, float screenX, float screenY, float x, float y)
    {
        _drag.IsAdsorption = glued;
        _driver.Press(new Vector2(270, 480)); // the view's centre
        _driver.Move(new Vector2(screenX, screenY));
        AssertNear(new Vector3(x, y, 0), At);
    }

    [Fact]
    public void Nothing_moves_while_dragging_is_off()
    {
        _drag.IsCanDrag = false;
        _drag.IsAdsorption = true;
        _driver.PressWorld(new Vector3(1, 1, 0));
        Assert.Equal(Vector3.Zero, At);
    }

    [Fact]
    public void Without_a_game_camera_nothing_moves_and_nothing_fails()
    {
        EngineObject.Destroy(GameCamera.Ins!.GameObject);
        // A frame runs so that the destruction has taken effect before the press.
        _driver.RunFrame();
        _drag.IsAdsorption = true;
        _driver.Press(new Vector2(400, 700));
        Assert.Equal(Vector3.Zero, At);
        Assert.Empty(Log.Errors);
    }

    static void AssertNear(Vector3 expected, Vector3 actual) =>
        Assert.True(Vector3.Distance(expected, actual) < 1e-3f, $"expected {expected}, got {actual}");

    public void Dispose() => _driver.Dispose();
}
