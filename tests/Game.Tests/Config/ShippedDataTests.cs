/*
 * Checks the configuration, language and room files in StreamingAssets against the code's
 * defaults, against their copies under Resources and against each other. The tests read the files
 * straight from the output directory and parse them with the game's own ConfigModel and JsonFill.
 * The language table links them: room item names must be keys in it. The main configuration is
 * compared field by field, after the lists that differ on purpose have been checked and levelled
 * out.
 */
using System.Text.Json;
using Core.Mgr;
using Engine.Hosting;
using Logic.ZhuangXiu;
using Xunit;

namespace Game.Tests.Config;

/// <summary>The data the game ships with: readable, complete, and in step with the code's defaults.</summary>
public sealed class ShippedDataTests : IDisposable
{
    static readonly string Local = Path.Combine(AppContext.BaseDirectory, "StreamingAssets", "Local");
    static readonly string BuiltIn = Path.Combine(AppContext.BaseDirectory, "Resources", "Config");
    readonly TestDriver _driver = new();

    public void Dispose() => _driver.Dispose();

    /// <summary>
    /// Both models become text so that one comparison covers their whole content. IncludeFields is
    /// needed because the serializer skips public fields by default.
    /// </summary>
    static string Dump(ConfigModel m) => JsonSerializer.Serialize(m, new JsonSerializerOptions { IncludeFields = true });

    static Dictionary<string, string[]> Table()
    {
        // Splitting on the line feed leaves an empty last row when the file ends with one, and the
        // length filter below drops it. ToDictionary throws on a repeated key, so a duplicate
        // fails any test that builds the table.
        var rows = File.ReadAllText(Path.Combine(Local, "MultiLanguage.txt")).Split('\n');
        Assert.Equal(new[] { "ID", "ChineseSimplified", "English" }, rows[0].Split('\t'));
        return rows.Skip(1).Where(r => r.Length > 1).Select(r => r.Split('\t')).ToDictionary(c => c[0]);
    }

    [Fact]
    public void The_shipped_main_configuration_holds_the_in_code_defaults_but_levels_sized_to_the_content_and_the_care_order_led_by_drawn_levels()
    {
        var shipped = ConfigModel.FromJson(File.ReadAllText(Path.Combine(Local, ConfigMgr.MainConfigName)));
        var defaults = new ConfigModel();
        // OnInit runs on both models before anything is compared, so whatever it fills in or
        // changes applies to both sides.
        shipped.OnInit();
        defaults.OnInit();
        // The mini games ship as many levels as there are level files, felt models, roles and carpets.
        Assert.Equal(new[] { 12, 12, 12, 6, 10, 11 }, shipped.MiniGameLevelOrder.Select(l => l.Count));
        Assert.Equal(Enumerable.Range(0, 12), shipped.MiniGameLevelOrder[0]);
        Assert.Equal(Enumerable.Range(1, 6), shipped.MiniGameLevelOrder[3]);
        // The level order has been checked above, so the default replaces it here. Otherwise the
        // full comparison below would report this known difference. MiniGameOrder gets the same
        // treatment.
        shipped.MiniGameLevelOrder = defaults.MiniGameLevelOrder;
        // Every care level plays, so they ship in the game's own order.
        Assert.Equal(Game.Tests.Home.HomeScreensTests.ShippedCareOrder, shipped.CareGameOrder);
        // The packing, storage, baling and felting games ship with levels, so the list shows them after the defaults.
        Assert.Equal(new[] { 5, 6, 7, 1, 2, 3, 4 }, shipped.MiniGameOrder);
        shipped.MiniGameOrder = defaults.MiniGameOrder;
        Assert.Equal(Dump(defaults), Dump(shipped));
        // A warning during parsing or OnInit fails the test too, even if the resulting values
        // match.
        Assert.DoesNotContain(Engine.Core.Log.Entries, e => e.Level != Engine.Core.LogLevel.Info);
    }

    [Theory]
    [InlineData("MurmelMainConfig.json")]
    [InlineData("MultiLanguage.txt")]
    [InlineData("ZhXData_1.json")]
    [InlineData("ZhXData_4.json")]
    public void Each_built_in_copy_matches_its_shipped_file(string name)
    {
        // The copies are compared as whole text, so a change to a shipped file must be repeated in
        // its built-in copy, down to spaces and line ends.
        Assert.Equal(File.ReadAllText(Path.Combine(Local, name)), File.ReadAllText(Path.Combine(BuiltIn, name)));
    }

    [Fact]
    public void The_localisation_table_has_every_key_once_with_both_texts()
    {
        var rows = File.ReadAllText(Path.Combine(Local, "MultiLanguage.txt")).Split('\n').Skip(1).Where(r => r.Length > 1).ToArray();
        // Rows are split on the line feed alone, so a carriage return would stay attached to the
        // English text.
        Assert.DoesNotContain(rows, r => r.Contains('\r'));
        Assert.All(rows, r => Assert.Equal(3, r.Split('\t').Length));
        Assert.All(rows, r => Assert.All(r.Split('\t'), c => Assert.False(string.IsNullOrWhiteSpace(c), r)));
        Assert.Equal(rows.Length, rows.Select(r => r.Split('\t')[0]).Distinct().Count());
    }

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    [InlineData(4)]
    public void Each_room_has_three_routes_of_named_priced_items(int room)
    {
        var table = Table();
        // The file is read in two passes: the outer array gives entries whose mdata is a string,
        // and that string is parsed again as the array of items.
        var entries = JsonFill.ReadArray<ZhXDataString>(File.ReadAllText(Path.Combine(Local, $"ZhXData_{room}.json")), "room");
        Assert.Equal(3, entries.Count);
        var items = entries.SelectMany(e => JsonFill.ReadArray<ZhuangXiuData>(e.mdata!, "route")).ToList();
        Assert.All(items, i => Assert.True(table.ContainsKey(i.name!), i.name));
        Assert.All(items, i => Assert.True(i.price > 0 && !string.IsNullOrEmpty(i.resourceName)));
        // Resource names must differ across all three routes of a room, not just within one.
        Assert.Equal(items.Count, items.Select(i => i.resourceName).Distinct().Count());
    }
}
