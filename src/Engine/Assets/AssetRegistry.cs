using System.Numerics;
using Engine.Core;

namespace Engine.Assets;

/// <summary>
/// Every asset of the game, keyed: a key maps to its builder, a loaded asset is kept with a count
/// of the handles and instances that use it, and whatever nothing uses can be unloaded. Loads take
/// at least one frame and report their fraction complete. An unknown key or a failing builder is
/// logged with the key and the load hands back an empty result.
/// </summary>
public static class AssetRegistry
{
    sealed class Loaded
    {
        public required object Asset;
        public int Refs;
    }

    static readonly Dictionary<string, Func<Transform, object?>> Builders = new(StringComparer.Ordinal);
    static readonly Dictionary<string, Loaded> LoadedAssets = new(StringComparer.Ordinal);
    static readonly List<(GameObject instance, string key)> Instances = new();
    static GameObject? _holder;

    static AssetRegistry()
    {
        Lifecycle.OnReset(Reset);
        Lifecycle.OnSceneLeft(ForgetDeadInstances);
    }

    // Copies that went with their scene without being released give their template's reference back,
    // and are no longer kept alive by this list.
    static void ForgetDeadInstances()
    {
        for (var i = Instances.Count - 1; i >= 0; i--)
        {
            if (Instances[i].instance.Alive()) continue;
            var key = Instances[i].key;
            Instances.RemoveAt(i);
            Unref(key);
        }
    }

    /// <summary>Forgets loaded assets and instances; registrations stay, like the scene builders.</summary>
    internal static void Reset()
    {
        LoadedAssets.Clear();
        Instances.Clear();
        _holder = null;
    }

    public static void Register(string key, Func<Transform, object?> builder) => Builders[key] = builder;

    /// <summary>Takes a key's builder away (a test's stand-in, once the test is over); false when it had none.</summary>
    public static bool Unregister(string key) => Builders.Remove(key);
    public static void Register(string key, Func<object?> builder) => Builders[key] = _ => builder();
    public static bool IsRegistered(string key) => Builders.ContainsKey(key);
    public static IEnumerable<string> Keys => Builders.Keys;

    public static bool IsLoaded(string key) => LoadedAssets.ContainsKey(key);
    public static int RefCount(string key) => LoadedAssets.TryGetValue(key, out var l) ? l.Refs : 0;

    /// <summary>The inactive object under which object templates live, kept across scene loads.</summary>
    internal static Transform Holder
    {
        get
        {
            if (!_holder.Alive())
            {
                _holder = new GameObject("[Assets]");
                _holder.SetActive(false);
                GameObject.DontDestroyOnLoad(_holder);
            }
            return _holder!.Transform;
        }
    }

    public static AssetOperation<T> LoadAssetAsync<T>(string key) where T : class
    {
        var op = new AssetOperation<T>(key);
        Operations.Add(op);
        return op;
    }

    /// <summary>Makes a copy of the template at key at a world position and rotation under a parent.</summary>
    public static InstantiateOperation InstantiateAsync(string key, Vector3 position, Quaternion rotation, Transform? parent)
    {
        var op = new InstantiateOperation(key, position, rotation, parent);
        Operations.Add(op);
        return op;
    }

    /// <summary>Gives back what a load handle holds (an instance handle destroys its instance). A handle given back twice is ignored.</summary>
    public static void Release(AssetOperation? handle)
    {
        if (handle == null) return;
        if (handle is InstantiateOperation io)
        {
            ReleaseInstance(io.Result);
            return;
        }
        if (!handle.HoldsReference)
        {
            if (handle.Released) Log.Warn($"Asset handle of '{handle.Key}' released twice");
            return;
        }
        handle.MarkReleased();
        Unref(handle.Key);
    }

    /// <summary>Destroys an instance made by <see cref="InstantiateAsync"/>; false when it was not made here.</summary>
    public static bool ReleaseInstance(GameObject? instance)
    {
        if (instance == null) return false;
        var i = Instances.FindIndex(e => ReferenceEquals(e.instance, instance));
        if (i < 0) return false;
        var key = Instances[i].key;
        Instances.RemoveAt(i);
        EngineObject.Destroy(instance);
        Unref(key);
        return true;
    }

    /// <summary>Unloads every loaded asset that no handle and no living instance uses; returns how many.</summary>
    public static int UnloadUnusedAssets()
    {
        ForgetDeadInstances();
        var unused = LoadedAssets.Where(kv => kv.Value.Refs <= 0).Select(kv => kv.Key).ToArray();
        foreach (var key in unused)
        {
            if (LoadedAssets[key].Asset is EngineObject eo) EngineObject.Destroy(eo);
            LoadedAssets.Remove(key);
        }
        return unused.Length;
    }

    static void Unref(string key)
    {
        if (LoadedAssets.TryGetValue(key, out var l) && l.Refs > 0) l.Refs--;
    }

    /// <summary>The asset at key with one more reference, building it on first use; null (logged) when it cannot be had.</summary>
    internal static object? Acquire(string key)
    {
        if (LoadedAssets.TryGetValue(key, out var loaded))
        {
            if (loaded.Asset is not EngineObject eo || eo.Alive())
            {
                loaded.Refs++;
                return loaded.Asset;
            }
            LoadedAssets.Remove(key); // destroyed behind our back: build it again
        }
        if (!Builders.TryGetValue(key, out var build))
        {
            Log.Error($"Asset '{key}' is not registered");
            return null;
        }
        object? asset;
        Art.ArtPlan.Begin(ArtPlanName(key));
        try { asset = build(Holder); }
        catch (Exception e)
        {
            var inner = AssetBuilderAttribute.Inner(e);
            Log.Error($"Asset '{key}' failed to build: {inner.GetType().Name}: {inner.Message}");
            return null;
        }
        finally { Art.ArtPlan.End(ArtPlanName(key)); }
        if (asset == null)
        {
            Log.Error($"Asset '{key}' was built empty");
            return null;
        }
        if (asset is GameObject go && go.Transform.Root != Holder)
        {
            Log.Warn($"Template '{key}' was not built under the asset holder; moved there");
            go.Transform.Root.SetParent(Holder, false);
        }
        LoadedAssets[key] = new Loaded { Asset = asset, Refs = 1 };
        return asset;
    }

    internal static void ReleaseOne(string key) => Unref(key);

    /// <summary>The pictures an asset's build will draw, for a load that comes before the asset has a plan (see <see cref="Art.ArtPlan.Expect"/>).</summary>
    public static void ExpectArt(string key, IReadOnlyList<Art.ArtPlan.Recipe> recipes) => Art.ArtPlan.Expect(ArtPlanName(key), recipes);

    /// <summary>The art plan of an asset's build: the pictures it drew last time, drawn ahead while its load waits.</summary>
    internal static string ArtPlanName(string key) => "asset:" + key;

    internal static void Track(GameObject instance, string key) => Instances.Add((instance, key));
}
