namespace Logic.LittleGame.MaoZhan.Needle;

/// <summary>What one accepted tap on a needle cell does, by the cell's kind and the purse.</summary>
public static class NeedleTap
{
    public enum Outcome
    {
        /// <summary>The tap changes nothing.</summary>
        Nothing,
        /// <summary>The needle becomes the one in use; ownership is left as it is.</summary>
        Choose,
        /// <summary>The needle becomes the one in use and is owned from now on.</summary>
        ChooseAndOwn,
        /// <summary>The price leaves the purse, then the needle is chosen and owned.</summary>
        BuyAndOwn,
        /// <summary>Too little gold: the gold panel opens instead.</summary>
        ShowGold,
    }

    /// <summary>Taps closer together than this count once.</summary>
    public const float DebounceSeconds = 0.5f;

    public static Outcome Decide(PokingNeedleEnum kind, bool owned, int gold, int price, bool shouldShowAds) => kind switch
    {
        PokingNeedleEnum.Free_PN or PokingNeedleEnum.Progress_PN => Outcome.ChooseAndOwn,
        PokingNeedleEnum.Gold_PN when owned => Outcome.Choose,
        PokingNeedleEnum.Gold_PN when gold - price < 0 => shouldShowAds ? Outcome.ShowGold : Outcome.Nothing,
        PokingNeedleEnum.Gold_PN => Outcome.BuyAndOwn,
        // A rewarded needle is had by watching an ad; with ads switched off it is simply lent.
        PokingNeedleEnum.Rewarded_PN when !owned && shouldShowAds => Outcome.Nothing,
        PokingNeedleEnum.Rewarded_PN => Outcome.Choose,
        _ => Outcome.Nothing,
    };
}
