using Engine.Core;
using Engine.Frames;
using Engine.Hosting;

namespace Game.Desktop.Native;

/// <summary>Work the desktop's native side does later (an ad that finishes loading), run on the main thread by unscaled time.</summary>
public static class NativeScheduler
{
    static readonly List<(double due, Action action)> Jobs = new();

    static NativeScheduler() => Lifecycle.OnReset(Jobs.Clear);

    public static void After(double seconds, Action action) => Jobs.Add((Time.UnscaledTime + Math.Max(0, seconds), action));

    internal static void Run()
    {
        if (Jobs.Count == 0) return;
        var now = Time.UnscaledTime;
        var due = Jobs.Where(j => j.due <= now).ToArray();
        if (due.Length == 0) return;
        Jobs.RemoveAll(j => j.due <= now);
        foreach (var (_, action) in due)
        {
            try { action(); }
            catch (Exception e) { Engine.Core.Log.Exception(e, "Native side job"); }
        }
    }
}
