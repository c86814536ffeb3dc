using System.Numerics;
using Engine.Art;
using Engine.Core;
using Engine.Graphics;
using Engine.Graphics.Raylib;
using Engine.Hosting;
using Engine.Tests.Pixels;
using Game.Tests.Flows;
using Logic.Global;
using Xunit;

namespace Game.Tests.Pixels;

public class Level1PixelTests
{
    /// <summary>Set to a folder to keep the pictures of the level's steps there.</summary>
    public const string ShotsVariable = "MURMEL_LEVEL1_SHOTS";

    /// <summary>
    /// Her face as the window draws it, always framed alike (the face centre at size 10, the journey's
    /// screen size), so that two pictures differ only by what the steps did; the play's camera is left as it was.
    /// </summary>
    static Texture2D Face(RaylibRenderer r, string name, float size = 10f, Vector2? at = null)
    {
        var cam = GameCamera.Ins!.gameCamera;
        var (pos, ortho) = (cam.Transform.Position, cam.OrthographicSize);
        var centre = at ?? new Vector2(Level1Play.Layers.mianBuCenter.Position.X, Level1Play.Layers.mianBuCenter.Position.Y);
        cam.Transform.Position = new Vector3(centre, pos.Z);
        cam.OrthographicSize = size;
        var rt = RenderTexture.GetTemporary(540, 960, 24, "level1-shot");
        cam.TargetTexture = rt;
        cam.Render(r);
        cam.TargetTexture = null;
        cam.Transform.Position = pos;
        cam.OrthographicSize = ortho;
        var tex = new Texture2D(540, 960, name);
        r.ReadBack(rt, tex);
        RenderTexture.ReleaseTemporary(rt);
        if (Environment.GetEnvironmentVariable(ShotsVariable) is { Length: > 0 } dir)
        {
            Directory.CreateDirectory(dir);
            File.WriteAllBytes(Path.Combine(dir, name + ".png"), ImageCodec.EncodePng(tex));
        }
        return tex;
    }

    static void Changed(Texture2D before, Texture2D after, string step, int atLeast = 1500) =>
        Assert.True(Golden.CountDiffering(before, after) > atLeast, $"{step} left her face as it was on screen");

    /// <summary>
    /// In two shots of <see cref="Face"/>'s default framing, the eye and brow around <paramref name="eye"/>: how many
    /// pixels are dark there before (iris, lashes, brow) and how many of those turned clearly paler after.
    /// </summary>
    static (int dark, int paled) EyeAndBrow(Texture2D before, Texture2D after, Vector3 eye)
    {
        const float perUnit = 960 / 20f;
        var centre = Level1Play.Layers.mianBuCenter.Position;
        var (dark, paled) = (0, 0);
        for (var wy = eye.Y - 0.4f; wy <= eye.Y + 1.3f; wy += 1 / perUnit)
            for (var wx = eye.X - 0.8f; wx <= eye.X + 0.8f; wx += 1 / perUnit)
            {
                var x = (int)(270 + (wx - centre.X) * perUnit);
                // Rows count from the picture's foot.
                var y = (int)(480 + (wy - centre.Y) * perUnit);
                var b = before.GetPixel32(x, y);
                if (b.R + b.G + b.B > 450) continue;
                dark++;
                var a = after.GetPixel32(x, y);
                if (a.R + a.G + a.B - (b.R + b.G + b.B) > 60) paled++;
            }
        return (dark, paled);
    }

    [PixelFact]
    public void Every_step_of_level_one_shows_on_her_face()
    {
        PixelWindow.Run(r =>
        {
            using var d = new TestDriver(identity: GameSetup.Identity);
            var play = Level1Play.Start(d);
            play.Enter();
            play.Moment = name => Face(r, name);
            play.Intro();
            var shot = Face(r, "00-made-up");
            void Step(string name, Action act, int atLeast = 1500)
            {
                act();
                var next = Face(r, name);
                Changed(shot, next, name, atLeast);
                shot = next;
            }
            Step("01-eyes", play.Eyes);
            Step("02-jewellery", play.Jewellery, 300);
            Step("03-hair-tied", () => play.TieHair(1), 300);
            Step("04-local-removal", play.LocalRemoval);
            Step("05-cleansed", () => play.Cleanse(new[] { 0, 1, 2, 3 }, 1f));
            Step("06-compress", play.Compress, 300);
            Step("07-acne", () => play.Acne(0), 300);
            Step("08-blackheads", play.Blackheads, 300);
            Step("09-mask", play.Mask);
            var masked = shot;
            Step("10-serum", () => play.Serum(new[] { 0, 1, 2, 3 }, 1f));
            // The serum's glow brightens her skin; her eyes and brows keep their colour.
            foreach (var eye in new[] { Level1Play.Layers.eyeRight, Level1Play.Layers.eyeLeft })
            {
                var (dark, paled) = EyeAndBrow(masked, shot, eye.Position);
                Assert.True(dark > 100, $"the eye at {eye.Position} is not where the shot was looked at ({dark} dark pixels)");
                Assert.True(paled < dark / 10, $"the serum paled {paled} of {dark} pixels of the eye and brow at {eye.Position}");
            }
            Step("11-hair", () => play.Hair(0));
            Step("12-outfit", () => play.Outfit(0), 300);
            var after = Face(r, "13-whole-look", 16.54f, new Vector2(0, 4.4f));
            play.Photo();
            play.P.Until(() => GameObject.Find("EndCompare")?.GetComponent<global::Logic.Level1.EndCompare>()?.beforePicture?.Sprite != null, "the before picture");
            play.P.Wait(0.5f);
            // Left of the result screen's handle she is as she came in: make-up, lashes, lenses, jewellery.
            // Frames draw on the driver's recording renderer; the picture is taken again on the window's, as the game takes it.
            var ec = GameObject.Find("EndCompare")!.GetComponent<global::Logic.Level1.EndCompare>()!;
            RenderPipeline.Current = r;
            ec.OnInit();
            var compare = Face(r, "14-before-and-after", 16.54f, new Vector2(0, 4.4f));
            Changed(after, compare, "the before picture");

        });
    }
}
