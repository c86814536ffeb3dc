using Engine.Frames;

namespace Core.Mgr.ABTest;

/// <summary>
/// Where the drawn group is kept between starts. It speaks the preferences store's calls
/// (HasKey, GetString, SetString) so that it can hand over to <c>Engine.Storage.PlayerPrefs</c>
/// once that store is in the engine; until then values are kept per data folder for the life of
/// the process only.
/// </summary>
internal static class AbGroupStore
{
    static readonly Dictionary<string, Dictionary<string, string>> ByFolder = new();

    static Dictionary<string, string> Values
    {
        get
        {
            var folder = Application.PersistentDataPath;
            if (!ByFolder.TryGetValue(folder, out var values)) ByFolder[folder] = values = new Dictionary<string, string>();
            return values;
        }
    }

    public static bool HasKey(string key) => Values.ContainsKey(key);
    public static string GetString(string key, string defaultValue = "") => Values.GetValueOrDefault(key, defaultValue);
    public static void SetString(string key, string value) => Values[key] = value;
}
