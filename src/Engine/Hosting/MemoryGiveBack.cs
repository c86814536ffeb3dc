using System.Runtime.InteropServices;
using Engine.Assets;
using Engine.Core;

namespace Engine.Hosting;

/// <summary>
/// Hands the memory a left scene used back to the system, a second after the switch: by then its
/// objects are finished and nothing is being built. Templates no handle and no living copy uses are
/// unloaded, idle temporary render targets destroyed and drawn art nobody shows let go; a frame later one full collection returns the
/// collector's spare room and a trim gives the native heap's free pages back. Each costs a short frame
/// (tens of milliseconds) where nobody waits.
/// Off by default: scripted plays switch scenes hundreds of times and keep their templates.
/// </summary>
public static class MemoryGiveBack
{
    public static bool Enabled { get; set; }

    /// <summary>
    /// Has the native heap hand out big blocks (decoded and drawn pictures, their GPU copies under a
    /// software renderer) as pages of their own, which go back to the system the moment they are freed:
    /// by default the heap learns to keep blocks of the sizes freed before, and a level's worth of
    /// pictures stays with the process after she leaves. For a player's window, with <see cref="Enabled"/>.
    /// </summary>
    public static void ReturnBigBlocksWhenFreed()
    {
        if (!OperatingSystem.IsLinux()) return;
        try { mallopt(MmapThresholdOption, MmapThresholdBytes); }
        catch (Exception e) when (e is DllNotFoundException or EntryPointNotFoundException) { }
    }

    const int MmapThresholdOption = -3;
    const int MmapThresholdBytes = 128 * 1024;

    /// <summary>Frames between a scene switch and the give-back; a later switch starts the wait over.</summary>
    public const int DelayFrames = 60;

    static int _due = -1;
    static bool _collectNext;

    static MemoryGiveBack() => Lifecycle.OnSceneLeft(() => { if (Enabled) _due = DelayFrames; });

    /// <summary>Called once at the end of every frame, after the frame's destroys.</summary>
    public static void Tick()
    {
        if (_collectNext)
        {
            // The templates unloaded last frame are finished now, so this collection takes them too.
            _collectNext = false;
            GC.Collect(GC.MaxGeneration, GCCollectionMode.Aggressive, blocking: true, compacting: true);
            if (OperatingSystem.IsLinux()) Task.Run(TrimNativeHeap);
            return;
        }
        if (_due < 0 || --_due > 0) return;
        _due = -1;
        try { AssetRegistry.UnloadUnusedAssets(); }
        catch (Exception e) { Log.Exception(e, "Unloading unused templates"); }
        Graphics.RenderTexture.EmptyPool();
        Art.SvgRasterizer.LetGoOfUnheld();
        _collectNext = true;
    }

    // Drawn art lets its CPU pixels go once on the GPU: a module's build turns tens of megabytes into
    // garbage of the large-object heap, which only a full collection takes, and the scene's first second
    // would hold it all beside the pictures themselves. A background collection takes it meanwhile,
    // without stopping the frames.
    const long LetGoBytesPerCollection = 24L * 1024 * 1024;
    static long _letGo;

    /// <summary>Told of pixels let go (the window's renderer); past a few dozen megabytes a background collection takes them.</summary>
    public static void PixelsLetGo(long bytes)
    {
        if (!Enabled || Interlocked.Add(ref _letGo, bytes) < LetGoBytesPerCollection) return;
        Interlocked.Exchange(ref _letGo, 0);
        GC.Collect(GC.MaxGeneration, GCCollectionMode.Forced, blocking: false);
    }

    static void TrimNativeHeap()
    {
        try { malloc_trim(0); }
        catch (Exception e) when (e is DllNotFoundException or EntryPointNotFoundException) { }
    }

    [DllImport("libc")]
    static extern int malloc_trim(nuint pad);

    [DllImport("libc")]
    static extern int mallopt(int param, int value);
}
