using Core.Extension;
using Engine.Core;

/// <summary>
/// The bridge to the app's own activity. On the desktop there is no activity: the vibration calls
/// are logged with their arguments. Minimal form: the three vibration calls.
/// </summary>
public class PluginMgr : SingletonMono<PluginMgr>
{
    public void VibratorOnce(long millisecond, int amplitude) =>
        Log.Info($"Activity: vibratorOnce {millisecond} ms at {Math.Clamp(amplitude, 1, 255)}");

    public void VibratorWave(long millisecond, int amplitude) =>
        Log.Info($"Activity: vibratorWave {millisecond} ms at {Math.Clamp(amplitude, 1, 255)}");

    public void StopWaveVibrator() => Log.Info("Activity: StopVibratorWave");
}
