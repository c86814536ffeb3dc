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
public sealed class Level8Play
{
    public readonly TestDriver Driver;
    public readonly CarePointer P;
    public readonly ScreenFixtures Screens;
    public int Finished, Started;
    readonly Action<string>? _look;
    Vector3 _finger;

    public Level8Play(TestDriver d, Action<string>? look = null)
    {
        Driver = d;
        P = new CarePointer(d);
        Screens = new ScreenFixtures();
        _look = look;
    }

    public Role8Controller Role => Role8Controller.Ins!;
    public carpetController Rug => Role.carpetLayer;

    public void Look(string what) => _look?.Invoke(what);

    public T WaitTool<T>() where T : BaseTool
    {
        P.Until(() => BaseStepMgr.currentToolObj.Alive() && BaseStepMgr.currentToolObj!.GetComponent<T>() != null, typeof(T).Name + " starts");
        return BaseStepMgr.currentToolObj!.GetComponent<T>()!;
    }

    static Vector2 Middle(Component element)
    {
        var rt = element.GameObject.RectTransform!;
        var c = rt.GetWorldCorners();
        return UIProjection.UIToScreen(rt, (c[0] + c[2]) / 2);
    }

    public void TapUI(Component? element)
    {
        if (element == null) throw new InvalidOperationException("nothing to tap");
        Driver.Tap(Middle(element));
        Driver.RunFrames(2);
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
    public void EnterFromTheList()
    {
        Boot();
        var position = CareLevelDataModel.allLevelParam.FindIndex(p => p.roleIndex == 8);
        CareLevelDataModel.SetLevelUnlock(position);
        TapUI(UIMgr.Ins!.GetUI<HomeNewUI>()!.btn_huLi);
        P.Until(() => UIMgr.Ins!.GetUI<HomePageUI>() is { activeSelf: true } list && list._allLevelCard.Count > position, "the care-level list");
        Driver.RunSeconds(0.8f);
        var cards = UIMgr.Ins!.GetUI<HomePageUI>()!._allLevelCard;
        var card = cards[cards.Count - 1 - position];
        card.UpdateCardState();
        var h = Engine.Frames.Screen.Height;
        for (var i = 0; i < 8 && Middle(card.btnBody!).Y < h * 0.2f; i++)
        {
            var x = Engine.Frames.Screen.Width / 2f;
            Driver.Press(new Vector2(x, h * 0.25f));
            for (var f = 1; f <= 12; f++) Driver.Move(new Vector2(x, h * (0.25f + 0.5f * f / 12)));
            Driver.Release();
            Driver.RunSeconds(0.8f);
        }
        TapUI(card.btnBody);
        WaitForRug();
    }

    public void WaitForRug()
    {
        bool Ready() => Role8Controller.Ins != null && BaseStepMgr.currentToolObj.Alive() && UIMgr.Ins?.GetUI<LoadUI>() is not { activeSelf: true };
        try { P.Until(Ready, "level 8, its rug and the loading screen gone", 30); }
        catch (TimeoutException e)
        {
            throw new TimeoutException($"{e.Message}\n(controller {Role8Controller.Ins != null}, loads awaited {Role8Controller.Ins?.loadNum}, tool {BaseStepMgr.currentToolObj?.Name}, loading screen {UIMgr.Ins?.GetUI<LoadUI>() is { activeSelf: true }})");
        }
    }

    public void PressNext()
    {
        P.Until(() => UIMgr.Ins?.GetUI<GameUI>() is { } ui && ui.btnNextStep!.GameObject.ActiveInHierarchy && !RayMask.IsOpen, "the next button");
        Driver.RunSeconds(0.35f);
        TapUI(UIMgr.Ins!.GetUI<GameUI>()!.btnNextStep);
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

    /// <summary>The whole level as far as it is built.</summary>
    public void PlayAll()
    {
        EnterFromTheList();
        Rubbish(0, "0");
    }
}
