/*
 * Builds two notices that differ only in component type, object name, greeting, text key and asset
 * key. Each public builder is tied to its asset key by the AssetBuilder attribute and passes the
 * other values to Make. Make lays out the card, the words and the close button, and returns the
 * root with the notice component on it.
 */
using System.Numerics;
using Engine.Assets;
using Engine.Core;
using Logic.Global.UI;
using static Game.Content.UI.PopupKit;
using static Game.Content.UI.TemplateParts;

namespace Game.Content.UI;

/// <summary>The two seasonal notices: a greeting on a cream card with a close button.</summary>
public static class SeasonalNoticesPrefab
{
    public const string ShengDanKey = "UI/ShengDanUI.prefab";
    public const string ShiJieBeiKey = "UI/ShiJieBeiUI.prefab";

    [AssetBuilder(ShengDanKey)]
    public static GameObject BuildShengDan(Transform holder) =>
        Make<ShengDanUI>("ShengDanUI", holder, "Happy holidays from the salon!", "UI_Season_Winter");

    [AssetBuilder(ShiJieBeiKey)]
    public static GameObject BuildShiJieBei(Transform holder) =>
        Make<ShiJieBeiUI>("ShiJieBeiUI", holder, "Match day! Cheer with us in the salon.", "UI_Season_Match");

    /// <summary>
    /// The SeasonalNotice constraint is what lets this one method set btnClose for both notice
    /// types.
    /// </summary>
    static GameObject Make<T>(string name, Transform holder, string english, string key) where T : SeasonalNotice, new()
    {
        var root = Root(name, holder);
        var card = Card(root, new Vector2(860, 560));
        var screen = root.GameObject.AddComponent<T>();
        Words("txt", card, english, key, 54, Palette.PinkInk, new Vector2(700, 300), new Vector2(0, 20), bold: true);
        var close = Pin(Rect("btnClose", card, new Vector2(130, 130)), Vector2.One, new Vector2(-20, -20));
        var image = Picture(close, "UI/Common/btn_close", 140, raycast: true);
        screen.btnClose = close.GameObject.AddComponent<Engine.UI.Button>();
        // The picture is created with raycast on, so the button's own graphic can receive the tap.
        screen.btnClose.TargetGraphic = image;
        return root.GameObject;
    }
}
