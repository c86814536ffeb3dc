/*
 * Carries the win screen's offer from a random pick to entry into the chosen level. WinUI calls
 * OnInit while it builds itself; that fills _levelParam, which the click and the entry both read,
 * or hides the card when nothing is left to offer. A click plays the ad, and its reward callback
 * stores the unlock, lets WinUI pay the win's stars and only then calls EnterCareGame. Levels are
 * known by two numbers, the role index and the position in the order, and mixing them up would
 * unlock or load another level.
 */
using System.Globalization;
using Core.Base.Module;
using Core.Extension;
using Core.Mgr;
using DefaultNamespace.Logic.Level8;
using Engine.Core;
using Engine.UI;
using Logic.Global.UI._HomePageUI;
using Logic.Global.UI._PackMasterGameUI;

namespace Logic.Global.UI._WinUI;

/// <summary>
/// The win screen's suggestion: a care level still locked, which a rewarded ad unlocks and enters at once.
/// The last four positions of the order are never suggested.
/// </summary>
public sealed class CareGameCard : Behaviour
{
    public const string PictureAtlas = "UISpriteAtlas/HomePageUI.spriteatlas";

    public Text? txtName, txtInfo;
    public Image? imgPicture;
    public LevelParam? _levelParam;
    public bool _isPlayRewardAnim = true;

    /// <summary>The role indexes at positions below count − 4 that are still locked.</summary>
    public static List<int> Candidates()
    {
        var order = CareLevelDataModel.LevelOrder;
        var roles = new List<int>();
        // With 10 levels this visits positions 0 to 5; with four or fewer the loop never runs and
        // the list stays empty.
        for (var position = 0; position < order.Count - 4; position++)
            if (!CareLevelDataModel.GetLevelUnlockState(position)) roles.Add(order[position]);
        return roles;
    }

    public void OnInit()
    {
        var candidates = Candidates();
        LevelParam? param = null;
        if (candidates.Count > 0)
        {
            var role = Util.RandomGet(candidates);
            param = CareLevelDataModel.allLevelParam.FirstOrDefault(p => p.roleIndex == role);
        }
        if (param == null)
        {
            GameObject.SetActive(false);
            return;
        }
        // Reported only once there is a level to show; WinUI's OnClose reports the matching exit
        // unless _isUnlock is set.
        AdMgr.Ins.OnEnterRewardLocation(ERewardPosition.unlock);
        _levelParam = param;
        if (txtName != null) Util.SetLocalizedText(txtName, param.roleName);
        if (txtInfo != null) Util.SetLocalizedText(txtInfo, param.roleInfo);
        var picture = string.Format(CultureInfo.InvariantCulture, "HomePageUI_{0:00}", param.rolePictureIndex);
        ResMgr.LoadSprite(PictureAtlas, picture, sprite =>
        {
            // The sprite arrives through a callback, by which time the picture may have been
            // destroyed with the screen.
            if (sprite == null || !imgPicture.Alive()) return;
            imgPicture!.Sprite = sprite;
            imgPicture.Enabled = true;
        });
        GameObject.BindEvent(OnClickBody);
    }

    /// <summary>
    /// Gives the zero-based index in allLevelParam, or -1 for a role that is not listed.
    /// </summary>
    static int PositionOf(int roleIndex) => CareLevelDataModel.allLevelParam.FindIndex(p => p.roleIndex == roleIndex);

    public void OnClickBody()
    {
        if (_levelParam == null) return;
        var role = _levelParam.roleIndex;
        AdMgr.Ins.ShowRewardVideo(ERewardPosition.unlock, () =>
        {
            CareLevelDataModel.SetLevelUnlock(PositionOf(role));
            Util.OpenRayMask();
            // Marks the offer as used, so WinUI's OnClose does not also report leaving it.
            WinUI._isUnlock = true;
            // The card sits on the win screen of whichever game was won, the cosmetics one included.
            var screen = GetComponentInParent<WinUI>();
            if (screen.Alive())
                screen!.GetReward(_isPlayRewardAnim, () =>
                {
                    // The mask blocks input during the star flight, so both this path and the one
                    // without a win screen must lift it before entering.
                    Util.CloseRayMask();
                    EnterCareGame();
                });
            else
            {
                Util.CloseRayMask();
                EnterCareGame();
            }
        });
    }

    public void EnterCareGame()
    {
        if (_levelParam == null) return;
        var role = _levelParam.roleIndex;
        var screen = GetComponentInParent<WinUI>();
        DaDianMgr.TaskEvent("gameover", "content", "change", "number", screen?.MiniGameId ?? 0, "level", MiniGameDataModel.CurLevelIndex + 1, status: true);
        BaseModule.EnterCareOrigin = 1;
        // nowlv counts from one: position 0 is stored as 1, while LoadCareModule takes the role
        // index.
        ModuleMgr.Ins.nowlv = PositionOf(role) + 1;
        ModuleMgr.Ins.LoadCareModule(role);
        Level8DataModel.MeansOfEntryDiTan = true;
        UIMgr.Ins?.OnClose<WinUI>();
    }
}
