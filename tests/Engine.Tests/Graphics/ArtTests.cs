/*
 * Checks the picture decoders and encoders and the text drawing: GIF, PNG, JPEG, SVG and a
 * fallback font for Chinese. Files come either from the Fixtures folder beside this source file or
 * are written to the driver's data directory during the test. The decoders answer broken input
 * with an empty list or null instead of an exception, and the tests for GIF and SVG also look for
 * the log entry.
 */
using System.Runtime.CompilerServices;
using Engine.Art;
using Engine.Core;
using Engine.Graphics;
using Engine.Hosting;
using Xunit;

namespace Engine.Tests.Graphics;

/// <summary>A test that needs a font with Chinese characters; skipped with the reason on machines without one.</summary>
public sealed class ChineseFontFactAttribute : FactAttribute
{
    /// <summary>
    /// Skip is set while the attribute is being constructed, so the font check happens before the
    /// test body is entered.
    /// </summary>
    public ChineseFontFactAttribute()
    {
        if (!TextRasterizer.CanDraw('中')) Skip = "No font on this machine draws Chinese characters (install fonts-wqy-microhei)";
    }
}

public class ArtTests
{
    /// <summary>
    /// The compiler fills in the path of this source file, so fixtures are read from the source
    /// tree and need no copying to the output folder.
    /// </summary>
    static string Fixture(string name, [CallerFilePath] string here = "") =>
        Path.Combine(Path.GetDirectoryName(here)!, "Fixtures", name);

    /// <summary>
    /// A red rectangle that covers the whole 20 by 10 picture, so a sample from the middle is red
    /// at any size.
    /// </summary>
    const string Circle = "<svg xmlns='http://www.w3.org/2000/svg' width='20' height='10'><rect width='20' height='10' fill='#ff0000'/></svg>";

    [Fact]
    public void GifFramesComeWholeWithTheirDelays()
    {
        using var game = new TestDriver();
        var frames = GifDecoder.DecodeFile(Fixture("two-frames.gif"));
        Assert.Equal([100, 250], frames.Select(f => f.DelayMs));
        // Rows are stored from the bottom: the fixture's first frame has red on top, green below.
        Assert.Equal(new Color32(255, 0, 0, 255), frames[0].Texture.GetPixel32(0, 1));
        Assert.Equal(new Color32(0, 255, 0, 255), frames[0].Texture.GetPixel32(1, 0));
        Assert.Equal(new Color32(0, 0, 255, 255), frames[1].Texture.GetPixel32(0, 1));
        Assert.Equal(new Color32(255, 255, 255, 255), frames[1].Texture.GetPixel32(1, 0));
    }

    [Theory]
    [InlineData(new byte[0])]
    [InlineData(new byte[] { 0x47, 0x49, 0x46, 0x38, 0x39, 0x61, 1 })]
    [InlineData(new byte[] { 0x89, 0x50, 0x4E, 0x47 })]
    public void BrokenGifGivesNoFramesAndAWarning(byte[] bytes)
    {
        using var game = new TestDriver();
        // The name given to Decode has to appear in the warning, so that a reader of the log can
        // tell which picture failed.
        Assert.Empty(GifDecoder.Decode(bytes, "broken"));
        Assert.Contains(Log.Entries, e => e.Level == LogLevel.Warning && e.Message.Contains("broken"));
    }

    [Fact]
    public void PngKeepsPixelsAndJpegQualityTradesSizeForLoss()
    {
        using var game = new TestDriver();
        var tex = new Texture2D(64, 64);
        // The fixed seed gives the same noise on each run of a given runtime. Noise compresses
        // badly, which makes the effect of the JPEG quality on the size plain.
        var rnd = new Random(3);
        rnd.NextBytes(tex.Pixels);
        // Every fourth byte is alpha. Making it opaque keeps partly transparent pixels out of the
        // exact comparison below.
        for (var i = 3; i < tex.Pixels.Length; i += 4) tex.Pixels[i] = 255;
        var png = ImageCodec.Decode(ImageCodec.EncodePng(tex))!;
        Assert.Equal(tex.Pixels, png.Pixels);
        var low = ImageCodec.EncodeJpeg(tex, 20);
        var high = ImageCodec.EncodeJpeg(tex, 95);
        Assert.True(low.Length < high.Length, $"quality 20: {low.Length} bytes, 95: {high.Length}");
        // JPEG changes pixel values, so only the size is compared.
        Assert.Equal((64, 64), (ImageCodec.Decode(low)!.Width, ImageCodec.Decode(low)!.Height));
    }

