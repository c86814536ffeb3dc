using Engine.Core;
using System.Globalization;
using Engine.Frames;
using Engine.Hosting;

namespace Logic.Global;

/// <summary>The server environment. Named apart from the system's own environment class, which many files also use.</summary>
public enum ServerEnvironment { Dev = 0, Production = 1 }

/// <summary>The build constants: channel, server environment, resource version, asset server and download cache.</summary>
public static class AppConst
{
    public const string SettingAssetServer = "asset_server";
    public const string SettingAssetServerCn1 = "asset_server_cn1";
    public const string SettingAssetServerCn2 = "asset_server_cn2";

    public static string ChannelMacro { get; set; } = "GoogleAndroid";
    public static readonly ServerEnvironment Environment = ServerEnvironment.Production;
    public static readonly CultureInfo NormalCultureInfo = new("en-US");
    public const string RESVersion = "AA";

    public static string CurVersion => TuvoSDK.ToolsManager.GetVerName();

    static AppConst() => Lifecycle.OnReset(() => ChannelMacro = "GoogleAndroid");

    public static bool IsGoogleAndroid => ChannelMacro == "GoogleAndroid";
    public static bool IsAndroid => ChannelMacro == "Android";
    public static bool IsAndroid233 => ChannelMacro == "Android233";
    public static bool IsAmazon => ChannelMacro == "Amazon";
    public static bool IsIOS => ChannelMacro == "iOS";
    public static bool IsHaiWaiIOS => ChannelMacro == "HaiWaiIOS";

    /// <summary>The host of the channel's asset server, a setting; empty when none is set.</summary>
    public static string AssetServerHost
    {
        get
        {
            var key = ChannelMacro switch
            {
                "GoogleAndroid" => SettingAssetServer,
                "Android" or "iOS" or "Android233" => SettingAssetServerCn1,
                _ => SettingAssetServerCn2,
            };
            return Settings.Current.Get(key, "").TrimEnd('/');
        }
    }

    /// <summary>The asset server's base address; without a configured host it is empty and downloads fail at once.</summary>
    public static string AssetServerUrl =>
        AssetServerHost is { Length: > 0 } host ? $"{host}/Quellary/{Environment}/{ChannelMacro}/{RESVersion}" : "";

    /// <summary>
    /// The download cache of a file, always under the persistent folder: shipped data is never
    /// written. The folder is made when missing.
    /// </summary>
    public static string AssetCachePath(string loadName)
    {
        var path = Application.PersistentDataPath + "/Download/" + loadName;
        var dir = Path.GetDirectoryName(path);
        if (!string.IsNullOrEmpty(dir)) Directory.CreateDirectory(dir);
        return path;
    }
}
