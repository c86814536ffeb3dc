using System.Runtime.CompilerServices;
using Core.Base.UI;
using Core.Extension;
using Core.Mgr;
using Engine.Core;
using Engine.UI;

namespace Logic.Global.UI;

/// <summary>
/// The common part of the two story-choice popups: the reward location "change" held while open,
/// the texts, and callbacks that run at most once and are cleared before the popup closes.
/// </summary>
public abstract class ChoicePopup : BaseUI
{
    public Button? btnLeft, btnRight;
    public Text? txtLeft, txtRight;
    public GameObject? objRewardAdMark;
    public bool isClickR;
    bool _inLocation, _closed;

    public override void OnInit(UIAttribute uiAttribute)
    {
        base.OnInit(uiAttribute);
        btnLeft.BindEvent(OnClickLeft);
        btnRight.BindEvent(OnClickRight);
    }

    protected void Enter(ITuple? tuple, int leftKeyAt)
    {
        _closed = false;
        _inLocation = true;
        AdMgr.Ins.OnEnterRewardLocation(ERewardPosition.change);
        SetText(txtLeft, tuple, leftKeyAt);
        SetText(txtRight, tuple, leftKeyAt + 1);
        PopIn.Play(Transform.Find("Card"));
    }

    static void SetText(Text? text, ITuple? tuple, int at)
    {
        if (text != null && tuple != null && at < tuple.Length && tuple[at] is string key) Util.SetLocalizedText(text, key);
    }

    protected static Action? ActionAt(ITuple? tuple, int at) => tuple != null && at < tuple.Length ? tuple[at] as Action : null;

    protected abstract void OnClickLeft();
    protected abstract void OnClickRight();

    /// <summary>The video of the right-hand option; an unwatched one leaves the popup open for another try.</summary>
    protected void AskVideo(Action onReward)
    {
        // Asking removes the offer from the open locations; a second try must offer it again.
        AdMgr.Ins.OnEnterRewardLocation(ERewardPosition.change);
        AdMgr.Ins.ShowRewardVideo(ERewardPosition.change, () =>
        {
            if (!_closed && !IsDestroyed) onReward();
        });
    }

    /// <summary>Runs the taken action (already cleared from its field), closes, and lets the banner come later.</summary>
    protected void Finish(Action? action)
    {
        if (_closed) return;
        try { action?.Invoke(); }
        catch (Exception e) { Log.Exception(e, GetType().Name + " choice"); }
        OnClose();
        UIMgr.Ins?.GetUI<GameUI>()?.ShowAdInside();
    }

    public override void OnClose()
    {
        if (_closed) return;
        _closed = true;
        if (_inLocation) AdMgr.Ins.OnExitRewardLocation(ERewardPosition.change);
        _inLocation = false;
        base.OnClose();
    }
}

/// <summary>The two-choice popup of the care levels: either button runs the one chosen action; the right one costs a video.</summary>
[UI("SelectUI", EUIType.BaseCanvas, false, EScreenMatchMode.Height)]
public sealed class SelectUI : ChoicePopup
{
    public Action? closeCb;

    /// <summary>The first care level ever, after review: the right-hand option is free and shows no ad mark.</summary>
    static bool FreeRight => ConfigMgr.Ins.ConfigModel.reviewState == EReviewState.ReviewPass && UserData.EnterCareGameCount == 1;

    public override void OnOpen(ITuple? tuple = null)
    {
        base.OnOpen(tuple);
        closeCb = ActionAt(tuple, 0);
        Enter(tuple, 1);
        if (FreeRight) objRewardAdMark?.SetActive(false);
    }

    Action? Take()
    {
        var cb = closeCb;
        closeCb = null;
        return cb;
    }

    protected override void OnClickLeft() => Finish(Take());

    protected override void OnClickRight()
    {
        if (FreeRight) Reward();
        else AskVideo(Reward);
    }

    void Reward()
    {
        isClickR = true;
        Finish(Take());
    }
}

/// <summary>The two-way popup: the left action free, the right one behind a video.</summary>
[UI("SelectUI_2", EUIType.BaseCanvas, false, EScreenMatchMode.Height)]
public sealed class SelectUI_2 : ChoicePopup
{
    public Action? closeCb, closeRv;

    public override void OnOpen(ITuple? tuple = null)
    {
        base.OnOpen(tuple);
        closeCb = ActionAt(tuple, 0);
        closeRv = ActionAt(tuple, 1);
        Enter(tuple, 2);
        objRewardAdMark?.SetActive(true);
    }

    protected override void OnClickLeft()
    {
        var cb = closeCb;
        closeCb = closeRv = null;
        Finish(cb);
    }

    protected override void OnClickRight()
    {
        isClickR = true;
        AskVideo(() =>
        {
            var cb = closeRv;
            closeCb = closeRv = null;
            Finish(cb);
        });
    }
}
