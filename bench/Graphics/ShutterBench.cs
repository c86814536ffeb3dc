using BenchmarkDotNet.Attributes;
using Engine.Core;
using Engine.Graphics;
using Engine.Graphics.Raylib;
using Logic.Global;

namespace Bench.Graphics;

/// <summary>
/// A capture of the level photo's size taken at once, as the other captures are: rendered with the logo,
/// read back in the same call, its pixels copied out and the file's encoding task started (the encoding
/// itself runs on a worker and is not counted). The level-end photo itself draws at the tap and reads
/// back in bands frames later; its pauses are printed by <c>--smooth</c>.
/// </summary>
[ShortRunJob]
public class ShutterBench
{
    RaylibRenderer _renderer = null!;
    CaptureTool _tool = null!;
    string _dir = "";
    readonly List<Task> _writes = new();

    [GlobalSetup]
    public void Setup()
    {
        _renderer = HiddenWindow.Open(720, 1280);
        _dir = Directory.CreateTempSubdirectory("murmel-shutter").FullName;
        var go = new GameObject("CaptureTool");
        go.Transform.Position = new System.Numerics.Vector3(0, 0, -10);
        _tool = go.AddComponent<CaptureTool>();
        _tool.camera.OrthographicSize = 10.5f;
        var subject = new GameObject("subject").AddComponent<SpriteRenderer>();
        subject.Sprite = Sprite.Create(Texture2D.Solid(400, 600, new Color(1f, 0.7f, 0.8f), "subject"));
    }

    [Benchmark(Description = "capture of 1300x2100 at once: render, logo, read-back, copy, task start")]
    public void Shutter()
    {
        _tool.Capture(1300, 2100, tex =>
        {
            var pixels = tex.ToTopDownRgba();
            var (w, h) = (tex.Width, tex.Height);
            GameObject.DestroyImmediate(tex);
            _writes.Add(PhotoWriter.Start(pixels, w, h, Path.Combine(_dir, "CarePhoto_0.jpg")));
        }, true);
    }

    [IterationCleanup]
    public void LetTheWritesEnd()
    {
        Task.WhenAll(_writes).Wait();
        _writes.Clear();
    }

    [GlobalCleanup]
    public void Cleanup()
    {
        HiddenWindow.Close();
        Directory.Delete(_dir, true);
    }
}
