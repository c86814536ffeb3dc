using Engine.Frames;

namespace Engine.Storage;

/// <summary>
/// Writes pending preference changes at the end of a frame, at most every <see cref="FlushInterval"/>
/// seconds of real time, and at once when the game loses the focus: a crash, a kill or a phone that
/// ends a game in the background then loses at most the last half second.
/// </summary>
internal sealed class PrefsAutosave : IFrameSystem
{
    /// <summary>A whole save costs well under a millisecond, so twice a second is cheap and loses little.</summary>
    public const double FlushInterval = 0.5;

    const double RetryAfterFailure = 10;

    bool _wasFocused = true;
    double _lastFlush = double.NegativeInfinity;

    public void Step()
    {
        var focused = Application.IsFocused;
        if (_wasFocused && !focused) Flush("focus lost");
        _wasFocused = focused;
        if (Time.RealtimeSinceStartup - _lastFlush >= FlushInterval) Flush(null);
    }

    void Flush(string? why)
    {
        if (!PlayerPrefs.IsDirty) return;
        _lastFlush = Time.RealtimeSinceStartup;
        // A disk that refuses is logged once per try; waiting keeps that from filling the log twice a second.
        if (!PlayerPrefs.SaveIfDirty(why)) _lastFlush += RetryAfterFailure;
    }
}
