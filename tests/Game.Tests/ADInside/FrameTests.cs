/*
 * Exercises the frame around a banner card: the countdown that closes it, the analytics events
 * sent for videos and taps, and the cards that stay hidden because a medium failed. The position
 * given to a card decides whether it has a countdown and comes back as "page" in its events. Tests
 * wait on a condition with RunUntil first and only then advance by fixed times, so load time does
 * not disturb the timing.
 */
using ADInsideUI_UI;
using Engine.Core;
using Game.Desktop;
using Xunit;

namespace Game.Tests.ADInside;

public class FrameTests
{
    [Fact]
    public void AVideoStartsTheCountdownWhichClosesTheFrame()
    {
        using var w = new PromoWorld();
        var card = w.Card(gif: false, position: 1);
        var frame = card.Frame!;
        Assert.True(w.RunUntil(() => frame.IsCounting));
        Assert.True(frame.CountdownShown);
        Assert.Equal("21", frame.CountdownText);
        // Counted from the start, the checks fall at 0.5, 19.5, 20.5 and 21.1 s and expect 20, 1,
        // 0 and a closed frame. The first three sit mid-second, so being a game frame early or
        // late does not change the number.
        w.Driver.RunSeconds(0.5f);
        Assert.Equal("20", frame.CountdownText);
        w.Driver.RunSeconds(19f);
        Assert.Equal("1", frame.CountdownText);
        w.Driver.RunSeconds(1f);
        Assert.Equal("0", frame.CountdownText);
        Assert.True(frame.GameObject.ActiveSelf);
        w.Driver.RunSeconds(0.6f);
        Assert.False(frame.GameObject.ActiveSelf);
        Assert.Equal(new[] { "[{\"chanpin\":\"Pet Parlour\",\"page\":1}]" }, PromoWorld.Events("download"));
        Assert.Single(PromoWorld.Events("dow_over"));
    }

    [Fact]
    public void APositionWithoutCountdownShowsNoBadgeAndStays()
    {
        using var w = new PromoWorld();
        var card = w.Card(gif: false, position: 0);
        Assert.True(w.RunUntil(() => PromoWorld.Shown(card)));
        Assert.False(card.Frame!.CountdownShown);
        // Longer than the 21 s or so in which position 1 closes its frame, so a hidden countdown
        // would have ended by now.
        w.Driver.RunSeconds(25f);
        Assert.True(card.Frame!.GameObject.ActiveSelf);
    }

    [Fact]
    public void AGifSendsNoLoadEventsAndStartsNoCountdown()
    {
        using var w = new PromoWorld();
        var card = w.Card(gif: true, position: 1);
        Assert.True(w.RunUntil(() => PromoWorld.Shown(card)));
        Assert.Empty(PromoWorld.Events("download"));
        Assert.Empty(PromoWorld.Events("dow_over"));
        Assert.False(card.Frame!.IsCounting);
    }

    [Fact]
    public void TwoBannersEachDriveTheirOwnFrame()
    {
        using var w = new PromoWorld();
        var a = w.Card(gif: false, position: 1);
        var b = w.Card(gif: false, position: 2);
        Assert.True(w.RunUntil(() => a.Frame!.IsCounting && b.Frame!.IsCounting));
        // The two videos may finish in either order, so the events are sorted before the
        // comparison.
        Assert.Equal(new[] { "[{\"chanpin\":\"Pet Parlour\",\"page\":1}]", "[{\"chanpin\":\"Pet Parlour\",\"page\":2}]" },
            PromoWorld.Events("dow_over").Order());
    }

    [Fact]
    public void ACardWhoseMediumFailsStaysHiddenAndStoresNoVersion()
    {
        using var w = new PromoWorld();
        // This data is valid and carries v2, but its GIF was never put on the server and is
        // answered with 404.
        w.Server.Put("/promo/other.json", w.DataJson("v2", gif: w.Server.Url("/promo/missing.gif")));
        var good = w.Card(gif: true);
        var broken = w.Card(gif: true, jsonPath: w.Server.Url("/promo/other.json"));
        Assert.True(w.RunUntil(() => PromoWorld.Shown(good)));
        Assert.True(w.RunUntil(() => w.Server.Count("/promo/missing.gif") > 0));
        // Once the request has been seen, three seconds leave room for the failure to arrive and
        // for a two-second growth, if one had wrongly started.
        w.Driver.RunSeconds(3f);
        Assert.Equal(0f, broken.Transform.LocalScale.X);
        // Only the icon counted. The stored version stays at the good card's v1, as a card that
        // never completes must not record its v2.
        Assert.Equal(1, broken.loadNum);
        Assert.Equal("v1", ADInsideUI.ADInsideUIVersion);
    }

    [Theory]
    [InlineData("https://store.example/app", true)]
    [InlineData("http://store.example/app", true)]
    [InlineData("javascript:alert(1)", false)]
    [InlineData("file:///etc/passwd", false)]
    [InlineData("market://details?id=x", false)]
    public void ATapSendsTouchAndOpensOnlyWebAddresses(string app, bool opened)
    {
        using var w = new PromoWorld();
        w.PutData("v1", app: app);
        var card = w.Card(gif: true, position: 3);
        Assert.True(w.RunUntil(() => PromoWorld.Shown(card)));
        // The card has to be shown first, because at scale zero there is nothing under the centre
        // of the screen to tap.
        w.Driver.Tap(new System.Numerics.Vector2(Engine.Frames.Screen.Width / 2f, Engine.Frames.Screen.Height / 2f));
        // The touch event is sent for refused addresses too; only the opening depends on the
        // scheme.
        Assert.Equal(new[] { "[{\"chanpin\":\"Pet Parlour\",\"page\":3}]" }, PromoWorld.Events("touch"));
        Assert.Equal(opened, UrlOpener.Opened.Contains(app));
    }

    [Theory]
    [InlineData("not a picture")]
    [InlineData("too large")]
    public void AnIconThatCannotShowIsReportedAndDoesNotCount(string kind)
    {
        using var w = new PromoWorld();
        // Either an image one pixel wider than the limit or bytes that are no image, both served
        // with status 200, so the download itself succeeds and the rejection has to come later.
        w.Server.Put(PromoWorld.IconPath, kind == "too large" ? PromoWorld.IconPng(MediaLimits.IconMaxSide + 1, 4) : "<html>oops</html>"u8.ToArray());
        var card = w.Card(gif: true);
        // This card is never shown, so the wait is for the analytics report instead.
        Assert.True(w.RunUntil(() => AnalyticsRecord.Of("logShowEvent").Any()));
        var report = AnalyticsRecord.ArgText(AnalyticsRecord.Of("logShowEvent").Single(), 1);
        Assert.Contains("\"IconTextuerIsNull\":true", report);
        w.Driver.RunSeconds(1f);
        Assert.Equal(1, card.loadNum);
        Assert.Equal(0f, card.Transform.LocalScale.X);
        Assert.Equal("", ADInsideUI.ADInsideUIVersion);
    }
}
