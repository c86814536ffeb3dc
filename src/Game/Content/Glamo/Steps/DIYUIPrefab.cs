/*
 * Builds the DIYUI screen in code: a stretched root, a fixed run of pinned bulb cards, then the
 * DIYUI component on the root.
 */
using System.Numerics;
using Engine.Assets;
using Engine.Core;
using Engine.UI;
using Game.Content.UI;
using Glamo.Scripts.UI;
using static Game.Content.UI.TemplateParts;

namespace Game.Content.Cosmetics.Steps;

/// <summary>The dressing room's mirror lights: a row of warm round bulbs along the top edge; it takes no touches.</summary>
public static class DIYUIPrefab
{
    public const string Key = "UI/DIYUI.prefab";
    const int Bulbs = 9;
    /// <summary>
    /// 1080 / 9 gives each bulb a 120-unit slot; the float literal keeps the division from
    /// truncating if Bulbs changes.
    /// </summary>
    const float BulbSize = 34, Spacing = 1080f / Bulbs;

    [AssetBuilder(Key)]
    public static GameObject Build(Transform holder)
    {
        var root = Stretch(GameObject.CreateUI("DIYUI", holder).RectTransform!);
        // Corner radius 17 - 4 = 13; one sprite serves the whole row.
        var glow = PanelKit.RoundedSprite(Palette.Butter, Palette.ButterDeep, (int)(BulbSize / 2) - 4);
        for (var i = 0; i < Bulbs; i++)
        {
            var bulb = PanelKit.Card("Bulb" + i, root, new Vector2(BulbSize, BulbSize), Vector2.Zero, Palette.Butter, Palette.ButterDeep);
            bulb.Sprite = glow;
            bulb.RaycastTarget = false;
            // The half step centres each bulb in its slot, so x runs from 60 to 1020.
            HubKit.Pin(bulb.RectTransform, new Vector2(0, 1), new Vector2(0.5f, 0.5f), new Vector2(Spacing * (i + 0.5f), -26));
        }
        root.GameObject.AddComponent<DIYUI>();
        return root.GameObject;
    }
}
