/*
 * Plays level seven through and fails with the names of the moments whose shot is one uniform
 * colour. Each shot is judged on its own and never against the one before, so a step that changes
 * nothing on screen still passes.
 */
using Engine.Art;
using Engine.Core;
using Engine.Graphics;
using Engine.Graphics.Raylib;
using Engine.Hosting;
using Engine.Tests.Pixels;
using Engine.UI;
using Game.Tests.Level7;
using Logic.Global;
using Xunit;

namespace Game.Tests.Pixels;

public class Level7PixelTests
{
    [PixelFact]
    public void Every_step_of_level_seven_draws_a_picture()
    {
        var blank = PixelWindow.Run(r =>
        {
            using var d = new TestDriver(identity: GameSetup.Identity);
            var empty = new List<string>();
            var play = new Level7Play(d, name =>
            {
                var shot = Level11PixelTests.Shoot(r);
                // Kept beside the test run, to be looked at.
                File.WriteAllBytes(Path.Combine(Path.GetTempPath(), $"murmel-level7-{name}.png"), ImageCodec.EncodePng(shot));
                if (Golden.IsUniform(shot)) empty.Add(name);
            });
            play.PlayAll();
            // The names go out as plain strings, since the driver is disposed when this callback
            // ends.
            return empty;
        });
        Assert.Empty(blank);
    }
}
