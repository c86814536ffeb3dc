using System.Numerics;
using Core.Mgr;
using Engine.Core;
using Engine.Hosting;
using Engine.Storage;
using Game.Content.Level9;
using Game.Tests.Flows.Care;
using Game.Tests.Practice;
using Logic.Global;
using Logic.Global.UI;
using Logic.Global.UI._HomePageUI;
using Logic.Level9;
using Logic.Level9.HuLiTool;

namespace Game.Tests.Flows;

/// <summary>
/// Care level 9 played by the finger: from its card in the care-level list, picking and painting the
/// four cells, mixing five areas, one eye-shadow shape on both eyes, the photo and the result screen.
/// The headless journey and the window pictures both play it.
/// </summary>
public sealed class Level9Play
{
    public readonly CarePointer P;
    public int Finished, Started;
    public readonly List<float> Progress = new();

    /// <summary>Called with a name at the moments worth a picture within a step.</summary>
    public Action<string>? Shot;

    /// <summary>The game camera's colour before the level.</summary>
    public Color SkyBefore;

    public static Level9Play Start(TestDriver d)
    {
        File.WriteAllText(Path.Combine(d.DataDir, Settings.FileName), "{ \"ads.mode\": \"instant\" }");
        var screens = new ScreenFixtures();
        GameSetup.Boot();
        return new Level9Play(d) { Screens = screens };
    }

    public ScreenFixtures Screens { get; private init; } = null!;

    Level9Play(TestDriver d)
    {
        P = new CarePointer(d);
        EventMgr.RegHandler(EStep.OnStepFinish, _ => Finished++);
        EventMgr.RegHandler(EStep.OnStartNextStep, _ => Started++);
        EventMgr.RegHandler(ELevel9.OnChangeXiSeProgress, t => Progress.Add(t is { Length: > 0 } && t[0] is float f ? f : -1));
    }

    static Vector3 World(Vector2 at) => new(at, 0);
    static Vector3 PaletteAt => SePan.Ins!.Transform.Position;
    public static Vector3 CellAt(int i) => PaletteAt + World(Level9Scene.CellAt(i));
    public static Vector3 AreaAt(int i) => PaletteAt + World(Level9Scene.AreaAt(i));

    /// <summary>From the hub to the care-level list, where level 9's card is open, and a tap on it.</summary>
    public void EnterFromList()
    {
        var d = P.Driver;
        UserData.IsFirstEnterCareGame = false;
        P.Until(() => UIMgr.Ins?.GetUI<HomeNewUI>() is { activeSelf: true }, "the hub", 20f);
        P.Wait(0.5f);
        SkyBefore = GameCamera.Ins!.gameCamera.BackgroundColor;
        var position = CareLevelDataModel.allLevelParam.FindIndex(p => p.roleIndex == 9);
        CareLevelDataModel.SetLevelUnlock(position);
        HomeJourneyTests.Tap(d, UIMgr.Ins!.GetUI<HomeNewUI>()!.btn_huLi);
        P.Until(() => UIMgr.Ins?.GetUI<HomePageUI>() is { activeSelf: true } l && l._allLevelCard.Count > position, "the care-level list");
        P.Wait(0.8f);
        var card = UIMgr.Ins!.GetUI<HomePageUI>()!._allLevelCard.First(c => c._curLevelParam?.roleIndex == 9);
        // The list is longer than the screen: swipe up until the card is well inside it.
        for (var swipe = 0; swipe < 8 && Engine.UI.UIProjection.UIToScreen(card.btnBody!.Transform).Y < 200; swipe++)
        {
            d.Drag(new[] { new Vector2(270, 250), new Vector2(270, 650) }, 10);
            P.Wait(0.8f);
        }
        P.TapUI(card.btnBody!.Transform);
        P.Until(() => ModuleMgr.Ins.CurModule is Level9Module && BrushPen.Ins != null && BrushPen.Ins.PhotoPicture != null,
            $"level 9 with its photo captured (card {card.CardState} at {Engine.UI.UIProjection.UIToScreen(card.btnBody.Transform)}, module {ModuleMgr.Ins.CurModule?.SceneName}, pen {BrushPen.Ins != null})", 20f);
        P.Wait(0.3f);
    }

    /// <summary>Presses on the photo where the pen should pick, moves a little there, and lets go.</summary>
    public void PickAt(Vector2 photoPoint)
    {
        var pen = BrushPen.Ins!;
        var offset = new Vector3(2.7f, -2.7f, 0);
        var at = World(photoPoint);
        // The press lands on the photo; the pen then sits up and left of the finger.
        var press = global::Logic.Level9.Photo.Ins!.Transform.Position + at + offset * 0.3f;
        P.Press(press);
        for (var f = 1; f <= 10; f++) P.Driver.MoveWorld(Vector3.Lerp(press, global::Logic.Level9.Photo.Ins.Transform.Position + at + offset, f / 10f));
        P.Driver.RunFrames(2);
        P.Release();
        P.Driver.RunFrames(3);
        if (pen.CurState == PenState.XiSe && Level9GuideMgr.Stage != EGuideStep.TuSeGuide) throw new InvalidOperationException("the pen kept picking after the release");
    }

    /// <summary>Rubs over cell i in rows until the cell counts as painted at its release.</summary>
    public void PaintCell(int i, int rows = 6)
    {
        var c = CellAt(i);
        var half = Level9Scene.CellSize / 2 - 0.25f;
        P.Press(c + new Vector3(-half, half, 0));
        for (var r = 0; r <= rows; r++)
        {
            var y = half - 2 * half * r / rows;
            var (x0, x1) = r % 2 == 0 ? (-half, half) : (half, -half);
            for (var s = 0; s <= 8; s++) P.Driver.MoveWorld(c + new Vector3(x0 + (x1 - x0) * s / 8f, y, 0));
        }
        P.Release();
        P.Driver.RunFrames(3);
    }

