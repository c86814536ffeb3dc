using System.Numerics;
using Core.Mgr;
using DefaultNamespace.Logic.Level8;
using DefaultNamespace.Logic.Level8.HuLiTool;
using Engine.Core;
using Engine.Graphics;
using Engine.Hosting;
using Engine.UI;
using Game.Tests.Flows.Care;
using Game.Tests.Practice;
using Global;
using Logic.Global;
using Logic.Global.UI;
using Logic.Global.UI._HomePageUI;
using Logic.Global.UI._ToolSelectUI;

namespace Game.Tests.Carpet;

/// <summary>
/// Care level 8 played by the finger, step by step. Every tool of the rug moves twice as far as the
/// finger, so the finger steers: it moves by half of what is left between the tool's working point
/// and where that point should go. A caller may look at the game after each step.
/// </summary>
public sealed class Level8Play : CareLevelPlay
{
    Vector3 _finger;

    public Level8Play(TestDriver d, Action<string>? look = null) : base(d, look)
    {
    }

    public Role8Controller Role => Role8Controller.Ins!;
    public carpetController Rug => Role.carpetLayer;


    static Vector2 Middle(Component element)
    {
        var rt = element.GameObject.RectTransform!;
        var c = rt.GetWorldCorners();
        return UIProjection.UIToScreen(rt, (c[0] + c[2]) / 2);
    }


    /// <summary>Boots a returning player with instant ads, who has been to a care level before.</summary>
    public void Boot(Action? beforeBoot = null)
    {
        File.WriteAllText(Path.Combine(Driver.DataDir, Settings.FileName), "{\"ads.mode\":\"instant\"}");
        beforeBoot?.Invoke();
        GameSetup.Boot();
        UserData.IsFirstEnterCareGame = false;
        P.Until(() => UIMgr.Ins?.GetUI<HomeNewUI>() is { activeSelf: true }, "the hub", 30);
        EventMgr.RegHandler(EStep.OnStepFinish, _ => Finished++);
        EventMgr.RegHandler(EStep.OnStartNextStep, _ => Started++);
        Driver.RunFrames(30);
    }

    /// <summary>A returning player with level 8 open taps the rug's card on the care-level list.</summary>
    public void EnterFromTheList() => EnterFromTheList(8, RugReady);

    bool RugReady() => Role8Controller.Ins != null && BaseStepMgr.currentToolObj.Alive() && UIMgr.Ins?.GetUI<LoadUI>() is not { activeSelf: true };

    /// <summary>
    /// A player who finished the rug level once and has the second carpet open, from the hub into that
    /// carpet's game: the carpet entry of level 8.
    /// </summary>
    public void EnterTheSecondCarpet()
    {
        DefaultNamespace.Logic.Level8.Level8DataModel.FinishCount = 1;
        DefaultNamespace.Logic.Level8.Level8DataModel.SetDiTanStateSave(1, 2);
        DefaultNamespace.Logic.Level8.Level8DataModel.SetDiTanStateSave(2, 1);
        DefaultNamespace.Logic.Level8.Level8DataModel.CurDiTanUnlockLevelIndex = 1;
        EnterFromTheSelection(2);
    }

