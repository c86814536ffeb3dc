/*
 * Exercises AudioMgr inside a ServiceGame: one music source, and a fixed number of effect sources
 * that move between idlePool and workPool. Init writes the sound settings and then starts the
 * manager; the tests request sounds and step the driver's clock until loads arrive or one-shots
 * give their source back. Playing an effect returns a handle that goes stale once its source is
 * returned, so old handles lose their hold on a reused source. AssertPoolsSound checks the pools
 * after the longer sequences.
 */
using Logic.Global;
using Core.Extension;
using Game.Desktop;
using Engine.Assets;
using Engine.Audio;
using Engine.Core;
using Xunit;

namespace Game.Tests.Core.Mgr;

public sealed class AudioMgrTests : IDisposable
{
    readonly ServiceGame _game = new();
    AudioMgr Audio => Singleton<AudioMgr>.Ins;

    public void Dispose() => _game.Dispose();

    /// <summary>
    /// At 1000 samples a second the array length is the clip length in milliseconds, so 0.2 s gives
    /// 200 silent samples.
    /// </summary>
    static AudioClip Clip(float seconds, string name = "fx") => new(name, new float[(int)(seconds * 1000)], 1000);

    /// <summary>
    /// The settings come before OnInit because the manager must start from them, for example with
    /// its effect sources muted when effects are off.
    /// </summary>
    void Init(bool effects = true, bool music = true)
    {
        SetDataModel.AudioEffectOn = effects;
        SetDataModel.BGMusicOn = music;
        Audio.OnInit();
    }

    /// <summary>
    /// Each source belongs to exactly one pool. The total catches a lost source, and the distinct
    /// count catches one that was returned twice or sits in both pools.
    /// </summary>
    void AssertPoolsSound()
    {
        Assert.Equal(AudioMgr.EffectSourceMaxCount, Audio.idlePool.Count + Audio.workPool.Count);
        Assert.Equal(AudioMgr.EffectSourceMaxCount, Audio.idlePool.Concat(Audio.workPool).Distinct().Count());
    }

    [Fact]
    public void Start_up_plays_the_looping_music_quietly_and_logs_the_funnel_step()
    {
        Init();
        _game.Driver.RunFrames(4);
        Assert.Equal("BGM", Audio.bgSource!.Clip?.Name);
        Assert.True(Audio.bgSource.IsPlaying);
        Assert.True(Audio.bgSource.Loop);
        Assert.Equal(0.2f, Audio.BGMVolume, 3);
        Assert.True(SceneManager.IsPersistent(Audio.audioObj!));
        Assert.Contains(AnalyticsRecord.Of("logTaskEvent"),
            l => AnalyticsRecord.ArgText(l, 0) == "gamestep" && AnalyticsRecord.ArgText(l, 1).Contains("\"position\":\"audio\""));
    }

    [Fact]
    public void A_music_load_that_arrives_after_a_newer_request_does_not_replace_it()
    {
        Init();
        _game.Driver.RunFrames(4);
        Audio.PlayMusic("BGM_Merge", EAudioSuffix.wav, true);
        // This clip needs no load and starts while BGM_Merge is still loading, so the late arrival
        // has to be discarded.
        Audio.PlayMusic(Clip(3f, "home"), true);
        _game.Driver.RunFrames(4);
        Assert.Equal("home", Audio.bgSource!.Clip?.Name);
        Audio.PlayMusic("BGM_Merge", EAudioSuffix.wav, true);
        _game.Driver.RunFrames(4);
        Assert.Equal("BGM_Merge", Audio.bgSource.Clip?.Name);
        Audio.PlayMusic("BGM", EAudioSuffix.mp3, true);
        // A stop counts as a newer request too: the pending load must not start the music
        // afterwards.
        Audio.StopMusic();
        _game.Driver.RunFrames(4);
        Assert.Null(Audio.bgSource.Clip);
        Assert.False(Audio.bgSource.IsPlaying);
    }

    [Fact]
    public void With_music_off_at_start_the_music_still_runs_muted_until_switched_on()
    {
        Init(music: false);
        _game.Driver.RunFrames(4);
        // Muting does not stop playback, so switching the music on later only has to lift the
        // mute.
        Assert.True(Audio.bgSource!.IsPlaying);
        Assert.True(Audio.bgSource.Mute);
        Audio.SetMuteToBGM(false);
        Assert.False(Audio.bgSource.Mute);
    }

