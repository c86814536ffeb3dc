using Logic.Global;
using Core.Extension;
using Game.Tests.Core.Mgr;
using Xunit;

namespace Game.Tests.Core.Extension;

public class ClickListenerTests : IDisposable
{
    readonly ServiceGame _game = new();

    AudioMgr Audio => Singleton<AudioMgr>.Ins;

    [Theory]
    [InlineData(true, 1)]
    [InlineData(false, 0)]
    public void A_click_plays_the_click_sound_when_asked_and_runs_the_action(bool normalEffectAudio, int clicks)
    {
        SetDataModel.AudioEffectOn = true;
        Audio.OnInit();
        var ran = 0;
        UnityExtension.ClickListener(() => ran++, normalEffectAudio)();
        _game.Driver.RunFrames(4);
        Assert.Equal(1, ran);
        Assert.Equal(clicks, Audio.workPool.Count(s => s.Clip?.Name == "btnClick"));
    }

    public void Dispose() => _game.Dispose();
}
