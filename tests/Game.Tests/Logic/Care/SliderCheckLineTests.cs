/*
 * Drives a slide line with a simulated pointer and checks when it starts, how far it has filled
 * and when it reports its finish. Started builds a line four units long, from x = -2 to x = 2,
 * starts the check and runs one frame. Tests then press and move in world coordinates, so the
 * expected value is the distance from the entry end divided by four.
 */
using System.Numerics;
using Engine.Core;
using Game.Content.Care;
using Game.Tests.Logic.Global.Tool;
using Logic.Care.Tool;
using Xunit;

namespace Game.Tests.Logic.Care;

public class SliderCheckLineTests
{
    /// <summary>A line from (-2, 0) to (2, 0), prepared and started.</summary>
    static (CareWorld w, SliderCheckLine line, List<string> done) Started(bool slidingLock)
    {
        // The caller receives this world and has to dispose it. The done list gains one entry for
        // each finish callback, so its length tells how often the line finished.
        var w = new CareWorld();
        var line = SlideLineTemplate.Build(new GameObject("Lines").Transform, new Vector2(-2, 0), new Vector2(2, 0));
        line.OnInit();
        var done = new List<string>();
        line.StartSliderCheck(() => done.Add("done"), slidingLock);
        w.Driver.RunFrame();
        return (w, line, done);
    }

    static float BarWidth(SliderCheckLine line) => line.recttransformBg!.Rect.Width;

    [Fact]
    public void ASlideFromTheEntryCircleFillsTheBarAndFinishesOverTheExitPastNineTenths()
    {
        var (w, line, done) = Started(false);
        using var _ = w;
        Assert.Equal(400f, BarWidth(line), 2);
        Assert.Same(line.imgLineCircleFinish, line.imgEnterCircle!.Sprite);
        w.Driver.PressWorld(new Vector3(-2, 0, 0));
        Assert.True(line.isStart);
        // x = 0 is two units from the entry, so the value is 2 / 4 = 0.5 and the bar has gone from
        // 400 to 200. The small offset in y does not matter at this precision.
        w.Driver.MoveWorld(new Vector3(0, 0.1f, 0));
        Assert.Equal(0.5f, line.slider!.Value, 2);
        Assert.Equal(200f, BarWidth(line), 0);
        // Over the exit circle but not yet past nine tenths.
        w.Driver.MoveWorld(new Vector3(1.56f, 0, 0));
        Assert.True(line.ExitCircle!.isEnter);
        Assert.Empty(done);
        // At x = 1.8 the value reaches 3.8 / 4 = 0.95 and the line finishes, which snaps the
        // slider to 1 and makes it deaf to input.
        w.Driver.MoveWorld(new Vector3(1.8f, 0, 0));
        Assert.Equal(new[] { "done" }, done);
        Assert.Equal(1f, line.slider.Value);
        Assert.False(line.imgBackGround!.GameObject.ActiveSelf);
        Assert.False(line.slider.Interactable);
        Assert.Same(line.imgLineCircleFinish, line.imgExitCircle!.Sprite);
        // Moving on after the finish must not call back a second time.
        w.Driver.MoveWorld(new Vector3(1.9f, 0, 0));
        Assert.Single(done);
    }

    [Fact]
    public void ExactlyNineTenthsOverTheExitDoesNotFinish()
    {
        var (w, line, done) = Started(false);
        using var _ = w;
        // The flag and the value are set by hand to hit the limit exactly, which a pointer move
        // could miss by rounding. The comparison is strict: 0.9 does not finish, 0.905 does on the
        // next frame.
        line.ExitCircle!.isEnter = true;
        line.slider!.Value = 0.9f;
        w.Driver.RunFrames(2);
        Assert.Empty(done);
        line.slider.Value = 0.905f;
        w.Driver.RunFrame();
        Assert.Single(done);
    }

    /// <summary>
    /// The press at (0, 2) is off the entry circle, so isStart stays false in both rows. With the
    /// lock the value follows anyway: x = 1 is three of four units along, 0.75.
    /// </summary>
    [Theory]
    [InlineData("no lock: a slide begun off the circle moves nothing", false, 0f)]
    [InlineData("lock: the value follows the pointer at once", true, 0.75f)]
    public void ASlideBegunOutsideTheEntryCircleNeedsTheLock(string name, bool slidingLock, float value)
    {
        var (w, line, _) = Started(slidingLock);
        using var __ = w;
        w.Driver.PressWorld(new Vector3(0, 2, 0));
        w.Driver.MoveWorld(new Vector3(1, 0, 0));
        Assert.False(line.isStart, name);
        Assert.Equal(value, line.slider!.Value, 2);
        // Behind the entry circle the value has no sign.
        if (slidingLock)
        {
            // x = -3 lies one unit behind the entry, and the plain distance gives 1 / 4 = 0.25
            // instead of 0.
            w.Driver.MoveWorld(new Vector3(-3, 0, 0));
            Assert.Equal(0.25f, line.slider.Value, 2);
        }
    }
}
