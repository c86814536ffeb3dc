using System.Numerics;
using BenchmarkDotNet.Attributes;
using Engine.Art;
using Engine.Core;
using Engine.Graphics;
using Engine.Hosting;
using Engine.UI;
using Game.Content.UI;
using Glamo.Scripts.UI.GalleryUI;
using Logic.Global;

namespace Bench.Content;

/// <summary>
/// One frame of the photo gallery while its grid scrolls through 100 photos: cells rebound, their
/// pictures loaded and the old ones destroyed. The frame budget is 4 ms at the median.
/// </summary>
[ShortRunJob]
public class GalleryScrollBench
{
    const int Photos = 100;
    HeadlessHost _host = null!;
    string _dir = "";
    ScrollRect _scroll = null!;
    int _frame;

    [GlobalSetup]
    public void Setup()
    {
        Log.ToConsole = false;
        _dir = Path.Combine(Path.GetTempPath(), "murmel-bench-" + Guid.NewGuid().ToString("N")[..8]);
        _host = new HeadlessHost(_dir);
        GalleryMgr.TryGetGalleryFolder(out var folder);
        var png = ImageCodec.EncodePng(Texture2D.Solid(260, 420, new Color(1f, 0.8f, 0.85f)));
        for (var i = 0; i < Photos; i++)
        {
            File.WriteAllBytes(GalleryUI.PhotoPath(folder, i), png);
            File.WriteAllBytes(GalleryUI.ThumbnailPath(GalleryUI.PhotoPath(folder, i)), png);
        }
        var canvas = GameObject.CreateUI("Canvas");
        canvas.AddComponent<Canvas>();
        canvas.AddComponent<CanvasScaler>().ReferenceResolution = new Vector2(1080, 1920);
        var gallery = GalleryUIPrefab.Build(canvas.Transform).GetComponent<GalleryUI>()!;
        GalleryUI.CurNativePhotoCount = Photos;
        gallery.InitAdapter();
        _scroll = gallery.mainAdapter!.scroll!;
        _host.RunFrames(5);
    }

    [Benchmark(Description = "a gallery frame while the grid scrolls through 100 photos")]
    public void ScrollFrame()
    {
        // Down and back up over 200 frames, about a row every few frames.
        var t = (_frame++ % 200) / 100f;
        _scroll.VerticalNormalizedPosition = t <= 1 ? 1 - t : t - 1;
        _host.RunFrame();
    }

    [GlobalCleanup]
    public void Cleanup()
    {
        EngineRuntime.Quit();
        try { Directory.Delete(_dir, true); } catch (IOException) { }
    }
}
