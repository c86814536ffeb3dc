/*
 * Tests the identity check that stands before play: when it applies, what the form sends and how
 * each answer changes the stored state. Every test builds its own GateFixture, with a local
 * service whose Answer can be replaced, runs the start-up check or opens the form, and then
 * submits. Three results are watched together: Finished, which counts how often play was let
 * through, the saved adult value, and the saved number of failed attempts. A later start is
 * imitated by destroying the manager and the form while the saved data stays.
 */
using System.Globalization;
using System.Text;
using System.Text.Json;
using Engine.Core;
using Engine.Frames;
using Engine.Storage;
using Game.Desktop;
using Logic.Global;
using Xunit;

namespace Game.Tests.Gate;

public class GateTests
{
    /// <summary>
    /// Counts the recorded calls whose first argument is the given action, so other events of the
    /// same kind do not disturb the number.
    /// </summary>
    static int AnalyticsCount(string call, string action) =>
        AnalyticsRecord.Of(call).Count(l => AnalyticsRecord.ArgText(l, 0) == action);

    /// <summary>
    /// Two ways out of the gate: a channel macro it does not cover although the channel is listed,
    /// and a covered macro whose channel is not listed.
    /// </summary>
    [Theory]
    [InlineData("GoogleAndroid", true)]
    [InlineData("Amazon", true)]
    [InlineData("Android", false)]
    public void WhereTheGateDoesNotApplyPlayGoesOnAtOnce(string channel, bool listed)
    {
        using var g = new GateFixture(channel, listed);
        g.Check();
        g.Driver.RunFrame();
        Assert.Equal(1, g.Finished);
        Assert.False(AntiAddictionMgr.IsShowAntiAddiction);
        // A few more frames are run so that a form made late would still be found.
        g.Driver.RunFrames(3);
        Assert.Null(GameObject.Find("CertifictionPanel"));
    }

    /// <summary>
    /// On iOS the rule for the "organic" attribution decides: true brings the form, false lets play
    /// go on. Android is shown with the rule switched on.
    /// </summary>
    [Theory]
    [InlineData("Android", true, true)]
    [InlineData("iOS", true, true)]
    [InlineData("iOS", false, false)]
    public void WhereTheGateAppliesTheFormWaitsForAnAnswer(string channel, bool attributionRule, bool applies)
    {
        using var g = new GateFixture(channel, channelListed: true);
        global::Core.Mgr.ConfigMgr.Ins.ConfigModel.AttributionChannelAntiAddictionControls["organic"] = attributionRule;
        g.Check();
        g.Driver.RunFrames(3);
        Assert.Equal(applies, AntiAddictionMgr.IsShowAntiAddiction);
        Assert.Equal(applies ? 0 : 1, g.Finished);
        Assert.Equal(applies, AntiAddictionMgr.Ins?.certifiction != null);
    }

    [Fact]
    public void AVerifiedAdultGoesOnInTheSameFrameWithoutTheForm()
    {
        using var g = new GateFixture();
        // Has to be stored before the check, which reads it to decide whether a form is needed.
        addictionData.setAdult(1);
        g.Check();
        g.Driver.RunFrame();
        Assert.Equal(1, g.Finished);
        // The gate still counts as applying here; the stored adult answer only spares the player
        // the form.
        Assert.True(AntiAddictionMgr.IsShowAntiAddiction);
        g.Driver.RunFrames(3);
        Assert.Null(AntiAddictionMgr.Ins?.certifiction);
        Assert.Equal(0, AnalyticsCount("logShowEvent", "fcm_open"));
    }

    [Fact]
    public void PassAsAdultStoresItOpensPlayAndClosesTheForm()
    {
        using var g = new GateFixture();
        var panel = g.Open();
        // Opening the form alone must not let play go on.
        Assert.Equal(0, g.Finished);
        Assert.True(panel.CertifictionWindow!.ActiveSelf);
        Assert.Equal(1, AnalyticsCount("logShowEvent", "fcm_open"));

        g.Submit();

        Assert.Equal(1, g.Finished);
        Assert.Equal(1, addictionData.getAdult());
        Assert.Equal(1, AnalyticsCount("logClickEvent", "fcm_over"));
        g.Driver.RunSeconds(0.5f);
        Assert.True(panel.IsDestroyed);
        // Single also proves that one submit sends one request.
        var (path, type, _) = Assert.Single(g.Server.Received);
        Assert.Equal("/anti/identity/check", path);
        // Spaces are dropped because the header may be written with or without one after the
        // semicolon.
        Assert.Equal("application/json;charset=utf-8", type.Replace(" ", ""));
    }

