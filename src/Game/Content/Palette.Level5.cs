/*
 * Keeps the colours of the level 5 salon and its care things under Palette.BodyMakeover, apart
 * from the level 4 salon, so that each room can be retuned alone. Most are single fields, while
 * the patches are a set of three told apart by index.
 */
using Engine.Core;

namespace Game.Content;

public static partial class Palette
{
    /// <summary>The makeover salon of care level 5 and its care things.</summary>
    public static class BodyMakeover
    {
        public static readonly Color Wall = Hex("F6E9F7");
        public static readonly Color WallStripe = Hex("EBD6F0");
        public static readonly Color Wainscot = Hex("D9F0E6");
        public static readonly Color Mirror = Hex("DDEFFB");
        public static readonly Color Bulb = Hex("FFF3C4");
        public static readonly Color Sheet = Hex("FBFCF4");
        /// <summary>
        /// The used state of Sheet: blue drops from F4 to B8 while red hardly moves, which turns
        /// the near-white yellow.
        /// </summary>
        public static readonly Color SheetSoaked = Hex("F3E7B8");
        public static readonly Color SheetBox = Hex("C9B6F0");
        public static readonly Color[] Patches = [Hex("FFC2D4"), Hex("BDEBD8"), Hex("F8DC92")];
        public static readonly Color Massager = Hex("A9D3F5");
        public static readonly Color Puff = Hex("FFD0DA");
        public static readonly Color Highlighter = Hex("FFF4E0");
        public static readonly Color LensCase = Hex("B8E4F0");
        public static readonly Color Dress = Hex("C6A8EE");
    }
}
