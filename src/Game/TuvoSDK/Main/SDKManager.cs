using Engine.Core;
using Game.Desktop.Native;

namespace TuvoSDK;

/// <summary>
/// The bridge to the native SDK: binds the native handles once, and receives every native callback
/// through <see cref="CommCallback"/> on the object named "SDKManager".
/// </summary>
public sealed class SDKManager : Behaviour
{
    public const string ObjectName = "SDKManager";
    public const string HostPlayerClass = "app.host.HostPlayer";
    public const string PACKAGE_NAME_Control = "com.tuvo.control.TuvoSDKInit";
    public const string PACKAGE_NAME_Ads = "com.tuvo.control.TuvoSDKAds";
    public const string PACKAGE_NAME_Attribution = "com.tuvo.control.TuvoSDKAttribution";
    public const string PACKAGE_NAME_Analytics = "com.tuvo.control.TuvoSDKAnalytics";
    public const string PACKAGE_NAME_Tools = "com.tuvo.tools.ToolsUtil";

    // Callbacks whose payload may carry personal or secret data: their text stays out of the log.
    static readonly HashSet<string> QuietPayloads = new(StringComparer.Ordinal)
    {
        nameof(MethodName.RewardSecretKeyCallback), nameof(MethodName.AttributionObject), nameof(MethodName.ReyunAttributionCallback),
        nameof(MethodName.AfUaMessageCallback), nameof(MethodName.AfIPMessageCallback), nameof(MethodName.TransIdCallback),
    };

    public static SDKManager? instance;
    public static NativeObject? HostActivity;
    public static NativeObject? SDK_Control;
    public static NativeObject? SDK_Ads;
    public static NativeObject? SDK_Attribution;
    public static NativeObject? SDK_Analytics;
    public static NativeObject? SDK_Tools;
    public static Dictionary<string, string> RVCacheData = new();
    public static Dictionary<string, string> ABCacheData = new();
    public static NativeObject? G_GetContext;

    public event Action? onAttClose;
    public event Action? onAlertClose;

    static SDKManager() => Engine.Core.Lifecycle.OnReset(ResetStatics);

    static void ResetStatics()
    {
        instance = null;
        HostActivity = SDK_Control = SDK_Ads = SDK_Attribution = SDK_Analytics = SDK_Tools = G_GetContext = null;
        RVCacheData = new Dictionary<string, string>();
        ABCacheData = new Dictionary<string, string>();
    }

    /// <summary>Creates the bridge object (kept across scene loads) with its ads layer.</summary>
    public static SDKManager Create()
    {
        var go = new GameObject(ObjectName);
        go.AddComponent<AdsManager>();
        return go.AddComponent<SDKManager>();
    }

    protected override void Awake()
    {
        GameObject.DontDestroyOnLoad(GameObject);
        instance ??= this;
        Bind();
    }

    /// <summary>
    /// Binds each native class on its own: one missing optional class leaves only its own layer
    /// without a native object, the others still bind.
    /// </summary>
    static void Bind()
    {
        HostActivity = TryBind("the host activity", () => NativeRuntime.FindClass(HostPlayerClass)?.GetStatic<NativeObject>("currentActivity"));
        SDK_Control = TryBind(PACKAGE_NAME_Control, () => Instance(PACKAGE_NAME_Control));
        SDK_Tools = TryBind(PACKAGE_NAME_Tools, () => NativeRuntime.FindClass(PACKAGE_NAME_Tools));
        SDK_Ads = TryBind(PACKAGE_NAME_Ads, () => Instance(PACKAGE_NAME_Ads));
        SDK_Attribution = TryBind(PACKAGE_NAME_Attribution, () => Instance(PACKAGE_NAME_Attribution));
        SDK_Analytics = TryBind(PACKAGE_NAME_Analytics, () => Instance(PACKAGE_NAME_Analytics));
        ToolsManager.Set();
        AnalyticsManager.Set();
        AdsManager.instance?.Set();
        AttributionManager.Set();
        FireBaseManager.Set();
    }