    [Fact]
    public void PassAsMinorLeavesOnlyTheQuitNoticeAndComesBackAtTheNextStart()
    {
        using var g = new GateFixture();
        // The number is valid but belongs to a minor, which is a proper answer and not a failed
        // check.
        g.Server.Answer = _ => (200, VerifyServer.Reply("6000", valid: 1, adult: 0));
        var panel = g.Open();
        g.Submit();

        Assert.Equal(0, g.Finished);
        Assert.Equal(0, addictionData.getAdult());
        Assert.True(panel.NonAdultTip!.ActiveSelf);
        // A minor's answer uses up no attempt, unlike the invalid answers tested below.
        Assert.Equal(0, addictionData.getVerifyTime());

        // The stored 0 is enough to bring the notice back: nothing is submitted in the new form
        // before this check.
        var second = Restart(g);
        Assert.True(second.CertifictionWindow!.ActiveSelf);
        Assert.True(second.NonAdultTip!.ActiveSelf);
        Assert.Equal(0, g.Finished);

        // Under the notice the form takes no taps: quitting is all that is left.
        var sent = g.Server.Received.Count;
        second.nameInput!.Value = "张三";
        second.idInput!.Value = "11010519491231002X";
        g.Driver.Tap(ScreenOf(second.CertifictionWindow.Transform.FindDeep(CertifictionPanel.SubmitButton)!));
        g.Driver.RunFrames(5);
        Assert.Equal(sent, g.Server.Received.Count);
        Assert.False(Application.IsQuitting);
        g.Driver.Tap(ScreenOf(second.NonAdultTip.Transform.FindDeep(CertifictionPanel.ConfirmButton)!));
        Assert.True(Application.IsQuitting);
    }

    // A later start: a new form from the same saved state.
    static CertifictionPanel Restart(GateFixture g)
    {
        // Only the objects go. The saved values, the server's list of requests and the Finished
        // count carry over into the new start.
        EngineObject.Destroy(AntiAddictionMgr.Ins!.GameObject);
        EngineObject.Destroy(g.Panel.GameObject);
        g.Driver.RunFrame();
        return g.Open();
    }

    /// <summary>
    /// Each body arrives with status 200 and fails for its content alone: wrong code, invalid
    /// number, missing or odd fields, or text that cannot be read. The age 2 case shows that only 0
    /// and 1 are taken as ages.
    /// </summary>
    public static TheoryData<string, int, string> FailedAnswers => new()
    {
        { "other code", 200, VerifyServer.Reply("6001", valid: 1, adult: 1) },
        { "not valid", 200, VerifyServer.Reply("6000", valid: 0, adult: 1) },
        { "no records", 200, "{\"code\":\"6000\",\"msg\":\"m\"}" },
        { "not JSON", 200, "<html>busy</html>" },
        { "an age that is neither 0 nor 1", 200, VerifyServer.Reply("6000", valid: 1, adult: 2) },
        { "age missing", 200, "{\"code\":\"6000\",\"records\":{\"valid\":1}}" },
        { "a lone surrogate in the code", 200, "{\"code\":\"\\ud800\",\"records\":{\"valid\":1,\"adult\":1}}" },
    };

    /// <summary>
    /// An answer that cannot be used leaves the adult value at -1, meaning nothing is known yet,
    /// and raises the attempt count to 1.
    /// </summary>
    [Theory]
    [MemberData(nameof(FailedAnswers))]
    public void AnInvalidAnswerCountsOneAttemptAndStoresNothing(string what, int status, string body)
    {
        using var g = new GateFixture();
        g.Server.Answer = _ => (status, body);
        var panel = g.Open();
        g.Submit();

        Assert.Equal(0, g.Finished);
        Assert.Equal(-1, addictionData.getAdult());
        Assert.Equal(1, addictionData.getVerifyTime());
        // The case's name is passed as the message, so a failure here tells which body caused it.
        Assert.True(panel.firstTip!.ActiveSelf, what);
        Assert.False(panel.SecondTip!.ActiveSelf);
        Assert.False(panel.loading!.ActiveSelf);
    }

