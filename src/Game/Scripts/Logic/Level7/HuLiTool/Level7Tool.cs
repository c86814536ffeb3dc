using System.Numerics;
using System.Runtime.CompilerServices;
using Core.Extension;
using Core.Mgr;
using Engine.Core;
using Engine.Skeleton;
using Engine.Tweens;
using Global;
using Logic.Global;
using Logic.Global.UI;

namespace Logic.Level7.HuLiTool;

/// <summary>What every tool of care level 7 reaches for: the ear's views, the camera, the hint hands, the switch-off of a view at the next step.</summary>
public class Level7Tool : BaseTool
{
    Action<ITuple?>? _onNext;

    public static Role7Controller Role7 => Role7Controller.Ins!;

    public static earController Ear => Role7.earLayer;

    /// <summary>Registers, bound to the tool's life and only once, what the start of the next step switches off.</summary>
    protected void OnNextStepStart(Action action)
    {
        if (_onNext != null) return;
        _onNext = _ => action();
        this.RegHandler(EStep.OnStartNextStep, _onNext);
    }

    /// <summary>As <see cref="BaseTool.Plays"/>, but without a skeleton <paramref name="done"/> runs at once: the ear's steps go on.</summary>
    protected static TrackEntry? Play(SkeletonAnimation? skeleton, string animation, Action? done = null)
    {
        if (skeleton == null) { done?.Invoke(); return null; }
        return Plays(skeleton, animation, done);
    }

    /// <summary>The display's own hint hand, when the display is open.</summary>
    protected static void DisplayHand(bool on)
    {
        var hand = UIMgr.Ins?.GetUI<GameUI>()?.spineWuXianShou;
        if (hand != null) hand.GameObject.SetActive(on);
    }

    /// <summary>A hint hand that moves towards both path points at once, again and again.</summary>
    protected Sequence? HintLoop(GameObject? hand, IReadOnlyList<Transform> path)
    {
        if (hand == null || path.Count < 2) return null;
        hand.SetActive(true);
        hand.Transform.Position = path[0].Position;
        return Tweening.Sequence()
            .Append(hand.Transform.MoveTo(path[0].Position, 0.5f))
            .Join(hand.Transform.MoveTo(path[1].Position, 1.5f))
            .SetLoops(-1).SetLink(hand);
    }

    protected static Vector3 At(Transform t) => t.Position;
}
