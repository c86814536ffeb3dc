/*
 * Covers level eight's pictures from two sides. One test draws a rug's sprites straight through
 * the renderer and checks that their textures have let go of their pixels; the other two drive
 * Level8Play and look at window shots. The full play demands that each moment differs from the
 * last, while the selection and skip test only demands that nothing is blank.
 */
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
    static Texture2D Shoot(RaylibRenderer r) => WindowShot.Take(r, 360, 640, "level8-shot", true);

    [PixelFact]
    public void Once_drawn_the_rugs_pictures_keep_no_copy_of_their_pixels_beside_the_gpus()
    {
        var kept = PixelWindow.Run(r =>
        {
            // Drawn afresh: a picture another test read back keeps its pixels, as it should.
            Game.Content.Level1.Level1Art.Forget();
            var sprites = Game.Content.Level8.Level8Carpets.Carpet(0).GetSprites();
            // The drawing has to come before the check, because PixelsLetGo is expected only of
            // textures the renderer has used. The quad can be tiny: what matters is that each
            // texture is drawn, not how it looks.
            foreach (var s in sprites) r.DrawQuad(Blit.Quad(new Engine.Core.Rect(0, 0, 8, 8), s.Texture, null, Engine.Core.Color.White, s.Name));
            // A failure lists sprite, texture and size, which shows how much memory is held.
            return sprites.Where(s => !s.Texture.PixelsLetGo).Select(s => $"{s.Name} on {s.Texture.Name} {s.Texture.Width}x{s.Texture.Height}").ToList();
        });
        // The rug's layers are a few megabytes each: a copy kept on the CPU doubles them for the whole visit.
        Assert.Empty(kept);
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
                // Equal PNG bytes mean that the step left the whole window as it was; a single
                // changed pixel is enough to pass.
                if (last != null && last.AsSpan().SequenceEqual(png)) found.Add(name + " shows no change");
                last = png;
            });
            play.PlayAll();
            return found;
        });
        Assert.Empty(faults);
    }

    [PixelFact]
    public void The_carpet_selection_and_the_sweep_of_a_skip_draw_pictures()
    {
        var blank = PixelWindow.Run(r =>
        {
            using var d = new TestDriver(identity: GameSetup.Identity);
            var empty = new List<string>();
            var play = new Level8Play(d, name =>
            {
                var shot = Shoot(r);
                File.WriteAllBytes(Path.Combine(Path.GetTempPath(), $"murmel-level8-game-{name}.png"), ImageCodec.EncodePng(shot));
                if (Golden.IsUniform(shot)) empty.Add(name);
            });
            play.Boot();
            // This test goes through the boot and the carpet selection, then works the front until
            // the rubbish tool is there. Skip is called only after that wait, so that it acts on a
            // running step.
            play.EnterTheSecondCarpet();
            play.Front();
            play.WaitTool<DefaultNamespace.Logic.Level8.HuLiTool.QingLiRubbishTool_F>();
            play.Skip("9");
            return empty;
        });
        Assert.Empty(blank);
    }
}
