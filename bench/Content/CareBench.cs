using Core.Mgr;
using Engine.Core;
using Engine.Hosting;
using Game;

namespace Bench.Content;

/// <summary>A headless game at 720 x 1280 in a throw-away data folder, booted to the hub and into one care level.</summary>
public sealed class CareBench
{
    public HeadlessHost Host { get; }
    readonly string _dir;

    public CareBench(int role, Func<bool> loaded)
    {
        Log.ToConsole = false;
        _dir = Path.Combine(Path.GetTempPath(), "murmel-bench-" + Guid.NewGuid().ToString("N")[..8]);
        Host = new HeadlessHost(_dir, 720, 1280, null, GameSetup.Identity);
        GameSetup.Boot();
        Host.RunFrames(300);
        ModuleMgr.Ins.LoadCareModule(role);
        for (var i = 0; i < 600 && !loaded(); i++) Host.RunFrame();
        Host.RunFrames(60);
    }

    /// <summary>Builds a scene root as the module switch does and throws it away; its child count, so nothing is optimised out.</summary>
    public static int BuildAndDrop(Func<GameObject> build)
    {
        var built = build();
        var n = built.Transform.ChildCount;
        GameObject.DestroyImmediate(built);
        return n;
    }

    public void Cleanup()
    {
        EngineRuntime.Quit();
        try { Directory.Delete(_dir, true); } catch (IOException) { }
    }
}
