using Engine.Hosting;

namespace Engine.Storage;

/// <summary>
/// In-memory stand-in for the preferences store with the same calls, kept only until the engine's
/// file-backed store is in; delete this file then.
/// </summary>
public static class PlayerPrefs
{
    static readonly Dictionary<string, object> Values = new(StringComparer.Ordinal);

    static PlayerPrefs() => EngineRuntime.OnReset(Values.Clear);

    public static int GetInt(string key, int defaultValue = 0) => Values.TryGetValue(key, out var v) && v is int i ? i : defaultValue;
    public static float GetFloat(string key, float defaultValue = 0f) => Values.TryGetValue(key, out var v) && v is float f ? f : defaultValue;
    public static string GetString(string key, string defaultValue = "") => Values.TryGetValue(key, out var v) && v is string s ? s : defaultValue;
    public static void SetInt(string key, int value) => Values[key] = value;
    public static void SetFloat(string key, float value) => Values[key] = value;
    public static void SetString(string key, string value) => Values[key] = value ?? "";
    public static bool HasKey(string key) => Values.ContainsKey(key);
    public static void DeleteKey(string key) => Values.Remove(key);
    public static bool Save() => true;
}
