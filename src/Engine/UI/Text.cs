using System.Numerics;
using Engine.Art;
using Engine.Core;
using Engine.Graphics;

namespace Engine.UI;

public enum TextAnchor { UpperLeft, UpperCenter, UpperRight, MiddleLeft, MiddleCenter, MiddleRight, LowerLeft, LowerCenter, LowerRight }
public enum HorizontalWrapMode { Wrap, Overflow }
public enum VerticalWrapMode { Truncate, Overflow }

/// <summary>
/// Text in a UI rectangle, drawn through the text rasteriser. The picture is kept until the text,
/// its size, colour, width or look change. Best fit picks the largest size between the limits that
/// fits the rectangle; rich text reads colour, size and bold tags.
/// </summary>
public sealed class Text : Graphic
{
    string _value = "";
    Texture2D? _texture;
    object? _textureKey;
    Dictionary<object, Vector2> _measured = new();
    (object key, int size)? _fitted;

    /// <summary>The text shown. Null reads as empty.</summary>
    public string Value { get => _value; set => _value = value ?? ""; }

    public string Font { get; set; } = "DejaVu Sans";
    public int FontSize { get; set; } = 14;
    public bool Bold { get; set; }
    public float LineSpacing { get; set; } = 1f;
    public TextAnchor Alignment { get; set; } = TextAnchor.UpperLeft;
    public HorizontalWrapMode HorizontalOverflow { get; set; } = HorizontalWrapMode.Wrap;
    public VerticalWrapMode VerticalOverflow { get; set; } = VerticalWrapMode.Truncate;
    public bool SupportRichText { get; set; } = true;
    public bool ResizeTextForBestFit { get; set; }
    public int ResizeTextMinSize { get; set; } = 10;
    public int ResizeTextMaxSize { get; set; } = 40;

    public Text() => RaycastTarget = false;

    /// <summary>The size the text is drawn at: the font size, or the best fit's choice.</summary>
    public int FontSizeUsed => ResizeTextForBestFit ? BestFit() : FontSize;

    float WrapWidth => HorizontalOverflow == HorizontalWrapMode.Wrap ? MathF.Max(1f, RectTransform.Rect.Width) : 0f;

    /// <summary>Height the text needs at the current font size and rectangle width, in canvas units.</summary>
    public float PreferredHeight => Measure(FontSize, WrapWidth).Y;

    /// <summary>Width the text needs on unbroken lines, in canvas units.</summary>
    public float PreferredWidth => Measure(FontSize, 0).X;

    public override Vector2 PreferredSize => new(PreferredWidth, PreferredHeight);

    /// <summary>The size the text takes as drawn (at the best fit's size, wrapped to the rectangle when it wraps), in canvas units.</summary>
    internal Vector2 DrawnSize => Measure(FontSizeUsed, WrapWidth);

    bool Rich => SupportRichText && RichText.HasTags(_value);

    /// <summary>
    /// The block's size in canvas units, measured as it is drawn: at the screen's resolution, where the
    /// glyphs' widths and so the line breaks can differ from the canvas's own units.
    /// </summary>
    Vector2 Measure(int size, float width)
    {
        if (_value.Length == 0) return Vector2.Zero;
        var scale = RenderScale;
        var key = (_value, Font, size, Bold, LineSpacing, width, Rich, scale);
        if (_measured.TryGetValue(key, out var known)) return known;
        Vector2 result;
        if (Rich)
            result = TextComposer.Measure(RichText.Parse(_value, Color, size, Bold).Select(sp => sp with { Size = sp.Size * scale }).ToList(),
                Font, width * scale, LineSpacing, size * scale) / scale;
        else
        {
            var b = TextRasterizer.MeasureBlock(new TextRequest(_value, Font, size * scale, Color, width * scale, TextAlign.Left, Bold, LineSpacing));
            result = new Vector2(b.width, b.height) / scale;
        }
        // Fitting tries many sizes every frame; a few dozen measurements are worth keeping.
        if (_measured.Count > 64) _measured.Clear();
        _measured[key] = result;
        return result;
    }

