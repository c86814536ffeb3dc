using System.Runtime.CompilerServices;
using Engine.Art;
using Engine.Graphics;
using Xunit;

namespace Engine.Tests.Pixels;

/// <summary>
/// Compares pictures with the golden PNGs in Pixels/Golden of the calling test's project under one
/// shared tolerance. A missing golden fails, and so does a picture of one colour (what a draw from the
/// wrong thread, or no draw at all, gives); MURMEL_WRITE_GOLDENS=1 writes the picture as the new golden
/// instead (look at it before committing).
/// </summary>
public static class Golden
{
    /// <summary>A channel may differ by this much (of 255) before the pixel counts as different.</summary>
    public const int ChannelTolerance = 16;

    /// <summary>The share of pixels that may differ beyond <see cref="ChannelTolerance"/>.</summary>
    public const double DifferingShare = 0.005;

    public const string WriteVariable = "MURMEL_WRITE_GOLDENS";

    /// <summary>The golden folder of the project that holds <paramref name="testFile"/>.</summary>
    public static string Folder(string testFile)
    {
        for (var dir = Path.GetDirectoryName(testFile); dir != null; dir = Path.GetDirectoryName(dir))
            if (Directory.EnumerateFiles(dir, "*.csproj").Any()) return Path.Combine(dir, "Pixels", "Golden");
        throw new InvalidOperationException($"{testFile} is in no test project");
    }

    public static string PathOf(string name, [CallerFilePath] string testFile = "") => Path.Combine(Folder(testFile), name + ".png");

    public static void Match(string name, Texture2D picture, [CallerFilePath] string testFile = "")
    {
        Assert.False(IsUniform(picture), $"'{name}': the picture is all one colour; nothing was drawn (or it was drawn from another thread)");
        var path = PathOf(name, testFile);
        if (Environment.GetEnvironmentVariable(WriteVariable) == "1")
        {
            Directory.CreateDirectory(Folder(testFile));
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

    /// <summary>Whether every pixel of the picture is the same.</summary>
    public static bool IsUniform(Texture2D picture)
    {
        var p = picture.Pixels;
        for (var i = 4; i < p.Length; i += 4)
            if (p[i] != p[0] || p[i + 1] != p[1] || p[i + 2] != p[2] || p[i + 3] != p[3]) return false;
        return true;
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
