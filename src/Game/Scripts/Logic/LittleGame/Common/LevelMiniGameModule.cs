using System.Globalization;
using System.Runtime.CompilerServices;
using Core.Base.Module;
using Core.Mgr;
using Engine.Core;
using Logic.Global;
using Logic.Global.UI;

namespace Logic.LittleGame.Common;

/// <summary>
/// A mini game whose levels are level objects made from "{scene}/Level/Level{n}.prefab" (n the
/// configured number + 1): packing, storage story and baling. A level start replaces the level in the
/// scene; the level object is named after its play position, which its holder reads back.
/// </summary>
public abstract class LevelMiniGameModule : MiniGameBaseModule
{
    /// <summary>
    /// The play position of the level in the scene, read from its holder. A level told to go by a reset
    /// still answers until the end of the frame, so the next level can be counted from it.
    /// </summary>
    public override int PlayPosition => MiniGameLevelHolder.Current?.CurLevelIndex ?? 0;

    public string LevelKey(int configuredLevel) =>
        string.Format(CultureInfo.InvariantCulture, "{0}/Level/Level{1}.prefab", SceneName, configuredLevel + 1);

    public override void OnGameStart(ITuple? tuple)
    {
        base.OnGameStart(tuple);
        if (tuple is not { Length: >= 2 } || tuple[0] is not int levelIndex) return;
        var count = LevelCount;
        if (count <= 0)
        {
            // No configured levels leave nothing to clamp to: home rather than an empty scene behind the loading screen.
            Log.Error($"{SceneName} has no configured levels; going home");
            LeaveForHome();
            return;
        }
        var position = Math.Clamp(levelIndex, 0, count - 1);
        var key = LevelKey(GetConfigLevelIndex(position));
        ResMgr.InstantiateAsync(key, null, level =>
        {
            if (IsUnloaded)
            {
                if (level != null) EngineObject.Destroy(level);
                return;
            }
            if (level == null)
            {
                Log.Error($"{SceneName}: level '{key}' did not load; going home");
                LeaveForHome();
                return;
            }
            UIMgr.Ins?.OnClose<LoadUI>();
            level.Name = "Level" + (position + 1).ToString(CultureInfo.InvariantCulture);
            OnLevelLoaded(level);
            RandomGameBg();
        }, p => EventMgr.Notify(ELoadUI.OnUpdateProgress, ValueTuple.Create(p)));
    }

    /// <summary>The level is in the scene and named: set it up. The base starts its holder and shows the in-level bar.</summary>
    protected virtual void OnLevelLoaded(GameObject level)
    {
        var holder = level.GetComponent<MiniGameLevelHolder>();
        if (holder == null) Log.Error($"{SceneName}: level '{level.Name}' has no level holder");
        else holder.OnInit();
        UIMgr.Ins?.OnOpen<MiniGameHintBar>();
    }

    protected override void OnLoadFinished(ITuple? tuple)
    {
        base.OnLoadFinished(tuple);
        this.RegHandler(MiniGameHint.OnClickHintBtn, OnClickHintBtn);
    }

    /// <summary>The picture hint, then whatever the asker wanted done after it; a game with guiding hands answers its own way.</summary>
    public virtual void OnClickHintBtn(ITuple? tuple)
    {
        UIMgr.Ins?.OnOpen<Logic.Global.UI._HintUI.HintUI>();
        if (tuple is { Length: >= 1 } && tuple[0] is Action then) then();
    }

    /// <summary>Camera at the origin and at the level's size, both at once, before the level lays itself out.</summary>
    protected static void FrameLevel(int cameraSize)
    {
        var cam = GameCamera.Ins;
        if (cam == null) return;
        cam.FocusReset(0);
        cam.ResizeCamera(cameraSize, 0, null, CameraEase.OutQuad);
    }

    void LeaveForHome()
    {
        UIMgr.Ins?.OnClose<LoadUI>();
        ModuleMgr.Ins.UnloadCurModule(false);
    }
}
