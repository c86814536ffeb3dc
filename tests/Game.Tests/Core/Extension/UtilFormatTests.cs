/*
 * Tables of inputs and expected results for Util's text, colour, path and list-layout helpers.
 * Each test makes a direct call and compares the result; the one for a missing icon number also
 * reads the shared Log, which it clears first.
 */
using Engine.Core;
using Engine.Graphics;
using Xunit;

namespace Game.Tests.Core.Extension;

public class UtilFormatTests
{
    /// <summary>
    /// Once a larger unit appears, the smaller ones are written even when zero, as 3600 shows.
    /// 90061 is 86400 + 3600 + 60 + 1, one of each unit.
    /// </summary>
    [Theory]
    [InlineData(0, "0秒")]
    [InlineData(59, "59秒")]
    [InlineData(60, "1分0秒")]
    [InlineData(3599, "59分59秒")]
    [InlineData(3600, "1时0分0秒")]
    [InlineData(86399, "23时59分59秒")]
    [InlineData(86400, "1天0时0分0秒")]
    [InlineData(90061, "1天1时1分1秒")]
    public void SecondFormatHMS_writes_the_span_in_its_largest_units(int seconds, string expected) =>
        Assert.Equal(expected, Util.SecondFormatHMS(seconds));

    /// <summary>
    /// Zero gives empty text. A leading one is dropped before ten (10, 15, 100000) but kept after a
    /// hundred (110), and a skipped place is marked by a single zero sign, as in 101 and 10001.
    /// </summary>
    [Theory]
    [InlineData(0, "")]
    [InlineData(7, "七")]
    [InlineData(10, "十")]
    [InlineData(15, "十五")]
    [InlineData(110, "一百一十")]
    [InlineData(101, "一百零一")]
    [InlineData(1010, "一千零十")]
    [InlineData(10000, "一万")]
    [InlineData(10001, "一万零一")]
    [InlineData(100000, "十万")]
    [InlineData(20000000, "二千万")]
    [InlineData(100000000, "一亿")]
    [InlineData(123456789, "一亿二千三百四十五万六千七百八十九")]
    public void ToChinese_writes_chinese_numerals(int num, string expected) => Assert.Equal(expected, Util.ToChinese(num));

    /// <summary>
    /// The number may be followed by a _true ending, which is passed over, and earlier name parts
    /// are ignored.
    /// </summary>
    [Theory]
    [InlineData("icon_3_true", 3)]
    [InlineData("icon_12", 12)]
    [InlineData("card_hair_7_true", 7)]
    public void GetIconNameIndex_reads_the_number_at_the_name_end(string name, int expected)
    {
        var sprite = Sprite.Create(new Texture2D(2, 2), name: name);
        Assert.Equal(expected, Util.GetIconNameIndex(sprite));
    }

    [Fact]
    public void GetIconNameIndex_of_a_name_without_a_number_warns_and_gives_zero()
    {
        Log.Clear();
        Assert.Equal(0, Util.GetIconNameIndex(Sprite.Create(new Texture2D(2, 2), name: "icon_true")));
        Assert.Contains(Log.Entries, e => e.Level == LogLevel.Warning && e.Message.Contains("icon_true"));
    }

    /// <summary>
    /// The digits are read in pairs: C6 is 12 * 16 + 6 = 198, 47 is 71 and 6D is 109. Empty or
    /// non-hex text gives opaque black instead of throwing.
    /// </summary>
    [Theory]
    [InlineData("", 0, 0, 0)]
    [InlineData("C6476D", 198, 71, 109)]
    [InlineData("FFFFFF", 255, 255, 255)]
    [InlineData("zz1234", 0, 0, 0)]
    public void ToColor_reads_six_hex_digits_opaque(string text, int r, int g, int b)
    {
        var c = Util.ToColor(text);
        Assert.Equal(new Color(r / 255f, g / 255f, b / 255f, 1f), c);
    }

    [Theory]
    [InlineData("/data/a.png", "file:///data/a.png")]
    [InlineData("file:///data/a.png", "file:///data/a.png")]
    public void ToAdaptPlatform_adds_the_file_scheme_once(string path, string expected) =>
        Assert.Equal(expected, Util.ToAdaptPlatform(path));

    /// <summary>
    /// In the expected value, 305 is half of 1110 - 500, 330 is three steps of 110, and 50 is half
    /// an item, so the result is |-80| = 80.
    /// </summary>
    [Fact]
    public void ScrollItemToCenter_follows_the_list_formula()
    {
        // viewport 500, items 100 with spacing 10, padding 5 and 5, 10 items: content 1110; item 3 centred
        Assert.Equal(MathF.Abs(305f - 5f - 330f - 50f), Util.ScrollItemToCenter(500, 100, 10, 5, 5, 10, 3), 3);
    }

    [Fact]
    public void OutMixColor_averages_each_channel()
    {
        var mix = Util.OutMixColor(new[] { new Color(1, 0, 0, 1), new Color(0, 0, 1, 0) });
        Assert.Equal(new Color(0.5f, 0, 0.5f, 0.5f), mix);
    }
}
