using Engine.Core;

namespace Engine.Graphics;

/// <summary>
/// Anything drawn by a world camera. Renderers are sorted by sorting layer, then order, then depth
/// (farther first), then creation order.
/// </summary>
public abstract class Renderer : Behaviour
{
    internal static readonly List<Renderer> Live = new();

    string _sortingLayerName = SortingLayers.Default;

    public string SortingLayerName
    {
        get => _sortingLayerName;
        set => _sortingLayerName = string.IsNullOrEmpty(value) ? SortingLayers.Default : value;
    }

    public int SortingLayerIndex => SortingLayers.IndexOf(_sortingLayerName);
    public int SortingOrder { get; set; }
    public Material? Material { get; set; }

    protected override void OnEnable() => Live.Add(this);
    protected override void OnDisable() => Live.Remove(this);

    /// <summary>Whether this renderer would draw anything at all.</summary>
    public virtual bool IsVisible => true;

    /// <summary>Submits this renderer's quads for a camera. Must not change state.</summary>
    public abstract void Draw(IRenderer target, Camera camera);
}

/// <summary>The named sorting layers, bottom to top. Unknown names sort with "Default".</summary>
public static class SortingLayers
{
    public const string Default = "Default";
    static readonly List<string> Names = new() { "Background", Default, "Other", "Role", "Tool", "Effect", "Top" };

    public static IReadOnlyList<string> All => Names;

    public static int IndexOf(string name)
    {
        var i = Names.IndexOf(name);
        return i >= 0 ? i : Names.IndexOf(Default);
    }

    /// <summary>Adds a layer on top of the others (once).</summary>
    public static void Add(string name)
    {
        if (!Names.Contains(name)) Names.Add(name);
    }
}
