/*
 * Picks scale or move data by animType and starts that tween together with a fade driven by the
 * same data. Show and Hide both go through Play, which returns the tweens that were started. The
 * completion callback goes to the scale or move tween alone, so the fade never triggers it.
 */
using Engine.Core;
using Engine.Tweens;

namespace Core.Extension.UIAnimation;

/// <summary>Plays a window's show and hide animation from the data on its template.</summary>
public class UIAnimation : Behaviour
{
    public bool playOnAwake;
    public UIAnimationType animType = UIAnimationType.Scale;
    public UIAnimationData showScaleAnim = new();
    public UIAnimationData showMoveAnim = new();
    public UIAnimationData hideScaleAnim = new();
    public UIAnimationData hideMoveAnim = new();
    public Transform? animTarget;
    /// <summary>The window's opacity group, found on the target when the component is created.</summary>
    public IFadable? canvasGroup;

    protected override void Awake()
    {
        // The target must be settled first, because the opacity group is looked up on it and Show
        // uses both.
        animTarget ??= Transform;
        canvasGroup ??= animTarget.GetComponent<IFadable>();
        if (playOnAwake) Show(null);
    }

    public virtual List<Tween> Show(Action? showComplete) => Play(showScaleAnim, showMoveAnim, showComplete);

    public virtual List<Tween> Hide(Action? hideComplete)
    {
        var data = animType == UIAnimationType.Move ? hideMoveAnim : hideScaleAnim;
        // With a zero duration the callback runs before Hide returns, and Play is skipped, so
        // neither the transform nor the fade is touched.
        if (data.timer == 0f)
        {
            hideComplete?.Invoke();
            return new List<Tween>();
        }
        return Play(hideScaleAnim, hideMoveAnim, hideComplete);
    }

    List<Tween> Play(UIAnimationData scale, UIAnimationData move, Action? complete)
    {
        var list = new List<Tween>();
        var target = animTarget ?? Transform;
        // A new animation type needs its own case here: without one the list stays empty and
        // complete is not called.
        switch (animType)
        {
            case UIAnimationType.Move:
                Add(list, AnimationFunction.WindowMove(target, move, complete));
                Add(list, AnimationFunction.Fade(canvasGroup, move));
                break;
            case UIAnimationType.Scale:
                Add(list, AnimationFunction.WindowScale(target, scale, complete));
                Add(list, AnimationFunction.Fade(canvasGroup, scale));
                break;
        }
        return list;
    }

    static void Add(List<Tween> list, Tween? t)
    {
        if (t != null) list.Add(t);
    }
}
