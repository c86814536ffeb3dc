using System.Numerics;
using Core.Mgr;
using Core.Mgr.Localize;
using Engine.Core;
using Engine.Graphics;
using Logic.Global;
using TuvoSDK;

namespace Game.Content.Scenes;

/// <summary>
/// The first scene of the game: the start-up root with the scene singletons under it (kept across
/// scene loads from the end of start-up on), and the splash picture that home replaces.
/// </summary>
public static class MainScene
{
    public const string Name = "Main";

    [SceneBuilder(Name)]
    static void Build(Scene scene)
    {
        var root = new GameObject("GameRoot");
        var camGo = GameObject.Create("GameCamera", root.Transform);
        camGo.Tag = "MainCamera";
        camGo.Transform.LocalPosition = new Vector3(0, 0, -10);
        var cam = camGo.AddComponent<Camera>();
        cam.OrthographicSize = 12f;
        cam.BackgroundColor = Palette.Cream;
        camGo.AddComponent<GameCamera>().gameCamera = cam;

        UIRootBuilder.Build();
        GameObject.Create("LocalizeMgr", root.Transform).AddComponent<LocalizeMgr>();
        GameObject.Create("CaptureTool", root.Transform).AddComponent<CaptureTool>();
        GameObject.Create("InputMgr", root.Transform).AddComponent<InputMgr>();
        GameObject.Create("AntiAddictionMgr", root.Transform).AddComponent<AntiAddictionMgr>();
        GameObject.Create("Debuger", root.Transform).AddComponent<Debuger>();
        GameObject.Create("GUITestMgr", root.Transform).AddComponent<Core.Mgrs.GUITestMgr>();
        // The decorated room the home screen may show behind itself, drawn by the game camera.
        GameObject.Create("ZhXHome", root.Transform).AddComponent<Logic.ZhuangXiu.ZhXHomeCtrl>();
        global::Glamo.Scripts.DotLine.Create(root.Transform, Palette.PinkDeep);
        var bridge = SDKManager.instance != null ? SDKManager.instance.GameObject : SDKManager.Create().GameObject;
        if (bridge.GetComponent<PluginMgr>() == null) bridge.AddComponent<PluginMgr>();

        BuildSplashImage();
        root.AddComponent<GameRoot>();
    }

    /// <summary>The picture shown until the first screen is open; the global module removes it.</summary>
    static void BuildSplashImage()
    {
        var splash = new GameObject("SplashImage");
        var logo = GameObject.Create("Logo", splash.Transform);
        logo.AddComponent<SpriteRenderer>().Sprite = GameArt.Sprite("Splash/logo", 640);
        logo.Transform.LocalPosition = new Vector3(0, 1.5f, 0);
    }
}
