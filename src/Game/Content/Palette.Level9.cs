/*
 * Holds the fixed colours of the colour-mixing studio as a nested class, so they are reached as
 * Palette.Studio.Name and stay apart from the shared palette. The hex strings go through the outer
 * class's Hex when the static fields are initialised, and a string that does not parse becomes
 * white without an error, so a typing slip shows up only as a white shape. The fields are
 * readonly, but the entries of the hue array can still be overwritten by a caller.
 */
using Engine.Core;

namespace Game.Content;

public static partial class Palette
{
    /// <summary>Care level 9: the colour-mixing studio, its photos' hues and the big-eyed face.</summary>
    public static class Studio
    {
        /// <summary>The photos' hues: soft but clearly apart, so picked colours differ and mixes show.</summary>
        public static readonly Color[] PhotoHues =
        {
            Hex("F28B8B"), Hex("F6A86B"), Hex("F5D36A"), Hex("B9DD72"), Hex("7FD3A0"), Hex("6FD0D6"),
            Hex("79B4F0"), Hex("9C94EC"), Hex("C98BE6"), Hex("EE8FC9"), Hex("E9A3A8"), Hex("A7C8E8"),
        };
        public static readonly Color PhotoSky = Hex("EAF4FB");
        public static readonly Color Frame = Hex("FFFDF8");
        public static readonly Color FrameLine = Hex("C9B8A6");
        public static readonly Color Board = Color.White;
        public static readonly Color BoardLine = Hex("D8CBD9");
        public static readonly Color Well = Hex("F1ECF3");
        public static readonly Color PenBody = Hex("F3B6C9");
        public static readonly Color PenFerrule = Hex("E4E0EA");
        public static readonly Color PenBristle = Hex("8C6A5A");
        public static readonly Color Skin = Hex("FFE3D3");
        public static readonly Color SkinLine = Hex("E0A98F");
        public static readonly Color Cheek = Hex("FFB5C0");
        public static readonly Color Hair = Hex("6E4A3C");
        public static readonly Color HairLine = Hex("4C3128");
        public static readonly Color Iris = Hex("6F8FD8");
        public static readonly Color EyeWhite = Hex("FFFFFF");
        public static readonly Color Lash = Hex("3B2730");
        public static readonly Color Lip = Hex("F28EA0");
        public static readonly Color Top = Hex("BFE3F0");
        public static readonly Color Sponge = Hex("FFD1DC");
        public static readonly Color SpongeLine = Hex("E08CA3");
        public static readonly Color Shape = Hex("B58BD8");
        /// <summary>
        /// Same hex value as the shared LilacDeep but written out again, so changing one leaves the
        /// other as it is.
        /// </summary>
        public static readonly Color Hint = Hex("9A7FD1");
    }
}
