using System.Runtime.CompilerServices;
using Core.Base.Module;
using Core.Base.UI;
using Core.Extension;
using Core.Mgr;
using Engine.Core;
using Engine.Graphics;
using Engine.Skeleton;
using Engine.Tweens;
using Engine.UI;
using ADInsideUI_UI;
using Logic.Global.UI._PackMasterGameUI;
using Logic.Global.UI._ToolSelectUI;

namespace Logic.Global.UI;

/// <summary>
/// The display over a care level: the next-step and back-home buttons, the progress of the current
/// tool, the star counter, the hint hand and the widgets single levels switch on. A tool reports its
/// step done, the display shows Next, and pressing it runs the interstitial rule and starts the
/// next step at once; the step never waits for the ad.
/// </summary>
[UI("GameUI", EUIType.BaseCanvas, false, EScreenMatchMode.Height)]
public sealed partial class GameUI : BaseUI
{
    const float ProgressTime = 0.5f;
    const float AdInsideDelay = 7f;
    const int AdInsidePosition = 3;

    public Button? btnNextStep, btnBackHome, btnSkip, btnCap;
    public SkeletonGraphic? spineWuXianShou;
    public Slider? slider;
    public GameObject? role6XueJia;
    public GameObject? starCount;
    public ADInsideCtrl? adInsideCtrl;
    public List<Sprite> sprites = new();

    static BaseModule? Module => ModuleMgr.Ins.CurModule;
    static int Role => Module?.RoleIndex ?? -999;

    public override void OnInit(UIAttribute uiAttribute)
    {
        base.OnInit(uiAttribute);
        btnNextStep.BindEvent(OnBtnNextStepClick);
        btnBackHome.BindEvent(OnBtnBackHomeClick);
        btnCap.BindEvent(OnClickBtnCap);
        Show(btnNextStep, false);
        ShowHand(false);
        Show(btnCap, false);
        this.RegHandler(EStep.OnStepFinish, OnStepFinish);
        this.RegHandler(EStep.OnStartNextStep, _ => Show(btnNextStep, false));
        this.RegHandler(EStep.OnLevelEnd, _ => Show(btnBackHome, false));
        this.RegHandler(EStep.OnBackStep, _ => Show(btnNextStep, false));
        this.RegHandler(EGameUI.UpdateProgress, UpdateProgress);
        this.RegHandler(EGameUI.HideProgress, _ => HideProgress());
        this.RegHandler(EGameUI.CloseStar, _ => CloseStar());
        this.RegHandler(EGameUI.CloseSpineWuXianShou, _ => ShowHand(false));
        this.RegHandler(EGameUI.OpenSpienWuXianShou, _ => ShowHand(true));
        this.RegHandler(EQiPaoUI.IsOpenQiPaoUI, _ => OpenQiPaoUI());
        // The pill tells the balance it is shown with, and every purchase or reward while it shows.
        this.RegHandler(EPackMaster.OnChangedStarCount, _ => WriteStar());
        WriteStar();
    }

    public override void OnOpen(ITuple? tuple = null)
    {
        base.OnOpen(tuple);
        Show(btnNextStep, false);
        Show(btnBackHome, true);
        ShowHand(false);
        HideProgress();
        UIMgr.Ins?.OnClose<TopCommonUI>();
        UIMgr.Ins?.OnClose<BubbleAD>();
        Tweening.Number(1, 1, 1f, null).SetLink(GameObject).OnComplete(() =>
        {
            if (Module is MiniGameBaseModule) UIMgr.Ins?.OnOpen<BubbleAD>();
        });
    }

    static void Show(Component? c, bool on)
    {
        if (c.Alive()) c!.GameObject.SetActive(on);
    }

    void ShowHand(bool on) => Show(spineWuXianShou, on);

    void OnStepFinish(ITuple? payload)
    {
        if (payload is { Length: > 0 } && payload[0] is bool photo)
        {
            if (photo) Show(btnCap, true);
            return;
        }
        ShowNext();
    }

    /// <summary>Next pops in, then breathes gently so the eye finds it.</summary>
    void ShowNext()
    {
        if (!btnNextStep.Alive()) return;
        var t = btnNextStep!.Transform;
        btnNextStep.GameObject.SetActive(true);
        t.KillTweens();
        t.LocalScale = System.Numerics.Vector3.Zero;
        t.ScaleTo(1f, 0.3f).SetEase(Ease.OutBack).SetLink(btnNextStep.GameObject).OnComplete(() =>
            t.ScaleTo(1.07f, 0.6f).SetEase(Ease.InOutSine).SetLoops(-1, LoopType.Yoyo).SetLink(btnNextStep.GameObject));
    }

    // ---- progress

    public float ProgressShown => slider?.Value ?? 0;

