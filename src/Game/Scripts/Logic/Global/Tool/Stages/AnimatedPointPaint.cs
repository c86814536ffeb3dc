using System.Numerics;
using Core.Mgr;
using Engine.Core;
using Engine.Graphics;
using Engine.Input;

namespace Global;

/// <summary>
/// Paints a layer at a point that an animation carries (a clipper's blade riding along the legs, an
/// applicator moving over the lips), not at the finger. Added to the tool's object, so it runs after the
/// tool's own frame work and goes with the tool. Two ways to run:
/// <list type="bullet">
/// <item><see cref="WhileHeld"/>: stamps only on the frames a finger is held between its press and its
/// release; the press and release frames themselves paint nothing, and a press that began before the
/// painter existed does not count.</item>
/// <item><see cref="Always"/>: stamps every frame while the surface can paint, optionally for a fixed span
/// after which the layer is drawn whole (<see cref="For"/>).</item>
/// </list>
/// </summary>
public sealed class AnimatedPointPaint : Behaviour
{
    DrawableExt? _surface;
    Transform? _point;
    bool _whileHeld;
    bool _pressed;
    Action<Vector2>? _onStamp;
    int _spanTimer = -1;

    /// <summary>Stamps made so far.</summary>
    public int Stamps { get; private set; }

    /// <summary>Whether stamps are still made (false once stopped or finished, or when the surface cannot paint).</summary>
    public bool Painting => Enabled && _surface.Alive() && _surface!.canPaint;

    /// <summary>
    /// Sets up <paramref name="surface"/> on <paramref name="target"/> and paints at <paramref name="point"/> on the
    /// held frames. <paramref name="onStamp"/> gets the point of every stamp (to carry particles along).
    /// </summary>
    public static AnimatedPointPaint WhileHeld(Component owner, DrawableExt surface, SpriteRenderer target, Transform point, Action<Vector2>? onStamp = null) =>
        Attach(owner, surface, target, point, true, onStamp);

    /// <summary>Sets up <paramref name="surface"/> on <paramref name="target"/> and paints at <paramref name="point"/> every frame while it can paint.</summary>
    public static AnimatedPointPaint Always(Component owner, DrawableExt surface, SpriteRenderer target, Transform point, Action<Vector2>? onStamp = null) =>
        Attach(owner, surface, target, point, false, onStamp);

    static AnimatedPointPaint Attach(Component owner, DrawableExt surface, SpriteRenderer target, Transform point, bool whileHeld, Action<Vector2>? onStamp)
    {
        var paint = owner.GameObject.AddComponent<AnimatedPointPaint>();
        paint._surface = surface;
        paint._point = point;
        paint._whileHeld = whileHeld;
        paint._onStamp = onStamp;
        surface.InitPaint(target);
        return paint;
    }

    /// <summary>
    /// Ends the painting after <paramref name="seconds"/> (a timer bound to this painter's tool): the layer is
    /// drawn whole, as if every spot had been reached, then <paramref name="onEnd"/> runs.
    /// </summary>
    public AnimatedPointPaint For(float seconds, Action? onEnd = null)
    {
        if (_spanTimer >= 0) TimerMgr.EndTimer(_spanTimer);
        _spanTimer = this.StartTimer(() =>
        {
            _spanTimer = -1;
            Finish();
            onEnd?.Invoke();
        }, seconds, 1, seconds);
        return this;
    }

    /// <summary>Stops stamping; what was painted stays as it is.</summary>
    public void Stop()
    {
        Enabled = false;
        _pressed = false;
        if (_spanTimer >= 0) TimerMgr.EndTimer(_spanTimer);
        _spanTimer = -1;
    }

    /// <summary>Stops stamping and draws the layer whole (in erase mode: gone).</summary>
    public void Finish()
    {
        Stop();
        if (_surface.Alive()) _surface!.FinishAtOnce();
    }

    protected override void Update()
    {
        if (!_surface.Alive() || !_surface!.canPaint || !_point.Alive()) return;
        if (_whileHeld)
        {
            if (GameInput.GetMouseButtonDown(0)) { _pressed = true; return; }
            if (GameInput.GetMouseButtonUp(0)) { _pressed = false; return; }
            if (!_pressed || !GameInput.GetMouseButton(0)) return;
        }
        var p = _point!.Position;
        var at = new Vector2(p.X, p.Y);
        _surface.UpdatePaint(at, Vector2.Zero);
        Stamps++;
        _onStamp?.Invoke(at);
    }
}
