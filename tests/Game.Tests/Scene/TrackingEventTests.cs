/*
 * Starts TrackingEvent against a clock fixed at 15 June 2026, 10:00, and checks what it writes to
 * PlayerPrefs. Each test first stores the values of an earlier start, or none, then calls
 * StartOnce and reads the same keys back. The day count behind the streak, DaysSince2000, is also
 * tested directly.
 */
using Engine.Core;
using Engine.Storage;
using Game.Tests.Core.Mgr;
using Xunit;

namespace Game.Tests.Scene;

public sealed class TrackingEventTests : IDisposable
{
    static readonly DateTime Now = new(2026, 6, 15, 10, 0, 0);
    readonly ServiceGame _game = new();

    /// <summary>
    /// The clock is set before any component starts, because the streak depends on the current
    /// date.
    /// </summary>
    public TrackingEventTests() => _game.Driver.Clock.SetLocalNow(Now);
    public void Dispose() => _game.Dispose();

    void StartOnce()
    {
        new GameObject("Tracking").AddComponent<TrackingEvent>();
        _game.Driver.RunFrame();
    }

    [Fact]
    public void A_first_start_marks_the_first_entry_and_stores_the_time_in_an_invariant_form()
    {
        StartOnce();
        Assert.Equal("true", PlayerPrefs.GetString("FisterEnter"));
        // The seconds are left open; only the form and the minute are fixed.
        Assert.StartsWith("2026-06-15 10:00:", PlayerPrefs.GetString("LastLoadingDay"));
        Assert.Equal(0, PlayerPrefs.GetInt("LoadingDays"));
        // No best run is stored on a first start, so readers of this key must cope with its
        // absence.
        Assert.False(PlayerPrefs.HasKey("MaxLoadingDays"));
    }

    [Fact]
    public void A_later_start_leaves_the_first_entry_mark_alone()
    {
        PlayerPrefs.SetString("FisterEnter", "set earlier");
        StartOnce();
        Assert.Equal("set earlier", PlayerPrefs.GetString("FisterEnter"));
    }

    /// <summary>
    /// Calendar days count, not spans of 24 hours: 14 June 08:00 to 15 June 10:00 is 26 hours, yet
    /// it still extends the run. After a gap the run is kept, not reset, so 3 stays 3.
    /// </summary>
    [Theory]
    [InlineData("2026-06-14 21:30:00", 0, 0, 2, 2)]   // the day after: a run of two
    [InlineData("2026-06-14 08:00:00", 3, 5, 4, 5)]   // a longer run under the best one
    [InlineData("2026-06-14 08:00:00", 5, 5, 6, 6)]   // a new best
    [InlineData("2026-06-15 07:00:00", 3, 5, 3, 5)]   // the same day
    [InlineData("2026-06-13 09:00:00", 3, 5, 3, 5)]   // after a gap
    [InlineData("6/14/2026 9:00:00 PM", 1, 1, 2, 2)]  // an older text in the "en-US" form
    [InlineData("garbled", 3, 5, 3, 5)]               // unreadable: taken as today
    public void Loading_days_grow_only_on_the_day_after_the_last_start(string last, int days, int max, int expectedDays, int expectedMax)
    {
        PlayerPrefs.SetString("LastLoadingDay", last);
        PlayerPrefs.SetInt("LoadingDays", days);
        PlayerPrefs.SetInt("MaxLoadingDays", max);
        StartOnce();
        Assert.Equal(expectedDays, PlayerPrefs.GetInt("LoadingDays"));
        Assert.Equal(expectedMax, PlayerPrefs.GetInt("MaxLoadingDays"));
        // The first 19 characters are the date and time down to the second; anything after them is
        // ignored.
        Assert.Equal("2026-06-15 10:00:00", PlayerPrefs.GetString("LastLoadingDay")[..19]);
        Assert.Equal(last == "garbled", Log.Contains("stored date 'garbled' unreadable"));
    }

    /// <summary>
    /// 2000 is a leap year, so 1 March is 31 + 29 = 60. The hour 23 used below shows that a part of
    /// a day is not rounded up.
    /// </summary>
    [Theory]
    [InlineData(2000, 1, 1, 0)]
    [InlineData(2000, 3, 1, 60)]
    [InlineData(2026, 6, 15, 9662)]
    public void Days_are_counted_from_the_first_of_January_2000(int y, int m, int d, int days) =>
        Assert.Equal(days, TrackingEvent.DaysSince2000(new DateTime(y, m, d, 23, 0, 0)));
}
