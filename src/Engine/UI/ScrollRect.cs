using System.Numerics;
using Engine.Core;
using Engine.Frames;
using Engine.Input;

namespace Engine.UI;

public enum MovementType { Unrestricted, Elastic, Clamped }

/// <summary>
/// A view that the finger drags its content through. Clamped content stops at its edges; elastic
/// content stretches past them and springs back; a released drag glides on and slows down.
/// The content must be a child of the viewport.
/// </summary>
public sealed class ScrollRect : Behaviour, IBeginDragHandler, IDragHandler, IEndDragHandler
{
    internal static readonly List<ScrollRect> Live = new();

    static ScrollRect() => Lifecycle.OnReset(() => Live.Clear());

    Vector2 _dragStartContent, _dragStartPointer, _velocity, _prevContent;
    bool _dragging;

    public RectTransform? Content { get; set; }
    public RectTransform? Viewport { get; set; }
    public bool Horizontal { get; set; } = true;
    public bool Vertical { get; set; } = true;
    public MovementType MovementType { get; set; } = MovementType.Elastic;
    public float Elasticity { get; set; } = 0.1f;
    public bool Inertia { get; set; } = true;

    /// <summary>Share of the speed kept after one second of gliding.</summary>
    public float DecelerationRate { get; set; } = 0.135f;
    public float ScrollSensitivity { get; set; } = 20f;

    public UIEvent<Vector2> OnValueChanged { get; private set; } = new();

    /// <summary>The coasting speed in canvas units a second; setting it starts (or stops) a coast.</summary>
    public Vector2 Velocity
    {
        get => _velocity;
        set => _velocity = float.IsFinite(value.X) && float.IsFinite(value.Y) ? value : Vector2.Zero;
    }
    public bool IsDragging => _dragging;

    RectTransform View => Viewport ?? GameObject.RectTransform ?? throw new InvalidOperationException($"ScrollRect on '{Name}' needs a UI object");

    protected override void OnEnable() => Live.Add(this);
    protected override void OnDisable()
    {
        Live.Remove(this);
        _dragging = false;
        _velocity = Vector2.Zero;
    }

    /// <summary>Content and view bounds in the viewport's space.</summary>
    (Rect view, Rect content) Bounds()
    {
        var view = View.Rect;
        var c = Content!;
        var m = c.LocalToWorldMatrix * View.WorldToLocalMatrix;
        var r = c.Rect;
        var a = Vector3.Transform(new Vector3(r.XMin, r.YMin, 0), m);
        var b = Vector3.Transform(new Vector3(r.XMax, r.YMax, 0), m);
        return (view, Rect.MinMax(MathF.Min(a.X, b.X), MathF.Min(a.Y, b.Y), MathF.Max(a.X, b.X), MathF.Max(a.Y, b.Y)));
    }

    /// <summary>How far the content must move to be back within the view (zero when it is).</summary>
    Vector2 OverShoot(Vector2 delta)
    {
        var (v, c) = Bounds();
        c = new Rect(c.X + delta.X, c.Y + delta.Y, c.Width, c.Height);
        var o = Vector2.Zero;
        if (Horizontal)
        {
            if (c.Width <= v.Width) o.X = v.XMin - c.XMin;
            else if (c.XMin > v.XMin) o.X = v.XMin - c.XMin;
            else if (c.XMax < v.XMax) o.X = v.XMax - c.XMax;
        }
        if (Vertical)
        {
            if (c.Height <= v.Height) o.Y = v.YMax - c.YMax;
            else if (c.YMax < v.YMax) o.Y = v.YMax - c.YMax;
            else if (c.YMin > v.YMin) o.Y = v.YMin - c.YMin;
        }
        return o;
    }

    /// <summary>0 at the left (bottom), 1 at the right (top); 0 on an axis whose content fits the view.</summary>
    public Vector2 NormalizedPosition
    {
        get
        {
            if (Content == null) return Vector2.Zero;
            var (v, c) = Bounds();
            var x = c.Width > v.Width ? (v.XMin - c.XMin) / (c.Width - v.Width) : 0f;
            var y = c.Height > v.Height ? (v.YMin - c.YMin) / (c.Height - v.Height) : 0f;
            return new Vector2(x, y);
        }
        set
        {
            if (Content == null) return;
            var (v, c) = Bounds();
            var d = Vector2.Zero;
            if (c.Width > v.Width) d.X = v.XMin - value.X * (c.Width - v.Width) - c.XMin;
            if (c.Height > v.Height) d.Y = v.YMin - value.Y * (c.Height - v.Height) - c.YMin;
            MoveContent(d);
            _velocity = Vector2.Zero;
        }
    }

