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

    /// <summary>Waits up to <paramref name="waitFrames"/> for the level, then lets it run <paramref name="settleFrames"/> more.</summary>
    public CareBench(int role, Func<bool> loaded, int waitFrames = 600, int settleFrames = 60)
    {
        Log.ToConsole = false;
        _dir = Path.Combine(Path.GetTempPath(), "murmel-bench-" + Guid.NewGuid().ToString("N")[..8]);
        Host = new HeadlessHost(_dir, 720, 1280, null, GameSetup.Identity);
        GameSetup.Boot();
        Host.RunFrames(300);
        ModuleMgr.Ins.LoadCareModule(role);
        for (var i = 0; i < waitFrames && !loaded(); i++) Host.RunFrame();
        Host.RunFrames(settleFrames);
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
