/*
 * Draws the ticket count and refill countdown from EconomyDataModel, which it reads afresh on each
 * change event instead of keeping copies. OnInit binds the tap and both events, then draws once,
 * since an event fires only on a later change. At the maximum the countdown label reads the
 * FullKey text.
 */
using System.Globalization;
using System.Runtime.CompilerServices;
using Core.Base.Module;
using Core.Mgr;
using Engine.Core;
using Engine.UI;
using Logic.Global.UI;

namespace Logic.Global.EconomySystem;

/// <summary>The ticket count and the countdown to the next refilled ticket ("Full" at the maximum); a tap opens the ticket top-up.</summary>
public sealed class MiniGameTicketsView : Behaviour
{
    public const string FullKey = "ID_69";

    public Text? txtMiniGameTicketsCount;
    public Text? txtResumeCountDown;
    public Button? btnBody;
    bool _bound;

    public void OnInit()
    {
        // Guards against a second OnInit binding the tap and handlers twice; it then only redraws.
        if (!_bound)
        {
            _bound = true;
            btnBody?.BindEvent(OnClick);
            this.RegHandler(EEconomySystem.OnMiniGameTicketsCountChanged, _ => OnCountChanged());
            this.RegHandler(EEconomySystem.OnChangedResumeTicketsRemaindTime, _ => OnCountDownChanged());
        }
        OnCountChanged();
        OnCountDownChanged();
    }

    static bool AtMaximum => EconomyDataModel.MiniGameTicketsCount >= EconomyDataModel.TicketsConfig.miniGameTicketsCountMax;

    void OnCountChanged()
    {
        if (txtMiniGameTicketsCount != null) txtMiniGameTicketsCount.Value = EconomyDataModel.MiniGameTicketsCount.ToString(CultureInfo.InvariantCulture);
        // Reaching the maximum may leave the countdown value unchanged and so raise no countdown
        // event, hence the text is set here too. Below the maximum, the next countdown change
        // replaces it.
        if (AtMaximum && txtResumeCountDown != null) Util.SetLocalizedText(txtResumeCountDown, FullKey, true);
    }

    void OnCountDownChanged()
    {
        if (txtResumeCountDown == null) return;
        if (AtMaximum)
        {
            Util.SetLocalizedText(txtResumeCountDown, FullKey, true);
            return;
        }
        txtResumeCountDown.Value = CountDownText(EconomyDataModel.ResumeTicketsRemaindTime);
    }

    /// <summary>Whole minutes and the seconds left over: 180 reads "3:00".</summary>
    public static string CountDownText(int seconds) =>
        string.Format(CultureInfo.InvariantCulture, "{0}:{1:00}", seconds / 60, seconds % 60);

    void OnClick()
    {
        // A limit of -1 turns the tap off.
        if (EconomyDataModel.TicketsConfig.rewardAddMiniGameTicketsTimesLimit == -1) return;
        // StarCountView opens the same UI with 1 as the second value; 0 marks the ticket side.
        UIMgr.Ins?.OnOpen<GameTicketsAddUI>(ValueTuple.Create(ModuleType.MiniGame, 0));
    }
}
