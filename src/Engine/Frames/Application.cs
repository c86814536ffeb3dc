using System.Globalization;

namespace Engine.Frames;

public enum RuntimePlatform { LinuxPlayer, WindowsPlayer, OSXPlayer, Android, IPhonePlayer, LinuxEditor }

/// <summary>Facts about the running application and requests to its host.</summary>
public static class Application
{
    public static RuntimePlatform Platform { get; set; } = RuntimePlatform.LinuxPlayer;
    public static bool IsEditor => Platform == RuntimePlatform.LinuxEditor;
    public static bool IsMobilePlatform => Platform is RuntimePlatform.Android or RuntimePlatform.IPhonePlayer;

    /// <summary>Folder for saved data, written by the game.</summary>
    public static string PersistentDataPath { get; set; } = DefaultDataFolder("Engine");

    /// <summary>Folder of shipped data, read only.</summary>
    public static string StreamingAssetsPath { get; set; } = Path.Combine(AppContext.BaseDirectory, "StreamingAssets");

    /// <summary>Folder of built-in resources shipped with the executable.</summary>
    public static string ResourcesPath { get; set; } = Path.Combine(AppContext.BaseDirectory, "Resources");

    public static string Version { get; set; } = "1.0.0";
    /// <summary>The application identifier; the host sets the game's at boot.</summary>
    public static string Identifier { get; set; } = "app.engine";
    public static bool IsFocused { get; private set; } = true;
    public static bool IsQuitting { get; private set; }
    public static int QualityLevel { get; set; } = 2;

    /// <summary>System memory in megabytes.</summary>
    public static int SystemMemorySize { get; set; } = (int)(GC.GetGCMemoryInfo().TotalAvailableMemoryBytes / (1024 * 1024));

    /// <summary>The system language's name ("English", "ChineseSimplified", ...), from the user's culture.</summary>
    public static string SystemLanguage { get; set; } = LanguageName(CultureInfo.CurrentUICulture);

    public static bool InternetReachable { get; set; } = true;

    public static event Action? QuitRequested;

    public static void Quit()
    {
        IsQuitting = true;
        QuitRequested?.Invoke();
    }

    internal static void Reset()
    {
        IsQuitting = false;
        IsFocused = true;
        QuitRequested = null;
    }

    internal static void SetFocus(bool focused)
    {
        if (IsFocused == focused) return;
        IsFocused = focused;
        Core.World.BroadcastFocus(focused);
        Core.World.BroadcastPause(!focused);
    }

    /// <summary>The user's data folder for <paramref name="folderName"/>: under $XDG_DATA_HOME, else ~/.local/share.</summary>
    public static string DefaultDataFolder(string folderName)
    {
        var xdg = Environment.GetEnvironmentVariable("XDG_DATA_HOME");
        var root = !string.IsNullOrWhiteSpace(xdg) ? xdg : Path.Combine(Environment.GetFolderPath(Environment.SpecialFolder.UserProfile), ".local", "share");
        return Path.Combine(root, folderName);
    }

    public static string LanguageName(CultureInfo culture)
    {
        var name = culture.Name;
        if (name.StartsWith("zh", StringComparison.OrdinalIgnoreCase))
            return name.Contains("Hant", StringComparison.OrdinalIgnoreCase) || name.EndsWith("TW", StringComparison.OrdinalIgnoreCase) || name.EndsWith("HK", StringComparison.OrdinalIgnoreCase)
                ? "ChineseTraditional" : "ChineseSimplified";
        if (string.IsNullOrEmpty(culture.TwoLetterISOLanguageName) || culture.TwoLetterISOLanguageName == "iv") return "English";
        var english = new CultureInfo(culture.TwoLetterISOLanguageName).EnglishName;
        var paren = english.IndexOf(' ');
        return paren > 0 ? english[..paren] : english;
    }
}
