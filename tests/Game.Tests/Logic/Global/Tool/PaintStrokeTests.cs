/*
 * Checks the per-frame rules of a paint stroke and the timed progress reports that accompany
 * painting. StrokeTool ticks its stroke from Update and collects the frame's events. The theory
 * steps press, two moves and release, and after each step turns those events and the sound's state
 * into text to compare with a pattern. The second test listens to the progress event while a
 * ProgressFeed is started, ended, replaced and left without its tool. Both need a CareWorld first,
 * for the interface canvas, the event manager and the driver.
 */
using System.Numerics;
using Core.Mgr;
using Engine.Audio;
using Engine.Core;
using Engine.UI;
using Global;
using Logic.Global;
using Xunit;

namespace Game.Tests.Logic.Global.Tool;

public class PaintStrokeTests
{
    /// <summary>A tool that ticks its stroke every frame and writes the frame's events into a trace.</summary>
    public sealed class StrokeTool : BaseTool
    {
        /// <summary>
        /// Null until the test assigns it, so the frames run while the world and tool are being set
        /// up tick nothing.
        /// </summary>
        public PaintStroke? Stroke;
        /// <summary>
        /// Events of the current frame in the order they happened. Record empties it after each
        /// driver step; without that, events would leak into the next frame's text.
        /// </summary>
        public readonly List<string> Frame = new();

        protected override void Update()
        {
            base.Update();
            // Tick returns true when the stroke is won. Adding the word after the call places
            // "won" behind the events Tick itself raised, as in "release won".
            if (Stroke?.Tick() == true) Frame.Add("won");
        }
    }

    static void UIStrip()
    {
        // A button strip over the lower quarter of the screen: world y below about -2.5.
        var strip = GameObject.CreateUI("Strip", UIMgr.Ins!.uiCanvasDic[global::Core.Base.UI.EUIType.BaseCanvas]);
        var rt = strip.RectTransform!;
        rt.AnchorMin = Vector2.Zero;
        rt.AnchorMax = new Vector2(1, 0.25f);
        rt.SizeDelta = Vector2.Zero;
        strip.AddComponent<Image>();
    }

