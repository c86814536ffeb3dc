using Engine.Core;

namespace Game.Content;

public static partial class Palette
{
    /// <summary>The cosmetics game's eye tools: steel with a pink grip, a lash in soft ink, a pearl lens case.</summary>
    public static class GlamoEyes
    {
        public static readonly Color Steel = Hex("D8D4E8");
        public static readonly Color SteelDeep = Hex("8F89A8");
        public static readonly Color Grip = Hex("FFB8CC");
        public static readonly Color Lash = Hex("3E2C42");
        public static readonly Color Spoolie = Hex("5B4660");
        public static readonly Color Wand = Hex("C9B6F0");
        public static readonly Color PenBody = Hex("F7C6D9");
        public static readonly Color PenBand = Hex("F2C66D");
        public static readonly Color PenTip = Hex("45304B");
        public static readonly Color CaseShell = Hex("FFF1F6");
        public static readonly Color CaseRight = Hex("CDE8FA");
        public static readonly Color CaseLeft = Hex("C8F0DF");
    }
}
