/*
 * Checks picture requests through WebMgr against a local loopback server and a missing file. The
 * server and the frame driver are created for each test; a request is sent, then frames are run
 * until a callback or a log entry shows how it ended. Failures do not reach the caller's callback,
 * so those tests watch the log instead.
 */
using Core.Mgr;
using Engine.Art;
using Engine.Core;
using Engine.Graphics;
using Engine.Hosting;
using Engine.Tests.Net;
using Xunit;

namespace Game.Tests.Config;

public sealed class WebMgrTests : IDisposable
{
    readonly TestDriver _driver = new();
    readonly LoopbackServer _server = new();

    public void Dispose()
    {
        _server.Dispose();
        _driver.Dispose();
    }

    /// <summary>
    /// The picture is a solid 5 by 3 PNG. The delay holds back the answer, which lets a test
    /// outlast the request's time limit.
    /// </summary>
    void ServePicture(string path, int delayMs = 0) =>
        _server.Set(path, new LoopbackServer.Answer(200, ImageCodec.EncodePng(Texture2D.Solid(5, 3, Color.White)), delayMs, "image/png"));

    [Fact]
    public void A_picture_arrives_readable_and_named_after_its_address()
    {
        ServePicture("/icon.png");
        Texture2D? got = null;
        var url = _server.BaseUrl + "/icon.png";
        WebMgr.Ins.ReqTexture(url, t => got = t);
        LoopbackServer.RunUntil(_driver, () => got != null);
        Assert.Equal((5, 3, url), (got!.Width, got.Height, got.Name));
        // Pixel (4, 2) is the far corner of a 5 by 3 picture, so reading it shows that the pixels
        // can be reached and the size is real.
        Assert.Equal(255, got.GetPixel32(4, 2).A);
    }

    [Theory]
    [InlineData(null)]
    [InlineData("")]
    public void An_empty_address_sends_nothing_and_never_calls_back(string? url)
    {
        var called = false;
        WebMgr.Ins.ReqTexture(url, _ => called = true);
        // Nothing signals that no request was made, so the test gives a wrong one twenty frames
        // and some real time to show up.
        for (var i = 0; i < 20; i++) { _driver.RunFrame(); Thread.Sleep(2); }
        Assert.False(called);
        Assert.Empty(_server.Requests);
        Assert.DoesNotContain(Log.Entries, e => e.Level != LogLevel.Info);
    }

    [Fact]
    public void A_missing_local_photo_is_logged_and_never_calls_back()
    {
        var called = false;
        WebMgr.Ins.ReqTexture("file://" + Path.Combine(_driver.DataDir, "Photos", "none.png"), _ => called = true);
        LoopbackServer.RunUntil(_driver, () => Log.Contains("WebMgr: ConnectionError"));
        Assert.False(called);
    }

    [Fact]
    public void A_picture_that_comes_after_five_seconds_is_a_failure()
    {
        // The answer is due after 6.5 seconds but the wait below ends at 6.2, so the logged
        // failure must come from the time limit and not from the late answer.
        ServePicture("/slow.png", delayMs: 6500);
        var called = false;
        WebMgr.Ins.ReqTexture(_server.BaseUrl + "/slow.png", _ => called = true);
        LoopbackServer.RunUntil(_driver, () => Log.Contains("WebMgr: ConnectionError"), seconds: 6.2);
        Assert.True(Log.Contains("Request timeout"));
        Assert.False(called);
    }
}