    /// <summary>From the hub to the mini-game list, the carpet game's card, the carpet selection and the card of <paramref name="carpet"/>.</summary>
    public void EnterFromTheSelection(int carpet)
    {
        TapUI(UIMgr.Ins!.GetUI<HomeNewUI>()!.btn_miniGame);
        P.Until(() => UIMgr.Ins!.GetUI<global::Logic.Global.UI._GameListUI.GameListUI>() is { activeSelf: true } l && l._allLevelCard.Count > 0, "the mini-game list");
        Driver.RunSeconds(0.8f);
        var card = UIMgr.Ins!.GetUI<global::Logic.Global.UI._GameListUI.GameListUI>()!._allLevelCard.First(c => c._curGameParam?.moduleKey == "diTan");
        var h = Engine.Frames.Screen.Height;
        for (var i = 0; i < 8 && (Middle(card.btn!).Y < h * 0.2f || Middle(card.btn!).Y > h * 0.85f); i++)
        {
            var x = Engine.Frames.Screen.Width / 2f;
            var down = Middle(card.btn!).Y < h * 0.2f;
            Driver.Press(new Vector2(x, h * (down ? 0.3f : 0.7f)));
            for (var f = 1; f <= 12; f++) Driver.Move(new Vector2(x, h * (down ? 0.3f + 0.4f * f / 12 : 0.7f - 0.4f * f / 12)));
            Driver.Release();
            Driver.RunSeconds(0.8f);
        }
        TapUI(card.btn);
        P.Until(() => UIMgr.Ins!.GetUI<DiTanSelectUI>() is { activeSelf: true } s && s.cards.Count > 0, "the carpet selection");
        Driver.RunSeconds(DiTanSelectUI.SlideSeconds + 0.2f);
        Look("select");
        var pick = UIMgr.Ins!.GetUI<DiTanSelectUI>()!.cards.First(c => c.Number == carpet);
        TapUI(pick.btnBody);
        WaitForRug();
    }

    /// <summary>Takes the back step's skip: the rewarded ad, the sweep across the rug and its tidying.</summary>
    public void Skip(string look)
    {
        var tool = BaseStepMgr.currentToolObj!.GetComponent<BaseTool>()!;
        var skip = tool.GetComponent<DiTanSkip>()!;
        var button = UIMgr.Ins!.GetUI<GameUI>()!.btnSkip!;
        P.Until(() => button.GameObject.ActiveInHierarchy && !RayMask.IsOpen, "the skip button");
        Driver.RunSeconds(0.4f);
        TapUI(button);
        P.Until(() => skip.diTanDaZhao!.GameObject.ActiveSelf, "the sweep", 10);
        Driver.RunSeconds(1f);
        Look(look + "-sweep");
        P.Until(() => skip.Swept && !tool.Alive(), "the sweep's tidying", 10);
        Driver.RunSeconds(0.3f);
        Look(look + "-skipped");
    }

    /// <summary>Moves the level straight to a step, the rug showing the side that step works on.</summary>
    public void JumpTo(int step)
    {
        var back = step >= 9 && step < 14;
        if (back)
        {
            Rug.carpetLists[0].SetActive(false);
            Rug.carpetLists[1].SetActive(true);
        }
        var current = BaseStepMgr.currentToolObj;
        BaseStepMgr.CurStepIndex = step - 1;
        EventMgr.Notify(EStep.OnStartNextStep);
        P.Until(() => BaseStepMgr.currentToolObj.Alive() && BaseStepMgr.currentToolObj != current && BaseStepMgr.CurStepIndex == step, "step " + step);
        Driver.RunFrames(2);
    }

    /// <summary>Starts level 8 the way the hub's start button does, without the list.</summary>
    public void EnterAsCareLevel()
    {
        ModuleMgr.Ins.LoadCareModule(8);
        WaitForRug();
    }

    /// <summary>Puts the pull point of the rubbish tool just below a piece, the finger down all the while.</summary>
    public void Rake(QingLiRubbishTool_Z tool, GameObject piece) => Steer(tool._adsorptionPoints!, piece.Transform.Position - new Vector3(0, 1.5f, 0));

    public void WaitForRug()
    {
        try { P.Until(RugReady, "level 8, its rug and the loading screen gone", 30); }
        catch (TimeoutException e)
        {
            throw new TimeoutException($"{e.Message}\n(controller {Role8Controller.Ins != null}, loads awaited {Role8Controller.Ins?.loadNum}, tool {BaseStepMgr.currentToolObj?.Name}, loading screen {UIMgr.Ins?.GetUI<LoadUI>() is { activeSelf: true }})");
        }
    }


    // ---- the steering finger ---------------------------------------------------------------------

    /// <summary>Puts the finger down on the rug, away from the display's buttons.</summary>
    public void Down(Vector3? at = null)
    {
        _finger = at ?? new Vector3(0, -2, 0);
        Driver.PressWorld(_finger);
        // The drag measures motion from the first held frame on.
        Driver.MoveWorld(_finger);
    }

