/*
 * Plays level 10 through a TestDriver and a CarePointer, using the same presses, drags and taps
 * for each step of the care game. A step method first waits for its tool to become the current
 * one, then follows the tool's Stage strings: it acts in one stage and waits for the next, or for
 * the tool to be gone. Next is pressed between steps by the callers, not by the step methods,
 * except after the intro and the story choice, which hand over by themselves. PlayMakeOver and
 * PlayShortWay chain these into whole runs; a caller that strings steps together itself must begin
 * with Enter and keep the game's order, or the wait for a tool runs out.
 */
using System.Numerics;
using Core.Mgr;
using Engine.Core;
using Engine.Hosting;
using Game.Content.Level10.Tools;
using Game.Tests.Flows.Care;
using Game.Tests.Practice;
using Global;
using Logic.Global;
using Logic.Global.UI;
using Logic.Level10;
using Logic.Level10.HuLiTool;

namespace Game.Tests.Level10;

/// <summary>
/// Care level 10 played by the finger, step by step, from the care-level list to the result screen,
/// down either branch. A caller may look at the game after each step (a pixel test takes its picture there).
/// </summary>
public sealed class Level10Play
{
    public readonly TestDriver Driver;
    public readonly CarePointer P;
    public readonly ScreenFixtures Screens = new();
    /// <summary>
    /// Counts of the step events, taken from the moment Enter has registered its handlers; events
    /// raised while the level is still being entered are not in them.
    /// </summary>
    public int Finished, Started;
    readonly Action<string>? _look;

    public Level10Play(TestDriver d, Action<string>? look = null)
    {
        Driver = d;
        P = new CarePointer(d);
        _look = look;
    }

    public Role10Controller Role => Role10Controller.Ins!;
    public RoleLayer_10 R => Role.roleLayer;

    /// <summary>
    /// Does nothing when no callback was given, so the steps run the same with or without pictures.
    /// </summary>
    void Look(string what) => _look?.Invoke(what);

    /// <summary>
    /// Checks the component as well as the object, because the tool of the step before can still be
    /// the current one; T tells the two apart.
    /// </summary>
    public T WaitTool<T>() where T : BaseTool
    {
        P.Until(() => BaseStepMgr.currentToolObj.Alive() && BaseStepMgr.currentToolObj!.GetComponent<T>() != null, typeof(T).Name + " starts");
        return BaseStepMgr.currentToolObj!.GetComponent<T>()!;
    }

    /// <summary>
    /// Polls for an exact match, so name a stage the tool rests in. One it can pass through between
    /// two checks needs a test that accepts the later stage too, as BandAid does.
    /// </summary>
    void Stage(Role10BaseTool tool, string stage, float seconds = 20f) => P.Until(() => tool.Stage == stage, $"{tool.GameObject.Name} at '{stage}' (it is at '{tool.Stage}')", seconds);

    public void Enter()
    {
        // Waits for a live tool besides the controller, so the first step is already there when
        // the handlers go in.
        P.EnterFromTheList(10, () => Role10Controller.Ins != null && BaseStepMgr.currentToolObj.Alive());
        EventMgr.RegHandler(EStep.OnStepFinish, _ => Finished++);
        EventMgr.RegHandler(EStep.OnStartNextStep, _ => Started++);
    }

    public void Next()
    {
        // The button must be shown in the hierarchy and the ray mask closed, since the button can
        // be there while the mask is still open.
        P.Until(() => UIMgr.Ins?.GetUI<GameUI>() is { } ui && ui.btnNextStep!.GameObject.ActiveInHierarchy && !RayMask.IsOpen, "the next button");
        Driver.RunSeconds(0.35f);
        P.PressNext();
        Driver.RunFrames(2);
    }

    void TapButton(Engine.UI.Button? button)
    {
        // Fails here with a plain message instead of a null reference inside the tap.
        if (button == null) throw new InvalidOperationException("no button to tap");
        P.TapUI(button.Transform);
        Driver.RunFrames(2);
    }

