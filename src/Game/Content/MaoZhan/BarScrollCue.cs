using System.Numerics;
using Engine.Core;
using Engine.UI;
using static Game.Content.UI.TemplateParts;

namespace Game.Content.MaoZhan;

/// <summary>
/// Round arrows at the ends of the assembly bar, each shown while a part lies beyond that end, so that a part
/// cut by the bar's edge, or out of sight, reads as "swipe the bar" and not as a part out of reach.
/// </summary>
public sealed class BarScrollCue : Behaviour
{
    /// <summary>How far past the bar's end a cell must reach before the arrow shows, in canvas units.</summary>
    public const float Slack = 8f;

    public RectTransform? viewport, content;
    public GameObject? left, right;

    public static BarScrollCue AddTo(RectTransform bar, RectTransform viewport, RectTransform content)
    {
        var cue = bar.GameObject.AddComponent<BarScrollCue>();
        cue.viewport = viewport;
        cue.content = content;
        cue.left = Arrow(bar, "MoreLeft", new Vector2(0, 0.5f), new Vector2(46, 0), 180);
        cue.right = Arrow(bar, "MoreRight", new Vector2(1, 0.5f), new Vector2(-46, 0), 0);
        return cue;
    }

    static GameObject Arrow(RectTransform bar, string name, Vector2 anchor, Vector2 at, float turn)
    {
        var rt = Rect(name, bar, new Vector2(76, 76));
        rt.AnchorMin = rt.AnchorMax = anchor;
        rt.AnchoredPosition = at;
        rt.LocalRotation = Rotations.FromZ(turn);
        // Not a tap target: the swipe along the bar passes through it.
        Picture(rt, "MaoZhan/bar_more", 96);
        rt.GameObject.SetActive(false);
        return rt.GameObject;
    }

    protected override void LateUpdate()
    {
        if (viewport == null || content == null) return;
        var (viewMin, viewMax) = Span(viewport);
        float lo = float.MaxValue, hi = float.MinValue;
        foreach (var child in content.Children)
        {
            if (child is not RectTransform cell || !cell.GameObject.ActiveSelf) continue;
            var (a, b) = Span(cell);
            lo = MathF.Min(lo, a);
            hi = MathF.Max(hi, b);
        }
        var slack = Slack * MathF.Abs(viewport.LossyScale.X);
        left?.SetActive(lo < viewMin - slack);
        right?.SetActive(hi > viewMax + slack);
    }

    static (float min, float max) Span(RectTransform rt)
    {
        var corners = rt.GetWorldCorners();
        float min = float.MaxValue, max = float.MinValue;
        foreach (var c in corners)
        {
            min = MathF.Min(min, c.X);
            max = MathF.Max(max, c.X);
        }
        return (min, max);
    }
}
