using System.Numerics;
using BenchmarkDotNet.Attributes;
using Engine.Core;
using Engine.Frames;
using Engine.Graphics;
using Engine.Graphics.Raylib;
using Engine.Hosting;

namespace Bench.Graphics;

/// <summary>
/// Whole frames of N 32x32 sprites through the engine (sorting, quads, the batcher, the swap) in a
/// 720x1280 window. The largest N whose frame stays under 16.7 ms is the sprite count at 60 fps.
/// </summary>
[ShortRunJob]
public class SpriteFrameBench
{
    RaylibRenderer _renderer = null!;
    FrameLoop _loop = null!;

    [Params(1000, 3000, 5000, 7000, 10000)]
    public int Sprites;

    [GlobalSetup]
    public void Setup()
    {
        _renderer = HiddenWindow.Open(720, 1280);
        _loop = EngineRuntime.Loop!;
        Screen.Set(720, 1280);
        var cam = new GameObject("cam").AddComponent<Camera>();
        cam.OrthographicSize = 6.4f;
        cam.Transform.Position = new Vector3(0, 0, -10);
        var tex = Texture2D.Solid(32, 32, Color.White, "dot");
        var sprite = Sprite.Create(tex, 100, "dot");
        var rnd = new Random(5);
        for (var i = 0; i < Sprites; i++)
        {
            var sr = new GameObject("s").AddComponent<SpriteRenderer>();
            sr.Sprite = sprite;
            sr.Color = new Color((float)rnd.NextDouble(), (float)rnd.NextDouble(), (float)rnd.NextDouble());
            sr.Transform.Position = new Vector3((float)rnd.NextDouble() * 7.2f - 3.6f, (float)rnd.NextDouble() * 12.8f - 6.4f, 0);
        }
        Frame();
    }

    [GlobalCleanup]
    public void Cleanup() => HiddenWindow.Close();

    [Benchmark]
    public void Frame()
    {
        _loop.Tick(1f / 60f, _renderer);
        _renderer.Present();
    }
}
