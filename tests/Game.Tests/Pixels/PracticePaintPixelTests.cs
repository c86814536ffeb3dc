/*
 * Plays the practice level to its paint step and stops in the middle of a gesture, once with the
 * cloth and once with the plaster, to photograph what shows only then. World points are turned
 * into pixels of the 270 by 480 shot, so single colours can be checked before the whole picture is
 * compared with its golden one. The gesture must still be held when Shoot runs.
 */
using System.Numerics;
using Engine.Core;
using Engine.Graphics;
using Engine.Graphics.Raylib;
using Engine.Hosting;
using Engine.Tests.Pixels;
using Game.Tests.Practice;
using Global;
using Logic.Global;
using Xunit;

namespace Game.Tests.Pixels;

public class PracticePaintPixelTests
{
    /// <summary>The game camera's picture at half the window's size.</summary>
    static Texture2D Shoot(RaylibRenderer r, int w, int h)
    {
        var cam = GameCamera.Ins!.gameCamera;
        var rt = new RenderTexture(w, h, "shot");
        cam.TargetTexture = rt;
        cam.Render(r);
        r.ReadBack(rt, rt.Texture);
        // The camera is given back its default target, or later renders would still go into this
        // texture.
        cam.TargetTexture = null;
        return rt.Texture;
    }

    [PixelFact]
    public void OneStrokeWipesABandOffTheMudUnderItsOutlineWithTheClothAboveTheBanner()
    {
        var (shot, mudAt, bandAt, clothBottom, bannerLine) = PixelWindow.Run(r =>
        {
            using var d = new TestDriver(identity: GameSetup.Identity);
            var play = new PracticePlay(d);
            play.PlayToThePaintStep();
            var wipe = play.WaitTool<WipeTool>("the cloth");
            var mud = GameObject.Find(Level0Scene.MudName)!.Transform.Position;
            // One stroke through the middle of the mud, then down towards the banner with the finger still down.
            d.PressWorld(mud + new Vector3(-2.2f, 0, 0));
            // Thirty steps take the cloth from 2.2 left of the mud's middle to 2.2 right of it.
            for (var f = 1; f <= 30; f++) d.MoveWorld(mud + new Vector3(-2.2f + 4.4f * f / 30, 0, 0));
            // The mud stands at y 0.45 (2.2 - 1.75), so the last of these moves asks for y -7.55.
            for (var f = 1; f <= 10; f++) d.MoveWorld(new Vector3(2.2f, mud.Y - f * 0.8f, 0));
            var cam = GameCamera.Ins!;
            var cloth = wipe.GetComponent<SpriteRenderer>()!;
            var bottom = cloth.Transform.Position.Y - cloth.Size.Y / 2;
            var shot = Shoot(r, 270, 480);
            // Maps the camera's borders to the shot's edges: the left border gives x 0, the middle
            // of the view gives (135, 240).
            Vector2 Px(Vector3 world) => new((world.X - cam.CurLeftBorder) / cam.CameraWidth * 270, (world.Y - cam.CurDownBorder) / cam.CameraHeigh * 480);
            // Both points lie 0.8 left of the mud's middle, one on the stroke's line and one 0.75
            // above it.
            return (shot, Px(mud + new Vector3(-0.8f, 0.75f, 0)), Px(mud + new Vector3(-0.8f, 0, 0)), bottom, cam.GetPos(0, BaseTool.BannerLineY).Y);
        });
        Color32 At(Vector2 p) => shot.GetPixel32((int)p.X, (int)p.Y);
        var mud = At(mudAt);
        var band = At(bandAt);
        // The wiped band shows the face again; mud above it stays.
        Assert.True(mud.R < 200 && mud.G < 170, $"mud {mud}");
        Assert.True(band.R > 230 && band.G > 190, $"band {band}");
        // Dragged below it, the cloth is held with its bottom on the banner line.
        Assert.True(clothBottom >= bannerLine - 1e-3f, $"cloth bottom {clothBottom} below the banner line {bannerLine}");
        Golden.Match("practice-paint-one-stroke", shot);
    }

    [PixelFact]
    public void APlasterHalfPeeledShowsItsFrontItsFoldedBackAndTheShadowAtTheFold()
    {
        var (shot, frontAt, backAt) = PixelWindow.Run(r =>
        {
            using var d = new TestDriver(identity: GameSetup.Identity);
            var play = new PracticePlay(d);
            play.PlayToThePaintStep();
            // The plaster step follows the wipe step, so the mud has to be wiped off first.
            play.Wipe(rows: 6);
            play.PressNext();
            var peel = play.WaitPeel();
            // Pulled a fifth of the way, and held: the page is folded over its own middle.
            play.Peel(peel, 0.2f, release: false);
            var cam = GameCamera.Ins!;
            var size = peel.WorldSize;
            // The plaster's lower left corner. The sampled points are shares of its size from
            // there: 42 % across and half way up for the front, 16 % across and 30 % up for the
            // back.
            var low = peel.Transform.Position - new Vector3(size.X / 2, size.Y / 2, 0);
            Vector2 Px(Vector3 world) => new((world.X - cam.CurLeftBorder) / cam.CameraWidth * 270, (world.Y - cam.CurDownBorder) / cam.CameraHeigh * 480);
            return (Shoot(r, 270, 480), Px(low + new Vector3(size.X * 0.42f, size.Y * 0.5f, 0)), Px(low + new Vector3(size.X * 0.16f, size.Y * 0.3f, 0)));
        });
        var front = shot.GetPixel32((int)frontAt.X, (int)frontAt.Y);
        var back = shot.GetPixel32((int)backAt.X, (int)backAt.Y);
        Assert.NotEqual(front, back);
        Golden.Match("practice-peel-mid-curl", shot);
    }
}
