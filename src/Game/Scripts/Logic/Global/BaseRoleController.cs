using Core.Extension;
using Engine.Skeleton;

namespace Logic.Global;

/// <summary>
/// The scene singleton around a level's role and its skeleton. A tool that must wait for the role
/// sets <see cref="OnStop"/>; it runs once, at the role animation's next "stop" event.
/// </summary>
public abstract class BaseRoleController<T> : SingletonMono<T> where T : BaseRoleController<T>
{
    public const string StopEvent = "stop";

    public SkeletonAnimation? mainSpine;
    public Action? OnStop;
    AnimationState? _subscribed;

    public virtual void OnInit()
    {
        if (mainSpine == null) return;
        // Subscribed once to the state, so every track's events arrive, and a second OnInit adds nothing.
        if (!ReferenceEquals(_subscribed, mainSpine.AnimationState))
        {
            if (_subscribed != null) _subscribed.Event -= HandleEvent;
            _subscribed = mainSpine.AnimationState;
            _subscribed.Event += HandleEvent;
        }
        mainSpine.ClearCacheSkin();
    }

    void HandleEvent(TrackEntry entry, SkeletonEvent e)
    {
        if (e.Data.Name != StopEvent) return;
        var stop = OnStop;
        OnStop = null;
        stop?.Invoke();
    }

    public TrackEntry? SetAnimation(string animationName, bool loop = false, float timeState = 0f) =>
        mainSpine?.SetAnimation(animationName, loop, timeState);

    public void PauseSpine() => mainSpine?.Pause();
    public void ResumeSpine() => mainSpine?.Resume();
    public void HideSlot(string slotName) => mainSpine?.HideSlot(slotName, 0);
    public void Show() => GameObject.SetActive(true);
    public virtual void Hide() => GameObject.SetActive(false);

    /// <summary>Each level's controller plays its role's idle animation here.</summary>
    public virtual void PlayIdleSpine() { }

    protected override void OnDestroy()
    {
        if (_subscribed != null) _subscribed.Event -= HandleEvent;
        _subscribed = null;
        base.OnDestroy();
    }
}
