using System.Globalization;
using System.Numerics;
using Engine.Core;
using Engine.Storage;
using Color = Engine.Core.Color;

/// <summary>
/// Typed values over the preferences store, which itself holds only ints, floats and texts. The
/// stored forms are fixed, byte for byte, so that progress saved by earlier versions stays readable:
/// a bool is the int 1 or 0; a long is two ints under key + "_lowBits" and key + "_highBits"; a date
/// is the text "M/d/yyyy h:mm:ss tt" with AM or PM; vectors, rotations and colours are float arrays;
/// an array is the Base64 of a type byte followed by its 32-bit values in little-endian order.
/// Nothing here forces the store to disk.
/// </summary>
public static partial class PlayerPrefsX
{
    public enum ArrayType : byte { Float = 0, Int32 = 1, Bool = 2, String = 3, Vector2 = 4, Vector3 = 5, Quaternion = 6, Color = 7 }

    // The general date and time form of the "en-US" culture, spelled out so that no machine's culture
    // or culture data can change a stored byte.
    const string DateFormat = "M/d/yyyy h:mm:ss tt";
    static readonly CultureInfo EnUs = CultureInfo.GetCultureInfo("en-US");

    public static bool SetBool(string name, bool value) => TryStore(name, () => PlayerPrefs.SetInt(name, value ? 1 : 0));

    public static bool GetBool(string name) => PlayerPrefs.GetInt(name) == 1;

    public static bool GetBool(string name, bool defaultValue) => PlayerPrefs.HasKey(name) ? GetBool(name) : defaultValue;

    public static void SplitLong(long input, out int lowBits, out int highBits)
    {
        lowBits = unchecked((int)input);
        highBits = (int)(input >> 32);
    }

    public static void SetLong(string key, long value)
    {
        SplitLong(value, out var low, out var high);
        PlayerPrefs.SetInt(key + "_lowBits", low);
        PlayerPrefs.SetInt(key + "_highBits", high);
    }

    public static long GetLong(string key) => GetLong(key, 0L);

    public static long GetLong(string key, long defaultValue)
    {
        SplitLong(defaultValue, out var lowDefault, out var highDefault);
        var low = PlayerPrefs.GetInt(key + "_lowBits", lowDefault);
        var high = PlayerPrefs.GetInt(key + "_highBits", highDefault);
        return ((long)high << 32) | (uint)low;
    }

    public static void SetDateTime(string name, DateTime value) => PlayerPrefs.SetString(name, FormatDate(value));

    /// <summary>A missing key reads the default as its own text form (whole seconds); an unreadable text gives the default itself.</summary>
    public static DateTime GetDateTime(string name, DateTime defaultValue)
    {
        var text = PlayerPrefs.GetString(name, FormatDate(defaultValue));
        if (DateTime.TryParseExact(text, DateFormat, CultureInfo.InvariantCulture, DateTimeStyles.None, out var exact)) return exact;
        if (DateTime.TryParse(text, EnUs, DateTimeStyles.None, out var loose)) return loose;
        Log.Warn($"Preferences: '{name}' holds no readable date; the default is used");
        return defaultValue;
    }

    static string FormatDate(DateTime value) => value.ToString(DateFormat, CultureInfo.InvariantCulture);

    public static bool SetVector2(string key, Vector2 value) => SetFloatArray(key, new[] { value.X, value.Y });
    public static bool SetVector3(string key, Vector3 value) => SetFloatArray(key, new[] { value.X, value.Y, value.Z });
    public static bool SetQuaternion(string key, Quaternion value) => SetFloatArray(key, new[] { value.X, value.Y, value.Z, value.W });
    public static bool SetColor(string key, Color value) => SetFloatArray(key, new[] { value.R, value.G, value.B, value.A });

    public static Vector2 GetVector2(string key) => GetFloatArray(key) is { Length: >= 2 } f ? new Vector2(f[0], f[1]) : Vector2.Zero;
    public static Vector3 GetVector3(string key) => GetFloatArray(key) is { Length: >= 3 } f ? new Vector3(f[0], f[1], f[2]) : Vector3.Zero;
    public static Quaternion GetQuaternion(string key) => GetFloatArray(key) is { Length: >= 4 } f ? new Quaternion(f[0], f[1], f[2], f[3]) : Quaternion.Identity;
    public static Color GetColor(string key) => GetFloatArray(key) is { Length: >= 4 } f ? new Color(f[0], f[1], f[2], f[3]) : new Color(0, 0, 0, 0);

    public static Vector2 GetVector2(string key, Vector2 defaultValue) => PlayerPrefs.HasKey(key) ? GetVector2(key) : defaultValue;
    public static Vector3 GetVector3(string key, Vector3 defaultValue) => PlayerPrefs.HasKey(key) ? GetVector3(key) : defaultValue;
    public static Quaternion GetQuaternion(string key, Quaternion defaultValue) => PlayerPrefs.HasKey(key) ? GetQuaternion(key) : defaultValue;
    public static Color GetColor(string key, Color defaultValue) => PlayerPrefs.HasKey(key) ? GetColor(key) : defaultValue;

    /// <summary>Logs the type of the array stored under the key (a diagnostic).</summary>
    public static void ShowArrayType(string key)
    {
        var text = PlayerPrefs.GetString(key);
        var bar = text.IndexOf('|');
        var bytes = TryBase64(bar >= 0 ? text[..bar] : text);
        if (bytes is { Length: > 0 }) Log.Info(key + " is a " + ((ArrayType)bytes[0]).ToString() + " array");
    }

    static bool TryStore(string key, Action store)
    {
        try
        {
            store();
            return true;
        }
        catch (Exception e) when (e is ArgumentException or IOException or InvalidOperationException)
        {
            Log.Error($"Preferences: '{key}' could not be stored: {e.Message}");
            return false;
        }
    }

    static bool SaveBytes(string key, byte[] bytes) => TryStore(key, () => PlayerPrefs.SetString(key, Convert.ToBase64String(bytes)));

    static byte[]? TryBase64(string text)
    {
        try { return Convert.FromBase64String(text); }
        catch (FormatException) { return null; }
    }

    static void Corrupt(string key) => Log.Error("Corrupt preference file for " + key);
}
