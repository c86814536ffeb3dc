using System.Numerics;
using Engine.Core;
using Engine.Graphics;
using Engine.Hosting;
using Core.Mgr;
using Global;
using Logic.Global;
using Logic.Global.UI;
using Logic.Global.UI._HomePageUI;
using Logic.Global.UI._PackMasterGameUI;

namespace Game.Tests.Flows.Care;

/// <summary>
/// The finger of a care-level journey, in the words a player would use: wait, tap, drag a tool to a
/// point, hold, sweep over a layer until it is gone, pull a peel by its edge, pick card i. Every step
/// drives the real pointer of the headless game; the journeys of all levels share these steps.
/// </summary>
public sealed class CarePointer
{
    readonly TestDriver _d;

    public CarePointer(TestDriver d) => _d = d;

    public TestDriver Driver => _d;


    public void Wait(float seconds) => _d.RunSeconds(seconds);

    /// <summary>
    /// A returning player with the level of <paramref name="roleIndex"/> open boots the game, goes from the
    /// hub to the care-level list, scrolls to the level's card and taps it; <paramref name="beforeTap"/> runs
    /// once the hub is there, and the step ends when <paramref name="levelReady"/> holds.
    /// </summary>
    public void EnterFromTheList(int roleIndex, Func<bool> levelReady, Action? beforeTap = null)
    {
        File.WriteAllText(Path.Combine(_d.DataDir, Settings.FileName), "{\"ads.mode\":\"instant\"}");
        GameSetup.Boot();
        UserData.IsFirstEnterCareGame = false;
        Until(() => UIMgr.Ins?.GetUI<HomeNewUI>() is { activeSelf: true }, "the hub", 30);
        var position = CareLevelDataModel.allLevelParam.FindIndex(p => p.roleIndex == roleIndex);
        CareLevelDataModel.SetLevelUnlock(position);
        beforeTap?.Invoke();
        _d.RunFrames(30);
        TapUI(UIMgr.Ins!.GetUI<HomeNewUI>()!.btn_huLi!.Transform);
        _d.RunFrames(2);
        Until(() => UIMgr.Ins!.GetUI<HomePageUI>() is { activeSelf: true } list && list._allLevelCard.Count > position, "the care-level list");
        _d.RunSeconds(0.8f);
        // The list makes its cards from the last level to the first.
        var cards = UIMgr.Ins!.GetUI<HomePageUI>()!._allLevelCard;
        var card = cards[cards.Count - 1 - position];
        card.UpdateCardState();
        // A card far along the list is scrolled into the middle band of the screen first.
        var h = Engine.Frames.Screen.Height;
        for (var i = 0; i < 16; i++)
        {
            var y = ScreenMiddle(card.btnBody!).Y;
            if (y >= h * 0.2f && y <= h * 0.75f) break;
            // Short pulls: the list runs on after the finger lifts.
            var (from, to) = y < h * 0.2f ? (0.4f, 0.55f) : (0.55f, 0.4f);
            var x = Engine.Frames.Screen.Width / 2f;
            _d.Press(new Vector2(x, h * from));
            for (var f = 1; f <= 12; f++) _d.Move(new Vector2(x, h * (from + (to - from) * f / 12)));
            _d.Release();
            _d.RunSeconds(0.8f);
        }
        TapUI(card.btnBody!.Transform);
        _d.RunFrames(2);
        Until(levelReady, $"level {roleIndex} and its entrance (module {ModuleMgr.Ins.CurModule?.SceneName})", 30);
    }

    static Vector2 ScreenMiddle(Component element)
    {
        var rt = element.GameObject.RectTransform!;
        var c = rt.GetWorldCorners();
        return Engine.UI.UIProjection.UIToScreen(rt, (c[0] + c[2]) / 2);
    }

    /// <summary>Runs the game until the condition holds; a time-out says what was awaited and what the log said last.</summary>
    public void Until(Func<bool> condition, string what, float seconds = 20f)
    {
        try { _d.RunUntil(condition, (int)(seconds / HeadlessHost.Step), what); }
        catch (TimeoutException e)
        {
            var tail = string.Join("\n", Log.Entries.TakeLast(25).Select(l => $"{l.Level}: {l.Message}"));
            throw new TimeoutException(e.Message + "\nLast log lines:\n" + tail);
        }
    }

    public void Tap(Vector3 world) => _d.TapWorld(world);

    public void Tap(Transform target) => _d.TapWorld(target.Position);

