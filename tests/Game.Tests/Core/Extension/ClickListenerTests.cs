/*
 * Checks how click actions are wrapped and bound to UI objects: the optional click sound, the
 * components that BindEvent adds, and its answer to a missing button. The sound test looks into
 * the audio manager's work pool, while the binding tests invoke the button directly and so need no
 * pointer input.
 */
using Logic.Global;
using Core.Base.UI;
using Core.Extension;
using Engine.Core;
using Engine.UI;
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
        // ClickListener only returns the wrapped action; the last pair of brackets runs it.
        SceneExtension.ClickListener(() => ran++, normalEffectAudio)();
        // The action has run by now, but the sound needs some frames before its clip appears in
        // the pool.
        _game.Driver.RunFrames(4);
        Assert.Equal(1, ran);
        Assert.Equal(clicks, Audio.workPool.Count(s => s.Clip?.Name == "btnClick"));
    }

    [Fact]
    public void BindEvent_adds_one_touch_target_and_one_button_and_each_binding_runs()
    {
        var go = GameObject.CreateUI("btnClose");
        var ran = new List<string>();
        go.BindEvent(() => ran.Add("first"));
        // The second binding goes through the Transform, yet must find the components of the first
        // and add to them, not replace its action.
        go.Transform.BindEvent(() => ran.Add("second"), false);
        Assert.Single(go.GetComponents<EmptyRaycast>());
        var button = Assert.Single(go.GetComponents<Button>());
        button.OnClick.Invoke();
        Assert.Equal(new[] { "first", "second" }, ran);
    }

    [Fact]
    public void BindEvent_on_an_image_adds_no_touch_target_and_a_missing_button_throws()
    {
        var go = GameObject.CreateUI("icon");
        go.AddComponent<Image>();
        // The Image already takes touches, so no EmptyRaycast is needed. A null action is
        // accepted.
        go.BindEvent(null);
        Assert.Empty(go.GetComponents<EmptyRaycast>());
        // An extension method can be called on null, so the exception comes from BindEvent itself;
        // the message tells it from the runtime's own.
        var e = Assert.Throws<NullReferenceException>(() => ((Button?)null).BindEvent(() => { }));
        Assert.Equal("BindEvent button is null", e.Message);
    }

    public void Dispose() => _game.Dispose();
}
