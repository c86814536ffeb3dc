/*
 * Gives the level 10 rescue its own set of colours under Palette.Heroine, from the dirty, wounded
 * start to the care things and the scenery. Materials with depth come as a base and a darker Deep
 * partner, so a change of hue has to be made to both. Mud and Scar also exist directly in Palette
 * with other values, and callers choose between them by the qualifier they write.
 */
using Engine.Core;

namespace Game.Content;

public static partial class Palette
{
    /// <summary>The heroine of care level 10 and her rescue: skin, hair, dirt and wounds, the care things and the new looks.</summary>
    public static class Heroine
    {
        public static readonly Color Skin = Hex("FFE0CF");
        public static readonly Color SkinLine = Hex("DDA088");
        public static readonly Color Cheek = Hex("FFB0BE");
        public static readonly Color Eye = Hex("4E6C9E");
        /// <summary>
        /// The middle of three tones: HairDeep is darker and HairLight lighter in all three
        /// channels, which gives the hair both shadow and highlight. Move the three together.
        /// </summary>
        public static readonly Color Hair = Hex("C98A5A");
        public static readonly Color HairDeep = Hex("9C6440");
        public static readonly Color HairLight = Hex("E8B487");
        public static readonly Color Mud = Hex("9C8670");
        public static readonly Color Blood = Hex("D9536A");
        public static readonly Color BloodDeep = Hex("A83450");
        /// <summary>
        /// A pale pink, far lighter than Blood, whereas the shared Palette.Scar is a browner
        /// C98278.
        /// </summary>
        public static readonly Color Scar = Hex("F0A3A8");
        public static readonly Color Tunic = Hex("A9C9A4");
        public static readonly Color TunicDeep = Hex("6F9A6C");
        public static readonly Color Legging = Hex("8C7A9E");
        public static readonly Color Fish = Hex("FFB27A");
        public static readonly Color FishDeep = Hex("D9783E");
        public static readonly Color Bug = Hex("7FB069");
        public static readonly Color BugDeep = Hex("4E7F3E");
        /// <summary>
        /// Pure white leaves no room for a lighter highlight, so the foam's form has to come from
        /// the bluish FoamShade.
        /// </summary>
        public static readonly Color Foam = Hex("FFFFFF");
        public static readonly Color FoamShade = Hex("DDEBFA");
        public static readonly Color Shampoo = Hex("F7B6D2");
        public static readonly Color FaceWash = Hex("EAF6FF");
        public static readonly Color Water = Hex("9FD3F2");
        public static readonly Color Ointment = Hex("C9F0DD");
        public static readonly Color Metal = Hex("D5DCE5");
        public static readonly Color Night = Hex("5E6F9E");
        public static readonly Color Forest = Hex("9CC7A4");
        public static readonly Color ForestDeep = Hex("6E9E7C");
        public static readonly Color Magic = Hex("FFE28A");
    }
}
