/*
 * Tests the reward bubble that flies across the screen: its curve, the lane it picks around
 * buttons, its timing from opening to closing, and what a tap or a late reward pays. The flight
 * tests go through Open, which fixes the random side and then opens the screen, and they run past
 * delayTime before they read the path. Stars are read from PlayerPrefs and events from the
 * analytics record, so the checks see what the game stored and logged.
 */
using System.Numerics;
using Core.Base.UI;
using Core.Mgr;
using Engine.Core;
using Engine.Storage;
using Engine.UI;
using Game.Content.UI;
using Game.Desktop;
using Game.Desktop.Sdk;
using Logic.Global;
using Logic.Global.UI;
using Xunit;

namespace Game.Tests.Ads;

public class BubbleTests
{
    /// <summary>Draws always the same side of the bubble's coin.</summary>
    sealed class FixedDraw(int value) : Random
    {
        /// <summary>
        /// Ignores the bounds, so the value given must lie within the range that is drawn. Other
        /// overloads stay random.
        /// </summary>
        public override int Next(int minValue, int maxValue) => value;
    }

    static BubbleAD Open(AdFixture f, int side = 0)
    {
        // Set before the screen opens, so the bubble draws the fixed side whenever it asks: 0
        // starts at leftP, 1 at rightP.
        Util.Rng = new FixedDraw(side);
        UIMgr.Ins!.OnOpen<BubbleAD>();
        return f.OpenedScreen<BubbleAD>();
    }

    static Vector3 Bubble(BubbleAD b) => b.btn_AdN!.Transform.LocalPosition;

    /// <summary>
    /// The default of 400 is the balance while no total is stored, hence the 400 + 1400 expected
    /// after one reward.
    /// </summary>
    static int Stars => PlayerPrefs.GetInt("CurTotalStarCount", 400);

    static IEnumerable<string> Gets() => AnalyticsRecord.Of("logTaskEventWithPage")
        .Where(l => AnalyticsRecord.ArgText(l, 2) == "get").Select(l => AnalyticsRecord.ArgText(l, 4));

    /// <summary>
    /// The last row by hand: at t = 0.25 the weights of start, control and end are 0.5625, 0.375
    /// and 0.0625, so x = -4 * 0.5625 + 8 * 0.0625 = -1.75 and y = 4 * 0.0625 = 0.25.
    /// </summary>
    [Theory]
    [InlineData(0.5f, 0f, 0f, 0f, 2f, 4f, 0f, 1f, 1f)]
    [InlineData(0f, 1f, 1f, 1f, 3f, 3f, 5f, 1f, 1f)]
    [InlineData(1f, 1f, 1f, 1f, 3f, 3f, 5f, 3f, 5f)]
    [InlineData(0.25f, -4f, 0f, 0f, 0f, 8f, 4f, -1.75f, 0.25f)]
    public void BezierPointIsTheQuadraticCurve(float t, float sx, float sy, float cx, float cy, float ex, float ey, float x, float y)
    {
        var p = BubbleAD.GetBezierPoint(t, new Vector3(sx, sy, 0), new Vector3(cx, cy, 0), new Vector3(ex, ey, 0));
        Assert.Equal(x, p.X, 4);
        Assert.Equal(y, p.Y, 4);
    }

    [Fact]
    public void PathLegsStartOneStepInEndOnTheirEndsAndBendOppositeWays()
    {
        using var f = new AdFixture();
        var b = Open(f);
        f.Driver.RunSeconds(b.delayTime + 0.05f);
        var left = b.leftP!.LocalPosition;
        var right = b.rightP!.LocalPosition;
        var mid = (left + right) / 2;
        Assert.Equal(mid, b.midleP);
        Assert.Equal(10, b.LeftPath.Count);
        Assert.Equal(10, b.RightPath.Count);
        var bendUp = (left + mid) / 2 + new Vector3(0, BubbleADPrefab.BendHeight, 0);
        var bendDown = (mid + right) / 2 - new Vector3(0, BubbleADPrefab.BendHeight, 0);
        for (var i = 0; i < 10; i++)
        {
            // Point i lies at t = (i + 1) / 10, so a list runs from 0.1 to 1: it leaves out the
            // start of its leg and contains the end.
            Assert.Equal(BubbleAD.GetBezierPoint((i + 1) / 10f, left, bendUp, mid), b.LeftPath[i]);
            Assert.Equal(BubbleAD.GetBezierPoint((i + 1) / 10f, mid, bendDown, right), b.RightPath[i]);
        }
        Assert.NotEqual(left, b.LeftPath[0]);
        Assert.Equal(mid, b.LeftPath[^1]);
        Assert.Equal(right, b.RightPath[^1]);
        // Index 4 is t = 0.5, where the curve is half of BendHeight away from the straight line,
        // up on the left leg and down on the right.
        Assert.True(b.LeftPath[4].Y > left.Y && b.RightPath[4].Y < right.Y);
        Assert.Equal(-BubbleADPrefab.BendHeight, b.hight);
    }

