using Core.Extension;
using Core.Mgr;
using Engine.Core;
using Engine.Graphics;
using Engine.Tweens;
using Engine.UI;
using Logic.Global.UI;

namespace Logic.ZhuangXiu;

/// <summary>
/// The room choice inside the decoration screen: a card per room with its progress, a closed room
/// that shakes and says why, the coming-soon card with its urge button, and the unlock of the next
/// room at the end of a finale. While it is open the camera drag stops and the top bar is closed.
/// </summary>
public sealed class ZHXRoomChoose : Behaviour
{
    public const string Shake = "yao";
    public const string GrayShader = "Gray";

    public List<RoomCard> mRoomCards = new();
    public Button? btn_close;
    public Button? btn_cuigeng;
    public Text? txt_cuigeng;
    public Button? btn_toBeContinue;
    public RawImage? imgComingSoonBg;
    public Material? matGray;

    /// <summary>The list's layout, for centring a card: card height, spacing, top and bottom padding.</summary>
    public float cardHeight = 360, spacing = 40, paddingTop = 40, paddingBottom = 40;

    public int homeCuiGeng { get => ZhXSave.HomeCuiGeng; set => ZhXSave.HomeCuiGeng = value; }

    static int RoomId => ZhXSave.SaneRoom(ModuleMgr.Ins.roomId);

    /// <summary>A fresh grey material, so that changing one card's never changes another's.</summary>
    Material Gray() => matGray != null ? new Material(matGray) : new Material(GrayShader);

    static void Bind(Button? b, Action action, bool clickSound)
    {
        if (b == null) return;
        b.OnClick.RemoveAllListeners();
        b.BindEvent(action, clickSound);
    }

    public void Init()
    {
        if (ZhuangXiuCtrl.Ins is { } ctrl) ctrl.canMove = false;
        BuildCards();
        ZhXHub.CloseTopBar();
        Bind(btn_close, () =>
        {
            if (ZhuangXiuCtrl.Ins is { } c) c.canMove = true;
            GameObject.SetActive(false);
            ZhXHub.OpenTopBar();
        }, true);
        if (homeCuiGeng != 0) Asked();
        else
        {
            Bind(btn_cuigeng, BtnUrge, true);
            if (txt_cuigeng != null) Util.SetLocalizedText(txt_cuigeng, "ID_25", true);
        }
        Bind(btn_toBeContinue, () => ZhuangXiuCtrl.Ins?.PlayAudio(4), false);
    }

    void BuildCards()
    {
        var words = ConfigMgr.Ins;
        for (var i = 0; i < Math.Min(ZhXSave.RoomCount, mRoomCards.Count); i++)
        {
            var card = mRoomCards[i];
            var room = i + 1;
            if (ZhXSave.IsRoomOpen(room))
            {
                if (card.imgThumbnail != null) card.imgThumbnail.Material = null;
                card.obj_unlock?.SetActive(false);
                card.obj_progress?.SetActive(true);
                if (card.txt_progress != null && words.allZhXList[i] is { } routes)
                    card.txt_progress.Value = ZhXRules.Progress(routes, ZhXSave.RouteLevels(room));
                Bind(card.btn_click, () =>
                {
                    if (room != RoomId) ZhuangXiuUI.Ins?.ChangeRoom(room);
                }, true);
            }
            else
            {
                if (card.imgThumbnail != null) card.imgThumbnail.Material = Gray();
                card.obj_progress?.SetActive(false);
                Bind(card.btn_click, () =>
                {
                    card.ani_unlock?.SetAnimation(Shake);
                    Util.ShowTips(Localized("ID_263"));
                    ZhuangXiuCtrl.Ins?.PlayAudio(4);
                }, false);
            }
        }
    }

    static string Localized(string key) => Core.Mgr.Localize.LocalizeMgr.Ins?.GetLocalizedValue(key) ?? key;

    void Asked()
    {
        if (imgComingSoonBg != null) imgComingSoonBg.Material = Gray();
        if (btn_toBeContinue != null) btn_toBeContinue.Interactable = false;
        if (txt_cuigeng != null) Util.SetLocalizedText(txt_cuigeng, "ID_26", true);
    }

    /// <summary>The urge button: asks once for more rooms; the panel keeps the answer for good.</summary>
    public void BtnUrge()
    {
        btn_cuigeng?.OnClick.RemoveAllListeners();
        homeCuiGeng = 1;
        Util.ShowTips(Localized("ID_27"));
        Asked();
    }

    /// <summary>Scrolls the list so that card <paramref name="index"/> (from 0) is centred.</summary>
    public void ScrollToCard(int index, float duration, Action done)
    {
        var scroll = Transform.ChildCount > 0 ? Transform.GetChild(0).GameObject.GetComponent<ScrollRect>() : null;
        if (scroll?.Content is not { } content)
        {
            Tweening.DelayedCall(duration, done).SetLink(GameObject);
            return;
        }
        var viewport = (scroll.Viewport ?? scroll.GameObject.RectTransform!).Rect.Height;
        var y = Util.ScrollItemToCenter(viewport, cardHeight, spacing, paddingTop, paddingBottom, content.ChildCount, index);
        content.AnchorPosYTo(y, duration).SetLink(GameObject).OnComplete(done);
    }

    /// <summary>The unlock of card <paramref name="id"/> (from 0): its lock shakes, fades with a chime, and the player moves on to the next room.</summary>
    public void UnlockCard(int id)
    {
        if (id < 0 || id >= mRoomCards.Count) return;
        var card = mRoomCards[id];
        card.ani_unlock?.SetAnimation(Shake);
        var next = RoomId + 1;
        Tweening.DelayedCall(0.5f, () =>
        {
            if (card.ani_unlock.Alive()) card.ani_unlock!.FadeTo(0f, 1f).SetLink(GameObject);
            ZhuangXiuCtrl.Ins?.PlayAudio(2);
        }).SetLink(GameObject);
        Tweening.DelayedCall(1.5f, () =>
        {
            ZhXSave.UnlockRoom(next);
            ZhuangXiuUI.Ins?.ChangeRoom(next);
        }).SetLink(GameObject);
    }
}
