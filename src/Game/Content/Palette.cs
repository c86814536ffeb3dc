using Engine.Core;

namespace Game.Content;

/// <summary>The game's colours: soft pastels on warm light grounds, each with a darker outline of its hue.</summary>
public static partial class Palette
{
    public static readonly Color Cream = Hex("FFF6EC");
    public static readonly Color Blush = Hex("FFD6E0");
    public static readonly Color Pink = Hex("FF9EBB");
    public static readonly Color PinkDeep = Hex("E0608A");
    /// <summary>The pink that white text can sit on (4.5:1 and more): the big buttons of the hub.</summary>
    public static readonly Color Berry = Hex("C2457A");
    public static readonly Color Lilac = Hex("D9C8F5");
    public static readonly Color LilacDeep = Hex("9A7FD1");
    public static readonly Color Mint = Hex("C8F0DF");
    public static readonly Color MintDeep = Hex("5FBF9A");
    public static readonly Color Peach = Hex("FFD9B8");
    public static readonly Color PeachDeep = Hex("E89A63");
    public static readonly Color Sky = Hex("CDE8FA");
    public static readonly Color Ink = Hex("5B4660");
    /// <summary>Text on the stronger pastels (pink, peach), where plain ink falls short of 4.5:1.</summary>
    public static readonly Color InkDeep = Hex("45304B");
    public static readonly Color Wood = Hex("EBC095");
    public static readonly Color WoodDeep = Hex("B27D50");
    public static readonly Color Leaf = Hex("A8DDA8");
    public static readonly Color LeafDeep = Hex("5A9E66");
    public static readonly Color Butter = Hex("FFEAA8");
    public static readonly Color ButterDeep = Hex("D6AE4A");
    public static readonly Color Aqua = Hex("C2E7F2");
    public static readonly Color AquaDeep = Hex("5FA8C4");
    public static readonly Color Stone = Hex("EFE7E1");
    public static readonly Color StoneDeep = Hex("B9AAA0");
    /// <summary>A deep berry for text on the pale grounds: cream, white, blush and lilac (contrast above 4.5:1).</summary>
    public static readonly Color PinkInk = Hex("96315A");
    /// <summary>The grey of a switch that is off.</summary>
    public static readonly Color Mist = Hex("E6DFE8");
    public static readonly Color White = Color.White;
    /// <summary>Deep rose and grape: grounds that keep white text readable, and text colours on cream.</summary>
    public static readonly Color Rose = Hex("B23E67");
    public static readonly Color Grape = Hex("6B4FA8");
    public static readonly Color Gold = Hex("FFE6A6");
    public static readonly Color GoldDeep = Hex("D1A23C");

    public static Color Hex(string hex) => Color.TryParseHex(hex, out var c) ? c : Color.White;

    /// <summary>A colour made darker by <paramref name="amount"/> (0 none, 1 black), alpha kept: the pressed look of a button.</summary>
    public static Color Darker(Color c, float amount = 0.14f) => new(c.R * (1 - amount), c.G * (1 - amount), c.B * (1 - amount), c.A);

    /// <summary>The contrast ratio of two opaque colours, 1 to 21.</summary>
    public static float Contrast(Color a, Color b)
    {
        var la = Luminance(a);
        var lb = Luminance(b);
        return (Math.Max(la, lb) + 0.05f) / (Math.Min(la, lb) + 0.05f);
    }

    /// <summary>White where it reads on the ground (4.5:1), else the deep ink.</summary>
    public static Color TextOn(Color ground) => Contrast(White, ground) >= 4.5f ? White : InkDeep;

    static float Luminance(Color c) => 0.2126f * Linear(c.R) + 0.7152f * Linear(c.G) + 0.0722f * Linear(c.B);

    static float Linear(float v) => v <= 0.04045f ? v / 12.92f : MathF.Pow((v + 0.055f) / 1.055f, 2.4f);
}
