using System.Numerics;
using Core.Mgr;
using Engine.Core;
using Engine.Graphics;
using Engine.UI;
using Game.Content;

namespace ADInsideUI_UI;

/// <summary>
/// The banner as the screens carry it: a frame with the card (icon, moving picture, its line of
/// text in one or two rows at caption size), the countdown badge and the close button. The card
/// starts hidden and grows in once its media have loaded.
/// </summary>
public static class ADInsideFrameBuilder
{
    /// <summary>Wide enough for a short line in two rows at caption size between the two pictures.</summary>
    public static readonly Vector2 Size = new(720, 150);
    const float Picture = 110;
    /// <summary>The countdown badge and the close button, big enough to read and to hit.</summary>
    const float Mark = 56;

    /// <param name="parent">a UI object of the screen</param>
    /// <param name="showPosition">0 home hub, 1 result screen, 2 decoration screen, 3 heads-up display</param>
    public static ADInsideCtrl Build(Transform parent, int showPosition, bool isUseGif = true, string? jsonPath = null)
    {
        ADInsideConfigMgr.Ensure();
        var frameGo = GameObject.CreateUI("ADInside", parent);
        frameGo.SetActive(false);
        Place(frameGo, Vector2.Zero, Size);
        var frame = frameGo.AddComponent<ADInsideCtrl>();
        frame.showPosition = showPosition;

        var cardGo = GameObject.CreateUI("Card", frameGo.Transform);
        Place(cardGo, Vector2.Zero, Size);
        var ground = cardGo.AddComponent<Image>();
        ground.Sprite = Game.Content.UI.PanelKit.RoundedSprite(Palette.Cream, Palette.PinkDeep, 30);
        ground.Type = ImageType.Sliced;
        cardGo.AddComponent<Button>();

        var iconGo = Child(cardGo, "Icon", new Vector2(-Size.X / 2 + 70, 0), new Vector2(Picture, Picture));
        iconGo.AddComponent<RawImage>();
        var icon = iconGo.AddComponent<UniIcon.UniIcon>();

        var textGo = Child(cardGo, "Text", new Vector2(0, 0), new Vector2(Size.X - 2 * (Picture + 40), Size.Y - 24));
        var text = textGo.AddComponent<Text>();
        text.Color = Palette.PinkInk;
        text.FontSize = 38;
        text.Bold = true;
        text.Alignment = TextAnchor.MiddleCenter;
        // A longer line than the shipped one shrinks a little rather than running out of the card.
        text.ResizeTextForBestFit = true;
        text.ResizeTextMinSize = 26;
        text.ResizeTextMaxSize = 38;

        var mediaGo = Child(cardGo, isUseGif ? "Gif" : "Video", new Vector2(Size.X / 2 - 70, 0), new Vector2(Picture, Picture));
        var picture = mediaGo.AddComponent<RawImage>();
        var card = cardGo.AddComponent<ADInsideUI>();
        card.jsonPath = jsonPath ?? DataAddress();
        card.isUseGif = isUseGif;
        card.m_uniIconImage = icon;
        if (isUseGif) card.m_gifImage = mediaGo.AddComponent<GifImage>();
        else
        {
            var target = new RenderTexture(104, 104, "ADInsideVideo");
            picture.Texture = target.Texture;
            mediaGo.AddComponent<UniVideo.VideoPlayer>().targetTexture = target;
            card.m_uniVideo = mediaGo.AddComponent<UniVideo.UniVideo>();
            card.m_uniVideo.renderTexture = target;
        }

        var badge = Child(frameGo, "CountDown", new Vector2(Size.X / 2 - 10, Size.Y / 2 - 10), new Vector2(Mark, Mark));
        badge.AddComponent<Image>().Color = Palette.Grape;
        var count = Child(badge, "Text", Vector2.Zero, new Vector2(Mark, Mark)).AddComponent<Text>();
        count.Color = Palette.White;
        count.FontSize = 30;
        count.Bold = true;
        count.Alignment = TextAnchor.MiddleCenter;
        badge.SetActive(false);

        var close = Child(frameGo, "Close", new Vector2(-Size.X / 2 + 10, Size.Y / 2 - 10), new Vector2(Mark, Mark));
        close.AddComponent<Image>().Color = Palette.Rose;
        var cross = Child(close, "X", Vector2.Zero, new Vector2(Mark, Mark)).AddComponent<Text>();
        cross.Value = "×";
        cross.Color = Palette.White;
        cross.FontSize = 40;
        cross.Alignment = TextAnchor.MiddleCenter;
        var closeButton = close.AddComponent<Button>();
        close.SetActive(false);

        frame.adInside = card;
        frame.txt_CountDown = count;
        frame.btn_close = closeButton;
        frameGo.SetActive(true);
        return frame;
    }

    /// <summary>
    /// The data file's address on the asset server; without a server set, the bare file name, which
    /// no request can reach, so the banner goes straight to its cached or built-in copy.
    /// </summary>
    public static string DataAddress() =>
        Logic.Global.AppConst.AssetServerHost is { Length: > 0 } host ? host + ADInside.JsonPathTail : "ADInsideData.json";

    static GameObject Child(GameObject parent, string name, Vector2 at, Vector2 size)
    {
        var go = GameObject.CreateUI(name, parent.Transform);
        Place(go, at, size);
        return go;
    }

    static void Place(GameObject go, Vector2 at, Vector2 size)
    {
        var rt = go.RectTransform!;
        rt.AnchorMin = rt.AnchorMax = new Vector2(0.5f, 0.5f);
        rt.SizeDelta = size;
        rt.AnchoredPosition = at;
    }
}
