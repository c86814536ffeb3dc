using Engine.Art;
using Engine.Graphics;
using Engine.Graphics.Raylib;
using Engine.Hosting;
using Engine.Tests.Pixels;
using Engine.UI;
using Game.Tests.Carpet;
using Logic.Global;
using Xunit;

namespace Game.Tests.Pixels;

public class Level8PixelTests
{
    /// <summary>The window's picture (world, then screens) at a third of its size.</summary>
    static Texture2D Shoot(RaylibRenderer r)
    {
        var rt = new RenderTexture(360, 640, "level8-shot");
        var cam = GameCamera.Ins!.gameCamera;
        cam.TargetTexture = rt;
        cam.Render(r);
        cam.TargetTexture = null;
        r.BeginTarget(rt);
        new UIDrawPass().Draw(r);
        r.EndTarget();
        r.ReadBack(rt, rt.Texture);
        return rt.Texture;
    }

    [PixelFact]
    public void Every_step_of_level_eight_draws_a_picture_that_differs_from_the_last()
    {
        var faults = PixelWindow.Run(r =>
        {
            using var d = new TestDriver(identity: GameSetup.Identity);
            var found = new List<string>();
            byte[]? last = null;
            var play = new Level8Play(d, name =>
            {
                var shot = Shoot(r);
                var png = ImageCodec.EncodePng(shot);
                // Kept beside the test run, to be looked at.
                File.WriteAllBytes(Path.Combine(Path.GetTempPath(), $"murmel-level8-{name}.png"), png);
                if (Golden.IsUniform(shot)) found.Add(name + " is blank");
                if (last != null && last.AsSpan().SequenceEqual(png)) found.Add(name + " shows no change");
                last = png;
            });
            play.PlayAll();
            return found;
        });
        Assert.Empty(faults);
    }
}
