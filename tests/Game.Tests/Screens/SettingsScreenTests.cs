/*
 * Checks the settings screen: its three switches, the age button and the policy pages. A switch
 * has a stored value, a mark shown when it is off and, for sound, the mute state of the audio
 * sources, and the tests compare these with one another. Tests about sound call OnInit on the
 * shared AudioMgr before opening SetUI, after storing any value it should start from. Channel and
 * play-time rules are static settings, put in place before the screen opens.
 */
using Core.Extension;
using Core.Mgr;
using Engine.Core;
using Engine.Storage;
using Logic.Global;
using Logic.Global.UI._SetUI;
using Xunit;

namespace Game.Tests.Screens;

public class SettingsScreenTests
{
    /// <summary>
    /// Storage keys of the three switches. A missing key reads as on, which is why the tests check
    /// for absence and not just for the value.
    /// </summary>
    static readonly string[] Keys = { "BGMusicOn", "AudioEffectOn", "VibrateOn" };

    static AudioMgr Audio => Singleton<AudioMgr>.Ins;

    /// <summary>
    /// Looks at the mark the player sees, not at the toggle's value. A toggle without such a child
    /// fails the test with a null reference.
    /// </summary>
    static bool Off(Engine.UI.Toggle t) => t.Transform.Find(SetUI.OffMark)!.GameObject.ActiveSelf;

    [Fact]
    public void FreshInstallShowsEverySwitchOnAndStoresNothing()
    {
        using var f = new ScreenFixture();
        Audio.OnInit();
        var s = f.Open<SetUI>();
        Assert.All(new[] { s.toggleBgMusic!, s.toggleAudioEffect!, s.toggleVibrate! }, t =>
        {
            Assert.True(t.IsOn);
            Assert.False(Off(t));
        });
        // Showing the screen must not write the defaults back. The key is passed as the message,
        // so a failure names the switch.
        Assert.All(Keys, k => Assert.False(PlayerPrefs.HasKey(k), k));
        Assert.Empty(Log.Errors);
    }

    [Fact]
    public void StoredOffSwitchesShowOffAndKeepTheirValue()
    {
        using var f = new ScreenFixture();
        // Stored before OnInit, so the music source must come up muted without any tap.
        SetDataModel.BGMusicOn = false;
        SetDataModel.VibrateOn = false;
        Audio.OnInit();
        var s = f.Open<SetUI>();
        Assert.True(Off(s.toggleBgMusic!));
        Assert.False(Off(s.toggleAudioEffect!));
        Assert.True(Off(s.toggleVibrate!));
        Assert.True(Audio.bgSource!.Mute);
        Assert.False(SetDataModel.BGMusicOn);
        // The switch that nobody touched still has no stored value after the screen has shown it.
        Assert.False(PlayerPrefs.HasKey("AudioEffectOn"));
    }

    [Fact]
    public void EffectsAndMusicMuteAtOnceAndComeBackWhenSwitchedOnAgain()
    {
        using var f = new ScreenFixture();
        Audio.OnInit();
        var s = f.Open<SetUI>();

        f.Tap(s.toggleAudioEffect);
        Assert.False(SetDataModel.AudioEffectOn);
        Assert.True(Off(s.toggleAudioEffect!));
        // Resting and playing sources are both checked: one left out of the muting would be heard
        // the next time it is used.
        Assert.All(Audio.idlePool.Concat(Audio.workPool), a => Assert.True(a.Mute));
        Assert.False(Audio.bgSource!.Mute);

        // A second tap on the same switch must undo the first in storage and in the sources alike.
        f.Tap(s.toggleAudioEffect);
        Assert.True(SetDataModel.AudioEffectOn);
        Assert.All(Audio.idlePool.Concat(Audio.workPool), a => Assert.False(a.Mute));

        f.Tap(s.toggleBgMusic);
        Assert.True(Audio.bgSource.Mute);
        Assert.False(SetDataModel.BGMusicOn);

        f.Tap(s.toggleVibrate);
        Assert.False(SetDataModel.VibrateOn);
        Assert.True(Off(s.toggleVibrate!));
        Assert.Empty(Log.Errors);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void AgeButtonShowsOnlyWhereThePlayTimeRulesApply(bool rules)
    {
        using var f = new ScreenFixture();
        // Set before the screen opens, so the age button can follow it. The two policy buttons
        // show in either case.
        AntiAddictionMgr.IsShowAntiAddiction = rules;
        var s = f.Open<SetUI>();
        Assert.Equal(rules, s.btnAgeHint!.GameObject.ActiveSelf);
        Assert.True(s.btnPrivacyPolicy!.GameObject.ActiveSelf && s.btnServicePolicy!.GameObject.ActiveSelf);
    }

    [Theory]
    [InlineData("GoogleAndroid", "privacy_url_google")]
    [InlineData("HaiWaiIOS", "privacy_url_ios_overseas")]
    [InlineData("Amazon", "privacy_url_amazon")]
    [InlineData("Android233", "privacy_url_domestic")]
    [InlineData("iOS", "privacy_url_domestic")]
    public void PolicyPagesWithoutAnAddressLogTheirChannelsSettingAndCloseCloses(string channel, string setting)
    {
        using var f = new ScreenFixture();
        AppConst.ChannelMacro = channel;
        var s = f.Open<SetUI>();
        var tips = new List<string>();
        // TipsWindow is a static delegate. It is swapped for a list only during the tap and put
        // back even if the tap throws, so later tests don't write into this list.
        var before = Util.TipsWindow;
        Util.TipsWindow = tips.Add;
        try { f.Tap(s.btnPrivacyPolicy); }
        finally { Util.TipsWindow = before; }
        // The log must name the setting for this channel. It is a warning, which is why the check
        // for no errors at the end still holds.
        Assert.Contains(Log.Entries, e => e.Level == LogLevel.Warning && e.Message.Contains(setting));
        // The player is told on screen too.
        Assert.Equal(new[] { "This page can't be opened right now." }, tips);
        f.Tap(s.btnClose);
        f.Driver.RunFrames(2);
        Assert.Null(f.Screen<SetUI>());
        Assert.Empty(Log.Errors);
    }
}
