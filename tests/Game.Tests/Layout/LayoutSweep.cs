using System.Numerics;
using AppendSystem._7Days;
using Core.Base.UI;
using Core.Mgr;
using Engine.Core;
using Engine.Frames;
using Engine.Hosting;
using Game.Desktop.Sdk;
using Game.Tests.Flows;
using Glamo.Scripts.UI.GalleryUI;
using Global;
using Logic.Global;
using Logic.Global.UI;
using Logic.Global.UI._HomePageUI;
using Logic.Global.UI._PackMasterGameUI;
using Logic.Global.UI._SetUI;
using Logic.Global.UI._ToolSelectUI;
using Logic.Level3;
using Xunit;

namespace Game.Tests.Layout;

/// <summary>
/// One walk through the screens a player meets, on a window of one shape with the banner up; each
/// screen is looked at once it settled: its faults are gathered and, when asked, its picture taken.
/// </summary>
internal sealed class Sweep
{
    readonly int _width, _height;
    readonly Action<string, TestDriver>? _shot;
    readonly List<string> _faults = new();
    TestDriver _d = null!;

    public Sweep(int width, int height, Action<string, TestDriver>? shot)
    {
        (_width, _height, _shot) = (width, height, shot);
    }

    /// <summary>The hub and its screens, then a care level's card strip and photo.</summary>
    public List<string> Run() => Walk(() =>
    {
        Hub();
        CareLevel();
    });

    /// <summary>The room decoration: its buttons, its routes and its promotion card, with the dog's offer and without.</summary>
    public List<string> RunDecoration() => Walk(() =>
    {
        HomeJourneyTests.Tap(_d, UIMgr.Ins!.GetUI<HomeNewUI>()!.btn_zhuangXiu!);
        _d.RunUntil(() => ZhuangXiuUI.Ins is { IsBuilt: true } && global::Logic.ZhuangXiu.ZhuangXiuCtrl.Ins?.mRoomCtrl != null, 900, "the decoration screen");
        var ui = ZhuangXiuUI.Ins!;
        _d.RunSeconds(2.5f);
        Look("decoration-offer");
        if (ui.obj_rvDogRec!.ActiveSelf) Tap(ui.btn_closeRec);
        _d.RunSeconds(2.5f);
        Look("decoration");
    });

    /// <summary>A mini game's play field from its card: its controls, and its pieces kept above the banner's band.</summary>
    public List<string> RunMiniGame(string game, int id) => Walk(() =>
    {
        // The game's card first on the list, in view without a swipe.
        ConfigMgr.Ins.ConfigModel.MiniGameOrder = new[] { id }.Concat(new[] { 1, 2, 3, 5, 6, 7 }.Where(i => i != id)).ToList();
        MiniGameDataModel.OnInit();
        Flows.PackAndStoreJourneyTests.EnterFromList(_d, game);
        _d.RunSeconds(1f);
        Look("field-" + game);
        var cam = Engine.Graphics.Camera.Main!;
        var level = global::Logic.LittleGame.Common.MiniGameLevelHolder.Current!;
        foreach (var c in level.GetComponentsInChildren<Engine.Physics2D.Collider2D>())
        {
            if (!c.IsActiveAndEnabled) continue;
            var b = c.Bounds;
            var low = cam.WorldToScreenPoint(new Vector3(b.Center.X, b.Y, 0)).Y;
            // A piece may reach a little under the band's top, as long as most of it is in sight.
            var high = cam.WorldToScreenPoint(new Vector3(b.Center.X, b.YMax, 0)).Y;
            if ((low + high) / 2 < Screen.ReservedBottom)
                _faults.Add($"field-{game}: the piece {c.GameObject.Name} lies under the banner's band ({low:0}..{high:0} px, the band to {Screen.ReservedBottom:0})");
        }
    });

