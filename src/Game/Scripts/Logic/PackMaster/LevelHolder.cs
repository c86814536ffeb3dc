using System.Runtime.CompilerServices;
using Core.Mgr;
using Engine.Core;
using Logic.Global;
using Logic.LittleGame.Common;

namespace Logic.PackMaster;

/// <summary>A packing level: its items, its box, and whether one item is being carried.</summary>
public class LevelHolder : MiniGameLevelHolder
{
    public List<StorageObj> allZaWu = new();
    public Transform? objBox;

    /// <summary>Only one item is carried at a time, whichever finger presses next.</summary>
    public static bool IsHaveObjDraging;

    static LevelHolder() => Engine.Core.Lifecycle.OnReset(() => IsHaveObjDraging = false);

    public bool IsWon { get; private set; }

    public override void OnInit()
    {
        IsHaveObjDraging = false;
        allZaWu = GameObject.GetComponentsInChildren<StorageObj>().ToList();
        foreach (var item in allZaWu) item.OnInit();
        objBox = Transform.Find("StorageBox");
        base.OnInit();
        if (objBox == null)
        {
            Log.Error($"PackMaster: level '{GameObject.Name}' has no StorageBox; the items show without the box's drop");
            foreach (var item in allZaWu) item.Transform.LocalScale = item.ShownScale;
            return;
        }
        // the drop-in pops each item up to the size it had in the file
        foreach (var item in allZaWu) item.Transform.LocalScale = item.ShownScale;
        MoveIn(objBox, allZaWu.Select(i => i.Transform).ToArray());
    }

    public override void WinCheck(ITuple? tuple)
    {
        if (IsWon || !PackRules.AllPacked(allZaWu.Select(i => i.CurState))) return;
        IsWon = true;
        EventMgr.Notify(EGameLife.OnGameWin);
        EventMgr.Notify(EPackMaster.OnChangeIsCanDrag, ValueTuple.Create(false));
        Log.Debug("游戏胜利");
    }
}
