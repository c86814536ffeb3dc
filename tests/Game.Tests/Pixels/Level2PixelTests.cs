/*
 * Plays level two from start to end, keeping one shot per named moment in a dictionary, and then
 * judges them all together. A shot fails if it is uniform; a listed pair of moments fails if too
 * few of its pixels differ. Only the chosen pairs are compared, so moments outside them need not
 * look different.
 */
using Engine.Art;
using Engine.Graphics;
using Engine.Hosting;
using Engine.Tests.Pixels;
using Game.Tests.Level2;
using Xunit;

namespace Game.Tests.Pixels;

public class Level2PixelTests
{
    /// <summary>The share of pixels that differ clearly between two pictures of one size.</summary>
    static float Changed(Texture2D a, Texture2D b)
    {
        var n = 0;
        // Every second pixel of every second row is read, a quarter of the picture. Both pictures
        // must have the same size, since the bounds come from the first alone.
        for (var y = 0; y < a.Height; y += 2)
            for (var x = 0; x < a.Width; x += 2)
            {
                var p = a.GetPixel32(x, y);
                var q = b.GetPixel32(x, y);
                // The three channel differences are summed, so 10 + 10 + 10 is still no change
                // while 31 in one channel is.
                if (Math.Abs(p.R - q.R) + Math.Abs(p.G - q.G) + Math.Abs(p.B - q.B) > 30) n++;
            }
        // The divisor is the number of samples: 360 x 640 / 4 = 57600.
        return n / (a.Width * a.Height / 4f);
    }

    [PixelFact]
    public void Every_step_of_level_two_draws_a_picture_and_changes_the_dog()
    {
        var (blank, unchanged) = PixelWindow.Run(r =>
        {
            using var d = new TestDriver(identity: GameSetup.Identity);
            var shots = new Dictionary<string, Texture2D>();
            var play = new Level2Play(d, name =>
            {
                var shot = Level11PixelTests.Shoot(r);
                File.WriteAllBytes(Path.Combine(Path.GetTempPath(), $"murmel-level2-{name}.png"), ImageCodec.EncodePng(shot));
                shots[name] = shot;
            });
            play.PlayAll();
            var empty = shots.Where(s => Golden.IsUniform(s.Value)).Select(s => s.Key).ToList();
            // Each step's work shows on the dog: the picture before and after it differ.
            (string, string)[] steps =
            {
                ("1-shaving", "1-shaved"), ("3-ticks", "3-ticks-out"), ("4-trimmed", "5-clean"), ("6-rinse", "6-wet"), ("7-pump", "7-foam"),
                ("7-foam", "8-brushed"), ("9-rinsed", "9-towelled"), ("10-dryer", "10-dry"), ("11-clipping", "11-clipped"), ("11-clipped", "12-snipped"),
                ("12-snipped", "13-dressed"),
            };
            // A pair needs at least 1% of its samples changed, 576 of 57600. A moment the play
            // never reported throws here for its missing key, so renaming one in Level2Play means
            // renaming it in the pairs too.
            var same = steps.Where(s => Changed(shots[s.Item1], shots[s.Item2]) < 0.01f).Select(s => s.Item1 + " -> " + s.Item2).ToList();
            return (empty, same);
        });
        Assert.Empty(blank);
        Assert.Empty(unchanged);
    }
}
