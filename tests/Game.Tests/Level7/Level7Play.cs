using System.Numerics;
using Core.Mgr;
using Engine.Core;
using Engine.Hosting;
using Engine.UI;
using Game.Tests.Flows.Care;
using Game.Tests.Practice;
using Global;
using Logic.Global;
using Logic.Global.UI;
using Logic.Global.UI._HomePageUI;
using Logic.Level7;
using Logic.Level7.HuLiTool;

namespace Game.Tests.Level7;

/// <summary>
/// Care level 7 played by the finger, step by step, from the care-level list to the result screen. A caller
/// may look at the game after each step (a pixel test takes its picture there).
/// </summary>
public sealed class Level7Play
{
    public readonly TestDriver Driver;
    public readonly CarePointer P;
    public readonly ScreenFixtures Screens;
    public int Finished, Started;
    readonly Action<string>? _look;

    public Level7Play(TestDriver d, Action<string>? look = null)
    {
        Driver = d;
        P = new CarePointer(d);
        Screens = new ScreenFixtures();
        _look = look;
    }

    public static earController Ear => Role7Controller.Ins!.earLayer;

    public T Tool<T>() where T : BaseTool => BaseStepMgr.currentToolObj?.GetComponent<T>() ?? throw new InvalidOperationException(typeof(T).Name + " is not the current tool");

    public T WaitTool<T>() where T : BaseTool
    {
        P.Until(() => BaseStepMgr.currentToolObj.Alive() && BaseStepMgr.currentToolObj!.GetComponent<T>() != null, typeof(T).Name + " starts");
        return Tool<T>();
    }

    void Look(string what) => _look?.Invoke(what);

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

    /// <summary>A returning player with level 7 open taps its card on the care-level list.</summary>
    public void EnterFromTheList()
    {
        File.WriteAllText(Path.Combine(Driver.DataDir, Settings.FileName), "{\"ads.mode\":\"instant\"}");
        GameSetup.Boot();
        UserData.IsFirstEnterCareGame = false;
        P.Until(() => UIMgr.Ins?.GetUI<HomeNewUI>() is { activeSelf: true }, "the hub", 30);
        var position = CareLevelDataModel.allLevelParam.FindIndex(p => p.roleIndex == 7);
        if (position < 0) throw new InvalidOperationException("level 7 is not in the care-level order");
        CareLevelDataModel.SetLevelUnlock(position);
        EventMgr.RegHandler(EStep.OnStepFinish, _ => Finished++);
        EventMgr.RegHandler(EStep.OnStartNextStep, _ => Started++);
        Driver.RunFrames(30);
        TapUI(UIMgr.Ins!.GetUI<HomeNewUI>()!.btn_huLi);
        P.Until(() => UIMgr.Ins!.GetUI<HomePageUI>() is { activeSelf: true } list && list._allLevelCard.Count > position, "the care-level list");
        Driver.RunSeconds(0.8f);
        // The list makes its cards from the last level to the first.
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
        for (var i = 0; i < 8 && Middle(card.btnBody!).Y > h * 0.8f; i++)
        {
            var x = Engine.Frames.Screen.Width / 2f;
            Driver.Press(new Vector2(x, h * 0.75f));
            for (var f = 1; f <= 12; f++) Driver.Move(new Vector2(x, h * (0.75f - 0.5f * f / 12)));
            Driver.Release();
            Driver.RunSeconds(0.8f);
        }
        TapUI(card.btnBody);
        P.Until(() => Role7Controller.Ins != null && BaseStepMgr.currentToolObj.Alive(), "level 7 and its entrance", 30);
    }

    public void PressNext()
    {
        P.Until(() => UIMgr.Ins?.GetUI<GameUI>() is { } ui && ui.btnNextStep!.GameObject.ActiveInHierarchy && !RayMask.IsOpen, "the next button");
        Driver.RunSeconds(0.35f);
        TapUI(UIMgr.Ins!.GetUI<GameUI>()!.btnNextStep);
    }

