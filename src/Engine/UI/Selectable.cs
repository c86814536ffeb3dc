using Engine.Core;
using Engine.Graphics;

namespace Engine.UI;

public enum SelectionState { Normal, Pressed, Disabled }
public enum Transition { None, ColorTint, SpriteSwap }

/// <summary>
/// Base of the widgets the player presses: an interactable flag (also switched off by canvas groups
/// above), and a look for each of normal, pressed and disabled, shown on its target graphic.
/// </summary>
public abstract class Selectable : Behaviour, IPointerDownHandler, IPointerUpHandler
{
    bool _pressed;

    public bool Interactable { get; set; } = true;
    public Graphic? TargetGraphic { get; set; }
    public Transition Transition { get; set; } = Transition.ColorTint;

    public Color NormalColor { get; set; } = Color.White;
    public Color PressedColor { get; set; } = new(0.78f, 0.78f, 0.78f, 1f);
    public Color DisabledColor { get; set; } = new(0.78f, 0.78f, 0.78f, 0.5f);

    /// <summary>Sprites shown by a sprite-swap transition; the normal one is the target's sprite at start.</summary>
    public Sprite? NormalSprite { get; set; }
    public Sprite? PressedSprite { get; set; }
    public Sprite? DisabledSprite { get; set; }

    /// <summary>Interactable and not held back by a canvas group.</summary>
    public bool IsInteractable => Interactable && CanvasGroup.InteractionAllowed(Transform);

    /// <summary>Pressed shows only while the finger that pressed is still over the widget, as a release there would click.</summary>
    public SelectionState State =>
        !IsInteractable ? SelectionState.Disabled
        : _pressed && UIPointer.Hovered is { } h && h.Transform.IsChildOf(Transform) ? SelectionState.Pressed
        : SelectionState.Normal;

    protected override void Awake()
    {
        TargetGraphic ??= GetComponent<Graphic>();
        if (NormalSprite == null && TargetGraphic is Image img) NormalSprite = img.Sprite;
    }

    public virtual void OnPointerDown(PointerEventData e)
    {
        if (IsInteractable) _pressed = true;
    }

    public virtual void OnPointerUp(PointerEventData e) => _pressed = false;

    protected override void OnDisable() => _pressed = false;

    protected override void LateUpdate() => ShowState();

    /// <summary>Puts the look of the current state on the target graphic.</summary>
    protected void ShowState()
    {
        var g = TargetGraphic;
        if (!g.Alive()) return;
        var state = State;
        switch (Transition)
        {
            case Transition.ColorTint:
                // The tint multiplies the graphic's own colour when drawn, so code may still set that colour freely.
                g!.StateTint = state switch { SelectionState.Pressed => PressedColor, SelectionState.Disabled => DisabledColor, _ => NormalColor };
                break;
            case Transition.SpriteSwap when g is Image img:
                var s = state switch { SelectionState.Pressed => PressedSprite, SelectionState.Disabled => DisabledSprite, _ => null } ?? NormalSprite;
                if (s != null) img.Sprite = s;
                break;
        }
    }

    protected override void AfterClone()
    {
        base.AfterClone();
        _pressed = false;
    }
}
