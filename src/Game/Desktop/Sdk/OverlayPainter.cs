using System.Globalization;
using System.Numerics;
using Engine.Art;
using Engine.Core;
using Engine.Graphics;

namespace Game.Desktop.Sdk;

/// <summary>Draws flat shapes and text in screen pixels for overlays above the game. Textures are cached by what they show.</summary>
internal sealed class OverlayPainter
{
    readonly Dictionary<string, Texture2D?> _cache = new();

    public void Box(IRenderer r, Rect px, Color color, Texture2D? texture = null, string label = "overlay")
    {
        r.DrawQuad(new QuadDraw(texture,
            new Vector2(px.X, px.YMax), new Vector2(px.XMax, px.YMax), new Vector2(px.XMax, px.Y), new Vector2(px.X, px.Y),
            new Vector4(0, 0, 1, 1), color, null, label));
    }

    /// <summary>A rounded panel with a darker outline of its own hue.</summary>
    public void Panel(IRenderer r, Rect px, string fillHex, string strokeHex, float radius, string label)
    {
        var w = Math.Max(4, (int)px.Width);
        var h = Math.Max(4, (int)px.Height);
        var key = string.Create(CultureInfo.InvariantCulture, $"panel:{w}x{h}:{fillHex}:{strokeHex}:{radius}");
        if (!_cache.TryGetValue(key, out var tex))
        {
            var svg = string.Create(CultureInfo.InvariantCulture,
                $"<svg xmlns='http://www.w3.org/2000/svg' width='{w}' height='{h}'><rect x='2' y='2' width='{w - 4}' height='{h - 4}' rx='{radius}' fill='#{fillHex}' stroke='#{strokeHex}' stroke-width='3'/></svg>");
            tex = SvgRasterizer.Rasterize(svg, w, h, 1, key);
            _cache[key] = tex;
        }
        if (tex != null) Box(r, px, Color.White, tex, label);
    }

    /// <summary>Text centred on a point; returns its size.</summary>
    public Vector2 Text(IRenderer r, string text, Vector2 centre, float size, Color color, bool bold = false)
    {
        var key = string.Create(CultureInfo.InvariantCulture, $"text:{size}:{bold}:{color.ToHex()}:{text}");
        if (!_cache.TryGetValue(key, out var tex))
        {
            tex = TextRasterizer.Render(new TextRequest(text, "DejaVu Sans", size, color, Align: TextAlign.Center, Bold: bold));
            _cache[key] = tex;
            if (_cache.Count > 200) TrimText();
        }
        if (tex == null) return Vector2.Zero;
        Box(r, new Rect(centre.X - tex.Width / 2f, centre.Y - tex.Height / 2f, tex.Width, tex.Height), Color.White, tex, "overlay-text");
        return new Vector2(tex.Width, tex.Height);
    }

    // A countdown makes a new text each second; keep the cache from growing without end.
    void TrimText()
    {
        foreach (var k in _cache.Keys.Where(k => k.StartsWith("text:", StringComparison.Ordinal)).ToArray())
        {
            EngineObject.Destroy(_cache[k]);
            _cache.Remove(k);
        }
    }
}
