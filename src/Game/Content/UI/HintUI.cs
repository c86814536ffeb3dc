/*
 * Assembles the picture hint under the given holder: a dimmed root stretched over it, a card with
 * an image and a sparkle, and a close button. The image gets no sprite here, so the picture has to
 * be supplied after the build. The HintUI component is added last and receives the three parts it
 * works with.
 */
using System.Numerics;
using Engine.Assets;
using Engine.Core;
using Engine.UI;
using Logic.Global.UI._HintUI;
using static Game.Content.UI.TemplateParts;

namespace Game.Content.UI;

/// <summary>The picture hint: a dim, a cream card holding the solution picture, a loading sparkle until it arrives, and a close button.</summary>
public static class HintUIPrefab
{
    public const string Key = "UI/HintUI.prefab";
    static readonly Vector2 CardSize = new(860, 1000);

    [AssetBuilder(Key)]
    public static GameObject Build(Transform holder)
    {
        var root = Stretch(GameObject.CreateUI("HintUI", holder).RectTransform!);
        var dim = root.GameObject.AddComponent<Image>();
        dim.Color = Palette.Ink.WithAlpha(0.5f);
        var card = PanelKit.Card("Card", root, CardSize, Vector2.Zero, Palette.Cream, Palette.LilacDeep);
        card.Sprite = PanelKit.RoundedSprite(Palette.Cream, Palette.LilacDeep, 48);
        var picture = Rect("imgHint", card.RectTransform, CardSize - new Vector2(80, 80)).GameObject.AddComponent<Image>();
        picture.PreserveAspect = true;
        picture.RaycastTarget = false;
        picture.Color = Palette.White;
        var loading = Rect("objLoading", card.RectTransform, new Vector2(120, 120));
        Picture(loading, "UI/LoadUI/sparkle", 120);
        // Parented to the root rather than the card, so its offset is worked out from the card's
        // size: (860 / 2 - 30, 1000 / 2 - 30) = (400, 470), 30 units in from the top-right corner.
        var close = HubKit.RoundButton("btnClose", root, "UI/GameTicketsAddUI/close", 100, new Vector2(CardSize.X / 2 - 30, CardSize.Y / 2 - 30), Palette.Blush, Palette.PinkDeep, 0.6f);
        var screen = root.GameObject.AddComponent<HintUI>();
        screen.imgHint = picture;
        screen.btnClose = close;
        screen.objLoading = loading.GameObject;
        return root.GameObject;
    }
}