    [Fact]
    public void The_flight_moves_off_a_button_that_lies_across_its_lane_and_keeps_its_lane_when_none_does()
    {
        using var f = new AdFixture();
        var canvas = UIMgr.Ins!.uiCanvasDic_Height[EUIType.BaseCanvas];
        var go = GameObject.CreateUI("Wide button", canvas);
        var rt = go.RectTransform!;
        rt.SizeDelta = new Vector2(900, 200);
        // Centred on the default lane, so a bubble that kept this lane would cross the button.
        rt.AnchoredPosition = new Vector2(0, BubbleADPrefab.FlightY);
        go.AddComponent<Image>();
        go.AddComponent<Button>();
        var b = Open(f);
        f.Driver.RunSeconds(b.delayTime + 0.05f);
        var lane = b.leftP!.LocalPosition.Y;
        Assert.Equal(lane, b.rightP!.LocalPosition.Y);
        // The band the bubble sweeps: its half height and half the bend on either side of the lane.
        var half = b.btn_AdN!.GameObject.RectTransform!.Rect.Height / 2 + BubbleADPrefab.BendHeight / 2;
        // The 100 is half of the button's height of 200, and the 1 is a tolerance for rounding.
        Assert.True(MathF.Abs(lane - BubbleADPrefab.FlightY) >= half + 100 - 1, $"lane {lane} meets the button");
        foreach (var p in b.LeftPath.Concat(b.RightPath))
            Assert.True(p.Y <= lane + half && p.Y >= lane - half);

        // With the button gone, the second flight has to be back on the default lane, which shows
        // that the first detour is not remembered.
        b.OnClose();
        GameObject.Destroy(go);
        f.Driver.RunFrames(2);
        var again = Open(f);
        f.Driver.RunSeconds(again.delayTime + 0.05f);
        Assert.Equal(BubbleADPrefab.FlightY, again.leftP!.LocalPosition.Y);
    }

    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    public void LeftAloneItWaitsFliesTwoSecondsClosesAndLogsTheUnwatchedOffer(int side)
    {
        using var f = new AdFixture();
        var b = Open(f, side);
        Assert.Equal(new[] { "reward_location [{\"position\":\"pop2\"}]" }, f.Tasks("reward_location"));
        Assert.Equal("+1400", b.txt_moneyN!.Value);
        // The runs add up to fixed points of the flight: delayTime - 0.1 (still hidden), delayTime
        // + 0.05 (just started), delayTime + moveTime (end of the first leg), 0.1 before the end
        // of the second leg (still alive) and 0.1 after it (closed).
        f.Driver.RunSeconds(b.delayTime - 0.1f);
        Assert.False(b.btn_AdN!.GameObject.ActiveSelf);
        f.Driver.RunSeconds(0.15f);
        Assert.True(b.btn_AdN.GameObject.ActiveSelf);
        var start = side == 1 ? b.rightP!.LocalPosition : b.leftP!.LocalPosition;
        Assert.True(Vector3.Distance(start, Bubble(b)) < 100);
        // Flown right to left, each leg is its point list reversed, so the first leg stops one step short of the middle.
        var firstLegEnd = side == 1 ? b.RightPath[^1] : b.LeftPath[^1];
        f.Driver.RunSeconds(b.moveTime - 0.05f);
        Assert.True(Vector3.Distance(firstLegEnd, Bubble(b)) < 60);
        f.Driver.RunSeconds(b.moveTime - 0.1f);
        Assert.True(b.Alive());
        f.Driver.RunSeconds(0.2f);
        Assert.False(b.Alive());
        Assert.Null(BubbleAD.Ins);
        Assert.Equal(new[] { "reward_error [{\"position\":\"pop2\",\"error_code\":\"505\"}]" }, f.Tasks("reward_error"));
    }

    [Fact]
    public void ATappedBubbleWhoseRewardIsGrantedPaysItsStarsAndClosesWithoutTheUnwatchedEvent()
    {
        using var f = new AdFixture(SimulatedAdMode.Instant);
        var b = Open(f);
        var cardEvents = 0;
        EventMgr.RegHandler(EToolSelectEvent.ChangeCardState, _ => cardEvents++);
        f.Driver.RunSeconds(b.delayTime + 0.5f);
        // The bubble is in flight, so its screen position is taken at the moment of the tap.
        f.Driver.Tap(UIProjection.UIToScreen(b.btn_AdN!.GameObject.RectTransform!));
        f.Driver.RunFrames(3);
        Assert.Equal(400 + 1400, Stars);
        Assert.Equal(new[] { "[{\"source\":\"reward\"}]" }, Gets());
        Assert.Equal(1, cardEvents);
        Assert.False(b.Alive());
        Assert.True(b.IsClickReward);
        Assert.Empty(f.Tasks("reward_error"));
    }

    [Fact]
    public void ARewardArrivingAfterTheFlightEndedStillPaysAndClosesNothingElse()
    {
        using var f = new AdFixture(SimulatedAdMode.Normal);
        // In this mode an ad has to load first, and the tap must find one ready to show.
        f.Driver.RunUntil(() => f.Ads.IsAvailableRewardVideo(), 300, "rewarded ad loaded");
        var first = Open(f);
        f.Driver.RunSeconds(first.delayTime + 0.5f);
        first.btn_AdN!.OnClick.Invoke();
        Assert.NotNull(DesktopSdkAds.Shared.Showing);
        // Both legs run out while the ad is still on the screen. The bubble closes, but as its ad
        // was started the offer does not count as unwatched.
        f.Driver.RunSeconds(2 * first.moveTime);
        Assert.False(first.Alive());
        Assert.Empty(f.Tasks("reward_error"));

        var second = Open(f);
        // Each leg now lasts as long as the whole ad, so the second bubble cannot end by itself
        // during the next run. If it were closed, the first bubble's late reward would have done
        // it.
        second.moveTime = DesktopSdkAds.RewardSeconds;
        f.Driver.RunSeconds(DesktopSdkAds.RewardSeconds);
        Assert.Equal(400 + 1400, Stars);
        Assert.Single(Gets());
        Assert.True(second.Alive());
        Assert.Same(second, BubbleAD.Ins);
        Assert.Empty(f.Tasks("reward_error"));
        Assert.Empty(Log.Errors);
    }
}