    [Fact]
    public void The_eleventh_effect_finds_no_source_until_a_one_shot_has_gone_back_after_half_a_second()
    {
        Init();
        // Only index 0 is a one-shot; the other nine loop and keep their sources for the whole
        // test.
        var handles = Enumerable.Range(0, 10).Select(i => Audio.PlaySound(Clip(0.2f), 1f, i > 0)).ToList();
        Assert.All(handles, Assert.NotNull);
        Assert.Null(Audio.PlaySound(Clip(0.2f), 1f, false));
        Assert.True(Log.Contains(AudioMgr.NoFreeSourceWarning));
        // The 0.2 s clip is over by now, but its source is held for at least half a second, so the
        // pool stays empty until the next wait brings the total to 0.6 s.
        _game.Driver.RunSeconds(0.3f);
        Assert.Empty(Audio.idlePool);
        Assert.Null(Audio.PlaySound(Clip(0.2f)));
        _game.Driver.RunSeconds(0.3f);
        Assert.Single(Audio.idlePool);
        // A stale handle gives no Source, while Target still names the source it once had, now
        // without a clip.
        Assert.Null(handles[0]!.Source);
        Assert.Null(handles[0]!.Target.Clip);
        Assert.NotNull(Audio.PlaySound(Clip(0.2f)));
        AssertPoolsSound();
    }

    [Fact]
    public void Every_effect_plays_at_half_the_effect_volume_whatever_scale_is_passed()
    {
        Init();
        Audio.SoundVolume = 0.8f;
        // Both volumes come out at 0.8 * 0.5 = 0.4, so the scales 0.1 and 1 have no effect.
        var a = Audio.PlaySound(Clip(1f), 0.1f, false)!;
        var b = Audio.PlaySound(Clip(1f), 1f, true)!;
        Assert.Equal(0.4f, a.Source!.Volume, 3);
        Assert.Equal(0.4f, b.Source!.Volume, 3);
        // The value is capped at 1, and setting it writes the full volume to every source, busy
        // ones included: a and b go from 0.4 to 1, not to 0.5.
        Audio.SoundVolume = 3f;
        Assert.Equal(1f, Audio.SoundVolume);
        Assert.All(Audio.idlePool.Concat(Audio.workPool), s => Assert.Equal(1f, s.Volume));
    }

    [Fact]
    public void Stop_all_frees_looping_and_one_shot_sources_once_each()
    {
        Init();
        for (var i = 0; i < 10; i++) Audio.PlaySound(Clip(3f), 1f, i % 2 == 0);
        Audio.StopAllSound();
        Assert.Empty(Audio.workPool);
        AssertPoolsSound();
        Assert.All(Audio.idlePool, s => Assert.False(s.IsPlaying));
        // The 3 s one-shots would have been due back within this time; a return that still ran
        // would put their sources into the idle pool twice.
        _game.Driver.RunSeconds(3.5f);
        AssertPoolsSound();
    }

    [Fact]
    public void A_handle_kept_after_stop_all_cannot_touch_the_sound_now_played_on_its_source()
    {
        Init();
        var old = Enumerable.Range(0, 10).Select(_ => Audio.PlaySound(Clip(2f), 1f, true)!).ToList();
        Audio.StopAllSound();
        var fresh = Audio.PlaySound(Clip(2f, "new"), 1f, true)!;
        // The new sound gets the very source that old[0] used, which is what makes the stale
        // handle a real test.
        Assert.Same(old[0].Target, fresh.Target);
        Assert.True(old[0].IsStale);
        Assert.False(fresh.IsStale);

        Audio.PauseSound(old[0]);
        Assert.True(fresh.isPlaying);
        Audio.StopSound(old[0]);
        Assert.Contains(fresh.Target, Audio.workPool);
        Assert.Equal("new", fresh.Source!.Clip?.Name);

        Audio.PauseSound(fresh);
        Assert.False(fresh.isPlaying);
        // The paused sound is the only one at work, so the manager as a whole reports no sound
        // playing.
        Assert.False(Audio.isPlaySound);
        Audio.UnPauseSound(old[0]);
        Assert.False(fresh.isPlaying);
        Audio.UnPauseSound(fresh);
        Assert.True(fresh.isPlaying);
        Assert.True(Audio.isPlaySound);

        old[0].Stop();
        Assert.True(fresh.isPlaying);
        fresh.Stop();
        Assert.True(fresh.IsStale);
        Assert.Contains(fresh.Target, Audio.idlePool);
    }

