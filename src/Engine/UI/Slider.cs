/*
 * Keeps a number between two limits and translates it both ways: into anchors for the fill and
 * handle, and from pointer positions back into a value. Changes to the value or a limit go through
 * Set(float, bool), which limits, stores, shows and then reports. A press or drag reaches it by
 * way of Follow, NormalizedValue and Value, so input obeys the same rules as code.
 */
using System.Numerics;
using Engine.Core;

namespace Engine.UI;

public enum SliderDirection { LeftToRight, RightToLeft, BottomToTop, TopToBottom }

/// <summary>A value between two limits shown by a fill and a handle; pressing or dragging along it sets the value.</summary>
public sealed class Slider : Selectable, IDragHandler, IBeginDragHandler
{
    float _min, _max = 1f, _value;

    public RectTransform? FillRect { get; set; }
    public RectTransform? HandleRect { get; set; }
    public SliderDirection Direction { get; set; } = SliderDirection.LeftToRight;
    public bool WholeNumbers { get; set; }
    public UIEvent<float> OnValueChanged { get; private set; } = new();

    /// <summary>
    /// Moving a limit can move the value and raise the event. On a new slider, setting MinValue to
    /// 5 while the maximum is still 1 lifts the value from 0 to 1; setting MaxValue to 10 then
    /// lifts it to 5.
    /// </summary>
    public float MinValue { get => _min; set { _min = value; Set(_value, true); } }
    public float MaxValue { get => _max; set { _max = value; Set(_value, true); } }

    public float Value { get => _value; set => Set(value, true); }

    public void SetValueWithoutNotify(float value) => Set(value, false);

    public float NormalizedValue
    {
        // Equal limits would divide by zero, so they read as 0. Swapped limits work: from 10 to 0,
        // a value of 2.5 gives 0.75.
        get => _max == _min ? 0f : (_value - _min) / (_max - _min);
        set => Value = _min + (_max - _min) * Mathf.Clamp01(value);
    }

    void Set(float v, bool notify)
    {
        // Math.Clamp throws when its lower bound exceeds the upper one, so the limits are sorted
        // first.
        var lo = MathF.Min(_min, _max);
        var hi = MathF.Max(_min, _max);
        if (float.IsNaN(v)) v = lo;
        v = Math.Clamp(v, lo, hi);
        // Halves round to the even number: 2.5 becomes 2 and 3.5 becomes 4.
        if (WholeNumbers) v = MathF.Round(v);
        var changed = v != _value;
        _value = v;
        // Runs even when the value is unchanged, since a new limit shifts its share of the range.
        // The value is stored first because ShowValue reads it back, and so do listeners.
        ShowValue();
        if (changed && notify) OnValueChanged.Invoke(v);
    }

    bool Vertical => Direction is SliderDirection.BottomToTop or SliderDirection.TopToBottom;
    bool Reversed => Direction is SliderDirection.RightToLeft or SliderDirection.TopToBottom;

    /// <summary>Places the fill and the handle by anchors, so they follow the slider's size.</summary>
    void ShowValue()
    {
        var t = NormalizedValue;
        var axis = Vertical ? 1 : 0;
        if (FillRect != null)
        {
            var min = Vector2.Zero;
            var max = Vector2.One;
            // At 0.25 the fill spans 0 to 0.25, or 0.75 to 1 when reversed; across the axis it
            // stays full.
            if (Reversed) Set(ref min, axis, 1 - t); else Set(ref max, axis, t);
            FillRect.AnchorMin = min;
            FillRect.AnchorMax = max;
        }
        if (HandleRect != null)
        {
            var a = Reversed ? 1 - t : t;
            var min = HandleRect.AnchorMin;
            var max = HandleRect.AnchorMax;
            // Both anchors meet at one point along the axis, while those across it keep their
            // setting.
            Set(ref min, axis, a);
            Set(ref max, axis, a);
            HandleRect.AnchorMin = min;
            HandleRect.AnchorMax = max;
        }
    }

    static void Set(ref Vector2 v, int axis, float value)
    {
        if (axis == 0) v.X = value; else v.Y = value;
    }

    public override void OnPointerDown(PointerEventData e)
    {
        base.OnPointerDown(e);
        if (IsInteractable) Follow(e);
    }

    /// <summary>
    /// Nothing needs remembering here, as OnDrag works from the pointer's absolute position.
    /// </summary>
    public void OnBeginDrag(PointerEventData e) { }

    public void OnDrag(PointerEventData e)
    {
        if (IsInteractable) Follow(e);
    }

    /// <summary>Takes the value from where the pointer is along the slider's rectangle (the fill area's parent when set).</summary>
    void Follow(PointerEventData e)
    {
        var area = (FillRect?.Parent as RectTransform) ?? GameObject.RectTransform;
        if (area == null) return;
        var local = UIProjection.ScreenToLocal(area, e.Position);
        if (local == null) return;
        var r = area.Rect;
        // The floor on the size avoids dividing by zero. A pointer 50 units into a width of 200
        // gives 0.25; positions past the ends are clamped by NormalizedValue.
        var t = Vertical ? (local.Value.Y - r.YMin) / MathF.Max(1e-3f, r.Height) : (local.Value.X - r.XMin) / MathF.Max(1e-3f, r.Width);
        if (Reversed) t = 1 - t;
        NormalizedValue = t;
    }

    protected override void AfterClone()
    {
        base.AfterClone();
        OnValueChanged = new UIEvent<float>();
    }
}
