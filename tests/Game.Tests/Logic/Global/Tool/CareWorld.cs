using System.Numerics;
using System.Runtime.CompilerServices;
using Core.Base.Module;
using Core.Mgr;
using Engine.Assets;
using Engine.Core;
using Engine.Frames;
using Engine.Graphics;
using Engine.Hosting;
using Game.Desktop.Sdk;
using Game.Tests.Ads;
using Game.Tests.UI;
using Global;
using Logic.Global;

namespace Game.Tests.Logic.Global.Tool;

/// <summary>A sceneless level: loading it only makes it current, so tests run its steps without a scene.</summary>
[Module(CareWorld.Scene, ModuleType.InCare)]
public sealed class StepTestModule : BaseModule
{
    public override void OnLoad(ModuleAttribute moduleAttribute, ITuple? tuple) => _moduleAttribute = moduleAttribute;
}

/// <summary>A tool that writes what happens to it into the world's trace.</summary>
public class TracingTool : BaseTool
{
    public override void OnInit()
    {
        base.OnInit();
        CareWorld.Trace.Add($"init {Name} @{Time.FrameCount}");
        this.RegHandler(EStep.OnStartNextStep, OwnNext);
    }

    void OwnNext(ITuple? payload) => CareWorld.Trace.Add($"own next {Name} destroyed={IsDestroyed}");

    public override void UnloadTool()
    {
        CareWorld.Trace.Add($"unload {Name}");
        base.UnloadTool();
    }
}

/// <summary>
/// A headless game around the care framework: the real services and ads, the screens' root with
/// held templates, the game camera (size 5 over 540 by 960), the dashed outline, and a sceneless
/// level module current, whose tools are registered by name.
/// </summary>
public sealed class CareWorld : IDisposable
{
    public const string Scene = "StepTest";
    public static readonly List<string> Trace = new();

    readonly AdFixture _ads;
    public HeldLoader Screens { get; }
    public GameCamera Camera { get; }
    public TestDriver Driver => _ads.Driver;
    public BaseModule Module => ModuleMgr.Ins.CurModule!;

    public CareWorld(Action<ConfigModel>? configure = null)
    {
        Trace.Clear();
        _ads = new AdFixture(SimulatedAdMode.Normal, configure, () => ModuleMgr.Ins.LoadModule<StepTestModule>());
        Screens = new HeldLoader();
        var root = new GameObject("GameRoot");
        var camGo = GameObject.Create("GameCamera", root.Transform);
        camGo.Tag = "MainCamera";
        camGo.Transform.LocalPosition = new Vector3(0, 0, -10);
        camGo.AddComponent<Engine.Graphics.Camera>().OrthographicSize = 5f;
        Camera = camGo.AddComponent<GameCamera>();
        Glamo.Scripts.DotLine.Create(root.Transform, Color.White);
        Driver.RunFrame();
    }

    /// <summary>Registers a tool asset of this level under its step name.</summary>
    public static void RegisterTool<T>(string name, Action<GameObject>? build = null) where T : BaseTool, new() =>
        AssetRegistry.Register(Scene + "Prefab/Tool/" + name + ".prefab", holder =>
        {
            var go = GameObject.Create(name, holder);
            go.AddComponent<SpriteRenderer>().Sprite = Sprite.Create(Texture2D.Solid(100, 100, Color.White, name), 100, name);
            go.AddComponent<T>();
            build?.Invoke(go);
            return go;
        });

    public T Tool<T>(string name = "Tool") where T : BaseTool, new()
    {
        var go = new GameObject(name);
        go.AddComponent<SpriteRenderer>().Sprite = Sprite.Create(Texture2D.Solid(100, 100, Color.White, name), 100, name);
        var tool = go.AddComponent<T>();
        tool.OnInit();
        return tool;
    }

    public Vector3 ScreenPointOf(float x, float y) => new(Camera.GetPos(x, y), 0);

    public void Dispose() => _ads.Dispose();
}
