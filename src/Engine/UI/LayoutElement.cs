using Engine.Core;

namespace Engine.UI;

/// <summary>Tells a layout group the size an element would like, or keeps it out of the layout.</summary>
public sealed class LayoutElement : Behaviour
{
    /// <summary>-1: no wish; the element's graphic or current size counts.</summary>
    public float PreferredWidth { get; set; } = -1;
    public float PreferredHeight { get; set; } = -1;
    public bool IgnoreLayout { get; set; }
}
