/*
 * Lets a tool paint on mask surfaces, with at most one painting per surface. Both StartDrawable
 * overloads pack their arguments into a PaintJob for Begin, which ends the surface's earlier
 * painting and starts a Paint routine. Paint prepares the mask and a muted loop sound, then ticks
 * a PaintStroke once a frame. A win comes from that tick or from the separate FinishPoll routine,
 * and both report it through Won. The dictionaries share the surface as key, and BaseTool's
 * OnDestroy stops whatever sounds are left in them.
 */
using System.Collections;
using Core.Mgr;
using Engine.Audio;
using Engine.Core;
using Engine.Graphics;
using Engine.Routines;
using Logic.Global;

namespace Global;

public partial class BaseTool
{
    /// <summary>Seconds between progress reports and between finish tests of a polled painting.</summary>
    public const float PaintPollSeconds = 0.5f;

    readonly Dictionary<DrawableExt, Routine> _drawRoutines = new();
    readonly Dictionary<DrawableExt, PaintJob> _drawJobs = new();
    readonly Dictionary<DrawableExt, PaintStroke> _drawStrokes = new();
    public readonly Dictionary<DrawableExt, SoundHandle?> allDrawAudioSource = new();
    public DrawableExt? _drawableExt;
    /// <summary>
    /// One slot for the whole tool, not one per surface: while a poll runs, StartFinishPoll refuses
    /// another.
    /// </summary>
    Routine? _finishPoll;
    /// <summary>
    /// Set when a poll wins, and blocks further polls until the next polled painting resets it.
    /// </summary>
    public bool isFinish;

    /// <summary>Whether a painting routine runs for the surface.</summary>
    public bool IsPainting(DrawableExt surface) => _drawRoutines.ContainsKey(surface);

    /// <summary>Painting judged at each release of the pointer.</summary>
    public void StartDrawable(DrawableExt drawableExt, SpriteRenderer targetSr, Transform drawTrans, AudioClip? sound = null, Action? finishCb = null,
        Action? mouseDownCb = null, Action? mouseUpCb = null, Action? mouseCb = null, float soundNum = 1f, bool endManually = false, bool showProgress = false) =>
        Begin(drawableExt, targetSr, drawTrans, new PaintJob(false, false, sound, finishCb, mouseDownCb, mouseUpCb, mouseCb, soundNum, endManually, showProgress));

    /// <summary>Painting judged by a poll every half second when <paramref name="autoJudgeFinish"/> is set, else not judged here at all.</summary>
    public void StartDrawable(DrawableExt drawableExt, SpriteRenderer targetSr, Transform drawTrans, bool autoJudgeFinish, AudioClip? sound = null, Action? finishCb = null,
        Action? mouseDownCb = null, Action? mouseUpCb = null, Action? mouseCb = null, float soundNum = 1f, bool endManually = false, bool showProgress = false) =>
        Begin(drawableExt, targetSr, drawTrans, new PaintJob(true, autoJudgeFinish, sound, finishCb, mouseDownCb, mouseUpCb, mouseCb, soundNum, endManually, showProgress));

    /// <summary>
    /// Polled false judges on release, Polled with AutoJudge judges by the poll, and Polled alone
    /// leaves judging to the caller. Paint compares jobs by reference because two records with
    /// equal values would count as equal.
    /// </summary>
    sealed record PaintJob(bool Polled, bool AutoJudge, AudioClip? Sound, Action? FinishCb, Action? DownCb, Action? UpCb, Action? HeldCb,
        float SoundNum, bool EndManually, bool ShowProgress);

    void Begin(DrawableExt surface, SpriteRenderer targetSr, Transform drawTrans, PaintJob job)
    {
        if (_drawRoutines.Remove(surface, out var old)) StopRoutine(old);
        if (allDrawAudioSource.Remove(surface, out var oldSound)) AudioMgr.Ins.StopSound(oldSound);
        // Must precede the removal below, since EndProgress finds the stroke through _drawStrokes.
        EndProgress(surface);
        _drawStrokes.Remove(surface);
        _drawJobs[surface] = job;
        _drawRoutines[surface] = StartRoutine(Paint(surface, targetSr, drawTrans, job));
    }