    public void Entrance()
    {
        var tool = WaitTool<RuChangTool>();
        P.Until(() => tool.WaitingTap == 0, "the first tap mark");
        Driver.RunFrames(2);
        Look("0-arrive");
        P.Tap(tool.clickList[0].Transform);
        P.Until(() => tool.WaitingTap == 1, "the second tap mark");
        Driver.RunFrames(2);
        Look("0-headphones");
        P.Tap(tool.clickList[1].Transform);
        P.Until(() => UIMgr.Ins?.GetUI<SelectUI>() is { activeSelf: true }, "the two-choice popup");
        Driver.RunSeconds(0.5f);
        TapUI(UIMgr.Ins!.GetUI<SelectUI>()!.btnRight);
        Driver.RunSeconds(0.6f);
        Look("0-target");
    }

    public void Earrings()
    {
        WaitTool<ZhaiErDingTool>();
        Driver.RunSeconds(0.8f);
        Look("1-earrings");
        foreach (var earring in Ear.erHuanList.ToList())
        {
            P.Tap(earring.Transform);
            Driver.RunFrames(3);
        }
        P.Until(() => Finished == 1, "the earrings off");
        Driver.RunSeconds(0.3f);
        Look("1-off");
    }

    public void Alcohol()
    {
        var tool = WaitTool<XiaoDuZhunBeiTool>();
        P.Until(() => tool.IsCanDrag, "the tweezers");
        Look("2-bottle");
        P.DragTool(tool, tool.TriggerTransform!, () => !tool.jiuJingNieZi!.ActiveSelf);
        P.Until(() => Finished == 2, "the pad soaked");
    }

    /// <summary>Carries the tool (it moves by the finger's motion) to the top left corner of the layer, where a sweep starts.</summary>
    public void BringTo(BaseTool tool, Engine.Graphics.SpriteRenderer layer)
    {
        var dragged = tool.DragTarget ?? tool.Transform;
        var from = dragged.Position;
        var b = layer.WorldBounds;
        var to = new Vector3(b.X, b.YMax, 0);
        Driver.PressWorld(from);
        Driver.RunFrame();
        for (var f = 1; f <= 20; f++) Driver.MoveWorld(Vector3.Lerp(from, to, f / 20f));
        Driver.Release();
        Driver.RunFrames(2);
    }

    public void Wipe<T>(Func<earController, Engine.Graphics.SpriteRenderer> layer, int step, string look) where T : global::Logic.Level7.HuLiTool.WipeTool
    {
        var tool = WaitTool<T>();
        P.Until(() => tool.Wiping && tool.IsCanDrag, typeof(T).Name + " wipes");
        Driver.RunFrames(3);
        Look(look);
        BringTo(tool, layer(Ear));
        P.Sweep(tool, layer(Ear), () => Finished == step, rows: 10, maxRounds: 10);
        P.Until(() => Finished == step, typeof(T).Name + " done");
        Driver.RunSeconds(0.6f);
        Look(look + "-done");
    }

    public void PrepareThread()
    {
        var tool = WaitTool<QingJieXianZhunBeiTool>();
        P.Until(() => tool._isStartPressCheck, "the thread to drag");
        Look("4-thread");
        P.DragTool(tool, tool.chuFaDongHua!, () => !tool.qingJieXian[0].ActiveSelf, frames: 40);
        P.Until(() => Finished == 4, "the threads ready");
    }

    public void PullThreads()
    {
        var tool = WaitTool<QingLiErDongTool>();
        for (var n = 0; n < 3; n++)
        {
            var thread = n;
            P.Until(() => tool.Thread == thread && tool.IsCanDrag, "thread " + n);
            if (n == 0) Look("5-holes");
            var tip = Ear.qingJieXianTranList[n].qingJieXian[0];
            var offset = Ear.qingJieXian[n].Transform.Position - tip.Position;
            P.DragTool(tool, Ear.erDongs[n], () => tool.Pulling, new Vector2(offset.X, offset.Y));
            Driver.RunFrames(2);
            P.Hold(0.5f);
            if (n == 0) Look("5-pull");
            P.HoldUntil(() => tool.Thread > thread, "thread " + n + " pulled through");
        }
        P.Until(() => Finished == 5, "the holes clean");
    }

    public void Wax()
    {
        var tool = WaitTool<QingLiDingNing1Tool>();
        Driver.RunSeconds(0.4f);
        Look("7-zoom");
        for (var n = 0; n < 5; n++)
        {
            var piece = n;
            P.Until(() => tool.Piece == piece && tool.IsCanDrag, "wax piece " + n);
            if (n == 0) Look("7-canal");
            P.DragTool(tool, Ear.allDingNings[n].Transform, () => !Ear.allDingNings[piece].ActiveSelf);
        }
        P.Until(() => Finished == 7, "the wax out");
        Driver.RunSeconds(0.3f);
        Look("7-out");
    }

