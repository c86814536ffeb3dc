namespace Engine.Core;

/// <summary>
/// Where the game's dice come from. Play draws from a fresh, unseeded generator each boot; the
/// fixed-step host sets a seed, so a scripted play meets the same falling notes and the same photo
/// every time and a test that passes once passes always.
/// </summary>
public static class Chance
{
    public static int? Seed { get; set; }

    /// <summary>The seed of scripted plays: the fixed-step host's and the test window's.</summary>
    public const int ScriptedSeed = 20261230;

    public static Random NewGenerator() => Seed is { } seed ? new Random(seed) : new Random();
}
