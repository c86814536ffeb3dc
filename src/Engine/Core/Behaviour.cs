using System.Collections;
using Engine.Routines;

namespace Engine.Core;

/// <summary>
/// A scripted component. Hooks run in the frame order of <see cref="Frames.FrameLoop"/>:
/// Awake and OnEnable when the object first becomes active, Start before the first Update,
/// OnDisable/OnDestroy at the end of the frame in which it was destroyed.
/// </summary>
public abstract class Behaviour : Component
{
    bool _enabled = true;
    internal bool Awoken, Started, EnabledHookCalled;
    internal List<Routine> Routines = new();

    public bool Enabled
    {
        get => _enabled;
        set
        {
            if (_enabled == value) return;
            _enabled = value;
            World.RefreshEnabled(this);
        }
    }

    public bool IsActiveAndEnabled => _enabled && IsAttached && !IsDestroyed && GameObject.ActiveInHierarchy;

    protected virtual void Awake() { }
    protected virtual void OnEnable() { }
    protected virtual void Start() { }
    protected virtual void Update() { }
    protected virtual void LateUpdate() { }
    protected virtual void OnDisable() { }
    protected virtual void OnDestroy() { }
    protected virtual void OnApplicationFocus(bool focused) { }
    protected virtual void OnApplicationPause(bool paused) { }
    protected virtual void OnApplicationQuit() { }

    // The frame loop calls the hooks through these, so that subclasses in any assembly override plain protected members.
    internal void RunAwake() => Awake();
    internal void RunOnEnable() => OnEnable();
    internal void RunStart() => Start();
    internal void RunUpdate() => Update();
    internal void RunLateUpdate() => LateUpdate();
    internal void RunOnDisable() => OnDisable();
    internal void RunOnDestroy() => OnDestroy();
    internal void RunFocus(bool focused) => OnApplicationFocus(focused);
    internal void RunPause(bool paused) => OnApplicationPause(paused);
    internal void RunQuit() => OnApplicationQuit();

    /// <summary>Starts a frame-stepped routine on this behaviour. It runs at once up to its first yield.</summary>
    public Routine StartRoutine(IEnumerator routine)
    {
        if (!IsActiveAndEnabled && !(IsAttached && GameObject.ActiveInHierarchy && !IsDestroyed))
        {
            Log.Warn($"Routine not started: {GetType().Name} on '{Name}' is inactive");
            var dead = new Routine(this, routine);
            dead.Finish();
            return dead;
        }
        var r = new Routine(this, routine);
        Routines.Add(r);
        RoutineRunner.Start(r);
        return r;
    }

    public void StopRoutine(Routine? routine)
    {
        if (routine == null) return;
        routine.Finish();
        Routines.Remove(routine);
    }

    public void StopAllRoutines()
    {
        foreach (var r in Routines.ToArray()) r.Finish();
        Routines.Clear();
    }

    /// <summary>Calls an action after a delay in scaled seconds, as a routine on this behaviour.</summary>
    public Routine Invoke(Action action, float delay) => StartRoutine(InvokeLater(action, delay));

    static IEnumerator InvokeLater(Action action, float delay)
    {
        yield return new WaitForSeconds(delay);
        action();
    }

    protected override void AfterClone()
    {
        Awoken = Started = EnabledHookCalled = false;
        Routines = new List<Routine>();
    }
}