    [Fact]
    public void TwoFailuresADayThenNoMoreRequestsUntilTheNextDay()
    {
        using var g = new GateFixture();
        g.Server.Answer = _ => (200, VerifyServer.Reply("6002", valid: 0, adult: -1));
        var panel = g.Open();
        g.Submit();
        // The first notice is confirmed before the second try. The second failure then brings the
        // other notice.
        panel.FirstConfirm();
        g.Submit();
        Assert.Equal(2, addictionData.getVerifyTime());
        Assert.True(panel.SecondTip!.ActiveSelf);
        panel.SecondConfirm();

        // A third submit on the same day shows the notice again but is not sent, so the server
        // still counts two.
        g.Submit();
        Assert.True(panel.SecondTip.ActiveSelf);
        Assert.Equal(2, g.Server.Received.Count);

        // The next calendar day, after a restart, the attempts come back.
        g.Driver.Clock.SetLocalNow(g.Driver.Clock.LocalNow.Date.AddDays(1).AddHours(9));
        var next = Restart(g);
        Assert.Equal(0, addictionData.getVerifyTime());
        g.Submit();
        // The server keeps counting over the restart: two from yesterday and one from today.
        Assert.Equal(3, g.Server.Received.Count);
        Assert.Equal(1, addictionData.getVerifyTime());
        Assert.True(next.firstTip!.ActiveSelf);
    }

    /// <summary>
    /// A date that does not fit the saved form must not lock the player out: the count of 2 goes
    /// back to 0 when the form opens.
    /// </summary>
    [Theory]
    [InlineData("12/31/2026 08:00:00")]
    [InlineData("31.12.2026 08:00")]
    [InlineData("not a date")]
    public void ASavedDateInAnotherFormCountsAsBeforeToday(string saved)
    {
        using var g = new GateFixture();
        // Two is the daily limit, so without the reset this player could not try again.
        addictionData.SetVerifyTime(2);
        addictionData.saveVerifyDate(saved);
        g.Open();
        Assert.Equal(0, addictionData.getVerifyTime());
    }

    [Fact]
    public void TheDateOfAnAnswerIsWrittenInOneFixedForm()
    {
        using var g = new GateFixture();
        // All parts but the year have one digit, so a form without leading zeros would give a
        // different text.
        g.Driver.Clock.SetLocalNow(new DateTime(2026, 3, 4, 5, 6, 7));
        g.Open();
        g.Submit();
        Assert.Equal("2026-03-04 05:06:07", PlayerPrefs.GetString(addictionData.VerifyDateKey));
    }

    public static TheoryData<string> NetworkTroubles => new() { "refused", "server error" };

    [Theory]
    [MemberData(nameof(NetworkTroubles))]
    public void NetworkTroubleShowsTheToastAndCountsNothing(string trouble)
    {
        // The refused case points at a free local port, so the connection fails. The other case
        // reaches the server and gets the 500 set below.
        using var g = trouble == "refused"
            ? new GateFixture(host: $"http://127.0.0.1:{VerifyServer.FreePort()}")
            : new GateFixture();
        g.Server.Answer = _ => (500, "{}");
        var panel = g.Open();
        // Three submits go past the daily limit of two. The third still ends in the network
        // message, which shows that none was counted.
        g.Submit();
        g.Submit();
        g.Submit();

        Assert.Equal(new[] { "请检查网络", "请检查网络", "请检查网络" }, g.Tips);
        Assert.Equal(0, addictionData.getVerifyTime());
        Assert.False(panel.firstTip!.ActiveSelf);
        Assert.False(panel.loading!.ActiveSelf);
        Assert.Equal(-1, addictionData.getAdult());
    }

    /// <summary>
    /// Each number breaks one part of the pattern: length, month, day, area, century or the last
    /// character.
    /// </summary>
    [Theory]
    [InlineData("1101051949123100")]        // 16 characters
    [InlineData("11010519491231002")]       // 17 characters
    [InlineData("110105194913310021")]      // month 13
    [InlineData("110105194912320021")]      // day 32
    [InlineData("010105194912310021")]      // area code starting with 0
    [InlineData("110105170012310021")]      // year 1700
    [InlineData("11010519491231002Y")]
    public void AMalformedIdentityNumberIsRefusedWithoutARequest(string id)
    {
        using var g = new GateFixture();
        var panel = g.Open();
        g.Submit(id: id);
        g.Driver.RunFrames(5);
        // The player sees the same notice as after a failed check, but nothing was sent and no
        // attempt is lost.
        Assert.True(panel.firstTip!.ActiveSelf);
        Assert.Empty(g.Server.Received);
        Assert.Equal(0, addictionData.getVerifyTime());
    }

