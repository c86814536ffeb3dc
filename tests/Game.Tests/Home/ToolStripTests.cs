/*
 * Plays the strip of tool cards by taps and checks which state each card gets, what a tap spends
 * or hands over, and what closing the strip reports. A test boots a returning player, sets stars
 * and unlocks, then calls Open, because the cards' first states depend on those values. Open hands
 * UIMgr the sprites, two callbacks, the mode and the free card's index, and returns a Strip whose
 * lists go on filling as cards are raised and lowered. The price table is also tested alone,
 * without a game.
 */
using AppendSystem._7Days;
using Core.Mgr;
using Engine.Core;
using Engine.Graphics;
using Engine.Hosting;
using Game.Tests.Flows;
using Game.Desktop;
using Logic.Global;
using Logic.Global.UI;
using Logic.Global.UI._PackMasterGameUI;
using Logic.Global.UI._ToolSelectUI;
using Xunit;

namespace Game.Tests.Home;

/// <summary>The tool-card strip opened by a tool in a booted game (ads fill at once), played by pointer.</summary>
public class ToolStripTests
{
    static List<Sprite> Icons(params string[] names) =>
        names.Select(n => Sprite.Create(Texture2D.Solid(8, 8, new Color(1, 0.8f, 0.9f), n), 100, n)).ToList();

    /// <summary>
    /// The order matters, since tests address cards by index: 0 to 3 are ordinary tools and 4 is
    /// the sign-in item.
    /// </summary>
    static readonly string[] Five = { "lip_01", "lip_02", "lip_03", "lip_04", "2_yifu_4" };

    /// <summary>
    /// Holds what the two callbacks received, in order, beside the opened strip. Ui is set only
    /// once the strip is active.
    /// </summary>
    sealed class Strip
    {
        public readonly List<string> Picked = new(), Cancelled = new();
        public ToolSelectUI Ui = null!;
    }

    /// <summary>
    /// The free argument is the index of the card that costs nothing, or -1 for none; without names
    /// the strip shows Five.
    /// </summary>
    static Strip Open(TestDriver d, ToolSelectModule mode, int free, string[]? names = null)
    {
        var s = new Strip();
        // A lambda without parameter types has no type of its own inside a tuple, so the casts
        // supply Action<Sprite>.
        UIMgr.Ins!.OnOpen<ToolSelectUI>((Icons(names ?? Five), (Action<Sprite>)(sp => s.Picked.Add(sp.Name)), (Action<Sprite>)(sp => s.Cancelled.Add(sp.Name)), mode, free));
        d.RunUntil(() => UIMgr.Ins.GetUI<ToolSelectUI>() is { activeSelf: true }, 60, "the strip");
        s.Ui = UIMgr.Ins.GetUI<ToolSelectUI>()!;
        // Lets the strip finish rising, because a priced card tapped earlier spends nothing.
        d.RunSeconds(0.6f);
        return s;
    }

    /// <summary>
    /// The sign-in item keeps its own state; a free or unlocked card comes next, then a card the
    /// stars can pay for, and video is what remains. With 600 stars card 2, priced 600, is isStar
    /// because an exact balance is enough, while card 3 stays isVideo and turns to isStar at 800.
    /// On HaiWaiIOS index 0 is not free although it is passed as such.
    /// </summary>
    [Theory]
    [InlineData("no stars, first card free", 0, 0, false, false, "isUnLock isVideo isVideo isVideo is7Day")]
    [InlineData("600 stars", 600, 0, false, false, "isUnLock isStar isStar isVideo is7Day")]
    [InlineData("800 stars, no free card", 800, -1, false, false, "isStar isStar isStar isStar is7Day")]
    [InlineData("saved unlock of card 3", 0, 0, true, false, "isUnLock isVideo isUnLock isVideo is7Day")]
    [InlineData("claimed sign-in item keeps its mark", 0, 0, false, true, "isUnLock isVideo isVideo isVideo is7Day")]
    [InlineData("overseas iOS has no free card", 0, 0, false, false, "isVideo isVideo isVideo isVideo is7Day", "HaiWaiIOS")]
    public void CardStatesFollowTheRulesInOrder(string name, int stars, int free, bool savedUnlock, bool claimed, string expected, string channel = "GoogleAndroid")
    {
        using var d = HomeJourneyTests.BootReturning();
        AppConst.ChannelMacro = channel;
        IconDataClass.SetToolUnlock("lip_03", savedUnlock);
        if (claimed) SevenDaysModel.Instance.SetToolUnlock("2_yifu_4");
        MiniGameDataModel.CurTotalStarCount = stars;
        var s = Open(d, ToolSelectModule.StepFront, free);
        Assert.True(expected == string.Join(" ", s.Ui.allSelectCard.Select(c => c.CurSelectCardState)), name);
    }

