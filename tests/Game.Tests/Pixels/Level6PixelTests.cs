/*
 * Checks level six's foot in three ways. One test plays the level through and compares chosen
 * moments before and after a step's work; one plays up to the brace and counts pixels of its
 * colour around the nail; one sets the foot's state directly through a fixture and compares
 * captured layers without playing. The two played tests judge window shots, the last one only what
 * CaptureTool delivers.
 */
using Engine.Art;
using Engine.Graphics;
using Engine.Hosting;
using Engine.Tests.Pixels;
using Engine.Core;
using Game.Tests.Level6;
using Xunit;

namespace Game.Tests.Pixels;

public class Level6PixelTests
{
    static int Differing(Texture2D a, Texture2D b)
    {
        var n = 0;
        // Every fourth pixel both ways is read: a 360 x 640 picture gives 90 x 160 = 14400
        // samples.
        for (var y = 0; y < a.Height; y += 4)
            for (var x = 0; x < a.Width; x += 4)
            {
                var (p, q) = (a.GetPixel(x, y), b.GetPixel(x, y));
                // Channels run from 0 to 1 here, so a summed difference of 0.1 is about 25 steps
                // of 255.
                if (MathF.Abs(p.R - q.R) + MathF.Abs(p.G - q.G) + MathF.Abs(p.B - q.B) > 0.1f) n++;
            }
        return n;
    }

    [PixelFact]
    public void Every_step_of_level_six_draws_a_picture_and_the_care_shows_on_the_foot()
    {
        var (blank, unchanged) = PixelWindow.Run<(List<string>, List<string>)>(r =>
        {
            using var d = new TestDriver(identity: GameSetup.Identity);
            var empty = new List<string>();
            var shots = new Dictionary<string, Texture2D>();
            var play = new Level6Play(d, name =>
            {
                // A frame of the shot's own: textures changed in place (the captured foot) are sent again once a frame.
                var shot = Level11PixelTests.Shoot(r);
                File.WriteAllBytes(Path.Combine(Path.GetTempPath(), $"murmel-level6-{name}.png"), ImageCodec.EncodePng(shot));
                if (Golden.IsUniform(shot)) empty.Add(name);
                // The shots are compared only after the play has ended, so each one is kept as a
                // copy with its own pixels.
                var copy = new Texture2D(shot.Width, shot.Height, name);
                copy.SetPixels32(shot.GetPixels32());
                shots[name] = copy;
            });
            play.PlayAll();
            // Each pair: the same view before and after a step's work; the work must show.
            var pairs = new[] { ("1-bottle", "1-sprayed"), ("5-file", "5-filed"), ("10-brush", "10-painting") };
            // Fewer than 20 differing samples of 14400 counts as no visible work. The bar is low
            // because a step may touch only a small part of the view.
            var same = pairs.Where(p => Differing(shots[p.Item1], shots[p.Item2]) < 20).Select(p => p.Item2).ToList();
            return (empty, same);
        });
        Assert.Empty(blank);
        Assert.Empty(unchanged);
    }

    [PixelFact]
    public void The_brace_shows_on_the_big_toe_when_its_step_is_finished()
    {
        var braced = PixelWindow.Run(r =>
        {
            using var d = new TestDriver(identity: GameSetup.Identity);
            var play = new Level6Play(d);
            play.EnterFromTheList();
            // The entrance starts the first step itself; every later step is left by the next button.
            play.Entrance();
            // The steps run in the level's order, and each must be finished before PressNext can
            // leave it for the following one.
            foreach (var step in new Action[] { play.Spray, play.Scab, play.Soak, play.Disinfect, play.File, play.Clip, play.TakeCotton })
            {
                step();
                play.PressNext();
            }
            // PressNext is not called after this step, so the shot still shows the brace's own
            // step.
            play.Brace();
            // The player sees the toe as the next button comes up.
            d.RunSeconds(0.6f);
            var shot = WindowShot.Take(r, 540, 960, "level6-brace", true);
            File.WriteAllBytes(Path.Combine(Path.GetTempPath(), "murmel-level6-brace.png"), ImageCodec.EncodePng(shot));
            var cam = global::Logic.Global.GameCamera.Ins!;
            var nail = play.Foot.ZhiJiaTransform.Position;
            // An orthographic size is half the view's height in world units, so a size of 10 would
            // give 960 / 20 = 48 pixels per unit.
            var perUnit = shot.Height / (2 * cam.gameCamera.OrthographicSize);
            var brace = Game.Content.Palette.Foot.Brace;
            var n = 0;
            // Walks a square of 1.6 units around the nail in steps of one pixel.
            for (var wy = nail.Y - 0.8f; wy <= nail.Y + 0.8f; wy += 1 / perUnit)
                for (var wx = nail.X - 0.8f; wx <= nail.X + 0.8f; wx += 1 / perUnit)
                {
                    // The camera's position falls on the picture's centre: a nail 0.5 units to its
                    // right at 48 pixels per unit lands at x = 270 + 24 = 294.
                    var x = (int)(shot.Width / 2f + (wx - cam.Transform.Position.X) * perUnit);
                    // Rows count from the picture's foot.
                    var y = (int)(shot.Height / 2f + (wy - cam.Transform.Position.Y) * perUnit);
                    // Part of the square may lie outside the view, where there is no pixel to
                    // read.
                    if (x < 0 || y < 0 || x >= shot.Width || y >= shot.Height) continue;
                    var p = shot.GetPixel(x, y);
                    if (MathF.Abs(p.R - brace.R) + MathF.Abs(p.G - brace.G) + MathF.Abs(p.B - brace.B) < 0.12f) n++;
                }
            return n;
        });
        Assert.True(braced > 40, $"the brace's colour shows on {braced} pixels of the big toe at the step's end");
    }

    [PixelFact]
    public void The_before_picture_shows_the_untreated_foot_and_never_the_brace()
    {
        var (withBrace, withoutBrace, treated) = PixelWindow.Run(r =>
        {
            using var f = new Level6Fixture();
            var foot = f.Foot;
            var capture = global::Logic.Global.CaptureTool.Ins!;
            Color32[] Picture()
            {
                Color32[]? got = null;
                // The callback has to run before CaptureLayer returns, because the pixels are
                // handed back straight after it.
                capture.CaptureLayer(foot.foot, global::Logic.Level6._RoleController.Role6Controller.StackLayer, t => got = t.GetPixels32());
                return got!;
            }
            // Cared for, brace on, the polish skipped.
            foreach (var l in foot.zangZangZhiJia) l.SetActive(false);
            foot.hanMao.SetActive(false);
            // Alpha 0 hides the redness while its object stays active.
            foot.hongZhong.Color = new Engine.Core.Color(1, 1, 1, 0);
            foot.jiaoZheng.SetActive(true);
            var cared = Picture();
            // The brace is still on when the foot is reset. The next picture is taken like that,
            // the one after it with the brace switched off by hand, and the two must be identical.
            f.Role.ResetFoot();
            var a = Picture();
            foot.jiaoZheng.SetActive(false);
            var b = Picture();
            return (a, b, cared);
        });
        Assert.Equal(withoutBrace, withBrace);
        // Guards against an empty success: if the reset did nothing, or the capture ignored the
        // foot's state, the treated picture would match too. Counting changes in the red channel
        // alone is enough for that.
        Assert.True(withBrace.Zip(treated).Count(p => p.First.R != p.Second.R) > 1000);
    }
}
