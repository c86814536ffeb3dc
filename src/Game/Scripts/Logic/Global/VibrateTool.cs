using Core.Extension;
using Core.Mgr;
using Engine.Core;
using Engine.Hosting;

namespace Logic.Global;

/// <summary>
/// The game's one entry point for vibration: short buzzes and the continuous vibration go to the
/// app's activity, presets and patterns to the haptics facility. Every call but <see cref="Stop"/>
/// does nothing while the player has vibration switched off.
/// </summary>
public static class VibrateTool
{
    public const int ContinuousWaveMs = 5000;
    public const int ContinuousAmplitude = 20;
    const float ContinuousInterval = 5f;

    /// <summary>The timer that drives the continuous vibration; -1 when none runs.</summary>
    public static int curTimerId = -1;

    static VibrateTool() => Lifecycle.OnReset(() => curTimerId = -1);

    public static void OnInit()
    {
        var haptics = HapticPatterns.Current;
        haptics.Initialize();
        if (!UserData.IsFirstEnterCareGame) return;
        var capabilities = new (string key, bool has)[]
        {
            ("meetsAdvancedRequirements", haptics.MeetsAdvancedRequirements),
            ("isVersionSupported", haptics.IsVersionSupported),
            ("hasFrequencyModulation", haptics.HasFrequencyModulation),
            ("hasAmplitudeModulation", haptics.HasAmplitudeModulation),
            ("hasAmplitudeControl", haptics.HasAmplitudeControl),
            ("hasFrequencyControl", haptics.HasFrequencyControl),
        };
        foreach (var (key, has) in capabilities) DaDianMgr.SetUserProperty(key, has ? 1 : 0, true);
    }

    public static void VibrateTransient(int millsecond, int amplitude)
    {
        if (!SetDataModel.VibrateOn) return;
        PluginMgr.Ins?.VibratorOnce(millsecond, amplitude);
    }

    /// <summary>
    /// Starts a vibration that lasts until <see cref="Stop"/> or until the owner's object is disabled
    /// or destroyed. An owner that goes away without calling <see cref="Stop"/> stops the device's
    /// wave too, and a later call can start again.
    /// </summary>
    public static void VibrateContinuous(Component bindObj)
    {
        if (!SetDataModel.VibrateOn) return;
        if (curTimerId != -1 && TimerMgr.RunningIds.Contains(curTimerId)) return;
        var id = bindObj.StartTimer(() => PluginMgr.Ins?.VibratorWave(ContinuousWaveMs, ContinuousAmplitude), 0f, -1, ContinuousInterval);
        curTimerId = id;
        if (!bindObj.Alive()) return;
        var life = ObservableLife.Of(bindObj.GameObject);
        void OwnerGone()
        {
            if (curTimerId == id) Stop();
        }
        life._OnDisable.Add(OwnerGone);
        life._OnDestroy.Add(OwnerGone);
    }

    public static void Stop()
    {
        TimerMgr.EndTimer(curTimerId);
        curTimerId = -1;
        PluginMgr.Ins?.StopWaveVibrator();
    }

    public static void PlayConstant(float amplitude, float frequency, float duration)
    {
        if (SetDataModel.VibrateOn) HapticPatterns.Current.PlayConstant(amplitude, frequency, duration);
    }

    public static void PlayEmphasis(float amplitude, float frequency)
    {
        if (SetDataModel.VibrateOn) HapticPatterns.Current.PlayEmphasis(amplitude, frequency);
    }

    public static void PlayPreset(HapticPresetType presetType)
    {
        if (SetDataModel.VibrateOn) HapticPatterns.Current.PlayPreset(presetType);
    }
}