    public void Up() => Driver.Release();

    /// <summary>Steers the tool (moving twice the finger's way) until its point stands on the target, then holds there a few frames.</summary>
    public void Steer(Transform point, Vector3 target, int maxFrames = 90, int settle = 3)
    {
        for (var f = 0; f < maxFrames; f++)
        {
            var left = target - point.Position;
            left.Z = 0;
            if (left.Length() < 0.15f) break;
            var step = left / 2;
            if (step.Length() > 0.7f) step = Vector3.Normalize(step) * 0.7f;
            _finger += step;
            Driver.MoveWorld(_finger);
        }
        for (var f = 0; f < settle; f++) Driver.MoveWorld(_finger);
    }

    /// <summary>Rubs the tool's point over the rug in rows until <paramref name="done"/> holds, lifting the finger after each pass.</summary>
    public void Scrub(Func<Transform> point, Func<bool> done, string what, int rows = 8, int rounds = 8, float width = 26, float height = 34, Vector2 centre = default)
    {
        for (var round = 0; round < rounds && !done(); round++)
        {
            Down();
            for (var r = 0; r <= rows && !done(); r++)
            {
                var y = centre.Y + height / 2 - height * r / rows;
                var (x0, x1) = r % 2 == 0 ? (-width / 2, width / 2) : (width / 2, -width / 2);
                Steer(point(), new Vector3(centre.X + x0, y, 0), settle: 1);
                for (var s = 1; s <= 8; s++) Steer(point(), new Vector3(centre.X + x0 + (x1 - x0) * s / 8, y, 0), 20, 1);
            }
            Up();
            Driver.RunFrames(3);
        }
        P.Until(done, what, 3);
    }

    // ---- the steps -------------------------------------------------------------------------------

    /// <summary>Rakes up each piece of the side's rubbish: the rake's head goes just below a piece and waits for it.</summary>
    public void Rubbish(int finishedBefore, string look)
    {
        var tool = WaitTool<QingLiRubbishTool_Z>();
        P.Until(() => tool.IsCanDrag && tool._adsorptionPoints != null, "the rake");
        Look(look + "-dirty");
        var front = Rug.carpetLists[0].ActiveSelf;
        var pieces = (front ? Rug.carpetZRubbishLists : Rug.carpetFRubbishLists).Skip(2).ToList();
        Down();
        foreach (var piece in pieces)
        {
            var rubbish = piece.GetComponent<RubishList>()!;
            if (rubbish.CurState == RubishList.State.Collect) continue;
            Steer(tool._adsorptionPoints!, piece.Transform.Position - new Vector3(0, 1.5f, 0));
            try { P.Until(() => rubbish.CurState == RubishList.State.Collect, piece.Name + " collected", 3); }
            catch (TimeoutException e)
            {
                throw new TimeoutException($"{e.Message}\n(pull point at {tool._adsorptionPoints!.Position}, the piece at {piece.Transform.Position}, active {piece.ActiveInHierarchy})");
            }
        }
        Up();
        P.Until(() => Finished == finishedBefore + 1, "the rubbish cleared");
        Driver.RunSeconds(0.6f);
        Look(look + "-swept");
    }

