namespace Engine.Core;

/// <summary>
/// Names of the 32 object layers, for queries that pick layers by name. Layer 0 is "Default"; the game names
/// the others at start-up.
/// </summary>
public static class LayerMask
{
    public const int LayerCount = 32;
    static readonly string?[] Names = new string?[LayerCount];

    static LayerMask()
    {
        Clear();
        Lifecycle.OnReset(Clear);
    }

    static void Clear()
    {
        Array.Clear(Names);
        Names[0] = "Default";
    }

    public static void SetName(int layer, string name)
    {
        if ((uint)layer >= LayerCount || string.IsNullOrEmpty(name))
        {
            Log.Warn($"LayerMask: cannot name layer {layer} '{name}'; layers are 0 to {LayerCount - 1} and need a name");
            return;
        }
        Names[layer] = name;
    }

    /// <summary>The layer's name, or an empty text for an unnamed layer.</summary>
    public static string LayerToName(int layer) => (uint)layer < LayerCount ? Names[layer] ?? "" : "";

    /// <summary>The number of the named layer; an unknown name is logged and gives -1.</summary>
    public static int NameToLayer(string name)
    {
        var i = string.IsNullOrEmpty(name) ? -1 : Array.IndexOf(Names, name);
        if (i < 0) Log.Warn($"LayerMask: no layer is named '{name}'");
        return i;
    }

    /// <summary>The mask that sees the named layers; unknown names are logged and left out.</summary>
    public static int GetMask(params string[] names)
    {
        var mask = 0;
        foreach (var n in names)
        {
            var layer = NameToLayer(n);
            if (layer >= 0) mask |= 1 << layer;
        }
        return mask;
    }
}
