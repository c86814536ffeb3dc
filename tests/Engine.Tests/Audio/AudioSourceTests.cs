/*
 * Checks how an AudioSource plays, loops, pauses and stops on the silent backend, which counts
 * time without a sound device. RunSeconds moves playback on, and each test compares IsPlaying and
 * Time with the length of its clip. Time ranges leave about 0.02 seconds of slack because time
 * advances in whole frames.
 */
using Engine.Audio;
using Engine.Core;
using Engine.Frames;
using Engine.Hosting;
using Xunit;

namespace Engine.Tests.Audio;

public sealed class AudioSourceTests : IDisposable
{
    readonly TestDriver _driver = new();
    readonly AudioSource _source;

    public AudioSourceTests()
    {
        _source = new GameObject("Speaker").AddComponent<AudioSource>();
        // Playback then begins only where a test asks for it.
        _source.PlayOnAwake = false;
    }

    public void Dispose() => _driver.Dispose();

    /// <summary>
    /// At 1000 samples a second, 0.5 seconds make 500 samples.
    /// </summary>
    static AudioClip Clip(float seconds) => new("c", new float[(int)(seconds * 1000)], 1000);

    [Fact]
    public void The_silent_backend_keeps_time_so_a_clip_ends_after_its_length()
    {
        Assert.IsType<SilentAudioBackend>(AudioSystem.Backend);
        _source.Clip = Clip(0.5f);
        _source.Play();
        _driver.RunSeconds(0.4f);
        Assert.True(_source.IsPlaying);
        Assert.InRange(_source.Time, 0.38f, 0.42f);
        // Brings the total to 0.55 seconds, just past the end of the 0.5 second clip.
        _driver.RunSeconds(0.15f);
        Assert.False(_source.IsPlaying);
    }

    [Fact]
    public void A_looping_source_wraps_its_time_and_keeps_playing()
    {
        _source.Clip = Clip(0.5f);
        _source.Loop = true;
        _source.Play();
        _driver.RunSeconds(1.2f);
        Assert.True(_source.IsPlaying);
        // 1.2 seconds are two full rounds of 0.5 and 0.2 of a third.
        Assert.InRange(_source.Time, 0.18f, 0.22f);
    }

    [Fact]
    public void Pausing_holds_the_time_and_counts_as_not_playing()
    {
        _source.Clip = Clip(1f);
        _source.Play();
        _driver.RunSeconds(0.3f);
        _source.Pause();
        var held = _source.Time;
        // Longer than the whole clip, so a pause that let time run on would be noticed. After
        // UnPause, 0.3 + 0.8 seconds go past the end at 1.
        _driver.RunSeconds(2f);
        Assert.False(_source.IsPlaying);
        Assert.Equal(held, _source.Time);
        _source.UnPause();
        Assert.True(_source.IsPlaying);
        _driver.RunSeconds(0.8f);
        Assert.False(_source.IsPlaying);
    }

    [Fact]
    public void A_one_shot_plays_beside_the_clip_and_ends_on_its_own()
    {
        _source.PlayOneShot(Clip(0.2f));
        Assert.True(_source.IsPlaying);
        // A one-shot makes IsPlaying true without ever taking the place of the source's own clip.
        Assert.Null(_source.Clip);
        _driver.RunSeconds(0.25f);
        Assert.False(_source.IsPlaying);
    }

    [Fact]
    public void Muted_sources_keep_playing_and_disabled_ones_stop()
    {
        _source.Clip = Clip(1f);
        _source.Play();
        _source.Mute = true;
        _driver.RunSeconds(0.2f);
        Assert.True(_source.IsPlaying);
        _source.GameObject.SetActive(false);
        Assert.False(_source.IsPlaying);
        // Unlike a pause, deactivating the object loses the position: Time goes back to 0.
        Assert.Equal(0f, _source.Time);
    }

    /// <summary>
    /// NaN gets its own row because it compares false with both limits and so can slip through a
    /// plain range check; it must end as silence.
    /// </summary>
    [Theory]
    [InlineData(1.5f, 1f)]
    [InlineData(-2f, 0f)]
    [InlineData(float.NaN, 0f)]
    [InlineData(0.3f, 0.3f)]
    public void Volume_is_kept_within_zero_and_one(float set, float expected)
    {
        _source.Volume = set;
        Assert.Equal(expected, _source.Volume);
    }

    [Fact]
    public void Sources_follow_real_time_not_the_game_speed()
    {
        _source.Clip = Clip(1f);
        _source.Play();
        // Game time stands still, yet the source must still advance by the half second that
        // passes.
        Time.TimeScale = 0f;
        _driver.RunSeconds(0.5f);
        Assert.InRange(_source.Time, 0.48f, 0.52f);
    }

    [Fact]
    public void Without_a_device_the_silent_backend_is_used_and_said()
    {
        // Null stands for no device; the reason given must turn up in the warning.
        AudioSystem.UseBackend(null, "no card");
        Assert.IsType<SilentAudioBackend>(AudioSystem.Backend);
        Assert.Contains(Log.Entries, e => e.Level == LogLevel.Warning && e.Message.Contains("No sound device (no card)"));
    }
}
