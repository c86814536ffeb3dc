using Engine.Core;
using Engine.Hosting;

/// <summary>The haptic presets the game plays.</summary>
public enum HapticPresetType
{
    Selection,
    Failure,
}

/// <summary>The platform's haptic-patterns facility: presets, constant patterns, emphasis taps and the device's capabilities.</summary>
public interface IHapticPatterns
{
    void Initialize();
    void PlayPreset(HapticPresetType preset);
    void PlayConstant(float amplitude, float frequency, float duration);
    void PlayEmphasis(float amplitude, float frequency);

    bool MeetsAdvancedRequirements { get; }
    bool IsVersionSupported { get; }
    bool HasFrequencyModulation { get; }
    bool HasAmplitudeModulation { get; }
    bool HasAmplitudeControl { get; }
    bool HasFrequencyControl { get; }
}

/// <summary>The facility in use; the desktop has no haptics, so by default every call is logged and no capability is reported.</summary>
public static class HapticPatterns
{
    static HapticPatterns() => Lifecycle.OnReset(() => Current = new DesktopHapticPatterns());

    public static IHapticPatterns Current { get; set; } = new DesktopHapticPatterns();
}

/// <summary>A desktop has nothing to vibrate: calls are logged, capabilities are all absent.</summary>
public sealed class DesktopHapticPatterns : IHapticPatterns
{
    public void Initialize() => Log.Info("Haptics: initialised (desktop, no device)");
    public void PlayPreset(HapticPresetType preset) => Log.Info($"Haptics: preset {preset}");
    public void PlayConstant(float amplitude, float frequency, float duration) => Log.Info($"Haptics: constant {amplitude} {frequency} {duration}");
    public void PlayEmphasis(float amplitude, float frequency) => Log.Info($"Haptics: emphasis {amplitude} {frequency}");

    public bool MeetsAdvancedRequirements => false;
    public bool IsVersionSupported => false;
    public bool HasFrequencyModulation => false;
    public bool HasAmplitudeModulation => false;
    public bool HasAmplitudeControl => false;
    public bool HasFrequencyControl => false;
}
