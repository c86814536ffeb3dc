using Engine.Core;

namespace Game.Content;

public static partial class Palette
{
    /// <summary>The foot of care level 6 and its care: skin, the sore toe, dirty and clean nails, the four polish colours.</summary>
    public static class Foot
    {
        public static readonly Color Skin = Hex("FFDCC8");
        public static readonly Color SkinShade = Hex("F4C2AA");
        public static readonly Color SkinLine = Hex("D99A80");
        public static readonly Color Swelling = Hex("F06F78");
        public static readonly Color Wound = Hex("C8414F");
        public static readonly Color Scab = Hex("9A4E44");
        public static readonly Color Nail = Hex("FFEFEA");
        public static readonly Color NailLine = Hex("E2B2A6");
        public static readonly Color Dirt = Hex("C9A25E");
        public static readonly Color Grime = Hex("8E7350");
        public static readonly Color Hair = Hex("8A6A5A");
        public static readonly Color Cotton = Hex("FFFFFF");
        public static readonly Color Alcohol = Hex("BFE3F7");
        public static readonly Color Brace = Hex("9FB4C8");
        public static readonly Color Wax = Hex("F9D889");
        public static readonly Color Towel = Hex("B9E6D3");
        public static readonly Color Water = Hex("9ED4F2");
        public static readonly Color Metal = Hex("D5DCE5");
        public static readonly Color Floor = Hex("E9F4F1");

        /// <summary>The polish of the four cards, in card order.</summary>
        public static readonly Color[] Polish = { Hex("FF7FA8"), Hex("B59CF0"), Hex("6FD3B5"), Hex("FFB070") };
    }
}
