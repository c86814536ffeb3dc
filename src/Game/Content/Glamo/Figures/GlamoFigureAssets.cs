using Engine.Assets;
using Engine.Core;
using Engine.Frames;
using Engine.Graphics;

namespace Game.Content.Glamo.Figures;

/// <summary>
/// What the dressing game loads of each role by key: her figure, her chat head, her portrait on the role
/// card, her own card icons, her matching cards per task; and the icons of the shared and seasonal
/// cards, one atlas each for every role.
/// </summary>
public static class GlamoFigureAssets
{
    public static readonly string[] Roles = ["juese_15", "juese_16", "juese_11", "juese_18", "juese_02", "juese_04", "juese_13", "juese_14", "juese_20", "juese_24"];

    public const string TyIconKey = "GlamoSpriteAtlas/TyIcon.spriteatlas", SDIconKey = "SD_Icon";

    /// <summary>The role a key of her family belongs to: its first folder.</summary>
    static string RoleOf(string key)
    {
        var slash = key.IndexOf('/');
        var role = slash < 0 ? key : key[..slash];
        return role == "GlamoJuese" ? Path.GetFileNameWithoutExtension(key) : role;
    }

    static readonly Dictionary<string, RoleLooks> Described = new(StringComparer.Ordinal);

    static GlamoFigureAssets() => Lifecycle.OnReset(Described.Clear);

    /// <summary>The role's description, read once per run of the game.</summary>
    public static RoleLooks Looks(string role)
    {
        lock (Described)
        {
            if (!Described.TryGetValue(role, out var looks)) Described[role] = looks = RoleLooks.Load(role);
            return looks;
        }
    }

    [AssetBuilder("juese_15/juese_15.prefab"), AssetBuilder("juese_16/juese_16.prefab"), AssetBuilder("juese_11/juese_11.prefab"),
     AssetBuilder("juese_18/juese_18.prefab"), AssetBuilder("juese_02/juese_02.prefab"), AssetBuilder("juese_04/juese_04.prefab"),
     AssetBuilder("juese_13/juese_13.prefab"), AssetBuilder("juese_14/juese_14.prefab"), AssetBuilder("juese_20/juese_20.prefab"),
     AssetBuilder("juese_24/juese_24.prefab")]
    static GameObject Figure(Transform holder, string key) => GlamoFigure.Create(Looks(RoleOf(key)), holder).GameObject;

    /// <summary>Her round head beside her chat messages.</summary>
    [AssetBuilder("juese_15/juese_15.png"), AssetBuilder("juese_16/juese_16.png"), AssetBuilder("juese_11/juese_11.png"),
     AssetBuilder("juese_18/juese_18.png"), AssetBuilder("juese_02/juese_02.png"), AssetBuilder("juese_04/juese_04.png"),
     AssetBuilder("juese_13/juese_13.png"), AssetBuilder("juese_14/juese_14.png"), AssetBuilder("juese_20/juese_20.png"),
     AssetBuilder("juese_24/juese_24.png")]
    static Sprite Head(string key)
    {
        var role = RoleOf(key);
        return GlamoIcons.PortraitSprite(Looks(role), role, 160, 160, new GlamoIcons.View(180, 240, 640), Palette.Blush, round: true);
    }

    /// <summary>Her portrait on the role card: head and shoulders on a soft ground.</summary>
    [AssetBuilder("GlamoJuese/juese_15.png"), AssetBuilder("GlamoJuese/juese_16.png"), AssetBuilder("GlamoJuese/juese_11.png"),
     AssetBuilder("GlamoJuese/juese_18.png"), AssetBuilder("GlamoJuese/juese_02.png"), AssetBuilder("GlamoJuese/juese_04.png"),
     AssetBuilder("GlamoJuese/juese_13.png"), AssetBuilder("GlamoJuese/juese_14.png"), AssetBuilder("GlamoJuese/juese_20.png"),
     AssetBuilder("GlamoJuese/juese_24.png")]
    static Sprite Portrait(string key)
    {
        var role = RoleOf(key);
        return GlamoIcons.PortraitSprite(Looks(role), "GlamoJuese/" + role, 400, 500, new GlamoIcons.View(120, 180, 760), Palette.Lilac, round: false);
    }