    public void PressLevelNext()
    {
        var next = Level9GameUI.Ins!.btnNext;
        P.Until(() => next.GameObject.ActiveInHierarchy, "the level's next button", 10f);
        P.Driver.RunFrames(2);
        P.TapUI(next.Transform);
        P.Driver.RunFrames(2);
    }

    /// <summary>Step 1: a colour from four places of the photo into the four cells, then the display's next.</summary>
    public void PickAndPaint()
    {
        var spots = new[] { new Vector2(-3.2f, -0.6f), new Vector2(1.2f, 0.2f), new Vector2(-0.4f, -0.6f), new Vector2(3.2f, 0.4f) };
        for (var i = 0; i < 4; i++)
        {
            PickAt(spots[i]);
            PaintCell(i);
        }
        P.Until(() => Finished >= 1, "four cells painted", 5f);
        var started = Started;
        P.PressNext();
        P.Until(() => Started > started, "the mixing step", 5f);
    }

    /// <summary>Step 2: once the mixes are measured, a stroke through the five counted areas, then next.</summary>
    public void Mix()
    {
        P.Until(() => SePan.Ins!.MixingDone && BrushPen.Ins!.dragExt.IsCanDrag, "the mixes measured and the pen on the palette", 10f);
        P.Wait(0.6f);
        var before = Finished;
        var path = new[] { 1, 4, 3, 4, 5, 4, 7 }.Select(AreaAt).ToList();
        P.Press(path[0]);
        for (var k = 1; k < path.Count; k++)
            for (var f = 1; f <= 8; f++) P.Driver.MoveWorld(Vector3.Lerp(path[k - 1], path[k], f / 8f));
        P.Driver.RunFrames(3);
        P.Release();
        P.Until(() => Finished > before, "five areas mixed", 5f);
        var started = Started;
        P.PressNext();
        P.Until(() => Started > started, "the eye-shadow step", 5f);
    }

    public static YanYingTool Tool => BaseStepMgr.currentToolObj?.GetComponent<YanYingTool>() ?? throw new InvalidOperationException("the eye-shadow tool is not the current tool");

    /// <summary>Step 3: card <paramref name="card"/>, next, a swatch, the right eye, next, the left eye, next.</summary>
    public void EyeShadow(int card, int swatch)
    {
        P.Until(() => BaseStepMgr.currentToolObj.Alive() && BaseStepMgr.currentToolObj!.GetComponent<YanYingTool>() != null, "the eye-shadow tool");
        var tool = Tool;
        P.Pick(card);
        Shot?.Invoke("03-cards");
        PressLevelNext();
        P.Wait(0.7f);
        var sw = SePan.Ins!.allHunSeFinishGrid[swatch];
        P.Tap(sw.Transform);
        var hit = Engine.Physics2D.Physics.OverlapPoint(new Vector2(sw.Transform.Position.X, sw.Transform.Position.Y), BrushPen.SePanMask);
        P.Until(() => tool.IsStartDraw && tool.IsCanDrag, $"the sponge (hit {hit?.GameObject.Name}, swatch at {sw.Transform.Position} active {sw.GameObject.ActiveInHierarchy}, over UI {Engine.Input.GameInput.PointerOverUI}, strip {Strip()?.activeSelf}, start {tool.IsStartDraw})", 5f);
        Dab(Role9Controller.Ins!.rightYanYingList[tool._selectIndex]);
        // The sponge paints this tool's own eye, not the template's it was copied from.
        if (tool.rightYanYingDraw.GetPrintRatio() <= 0f) throw new InvalidOperationException("the sponge left the right eye unpainted");
        Shot?.Invoke("03a-right-eye");
        PressLevelNext();
        P.Wait(0.7f);
        Dab(Role9Controller.Ins!.leftYanYingList[tool._selectIndex]);
        Shot?.Invoke("03b-left-eye");
        var started = Started;
        PressLevelNext();
        P.Until(() => Started > started, "the level's end", 5f);
    }

    static global::Logic.Global.UI._ToolSelectUI.ToolSelectUI? Strip() => UIMgr.Ins?.GetUI<global::Logic.Global.UI._ToolSelectUI.ToolSelectUI>();

    /// <summary>Rubs the sponge over a shape in rows.</summary>
    void Dab(Engine.Graphics.SpriteRenderer shape)
    {
        var b = shape.WorldBounds;
        var tool = Tool;
        var start = new Vector3(b.X, b.YMax, 0);
        P.Press(start);
        for (var r = 0; r <= 6; r++)
        {
            var y = b.YMax - b.Height * r / 6;
            var (x0, x1) = r % 2 == 0 ? (b.X, b.XMax) : (b.XMax, b.X);
            for (var s = 0; s <= 10; s++) P.Driver.MoveWorld(new Vector3(x0 + (x1 - x0) * s / 10f, y, 0) - new Vector3(tool.dragOffset, 0));
        }
        P.Release();
        P.Driver.RunFrames(2);
    }

    /// <summary>The photo screen's shutter; the result screen follows.</summary>
    public RoleFinishUI Photo()
    {
        P.Until(() => UIMgr.Ins?.GetUI<CaptureUI>() is { activeSelf: true, btnCapture: not null }, "the photo screen");
        P.Wait(0.6f);
        P.TapUI(UIMgr.Ins!.GetUI<CaptureUI>()!.btnCapture!.Transform);
        P.Until(() => UIMgr.Ins?.GetUI<RoleFinishUI>() is { activeSelf: true }, "the result screen", 10f);
        return UIMgr.Ins!.GetUI<RoleFinishUI>()!;
    }
}
