/*
 * Shows one level's number and state, and starts that level when tapped. The grid sets LevelIndex,
 * which writes the number and loads the saved state, and then calls UpdateUI, which draws from
 * that state; the order matters, as UpdateUI does not read the save itself. A tap passes the
 * ticket check, tells the game to reset and start through events, and closes the list.
 */
using System.Globalization;
using Core.Base.Module;
using Core.Extension;
using Core.Mgr;
using Engine.Core;
using Engine.UI;
using Logic.Global.UI._PackMasterGameUI;

namespace Logic.Global.UI._LevelListUI;

/// <summary>One level of the level grid: its number and whether it is passed, open or locked; an open one restarts the game there.</summary>
public sealed class LittleGameLevelCard : Behaviour
{
    public static readonly Color PassedText = Util.ToColor("C6476D");
    public static readonly Color LockedText = Util.ToColor("7D4CA6");

    /// <summary>Tints of the asset's grounds; nothing reads them.</summary>
    public static readonly string[] bgColorList = { "86d6ce", "d9e3f8", "ffaec6", "d8e9c2", "ffd072" };

    public Text? txtLevel;
    public Image? imgStar, imgLock, imgBg, imgCareTickets;
    public GameObject? imgBorderLocked, imgBorderPassed, imgBorderUnlocked;
    public LevelState curState = LevelState.UnLocked;
    bool _found;

    protected override void Awake() => FindViews();

    /// <summary>
    /// Awake, the LevelIndex setter and UpdateUI all come through here, so the views are found
    /// whichever runs first. The flag also keeps the click handler from being bound again each time
    /// the cell is reused.
    /// </summary>
    void FindViews()
    {
        if (_found) return;
        _found = true;
        txtLevel = Transform.GetCom<Text>("Text");
        imgStar = Transform.GetCom<Image>("imgStar");
        imgLock = Transform.GetCom<Image>("imgLock");
        imgBorderLocked = Transform.Find("imgBorderLocked")?.GameObject;
        imgBorderPassed = Transform.Find("imgBorderPassed")?.GameObject;
        imgBorderUnlocked = Transform.Find("imgBorderUnlocked")?.GameObject;
        imgBg = Transform.GetCom<Image>("BG");
        imgCareTickets = Transform.GetCom<Image>("imgCareTickets");
        GameObject.BindEvent(OnClickBtnBody);
    }

    /// <summary>The play position, kept only as the number shown (one more than the position).</summary>
    public int LevelIndex
    {
        // Reads the position back from the label: "5" gives 4, and a missing or non-numeric label
        // gives -1. Any change to the label's text format must therefore keep it a plain number.
        get => txtLevel != null && int.TryParse(txtLevel.Value, NumberStyles.Integer, CultureInfo.InvariantCulture, out var n) ? n - 1 : -1;
        set
        {
            FindViews();
            if (txtLevel != null) txtLevel.Value = (value + 1).ToString(CultureInfo.InvariantCulture);
            curState = MiniGameDataModel.GetLevelState(value);
        }
    }

    public void UpdateUI()
    {
        FindViews();
        // A recycled cell still shows the marks of its former level, so all are hidden before the
        // state's own are shown.
        foreach (var go in new[] { imgStar?.GameObject, imgLock?.GameObject, imgCareTickets?.GameObject, imgBorderLocked, imgBorderPassed, imgBorderUnlocked, imgBg?.GameObject })
            go?.SetActive(false);
        switch (curState)
        {
            case LevelState.Passed:
                SetText(PassedText);
                imgBorderPassed?.SetActive(true);
                imgStar?.GameObject.SetActive(true);
                imgBg?.GameObject.SetActive(true);
                break;
            case LevelState.UnLocked:
                SetText(Color.White);
                imgBorderUnlocked?.SetActive(true);
                break;
            // Takes Locked and also any saved number outside the enum, so an unknown state is
            // drawn as locked.
            default:
                SetText(LockedText);
                imgBorderLocked?.SetActive(true);
                imgLock?.GameObject.SetActive(true);
                break;
        }
    }

    void SetText(Color c)
    {
        if (txtLevel != null) txtLevel.Color = c;
    }

    public void OnClickBtnBody()
    {
        // Locked levels can be tried only in a development build.
        if (curState == LevelState.Locked && AppConst.Environment != ServerEnvironment.Dev) return;
        var module = ModuleMgr.Ins.CurMiniGameModule;
        // A refused check leaves the list open and the running game untouched, because nothing has
        // been notified yet.
        if (!MiniGameBaseModule.MiniGameEnterTicketsCheck(module.SceneName)) return;
        module.IsConsumeHintCount = false;
        // Reset goes out before start, so that listeners clear the old level before the new
        // position reaches them.
        EventMgr.Notify(EGameLife.OnGameReset);
        EventMgr.Notify(EGameLife.OnGameStart, (LevelIndex, true));
        UIMgr.Ins?.OnClose<LevelListUI>();
        MiniGameBaseModule.ShowGameInterstitial(2);
    }
}
