using Engine.Core;
using Engine.Hosting;

namespace Logic.Global;

/// <summary>
/// The desktop's image picker: it is open from <see cref="Open"/> until a path is given to
/// <see cref="Answer"/> (null when the player cancels). When the setting "gallery.pick_path"
/// (MURMEL_GALLERY_PICK_PATH) names a file, that file is the answer at once.
/// </summary>
public static class PhotoPicker
{
    public const string PathSetting = "gallery.pick_path";

    static Action<string?>? _pending;

    static PhotoPicker() => Lifecycle.OnReset(() => _pending = null);

    public static bool IsBusy => _pending != null;

    public static void Open(string mimeType, string title, Action<string?> done)
    {
        if (IsBusy) return;
        _pending = done;
        Log.Info($"Picker open for {mimeType}");
        if (Settings.Current.Get(PathSetting) is { Length: > 0 } given) Answer(given);
    }

    /// <summary>Closes the open picker with the chosen path; nothing happens when no picker is open.</summary>
    public static void Answer(string? path)
    {
        var done = _pending;
        _pending = null;
        done?.Invoke(path);
    }
}
