/*
 * Builds the chat screen's object tree in code and hands back its root. Build works from the
 * outside in: backdrop, phone, status and title bars, chat body, start button, then the hidden row
 * templates, and it stores the pieces the screen needs in fields of the TaskUI component on the
 * root. Column makes the growing list inside the body, while ChatRow and PhotoRow make the two row
 * templates from the shared Row and Head helpers. Positions derive from the size fields at the
 * top, so a change there moves bars, body and rows together.
 */
using System.Numerics;
using Core.Mgr.Localize;
using Engine.Assets;
using Engine.Core;
using Engine.UI;
using Game.Content.UI;
using Glamo.Scripts.UI.TaskUI;
using static Game.Content.UI.TemplateParts;

namespace Game.Content.Cosmetics.Chat;

/// <summary>
/// The role's chat as a phone: a rounded phone on a soft lilac-to-blush ground, its status bar with the
/// time, a blush title bar with her name, the chat column behind a white cover until the first row flies
/// in, and the big start button under the phone. The row templates are kept hidden beside the phone.
/// </summary>
public static class TaskUIPrefab
{
    public const string Key = "UI/TaskUI.prefab";
    const string Art = "Glamo/Chat/";

    public static readonly Vector2 PhoneSize = new(920, 1500), PhoneAt = new(0, 110);
    public const float Rim = 22, StatusHeight = 70, TitleHeight = 150;
    /// <summary>
    /// Must stay below PhoneSize, since static fields are initialised in textual order and a zero
    /// PhoneSize would make this negative. It is what the rim and bars leave over: 920 - 44 = 876
    /// wide and 1500 - 44 - 70 - 150 = 1236 high.
    /// </summary>
    public static readonly Vector2 BodySize = new(PhoneSize.X - Rim * 2, PhoneSize.Y - Rim * 2 - StatusHeight - TitleHeight);
    /// <summary>
    /// HeadX is the head's centre, BubbleX the bubble's left edge: 24 + 55 = 79, then 79 + 55 + 20
    /// = 154, leaving a gap of 20 between them.
    /// </summary>
    public const float HeadSize = 110, HeadX = 24 + HeadSize / 2, BubbleX = HeadX + HeadSize / 2 + 20;
    public static readonly Vector2 PhotoSize = new(300, 380);

