/*
 * Checks the game camera's view metrics, moves, zooms and the input block that goes with them.
 * Boot creates a driver and a camera, then records RayMask changes in the same list as the tests'
 * own callbacks, so a single comparison pins their relative order. Time moves only when the driver
 * runs frames, and 60 frames make one second. Moves and zooms run independently of each other but
 * share the one input block.
 */
using System.Numerics;
using Engine.Core;
using Engine.Graphics;
using Engine.Hosting;
using Logic.Global;
using Xunit;

namespace Game.Tests.Camera;

public sealed class GameCameraTests : IDisposable
{
    /// <summary>
    /// Set by Boot, which a test has to call before touching either field or letting Dispose run.
    /// </summary>
    TestDriver _game = null!;
    GameCamera _cam = null!;
    /// <summary>
    /// xUnit creates a new instance for each test, so the list starts empty.
    /// </summary>
    readonly List<string> _events = new();

    void Boot(int width = 540, int height = 960, float size = 12f, Vector3? at = null)
    {
        _game = new TestDriver(width, height);
        var go = new GameObject("Main Camera") { Tag = "MainCamera" };
        go.AddComponent<Engine.Graphics.Camera>().OrthographicSize = size;
        _cam = go.AddComponent<GameCamera>();
        go.Transform.Position = at ?? new Vector3(0, 0, -10);
        _game.RunFrame();
        // Subscribed after the first frame, so only mask changes caused by the test itself are
        // recorded.
        RayMask.Changed += open => _events.Add(open ? "block" : "unblock");
    }

    public void Dispose() => _game.Dispose();

    Action Note(string what) => () => _events.Add(what);

    [Theory]
    [InlineData(540, 960, 12f, 0f, 0f)]
    [InlineData(720, 1280, 5f, 2f, -1f)]
    [InlineData(1000, 1000, 3f, -4f, 6f)]
    public void ViewMetricsFollowSizeAspectAndPosition(int w, int h, float size, float x, float y)
    {
        Boot(w, h, size, new Vector3(x, y, -10));
        // For 720 x 1280 at size 5 the aspect is 0.5625, so the view is 10 high and 5.625 wide.
        // Around (2, -1) that puts the top border at 4, the bottom at -6 and the sides at -0.8125
        // and 4.8125.
        var aspect = w / (float)h;
        Assert.Equal(size * 2, _cam.CameraHeigh, 4);
        Assert.Equal(size * 2 * aspect, _cam.CameraWidth, 4);
        Assert.Equal(y + size, _cam.CurUpBorder, 4);
        Assert.Equal(y - size, _cam.CurDownBorder, 4);
        Assert.Equal(x - size * aspect, _cam.CurLeftBorder, 4);
        Assert.Equal(x + size * aspect, _cam.CurRightBorder, 4);
        // GetPos takes view coordinates from the centre: (0, 0) is the camera position and (1, 1)
        // the upper right corner.
        Assert.Equal(new Vector2(x, y), _cam.GetPos(0, 0));
        Assert.Equal(new Vector2(_cam.CurRightBorder, _cam.CurUpBorder), _cam.GetPos(1, 1));
        Assert.Equal(y - 0.83f * size, _cam.GetPos(0, -0.83f).Y, 4);
    }

    [Fact]
    public void MoveEasesOutAndBlocksInputUntilItEnds()
    {
        Boot();
        _cam.FocusTo(new Vector2(4, 2), 1f, Note("done"));
        Assert.True(RayMask.IsOpen);
        _game.RunFrames(30);
        // Half the time of OutQuad is three quarters of the way; z stays.
        Assert.True(Vector3.Distance(new Vector3(3, 1.5f, -10), _cam.CameraPos) < 1e-4f, $"at {_cam.CameraPos}");
        Assert.True(RayMask.IsOpen);
        _game.RunFrames(30);
        Assert.Equal(new Vector3(4, 2, -10), _cam.CameraPos);
        // Input is released before the callback runs, so a callback that starts another move gets
        // a block of its own.
        Assert.Equal(["block", "unblock", "done"], _events);
        _game.RunFrames(5);
        Assert.Single(_events, "done");
    }

    [Fact]
    public void ZoomFollowsItsEasingAndPresetsMapToTheirSizes()
    {
        Boot();
        _cam.ResizeCamera(CameraSizeType.Size18, 1f, Note("zoomed"), CameraEase.Linear);
        _game.RunFrames(30);
        // Linear easing puts the half-way point between 12 and 18 at 15.
        Assert.Equal(15f, _cam.gameCamera.OrthographicSize, 3);
        _game.RunFrames(30);
        Assert.Equal(18f, _cam.gameCamera.OrthographicSize);
        _cam.ResizeCamera(CameraSizeType.Size3, 0f);
        Assert.Equal(3f, _cam.gameCamera.OrthographicSize);
        // The zero-second preset adds no entries: an instant resize takes no block.
        Assert.Equal(["block", "unblock", "zoomed"], _events);
    }

