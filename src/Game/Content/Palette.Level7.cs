/*
 * Colours the level 7 patient and the care of her ear under Palette.Ear. The skin and the canal
 * are graded so that depth reads through darkness, and wax, dirt and redness have their own hues
 * to stand out against them. Jewellery, clothes and care things follow as single fields.
 */
using Engine.Core;

namespace Game.Content;

public static partial class Palette
{
    /// <summary>The patient of care level 7 and her ear: skin, the canal, wax, dirt, the earrings and the care things.</summary>
    public static class Ear
    {
        public static readonly Color Skin = Hex("FFE0CF");
        public static readonly Color SkinShade = Hex("F6C3AE");
        public static readonly Color SkinLine = Hex("D9957C");
        /// <summary>
        /// Start of a run that darkens inwards: red goes from F7 here to C9 in Canal and 7E in
        /// CanalDeep. Keep that order, or the opening stops looking deep.
        /// </summary>
        public static readonly Color Inner = Hex("F7B3A8");
        public static readonly Color Canal = Hex("C9707A");
        public static readonly Color CanalDeep = Hex("7E3A4E");
        public static readonly Color Wax = Hex("E3A845");
        public static readonly Color WaxDeep = Hex("A8701F");
        /// <summary>
        /// Lighter than Wax, where WaxDeep is darker, so small bits stay visible on both.
        /// </summary>
        public static readonly Color Crumb = Hex("EFD08A");
        public static readonly Color Dirt = Hex("9C8572");
        /// <summary>
        /// A brown of its own, apart from the violet Hair on her head.
        /// </summary>
        public static readonly Color FineHair = Hex("6E5244");
        public static readonly Color Redness = Hex("F0707E");
        public static readonly Color Ointment = Hex("BDEFD9");
        public static readonly Color Alcohol = Hex("BFE3F8");
        public static readonly Color Hair = Hex("7B5C8E");
        public static readonly Color HairLight = Hex("A283B5");
        public static readonly Color Shirt = Hex("FFC7A8");
        public static readonly Color Headphones = Hex("8FD3C1");
        public static readonly Color Metal = Hex("D8DEE6");
        public static readonly Color Thread = Hex("B59BE8");
        public static readonly Color Feather = Hex("FFF3F8");
        public static readonly Color Eye = Hex("4E3A5C");
    }
}
