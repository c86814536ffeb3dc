/*
 * Pins the bounds of Util's random helpers by swapping the static Util.Rng for a generator that
 * draws only the ends of its range, which makes the results certain. The generator outlives a
 * test, so Dispose puts an ordinary one back.
 */
using Xunit;

namespace Game.Tests.Core.Extension;

public class UtilRandomTests : IDisposable
{
    /// <summary>A generator that always draws the lowest or the highest value it may.</summary>
    sealed class EdgeRandom : Random
    {
        readonly bool _high;
        public EdgeRandom(bool high) => _high = high;
        public override int Next(int minValue, int maxValue) => _high ? maxValue - 1 : minValue;
    }

    [Theory]
    [InlineData(false, 0f)]
    [InlineData(true, 1f)]
    public void The_float_range_includes_both_ends(bool high, float expected)
    {
        Util.Rng = new EdgeRandom(high);
        Assert.Equal(expected, Util.Random(0f, 1f));
    }

    /// <summary>
    /// For 3 to 3 the high generator would draw 3 - 1 = 2, so the expected 3 requires an empty
    /// range to give its minimum.
    /// </summary>
    [Theory]
    [InlineData(false, 0, 1, 0)]
    [InlineData(true, 0, 1, 0)]
    [InlineData(true, 2, 5, 4)]
    [InlineData(true, 3, 3, 3)]
    public void The_int_range_excludes_the_top(bool high, int min, int max, int expected)
    {
        Util.Rng = new EdgeRandom(high);
        Assert.Equal(expected, Util.Random(min, max));
    }

    [Fact]
    public void RandomGet_can_reach_the_last_element()
    {
        Util.Rng = new EdgeRandom(true);
        Assert.Equal("c", Util.RandomGet(new[] { "a", "b", "c" }));
    }

    public void Dispose() => Util.Rng = new Random();
}
