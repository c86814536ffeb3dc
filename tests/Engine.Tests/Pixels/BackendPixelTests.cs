/*
 * Runs the Raylib renderer and checks shader programs, texture uploads, GPU memory, dashed lines,
 * and art whose CPU pixels can be dropped and made again. The drawing happens in the callback
 * given to PixelWindow.Run, which receives the renderer and returns plain numbers, flags or
 * pixels; the asserts follow outside it. Uploads and LiveGpuBytes are running totals, so what
 * matters is the difference between two readings, and the order of draws and readings must be
 * kept.
 */
using System.Numerics;
using System.Runtime.CompilerServices;
using Engine.Core;
using Engine.Graphics;
using Engine.Graphics.Raylib;
using Engine.Tests.Graphics;
using Xunit;

namespace Engine.Tests.Pixels;

public class BackendPixelTests
{
    [PixelFact]
    public void EveryShaderFileCompiles()
    {
        var missing = PixelWindow.Run(r => ShaderSource.Names.Where(n => !r.HasProgram(n)).ToArray());
        Assert.Empty(missing);
        // An empty list of names would pass the check above, so one known name is asked for.
        Assert.Contains("SpritePen", ShaderSource.Names);
    }

    [PixelFact]
    public void ChangedTextureGoesUpOncePerFrameAtMost()
    {
        var (first, sameFrame, nextFrame) = PixelWindow.Run(r =>
        {
            var tex = Texture2D.Solid(8, 8, Color.Red);
            var quad = Blit.Quad(new Rect(0, 0, 8, 8), tex, null, Color.White, "t");
            r.DrawQuad(quad);
            var a = r.Uploads;
            // Two changes and two draws follow within the same frame, and b - a must stay 0. The
            // changes are not lost: the first draw of the next frame uploads once for both.
            tex.Apply();
            r.DrawQuad(quad);
            tex.Apply();
            r.DrawQuad(quad);
            var b = r.Uploads;
            // These three calls cross the frame boundary; without them the last draw would still
            // belong to the first frame.
            r.EndFrame();
            r.Present();
            r.BeginFrame();
            r.DrawQuad(quad);
            return (a, b - a, r.Uploads - b);
        });
        Assert.True(first >= 1);
        Assert.Equal(0, sameFrame);
        Assert.Equal(1, nextFrame);
    }

    [PixelFact]
    public void TexturesDroppedWithoutDestroyGiveBackTheirGpuCopy()
    {
        var (before, drawn, swept) = PixelWindow.Run(r =>
        {
            r.SweepDropped();
            var start = r.LiveGpuBytes;
            DrawThrowaways(r);
            var up = r.LiveGpuBytes;
            // The textures must be found unreachable and their finalizers finished before the
            // sweep, or their GPU copies could still be counted.
            GC.Collect();
            GC.WaitForPendingFinalizers();
            r.SweepDropped();
            return (start, up, r.LiveGpuBytes);
        });
        // Three textures of 64 by 64 pixels at four bytes each come to 49152 bytes.
        Assert.True(drawn >= before + 3 * 64 * 64 * 4, $"{drawn} after drawing, {before} before");
        // Leftovers of earlier tests may go in the same sweep, so at most what was there before.
        Assert.True(swept <= before, $"{swept} after the sweep, {before} before");
    }

    /// <summary>
    /// Keeps the textures' references in a stack frame that is gone on return. Inlined into the
    /// caller, they could stay reachable there and survive the collection.
    /// </summary>
    [MethodImpl(MethodImplOptions.NoInlining)]
    static void DrawThrowaways(RaylibRenderer r)
    {
        for (var i = 0; i < 3; i++)
            r.DrawQuad(Blit.Quad(new Rect(0, 0, 8, 8), Texture2D.Solid(64, 64, Color.Red), null, Color.White, "throwaway"));
    }

