/*
 * Assembles the room list under the given panel and returns its ZHXRoomChoose with cards, buttons
 * and layout numbers filled in. Build attaches that component first, because the later steps store
 * their results on it, then makes the masked scroll view, four room cards, the coming-soon card as
 * fifth and the close button. Slot places both kinds of card, so they share one column. The texts
 * start empty and no click handler is attached here.
 */
using System.Numerics;
using Engine.Art;
using Engine.Core;
using Engine.Graphics;
using Engine.Skeleton;
using Engine.UI;
using Game.Content.ZhuangXiu;
using Logic.ZhuangXiu;
using static Game.Content.UI.TemplateParts;

namespace Game.Content.UI.ZhuangXiu;

/// <summary>
/// The room choice: a dimmed screen with a card holding a scrolling list of the four rooms and the
/// coming-soon card. Its first child is the scroll view, as the finale's scroll expects.
/// </summary>
internal static class RoomChoosePrefab
{
    /// <summary>
    /// Card size, gap between cards and padding at both ends of the list. Slot, the content height
    /// and the controller's own layout fields all derive from these, so change them here and
    /// nowhere else.
    /// </summary>
    const float CardW = 760, CardH = 360, Gap = 40, Pad = 40;

    public static ZHXRoomChoose Build(RectTransform panel)
    {
        var choose = panel.GameObject.AddComponent<ZHXRoomChoose>();
        choose.cardHeight = CardH;
        choose.spacing = Gap;
        choose.paddingTop = choose.paddingBottom = Pad;
        choose.matGray = new Material(ZHXRoomChoose.GrayShader);

        var dim = panel.GameObject.AddComponent<Image>();
        dim.Color = Palette.Ink.WithAlpha(0.45f);
        // Has to stay the first object created under the panel, since the finale finds the scroll
        // view as its first child; the dimmer is a component of the panel itself and takes no
        // child place.
        var viewport = Rect("Scroll", panel, new Vector2(CardW + 120, 1460), new Vector2(0, -40));
        var frame = viewport.GameObject.AddComponent<Image>();
        frame.Sprite = PanelKit.RoundedSprite(Palette.Cream, Palette.LilacDeep);
        frame.Type = ImageType.Sliced;
        // The mask clips the cards to the rounded frame, and showing its graphic keeps the cream
        // ground visible behind them.
        viewport.GameObject.AddComponent<Mask>().ShowMaskGraphic = true;
        var scroll = viewport.GameObject.AddComponent<ScrollRect>();
        // Five cards, four gaps and two paddings: 80 + 5 * 400 - 40 = 2040, against a viewport
        // 1460 high, which leaves 580 to scroll. The 5 counts the four rooms plus the coming-soon
        // card, so it has to follow the loop below and the slot used in ComingSoon.
        var content = Rect("Content", viewport, new Vector2(CardW, Pad * 2 + 5 * (CardH + Gap) - Gap));
        // Anchored and pivoted at the top centre, so position zero lines the content's top edge up
        // with the viewport's and the list opens on the first room.
        content.AnchorMin = content.AnchorMax = new Vector2(0.5f, 1);
        content.Pivot = new Vector2(0.5f, 1);
        content.AnchoredPosition = Vector2.Zero;
        scroll.Content = content;
        scroll.Viewport = viewport;
        scroll.Horizontal = false;
        scroll.MovementType = MovementType.Clamped;

        for (var i = 0; i < 4; i++) choose.mRoomCards.Add(Card(content, i));
        ComingSoon(content, choose);

        // Centred at (420, 690), close to the viewport's top right corner at (440, 690). It hangs
        // over that edge, so it is a child of the panel: inside the viewport the mask would cut
        // it.
        var close = Rect("btn_close", panel, new Vector2(110, 110), new Vector2(CardW / 2 + 40, 690));
        var closeImg = close.GameObject.AddComponent<Image>();
        closeImg.Sprite = ZhuangXiuIcons.Close;
        choose.btn_close = close.GameObject.AddComponent<Button>();
        choose.btn_close.TargetGraphic = closeImg;
        return choose;
    }

    /// <summary>
    /// Centre of card i, measured down from the content's top edge: slot 0 lies at -220 and slot 4
    /// at -1820, whose lower edge at -2000 leaves the 40 of padding.
    /// </summary>
    static Vector2 Slot(int i) => new(0, -(Pad + i * (CardH + Gap) + CardH / 2));

