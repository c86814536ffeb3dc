using Core.Base.UI;
using Core.Mgr;
using Engine.Art;
using Engine.Core;
using Engine.Graphics;
using Engine.Graphics.Raylib;
using Engine.Hosting;
using Engine.Tests.Pixels;
using Game.Desktop.Sdk;
using Game.Tests.Flows;
using Game.Tests.Pixels;
using Xunit;

namespace Game.Tests.Layout;

/// <summary>
/// Every screen a player meets, with the ad banner up, at a phone's portrait, a laptop's landscape and
/// a tall window: no visible button, badge or text lies under the banner's band, leaves the window or
/// runs out of its box.
/// </summary>
public class LayoutSweepTests
{
    /// <summary>Set to a folder to keep a window picture of every screen of the sweep there (needs a display).</summary>
    public const string ShotsVariable = "MURMEL_LAYOUT_SHOTS";

    public static TheoryData<string, int, int> Shapes => new()
    {
        { "portrait", 540, 960 },
        { "landscape", 960, 540 },
        { "tall", 432, 960 },
    };

    [Theory]
    [MemberData(nameof(Shapes))]
    public void Every_screen_keeps_its_controls_and_texts_whole_in_the_window_and_clear_of_the_banner(string shape, int width, int height) =>
        Check(shape, width, height, s => s.Run());

    [Theory]
    [MemberData(nameof(Shapes))]
    public void The_felting_game_keeps_its_bars_and_its_win_screen_whole_and_clear_of_the_banner(string shape, int width, int height) =>
        Check(shape, width, height, s => s.RunFelting());

    [Theory]
    [MemberData(nameof(Shapes))]
    public void The_decoration_screen_keeps_its_controls_whole_and_clear_of_the_banner(string shape, int width, int height) =>
        Check(shape, width, height, s => s.RunDecoration());

    [Theory]
    [InlineData("PackMaster", 1)]
    [InlineData("StorageStory", 2)]
    [InlineData("BaleGame", 3)]
    public void A_mini_game_field_keeps_its_pieces_and_controls_clear_of_the_banner(string game, int id)
    {
        foreach (var (shape, width, height) in new[] { ("portrait", 540, 960), ("landscape", 960, 540) })
            Check(shape, width, height, s => s.RunMiniGame(game, id));
    }

    [Theory]
    [MemberData(nameof(Shapes))]
    public void The_cosmetics_game_keeps_its_chat_and_cards_whole_and_clear_of_the_banner(string shape, int width, int height) =>
        Check(shape, width, height, s => s.RunCosmetics());

    static void Check(string shape, int width, int height, Func<Sweep, List<string>> walk)
    {
        var folder = Environment.GetEnvironmentVariable(ShotsVariable);
        List<string> faults;
        if (!string.IsNullOrEmpty(folder) && PixelWindow.SkipReason == null)
            faults = PixelWindow.Run(r => walk(new Sweep(width, height, (name, d) => Shoot(r, d, Path.Combine(folder, $"{shape}-{name}.png")))));
        else faults = walk(new Sweep(width, height, null));
        Assert.True(faults.Count == 0, $"{shape}, {faults.Count} faults:\n" + string.Join("\n", faults));
    }

    static void Shoot(RaylibRenderer r, TestDriver d, string file)
    {
        var shot = WindowShot.Take(r, d.Host.Width, d.Host.Height, "layout-shot", ownFrame: true, overlays: true);
        Directory.CreateDirectory(Path.GetDirectoryName(file)!);
        File.WriteAllBytes(file, ImageCodec.EncodePng(shot));
    }
}
