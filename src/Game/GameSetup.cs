using Engine.Assets;
using Engine.Core;
using Engine.Frames;
using Engine.Graphics;
using Engine.Hosting;
using Engine.UI;
using Game.Content.Scenes;
using Game.Desktop.Native;
using Game.Desktop.Sdk;

namespace Game;

/// <summary>The composition root, shared by the program and the tests: what the game is made of and where it starts.</summary>
public static class GameSetup
{
    /// <summary>Who the hosts run: the game's names, and its own parts of every frame.</summary>
    public static readonly HostIdentity Identity = new()
    {
        Title = "Murmel Salon",
        AppId = "com.murmel.salon",
        DataFolderName = "Murmel",
        SettingsPrefix = "MURMEL_",
        TestFolderPrefix = "murmel-test-",
        WidestAspect = 1080f / 1920f, // the portrait layout every screen is made on
        Backdrop = Content.Palette.Cream, // the splash's ground, so its art arrives on its own colour
        Extend = AddToEngine,
        Prepare = () => Parallel.Invoke(
            () => AssetBuilderAttribute.Prescan(typeof(GameSetup).Assembly),
            Content.Audio.Music.PrepareBgm,
            TuvoSDK.PropertyList.Prepare),
    };

    /// <summary>The game's frame systems and draw passes, in their places among the engine's, and its sorting layers.</summary>
    static void AddToEngine(FrameLoop loop)
    {
        foreach (var layer in new[] { "Role", "Tool", "Effect" }) SortingLayers.Add(layer, below: SortingLayers.Top);

        var ads = new SimulatedAdOverlay();
        loop.AddBefore<UIPointer>(FramePhase.Input, ads)   // a showing ad owns the pointer before the UI sees it
            .Add(FramePhase.Input, new NativeMessagePump()) // native answers arrive before the behaviours update
            .AddPass(ads)                                   // ads and the banner over the game's canvases
            .AddPass(new Core.Mgrs.GUITestOverlay());       // the tester's overlay over everything
    }

    public static string StartScene { get; set; } = SplashScene.Name;

    /// <summary>Called once the engine has booted: settings, content, then (unless a test wants the services alone) the first scene.</summary>
    public static void Boot(bool loadStartScene = true)
    {
        Application.Version = typeof(GameSetup).Assembly.GetName().Version?.ToString(3) ?? "1.0.0";
        Settings.Load(Application.PersistentDataPath);
        // Whole configuration texts and tables are logged at the debug level, written out only on request.
        Log.ConsoleLevel = Settings.Current.GetBool("log.debug", false) ? LogLevel.Debug : LogLevel.Info;
        var (assets, resources, scenes) = AssetBuilderAttribute.RegisterAll(typeof(GameSetup).Assembly);
        Desktop.Sdk.DesktopNative.Install();
        TuvoSDK.SDKManager.Create();
        Logic.Global.GameLayers.Name();
        var levels = Content.MiniGameLevels.LevelFiles.RegisterAll();
        Content.MaoZhan.FeltDataFiles.RegisterAll();
        Content.MaoZhan.FeltModelPrefabs.RegisterAll();
        Log.Info($"Content: {assets} assets, {levels} mini-game levels, {resources} built-in resources, {scenes} scenes registered; data in {Application.PersistentDataPath}");
        // A start is watched up to the hub's first interactive frame (a new player's start runs into level 1's entry instead).
        FrameStats.Watch("start", 600, until: "home_interactive");
        if (loadStartScene) SceneManager.LoadScene(StartScene);
    }
}