    public void Feather()
    {
        var tool = WaitTool<FangSongHuanJieTool>();
        P.Until(() => tool.Stage == "sweep" && tool.IsCanDrag, "the feather wand", 20);
        Driver.RunFrames(3);
        Look("10-feather");
        var crumbs = Ear.SuiSui;
        var wand = tool.eMaoBang!.Transform;
        for (var round = 0; round < 10 && tool.Stage == "sweep"; round++)
        {
            var b = crumbs.WorldBounds;
            Driver.PressWorld(wand.Position);
            Driver.RunFrame();
            var at = wand.Position;
            for (var r = 0; r <= 8; r++)
            {
                var y = b.YMax - b.Height * r / 8;
                var (x0, x1) = r % 2 == 0 ? (b.X, b.XMax) : (b.XMax, b.X);
                for (var s = 0; s <= 10; s++)
                {
                    // The wand follows the finger's motion: the finger moves by what the wand should.
                    var want = new Vector3(x0 + (x1 - x0) * s / 10f, y, 0);
                    at += want - wand.Position;
                    Driver.MoveWorld(at);
                }
            }
            Driver.Release();
            Driver.RunFrames(2);
        }
        P.Until(() => tool.Stage == "relax", "the crumbs swept");
        Look("10-swept");
        P.Until(() => Finished == 10, "the patient relaxed", 20);
        Look("10-relaxed");
    }

    public bool PhotoOpen => UIMgr.Ins?.GetUI<CaptureUI>() is { activeSelf: true };

    public void PhotoAndResult()
    {
        PressNext();
        P.Until(() => PhotoOpen, "the photo");
        Driver.RunSeconds(0.6f);
        Look("11-photo");
        TapUI(UIMgr.Ins!.GetUI<CaptureUI>()!.btnCapture);
        P.Until(() => UIMgr.Ins?.GetUI<RoleFinishUI>() is { activeSelf: true }, "the result screen", 30);
        Driver.RunSeconds(1.5f);
        Look("12-result");
    }

    /// <summary>The steps in play order, each with what the finger does in it and the next button after it.</summary>
    IEnumerable<(string tool, Action play)> Steps() => new (string, Action)[]
    {
        ("RuChangTool", Entrance),
        ("ZhaiErDingTool", () => { Earrings(); PressNext(); }),
        ("XiaoDuZhunBeiTool", () => { Alcohol(); PressNext(); }),
        ("ErDuoXiaoDuTool", () => { Wipe<ErDuoXiaoDuTool>(e => e.wuGou, 3, "3-wipe"); PressNext(); }),
        ("QingJieXianZhunBeiTool", () => { PrepareThread(); PressNext(); }),
        ("QingLiErDongTool", () => { PullThreads(); PressNext(); }),
        ("QiLiWaiErKuoErMaoTool", () => { Wipe<QiLiWaiErKuoErMaoTool>(e => e.erMao, 6, "6-trim"); PressNext(); }),
        ("QingLiDingNing1Tool", () => { Wax(); PressNext(); }),
        ("QingLiDingNing2Tool", () => { Wipe<QingLiDingNing2Tool>(e => e.erDao_SuiSui, 8, "8-vacuum"); PressNext(); }),
        ("QingLiDingNing3Tool", () => { Wipe<QingLiDingNing3Tool>(e => e.yaoGao, 9, "9-ointment"); PressNext(); }),
        ("FangSongHuanJieTool", () => { Feather(); PhotoAndResult(); }),
    };

    /// <summary>Enters the level and plays every step before <paramref name="tool"/>; that step's tool has started when this returns.</summary>
    public void PlayTo(string tool)
    {
        EnterFromTheList();
        foreach (var (name, play) in Steps())
        {
            if (name == tool) break;
            play();
        }
        P.Until(() => BaseStepMgr.CurStepName == tool && BaseStepMgr.currentToolObj.Alive(), tool + " starts");
    }

    public void PlayAll()
    {
        EnterFromTheList();
        foreach (var (_, play) in Steps()) play();
    }
}
