/*
 * Serves the level 4 makeover with colours under Palette.Makeover: single fields for the salon and
 * the care things, and arrays for the choices on the cards. Several arrays repeat the opening
 * entries of the shared Palette arrays with the same names, cut to the number of cards here. They
 * are copies written out as literals, so a change to a shared shade does not arrive here. Inside
 * this class the short names mean these shorter arrays.
 */
using Engine.Core;

namespace Game.Content;

public static partial class Palette
{
    /// <summary>The makeover of care level 4: her salon, the money shower, the washing and the care things, and her cards.</summary>
    public static class Makeover
    {
        public static readonly Color Wall = Hex("FCE4EC");
        public static readonly Color WallStripe = Hex("F8D3E0");
        public static readonly Color Floor = Hex("F3DCC8");
        public static readonly Color Note = Hex("B8E6C4");
        public static readonly Color NoteDeep = Hex("5A9E70");
        public static readonly Color Shampoo = Hex("A9D8F5");
        public static readonly Color ShampooDeep = Hex("4F8DB8");
        public static readonly Color Chrome = Hex("DDE3EA");
        public static readonly Color ChromeDeep = Hex("8E99A8");
        public static readonly Color Water = Hex("9FD6F5");
        public static readonly Color Balm = Hex("FFC2CF");
        public static readonly Color Jar = Hex("FFE9A8");
        public static readonly Color Strip = Hex("FFF1F5");
        public static readonly Color StripBack = Hex("D8C9B8");
        public static readonly Color Trimmer = Hex("C9B6F0");
        public static readonly Color Bar = Hex("FF8FB1");
        public static readonly Color BarGround = Hex("FFFFFF");

        /// <summary>The only colour a fresh sheet mask takes: a pale mint.</summary>
        public const string SheetTint = "EBFFE4";

        // One colour per card.
        public static readonly Color[] Brushes = [Hex("FF9EBB"), Hex("9FD4C2"), Hex("C9A5E8")];
        /// <summary>
        /// The first strip has the same digits as the single Strip colour above, while the other
        /// two are tints of green and yellow.
        /// </summary>
        public static readonly Color[] Strips = [Hex("FFF1F5"), Hex("E6F7EE"), Hex("FFF4D6")];
        public static readonly Color[] Balms = [Hex("FFB3C6"), Hex("FFD0A8"), Hex("D9C2F5")];
        /// <summary>
        /// Index 1 repeats the digits of SheetTint, EBFFE4. That constant is a string, since a
        /// Color can't be a const, and the two are separate literals: change both if they are to
        /// stay equal.
        /// </summary>
        public static readonly Color[] Masks = [Hex("FFF6EC"), Hex("EBFFE4"), Hex("FFE3EE"), Hex("E3ECFF")];
        public static readonly Color[] Lipsticks = [Hex("F0627F"), Hex("E23B54"), Hex("F59A8C"), Hex("C7557F")];
        public static readonly Color[] Blushes = [Hex("FF9EB2"), Hex("FFB199"), Hex("F58FB8"), Hex("E9A2C8")];
        public static readonly Color[] EyeShadows = [Hex("C9A5E8"), Hex("F2A7C3"), Hex("F5C08F"), Hex("9FD4C2")];
        /// <summary>
        /// Holds the same four colours in the same order as Palette.BrowColours.
        /// </summary>
        public static readonly Color[] Brows = [Hex("5A3A2C"), Hex("7A5440"), Hex("3E2A24"), Hex("A47656")];
        /// <summary>
        /// Starts at the second entry of Palette.Hairstyles, so index 0 here is index 1 there; the
        /// other shortened arrays keep their indices.
        /// </summary>
        public static readonly Color[] Hairstyles = [Hex("E8B86A"), Hex("D98CB3"), Hex("4A3030"), Hex("A58BD6")];
        public static readonly Color[] Outfits = [Hex("FF9EBB"), Hex("9FD4C2"), Hex("C9A5E8"), Hex("FFD08A")];
        public static readonly Color[] Ornaments = [Hex("FF7FA8"), Hex("FFD36E"), Hex("B79AE0")];
    }
}