    [Fact]
    public void BuyingCard2LeavesNoStarsAndTheOtherStarCardsTurnToVideoAtTheNextTap()
    {
        using var d = HomeJourneyTests.BootReturning();
        MiniGameDataModel.CurTotalStarCount = 600;
        var s = Open(d, ToolSelectModule.InStep, 0);
        var cards = s.Ui.allSelectCard;
        HomeJourneyTests.Tap(d, cards[2].btnBody);
        Assert.Equal(0, MiniGameDataModel.CurTotalStarCount);
        Assert.Equal(new[] { "lip_03" }, s.Picked);
        Assert.True(cards[2].isSelected);
        // The purchase took the balance from 600 to 0, so card 1 can no longer be paid for, and
        // the same tap has already refreshed its state.
        Assert.Equal(SelectCardState.isVideo, cards[1].CurSelectCardState);
        Assert.True(ToolSelectUI.LastIsUseStar);
        // The next strip prices the bought card again.
        UIMgr.Ins!.OnClose<ToolSelectUI>();
        d.RunFrames(2);
        MiniGameDataModel.CurTotalStarCount = 600;
        var again = Open(d, ToolSelectModule.InStep, 0);
        Assert.Equal(SelectCardState.isStar, again.Ui.allSelectCard[2].CurSelectCardState);
    }

    [Fact]
    public void A_priced_card_tapped_while_the_strip_still_rises_spends_nothing_until_its_mark_was_in_sight()
    {
        using var d = HomeJourneyTests.BootReturning();
        MiniGameDataModel.CurTotalStarCount = 600;
        UIMgr.Ins!.OnOpen<ToolSelectUI>((Icons(Five), (Action<Sprite>)(_ => { }), (Action<Sprite>)(_ => { }), ToolSelectModule.InStep, 0));
        // Waits for the cards as well as the strip, since card 2 is tapped before the rise is
        // over.
        d.RunUntil(() => UIMgr.Ins.GetUI<ToolSelectUI>() is { activeSelf: true } ui && ui.allSelectCard.Count == Five.Length, 60, "the strip");
        var strip = UIMgr.Ins.GetUI<ToolSelectUI>()!;
        d.RunSeconds(0.15f);
        // Proves the tap below really falls within the rise; if the strip rose faster, the test
        // would fail here instead of checking nothing.
        Assert.False(strip.AtRest);
        HomeJourneyTests.Tap(d, strip.allSelectCard[2].btnBody);
        Assert.Equal(600, MiniGameDataModel.CurTotalStarCount);
        Assert.False(strip.allSelectCard[2].isSelected);
        // Together with the first 0.15 seconds this passes the rise, so the same tap now buys the
        // card for 600.
        d.RunSeconds(0.5f);
        HomeJourneyTests.Tap(d, strip.allSelectCard[2].btnBody);
        Assert.Equal(0, MiniGameDataModel.CurTotalStarCount);
    }

    [Fact]
    public void StepBackHandsTheSpriteOnceAlthoughTheStripClosedThatFrame()
    {
        using var d = HomeJourneyTests.BootReturning();
        var s = Open(d, ToolSelectModule.StepBack, 0);
        HomeJourneyTests.Tap(d, s.Ui.allSelectCard[0].btnBody);
        d.RunFrames(3);
        Assert.Equal(new[] { "lip_01" }, s.Picked);
        Assert.Null(UIMgr.Ins!.GetUI<ToolSelectUI>());
        // The strip is already gone, so another NextStep must not hand lip_01 over a second time,
        // as a handler that outlived the strip would.
        EventMgr.Notify(EToolSelectEvent.NextStep);
        Assert.Single(s.Picked);
    }

