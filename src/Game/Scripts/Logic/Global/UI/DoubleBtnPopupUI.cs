using System.Runtime.CompilerServices;
using Core.Base.UI;
using Core.Extension;
using Core.Mgr;
using Engine.Core;
using Engine.UI;
using Logic.Global;
using Logic.Global.UI;

/// <summary>The confirm popup: a question and two buttons, each running its action at most once before the popup closes.</summary>
[UI("DoubleBtnPopupUI", EUIType.MiddleCanvas, false, EScreenMatchMode.Width)]
public sealed class DoubleBtnPopupUI : BaseUI
{
    public Button? btnConfirm, btnCancel;
    public Text? txtInfo;
    public Action? confirmCb, cancelCb;

    public override void OnInit(UIAttribute uiAttribute)
    {
        base.OnInit(uiAttribute);
        btnConfirm.BindEvent(OnConfirm);
        btnCancel.BindEvent(OnCancel);
    }

    public override void OnOpen(ITuple? tuple = null)
    {
        base.OnOpen(tuple);
        confirmCb = tuple is { Length: > 0 } ? tuple[0] as Action : null;
        cancelCb = tuple is { Length: > 1 } ? tuple[1] as Action : null;
        if (txtInfo != null && tuple is { Length: > 2 } && tuple[2] is string key) Util.SetLocalizedText(txtInfo, key);
        PopIn.Play(Transform.Find("Card"));
    }

    void OnConfirm()
    {
        // A skip offer of the carpet level on screen is left unwatched when the player goes.
        if (BaseStepMgr.HaveDiTanRv) AdMgr.Ins.OnExitRewardLocation(ERewardPosition.dttiaoguo);
        // Likewise the eye-shadow level's copy offer.
        if (Logic.Level9.HuLiTool.YanYingTool._haveBtnSkip)
        {
            AdMgr.Ins.OnExitRewardLocation(ERewardPosition.tstiaoguo);
            Logic.Level9.HuLiTool.YanYingTool._haveBtnSkip = false;
        }
        var cb = confirmCb;
        confirmCb = cancelCb = null;
        Run(cb);
    }

    void OnCancel()
    {
        var cb = cancelCb;
        confirmCb = cancelCb = null;
        Run(cb);
    }

    void Run(Action? cb)
    {
        try { cb?.Invoke(); }
        catch (Exception e) { Log.Exception(e, "Confirm popup action"); }
        if (!IsDestroyed && activeSelf) OnClose();
    }
}
