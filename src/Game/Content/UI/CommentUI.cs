/*
 * Builds the rating popup and returns its root. The root itself carries the dim, and everything
 * else hangs on one card. Build fills the CommentUI fields as it creates each piece; the title and
 * tip start empty, and only the submit caption gets a localization key here.
 */
using System.Numerics;
using Core.Mgr.Localize;
using Engine.Assets;
using Engine.Core;
using Engine.UI;
using Logic.Global.UI;
using static Game.Content.UI.TemplateParts;

namespace Game.Content.UI;

/// <summary>The rating popup: a cream card on a dimmed backdrop, five round stars, the comment field and a submit button.</summary>
public static class CommentUIPrefab
{
    public const string Key = "UI/CommentUI.prefab";
    const string Art = "UI/CommentUI/";
    const float StarSize = 140, StarStep = 156;

    [AssetBuilder(Key)]
    public static GameObject Build(Transform holder)
    {
        var root = Stretch(GameObject.CreateUI("CommentUI", holder).RectTransform!);
        var dim = root.GameObject.AddComponent<Image>();
        dim.Color = Palette.Ink.WithAlpha(0.5f);
        // The dim takes the taps that miss the card, so the screen behind does not react.
        dim.RaycastTarget = true;

        var card = PanelKit.Card("Card", root, new Vector2(900, 1000), Vector2.Zero, Palette.Cream, Palette.PinkDeep).Transform;
        var screen = root.GameObject.AddComponent<CommentUI>();
        screen.TitleText = PanelKit.Label("TitleText", card, "", 58, Palette.PinkInk, new Vector2(760, 140), new Vector2(0, 370), bold: true);
        screen.TipText = PanelKit.Label("TipText", card, "", 46, Palette.Ink, new Vector2(760, 120), new Vector2(0, -60));

        // Stars are centred on the middle one: i = 0 gives x = -2 * 156 = -312, i = 2 gives 0 and
        // i = 4 gives 312. A step of 156 leaves 16 between stars 140 wide.
        for (var i = 0; i < 5; i++)
        {
            var rt = Rect("Star" + (i + 1), card, new Vector2(StarSize, StarSize), new Vector2((i - 2) * StarStep, 190));
            var gray = Picture(Stretch(Rect("Gray", rt, Vector2.Zero)), Art + "star_gray", (int)StarSize);
            // Created after Gray and the same size, so the lit star covers the gray one while it
            // shows.
            var light = Picture(Stretch(Rect("Light", rt, Vector2.Zero)), Art + "star_light", (int)StarSize);
            rt.GameObject.AddComponent<HitArea>();
            var star = rt.GameObject.AddComponent<CommentStar>();
            star.Light = light;
            star.Gray = gray;
            star.m_SelectButton = rt.GameObject.AddComponent<Button>();
            // Added from left to right, so index 0 is Star1 and index 4 is Star5. Keep this order,
            // as the list position is the star's rank.
            screen.Stars.Add(star);
        }

        // Shares its centre (0, -60) with TipText and, being created later, draws over it.
        screen.InputField = PanelKit.Field("InputField", card, "", new Vector2(760, 200), new Vector2(0, -60), 200);
        var submit = PanelKit.Button("SubmitBtn", card, "Submit", new Vector2(440, 130), new Vector2(0, -340), Palette.Mint, Palette.MintDeep, captionColor: Palette.Ink);
        // Relies on PanelKit.Button naming its label "Caption"; if that name changes, Find has
        // nothing to return and the build fails here.
        submit.Transform.Find("Caption")!.GameObject.AddComponent<LocalizedText>().key = "UI_Comment_Submit";
        screen.SubmitBtn = submit;

        var close = Rect("CloseBtn", card, new Vector2(130, 130), new Vector2(410, 460));
        var closeImage = Picture(close, "UI/Common/btn_close", 140, raycast: true);
        screen.CloseBtn = close.GameObject.AddComponent<Button>();
        screen.CloseBtn.TargetGraphic = closeImage;
        return root.GameObject;
    }
}
