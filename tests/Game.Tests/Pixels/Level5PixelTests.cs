using Engine.Art;
using Engine.Core;
using Engine.Graphics;
using Engine.Graphics.Raylib;
using Engine.Hosting;
using Engine.Tests.Pixels;
using Engine.UI;
using Game.Tests.Level5;
using Logic.Global;
using Xunit;

namespace Game.Tests.Pixels;

public class Level5PixelTests
{
    /// <summary>The window's picture (world, then screens) at a third of its size, as a frame of its own.</summary>
    static Texture2D Shoot(RaylibRenderer r) => WindowShot.Take(r, 360, 640, "level5-shot", true);

    [PixelFact]
    public void Every_step_of_level_five_changes_her_picture()
    {
        var problems = PixelWindow.Run(r =>
        {
            using var d = new TestDriver(identity: GameSetup.Identity);
            var found = new List<string>();
            Texture2D? last = null;
            var play = new Level5Play(d, name =>
            {
                var shot = Shoot(r);
                // Kept beside the test run, to be looked at.
                File.WriteAllBytes(Path.Combine(Path.GetTempPath(), $"murmel-level5-{name}.png"), ImageCodec.EncodePng(shot));
                if (Golden.IsUniform(shot)) found.Add(name + " is blank");
                if (last != null && Same(last, shot)) found.Add(name + " looks as the step before");
                last = shot;
            });
            play.PlayAll();
            return found;
        });
        Assert.Empty(problems);
    }

    static bool Same(Texture2D a, Texture2D b)
    {
        if (a.Width != b.Width || a.Height != b.Height) return false;
        for (var y = 0; y < a.Height; y += 4)
            for (var x = 0; x < a.Width; x += 4)
                if (a.GetPixel32(x, y) != b.GetPixel32(x, y)) return false;
        return true;
    }
}
