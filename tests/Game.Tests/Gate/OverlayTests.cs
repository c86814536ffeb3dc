/*
 * Checks the debug overlay that GUITestMgr draws: which stored marks switch it on, what its keys
 * and buttons change, and whether its rectangles fit the window. Apart from the rectangle test,
 * each test creates an Overlay, which owns the SDK fixture, and calls Start, which writes the
 * marks before the component exists. Input then goes in through Key and Tap, which reach the
 * component through the fixture's driver. Results are read from the component, the static game
 * data, the log and the labels of the last drawn frame.
 */
using System.Numerics;
using Core.Mgr;
using Core.Mgrs;
using Engine.Core;
using Engine.Frames;
using Engine.Hosting;
using Engine.Input;
using Engine.Storage;
using Game.Desktop.Sdk;
using Game.Tests.Sdk;
using Logic.Global.EconomySystem;
using Logic.Global.UI._PackMasterGameUI;
using Xunit;

namespace Game.Tests.Gate;

public class OverlayTests
{
    sealed class Overlay : IDisposable
    {
        public readonly SdkFixture F = new();
        public GUITestMgr Mgr = null!;

        /// <summary>
        /// The action runs when the fixture is ready but the component does not exist yet, so a
        /// mark written in it is in place for the component's one decision. The two frames give the
        /// component time to start and draw before a test looks at it.
        /// </summary>
        public void Start(Action? before = null)
        {
            before?.Invoke();
            Mgr = new GameObject("GUITest").AddComponent<GUITestMgr>();
            F.Driver.RunFrames(2);
        }

        /// <summary>
        /// Press and release fall in separate frames, so every call counts as a new key press and a
        /// loop of calls acts as repeated presses.
        /// </summary>
        public void Key(KeyCode k)
        {
            F.Driver.Host.Input.KeyDown(k);
            F.Driver.RunFrame();
            F.Driver.Host.Input.KeyUp(k);
            F.Driver.RunFrame();
        }

        // The overlay's rectangles are in pixels from the top-left; the driver's taps from the bottom-left.
        public void Tap(Rect r) => F.Driver.Tap(new Vector2(r.Center.X, Screen.Height - r.Center.Y));

        /// <summary>
        /// Looks only at the last frame drawn, so a frame has to run after a change before this can
        /// show it.
        /// </summary>
        public bool Drawn => F.Driver.Renderer.LastLabels.Contains("debug-button");

        public void Dispose() => F.Dispose();
    }

    /// <summary>
    /// Each row holds a name, the action that writes the mark and the expected state. The
    /// preference counts only as the exact text 1, the activity integer only as 1. The last two
    /// rows show that a key named under SettingActivityKey takes the place of the default key and
    /// is not read in addition to it.
    /// </summary>
    public static TheoryData<string, Action, bool> Marks => new()
    {
        { "nothing", () => { }, false },
        { "preferences text 1", () => PlayerPrefs.SetString("IsDebugUserType", "1"), true },
        { "preferences text other", () => PlayerPrefs.SetString("IsDebugUserType", "true"), false },
        { "activity integer 1", () => Settings.Current.Set("AKKPYNQ_73487218", "1"), true },
        { "activity integer 2", () => Settings.Current.Set("AKKPYNQ_73487218", "2"), false },
        { "activity integer under a set key", () => { Settings.Current.Set(GUITestMgr.SettingActivityKey, "TESTER_KEY"); Settings.Current.Set("TESTER_KEY", "1"); }, true },
        { "old key after the key moved", () => { Settings.Current.Set(GUITestMgr.SettingActivityKey, "TESTER_KEY"); Settings.Current.Set("AKKPYNQ_73487218", "1"); }, false },
    };

    [Theory]
    [MemberData(nameof(Marks))]
    public void TheOverlayIsActiveOnlyOnAMarkedDevice(string what, Action mark, bool active)
    {
        using var o = new Overlay();
        o.Start(mark);
        Assert.Equal(active, o.Mgr.IsActive);
        Assert.Equal(active, o.Drawn);
        // An active overlay takes the A key and raises the time scale from 1 to 2; an inactive one
        // must ignore it, so the scale stays at 1.
        o.Key(KeyCode.A);
        Assert.Equal(active ? 2f : 1f, Time.TimeScale);
        // Expected in both outcomes, so the log also explains why a device got no overlay.
        Assert.True(Log.Contains("IsDebugUserType"), what);
    }

    [Fact]
    public void WithoutAnActivityTheIntegerReadsMinusOne()
    {
        using var o = new Overlay();
        // Has to come after the fixture is built and before Start, because the component reads the
        // integer as it starts; -1 then stands for no activity to ask.
        SdkBridgeless();
        o.Start();
        Assert.Equal(-1, o.Mgr.isdbg);
        Assert.False(o.Drawn);
    }

    static void SdkBridgeless() => TuvoSDK.SDKManager.HostActivity = null;

    [Fact]
    public void TheDecisionHoldsForTheRun()
    {
        using var o = new Overlay();
        o.Start();
        // This mark would switch the overlay on if it were there before Start; written later, it
        // must change nothing.
        PlayerPrefs.SetString("IsDebugUserType", "1");
        o.F.Driver.RunFrames(3);
        Assert.False(o.Mgr.IsActive);
    }

