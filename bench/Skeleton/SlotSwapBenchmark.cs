/*
 * Times putting the same sprite into a skeleton's slot over and over. Setup builds a one-bone,
 * one-slot rig and does the first swap itself, so the measured calls find the texture already
 * cached. Both benchmarks reuse that one animation and sprite, and the hundred-swap one also
 * checks that the cache has not grown.
 */
using BenchmarkDotNet.Attributes;
using Core.Extension;
using Engine.Core;
using Engine.Graphics;
using Engine.Hosting;
using Engine.Skeleton;

namespace Bench.Skeleton;

/// <summary>
/// One picture swap of a 512x512 sprite into a slot whose premultiplied texture is already cached (the
/// aim is under 1 ms), and a hundred swaps, after which the cache must still hold one texture.
/// </summary>
[MemoryDiagnoser]
public class SlotSwapBenchmark
{
    HeadlessHost _host = null!;
    string _dir = "";
    SkeletonAnimation _anim = null!;
    Sprite _picture = null!;

    [GlobalSetup]
    public void Setup()
    {
        Log.ToConsole = false;
        _dir = Path.Combine(Path.GetTempPath(), "murmel-bench-" + Guid.NewGuid().ToString("N")[..8]);
        _host = new HeadlessHost(_dir);
        var page = new AtlasPage("face", Texture2D.Solid(64, 64, Color.White, "face"));
        var atlas = new Atlas("face");
        atlas.AddRegion(AtlasRegion.Create("lips", page, new Rect(0, 0, 32, 32)));
        var data = new SkeletonBuilder("face", atlas).Bone("root").Slot("lips", "root", "lips").Region("lips", "lips", width: 1, height: 1).Build();
        _anim = new GameObject("role").AddComponent<SkeletonAnimation>();
        _anim.SkeletonDataAsset = SkeletonDataAsset.FromData(data, atlas);
        _picture = Sprite.Create(Texture2D.Solid(512, 512, new Color(0.9f, 0.4f, 0.5f, 0.6f), "lipstick"), 100, "lipstick");
        // Without this swap the first measured call would also pay for making the cached texture.
        _anim.ChangeSkin("lips", _picture);
    }

    [Benchmark(Description = "one 512x512 swap into a cached slot")]
    public void Swap() => _anim.ChangeSkin("lips", _picture);

    [Benchmark(Description = "a hundred 512x512 swaps (textures cached after)")]
    public int HundredSwaps()
    {
        for (var i = 0; i < 100; i++) _anim.ChangeSkin("lips", _picture);
        var textures = RemappedClone.CachedTextureCount;
        // The count covers the whole cache, so setup must swap in just one picture; a growing
        // cache fails the benchmark instead of only slowing it.
        if (textures != 1) throw new InvalidOperationException($"{textures} textures after a hundred swaps");
        return textures;
    }

    [GlobalCleanup]
    public void Cleanup()
    {
        EngineRuntime.Quit();
        // The engine is quit before its directory goes; an IOException here only leaves temp files
        // behind and does not fail the run.
        try { Directory.Delete(_dir, true); } catch (IOException) { }
    }
}
