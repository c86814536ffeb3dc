using Core.Mgr;
using Engine.Core;
using Engine.Hosting;
using Engine.UI;
using Logic.Global;
using Logic.Global.UI;
using Logic.ZhuangXiu;

namespace Game.Tests.ZhuangXiu;

/// <summary>A game booted on a data folder with ads that fill at once, and the steps of the decoration scene.</summary>
sealed class RoomDriver : IDisposable
{
    public TestDriver D { get; }

    public RoomDriver(string? dataDir = null, Action<string>? prepare = null, int width = 540, int height = 960)
    {
        D = new TestDriver(width, height, dataDir: dataDir, identity: GameSetup.Identity);
        File.WriteAllText(Path.Combine(D.DataDir, Settings.FileName), "{\"ads.mode\":\"instant\"}");
        prepare?.Invoke(D.DataDir);
        GameSetup.Boot();
        // A returning player: a first run would go straight into the first care level.
        UserData.IsFirstEnterCareGame = false;
        D.RunUntil(() => ModuleMgr.Ins.CurModule is GlobalModule, 900, "the global module");
        D.RunFrames(10);
    }

    /// <summary>Enters the decoration scene and waits until its buttons are built.</summary>
    public ZhuangXiuUI Enter()
    {
        ModuleMgr.Ins.LoadModule<ZhuangXiuModule>();
        return WaitBuilt();
    }

    public ZhuangXiuUI WaitBuilt()
    {
        D.RunUntil(() => ZhuangXiuUI.Ins is { IsBuilt: true } && ZhuangXiuCtrl.Ins?.mRoomCtrl != null, 900, "the decoration screen");
        return ZhuangXiuUI.Ins!;
    }

    public ZhuangXiuCtrl Ctrl => ZhuangXiuCtrl.Ins!;

    public void Tap(Component c)
    {
        D.Tap(UIProjection.UIToScreen(c.GameObject.RectTransform!));
    }

    /// <summary>Buys on route k by tapping its button, then waits out the slide.</summary>
    public void Buy(int k)
    {
        var ui = ZhuangXiuUI.Ins!;
        Tap(k switch { 1 => ui.btn_upgradeRoute1!, 2 => ui.btn_upgradeRoute2!, _ => ui.btn_upgradeRoute3! });
        D.RunSeconds(1.6f);
    }

    /// <summary>No error was logged.</summary>
    public static void AssertNoErrors() => Xunit.Assert.Empty(Log.Errors.Select(e => e.Message));

    public void Dispose() => D.Dispose();
}
