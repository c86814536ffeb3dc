using Engine.Frames;
using Engine.Hosting;

namespace Engine.Storage;

/// <summary>
/// The game's persistent key-value preferences: ints, floats and texts under string keys, kept in
/// one file of the data folder. Changes are held in memory until <see cref="Save"/>, quitting, or
/// losing the focus writes them. A key holds one kind of value; reading it as another kind gives the default.
/// </summary>
public static class PlayerPrefs
{
    static PrefsStore? _store;

    static PlayerPrefs()
    {
        // A new game forgets the old folder's store; the boot opens the new one.
        EngineRuntime.OnReset(() => _store = null);
        EngineRuntime.OnQuit(() => SaveIfDirty("quit"));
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

    internal static void SaveIfDirty(string why)
    {
        if (_store is not { IsDirty: true } store) return;
        if (store.Save()) Core.Log.Info($"Preferences saved ({why}): {store.Count} keys");
    }
}
