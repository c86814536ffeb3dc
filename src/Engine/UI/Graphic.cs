using System.Numerics;
using Engine.Core;
using Engine.Graphics;

namespace Engine.UI;

/// <summary>
/// Base of everything a canvas draws. A graphic with <see cref="RaycastTarget"/> set takes the pointer
/// inside its rectangle; drawing goes through <see cref="Populate"/>, which must not change state.
/// </summary>
public abstract class Graphic : Behaviour
{
    public Color Color { get; set; } = Color.White;
    public bool RaycastTarget { get; set; } = true;
    public Material? Material { get; set; }

    /// <summary>The tint of a widget's state (pressed, disabled), multiplied in when drawn.</summary>
    public Color StateTint { get; internal set; } = Color.White;

    public RectTransform RectTransform => GameObject.RectTransform ?? throw new InvalidOperationException($"{GetType().Name} on '{Name}' needs a UI object");

    /// <summary>The root canvas this graphic is drawn by, or null when it is not under one.</summary>
    public Canvas? Canvas => UITree.RootCanvasOf(Transform);

    /// <summary>Fills the quads to draw, in local space. Must not change state.</summary>
    public abstract void Populate(UIMesh mesh);

    /// <summary>Whether the pointer at a world point (on this graphic's plane) hits it; the rectangle unless overridden.</summary>
    public virtual bool HitsWorldPoint(Vector3 world) => RectTransform.ContainsWorldPoint(world);

    /// <summary>The size this graphic would like, for layout; -1 where it has no wish.</summary>
    public virtual Vector2 PreferredSize => new(-1, -1);
}
