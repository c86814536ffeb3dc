/*
 * Pins the outcomes of NeedleTap.Decide, which turns a needle's kind, ownership, the purse, the
 * price and the ad switch into one Outcome. Decide is called directly with no game world behind
 * it, so each row stands alone.
 */
using Logic.LittleGame.MaoZhan.Needle;
using Xunit;
using O = Logic.LittleGame.MaoZhan.Needle.NeedleTap.Outcome;

namespace Game.Tests.MaoZhan;

public class NeedleTapTests
{
    /// <summary>
    /// Gold equal to the price already buys: 30 of 30 gives BuyAndOwn, while 20 of 30 gives
    /// ShowGold, or Nothing with ads off. Ownership outranks the purse, so an owned gold needle is
    /// chosen with 0 gold.
    /// </summary>
    [Theory]
    [InlineData("free needle", PokingNeedleEnum.Free_PN, false, 0, 0, true, O.ChooseAndOwn)]
    [InlineData("progress needle", PokingNeedleEnum.Progress_PN, false, 0, 0, true, O.ChooseAndOwn)]
    [InlineData("gold needle, too little gold, ads on", PokingNeedleEnum.Gold_PN, false, 20, 30, true, O.ShowGold)]
    [InlineData("gold needle, too little gold, ads off", PokingNeedleEnum.Gold_PN, false, 20, 30, false, O.Nothing)]
    [InlineData("gold needle, just enough", PokingNeedleEnum.Gold_PN, false, 30, 30, true, O.BuyAndOwn)]
    [InlineData("gold needle already owned, empty purse", PokingNeedleEnum.Gold_PN, true, 0, 30, true, O.Choose)]
    [InlineData("rewarded, not owned, ads on", PokingNeedleEnum.Rewarded_PN, false, 99, 0, true, O.Nothing)]
    [InlineData("rewarded, not owned, ads off", PokingNeedleEnum.Rewarded_PN, false, 0, 0, false, O.Choose)]
    [InlineData("rewarded, owned", PokingNeedleEnum.Rewarded_PN, true, 0, 0, true, O.Choose)]
    [InlineData("a cell without a rule", PokingNeedleEnum.Normal, false, 99, 0, false, O.Nothing)]
    [InlineData("no kind", PokingNeedleEnum.current_PN, true, 99, 0, false, O.Nothing)]
    public void A_tap_does_what_the_cell_kind_and_purse_allow(string why, PokingNeedleEnum kind, bool owned, int gold, int price, bool ads, O expected)
    {
        Assert.True(expected == NeedleTap.Decide(kind, owned, gold, price, ads), why);
    }
}
