/*
 * Builds the mini-game list and returns its root. A full-screen panel holds the ground, the title,
 * the back button and the scrolling grid, and Build passes it to GameListUI along with the button
 * and one card. BuildCard makes that card under the grid's content as the template, with empty
 * texts, no picture and zero progress, and wires its parts into MiniGameCard.
 */
using System.Numerics;
using Engine.Assets;
using Engine.Core;
using Engine.UI;
using Logic.Global.UI._GameListUI;
using static Game.Content.UI.TemplateParts;

namespace Game.Content.UI;

/// <summary>
/// The mini-game list: a warm ground, a title pill with a round back button below the top bar, and a
/// two-column scrolling grid of cream cards, each with its game's picture, title and a mint progress bar.
/// </summary>
public static class GameListUIPrefab
{
    public const string Key = "UI/GameListUI.prefab";
    const string Art = "UI/GameListUI/";
    public static readonly Vector2 CardSize = new(470, 560);

    [AssetBuilder(Key)]
    public static GameObject Build(Transform holder)
    {
        var root = Stretch(GameObject.CreateUI("GameListUI", holder).RectTransform!);
        var panel = Stretch(Rect("Panel", root, Vector2.Zero));
        // The ground takes the taps, so nothing behind the list reacts.
        Picture(Stretch(Rect("Ground", panel, Vector2.Zero)), Art + "ground", 960, raycast: true);

        var title = PanelKit.Card("Title", panel, new Vector2(520, 120), new Vector2(0, 700), Palette.Blush, Palette.PinkDeep);
        var titleText = PanelKit.Label("Text", title.Transform, "Mini Games", 58, Palette.Ink, new Vector2(500, 110), Vector2.Zero, bold: true);
        // The key lets LocalizedText supply the title. GameTicketsAddUI uses the same
        // "Home_MiniGames" key for its button to the games.
        titleText.GameObject.AddComponent<Core.Mgr.Localize.LocalizedText>().key = "Home_MiniGames";

        var back = Rect("btn_back", panel, new Vector2(130, 130), new Vector2(-430, 700));
        var backImage = Picture(back, Art + "back", 128, raycast: true);
        var backButton = Pressable(backImage);

        // Two cards and their gap take 470 * 2 + 40 = 980, which fits the 1000 width with 20 to
        // spare. A wider card or gap needs a wider grid.
        var content = ScrollGrid(panel, new Vector2(1000, 1400), new Vector2(0, -130), CardSize, new Vector2(40, 40), 2);

        var card = BuildCard(content);

        var screen = root.GameObject.AddComponent<GameListUI>();
        screen.cardTemplate = card;
        screen.rectTransform = panel;
        screen.btn_back = backButton;
        return root.GameObject;
    }

    static MiniGameCard BuildCard(RectTransform parent)
    {
        var rt = Rect("MiniGameCard", parent, CardSize);
        // The card's ground takes the raycasts and is the button's graphic, so the whole card can
        // be tapped.
        var ground = Picture(rt, Art + "card", 192, border: 56, raycast: true);
        var button = Pressable(ground);

        Picture(Rect("PictureGround", rt, new Vector2(400, 320), new Vector2(0, 90)), Art + "picture_ground", 192, border: 50);
        var picture = Rect("imgPicture", rt, new Vector2(290, 290), new Vector2(0, 90)).GameObject.AddComponent<Image>();
        // The picture's box is square, so a sprite of another shape is fitted inside it rather
        // than stretched. The image stays disabled while it has no sprite.
        picture.PreserveAspect = true;
        picture.Enabled = false;

        var name = PanelKit.Label("txtName", rt, "", 46, Palette.Ink, new Vector2(440, 70), new Vector2(0, -125), bold: true);
        // A name wider than 440 runs on in one line instead of wrapping into the bar below.
        name.HorizontalOverflow = HorizontalWrapMode.Overflow;

        var bar = Rect("sliderGameProgress", rt, new Vector2(360, 46), new Vector2(0, -210));
        Picture(Stretch(Rect("Background", bar, Vector2.Zero)), Art + "bar_back", 48, border: 22);
        var fill = Stretch(Rect("Fill", bar, Vector2.Zero));
        Picture(fill, Art + "bar_fill", 48, border: 22);
        var slider = bar.GameObject.AddComponent<Slider>();
        // The slider only displays progress; as an interactable one it would let the player drag
        // the value.
        slider.Interactable = false;
        slider.FillRect = fill;
        // Set after FillRect, so the fill starts out empty, and without raising the change event.
        slider.SetValueWithoutNotify(0);
        // Created after the background and the fill, so the text stays readable on top of both.
        var progress = PanelKit.Label("curLevelProgress", bar, "", 32, Palette.Ink, new Vector2(360, 46), Vector2.Zero, bold: true);

        var card = rt.GameObject.AddComponent<MiniGameCard>();
        card.btn = button;
        card.sliderGameProgress = slider;
        card.txtName = name;
        card.curLevelProgress = progress;
        card.imgPicture = picture;
        return card;
    }
}
