using System.Text.Json;
using Engine.Core;
using Engine.Frames;

namespace Game.Content.Glamo.Figures;

/// <summary>Where a card's look comes from, which decides its layer's name and the atlas of its icon.</summary>
public enum LookKind { Own, Shared, Seasonal }

/// <summary>
/// One card of a step on one role: its layer name (the base of every paired list's name), its icon's
/// sprite name, and what it looks like.
/// </summary>
public sealed record Look(string Step, LookKind Kind, string LayerName, string IconName, Color Colour, int Design);

/// <summary>
/// A role of the dressing game as her description file tells it: her own colours, face shape, hairstyle
/// and outfit, and every step's cards in order. Own cards are hers alone, shared cards come from the
/// catalogue every role draws on, seasonal cards close each list.
/// </summary>
public sealed record RoleLooks(string Role, Color Skin, Color Eyes, Color Hair, Color Lips, Color Clothes,
    int FaceShape, int OwnHair, int OwnOutfit, IReadOnlyDictionary<string, IReadOnlyList<Look>> Steps)
{
    /// <summary>The role's number, what follows the first "_" of her name ("15" for "juese_15").</summary>
    public static string Number(string role)
    {
        var i = role.IndexOf('_');
        return i < 0 ? role : role[(i + 1)..];
    }

    public IReadOnlyList<Look> Of(string step) => Steps.TryGetValue(step, out var looks) ? looks : [];

    public static string FolderPath => Path.Combine(Application.StreamingAssetsPath, "Glamo", "Roles");
    public const string CatalogueFile = "shared_looks.json";

    /// <summary>The layer-name stem of a step's own cards.</summary>
    public static string Stem(string step) => step.ToLowerInvariant();

    /// <summary>
    /// The role's description from her file; a missing or damaged file is logged and gives a plain figure
    /// with the catalogue's looks, so the game still runs.
    /// </summary>
    public static RoleLooks Load(string role)
    {
        var catalogue = Catalogue.Load();
        var path = Path.Combine(FolderPath, role + ".json");
        try
        {
            return Parse(role, File.ReadAllText(path), catalogue);
        }
        catch (Exception e) when (e is IOException or JsonException or UnauthorizedAccessException or InvalidOperationException or FormatException or KeyNotFoundException)
        {
            Log.Error($"Cosmetics role '{role}': description '{path}' cannot be read ({e.Message}); she is dressed plain");
            return Plain(role, catalogue);
        }
    }

    public static RoleLooks Parse(string role, string json, Catalogue catalogue)
    {
        using var doc = JsonDocument.Parse(json, new JsonDocumentOptions { AllowTrailingCommas = true, CommentHandling = JsonCommentHandling.Skip });
        var e = doc.RootElement;
        var n = Number(role);
        var steps = new Dictionary<string, IReadOnlyList<Look>>(StringComparer.Ordinal);
        if (e.TryGetProperty("looks", out var looks) && looks.ValueKind == JsonValueKind.Object)
            foreach (var step in looks.EnumerateObject())
            {
                var list = new List<Look>();
                foreach (var card in step.Value.EnumerateArray()) list.Add(LookOf(step.Name, list.Count, n, card, catalogue));
                // Seasonal cards must close the list: the card walk stops at the first one when they are off.
                steps[step.Name] = list.Where(l => l.Kind != LookKind.Seasonal).Concat(list.Where(l => l.Kind == LookKind.Seasonal))
                    .Select((l, i) => l.Kind == LookKind.Own ? l with { LayerName = OwnName(step.Name, i), IconName = Stem(step.Name) + i } : l).ToList();
            }
        return new RoleLooks(role, Colour(e, "skin", Palette.SkinPeach), Colour(e, "eyes", Palette.EyeBrown), Colour(e, "hair", Palette.HairChestnut),
            Colour(e, "lips", Palette.LipNatural), Colour(e, "clothes", Palette.Sky), Int(e, "faceShape"), Int(e, "hairStyle"), Int(e, "outfit"), steps);
    }

    static string OwnName(string step, int i) => Stem(step) + "_" + (i + 1).ToString("00", System.Globalization.CultureInfo.InvariantCulture);

    static Look LookOf(string step, int i, string n, JsonElement card, Catalogue catalogue)
    {
        if (card.TryGetProperty("shared", out var shared))
        {
            var name = shared.GetString()!;
            var (colour, design) = catalogue.Shared(name);
            return new Look(step, LookKind.Shared, "ty_" + n + "_" + name, "ty_" + name, colour, design);
        }
        if (card.TryGetProperty("seasonal", out var seasonal))
        {
            var name = seasonal.GetString()!;
            var (colour, design) = catalogue.Seasonal(name);
            return new Look(step, LookKind.Seasonal, "ty_" + n + "_sd_" + name, "sd_" + name, colour, design);
        }
        return new Look(step, LookKind.Own, OwnName(step, i), Stem(step) + i, Colour(card, "colour", Color.White), Int(card, "design"));
    }

    /// <summary>A plain figure: every step's shared looks of the catalogue, for a role whose file is lost.</summary>
    static RoleLooks Plain(string role, Catalogue catalogue)
    {
        var n = Number(role);
        var steps = catalogue.SharedNames.GroupBy(s => s.step).ToDictionary(g => g.Key,
            g => (IReadOnlyList<Look>)g.Select(s => { var (c, d) = catalogue.Shared(s.name); return new Look(g.Key, LookKind.Shared, "ty_" + n + "_" + s.name, "ty_" + s.name, c, d); }).ToList(),
            StringComparer.Ordinal);
        return new RoleLooks(role, Palette.SkinPeach, Palette.EyeBrown, Palette.HairChestnut, Palette.LipNatural, Palette.Sky, 0, 0, 0, steps);
    }

    internal static Color Colour(JsonElement e, string name, Color fallback) =>
        e.TryGetProperty(name, out var v) && v.ValueKind == JsonValueKind.String && Color.TryParseHex(v.GetString()!, out var c) ? c : fallback;

    internal static int Int(JsonElement e, string name) => e.TryGetProperty(name, out var v) && v.ValueKind == JsonValueKind.Number ? v.GetInt32() : 0;
}

