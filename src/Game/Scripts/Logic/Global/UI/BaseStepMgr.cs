using System.Runtime.CompilerServices;
using Core.Base.Module;
using Core.Mgr;
using Engine.Core;
using Glamo.Scripts;

namespace Logic.Global.UI;

/// <summary>
/// Runs one care level as an ordered list of tools: for each step it instantiates the tool's asset
/// (scene name + "Prefab/Tool/" + tool name + ".prefab") and initialises it, moves on when the
/// start-next-step event arrives, and after the last step raises the level end and opens the photo
/// screen. It registers on the module before any tool does, so on the start-next-step event it asks
/// for the next tool before the old one unloads itself; the new tool's asset arrives, and its
/// <c>OnInit</c> runs, in a later frame, never inside the walk that asked for it.
/// </summary>
public class BaseStepMgr
{
    protected internal List<string> stepList = new();

    public static string CurStepName = "";
    public static int CurStepIndex;
    public static GameObject? currentToolObj;
    public static bool isClickIncentives;
    public static string PlayVideoStep = "";
    public static bool HaveDiTanRv;
    public static bool HaveIconRv;
    public static bool HaveCareCardRv;

    // One level runs at a time and the values carry over between levels; only a fresh engine starts them over.
    static BaseStepMgr()
    {
        Lifecycle.OnReset(() =>
        {
            CurStepName = "";
            CurStepIndex = 0;
            currentToolObj = null;
            isClickIncentives = false;
            PlayVideoStep = "";
            HaveDiTanRv = HaveIconRv = HaveCareCardRv = false;
        });
        // The last tool would otherwise keep its whole level alive in the hub.
        Lifecycle.OnSceneLeft(() => { if (!currentToolObj.Alive()) currentToolObj = null; });
    }

    /// <summary>The step whose start takes the arrival picture: the first after the entrance.</summary>
    public const int ArrivalStep = 1;

    public BaseModule? CurModule => ModuleMgr.Ins.CurModule;
    public string SceneName => CurModule?.SceneName ?? "";

    public virtual void OnInit()
    {
        var module = CurModule;
        if (module == null)
        {
            Log.Error("BaseStepMgr: no current module to run the steps in");
            return;
        }
        ArrivalPicture.Clear();
        module.RegHandler(EStep.OnStartNextStep, OnStartNextStep);
        module.RegHandler(EStep.OnStepFinish, OnStepFinish);
        module.RegHandler(EStep.OnPlayVideo, JudgePlayVideo);
        module.RegHandler(EStep.OnNextStep, OnNextStep);
    }

    public virtual void StartStep(int stepIndex)
    {
        AudioMgr.Ins.StopAllSound();
        isClickIncentives = false;
        if (stepList.Count == 0)
        {
            Log.Error($"BaseStepMgr of {SceneName}: the step list is empty; no step starts");
            return;
        }
        StartStep(stepList[Math.Clamp(stepIndex, 0, stepList.Count - 1)]);
    }

    public virtual void StartStep(string toolName)
    {
        isClickIncentives = false;
        CurStepIndex = stepList.IndexOf(toolName);
        CurStepName = toolName;
        // The entrance has brought her in and no care tool has touched her yet: the divider's "before".
        if (CurStepIndex == ArrivalStep && !ArrivalPicture.Taken && CurModule?.CurModuleType == ModuleType.Care) ArrivalPicture.Take();
        var key = SceneName + "Prefab/Tool/" + toolName + ".prefab";
        ResMgr.InstantiateAsync(key, null, go =>
        {
            if (go == null)
            {
                Log.Error($"BaseStepMgr: step '{toolName}' has no tool ('{key}'); the level cannot go on");
                return;
            }
            var tool = go.GetComponent<global::Global.BaseTool>();
            if (tool == null) Log.Error($"BaseStepMgr: '{key}' carries no BaseTool");
            else tool.OnInit();
            currentToolObj = go;
        });
        if (CurStepIndex != 0)
            DaDianMgr.TaskEvent("hlstart", "content", "opentool", "role", CurModule?.RoleIndex ?? -999, "step", CurStepIndex, status: true);
    }

    public virtual void OnStartNextStep(ITuple? payload)
    {
        if (HaveDiTanRv) AdMgr.Ins.OnExitRewardLocation(ERewardPosition.dttiaoguo);
        HaveDiTanRv = false;
        HaveIconRv = false;
        CurStepIndex++;
        PlayVideo();
        EventMgr.Notify(EGameUI.CloseStar);
        if (CurStepIndex >= stepList.Count) OnLevelEnd();
        else StartStep(stepList[CurStepIndex]);
    }

    public virtual void OnStepFinish(ITuple? payload) => DotLine.Unload();

    public virtual void OnLevelEnd()
    {
        HaveDiTanRv = false;
        HaveIconRv = false;
        EventMgr.Notify(EStep.OnLevelEnd);
        UIMgr.Ins?.OnOpen<CaptureUI>();
    }

    /// <summary>Takes the level's steps in play order and starts the first.</summary>
    protected void Begin(IEnumerable<string> steps)
    {
        stepList.AddRange(steps);
        StartStep(0);
    }

    /// <summary>The level's end view: focus and zoom move together, eased out.</summary>
    protected static void MoveToEndView(System.Numerics.Vector2 focus, float size, float seconds)
    {
        GameCamera.Ins?.FocusTo(focus, seconds);
        GameCamera.Ins?.ResizeCamera(size, seconds, null, CameraEase.OutQuad);
    }

    /// <summary>Shows the rewarded video owed since a tool card's offer, when rewards are on.</summary>
    public void PlayVideo()
    {
        if (!isClickIncentives || ConfigMgr.Ins.ConfigModel.showReward != 1) return;
        AdMgr.Ins.ShowRewardVideo(ERewardPosition.juese, null);
        isClickIncentives = false;
    }

    public void JudgePlayVideo(ITuple? payload) => PlayVideo();

    public void OnNextStep(ITuple? payload)
    {
        PlayVideo();
        EventMgr.Notify(EGameUI.CloseStar);
        EventMgr.Notify(EStep.OnStepFinish);
    }
}
