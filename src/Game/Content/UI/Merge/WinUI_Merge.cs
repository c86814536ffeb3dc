/*
 * Builds the win popup: a framed space for the prize, a line of text and the confirm button on the
 * shared card. The prize image gets no sprite here; it is handed to the screen component through
 * imgRewardIcon, along with the button.
 */
using System.Numerics;
using Engine.Assets;
using Engine.Core;
using Engine.UI;
using static Game.Content.UI.TemplateParts;

namespace Game.Content.UI.Merge;

/// <summary>The merge game's win: "Level 10!" over the prize card, which fades in, and a Continue button.</summary>
public static class WinUI_MergePrefab
{
    public const string Key = "UI/WinUI_Merge.prefab";

    [AssetBuilder(Key)]
    public static GameObject Build(Transform holder)
    {
        var root = MergeScreenParts.Popup("WinUI_Merge", holder, new Vector2(820, 900), "Level 10!", "Merge_Win", out var card);
        PanelKit.Card("PrizeGround", card, new Vector2(360, 360), new Vector2(0, 60), Palette.Blush, Palette.PinkDeep);
        // Same centre as the ground, and 60 smaller, which leaves a 30-unit frame around the
        // prize.
        var icon = Rect("imgRewardIcon", card, new Vector2(300, 300), new Vector2(0, 60)).GameObject.AddComponent<Image>();
        // Keeps a prize picture that is not square from being stretched to the 300 by 300 box.
        icon.PreserveAspect = true;
        PanelKit.Label("Info", card, "A new tool card is free!", 40, Palette.Ink, new Vector2(720, 80), new Vector2(0, -190))
            .GameObject.AddComponent<Core.Mgr.Localize.LocalizedText>().key = "Merge_Prize";
        var screen = root.GameObject.AddComponent<Logic.Merge.UI.WinUI_Merge>();
        screen.imgRewardIcon = icon;
        // At -330 the button's top is at -265, clear of the text above, which ends at -230.
        screen.btnConfirm = MergeScreenParts.Confirm(card, "Continue", "Merge_Continue", -330);
        return root.GameObject;
    }
}