/// <summary>
/// The looks several roles share ("ty") and the seasonal ones ("sd"), by their role-neutral names; a
/// shared card's icon is the same for every role that offers it.
/// </summary>
public sealed class Catalogue
{
    readonly Dictionary<string, (string step, Color colour, int design)> _shared = new(StringComparer.Ordinal), _seasonal = new(StringComparer.Ordinal);

    public IEnumerable<(string name, string step)> SharedNames => _shared.Select(kv => (kv.Key, kv.Value.step));
    public IEnumerable<(string name, string step)> SeasonalNames => _seasonal.Select(kv => (kv.Key, kv.Value.step));

    public (Color, int) Shared(string name) => _shared.TryGetValue(name, out var l) ? (l.colour, l.design) : throw new KeyNotFoundException($"no shared look '{name}'");
    public (Color, int) Seasonal(string name) => _seasonal.TryGetValue(name, out var l) ? (l.colour, l.design) : throw new KeyNotFoundException($"no seasonal look '{name}'");
    public string StepOfShared(string name) => _shared[name].step;
    public string StepOfSeasonal(string name) => _seasonal[name].step;

    public static Catalogue Load()
    {
        var path = Path.Combine(RoleLooks.FolderPath, RoleLooks.CatalogueFile);
        try
        {
            return Parse(File.ReadAllText(path));
        }
        catch (Exception e) when (e is IOException or JsonException or UnauthorizedAccessException or InvalidOperationException)
        {
            Log.Error($"Cosmetics: the shared looks '{path}' cannot be read ({e.Message})");
            return new Catalogue();
        }
    }

    public static Catalogue Parse(string json)
    {
        using var doc = JsonDocument.Parse(json, new JsonDocumentOptions { AllowTrailingCommas = true, CommentHandling = JsonCommentHandling.Skip });
        var c = new Catalogue();
        foreach (var (kind, into) in new[] { ("shared", c._shared), ("seasonal", c._seasonal) })
            if (doc.RootElement.TryGetProperty(kind, out var looks))
                foreach (var look in looks.EnumerateObject())
                    into[look.Name] = (look.Value.GetProperty("step").GetString()!, RoleLooks.Colour(look.Value, "colour", Color.White), RoleLooks.Int(look.Value, "design"));
        return c;
    }
}
