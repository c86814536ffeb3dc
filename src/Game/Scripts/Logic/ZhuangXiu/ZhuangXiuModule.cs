using System.Runtime.CompilerServices;
using Core.Base.Module;
using Core.Mgr;
using Engine.Storage;
using Logic.Global.UI._PackMasterGameUI;

namespace Logic.ZhuangXiu;

/// <summary>The room decoration: counts and reports each entry, then has the room controller load the current room.</summary>
[Module("ZhuangXiu", ModuleType.ZhuangXiuGame)]
public class ZhuangXiuModule : BaseModule
{
    /// <summary>1 on the very first entry, -1 afterwards.</summary>
    public int firstZX
    {
        get => PlayerPrefs.GetInt("firstZX", 0) == 0 ? 1 : -1;
        set => PlayerPrefs.SetInt("firstZX", value);
    }

    protected override void OnLoadFinished(ITuple? tuple)
    {
        base.OnLoadFinished(tuple);
        var mm = ModuleMgr.Ins;
        mm.numOfZhuangXiu++;
        DaDianMgr.ClickEvent("zhuangxiu", "content", "zhuangxiu_open", "again", firstZX, "starnum", MiniGameDataModel.CurTotalStarCount,
            "time", mm.numOfZhuangXiu, "house", mm.roomId);
        firstZX = 1;
        if (ZhuangXiuCtrl.Ins is { } ctrl) ctrl.Init();
        else
        {
            Engine.Core.Log.Error("The decoration scene has no room controller");
            UIMgr.Ins?.OnClose<Logic.Global.UI.LoadUI>();
        }
    }
}
