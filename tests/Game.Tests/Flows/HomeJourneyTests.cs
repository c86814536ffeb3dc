/*
 * Plays the hub as a returning player: it checks the opening balances, opens the care-level list,
 * goes back, and opens and closes the star top-up. BootReturning and Tap are internal because
 * other journeys in this namespace start and press buttons through them. A journey calls
 * BootReturning first, then alternates Tap with a wait for the screen that the tap should bring
 * up.
 */
using System.Numerics;
using Core.Base.UI;
using Core.Mgr;
using Engine.Core;
using Engine.Hosting;
using Engine.UI;
using Game;
using Logic.Global;
using Logic.Global.UI;
using Logic.Global.UI._HomePageUI;
using Xunit;

namespace Game.Tests.Flows;

/// <summary>The home hub as a returning player meets it, played by pointer.</summary>
public class HomeJourneyTests
{
    /// <summary>A data folder of a player who entered a care level before, booted to the hub.</summary>
    internal static TestDriver BootReturning()
    {
        var d = new TestDriver(identity: GameSetup.Identity);
        // Written before Boot, so the settings are in the data folder when the game starts.
        File.WriteAllText(Path.Combine(d.DataDir, Settings.FileName), "{\"ads.mode\":\"instant\"}");
        GameSetup.Boot();
        // Set after Boot and before the wait, so the game reaches the hub with the first-entry
        // flag already cleared.
        UserData.IsFirstEnterCareGame = false;
        d.RunUntil(() => UIMgr.Ins?.GetUI<HomeNewUI>() is { activeSelf: true }, 600, "the hub");
        d.RunFrames(30);
        // The caller owns the driver and has to dispose it, as the tests do with a using
        // declaration.
        return d;
    }

    /// <summary>
    /// Aims at the rectangle's centre rather than its pivot: a 100 by 40 button with its pivot in
    /// the lower left corner is hit at local (50, 20). A null element fails the assert first.
    /// </summary>
    internal static void Tap(TestDriver d, Component? element)
    {
        Assert.NotNull(element);
        var rt = element!.GameObject.RectTransform!;
        var centre = rt.TransformPoint(new Vector3(rt.Rect.Center, 0));
        d.Tap(UIProjection.UIToScreen(rt, centre));
        d.RunFrames(2);
    }

    static T Open<T>(TestDriver d, string what) where T : BaseUI
    {
        d.RunUntil(() => UIMgr.Ins!.GetUI<T>() is { activeSelf: true }, 120, what);
        return UIMgr.Ins!.GetUI<T>()!;
    }

    [Fact]
    public void HubListBackStarPillPopupAndClose()
    {
        using var d = BootReturning();
        var hub = UIMgr.Ins!.GetUI<HomeNewUI>()!;
        var bar = Open<TopCommonUI>(d, "the top bar");
        d.RunUntil(() => ADInside.PromoWorld.Shown(hub.adInsideCtrl!.adInside!), 600, "the hub's own promotion banner, from its built-in copy");
        Assert.Equal("Day 1", hub.text_Day!.Value);
        Assert.Equal("400", bar.starCountView!.txtStarCount!.Value);
        Assert.Equal("5", bar.miniGameTicketsView!.txtMiniGameTicketsCount!.Value);
        Assert.Equal("Full", bar.miniGameTicketsView.txtResumeCountDown!.Value);

        Tap(d, hub.btn_huLi);
        var list = Open<HomePageUI>(d, "the care-level list");
        // The list closes the loading screen after 0.3 s, which then fades for 0.3 s.
        d.RunSeconds(0.3f + LoadUI.FadeOutTime + 0.1f);
        Assert.False(UIMgr.Ins.GetUI<LoadUI>()!.activeSelf);
        Assert.Null(UIMgr.Ins.GetUI<HomeNewUI>());
        Assert.Equal(11, list._allLevelCard.Count);

        Tap(d, list.btn_back);
        // The earlier hub was gone from UIMgr once the list opened, so the variable is fetched
        // anew instead of reusing the old reference.
        hub = Open<HomeNewUI>(d, "the hub again");
        d.RunSeconds(0.5f);
        Assert.False(list.activeSelf);

        bar = Open<TopCommonUI>(d, "the top bar again");
        Tap(d, bar.starCountView!.btnBody);
        var popup = Open<GameTicketsAddUI>(d, "the star top-up");
        Assert.Equal(1, popup.Mode);
        Assert.True(popup.bodyStars!.bodystar!.ActiveSelf);
        Tap(d, popup.btnClose);
        d.RunFrames(3);
        // Null means that UIMgr no longer holds the popup, a stricter check than the one on the
        // list, which just has to be inactive.
        Assert.Null(UIMgr.Ins.GetUI<GameTicketsAddUI>());

        Assert.Empty(Log.Errors);
        Assert.DoesNotContain(Log.Entries, e => e.Message.Contains("is not registered"));
    }
}
