using BenchmarkDotNet.Attributes;
using Engine.Core;
using Engine.Hosting;
using Game.Content.Faces;

namespace Bench.Content;

/// <summary>
/// Building the layered patient of the make-over levels: from nothing (every SVG part rasterised) and
/// again with its pictures already made, as a second face of the same look is. The scene budget is
/// 300 ms; the face's pictures are printed once as bytes (the aim is under 40 MB).
/// </summary>
[MemoryDiagnoser]
public class FaceBuildBenchmark
{
    HeadlessHost _host = null!;
    string _dir = "";

    [GlobalSetup]
    public void Setup()
    {
        Log.ToConsole = false;
        _dir = Path.Combine(Path.GetTempPath(), "murmel-bench-" + Guid.NewGuid().ToString("N")[..8]);
        _host = new HeadlessHost(_dir);
        FaceBuilder.ForgetPictures();
        FaceBuilder.Create(new FaceDescription());
        Console.WriteLine($"// face textures: {FaceBuilder.TextureBytes / (1024.0 * 1024.0):0.0} MB");
    }

    [IterationSetup(Target = nameof(FirstFace))]
    public void Forget() => FaceBuilder.ForgetPictures();

    [Benchmark(Description = "build a face, every picture rasterised")]
    public CharacteLayerMode FirstFace() => Build();

    [Benchmark(Description = "build a face, pictures already made")]
    public CharacteLayerMode SecondFace() => Build();

    CharacteLayerMode Build()
    {
        var face = FaceBuilder.Create(new FaceDescription());
        GameObject.DestroyImmediate(face.GameObject);
        return face;
    }

    [GlobalCleanup]
    public void Cleanup()
    {
        EngineRuntime.Quit();
        try { Directory.Delete(_dir, true); } catch (IOException) { }
    }
}