    /// <summary>
    /// The closing X may be written in either case. The last row also has 18 characters, but one is
    /// a space, so length alone does not pass.
    /// </summary>
    [Theory]
    [InlineData("11010519491231002X", true)]
    [InlineData("11010519491231002x", true)]
    [InlineData("440301200002290011", true)]
    [InlineData("11010519491231 02X", false)]
    public void TheIdentityPatternTakesEighteenCharacters(string id, bool ok)
    {
        using var g = new GateFixture();
        var panel = g.Open();
        panel.idInput!.Value = id;
        Assert.Equal(ok, panel.checkIDInput());
    }

    [Fact]
    public void TheRequestIsSignedAndWrittenAsTheServiceReadsIt()
    {
        using var g = new GateFixture();
        g.Open();
        g.Submit("张三", "11010519491231002X");

        // MD5 over the 86 UTF-8 bytes of secret, package, name, number and distinct id, worked out apart from the game.
        const string sign = "e3815a7a48ba45e239b9b609218aa557";
        var raw = Encoding.UTF8.GetString(g.Server.Received.Single().body);
        Assert.Equal(
            "{\"packageName\":\"com.murmel.salon\",\"name\":\"\\u5f20\\u4e09\",\"cardNo\":\"11010519491231002X\"," +
            "\"shushuDistinctId\":\"desktop-player\",\"sign\":\"" + sign + "\"}", raw);
        // 32 for the key, 16 for the package, 6 for two characters of three bytes each, 18 for the
        // number and 14 for the distinct id make 86.
        Assert.Equal(86, Encoding.UTF8.GetByteCount(GateFixture.Secret + GateFixture.Package + "张三" + "11010519491231002X" + "desktop-player"));
    }

    [Fact]
    public void NeitherTheSecretNorThePersonalDataReachTheLog()
    {
        using var g = new GateFixture();
        // One failed and one successful submit, so the messages of both paths are in the log when
        // it is searched.
        g.Server.Answer = _ => (500, "{}");
        g.Open();
        g.Submit("张三", "11010519491231002X");
        g.Server.Answer = _ => (200, VerifyServer.Reply("6000", valid: 1, adult: 1));
        g.Submit("张三", "11010519491231002X");
        Assert.Equal(1, g.Finished);
        // The escaped start of the name and the start of the signature are searched too, because a
        // logged request body would hold those forms.
        foreach (var secretish in new[] { GateFixture.Secret, "11010519491231002X", "张三", "\\u5f20", "e3815a7a" })
            Assert.DoesNotContain(Log.Entries, e => e.Message.Contains(secretish, StringComparison.Ordinal));
    }

    [Theory]
    [InlineData("verify.example.test", "https://verify.example.test/anti/identity/check")]
    [InlineData("https://verify.example.test/", "https://verify.example.test/anti/identity/check")]
    [InlineData("http://127.0.0.1:8080", "http://127.0.0.1:8080/anti/identity/check")]
    [InlineData("http://verify.example.test", null)]
    [InlineData("", null)]
    public void TheServiceAddressIsHttpsExceptOnLoopback(string host, string? url)
    {
        using var g = new GateFixture(host: host);
        Assert.Equal(url, CertifictionPanel.ServiceUrl());
    }

    [Fact]
    public void AMissingSecretSendsNothingAndCountsNothing()
    {
        using var g = new GateFixture();
        // Cleared after the fixture has filled it in and before the submit, so the rest of the
        // setup is complete.
        Engine.Hosting.Settings.Current.Set(CertifictionPanel.SettingAndroidSecret, "");
        g.Open();
        g.Submit();
        Assert.Empty(g.Server.Received);
        // The player sees the same message as for network trouble, and no attempt is used up.
        Assert.Equal(new[] { "请检查网络" }, g.Tips);
        Assert.Equal(0, addictionData.getVerifyTime());
    }

