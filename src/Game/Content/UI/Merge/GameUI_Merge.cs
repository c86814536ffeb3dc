/*
 * Builds the merge game's overlay as two layers under one stretched root: a top strip with two
 * buttons and the star pill, and a full-size layer holding the star that flies. The screen
 * component on the root gets references to these parts last, once they exist.
 */
using System.Numerics;
using Engine.Assets;
using Engine.Core;
using Engine.UI;
using static Game.Content.UI.TemplateParts;

namespace Game.Content.UI.Merge;

/// <summary>The merge game's display: round Home at the top left, the collection at the top right, the star pill between, and the flying star.</summary>
public static class GameUI_MergePrefab
{
    public const string Key = "UI/GameUI_Merge.prefab";

    [AssetBuilder(Key)]
    public static GameObject Build(Transform holder)
    {
        var root = Stretch(GameObject.CreateUI("GameUI_Merge", holder).RectTransform!);
        var top = HubKit.Pin(Rect("Top", root, new Vector2(1080, 200)), new Vector2(0.5f, 1), new Vector2(0.5f, 1), Vector2.Zero);
        // The two buttons mirror each other at 440 either side of the strip's middle; half of 1080
        // is 540, so a 130-wide button keeps 35 units from the edge.
        var home = HubKit.RoundButton("btnBackHome", top, "UI/WinUI/home", 130, new Vector2(-440, -100), Palette.Blush, Palette.PinkDeep);
        var book = HubKit.RoundButton("btnTuJi", top, "UI/GameListUI/Merge", 130, new Vector2(440, -100), Palette.Mint, Palette.MintDeep);
        var stars = HubKit.StarPill(top, new Vector2(0, -100), 300);

        var flights = Stretch(Rect("starEffectParent", root, Vector2.Zero));
        var star = Rect("Star", flights, new Vector2(180, 180));
        // With both anchors at zero, the star's anchored position counts from the bottom-left
        // corner of the flight layer, not from its centre.
        star.AnchorMin = star.AnchorMax = Vector2.Zero;
        Picture(star, "UI/BubbleAD/star", 128);

        var screen = root.GameObject.AddComponent<Logic.Merge.UI.GameUI_Merge>();
        screen.btnBackHome = home;
        screen.btnTuJi = book;
        screen.starCountView = stars;
        screen.starEffectParent = flights;
        screen._transSpineStar = star;
        return root.GameObject;
    }
}
