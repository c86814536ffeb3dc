/*
 * Keeps one patient's colours under Palette.Lady, apart from the shared face colours, so that she
 * can be retuned without changing the other patients. Her features and the products laid over them
 * have separate fields, which lets a drawing go from one state to the other by choosing another
 * field. The calls to Hex reach the method through the enclosing Palette class.
 */
using Engine.Core;

namespace Game.Content;

public static partial class Palette
{
    /// <summary>The made-up lady of care level 1: her skin and hair, her make-up and what the care puts on her.</summary>
    public static class Lady
    {
        public static readonly Color Skin = Hex("FFE0CF");
        public static readonly Color SkinLine = Hex("E3A98F");
        /// <summary>
        /// The shade between Skin and SkinLine: red falls from FF through F6 to E3, and green and
        /// blue fall with it.
        /// </summary>
        public static readonly Color SkinShade = Hex("F6C9B4");
        public static readonly Color Hair = Hex("8C5A43");
        public static readonly Color HairLine = Hex("5E3A2C");
        public static readonly Color Iris = Hex("7A5238");
        public static readonly Color Lens = Hex("8D7BE0");
        /// <summary>
        /// The bare lip, a soft coral; Lipstick is a separate, much stronger red, so the two states
        /// stay easy to tell apart.
        /// </summary>
        public static readonly Color Lip = Hex("F2A7A0");
        public static readonly Color Lipstick = Hex("D9345F");
        public static readonly Color Shadow = Hex("B77AD6");
        public static readonly Color Liner = Hex("3C2433");
        public static readonly Color Brow = Hex("4A2E25");
        public static readonly Color BlushTint = Hex("FF7F9E");
        public static readonly Color Redness = Hex("F47C7C");
        public static readonly Color Tape = Hex("FFF1E6");
        public static readonly Color Strip = Hex("F4FAFF");
        public static readonly Color Blackhead = Hex("4B3A36");
        public static readonly Color Pore = Hex("D49A84");
        public static readonly Color Water = Hex("8CCBF2");
        public static readonly Color Serum = Hex("F6C75A");
        public static readonly Color Gold = Hex("E8B94A");
        public static readonly Color Glow = Hex("FFF5E8");
    }
}
