/*
 * Drives routines by calling MoveNext on the top of each one's enumerator stack. Start and both
 * step methods resume a routine through Advance, which runs it until a yield that waits and
 * records that wait on the routine. Step tests the recorded wait on later frames, while
 * end-of-frame waits go through their own list. Finishing only marks a routine; the step methods
 * drop it from Running after their loops.
 */
using System.Collections;
using Engine.Core;
using Engine.Frames;

namespace Engine.Routines;

/// <summary>
/// Steps every routine once per frame after Update, and the end-of-frame waiters after drawing.
/// A yielded enumerator runs at once as a nested routine; a yielded routine is waited for.
/// </summary>
internal static class RoutineRunner
{
    static readonly List<Routine> Running = new();
    static readonly List<Routine> EndOfFrame = new();

    public static int Count => Running.Count;

    public static void Reset()
    {
        Running.Clear();
        EndOfFrame.Clear();
    }

    public static void Start(Routine r)
    {
        // The first part runs at once, so a routine that ends without waiting is never listed.
        Advance(r);
        if (!r.IsDone) Running.Add(r);
    }

    /// <summary>Resumes the routines whose waits have ended. Routines started during this step wait for the next frame.</summary>
    public static void Step()
    {
        // Routines started by a resumed one are appended past this count, and removal waits until
        // after the loop so that indices hold.
        var count = Running.Count;
        for (var i = 0; i < count; i++)
        {
            var r = Running[i];
            if (r.IsDone || r.EndOfFrame) continue;
            if (r.OwnerGone) { r.Finish(); continue; }
            if (r.YieldFrame == Time.FrameCount) continue; // yielded earlier in this frame
            if (IsStillWaiting(r)) continue;
            Advance(r);
        }
        Running.RemoveAll(r => r.IsDone);
    }

    public static void StepEndOfFrame()
    {
        if (EndOfFrame.Count == 0) return;
        // Copied and cleared first, because a resumed routine may yield another end-of-frame wait,
        // which then belongs to the next call.
        var batch = EndOfFrame.ToArray();
        EndOfFrame.Clear();
        foreach (var r in batch)
        {
            r.EndOfFrame = false;
            if (r.IsDone) continue;
            if (r.OwnerGone) { r.Finish(); continue; }
            r.Waiting = null;
            Advance(r);
        }
        Running.RemoveAll(r => r.IsDone);
    }

    static bool IsStillWaiting(Routine r)
    {
        switch (r.Waiting)
        {
            case null:
                return false;
            case WaitForSeconds:
                return Time.TimeSinceStart < r.WaitUntilTime;
            case WaitForSecondsRealtime:
                return Time.RealtimeSinceStartup < r.WaitUntilTime;
            case Routine other:
                return !other.IsDone;
            case CustomWait custom:
                // Read once per step, since a wait may count its reads: WaitFrames(2) starts at 3,
                // drops to 2 when yielded and 1 on the next frame, then resumes at 0.
                try { return custom.KeepWaiting; }
                catch (Exception e)
                {
                    Log.Exception(e, $"Routine wait on '{r.Owner.Name}'");
                    r.Finish();
                    // True makes Step skip the routine just finished.
                    return true;
                }
            default:
                return false;
        }
    }

    /// <summary>Runs the routine until it yields something that makes it wait, or ends.</summary>
    static void Advance(Routine r)
    {
        r.Waiting = null;
        r.YieldFrame = Time.FrameCount;
        while (!r.IsDone && r.Stack.Count > 0)
        {
            var top = r.Stack.Peek();
            bool moved;
            try { moved = top.MoveNext(); }
            catch (Exception e)
            {
                Log.Exception(e, $"Routine on {r.Owner.GetType().Name} '{r.Owner.Name}'");
                r.Finish();
                return;
            }
            // Finish has emptied the stack, so a Pop here would throw.
            if (r.IsDone) return; // stopped from inside
            if (!moved)
            {
                r.Stack.Pop();
                continue;
            }
            var y = top.Current;
            switch (y)
            {
                case IEnumerator nested:
                    r.Stack.Push(nested);
                    continue;
                case WaitForSeconds w:
                    r.Waiting = w;
                    // Counted from the yield: 0.5 seconds yielded at 10 resumes in the first step
                    // at 10.5 or later.
                    r.WaitUntilTime = Time.TimeSinceStart + w.Seconds;
                    return;
                case WaitForSecondsRealtime wr:
                    r.Waiting = wr;
                    r.WaitUntilTime = Time.RealtimeSinceStartup + wr.Seconds;
                    return;
                case WaitForEndOfFrame:
                    r.Waiting = y;
                    r.EndOfFrame = true;
                    EndOfFrame.Add(r);
                    return;
                // Waits already over cost no frame; a routine still running falls to the default
                // and is polled by Step.
                case Routine other when other.IsDone:
                    continue;
                case CustomWait c when !SafeKeepWaiting(c, r):
                    continue;
                default:
                    r.Waiting = y; // null and anything unknown wait one frame
                    return;
            }
        }
        if (r.Stack.Count == 0) r.Finish();
    }

    static bool SafeKeepWaiting(CustomWait c, Routine r)
    {
        try { return c.KeepWaiting; }
        catch (Exception e)
        {
            Log.Exception(e, $"Routine wait on '{r.Owner.Name}'");
            // A throwing condition counts as over here, so the routine runs on in the same frame.
            return false;
        }
    }
}