    /// <summary>The cosmetics game: its role cards, the chat read to its start button, and the step choice.</summary>
    public List<string> RunCosmetics() => Walk(() =>
    {
        var play = new GlamoPlay(_d, name => Look("cosmetics-" + name, banner: name != "chat"));
        var chat = play.EnterAndReadChat(play.RoleSelection(), MiniGameDataModel.roleList[0]);
        play.StartDressing(chat);
        _d.RunSeconds(1f);
        Look("cosmetics-steps");
    });

    /// <summary>The felting game: its play field, its assembly bar and its win screen over the spinning toy.</summary>
    public List<string> RunFelting() => Walk(Felting);

    List<string> Walk(Action walk)
    {
        using var d = new TestDriver(_width, _height, identity: GameSetup.Identity);
        _d = d;
        File.WriteAllText(Path.Combine(d.DataDir, Settings.FileName), "{\"ads.mode\":\"instant\"}");
        GameSetup.Boot();
        UserData.IsFirstEnterCareGame = false;
        d.RunUntil(() => UIMgr.Ins?.GetUI<HomeNewUI>() is { activeSelf: true }, 600, "the hub");
        d.RunFrames(30);
        walk();
        return _faults;
    }

    void Felting()
    {
        var main = MaoZhan.FeltingFlowTests.Enter(_d);
        _d.RunSeconds(0.5f);
        Look("felting");
        while (!main.finish) MaoZhan.FeltingFlowTests.FinishPart(_d, main);
        _d.RunSeconds(global::Logic.LittleGame.MaoZhan.PrickMakerMain.SpinInSeconds + 0.5f);
        Look("felting-bar");
        foreach (var drag in main._dragComList.ToList())
        {
            MaoZhan.AssemblyPlay.DragOntoGhost(_d, main, drag);
            _d.RunSeconds(global::Logic.LittleGame.MaoZhan.Assemble.DragComponent.SnapSeconds + 0.1f);
        }
        var win = Open<global::Logic.Global.UI._WinUI.WinUI>("the win screen");
        _d.RunSeconds(1.5f);
        Look("felting-win");
    }

    /// <param name="banner">false for a screen that takes the banner down itself (the cosmetics chat does, every two seconds)</param>
    void Look(string screen, bool banner = true)
    {
        // The banner stands over every screen here, the hub's too, as it would inside a level.
        DesktopSdkAds.Shared.showBanner(null!, false);
        _d.RunFrames(3);
        if (banner) Assert.True(Screen.ReservedBottom > 0, "the banner keeps its band");
        _faults.AddRange(LayoutProbe.Faults(screen, Flying));
        _shot?.Invoke(screen, _d);
    }

    /// <summary>The reward bubble flies in from beyond one side and out past the other.</summary>
    static bool Flying(LayoutProbe.Seen s) => s.Path.StartsWith("BubbleAD/", StringComparison.Ordinal);

    T Open<T>(string what) where T : BaseUI
    {
        _d.RunUntil(() => UIMgr.Ins!.GetUI<T>() is { activeSelf: true }, 240, what);
        return UIMgr.Ins!.GetUI<T>()!;
    }

    void Tap(Component? element) => HomeJourneyTests.Tap(_d, element);

    /// <summary>Next, shown while the strip is up, lies clear of the strip and its tick.</summary>
    void NextClearOfStrip()
    {
        var display = UIMgr.Ins!.GetUI<GameUI>()!;
        var strip = UIMgr.Ins.GetUI<ToolSelectUI>()!;
        display.btnNextStep!.GameObject.SetActive(true);
        strip.btnNextStep!.GameObject.SetActive(true);
        _d.RunFrames(3);
        // The promotion card too, at its full size, as it shows once the player has answered a choice.
        var promo = display.adInsideCtrl!;
        promo.GameObject.SetActive(true);
        promo.adInside!.Transform.LocalScale = Vector3.One;
        _d.RunFrames(1);
        promo.adInside.Transform.LocalScale = Vector3.One;
        var parts = new (string, Engine.Core.Component)[] { ("the strip", strip.bodyRectTrans!), ("its tick", strip.btnNextStep), ("Next", display.btnNextStep) };
        foreach (var (what, mover) in new (string, Engine.Core.Component)[] { ("Next", display.btnNextStep), ("the promotion card", promo.adInside) })
        {
            var at = LayoutProbe.ScreenRect(mover)!.Value;
            foreach (var (name, part) in parts)
                if (!ReferenceEquals(part, mover) && at.Overlaps(LayoutProbe.ScreenRect(part)!.Value))
                    _faults.Add($"card-strip: {what} at {at} meets {name} at {LayoutProbe.ScreenRect(part)}");
        }
        _faults.AddRange(LayoutProbe.Faults("card-strip-promo", Flying));
        _shot?.Invoke("card-strip-next", _d);
        display.btnNextStep.GameObject.SetActive(false);
        promo.GameObject.SetActive(false);
    }

