using Engine.Frames;
using Engine.Hosting;

namespace Core.Mgr;

/// <summary>
/// The few build constants the configuration needs: the channel, the environment, the resource
/// version, the asset server and the download cache. The start-up root's build constants will
/// take these over; until then they live here, with the same values.
/// </summary>
internal static class BuildFacts
{
    public const string SettingAssetServer = "asset_server";
    public const string RESVersion = "AA";
    public const string EnvironmentName = "Production";

    static string? _channel;

    static BuildFacts() => EngineRuntime.OnReset(() => _channel = null);

    /// <summary>The build channel ("GoogleAndroid" in this build); tests may pose as another.</summary>
    public static string ChannelMacro
    {
        get => _channel ?? "GoogleAndroid";
        set => _channel = value;
    }

    /// <summary>The asset server's base address, a setting; empty when none is set.</summary>
    public static string AssetServerBase => (Settings.Current.Get(SettingAssetServer) ?? "").TrimEnd('/');

    /// <summary>Where the remote configuration lies, or null when no asset server is set.</summary>
    public static string? AssetServerUrl =>
        AssetServerBase is { Length: > 0 } host ? $"{host}/Quellary/{EnvironmentName}/{ChannelMacro}/{RESVersion}" : null;

    /// <summary>The download cache of a file, under the persistent folder (shipped data is never written); its folder is made when missing.</summary>
    public static string AssetCachePath(string loadName)
    {
        var path = Application.PersistentDataPath + "/Download/" + loadName;
        var dir = Path.GetDirectoryName(path);
        if (!string.IsNullOrEmpty(dir)) Directory.CreateDirectory(dir);
        return path;
    }

    /// <summary>The app's version name, as the device tools report it.</summary>
    public static string AppVersionName => TuvoSDK.ToolsManager.GetVerName();
}
