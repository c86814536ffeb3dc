/*
 * Measures the cost of one engine frame while fifty animated skeletons are live. Setup boots a
 * headless host on its own temp directory, builds one rig in code and shares its data asset among
 * the skeletons. It also runs one frame, so first-frame work stays out of the timing. Each
 * measured call then steps the same scene on, and animation state carries over between calls.
 */
using System.Numerics;
using BenchmarkDotNet.Attributes;
using Engine.Core;
using Engine.Graphics;
using Engine.Hosting;
using Engine.Skeleton;

namespace Bench.Skeleton;

/// <summary>
/// Fifty skeletons of thirty bones and thirty slots, each playing a looping animation that keys every
/// bone, updated and drawn by the headless host: the CPU cost of one frame (the aim is under 1 ms).
/// </summary>
[MemoryDiagnoser]
public class SkeletonFrameBenchmark
{
    const int Skeletons = 50, Bones = 30;

    HeadlessHost _host = null!;
    string _dir = "";

    [GlobalSetup]
    public void Setup()
    {
        Log.ToConsole = false;
        _dir = Path.Combine(Path.GetTempPath(), "murmel-bench-" + Guid.NewGuid().ToString("N")[..8]);
        _host = new HeadlessHost(_dir);
        new GameObject("camera").AddComponent<Camera>();
        // Arguments are evaluated left to right, so Rig has assigned the atlas before it is passed
        // as the second one.
        var asset = SkeletonDataAsset.FromData(Rig(out var atlas), atlas);
        for (var i = 0; i < Skeletons; i++)
        {
            var go = new GameObject("rig " + i);
            // Integer division gives rows of ten: skeleton 23 stands at x = 3 - 4.5 = -1.5, y = 2
            // - 2 = 0.
            go.Transform.Position = new Vector3(i % 10 - 4.5f, i / 10 - 2f, 0);
            var anim = go.AddComponent<SkeletonAnimation>();
            anim.SkeletonDataAsset = asset;
            // Staggered starts keep neighbours in different poses; skeleton 10 begins at 0.5 s, on
            // the middle key.
            anim.AnimationState.SetAnimation(0, "wave", true).TrackTime = i * 0.05f;
        }
        _host.RunFrame();
    }

    static SkeletonData Rig(out Atlas atlas)
    {
        var page = new AtlasPage("rig", Texture2D.Solid(64, 64, Color.White, "rig"));
        atlas = new Atlas("rig");
        atlas.AddRegion(AtlasRegion.Create("part", page, new Rect(0, 0, 16, 16)));
        var b = new SkeletonBuilder("rig", atlas).Bone("b0").Event("tick");
        // Parents form a binary tree and are added before their children: b5 and b6 both hang from
        // b2.
        for (var i = 1; i < Bones; i++) b.Bone("b" + i, "b" + ((i - 1) / 2), x: 0.2f, rotation: 10);
        for (var i = 0; i < Bones; i++) b.Slot("s" + i, "b" + i, "part").Region("s" + i, "part", width: 0.2f, height: 0.2f);
        b.Animation("wave", a =>
        {
            for (var i = 0; i < Bones; i++)
            {
                var bone = "b" + i;
                a.Rotate(bone, 0f, 0f, Curve.Bezier(0.4f, 0f, 0.6f, 1f)).Rotate(bone, 0.5f, 20f).Rotate(bone, 1f, 0f);
                a.Translate(bone, 0f, 0f, 0f).Translate(bone, 1f, 0.05f, 0f);
                // Every third slot also fades, so ten of the thirty have a colour timeline.
                if (i % 3 == 0) a.Color("s" + i, 0f, Color.White).Color("s" + i, 1f, new Color(1, 0.8f, 0.9f, 0.8f));
            }
            a.Event(0.5f, "tick");
        });
        return b.Build();
    }

    [Benchmark(Description = "50 skeletons x 30 bones/slots: update and draw one frame")]
    public int Frame()
    {
        _host.RunFrame();
        return _host.Renderer.LastFrame.Count;
    }

    [GlobalCleanup]
    public void Cleanup()
    {
        EngineRuntime.Quit();
        try { Directory.Delete(_dir, true); } catch (IOException) { }
    }
}
