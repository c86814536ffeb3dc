/*
 * Builds the settings window as a tree of objects and returns its root, with the toggles and
 * buttons stored in the SetUI component. Build stacks the title, the switch rows, a spacer and the
 * page buttons in a vertical layout, and a fitter derives the card's height from them. Row and
 * PageButton each create one entry and return its control for Build to store, and both use
 * Localized to attach a text key to their label.
 */
using System.Numerics;
using Core.Mgr.Localize;
using Engine.Assets;
using Engine.Core;
using Engine.UI;
using Logic.Global.UI._SetUI;
using static Game.Content.UI.TemplateParts;

namespace Game.Content.UI;

/// <summary>
/// The settings window: a cream card on a dimmed backdrop with three rows (music note, speaker,
/// phone) and their pill switches, two text buttons for the policy pages and a close button.
/// </summary>
public static class SetUIPrefab
{
    public const string Key = "UI/SetUI.prefab";
    const string Art = "UI/SetUI/";

    [AssetBuilder(Key)]
    public static GameObject Build(Transform holder)
    {
        var root = Stretch(GameObject.CreateUI("SetUI", holder).RectTransform!);
        var dim = root.GameObject.AddComponent<Image>();
        dim.Color = Palette.Ink.WithAlpha(0.5f);
        // The full-screen dim catches taps beside the card, so they do not reach what lies beneath
        // the window.
        dim.RaycastTarget = true;

        // The card fits its rows, so it stays tidy whether or not the age button shows.
        var cardImage = PanelKit.Card("Card", root, new Vector2(880, 0), Vector2.Zero, Palette.Cream, Palette.PinkDeep);
        var card = cardImage.Transform;
        var layout = card.GameObject.AddComponent<VerticalLayoutGroup>();
        layout.Padding = new Padding(60, 60, 50, 70);
        layout.Spacing = 30;
        layout.ChildAlignment = TextAnchor.UpperCenter;
        // Replaces the zero height the card was created with: the children's heights, 30 between
        // neighbours and 50 + 70 of padding.
        card.GameObject.AddComponent<ContentSizeFitter>().VerticalFit = FitMode.PreferredSize;

        Localized(PanelKit.Label("txtTitle", card, "Settings", 68, Palette.PinkInk, new Vector2(600, 110), Vector2.Zero, bold: true), "UI_Set_Title");
        var screen = root.GameObject.AddComponent<SetUI>();
        screen.toggleBgMusic = Row(card, "Music", "icon_music", "UI_Set_Music");
        screen.toggleAudioEffect = Row(card, "Sound", "icon_sound", "UI_Set_Sound");
        screen.toggleVibrate = Row(card, "Vibrate", "icon_vibrate", "UI_Set_Vibrate");
        // An empty layout child: its height of 10 plus the spacing of 30 on either side leaves 70
        // between the switches and the page buttons.
        Rect("Gap", card, new Vector2(10, 10));
        screen.btnPrivacyPolicy = PageButton(card, "btnPrivacyPolicy", "Privacy Policy", "UI_Set_Privacy");
        screen.btnServicePolicy = PageButton(card, "btnServicePolicy", "Terms of Service", "UI_Set_Terms");
        screen.btnAgeHint = PageButton(card, "btnAgeHint", "Age Rating", "UI_Set_Age");

        var close = Rect("btnClose", card, new Vector2(130, 130));
        // Without this the layout group would stack the close button below the page buttons and
        // count it in the card's height; left out, it stays at the top-right corner set by its
        // anchors.
        close.GameObject.AddComponent<LayoutElement>().IgnoreLayout = true;
        close.AnchorMin = close.AnchorMax = Vector2.One;
        close.AnchoredPosition = new Vector2(-20, -20);
        var closeImage = Picture(close, "UI/Common/btn_close", 140, raycast: true);
        screen.btnClose = close.GameObject.AddComponent<Button>();
        screen.btnClose.TargetGraphic = closeImage;
        return root.GameObject;
    }

    /// <summary>
    /// Returns the text it was given, so a call can wrap the creation of a label and still keep the
    /// label, as Row does.
    /// </summary>
    static Text Localized(Text text, string key)
    {
        text.GameObject.AddComponent<LocalizedText>().key = key;
        return text;
    }

    /// <summary>An icon, a label and a pill switch; the switch's "Off" child is its grey face.</summary>
    static Toggle Row(Transform card, string name, string icon, string key)
    {
        var row = Rect(name, card, new Vector2(760, 150));
        var band = PanelKit.Card("Band", row, new Vector2(760, 150), Vector2.Zero, Palette.White, Palette.Blush);
        band.RaycastTarget = false;
        Picture(Rect("Icon", row, new Vector2(110, 110), new Vector2(-290, 0)), Art + icon, 120);
        // The row's object name is also its English caption and the end of the switch's name, so
        // renaming a row changes all three.
        var label = Localized(PanelKit.Label("Label", row, name, 52, Palette.Ink, new Vector2(360, 100), new Vector2(-50, 0), bold: true), key);
        label.Alignment = TextAnchor.MiddleLeft;

        var sw = Rect("toggle" + name, row, new Vector2(200, 104), new Vector2(250, 0));
        sw.GameObject.AddComponent<HitArea>();
        var on = Picture(Stretch(Rect("On", sw, Vector2.Zero)), Art + "switch_on", 104);
        // The child's name comes from SetUI's own constant, which keeps the two classes in
        // agreement.
        var off = Stretch(Rect(SetUI.OffMark, sw, Vector2.Zero));
        Picture(off, Art + "switch_off", 104);
        Localized(PanelKit.Label("Text", off, "Off", 34, Palette.Ink, new Vector2(100, 80), new Vector2(44, 0), bold: true), "UI_Set_Off");
        // Hidden to match the on state given to the toggle below; change the two together.
        off.GameObject.SetActive(false);
        var toggle = sw.GameObject.AddComponent<Toggle>();
        toggle.Graphic = on;
        toggle.TargetGraphic = on;
        // Sets the starting state without raising the change event, so no listener takes it for a
        // tap by the player.
        toggle.SetIsOnWithoutNotify(true);
        return toggle;
    }

    static Button PageButton(Transform card, string name, string caption, string key)
    {
        var button = PanelKit.Button(name, card, caption, new Vector2(560, 100), Vector2.Zero, Palette.Blush, Palette.PinkDeep, captionColor: Palette.PinkInk);
        // PanelKit.Button returns only the button, so its text is looked up by child name; this
        // relies on that child being called "Caption".
        var text = button.Transform.Find("Caption")!.GameObject.GetComponent<Text>()!;
        text.FontSize = 42;
        Localized(text, key);
        return button;
    }
}
