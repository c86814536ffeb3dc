/*
 * Builds the confirm popup from PopupKit's root, card, text and option buttons, and hands the text
 * and both buttons to DoubleBtnPopupUI.
 */
using System.Numerics;
using Engine.Assets;
using Engine.Core;
using static Game.Content.UI.PopupKit;

namespace Game.Content.UI;

/// <summary>The confirm popup: the question on a cream card, a mint yes and a pink no.</summary>
public static class DoubleBtnPopupUIPrefab
{
    public const string Key = "UI/DoubleBtnPopupUI.prefab";

    [AssetBuilder(Key)]
    public static GameObject Build(Transform holder)
    {
        var root = Root("DoubleBtnPopupUI", holder);
        var card = Card(root, new Vector2(860, 640));
        var screen = root.GameObject.AddComponent<DoubleBtnPopupUI>();
        // Starts with no text and no key. The box spans y from -40 to 260 and the buttons reach up
        // to -105, so a taller question has 65 to spare.
        screen.txtInfo = Words("txtInfo", card, "", "", 50, Palette.Ink, new Vector2(720, 300), new Vector2(0, 110));
        (screen.btnConfirm, _) = Option("btnConfirm", card, false, new Vector2(330, 150), new Vector2(-185, -180), "Yes", "UI_Popup_Yes");
        (screen.btnCancel, _) = Option("btnCancel", card, true, new Vector2(330, 150), new Vector2(185, -180), "Not yet", "UI_Popup_No");
        return root.GameObject;
    }
}
