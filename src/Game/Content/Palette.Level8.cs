/*
 * Supplies the level 8 rugs with their colours, and the carpet game too, through one table of
 * twelve rows. A row is a tuple of ground, border and pattern, read by carpet number:
 * Carpets[3].border, for example, is the orange EE9C68. Row 0 belongs to the care level and rows 1
 * to 11 to the game, so a new carpet goes at the end, and moving a row changes which carpet a
 * number shows. The dirt and the cleaning things are single fields, used with whichever carpet is
 * chosen.
 */
using Engine.Core;

namespace Game.Content;

public static partial class Palette
{
    /// <summary>The rugs of care level 8, their dirt and the cleaning things.</summary>
    public static class Rug
    {
        /// <summary>Each carpet's ground, border and pattern: carpet 0 is the care level's, 1 to 11 the carpet game's.</summary>
        public static readonly (Color ground, Color border, Color pattern)[] Carpets =
        {
            (Hex("F8CFD9"), Hex("E58FA5"), Hex("FFF1F4")),
            (Hex("C8F0DF"), Hex("6FBF9C"), Hex("F2FFF8")),
            (Hex("DCCDF7"), Hex("9E86D6"), Hex("F6F0FF")),
            (Hex("FFDAC0"), Hex("EE9C68"), Hex("FFF4EA")),
            (Hex("CDE6F8"), Hex("7FB3DC"), Hex("F3FAFF")),
            (Hex("FBEDB0"), Hex("D9B650"), Hex("FFFBEA")),
            (Hex("D7EBC8"), Hex("86B36C"), Hex("F6FFEE")),
            (Hex("FFCFC6"), Hex("E3836F"), Hex("FFF2EF")),
            (Hex("E2DDEE"), Hex("9B92B8"), Hex("FAF8FF")),
            (Hex("C4ECEC"), Hex("5EAFAF"), Hex("F0FFFF")),
            (Hex("FFE3B5"), Hex("E3A54A"), Hex("FFF7E8")),
            (Hex("F3CBE4"), Hex("C776A8"), Hex("FFF0FA")),
        };

        public static readonly Color Floor = Hex("F3E2CF");
        public static readonly Color FloorLine = Hex("E2C9AE");
        public static readonly Color Fringe = Hex("FFF6EC");
        /// <summary>
        /// Dirt needs contrast with all twelve grounds, which are pale, so both stain tones are mid
        /// to dark browns; check a lighter value against each row.
        /// </summary>
        public static readonly Color Stain = Hex("9A7356");
        public static readonly Color StainDeep = Hex("7A5A44");
        /// <summary>
        /// A dark slate blue, unlike the light Water and the olive Puddle, so the three remain
        /// distinct.
        /// </summary>
        public static readonly Color Wet = Hex("4E6F8C");
        public static readonly Color Puddle = Hex("A9A27A");
        public static readonly Color Cleaner = Hex("BDEBF2");
        /// <summary>
        /// White as well, close to the palest patterns such as F0FFFF, so FoamShade is what sets
        /// the foam off from them.
        /// </summary>
        public static readonly Color Foam = Hex("FFFFFF");
        public static readonly Color FoamShade = Hex("DCEBFA");
        public static readonly Color Water = Hex("9FD2F2");
        public static readonly Color WaterDeep = Hex("5FA8D8");
        public static readonly Color Paper = Hex("F4F1EA");
        public static readonly Color LeafBrown = Hex("D99A5B");
        public static readonly Color Crumb = Hex("E7C38A");
        public static readonly Color Wrapper = Hex("FF9EBB");
        public static readonly Color Metal = Hex("D8DEE6");
        public static readonly Color Handle = Hex("EBC095");
        public static readonly Color Sweep = Hex("FFF3B0");
    }
}
