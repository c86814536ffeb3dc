using System.Numerics;
using BenchmarkDotNet.Attributes;
using Engine.Core;
using Engine.Graphics;
using Engine.Hosting;
using Engine.Physics3D;
using Game;
using Game.Content.MaoZhan;
using Logic.LittleGame.MaoZhan.Poke;

namespace Bench.Content;

/// <summary>
/// One frame of holding the needle on the largest wool shell of the shipped toys: every vertex felted
/// toward its part, the mesh's positions, colours and normals handed over again, and the ray against
/// the convex collider that the next poke starts with (which rebuilds it from the rewritten mesh).
/// Budget: a part of DESIGN.md's 4 ms frame.
/// </summary>
[MemoryDiagnoser]
public class FeltPokeBenchmark
{
    HeadlessHost _host = null!;
    string _dir = "";
    MeshDeformer _deformer = null!;
    readonly RaycastHit[] _hits = new RaycastHit[MeshDeformerInput.HitBufferSize];
    int _frame;

    [GlobalSetup]
    public void Setup()
    {
        Log.ToConsole = false;
        _dir = Path.Combine(Path.GetTempPath(), "murmel-bench-" + Guid.NewGuid().ToString("N")[..8]);
        _host = new HeadlessHost(_dir, 720, 1280, null, GameSetup.Identity);
        var (toy, part) = FeltToys.All.SelectMany(t => t.Parts.Where(p => p.Felted).Select(p => (t, p)))
            .MaxBy(tp => FeltModelPrefabs.ShapeOf(tp.t, tp.p).VertexCount * tp.p.Radii.Length());
        var model = FeltModelPrefabs.BuildModel(toy, null);
        var shells = FeltModelPrefabs.BuildShell(toy, null);
        var shell = shells.Transform.Find(FeltToy.ShellPartName(part.Name))!.GameObject;
        _deformer = shell.AddComponent<MeshDeformer>();
        _deformer.innerMeshFilter = model.Transform.Find(part.Name)!.GetComponent<MeshFilter>();
        _deformer.ResetDeformer();
        _host.RunFrame();
        Console.WriteLine($"// {toy.Name} {part.Name}: {_deformer.outterMesh!.VertexCount} vertices");
    }

    [Benchmark(Description = "felting poke frame on the largest shell")]
    public int PokeFrame()
    {
        var t = _deformer.Transform;
        var centre = t.TransformPoint(_deformer.outterMesh!.Bounds.Center);
        // The needle wanders over the front so the felted area keeps changing.
        var from = centre + new Vector3(MathF.Sin(_frame++ * 0.1f) * 0.3f, 0.2f, -5f);
        var dir = Vector3.Normalize(centre - from);
        var n = Physics.RaycastNonAlloc(from, dir, _hits);
        var point = n > 0 ? _hits[0].Point + _hits[0].Normal * 0.1f : centre;
        _deformer.AddDeformingForce(point);
        return n + (int)(_deformer.CalculateProgress() * 1000);
    }

    [GlobalCleanup]
    public void Cleanup()
    {
        EngineRuntime.Quit();
        try { Directory.Delete(_dir, true); } catch (IOException) { }
    }
}
