using Engine.Core;
using Engine.Tweens;
using Engine.UI;

namespace Global;

/// <summary>
/// A bar in the world that fills from empty to full in a set time while the tool waits: dragging is
/// off from the start, the bar's canvas shows, and the tool's action runs once it is full. What comes
/// after (drag again, hide the bar) is the tool's to say.
/// </summary>
public static class TimedBar
{
    /// <summary>The object that shows the bar: the world canvas the fill image lies on.</summary>
    public static GameObject? Holder(Image? bar)
    {
        if (!bar.Alive()) return null;
        var t = bar!.Transform;
        while (t.Parent != null && t.GameObject.GetComponent<Canvas>() == null) t = t.Parent;
        return t.GameObject;
    }

    public static void Show(Image? bar, bool show)
    {
        if (Holder(bar) is { } go) go.SetActive(show);
    }

    /// <summary>Shows the empty bar, fills it linearly over <paramref name="seconds"/>, then runs <paramref name="onFull"/>; the fill ends with the tool.</summary>
    public static Tween? Fill(BaseTool tool, Image? bar, float seconds, Action onFull)
    {
        tool.IsCanDrag = false;
        if (!bar.Alive())
        {
            onFull();
            return null;
        }
        bar!.FillAmount = 0;
        Show(bar, true);
        return Tweening.To(() => bar.FillAmount, v => bar.FillAmount = v, 1f, seconds).SetEase(Ease.Linear).SetLink(tool.GameObject).OnComplete(() =>
        {
            if (tool.Alive()) onFull();
        });
    }

    /// <summary>Empties and hides the bar.</summary>
    public static void Empty(Image? bar)
    {
        if (!bar.Alive()) return;
        bar!.FillAmount = 0;
        Show(bar, false);
    }
}
