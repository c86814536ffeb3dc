using System.Collections;
using System.Numerics;
using Core.Mgr;
using Engine.Assets;
using Engine.Core;
using Engine.Graphics;
using Engine.Routines;

/// <summary>
/// The one entry point for loading content. Every asynchronous load runs as a routine on the
/// framework's routine host (the start-up root once it runs), reports progress once a frame and hands its result to a callback; a failed load hands an
/// empty result. Whoever takes a load's handle releases it; a load taken without one is held for the module it was made in.
/// </summary>
public class ResMgr
{
    ResMgr() { }

    public const int ScenePriority = 100;

    public static void LoadAssetAsync<T>(string key, Action<T?>? callback = null, Action<float>? progress = null) where T : class =>
        Run(LoadAssetAsync_(key, callback, progress));

    public static void LoadAssetAsync<T>(string key, Action<T?, AssetOperation> callback, Action<float>? progress = null) where T : class =>
        Run(LoadAssetAsync_(key, callback, progress));

    /// <summary>A load whose caller keeps no handle: it is held for the module being played and given back when that module goes.</summary>
    public static IEnumerator LoadAssetAsync_<T>(string key, Action<T?>? callback = null, Action<float>? progress = null) where T : class
    {
        var module = ModuleMgr.Ins.CurModule;
        return LoadAssetAsync_<T>(key, (t, handle) =>
        {
            HoldForVisit(module, handle);
            callback?.Invoke(t);
        }, progress);
    }

    /// <summary>
    /// Keeps a load until <paramref name="module"/> is left, then gives it back, so a level's pictures go
    /// with it (ten roles dressed in one run do not keep ten roles' pictures); what the hub (or the start,
    /// before any module) loads is kept for the run.
    /// </summary>
    public static void HoldForVisit(Core.Base.Module.BaseModule? module, AssetOperation handle)
    {
        if (module == null || module.IsGlobal) return;
        if (module.IsUnloaded) AssetRegistry.Release(handle);
        else module._OnUnload.Add(() => AssetRegistry.Release(handle));
    }

    public static IEnumerator LoadAssetAsync_<T>(string key, Action<T?, AssetOperation>? callback, Action<float>? progress = null) where T : class
    {
        var op = AssetRegistry.LoadAssetAsync<T>(key);
        // The callback runs from the load's completion, not from this routine.
        if (callback != null) op.Completed += _ => callback(op.Result, op);
        return Follow(op, progress, 0);
    }

    public static void InstantiateAsync(object key, Transform? parent, Action<GameObject?>? callback = null, Action<float>? progress = null) =>
        Run(_InstantiateAsync(key, parent, callback, progress));

    public static IEnumerator _InstantiateAsync(object key, Transform? parent, Action<GameObject?>? callback = null, Action<float>? progress = null)
    {
        var op = AssetRegistry.InstantiateAsync(key?.ToString() ?? "", Vector3.Zero, Quaternion.Identity, parent);
        if (callback != null) op.Completed += _ => callback(op.Result);
        return Follow(op, progress, 1);
    }

    public static void LoadSceneAsync(string key, Action<float>? progress = null, Action? done = null, Action? fail = null,
        LoadSceneMode mode = LoadSceneMode.Single, bool activateOnLoad = true) =>
        Run(LoadSceneAsync_(key, progress, done, fail, mode, activateOnLoad));

    public static IEnumerator LoadSceneAsync_(string key, Action<float>? progress = null, Action? done = null, Action? fail = null,
        LoadSceneMode mode = LoadSceneMode.Single, bool activateOnLoad = true)
    {
        var op = SceneManager.LoadSceneAsync(key, mode);
        op.Priority = ScenePriority;
        op.AllowSceneActivation = activateOnLoad;
        while (!op.IsDone)
        {
            progress?.Invoke(op.Progress);
            yield return null;
        }
        yield return null;
        if (op.Error == null) done?.Invoke();
        else
        {
            Log.Error($"Scene load '{key}' failed: {op.Error}");
            fail?.Invoke();
        }
    }

    public static void LoadSprite(string atlasKey, string spriteName, Action<Sprite?>? callback) =>
        Run(LoadSprite_(atlasKey, spriteName, callback));

    /// <summary>A sprite of an atlas by name; empty when the atlas or the sprite is missing.</summary>
    public static IEnumerator LoadSprite_(string atlasKey, string spriteName, Action<Sprite?>? callback)
    {
        yield return LoadAssetAsync_<SpriteAtlas>(atlasKey, atlas => callback?.Invoke(atlas?.GetSprite(spriteName)));
    }

    public static Routine LoadSpriteAtlasAsync(string key, Action<List<Sprite>>? callback) =>
        Run(_LoadSpriteAtlasAsync(key, callback));

    /// <summary>All sprites of an atlas in packing order; an empty list when the atlas is missing.</summary>
    public static IEnumerator _LoadSpriteAtlasAsync(string key, Action<List<Sprite>>? callback)
    {
        yield return LoadAssetAsync_<SpriteAtlas>(key, atlas => callback?.Invoke(atlas?.GetSprites().ToList() ?? new List<Sprite>()));
    }

    /// <summary>
    /// Loads every key of the map and stores each result under its key (empty when it failed); finish
    /// runs once, after the last one. An empty map finishes at once, so no caller waits for ever.
    /// </summary>
    public static void AsyncLoadAllAsset<T>(Dictionary<string, T?> map, Action? finish) where T : class
    {
        var keys = map.Keys.ToList();
        if (keys.Count == 0)
        {
            finish?.Invoke();
            return;
        }
        var arrived = 0;
        foreach (var key in keys)
        {
            LoadAssetAsync<T>(key, result =>
            {
                map[key] = result;
                if (++arrived == map.Count) finish?.Invoke();
            });
        }
    }

    public static T? Load<T>(string name) where T : class => Resources.Load<T>(name);

    public static void LoadAsync<T>(string name, Action<T?>? callback) where T : class => Run(LoadAsync_(name, callback));

    static IEnumerator LoadAsync_<T>(string name, Action<T?>? callback) where T : class
    {
        var request = Resources.LoadAsync<T>(name);
        yield return request;
        callback?.Invoke(request.Asset as T);
    }

    public static void initSD(object _) { }

    /// <summary>Calls the action on the object, then on each descendant, depth-first in child order.</summary>
    public static void ForEachDepthFirst(Transform root, Action<Transform> action)
    {
        action(root);
        for (var i = 0; i < root.ChildCount; i++) ForEachDepthFirst(root.GetChild(i), action);
    }

    /// <summary>Reports progress once a frame until the operation is done, then waits the given extra frames.</summary>
    static IEnumerator Follow(AsyncOperation op, Action<float>? progress, int extraFrames)
    {
        while (!op.IsDone)
        {
            progress?.Invoke(op.Progress);
            yield return null;
        }
        for (var i = 0; i < extraFrames; i++) yield return null;
    }

    static Routine Run(IEnumerator routine) => RoutineHost.Current.StartRoutine(routine);
}

/// <summary>Kept for the asset-package loader the game once had; it has no members.</summary>
public class AssetBundleLoader { }