    /// <summary>
    /// Presses on the tool and moves the finger so that the dragged object travels onto the target, then
    /// holds still until <paramref name="arrived"/> holds (the snap and the arrival's own animation may
    /// take a moment) and lets go.
    /// </summary>
    public void DragTool(BaseTool tool, Transform target, Func<bool>? arrived = null, Vector2 targetOffset = default, int frames = 24)
    {
        Until(() => tool.IsCanDrag, $"{tool.GameObject.Name} can be dragged", 10f);
        var dragged = tool.DragTarget ?? tool.Transform;
        // A player takes the tool once it has slid in and lies still.
        var last = new Vector3(float.NaN);
        Until(() =>
        {
            var now = dragged.Position;
            var still = now == last;
            last = now;
            return still;
        }, $"{tool.GameObject.Name} lies still", 5f);
        var from = dragged.Position;
        var to = target.Position + new Vector3(targetOffset, 0);
        _d.PressWorld(from);
        _d.RunFrame();
        for (var f = 1; f <= frames; f++) _d.MoveWorld(Vector3.Lerp(from, to, f / (float)frames));
        if (arrived != null) Until(arrived, $"{tool.GameObject.Name} arrives at {target.GameObject.Name} (it stands at {dragged.Position}, the target at {to}; input captured {Engine.Input.GameInput.Captured}, blocked {Util.IsRayMaskOpen}, ads {Game.Desktop.Sdk.DesktopSdkAds.Mode} {Game.Desktop.Sdk.DesktopSdkAds.Shared.Showing?.Kind})", 10f);
        else _d.RunFrames(2);
        _d.Release();
    }

    public void Press(Vector3 world) => _d.PressWorld(world);

    public void Release() => _d.Release();

    /// <summary>Holds the finger down (anywhere on the world) for a span of seconds, then lets go.</summary>
    public void Hold(float seconds, Vector3 at = default)
    {
        _d.PressWorld(at);
        _d.RunSeconds(seconds);
        _d.Release();
    }

    /// <summary>Holds until the condition holds, then lets go.</summary>
    public void HoldUntil(Func<bool> condition, string what, Vector3 at = default, float seconds = 30f)
    {
        _d.PressWorld(at);
        Until(condition, what, seconds);
        _d.Release();
    }

    /// <summary>Carries the tool (it moves by the finger's motion) to the top left corner of the layer, where a sweep starts.</summary>
    public void BringTo(BaseTool tool, SpriteRenderer layer)
    {
        var from = (tool.DragTarget ?? tool.Transform).Position;
        var b = layer.WorldBounds;
        var to = new Vector3(b.X, b.YMax, 0);
        _d.PressWorld(from);
        for (var f = 1; f <= 20; f++) _d.MoveWorld(Vector3.Lerp(from, to, f / 20f));
        _d.Release();
        _d.RunFrames(2);
    }

    /// <summary>
    /// Rubs the tool in zig-zag rows over the layer's bounds, lets go, and repeats until
    /// <paramref name="done"/> holds; the painting is judged at each release.
    /// </summary>
    public void Sweep(BaseTool tool, SpriteRenderer layer, Func<bool> done, int rows = 8, int maxRounds = 6)
    {
        Until(() => tool.IsCanDrag || done(), $"{tool.GameObject.Name} can sweep", 10f);
        var b = layer.WorldBounds;
        for (var round = 0; round < maxRounds && !done(); round++)
        {
            // The tool moves by the finger's motion: pressed on the tool, the finger then travels the path the tool should.
            var dragged = tool.DragTarget ?? tool.Transform;
            _d.PressWorld(dragged.Position);
            // A finger at rest for a frame: the drag measures motion from the first held frame on.
            _d.RunFrame();
            for (var r = 0; r <= rows; r++)
            {
                var y = b.YMax - b.Height * r / rows;
                var (x0, x1) = r % 2 == 0 ? (b.X, b.XMax) : (b.XMax, b.X);
                for (var s = 0; s <= 10; s++) _d.MoveWorld(new Vector3(x0 + (x1 - x0) * s / 10f, y, 0));
            }
            _d.Release();
            _d.RunFrames(2);
        }
    }

    /// <summary>
    /// Pulls a peel laid over <paramref name="target"/>: grabs its lower left corner and draws it along the
    /// bottom past the far edge, holds a moment so the page catches up, and lets go.
    /// </summary>
    public void Peel(SpriteRenderer target, Func<bool> ready)
    {
        Until(ready, $"the peel over {target.GameObject.Name}", 10f);
        var b = target.WorldBounds;
        var grab = new Vector3(b.X + b.Width * 0.04f, b.Y + b.Height * 0.06f, 0);
        var end = new Vector3(b.XMax + b.Width * 0.6f, b.Y + b.Height * 0.06f, 0);
        _d.PressWorld(grab);
        for (var f = 1; f <= 16; f++) _d.MoveWorld(Vector3.Lerp(grab, end, f / 16f));
        _d.RunFrames(20);
        _d.Release();
    }

