using Engine.Routines;

namespace Engine.Core;

/// <summary>
/// Something that finishes over one or more frames: a scene load, an asset load, a web request.
/// A routine can yield it to wait for it.
/// </summary>
public class AsyncOperation : CustomWait
{
    Action<AsyncOperation>? _completed;

    public float Progress { get; protected set; }
    public bool IsDone { get; private set; }
    public int Priority { get; set; }
    public bool AllowSceneActivation { get; set; } = true;
    public string? Error { get; protected set; }

    public override bool KeepWaiting => !IsDone;

    /// <summary>Called once when the operation is done; added after that, it is called at once.</summary>
    public event Action<AsyncOperation> Completed
    {
        add
        {
            if (IsDone) { value(this); return; }
            _completed += value;
        }
        remove => _completed -= value;
    }

    protected internal void Complete(string? error = null)
    {
        if (IsDone) return;
        Error = error;
        Progress = 1f;
        IsDone = true;
        var cb = _completed;
        _completed = null;
        try { cb?.Invoke(this); }
        catch (Exception e) { Log.Exception(e, $"{GetType().Name} completion"); }
    }

    /// <summary>Called once a frame by <see cref="Operations"/> until done.</summary>
    protected internal virtual void Step() { }
}

/// <summary>The pending operations, stepped once a frame before the routines.</summary>
public static class Operations
{
    static readonly List<AsyncOperation> Pending = new();

    public static void Add(AsyncOperation op)
    {
        if (!op.IsDone && !Pending.Contains(op)) Pending.Add(op);
    }

    internal static void StepAll()
    {
        if (Pending.Count == 0) return;
        var profile = FrameProfile.Current;
        var t = profile == null ? 0 : System.Diagnostics.Stopwatch.GetTimestamp();
        foreach (var op in Pending.OrderByDescending(o => o.Priority).ToArray())
        {
            if (op.IsDone) continue;
            try { op.Step(); }
            catch (Exception e)
            {
                Log.Exception(e, $"{op.GetType().Name} step");
                op.Complete(e.Message);
            }
            if (profile != null)
                t = profile.Add(op is Assets.AssetOperation a ? profile.NameOf("operation: asset ", a.Key) : profile.NameOf(op.GetType(), "operation: "), t);
        }
        Pending.RemoveAll(o => o.IsDone);
    }

    internal static void Reset() => Pending.Clear();
}
