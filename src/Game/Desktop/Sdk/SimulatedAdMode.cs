namespace Game.Desktop.Sdk;

/// <summary>How the simulated ads behave; the setting "ads.mode" chooses one.</summary>
public enum SimulatedAdMode
{
    /// <summary>Ads load after a short random delay and show with a countdown and a close button.</summary>
    Normal,
    /// <summary>Ads are loaded at once and play through at once, reward included (tests, quick play).</summary>
    Instant,
    /// <summary>No ad ever loads.</summary>
    Never,
    /// <summary>Ads report loaded but refuse to show.</summary>
    Refuse,
    /// <summary>Ads show and are closed at once, before any reward.</summary>
    EarlyClose,
}

/// <summary>One simulated ad on screen.</summary>
public sealed class ShownAd
{
    public ShownAd(AdKind kind, string placement, float countdown)
    {
        Kind = kind;
        Placement = placement;
        Countdown = countdown;
    }

    public AdKind Kind { get; }
    public string Placement { get; }
    public float Countdown { get; set; }
    public bool Rewarded { get; set; }
    public bool Closable => Countdown <= 0;
}

public enum AdKind { Interstitial, Rewarded, Splash }
