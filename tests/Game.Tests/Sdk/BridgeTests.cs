/*
 * Tests the message path from the native side to C# listeners, and how SDKManager binds the native
 * classes behind each layer. SdkFixture.Send queues a name and a payload that arrive on the next
 * frame, whereas Bridge.CommCallback handles raw JSON at once, so tests using Send must run a
 * frame before they assert. The binding tests remove or replace classes in NativeRuntime and then
 * create a bridge, since the managers pick up their native objects when a bridge is created.
 * Bindings, caches and the console log level are static, so tests have to set or restore what they
 * depend on.
 */
using Engine.Core;
using Game.Desktop;
using Game.Desktop.Native;
using Game.Desktop.Sdk;
using TuvoSDK;
using Xunit;

namespace Game.Tests.Sdk;

public class BridgeTests
{
    /// <summary>
    /// Sends seventeen messages and expects thirteen reactions. The two ID callbacks and the
    /// unknown name raise nothing here, and lower-case "callback" must not match "Callback", or
    /// "init" would appear twice.
    /// </summary>
    [Fact]
    public void CallbackRoutingReachesEachHandlerByExactName()
    {
        using var f = new SdkFixture();
        var heard = new List<string>();
        var a = f.Ads;
        a.onImpressionDataCallback += d => heard.Add("impression:" + d);
        a.onReyunAttributionCallback += d => heard.Add("reyun:" + d);
        a.onRewardSecretKeyCallback += d => heard.Add("secret:" + d);
        a.onAfUaMessageCallback += d => heard.Add("ua:" + d);
        a.onAfIPMessageCallback += d => heard.Add("ip:" + d);
        a.onNetworkStatusCallback += d => heard.Add("net:" + d);
        a.onTransIdCallback += d => heard.Add("trans:" + d);
        a.onIsEuCallback += d => heard.Add("eu:" + d);
        a.onBannerSize += d => heard.Add("banner:" + d);
        a.onAttributionObjectCallback += d => heard.Add("attobj:" + d);
        a.onInitAdsSucceed += () => heard.Add("init");
        f.Bridge.onAttClose += () => heard.Add("attclose");
        f.Bridge.onAlertClose += () => heard.Add("alertclose");
        foreach (var (m, d) in new[]
        {
            ("Callback", "INIT_SUCCEED"), ("ImpressionCallback", "{\"ecpm\":\"1\"}"), ("ReyunAttributionCallback", "r"),
            ("RewardSecretKeyCallback", "k"), ("AfUaMessageCallback", "u"), ("AfIPMessageCallback", "1.2.3.4"),
            ("NetworkStatusCallback", "wifi"), ("TransIdCallback", "t"), ("IsEuCallback", "0"), ("BannerSizeCallback", "50"),
            ("AttributionObject", "plain"), ("AttCloseCallback", ""), ("AlertCloseCallback", ""),
            ("GetIDCallback", "ignored"), ("ReyunIdCallback", "ignored"), ("callback", "INIT_SUCCEED"), ("NoSuchCallback", "x"),
        }) f.Send(m, d);
        f.Driver.RunFrame();
        Assert.Equal(new[]
        {
            "init", "impression:{\"ecpm\":\"1\"}", "reyun:r", "secret:k", "ua:u", "ip:1.2.3.4", "net:wifi", "trans:t", "eu:0",
            "banner:50", "attobj:plain", "attclose", "alertclose",
        }, heard);
    }

    /// <summary>
    /// The record travels as JSON text inside the JSON message, so it is parsed twice. The first
    /// message has no att_tracker, which reads as null; the second holds a number where text is
    /// needed, so it is dropped with an error and the count stays at 1.
    /// </summary>
    [Fact]
    public void AttributionRecordArrivesParsedFromEscapedJsonText()
    {
        using var f = new SdkFixture();
        AttributionData? got = null;
        var count = 0;
        f.Ads.onAttributionDataCallback += r => { got = r; count++; };
        f.Send("AttributionObject", """{"att_network":"net","att_campaign":"camp","att_adgroup":"g","att_creative":"c"}""");
        f.Send("AttributionObject", """{"att_network": 5}""");
        f.Driver.RunFrame();
        Assert.Equal(1, count);
        Assert.Equal(("net", "camp", "g", "c", (string?)null), (got!.att_network, got.att_campaign, got.att_adgroup, got.att_creative, got.att_tracker));
        Assert.Contains(Log.Errors, e => e.Message.Contains("attribution data dropped"));
    }

    /// <summary>
    /// The rows break the message in four ways: no JSON at all, an array instead of an object, a
    /// name that is not text, and a payload that is not text. The last one names a real handler, so
    /// the check on inits shows that it was not called with a damaged payload.
    /// </summary>
    [Theory]
    [InlineData("not json")]
    [InlineData("[1,2]")]
    [InlineData("{\"m\": 3, \"d\": \"x\"}")]
    [InlineData("{\"m\": \"Callback\", \"d\": {\"nested\": true}}")]
    public void MalformedMessagesAreDroppedAndLogged(string message)
    {
        using var f = new SdkFixture();
        var inits = 0;
        f.Ads.onInitAdsSucceed += () => inits++;
        f.Bridge.CommCallback(message);
        Assert.Equal(0, inits);
        Assert.Contains(Log.Errors, e => e.Message.Contains("malformed"));
    }