    [Fact]
    public void StepFrontWithTwoPicksLowersTheFirstAndFinishesTheStepTwice()
    {
        using var d = HomeJourneyTests.BootReturning();
        // Enough stars to pay for card 1, so the second tap raises it at once without a video;
        // card 0 is free.
        MiniGameDataModel.CurTotalStarCount = 5000;
        var finished = 0;
        EventMgr.RegHandler(EStep.OnStepFinish, _ => finished++);
        var s = Open(d, ToolSelectModule.StepFront, 0);
        var cards = s.Ui.allSelectCard;
        HomeJourneyTests.Tap(d, cards[0].btnBody);
        HomeJourneyTests.Tap(d, cards[1].btnBody);
        // Gives the cards time to move before the height of card 1 is compared, to one decimal
        // place.
        d.RunFrames(10);
        Assert.Equal(new[] { "lip_01", "lip_02" }, s.Picked);
        Assert.Equal(new[] { "lip_01" }, s.Cancelled);
        Assert.Equal(2, finished);
        Assert.False(cards[0].isSelected);
        Assert.True(cards[1].isSelected);
        Assert.Equal(cards[1].selectedPosY, cards[1].bodyTrans!.AnchoredPosition.Y, 1);
        Assert.False(s.Ui.btnNextStep!.GameObject.ActiveSelf);
    }

    [Theory]
    [InlineData("cancel off: a tap on the raised card does nothing", false, true)]
    [InlineData("cancel on: a tap lowers it", true, false)]
    public void ATapOnTheRaisedCard(string name, bool canCancel, bool staysRaised)
    {
        using var d = HomeJourneyTests.BootReturning();
        var s = Open(d, ToolSelectModule.InStep, 0);
        // Set after opening and before the first tap. The first tap raises the free card, and the
        // second either lowers it with one cancel callback or changes nothing.
        s.Ui.isCanCancel = canCancel;
        var card = s.Ui.allSelectCard[0];
        HomeJourneyTests.Tap(d, card.btnBody);
        HomeJourneyTests.Tap(d, card.btnBody);
        d.RunFrames(10);
        Assert.True(staysRaised == card.isSelected, name);
        Assert.Equal(staysRaised ? 0 : 1, s.Cancelled.Count);
    }

    [Fact]
    public void ASignInItemShowsItsTipUntilClaimedThenRaises()
    {
        using var d = HomeJourneyTests.BootReturning();
        var tips = new List<string>();
        var show = Util.TipsWindow;
        // Records each tip and then passes it on to the handler that was there before.
        Util.TipsWindow = m => { tips.Add(m); show?.Invoke(m); };
        var s = Open(d, ToolSelectModule.InStep, 0);
        var card = s.Ui.allSelectCard[4];
        HomeJourneyTests.Tap(d, card.btnBody);
        Assert.False(card.isSelected);
        Assert.Equal(new[] { "Claim this item in the 7-day gift first." }, tips);
        // The claim happens while the strip is open, and the same card accepts the next tap, so
        // the unlock has to be looked up at the tap and not only at opening.
        SevenDaysModel.Instance.SetToolUnlock("2_yifu_4");
        HomeJourneyTests.Tap(d, card.btnBody);
        Assert.True(card.isSelected);
    }

    [Theory]
    [InlineData("closed after a star purchase", true, "602")]
    [InlineData("closed without a purchase", false, "505")]
    public void ClosingAfterAVideoCardShowedReportsHowTheOfferEnded(string name, bool buy, string code)
    {
        using var d = HomeJourneyTests.BootReturning();
        // With no free card, 50 stars pay for card 0 while a video card is still on show, which
        // the HaveIconRv check confirms. The strip can then close after a purchase or without one.
        MiniGameDataModel.CurTotalStarCount = 50;
        var s = Open(d, ToolSelectModule.InStep, -1);
        Assert.True(BaseStepMgr.HaveIconRv);
        if (buy) HomeJourneyTests.Tap(d, s.Ui.allSelectCard[0].btnBody);
        UIMgr.Ins!.OnClose<ToolSelectUI>();
        d.RunFrames(2);
        // Argument 0 is the event's name and argument 1 its JSON text. Exactly one reward_error
        // must be logged, with code 602 after the star purchase and 505 without it.
        var errors = AnalyticsRecord.Of("logTaskEvent").Where(l => AnalyticsRecord.ArgText(l, 0) == "reward_error").Select(l => AnalyticsRecord.ArgText(l, 1)).ToArray();
        Assert.True(errors.Length == 1 && errors[0].Contains("\"error_code\":\"" + code + "\"") && errors[0].Contains("juese"), name + ": " + string.Join(" | ", errors));
    }

    /// <summary>
    /// Index 70 lies past the end of the table and gets its last price, 1200, instead of failing;
    /// index 2 reads its own entry, 600.
    /// </summary>
    [Fact]
    public void ACardBeyondThePriceTableTakesTheLastPrice()
    {
        var prices = new StarConsumption();
        Assert.Equal(1200, prices.PriceOf(70));
        Assert.Equal(600, prices.PriceOf(2));
    }
}
