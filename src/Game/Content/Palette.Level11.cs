/*
 * Collects the colours of the level 11 hair wash under Palette.Scalp: hair in its dry and wet
 * states, the scalp with its troubles, and the things used on it. Several values, such as Water,
 * Tile and Metal, equal those in Palette.Dog, but they are separate literals, so retuning one
 * level leaves the other alone.
 */
using Engine.Core;

namespace Game.Content;

public static partial class Palette
{
    /// <summary>The girl of care level 11 and her hair wash: dry and wet hair, scalp, foam, water and the care things.</summary>
    public static class Scalp
    {
        public static readonly Color Skin = Hex("FFE2D2");
        public static readonly Color SkinLine = Hex("E0A48C");
        public static readonly Color Cheek = Hex("FFB3C1");
        public static readonly Color DryHair = Hex("B07A55");
        public static readonly Color DryHairLight = Hex("CF9D73");
        /// <summary>
        /// Darker than DryHair in all channels, as wet hair looks; the pale blue WetShine supplies
        /// the gloss.
        /// </summary>
        public static readonly Color WetHair = Hex("6F4633");
        public static readonly Color WetShine = Hex("CFE9FF");
        /// <summary>
        /// C# forbids a member with the name of its enclosing type, so this field can't be called
        /// just Scalp.
        /// </summary>
        public static readonly Color ScalpSkin = Hex("F7CDBD");
        public static readonly Color Redness = Hex("F27E86");
        public static readonly Color Flake = Hex("FFFDF6");
        public static readonly Color Pus = Hex("F7E7A6");
        public static readonly Color Blackhead = Hex("5A4640");
        public static readonly Color Eye = Hex("5A3E62");
        public static readonly Color Water = Hex("9FD6F5");
        public static readonly Color Foam = Hex("FFFFFF");
        public static readonly Color FoamShade = Hex("DCEBFA");
        public static readonly Color Ointment = Hex("B5EBD3");
        public static readonly Color Metal = Hex("D8DEE6");
        public static readonly Color Cape = Hex("D9C8F5");
        public static readonly Color Tile = Hex("D6F0F4");
    }
}
