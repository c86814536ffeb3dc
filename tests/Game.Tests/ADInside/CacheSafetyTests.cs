/*
 * Checks how addresses become file paths: downloads must land inside the cache folder whatever
 * their URL looks like, and only plain file names may select a shipped copy. The first test runs a
 * real download through the config manager's routine and inspects the files written, while the
 * others call PromoCache directly.
 */
using ADInsideUI_UI;
using Engine.Frames;
using Engine.Routines;
using Xunit;

namespace Game.Tests.ADInside;

public class CacheSafetyTests
{
    [Theory]
    [InlineData("/media/../x.png", ".png")]
    [InlineData("/media/..\\..\\x.gif", ".gif")]
    [InlineData("/media/pic.png?name=../../evil.sh", ".png")]
    [InlineData("/media/evil.sh", ".bin")]
    [InlineData("/media/", ".bin")]
    public void HostileNamesAreCachedInsideTheCacheFolder(string path, string extension)
    {
        using var w = new PromoWorld();
        // Dot segments collapse when a URL is parsed, so "/media/../x.png" is requested as
        // "/x.png"; the server also matches on the path without its query. The files are therefore
        // stored under the resolved paths.
        w.Server.Put("/x.png", PromoWorld.IconPng(4, 4));
        w.Server.Put("/x.gif", GifWriter.Flat(2, 2, 1, 10, null));
        w.Server.Put("/media/pic.png", PromoWorld.IconPng(4, 4));
        w.Server.Put("/media/evil.sh", "echo hi");
        w.Server.Put("/media/", "index");
        var url = w.Server.Url(path);
        string? address = null;
        var host = ADInsideConfigMgr.Ensure();
        var routine = host.StartRoutine(host.UseUrl(url, true, 3, a => address = a));
        Assert.True(w.RunUntil(() => routine.IsDone));

        Assert.NotNull(address);
        // The trailing separator keeps a sibling folder whose name merely starts the same from
        // passing the prefix check.
        var folder = Path.GetFullPath(PromoCache.Folder) + Path.DirectorySeparatorChar;
        Assert.StartsWith(folder, Path.GetFullPath(address!));
        Assert.EndsWith(extension, address);
        // Preferences and .jsonl files are left out, so the one remaining file must be the
        // download.
        var written = w.DataFiles().Where(f => !f.StartsWith("prefs", StringComparison.Ordinal) && !f.EndsWith(".jsonl", StringComparison.Ordinal)).ToArray();
        Assert.All(written, f => Assert.StartsWith(PromoCache.FolderName + Path.DirectorySeparatorChar, f));
        Assert.Single(written);
    }

    [Theory]
    [InlineData("https://h/a/ADInsideData.json", true)]
    [InlineData("https://h/a/..", false)]
    [InlineData("https://h/a/..\\ADInsideData.json", false)]
    [InlineData("https://h/a/ADInsideData.json?x=1", false)]
    [InlineData("https://h/a/.hidden", false)]
    [InlineData("https://h/a/", false)]
    public void OnlyPlainNamesFindABuiltInCopy(string url, bool found)
    {
        Assert.Equal(found, PromoCache.ShippedPath(url) != null);
        if (found) Assert.Equal(Path.GetFullPath(Application.StreamingAssetsPath), Path.GetDirectoryName(PromoCache.ShippedPath(url)));
    }

    [Fact]
    public void DifferentAddressesWithOneLastSegmentKeepApart()
    {
        Assert.NotEqual(PromoCache.PathFor("https://a/one/icon.png"), PromoCache.PathFor("https://a/two/icon.png"));
        // The path must also be repeatable, or a later start could not find what an earlier one
        // stored.
        Assert.Equal(PromoCache.PathFor("https://a/one/icon.png"), PromoCache.PathFor("https://a/one/icon.png"));
    }
}
