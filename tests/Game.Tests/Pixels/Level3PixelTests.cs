using System.Numerics;
using Engine.Art;
using Engine.Core;
using Engine.Graphics;
using Engine.Graphics.Raylib;
using Engine.Hosting;
using Engine.Tests.Pixels;
using Engine.UI;
using Game.Tests.Level3;
using Logic.Global;
using Xunit;

namespace Game.Tests.Pixels;

public class Level3PixelTests
{
    /// <summary>The moments after which her lips must look different from the look before.</summary>
    static readonly string[] Looks = { "0-start", "1-removed", "2-disinfected", "3-scrub", "3-wiped", "4-healed", "5-balm", "5-moist", "6-lipstick" };

    /// <summary>The window's picture (world, then screens) at two thirds of its size, kept beside the test run to be looked at.</summary>
    static void Shoot(RaylibRenderer r, string name) =>
        File.WriteAllBytes(Path.Combine(Path.GetTempPath(), $"murmel-level3-{name}.png"), ImageCodec.EncodePng(WindowShot.Take(r, 360, 640, "level3-shot", true)));

    /// <summary>Her mouth as the window draws its face layers (without what her hands hold), always framed alike, so two pictures differ only by what the steps did.</summary>
    static Texture2D Lips(RaylibRenderer r, string name)
    {
        var cam = GameCamera.Ins!.gameCamera;
        var (pos, ortho, mask) = (cam.Transform.Position, cam.OrthographicSize, cam.CullingMask);
        cam.CullingMask = 1 << FaceCapture.FaceLayer;
        var mouth = Level3Play.Layer.zuiBuPosMark.Position;
        cam.Transform.Position = new Vector3(mouth.X, mouth.Y, pos.Z);
        cam.OrthographicSize = 1.2f;
        var rt = RenderTexture.GetTemporary(480, 320, 24, "level3-lips");
        cam.TargetTexture = rt;
        cam.Render(r);
        cam.TargetTexture = null;
        cam.Transform.Position = pos;
        cam.OrthographicSize = ortho;
        cam.CullingMask = mask;
        var tex = new Texture2D(480, 320, name);
        r.ReadBack(rt, tex);
        RenderTexture.ReleaseTemporary(rt);
        File.WriteAllBytes(Path.Combine(Path.GetTempPath(), $"murmel-level3-lips-{name}.png"), ImageCodec.EncodePng(tex));
        return tex;
    }

    [PixelFact]
    public void Every_look_of_level_three_shows_on_her_lips()
    {
        var unchanged = PixelWindow.Run(r =>
        {
            using var d = new TestDriver(identity: GameSetup.Identity);
            var same = new List<string>();
            Texture2D? last = null;
            Texture2D? first = null;
            var play = new Level3Play(d, name =>
            {
                Shoot(r, name);
                if (!Looks.Contains(name)) return;
                var lips = Lips(r, name);
                if (last != null && Golden.CountDiffering(last, lips) < 800) same.Add(name);
                first ??= lips;
                last = lips;
            });
            play.PlayAll();
            if (first != null && last != null && Golden.CountDiffering(first, last) < 800) same.Add("start and end alike");
            return same;
        });
        Assert.Empty(unchanged);
    }
}
