/*
 * Shows a care level as a card and decides what a tap on it does. OnInit fills the texts, requests
 * the picture and calls UpdateCardState, which derives the state from CareLevelDataModel; the
 * CardState setter then matches marks and material to it. OnBtnStartClick reads that state: a
 * locked card plays a rewarded video whose callback saves the unlock, while other states start the
 * level. Update watches for a locked card on screen and shares its once-per-visit flag with the
 * other cards through HomePageUI.
 */
using System.Globalization;
using System.Numerics;
using Core.Base.Module;
using Core.Mgr;
using DefaultNamespace.Logic.Level8;
using Engine.Core;
using Engine.Graphics;
using Engine.UI;

namespace Logic.Global.UI._HomePageUI;

/// <summary>The state of one card of the care-level list.</summary>
public enum ECareCardState { Normal = 0, Unlock = 1, AdLock = 2 }

/// <summary>
/// One day of the care-level list: day label, title, description and picture; open to play, or
/// locked behind a rewarded ad that unlocks it without starting it.
/// </summary>
public sealed class CareGameCard : Behaviour
{
    public const string AtlasKey = "UISpriteAtlas/HomePageUI.spriteatlas";
    public const string DayKey = "ID_15";

    public Text? textDay;
    public Text? txtName;
    public Text? txtInfo;
    public Image? imgPicture;
    public Button? btnBody;
    public GameObject? objAdLockMark;
    public GameObject? objUnLockMark;
    public Material? grayMat;

    public int _levelIndex;
    public LevelParam? _curLevelParam;
    public bool _haveRv;
    /// <summary>
    /// Normal differs from both values UpdateCardState assigns, so the first assignment gets past
    /// the setter's equality check and sets up the marks.
    /// </summary>
    ECareCardState _cardState = ECareCardState.Normal;

    /// <summary>
    /// Pads to two digits: 2 gives "HomePageUI_02" and 14 gives "HomePageUI_14".
    /// </summary>
    public static string PictureName(int index) => string.Format(CultureInfo.InvariantCulture, "HomePageUI_{0:00}", index);

    public void OnInit(LevelParam curLevelParam, int levelIndex)
    {
        GameObject.SetActive(true);
        _curLevelParam = curLevelParam;
        _levelIndex = levelIndex;
        if (textDay != null)
        {
            Util.SetLocalizedText(textDay, DayKey);
            // Must follow the localization call, which supplies the text with the "##" mark.
            // Positions count from 0, so position 0 reads as day 1.
            textDay.Value = textDay.Value.Replace("##", (levelIndex + 1).ToString(CultureInfo.InvariantCulture));
        }
        btnBody?.BindEvent(OnBtnStartClick);
        if (txtName != null) Util.SetLocalizedText(txtName, curLevelParam.roleName);
        if (txtInfo != null) Util.SetLocalizedText(txtInfo, curLevelParam.roleInfo);
        ResMgr.LoadSprite(AtlasKey, PictureName(curLevelParam.rolePictureIndex), sprite =>
        {
            if (sprite != null && imgPicture.Alive()) imgPicture!.Sprite = sprite;
        });
        UpdateCardState();
    }

    public ECareCardState CardState
    {
        get => _cardState;
        set
        {
            // Refreshing an unchanged card stops here, which also spares a new Material for each
            // locked card at every opening.
            if (_cardState == value) return;
            _cardState = value;
            objAdLockMark?.SetActive(false);
            objUnLockMark?.SetActive(false);
            switch (value)
            {
                case ECareCardState.Unlock:
                    objUnLockMark?.SetActive(true);
                    if (imgPicture != null) imgPicture.Material = null;
                    break;
                case ECareCardState.AdLock:
                    objAdLockMark?.SetActive(true);
                    if (imgPicture != null && grayMat != null) imgPicture.Material = new Material(grayMat);
                    break;
            }
        }
    }

    public void UpdateCardState() =>
        CardState = CareLevelDataModel.GetLevelUnlockState(_levelIndex) ? ECareCardState.Unlock : ECareCardState.AdLock;

    public void OnBtnStartClick()
    {
        if (_curLevelParam == null) return;
        if (CardState == ECareCardState.AdLock)
        {
            AdMgr.Ins.ShowRewardVideo(ERewardPosition.unlock, () =>
            {
                // Clearing the flag keeps HomePageUI.OnClose from reporting this offer as left,
                // and lets another locked card announce its own.
                HomePageUI.HaveCareCardRv = false;
                _haveRv = true;
                // Saved before the Alive check, so the unlock counts even if the card was
                // destroyed while the video ran.
                CareLevelDataModel.SetLevelUnlock(_levelIndex);
                if (this.Alive()) UpdateCardState();
            });
            return;
        }
        BaseModule.EnterCareOrigin = 0;
        UIMgr.Ins?.OnClose<HomePageUI>();
        var role = _curLevelParam.roleIndex;
        // nowlv counts from 1: a role found at index 2 gives 3, and a role missing from the list
        // gives 0.
        ModuleMgr.Ins.nowlv = CareLevelDataModel.allLevelParam.FindIndex(p => p.roleIndex == role) + 1;
        ModuleMgr.Ins.LoadCareModule(role);
        Level8DataModel.MeansOfEntryDiTan = false;
    }

    /// <summary>The first ad-locked card that comes into view opens the unlock offer, once per visit.</summary>
    protected override void Update()
    {
        // These cheap tests come first so that the projection below runs only for locked cards
        // while no offer has been announced.
        if (HomePageUI.LogLocation || HomePageUI.HaveCareCardRv || CardState != ECareCardState.AdLock || btnBody == null) return;
        var p = UIProjection.UIToScreen(btnBody.Transform);
        if (!UIProjection.OnScreen(new Vector3(p, 0))) return;
        // Raised before the report, so the Update of another visible locked card finds it set and
        // stays quiet.
        HomePageUI.HaveCareCardRv = true;
        AdMgr.Ins.OnEnterRewardLocation(ERewardPosition.unlock);
    }
}
