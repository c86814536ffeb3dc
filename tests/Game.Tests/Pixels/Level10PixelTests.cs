/*
 * Plays level ten once for each of its two branches and fails if a named moment draws a uniform
 * picture or exactly the picture before it. Level10Play calls back at each moment; the callback
 * takes a shot, saves it as a PNG, checks it and keeps a copy for the next comparison. Faults are
 * gathered as text inside PixelWindow.Run and asserted only after it returns.
 */
using Engine.Art;
using Engine.Core;
using Engine.Graphics;
using Engine.Graphics.Raylib;
using Engine.Hosting;
using Engine.Tests.Pixels;
using Engine.UI;
using Game.Tests.Level10;
using Logic.Global;
using Xunit;

namespace Game.Tests.Pixels;

public class Level10PixelTests
{
    static bool Same(Texture2D a, Texture2D b)
    {
        // The match is exact: one channel of one pixel off by one already counts as a change.
        var pa = a.GetPixels32();
        var pb = b.GetPixels32();
        return pa.Length == pb.Length && pa.AsSpan().SequenceEqual(pb);
    }

    [PixelTheory]
    [InlineData("make-over")]
    [InlineData("short way")]
    public void Every_step_of_level_ten_changes_the_picture(string branch)
    {
        var faults = PixelWindow.Run(r =>
        {
            using var d = new TestDriver(identity: GameSetup.Identity);
            var found = new List<string>();
            Texture2D? last = null;
            var play = new Level10Play(d, name =>
            {
                var shot = WindowShot.Take(r, 360, 640, "level10-shot", true);
                // Kept beside the test run, to be looked at.
                File.WriteAllBytes(Path.Combine(Path.GetTempPath(), $"murmel-level10-{branch.Replace(' ', '-')}-{name}.png"), ImageCodec.EncodePng(shot));
                if (Golden.IsUniform(shot)) found.Add(name + " is blank");
                if (last != null && Same(last, shot)) found.Add(name + " looks as the step before");
                // A copy holds its own pixels, so taking the next shot cannot alter what that shot
                // is compared with.
                last = new Texture2D(shot.Width, shot.Height, name);
                last.SetPixels32(shot.GetPixels32());
            });
            if (branch == "make-over") play.PlayMakeOver();
            else play.PlayShortWay();
            return found;
        });
        Assert.Empty(faults);
    }
}
