using Engine.Core;
using Engine.Frames;

namespace Engine.Assets;

/// <summary>
/// The resources built into the game, loaded by name: registered built-ins (materials, fonts) and
/// text files under <see cref="Application.ResourcesPath"/> ("Config/Main" finds
/// "Config/Main.json" or "Config/Main.txt"). A missing name yields nothing and a warning.
/// </summary>
public static class Resources
{
    static readonly Dictionary<string, Func<Transform, object?>> Builtins = new(StringComparer.Ordinal);
    static readonly Dictionary<string, object> Cache = new(StringComparer.Ordinal);
    static readonly string[] TextExtensions = { ".txt", ".json", ".bytes", ".csv", ".xml" };

    static Resources()
    {
        Lifecycle.OnReset(Cache.Clear);
        // The engine's sprite materials, the same shared instances the graphics hand out.
        foreach (var name in Graphics.BuiltinMaterials.Names)
            Register(name, _ => Graphics.BuiltinMaterials.Get(name));
        // The built-in font; the system's font matching finds the closest face it has.
        Register(BuiltinFontName, _ => new Font(BuiltinFontName, "Arial"));
    }

    public const string BuiltinFontName = "Arial.ttf";

    public static void Register(string name, Func<Transform, object?> builder)
    {
        Builtins[name] = builder;
        Cache.Remove(name);
    }

    public static bool Exists(string name) => Builtins.ContainsKey(name) || FindTextFile(name) != null;

    /// <summary>The resource of that name as a T, or null (with a warning) when there is none of that type.</summary>
    public static T? Load<T>(string name) where T : class
    {
        var found = Find(name);
        if (found is T t) return t;
        if (found == null) Log.Warn($"Built-in resource '{name}' not found");
        else Log.Warn($"Built-in resource '{name}' is a {found.GetType().Name}, not a {typeof(T).Name}");
        return null;
    }

    /// <summary>Loads over one frame; the request's asset is empty when the resource is missing or of another type.</summary>
    public static ResourceRequest LoadAsync<T>(string name) where T : class
    {
        var request = new ResourceRequest(name, () => Load<T>(name));
        Operations.Add(request);
        return request;
    }

    static object? Find(string name)
    {
        if (string.IsNullOrEmpty(name)) return null;
        if (Cache.TryGetValue(name, out var cached) && (cached is not EngineObject eo || eo.Alive())) return cached;
        object? made = null;
        if (Builtins.TryGetValue(name, out var build))
        {
            try { made = build(AssetRegistry.Holder); }
            catch (Exception e)
            {
                var inner = AssetBuilderAttribute.Inner(e);
                Log.Error($"Built-in resource '{name}' failed to build: {inner.GetType().Name}: {inner.Message}");
            }
        }
        else if (FindTextFile(name) is { } file)
        {
            try { made = new TextAsset(name, File.ReadAllBytes(file)); }
            catch (IOException e) { Log.Error($"Built-in resource '{name}' could not be read: {e.Message}"); }
        }
        if (made != null) Cache[name] = made;
        return made;
    }

    static string? FindTextFile(string name)
    {
        // Names are relative and stay inside the resources folder.
        if (Path.IsPathRooted(name) || name.Split('/', '\\').Contains("..")) return null;
        var root = Application.ResourcesPath;
        foreach (var ext in TextExtensions)
        {
            var path = Path.Combine(root, name + ext);
            if (File.Exists(path)) return path;
        }
        return null;
    }
}

/// <summary>A built-in resource load that ends in the next frame.</summary>
public sealed class ResourceRequest : AsyncOperation
{
    readonly Func<object?> _load;
    bool _stepped;

    public string Name { get; }
    public object? Asset { get; private set; }

    internal ResourceRequest(string name, Func<object?> load)
    {
        Name = name;
        _load = load;
    }

    protected internal override void Step()
    {
        if (!_stepped) { _stepped = true; Progress = 0.5f; return; }
        Asset = _load();
        Complete(Asset == null ? $"Built-in resource '{Name}' not loaded" : null);
    }
}
