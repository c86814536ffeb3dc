using System.Globalization;

namespace TuvoSDK;

/// <summary>Log lines and lenient conversions shared by every layer of the SDK bridge.</summary>
public static class SDKFunc
{
    static readonly CultureInfo EnUs = new("en-us");

    public static void Log(string log) => Engine.Core.Log.Info("SDK:" + log);
    public static void LogError(string log) => Engine.Core.Log.Error("SDK:" + log);

    public static int ObjToInt32(object? obj) =>
        obj != null && int.TryParse(ObjToStr(obj), NumberStyles.Integer, EnUs, out var v) ? v : 0;

    public static string ObjToStr(object? obj) => obj == null ? "" : Convert.ToString(obj, EnUs) ?? "";

    public static DateTime ObjToDateTime(object? obj) =>
        obj != null && DateTime.TryParse(ObjToStr(obj), EnUs, DateTimeStyles.None, out var d) ? d : DateTime.MinValue;
}
