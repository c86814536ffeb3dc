using Core.Base.Module;
using Core.Base.UI;
using Core.Mgr;
using Engine.Core;
using Engine.Hosting;
using Engine.Storage;
using Game.Desktop;
using Game.Desktop.Sdk;
using Logic.Global;
using Logic.Global.UI;

namespace Game.Tests.MiniGames;

/// <summary>
/// The game booted for real on a player who has already entered a care level, at home; ads answer as
/// the mode says. <paramref name="prepare"/> writes saved values before the game starts.
/// </summary>
internal sealed class MiniGameWorld : IDisposable
{
    public TestDriver Driver { get; }

    public MiniGameWorld(SimulatedAdMode mode = SimulatedAdMode.Instant, Action? prepare = null, string? dataDir = null)
    {
        Driver = new TestDriver(dataDir: dataDir, identity: GameSetup.Identity);
        File.WriteAllText(Path.Combine(Driver.DataDir, Settings.FileName), $"{{\"ads.mode\": \"{mode}\"}}");
        UserData.IsFirstEnterCareGame = false;
        prepare?.Invoke();
        GameSetup.Boot();
        Driver.RunUntil(() => ModuleMgr.Ins.CurModule is GlobalModule, 600, "the global module");
        Driver.RunFrames(5);
    }

    /// <summary>
    /// Loads a mini game and runs until its scene is in place. A game without levels of its own leaves the
    /// loading screen up, so the test takes it away where the game's level would.
    /// </summary>
    public T Enter<T>(bool closeLoading = true) where T : MiniGameBaseModule, new()
    {
        // The way in from the hub has put the hub's screens away.
        UIMgr.Ins!.OnClose<HomeNewUI>();
        UIMgr.Ins.OnClose<BubbleAD>();
        ModuleMgr.Ins.LoadModule<T>();
        var module = (T)ModuleMgr.Ins.CurModule!;
        Driver.RunUntil(() => SceneManager.ActiveScene.Name == module.SceneName, 300, module.SceneName + " scene");
        Driver.RunFrames(3);
        if (closeLoading) UIMgr.Ins!.OnClose<LoadUI>();
        Driver.RunSeconds(LoadUI.FadeOutTime + 0.05f);
        return module;
    }

    public T? Screen<T>() where T : BaseUI => UIMgr.Ins!.GetUI<T>();

    /// <summary>Opens a screen and runs until it is open.</summary>
    public T Open<T>() where T : BaseUI
    {
        UIMgr.Ins!.OnOpen<T>();
        Driver.RunUntil(() => Screen<T>() is { activeSelf: true }, 60, typeof(T).Name + " open");
        return Screen<T>()!;
    }

    public void Tap(Component c) => Driver.Tap(Engine.UI.UIProjection.UIToScreen(c.GameObject.RectTransform!));

    public static int Stars => PlayerPrefs.GetInt("CurTotalStarCount", 400);

    /// <summary>Task events with a page, as "page/action pairs".</summary>
    public static IEnumerable<string> Tasks(string action) => Events("logTaskEventWithPage", action);
    public static IEnumerable<string> Shows(string action) => Events("logShowEventWithPage", action);
    public static IEnumerable<string> Clicks(string action) => Events("logClickEventWithPage", action);

    static IEnumerable<string> Events(string call, string action) => AnalyticsRecord.Of(call)
        .Where(l => AnalyticsRecord.ArgText(l, 2) == action)
        .Select(l => AnalyticsRecord.ArgText(l, 0) + " " + AnalyticsRecord.ArgText(l, call == "logTaskEventWithPage" ? 4 : 3));

    public void Dispose() => Driver.Dispose();
}
