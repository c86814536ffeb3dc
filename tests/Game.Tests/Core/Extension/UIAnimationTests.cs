/*
 * Checks that UIAnimation scales, moves and fades a window over time and calls back at the end.
 * Window() builds a UI object holding a fadable component and the animation; each test then fills
 * in the data, starts it with Show or Hide, and steps the driver's clock to read values on the
 * way.
 */
using System.Numerics;
using Core.Extension.UIAnimation;
using Engine.Core;
using Engine.Frames;
using Engine.Hosting;
using Engine.Tweens;
using Xunit;

namespace Game.Tests.Core.Extension;

public class UIAnimationTests : IDisposable
{
    readonly TestDriver _driver = new();

    sealed class Group : Component, IFadable
    {
        public float Alpha { get; set; } = 1f;
    }

    UIAnimation Window(out Group group)
    {
        var go = GameObject.CreateUI("window");
        group = go.AddComponent<Group>();
        return go.AddComponent<UIAnimation>();
    }

    [Fact]
    public void A_yoyo_scale_of_two_runs_grows_and_shrinks_back_then_calls_back()
    {
        var anim = Window(out var group);
        // With isLoop at 2 and a timer of 0.5, the scale goes from 1 to 2 by 0.5 s and back to 1
        // by 1 s, and the callback waits for both runs.
        anim.showScaleAnim = new UIAnimationData { start = Vector3.One, end = new Vector3(2, 2, 2), isLoop = 2, timer = 0.5f, startAlpha = 0f, endAlpha = 1f };
        var done = 0;
        var tweens = anim.Show(() => done++);
        Assert.Equal(2, tweens.Count);
        Time.TimeScale = 0f; // window animations run on real time
        _driver.RunSeconds(0.5f);
        Assert.Equal(2f, anim.Transform.LocalScale.X, 3);
        Assert.Equal(1f, group.Alpha, 3);
        Assert.Equal(0, done);
        // The extra 0.05 s carries the total to 1.05 s, just past the end of the second run.
        _driver.RunSeconds(0.55f);
        Assert.Equal(1f, anim.Transform.LocalScale.X, 3);
        Assert.Equal(1, done);
    }

    [Fact]
    public void A_show_with_no_time_calls_back_at_once_without_a_fade()
    {
        var anim = Window(out var group);
        group.Alpha = 0.3f;
        anim.showScaleAnim = new UIAnimationData { timer = 0f, startAlpha = 0f };
        var done = 0;
        Assert.Empty(anim.Show(() => done++));
        Assert.Equal(1, done);
        _driver.RunFrames(3);
        // The startAlpha of 0 must not be applied when there is no time to fade, even some frames
        // later.
        Assert.Equal(0.3f, group.Alpha);
    }

    [Fact]
    public void A_move_slides_the_anchored_position_and_the_hide_with_no_time_calls_back()
    {
        var anim = Window(out _);
        anim.animType = UIAnimationType.Move;
        anim.showMoveAnim = new UIAnimationData { start = new Vector3(0, -500, 0), end = Vector3.Zero, timer = 0.3f, easeType = Ease.Linear };
        anim.hideMoveAnim = new UIAnimationData { timer = 0f };
        anim.Show(null);
        _driver.RunSeconds(0.15f);
        // Half of the 0.3 s has passed on a linear ease, so Y is -500 + 500 * 0.5 = -250.
        Assert.Equal(-250f, anim.GameObject.RectTransform!.AnchoredPosition.Y, 1);
        var hidden = false;
        // A timer of zero calls back inside Hide itself, so no frame is run before the check.
        Assert.Empty(anim.Hide(() => hidden = true));
        Assert.True(hidden);
    }

    public void Dispose() => _driver.Dispose();
}
