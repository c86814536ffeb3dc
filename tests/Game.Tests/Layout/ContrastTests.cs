/*
 * Measures the contrast of palette colours used as text and ground. Pairs lists them by field
 * name, Of turns each name into its colour by reflection, and Palette.Contrast gives the ratio to
 * be judged.
 */
using System.Reflection;
using Engine.Core;
using Game.Content;
using Xunit;

namespace Game.Tests.Layout;

/// <summary>The palette's text colours on the grounds the screens set them on read at 4.5:1 or more.</summary>
public class ContrastTests
{
    /// <summary>
    /// Each row holds the place, the text colour and then the ground. Using nameof means a renamed
    /// colour breaks the build here, and a failure can name both colours.
    /// </summary>
    public static TheoryData<string, string, string> Pairs => new()
    {
        { "settings' page buttons, the gallery's title", nameof(Palette.PinkInk), nameof(Palette.Blush) },
        { "titles on the cream cards", nameof(Palette.PinkInk), nameof(Palette.Cream) },
        { "the reward bubble's amount on its lilac rim", nameof(Palette.PinkInk), nameof(Palette.Lilac) },
        { "the result screen's tripled reward", nameof(Palette.PinkInk), nameof(Palette.White) },
        { "the ad banner and the ad card's caption", nameof(Palette.Grape), nameof(Palette.White) },
        { "the ad card's caption on cream", nameof(Palette.Grape), nameof(Palette.Cream) },
        { "the win screen's reward", nameof(Palette.Rose), nameof(Palette.Cream) },
        { "white on the win screen's Next pill", nameof(Palette.White), nameof(Palette.Rose) },
        { "white on the hub's start button", nameof(Palette.White), nameof(Palette.Berry) },
        { "body text on blush", nameof(Palette.Ink), nameof(Palette.Blush) },
        { "body text on lilac pills", nameof(Palette.Ink), nameof(Palette.Lilac) },
        { "body text on mint buttons", nameof(Palette.Ink), nameof(Palette.Mint) },
        { "body text on cream", nameof(Palette.Ink), nameof(Palette.Cream) },
        { "prices on the pink and peach pills", nameof(Palette.InkDeep), nameof(Palette.Pink) },
        { "prices on peach", nameof(Palette.InkDeep), nameof(Palette.Peach) },
        { "prices on butter", nameof(Palette.InkDeep), nameof(Palette.Butter) },
    };

    [Theory]
    [MemberData(nameof(Pairs))]
    public void Text_reads_on_its_ground(string where, string text, string ground)
    {
        var ratio = Palette.Contrast(Of(text), Of(ground));
        // Exactly 4.5 passes. The message rounds to two decimals, so a ratio of 4.497 fails
        // although it prints as 4.50:1.
        Assert.True(ratio >= 4.5f, $"{where}: {text} on {ground} is {ratio:0.00}:1");
    }

    /// <summary>
    /// Finds public static fields only. Any other name gives null and so an ArgumentException that
    /// quotes it, instead of a bare null error from the cast.
    /// </summary>
    static Color Of(string name) =>
        (Color)(typeof(Palette).GetField(name, BindingFlags.Public | BindingFlags.Static)?.GetValue(null)
                ?? throw new ArgumentException($"no colour {name} in the palette"));
}
