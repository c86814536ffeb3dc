/*
 * Holds the colours of the level 2 dog and its bath under Palette.Dog. The coat has three states,
 * clean, dirty and wet, each with a base and a darker shade, so a drawing that changes state has
 * to swap both together. Ear, dirt and salon colours stand beside them as single fields.
 */
using Engine.Core;

namespace Game.Content;

public static partial class Palette
{
    /// <summary>The dog of care level 2 and its grooming: shaggy, wet and fluffy fur, the ear, dirt, foam and the salon.</summary>
    public static class Dog
    {
        public static readonly Color Fur = Hex("FFF1DC");
        public static readonly Color FurShade = Hex("F6DDBE");
        public static readonly Color DirtyFur = Hex("D8C2A4");
        public static readonly Color DirtyShade = Hex("BFA384");
        public static readonly Color Mud = Hex("9E8166");
        /// <summary>
        /// Hides the shared Palette.Mud inside this class; this one is lighter, 9E8166 against
        /// 8C6A4A.
        /// </summary>
        public static readonly Color WetFur = Hex("B8C8DE");
        public static readonly Color WetShade = Hex("9AAECB");
        public static readonly Color WetShine = Hex("EAF4FF");
        public static readonly Color Nose = Hex("5B4660");
        public static readonly Color Eye = Hex("45304B");
        public static readonly Color Tongue = Hex("FF9EBB");
        public static readonly Color EarInside = Hex("FFC9CF");
        public static readonly Color EarDeep = Hex("E89AA6");
        public static readonly Color Clump = Hex("B39575");
        public static readonly Color Tick = Hex("7A5C6E");
        public static readonly Color EarDirt = Hex("B08A5C");
        public static readonly Color Water = Hex("9FD6F5");
        public static readonly Color Foam = Hex("FFFFFF");
        public static readonly Color FoamShade = Hex("DCEBFA");
        public static readonly Color Tile = Hex("D6F0F4");
        public static readonly Color TileLine = Hex("B5DDE5");
        /// <summary>
        /// Inside this class the plain name Rug means this colour; the nested class of level 8
        /// needs the qualifier Palette.Rug.
        /// </summary>
        public static readonly Color Rug = Hex("E6D9FA");
        public static readonly Color Metal = Hex("D8DEE6");
        public static readonly Color Litter = Hex("C9B79C");
    }
}
