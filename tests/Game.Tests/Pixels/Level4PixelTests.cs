/*
 * Plays the whole of level four and checks each named moment as it comes: its shot must not be
 * uniform and must differ from the shot before it. Both lists of faults leave PixelWindow.Run
 * together and are asserted afterwards, so one run reports them all.
 */
using Engine.Art;
using Engine.Hosting;
using Engine.Tests.Pixels;
using Game.Tests.Level4;
using Xunit;

namespace Game.Tests.Pixels;

public class Level4PixelTests
{
    [PixelFact]
    public void Every_step_of_the_makeover_changes_the_picture()
    {
        var (blank, same) = PixelWindow.Run(r =>
        {
            using var d = new TestDriver(identity: GameSetup.Identity);
            var blank = new List<string>();
            var same = new List<string>();
            byte[]? last = null;
            string? lastName = null;
            var play = new Level4Play(d, name =>
            {
                var shot = Level11PixelTests.Shoot(r);
                var png = ImageCodec.EncodePng(shot);
                // Kept beside the test run, to be looked at.
                File.WriteAllBytes(Path.Combine(Path.GetTempPath(), $"murmel-level4-{name}.png"), png);
                if (Golden.IsUniform(shot)) blank.Add(name);
                // The encoded bytes stand in for the pixels, and the bytes of the previous moment
                // are all that is kept. The first moment has nothing to compare with.
                if (last != null && last.AsSpan().SequenceEqual(png)) same.Add(lastName + " -> " + name);
                (last, lastName) = (png, name);
            });
            play.PlayAll();
            return (blank, same);
        });
        Assert.Empty(blank);
        Assert.Empty(same);
    }
}
