/*
 * Renders small scenes through a camera and compares the result with stored golden pictures. A
 * test builds its camera and sprites inside PixelWindow.Run, Shoot turns them into a texture, and
 * Golden.Match judges that texture after the callback has returned.
 */
using System.Numerics;
using System.Runtime.CompilerServices;
using Engine.Art;
using Engine.Core;
using Engine.Graphics;
using Engine.Graphics.Raylib;
using Engine.Tests.Graphics;
using Xunit;

namespace Engine.Tests.Pixels;

public class ScenePixelTests
{
    /// <summary>
    /// The compiler fills in this source file's path, and three steps up from its folder lead to
    /// the repository root. The source tree must therefore still be at its build-time place when
    /// the test runs.
    /// </summary>
    static string SplashLogo([CallerFilePath] string here = "") =>
        Path.GetFullPath(Path.Combine(Path.GetDirectoryName(here)!, "..", "..", "..", "src", "Game", "Art", "Splash", "logo.svg"));

    /// <summary>Renders the scene's camera into a new target of the given size and reads it back.</summary>
    internal static Texture2D Shoot(RaylibRenderer r, Camera cam, int w, int h)
    {
        var rt = new RenderTexture(w, h, "shot");
        cam.TargetTexture = rt;
        cam.Render(r);
        r.ReadBack(rt, rt.Texture);
        return rt.Texture;
    }

    [PixelFact]
    public void SplashLogoDrawsAsItsSvgSprite()
    {
        var shot = PixelWindow.Run(r =>
        {
            var cam = GraphicsScene.Camera(0.32f, new Color(1f, 0.965f, 0.925f));
            var tex = SvgRasterizer.RasterizeFile(SplashLogo(), 0, 56)!;
            var sr = new GameObject("logo").AddComponent<SpriteRenderer>();
            sr.Sprite = Sprite.Create(tex);
            return Shoot(r, cam, 64, 64);
        });
        Golden.Match("splash-logo", shot);
    }

    [PixelTheory]
    [InlineData(SpriteMaskInteraction.VisibleInsideMask, "mask-inside")]
    [InlineData(SpriteMaskInteraction.VisibleOutsideMask, "mask-outside")]
    public void SpriteShowsInsideOrOutsideTheMaskPicture(SpriteMaskInteraction interaction, string golden)
    {
        // The centre pixel lies under both disc and square. Pixel (3, 3) is within the 28-pixel
        // square, which leaves a 2-pixel border, but about 18 pixels from the centre and so beyond
        // the disc's radius of 12.
        var (shot, centre, corner) = PixelWindow.Run(r =>
        {
            var cam = GraphicsScene.Camera(0.16f, Color.White);
            var disc = SvgRasterizer.Rasterize("<svg xmlns='http://www.w3.org/2000/svg' width='24' height='24'><circle cx='12' cy='12' r='12' fill='#000'/></svg>", name: "disc")!;
            var mask = new GameObject("mask").AddComponent<SpriteMask>();
            mask.Sprite = Sprite.Create(disc);
            var sr = new GameObject("square").AddComponent<SpriteRenderer>();
            sr.Sprite = Sprite.Create(Texture2D.Solid(28, 28, new Color(0.9f, 0.3f, 0.5f)));
            sr.MaskInteraction = interaction;
            var t = Shoot(r, cam, 32, 32);
            return (t, t.GetPixel32(16, 16), t.GetPixel32(3, 3));
        });
        var pink = new Color(0.9f, 0.3f, 0.5f).ToColor32();
        var white = new Color32(255, 255, 255, 255);
        // The two cases expect exactly swapped colours, so a reversed mask fails here before the
        // golden picture is compared.
        Assert.Equal(interaction == SpriteMaskInteraction.VisibleInsideMask ? pink : white, centre);
        Assert.Equal(interaction == SpriteMaskInteraction.VisibleInsideMask ? white : pink, corner);
        Golden.Match(golden, shot);
    }
}
