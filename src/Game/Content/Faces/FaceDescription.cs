using Engine.Core;

namespace Game.Content.Faces;

/// <summary>
/// What a layered patient looks like: her own colours, one colour per card of every product (the
/// length of each list is the number of its layers), how many of each mark and style she has, and
/// which untreated marks show when she arrives. Levels build their patients from one of these.
/// </summary>
public sealed record FaceDescription
{
    public Color Skin { get; init; } = Palette.SkinPeach;
    public Color Eyes { get; init; } = Palette.EyeBrown;
    public Color Hair { get; init; } = Palette.HairChestnut;
    public Color Lips { get; init; } = Palette.LipNatural;
    public Color Clothes { get; init; } = Palette.Sky;

    // One layer per card, tinted with its colour.
    public Color[] Lipsticks { get; init; } = Palette.Lipsticks;
    public Color[] Blushes { get; init; } = Palette.Blushes;
    public Color[] EyeShadows { get; init; } = Palette.EyeShadows;
    public Color[] Liners { get; init; } = Palette.Liners;
    public Color[] Lashes { get; init; } = Palette.Lashes;
    public Color[] Brows { get; init; } = Palette.BrowColours;
    public Color[] Lenses { get; init; } = Palette.Lenses;
    public Color[] Concealers { get; init; } = Palette.Concealers;
    public Color[] Hairstyles { get; init; } = Palette.Hairstyles;
    public Color[] Outfits { get; init; } = Palette.Outfits;
    public Color[] Ornaments { get; init; } = Palette.Ornaments;
    public Color[] Earrings { get; init; } = Palette.Jewellery;
    public Color[] Glasses { get; init; } = Palette.Glasses;
    public Color[] Necklaces { get; init; } = Palette.Jewellery;
    public Color[] Decorations { get; init; } = Palette.Decorations;
    public Color[] Patterns { get; init; } = Palette.Decorations;

    /// <summary>Further skin tones of the whole face (the concealer shades' tones), each a face layer shown at alpha 0 over her own.</summary>
    public Color[] FaceTones { get; init; } = [];

    // Counts of marks and styles that are shapes rather than colours.
    public int Pimples { get; init; } = 3;
    public int Scars { get; init; } = 3;
    public int GrimeSpots { get; init; } = 3;
    public int NoseHairs { get; init; } = 3;
    public int DoubleLids { get; init; } = 2;
    public int TrimmedBrows { get; init; } = 2;

    /// <summary>Which marks show on arrival, by their layer names ("doudou", "heitou", "zangtoufa", ...).</summary>
    public IReadOnlySet<string> Untreated { get; init; } = new HashSet<string>();

    /// <summary>The sorting order the face's stack starts from, so a scene can put things below or above it.</summary>
    public int SortingBase { get; init; }

    // The dressing game's figures: her own face shape, hairstyle and outfit, each card's design, and the
    // shoulders and chest below the care levels' frame. Left unset, a patient is built as before.
    public int FaceShape { get; init; }
    public int OwnHair { get; init; }
    public int OwnOutfit { get; init; }
    public bool WholeFigure { get; init; }
    public int[]? HairstyleDesigns { get; init; }
    public int[]? OutfitDesigns { get; init; }
    public int[]? OrnamentDesigns { get; init; }
    public int[]? EarringDesigns { get; init; }
    public int[]? GlassesDesigns { get; init; }
    public int[]? NecklaceDesigns { get; init; }
    public int[]? LinerDesigns { get; init; }
    public int[]? LashDesigns { get; init; }
    public int[]? BrowDesigns { get; init; }

    /// <summary>Pixels per frame unit of the face's pictures; a figure seen closer than the patients asks for more.</summary>
    public float PixelsPerFrameUnit { get; init; } = FaceBuilder.PixelsPerFrameUnit;

    internal static int DesignOf(int[]? designs, int card, int fallback) => designs != null && card < designs.Length ? designs[card] : fallback;
}