    public void Intro()
    {
        var tool = WaitTool<KaiChangTool>();
        Driver.RunSeconds(1.5f);
        Look("00-intro");
        P.Until(() => UIMgr.Ins?.GetUI<SelectUI>() is { activeSelf: true }, "the first two-choice popup");
        Driver.RunSeconds(0.5f);
        Look("00-popup");
        TapButton(UIMgr.Ins!.GetUI<SelectUI>()!.btnLeft);
        // No next button follows the intro; the tool's end is the sign that step 1 can be waited
        // for.
        P.Until(() => !tool.Alive(), "the intro to hand over");
    }

    public void Fish()
    {
        var tool = WaitTool<QingLiTool>();
        Stage(tool, "tap");
        Look("01-fish");
        // Not the array order: a step that took the fish only as 0, 1, 2 would not reach "done"
        // this way.
        foreach (var i in new[] { 2, 0, 1 })
        {
            P.Tap(R.step1_collider_Yu[i].Transform.Parent!);
            Driver.RunFrames(3);
        }
        Stage(tool, "done");
    }

    public void Shampoo()
    {
        var tool = WaitTool<XiFaShuiTool>();
        Stage(tool, "drag");
        Look("02-shampoo");
        P.DragTool(tool, R.colHead, () => tool.Stage == "squeeze");
        Stage(tool, "done");
    }

    public void Lather(int card)
    {
        var tool = WaitTool<XiFaTool>();
        P.Pick(card);
        Stage(tool, "lather");
        // Two presses: the hand freezes between them and goes on where it stopped.
        P.Hold(1.2f);
        Driver.RunSeconds(0.5f);
        Look("03-lather");
        // Ends on any stage other than "lather", so it does not matter which one follows; the
        // exact wait for "done" comes after.
        P.HoldUntil(() => tool.Stage != "lather", "the hair lathered");
        Stage(tool, "done");
    }

    public void Rinse()
    {
        var tool = WaitTool<LinYuTool>();
        Stage(tool, "drag");
        P.DragTool(tool, R.colHead2, () => tool.Stage == "rinse");
        Driver.RunSeconds(1f);
        Look("04-rinse");
        // Once the drag has brought the tool to "rinse", no more input is given; the rinsing runs
        // to its end by itself.
        Stage(tool, "done");
    }

    public void Insects()
    {
        var tool = WaitTool<JiaChongZiTool>();
        Stage(tool, "pull");
        Look("05-insects");
        var pulled = 0;
        foreach (var i in new[] { 1, 2, 0 })
        {
            // The drag for this insect ends when its own mark is switched off, so the mark is
            // taken by the same index as the root.
            var mark = R.mark1_ChongZi[i];
            P.DragTool(tool, R.chongZiRoot[i], () => !mark.ActiveSelf);
            if (pulled == 0) Look("05-tweezers");
            pulled++;
            var n = pulled;
            // After the third insect the tool may be gone before a count of 3 is seen, so its end
            // counts as pulled too.
            P.Until(() => tool.Pulled.Count == n || !tool.Alive(), "insect " + i + " pulled out");
        }
        P.Until(() => !tool.Alive(), "the insects gone");
    }

    public void FaceWash()
    {
        var tool = WaitTool<XiLianTool>();
        Stage(tool, "dab");
        foreach (var i in new[] { 2, 0, 1 })
        {
            var mark = R.mark2_xiMianNai[i];
            P.DragTool(tool, R.allXiMianNai[i].Transform, () => !mark.ActiveSelf);
            // Index 2 comes first in the order above, so the picture shows the bottle after a
            // single dab.
            if (i == 2) Look("06-bottle");
        }
        Stage(tool, "spread");
        Look("06-dabbed");
        P.Hold(2f);
        Driver.RunSeconds(0.3f);
        P.HoldUntil(() => tool.Stage != "spread", "the face wash spread");
        Stage(tool, "wipe");
        Look("06-splashed");
        P.Sweep(tool, R.spr_shuiZi, () => tool.Stage != "wipe", 8, 10);
        P.Until(() => !tool.Alive(), "the face wiped dry");
    }

