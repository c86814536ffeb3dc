/*
 * Builds the layer for cost labels: a full-screen root without any graphic, and under it one label
 * that serves as the template. The label's TicketsTips component holds its parts and three ready
 * sprites, and GameTicketsConsumeUI receives it as its template.
 */
using System.Numerics;
using Engine.Assets;
using Engine.Core;
using Engine.UI;
using Logic.Global.UI._GameTickets;
using static Game.Content.UI.TemplateParts;

namespace Game.Content.UI;

/// <summary>The cost-label layer: an empty full-screen layer with one hidden label, an icon and a bold "-N" with a soft outline pill.</summary>
public static class GameTicketsConsumeUIPrefab
{
    public const string Key = "UI/GameTicketsConsumeUI.prefab";

    [AssetBuilder(Key)]
    public static GameObject Build(Transform holder)
    {
        var root = Stretch(GameObject.CreateUI("GameTicketsConsumeUI", holder).RectTransform!);
        var tip = PanelKit.Card("TicketsTips", root, new Vector2(240, 96), Vector2.Zero, Palette.Cream, Palette.PinkDeep);
        tip.Sprite = PanelKit.RoundedSprite(Palette.Cream, Palette.PinkDeep, 44);
        tip.RaycastTarget = false;
        var group = tip.GameObject.AddComponent<CanvasGroup>();
        // The label is only for show, so neither it nor its children may stop a tap meant for the
        // screen below.
        group.BlocksRaycasts = false;
        var icon = Rect("imgIcon", tip.RectTransform, new Vector2(80, 80), new Vector2(-64, 0)).GameObject.AddComponent<Image>();
        icon.RaycastTarget = false;
        var count = PanelKit.Label("txtConsumeCount", tip.RectTransform, "", 46, Palette.PinkInk, new Vector2(140, 80), new Vector2(44, 0), bold: true);
        count.HorizontalOverflow = HorizontalWrapMode.Overflow;
        var tips = tip.GameObject.AddComponent<TicketsTips>();
        tips.rectTrans = tip.RectTransform;
        tips.canvasGroup = group;
        tips.imgIcon = icon;
        tips.txtConsumeCount = count;
        // The icon image starts without a sprite; these three are the ones it can be given, each
        // made at its own size to suit the 80 box.
        tips.iconCareGame = GameArt.Sprite("Splash/logo", 80, Image.ReferencePixelsPerUnit);
        tips.iconMiniGame = GameArt.Sprite(HubKit.CounterArt + "ticket", 70, Image.ReferencePixelsPerUnit);
        tips.iconStarCount = GameArt.Sprite(HubKit.CounterArt + "star", 76, Image.ReferencePixelsPerUnit);
        // The template stays hidden, so whatever is made from it has to be activated before it
        // shows.
        tip.GameObject.SetActive(false);

        var screen = root.GameObject.AddComponent<GameTicketsConsumeUI>();
        screen.template = tips;
        return root.GameObject;
    }
}