    void Hub()
    {
        var hub = Open<HomeNewUI>("the hub");
        var bar = Open<TopCommonUI>("the top bar");
        _d.RunSeconds(1f);
        Look("hub");

        Tap(bar.btnSet);
        var settings = Open<SetUI>("the settings");
        _d.RunSeconds(0.5f);
        Look("settings");
        Tap(settings.btnClose);
        _d.RunSeconds(0.5f);

        Screens.GalleryScreenTests.WritePhotos(3);
        Tap(bar.btnGallery);
        var gallery = Open<GalleryUI>("the gallery");
        _d.RunSeconds(gallery.animDuration + 0.2f);
        Look("gallery");
        Tap(gallery.btnReturn);
        _d.RunSeconds(gallery.animDuration + 0.5f);

        UIMgr.Ins!.OnOpen<SevenDaysPanel>();
        Open<SevenDaysPanel>("the sign-in");
        _d.RunSeconds(0.6f);
        Look("sign-in");
        UIMgr.Ins.OnClose<SevenDaysPanel>();
        _d.RunSeconds(0.6f);

        UIMgr.Ins.OnOpen<CommentUI>();
        Open<CommentUI>("the rating");
        _d.RunSeconds(0.6f);
        Look("rating");
        UIMgr.Ins.OnClose<CommentUI>();
        _d.RunSeconds(0.6f);

        hub = Open<HomeNewUI>("the hub again");
        Tap(hub.btn_miniGame);
        var games = Open<global::Logic.Global.UI._GameListUI.GameListUI>("the mini-game list");
        _d.RunSeconds(global::Logic.Global.UI._GameListUI.GameListUI.SlideSeconds + 1f);
        Look("game-list");
        Tap(games.btn_back);
        _d.RunSeconds(1f);

        hub = Open<HomeNewUI>("the hub after the games");
        Tap(hub.btn_huLi);
        Open<HomePageUI>("the care-level list");
        _d.RunSeconds(1f);
        Look("care-list");
    }

    void CareLevel()
    {
        ModuleMgr.Ins.LoadCareModule(3);
        _d.RunUntil(() => Role3Controller.Ins != null && BaseStepMgr.currentToolObj.Alive(), 1800, "level 3");
        GameObject.Destroy(BaseStepMgr.currentToolObj!);
        _d.RunFrames(1);
        ((Level3Module)ModuleMgr.Ins.CurModule!).StepMgr!.StartStep(6);
        _d.RunUntil(() => UIMgr.Ins!.GetUI<ToolSelectUI>() is { activeSelf: true }, 600, "the card strip");
        _d.RunSeconds(1.5f);
        Look("card-strip");
        NextClearOfStrip();

        // The level's last step has no strip open when its photo comes.
        UIMgr.Ins!.OnClose<ToolSelectUI>();
        UIMgr.Ins.OnOpen<CaptureUI>();
        var photo = Open<CaptureUI>("the photo");
        _d.RunSeconds(0.8f);
        Look("photo");

        Tap(photo.btnCapture);
        Open<RoleFinishUI>("the result screen");
        _d.RunSeconds(RoleFinishUI.ButtonsAfter + 2.5f);
        Look("result");
    }
}
