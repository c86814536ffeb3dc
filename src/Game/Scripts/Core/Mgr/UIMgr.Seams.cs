using Engine.Assets;
using Engine.Core;

namespace Core.Mgr;

/// <summary>
/// How the screen manager loads and gives back templates. By default templates
/// come from the asset registry through the content loading service; tests may hold loads back.
/// </summary>
public sealed partial class UIMgr
{
    /// <summary>Loads a template by asset key and calls back in a later frame with it and its load handle (null when the key has no asset).</summary>
    public static Action<string, Action<GameObject?, object?>> LoadTemplate { get; set; } = DefaultLoad;

    /// <summary>Gives back a template's load handle.</summary>
    public static Action<object?> ReleaseTemplate { get; set; } = DefaultRelease;

    static UIMgr() => Engine.Core.Lifecycle.OnReset(ResetSeams);

    public static void ResetSeams()
    {
        LoadTemplate = DefaultLoad;
        ReleaseTemplate = DefaultRelease;
    }

    static void DefaultLoad(string key, Action<GameObject?, object?> done) =>
        ResMgr.LoadAssetAsync<GameObject>(key, (template, handle) => done(template, handle));

    static void DefaultRelease(object? handle) => AssetRegistry.Release(handle as AssetOperation);
}
