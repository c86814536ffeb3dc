/*
 * Builds the loss popup on the card that MergeScreenParts.Popup hands back, then gives the screen
 * component on the root its button. No click action is attached here; the builder only lays out
 * and wires references.
 */
using System.Numerics;
using Engine.Assets;
using Engine.Core;

namespace Game.Content.UI.Merge;

/// <summary>The merge game's loss: "The jar is full!" and a Try again button.</summary>
public static class FailUI_MergePrefab
{
    public const string Key = "UI/FailUI_Merge.prefab";

    [AssetBuilder(Key)]
    public static GameObject Build(Transform holder)
    {
        var root = MergeScreenParts.Popup("FailUI_Merge", holder, new Vector2(820, 620), "The jar is full!", "Merge_Fail", out var card);
        PanelKit.Label("Info", card, "Clear it and play again.", 42, Palette.Ink, new Vector2(720, 90), new Vector2(0, 20))
            .GameObject.AddComponent<Core.Mgr.Localize.LocalizedText>().key = "Merge_FailInfo";
        var screen = root.GameObject.AddComponent<Logic.Merge.UI.FailUI_Merge>();
        // Offsets run from the card's centre, so -180 leaves the 130-high button 65 units above
        // the bottom edge at -310.
        screen.btnConfirm = MergeScreenParts.Confirm(card, "Try again", "Merge_Retry", -180);
        return root.GameObject;
    }
}
