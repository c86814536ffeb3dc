/*
 * Checks how the tab-separated text table is read: which column serves a language, and how the
 * rows below the header become pairs of key and text. Parse fills a fresh dictionary from the
 * English column unless a test names another language, and the warnings about bad rows are read
 * from the log.
 */
using Core.Mgr.Localize;
using Engine.Core;
using Engine.Hosting;
using Xunit;

namespace Game.Tests.Localize;

public sealed class LocalizeTableTests : IDisposable
{
    readonly TestDriver _driver = new();

    public void Dispose() => _driver.Dispose();

    /// <summary>
    /// Column 0 holds the keys and is not searched, so English at index 0 in the last row is passed
    /// over. A prefix is enough, so "English (UK)" serves English. Where no cell matches, as for
    /// German, column 2 is used.
    /// </summary>
    [Theory]
    [InlineData("ID\tChineseSimplified\tEnglish", "English", 2)]
    [InlineData("ID\tChineseSimplified\tEnglish", "ChineseSimplified", 1)]
    [InlineData("ID\tChineseSimplified\tEnglish", "German", 2)]
    [InlineData("ID\tEnglish (UK)\tChineseSimplified", "English", 1)]
    [InlineData("ID\tFrench\tGerman\tEnglish", "English", 3)]
    [InlineData("English\tChineseSimplified\tFrench", "English", 2)]
    public void The_column_is_the_first_header_cell_that_begins_with_the_language(string header, string language, int column)
    {
        Assert.Equal(column, LocalizeTable.ChooseColumn(header.Split('\t'), language));
    }

    static Dictionary<string, string> Parse(string table, string language = "English")
    {
        var into = new Dictionary<string, string>();
        LocalizeTable.Parse(table, language, into);
        return into;
    }

    /// <summary>
    /// The empty row and the row "x" are dropped. In the table's text, \\n is a backslash followed
    /// by an n inside a cell and becomes a real line feed, while \n ends the row.
    /// </summary>
    [Fact]
    public void Rows_of_at_most_one_character_are_skipped_and_backslash_n_is_a_line_feed()
    {
        var t = Parse("ID\tChineseSimplified\tEnglish\n\nx\nID_1\t甲\\n乙\ta\\nb\n");
        Assert.Equal(new Dictionary<string, string> { ["ID_1"] = "a\nb" }, t);
    }

    /// <summary>
    /// The blank row between the two texts consists of a lone carriage return. It still counts as
    /// too short, so two entries remain.
    /// </summary>
    [Fact]
    public void Carriage_returns_of_CRLF_rows_are_not_part_of_the_text()
    {
        var t = Parse("ID\tChineseSimplified\tEnglish\r\nID_1\t你好\tHello\r\n\r\nID_2\t再见\tBye\r\n");
        Assert.Equal("Hello", t["ID_1"]);
        Assert.Equal("Bye", t["ID_2"]);
        Assert.Equal(2, t.Count);
    }

    /// <summary>
    /// ID_1 has two cells, so the English cell at index 2 is missing and the row is left out. ID_2
    /// occurs twice and keeps "two" over the later "TWO". Each case leaves a warning that names its
    /// key.
    /// </summary>
    [Fact]
    public void Short_rows_and_repeated_keys_are_logged_and_the_rest_loads()
    {
        var t = Parse("ID\tChineseSimplified\tEnglish\nID_1\tonly chinese\nID_2\t二\ttwo\nID_2\t贰\tTWO\n");
        Assert.Equal(new Dictionary<string, string> { ["ID_2"] = "two" }, t);
        Assert.Contains(Log.Entries, e => e.Level == LogLevel.Warning && e.Message.Contains("ID_1"));
        Assert.Contains(Log.Entries, e => e.Level == LogLevel.Warning && e.Message.Contains("keep their first text: ID_2"));
    }
}
