/*
 * Checks when SplashADMainSample lets the preloaded next scene become active: on a button, a
 * public call, an SDK message or the time-out. The Splash helper prepares the fixture, the
 * settings and the next scene, then starts the component and runs three frames, so a test normally
 * begins with the load held back. Act or F.Send then gives an occasion, and Switched tells whether
 * the next scene has become active. One test goes through the game's own splash scene and taps its
 * skip button instead of using the helper.
 */
using Engine.Core;
using Engine.Hosting;
using Game.Desktop;
using Game.Desktop.Sdk;
using Game.Tests.Sdk;
using TuvoSDK;
using Xunit;

namespace Game.Tests.Gate;

public class SplashTests
{
    const string Next = "GateNextScene";

    sealed class Splash : IDisposable
    {
        public readonly SdkFixture F;
        public readonly SplashADMainSample C;
        public GameObject? Dialog;

        /// <summary>
        /// By default the SDK's control object is missing, as on a device whose SDK never answers the
        /// splash request: only the occasions a test gives end the splash.
        /// </summary>
        public Splash(string? next = Next, float timeout = 60f, SimulatedAdMode? answeringSdk = null)
        {
            // The second argument names the object the fixture leaves out. Given an answering
            // mode, the control object stays and replies on its own.
            F = answeringSdk is { } mode ? new SdkFixture(mode) : new SdkFixture(SimulatedAdMode.Instant, SDKManager.PACKAGE_NAME_Control);
            // Stored before the component exists, and with the invariant culture, so that half a
            // second is written as 0.5 on a machine that uses a decimal comma too.
            Settings.Current.Set(SplashADMainSample.SettingTimeout, timeout.ToString(System.Globalization.CultureInfo.InvariantCulture));
            SceneManager.Register(Next, s => new GameObject("NextMarker"));
            Dialog = new GameObject("PrivacyDialog");
            C = new GameObject("Splash").AddComponent<SplashADMainSample>();
            // Set after AddComponent but before the first frame, so the component must not need
            // these fields earlier than that.
            C.nextSceneName = next;
            C.PrivacyDialog = Dialog;
            F.Driver.RunFrames(3);
        }

        public bool Switched => SceneManager.ActiveScene.Name == Next;

        public void Dispose() => F.Dispose();
    }

    /// <summary>
    /// A text that matches none of the cases goes out as an SDK message, so testing another message
    /// takes only a new InlineData row.
    /// </summary>
    static void Act(Splash s, string occasion)
    {
        switch (occasion)
        {
            case "skip": s.C.OnClickSkipBtn(); break;
            case "privacy": s.C.OnClickPrivacyBtn(false); break;
            case "public call": s.C.allowSceneActivation(); break;
            default: s.F.Send("Callback", occasion); break;
        }
    }

    [Theory]
    [InlineData("skip")]
    [InlineData("privacy")]
    [InlineData("public call")]
    [InlineData("INIT_FAIL")]
    [InlineData("SPLASH_FAILED")]
    [InlineData("SPLASH_CLOSE")]
    public void EachOccasionSwitchesTheStartSceneIn(string occasion)
    {
        using var s = new Splash();
        // Ten frames without an occasion show that the load is really held: its progress stands at
        // 0.9 until activation is allowed.
        s.F.Driver.RunFrames(10);
        Assert.False(s.Switched, "held before " + occasion);
        Assert.Equal(0.9f, s.C.async!.Progress);

        Act(s, occasion);
        s.F.Driver.RunFrames(3);

        Assert.True(s.Switched, occasion);
        // The marker is made by the registered scene's builder, so finding it proves that the
        // scene was built and not only named as active.
        Assert.NotNull(GameObject.Find("NextMarker"));
    }

    [Fact]
    public void Without_an_answer_the_load_is_held()
    {
        using var s = new Splash();
        Assert.False(s.C.async!.AllowSceneActivation);
        Assert.Equal(100, s.C.async.Priority);
    }

    /// <summary>
    /// Normal, Never and Refuse end with the line for a failed splash load, Instant and EarlyClose
    /// with the one for a closed splash. Either answer releases the scene within the three frames
    /// the helper runs, so the test runs none itself.
    /// </summary>
    [Theory]
    [InlineData(SimulatedAdMode.Normal, "开屏加载失败")]
    [InlineData(SimulatedAdMode.Never, "开屏加载失败")]
    [InlineData(SimulatedAdMode.Refuse, "开屏加载失败")]
    [InlineData(SimulatedAdMode.Instant, "开屏关闭")]
    [InlineData(SimulatedAdMode.EarlyClose, "开屏关闭")]
    public void The_desktop_sdk_answers_the_splash_request_at_once_in_every_simulated_mode(SimulatedAdMode mode, string answer)
    {
        // The time-out is far off: only the SDK's answer can switch the start scene in within these frames.
        using var s = new Splash(timeout: 60f, answeringSdk: mode);
        // Comparing the whole list pins the order, analytics before ads, and rules out further
        // calls on the control layer.
        var calls = AnalyticsRecord.Lines.Where(l => (string?)l["layer"] == "control").Select(l => (string?)l["call"]).ToList();
        Assert.Equal(new[] { "initAnalytics", "initAds" }, calls);
        Assert.True(s.Switched, mode.ToString());
        Assert.True(Log.Contains(answer), answer);
        // The line for a splash wait that timed out; its absence shows that the answer made the
        // switch.
        Assert.False(Log.Contains("开屏等待超时"));
    }