    [Fact]
    public void KeysChangeTheSpeedWithinBoundsAndSetTheRewardFlag()
    {
        using var o = new Overlay();
        o.Start(() => PlayerPrefs.SetString("IsDebugUserType", "1"));
        // The press counts must be enough to reach each bound, so a wider range or a smaller step
        // calls for more presses here. Equality also shows that the scale does not pass the bound.
        for (var i = 0; i < 8; i++) o.Key(KeyCode.A);
        Assert.Equal(GUITestMgr.MaxTimeScale, Time.TimeScale);
        for (var i = 0; i < 12; i++) o.Key(KeyCode.D);
        Assert.Equal(GUITestMgr.MinTimeScale, Time.TimeScale);
        Time.TimeScale = 1;
        o.Key(KeyCode.Q);
        Assert.True(o.Mgr.IsAvailableRewardVideo);
        Assert.True(Log.Contains("激励广告是否准备好:True"));
        o.Key(KeyCode.W);
        Assert.False(o.Mgr.IsAvailableRewardVideo);
    }

    [Theory]
    [InlineData(540, 960)]
    [InlineData(960, 540)]
    [InlineData(1080, 1920)]
    public void Every_button_of_the_overlay_lies_in_the_window(int width, int height)
    {
        // The rectangles are static and need no component; the driver is created for the screen
        // size they are scaled to.
        using var d = new Engine.Hosting.TestDriver(width, height);
        var window = new Rect(0, 0, width, height);
        foreach (var r in Enumerable.Range(0, 10).Select(GUITestMgr.ButtonRect).Append(GUITestMgr.ShowHideRect).Append(GUITestMgr.LabelRect))
            Assert.True(r.X >= 0 && r.Y >= 0 && r.XMax <= window.XMax && r.YMax <= window.YMax, $"{r} leaves {width}x{height}");
        // On the screen it is laid out for, the places are the given ones.
        if (width == 1080) Assert.Equal(new Rect(50, 1400, 400, 100), GUITestMgr.ButtonRect(9));
    }

    [Fact]
    public void TheColumnShowsOnlyAfterShowHideAndItsButtonsAct()
    {
        using var o = new Overlay();
        o.Start(() => PlayerPrefs.SetString("IsDebugUserType", "1"));
        var config = ConfigMgr.Ins.ConfigModel;
        // The column is still closed, so a tap where button 3 would be must leave showReward at 1.
        o.Tap(GUITestMgr.ButtonRect(3));
        Assert.Equal(1, config.showReward);
        Assert.Single(o.F.Driver.Renderer.LastLabels, l => l == "debug-button");

        o.Tap(GUITestMgr.ShowHideRect);
        Assert.True(o.Mgr.IsShow);
        // A fresh frame puts the opened column among the labels: ten column buttons and the
        // show/hide button make 11.
        o.F.Driver.RunFrame();
        Assert.Equal(11, o.F.Driver.Renderer.LastLabels.Count(l => l == "debug-button"));
        Assert.Contains("激励状态：开", o.Mgr.Captions());

        // Each tap turns its setting from 1 to 0, and the caption changes from 开 (on) to 关 (off).
        o.Tap(GUITestMgr.ButtonRect(3));
        o.Tap(GUITestMgr.ButtonRect(4));
        Assert.Equal(0, config.showReward);
        Assert.Equal(0, config.showInter);
        Assert.Contains("激励状态：关", o.Mgr.Captions());
        Assert.Contains("插屏状态：关", o.Mgr.Captions());

        o.Tap(GUITestMgr.ButtonRect(0));
        o.F.Driver.RunFrames(2);
        Assert.True(DesktopSdkAds.Shared.BannerVisible);
        o.Tap(GUITestMgr.ButtonRect(1));
        o.F.Driver.RunFrames(2);
        Assert.False(DesktopSdkAds.Shared.BannerVisible);
    }

    [Fact]
    public void TheCurrencyButtonAddsAThousandOfEachAndItsTestErrorDoesNotStopTheGame()
    {
        using var o = new Overlay();
        o.Start(() => PlayerPrefs.SetString("IsDebugUserType", "1"));
        // The starting amounts are read first, so the checks hold whatever amounts the game begins
        // with.
        var stars = MiniGameDataModel.CurTotalStarCount;
        var tickets = EconomyDataModel.MiniGameTicketsCount;
        o.Tap(GUITestMgr.ShowHideRect);
        o.Tap(GUITestMgr.ButtonRect(2));
        Assert.Equal(stars + 1000, MiniGameDataModel.CurTotalStarCount);
        Assert.Equal(tickets + 1000, EconomyDataModel.MiniGameTicketsCount);
        // The button also raises an exception on purpose. It must end in the log while both
        // additions stand and the frame counter goes on by exactly two.
        Assert.Contains(Log.Errors, e => e.Message.Contains("test exception please ignore2"));
        var frame = Time.FrameCount;
        o.F.Driver.RunFrames(2);
        Assert.Equal(frame + 2, Time.FrameCount);
        // Takes the expected error out of the log before the fixture is disposed.
        Log.Clear();
    }
}
