/*
 * Follows one mini game from the hub's button through its card, ticket payment and win screen back
 * to the hub. Pointer taps drive the screens, while the ticket and star models are compared with
 * the texts shown for them. The packing level itself is not played: the test closes the loading
 * screen and opens the win screen directly. Waits are built from the screens' own animation times,
 * so a changed duration carries over to the test.
 */
using Core.Mgr;
using Engine.Core;
using Engine.Storage;
using Logic.Global;
using Logic.Global.EconomySystem;
using Logic.Global.UI;
using Logic.Global.UI._GameListUI;
using Logic.Global.UI._GameTickets;
using Logic.Global.UI._PackMasterGameUI;
using Logic.Global.UI._WinUI;
using Logic.PackMaster;
using Xunit;

namespace Game.Tests.Flows;

/// <summary>A mini game from the hub's button to its win screen and back, played by pointer.</summary>
public class MiniGameJourneyTests
{
    static T Open<T>(Engine.Hosting.TestDriver d, string what) where T : global::Core.Base.UI.BaseUI
    {
        // Being created is not enough; the screen must also be active within 180 frames.
        d.RunUntil(() => UIMgr.Ins!.GetUI<T>() is { activeSelf: true }, 180, what);
        return UIMgr.Ins!.GetUI<T>()!;
    }

    [Fact]
    public void HubListCardTicketGameWinHomeStarsHub()
    {
        using var d = HomeJourneyTests.BootReturning();
        // The remote configuration may list the packing game; here it does, before the list is first built.
        ConfigMgr.Ins.ConfigModel.MiniGameOrder = new List<int> { 1, 5, 6, 7 };
        // Run again after the order is changed, so that the list is built from these four ids.
        MiniGameDataModel.OnInit();
        var hub = UIMgr.Ins!.GetUI<HomeNewUI>()!;

        HomeJourneyTests.Tap(d, hub.btn_miniGame);
        var list = Open<GameListUI>(d, "the mini-game list");
        d.RunSeconds(GameListUI.SlideSeconds + LoadUI.FadeOutTime + 0.1f);
        Assert.False(UIMgr.Ins.GetUI<LoadUI>()!.activeSelf);
        // The cards follow the configured order, so index 0 below is the packing game.
        Assert.Equal(new[] { "PackMaster", "Glamo", "diTan", "Merge" }, list._allLevelCard.Select(c => c._curGameParam!.moduleKey));
        var bar = Open<TopCommonUI>(d, "the top bar");

        HomeJourneyTests.Tap(d, list._allLevelCard[0]);
        Assert.Equal(4, EconomyDataModel.MiniGameTicketsCount);
        Assert.Equal("4", bar.miniGameTicketsView!.txtMiniGameTicketsCount!.Value);
        // Several tips can exist under the consume screen; Single demands that exactly one is
        // active.
        var label = GameTicketsConsumeUI.Ins!.GetComponentsInChildren<TicketsTips>().Single(t => t.GameObject.ActiveSelf);
        Assert.Equal("-1", label.txtConsumeCount!.Value);

        d.RunUntil(() => ModuleMgr.Ins.CurModule is PackMasterModule, 90, "the packing game");
        d.RunUntil(() => Engine.Core.SceneManager.ActiveScene.Name == "PackMaster", 120, "its scene");
        d.RunSeconds(GameListUI.SlideSeconds + 0.05f);
        // Entering the game destroys the list instead of only hiding it.
        Assert.False(list.Alive());
        // Here the packing game's level would take the loading screen away and be won; the test does both.
        UIMgr.Ins.OnClose<LoadUI>();
        UIMgr.Ins.OnOpen<WinUI>();
        var win = Open<WinUI>(d, "the win screen");
        d.RunSeconds(WinUI.EntranceSeconds);
        // The win screen still reads 400 here. The model holds 500 after the flight, so the win is
        // worth 100 stars.
        Assert.Equal("400", win.starCountView!.txtStarCount!.Value);

        HomeJourneyTests.Tap(d, win.btnBackHome);
        d.RunSeconds(WinUI.FlightSeconds + 0.4f);
        Assert.Equal(500, MiniGameDataModel.CurTotalStarCount);
        Open<HomeNewUI>(d, "the hub again");
        // The top bar's text is read only after this pause, when it has to agree with the model's
        // 500.
        d.RunSeconds(1.1f);
        Assert.IsType<GlobalModule>(ModuleMgr.Ins.CurModule);
        Assert.Equal("500", Open<TopCommonUI>(d, "the top bar again").starCountView!.txtStarCount!.Value);
        Assert.True(UserData.IsEnterMiniGame);

        JourneyLog.AssertClean();
        Assert.DoesNotContain(Log.Entries, e => e.Message.Contains("is not registered"));
    }
}
