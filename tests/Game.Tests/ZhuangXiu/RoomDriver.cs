using Core.Mgr;
using Engine.Core;
using Engine.Hosting;
using Game.Tests.Flows;
using Logic.Global;
using Logic.Global.UI;
using Logic.ZhuangXiu;

namespace Game.Tests.ZhuangXiu;

/// <summary>A returning player's game booted to the hub on a data folder, with ads that fill at once, and the steps of the decoration scene.</summary>
sealed class RoomDriver : IDisposable
{
    public TestDriver D { get; }

    public RoomDriver(string? dataDir = null, int width = 540, int height = 960)
    {
        D = new TestDriver(width, height, dataDir: dataDir, identity: GameSetup.Identity);
        File.WriteAllText(Path.Combine(D.DataDir, Settings.FileName), "{\"ads.mode\":\"instant\"}");
        GameSetup.Boot();
        UserData.IsFirstEnterCareGame = false;
        WaitHome();
    }

    public HomeNewUI WaitHome()
    {
        D.RunUntil(() => UIMgr.Ins?.GetUI<HomeNewUI>() is { activeSelf: true } && ModuleMgr.Ins.CurModule is GlobalModule, 900, "the hub");
        D.RunFrames(30);
        return UIMgr.Ins!.GetUI<HomeNewUI>()!;
    }

    /// <summary>Enters the decoration scene by the hub's button and waits until its buttons are built.</summary>
    public ZhuangXiuUI Enter()
    {
        Tap(UIMgr.Ins!.GetUI<HomeNewUI>()!.btn_zhuangXiu!);
        return WaitBuilt();
    }

    public ZhuangXiuUI WaitBuilt()
    {
        D.RunUntil(() => ZhuangXiuUI.Ins is { IsBuilt: true } && ZhuangXiuCtrl.Ins?.mRoomCtrl != null, 900, "the decoration screen");
        return ZhuangXiuUI.Ins!;
    }

    public ZhuangXiuCtrl Ctrl => ZhuangXiuCtrl.Ins!;

    public void Tap(Component c) => HomeJourneyTests.Tap(D, c);

    /// <summary>Closes the dog offer shown on entry to a room without its dog.</summary>
    public void CloseDogOffer(ZhuangXiuUI ui)
    {
        if (!ui.obj_rvDogRec!.ActiveSelf) return;
        Tap(ui.btn_closeRec!);
        D.RunSeconds(0.6f);
    }

    /// <summary>Buys on route k by tapping its button, then waits out the slide.</summary>
    public void Buy(int k)
    {
        var ui = ZhuangXiuUI.Ins!;
        Tap(k switch { 1 => ui.btn_upgradeRoute1!, 2 => ui.btn_upgradeRoute2!, _ => ui.btn_upgradeRoute3! });
        D.RunSeconds(1.6f);
    }

    /// <summary>No error was logged and no asset key was missing.</summary>
    public static void AssertNoErrors() => Xunit.Assert.Empty(Log.Errors.Select(e => e.Message));

    public void Dispose()
    {
        // The simulated ad layer outlives a game; a banner this game showed must not draw into the next test's frames.
        Game.Desktop.Sdk.DesktopSdkAds.Shared.hideBanner();
        D.Dispose();
    }
}
