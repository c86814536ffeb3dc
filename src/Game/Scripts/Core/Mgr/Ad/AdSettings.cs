namespace Core.Mgr;

/// <summary>The configuration values the ad policy reads, with the configuration's own defaults.</summary>
public sealed record AdSettings
{
    public int showReward { get; init; } = 1;
    public int showInter { get; init; } = 1;
    public int showBanner { get; init; } = 1;
    public int interstitialAdCd { get; init; } = 15;
    public int interstitialAdLoadInterval { get; init; } = 5;

    /// <summary>0 in review, 1 review passed, 2 normal production.</summary>
    public int reviewState { get; init; }

    public bool IsGuiYinHouZhi { get; init; }
}