    /// <summary>Each report tweens from where the bar is; earlier tweens run on, so the latest report ends last.</summary>
    void UpdateProgress(ITuple? payload)
    {
        if (slider == null || payload is not { Length: > 0 } || payload[0] is not IConvertible value) return;
        var target = Math.Clamp(Convert.ToSingle(value, System.Globalization.CultureInfo.InvariantCulture), 0f, 1f);
        if (!slider.GameObject.ActiveSelf)
        {
            slider.SetValueWithoutNotify(0);
            slider.GameObject.SetActive(true);
        }
        Tweening.To(() => slider.Value, v => slider.Value = v, target, ProgressTime).SetTarget(slider).SetLink(GameObject);
    }

    void HideProgress()
    {
        if (slider == null) return;
        slider.KillTweens();
        slider.SetValueWithoutNotify(0);
        slider.GameObject.SetActive(false);
    }

    // ---- next step

    public void OnBtnNextStepClick()
    {
        if (Module?.CurModuleType == ModuleType.Care) QiPaoUIRelated();
        if (ToolSelectUI.LOGErrorLocation)
        {
            // A video card was on screen and the player moved on without it.
            ToolSelectUI.LOGErrorLocation = false;
            AdMgr.Ins.OnExitRewardLocation(ERewardPosition.juese);
        }
        ShowInterstitial();
        if (UIMgr.Ins?.GetUI<ToolSelectUI>() is { activeSelf: true } strip && strip.toolSelectModule != ToolSelectModule.StepBack)
            EventMgr.Notify(EToolSelectEvent.NextStep);
        if (BaseStepMgr.CurStepIndex != 0)
            DaDianMgr.TaskEvent("hlstart", "content", "overtool", "role", Role, "step", BaseStepMgr.CurStepIndex, status: true);
        EventMgr.Notify(EStep.OnStartNextStep);
    }

    /// <summary>The first care level ever keeps its steps free of interstitials by the configured rule; otherwise one is asked at "juese".</summary>
    public static void ShowInterstitial()
    {
        var ads = AdMgr.Ins;
        if (ads.RefuseInFirstCareLevel(BaseStepMgr.CurStepIndex))
        {
            ads.LoadInterstitial();
            return;
        }
        var role = Role;
        ads.ShowInterstitial(EInterstitial.juese, ads.LoadInterstitial,
            () => DaDianMgr.ClickEvent("inter", "content", "buffer", "role", role, "adtpye", 0, "source", "juese"),
            () => DaDianMgr.ShowEvent("hlstart", "content", "auto", "role", role, "adtpye", 0, "source", "juese"),
            () => DaDianMgr.TaskEvent("inter", "content", "triger", "role", role, "source", "juese", "adtpye", 0, status: true));
    }

    void OnBtnBackHomeClick() =>
        UIMgr.Ins?.OnOpen<DoubleBtnPopupUI>((new Action(() => ModuleMgr.Ins.UnloadCurModule(true)), (Action?)null, "ID_19"));

    void OnClickBtnCap()
    {
        DaDianMgr.TaskEvent("hlstart", "content", "overtool", "role", Role, "step", BaseStepMgr.CurStepIndex, status: true);
        UIMgr.Ins?.OnOpen<CaptureUI>(null, _ => UIMgr.Ins?.OnClose<GameUI>());
    }

    // ---- operations of the levels

    /// <summary>Shows the skip pill with its ad mark; only the latest callback stays bound.</summary>
    public void OpenSkipBtnAndBindEvent(Action cb)
    {
        if (btnSkip == null) return;
        btnSkip.GameObject.SetActive(true);
        btnSkip.Transform.Find("imgAd")?.GameObject.SetActive(true);
        btnSkip.OnClick.RemoveAllListeners();
        btnSkip.BindEvent(cb);
    }

    public void OpeanRole6XueJia(Transform worldLocal, Action start, Action finish)
    {
        if (role6XueJia == null) return;
        role6XueJia.SetActive(true);
        role6XueJia.GetComponent<SiXueJiaTool>()?.OnInit(start, finish);
    }

    public void CloseRole6XueJia() => role6XueJia?.SetActive(false);

    /// <summary>The in-house banner comes a while after a choice, not on top of it.</summary>
    public void ShowAdInside() =>
        Tweening.Number(0, 1, AdInsideDelay, null).SetLink(GameObject).OnComplete(() => adInsideCtrl?.Init(AdInsidePosition));

    public void OpenStar()
    {
        if (starCount == null) return;
        starCount.SetActive(true);
        WriteStar();
    }

    /// <summary>The number the star pill shows now.</summary>
    public string StarShown => StarText?.Value ?? "";

    Text? StarText => starCount?.Transform.Find("Text")?.GameObject.GetComponent<Text>();

    void WriteStar()
    {
        if (StarText is { } text) text.Value = MiniGameDataModel.CurTotalStarCount.ToString(System.Globalization.CultureInfo.InvariantCulture);
    }

    public void CloseStar() => starCount?.SetActive(false);
}
