using System.Numerics;
using Core.Mgr;
using Engine.Audio;
using Engine.Core;
using Engine.Input;
using Logic.Global;

namespace Global;

/// <summary>
/// One finger's stroke over a painted surface, a frame at a time: the press, the held frames that paint
/// at a point, the release that may be judged, the working sound that plays only while the finger works,
/// and the progress bar fed every half second. Every painting tool runs the same machine; what differs
/// from tool to tool (how the display's buttons count, whether the press frame already paints, when the
/// sound resumes) are its settings. The owner calls <see cref="Tick"/> once a frame while the stroke is live.
/// </summary>
public sealed class PaintStroke(Component owner)
{
    /// <summary>What a frame with the pointer over the display does.</summary>
    public enum OverUIRule
    {
        /// <summary>The display makes no difference.</summary>
        Counts,
        /// <summary>A press or a held frame there is no stroke, but every release counts, so the sound and the tool's pose never hang on.</summary>
        OnlyReleaseCounts,
        /// <summary>Nothing at all happens in such a frame.</summary>
        NothingCounts,
    }

    /// <summary>What a held frame does to the paused working sound.</summary>
    public enum HeldSoundRule
    {
        /// <summary>Only the press resumes it.</summary>
        Untouched,
        /// <summary>Every held frame resumes it.</summary>
        Resume,
        /// <summary>A held frame resumes it when the sound service's last word was a pause.</summary>
        ResumeWhenPaused,
    }

    public OverUIRule OverUI { get; init; } = OverUIRule.OnlyReleaseCounts;

    /// <summary>A press frame counts as a held one (paints at once) instead of being a press of its own.</summary>
    public bool PressIsHeld { get; init; }

    /// <summary>Whether this press is one (none: every press); a press that is not falls through to the held frame.</summary>
    public Func<bool>? PressCounts { get; init; }

    /// <summary>The working sound, asked for at the start of each frame; it is paused between strokes.</summary>
    public Func<SoundHandle?>? Sound { get; init; }

    public HeldSoundRule HeldSound { get; init; } = HeldSoundRule.ResumeWhenPaused;

    public Action? OnPress { get; init; }
    public Action? OnRelease { get; init; }
    public Action? OnHeld { get; init; }

    /// <summary>Where a held frame paints (none: nowhere), and what painting there does.</summary>
    public Func<Transform?>? Point { get; init; }
    public Action<Vector2>? PaintAt { get; init; }

    /// <summary>The win test of a release (none: releases are not judged here).</summary>
    public Func<bool>? JudgeOnRelease { get; init; }

    /// <summary>One frame of the stroke; true when this frame's release was judged won.</summary>
    public bool Tick()
    {
        var overUI = OverUI != OverUIRule.Counts && GameInput.PointerOverUI;
        if (overUI && OverUI == OverUIRule.NothingCounts) return false;
        var sound = Sound?.Invoke();
        if (GameInput.GetMouseButtonDown(0) && !PressIsHeld && PressCounts?.Invoke() != false)
        {
            if (overUI) return false;
            OnPress?.Invoke();
            AudioMgr.Ins.UnPauseSound(sound);
        }
        else if (GameInput.GetMouseButtonUp(0))
        {
            OnRelease?.Invoke();
            AudioMgr.Ins.PauseSound(sound);
            return JudgeOnRelease?.Invoke() == true;
        }
        else if (GameInput.GetMouseButton(0) && !overUI)
        {
            OnHeld?.Invoke();
            if (HeldSound == HeldSoundRule.Resume || (HeldSound == HeldSoundRule.ResumeWhenPaused && !AudioMgr.Ins.isPlaySound))
                AudioMgr.Ins.UnPauseSound(sound);
            if (PaintAt != null && Point?.Invoke() is { } point) PaintAt(new Vector2(point.Position.X, point.Position.Y));
        }
        return false;
    }

    /// <summary>The stroke's progress bar feed (see <see cref="ProgressFeed"/>).</summary>
    public ProgressFeed Progress { get; } = new(owner);
}