    int BestFit()
    {
        var r = RectTransform.Rect;
        var key = (_value, Font, Bold, LineSpacing, r.Width, r.Height, ResizeTextMinSize, ResizeTextMaxSize, HorizontalOverflow, Rich);
        if (_fitted is { } f && f.key.Equals(key)) return f.size;
        var min = Math.Max(1, Math.Min(ResizeTextMinSize, ResizeTextMaxSize));
        var size = Math.Max(min, ResizeTextMaxSize);
        for (; size > min; size--)
        {
            var m = Measure(size, WrapWidth);
            if (m.Y <= r.Height && (HorizontalOverflow == HorizontalWrapMode.Wrap || m.X <= r.Width)) break;
        }
        _fitted = (key, size);
        return size;
    }

    TextAlign HorizontalAlign => ((int)Alignment % 3) switch { 0 => TextAlign.Left, 1 => TextAlign.Center, _ => TextAlign.Right };

    /// <summary>
    /// Screen pixels per canvas unit: text on a screen canvas is drawn at the screen's own resolution,
    /// so it stays sharp when the canvas is scaled.
    /// </summary>
    float RenderScale
    {
        get
        {
            var c = Canvas;
            if (c == null || c.RenderMode == RenderMode.WorldSpace) return 1f;
            return Math.Clamp(c.ScaleFactor, 0.25f, 4f);
        }
    }

    /// <summary>The rendered picture for the current state (made when something that shows changed).</summary>
    internal Texture2D? Texture
    {
        get
        {
            if (_value.Length == 0) return null;
            var scale = RenderScale;
            var size = FontSizeUsed * scale;
            var width = WrapWidth * scale;
            var key = (_value, Font, size, Bold, LineSpacing, width, Color, HorizontalAlign, Rich);
            if (_texture != null && key.Equals(_textureKey)) return _texture;
            if (_texture != null) Destroy(_texture);
            var label = "text:" + (_value.Length > 16 ? _value[..16] : _value);
            _texture = Rich
                ? TextComposer.Render(RichText.Parse(_value, Color, FontSizeUsed, Bold).Select(sp => sp with { Size = sp.Size * scale }).ToList(),
                    Font, width, LineSpacing, HorizontalAlign, size, label)
                : TextRasterizer.Render(new TextRequest(_value, Font, size, Color, width, HorizontalAlign, Bold, LineSpacing));
            _textureKey = key;
            _textureScale = scale;
            return _texture;
        }
    }

    float _textureScale = 1f;

    public override void Populate(UIMesh mesh)
    {
        var tex = Texture;
        if (tex == null) return;
        var r = RectTransform.Rect;
        var w = tex.Width / _textureScale;
        var h = tex.Height / _textureScale;
        var col = (int)Alignment % 3;
        var row = (int)Alignment / 3;
        var x = col switch { 0 => r.XMin - 1, 1 => r.Center.X - w / 2, _ => r.XMax - w + 1 };
        var y = row switch { 0 => r.YMax - h + 1, 1 => r.Center.Y - h / 2, _ => r.YMin - 1 };
        var uv = new Vector4(0, 0, 1, 1);
        if (VerticalOverflow == VerticalWrapMode.Truncate && h > r.Height + 2 && r.Height > 0)
        {
            // Keep the lines nearest the anchored edge; the rest is cut, not squeezed.
            var keep = (r.Height + 2) / h;
            if (row == 2) { uv.W = keep; h = r.Height + 2; }
            else if (row == 0) { uv.Y = 1 - keep; h = r.Height + 2; y = r.YMax - h + 1; }
            else { uv.Y = (1 - keep) / 2; uv.W = 1 - uv.Y; h = r.Height + 2; y = r.Center.Y - h / 2; }
        }
        // The colour is in the picture already.
        mesh.Add(UIQuad.FromRect(new Rect(x, y, w, h), uv, tex, Color.White));
    }

    protected override void OnDestroy()
    {
        if (_texture != null) Destroy(_texture);
        _texture = null;
    }

    protected override void AfterClone()
    {
        base.AfterClone();
        _texture = null;
        _textureKey = null;
        _measured = new Dictionary<object, Vector2>();
        _fitted = null;
    }
}
