/*
 * Builds a popup with a title, a message and one confirm button, and returns its root with the
 * SingleBtnPopupUI component on it. The component receives the card, the message, the button and
 * the button's caption.
 */
using System.Numerics;
using Engine.Assets;
using Engine.Core;
using Logic.Global.UI;
using static Game.Content.UI.PopupKit;

namespace Game.Content.UI;

/// <summary>The notice that the network cannot be reached, with one button.</summary>
public static class SingleBtnPopupUIPrefab
{
    public const string Key = "UI/SingleBtnPopupUI.prefab";

    [AssetBuilder(Key)]
    public static GameObject Build(Transform holder)
    {
        var root = Root("SingleBtnPopupUI", holder);
        var card = Card(root, new Vector2(860, 600));
        var screen = root.GameObject.AddComponent<SingleBtnPopupUI>();
        screen.bodyTrans = card;
        // The title is not stored in the component, so only the message and the caption can be
        // changed through its fields.
        Words("txtTitle", card, "No connection", "UI_Net_Title", 58, Palette.PinkInk, new Vector2(720, 100), new Vector2(0, 200), bold: true);
        screen.txt = Words("txt", card, "Please check your network and try again.", "UI_Net_Info", 46, Palette.Ink, new Vector2(720, 200), new Vector2(0, 40));
        (screen.btnConfirm, screen.buttonText) = Option("btnConfirm", card, false, new Vector2(380, 150), new Vector2(0, -180), "OK", "UI_Net_OK");
        return root.GameObject;
    }
}
