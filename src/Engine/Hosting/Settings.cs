using System.Text.Json;
using Engine.Core;

namespace Engine.Hosting;

/// <summary>
/// Settings that are left to whoever runs the game (server addresses, secrets, switches): read from
/// "settings.json" in the data folder and from environment variables, which win. A key "a.b" is
/// read from the variable PREFIX_A_B, the prefix being the host identity's. Values are never logged,
/// only whether a key was set.
/// </summary>
public sealed class Settings
{
    public const string FileName = "settings.json";

    readonly Dictionary<string, string> _values = new(StringComparer.OrdinalIgnoreCase);
    readonly Func<string, string?> _env;
    readonly string _prefix;

    public static Settings Current { get; private set; } = new(new Dictionary<string, string>());

    public Settings(IReadOnlyDictionary<string, string> values, Func<string, string?>? env = null, string? prefix = null)
    {
        _prefix = prefix ?? HostIdentity.Current.SettingsPrefix;
        foreach (var kv in values) _values[kv.Key] = kv.Value;
        _env = env ?? Environment.GetEnvironmentVariable;
    }

    /// <summary>Loads the settings file of a data folder. A damaged file is logged and ignored.</summary>
    public static Settings Load(string dataDir, Func<string, string?>? env = null, string? prefix = null)
    {
        var values = new Dictionary<string, string>();
        var path = Path.Combine(dataDir, FileName);
        if (File.Exists(path))
        {
            try
            {
                using var doc = JsonDocument.Parse(File.ReadAllText(path));
                if (doc.RootElement.ValueKind == JsonValueKind.Object)
                    foreach (var p in doc.RootElement.EnumerateObject())
                        values[p.Name] = p.Value.ValueKind == JsonValueKind.String ? p.Value.GetString() ?? "" : p.Value.GetRawText();
                else Log.Warn($"{path} is not a JSON object; its settings are ignored");
            }
            catch (Exception e) when (e is JsonException or IOException)
            {
                Log.Warn($"{path} could not be read ({e.GetType().Name}); its settings are ignored");
            }
        }
        Current = new Settings(values, env, prefix);
        return Current;
    }

    public static void Use(Settings settings) => Current = settings;

    public string EnvName(string key) => _prefix + key.Replace('.', '_').Replace('-', '_').ToUpperInvariant();

    public string? Get(string key)
    {
        var env = _env(EnvName(key));
        if (!string.IsNullOrEmpty(env)) return env;
        return _values.TryGetValue(key, out var v) ? v : null;
    }

    public string Get(string key, string fallback) => Get(key) is { Length: > 0 } v ? v : fallback;

    public bool GetBool(string key, bool fallback)
    {
        var v = Get(key);
        if (v == null) return fallback;
        return v.Trim().ToLowerInvariant() switch { "1" or "true" or "yes" or "on" => true, "0" or "false" or "no" or "off" => false, _ => fallback };
    }

    public int GetInt(string key, int fallback) => int.TryParse(Get(key), System.Globalization.NumberStyles.Integer, System.Globalization.CultureInfo.InvariantCulture, out var v) ? v : fallback;

    public bool Has(string key) => Get(key) != null;

    public void Set(string key, string value) => _values[key] = value;
}