    [PixelFact]
    public void TiledDashLineHasGapsAlongItsLength()
    {
        var row = PixelWindow.Run(r =>
        {
            var cam = GraphicsScene.Camera(0.5f, Color.Black);
            var line = new GameObject("line").AddComponent<LineRenderer>();
            // The camera shows one unit across 100 pixels, so the line spans the full width and is
            // ten pixels thick, with row 50 in its middle.
            line.SetPositions([new Vector3(-0.5f, 0, 0), new Vector3(0.5f, 0, 0)]);
            line.StartWidth = line.EndWidth = 0.1f;
            line.TextureMode = LineTextureMode.Tile;
            line.Texture = LineRenderer.DashTexture(4, 4);
            var shot = ScenePixelTests.Shoot(r, cam, 100, 100);
            return Enumerable.Range(0, 100).Select(x => shot.GetPixel32(x, 50).R > 128).ToArray();
        });
        // Ten pixels of line per texture repeat: five lit, five dark, ten times over.
        var lit = row.Count(b => b);
        Assert.InRange(lit, 40, 60);
        // Counts changes between neighbouring pixels. Ten dashes and ten gaps have 19 borders
        // between them; the range allows for a blurred or cut-off one at the ends.
        var runs = row.Zip(row.Skip(1)).Count(p => p.First != p.Second);
        Assert.InRange(runs, 17, 20);
    }

    [PixelFact]
    public void DrawnArtLetsItsCpuPixelsGoAndAReaderGetsTheSamePixelsBack()
    {
        const string Svg = "<svg xmlns='http://www.w3.org/2000/svg' width='40' height='30'><circle cx='20' cy='15' r='12' fill='#e0608a'/><rect x='2' y='2' width='10' height='6' fill='#5fbf9a'/></svg>";
        var (letGo, same, kept, painted) = PixelWindow.Run(r =>
        {
            var art = Engine.Art.SvgRasterizer.Rasterize(Svg, name: "pixels-let-go", noted: false)!;
            // Copied before the draw, because drawing makes the texture drop its own array.
            var before = art.Pixels.ToArray();
            // The counterpart without a recipe: nothing could make its pixels again, so drawing
            // must leave them in place.
            var painted = Texture2D.Solid(8, 8, Color.Red);
            painted.Apply();
            r.DrawQuad(Blit.Quad(new Rect(0, 0, 40, 30), art, null, Color.White, "art"));
            r.DrawQuad(Blit.Quad(new Rect(0, 0, 8, 8), painted, null, Color.White, "painted"));
            // Has to be read before the next line, where reading Pixels brings them back and would
            // turn the flag false.
            var letGo = art.PixelsLetGo;
            var same = art.Pixels.AsSpan().SequenceEqual(before);
            // Read once, the pixels stay: a texture read now and then is not drawn over and over.
            return (letGo, same, !art.LetPixelsGo() && !art.PixelsLetGo, !painted.PixelsLetGo);
        });
        Assert.True(letGo, "the drawn art kept its CPU copy");
        Assert.True(same, "the pixels drawn again differ from the first");
        Assert.True(kept, "pixels read back were let go again");
        Assert.True(painted, "a texture without a recipe lost its pixels");
    }

    [PixelFact]
    public void ArtLetGoBeforeItWasEverDrawnIsMadeAgainForTheGpuAndGoesAgain()
    {
        const string Svg = "<svg xmlns='http://www.w3.org/2000/svg' width='40' height='30'><rect width='40' height='30' fill='#e0608a'/></svg>";
        var (wentAtOnce, wentAgain, shown) = PixelWindow.Run(r =>
        {
            var art = Engine.Art.SvgRasterizer.Rasterize(Svg, name: "hidden-art", noted: false)!;
            // Dropped before the first draw, so there is no GPU copy yet and the upload has to
            // make the pixels again itself.
            var wentAtOnce = art.LetPixelsGo();
            var cam = GraphicsScene.Camera(0.32f, Color.Black);
            new GameObject("art").AddComponent<SpriteRenderer>().Sprite = Sprite.Create(art, 40);
            var shot = ScenePixelTests.Shoot(r, cam, 16, 16);
            // The upload's own reading is nobody's need of the pixels: the GPU holds them now.
            return (wentAtOnce, art.PixelsLetGo, shot.GetPixel32(8, 8));
        });
        Assert.True(wentAtOnce, "a picture never drawn kept its pixels");
        Assert.True(wentAgain, "drawing a let-go picture kept its CPU copy for good");
        Assert.Equal(new Color32(0xe0, 0x60, 0x8a, 255), shown);
    }
}
