using System.Reflection;
using Engine.Assets;
using Engine.Core;
using Engine.Frames;
using Engine.Hosting;
using Game.Content.Scenes;

namespace Game;

/// <summary>The composition root, shared by the program and the tests: what the game is made of and where it starts.</summary>
public static class GameSetup
{
    /// <summary>Assemblies whose frame systems and draw passes the engine should create.</summary>
    public static IEnumerable<Assembly> Assemblies => new[] { typeof(GameSetup).Assembly };

    public static string StartScene { get; set; } = MainScene.Name;

    /// <summary>Called once the engine has booted: settings, content, then (unless a test wants the services alone) the first scene.</summary>
    public static void Boot(bool loadStartScene = true)
    {
        Application.Version = typeof(GameSetup).Assembly.GetName().Version?.ToString(3) ?? "1.0.0";
        Settings.Load(Application.PersistentDataPath);
        var (assets, resources, scenes) = AssetBuilderAttribute.RegisterAll(typeof(GameSetup).Assembly);
        Desktop.Sdk.DesktopNative.Install();
        TuvoSDK.SDKManager.Create();
        Log.Info($"Content: {assets} assets, {resources} built-in resources, {scenes} scenes registered; data in {Application.PersistentDataPath}");
        if (loadStartScene) SceneManager.LoadScene(StartScene);
    }
}
