/*
 * Checks how a prop switches between working and idle, and how it handles the looping sound it
 * borrows from the AudioMgr's sources. Dryer builds an initialised prop whose skeleton only writes
 * down the animations asked for, so tests compare lines in _anims instead of playing anything. The
 * game fixture is created for each test and disposed after it.
 */
using Logic.Global;
using Core.Extension;
using Engine.Audio;
using Engine.Core;
using Game.Tests.Core.Mgr;
using Logic.Global.Props;
using Xunit;

namespace Game.Tests.Logic.Global.Props;

public class BasePropTests : IDisposable
{
    readonly ServiceGame _game = new();
    readonly List<string> _anims = new();

    AudioMgr Audio => Singleton<AudioMgr>.Ins;

    sealed class Skeleton : IPropSkeleton
    {
        readonly List<string> _log;
        public Skeleton(List<string> log) => _log = log;
        /// <summary>
        /// One line per request, for example "0 work loop" for track 0.
        /// </summary>
        public void SetAnimation(int track, string name, bool loop) => _log.Add($"{track} {name} {(loop ? "loop" : "once")}");
    }

    static AudioClip Clip(string name) => new(name, new float[2000], 1000);

    /// <summary>
    /// The order matters. The effects switch and the audio manager come first and the prop's fields
    /// next, because OnInit already takes a source for the sound and leaves it paused. With effects
    /// off it gets no source.
    /// </summary>
    BaseProp Dryer(bool effects = true)
    {
        SetDataModel.AudioEffectOn = effects;
        Audio.OnInit();
        var prop = new GameObject("dryer").AddComponent<BaseProp>();
        prop.sound = Clip("ChuiFengJi");
        prop.mainSpine = new Skeleton(_anims);
        prop.workAnimName = "work";
        prop.idleAnimName = "idle";
        prop.OnInit();
        return prop;
    }

    [Fact]
    public void Starting_twice_then_stopping_once_starts_the_work_animation_once_and_ends_idle_and_silent()
    {
        var prop = Dryer();
        Assert.True(prop.source!.Source!.IsPaused);
        prop.StartWork();
        Assert.True(prop.source.isPlaying);
        prop.StartWork();
        prop.StopWork();
        // The second StartWork adds no line because the prop is already working, and one StopWork
        // is enough to end it: starts are not counted.
        Assert.Equal(new[] { "0 work loop", "0 idle loop" }, _anims);
        Assert.False(prop.InWorking);
        Assert.True(prop.source.Source!.IsPaused);
        Assert.True(prop.Interactable);
    }

    [Fact]
    public void Stopping_an_idle_prop_does_nothing()
    {
        var prop = Dryer();
        prop.StopWork();
        Assert.Empty(_anims);
        Assert.True(prop.source!.Source!.IsPaused);
    }

    [Fact]
    public void Destroying_a_working_prop_frees_its_effect_source()
    {
        var prop = Dryer();
        prop.StartWork();
        // The handle is taken before the destruction so that it can be examined afterwards, when
        // it must be stale and its source gone from workPool.
        var handle = prop.source!;
        Assert.Single(Audio.workPool);
        EngineObject.Destroy(prop.GameObject);
        _game.Driver.RunFrame();
        Assert.True(handle.IsStale);
        Assert.Empty(Audio.workPool);
    }

    [Fact]
    public void A_prop_whose_source_was_taken_back_leaves_the_next_sound_on_it_alone()
    {
        var prop = Dryer();
        // Takes the source back while the prop still keeps its old handle.
        Audio.StopAllSound();
        // Playing as many loops as there are sources makes sure one of them lands on the prop's
        // former source. ToArray matters: Select is lazy, and without it each later pass over the
        // sequence would play the sounds again.
        var others = Enumerable.Range(0, AudioMgr.EffectSourceMaxCount).Select(_ => Audio.PlaySound(Clip("PaoMo"), 1f, true)!).ToArray();
        var other = Assert.Single(others, h => h.Target == prop.source!.Target); // the prop's old source, now someone else's
        prop.StartWork();
        prop.StopWork();
        // The prop's start and stop went through an outdated handle and must not have paused the
        // new owner's sound.
        Assert.True(other.isPlaying);
    }

    /// <summary>
    /// Without a source the animations must still change, and the missing sound must not be logged
    /// as an error.
    /// </summary>
    [Fact]
    public void With_sound_effects_off_the_prop_switches_silently()
    {
        var prop = Dryer(effects: false);
        prop.StartWork();
        prop.StopWork();
        Assert.Null(prop.source);
        Assert.Empty(Audio.workPool);
        Assert.Equal(new[] { "0 work loop", "0 idle loop" }, _anims);
        Assert.Empty(Log.Errors);
    }

    public void Dispose() => _game.Dispose();
}