    static NativeObject? Instance(string className) => NativeRuntime.FindClass(className)?.CallStatic<NativeObject>("instance");

    static NativeObject? TryBind(string what, Func<NativeObject?> bind)
    {
        try
        {
            var handle = bind();
            if (handle == null) SDKFunc.LogError($"native class not found: {what}");
            return handle;
        }
        catch (NativeException e)
        {
            SDKFunc.LogError($"binding {what} failed: {e.Message}");
            return null;
        }
    }

    public static void InitAnalytics() => SDK_Control?.Call("initAnalytics");
    public static void initAds() => SDK_Control?.Call("initAds", HostActivity);
    public static void InitAds(bool isAutoLoaded) => SDK_Control?.Call("initAds", HostActivity, isAutoLoaded);
    public static void StartAttribution() => SDK_Control?.Call("startAttribution", HostActivity);
    public static void InitAttribution() => SDK_Control?.Call("initAttribution", GetContext());
    public static void ChangeAbResult(string eXName, string drfaultResult) => SDK_Control?.Call("changeAbResult", eXName, drfaultResult);

    public static string GetRemoteValue(string configKey) => Cached(RVCacheData, configKey, "getRemoteValue");
    public static string GetABTest(string eXName) => Cached(ABCacheData, eXName, "getAB");

    static string Cached(Dictionary<string, string> cache, string key, string nativeMethod)
    {
        if (cache.TryGetValue(key, out var hit)) return hit;
        var value = SDK_Control?.Call<string>(nativeMethod, key) ?? "";
        if (value.Length > 0 && value != "noinit") cache[key] = value;
        return value;
    }

    public static NativeObject? GetContext() => G_GetContext ??= HostActivity?.Call<NativeObject>("getApplicationContext");
    public static NativeObject? GetCurrentlyActivity() => HostActivity;

    /// <summary>The one entry of every native callback: {"m": name, "d": payload text}.</summary>
    public void CommCallback(string message)
    {
        var data = CallBackData.Parse(message, out var error);
        var name = data?.m ?? "";
        SDKFunc.Log("CommCallback" + (QuietPayloads.Contains(name) ? $" {{\"m\":\"{name}\"}}" : message));
        if (data == null)
        {
            SDKFunc.LogError($"CommCallback dropped a malformed message: {error}");
            return;
        }
        var d = data.d;
        var ads = AdsManager.instance;
        switch (data.m)
        {
            case nameof(MethodName.Callback): ads?.Callback(d); break;
            case nameof(MethodName.ImpressionCallback): ads?.ImpressionCallback(d); break;
            case nameof(MethodName.ReyunAttributionCallback): ads?.ReyunAttributionCallback(d); break;
            case nameof(MethodName.RewardSecretKeyCallback): ads?.RewardSecretKeyCallback(d); break;
            case nameof(MethodName.AttributionObject): ads?.AttributionDataCallback(d); break;
            case nameof(MethodName.SetLogLevel): ToolsManager.SetLogLevel(d); break;
            case nameof(MethodName.AfUaMessageCallback): ads?.AfUaMessageCallback(d); break;
            case nameof(MethodName.AfIPMessageCallback): ads?.AfIPMessageCallback(d); break;
            case nameof(MethodName.NetworkStatusCallback): ads?.NetworkStatusCallback(d); break;
            case nameof(MethodName.TransIdCallback): ads?.onTransIdDataCallback(d); break;
            case nameof(MethodName.AttCloseCallback): onAttClose?.Invoke(); break;
            case nameof(MethodName.AlertCloseCallback): onAlertClose?.Invoke(); break;
            case nameof(MethodName.IsEuCallback): ads?.onIsEuDataCallback(d); break;
            case nameof(MethodName.BannerSizeCallback): ads?.onBannerSizeCallback(d); break;
            // ReyunIdCallback, GetIDCallback and unknown names change nothing.
        }
    }
}