    /// <summary>
    /// Prints over the rug cell by cell: the tool's point rests on each cell long enough for one stamp,
    /// the cells as large as the stamp, shifted so the stamp lands on them; the finger lifts after each pass.
    /// </summary>
    public void Dab(PrintTool tool, Func<Transform?> point, Func<bool> done, string what, int rounds = 4)
    {
        P.Until(() => tool.IsCanDrag && point() != null, tool.GameObject.Name + " is ready");
        var surface = tool.surface!;
        var tex = surface.brushTexList[0];
        var ppu = Game.Content.Level8.Level8Names.RugPpu;
        float w = MathF.Max(2, tex.Width * surface.brushScale.X / ppu * 0.8f), h = MathF.Max(2, tex.Height * surface.brushScale.Y / ppu * 0.8f);
        var size = Game.Content.Level8.Level8Names.RugSize;
        int cols = (int)MathF.Ceiling(size.X / w), rows = (int)MathF.Ceiling(size.Y / h);
        var shift = new Vector3(surface.brushOffset, 0);
        for (var round = 0; round < rounds && !done(); round++)
        {
            Down();
            for (var r = 0; r < rows; r++)
                for (var c0 = 0; c0 < cols; c0++)
                {
                    var c = r % 2 == 0 ? c0 : cols - 1 - c0;
                    var cell = new Vector3(-size.X / 2 + w * (c + 0.5f) + (round % 2) * w / 3, size.Y / 2 - h * (r + 0.5f) - (round % 2) * h / 3, 0);
                    Steer(point()!, cell - shift, settle: 1);
                    Driver.RunSeconds(tool.surface!.printInterval + 0.05f);
                }
            Up();
            Driver.RunFrames(3);
        }
        P.Until(done, what, 3);
    }

    /// <summary>Sweeps a tool's erasing point over the rug in rows, slowly enough that every frame's stamp overlaps the last.</summary>
    public void Wipe(BaseTool tool, Func<Transform?> point, Func<bool> done, string what, int rounds = 6)
    {
        P.Until(() => tool.IsCanDrag && point() != null, tool.GameObject.Name + " is ready");
        var size = Game.Content.Level8.Level8Names.RugSize;
        for (var round = 0; round < rounds && !done(); round++)
        {
            Down();
            const int rows = 10;
            for (var r = 0; r <= rows && !done(); r++)
            {
                var y = size.Y / 2 - 1 - (size.Y - 2) * r / rows + (round % 2) * 1.5f;
                var (x0, x1) = r % 2 == 0 ? (-size.X / 2 + 1, size.X / 2 - 1) : (size.X / 2 - 1, -size.X / 2 + 1);
                Steer(point()!, new Vector3(x0, y, 0), settle: 1);
                for (var k = 1; k <= 12; k++) Steer(point()!, new Vector3(x0 + (x1 - x0) * k / 12, y, 0), 20, 1);
            }
            Up();
            Driver.RunFrames(3);
        }
        P.Until(done, what, 3);
    }

    int _steps;

    /// <summary>The next step is done: one more step-finished event than before.</summary>
    Func<bool> StepDone()
    {
        var target = ++_steps;
        return () => Finished >= target;
    }

    public void Spray(string look)
    {
        var tool = WaitTool<PenSaJiQingXiTool>();
        var done = StepDone();
        Dab(tool, () => tool.Points, done, "the cleaner sprayed");
        Look(look);
    }

    public void ScrubFoam<T>(string look) where T : QingXiDiTanTool_Z
    {
        var tool = WaitTool<T>();
        var done = StepDone();
        P.Until(() => tool.IsCanDrag, "the scrubber");
        var used = tool.Step3Tools.First(t => t.ActiveSelf);
        Dab(tool, () => used.Transform.Find("Points"), done, "the rug foamed");
        Look(look);
    }

    public void Squeegee(string look)
    {
        var tool = WaitTool<ShuaDiTanTool>();
        var done = StepDone();
        Wipe(tool, () => tool.guaShuiQiYin?.Transform, done, "the foam wiped off");
        Look(look);
    }

    public void SprayWater(string look)
    {
        var tool = WaitTool<PenSaDiTanTool_Z>();
        var done = StepDone();
        Dab(tool, () => tool.Points, done, "the water sprayed");
        Look(look);
    }

    public void RinseRug(string look)
    {
        var tool = WaitTool<ChongXiDiTanTool_Z>();
        var done = StepDone();
        Wipe(tool, () => tool.Step7Effect?.Transform, done, "the rug rinsed");
        Look(look);
    }

    public void DryRug(string look)
    {
        var tool = WaitTool<ChuiGanDiTanTool_Z>();
        var done = StepDone();
        Wipe(tool, () => tool._toolTrans, done, "the rug dried");
        Look(look);
    }