    /// <summary>
    /// The first request is held back and would answer "minor", the second answers "adult" at once.
    /// If the late answer were still used, the stored value would be 0 and not 1.
    /// </summary>
    [Fact]
    public void ASecondSubmitCancelsTheFirstRequest()
    {
        using var g = new GateFixture();
        var release = new ManualResetEventSlim();
        var calls = 0;
        g.Server.Answer = _ =>
        {
            // The held call and the second one overlap on the server's side, so the counter is
            // raised atomically. The wait has a limit of ten seconds, so a failing test cannot
            // hang there.
            var n = Interlocked.Increment(ref calls);
            if (n == 1) release.Wait(TimeSpan.FromSeconds(10));
            return (200, VerifyServer.Reply("6000", valid: 1, adult: n == 1 ? 0 : 1));
        };
        var panel = g.Open();
        panel.nameInput!.Value = "张三";
        panel.idInput!.Value = "11010519491231002X";
        panel.submit();
        // The second submit must not come before the first request has reached the server, or
        // there would be nothing under way to cancel.
        Engine.Tests.Net.LoopbackServer.RunUntil(g.Driver, () => g.Server.Received.Count == 1, 15, "the first request");
        Assert.Equal(20f, panel.PendingRequest!.Timeout);
        g.Submit();
        release.Set();
        // Real time for the first answer to travel back, then frames in which the game could act
        // on it.
        Thread.Sleep(200);
        g.Driver.RunFrames(10);
        Assert.Equal(1, addictionData.getAdult());
        Assert.Equal(1, g.Finished);
    }

    [Fact]
    public void TheAgeNoticeSlidesInAndOutAndOutlivesASceneLoad()
    {
        using var g = new GateFixture();
        g.Check();
        g.Driver.RunFrames(2);
        AntiAddictionMgr.Ins!.ShowWarning();
        g.Driver.RunUntil(() => AntiAddictionMgr.Ins.warning != null, 30, "the notice");
        var warning = AntiAddictionMgr.Ins.warning!;
        g.Driver.RunSeconds(0.6f);
        // The slide is over when the window's parent rests at height 0, compared to one decimal
        // place.
        Assert.Equal(0f, warning.allWinParent!.LocalPosition.Y, 1);
        // Loading another scene would remove an ordinary object, so the notice has to be one that
        // is kept across scenes.
        SceneManager.LoadScene(SceneManager.EmptySceneName);
        g.Driver.RunFrame();
        Assert.False(warning.IsDestroyed);

        g.Driver.Tap(ScreenOf(warning.Transform.FindDeep(WarningPanel.CloseButton)!));
        // The notice is destroyed only after it has slid out, hence the wait after the tap.
        g.Driver.RunSeconds(0.4f);
        Assert.True(warning.IsDestroyed);
    }

    [Fact]
    public void APlayerTypesTheNameAndPastesTheNumberThroughTheForm()
    {
        using var g = new GateFixture();
        var panel = g.Open();
        var input = g.Driver.Host.Input;
        // Replaces the clipboard for the whole process, so it is set back to null at the end of
        // the test.
        Engine.Input.Clipboard.Read = () => "11010519491231002X";

        g.Driver.Tap(ScreenOf(panel.nameInput!));
        input.Type("李四");
        g.Driver.RunFrame();
        g.Driver.Tap(ScreenOf(panel.idInput!));
        input.KeyDown(Engine.Input.KeyCode.LeftControl);
        input.KeyDown(Engine.Input.KeyCode.V);
        // Control and V must both be down while the frame runs, or the paste would not be seen.
        // They are released only afterwards.
        g.Driver.RunFrame();
        input.KeyUp(Engine.Input.KeyCode.V);
        input.KeyUp(Engine.Input.KeyCode.LeftControl);
        g.Driver.Tap(ScreenOf(panel.CertifictionWindow!.Transform.FindDeep(CertifictionPanel.SubmitButton)!));
        // The answer arrives from another thread, so the wait goes by real time and not by a
        // number of frames.
        Engine.Tests.Net.LoopbackServer.RunUntil(g.Driver, () => g.Finished == 1, 15, "the pass");

        Assert.Equal("李四", panel.nameInput!.Value);
        using var doc = JsonDocument.Parse(g.Server.Received.Single().body);
        Assert.Equal("李四", doc.RootElement.GetProperty("name").GetString());
        Assert.Equal("11010519491231002X", doc.RootElement.GetProperty("cardNo").GetString());
        Engine.Input.Clipboard.Read = null;
    }

    /// <summary>
    /// Goes through the component's root canvas to turn its position into the screen point a tap
    /// needs. The component must therefore sit under a canvas.
    /// </summary>
    static System.Numerics.Vector2 ScreenOf(Component c) =>
        Engine.UI.UITree.RootCanvasOf(c.Transform)!.WorldToScreen(c.Transform.Position);
}
