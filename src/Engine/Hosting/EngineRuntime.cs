using System.Reflection;
using Engine.Core;
using Engine.Frames;
using Engine.Graphics;
using Engine.Input;
using Engine.Routines;

namespace Engine.Hosting;

/// <summary>
/// Brings the engine's shared state to a clean start and builds the frame loop. Hosts call it once
/// at start-up; tests call it for every fresh game.
/// </summary>
public static class EngineRuntime
{
    static readonly List<Action> ResetHooks = new();
    static readonly List<Action> QuitHooks = new();

    public static FrameLoop? Loop { get; private set; }

    /// <summary>Subsystems with static state register a reset here (once, from a static constructor).</summary>
    public static void OnReset(Action reset)
    {
        lock (ResetHooks) ResetHooks.Add(reset);
    }

    public static FrameLoop Boot(IClock clock, IInputSource input, string dataDir, IEnumerable<Assembly>? extraAssemblies = null)
    {
        World.Reset();
        SceneManager.Reset();
        Operations.Reset();
        RoutineRunner.Reset();
        RenderPipeline.Reset();
        GameInput.Reset();
        Application.Reset();
        Time.Reset(clock);
        Action[] hooks;
        lock (ResetHooks) hooks = ResetHooks.ToArray();
        foreach (var h in hooks)
        {
            try { h(); }
            catch (Exception e) { Log.Exception(e, "Engine reset"); }
        }

        Directory.CreateDirectory(dataDir);
        Application.PersistentDataPath = dataDir;

        var assemblies = new List<Assembly> { typeof(EngineRuntime).Assembly };
        if (extraAssemblies != null) assemblies.AddRange(extraAssemblies);
        var (systems, passes) = FrameLoop.Discover(assemblies);
        Loop = new FrameLoop(input, systems, passes);
        return Loop;
    }

    /// <summary>Subsystems that must finish something when the game quits (write pending data) register it here, once.</summary>
    public static void OnQuit(Action quit)
    {
        lock (QuitHooks) QuitHooks.Add(quit);
    }

    /// <summary>Tells every behaviour that the application quits, then runs the quit hooks.</summary>
    public static void Quit()
    {
        World.BroadcastQuit();
        Action[] hooks;
        lock (QuitHooks) hooks = QuitHooks.ToArray();
        foreach (var h in hooks)
        {
            try { h(); }
            catch (Exception e) { Log.Exception(e, "Engine quit"); }
        }
    }
}
