/*
 * Runs and paints the ad and banner whose state DesktopSdkAds.Shared holds. Step reserves the
 * banner's band, captures the pointer, advances the countdown and handles the closing press; Draw
 * then paints from the same state. Both take their rectangles from the same static helpers, so the
 * button drawn is the button hit.
 */
using System.Numerics;
using Engine.Core;
using Engine.Frames;
using Engine.Graphics;
using Engine.Input;
using Game.Content;

namespace Game.Desktop.Sdk;

/// <summary>
/// The simulated ads on screen: a dimmed game under a card with a countdown and, when it may be
/// closed, a close button; and the banner strip. While an ad shows it owns the pointer.
/// </summary>
public sealed class SimulatedAdOverlay : IFrameSystem, IDrawPass
{
    readonly OverlayPainter _painter = new();
    Texture2D? _art;

    public static Rect CardRect(int w, int h) => new(w * 0.1f, h * 0.2f, w * 0.8f, h * 0.56f);

    public static Rect CloseRect(int w, int h)
    {
        var card = CardRect(w, h);
        var size = Math.Max(36f, w * 0.09f);
        // Leaves a gap of a fifth of the button's size to the card's top and right edges. At 540
        // wide the button is 48.6 pixels; below 400 wide the minimum of 36 applies.
        return new Rect(card.XMax - size * 1.2f, card.Y + size * 0.2f, size, size);
    }

    /// <summary>The banner strip's height on a screen <paramref name="h"/> pixels tall.</summary>
    public static float BannerHeight(int h) => Math.Max(48f, h * 0.075f);

    public void Step()
    {
        var ads = DesktopSdkAds.Shared;
        // The canvases lay their controls out clear of the banner, so nothing to see or tap lies under it.
        var band = ads.BannerVisible ? BannerHeight(Screen.Height) : 0f;
        // Set on each step, before the return for no ad, so a hidden banner gives its band back as
        // zeros.
        Screen.Reserve(ads.BannerVisible && ads.BannerTop ? band : 0f, ads.BannerVisible && !ads.BannerTop ? band : 0f);
        var ad = ads.Showing;
        // Closing an ad below leaves this set until the next step, so the closing press stays
        // captured.
        GameInput.Captured = ad != null;
        if (ad == null) return;
        // Unscaled time keeps the countdown running while the game's time scale is zero.
        ads.Tick(Time.UnscaledDeltaTime);
        // Reads Showing again because the tick may have ended the ad.
        if (ads.Showing == null || !ads.Showing.Closable || !GameInput.RawButtonDown(0)) return;
        var p = GameInput.PointerTopLeft;
        var close = CloseRect(Screen.Width, Screen.Height);
        if (close.Contains(p)) ads.Close();
    }

    public void Draw(IRenderer r)
    {
        var ads = DesktopSdkAds.Shared;
        int w = r.Width, h = r.Height;
        // Painted first, so a showing ad's dimming and card lie over the banner.
        if (ads.BannerVisible) DrawBanner(r, w, h, ads.BannerTop);
        var ad = ads.Showing;
        if (ad == null) return;
        _painter.Box(r, new Rect(0, 0, w, h), new Color(0.16f, 0.08f, 0.16f, 0.62f), null, "ad-dim");
        var card = CardRect(w, h);
        _painter.Panel(r, card, "FFF6EC", "E0608A", 28, "ad-card");
        // Scales text sizes and offsets to a 540 pixel wide layout: at 1080 wide, the 20 unit
        // heading is 40 pixels.
        var unit = w / 540f;
        _painter.Text(r, ad.Kind == AdKind.Rewarded ? "Reward video" : "Sponsored", new Vector2(card.Center.X, card.Y + 40 * unit), 20 * unit, Palette.Grape);
        // Fetched when the first ad is drawn, then kept for later ones.
        _art ??= GameArt.Sprite("Splash/logo", 320).Texture;
        var artSize = card.Width * 0.55f;
        _painter.Box(r, new Rect(card.Center.X - artSize / 2, card.Y + card.Height * 0.18f, artSize, artSize), Color.White, _art, "ad-art");
        _painter.Text(r, "Bubble Spa Friends", new Vector2(card.Center.X, card.YMax - 110 * unit), 30 * unit, Palette.PinkInk, bold: true);
        var status = ad.Closable
            ? (ad.Kind == AdKind.Rewarded ? "Reward earned!" : "Thanks for watching")
            : (ad.Kind == AdKind.Rewarded ? $"Reward in {DesktopSdkAds.Seconds(ad.Countdown)} s" : $"Ad · {DesktopSdkAds.Seconds(ad.Countdown)}");
        _painter.Text(r, status, new Vector2(card.Center.X, card.YMax - 60 * unit), 22 * unit, Palette.Ink);
        if (!ad.Closable) return;
        var close = CloseRect(w, h);
        // Half the width as radius turns the square into a disc.
        _painter.Panel(r, close, "FF9EBB", "E0608A", close.Width / 2, "ad-close");
        _painter.Text(r, "×", close.Center, close.Height * 0.6f, Color.White, bold: true);
    }

    void DrawBanner(IRenderer r, int w, int h, bool top)
    {
        var bh = BannerHeight(h);
        var rect = new Rect(0, top ? 0 : h - bh, w, bh);
        _painter.Panel(r, rect, "FFFFFF", "9A7FD1", 10, "ad-banner");
        _painter.Text(r, "Ad · Cosy Puzzle Town — play free", rect.Center, bh * 0.34f, Palette.Grape);
    }
}
