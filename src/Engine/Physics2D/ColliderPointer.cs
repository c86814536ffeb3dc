using System.Numerics;
using Engine.Core;
using Engine.Input;
using Engine.UI;

namespace Engine.Physics2D;

/// <summary>
/// The world's turn at the pointer, after the UI's: a press the UI did not take goes to the topmost
/// collider under it (as the main camera shows it), and the nearest pointer down, up and click
/// handlers on that collider's object or above it get the press, its release and, when the release
/// is over the same handler, the click. A press that began over the UI or under an input block never
/// reaches the world; a block raised during a press ends it without a click.
/// </summary>
public static class ColliderPointer
{
    static PointerEventData? _press;
    static Component? _downHandler, _clickHandler;

    static ColliderPointer() => Lifecycle.OnReset(Clear);

    /// <summary>The collider that took the press in progress, if any.</summary>
    public static Collider2D? Pressed { get; private set; }

    static void Clear()
    {
        _press = null;
        _downHandler = _clickHandler = null;
        Pressed = null;
    }

    /// <summary>Offered the pointer once a frame by the UI's routing.</summary>
    public static void Route(WorldPointer p)
    {
        // Both edges in one frame with the button down: let go and pressed again, so the old press ends first.
        var releasedFirst = p.Pressed && p.Released && p.Down;
        if (_press != null && (p.Blocked || p.Released || !p.Down))
        {
            End(p.Screen, allowClick: !p.Blocked);
            if (!releasedFirst || p.Blocked) return;
        }
        if (_press != null)
        {
            _press.Delta = p.Screen - _press.Position;
            _press.Position = p.Screen;
            return;
        }
        if (!p.Pressed || p.OverUI || p.Blocked) return;
        var hit = Physics.HitTestScreen(p.Screen);
        if (hit == null) return;
        var go = hit.GameObject;
        _downHandler = UIRaycaster.FindHandler<IPointerDownHandler>(go) as Component;
        _clickHandler = UIRaycaster.FindHandler<IPointerClickHandler>(go) as Component;
        if (_downHandler == null && _clickHandler == null) return;
        Pressed = hit;
        _press = new PointerEventData
        {
            Position = p.Screen, PressPosition = p.Screen, PointerPressRaycast = go, PointerCurrentRaycast = go,
            PointerPress = (_downHandler ?? _clickHandler)!.GameObject, EligibleForClick = true,
        };
        if (_downHandler is IPointerDownHandler h) Call(() => h.OnPointerDown(_press), _downHandler);
        // A press that was released in the same frame it began still gets its release and click.
        if (!releasedFirst && (p.Released || !p.Down)) End(p.Screen, allowClick: true);
    }

    static void End(Vector2 screen, bool allowClick)
    {
        var e = _press!;
        _press = null;
        Pressed = null;
        e.Delta = screen - e.Position;
        e.Position = screen;
        var now = Physics.HitTestScreen(screen);
        e.PointerCurrentRaycast = now?.GameObject;
        if (_downHandler.Alive() && _downHandler is IPointerUpHandler up) Call(() => up.OnPointerUp(e), _downHandler);
        else if (_clickHandler.Alive() && _clickHandler is IPointerUpHandler up2) Call(() => up2.OnPointerUp(e), _clickHandler);
        if (allowClick && e.EligibleForClick && _clickHandler.Alive()
            && UIRaycaster.FindHandler<IPointerClickHandler>(now?.GameObject) is { } click && ReferenceEquals(click, _clickHandler))
            Call(() => click.OnPointerClick(e), _clickHandler);
        _downHandler = _clickHandler = null;
    }

    static void Call(Action a, Component? who)
    {
        try { a(); }
        catch (Exception ex) { Log.Exception(ex, $"World pointer handler {who?.GetType().Name} on '{who?.Name}'"); }
    }
}