    static RoomCard Card(RectTransform content, int i)
    {
        var bg = PanelKit.Card($"RoomCard_{i + 1}", content, new Vector2(CardW, CardH), Slot(i), Palette.White, Palette.Pink);
        var rt = bg.GameObject.RectTransform!;
        rt.AnchorMin = rt.AnchorMax = new Vector2(0.5f, 1);
        // Slot counts from the top edge, so the position is set again once the anchors are there.
        rt.AnchoredPosition = Slot(i);
        var card = bg.GameObject.AddComponent<RoomCard>();
        card.btn_click = bg.GameObject.AddComponent<Button>();
        card.btn_click.TargetGraphic = bg;
        // The middle of the finished room's picture, where its furniture stands.
        var thumb = Rect("imgThumbnail", rt, new Vector2(440, 300), new Vector2(-130, 0)).GameObject.AddComponent<RawImage>();
        // The index counts from 0 but rooms count from 1, in the object name as well as here.
        thumb.Texture = RoomTemplates.Thumbnail(i + 1);
        thumb.UvRect = new Engine.Core.Rect(0, 0.3f, 1, 0.34f);
        thumb.RaycastTarget = false;
        card.imgThumbnail = thumb;
        var progress = PanelKit.Card("obj_progress", rt, new Vector2(200, 80), new Vector2(240, 0), Palette.White, Palette.PinkDeep);
        progress.RaycastTarget = false;
        card.obj_progress = progress.GameObject;
        card.txt_progress = PanelKit.Label("txt_progress", progress.Transform, "", 36, Palette.Ink, new Vector2(190, 64), Vector2.Zero, bold: true);
        // As large as the card and created after the picture and the progress pill, so its shade
        // lies over both. The shade takes no raycasts, which leaves presses to the card's button.
        var lockHolder = Rect("obj_unlock", rt, new Vector2(CardW, CardH));
        var shade = lockHolder.GameObject.AddComponent<Image>();
        shade.Sprite = PanelKit.RoundedSprite(Palette.Ink, Palette.Ink);
        shade.Type = ImageType.Sliced;
        shade.Color = Palette.White.WithAlpha(0.35f);
        shade.RaycastTarget = false;
        var lockGo = Rect("ani_unlock", lockHolder, new Vector2(128, 128), new Vector2(240, 0)).GameObject;
        var lockSk = lockGo.AddComponent<SkeletonGraphic>();
        lockSk.SkeletonDataAsset = UiSkeletons.Lock();
        card.ani_unlock = lockSk;
        card.obj_unlock = lockHolder.GameObject;
        return card;
    }

    static void ComingSoon(RectTransform content, ZHXRoomChoose choose)
    {
        var bg = PanelKit.Card("btn_toBeContinue", content, new Vector2(CardW, CardH), Slot(4), Palette.Cream, Palette.LilacDeep);
        var rt = bg.GameObject.RectTransform!;
        rt.AnchorMin = rt.AnchorMax = new Vector2(0.5f, 1);
        rt.AnchoredPosition = Slot(4);
        choose.btn_toBeContinue = bg.GameObject.AddComponent<Button>();
        choose.btn_toBeContinue.TargetGraphic = bg;
        var pic = Rect("imgComingSoonBg", rt, new Vector2(300, 300), new Vector2(-190, 0)).GameObject.AddComponent<RawImage>();
        pic.Texture = ComingSoonPicture();
        pic.RaycastTarget = false;
        choose.imgComingSoonBg = pic;
        var urge = PanelKit.Card("btn_cuigeng", rt, new Vector2(300, 110), new Vector2(170, 0), Palette.Pink, Palette.PinkDeep);
        choose.btn_cuigeng = urge.GameObject.AddComponent<Button>();
        choose.btn_cuigeng.TargetGraphic = urge;
        choose.txt_cuigeng = PanelKit.Label("txt_cuigeng", urge.Transform, "", 38, Palette.Ink, new Vector2(280, 100), Vector2.Zero, bold: true);
    }

    static Texture2D ComingSoonPicture()
    {
        // Pic is sized in hundreds of pixels, so 3 by 3 gives the 300 by 300 space the shapes
        // below are drawn in.
        var p = new Pic(3, 3);
        p.Circle(150, 150, 140, Palette.Lilac, Palette.LilacDeep, 7)
         .Path("M70 160 L150 84 L230 160 L230 230 L70 230 Z", Palette.White, Palette.LilacDeep, 7)
         .Circle(110, 190, 12, Palette.Pink).Circle(150, 190, 12, Palette.Butter).Circle(190, 190, 12, Palette.Mint);
        // If rasterizing yields null, a small plain lilac texture takes its place, so the card
        // still gets a picture.
        return SvgRasterizer.Rasterize(p.Svg(), 300, 300, 1, "zx_comingsoon") ?? Texture2D.Solid(4, 4, Palette.Lilac, "comingsoon");
    }
}