    /// <summary>
    /// Chooses card <paramref name="i"/> of the open tool-card strip by tapping it. While the strip has no
    /// cards of its own yet (its screen is still to come), the choice is handed to the tool as the strip
    /// would hand it: the card's picture, and in the optional mode the step reported finished.
    /// </summary>
    public void Pick(int i)
    {
        Until(() => ToolCards.Last is { } o && o.Tool.Alive() && ReferenceEquals(o.Tool.GameObject, global::Logic.Global.UI.BaseStepMgr.currentToolObj),
            "the current tool's cards", 10f);
        _d.RunFrames(3);
        var strip = global::Core.Mgr.UIMgr.Ins?.GetUI<global::Logic.Global.UI._ToolSelectUI.ToolSelectUI>();
        if (strip != null)
        {
            Until(() => strip.allSelectCard.Count > i && strip.allSelectCard[i].btnBody != null, $"card {i} on the strip", 5f);
            // The strip slides up as it opens; the card is tapped where it comes to rest.
            _d.RunSeconds(0.6f);
            TapUI(strip.allSelectCard[i].btnBody!.Transform);
            _d.RunFrames(2);
            return;
        }
        var open = ToolCards.Last!;
        open.Pick(open.Icons[i]);
        if (open.Mode == global::Logic.Global.UI._ToolSelectUI.ToolSelectModule.StepFront) global::Core.Mgr.EventMgr.Notify(global::Logic.Global.EStep.OnStepFinish);
        _d.RunFrames(1);
    }

    /// <summary>Taps card <paramref name="index"/> of the open card strip once it has slid in, whoever opened it.</summary>
    public void PickOnStrip(int index)
    {
        Until(() => UIMgr.Ins?.GetUI<global::Logic.Global.UI._ToolSelectUI.ToolSelectUI>() is { activeSelf: true } s && s.allSelectCard.Count > index && !RayMask.IsOpen, "the card strip");
        _d.RunSeconds(global::Logic.Global.UI._ToolSelectUI.ToolSelectUI.SlideTime + 0.1f);
        TapUI(UIMgr.Ins!.GetUI<global::Logic.Global.UI._ToolSelectUI.ToolSelectUI>()!.allSelectCard[index].btnBody!.Transform);
        _d.RunFrames(2);
    }

    /// <summary>Taps a screen element (a button) where the screen shows it.</summary>
    public void TapUI(Transform element)
    {
        if (element is not Engine.Core.RectTransform rt)
        {
            _d.Tap(Engine.UI.UIProjection.UIToScreen(element));
            return;
        }
        var centre = rt.TransformPoint(new Vector3(rt.Rect.Center, 0));
        _d.Tap(Engine.UI.UIProjection.UIToScreen(rt, centre));
    }

    public static bool PhotoOpen => UIMgr.Ins?.GetUI<CaptureUI>() is { activeSelf: true };

    /// <summary>After the last step's next press: waits for the level-end photo, takes it and waits for the result screen.</summary>
    public void PhotoAndResult(Action<string>? look = null)
    {
        Until(() => PhotoOpen, "the photo");
        _d.RunSeconds(0.6f);
        look?.Invoke("photo");
        TapUI(UIMgr.Ins!.GetUI<CaptureUI>()!.btnCapture!.Transform);
        Until(() => UIMgr.Ins?.GetUI<RoleFinishUI>() is { activeSelf: true }, "the result screen", 30);
        _d.RunSeconds(1.5f);
        look?.Invoke("result");
    }

    /// <summary>
    /// One step past the result screen: Continue once it shows (Home where a level's Continue goes
    /// nowhere), and the frames until the next module runs and the level's pictures are gone; the
    /// reward has reached the balance.
    /// </summary>
    public void ContinueFromTheResult()
    {
        var result = UIMgr.Ins?.GetUI<RoleFinishUI>() ?? throw new InvalidOperationException("no result screen to go on from");
        Until(() => result.btnContinue!.GameObject.ActiveInHierarchy, "the continue button", 10);
        _d.RunSeconds(0.4f);
        var level = ModuleMgr.Ins.CurModule;
        var pays = result.btnContinue!.OnClick.Count > 0;
        var stars = MiniGameDataModel.CurTotalStarCount + (pays ? result.RewardStarCount : 0);
        TapUI((pays ? result.btnContinue : result.btnBackHomeLeft)!.Transform);
        Until(() => ModuleMgr.Ins.CurModule != level && UIMgr.Ins?.GetUI<RoleFinishUI>() == null, "the module after the result screen", 30);
        _d.RunSeconds(1f);
        Xunit.Assert.Equal(stars, MiniGameDataModel.CurTotalStarCount);
    }

    /// <summary>Waits for the display's next-step button to show and taps it.</summary>
    public void PressNext()
    {
        var ui = global::Core.Mgr.UIMgr.Ins?.GetUI<global::Logic.Global.UI.GameUI>();
        if (ui?.btnNextStep is not { } next) throw new InvalidOperationException("the display has no next-step button");
        Until(() => next.GameObject.ActiveInHierarchy && next.Transform.LocalScale.X > 0.95f, "the next-step button", 5f);
        // Its upper part: an open card strip lies over the lower part of the button.
        var rt = next.GameObject.RectTransform!;
        var r = rt.Rect;
        _d.Tap(Engine.UI.UIProjection.UIToScreen(rt, rt.TransformPoint(new Vector3(r.Center.X, r.YMin + r.Height * 0.85f, 0))));
    }
}
