/*
 * Checks that the win screen's next button costs one ticket, closes the screen and reloads the
 * cosmetics game with the following role. Each case saves the role just won, sets the role list,
 * enters the module and opens the win screen directly. After the tap it compares tickets, screen,
 * module and role name.
 */
using Core.Mgr;
using Engine.Core;
using Engine.Graphics;
using Game.Tests.MiniGames;
using Glamo.Scripts;
using Logic.Global.EconomySystem;
using Logic.Global.UI._PackMasterGameUI;
using Xunit;

namespace Game.Tests.Cosmetics;

public class GlamoWinTests
{
    /// <summary>
    /// Winning juese_11 at index 2 leads to index 1, juese_16, and not to index 0; a list of one
    /// has no index 1, so she repeats.
    /// </summary>
    public static TheoryData<string, string, string, string> NextRoles => new()
    {
        // case, role list, role won, role played next
        { "the next role of the list", "juese_15,juese_16,juese_11", "juese_16", "juese_11" },
        { "after the last role, the second", "juese_15,juese_16,juese_11", "juese_11", "juese_16" },
        { "a list of one role plays her again", "juese_15", "juese_15", "juese_15" },
    };

    [Theory]
    [MemberData(nameof(NextRoles))]
    public void Next_pays_the_ticket_and_reloads_the_game_with_the_next_role(string what, string list, string won, string next)
    {
        using var w = new MiniGameWorld(prepare: () =>
        {
            EconomyDataModel.MiniGameTicketsCount = 5;
            GlamoDataModel.SaveGlamoRoleName = won;
        });
        MiniGameDataModel.roleList = list.Split(',').ToList();
        var first = w.Enter<GlamoModule>();
        Assert.Equal(won, GlamoDataModel.GlamoRoleName);
        UIMgr.Ins!.OnOpen<WinUI_Glamo>(ValueTuple.Create(new Texture2D(8, 8, "photo")));
        w.Driver.RunUntil(() => w.Screen<WinUI_Glamo>() is { activeSelf: true }, 60, "the win screen");
        var win = w.Screen<WinUI_Glamo>()!;
        w.Driver.RunSeconds(WinUI_Glamo.EntranceSeconds);

        w.Tap(win.btnNextLevel!);
        w.Driver.RunSeconds(WinUI_Glamo.FlightSeconds + 0.5f);
        Assert.Equal(4, EconomyDataModel.MiniGameTicketsCount);
        Assert.False(win.Alive(), what);
        // Both modules have the same type, so only a different instance proves the reload.
        Assert.NotSame(first, ModuleMgr.Ins.CurModule);
        Assert.Equal(next, GlamoDataModel.GlamoRoleName);
    }
}