    public float VerticalNormalizedPosition
    {
        get => NormalizedPosition.Y;
        set => NormalizedPosition = NormalizedPosition with { Y = value };
    }

    public float HorizontalNormalizedPosition
    {
        get => NormalizedPosition.X;
        set => NormalizedPosition = NormalizedPosition with { X = value };
    }

    void MoveContent(Vector2 delta)
    {
        if (Content == null || delta == Vector2.Zero) return;
        if (!Horizontal) delta.X = 0;
        if (!Vertical) delta.Y = 0;
        Content.AnchoredPosition += delta;
    }

    Vector2? PointerInView(Vector2 screen) => UIProjection.ScreenToLocal(View, screen);

    public void OnBeginDrag(PointerEventData e)
    {
        // From where the finger went down, so the content stays under the finger past the drag threshold.
        if (Content == null || PointerInView(e.PressPosition) is not { } p) return;
        _dragging = true;
        _velocity = Vector2.Zero;
        _dragStartPointer = p;
        _dragStartContent = Content.AnchoredPosition;
    }

    public void OnDrag(PointerEventData e)
    {
        if (!_dragging || Content == null || PointerInView(e.Position) is not { } p) return;
        var target = _dragStartContent + (p - _dragStartPointer);
        var delta = target - Content.AnchoredPosition;
        if (!Horizontal) delta.X = 0;
        if (!Vertical) delta.Y = 0;
        var over = OverShoot(delta);
        if (MovementType == MovementType.Clamped) delta += over;
        else if (MovementType == MovementType.Elastic && over != Vector2.Zero)
        {
            var view = View.Rect.Size;
            var stretched = delta + over;
            if (over.X != 0) stretched.X -= Rubber(over.X, view.X);
            if (over.Y != 0) stretched.Y -= Rubber(over.Y, view.Y);
            delta = stretched;
        }
        MoveContent(delta);
    }

    /// <summary>The stretch shown for an overshoot: it grows ever slower as the finger pulls on.</summary>
    static float Rubber(float over, float viewSize) =>
        (1 - 1 / (MathF.Abs(over) * 0.55f / MathF.Max(1, viewSize) + 1)) * MathF.Max(1, viewSize) * MathF.Sign(over);

    public void OnEndDrag(PointerEventData e) => _dragging = false;

    protected override void Update()
    {
        if (Content == null || GameInput.ScrollDelta == 0 || UIPointer.Hovered is not { } h || !h.Transform.IsChildOf(Transform)) return;
        var d = Vertical ? new Vector2(0, -GameInput.ScrollDelta * ScrollSensitivity) : new Vector2(GameInput.ScrollDelta * ScrollSensitivity, 0);
        if (MovementType == MovementType.Clamped || MovementType == MovementType.Elastic) d += OverShoot(d);
        MoveContent(d);
    }

    /// <summary>After layout: glide, spring back or clamp, and tell the listeners when the content moved.</summary>
    internal void AfterLayout()
    {
        if (Content == null) return;
        var dt = Time.UnscaledDeltaTime;
        var pos = Content.AnchoredPosition;
        if (_dragging)
        {
            if (dt > 0) _velocity = Vector2.Lerp(_velocity, (pos - _prevContent) / dt, MathF.Min(1, dt * 10));
        }
        else if (dt > 0)
        {
            var over = OverShoot(Vector2.Zero);
            var move = Vector2.Zero;
            if (MovementType == MovementType.Clamped) { move = over; if (over.X != 0) _velocity.X = 0; if (over.Y != 0) _velocity.Y = 0; }
            else if (MovementType == MovementType.Elastic && over != Vector2.Zero)
            {
                move = over * (1 - MathF.Exp(-dt / MathF.Max(0.01f, Elasticity) * 3f));
                if (over.Length() < 0.5f) move = over;
                _velocity = Vector2.Zero;
            }
            if (Inertia && _velocity != Vector2.Zero)
            {
                _velocity *= MathF.Pow(DecelerationRate, dt);
                if (_velocity.Length() < 1f) _velocity = Vector2.Zero;
                move += _velocity * dt;
                if (MovementType == MovementType.Clamped) move += OverShoot(move);
            }
            else if (!Inertia) _velocity = Vector2.Zero;
            MoveContent(move);
        }
        var now = Content.AnchoredPosition;
        if (now != _prevContent) OnValueChanged.Invoke(NormalizedPosition);
        _prevContent = now;
    }

    /// <summary>Stops any glide.</summary>
    public void StopMovement() => _velocity = Vector2.Zero;

    protected override void AfterClone()
    {
        base.AfterClone();
        OnValueChanged = new UIEvent<Vector2>();
    }
}