    /// <summary>
    /// The time and name labels start empty and no chat row is added to the column here; this only
    /// supplies the structure that TaskUI works on.
    /// </summary>
    [AssetBuilder(Key)]
    public static GameObject Build(Transform holder)
    {
        var root = Stretch(GameObject.CreateUI("TaskUI", holder).RectTransform!);
        Picture(root, Art + "backdrop", 480, raycast: true);
        var screen = root.GameObject.AddComponent<TaskUI>();

        var phone = PanelKit.Card("Phone", root, PhoneSize, PhoneAt, Palette.ChatScreen, Palette.LilacDeep);
        phone.Sprite = PanelKit.RoundedSprite(Palette.ChatScreen, Palette.LilacDeep, 80);
        var p = phone.RectTransform;

        var status = HubKit.Pin(Rect("StatusBar", p, new Vector2(BodySize.X, StatusHeight)), new Vector2(0.5f, 1), new Vector2(0.5f, 1), new Vector2(0, -Rim));
        // Offsets count from the strip's middle: -438 + 130 = -308, so the 200 wide label begins
        // 30 inside the left edge.
        screen.txtTime = PanelKit.Label("txtTime", status, "", 36, Palette.Ink, new Vector2(200, StatusHeight), new Vector2(-BodySize.X / 2 + 130, 0), bold: true);
        Picture(Rect("Battery", status, new Vector2(60, 30), new Vector2(BodySize.X / 2 - 80, 0)), Art + "battery", 30);

        var title = PanelKit.Card("TitleBar", p, new Vector2(BodySize.X, TitleHeight), Vector2.Zero, Palette.Blush, Palette.Pink);
        title.Sprite = PanelKit.RoundedSprite(Palette.Blush, Palette.Pink, 40);
        // Hangs directly under the status bar: its top is 22 + 70 = 92 below the phone's top and
        // its bottom 242, which is where the body begins.
        HubKit.Pin(title.RectTransform, new Vector2(0.5f, 1), new Vector2(0.5f, 1), new Vector2(0, -Rim - StatusHeight));
        screen.txtName = PanelKit.Label("txtName", title.RectTransform, "", 56, Palette.InkDeep, new Vector2(600, 80), new Vector2(0, 14), bold: true);
        var online = PanelKit.Card("Online", title.RectTransform, new Vector2(22, 22), new Vector2(-70, -40), Palette.MintDeep, Palette.LeafDeep);
        online.Sprite = PanelKit.RoundedSprite(Palette.MintDeep, Palette.LeafDeep, 7);
        PanelKit.Label("txtOnline", title.RectTransform, "online", 30, Palette.InkDeep, new Vector2(200, 40), new Vector2(20, -40))
            .GameObject.AddComponent<LocalizedText>().key = "ID_chat_online";

        // Measured up from the phone's bottom edge, so it meets the title bar only while BodySize
        // subtracts both bars and both rims.
        var body = HubKit.Pin(Rect("bodyRectTrans", p, BodySize), new Vector2(0.5f, 0), new Vector2(0.5f, 0), new Vector2(0, Rim));
        // Clips the column to the body, so rows lifted past the top do not run over the title bar.
        body.GameObject.AddComponent<Mask>().ShowMaskGraphic = false;
        screen.bodyRectTrans = body;
        screen.chatViewParent = Column(body);
        // Added after the column so that it lies over it as the later sibling; creating it earlier
        // would leave the rows uncovered.
        var cover = Stretch(Rect("objWhiteMask", body, Vector2.Zero)).GameObject.AddComponent<Image>();
        cover.Color = Palette.ChatScreen;
        screen.objWhiteMask = cover.GameObject;

        var start = PanelKit.Button("btnStartTask", root, "Let's start!", new Vector2(460, 140), Vector2.Zero, Palette.Berry, Palette.Rose);
        // The search includes inactive children and relies on the button having a Text child;
        // without one this line throws.
        start.GameObject.GetComponentInChildren<Text>(true)!.GameObject.AddComponent<LocalizedText>().key = "ID_chat_start";
        HubKit.Pin(start.GameObject.RectTransform!, new Vector2(0.5f, 0), new Vector2(0.5f, 0.5f), new Vector2(0, 120));
        screen.btnStartTask = start;

        // GameArt.Sprite substitutes a magenta square when the file is missing, so the default
        // head is still a usable sprite.
        screen.defaultHead = GameArt.Sprite(Art + "head_default", (int)HeadSize, Image.ReferencePixelsPerUnit);
        var templates = Rect("Templates", root, new Vector2(BodySize.X, 0));
        // Switched off before the rows are added, so they are built under an inactive parent; a
        // copy has to be placed elsewhere, such as in the column, to be seen.
        templates.GameObject.SetActive(false);
        screen.viewChatPrefab = ChatRow(templates);
        screen.viewChatPhotoPrefab = PhotoRow(templates);
        return root.GameObject;
    }

    /// <summary>The rows stack from the top and the column grows with them; the chat lifts it as it fills.</summary>
    static RectTransform Column(RectTransform body)
    {
        var column = Rect("chatViewParent", body, Vector2.Zero);
        // The anchors span the body's top edge, so a zero SizeDelta means full body width and no
        // height of its own. With the pivot at the top, added height extends downwards.
        column.AnchorMin = new Vector2(0, 1);
        column.AnchorMax = Vector2.One;
        column.Pivot = new Vector2(0.5f, 1);
        column.SizeDelta = Vector2.Zero;
        column.AnchoredPosition = Vector2.Zero;
        var line = column.GameObject.AddComponent<VerticalLayoutGroup>();
        line.ChildAlignment = TextAnchor.UpperCenter;
        // Takes the column's height from the layout group's preferred height, which is the rows'
        // heights added up.
        column.GameObject.AddComponent<ContentSizeFitter>().VerticalFit = FitMode.PreferredSize;
        return column;
    }

    static RectTransform Row(string name, Transform parent, float height)
    {
        var row = Rect(name, parent, new Vector2(BodySize.X, height));
        // The layout element is what reports the row's size to the column, so a row that changes
        // height must update PreferredHeight too.
        var element = row.GameObject.AddComponent<LayoutElement>();
        element.PreferredWidth = BodySize.X;
        element.PreferredHeight = height;
        return row;
    }

