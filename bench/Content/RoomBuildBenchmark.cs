using BenchmarkDotNet.Attributes;
using Engine.Core;
using Engine.Hosting;
using Game.Content.ZhuangXiu;
using Logic.ZhuangXiu;

namespace Bench.Content;

/// <summary>
/// Loading a decoration room as the scene does: the template built (its pictures drawn the first time,
/// kept afterwards), an instance made and woken, and every route restored as bought out. The module
/// switch budget is 300 ms.
/// </summary>
[MemoryDiagnoser]
public class RoomBuildBenchmark
{
    HeadlessHost _host = null!;
    string _dir = "";
    GameObject _holder = null!;

    [Params(1, 4)]
    public int Room;

    [GlobalSetup]
    public void Setup()
    {
        Log.ToConsole = false;
        _dir = Path.Combine(Path.GetTempPath(), "murmel-bench-" + Guid.NewGuid().ToString("N")[..8]);
        _host = new HeadlessHost(_dir);
        _holder = new GameObject("holder");
        _holder.SetActive(false);
        Load();
    }

    [IterationSetup(Target = nameof(FirstLoad))]
    public void Forget() => RoomTemplates.ForgetPictures();

    [Benchmark(Description = "load a room, every picture drawn")]
    public int FirstLoad() => Load();

    [Benchmark(Description = "load a room, pictures already drawn")]
    public int AgainLoad() => Load();

    int Load()
    {
        var template = RoomTemplates.BuildRoom(_holder.Transform, Room);
        var room = GameObject.Instantiate(template, null);
        var ctrl = room.GetComponent<RoomCtrl>()!;
        var routes = Enumerable.Range(0, 3).Select(r => ctrl.mFurniture.Where(f => f.Name.Length > 0).Take(1).Select(f => new ZhuangXiuData { resourceName = f.Name }).ToList()).ToList();
        RoomFurnishing.Restore(ctrl, RoomFurnishing.ByName(ctrl), routes, new[] { 2, 2, 2 });
        var n = ctrl.mFurniture.Count;
        GameObject.DestroyImmediate(room);
        GameObject.DestroyImmediate(template);
        return n;
    }

    [GlobalCleanup]
    public void Cleanup()
    {
        EngineRuntime.Quit();
        try { Directory.Delete(_dir, true); } catch (IOException) { }
    }
}
