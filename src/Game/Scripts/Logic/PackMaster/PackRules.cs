using Engine.Core;

namespace Logic.PackMaster;

/// <summary>The packing game's rules without the scene: what an item's contacts make of it, and what a drop sounds like.</summary>
public static class PackRules
{
    public const string ItemTag = "StorageObj";
    public const string RimName = "BoxBorder";
    public const string InsideName = "Box";
    public const int ItemLayer = 7;

    /// <summary>
    /// Touching another item or a rim is a misplacement, even while also inside the box; inside the box an
    /// item reads as a free place while it is carried and as packed once let go; anything else is outside.
    /// </summary>
    public static StorageState StateOf(IEnumerable<(string name, string tag)>? contacts, bool dragged)
    {
        if (contacts == null) return StorageState.Idle;
        var inside = false;
        foreach (var (name, tag) in contacts)
        {
            if (tag == ItemTag || name == RimName) return StorageState.Error;
            if (name == InsideName) inside = true;
        }
        if (!inside) return StorageState.Idle;
        return dragged ? StorageState.Right : StorageState.Finish;
    }

    /// <summary>The clip and its volume scale a drop in this state plays; none for a drop outside or already packed.</summary>
    public static (string clip, float volume)? DropSound(StorageState state) => state switch
    {
        StorageState.Error => ("PackMaster_Error", 0.6f),
        StorageState.Right => ("PackMaster_Right", 0.5f),
        _ => null,
    };

    public static Color ColorOf(StorageState state) => state switch
    {
        StorageState.Right => new Color(0f, 1f, 0.38f, 1f),
        StorageState.Error => new Color(1f, 0.4f, 0.4f, 1f),
        _ => Color.White,
    };

    public static bool AllPacked(IEnumerable<StorageState> states) => states.All(s => s == StorageState.Finish);
}