    [Fact]
    public void NewMoveEndsTheRunningOneWhereItStandsAndKeepsTheBlock()
    {
        Boot();
        _cam.FocusTo(new Vector2(4, 0), 1f, Note("first"));
        _game.RunFrames(30);
        var stood = _cam.CameraPos;
        _cam.FocusTo(new Vector2(0, 4), 1f, Note("second"));
        // The second move closes the first completely, with its unblock and its callback, before
        // it takes its own block. The first callback runs although its target was not reached, and
        // the camera stays where it stood.
        Assert.Equal(["block", "unblock", "first", "block"], _events);
        Assert.Equal(stood, _cam.CameraPos);
        Assert.True(RayMask.IsOpen);
        _game.RunFrames(30);
        // Half-way through OutQuad a quarter of the distance is left, and the new target's X is 0,
        // so a quarter of the old X remains.
        Assert.Equal(stood.X * 0.25f, _cam.CameraPos.X, 3);
        _game.RunFrames(30);
        Assert.False(RayMask.IsOpen);
        Assert.Equal("second", _events[^1]);
    }

    [Fact]
    public void JumpWhileMovingRunsTheOldCallbackThenJumpsThenTheNewOne()
    {
        Boot();
        _cam.FocusTo(new Vector2(4, 0), 1f, Note("first"));
        _game.RunFrames(10);
        _cam.FocusTo(new Vector2(-2, 1), 0f, () => _events.Add($"second at {_cam.CameraPos.X}"));
        // Even a zero-second move raises and drops the block, and its callback already sees the
        // camera at the new place.
        Assert.Equal(["block", "unblock", "first", "block", "unblock", "second at -2"], _events);
        Assert.False(RayMask.IsOpen);
        // Long enough for the old move to have finished, which shows that it no longer pulls the
        // camera towards 4.
        _game.RunFrames(60);
        Assert.Equal(new Vector3(-2, 1, -10), _cam.CameraPos);
    }

    [Fact]
    public void ResizeToTheSameSizeCallsBackAtOnceWithoutBlocking()
    {
        Boot(size: 12f);
        _cam.ResizeCamera(12f, 1f, Note("same"));
        // Nothing has to change, so the one-second duration is ignored and the callback comes
        // before ResizeCamera returns.
        Assert.Equal(["same"], _events);
        Assert.False(RayMask.IsOpen);
    }

    [Fact]
    public void InstantResizeDuringAZoomIsCarriedOnByTheZoom()
    {
        Boot(size: 10f);
        _cam.ResizeCamera(20f, 1f, Note("zoom"), CameraEase.Linear);
        _game.RunFrames(30);
        _cam.ResizeCamera(5f, 0f, Note("jump"));
        Assert.Equal(5f, _cam.gameCamera.OrthographicSize);
        // The running zoom is not stopped by the jump to 5. Its next frame writes its own value
        // over it: 10 + 10 * 31 / 60, about 15.17.
        _game.RunFrame();
        Assert.InRange(_cam.gameCamera.OrthographicSize, 15f, 15.5f);
        _game.RunFrames(30);
        Assert.Equal(20f, _cam.gameCamera.OrthographicSize);
        // The jump reports while the zoom's block is still up; the unblock belongs to the zoom.
        Assert.Equal(["block", "jump", "unblock", "zoom"], _events);
    }

    [Fact]
    public void SetCallsBackOnceWhenBothEndAndItsWaitTurnsTrueThatFrame()
    {
        Boot(size: 12f);
        var calls = 0;
        var wait = _cam.Set(5f, new Vector2(1, 1), 0.5f, () => calls++);
        Assert.True(wait.KeepWaiting);
        var frames = _game.RunUntil(() => calls > 0, 60, "Set's callback");
        // Half a second is 30 frames, and the callback must come on exactly that one, with both
        // the size and the position at their targets.
        Assert.Equal(30, frames);
        Assert.False(wait.KeepWaiting);
        Assert.Equal((5f, new Vector3(1, 1, -10)), (_cam.gameCamera.OrthographicSize, _cam.CameraPos));
        _game.RunFrames(10);
        Assert.Equal(1, calls);

        var now = 0;
        var instant = _cam.Set(12f, Vector2.Zero, 0f, () => now++);
        // With zero duration the callback has run and the returned wait is over before Set
        // returns.
        Assert.Equal(1, now);
        Assert.False(instant.KeepWaiting);
    }

    [Fact]
    public void BlockDropsWhenTheShorterOfAMoveAndAZoomEnds()
    {
        Boot(size: 12f);
        _cam.FocusTo(new Vector2(3, 0), 1f);
        _cam.ResizeCamera(6f, 0.5f, Note("zoom"));
        // The half-second zoom ends here and releases the shared mask, while the one-second move
        // is only at 3 * 0.75 = 2.25. The block is a single state, not a count of running
        // animations.
        _game.RunFrames(30);
        Assert.Equal("zoom", _events[^1]);
        Assert.False(RayMask.IsOpen);
        Assert.True(_cam.CameraPos.X < 3f);
    }

    [Fact]
    public void FocusOnATransformReadsItOnce()
    {
        Boot();
        var target = new GameObject("target");
        target.Transform.Position = new Vector3(2, 3, 7);
        _cam.FocusTo(target.Transform, 0.5f);
        // The position was read when FocusTo was called, so moving or destroying the target
        // afterwards has no effect. Its z of 7 is not taken over either.
        target.Transform.Position = new Vector3(-9, -9, 0);
        EngineObject.Destroy(target);
        _game.RunFrames(40);
        Assert.Equal(new Vector3(2, 3, -10), _cam.CameraPos);
    }
}