    /// <summary>Pulls the rug's lower left corner across until the page has turned and the next step has begun.</summary>
    public void Turn(string look)
    {
        var tool = WaitTool<TurnOverDiTan_Z>();
        var started = Started;
        var under = tool is TurnOverDiTan_F ? Rug.carpetLists[1] : Rug.carpetLists[0];
        var b = under.GetComponent<SpriteRenderer>()!.WorldBounds;
        P.Until(() => global::Logic.Global.Tool._TearOffTool.TearOffPlus._allTearOffTool.Any(p => p.Alive() && p.ActiveInHierarchy), "the rug's page", 10);
        Driver.RunFrames(5);
        var grab = new Vector3(b.X + b.Width * 0.04f, b.Y + b.Height * 0.06f, 0);
        var end = new Vector3(b.XMax + b.Width * 0.6f, b.Y + b.Height * 0.06f, 0);
        Driver.PressWorld(grab);
        for (var f = 1; f <= 16; f++)
        {
            Driver.MoveWorld(Vector3.Lerp(grab, end, f / 16f));
            if (f == 7) Look(look + "-turning");
        }
        Driver.RunFrames(20);
        Driver.Release();
        P.Until(() => tool.Flipped, "the page turned", 5);
        P.Until(() => Started > started, "the turn finished", 5);
        Driver.RunSeconds(0.3f);
        // The last turn ends the level: the photo screen is what comes next.
        if (tool is not TurnOverDiTan_F) Look(look);
    }

    /// <summary>The last turn ends the level by itself: the photo comes without a next press, then the result screen.</summary>
    public void PhotoAndResult()
    {
        P.Until(() => PhotoOpen, "the photo");
        Driver.RunSeconds(0.6f);
        Look("15-photo");
        TapUI(UIMgr.Ins!.GetUI<CaptureUI>()!.btnCapture);
        P.Until(() => UIMgr.Ins?.GetUI<RoleFinishUI>() is { activeSelf: true }, "the result screen", 30);
        Driver.RunSeconds(1.5f);
        Look("16-result");
    }

    /// <summary>Declines the tool the picture offers, once its cancel button has come.</summary>
    public void DeclineOffer()
    {
        P.Until(() => UIMgr.Ins?.GetUI<PropsUnlockUI>() is { activeSelf: true } u && u.btnCancel!.GameObject.ActiveInHierarchy, "the tool offer's cancel", 10);
        Driver.RunSeconds(0.4f);
        TapUI(UIMgr.Ins!.GetUI<PropsUnlockUI>()!.btnCancel);
        P.Until(() => UIMgr.Ins?.GetUI<PropsUnlockUI>() is not { activeSelf: true }, "the offer closed", 5);
        Driver.RunSeconds(1f);
        Look("17-result");
    }

    public void Front()
    {
        Rubbish(0, "0");
        _steps = 1;
        PressNext();
        Spray("1-cleaner");
        PressNext();
        ScrubFoam<QingXiDiTanTool_Z>("2-foam");
        PressNext();
        Squeegee("3-wiped");
        PressNext();
        SprayWater("4-drops");
        PressNext();
        ScrubFoam<QingXiDiTan2Tool_Z>("5-foam");
        PressNext();
        RinseRug("6-wet");
        PressNext();
        DryRug("7-dry");
        PressNext();
        Turn("8-back");
    }

    public void Back()
    {
        Rubbish(Finished, "9");
        _steps = Finished;
        PressNext();
        SprayWater("10-drops");
        PressNext();
        ScrubFoam<QingXiDiTanTool_F>("11-foam");
        PressNext();
        RinseRug("12-wet");
        PressNext();
        DryRug("13-dry");
        PressNext();
        Turn("14-front");
    }

    /// <summary>The whole level from the care-level list to the result screen.</summary>
    public void PlayAll()
    {
        EnterFromTheList();
        Front();
        Back();
        PhotoAndResult();
        DeclineOffer();
    }
}
