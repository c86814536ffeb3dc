using Engine.Core;

namespace Game.Content;

/// <summary>The game's colours: soft pastels on warm light grounds, each with a darker outline of its hue.</summary>
public static partial class Palette
{
    public static readonly Color Cream = Hex("FFF6EC");
    public static readonly Color Blush = Hex("FFD6E0");
    public static readonly Color Pink = Hex("FF9EBB");
    public static readonly Color PinkDeep = Hex("E0608A");
    public static readonly Color Lilac = Hex("D9C8F5");
    public static readonly Color LilacDeep = Hex("9A7FD1");
    public static readonly Color Mint = Hex("C8F0DF");
    public static readonly Color MintDeep = Hex("5FBF9A");
    public static readonly Color Peach = Hex("FFD9B8");
    public static readonly Color PeachDeep = Hex("E89A63");
    public static readonly Color Sky = Hex("CDE8FA");
    public static readonly Color Ink = Hex("5B4660");
    /// <summary>A pink dark enough for text on cream and white (contrast above 4.5:1).</summary>
    public static readonly Color PinkInk = Hex("B8456D");
    /// <summary>The grey of a switch that is off.</summary>
    public static readonly Color Mist = Hex("E6DFE8");
    public static readonly Color White = Color.White;

    public static Color Hex(string hex) => Color.TryParseHex(hex, out var c) ? c : Color.White;
}
