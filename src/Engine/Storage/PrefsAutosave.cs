using Engine.Frames;

namespace Engine.Storage;

/// <summary>
/// Opens the preferences of the data folder when the engine boots, and writes pending changes
/// as soon as the game loses the focus: a phone may kill a game in the background without a quit.
/// </summary>
internal sealed class PrefsAutosave : IFrameSystem
{
    bool _wasFocused = true;

    public PrefsAutosave() => PlayerPrefs.Open(Application.PersistentDataPath);

    public FramePhase Phase => FramePhase.EndOfFrame;
    public int Order => 1000;

    public void Step()
    {
        var focused = Application.IsFocused;
        if (_wasFocused && !focused) PlayerPrefs.SaveIfDirty("focus lost");
        _wasFocused = focused;
    }
}
