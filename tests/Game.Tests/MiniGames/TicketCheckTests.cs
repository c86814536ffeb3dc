/*
 * Checks the fee for entering a mini game: the ticket count is prepared with the world, the check
 * is called by game key, and the tests read the tickets left, the top-up screen and the logged
 * consumption.
 */
using Core.Base.Module;
using Core.Mgr;
using Logic.Global;
using Logic.Global.EconomySystem;
using Logic.Global.UI;
using Xunit;

namespace Game.Tests.MiniGames;

public class TicketCheckTests
{
    /// <summary>
    /// Tickets equal to the cost are enough. A refusal takes nothing, so 1 ticket against a cost of
    /// 3 stays 1.
    /// </summary>
    [Theory]
    [InlineData("one ticket, cost one: pays and leaves none", 1, 1, true, 0)]
    [InlineData("no ticket: nothing changes", 0, 1, false, 0)]
    [InlineData("two short of a cost of three", 1, 3, false, 1)]
    [InlineData("a free game", 0, 0, true, 0)]
    public void TheFeeIsTakenOnlyWhenThereAreEnoughTickets(string what, int tickets, int cost, bool passes, int left)
    {
        using var w = new MiniGameWorld(prepare: () => EconomyDataModel.MiniGameTicketsCount = tickets);
        ConfigMgr.Ins.ConfigModel.TicketsData.miniGameConsumeTicketsCount = cost;
        Assert.True(passes == MiniGameBaseModule.MiniGameEnterTicketsCheck("BaleGame"), what);
        w.Driver.RunFrames(5);
        Assert.Equal(left, EconomyDataModel.MiniGameTicketsCount);
        Assert.Equal(!passes, w.Screen<GameTicketsAddUI>() != null);
        // A paid entry logs the cost and the tickets left after it, and a free game still logs a
        // value of 0. A refusal logs nothing.
        Assert.Equal(passes ? new[] { $"game [{{\"consume_position\":3,\"value\":{cost},\"current_total_value\":{left}}}]" } : Array.Empty<string>(),
            MiniGameWorld.Tasks("consume"));
    }

    /// <summary>
    /// Uses the configured cost, which must be one for the first check to pass and leave 0.
    /// </summary>
    [Fact]
    public void TheLastTicketPassesAndTheNextCheckOpensTheTopUp()
    {
        using var w = new MiniGameWorld(prepare: () => EconomyDataModel.MiniGameTicketsCount = 1);
        Assert.True(MiniGameBaseModule.MiniGameEnterTicketsCheck("PackMaster"));
        Assert.False(MiniGameBaseModule.MiniGameEnterTicketsCheck("PackMaster"));
        w.Driver.RunFrames(5);
        Assert.Equal(0, EconomyDataModel.MiniGameTicketsCount);
        Assert.NotNull(w.Screen<GameTicketsAddUI>());
    }

    [Fact]
    public void AnUnknownGameKeyIsLoggedAndCountsAsNoGame()
    {
        using var w = new MiniGameWorld();
        Assert.Equal(0, MiniGameBaseModule.GetGameID("Chess"));
        Assert.Contains(Engine.Core.Log.Errors, e => e.Message == "BaseModule.MiniGameId错误:Chess");
        Assert.Equal(7, MiniGameBaseModule.GetGameID("Merge"));
    }
}