    /// <summary>Her own cards' icons, named by step and card ("saihong0"); shared and seasonal cards are elsewhere.</summary>
    [AssetBuilder("juese_15/Icon_juese_15.spriteatlas"), AssetBuilder("juese_16/Icon_juese_16.spriteatlas"), AssetBuilder("juese_11/Icon_juese_11.spriteatlas"),
     AssetBuilder("juese_18/Icon_juese_18.spriteatlas"), AssetBuilder("juese_02/Icon_juese_02.spriteatlas"), AssetBuilder("juese_04/Icon_juese_04.spriteatlas"),
     AssetBuilder("juese_13/Icon_juese_13.spriteatlas"), AssetBuilder("juese_14/Icon_juese_14.spriteatlas"), AssetBuilder("juese_20/Icon_juese_20.spriteatlas"),
     AssetBuilder("juese_24/Icon_juese_24.spriteatlas")]
    static SpriteAtlas OwnIcons(string key)
    {
        var r = Looks(RoleOf(key));
        var own = r.Steps.Values.SelectMany(l => l).Where(l => l.Kind == LookKind.Own).ToArray();
        return Pack("Icon_" + r.Role, own.Select(l => (l.IconName, l, r)));
    }

    /// <summary>The role whose colours the shared icons are drawn on: no role's own.</summary>
    static RoleLooks Neutral(Catalogue c) => new("neutral", Palette.SkinPeach, Palette.EyeBrown, Palette.HairChestnut, Palette.LipNatural, Palette.Sky, 0, 0, 0,
        new Dictionary<string, IReadOnlyList<Look>>());

    [AssetBuilder(TyIconKey)]
    static SpriteAtlas SharedIcons() => CatalogueIcons("TyIcon", LookKind.Shared, "ty_");

    [AssetBuilder(SDIconKey)]
    static SpriteAtlas SeasonalIcons() => CatalogueIcons("SD_Icon", LookKind.Seasonal, "sd_");

    /// <summary>The icons of the catalogue's shared or seasonal looks, named as the card walk asks for them.</summary>
    static SpriteAtlas CatalogueIcons(string atlas, LookKind kind, string prefix)
    {
        var c = Catalogue.Load();
        var n = Neutral(c);
        var names = kind == LookKind.Shared ? c.SharedNames : c.SeasonalNames;
        return Pack(atlas, names.Select(s =>
        {
            var (colour, design) = kind == LookKind.Shared ? c.Shared(s.name) : c.Seasonal(s.name);
            return (prefix + s.name, new Look(s.step, kind, s.name, prefix + s.name, colour, design), n);
        }));
    }

    static SpriteAtlas Pack(string name, IEnumerable<(string icon, Look look, RoleLooks role)> icons)
    {
        var list = icons.ToArray();
        var pictures = new (string, Texture2D)[list.Length];
        Parallel.For(0, list.Length, i =>
        {
            var s = GlamoIcons.Sprite(list[i].look, list[i].role);
            pictures[i] = (list[i].icon, s.Texture);
        });
        // The cards show the atlas only: neither it nor its pictures need their pixels once it is on the GPU.
        return SpriteAtlas.Pack(name, pictures, drawnAgainWhenNeeded: true);
    }

    /// <summary>Which of her cards match each task, shipped beside the game as data.</summary>
    [AssetBuilder("juese_15/RoleTaskConfig_juese_15.json"), AssetBuilder("juese_16/RoleTaskConfig_juese_16.json"), AssetBuilder("juese_11/RoleTaskConfig_juese_11.json"),
     AssetBuilder("juese_18/RoleTaskConfig_juese_18.json"), AssetBuilder("juese_02/RoleTaskConfig_juese_02.json"), AssetBuilder("juese_04/RoleTaskConfig_juese_04.json"),
     AssetBuilder("juese_13/RoleTaskConfig_juese_13.json"), AssetBuilder("juese_14/RoleTaskConfig_juese_14.json"), AssetBuilder("juese_20/RoleTaskConfig_juese_20.json"),
     AssetBuilder("juese_24/RoleTaskConfig_juese_24.json")]
    static TextAsset? MatchFile(string key)
    {
        var path = Path.Combine(Application.StreamingAssetsPath, key);
        if (File.Exists(path)) return new TextAsset(Path.GetFileNameWithoutExtension(key), File.ReadAllBytes(path));
        Log.Error($"Cosmetics: the match file '{path}' is missing");
        return null;
    }
}
