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

public class Level9PixelTests
{
    /// <summary>Set to a folder to keep the pictures of the level's steps there.</summary>
    public const string ShotsVariable = "MURMEL_LEVEL9_SHOTS";

    /// <summary>The game camera's view as the window draws it (world and world canvases; the screens over it are not drawn here).</summary>
    static Texture2D View(RaylibRenderer r, string name)
    {
        var cam = GameCamera.Ins!.gameCamera;
        var rt = RenderTexture.GetTemporary(540, 960, 24, "level9-shot");
        // A frame of the window's own, so pictures painted since the last shot are uploaded again.
        r.BeginFrame();
        cam.TargetTexture = rt;
        cam.Render(r);
        cam.TargetTexture = null;
        r.EndFrame();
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

    static void Changed(Texture2D before, Texture2D after, string step, int atLeast) =>
        Assert.True(Golden.CountDiffering(before, after) > atLeast, $"{step} left the studio as it was on screen");

    [PixelFact]
    public void Every_step_of_level_nine_changes_what_the_player_sees()
    {
        PixelWindow.Run(r =>
        {
            using var d = new TestDriver(identity: GameSetup.Identity);
            var play = Level9Play.Start(d);
            play.EnterFromList();
            play.Shot = name => View(r, name);
            var shot = View(r, "00-studio");
            void Step(string name, Action act, int atLeast = 2000)
            {
                act();
                var next = View(r, name);
                Changed(shot, next, name, atLeast);
                shot = next;
            }
            Step("01-painted", play.PickAndPaint);
            Step("02-mixed", play.Mix);
            Step("03-eye-shadow", () => play.EyeShadow(0, 4));
            play.P.Wait(1f);
            View(r, "04-baked");
            return 0;
        });
    }
}