    [Fact]
    public void A_stopped_one_shot_source_reused_at_once_is_not_cut_off_by_the_first_sound_s_return()
    {
        Init();
        // Nine loops leave a single idle source, so the second one-shot is bound to reuse the
        // source of the first.
        for (var i = 0; i < 9; i++) Audio.PlaySound(Clip(5f), 1f, true);
        var first = Audio.PlaySound(Clip(1f))!;
        Audio.StopSound(first);
        // The repeated stop must do nothing, or the source would be in the idle pool twice.
        Audio.StopSound(first);
        var second = Audio.PlaySound(Clip(2f))!;
        Assert.Same(first.Target, second.Target);
        // The first clip's return would fall due at 1 s. At 1.3 s the 2 s clip must still play,
        // and at 2.3 s it has been returned in its own time.
        _game.Driver.RunSeconds(1.3f);
        Assert.True(second.isPlaying);
        _game.Driver.RunSeconds(1f);
        Assert.Single(Audio.idlePool, second.Target);
        AssertPoolsSound();
    }

    [Fact]
    public void A_paused_one_shot_is_taken_back_after_its_length()
    {
        Init();
        var h = Audio.PlaySound(Clip(0.8f))!;
        Audio.PauseSound(h);
        // The return is timed by the 0.8 s clip length, not by playback, so a pause does not keep
        // the source.
        _game.Driver.RunSeconds(0.9f);
        Assert.True(h.IsStale);
        Assert.Contains(h.Target, Audio.idlePool);
        Assert.Null(h.Target.Clip);
    }

    [Fact]
    public void With_effects_off_nothing_is_taken_or_loaded()
    {
        Init(effects: false);
        Assert.Null(Audio.PlaySound(Clip(1f), 1f, true));
        Audio.PlaySound("btnClick", EAudioSuffix.wav, 1f);
        _game.Driver.RunFrames(4);
        Assert.Empty(Audio.workPool);
        // The setting is checked before the load, so the asset is not even fetched.
        Assert.False(AssetRegistry.IsLoaded("Audios/btnClick.wav"));
        Assert.All(Audio.idlePool, s => Assert.True(s.Mute));
    }

    [Fact]
    public void A_muted_loop_keeps_playing_and_is_heard_again_when_unmuted()
    {
        Init();
        var h = Audio.PlaySound(Clip(0.5f), 1f, true)!;
        Audio.SetMuteToEffect(true);
        // One second is twice the clip's length, so only a loop can still be playing.
        _game.Driver.RunSeconds(1f);
        Assert.True(h.isPlaying);
        Assert.True(h.Source!.Mute);
        Audio.SetMuteToEffect(false);
        Assert.False(h.Source.Mute);
    }

    [Fact]
    public void The_click_sound_is_loaded_by_its_key_and_played_once()
    {
        Init();
        // Name and suffix form the asset key, and a source is taken once the load arrives, hence
        // the frames run before the check.
        Audio.PlaySound("btnClick", EAudioSuffix.wav, 0.25f);
        _game.Driver.RunFrames(4);
        var source = Assert.Single(Audio.workPool);
        Assert.Equal("btnClick", source.Clip?.Name);
        Assert.False(source.Loop);
        _game.Driver.RunSeconds(0.6f);
        Assert.Empty(Audio.workPool);
    }

    [Fact]
    public void A_missing_clip_plays_nothing()
    {
        Init();
        Audio.PlaySound("NoSuchSound", EAudioSuffix.wav, 1f);
        // The cast picks the clip overload, where null must give no handle and take no source.
        Assert.Null(Audio.PlaySound((AudioClip?)null));
        _game.Driver.RunFrames(4);
        Assert.Empty(Audio.workPool);
    }
}
