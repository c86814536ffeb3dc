using Core.Extension;
using Engine.Audio;
using Engine.Core;

namespace Logic.Global.Props;

/// <summary>
/// A prop the player switches between idle and working: while working it plays its work animation
/// and its looping sound; while idle its idle animation, and the sound is paused.
/// </summary>
public class BaseProp : Behaviour
{
    public bool InWorking { get; set; }
    /// <summary>Set when the prop is initialised; the owning tool reads it.</summary>
    public bool Interactable { get; set; }
    /// <summary>The looping work sound.</summary>
    public AudioClip? sound;
    public IPropSkeleton? mainSpine;
    /// <summary>A paintable surface for props that paint.</summary>
    public Component? drawableExt;
    public string? workAnimName;
    public string? idleAnimName;
    public bool animIsLoop = true;
    public float soundVolumeScale = 0.3f;
    /// <summary>The effect source of the work sound; it goes stale when the sound service takes the source back.</summary>
    public SoundHandle? source;

    static AudioMgr Audio => Singleton<AudioMgr>.Ins;

    public virtual void StopWork()
    {
        if (!InWorking) return;
        if (mainSpine != null && !string.IsNullOrEmpty(workAnimName) && !string.IsNullOrEmpty(idleAnimName))
            mainSpine.SetAnimation(0, idleAnimName, true);
        InWorking = false;
        Audio.PauseSound(source);
    }

    protected override void Update() { }

    public virtual void StartWork()
    {
        if (InWorking) return;
        if (mainSpine != null && !string.IsNullOrEmpty(workAnimName))
            mainSpine.SetAnimation(0, workAnimName, animIsLoop);
        InWorking = true;
        Audio.UnPauseSound(source);
    }

    public virtual void OnInit()
    {
        if (sound != null)
        {
            source = Audio.PlaySound(sound, soundVolumeScale, true);
            Audio.PauseSound(source);
        }
        Interactable = true;
        GameObject.SetActive(true);
    }

    protected override void OnDestroy()
    {
        Audio.StopSound(source);
        source = null;
    }
}
