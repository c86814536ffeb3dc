/*
 * Runs the result page shown after a care level. OnInit hides the template's active children,
 * starts loading the comparison picture, sets the page up through OnInitData and OnOpenPage,
 * brings the children back and offers the tripled reward. RefreshIfOpen repeats the set-up on an
 * open page, so those steps must bear running twice; the timer id, _playCounted and the tween
 * checks see to that. ShowButtons later binds continue and home by the level's role, and the leave
 * handlers pay what the reward label shows. The handle's position drives the picture's mask
 * through MoveMask.
 */
using System.Globalization;
using System.Numerics;
using System.Runtime.CompilerServices;
using ADInsideUI_UI;
using Core.Base.UI;
using Core.Extension;
using Core.Mgr;
using DefaultNamespace.Logic.Level8;
using Engine.Core;
using Engine.Tweens;
using Engine.UI;
using Logic.Global.EconomySystem;
using Logic.Global.UI._HomePageUI;
using Logic.Global.UI._PackMasterGameUI;
using Logic.ZhuangXiu;

namespace Logic.Global.UI;

/// <summary>
/// The result screen of a care level: the before-and-after picture with a divider to drag, the star
/// reward with a button that triples it for a video, and after a moment the continue and home
/// buttons. Continuing pays the stars with a flying star and goes on by the level's role.
/// </summary>
[UI("RoleFinishUI", EUIType.BaseCanvas, false, EScreenMatchMode.Height)]
public sealed partial class RoleFinishUI : BaseUI, IDragHandler
{
    /// <summary>
    /// The cover is gone at 4 + 0.5 = 4.5 s, the moment the buttons appear, so these three values
    /// change together.
    /// </summary>
    public const float ButtonsAfter = 4.5f, CoverFadeAfter = 4f, CoverFadeTime = 0.5f;
    public const float HandleTime = 1f, StarFlight = 0.7f, AfterPayout = 0.3f;
    const int DragFactor = 3;

    /// <summary>Roles whose continue goes through the settlement; roles 1, 3, 6 and 7 continue straight.</summary>
    static readonly int[] SettledRoles = { 2, 4, 5, 8, 9, 10, 11 };
    static readonly int[] StraightRoles = { 1, 3, 6, 7 };
    /// <summary>
    /// Read by Settle once the reward is paid. It repeats the straight roles because the triple
    /// button sends its role through Settle whichever list that role is in.
    /// </summary>
    static readonly int[] NextLevelRoles = { 1, 3, 6, 7, 8 };
    static readonly int[] DecorationRoles = { 2, 4, 5, 9, 10, 11 };

    public Button? btnContinue, btnBackHomeLeft, btnBackHome, btnDoubleReward;
    public GameObject? baoXiangObj, objRewardAdMark, objRewardStar, objHintHand;
    public Text? txtRewardStarCount, txtRewardAdMultiple;
    public StarCountView? starCountView;
    public MiniGameTicketsView? miniGameTicketsView;
    public Image? img_loading;
    public RectTransform? transHintView;
    public Transform? transSpriteMask;
    public bool isCanDrag = true;
    /// <summary>
    /// True while the tripling ad location counts as entered. Leaving the page exits the location
    /// and clears this; a watched video clears it without an exit.
    /// </summary>
    public bool haveRv;
    public ADInsideCtrl? adInsideCtrl;
    public List<GameObject> allActiveObj = new();
    int _buttonsTimer = -1;
    /// <summary>
    /// Latch taken by the first action that leaves the page. OnInitData releases it, so a page set
    /// up again can be left again.
    /// </summary>
    bool _leaving;

    /// <summary>
    /// With no module loaded this is -999, which is in none of the role lists.
    /// </summary>
    static int Role => ModuleMgr.Ins.CurModule?.RoleIndex ?? -999;
    static bool CarpetGame => Role == 8 && Level8DataModel.MeansOfEntryDiTan;
    static int BaseReward => ConfigMgr.Ins.ConfigModel.TicketsData.careGameRewardStartCount;

    /// <summary>The reward lives in its label.</summary>
    public int RewardStarCount =>
        int.TryParse(txtRewardStarCount?.Value.Replace("+", ""), NumberStyles.Integer, CultureInfo.InvariantCulture, out var n) ? n : 0;

