using Engine.Core;

namespace Core.Extension;

/// <summary>Runs callbacks when its object is disabled or destroyed. The lists are never cleared.</summary>
public class ObservableLife : Behaviour
{
    public List<Action> _OnDisable = new();
    public List<Action> _OnDestroy = new();

    protected override void OnDisable() => RunAll(_OnDisable, "disable");
    protected override void OnDestroy() => RunAll(_OnDestroy, "destroy");

    void RunAll(List<Action> callbacks, string what)
    {
        foreach (var cb in callbacks.ToArray())
        {
            try { cb(); }
            catch (Exception e) { Log.Exception(e, $"ObservableLife {what} callback on '{Name}'"); }
        }
    }

    protected override void AfterClone()
    {
        base.AfterClone();
        _OnDisable = new List<Action>();
        _OnDestroy = new List<Action>();
    }
}
