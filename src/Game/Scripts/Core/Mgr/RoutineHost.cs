using Engine.Core;
using Engine.Hosting;

namespace Core.Mgr;

/// <summary>
/// The behaviour on which the framework's own frame-stepped routines run (timers, event waits). It
/// lives on an object kept across scene loads, so those routines outlive every scene. The start-up
/// root takes the role over with <see cref="Use"/>; until then a host object of its own is made on demand.
/// </summary>
public sealed class RoutineHost : Behaviour
{
    public const string ObjectName = "CoreRoutineHost";
    static Behaviour? _host;

    static RoutineHost() => Lifecycle.OnReset(() => _host = null);

    /// <summary>The host of this run, made when first needed.</summary>
    public static Behaviour Current
    {
        get
        {
            if (_host.Alive()) return _host!;
            var go = new GameObject(ObjectName);
            GameObject.DontDestroyOnLoad(go);
            return _host = go.AddComponent<RoutineHost>();
        }
    }

    /// <summary>The host while one is alive, without making one.</summary>
    public static Behaviour? Existing => _host.Alive() ? _host : null;

    /// <summary>Hands the role to another behaviour that survives scene loads (the start-up root).</summary>
    public static void Use(Behaviour host) => _host = host;
}