    public void Ointment()
    {
        var tool = WaitTool<TuYaoGaoTool>();
        Stage(tool, "dab");
        foreach (var i in new[] { 1, 2, 0 })
        {
            var mark = R.mark_yaoGao[i];
            P.Until(() => tool.IsCanDrag, "the tube to be free");
            P.DragTool(tool, R.allYaoGao[i].Transform, () => !mark.ActiveSelf);
            if (i == 1) Look("07-tube");
            // After the last wound the tool may go on to "soak" without freeing the tube again, so
            // either state ends the wait.
            P.Until(() => tool.IsCanDrag || tool.Stage == "soak", "the ointment on wound " + i);
        }
        Driver.RunSeconds(0.5f);
        Look("07-ointment");
        P.Until(() => !tool.Alive(), "the rings full");
    }

    public void Stitch()
    {
        var tool = WaitTool<FengShangKouTool>();
        P.Pick(0);
        Stage(tool, "stitch");
        Driver.RunSeconds(0.6f);
        Look("08-lines");
        // The first line from its start circle; the later ones follow the finger from where it is.
        var lines = Level10Tools.Stitches;
        // One start point and then only the end of each line: three lines would give four points
        // and 36 moves. The finger stays down throughout, so the start points of the later lines
        // are not used.
        var path = new List<Vector2> { lines[0].from };
        path.AddRange(lines.Select(l => l.to));
        P.Press(new Vector3(path[0], 0));
        Driver.RunFrames(2);
        for (var k = 1; k < path.Count; k++)
            for (var f = 1; f <= 12; f++) Driver.MoveWorld(new Vector3(Vector2.Lerp(path[k - 1], path[k], f / 12f), 0));
        Driver.RunFrames(3);
        P.Release();
        Stage(tool, "stitched");
        Driver.RunSeconds(0.8f);
        Look("08-stitched");
        P.Until(() => !tool.Alive(), "the wound stitched");
    }

    /// <summary>
    /// The same tool class as Stitch; card 1 instead of card 0 leads it to "wand" instead of
    /// "stitch".
    /// </summary>
    public void Wand()
    {
        var tool = WaitTool<FengShangKouTool>();
        P.Pick(1);
        Stage(tool, "wand");
        P.Until(() => tool.IsCanDrag, "the wand in");
        P.DragTool(tool, R.colShangBa, () => tool.Stage == "heal");
        Driver.RunSeconds(1.4f);
        Look("08-wand");
        P.Until(() => !tool.Alive(), "the wound healed by the wand");
    }

    public void BandAid()
    {
        var tool = WaitTool<QuShangBaTool>();
        P.Pick(0);
        Stage(tool, "bandaid");
        // "stuck" may already have turned into "peel" when the stage is checked, so both end the
        // drag.
        P.DragTool(tool, R.colShangBa, () => tool.Stage is "stuck" or "peel");
        Stage(tool, "peel");
        Look("09-bandaid");
        P.Peel(tool.spr_chuangKeTie!, () => tool.Peel.Alive() && tool.Peel!.ActiveInHierarchy);
        P.Until(() => !tool.Alive(), "the band-aid peeled");
    }

    /// <summary>
    /// After the right answer the make-up step follows, after the left one the photo; neither needs
    /// the next button.
    /// </summary>
    public void StoryChoice(bool right)
    {
        var tool = WaitTool<JuQingSelectTool>();
        P.Until(() => UIMgr.Ins?.GetUI<SelectUI_2>() is { activeSelf: true }, "the story choice");
        Driver.RunSeconds(0.5f);
        Look("10-story");
        var popup = UIMgr.Ins!.GetUI<SelectUI_2>()!;
        TapButton(right ? popup.btnRight : popup.btnLeft);
        P.Until(() => !tool.Alive(), "the story choice made");
    }

