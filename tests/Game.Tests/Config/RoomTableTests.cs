/*
 * Checks how the configuration manager reads the room tables and the localisation table when they
 * load from a local folder. Each test opens a ConfigWorld, writes a damaged or oversized ZhXData
 * file into its LocalDir where one is needed, then calls Load and inspects the lists that come
 * back. The file has to be written before Load, because the assertions look at what that one call
 * produced.
 */
using Core.Mgr;
using Xunit;

namespace Game.Tests.Config;

public sealed class RoomTableTests
{
    [Fact]
    public void A_room_table_with_more_than_three_entries_yields_three_routes()
    {
        using var world = new ConfigWorld(withServerSetting: false);
        File.WriteAllText(Path.Combine(world.LocalDir, "ZhXData_2.json"), ConfigWorld.RoomTable(5));

        var mgr = world.Load();

        // Five entries went in, so a count of 3 shows the surplus is dropped. The numbered list
        // and its slot in allZhXList are one object: room 2 sits at index 1.
        Assert.Equal(3, mgr.ZhXDataList_2.Count);
        Assert.Same(mgr.ZhXDataList_2, mgr.allZhXList[1]);
        var item = Assert.Single(mgr.allZhXList[1]![2]);
        Assert.Equal(("ZhX_3", "3_1", 300), (item.name, item.resourceName, item.price));
    }

    [Theory]
    [InlineData("two routes")]
    [InlineData("broken route")]
    [InlineData("not json")]
    public void A_broken_room_table_falls_back_to_the_built_in_copy_without_doubling(string damage)
    {
        using var world = new ConfigWorld(withServerSetting: false);
        // "two routes" is valid JSON with too few entries, "broken route" has a valid outer array
        // whose second mdata does not parse, and the last case is no JSON at all.
        var text = damage switch
        {
            "two routes" => ConfigWorld.RoomTable(2),
            "broken route" => "[{\"mdata\":\"[]\"},{\"mdata\":\"[{oops\"},{\"mdata\":\"[]\"}]",
            _ => "ZhXData",
        };
        File.WriteAllText(Path.Combine(world.LocalDir, "ZhXData_3.json"), text);

        var mgr = world.Load();

        // Routes kept from the damaged file before the fallback would push this above 3.
        Assert.Equal(3, mgr.ZhXDataList_3.Count);
        Assert.Equal(new[] { "ZhX_1", "ZhX_2", "ZhX_3" }, mgr.ZhXDataList_3.Select(r => Assert.Single(r).name));
    }

    [Fact]
    public void Missing_item_keys_stay_empty_and_a_wrong_price_is_logged()
    {
        using var world = new ConfigWorld(withServerSetting: false);
        // The route is itself JSON inside a JSON string, so its quotes must still carry a
        // backslash once C# has read the literal.
        var route = "[{\\\"name\\\":\\\"ZhX_9\\\",\\\"price\\\":\\\"cheap\\\"}]";
        File.WriteAllText(Path.Combine(world.LocalDir, "ZhXData_1.json"), $"[{{\"mdata\":\"{route}\"}},{{\"mdata\":\"[]\"}},{{\"mdata\":\"[]\"}}]");

        var mgr = world.Load();

        var item = Assert.Single(mgr.ZhXDataList_1[0]);
        Assert.Equal(("ZhX_9", null, 0, 0), (item.name, item.resourceName, item.price, item.id));
        Assert.True(Engine.Core.Log.Contains("ZhXData_1[0].mdata[0].price"));
    }

    [Fact]
    public void The_localisation_table_is_handed_over_unchanged()
    {
        using var world = new ConfigWorld(withServerSetting: false);
        world.Load();
        Assert.Equal("ID\tChineseSimplified\tEnglish\nID_1\t你好\tHello\n", world.Localize.LocalizeStr);
    }
}