    public override void OnInit(UIAttribute uiAttribute)
    {
        base.OnInit(uiAttribute);
        allActiveObj.Clear();
        for (var i = 0; i < Transform.ChildCount; i++)
        {
            // Children the template keeps inactive stay out of the list, so ShowUI does not switch
            // them on.
            var child = Transform.GetChild(i).GameObject;
            if (!child.ActiveSelf) continue;
            allActiveObj.Add(child);
            child.SetActive(false);
        }
        LoadEndCompare();
        OnInitData();
        OnOpenPage();
        ShowUI();
        OfferTriple();
        UserData.finishRoleCount.Value++;
    }

    void LoadEndCompare()
    {
        var key = (ModuleMgr.Ins.CurModule?.SceneName ?? "") + "Prefab/EndCompare.prefab";
        ResMgr.InstantiateAsync(key, null, go =>
        {
            if (go == null) return;
            go.GetComponent<BaseEndCompare>()?.OnInit();
            // The prefab may arrive after the handle has come to rest, so the mask is placed at
            // once instead of at the next drag. A picture without a SpriteMask child keeps the
            // mask set before.
            transSpriteMask = go.Transform.Find("SpriteMask") ?? transSpriteMask;
            MoveMask();
        });
    }

    public void OnInitData()
    {
        Show(btnBackHome, false);
        Show(btnBackHomeLeft, false);
        Show(btnContinue, false);
        baoXiangObj?.SetActive(false);
        btnContinue?.OnClick.RemoveAllListeners();
        starCountView?.OnInit();
        miniGameTicketsView?.OnInit();
        SetReward(BaseReward);
        haveRv = true;
        _leaving = false;
        UIMgr.Ins?.OnClose<GameUI>();
        if (img_loading != null)
        {
            img_loading.GameObject.SetActive(true);
            // A refresh can come while the earlier fade is still waiting; left running, its
            // completion would hide the cover ahead of the new one.
            img_loading.KillTweens();
            img_loading.FadeTo(0, CoverFadeTime).SetDelay(CoverFadeAfter).SetLink(GameObject)
                .OnComplete(() => img_loading.GameObject.SetActive(false));
        }
        // A page set up again (after a level's tool offer) keeps one timer and one listener per button.
        TimerMgr.EndTimer(_buttonsTimer);
        _buttonsTimer = this.StartTimer(ShowButtons, ButtonsAfter, 1, 0f);
        if (UIMgr.Ins?.GetUI<QiPaoUI>() != null) UIMgr.Ins.OnClose<QiPaoUI>();
    }

    bool _playCounted;

    public void OnOpenPage()
    {
        var role = Role;
        // A level's result picture refreshes the page after its own offer: the play is counted once per page.
        if (!_playCounted)
        {
            _playCounted = true;
            // Role 8 counts as a mini game play when FinishCount is not 0; at 0 it joins the other
            // roles in CurPlayCount.
            if (role == 8 && Level8DataModel.FinishCount != 0) MiniGameDataModel.CurPlayMiniGameCount++;
            else MiniGameDataModel.CurPlayCount++;
            // Finishing the carpet game unlocks nothing, just as AdvancePosition leaves nowlv
            // alone for it.
            if (!CarpetGame) CareLevelDataModel.UnlockNextLevel();
            DaDianMgr.ShowEvent("over", "content", "open", "role", role);
        }
        if (transHintView != null)
        {
            // Dragging waits until the handle has slid to the middle, 540 on a canvas 1080 wide,
            // since tween and finger would otherwise both write its position.
            isCanDrag = false;
            transHintView.KillTweens();
            transHintView.AnchorPosXTo(CanvasWidth / 2, HandleTime).SetLink(GameObject).OnUpdate(MoveMask).OnComplete(() => isCanDrag = true);
        }
        // The swing loops without end and starts from the hand's current x, so a second start on
        // refresh would add another loop from a shifted place.
        if (objHintHand != null && !Tweening.IsTweening(objHintHand.Transform))
        {
            var hand = objHintHand.Transform;
            hand.LocalMoveXTo(hand.LocalPosition.X + 70, 0.6f).SetEase(Ease.InOutSine).SetLoops(-1, LoopType.Yoyo).SetLink(objHintHand);
        }
        GameObject.SetActive(true);
        adInsideCtrl?.Init(1);
    }

