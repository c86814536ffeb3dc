using System.Collections;
using Engine.Core;
using Engine.Hosting;
using Engine.Routines;

namespace Core.Mgr;

/// <summary>
/// The object that hosts the managers' frame-stepped routines and survives scene loads. The
/// start-up root takes this role with <see cref="Use"/>; until one does, a plain host object is
/// made on first need.
/// </summary>
public static class RootRoutines
{
    sealed class Host : Behaviour { }

    static Behaviour? _host;

    static RootRoutines() => EngineRuntime.OnReset(() => _host = null);

    public static void Use(Behaviour host) => _host = host;

    public static Behaviour Current
    {
        get
        {
            if (_host.Alive() && _host!.GameObject.ActiveInHierarchy) return _host;
            var go = new GameObject("GameRoot");
            GameObject.DontDestroyOnLoad(go);
            _host = go.AddComponent<Host>();
            return _host;
        }
    }

    public static Routine Start(IEnumerator routine) => Current.StartRoutine(routine);
}
