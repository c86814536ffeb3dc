/*
 * Follows a banner card from download to display and checks where its data and media came from:
 * the server, the disk cache or the shipped copy. Each test builds a PromoWorld, creates a card
 * and runs frames until it shows. Tests of a second start call Restart in between, which keeps the
 * server's request counts and the cached files, so the two starts can be compared.
 */
using ADInsideUI_UI;
using Engine.Core;
using Xunit;

namespace Game.Tests.ADInside;

public class BannerLoadTests
{
    const bool Gif = true;

    [Fact]
    public void FirstLoadFetchesCachesGrowsInAndStoresTheVersion()
    {
        using var w = new PromoWorld();
        var card = w.Card(gif: Gif);
        Assert.Equal(0f, card.Transform.LocalScale.X);
        Assert.True(w.RunUntil(() => PromoWorld.Shown(card)), "the card grows in");

        Assert.Equal("v1", ADInsideUI.ADInsideUIVersion);
        Assert.Equal("Pet Parlour", card.ShownText);
        Assert.Equal(1, w.Server.Count(PromoWorld.DataPath));
        Assert.Equal(1, w.Server.Count(PromoWorld.IconPath));
        Assert.Equal(1, w.Server.Count(PromoWorld.GifPath));
        Assert.True(File.Exists(PromoCache.PathFor(w.Server.Url(PromoWorld.DataPath))));
        Assert.True(File.Exists(PromoCache.PathFor(w.Server.Url(PromoWorld.IconPath))));
        Assert.Empty(Log.Errors);
    }

    [Fact]
    public void GrowInTakesTwoSecondsAfterBothMediaAreReady()
    {
        using var w = new PromoWorld();
        var card = w.Card(gif: Gif);
        // The count reaches 2 once the icon and the GIF are both ready, and the growth is timed
        // from there.
        Assert.True(w.RunUntil(() => card.loadNum == 2));
        w.Driver.RunSeconds(1f);
        // Halfway through two seconds the scale should be near 0.5; the second run brings the
        // total to 2.1 s, just past the end.
        Assert.InRange(card.Transform.LocalScale.X, 0.4f, 0.6f);
        w.Driver.RunSeconds(1.1f);
        Assert.Equal(1f, card.Transform.LocalScale.X);
    }

    [Fact]
    public void SameVersionTakesTheMediaFromTheCache()
    {
        using var w = new PromoWorld();
        var first = w.Card(gif: Gif);
        Assert.True(w.RunUntil(() => PromoWorld.Shown(first)));
        // Taken before the restart because the server goes on counting: equal totals afterwards
        // mean that no medium was requested again.
        var mediaAsked = w.Server.Count(PromoWorld.IconPath) + w.Server.Count(PromoWorld.GifPath);
        var cachedData = File.GetLastWriteTimeUtc(PromoCache.PathFor(w.Server.Url(PromoWorld.DataPath)));

        w.Restart();
        var card = w.Card(gif: Gif);
        Assert.True(w.RunUntil(() => PromoWorld.Shown(card)));
        Assert.Equal(mediaAsked, w.Server.Count(PromoWorld.IconPath) + w.Server.Count(PromoWorld.GifPath));
        // An unchanged write time shows that data of the same version did not replace the cached
        // file.
        Assert.Equal(cachedData, File.GetLastWriteTimeUtc(PromoCache.PathFor(w.Server.Url(PromoWorld.DataPath))));
        Assert.Equal("v1", ADInsideUI.ADInsideUIVersion);
    }

    [Fact]
    public void NewVersionFetchesTheMediaAgainAndStoresIt()
    {
        using var w = new PromoWorld();
        w.ShowOnce(Gif);
        w.PutData("v2");

        w.Restart();
        var card = w.Card(gif: Gif);
        Assert.True(w.RunUntil(() => PromoWorld.Shown(card)));
        // One request comes from ShowOnce and one from the card after the restart.
        Assert.Equal(2, w.Server.Count(PromoWorld.IconPath));
        Assert.Equal(2, w.Server.Count(PromoWorld.GifPath));
        Assert.Equal("v2", ADInsideUI.ADInsideUIVersion);
        Assert.Contains("\"v2\"", File.ReadAllText(PromoCache.PathFor(w.Server.Url(PromoWorld.DataPath))));
    }

    [Fact]
    public void TimedOutDataFallsBackToTheCachedCopy()
    {
        using var w = new PromoWorld();
        w.ShowOnce(Gif);
        // The server now holds v9 but will not answer, so a card showing v1 can only have read it
        // from the cache that ShowOnce filled.
        w.PutData("v9");
        w.Server.Stalled[PromoWorld.DataPath] = true;

        w.Restart();
        var card = w.Card(gif: Gif);
        Assert.True(w.RunUntil(() => PromoWorld.Shown(card)));
        Assert.Equal("v1", card.Data.version);
        Assert.Equal(1, w.Server.Count(PromoWorld.IconPath));
        Assert.True(Log.Contains("将从缓存读取"));
    }

    [Fact]
    public void WithoutACacheTheBuiltInCopyShows()
    {
        using var w = new PromoWorld();
        // Stalled before the first card exists, so nothing has been cached and the loader has to
        // go on to the shipped copy.
        w.Server.Stalled[PromoWorld.DataPath] = true;
        var card = w.Card(gif: Gif);
        Assert.True(w.RunUntil(() => PromoWorld.Shown(card)), "the shipped banner shows offline");
        Assert.Equal("builtin-1", ADInsideUI.ADInsideUIVersion);
        Assert.StartsWith("Pet Parlour", card.ShownText);
        Assert.True(Log.Contains("将从本地读取"));
    }

    [Theory]
    [InlineData("not json at all")]
    [InlineData("[1, 2]")]
    public void GarbledDataIsNotCachedAndFallsBack(string garbled)
    {
        using var w = new PromoWorld();
        w.ShowOnce(Gif);
        // One row does not parse at all; the other is valid JSON but an array. Both must leave the
        // cached v1 file as it was, since it is what the card falls back to.
        w.Server.Put(PromoWorld.DataPath, garbled);

        w.Restart();
        var card = w.Card(gif: Gif);
        Assert.True(w.RunUntil(() => PromoWorld.Shown(card)));
        Assert.Equal("v1", card.Data.version);
        Assert.Contains("\"v1\"", File.ReadAllText(PromoCache.PathFor(w.Server.Url(PromoWorld.DataPath))));
        Assert.Contains(Log.Entries, e => e.Level == LogLevel.Warning && e.Message.Contains("could not be read") || e.Message.Contains("not a JSON object"));
    }

    [Fact]
    public void DefaultTimeoutIsThreeSeconds() => Assert.Equal(3, new ADInsideUI().loadTimeout);
}
