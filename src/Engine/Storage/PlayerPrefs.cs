using Engine.Frames;
using Engine.Core;

namespace Engine.Storage;

/// <summary>
/// The game's persistent key-value preferences: ints, floats and texts under string keys, kept in
/// one file of the data folder. Changes go to the disk at the end of the frame (at most twice a
/// second), on <see cref="Save"/>, on quitting and on losing the focus; the file steps run on the
/// store's writer thread, and quitting and losing the focus wait for them. A key holds one kind of value; reading it as another kind gives the default.
/// </summary>
public static class PlayerPrefs
{
    static PrefsStore? _store;

    static PlayerPrefs()
    {
        // A new game forgets the old folder's store; the boot opens the new one.
        Lifecycle.OnReset(() =>
        {
            _store?.WaitForSaves();
            _store = null;
        });
        Lifecycle.OnQuit(() => SaveIfDirty("quit", wait: true));
    }

    /// <summary>The open store; opened on the data folder when first needed.</summary>
    public static PrefsStore Store => _store ??= PrefsStore.Open(Application.PersistentDataPath);

    /// <summary>Opens the store of a data folder, replacing the one in use (which is not saved).</summary>
    public static PrefsStore Open(string folder)
    {
        _store?.WaitForSaves();
        return _store = PrefsStore.Open(folder);
    }

    public static int GetInt(string key, int defaultValue = 0) =>
        Store.TryGet(key, out var v) && v.Kind == PrefKind.Int ? v.Int : defaultValue;

    public static float GetFloat(string key, float defaultValue = 0f) =>
        Store.TryGet(key, out var v) && v.Kind == PrefKind.Float ? v.Float : defaultValue;

    public static string GetString(string key, string defaultValue = "") =>
        Store.TryGet(key, out var v) && v.Kind == PrefKind.String ? v.Text! : defaultValue;

    public static void SetInt(string key, int value) => Store.Set(key, PrefValue.Of(value));
    public static void SetFloat(string key, float value) => Store.Set(key, PrefValue.Of(value));

    public static void SetString(string key, string value)
    {
        ArgumentNullException.ThrowIfNull(value);
        Store.Set(key, PrefValue.Of(value));
    }

    public static bool HasKey(string key) => Store.HasKey(key);
    public static void DeleteKey(string key) => Store.DeleteKey(key);
    public static void DeleteAll() => Store.DeleteAll();

    /// <summary>
    /// Sends the store to the disk: the snapshot is taken now, the writing happens on the writer thread
    /// (a refusing disk is logged there, and the changes stay pending for the next save).
    /// </summary>
    public static void Save() => Store.SaveInBackground();

    /// <summary>Writes the store to disk and waits for it. False (and a logged error) when the disk refused it.</summary>
    public static bool SaveAndWait() => Store.Save();

    /// <summary>Waits for the saves on their way; whether the last one reached the disk.</summary>
    public static bool WaitForSaves() => _store?.WaitForSaves() ?? true;

    /// <summary>Whether the open store holds changes not yet on disk.</summary>
    internal static bool IsDirty => _store is { IsDirty: true };

    /// <summary>Whether the last write of the open store failed.</summary>
    internal static bool LastSaveFailed => _store is { LastSaveFailed: true };

    /// <summary>
    /// Writes pending changes, waiting for the disk with <paramref name="wait"/> (then false when the
    /// disk refused); a reason is logged with the save, the routine flushes of a frame stay quiet.
    /// </summary>
    internal static bool SaveIfDirty(string? why, bool wait)
    {
        if (_store is not { } store) return true;
        if (!store.IsDirty) return !wait || store.WaitForSaves();
        if (!wait)
        {
            store.SaveInBackground();
            return true;
        }
        if (!store.Save()) return false;
        if (why != null) Core.Log.Info($"Preferences saved ({why}): {store.Count} keys");
        return true;
    }
}
