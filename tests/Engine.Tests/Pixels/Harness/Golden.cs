using System.Runtime.CompilerServices;
using Engine.Art;
using Engine.Graphics;
using Xunit;

namespace Engine.Tests.Pixels;

/// <summary>
/// Compares pictures with the golden PNGs in Pixels/Golden under one shared tolerance. A missing golden
/// fails; MURMEL_WRITE_GOLDENS=1 writes the picture as the new golden instead (look at it before committing).
/// </summary>
public static class Golden
{
    /// <summary>A channel may differ by this much (of 255) before the pixel counts as different.</summary>
    public const int ChannelTolerance = 16;

    /// <summary>The share of pixels that may differ beyond <see cref="ChannelTolerance"/>.</summary>
    public const double DifferingShare = 0.005;

    public const string WriteVariable = "MURMEL_WRITE_GOLDENS";

    static string Folder([CallerFilePath] string here = "") => Path.Combine(Path.GetDirectoryName(Path.GetDirectoryName(here)!)!, "Golden");

    public static string PathOf(string name) => Path.Combine(Folder(), name + ".png");

    public static void Match(string name, Texture2D picture)
    {
        var path = PathOf(name);
        if (Environment.GetEnvironmentVariable(WriteVariable) == "1")
        {
            Directory.CreateDirectory(Folder());
            File.WriteAllBytes(path, ImageCodec.EncodePng(picture));
            return;
        }
        Assert.True(File.Exists(path), $"Golden '{name}' is missing ({path}); run with {WriteVariable}=1 to write it, then look at it.");
        var golden = ImageCodec.DecodeFile(path)!;
        Assert.True(golden.Width == picture.Width && golden.Height == picture.Height,
            $"Golden '{name}' is {golden.Width}x{golden.Height}, the picture {picture.Width}x{picture.Height}");
        var differing = CountDiffering(golden, picture);
        var allowed = (int)(DifferingShare * picture.Width * picture.Height);
        if (differing > allowed)
        {
            var actual = Path.Combine(Path.GetTempPath(), $"murmel-{name}.actual.png");
            File.WriteAllBytes(actual, ImageCodec.EncodePng(picture));
            Assert.Fail($"'{name}': {differing} pixels differ from the golden (at most {allowed} may); the picture is at {actual}");
        }
    }

    public static int CountDiffering(Texture2D a, Texture2D b)
    {
        var pa = a.Pixels;
        var pb = b.Pixels;
        var count = 0;
        for (var i = 0; i < pa.Length; i += 4)
            for (var c = 0; c < 4; c++)
                if (Math.Abs(pa[i + c] - pb[i + c]) > ChannelTolerance) { count++; break; }
        return count;
    }
}
