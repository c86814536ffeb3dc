using Engine.Art;
using Engine.Core;
using Engine.Graphics;

namespace Logic.Global;

/// <summary>
/// The build channel's logo sprites that the capture draws into the level photo. The screen manager
/// holds these as its logo fields; until it sets them, the game's own wordmark stands in for all three.
/// </summary>
public static class CaptureLogos
{
    /// <summary>The build channel, as the build constants hold it.</summary>
    public static string Channel => AppConst.ChannelMacro;

    public static Sprite? srLogoGP { get; set; }
    public static Sprite? srLogoHaiWaiIOS { get; set; }
    public static Sprite? srLogoCN { get; set; }

    static Sprite? _wordmark;

    static CaptureLogos() => Engine.Core.Lifecycle.OnReset(() =>
    {
        srLogoGP = srLogoHaiWaiIOS = srLogoCN = null;
    });

    /// <summary>"GoogleAndroid" and "Amazon" use the GP logo, "HaiWaiIOS" its own, every other channel the CN logo.</summary>
    public static Sprite? Pick(string channel, Sprite? gp, Sprite? haiWaiIos, Sprite? cn) => channel switch
    {
        "GoogleAndroid" or "Amazon" => gp,
        "HaiWaiIOS" => haiWaiIos,
        _ => cn,
    };

    public static Sprite Current() => Pick(Channel, srLogoGP, srLogoHaiWaiIOS, srLogoCN) ?? Wordmark();

    static Sprite Wordmark()
    {
        if (_wordmark.Alive()) return _wordmark!;
        var tex = TextRasterizer.Render(new TextRequest("Murmel Salon", "DejaVu Sans", 96, Color.FromBytes(0xE0, 0x60, 0x8A), Bold: true));
        _wordmark = Sprite.Create(tex, 100, "logo_wordmark");
        return _wordmark;
    }
}
