using Engine.Core;

namespace Core.Mgr;

/// <summary>
/// What the screen manager needs from services that are built elsewhere: the asset loader, the
/// handle release and the memory sweep. Each has a plain
/// default so the manager works on its own; the services replace them when they start.
/// </summary>
public sealed partial class UIMgr
{
    /// <summary>Loads a template by asset key and calls back in a later frame with it and its load handle (null when the key has no asset).</summary>
    public static Action<string, Action<GameObject?, object?>> LoadTemplate { get; set; } = DefaultLoad;

    /// <summary>Releases a template's load handle.</summary>
    public static Action<object?> ReleaseTemplate { get; set; } = _ => { };

    /// <summary>Unloads assets nothing references and collects memory.</summary>
    public static Action ClearMemory { get; set; } = () => GC.Collect();

    static UIMgr() => Engine.Hosting.EngineRuntime.OnReset(ResetSeams);

    public static void ResetSeams()
    {
        LoadTemplate = DefaultLoad;
        ReleaseTemplate = _ => { };
        ClearMemory = () => GC.Collect();
    }

    static void DefaultLoad(string key, Action<GameObject?, object?> done)
    {
        Log.Error($"Asset not found: {key}");
        RoutineHost.Current.StartRoutine(NextFrame(() => done(null, null)));
    }
}
