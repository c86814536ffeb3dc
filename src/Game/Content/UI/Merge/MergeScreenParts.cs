/*
 * Popup lays the ground and titled card that the merge popups start from, and Confirm adds the
 * main button to such a card. Callers place their own parts on the card, but put their screen
 * component on the returned root.
 */
using System.Numerics;
using Engine.Core;
using Engine.UI;
using static Game.Content.UI.TemplateParts;

namespace Game.Content.UI.Merge;

/// <summary>What the merge game's popups share: a dimmed ground that takes the taps and a cream card with a title.</summary>
internal static class MergeScreenParts
{
    public static RectTransform Popup(string name, Transform holder, Vector2 size, string title, string titleKey, out RectTransform card)
    {
        var root = Stretch(GameObject.CreateUI(name, holder).RectTransform!);
        var dim = root.GameObject.AddComponent<Image>();
        dim.Color = Palette.Ink with { A = 0.55f };
        dim.RaycastTarget = true;
        card = PanelKit.Card("Card", root, size, Vector2.Zero, Palette.Cream, Palette.PinkDeep).RectTransform;
        // The title follows the card's height: a 620-high card puts it at 310 - 100 = 210, a
        // 900-high one at 350, so it stays 100 below the top edge.
        var label = PanelKit.Label("Title", card, title, 64, Palette.Rose, new Vector2(size.X - 80, 110), new Vector2(0, size.Y / 2 - 100), bold: true);
        label.GameObject.AddComponent<Core.Mgr.Localize.LocalizedText>().key = titleKey;
        return root;
    }

    public static Button Confirm(RectTransform card, string caption, string key, float y)
    {
        var button = PanelKit.Button("btnConfirm", card, caption, new Vector2(420, 130), new Vector2(0, y), Palette.Rose, Palette.Darker(Palette.Rose, 0.25f));
        // The name must match the label PanelKit.Button creates; if it is not found, the key is
        // skipped without an error and the caption stays as passed.
        button.Transform.Find("Caption")?.GameObject.AddComponent<Core.Mgr.Localize.LocalizedText>().key = key;
        return button;
    }
}
