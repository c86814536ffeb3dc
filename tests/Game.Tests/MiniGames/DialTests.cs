/*
 * Checks the multiplier dial on two levels. The theory feeds angles straight to the static sector
 * lookup, while the facts build a live dial under a TestDriver, drive it through EventMgr
 * notifications and read the labels, needle angle and payout text after a stretch of simulated
 * time. The dial registers its listeners as frames run, so a frame has to pass between building it
 * and the first notification.
 */
using System.Numerics;
using Engine.Core;
using Engine.Hosting;
using Core.Mgr;
using Engine.UI;
using Logic.Global;
using Logic.Global.UI._WinUI;
using Xunit;

namespace Game.Tests.MiniGames;

public class DialTests
{
    /// <summary>
    /// Mirrored around the centre, so the expected value names the band: 2 is outer, 3 is middle, 5
    /// is centre. The band edges are not mirrored: 10 degrees is already middle, while on the other
    /// side 352 (that is, -8) is still middle and 352.1 is centre.
    /// </summary>
    static readonly int[] Multiples = { 2, 3, 5, 3, 2 };

    [Theory]
    [InlineData("centre", 0f, 5)]
    [InlineData("just inside the centre", 9.99f, 5)]
    [InlineData("middle band starts", 10f, 3)]
    [InlineData("middle band, negative side", 352f, 3)]
    [InlineData("outer band starts", 23f, 2)]
    [InlineData("swing's end", 31f, 2)]
    [InlineData("other swing's end", 329f, 2)]
    [InlineData("outer band ends", 338.5f, 2)]
    [InlineData("just past the outer band", 338.6f, 3)]
    [InlineData("just past the middle band", 352.1f, 5)]
    [InlineData("negative angle is read round the circle", -31f, 2)]
    public void NeedleAngleSelectsItsSector(string where, float z, int expected)
    {
        // Assert.True with a message is used instead of Assert.Equal so that a failing row prints
        // its description.
        Assert.True(expected == ZhiZhenUI.MultipleAt(z, Multiples), where);
    }

    static (ZhiZhenUI dial, Text[] labels, Text payout) Dial()
    {
        var go = GameObject.CreateUI("Dial");
        var labels = Enumerable.Range(0, 5).Select(i => GameObject.CreateUI("txt" + i, go.Transform).AddComponent<Text>()).ToArray();
        var needle = GameObject.CreateUI("ZhiZhen", go.Transform).RectTransform!;
        var payout = GameObject.CreateUI("Payout", go.Transform).AddComponent<Text>();
        // The object stays inactive while the component is added and its references are filled in,
        // so the dial is not activated with an empty zhuanPan.
        go.SetActive(false);
        var dial = go.AddComponent<ZhiZhenUI>();
        // The array runs from one end of the dial to the other, so txt22 and txt11 take the last
        // two places, mirroring txt2 and txt1.
        dial.zhuanPan = new ZhuanPan { txt1 = labels[0], txt2 = labels[1], txt3 = labels[2], txt22 = labels[3], txt11 = labels[4], ZhiZhen = needle };
        go.SetActive(true);
        return (dial, labels, payout);
    }

    [Fact]
    public void LabelsComeFromTheConfigurationAndTheSwingWritesThePayoutUntilPaused()
    {
        using var d = new TestDriver();
        var (dial, labels, payout) = Dial();
        d.RunFrames(1);
        Assert.Equal(new[] { "2x", "3x", "5x", "3x", "2x" }, labels.Select(l => l.Value));

        // The payload is a one-element tuple holding the text that the swing writes to. The
        // amounts below imply a base of 100: 2 x 100 in the outer band, 5 x 100 in the centre.
        EventMgr.Notify(EPointer.ZhiZhenRotate, ValueTuple.Create(payout));
        d.RunFrames(1);
        // Swinging from 31 degrees, the needle starts over the outer band.
        Assert.Equal("+200", payout.Value);
        d.RunSeconds(1f);
        Assert.Equal(5, dial.GetZhiZhenMultipleCount());
        Assert.Equal("+500", payout.Value);

        EventMgr.Notify(EPointer.PauseZhiZhenRotate);
        // Read after the pause, then compared exactly half a second later, so even one more step
        // of the swing would fail the test.
        var paused = dial.zhuanPan.ZhiZhen!.LocalEulerAngles.Z;
        d.RunSeconds(0.5f);
        Assert.Equal(paused, dial.zhuanPan.ZhiZhen.LocalEulerAngles.Z);

        // The care-level swing pays on the care reward of 400.
        EventMgr.Notify(EPointer.ZhiZhenRotate2, ValueTuple.Create(payout));
        d.RunFrames(1);
        Assert.Equal("+800", payout.Value);
    }

    [Fact]
    public void TheSwingGoesBackAndForthBetweenItsEnds()
    {
        using var d = new TestDriver();
        var (dial, _, payout) = Dial();
        d.RunFrames(1);
        EventMgr.Notify(EPointer.ZhiZhenRotate, ValueTuple.Create(payout));
        var needle = dial.zhuanPan.ZhiZhen!;
        // Euler angles read from 0 to 360, so the far end of the swing shows up as 329;
        // subtracting 360 gives -31, which can be range-checked.
        float Signed() { var z = needle.LocalEulerAngles.Z; return z > 180 ? z - 360 : z; }
        d.RunSeconds(ZhiZhenUI.SwingSeconds);
        // The swing ends at 31 degrees either way; the range leaves room for the frame on which
        // the sample falls.
        Assert.InRange(Signed(), -31.5f, -29f);
        d.RunSeconds(ZhiZhenUI.SwingSeconds);
        Assert.InRange(Signed(), 29f, 31.5f);
        EngineObject.Destroy(dial.GameObject);
        d.RunFrames(2);
        // The swing dies with the dial, and the dial no longer listens.
        EventMgr.Notify(EPointer.ZhiZhenRotate, ValueTuple.Create(payout));
        Assert.False(Engine.Tweens.Tweening.IsTweening(ZhiZhenUI.RotateId));
    }
}