    /// <summary>Sets the open page up again, after a level's picture has had its own offer answered.</summary>
    public static void RefreshIfOpen()
    {
        var page = UIMgr.Ins?.GetUI<RoleFinishUI>();
        if (page == null || !page.activeSelf) return;
        // OfferTriple and the finished-role count belong to OnInit and are not repeated here.
        page.OnInitData();
        page.OnOpenPage();
        page.ShowUI();
    }

    public void ShowUI()
    {
        // Children collected in OnInit may have been destroyed since, hence the check.
        foreach (var go in allActiveObj)
            if (go.Alive()) go.SetActive(true);
    }

    void OfferTriple()
    {
        AdMgr.Ins.OnEnterRewardLocation(ERewardPosition.shuangbei);
        btnDoubleReward?.OnClick.RemoveAllListeners();
        btnDoubleReward.BindEvent(OnClickBtnDoubleReward);
        objRewardAdMark?.SetActive(true);
    }

    static void Show(Component? c, bool on)
    {
        if (c.Alive()) c!.GameObject.SetActive(on);
    }

    void SetReward(int stars)
    {
        // This label is the stored reward: RewardStarCount strips the plus and parses it when
        // GetReward pays. With 10 stars the two labels read +10 and +30.
        if (txtRewardStarCount != null) txtRewardStarCount.Value = "+" + stars.ToString(CultureInfo.InvariantCulture);
        if (txtRewardAdMultiple != null) txtRewardAdMultiple.Value = "+" + (stars * 3).ToString(CultureInfo.InvariantCulture);
    }

    void ShowButtons()
    {
        _buttonsTimer = -1;
        if (btnContinue != null)
        {
            btnContinue.OnClick.RemoveAllListeners();
            var role = Role;
            // The two lists share no role, so continue gets at most one handler. Role 8 settles
            // like the decoration roles, but Settle then sends it to the next care level.
            if (SettledRoles.Contains(role)) btnContinue.BindEvent(OnClickBtnContinue);
            else if (StraightRoles.Contains(role)) btnContinue.BindEvent(OnBtnBackHomeClick);
            PopIn.Play(btnContinue.Transform);
            btnContinue.GameObject.SetActive(true);
        }
        if (btnBackHomeLeft != null)
        {
            btnBackHomeLeft.OnClick.RemoveAllListeners();
            btnBackHomeLeft.BindEvent(OnClickHome);
            PopIn.Play(btnBackHomeLeft.Transform);
            btnBackHomeLeft.GameObject.SetActive(true);
        }
    }

    // ---- the divider

    static float CanvasWidth => UIMgr.Ins?.HeightCanvasSize.X is > 0 and var w ? w : 1080f;

    public void OnDrag(PointerEventData e)
    {
        if (!isCanDrag || transHintView == null) return;
        objHintHand?.SetActive(false);
        // A finger move of 10 shifts the handle by 30. The clamp holds it on the canvas: a move of
        // -50 from x 100 stops at 0.
        var x = Math.Clamp(transHintView.AnchoredPosition.X + DragFactor * e.Delta.X, 0, CanvasWidth);
        transHintView.AnchoredPosition = new Vector2(x, transHintView.AnchoredPosition.Y);
        MoveMask();
    }

    /// <summary>The mask stands where the handle is, seen through the game camera.</summary>
    void MoveMask()
    {
        var cam = GameCamera.Ins?.gameCamera;
        if (transSpriteMask == null || transHintView == null || cam == null) return;
        // Canvas units become pixels by proportion: x 270 on a canvas 1080 wide, with a screen 720
        // wide, gives 180.
        var screenX = transHintView.AnchoredPosition.X / CanvasWidth * Engine.Frames.Screen.Width;
        var world = cam.ScreenToWorldPoint(new Vector3(screenX, 0, 0));
        transSpriteMask.Position = new Vector3(world.X, world.Y, 0);
    }
}
