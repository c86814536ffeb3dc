using System.Runtime.CompilerServices;
using Core.Base.UI;
using Core.Mgr;
using Engine.Core;
using Engine.Graphics;
using Engine.Tweens;
using Engine.UI;

namespace Logic.Global.UI._ToolSelectUI;

/// <summary>
/// The strip of tool cards at the bottom of a care step. Opened with (icons, pick, cancel, mode, free
/// index); one card at a time is raised, and the mode decides what a choice does to the step.
/// </summary>
[UI("ToolSelectUI", EUIType.BaseCanvas, false, EScreenMatchMode.Height)]
public sealed class ToolSelectUI : BaseUI
{
    public const float SlideTime = 0.5f, LayoutFreeze = 0.1f;

    public Button? btnNextStep;
    public ToolSelectModule toolSelectModule;
    public bool isLogRewardLocationJuese;
    public SelectCard? template;
    public RectTransform? bodyRectTrans;
    public HorizontalLayoutGroup? horizontalLayoutGroup;
    public ContentSizeFitter? contentSizeFitter;
    /// <summary>The cards of the strip, one per icon, in the order of the icons it was opened with.</summary>
    public List<SelectCard> allSelectCard = new();
    public RectTransform? contentRectTrans;
    public List<Sprite> allIcon = new();
    public Action<Sprite>? clickCb;
    public bool isCanCancel;
    public bool isClose;
    public Sprite? curSprite;
    public Action<Sprite>? curToolAction;

    /// <summary>Set at every opening and when a video card was seen; the display's next-step press clears it.</summary>
    public static bool LOGErrorLocation;

    double _openedAt = double.MinValue;

    /// <summary>
    /// Whether the strip has slid all the way up: until then the cards' price and ad marks may still lie
    /// under the screen's bottom edge or the banner, so a tap must not spend stars or start a video.
    /// </summary>
    public bool AtRest => Engine.Frames.Time.UnscaledTime - _openedAt >= SlideTime;

    /// <summary>The last choice was paid with stars.</summary>
    public static bool LastIsUseStar;

    static ToolSelectUI() => Engine.Core.Lifecycle.OnReset(() => LOGErrorLocation = LastIsUseStar = false);

    public override void OnInit(UIAttribute uiAttribute)
    {
        base.OnInit(uiAttribute);
        template?.GameObject.SetActive(false);
        btnNextStep?.BindEvent(() =>
        {
            UIMgr.Ins?.OnClose<ToolSelectUI>();
            EventMgr.Notify(EToolSelectEvent.NextStep);
        });
        this.RegHandler(EToolSelectEvent.NextStep, OnNextStep);
        this.RegHandler(EToolSelectEvent.ChangeCardState, OnChangeCardState);
    }

    void OnNextStep(ITuple? _)
    {
        // Still registered in the frame the strip closed: its destruction waits for the frame's end.
        if (curToolAction != null && curSprite != null) curToolAction(curSprite);
    }

    void OnChangeCardState(ITuple? _)
    {
        foreach (var card in allSelectCard) card.UpdateUIState();
    }

    public override void OnOpen(ITuple? tuple = null)
    {
        base.OnOpen(tuple);
        LastIsUseStar = false;
        isLogRewardLocationJuese = false;
        LOGErrorLocation = true;
        isClose = false;
        _openedAt = Engine.Frames.Time.UnscaledTime;
        if (tuple is not { Length: >= 5 } || tuple[0] is not List<Sprite> icons)
        {
            Log.Error("Tool strip opened without its icons, callbacks, mode and free index");
            return;
        }
        var select = tuple[1] as Action<Sprite>;
        var cancel = tuple[2] as Action<Sprite>;
        toolSelectModule = tuple[3] is ToolSelectModule m ? m : ToolSelectModule.StepFront;
        var free = tuple[4] is int f ? f : -1;
        allIcon = icons;
        if (toolSelectModule == ToolSelectModule.StepBack)
        {
            curToolAction = select;
            clickCb = OnCardClick;
        }
        else
        {
            curToolAction = null;
            clickCb = s =>
            {
                select?.Invoke(s);
                OnCardClick(s);
            };
        }
        if (template != null)
        {
            var parent = template.Transform.Parent;
            for (var i = 0; i < icons.Count; i++)
            {
                var card = GameObject.Instantiate(template.GameObject, parent).GetComponent<SelectCard>()!;
                card.strip = this;
                card.OnInit(icons[i], clickCb, cancel, i, icons.Count, free);
                allSelectCard.Add(card);
            }
        }
        EventMgr.Notify(EToolSelectEvent.CardSorting, ValueTuple.Create(allSelectCard));
        if (allSelectCard.Count <= 3 && contentRectTrans != null)
        {
            contentRectTrans.SizeDelta = new System.Numerics.Vector2(0, contentRectTrans.SizeDelta.Y);
            if (contentSizeFitter != null) contentSizeFitter.Enabled = false;
        }
        Tweening.DelayedCall(LayoutFreeze, () =>
        {
            if (contentSizeFitter.Alive()) contentSizeFitter!.Enabled = false;
            if (horizontalLayoutGroup.Alive()) horizontalLayoutGroup!.Enabled = false;
        }).SetLink(GameObject);
        if (bodyRectTrans != null) bodyRectTrans.AnchorPosYTo(bodyRectTrans.Rect.Height, SlideTime).SetEase(Ease.OutBack).SetLink(GameObject);
    }

    /// <summary>What a choice does by mode: closes the strip and hands the icon on, or counts the step as done, or nothing more.</summary>
    public void OpenBtnNextStep(Sprite sprite)
    {
        curSprite = sprite;
        switch (toolSelectModule)
        {
            case ToolSelectModule.StepBack:
                UIMgr.Ins?.OnClose<ToolSelectUI>();
                EventMgr.Notify(EToolSelectEvent.NextStep);
                break;
            case ToolSelectModule.StepFront:
                btnNextStep?.GameObject.SetActive(false);
                EventMgr.Notify(EStep.OnStepFinish);
                break;
            default:
                btnNextStep?.GameObject.SetActive(false);
                break;
        }
    }

    /// <summary>Only the chosen card stays raised; the others re-price and lower.</summary>
    public void OnCardClick(Sprite obj)
    {
        if (!GameObject.ActiveInHierarchy) return;
        foreach (var card in allSelectCard)
        {
            card.UpdateUIState();
            if (card.imgIcon?.Sprite != obj) card.Fold();
        }
    }

    public override void OnClose()
    {
        if (BaseStepMgr.HaveIconRv && !isClose)
        {
            LOGErrorLocation = false;
            isClose = true;
            if (LastIsUseStar) AdMgr.Ins.OnUseStarCancelRewardAd(ERewardPosition.juese);
            else AdMgr.Ins.OnExitRewardLocation(ERewardPosition.juese);
        }
        base.OnClose();
    }
}
