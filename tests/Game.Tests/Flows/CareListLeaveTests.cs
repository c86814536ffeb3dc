/*
 * Checks that a tap on an ad-locked care card has no effect while the list is closing. The test
 * boots to the hub, opens the list, picks a locked card, starts the close and taps one frame
 * later, then compares the ad, error and card state.
 */
using Core.Mgr;
using Engine.Core;
using Engine.Hosting;
using Game.Tests.Flows.Care;
using Logic.Global;
using Logic.Global.UI;
using Logic.Global.UI._HomePageUI;
using Xunit;

namespace Game.Tests.Flows;

public class CareListLeaveTests
{
    [Fact]
    public void A_card_tapped_while_the_list_slides_away_does_nothing()
    {
        using var d = new TestDriver(identity: GameSetup.Identity);
        var p = new CarePointer(d);
        File.WriteAllText(Path.Combine(d.DataDir, Settings.FileName), "{\"ads.mode\":\"instant\"}");
        GameSetup.Boot();
        UserData.IsFirstEnterCareGame = false;
        p.Until(() => UIMgr.Ins?.GetUI<HomeNewUI>() is { activeSelf: true }, "the hub", 30);
        d.RunFrames(30);
        p.TapUI(UIMgr.Ins!.GetUI<HomeNewUI>()!.btn_huLi!.Transform);
        p.Until(() => UIMgr.Ins!.GetUI<HomePageUI>() is { activeSelf: true } l && l._allLevelCard.Count > 1, "the care-level list");
        d.RunSeconds(0.8f);
        var list = UIMgr.Ins!.GetUI<HomePageUI>()!;
        var h = Engine.Frames.Screen.Height;
        // The card's centre must lie in the middle 60% of the screen: on a height of 1000, between
        // 200 and 800.
        var locked = list._allLevelCard.FirstOrDefault(c => c.CardState == ECareCardState.AdLock && Middle(c).Y > h * 0.2f && Middle(c).Y < h * 0.8f);
        Assert.NotNull(locked);
        var errors = Log.Errors.Count;

        list.OnClose();
        d.RunFrame();
        p.TapUI(locked!.btnBody!.Transform);
        d.RunSeconds(0.1f);

        // Proves the tap fell within the slide; with the list already gone, the checks below would
        // pass without testing anything.
        Assert.True(list.activeSelf, "the list was gone before the tap");
        Assert.Null(Game.Desktop.Sdk.DesktopSdkAds.Shared.Showing);
        Assert.Equal(errors, Log.Errors.Count);
        Assert.Equal(ECareCardState.AdLock, locked.CardState);
    }

    /// <summary>
    /// Corners 0 and 2 are diagonal, so their average is the centre, which is then projected to the
    /// screen.
    /// </summary>
    static System.Numerics.Vector2 Middle(CareGameCard card)
    {
        var rt = card.btnBody!.GameObject.RectTransform!;
        var c = rt.GetWorldCorners();
        return Engine.UI.UIProjection.UIToScreen(rt, (c[0] + c[2]) / 2);
    }
}