    /// <summary>
    /// A message without "d" still reaches its handler, with empty text rather than null, and the
    /// unknown "extra" field is ignored.
    /// </summary>
    [Fact]
    public void MissingPayloadReadsAsEmptyText()
    {
        using var f = new SdkFixture();
        string? got = null;
        f.Ads.onNetworkStatusCallback += d => got = d;
        f.Bridge.CommCallback("{\"m\":\"NetworkStatusCallback\",\"extra\":1}");
        Assert.Equal("", got);
    }

    /// <summary>
    /// The payloads are delivered normally and then searched for in log entries of every level.
    /// Logging added to these handlers must leave the payload text out.
    /// </summary>
    [Fact]
    public void PersonalAndSecretPayloadsStayOutOfTheLog()
    {
        using var f = new SdkFixture();
        foreach (var (m, d) in new[] { ("RewardSecretKeyCallback", "SECRET-KEY-1"), ("AfIPMessageCallback", "203.0.113.77"),
                     ("AfUaMessageCallback", "Agent/9.9 Probe"), ("TransIdCallback", "TX-55501"), ("AttributionObject", "{\"att_network\":\"NET-XYZ\"}") })
            f.Send(m, d);
        f.Driver.RunFrame();
        foreach (var secret in new[] { "SECRET-KEY-1", "203.0.113.77", "Agent/9.9", "TX-55501", "NET-XYZ" })
            Assert.DoesNotContain(Log.Entries, e => e.Message.Contains(secret));
    }

    [Fact]
    public void MessagesAreDeliveredInOrderOnTheNextFrame()
    {
        using var f = new SdkFixture();
        var states = new List<string>();
        f.Ads.onRewardOpen += () => states.Add("open");
        f.Ads.onUserRewarded += () => states.Add("reward");
        f.Ads.onRewardClose += r => states.Add("close:" + r);
        f.Send("Callback", "REWARD_OPEN");
        f.Send("Callback", "USER_REWARD");
        f.Send("Callback", "REWARD_CLOSE");
        // Nothing may arrive inside Send itself. Listeners run during the next frame, and the
        // final "close:1" shows that the reward state carries over between messages delivered in
        // the same frame.
        Assert.Empty(states);
        f.Driver.RunFrame();
        Assert.Equal(new[] { "open", "reward", "close:1" }, states);
    }

    /// <summary>
    /// With the native classes gone, each call must return its layer's default instead of throwing.
    /// Defaults must not enter ABCacheData either, and no analytics lines appear because the native
    /// side writes them.
    /// </summary>
    [Fact]
    public void WithoutNativeClassesEveryLayerTakesItsDefaults()
    {
        using var f = new SdkFixture(SimulatedAdMode.Instant, SDKManager.PACKAGE_NAME_Control, SDKManager.PACKAGE_NAME_Ads,
            SDKManager.PACKAGE_NAME_Tools, SDKManager.PACKAGE_NAME_Analytics, SDKManager.PACKAGE_NAME_Attribution, FireBaseManager.PACKAGE_NAME_FireBase);
        Assert.Equal((3298, 3198, 3498, "{}"), (f.Ads.ShowInterstitial("home"), f.Ads.ShowRewardVideo("unlock"), f.Ads.ShowNative("n", 0, 0.2, 20, 20), f.Ads.GetSafeAreaDistances(1)));
        Assert.Equal(("", "", 0, "", true, false), (SDKManager.GetABTest("x"), SDKManager.GetRemoteValue("y"), ToolsManager.GetVerCode(), ToolsManager.GetChannelName(), ToolsManager.IsDebugOrRelease(), ToolsManager.CheckClass("z")));
        Assert.Empty(SDKManager.ABCacheData);
        Assert.Equal("", AnalyticsManager.GetDistinctId());
        AnalyticsManager.LogTaskEvent("x", null);
        Assert.Empty(AnalyticsRecord.Lines);
    }

    /// <summary>
    /// A missing class is logged by name and leaves its AJO null while ads, analytics and
    /// attribution still bind. FireBaseManager.AJO is expected to be null here too, although only
    /// the tools class was removed.
    /// </summary>
    [Fact]
    public void OneMissingOptionalClassLeavesTheOtherLayersBound()
    {
        using var f = new SdkFixture(SimulatedAdMode.Instant, SDKManager.PACKAGE_NAME_Tools);
        Assert.Null(ToolsManager.AJO);
        Assert.Null(FireBaseManager.AJO);
        Assert.NotNull(AdsManager.AJO);
        Assert.NotNull(AnalyticsManager.AJO);
        Assert.NotNull(AttributionManager.AJO);
        Assert.Contains(Log.Errors, e => e.Message.Contains(SDKManager.PACKAGE_NAME_Tools));
    }