    /// <summary>The role's round head: her picture under a ring whose corners take the screen's colour.</summary>
    static (RectTransform frame, Image picture) Head(RectTransform row)
    {
        // The pivot is the centre, hence the extra half head downwards: the head's top then sits
        // at TopPadding, level with the top of the bubble or photo.
        var frame = HubKit.Pin(Rect("rectTransMaskHead", row, new Vector2(HeadSize, HeadSize)), new Vector2(0, 1), new Vector2(0.5f, 0.5f),
            new Vector2(HeadX, -ViewChat.TopPadding - HeadSize / 2));
        var picture = Stretch(Rect("imgHead", frame, Vector2.Zero)).GameObject.AddComponent<Image>();
        picture.PreserveAspect = true;
        Picture(Stretch(Rect("Ring", frame, Vector2.Zero)), Art + "porthole", (int)HeadSize);
        return (frame, picture);
    }

    static ViewChat ChatRow(Transform templates)
    {
        // One row carries both kinds of bubble and neither is hidden here. The 200 height and the
        // bubbles' sizes are only starting values.
        var row = Row("ViewChat", templates, 200);
        var view = row.GameObject.AddComponent<ViewChat>();
        view.rectTransBody = row;
        (view.rectTransMaskHead, view.imgHead) = Head(row);

        var user = PanelKit.Card("rectTransChatBar_User", row, new Vector2(300, 100), Vector2.Zero, Palette.ChatBubble, Palette.Pink);
        user.Sprite = PanelKit.RoundedSprite(Palette.ChatBubble, Palette.Pink, 40);
        // Grows from its corner by the head, as a message comes out of the one who says it.
        HubKit.Pin(user.RectTransform, new Vector2(0, 1), new Vector2(0, 1), new Vector2(BubbleX, -ViewChat.TopPadding));
        view.rectTransChatBar_User = user.RectTransform;
        view.txtMsg_User = Message("txtMsg_User", user.RectTransform, 42, Palette.InkDeep, TextAnchor.MiddleLeft);

        var notice = PanelKit.Card("rectTransChatBar_System", row, new Vector2(300, 70), Vector2.Zero, Palette.ChatNotice, Palette.Lilac);
        notice.Sprite = PanelKit.RoundedSprite(Palette.ChatNotice, Palette.Lilac, 30);
        // Pinned by its top centre, so a change of width spreads equally to both sides, unlike the
        // user bubble, which keeps its left edge.
        HubKit.Pin(notice.RectTransform, new Vector2(0.5f, 1), new Vector2(0.5f, 1), new Vector2(0, -ViewChat.TopPadding));
        view.rectTransChatBar_System = notice.RectTransform;
        view.txtMsg_System = Message("txtMsg_System", notice.RectTransform, 34, Palette.Grape, TextAnchor.MiddleCenter);
        return view;
    }

    static Text Message(string name, RectTransform bar, int size, Color color, TextAnchor alignment)
    {
        // Starts as wide as the widest text allowed and one line high, for example 42 * 1.2 = 50.4
        // for the user's message.
        var text = PanelKit.Label(name, bar, "", size, color, new Vector2(ViewChat.MaxText.X, size * 1.2f), Vector2.Zero);
        text.Alignment = alignment;
        text.LineSpacing = 1.1f;
        return text;
    }

    static ViewChatPhoto PhotoRow(Transform templates)
    {
        var row = Row("ViewChatPhoto", templates, ViewChat.TopPadding + PhotoSize.Y + ViewChat.BottomPadding);
        var view = row.GameObject.AddComponent<ViewChatPhoto>();
        var (headFrame, head) = Head(row);
        view.maskHeadRectTrans = headFrame;
        view.head = head;
        // The frame is 24 larger than the photo each way, which leaves a white border of 12 around
        // the centred window.
        var frame = PanelKit.Card("maskPhotoRectTrans", row, PhotoSize + new Vector2(24, 24), Vector2.Zero, Palette.White, Palette.Pink);
        frame.Sprite = PanelKit.RoundedSprite(Palette.White, Palette.Pink, 30);
        HubKit.Pin(frame.RectTransform, new Vector2(0, 1), new Vector2(0, 1), new Vector2(BubbleX, -ViewChat.TopPadding));
        var window = Rect("PhotoWindow", frame.RectTransform, PhotoSize);
        window.GameObject.AddComponent<Mask>().ShowMaskGraphic = false;
        var photo = Stretch(Rect("imgContent", window, Vector2.Zero)).GameObject.AddComponent<Image>();
        // The photo fills the 300 by 380 window exactly, so a picture of other proportions is
        // stretched rather than leaving gaps.
        photo.PreserveAspect = false;
        view.maskPhotoRectTrans = frame.RectTransform;
        view.imgContent = photo;
        return view;
    }
}
