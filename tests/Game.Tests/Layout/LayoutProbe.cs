using System.Numerics;
using Engine.Core;
using Engine.Frames;
using Engine.UI;

namespace Game.Tests.Layout;

/// <summary>
/// What a player sees of the screen-space canvases, as screen rectangles (pixels, origin bottom-left):
/// every visible text as drawn and every visible piece of a control, clipped by its masks; and the
/// faults a player would meet with them: under a band kept by the banner, out of the window, a text
/// cut by its box or running out of its pill.
/// </summary>
internal static class LayoutProbe
{
    /// <summary>A tolerance for rounding: a pixel is no fault.</summary>
    const float Slack = 1.5f;

    public sealed record Seen(string Path, Rect Screen, Graphic Graphic, bool IsText);

    public static List<Seen> Visible()
    {
        UILayout.Rebuild();
        var seen = new List<Seen>();
        foreach (var canvas in UITree.ScreenCanvases())
        {
            if (canvas.CoversReservedBands) continue;
            var list = new List<(Graphic g, Mask[] masks)>();
            UITree.Collect(canvas.Transform, list, new List<Mask>());
            foreach (var (g, masks) in list)
            {
                if (g.Color.A * CanvasGroup.AlphaOf(g.Transform) < 0.05f) continue;
                var text = g as Text;
                if (text != null && text.Value.Trim().Length == 0) continue;
                if (text == null && !UnderControl(g.Transform)) continue;
                var local = text != null ? DrawnBox(text) : g.RectTransform.Rect;
                var rect = ToScreen(g.RectTransform, local, canvas);
                foreach (var m in masks) rect = Clip(rect, ToScreen(m.RectTransform, m.RectTransform.Rect, canvas));
                if (rect.Width < 1 || rect.Height < 1) continue;
                seen.Add(new Seen(PathOf(g.Transform), rect, g, text != null));
            }
        }
        return seen;
    }

    /// <summary>Every fault of the visible elements on this screen, one line each.</summary>
    /// <param name="passing">Elements that cross the window by design (a bubble flying in from a side): no window fault for them.</param>
    public static List<string> Faults(string screen, Func<Seen, bool>? passing = null)
    {
        var faults = new List<string>();
        float w = Engine.Frames.Screen.Width, h = Engine.Frames.Screen.Height;
        var bottom = Engine.Frames.Screen.ReservedBottom;
        var top = h - Engine.Frames.Screen.ReservedTop;
        foreach (var s in Visible())
        {
            var r = s.Screen;
            var what = $"{screen}: {(s.IsText ? "text '" + Short(((Text)s.Graphic).Value) + "'" : "control")} {s.Path} at {Show(r)}";
            var crossing = passing?.Invoke(s) == true;
            if (r.X < -Slack || r.Y < -Slack || r.XMax > w + Slack || r.YMax > h + Slack) { if (!crossing) faults.Add(what + " leaves the window"); }
            else if (r.Y < bottom - Slack || r.YMax > top + Slack) faults.Add(what + " meets the banner's band");
            if (s.Graphic is Text t && Overflow(t) is { } o) faults.Add(what + " " + o);
        }
        return faults;
    }

    /// <summary>Whether a text is cut by its own box or runs out of the pill it sits on.</summary>
    static string? Overflow(Text t)
    {
        var box = t.RectTransform.Rect;
        var drawn = t.DrawnSize;
        if (t.VerticalOverflow == VerticalWrapMode.Truncate && drawn.Y > box.Height + Slack)
            return $"is cut: it needs {drawn.Y:0} of {box.Height:0} in height";
        if (t.Transform.Parent?.GameObject.GetComponent<Image>() is not { } pill || !pill.IsActiveAndEnabled || pill.Color.A < 0.05f) return null;
        var inPill = ToLocal(t.RectTransform, DrawnBox(t), pill.RectTransform);
        var p = pill.RectTransform.Rect;
        // Only a text that lies on its pill must fit it; a caption under an icon is no label of it.
        if (!p.Overlaps(inPill) || p.Width < inPill.Width * 0.5f) return null;
        if (inPill.X < p.X - Slack || inPill.XMax > p.XMax + Slack)
            return $"runs out of its pill {PathOf(pill.Transform)}";
        return null;
    }

