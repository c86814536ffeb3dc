/*
 * Builds two choice popups with the same layout, which differ only in their root name and in the
 * ChoicePopup type added to the root. Both builders go through Make, which places the card, adds
 * the component and fills in its buttons, texts and ad mark.
 */
using System.Numerics;
using Engine.Assets;
using Engine.Core;
using Logic.Global.UI;
using static Game.Content.UI.PopupKit;

namespace Game.Content.UI;

/// <summary>The two story-choice popups: a cream card scaling in over a dimmed backdrop, two big options, the right one with the AD pill.</summary>
public static class SelectUIPrefab
{
    public const string Key = "UI/SelectUI.prefab";
    public const string Key2 = "UI/SelectUI_2.prefab";

    [AssetBuilder(Key)]
    public static GameObject Build(Transform holder) => Make<SelectUI>("SelectUI", holder);

    [AssetBuilder(Key2)]
    public static GameObject Build2(Transform holder) => Make<SelectUI_2>("SelectUI_2", holder);

    static GameObject Make<T>(string name, Transform holder) where T : ChoicePopup, new()
    {
        var root = Root(name, holder);
        var card = Card(root, new Vector2(960, 560), new Vector2(0, -420));
        var screen = root.GameObject.AddComponent<T>();
        (screen.btnLeft, screen.txtLeft) = Option("btnLeft", card, false, new Vector2(400, 360), new Vector2(-220, 0));
        (screen.btnRight, screen.txtRight) = Option("btnRight", card, true, new Vector2(400, 360), new Vector2(220, 0));
        // Parented to the right button, so it moves and hides with it; btnRight must therefore be
        // assigned before this call.
        screen.objRewardAdMark = AdPill("objRewardAdMark", screen.btnRight.GameObject.RectTransform!);
        return root.GameObject;
    }
}
