using System.Globalization;
using Engine.Assets;
using Engine.Core;
using Engine.Graphics;

/// <summary>
/// Helps while a face is set up: finds its layer objects by name and renames them to the layer naming
/// scheme. Nothing calls it while the game runs.
/// </summary>
public sealed class CharecterLayerAdd : Behaviour
{
    /// <summary>The parent of the face's layer objects.</summary>
    public Transform? character;

    /// <summary>A layer list kept for the authors; no operation reads it.</summary>
    public TextAsset? JsonAsset;

    public void Init() { }

    /// <summary>The sprite renderer of the child of that name (a name with slashes is a path), or none.</summary>
    public SpriteRenderer? LoadSpriteFromName(string? targetStr)
    {
        if (string.IsNullOrEmpty(targetStr) || character == null) return null;
        return character.Find(targetStr)?.GameObject.GetComponent<SpriteRenderer>();
    }

    public SpriteRenderer? LoadSpriteRenderer(string[]? targetArray, int index) =>
        targetArray == null || (uint)index >= (uint)targetArray.Length ? null : LoadSpriteFromName(targetArray[index]);

    /// <summary>The object of the child of that name; an empty name is looked up like any other.</summary>
    public GameObject? LoadGameObject(string? targetStr) =>
        targetStr == null || character == null ? null : character.Find(targetStr)?.GameObject;

    /// <summary>Gives every child of <see cref="character"/> its name in the layer naming scheme.</summary>
    public void Rename()
    {
        if (character == null) return;
        for (var i = 0; i < character.ChildCount; i++)
        {
            var go = character.GetChild(i).GameObject;
            go.Name = LayerName(go.Name, i);
        }
    }

    // The template lists right (even index) and left (odd index) layers in pairs, twenty children per
    // kind; each block's pairs are numbered from 1. Rules are tried in order on the name as it stands.
    static readonly (string contains, Func<int, string> name)[] Rules =
    [
        ("meitong", i => Side(i, "ty_y_zs_meitong_0", "ty_z_zs_meitong_0", i / 2 + 1)),
        ("saihong", i => "ty_saihong_0" + N(i + 1)),
        ("kouhong", i => Side(i, "ty_zhang_kouhong_0", "ty_bi_kouhong_0", i / 2 + 1)),
        ("huamei", i => Block(i, "ty_y_huamei_0", "ty_z_huamei_0", 198)),
        ("bi_yanying", i => Side(i, "ty_y_bi_yanying_0", "ty_z_bi_yanying_0", i / 2 + 1)),
        ("bz_yanying", i => Block(i, "ty_y_bz_yanying_0", "ty_z_bz_yanying_0", 18)),
        ("zd_yanying", i => Block(i, "ty_y_zd_yanying_0", "ty_z_zd_yanying_0", 38)),
        ("bi_yanxian", i => Block(i, "ty_y_bi_yanxian_0", "ty_z_bi_yanxian_0", 58)),
        ("bz_yanxian", i => Block(i, "ty_y_bz_yanxian_0", "ty_z_bz_yanxian_0", 78)),
        ("zd_yanxian", i => Block(i, "ty_y_zd_yanxian_0", "ty_z_zd_yanxian_0", 98)),
        ("sbi_jiemiao", i => Block(i, "ty_y_sbi_jiemiao_0", "ty_z_sbi_jiemiao_0", 118)),
        ("sbz_jiemiao", i => Block(i, "ty_y_sbz_jiemiao_0", "ty_z_sbz_jiemiao_0", 138)),
        ("szd_jiemiao", i => Block(i, "ty_y_szd_jiemiao_0", "ty_z_szd_jiemiao_0", 158)),
        ("xy_jiemiao", i => Block(i, "ty_xy_jiemiao_0", "ty_xz_jiemiao_0", 178)),
        ("xz_jiemiao", i => Block(i, "ty_xy_jiemiao_0", "ty_xz_jiemiao_0", 178)),
    ];

    /// <summary>The scheme's name for child <paramref name="i"/> now called <paramref name="name"/>.</summary>
    public static string LayerName(string name, int i)
    {
        foreach (var (contains, make) in Rules)
            if (name.Contains(contains, StringComparison.Ordinal)) name = make(i);
        return name;
    }

    static string Side(int i, string right, string left, int n) => (i % 2 == 0 ? right : left) + N(n);

    // Even children count from the block's offset, odd ones from the next index.
    static string Block(int i, string right, string left, int offset) =>
        i % 2 == 0 ? right + N((i - offset) / 2) : left + N((i - offset - 1) / 2);

    static string N(int n) => n.ToString(CultureInfo.InvariantCulture);
}
