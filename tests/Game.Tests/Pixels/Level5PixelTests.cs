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

    [PixelFact]
    public void The_concealer_stick_shows_the_picked_shade()
    {
        var (picked, first) = PixelWindow.Run(r =>
        {
            using var d = new TestDriver(identity: GameSetup.Identity);
            var play = new Level5Play(d);
            play.EnterFromTheList();
            play.PlayTo(3);
            var tool = play.WaitTool<global::Logic.Level5.HuLiTool.ZheXiaTool>();
            play.PickCard(2);
            play.P.Until(() => tool.allCircleHint.Any(m => m.ActiveSelf), "the stick in, the spots to dab");
            d.RunSeconds(0.3f);
            var shot = WindowShot.Take(r, 540, 960, "level5-stick", true);
            File.WriteAllBytes(Path.Combine(Path.GetTempPath(), "murmel-level5-stick.png"), ImageCodec.EncodePng(shot));
            // The stick stands below her, in the lower part of the view where nothing else wears skin tones:
            // how many pixels there wear the picked shade, and how many the first one.
            int Near(Color c)
            {
                var n = 0;
                // Rows count from the picture's foot.
                for (var y = 0; y < shot.Height * 2 / 5; y++)
                    for (var x = 0; x < shot.Width; x++)
                    {
                        var p = shot.GetPixel(x, y);
                        if (Math.Abs(p.R - c.R) + Math.Abs(p.G - c.G) + Math.Abs(p.B - c.B) < 0.08f) n++;
                    }
                return n;
            }
            return (Near(Game.Content.Palette.Concealers[2]), Near(Game.Content.Palette.Concealers[0]));
        });
        Assert.True(picked > 100 && picked > 4 * first, $"below her {picked} pixels wear the picked shade, {first} the first");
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
