using Engine.Frames;

namespace Engine.Storage;

/// <summary>
/// Sends pending preference changes to the store's writer thread at the end of a frame, at most every
/// <see cref="FlushInterval"/> seconds of real time, and writes them at once, waiting for the disk, when
/// the game loses the focus: a crash, a kill or a phone that ends a game in the background then loses
/// at most the last half second. The frame pays only for the snapshot's encoding.
/// </summary>
internal sealed class PrefsAutosave : IFrameSystem
{
    /// <summary>A snapshot costs the frame well under a millisecond, so twice a second is cheap and loses little.</summary>
    public const double FlushInterval = 0.5;

    const double RetryAfterFailure = 10;

    bool _wasFocused = true;
    double _lastFlush = double.NegativeInfinity;

    public void Step()
    {
        var focused = Application.IsFocused;
        // A write still on its way is waited for as well: a game in the background may be ended at any time.
        if (_wasFocused && !focused)
        {
            _lastFlush = Time.RealtimeSinceStartup;
            if (!PlayerPrefs.SaveIfDirty("focus lost", wait: true)) _lastFlush += RetryAfterFailure;
        }
        _wasFocused = focused;
        if (Time.RealtimeSinceStartup - _lastFlush < FlushInterval || !PlayerPrefs.IsDirty) return;
        _lastFlush = Time.RealtimeSinceStartup;
        // A disk that refused the last write is tried again after a pause, not twice a second.
        if (PlayerPrefs.LastSaveFailed) _lastFlush += RetryAfterFailure;
        PlayerPrefs.SaveIfDirty(null, wait: false);
    }
}