    /// <summary>
    /// The four steps are press, move, move and release. In the first case the press resumes the
    /// sound, two held frames paint, and the release is judged and pauses it: "press+ | held paint+
    /// | held paint+ | release won-".
    /// </summary>
    [Theory]
    // Each frame: what ran, then "+" when the working sound plays after it, "-" when it is paused.
    [InlineData("a press and a held frame paint, a release is judged", PaintStroke.OverUIRule.OnlyReleaseCounts, false, true, PaintStroke.HeldSoundRule.ResumeWhenPaused, false,
        "press+ | held paint+ | held paint+ | release won-")]
    [InlineData("over the display only the release counts", PaintStroke.OverUIRule.OnlyReleaseCounts, false, true, PaintStroke.HeldSoundRule.ResumeWhenPaused, true,
        "- | - | - | release won-")]
    [InlineData("over the display nothing counts", PaintStroke.OverUIRule.NothingCounts, false, true, PaintStroke.HeldSoundRule.Resume, true,
        "- | - | - | -")]
    [InlineData("the display makes no difference", PaintStroke.OverUIRule.Counts, false, true, PaintStroke.HeldSoundRule.Untouched, true,
        "press+ | held paint+ | held paint+ | release won-")]
    [InlineData("a press that is held paints at once", PaintStroke.OverUIRule.Counts, true, true, PaintStroke.HeldSoundRule.Resume, false,
        "held paint+ | held paint+ | held paint+ | release won-")]
    [InlineData("a press that does not count falls through and leaves the sound alone", PaintStroke.OverUIRule.Counts, false, false, PaintStroke.HeldSoundRule.Untouched, false,
        "held paint- | held paint- | held paint- | release won-")]
    [InlineData("held frames resume the sound a press did not", PaintStroke.OverUIRule.Counts, false, false, PaintStroke.HeldSoundRule.Resume, false,
        "held paint+ | held paint+ | held paint+ | release won-")]
    public void OneStrokeRunsItsRulesFrameByFrame(string name, PaintStroke.OverUIRule overUI, bool pressIsHeld, bool pressCounts, PaintStroke.HeldSoundRule heldSound, bool overTheDisplay,
        string expected)
    {
        using var w = new CareWorld();
        // The strip is present in all cases; whether a stroke is over the display depends on the
        // height y chosen below.
        UIStrip();
        var tool = w.Tool<StrokeTool>();
        // Sound effects have to be on and the pool filled before PlaySound, which otherwise may
        // give no sound to observe.
        SetDataModel.AudioEffectOn = true;
        if (AudioMgr.Ins.idlePool.Count == 0) AudioMgr.Ins.OnInit();
        var sound = AudioMgr.Ins.PlaySound(new AudioClip("rub", new float[4410], 44100), 1f, true);
        Assert.NotNull(sound);
        // Starting from a paused sound means a "+" can come only from the stroke resuming it, and
        // a "-" on held frames shows it was left alone.
        AudioMgr.Ins.PauseSound(sound);
        var point = new GameObject("Tip").Transform;
        var painted = new List<Vector2>();
        tool.Stroke = new PaintStroke(tool)
        {
            OverUI = overUI,
            PressIsHeld = pressIsHeld,
            PressCounts = () => pressCounts,
            Sound = () => sound,
            HeldSound = heldSound,
            OnPress = () => tool.Frame.Add("press"),
            OnHeld = () => tool.Frame.Add("held"),
            OnRelease = () => tool.Frame.Add("release"),
            Point = () => point,
            PaintAt = p =>
            {
                painted.Add(p);
                tool.Frame.Add("paint");
            },
            JudgeOnRelease = () => true,
        };
        // The strip reaches up to y -2.5: -4 lies under it, while 1 is over the open world.
        var y = overTheDisplay ? -4f : 1f;
        var frames = new List<string>();
        void Record()
        {
            // A frame without events joins to an empty string, leaving just the sign, which is the
            // "-" seen in the cases over the display.
            frames.Add(string.Join(" ", tool.Frame) + (sound!.Source!.IsPaused ? "-" : "+"));
            tool.Frame.Clear();
        }
        // The point's x is 0.5 while the pointer goes through 0, 0.1 and 0.2, so the final check
        // can tell painting at the point from painting at the pointer.
        point.Position = new Vector3(0.5f, y, 0);
        w.Driver.PressWorld(new Vector3(0, y, 0));
        Record();
        w.Driver.MoveWorld(new Vector3(0.1f, y, 0));
        Record();
        w.Driver.MoveWorld(new Vector3(0.2f, y, 0));
        Record();
        w.Driver.Release();
        Record();
        Assert.True(expected == string.Join(" | ", frames).Replace("  ", " ").Trim(), $"{name}: {string.Join(" | ", frames)}");
        Assert.All(painted, p => Assert.Equal(new Vector2(0.5f, y), p));
    }

    [Fact]
    public void TheProgressFeedReportsEveryHalfSecondUntilEndedAndStopsWithItsTool()
    {
        using var w = new CareWorld();
        var tool = w.Tool<StrokeTool>();
        var reports = new List<float>();
        EventMgr.RegHandler(EGameUI.UpdateProgress, p => reports.Add((float)p![0]!));
        var feed = new ProgressFeed(tool);
        var share = 0.25f;
        // The feed takes a delegate and reads it at each report, so changing share below alters
        // later reports without a restart.
        feed.Start(() => share);
        w.Driver.RunFrame();
        // The first report comes with the first frame, without waiting half a second.
        Assert.Equal(new[] { 0.25f }, reports);
        share = 0.5f;
        // Two more intervals, at 0.5 and 1 second, fit into 1.05 seconds; the small surplus keeps
        // the second from falling just outside.
        w.Driver.RunSeconds(1.05f);
        Assert.Equal(new[] { 0.25f, 0.5f, 0.5f }, reports);
        feed.End();
        Assert.False(feed.Running);
        // Two intervals' worth of time, in which an ended feed must stay silent.
        w.Driver.RunSeconds(1f);
        Assert.Equal(3, reports.Count);
        // A feed replaced at once and one whose tool has gone report nothing more.
        feed.Start(() => 1f, 0.5f);
        feed.Start(() => 1f, 0.5f);
        // Destroyed before any frame runs, so not even the immediate first report of the restarted
        // feed gets out.
        EngineObject.Destroy(tool.GameObject);
        w.Driver.RunSeconds(1f);
        Assert.Equal(3, reports.Count);
    }
}
