using Engine.Core;
using Engine.Hosting;

namespace Logic.Global.Props;

/// <summary>
/// A prop the player switches between idle and working: while working it plays its work animation
/// and its looping sound; while idle its idle animation, and the sound is paused.
/// </summary>
public class BaseProp : Behaviour
{
    static BaseProp() => EngineRuntime.OnReset(() => Audio = null);

    /// <summary>Set by the audio manager.</summary>
    public static IPropAudio? Audio { get; set; }

    public bool InWorking { get; set; }
    /// <summary>Set when the prop is initialised; the owning tool reads it.</summary>
    public bool Interactable { get; set; }
    /// <summary>The looping work sound (a clip of the audio layer).</summary>
    public object? sound;
    public IPropSkeleton? mainSpine;
    /// <summary>A paintable surface for props that paint.</summary>
    public Component? drawableExt;
    public string? workAnimName;
    public string? idleAnimName;
    public bool animIsLoop = true;
    public float soundVolumeScale = 0.3f;
    public IPropSound? source;

    public virtual void StopWork()
    {
        if (!InWorking) return;
        if (mainSpine != null && !string.IsNullOrEmpty(workAnimName) && !string.IsNullOrEmpty(idleAnimName))
            mainSpine.SetAnimation(0, idleAnimName, true);
        InWorking = false;
        source?.Pause();
    }

    protected override void Update() { }

    public virtual void StartWork()
    {
        if (InWorking) return;
        if (mainSpine != null && !string.IsNullOrEmpty(workAnimName))
            mainSpine.SetAnimation(0, workAnimName, animIsLoop);
        InWorking = true;
        source?.UnPause();
    }

    public virtual void OnInit()
    {
        if (sound != null)
        {
            source = Audio?.PlaySound(sound, soundVolumeScale, true);
            source?.Pause();
        }
        Interactable = true;
        GameObject.SetActive(true);
    }

    protected override void OnDestroy()
    {
        source?.Stop();
        source = null;
    }
}
