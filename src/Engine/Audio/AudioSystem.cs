using Engine.Core;
using Engine.Frames;

namespace Engine.Audio;

/// <summary>
/// Steps every audio source once a frame (after the behaviours' Update) and owns the sound backend,
/// chosen once at start-up. Sources follow real time, not the game's time scale.
/// </summary>
public sealed class AudioSystem : IFrameSystem
{
    static IAudioBackend _backend = new SilentAudioBackend();
    internal static readonly List<AudioSource> Sources = new();

    static AudioSystem() => Lifecycle.OnReset(() => Sources.Clear());


    public static IAudioBackend Backend => _backend;

    /// <summary>
    /// Uses the given device backend, or the silent one (with a log line) when there is none.
    /// Called once by the window host; the headless host stays silent.
    /// </summary>
    public static void UseBackend(IAudioBackend? device, string? whyNone = null)
    {
        Shutdown();
        if (device == null)
        {
            _backend = new SilentAudioBackend();
            Log.Warn($"No sound device{(whyNone == null ? "" : $" ({whyNone})")}: sounds keep time but stay silent");
            return;
        }
        _backend = device;
        Log.Info($"Sound: {device.Name}");
    }

    /// <summary>Closes the device at the end of the run; sources keep time on the silent backend.</summary>
    public static void Shutdown()
    {
        foreach (var s in Sources.ToArray()) s.Stop();
        var device = _backend;
        _backend = new SilentAudioBackend();
        try { device.Shutdown(); }
        catch (Exception e) { Log.Exception(e, "Closing the sound device"); }
    }

    public void Step()
    {
        var dt = Time.UnscaledDeltaTime;
        // Advancing never adds or removes sources, so the list is walked as it is, without a copy.
        for (var i = 0; i < Sources.Count; i++)
            if (Sources[i].Alive()) Sources[i].Advance(dt);
    }
}
