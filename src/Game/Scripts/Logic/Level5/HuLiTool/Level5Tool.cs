using Core.Extension;
using System.Collections;
using System.Numerics;
using Engine.Core;
using Engine.Routines;
using Engine.Tweens;
using Global;
using Logic.Global;

namespace Logic.Level5.HuLiTool;

/// <summary>What the level's own tools share: the patient, her face layers and record, the camera and the small gestures.</summary>
public abstract class Level5Tool : BaseTool
{
    /// <summary>The id of the drag hints' tweens: a landing ends them wherever they are.</summary>
    public const string GuideHandId = "GuideHand";

    // Hints that left the tool for the patient's object: they go with the tool.
    readonly List<GameObject> _guided = new();

    protected static Role5Controller Role => Role5Controller.Ins!;
    protected static CharacteLayerMode Face => Role.roleLayer!;
    protected static ToolChangeClass Record => Role.toolChangeClass;

    /// <summary>Moves and zooms the camera onto <paramref name="focus"/>; without a focus the camera stays and <paramref name="then"/> runs at once.</summary>
    protected void Zoom(Transform? focus, float size, float duration, Action? then)
    {
        if (focus == null) then?.Invoke();
        else CameraTo(size, focus, duration, then);
    }

    /// <summary>
    /// The drag hint: while <paramref name="hand"/> shows, it travels from beside the thing to drag to the
    /// point, jumps back and goes again. Its tweens carry <see cref="GuideHandId"/>.
    /// </summary>
    protected IEnumerator GuideHand(GameObject hand, Func<Transform?> from, Transform? to, float seconds, float pause)
    {
        if (!_guided.Contains(hand)) _guided.Add(hand);
        while (hand.Alive() && hand.ActiveSelf && to.Alive())
        {
            hand.Transform.SetParent(Role.Transform, true);
            var ended = false;
            hand.Transform.MoveTo(to!.Position, seconds).SetId(GuideHandId).SetLink(hand).OnKill(() => ended = true);
            yield return new WaitUntil(() => ended);
            if (!hand.Alive() || from() is not { } start || !start.Alive()) yield break;
            hand.Transform.SetParent(start, true);
            hand.Transform.Position = start.Position + new Vector3(1.1f, -1.8f, 0);
            if (pause > 0) yield return new WaitForSeconds(pause);
        }
    }

    protected override void OnDestroy()
    {
        base.OnDestroy();
        foreach (var hand in _guided)
            if (hand.Alive()) Destroy(hand);
    }
}
