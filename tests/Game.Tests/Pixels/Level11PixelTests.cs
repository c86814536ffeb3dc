using Engine.Art;
using Engine.Core;
using Engine.Graphics;
using Engine.Graphics.Raylib;
using Engine.Hosting;
using Engine.Tests.Pixels;
using Engine.UI;
using Game.Tests.Level11;
using Logic.Global;
using Xunit;

namespace Game.Tests.Pixels;

public class Level11PixelTests
{
    /// <summary>The window's picture (world, then screens) at a third of its size.</summary>
    // A frame of its own, so that pictures changed since the last shot (recaptured slots) reach the GPU again.
    internal static Texture2D Shoot(RaylibRenderer r) => WindowShot.Take(r, 360, 640, "level11-shot", true);

    [PixelFact]
    public void Every_step_of_level_eleven_draws_a_picture()
    {
        var blank = PixelWindow.Run(r =>
        {
            using var d = new TestDriver(identity: GameSetup.Identity);
            var empty = new List<string>();
            var play = new Level11Play(d, name =>
            {
                var shot = Shoot(r);
                // Kept beside the test run, to be looked at.
                File.WriteAllBytes(Path.Combine(Path.GetTempPath(), $"murmel-level11-{name}.png"), ImageCodec.EncodePng(shot));
                if (Golden.IsUniform(shot)) empty.Add(name);
            });
            play.PlayAll();
            return empty;
        });
        Assert.Empty(blank);
    }
}
