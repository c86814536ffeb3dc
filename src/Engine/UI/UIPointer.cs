using System.Numerics;
using Engine.Core;
using Engine.Frames;
using Engine.Input;

namespace Engine.UI;

/// <summary>
/// Routes the pointer every frame, first thing after input is read: a raised input block swallows
/// it; otherwise the topmost UI element under it gets press, drag, release and click; then the world
/// gets its turn through <see cref="PointerRouting.World"/>.
/// </summary>
public sealed class UIPointer : IFrameSystem
{
    static PointerEventData? _press;
    static Component? _downHandler, _clickHandler, _dragHandler;
    static bool _pressOnUI;
    static Vector2 _last;
    static readonly List<Component> _entered = new(), _hoverNow = new();

    static UIPointer() => Lifecycle.OnReset(Clear);


    /// <summary>Screen pixels the pointer must travel before a press becomes a drag.</summary>
    public static float DragThreshold { get; set; } = 10f;

    /// <summary>The object that last took a press (text fields keep typing while they hold it).</summary>
    public static GameObject? Selected { get; set; }

    /// <summary>The element under the pointer this frame, if any.</summary>
    public static Graphic? Hovered { get; private set; }

    /// <summary>The press in progress, if any.</summary>
    public static PointerEventData? Current => _press;

    static void Clear()
    {
        _press = null;
        _downHandler = _clickHandler = _dragHandler = null;
        _pressOnUI = false;
        Selected = null;
        Hovered = null;
        _entered.Clear();
    }

    public void Step()
    {
        Canvas.PlaceAll();
        var screen = GameInput.MousePosition.ToVector2();
        var down = GameInput.GetMouseButton(0);
        var pressed = GameInput.GetMouseButtonDown(0);
        var released = GameInput.GetMouseButtonUp(0);
        if (PointerRouting.Blocked)
        {
            if (_press != null) EndPress(screen, allowClick: false);
            Hovered = null;
            UpdateHover(screen, null);
            GameInput.PointerOverUI = true;
            PointerRouting.World?.Invoke(new WorldPointer(screen, down, pressed, released, true, true));
            return;
        }
        var hit = UIRaycaster.Raycast(screen);
        Hovered = hit;
        UpdateHover(screen, hit);
        GameInput.PointerOverUI = hit != null;
        // Both edges in one frame: held, let go and pressed again (the old press ends first), or a
        // click shorter than a frame (the new press ends at once).
        var releasedFirst = pressed && released && down;
        if (releasedFirst && _press != null) EndPress(screen, allowClick: true);
        if (pressed) BeginPress(screen, hit);
        else if (down && _press != null) Move(screen, hit);
        if (!releasedFirst && (released || !down) && _press != null)
        {
            _press.PointerCurrentRaycast = hit?.GameObject;
            EndPress(screen, allowClick: true);
        }
        var overUI = hit != null || (_pressOnUI && (down || released));
        if (!down && !released) _pressOnUI = false;
        PointerRouting.World?.Invoke(new WorldPointer(screen, down, pressed, released, overUI, false));
    }

    /// <summary>
    /// Tells the enter and exit handlers on the hovered element and its parents when the pointer
    /// comes over them or leaves them: those no longer above the hovered element hear the exit first.
    /// </summary>
    static void UpdateHover(Vector2 screen, Graphic? hit)
    {
        var now = _hoverNow;
        now.Clear();
        for (var t = hit?.Transform; t != null; t = t.Parent)
            foreach (var c in t.GameObject.Components)
                if ((c is IPointerEnterHandler || c is IPointerExitHandler) && !c.IsDestroyed && (c is not Behaviour b || b.IsActiveAndEnabled)) now.Add(c);
        if (now.Count == 0 && _entered.Count == 0) return;
        var e = new PointerEventData { Position = screen, PressPosition = screen, PointerCurrentRaycast = hit?.GameObject };
        foreach (var gone in _entered.Where(c => !now.Contains(c)).ToArray())
            if (gone.Alive() && gone is IPointerExitHandler x) Call(() => x.OnPointerExit(e), gone);
        foreach (var come in now.Where(c => !_entered.Contains(c)).ToArray())
            if (come is IPointerEnterHandler n) Call(() => n.OnPointerEnter(e), come);
        _entered.Clear();
        _entered.AddRange(now);
    }

    static void BeginPress(Vector2 screen, Graphic? hit)
    {
        _pressOnUI = hit != null;
        _last = screen;
        var go = hit?.GameObject;
        _press = new PointerEventData
        {
            Position = screen, PressPosition = screen, PointerPressRaycast = go, PointerCurrentRaycast = go,
            EligibleForClick = true, PressCanvas = hit?.Canvas,
        };
        Selected = go;
        _downHandler = UIRaycaster.FindHandler<IPointerDownHandler>(go) as Component;
        _clickHandler = UIRaycaster.FindHandler<IPointerClickHandler>(go) as Component;
        _dragHandler = UIRaycaster.FindHandler<IDragHandler>(go) as Component;
        _press.PointerPress = (_downHandler ?? _clickHandler)?.GameObject;
        _press.PointerDrag = _dragHandler?.GameObject;
        if (_downHandler is IPointerDownHandler h) Call(() => h.OnPointerDown(_press), _downHandler);
    }

    static void Move(Vector2 screen, Graphic? hit)
    {
        var e = _press!;
        e.Delta = screen - _last;
        e.Position = screen;
        e.PointerCurrentRaycast = hit?.GameObject;
        _last = screen;
        if (!e.Dragging && _dragHandler.Alive() && Vector2.Distance(screen, e.PressPosition) >= DragThreshold)
        {
            e.Dragging = true;
            e.EligibleForClick = false;
            if (_dragHandler is IBeginDragHandler b) Call(() => b.OnBeginDrag(e), _dragHandler);
        }
        if (e.Dragging && e.Delta != Vector2.Zero && _dragHandler.Alive() && _dragHandler is IDragHandler d) Call(() => d.OnDrag(e), _dragHandler);
    }

    static void EndPress(Vector2 screen, bool allowClick)
    {
        var e = _press!;
        _press = null;
        e.Delta = screen - _last;
        e.Position = screen;
        if (_downHandler.Alive() && _downHandler is IPointerUpHandler up) Call(() => up.OnPointerUp(e), _downHandler);
        else if (_clickHandler.Alive() && _clickHandler is IPointerUpHandler up2) Call(() => up2.OnPointerUp(e), _clickHandler);
        if (allowClick && e.EligibleForClick && _clickHandler.Alive()
            && UIRaycaster.FindHandler<IPointerClickHandler>(e.PointerCurrentRaycast) is IPointerClickHandler now && ReferenceEquals(now, _clickHandler))
            Call(() => now.OnPointerClick(e), _clickHandler);
        if (e.Dragging && _dragHandler.Alive() && _dragHandler is IEndDragHandler end) Call(() => end.OnEndDrag(e), _dragHandler);
        _downHandler = _clickHandler = _dragHandler = null;
    }

    static void Call(Action a, Component? who)
    {
        try { a(); }
        catch (Exception ex) { Log.Exception(ex, $"UI handler {who?.GetType().Name} on '{who?.Name}'"); }
    }
}
