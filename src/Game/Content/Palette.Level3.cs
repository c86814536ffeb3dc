/*
 * Follows one pair of lips through level 3 under Palette.Lips, with separate colours for the
 * made-up, sore, treated and finished states. The finished state takes its colour from the
 * Lipsticks array, where position carries meaning: its five entries follow the cards and index 4
 * is the seasonal shade. A shade added at the end would take over that last place, so a new
 * ordinary one belongs before it, with the cards changed to match.
 */
using Engine.Core;

namespace Game.Content;

public static partial class Palette
{
    /// <summary>The woman of care level 3 and her sore lips, from the made-up start to the chosen lipstick.</summary>
    public static class Lips
    {
        public static readonly Color Skin = Hex("FFE3D3");
        public static readonly Color SkinLine = Hex("E2A78E");
        public static readonly Color Hair = Hex("6E4A3A");
        public static readonly Color HairLine = Hex("4C3128");
        public static readonly Color Eye = Hex("5C4070");
        public static readonly Color Top = Hex("BFE3D6");
        public static readonly Color Lip = Hex("F0A49C");
        public static readonly Color LipLine = Hex("B56A66");
        /// <summary>
        /// Redder and darker than Lip, yet lighter than LipLine and Crack, so both still show as
        /// lines on the sore lip.
        /// </summary>
        public static readonly Color SoreLip = Hex("E88C86");
        public static readonly Color Crack = Hex("9C4E4B");
        public static readonly Color Flake = Hex("FBEFE6");
        public static readonly Color HardFlake = Hex("E9D6C6");
        public static readonly Color Blister = Hex("FFF4DA");
        public static readonly Color BlisterRim = Hex("E9A08F");
        public static readonly Color MadeUp = Hex("B7264F");
        public static readonly Color Balm = Hex("F9E7F0");
        public static readonly Color Moist = Hex("F6A3AE");
        /// <summary>
        /// Shine, Foam and Cotton share pure white but stay separate fields, so one can be tinted
        /// without changing the others.
        /// </summary>
        public static readonly Color Shine = Hex("FFFFFF");
        public static readonly Color Scrub = Hex("F3C9A0");
        public static readonly Color Foam = Hex("FFFFFF");
        public static readonly Color FoamShade = Hex("DCEAF7");
        public static readonly Color Ointment = Hex("C9F0E0");
        public static readonly Color Glass = Hex("DCEFF7");
        public static readonly Color Cotton = Hex("FFFFFF");
        public static readonly Color Cloth = Hex("CFE6FA");

        /// <summary>The lipsticks of the cards, in card order; the last one is the seasonal shade.</summary>
        public static readonly Color[] Lipsticks = { Hex("E2466E"), Hex("F07A5C"), Hex("C0408F"), Hex("E58AA6"), Hex("B3262E") };
    }
}
