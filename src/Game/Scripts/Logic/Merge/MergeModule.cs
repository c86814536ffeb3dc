using System.Numerics;
using System.Runtime.CompilerServices;
using Core.Base.Module;
using Core.Mgr;
using Engine.Core;
using Core.Extension;
using Logic.Global;
using Logic.Global.UI;
using Logic.Merge.UI;

namespace Logic.Merge;

/// <summary>
/// The merge game: an endless well of falling bubbles. The base's level start and win are not used; its
/// own win and loss come from the merges and the top line.
/// </summary>
[Module("Merge", ModuleType.MiniGame)]
public class MergeModule : MiniGameBaseModule
{
    /// <summary>True while a run is live: merges, the top line, aiming and dropping all wait while it is false.</summary>
    public static bool InGaming;

    static MergeModule() => Engine.Core.Lifecycle.OnReset(() => InGaming = false);

    protected override void OnLoadFinished(ITuple? tuple)
    {
        base.OnLoadFinished(tuple);
        InGaming = true;
        if (GameConfig.Ins is { } config) config.Apply(GameConfig.Load());
        GameData.Ins.OnInit();
        _ = ProgressSaveMgr.Ins;
        ContinuousMergeMgr.Ins?.OnInit();
        GameCamera.Ins?.Set(10.24f, Vector2.Zero, 0);
        QiPaoCreater.Ins?.OnInit();
        var ui = UIMgr.Ins;
        ui?.OnClose<LoadUI>();
        ui?.OnClose<TopCommonUI>();
        ui?.OnOpen<GameUI_Merge>();
        AdMgr.Ins.HideBanner();
        UserData.EnterMergeGameCount++;
        if (UserData.EnterMergeGameCount == 1) ui?.OnOpen<GuideUI_Merge>();
        Dot.Click("hc_in");
        AudioMgr.Ins.PlayMusic("BGM_Merge", EAudioSuffix.wav, true);
        this.RegHandler(EMerge.OnGameWin, OnGameWin);
        this.RegHandler(EMerge.OnGameFail, OnGameFail);
    }

    public override void OnGameWin(ITuple? tuple)
    {
        InGaming = false;
        ProgressSaveMgr.Ins.ClearProgress();
        UIMgr.Ins?.OnOpen<WinUI_Merge>();
    }

    public void OnGameFail(ITuple? tuple)
    {
        InGaming = false;
        ProgressSaveMgr.Ins.ClearProgress();
        UIMgr.Ins?.OnOpen<FailUI_Merge>();
    }

    public override void OnUnload()
    {
        base.OnUnload();
        UIMgr.Ins?.OnClose<GameUI_Merge>();
        GameData.Reset();
        AudioMgr.Ins.PlayMusic("BGM", EAudioSuffix.mp3, true);
        Dot.Click("hc_out");
        ObjectPool.Ins.Clear(QiPaoCreater.BurstPool);
        ObjectPool.Ins.Clear(GameUI_Merge.StarPool);
    }
}
