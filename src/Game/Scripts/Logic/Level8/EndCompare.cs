using Core.Mgr;
using Engine.Core;
using Engine.Graphics;
using Logic.Global;
using Logic.Global.UI;

namespace DefaultNamespace.Logic.Level8;

/// <summary>
/// The rug's before-and-after picture: the dirty rug beside the cleaned one. It records the carpet as
/// cleaned, opens the next carpet of the carpet game and offers one tool never offered before.
/// </summary>
public class EndCompare : BaseEndCompare
{
    public List<Sprite> toolSprites = new();
    public SpriteRenderer? before;
    public List<Sprite> _sprites = new();
    public int index;

    /// <summary>The offered tool's name, once the offer is made.</summary>
    public string Offered { get; private set; } = "";

    public override void OnInit()
    {
        base.OnInit();
        index = Level8DataModel.N;
        var carpetNo = Level8DataModel.FinishCount;
        DaDianMgr.ShowEvent("over", "content", "aging", "name", "ditan", "id", carpetNo + 1);
        var role = Role8Controller.Ins;
        role?.ResetFoot();
        var front = role != null && role.carpetLayer.carpetLists.Count > 0 ? carpetController.Sr(role.carpetLayer.carpetLists[0]) : null;
        if (before != null && front != null) before.Sprite = front.Sprite;
        RecordProgress(carpetNo, index);
        foreach (var s in toolSprites)
            if (Level8DataModel.GetToolIsUnLock(s.Name) == Level8DataModel.ToolNeverOffered) _sprites.Add(s);
        if (_sprites.Count == 0) return;
        // The last of two or more candidates is never drawn: the draw's upper end is excluded.
        var pick = _sprites[Util.Random(0, _sprites.Count - 1)];
        Offered = pick.Name.Replace("(Clone)", "");
        UIMgr.Ins?.OnOpen<PropsUnlockUI>((pick, (Action)OnReward, (Action)OnCancel));
    }

    /// <summary>The played carpet is cleaned; in the carpet game the next one opens, and a cleaned one stays cleaned.</summary>
    public static void RecordProgress(int carpetNo, int n)
    {
        Level8DataModel.SetDiTanStateSave(carpetNo, Level8DataModel.Cleaned);
        if (carpetNo == 0) return;
        DaDianMgr.ShowEvent("gameover", "content", "ditan", "rloe", carpetNo.ToString(System.Globalization.CultureInfo.InvariantCulture));
        var cleaned = 0;
        for (var i = 1; i <= n; i++)
            if (Level8DataModel.GetDiTanStateSave(i) == Level8DataModel.Cleaned) cleaned++;
        Level8DataModel.CurDiTanUnlockLevelIndex = cleaned;
        if (carpetNo < n && cleaned < n)
        {
            // Opening the next carpet must not undo its cleaning; the mini game's level still moves on.
            if (Level8DataModel.GetDiTanStateSave(carpetNo + 1) == Level8DataModel.Locked)
                Level8DataModel.SetDiTanStateSave(carpetNo + 1, Level8DataModel.Open);
            Level8DataModel.FinishCountMiniGame = carpetNo + 1;
        }
        if (carpetNo >= n) Level8DataModel.FinishCountMiniGame = carpetNo;
    }

    public void OnReward()
    {
        Level8DataModel.SetToolState(Offered, Level8DataModel.ToolUnlocked);
        RoleFinishUI.RefreshIfOpen();
    }

    public void OnCancel()
    {
        Level8DataModel.SetToolState(Offered, Level8DataModel.ToolDeclined);
        RoleFinishUI.RefreshIfOpen();
    }
}