    [Theory]
    [InlineData(new byte[0])]
    [InlineData(new byte[] { 1, 2, 3, 4, 5, 6, 7, 8 })]
    [InlineData(new byte[] { 0x89, 0x50, 0x4E, 0x47, 0x0D, 0x0A, 0x1A, 0x0A, 0, 0 })]
    public void BytesThatAreNoPictureDecodeToNull(byte[] bytes) => Assert.Null(ImageCodec.Decode(bytes));

    /// <summary>
    /// The longer side is brought down to the maximum and the other follows: 1000x400 is scaled by
    /// 0.512, and 204.8 rounds to 205. A picture already within the limit, such as 100x50, is not
    /// enlarged.
    /// </summary>
    [Theory]
    [InlineData(1000, 400, 512, 512, 205)]
    [InlineData(300, 600, 512, 256, 512)]
    [InlineData(100, 50, 512, 100, 50)]
    public void DecodingToAMaximumSideKeepsTheAspect(int w, int h, int max, int ew, int eh)
    {
        using var game = new TestDriver();
        var path = Path.Combine(game.DataDir, "photo.png");
        File.WriteAllBytes(path, ImageCodec.EncodePng(Texture2D.Solid(w, h, Color.Red)));
        var t = ImageCodec.DecodeFile(path, max)!;
        Assert.Equal((ew, eh), (t.Width, t.Height));
        Assert.Null(ImageCodec.DecodeFile(Path.Combine(game.DataDir, "none.png"), max));
    }

    [Fact]
    public void SvgIsRasterisedAtTheAskedSizeAndCachedPerFileAndSize()
    {
        using var game = new TestDriver();
        var path = Path.Combine(game.DataDir, "box.svg");
        File.WriteAllText(path, Circle);
        // A width of 0 means that it follows from the height: the picture is 2 to 1, so a height
        // of 40 gives 80.
        var a = SvgRasterizer.RasterizeFile(path, 0, 40)!;
        Assert.Equal((80, 40), (a.Width, a.Height));
        // Equal requests get the very same texture object, so whoever changes its pixels changes
        // them for the other users too.
        Assert.Same(a, SvgRasterizer.RasterizeFile(path, 0, 40));
        Assert.NotSame(a, SvgRasterizer.RasterizeFile(path, 0, 20));
        Assert.Equal(new Color32(255, 0, 0, 255), a.GetPixel32(40, 20));
    }

    [Fact]
    public void BrokenSvgIsNullAndLogged()
    {
        using var game = new TestDriver();
        Assert.Null(SvgRasterizer.Rasterize("<svg", name: "broken"));
        Assert.Contains(Log.Errors, e => e.Message.Contains("broken"));
    }

    [ChineseFontFact]
    public void ChineseCharactersAreDrawnThroughAFallbackFont()
    {
        using var game = new TestDriver();
        var req = new TextRequest("A中", "DejaVu Sans", 32, Color.Black);
        var mixed = TextRasterizer.Render(req);
        var latin = TextRasterizer.Render(req with { Text = "A" });
        // The second character has to add more than 20 pixels at font size 32, so one that was
        // dropped or drawn with almost no width fails.
        Assert.True(mixed.Width > latin.Width + 20, $"'A中' is {mixed.Width} wide, 'A' {latin.Width}");
        // The Chinese half has ink of its own.
        var inked = 0;
        // Starts where the text "A" alone would end, to leave out the ink of the Latin letter.
        // Only pixels more than half opaque count, which ignores faint edges.
        for (var x = latin.Width; x < mixed.Width; x++)
            for (var y = 0; y < mixed.Height; y++) if (mixed.GetPixel32(x, y).A > 128) inked++;
        Assert.True(inked > 30, $"{inked} inked pixels in the Chinese character");
    }
}
