/*
 * Peels the scab widget by pointer and checks when its two callbacks fire. Display opens GameUI
 * over a level, OpeanRole6XueJia shows the widget with a start and a finish callback, and Peel
 * moves the finger across the page. A long pull fires start during the drag and finish once the
 * page has turned after the release; a short one lets the page fall back to Idle. The widget can
 * be closed and opened again, so the tests also watch that old callbacks stay silent.
 */
using System.Numerics;
using Engine.Core;
using Engine.UI;
using Logic.Global.UI;
using Xunit;

namespace Game.Tests.Screens;

public class ScabWidgetTests
{
    /// <summary>
    /// The caller disposes the returned fixture. Level 1 merely gives GameUI a current module to
    /// open over.
    /// </summary>
    static (ScreenFixture f, GameUI ui) Display()
    {
        var f = new ScreenFixture(enterModule: TestLevels.Enter<TestLevel1>());
        return (f, f.Open<GameUI>());
    }

    static PageCurl Curl(GameUI ui) => ui.role6XueJia!.GetComponentInChildren<PageCurl>()!;

    /// <summary>The finger grabs the scab at the page's lower outer corner and pulls it along the bottom to the far page.</summary>
    static void Peel(ScreenFixture f, PageCurl curl, float share = 0.85f)
    {
        var rt = curl.RectTransform;
        var r = rt.Rect;
        // Turns an offset from the page's lower left corner into a screen point, so the gesture
        // fits whatever size and place the page has.
        Vector2 At(float x, float y) => UIProjection.UIToScreen(rt, rt.TransformPoint(new Vector3(r.XMin + x, r.YMin + y, 0)));
        f.Driver.Press(At(6, 4));
        // Twenty even steps at a constant height. With a width of 200 and a share of 0.85, step 10
        // is at 85 and step 20 at 170.
        for (var i = 1; i <= 20; i++) f.Driver.Move(At(r.Width * share * i / 20, 4));
        // The finger rests before it lifts, which gives the curl time to catch up with it.
        f.Driver.RunFrames(40);
        f.Driver.Release();
    }

    [Fact]
    public void The_scab_peeled_by_the_finger_calls_start_at_the_pull_and_finish_after_the_turn_once_per_opening()
    {
        var (f, ui) = Display();
        using var _ = f;
        var heard = new List<string>();
        ui.OpeanRole6XueJia(ui.Transform, () => heard.Add("start 1"), () => heard.Add("finish 1"));
        f.Driver.RunFrames(2);
        Assert.True(ui.role6XueJia!.ActiveSelf);
        var widget = ui.role6XueJia.GetComponent<SiXueJiaTool>()!;
        Assert.Equal(widget.changeSize, ui.role6XueJia.RectTransform!.SizeDelta);
        Assert.Equal(widget.changeDistance, ui.role6XueJia.RectTransform!.AnchoredPosition);

        Peel(f, Curl(ui));
        // The finger has only just lifted: start has been heard, while finish must wait for the
        // turn to end.
        Assert.Equal(new[] { "start 1" }, heard);
        f.Driver.RunSeconds(0.7f);
        Assert.Equal(new[] { "start 1", "finish 1" }, heard);
        Assert.Equal(PageCurl.CurlState.Done, Curl(ui).State);

        // Opened again: the page lies flat, and only the new callbacks answer.
        ui.CloseRole6XueJia();
        Assert.False(ui.role6XueJia.ActiveSelf);
        ui.OpeanRole6XueJia(ui.Transform, () => heard.Add("start 2"), () => heard.Add("finish 2"));
        f.Driver.RunFrames(2);
        Assert.Equal(PageCurl.CurlState.Idle, Curl(ui).State);
        Peel(f, Curl(ui));
        f.Driver.RunSeconds(0.7f);
        // The whole list is compared, so a callback of the first opening that fired again would
        // show up here.
        Assert.Equal(new[] { "start 1", "finish 1", "start 2", "finish 2" }, heard);
        Assert.Empty(Log.Errors);
    }

    [Fact]
    public void A_short_tug_springs_the_scab_back_and_calls_nothing()
    {
        var (f, ui) = Display();
        using var _ = f;
        var heard = 0;
        // Both callbacks raise one counter, so zero rules out either of them.
        ui.OpeanRole6XueJia(ui.Transform, () => heard++, () => heard++);
        f.Driver.RunFrames(2);
        // Ends at 12 percent of the page's width, too short to turn it.
        Peel(f, Curl(ui), 0.12f);
        f.Driver.RunSeconds(0.7f);
        Assert.Equal(0, heard);
        Assert.Equal(PageCurl.CurlState.Idle, Curl(ui).State);
    }
}
