using Engine.Core;

namespace Core.Extension;

/// <summary>
/// Runs callbacks when its object is disabled or destroyed; the event, timer and listener bindings
/// hang their endings here. The lists are never cleared, so a disable callback runs at every disable.
/// </summary>
public sealed class ObservableLife : Behaviour
{
    public List<Action> _OnDisable = new();
    public List<Action> _OnDestroy = new();
    bool _destroyRan;

    /// <summary>The object's one <see cref="ObservableLife"/>, added when it has none. The object must be alive.</summary>
    public static ObservableLife Of(GameObject go) => go.GetComponent<ObservableLife>() ?? go.AddComponent<ObservableLife>();

    protected override void OnDisable() => Run(_OnDisable, "disable");

    protected override void OnDestroy() => RunDestroy();

    // An object destroyed before it was ever active gets no OnDestroy; its bindings must still end.
    protected override void OnObjectDestroyed() => RunDestroy();

    void RunDestroy()
    {
        if (_destroyRan) return;
        _destroyRan = true;
        Run(_OnDestroy, "destroy");
    }

    void Run(List<Action> callbacks, string what)
    {
        // One failing callback must not keep the others (unregistrations) from running.
        foreach (var cb in callbacks.ToArray())
        {
            try { cb(); }
            catch (Exception e) { Log.Exception(e, $"ObservableLife {what} callback on '{Name}'"); }
        }
    }

    // A copy of the object starts without the original's bindings.
    protected override void AfterClone()
    {
        base.AfterClone();
        _OnDisable = new List<Action>();
        _OnDestroy = new List<Action>();
        _destroyRan = false;
    }
}
