/*
 * Names the shared colours for a face, its blemishes and its products, each built by Hex from a
 * six-digit string. A single colour is a plain field, while a choice of shades is an array whose
 * entries are known only by index, so order and length matter to readers. Nested classes of
 * Palette hold the colours of one level, and inside them a field of the same name hides the one
 * here, as Heroine.Mud does. C# sets no order between the initialisers of a partial class's
 * separate files, so a colour derived from a field in another file could read it too early.
 */
using Engine.Core;

namespace Game.Content;

/// <summary>The colours of the layered patients: skin tones, features and the make-up products' cards.</summary>
public static partial class Palette
{
    // Skin tones, light to deep, each warm so that blush and lipstick read on them.
    public static readonly Color SkinPorcelain = Hex("FFE9DE");
    public static readonly Color SkinPeach = Hex("FFDCC7");
    public static readonly Color SkinHoney = Hex("F2C29E");
    public static readonly Color SkinCaramel = Hex("D99E74");
    public static readonly Color SkinCocoa = Hex("A8734F");

    public static readonly Color EyeBrown = Hex("8A5A3C");
    public static readonly Color EyeHazel = Hex("9C7A3C");
    public static readonly Color EyeBlue = Hex("5E8FC7");
    public static readonly Color EyeGreen = Hex("5E9E78");

    public static readonly Color HairChestnut = Hex("7A4A35");
    public static readonly Color HairEspresso = Hex("4A3030");
    public static readonly Color HairHoney = Hex("C99257");
    public static readonly Color HairRose = Hex("D98CA6");

    /// <summary>Lines of the features: the eye's outline, the lash line, the nose's curve.</summary>
    public static readonly Color FeatureLine = Hex("6B3F3A");
    public static readonly Color LipNatural = Hex("E8A09A");
    public static readonly Color MouthInside = Hex("A8434F");
    public static readonly Color Teeth = Hex("FFFDF8");

    /// <summary>
    /// Six shades, at indices 0 to 5. The readonly keyword fixes the reference to the array and not
    /// its entries, so a write to Lipsticks[0] would change that shade for all readers; treat this
    /// and the other arrays as constant.
    /// </summary>
    public static readonly Color[] Lipsticks = [Hex("F0627F"), Hex("E23B54"), Hex("F59A8C"), Hex("C7557F"), Hex("B43A6A"), Hex("FF8FA3")];
    public static readonly Color[] Blushes = [Hex("FF9EB2"), Hex("FFB199"), Hex("F58FB8"), Hex("E9A2C8"), Hex("FF8C8C")];
    public static readonly Color[] EyeShadows = [Hex("C9A5E8"), Hex("F2A7C3"), Hex("F5C08F"), Hex("9FD4C2"), Hex("A9C4F0"), Hex("D9A07A")];
    public static readonly Color[] Liners = [Hex("3F2A33"), Hex("5B3E6E"), Hex("3D4F7A")];
    public static readonly Color[] Lashes = [Hex("2E2228"), Hex("4A3038")];
    public static readonly Color[] BrowColours = [Hex("5A3A2C"), Hex("7A5440"), Hex("3E2A24"), Hex("A47656")];
    public static readonly Color[] Lenses = [Hex("7FB6E8"), Hex("8FD1B5"), Hex("B79AE0"), Hex("E8B07F"), Hex("9AA7B8")];
    /// <summary>
    /// Light to deep, like the skin tones: the last shade, E8B894, lies between SkinHoney and
    /// SkinCaramel in each channel.
    /// </summary>
    public static readonly Color[] Concealers = [Hex("FFE3CC"), Hex("F5D0B0"), Hex("E8B894")];
    public static readonly Color Powder = Hex("FFEFE3");
    public static readonly Color Contour = Hex("C98F78");
    public static readonly Color DarkCircle = Hex("9A7A9E");
    public static readonly Color Mud = Hex("8C6A4A");
    public static readonly Color Pimple = Hex("E86F6F");
    public static readonly Color Scar = Hex("C98278");
    public static readonly Color Grime = Hex("8F7F6A");
    public static readonly Color Stubble = Hex("5C4638");

    /// <summary>
    /// Entries 1 to 4 return as entries 0 to 3 of Makeover.Hairstyles, so the same colour has a
    /// different index there.
    /// </summary>
    public static readonly Color[] Hairstyles = [Hex("8A5A44"), Hex("E8B86A"), Hex("D98CB3"), Hex("4A3030"), Hex("A58BD6")];
    public static readonly Color[] Outfits = [Hex("FF9EBB"), Hex("9FD4C2"), Hex("C9A5E8"), Hex("FFD08A"), Hex("A9C4F0")];
    public static readonly Color[] Ornaments = [Hex("FF7FA8"), Hex("FFD36E"), Hex("B79AE0"), Hex("7FCFB0")];
    public static readonly Color[] Jewellery = [Hex("F5C96A"), Hex("E6E6F0"), Hex("F29BB8")];
    public static readonly Color[] Glasses = [Hex("E0608A"), Hex("7A5A8A"), Hex("5FBF9A")];
    public static readonly Color[] Decorations = [Hex("FF8FB8"), Hex("FFC96E"), Hex("A58BD6"), Hex("7FCFE0")];
}
