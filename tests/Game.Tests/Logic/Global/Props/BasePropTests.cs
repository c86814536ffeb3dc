using Engine.Core;
using Engine.Hosting;
using Logic.Global.Props;
using Xunit;

namespace Game.Tests.Logic.Global.Props;

public class BasePropTests : IDisposable
{
    readonly TestDriver _driver = new();
    readonly List<string> _calls = new();

    sealed class Recorder : IPropAudio, IPropSkeleton, IPropSound
    {
        readonly List<string> _calls;
        public bool Silent;
        public Recorder(List<string> calls) => _calls = calls;
        public IPropSound? PlaySound(object clip, float volumeScale, bool loop)
        {
            _calls.Add($"play {clip} {volumeScale} {(loop ? "loop" : "once")}");
            return Silent ? null : this;
        }
        public void SetAnimation(int track, string name, bool loop) => _calls.Add($"anim {track} {name} {(loop ? "loop" : "once")}");
        public void Pause() => _calls.Add("pause");
        public void UnPause() => _calls.Add("unpause");
        public void Stop() => _calls.Add("stop");
    }

    BaseProp Dryer(Recorder rec)
    {
        BaseProp.Audio = rec;
        var prop = new GameObject("dryer").AddComponent<BaseProp>();
        prop.sound = "ChuiFengJi";
        prop.mainSpine = rec;
        prop.workAnimName = "work";
        prop.idleAnimName = "idle";
        prop.OnInit();
        return prop;
    }

    [Fact]
    public void Starting_twice_then_stopping_once_plays_one_work_start_and_ends_idle_and_silent()
    {
        var prop = Dryer(new Recorder(_calls));
        prop.StartWork();
        prop.StartWork();
        prop.StopWork();
        Assert.Equal(new[] { "play ChuiFengJi 0.3 loop", "pause", "anim 0 work loop", "unpause", "anim 0 idle loop", "pause" }, _calls);
        Assert.False(prop.InWorking);
        Assert.True(prop.Interactable);
    }

    [Fact]
    public void Stopping_an_idle_prop_does_nothing()
    {
        Dryer(new Recorder(_calls)).StopWork();
        Assert.Equal(new[] { "play ChuiFengJi 0.3 loop", "pause" }, _calls);
    }

    [Fact]
    public void Destroying_a_working_prop_gives_its_sound_back()
    {
        var prop = Dryer(new Recorder(_calls));
        prop.StartWork();
        EngineObject.Destroy(prop.GameObject);
        _driver.RunFrame();
        Assert.Equal("stop", _calls[^1]);
        Assert.Null(prop.source);
    }

    [Fact]
    public void Without_a_sound_the_prop_switches_silently()
    {
        var prop = Dryer(new Recorder(_calls) { Silent = true });
        prop.StartWork();
        prop.StopWork();
        EngineObject.Destroy(prop.GameObject);
        _driver.RunFrame();
        Assert.DoesNotContain(_calls, c => c is "pause" or "unpause" or "stop");
        Assert.Empty(Log.Errors);
    }

    public void Dispose() => _driver.Dispose();
}
