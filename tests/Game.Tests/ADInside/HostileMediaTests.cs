/*
 * Feeds the banner icon addresses that misbehave or point at the local disk, and checks that the
 * icon is dropped while the GIF still loads. The first test serves the icon from a second server
 * and bounds time, memory and cache writes. The second names a real, readable picture on disk, so
 * only a refusal of the address can keep it from showing. In both, a loadNum of 1 means that the
 * GIF alone arrived.
 */
using ADInsideUI_UI;
using Engine.Core;
using Engine.Tests.Net;
using Xunit;

namespace Game.Tests.ADInside;

public class HostileMediaTests
{
    [Theory]
    [InlineData("an endless body")]
    [InlineData("a body over the cap")]
    [InlineData("a server that stalls")]
    public void AHostileIconFailsWithinItsTimeOutUnderTheCapAndIsNotCached(string @case)
    {
        using var w = new PromoWorld();
        using var hostile = new LoopbackServer();
        var chunk = new byte[16 * 1024];
        hostile.Set("/hostile/icon.png", @case switch
        {
            "an endless body" => new LoopbackServer.Answer(200, chunk, Endless: true),
            "a body over the cap" => new LoopbackServer.Answer(200, new byte[MediaLimits.IconBytes + 1]),
            _ => new LoopbackServer.Answer(200, PromoWorld.IconPng(8, 8), DelayMs: 60_000),
        });
        var iconUrl = hostile.BaseUrl + "/hostile/icon.png";
        w.PutData("v1", icon: iconUrl);

        // This total only grows and covers the whole process, so buffers that were already
        // collected still count towards the 48 MiB bound.
        var before = GC.GetTotalAllocatedBytes(precise: true);
        var card = w.Card(gif: true);
        Assert.True(w.RunUntil(() => Log.Contains("not loaded from " + iconUrl)), @case);
        var allocated = GC.GetTotalAllocatedBytes(precise: true) - before;

        Assert.True(allocated < 48L * 1024 * 1024, $"{@case}: {allocated} bytes allocated");
        Assert.False(File.Exists(PromoCache.PathFor(iconUrl)), @case);
        Assert.True(w.RunUntil(() => card.loadNum == 1), "the GIF still loads");
        Assert.False(PromoWorld.Shown(card));
        Assert.Empty(Log.Errors);
    }

    [Theory]
    [InlineData("a bare path")]
    [InlineData("a file: address")]
    public void BannerDataNamingALocalFileReadsAndCachesNothing(string @case)
    {
        using var w = new PromoWorld();
        var secret = Path.Combine(Path.GetTempPath(), "murmel-secret-" + Guid.NewGuid().ToString("N")[..8] + ".png");
        File.WriteAllBytes(secret, PromoWorld.IconPng(8, 8));
        try
        {
            var icon = @case == "a bare path" ? secret : "file://" + secret;
            w.PutData("v1", icon: icon);
            var card = w.Card(gif: true);
            // Also stops at 2, the outcome that must not happen, so that a local file being read
            // fails at the assertion below and not as a timeout.
            Assert.True(w.RunUntil(() => card.loadNum == 2 || (card.loadNum == 1 && Log.Contains("refused"))), @case);
            w.Driver.RunSeconds(1f);

            Assert.Equal(1, card.loadNum);
            Assert.False(PromoWorld.Shown(card));
            Assert.Null(card.m_uniIconImage?.IconTexture);
            Assert.Single(Log.Entries, e => e.Message.Contains("refused") && e.Message.Contains(icon));
            // GetFiles promises no order, so both lists are sorted. Only the data and the GIF may
            // be in the cache.
            var cached = Directory.GetFiles(PromoCache.Folder).Select(Path.GetFileName).OrderBy(n => n).ToArray();
            var expected = new[] { PromoCache.PathFor(w.Server.Url(PromoWorld.DataPath)), PromoCache.PathFor(w.Server.Url(PromoWorld.GifPath)) }
                .Select(Path.GetFileName).OrderBy(n => n).ToArray();
            Assert.Equal(expected, cached);
        }
        finally { File.Delete(secret); }
    }
}
