using Engine.Frames;
using Engine.Core;

namespace Engine.Storage;

/// <summary>
/// The game's persistent key-value preferences: ints, floats and texts under string keys, kept in
/// one file of the data folder. Changes reach the disk at the end of the frame (at most twice a
/// second), on <see cref="Save"/>, on quitting and on losing the focus. A key holds one kind of value; reading it as another kind gives the default.
/// </summary>
public static class PlayerPrefs
{
    static PrefsStore? _store;

    static PlayerPrefs()
    {
        // A new game forgets the old folder's store; the boot opens the new one.
        Lifecycle.OnReset(() => _store = null);
        Lifecycle.OnQuit(() => SaveIfDirty("quit"));
    }

    /// <summary>The open store; opened on the data folder when first needed.</summary>
    public static PrefsStore Store => _store ??= PrefsStore.Open(Application.PersistentDataPath);

    /// <summary>Opens the store of a data folder, replacing the one in use (which is not saved).</summary>
    public static PrefsStore Open(string folder) => _store = PrefsStore.Open(folder);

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

    /// <summary>Writes the store to disk now. False (and a logged error) when the disk refused it.</summary>
    public static bool Save() => Store.Save();

    /// <summary>Whether the open store holds changes not yet on disk.</summary>
    internal static bool IsDirty => _store is { IsDirty: true };

    /// <summary>Writes pending changes; a reason is logged with the save, the routine flushes of a frame stay quiet. False when the disk refused.</summary>
    internal static bool SaveIfDirty(string? why)
    {
        if (_store is not { IsDirty: true } store) return true;
        if (!store.Save()) return false;
        if (why != null) Core.Log.Info($"Preferences saved ({why}): {store.Count} keys");
        return true;
    }
}