    /// <summary>The box a text is drawn in, in its own local space: its rectangle, or what it needs when that runs over.</summary>
    public static Rect DrawnBox(Text t)
    {
        var r = t.RectTransform.Rect;
        var m = t.DrawnSize;
        var wide = t.HorizontalOverflow == HorizontalWrapMode.Overflow || m.X > r.Width;
        var tall = t.VerticalOverflow == VerticalWrapMode.Overflow;
        float x = r.X, width = r.Width, y = r.Y, height = r.Height;
        if (wide)
        {
            width = m.X;
            x = ((int)t.Alignment % 3) switch { 0 => r.X, 1 => r.Center.X - m.X / 2, _ => r.XMax - m.X };
        }
        else
        {
            // The lines take only their own width inside the box.
            width = MathF.Min(r.Width, m.X);
            x = ((int)t.Alignment % 3) switch { 0 => r.X, 1 => r.Center.X - width / 2, _ => r.XMax - width };
        }
        var rows = MathF.Min(m.Y, tall ? m.Y : r.Height);
        height = tall ? MathF.Max(m.Y, 0) : rows;
        y = ((int)t.Alignment / 3) switch { 0 => r.YMax - height, 1 => r.Center.Y - height / 2, _ => r.Y };
        return new Rect(x, y, width, height);
    }

    static bool UnderControl(Transform t)
    {
        for (var p = t; p != null; p = p.Parent)
            if (p.GameObject.GetComponent<Selectable>() is { IsActiveAndEnabled: true }) return true;
        return false;
    }

    public static Rect ToScreen(RectTransform rt, Rect local, Canvas canvas)
    {
        var a = canvas.WorldToScreen(rt.TransformPoint(new Vector3(local.X, local.Y, 0)));
        var b = canvas.WorldToScreen(rt.TransformPoint(new Vector3(local.XMax, local.YMax, 0)));
        return Rect.MinMax(MathF.Min(a.X, b.X), MathF.Min(a.Y, b.Y), MathF.Max(a.X, b.X), MathF.Max(a.Y, b.Y));
    }

    /// <summary>The screen rectangle of a UI element, or null when it lies under no screen canvas.</summary>
    public static Rect? ScreenRect(Component element)
    {
        var rt = element.GameObject.RectTransform!;
        return UITree.RootCanvasOf(rt) is { } c ? ToScreen(rt, rt.Rect, c) : null;
    }

    static Rect ToLocal(RectTransform from, Rect local, RectTransform to)
    {
        var a = to.InverseTransformPoint(from.TransformPoint(new Vector3(local.X, local.Y, 0)));
        var b = to.InverseTransformPoint(from.TransformPoint(new Vector3(local.XMax, local.YMax, 0)));
        return Rect.MinMax(MathF.Min(a.X, b.X), MathF.Min(a.Y, b.Y), MathF.Max(a.X, b.X), MathF.Max(a.Y, b.Y));
    }

    static Rect Clip(Rect a, Rect b) =>
        Rect.MinMax(MathF.Max(a.X, b.X), MathF.Max(a.Y, b.Y), MathF.Max(MathF.Max(a.X, b.X), MathF.Min(a.XMax, b.XMax)), MathF.Max(MathF.Max(a.Y, b.Y), MathF.Min(a.YMax, b.YMax)));

    static string PathOf(Transform t)
    {
        var parts = new List<string>();
        for (var p = t; p != null && p.GameObject.GetComponent<Canvas>() == null; p = p.Parent) parts.Add(p.Name);
        parts.Reverse();
        return string.Join("/", parts.TakeLast(4));
    }

    static string Short(string s) => (s.Length > 24 ? s[..24] + "…" : s).Replace("\n", " ");
    static string Show(Rect r) => FormattableString.Invariant($"({r.X:0},{r.Y:0} {r.Width:0}x{r.Height:0})");
}
