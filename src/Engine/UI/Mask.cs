using Engine.Core;

namespace Engine.UI;

/// <summary>Clips the drawing of everything below it to its rectangle, and the pointer with it.</summary>
public sealed class Mask : Behaviour
{
    /// <summary>Whether the graphic on the mask's own object is drawn too.</summary>
    public bool ShowMaskGraphic { get; set; } = true;

    public RectTransform RectTransform => GameObject.RectTransform ?? throw new InvalidOperationException($"Mask on '{Name}' needs a UI object");
}