    IEnumerator Paint(DrawableExt surface, SpriteRenderer targetSr, Transform drawTrans, PaintJob job)
    {
        if (job.EndManually) _drawableExt = surface;
        if (job.Polled) isFinish = false;
        // The edge values stay 0 when the target's material lacks the property; they are copied to
        // the mask material after InitPaint.
        float xEdge = 0, yEdge = 0;
        if (targetSr.Material is { } m && m.HasFloat("_XEdgeAlpha"))
        {
            xEdge = m.GetFloat("_XEdgeAlpha");
            yEdge = m.GetFloat("_YEdgeAlpha");
        }
        surface.InitPaint(targetSr);
        surface.MaskMaterial?.SetFloat("_XEdgeAlpha", xEdge);
        surface.MaskMaterial?.SetFloat("_YEdgeAlpha", yEdge);
        if (job.Sound != null)
        {
            var source = AudioMgr.Ins.PlaySound(job.Sound, job.SoundNum, true);
            AudioMgr.Ins.PauseSound(source);
            allDrawAudioSource[surface] = source;
        }
        // The sound is looked up at each call, so the stroke gets the default once the entry has
        // been removed.
        var stroke = new PaintStroke(this)
        {
            Sound = () => allDrawAudioSource.GetValueOrDefault(surface),
            OnPress = job.DownCb,
            OnRelease = job.UpCb,
            OnHeld = job.HeldCb,
            Point = () => drawTrans,
            PaintAt = p => surface.UpdatePaint(p, System.Numerics.Vector2.Zero),
            JudgeOnRelease = job.Polled ? null : () => surface.JudgeWin(!job.EndManually),
        };
        _drawStrokes[surface] = stroke;
        // Progress is relative to the winning share: 0.45 drawn with a finishPercent of 0.9
        // reports 0.5.
        if (job.ShowProgress) stroke.Progress.Start(() => surface.GetDrawPercent() / surface.finishPercent, PaintPollSeconds);
        if (job.Polled && job.AutoJudge) StartFinishPoll(surface, job);
        while (true)
        {
            // Waiting before the first tick lets Begin store this routine before a win can remove
            // its entry.
            yield return null;
            if (stroke.Tick())
            {
                Won(surface, job);
                if (!job.EndManually)
                {
                    // The finish may already have started the next painting on this surface: that one stays.
                    if (_drawJobs.TryGetValue(surface, out var current) && ReferenceEquals(current, job))
                    {
                        _drawJobs.Remove(surface);
                        _drawRoutines.Remove(surface);
                        if (allDrawAudioSource.Remove(surface, out var s)) AudioMgr.Ins.StopSound(s);
                    }
                    yield break;
                }
            }
            // Takes the poll slot once it is free, if another surface's poll held it when this
            // painting began.
            if (job.Polled && job.AutoJudge && _finishPoll == null && !isFinish) StartFinishPoll(surface, job);
        }
    }

    void Won(DrawableExt surface, PaintJob job)
    {
        if (job.ShowProgress)
        {
            EventMgr.Notify(EGameUI.UpdateProgress, ValueTuple.Create(1f));
            // Ended before the callback, which may start a new painting here whose own progress
            // must go on.
            EndProgress(surface);
        }
        job.FinishCb?.Invoke();
    }

    void EndProgress(DrawableExt surface)
    {
        if (_drawStrokes.TryGetValue(surface, out var stroke)) stroke.Progress.End();
    }

    void StartFinishPoll(DrawableExt surface, PaintJob job)
    {
        if (_finishPoll != null || isFinish) return;
        _finishPoll = StartRoutine(FinishPoll(surface, job));
        // A poll that wins on its first test can end inside StartRoutine, before the assignment;
        // its stale routine would otherwise keep the slot occupied.
        if (_finishPoll.IsDone) _finishPoll = null;
    }

    IEnumerator FinishPoll(DrawableExt surface, PaintJob job)
    {
        while (!surface.JudgeWin(!job.EndManually)) yield return new WaitForSeconds(PaintPollSeconds);
        // The slot and flag are settled before Won, so a callback that starts another polled
        // painting can reset them without being overwritten afterwards.
        _finishPoll = null;
        isFinish = true;
        Won(surface, job);
    }

    /// <summary>Ends a painting started with a manual end: its routine and sound stop and its mask is cleared.</summary>
    public void StopStartDrawable()
    {
        // Only a painting with a manual end, or a derived tool, fills this field; when it is
        // empty, an error is logged and nothing stops.
        if (_drawableExt == null)
        {
            Log.Error("临时存储的Drawable为空");
            return;
        }
        var surface = _drawableExt;
        _drawJobs.Remove(surface);
        if (_drawRoutines.Remove(surface, out var r)) StopRoutine(r);
        if (allDrawAudioSource.Remove(surface, out var s)) AudioMgr.Ins.StopSound(s);
        EndProgress(surface);
        _drawStrokes.Remove(surface);
        surface.ClearRenderTexture();
        _drawableExt = null;
    }
}
