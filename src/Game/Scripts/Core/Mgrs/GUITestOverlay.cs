/*
 * Paints the tester's controls from the rectangles, captions and font size that GUITestMgr
 * supplies. GUITestMgr tests taps against the same rectangles, so the picture and the touch area
 * stay together.
 */
using System.Globalization;
using Engine.Core;
using Engine.Frames;
using Engine.Graphics;
using Game.Content;
using Game.Desktop.Sdk;

namespace Core.Mgrs;

/// <summary>Draws the tester's overlay over everything while it is active; what it shows is read, never changed.</summary>
public sealed class GUITestOverlay : IDrawPass
{
    readonly OverlayPainter _painter = new();

    public void Draw(IRenderer r)
    {
        var mgr = GUITestMgr.Ins;
        if (mgr == null || !mgr.IsActiveAndEnabled || !mgr.IsActive) return;
        var font = GUITestMgr.FontSize;
        Button(r, GUITestMgr.ShowHideRect, "Show/Hide", font);
        // The Show/Hide button is drawn before this check, so a hidden column can be opened again.
        if (!mgr.IsShow) return;
        var label = GUITestMgr.LabelRect;
        _painter.Text(r, string.Format(CultureInfo.InvariantCulture, "TimeScale={0}", Time.TimeScale), label.Center, font, new Color(1, 0, 0, 1));
        var captions = mgr.Captions();
        // The index ties caption, rectangle and GUITestMgr.Press together; reordering captions
        // alone would make a button do another's action.
        for (var i = 0; i < captions.Count; i++) Button(r, GUITestMgr.ButtonRect(i), captions[i], font);
    }

    void Button(IRenderer r, Rect rect, string caption, int font)
    {
        _painter.Panel(r, rect, "5B4660", "2E2330", 12, "debug-button");
        _painter.Text(r, caption, rect.Center, font, Palette.White);
    }
}
