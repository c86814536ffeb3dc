using Game.Content.Faces;
using M = Game.Content.Palette.Makeover;

namespace Game.Content.Level4;

/// <summary>
/// The patient of the makeover as she arrives: honey hair gone dull and dirty, mud on her face, three
/// pimples, blackheads and oily shine on her nose, chapped lips and messy brows; one layer per card of
/// every product the level offers.
/// </summary>
public static class Level4Face
{
    public static readonly string[] UntreatedMarks =
    {
        "mianBuNi", "zangtoufa", "doudou", "wugou", "heitou", "heitoumk", "youguanglian", "zuibuxiaci", "srZaLuanMeiMao_Right", "srZaLuanMeiMao_Left",
    };

    public static FaceDescription Description { get; } = new()
    {
        Skin = Palette.SkinPeach,
        Hair = Palette.HairHoney,
        Eyes = Palette.EyeHazel,
        Clothes = Palette.Stone,
        Lipsticks = M.Lipsticks,
        Blushes = M.Blushes,
        EyeShadows = M.EyeShadows,
        Brows = M.Brows,
        Hairstyles = M.Hairstyles,
        Outfits = M.Outfits,
        Ornaments = M.Ornaments,
        // Products of other levels: one layer each is enough for the face to be whole.
        Liners = [Palette.Liners[0]],
        Lashes = [Palette.Lashes[0]],
        Lenses = [Palette.Lenses[0]],
        Concealers = [Palette.Concealers[0]],
        Earrings = [Palette.Jewellery[0]],
        Glasses = [Palette.Glasses[0]],
        Necklaces = [Palette.Jewellery[0]],
        Decorations = [Palette.Decorations[0]],
        Patterns = [Palette.Decorations[0]],
        Pimples = 3,
        Scars = 3,
        GrimeSpots = 3,
        Untreated = new HashSet<string>(UntreatedMarks),
    };
}
