/*
 * Checks how a mixed colour gets its name: ColorConfigData.Parse turns JSON into a table, and
 * Level9GameUI.NameOf picks the nearest entry and returns its name in the player's language. Most
 * tests build small tables by hand so that one rule decides the result, while one runs against the
 * built-in table.
 */
using Core.Mgr.Localize;
using Engine.Core;
using Game.Content.Level9;
using Logic.Level9;
using Xunit;

namespace Game.Tests.Logic.Level9;

public class ColorNameTests
{
    static ColorConfigData E(string zh, string en, int r, int g, int b) => new() { ColorName = zh, English = en, ColorR = r, ColorG = g, ColorB = b };

    /// <summary>
    /// Table entries hold channels from 0 to 255, while Color takes 0 to 1, so both helpers can be
    /// given the same numbers.
    /// </summary>
    static Color C(int r, int g, int b) => new(r / 255f, g / 255f, b / 255f, 1);

    public static TheoryData<string, string> Cases => new()
    {
        { "exact", "Blue" },
        { "tie keeps the earlier entry", "First" },
        { "hue 0.98 is far from a red at 0", "Deep red" },
        { "grey has hue 0", "Grey" },
        { "alpha is ignored", "Blue" },
    };

    [Theory]
    [MemberData(nameof(Cases))]
    public void A_colour_takes_the_name_of_the_nearest_entry(string name, string expected)
    {
        // The labels from Cases are the keys here, and a label without an arm of its own falls
        // into the last one, the alpha case. In the hue case the colour 230, 0, 25 has hue 1 - 25
        // / 230 / 6, about 0.982. Deep red lies at about 0.980, so it wins over the red at 0, as
        // hue distance does not wrap round.
        var (table, colour) = name switch
        {
            "exact" => (new[] { E("红", "Red", 255, 0, 0), E("蓝", "Blue", 0, 0, 255) }, C(0, 0, 255)),
            "tie keeps the earlier entry" => (new[] { E("一", "First", 0, 150, 0), E("二", "Second", 0, 150, 0) }, C(0, 150, 0)),
            "hue 0.98 is far from a red at 0" => (new[] { E("红", "Red", 230, 0, 0), E("深红", "Deep red", 230, 0, 28) }, C(230, 0, 25)),
            "grey has hue 0" => (new[] { E("红", "Red", 230, 0, 0), E("灰", "Grey", 128, 128, 128) }, C(120, 120, 120)),
            _ => (new[] { E("红", "Red", 255, 0, 0), E("蓝", "Blue", 0, 0, 255) }, new Color(0, 0, 1, 0.1f)),
        };
        Assert.Equal(expected, Level9GameUI.NameOf(table, colour, SystemLanguage.English));
    }

    [Fact]
    public void A_red_just_short_of_hue_1_is_named_red_by_the_built_in_table_and_not_violet()
    {
        var table = ColorConfigData.Parse(Level9ColorTable.Json);
        Assert.InRange(table.Count, 28, 40);
        // Its hue is 1 - 20 / 210 / 6, about 0.984.
        var nearlyOne = C(230, 20, 40);
        Assert.True(ColorConfigData.ToHsv(nearlyOne.R, nearlyOne.G, nearlyOne.B).h > 0.97f);
        Assert.Contains(Level9GameUI.NameOf(table, nearlyOne, SystemLanguage.English), new[] { "Red", "Crimson" });
        Assert.All(table, e => Assert.False(string.IsNullOrEmpty(e.ColorName) || string.IsNullOrEmpty(e.English)));
    }

    /// <summary>
    /// Traditional Chinese gets the English name, just like Japanese.
    /// </summary>
    [Theory]
    [InlineData(SystemLanguage.ChineseSimplified, "蓝")]
    [InlineData(SystemLanguage.ChineseTraditional, "Blue")]
    [InlineData(SystemLanguage.English, "Blue")]
    [InlineData(SystemLanguage.Japanese, "Blue")]
    public void Only_simplified_chinese_shows_the_chinese_name(SystemLanguage language, string expected) =>
        Assert.Equal(expected, Level9GameUI.NameOf(new[] { E("蓝", "Blue", 0, 0, 255) }, C(0, 0, 250), language));

    /// <summary>
    /// Missing fields keep their defaults, so an entry with only ColorR is called Black. A value
    /// that is not an object is skipped, which makes b the first entry of the second row. An array
    /// at the root counts as damaged, as plain text does.
    /// </summary>
    [Theory]
    [InlineData("{ \"a\": { \"ColorR\": 10 } }", 1, "Black")]
    [InlineData("{ \"a\": 5, \"b\": { \"English\": \"Mint\" } }", 1, "Mint")]
    [InlineData("not json", 0, null)]
    [InlineData("[1, 2]", 0, null)]
    public void The_table_reads_its_entries_and_a_damaged_one_gives_an_empty_table_with_a_log_line(string json, int count, string? firstEnglish)
    {
        // Cleared first so that the single expected error can only come from this parse.
        Log.Clear();
        var table = ColorConfigData.Parse(json);
        Assert.Equal(count, table.Count);
        if (firstEnglish != null) Assert.Equal(firstEnglish, table[0].English);
        else Assert.Single(Log.Errors);
        Assert.Equal("", Level9GameUI.NameOf(new List<ColorConfigData>(), Color.White, SystemLanguage.English));
    }
}
