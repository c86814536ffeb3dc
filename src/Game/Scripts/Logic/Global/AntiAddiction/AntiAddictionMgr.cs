using System.Collections;
using Core.Mgr;
using Engine.Core;
using TuvoSDK;

namespace Logic.Global;

/// <summary>The real-name gate: decides at start-up whether this device must pass a verification before play.</summary>
public sealed class AntiAddictionMgr : Behaviour
{
    public static AntiAddictionMgr? Ins;

    /// <summary>Whether the gate applies here; screens show their age-hint buttons while it is true.</summary>
    public static bool IsShowAntiAddiction = true;

    public static Action? OnFinishCertification;

    static AntiAddictionMgr() => Engine.Hosting.EngineRuntime.OnReset(() =>
    {
        Ins = null;
        IsShowAntiAddiction = true;
        OnFinishCertification = null;
    });

    protected override void Awake() => Ins ??= this;

    /// <summary>Completes in its first step: where the gate does not apply the callback runs at once.</summary>
    public static IEnumerator CheckCertification(Action finishCb)
    {
        OnFinishCertification = finishCb;
        bool applies;
        if (AppConst.IsIOS) applies = AttributionChannelMgr.GetIsShowAntiAddiction();
        else if (AppConst.IsAndroid) applies = ConfigMgr.Ins.ConfigModel.allOpenAntiAddictionChannels.Contains(ToolsManager.GetChannelName());
        else
        {
            IsShowAntiAddiction = false;
            finishCb();
            yield break;
        }
        IsShowAntiAddiction = applies;
        if (applies) ShowCertification();
        else finishCb();
    }

    static void ShowCertification() =>
        Log.Error("The real-name verification panel is needed on this channel but is not part of this build");
}
