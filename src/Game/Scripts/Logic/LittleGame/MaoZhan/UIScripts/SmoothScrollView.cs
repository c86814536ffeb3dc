using System.Numerics;
using Engine.Core;
using Engine.Frames;
using Engine.UI;

namespace Logic.LittleGame.MaoZhan.UIScripts;

/// <summary>
/// Gives a vertical scroll view a flick that follows the finger's last stroke: the release speed is
/// measured from where the stroke last turned, and a finger that rested before letting go stops the
/// list at once. It sits between the list and its scroll view and passes every drag on.
/// </summary>
public sealed class SmoothScrollView : Behaviour, IBeginDragHandler, IDragHandler, IEndDragHandler
{
    /// <summary>A release later than this after the last movement is a rest, not a flick.</summary>
    public const float RestAfter = 0.07f;

    public ScrollRect? scrollRect;
    public float lastVerticalDragTime;
    public int lastVerticalDragDirection;
    public float lastVerticalRollBackTime;
    public Vector2 lastVerticalRollBackPosition;
    public Vector2 nowV;

    protected override void Start() => scrollRect ??= GetComponentInParent<ScrollRect>();

    public void OnBeginDrag(PointerEventData e) => scrollRect?.OnBeginDrag(e);

    public void OnDrag(PointerEventData e)
    {
        var now = Time.TimeF;
        lastVerticalDragTime = now;
        var direction = e.Delta.Y > 0 ? 1 : e.Delta.Y < 0 ? -1 : lastVerticalDragDirection;
        if (direction != lastVerticalDragDirection)
        {
            lastVerticalDragDirection = direction;
            lastVerticalRollBackTime = now;
            lastVerticalRollBackPosition = e.Position;
        }
        scrollRect?.OnDrag(e);
    }

    public void OnEndDrag(PointerEventData e)
    {
        var now = Time.TimeF;
        lastVerticalDragDirection = 0;
        var span = now - lastVerticalRollBackTime;
        if (now - lastVerticalDragTime > RestAfter || span <= 0) nowV = Vector2.Zero;
        else
        {
            var v = 2f * (e.Position - lastVerticalRollBackPosition) / span;
            nowV = new Vector2(MathF.Truncate(v.X), MathF.Truncate(v.Y));
        }
        if (scrollRect == null) return;
        scrollRect.Velocity = nowV;
        scrollRect.OnEndDrag(e);
    }
}
