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
    int _layerIndex = -1, _layerVersion = -1;

    public string SortingLayerName
    {
        get => _sortingLayerName;
        set
        {
            _sortingLayerName = string.IsNullOrEmpty(value) ? SortingLayers.Default : value;
            _layerVersion = -1;
        }
    }

    /// <summary>The layer's place, looked up again only when the name or the list of layers changes.</summary>
    public int SortingLayerIndex
    {
        get
        {
            if (_layerVersion != SortingLayers.Version)
            {
                _layerIndex = SortingLayers.IndexOf(_sortingLayerName);
                _layerVersion = SortingLayers.Version;
            }
            return _layerIndex;
        }
    }
    public int SortingOrder { get; set; }
    public Material? Material { get; set; }

    protected override void OnEnable() => Live.Add(this);
    protected override void OnDisable() => Live.Remove(this);

    /// <summary>False for a renderer something else draws (a mesh inside a canvas).</summary>
    internal virtual bool DrawnByCamera => true;

    /// <summary>Whether this renderer would draw anything at all.</summary>
    public virtual bool IsVisible => true;

    /// <summary>Submits this renderer's quads for a camera. Must not change state.</summary>
    public abstract void Draw(IRenderer target, Camera camera);
}

/// <summary>The named sorting layers, bottom to top. Unknown names sort with "Default".</summary>
public static class SortingLayers
{
    public const string Default = "Default";
    public const string Top = "Top";
    static readonly List<string> Names = new() { "Background", Default, "Other", Top };

    public static IReadOnlyList<string> All => Names;

    /// <summary>Changes whenever a layer is added, so cached layer places know to look again.</summary>
    public static int Version { get; private set; }

    public static int IndexOf(string name)
    {
        var i = Names.IndexOf(name);
        return i >= 0 ? i : Names.IndexOf(Default);
    }

    /// <summary>Adds a layer (once): just below <paramref name="below"/> when given and known, else on top of the others.</summary>
    public static void Add(string name, string? below = null)
    {
        if (Names.Contains(name)) return;
        var at = below == null ? -1 : Names.IndexOf(below);
        if (at >= 0) Names.Insert(at, name);
        else Names.Add(name);
        Version++;
    }
}
