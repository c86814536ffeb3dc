namespace Engine.Core;

/// <summary>
/// The reset and quit hooks of subsystems with static state. It sits this low so that any subsystem
/// can register without knowing the hosts that run the hooks.
/// </summary>
public static class Lifecycle
{
    static readonly List<Action> ResetHooks = new();
    static readonly List<Action> QuitHooks = new();
    static readonly List<Action> SceneLeftHooks = new();

    /// <summary>Subsystems with static state register a reset here (once, from a static constructor).</summary>
    public static void OnReset(Action reset)
    {
        lock (ResetHooks) ResetHooks.Add(reset);
    }

    /// <summary>Subsystems that must finish something when the game quits (write pending data) register it here, once.</summary>
    public static void OnQuit(Action quit)
    {
        lock (QuitHooks) QuitHooks.Add(quit);
    }

    /// <summary>
    /// Subsystems that remember objects of a scene register here (once) to forget those the scene left
    /// behind: run after a scene switch has marked the old scenes' objects destroyed.
    /// </summary>
    public static void OnSceneLeft(Action forget)
    {
        lock (SceneLeftHooks) SceneLeftHooks.Add(forget);
    }

    public static void RunSceneLeft() => RunAll(SceneLeftHooks, "Scene left");

    /// <summary>Runs every reset hook; one that throws is logged and the others still run.</summary>
    public static void RunResets() => RunAll(ResetHooks, "Engine reset");

    /// <summary>Runs every quit hook; one that throws is logged and the others still run.</summary>
    public static void RunQuits() => RunAll(QuitHooks, "Engine quit");

    static void RunAll(List<Action> list, string what)
    {
        Action[] hooks;
        lock (list) hooks = list.ToArray();
        foreach (var h in hooks)
        {
            try { h(); }
            catch (Exception e) { Log.Exception(e, what); }
        }
    }
}
