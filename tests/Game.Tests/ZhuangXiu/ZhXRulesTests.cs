/*
 * Pins down the decoration rules with small tables: levels and progress, furniture variants, the
 * button states after a purchase and the camera drag. Most tests call ZhXRules or
 * ZhuangXiuCtrl.DragStep directly with made-up routes and need no running game. The new-player
 * test boots one with RoomDriver, because it reads the saved state and the shipped config.
 */
using Logic.ZhuangXiu;
using Xunit;

namespace Game.Tests.ZhuangXiu;

public class ZhXRulesTests
{
    /// <summary>
    /// Builds a route whose items are named group_1, group_2 and so on, in buying order.
    /// </summary>
    static List<ZhuangXiuData> Route(string group, int count) =>
        Enumerable.Range(1, count).Select(i => new ZhuangXiuData { id = i, name = $"n{i}", resourceName = $"{group}_{i}", price = 100 * i }).ToList();

    [Fact]
    public void ThreeItemRoutePassesLevelsOneToFourAndEndsBoughtOutShowingItsLastItem()
    {
        var route = Route("5", 3);
        // Level n offers item n, and n - 1 items are bought. Level 4 of a three-item route has no
        // item left to offer, so the button keeps showing the third.
        var rows = new (int level, bool boughtOut, string shows)[] { (1, false, "5_1"), (2, false, "5_2"), (3, false, "5_3"), (4, true, "5_3") };
        foreach (var (level, boughtOut, shows) in rows)
        {
            Assert.Equal(boughtOut, ZhXRules.IsBoughtOut(level, route.Count));
            Assert.Equal(shows, ZhXRules.ButtonItem(route, level).resourceName);
            Assert.Equal(level - 1, ZhXRules.Bought(level, route.Count));
        }
    }

    [Fact]
    public void RoomProgressCountsBoughtItemsOverAllItems()
    {
        var routes = new[] { Route("1", 5), Route("2", 4), Route("3", 6) };
        // Levels 3, 5 and 1 mean 2 + 4 + 0 = 6 bought of 5 + 4 + 6 = 15. Only the second route, at
        // one level above its four items, is bought out.
        var levels = new[] { 3, 5, 1 };
        Assert.Equal("6/15", ZhXRules.Progress(routes, levels));
        Assert.True(ZhXRules.IsBoughtOut(levels[1], routes[1].Count));
        Assert.False(ZhXRules.IsComplete(routes, levels));
        Assert.True(ZhXRules.IsComplete(routes, new[] { 6, 5, 7 }));
    }

    [Fact]
    public void ANewPlayerHasNothingBoughtAndOnlyTheFirstRoomOpen()
    {
        using var r = new RoomDriver();
        for (var room = 1; room <= 4; room++)
        {
            Assert.Equal(new[] { 1, 1, 1 }, ZhXSave.RouteLevels(room));
            for (var route = 1; route <= 3; route++) Assert.Equal(ZhXRules.Stars, ZhXSave.BtnType(room, route));
            var routes = global::Core.Mgr.ConfigMgr.Ins.allZhXList[room - 1]!;
            Assert.Equal("0/15", ZhXRules.Progress(routes, ZhXSave.RouteLevels(room)));
            Assert.Equal(room == 1, ZhXSave.IsRoomOpen(room));
        }
    }

    [Fact]
    public void ShownFurnitureLetsTheLastBoughtVariantOfAGroupWin()
    {
        var routes = new[]
        {
            new List<ZhuangXiuData> { new() { resourceName = "3_1" }, new() { resourceName = "1_1" } },
            new List<ZhuangXiuData> { new() { resourceName = "3_2" }, new() { resourceName = "4_1" } },
            new List<ZhuangXiuData> { new() { resourceName = "1_2" } },
        };
        // Level 3 takes both items of the first route and level 2 the first item of the second,
        // whose 3_2 replaces 3_1. Level 1 takes nothing, so 1_2 does not replace 1_1, and 4_1 is
        // not bought yet.
        var shown = ZhXRules.ShownFurniture(routes, new[] { 3, 2, 1 });
        Assert.Equal("3_2", shown["3"]);
        Assert.Equal("1_1", shown["1"]);
        Assert.False(shown.ContainsKey("4"));
    }

    /// <summary>
    /// State 0 is a button for stars, 1 one for an ad and 2 a bought-out route. For example, buying
    /// out route 2 in 1, 0, 1 sets it to 2 and returns the lower ad, route 1, to stars: 0, 2, 1.
    /// </summary>
    [Fact]
    public void ButtonRuleAlternatesARouteAndLeavesAtMostOneOtherAdOffer()
    {
        // (states before, route bought on, that route now bought out, states after)
        var rows = new (int[] before, int k, bool max, int[] after, string why)[]
        {
            (new[] { 0, 0, 0 }, 1, false, new[] { 1, 0, 0 }, "a star purchase turns the route to an ad"),
            (new[] { 1, 0, 0 }, 2, false, new[] { 1, 1, 0 }, "two ad offers may stand side by side"),
            (new[] { 1, 1, 0 }, 3, false, new[] { 0, 1, 1 }, "of two ads beside a third, the lower goes back to stars"),
            (new[] { 2, 1, 0 }, 3, false, new[] { 2, 0, 1 }, "an ad next to a bought-out route goes back to stars"),
            (new[] { 1, 0, 1 }, 2, true, new[] { 0, 2, 1 }, "a route bought out settles at 2"),
            (new[] { 0, 1, 0 }, 2, false, new[] { 0, 0, 0 }, "an ad purchase turns the route back to stars"),
        };
        foreach (var (before, k, max, after, why) in rows)
            Assert.True(after.SequenceEqual(ZhXRules.AfterPurchase(before, k, max)), why);
    }

    [Fact]
    public void CameraDragMovesAgainstTheFingerAndStopsAtTheBorders()
    {
        // (axis, step, left, right, minX, maxX, move)
        var rows = new (float axis, float left, float right, float move, string why)[]
        {
            (0.5f, -2f, 2f, -0.1f, "a drag to the right moves the camera left"),
            (-0.5f, -2f, 2f, 0.1f, "a drag to the left moves it right"),
            (0.05f, -2f, 2f, 0f, "inside the dead zone nothing moves"),
            (0.5f, -9.95f, -5.95f, -0.05f, "the last step to the left border is shortened"),
            (-0.5f, 5.97f, 9.97f, 0.03f, "and so is the last one to the right"),
            (0.5f, -10f, -6f, 0f, "at the border it stays"),
        };
        // The step is 0.1 and the borders are -10 and 10. From a left edge of -9.95 a full step
        // would reach -10.05, so the move is cut to -0.05. The small tolerance absorbs float
        // rounding.
        foreach (var (axis, left, right, move, why) in rows)
            Assert.True(MathF.Abs(move - ZhuangXiuCtrl.DragStep(axis, 0.1f, left, right, -10f, 10f)) < 1e-5f, why);
    }
}
