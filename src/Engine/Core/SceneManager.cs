namespace Engine.Core;

public enum LoadSceneMode { Single, Additive }

/// <summary>
/// Scenes are builders registered under their names. A single-mode load destroys the objects of
/// the loaded scenes (except those kept across loads) and builds the new one.
/// </summary>
public static class SceneManager
{
    public const string EmptySceneName = "Empty";
    const string PersistentName = "DontDestroyOnLoad";

    static readonly Dictionary<string, Action<Scene>> Builders = new(StringComparer.Ordinal);
    static readonly List<Scene> Loaded = new();
    static Scene? _active;
    static Scene? _persistent;

    public static event Action<Scene, LoadSceneMode>? SceneLoaded;

    public static Scene ActiveScene => _active ??= CreateInitialScene();
    public static IReadOnlyList<Scene> LoadedScenes => Loaded;

    static Scene CreateInitialScene()
    {
        var s = new Scene("Boot") { IsLoaded = true };
        Loaded.Add(s);
        return s;
    }

    internal static Scene Persistent => _persistent ??= new Scene(PersistentName) { IsLoaded = true };

    public static void Reset()
    {
        Loaded.Clear();
        _active = null;
        _persistent = null;
        SceneLoaded = null;
    }

    public static void Register(string name, Action<Scene> builder) => Builders[name] = builder;
    public static bool IsRegistered(string name) => name == EmptySceneName || Builders.ContainsKey(name);
    public static IEnumerable<string> RegisteredNames => Builders.Keys;

    /// <summary>The assembly whose code builds the scene; null for the empty scene or an unknown name.</summary>
    internal static System.Reflection.Assembly? BuilderAssembly(string name) =>
        Builders.TryGetValue(name, out var builder) ? builder.Method.DeclaringType?.Assembly : null;

    public static Scene? GetSceneByName(string name) => Loaded.FirstOrDefault(s => s.Name == name);

    /// <summary>Loads a scene over at least one frame. Progress holds at 0.9 while activation is not allowed.</summary>
    public static SceneLoadOperation LoadSceneAsync(string name, LoadSceneMode mode = LoadSceneMode.Single)
    {
        var op = new SceneLoadOperation(name, mode);
        Operations.Add(op);
        return op;
    }

    /// <summary>Loads a scene now. Objects of the old scene are destroyed at the end of the frame.</summary>
    public static Scene? LoadScene(string name, LoadSceneMode mode = LoadSceneMode.Single) => Activate(name, mode, out _);

    internal static Scene? Activate(string name, LoadSceneMode mode, out string? error)
    {
        error = null;
        Action<Scene>? builder = null;
        if (name != EmptySceneName && !Builders.TryGetValue(name, out builder))
        {
            error = $"Scene '{name}' is not registered";
            Log.Error(error);
            return null;
        }
        if (mode == LoadSceneMode.Single)
        {
            foreach (var s in Loaded.ToArray())
            {
                foreach (var root in s.Roots.ToArray()) EngineObject.Destroy(root);
                s.IsLoaded = false;
            }
            Loaded.Clear();
            Lifecycle.RunSceneLeft();
        }
        var scene = new Scene(name);
        Loaded.Add(scene);
        var previous = _active;
        _active = scene;
        Art.ArtPlan.Begin(ArtPlanName(name));
        try
        {
            builder?.Invoke(scene);
        }
        catch (Exception e)
        {
            Log.Exception(e, $"Building scene '{name}'");
            error = $"Scene '{name}' failed to build: {e.Message}";
            if (mode == LoadSceneMode.Additive) _active = previous;
        }
        finally { Art.ArtPlan.End(ArtPlanName(name)); }
        scene.IsLoaded = true;
        try { SceneLoaded?.Invoke(scene, mode); }
        catch (Exception e) { Log.Exception(e, "Scene loaded listener"); }
        return scene;
    }

    /// <summary>The art plan of a scene's build: the pictures it drew last time, drawn ahead while its load waits.</summary>
    internal static string ArtPlanName(string scene) => "scene:" + scene;

    public static void SetActiveScene(Scene scene)
    {
        if (scene.IsLoaded) _active = scene;
    }

    /// <summary>Unloads an additive scene: its objects are destroyed at the end of the frame.</summary>
    public static void UnloadScene(Scene scene)
    {
        foreach (var root in scene.Roots.ToArray()) EngineObject.Destroy(root);
        scene.IsLoaded = false;
        Loaded.Remove(scene);
        if (_active == scene) _active = Loaded.LastOrDefault();
        Lifecycle.RunSceneLeft();
    }

    internal static void AdoptRoot(GameObject go, Scene? keep)
    {
        var scene = keep ?? go.Scene ?? ActiveScene;
        if (go.Scene != null && go.Scene != scene) go.Scene.RemoveRoot(go);
        go.SetSceneRecursive(scene);
        scene.AddRoot(go);
    }

    internal static void MoveToPersistent(GameObject root)
    {
        if (root.Scene == Persistent) return;
        root.Scene?.RemoveRoot(root);
        root.SetSceneRecursive(Persistent);
        Persistent.AddRoot(root);
    }

    public static bool IsPersistent(GameObject go) => go.Scene == _persistent && _persistent != null;
}

/// <summary>A scene load stepped once a frame: it reports progress and activates when allowed.</summary>
public sealed class SceneLoadOperation : AsyncOperation
{
    int _frames;
    Art.ArtPlan.Ahead? _art;
    Task? _code;
    readonly System.Diagnostics.Stopwatch _waiting = new();

    // A share of a frame, so the loading screen still moves while the pictures go up.
    const double UploadBudgetMs = 8;

    public string SceneName { get; }
    public LoadSceneMode Mode { get; }
    public Scene? Scene { get; private set; }

    internal SceneLoadOperation(string name, LoadSceneMode mode)
    {
        SceneName = name;
        Mode = mode;
    }

    protected internal override void Step()
    {
        _frames++;
        if (!SceneManager.IsRegistered(SceneName))
        {
            Log.Error($"Scene '{SceneName}' is not registered");
            Complete($"Scene '{SceneName}' is not registered");
            return;
        }
        // The first frame only reports progress, so a load always spans at least one frame.
        if (_frames == 1)
        {
            Progress = 0.5f;
            // The scene's pictures are drawn and its code compiled on workers meanwhile, so its build frame
            // only puts it together.
            _art = Art.ArtPlan.Start(SceneManager.ArtPlanName(SceneName));
            _code = CodeWarmup.Start(SceneName, SceneManager.BuilderAssembly(SceneName));
            _waiting.Start();
            return;
        }
        var compiling = _code is { IsCompleted: false } && _waiting.Elapsed.TotalSeconds < CodeWarmup.MaxWaitSeconds;
        if (_art is { Holding: true } || compiling)
        {
            var waited = Math.Max(_art?.Waited ?? 0, (float)Math.Min(1, _waiting.Elapsed.TotalSeconds / CodeWarmup.MaxWaitSeconds));
            Progress = 0.5f + 0.4f * waited;
            _art?.Upload(UploadBudgetMs);
            return;
        }
        // What is drawn is uploaded before the build, a few pictures a frame, within the same longest wait.
        if (_art != null && _art.Upload(UploadBudgetMs) && _art.Waited < 1)
        {
            Progress = 0.5f + 0.4f * _art.Waited;
            return;
        }
        Progress = 0.9f;
        if (!AllowSceneActivation) return;
        string? error;
        try { Scene = SceneManager.Activate(SceneName, Mode, out error); }
        finally { _art?.Release(); _art = null; }
        Complete(error);
    }
}