    /// <summary>Swipes the card strip sideways until card <paramref name="i"/> is well inside the screen.</summary>
    void ScrollStripTo(int i)
    {
        P.Until(() => UIMgr.Ins?.GetUI<global::Logic.Global.UI._ToolSelectUI.ToolSelectUI>() is { activeSelf: true } s && s.allSelectCard.Count > i, "the card strip");
        Driver.RunSeconds(0.6f);
        var strip = UIMgr.Ins!.GetUI<global::Logic.Global.UI._ToolSelectUI.ToolSelectUI>()!;
        var w = Engine.Frames.Screen.Width;
        for (var swipe = 0; swipe < 6; swipe++)
        {
            // Read anew each round, because the swipe before has moved the card.
            var at = Engine.UI.UIProjection.UIToScreen(strip.allSelectCard[i].btnBody!.Transform);
            if (at.X >= w * 0.15f && at.X <= w * 0.85f) return;
            // On a window 540 wide the accepted band is 81 to 459. A card at 500 gets a swipe from
            // 432 to 270, which pulls the strip left; a card at 40 gets one from 108 to 378, which
            // pulls it right.
            var (from, to) = at.X > w * 0.85f ? (0.8f, 0.3f) : (0.2f, 0.7f);
            Driver.Drag(new[] { new Vector2(w * from, at.Y), new Vector2(w * to, at.Y) }, 12);
            Driver.RunSeconds(0.6f);
        }
    }

    /// <summary>
    /// Picks the cards in the order given, each only once the ray mask of the pick before has
    /// closed. It leaves the tool running: the caller's Next ends the step.
    /// </summary>
    void Dress<T>(string look, params int[] cards) where T : Role10BaseTool
    {
        var tool = WaitTool<T>();
        Stage(tool, "cards");
        foreach (var c in cards)
        {
            P.Until(() => !RayMask.IsOpen, "the pictures of the last pick");
            ScrollStripTo(c);
            P.Pick(c);
            Driver.RunSeconds(0.4f);
        }
        P.Until(() => !RayMask.IsOpen, "the pictures of the last pick");
        Look(look);
    }

    public void MakeUp() => Dress<ShangZhuangTool>("11-makeup", 1, 2);

    public void Hair() => Dress<HuanTouFaTool>("12-hair", 0, 2);

    /// <summary>
    /// Card 8 needs a strip of at least nine cards; the wait in ScrollStripTo runs out on a shorter
    /// one.
    /// </summary>
    public void Clothes() => Dress<HuanYiFuTool>("13-clothes", 4, 6, 8);

    public bool PhotoOpen => UIMgr.Ins?.GetUI<CaptureUI>() is { activeSelf: true };

    /// <summary>Takes the photo and waits for the result screen with its before picture.</summary>
    public EndCompare PhotoAndResult()
    {
        P.Until(() => PhotoOpen, "the photo");
        Driver.RunSeconds(1.2f);
        Look("14-photo");
        P.TapUI(UIMgr.Ins!.GetUI<CaptureUI>()!.btnCapture!.Transform);
        P.Until(() => UIMgr.Ins?.GetUI<RoleFinishUI>() is { activeSelf: true }, "the result screen", 30);
        // The result screen can be open before its EndCompare object exists, so that is waited for
        // separately and looked up by name.
        P.Until(() => GameObject.Find("EndCompare")?.GetComponent<EndCompare>() != null, "the before picture");
        Driver.RunSeconds(1.5f);
        Look("15-result");
        return GameObject.Find("EndCompare")!.GetComponent<EndCompare>()!;
    }

    /// <summary>Steps 0 to 7, the same down both branches.</summary>
    public void UpToTheBigWound()
    {
        // Ends with a Next, so the big wound's tool is the one coming up and the caller goes
        // straight on with Stitch or Wand.
        Enter();
        Intro();
        Fish();
        Next();
        Shampoo();
        Next();
        Lather(0);
        Next();
        Rinse();
        Next();
        Insects();
        Next();
        FaceWash();
        Next();
        Ointment();
        Next();
    }

    /// <summary>Stitching, band-aid, the right answer and the whole make-over.</summary>
    public EndCompare PlayMakeOver()
    {
        UpToTheBigWound();
        Stitch();
        Next();
        BandAid();
        Next();
        StoryChoice(true);
        MakeUp();
        Next();
        Hair();
        Next();
        Clothes();
        Next();
        return PhotoAndResult();
    }

    /// <summary>The wand, which skips the scar, and the left answer, which ends the level at once.</summary>
    public EndCompare PlayShortWay()
    {
        UpToTheBigWound();
        Wand();
        Next();
        StoryChoice(false);
        return PhotoAndResult();
    }
}
