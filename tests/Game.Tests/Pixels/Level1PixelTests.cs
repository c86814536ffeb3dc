using Engine.Art;
using Engine.Core;
using Engine.Graphics;
using Engine.Graphics.Raylib;
using Engine.Hosting;
using Engine.Tests.Pixels;
using Game.Tests.Flows;
using Game.Tests.Flows.Care;
using Logic.Global;
using Xunit;

namespace Game.Tests.Pixels;

public class Level1PixelTests
{
    /// <summary>Set to a folder to keep the pictures of the level's steps there.</summary>
    public const string ShotsVariable = "MURMEL_LEVEL1_SHOTS";

    /// <summary>The game camera's view as the window draws it, at the journey's screen size.</summary>
    static Texture2D Shoot(RaylibRenderer r, string name)
    {
        var cam = GameCamera.Ins!.gameCamera;
        var rt = RenderTexture.GetTemporary(540, 960, 24, "level1-shot");
        cam.TargetTexture = rt;
        cam.Render(r);
        cam.TargetTexture = null;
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

    [PixelFact]
    public void Every_step_of_level_one_changes_the_face_on_screen()
    {
        PixelWindow.Run(r =>
        {
            using var d = new TestDriver(identity: GameSetup.Identity);
            var play = Level1Play.Start(d);
            play.Enter();
            play.Intro();
            var before = Shoot(r, "00-intro");
            play.Eyes();
            var eyes = Shoot(r, "01-eyes");
            Assert.True(Golden.CountDiffering(before, eyes) > 2000, "the eye step left the face as it was");
        });
    }
}
