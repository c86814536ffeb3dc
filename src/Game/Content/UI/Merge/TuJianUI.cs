/*
 * Builds the collection popup by looping over the built-in looks and placing one picture for each
 * level on the shared card, then gives the screen component its close button. The looks are read
 * by index, so the table needs at least ten entries.
 */
using System.Numerics;
using Engine.Assets;
using Engine.Core;
using Engine.UI;
using Game.Content.Merge;
using Logic.Merge;
using static Game.Content.UI.TemplateParts;

namespace Game.Content.UI.Merge;

/// <summary>The collection: the ten bubbles from smallest to biggest on a cream card, and a round close button.</summary>
public static class TuJianUIPrefab
{
    public const string Key = "UI/TuJianUI.prefab";

    [AssetBuilder(Key)]
    public static GameObject Build(Transform holder)
    {
        var root = MergeScreenParts.Popup("TuJianUI", holder, new Vector2(900, 1120), "Bubbles", "Merge_Collection", out var card);
        var looks = GameConfig.Values.BuiltIn.Looks;
        for (var i = 0; i < 10; i++)
        {
            // Sizes grow in even steps of 14, from 110 to 236, instead of following the board's
            // radii.
            var size = 110 + i * 14;
            // Three columns, filled row by row: i = 4 lands in column 1, row 1, at (0, 80). The
            // tenth would start a fourth row at x = -270, so the next line centres it.
            var at = new Vector2(-270 + (i % 3) * 270, 300 - (i / 3) * 220);
            if (i == 9) at = new Vector2(0, 300 - 3 * 220);
            var image = Rect("Bubble" + (i + 1), card, new Vector2(size, size), at).GameObject.AddComponent<Image>();
            // Levels count from one while looks count from zero. The changed radius goes into a
            // copy, leaving the shared look as it was.
            image.Sprite = MergeArt.Bubble(i + 1, looks[i] with { radius = size / 200f });
        }
        var screen = root.GameObject.AddComponent<Logic.Merge.UI.TuJianUI>();
        screen.btnClose = HubKit.RoundButton("btnClose", card, "UI/LevelListUI/close", 110, new Vector2(400, 500), Palette.Blush, Palette.PinkDeep);
        return root.GameObject;
    }
}