    [Fact]
    public void ImpressionOnlyLogsAndTheTimeoutReleases()
    {
        using var s = new Splash(timeout: 1f);
        // An impression means the ad is on screen, so it must not end the splash. The scene stays
        // held until the 1 s time-out, which the later 1.2 s run passes.
        s.F.Send("Callback", "SPLASH_IMPRESSION");
        s.F.Driver.RunFrames(5);
        Assert.False(s.Switched);
        Assert.True(Log.Contains("开屏展示成功"));

        s.F.Driver.RunSeconds(1.2f);
        Assert.True(s.Switched);
    }

    [Fact]
    public void InitFailureLogsItsLine()
    {
        using var s = new Splash();
        s.F.Send("Callback", "INIT_FAIL");
        s.F.Driver.RunFrames(2);
        Assert.True(Log.Contains("广告初始化失败，加载下一个场景"));
    }

    [Fact]
    public void PrivacyButtonHidesTheDialog()
    {
        using var s = new Splash();
        s.C.OnClickPrivacyBtn(true);
        Assert.False(s.Dialog!.ActiveSelf);
    }

    [Fact]
    public void SkippingTwiceReleasesOnce()
    {
        using var s = new Splash();
        var loads = 0;
        // Subscribed once the splash is up, so only loads from here on count. The second skip
        // comes two frames after the first and must not cause another load.
        SceneManager.SceneLoaded += (_, _) => loads++;
        s.C.OnClickSkipBtn();
        s.F.Driver.RunFrames(2);
        s.C.OnClickSkipBtn();
        s.F.Driver.RunFrames(3);
        Assert.Equal(1, loads);
    }

    [Theory]
    [InlineData(null)]
    [InlineData("")]
    public void WithoutASceneNameNothingStarts(string? name)
    {
        // A missing name must stop the start before the SDK is called or a load begins, leaving
        // only the logged request to set the next scene's name. Running 1 s, twice the time-out,
        // shows that the time-out starts nothing either.
        using var s = new Splash(next: name, timeout: 0.5f);
        s.F.Driver.RunSeconds(1f);
        Assert.DoesNotContain(AnalyticsRecord.Lines, l => (string?)l["layer"] == "control");
        Assert.Null(s.C.async);
        Assert.Contains(Log.Errors, e => e.Message.Contains("请设置下一个要显示的场景名称"));
        Log.Clear();
    }

    [Fact]
    public void LinksOpenTheSetPages()
    {
        using var s = new Splash();
        // The addresses are set after the component has started, so they have to be read at the
        // click.
        Settings.Current.Set(SplashADMainSample.SettingPrivacyUrl, "https://example.test/privacy");
        Settings.Current.Set(SplashADMainSample.SettingTermsUrl, "https://example.test/terms");
        s.C.ClickOnPrivacyPolicy();
        s.C.ClickOnUseOfTerms();
        Assert.Equal(new[] { "https://example.test/privacy", "https://example.test/terms" }, UrlOpener.Opened);
    }

    [Theory]
    [InlineData("press and release in two frames")]
    [InlineData("press and release within one frame")]
    public void TheSplashSceneHoldsMainUntilItsSkipButtonIsTapped(string tap)
    {
        // With the control object left out and the time-out at 60 s, only the tap can end the
        // splash.
        using var f = new SdkFixture(SimulatedAdMode.Instant, SDKManager.PACKAGE_NAME_Control);
        Settings.Current.Set(SplashADMainSample.SettingTimeout, "60");
        Engine.Assets.AssetBuilderAttribute.RegisterAll(typeof(GameSetup).Assembly);
        SceneManager.Register(Game.Content.Scenes.SplashScene.NextSceneName, s => new GameObject("MainMarker"));
        SceneManager.LoadScene(Game.Content.Scenes.SplashScene.Name);
        f.Driver.RunFrames(10);
        var start = Assert.Single(World.FindObjectsOfType<SplashADMainSample>());
        Assert.Equal("Main", start.nextSceneName);
        Assert.Equal("Splash", SceneManager.ActiveScene.Name);

        // The skip button sits at the top right: 380, 840 from the centre of the 1080 x 1920 layout.
        var scale = Engine.Frames.Screen.Width / 1080f;
        // Counted from the bottom-left and scaled by the width alone. On a 1080 x 1920 screen the
        // scale is 1 and the point is 540 + 380 = 920, 960 + 840 = 1800.
        var skip = new System.Numerics.Vector2(Engine.Frames.Screen.Width / 2f + 380 * scale, Engine.Frames.Screen.Height / 2f + 840 * scale);
        // The case is chosen by a word in its text, so rewording an InlineData row can change the
        // path. A click within one frame leaves no frame in which the button is seen held down.
        if (tap.Contains("within")) f.Driver.ClickWithinFrame(skip);
        else f.Driver.Tap(skip);
        f.Driver.RunFrames(3);
        Assert.Equal("Main", SceneManager.ActiveScene.Name);
    }
}
