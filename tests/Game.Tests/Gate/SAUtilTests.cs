/*
 * Checks the SAUtil helpers for time text, wide screens, day counting and window slides. Apart
 * from the time text, each test creates a TestDriver, which supplies the screen size, the clock or
 * the frames the helper works with.
 */
using System.Numerics;
using Engine.Core;
using Engine.Hosting;
using Logic.Global;
using Xunit;

namespace Game.Tests.Gate;

public class SAUtilTests
{
    [Theory]
    [InlineData(0, "00:00:00")]
    [InlineData(3725, "01:02:05")]
    [InlineData(36000, "10:00:00")]
    [InlineData(359999, "99:59:59")]
    public void FormatTimeGivesTwoDigitsBelowTen(int seconds, string text) => Assert.Equal(text, SAUtil.FormatTime(seconds));

    /// <summary>
    /// 540/960 is 0.5625 and 700/1000 is exactly 0.7, so the middle row pins the bound as
    /// inclusive.
    /// </summary>
    [Theory]
    [InlineData(540, 960, false)]
    [InlineData(700, 1000, true)]
    [InlineData(960, 540, true)]
    public void AWideScreenIsAtLeastSevenTenthsAsWideAsHigh(int w, int h, bool wide)
    {
        using var d = new TestDriver(w, h);
        d.RunFrame();
        Assert.Equal(wide, SAUtil.isWidthSreen());
    }

    [Fact]
    public void DaysAreCountedByCalendarDayAndANonDateGivesZero()
    {
        using var d = new TestDriver();
        // Only 31 minutes lie between the two moments, but midnight falls among them, so the count
        // is 1.
        d.Clock.SetLocalNow(new DateTime(2026, 6, 15, 0, 30, 0));
        Assert.Equal(1, SAUtil.DaysToTargetDate("2026-06-14 23:59:00"));
        Assert.Equal(0, SAUtil.DaysToTargetDate("soon"));
    }

    [Fact]
    public void WindowsSlideInFromAboveAndOutUpwards()
    {
        using var d = new TestDriver();
        var t = new GameObject("Window").Transform;
        var done = false;
        // The start height must be set at once, before a frame runs, or the window would flash at
        // its old place.
        SAUtil.WindowMove(t, 2560, 0.5f);
        Assert.Equal(2560f, t.LocalPosition.Y);
        d.RunSeconds(0.55f);
        Assert.Equal(0f, t.LocalPosition.Y, 2);

        SAUtil.HideWindowMove(t, 2560, 0.3f, () => done = true);
        d.RunSeconds(0.1f);
        Assert.True(t.LocalPosition.Y > -2560f && !done);
        d.RunSeconds(0.25f);
        Assert.Equal(-2560f, t.LocalPosition.Y, 2);
        Assert.True(done);
    }
}
