using System.Runtime.CompilerServices;
using Core.Base.Module;
using Core.Extension;
using Core.Mgr;
using Engine.Core;
using Engine.UI;
using Logic.Global;
using Logic.Global.UI._LevelListUI;
using Logic.Global.UI._PackMasterGameUI;
using Logic.Global.UI._WinUI;

namespace Logic.LittleGame.MaoZhan;

/// <summary>
/// The needle-felting game: one toy a level, felted part by part and then put together. The module keeps
/// the frame around the felting scene: the screen, the camera, the level start, the hint, the replay and the win.
/// </summary>
[Module("MaoZhan", ModuleType.MiniGame)]
public class MaoZhanModule : MiniGameBaseModule
{
    public const string EmptySceneName = "MaoZhanEmpty";
    public const float CameraSize = 2.5f;
    /// <summary>The win screen's next-level text: black at 60 of 255.</summary>
    public static readonly Color NextTextColor = new(0, 0, 0, 60 / 255f);

    public override int PlayPosition => LevelHolder.Ins?.CurLevelIndex ?? 0;

    public override void OnLoad(ModuleAttribute moduleAttribute, ITuple? tuple)
    {
        base.OnLoad(moduleAttribute, tuple);
        IsRandomBg = false;
    }

    protected override void OnLoadFinished(ITuple? tuple)
    {
        this.RegHandler(EGameLife.OnGameReset, OnGameReset);
        this.RegHandler(MiniGameHint.OnClickHintBtn, OnClickHintBtn);
        UIMgr.Ins?.OnOpen<MaoZhanGameUI>(null, _ =>
        {
            if (IsUnloaded) return;
            var cam = GameCamera.Ins;
            cam?.FocusReset(0);
            cam?.ResizeCamera(CameraSize, 0, null, CameraEase.OutQuad);
            // The games' own screens carry no way home; the shared bar gives one, and the hint.
            UIMgr.Ins?.OnOpen<Logic.LittleGame.Common.MiniGameHintBar>();
            if (LevelHolder.Ins is { } holder) holder.OnInit();
            else Log.Error("MaoZhan: the module scene has no level holder");
            base.OnLoadFinished(tuple);
        });
    }

    public override void OnGameStart(ITuple? tuple)
    {
        base.OnGameStart(tuple);
        if (tuple is not { Length: >= 2 } || tuple[0] is not int levelIndex) return;
        Util.OpenRayMask();
        this.StartTimer(() =>
        {
            if (LevelHolder.Ins is { } holder) holder.StartLevel(levelIndex);
            else Log.Error("MaoZhan: no level holder to start the level");
            Util.CloseRayMask();
        }, 0, 1, 0);
    }

    /// <summary>The win screen, recoloured for the toy behind it, and the level's bookkeeping.</summary>
    public override void OnGameWin(ITuple? tuple)
    {
        UIMgr.Ins?.OnOpen<WinUI>(null, win =>
        {
            if (win.imgBg != null) win.imgBg.Color = new Color(0, 0, 0, 0);
            if (win.btnNextLevel != null && win.btnNextLevel.Transform.ChildCount > 0
                && win.btnNextLevel.Transform.GetChild(0).GetComponent<Text>() is { } text)
                text.Color = NextTextColor;
        });
        var i = MiniGameDataModel.CurLevelIndex;
        MiniGameDataModel.SetLevelState(i, LevelState.Passed);
        if (MiniGameDataModel.GetLevelState(i + 1) == LevelState.Locked) MiniGameDataModel.SetLevelState(i + 1, LevelState.UnLocked);
    }

    /// <summary>The felting scene goes at once; the start that follows loads a fresh one.</summary>
    public void OnGameReset(ITuple? tuple) => SceneManager.LoadScene(EmptySceneName);

    /// <summary>The hint places the parts still in the bar; only in assembly does it act, and only then does it cost.</summary>
    public void OnClickHintBtn(ITuple? tuple)
    {
        var main = PrickMakerMain.Ins;
        if (main == null) return;
        main.AllDragItemAutoFlyInBody();
        if (main.finish && tuple is { Length: >= 1 } && tuple[0] is Action then) then();
    }

    public override void OnUnload()
    {
        base.OnUnload();
        UIMgr.Ins?.OnClose<MaoZhanGameUI>();
        GameCamera.Ins?.GameObject.SetActive(true);
        if (LevelHolder.Ins is { } holder) EngineObject.Destroy(holder.GameObject);
    }
}
