using System.Globalization;
using System.Numerics;
using Engine.Art;
using Engine.Core;
using Engine.Graphics;
using Engine.UI;

namespace Game.Content.UI;

/// <summary>
/// The building blocks of the compliance panels, in the game's palette: a full-screen canvas of
/// their own, rounded cards with a darker outline, labels, buttons and one-line text fields.
/// </summary>
public static class PanelKit
{
    public static readonly Vector2 Reference = new(1080, 1920);
    static readonly WeakCache<string, Sprite> Rounded = new();

    /// <summary>A rounded rectangle that stretches by nine-slicing, cached by its colours.</summary>
    public static Sprite RoundedSprite(Color fill, Color stroke, int radius = 36)
    {
        var key = string.Create(CultureInfo.InvariantCulture, $"{fill.ToHex()}:{stroke.ToHex()}:{radius}");
        if (Rounded.TryGetValue(key, out var hit) && hit.Texture.Alive()) return hit;
        var size = radius * 2 + 8;
        var svg = string.Create(CultureInfo.InvariantCulture,
            $"<svg xmlns='http://www.w3.org/2000/svg' width='{size}' height='{size}'><rect x='3' y='3' width='{size - 6}' height='{size - 6}' rx='{radius}' fill='#{fill.ToHex()[..6]}' stroke='#{stroke.ToHex()[..6]}' stroke-width='5'/></svg>");
        var tex = SvgRasterizer.Rasterize(svg, size, size, 1, "panel-" + key) ?? Texture2D.Solid(4, 4, fill, "panel-" + key);
        var b = Math.Min(radius + 4, tex.Width / 2 - 1);
        var sprite = new Sprite(tex, new Rect(0, 0, tex.Width, tex.Height), new Vector2(0.5f, 0.5f), 100, new Vector4(b, b, b, b), "panel");
        Rounded[key] = sprite;
        return sprite;
    }

    /// <summary>A root object with its own canvas above the game's screens, scaled like them.</summary>
    public static GameObject Root(string name, Transform? holder, int sortingOrder)
    {
        var go = GameObject.CreateUI(name, holder);
        var canvas = go.AddComponent<Canvas>();
        canvas.RenderMode = RenderMode.ScreenSpaceOverlay;
        canvas.SortingOrder = sortingOrder;
        var scaler = go.AddComponent<CanvasScaler>();
        scaler.ReferenceResolution = Reference;
        scaler.MatchWidthOrHeight = Logic.Global.SAUtil.isWidthSreen() ? 1 : 0;
        scaler.KeepReferenceInside = true;
        return go;
    }

    /// <summary>A full-size layer over its parent (a dim, a notice's backing).</summary>
    public static RectTransform Fill(string name, Transform parent, Color color)
    {
        var rt = TemplateParts.Stretch(TemplateParts.Rect(name, parent, Vector2.Zero));
        rt.GameObject.AddComponent<Image>().Color = color;
        return rt;
    }

    public static Image Card(string name, Transform parent, Vector2 size, Vector2 position, Color fill, Color stroke)
    {
        var img = TemplateParts.Rect(name, parent, size, position).GameObject.AddComponent<Image>();
        img.Sprite = RoundedSprite(fill, stroke);
        img.Type = ImageType.Sliced;
        return img;
    }

    public static Text Label(string name, Transform parent, string text, int fontSize, Color color, Vector2 size, Vector2 position, bool bold = false)
    {
        var t = TemplateParts.Rect(name, parent, size, position).GameObject.AddComponent<Text>();
        t.Value = text;
        t.FontSize = fontSize;
        t.Color = color;
        t.Bold = bold;
        t.Alignment = TextAnchor.MiddleCenter;
        return t;
    }

    /// <summary>
    /// A rounded button that looks pressed while held (a darker face, slightly smaller). Its caption is
    /// white where white reads on the fill, else deep ink. A template's listeners do not survive its
    /// copies, so a panel made from a template binds its buttons itself when it wakes;
    /// <paramref name="onClick"/> is for objects built in place.
    /// </summary>
    public static Button Button(string name, Transform parent, string caption, Vector2 size, Vector2 position, Color fill, Color stroke, Action? onClick = null, Color? captionColor = null)
    {
        var img = Card(name, parent, size, position, fill, stroke);
        var button = Pressable(img, RoundedSprite(Palette.Darker(fill), stroke));
        if (onClick != null) button.OnClick.AddListener(onClick);
        Label("Caption", img.Transform, caption, (int)(size.Y * 0.4f), captionColor ?? Palette.TextOn(fill), size, Vector2.Zero, bold: true);
        return button;
    }

    /// <summary>Makes an image a button that swaps to <paramref name="pressed"/> and shrinks a little while held.</summary>
    public static Button Pressable(Image img, Sprite? pressed)
    {
        var button = img.GameObject.AddComponent<Button>();
        button.TargetGraphic = img;
        if (pressed != null)
        {
            button.Transition = Transition.SpriteSwap;
            button.NormalSprite = img.Sprite;
            button.PressedSprite = pressed;
        }
        img.GameObject.AddComponent<PressShrink>();
        return button;
    }

    public static InputField Field(string name, Transform parent, string placeholder, Vector2 size, Vector2 position, int limit)
    {
        var img = Card(name, parent, size, position, Palette.White, Palette.Lilac);
        var field = img.GameObject.AddComponent<InputField>();
        field.TargetGraphic = img;
        field.CharacterLimit = limit;
        var inner = size - new Vector2(60, 0);
        var text = Label("Text", img.Transform, "", 44, Palette.Ink, inner, Vector2.Zero);
        text.Alignment = TextAnchor.MiddleLeft;
        var hint = Label("Placeholder", img.Transform, placeholder, 44, Palette.LilacDeep.WithAlpha(0.6f), inner, Vector2.Zero);
        hint.Alignment = TextAnchor.MiddleLeft;
        field.TextComponent = text;
        field.Placeholder = hint;
        return field;
    }

    /// <summary>A notice over the form: a dim, a card with its text and one button.</summary>
    public static GameObject Notice(string name, Transform parent, string text, string caption)
    {
        var dim = Fill(name, parent, Palette.Ink.WithAlpha(0.45f));
        var card = Card("Card", dim, new Vector2(820, 560), Vector2.Zero, Palette.Cream, Palette.PinkDeep);
        Label("Text", card.Transform, text, 46, Palette.Ink, new Vector2(700, 300), new Vector2(0, 70));
        Button(Logic.Global.CertifictionPanel.ConfirmButton, card.Transform, caption, new Vector2(420, 120), new Vector2(0, -170), Palette.Pink, Palette.PinkDeep);
        dim.GameObject.SetActive(false);
        return dim.GameObject;
    }
}
