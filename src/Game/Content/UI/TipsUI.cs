using System.Numerics;
using Engine.Assets;
using Engine.Core;
using Engine.UI;
using Logic.Global.UI._TipsUI;
using static Game.Content.UI.TemplateParts;

namespace Game.Content.UI;

/// <summary>The toast layer: an empty full-screen layer (it takes no taps) with one hidden toast pill, ink with white text.</summary>
public static class TipsUIPrefab
{
    public const string Key = "UI/TipsUI.prefab";

    [AssetBuilder(Key)]
    public static GameObject Build(Transform holder)
    {
        var root = Stretch(GameObject.CreateUI("TipsUI", holder).RectTransform!);

        // Anchored at the bottom centre, so the rise from 600 to 1900 stays on a 1920-high canvas.
        var pill = Rect("Tip", root, new Vector2(600, 120));
        pill.AnchorMin = pill.AnchorMax = new Vector2(0.5f, 0);
        pill.AnchoredPosition = new Vector2(0, 600);
        var img = pill.GameObject.AddComponent<Image>();
        img.Sprite = PanelKit.RoundedSprite(Palette.Ink.WithAlpha(0.94f), Palette.InkDeep, 40);
        img.Type = ImageType.Sliced;
        img.RaycastTarget = false;
        var group = pill.GameObject.AddComponent<CanvasGroup>();
        group.BlocksRaycasts = false;
        var text = PanelKit.Label("txt", pill, "", 44, Palette.White, Vector2.Zero, Vector2.Zero, bold: true);
        var textRect = Stretch(text.RectTransform);
        var tip = pill.GameObject.AddComponent<Tip>();
        textRect.SizeDelta = -tip.padding;
        tip.txt = text;
        tip.rectTrans = pill;
        tip.canvasGroup = group;
        pill.GameObject.SetActive(false);

        var screen = root.GameObject.AddComponent<TipsUI>();
        screen.tipTemplate = tip;
        return root.GameObject;
    }
}