    [Fact]
    public void SecondBridgeRebindsButKeepsTheFirstInstance()
    {
        using var f = new SdkFixture();
        var first = SDKManager.instance;
        NativeRuntime.Remove(SDKManager.PACKAGE_NAME_Analytics);
        // Adding the component binds again straight away, so the removed analytics class now reads
        // as null, while the static instance still points to the first bridge.
        new GameObject("second").AddComponent<SDKManager>();
        Assert.Same(first, SDKManager.instance);
        Assert.Null(SDKManager.SDK_Analytics);
    }

    /// <summary>
    /// Plays the native control class with answers set by the test. Native methods are called by
    /// name, so the method names here must match what SDKManager asks for. The queue and counter
    /// are static and outlive a test, so they must be reset before use.
    /// </summary>
    sealed class ScriptedControl : NativeTarget
    {
        public static readonly Queue<string?> Answers = new();
        public static int Calls;
        public override string NativeClassName => SDKManager.PACKAGE_NAME_Control;
        public static NativeObject instance() => NativeRuntime.Wrap(new ScriptedControl());
        public string? getRemoteValue(string key) { Calls++; return Answers.Dequeue(); }
        public string? getAB(string key) { Calls++; return Answers.Dequeue(); }
        public void changeAbResult(string name, string value) { }
    }

    /// <summary>
    /// Only a real answer is cached. "noinit" is passed through and null becomes empty text, but
    /// both are asked for again; "blue" is kept, so the fourth read makes no native call and the
    /// count stays at 3. Without the cache that read would have taken "green".
    /// </summary>
    [Fact]
    public void RemoteValuesCacheOnlyRealAnswers()
    {
        ScriptedControl.Answers.Clear();
        ScriptedControl.Calls = 0;
        using var f = new SdkFixture();
        NativeRuntime.Register(SDKManager.PACKAGE_NAME_Control, typeof(ScriptedControl));
        // The fixture has already bound the standard control class, so a second bridge is needed
        // to pick up the scripted one.
        new GameObject("rebind").AddComponent<SDKManager>();
        foreach (var a in new[] { "noinit", null, "blue", "green" }) ScriptedControl.Answers.Enqueue(a);
        Assert.Equal("noinit", SDKManager.GetRemoteValue("k"));
        Assert.Equal("", SDKManager.GetRemoteValue("k"));
        Assert.Equal("blue", SDKManager.GetRemoteValue("k"));
        Assert.Equal("blue", SDKManager.GetRemoteValue("k"));
        Assert.Equal(3, ScriptedControl.Calls);
        Assert.Equal("green", SDKManager.GetABTest("exp"));
        SDKManager.ChangeAbResult("exp", "red");
        // The answer queue is empty by now, so "green" can only come from the cache, and
        // ChangeAbResult does not overwrite it.
        Assert.Equal("green", SDKManager.GetABTest("exp"));
    }

    /// <summary>
    /// Only 3 and 2 raise the filter; 1 and 4 give Info. Zero, negative and non-numeric values also
    /// end at Info but leave no log entry about the level.
    /// </summary>
    [Theory]
    [InlineData("3", LogLevel.Error)]
    [InlineData("2", LogLevel.Warning)]
    [InlineData("1", LogLevel.Info)]
    [InlineData("4", LogLevel.Info)]
    [InlineData("0", LogLevel.Info)]
    [InlineData("-2", LogLevel.Info)]
    [InlineData("high", LogLevel.Info)]
    public void LogLevelCallbackSetsTheFilter(string level, LogLevel expected)
    {
        using var f = new SdkFixture();
        // ConsoleLevel is static, so it starts from a known value here and is put back in the
        // finally block, or later tests would run with a changed filter.
        Log.ConsoleLevel = LogLevel.Info;
        try
        {
            f.Bridge.CommCallback("{\"m\":\"SetLogLevel\",\"d\":\"" + level + "\"}");
            Assert.Equal(expected, Log.ConsoleLevel);
            Assert.Equal(SDKFunc.ObjToInt32(level) > 0, Log.Entries.Any(e => e.Level == LogLevel.Warning && e.Message.Contains("log level")));
        }
        finally { Log.ConsoleLevel = LogLevel.Info; }
    }

    /// <summary>
    /// A misspelt native method name has to fail loudly, with the name in the message, rather than
    /// return a default as a missing class does.
    /// </summary>
    [Fact]
    public void UnknownNativeMethodIsAnErrorThatNamesIt()
    {
        using var f = new SdkFixture();
        var e = Assert.Throws<NativeException>(() => AdsManager.AJO!.Call("showSomething"));
        Assert.Contains("showSomething", e.Message);
    }
}
