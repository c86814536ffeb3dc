using Core.Mgr;
using Engine.Assets;
using Engine.Core;
using Engine.Graphics;
using Engine.Hosting;
using Engine.Storage;
using Glamo.Scripts;
using Glamo.Scripts.UI;
using Glamo.Scripts.UI.TaskUI;
using Logic.Global.UI;

namespace Game.Tests.Cosmetics;

/// <summary>
/// A booted game that enters the cosmetics game with one role, as the role card does. Content another
/// part of the game has not brought yet (a figure, a match file) is stood in by a bare one, so that the
/// road can be walked; what the real content brings is used where it exists.
/// </summary>
public sealed class GlamoVisit : IDisposable
{
    public readonly TestDriver D;
    public readonly string Role;

    public GlamoVisit(string role = "juese_15", string matches = OneMatch, Action? beforeEntering = null, TaskData? tasks = null)
    {
        Role = role;
        D = Flows.HomeJourneyTests.BootReturning();
        StandInContent(role, matches);
        beforeEntering?.Invoke();
        // The hub goes when the player opens the mini-game list, before any role is chosen.
        UIMgr.Ins!.OnClose<HomeNewUI>();
        UIMgr.Ins.OnClose<TopCommonUI>();
        ModuleMgr.Ins.LoadModule<GlamoModule>(ValueTuple.Create(role));
        // The module reads the shipped chat texts as it loads; a test's own take their place before any chat opens.
        if (tasks != null) TaskDataModel.Ins.AllTaskData = tasks;
        D.RunUntil(() => ModuleMgr.Ins.CurModule is GlamoModule && SceneManager.ActiveScene.Name == "Glamo", 300, "the cosmetics scene");
    }

    public const string OneMatch = "[{\"taskIndex\":0,\"highMatchItems\":[\"saihong1\"]}]";

    /// <summary>Stands in, where the game has none yet, the content a visit of the role loads before her first step.</summary>
    public static void StandInContent(string role, string matches = OneMatch)
    {
        StandIn(StepMgr.FigureKey(role), BareFigure);
        foreach (var atlas in new[] { StepMgr.SeasonalIconAtlas, StepMgr.RoleIconAtlas(role), StepMgr.SharedIconAtlas })
            StandIn(atlas, () => new SpriteAtlas(atlas));
        StandIn(TaskDataModel.MatchFileKey(role), () => new TextAsset(TaskDataModel.MatchFileKey(role), matches));
        StandIn(TaskUI.HeadKey(role), Picture);
        for (var n = 19; n <= 32; n++) StandIn(ViewChatPhoto.PhotoKey(n), Picture);
    }

    static GameObject BareFigure()
    {
        var go = GameObject.Create("figure", AssetRegistry.Holder);
        go.AddComponent<RoleLayerMode>();
        return go;
    }

    /// <summary>A figure without looks in place of the role's own, for tests of her saved data rather than of her art.</summary>
    public static void PlainFigure(string role) => Replace(StepMgr.FigureKey(role), BareFigure);

    static Sprite Picture() => Sprite.Create(Texture2D.Solid(8, 8, Color.White, "stand-in"), 8, "stand-in");

    // Registrations outlive a test; a stand-in must not hide a missing key from the tests that follow.
    static readonly List<string> StoodIn = new();

    static void StandIn(string key, Func<object?> build)
    {
        if (AssetRegistry.IsRegistered(key)) return;
        AssetRegistry.Register(key, build);
        StoodIn.Add(key);
    }

    /// <summary>Takes the stand-ins made while it lived away when it goes.</summary>
    public sealed class StandInScope : IDisposable
    {
        public void Dispose() => WithdrawStandIns();
    }

    /// <summary>Takes every stand-in away again.</summary>
    public static void WithdrawStandIns()
    {
        foreach (var key in StoodIn) AssetRegistry.Unregister(key);
        StoodIn.Clear();
    }

    /// <summary>A test's own content under a key, taken away with the stand-ins; the game's own builder, if any, comes back at the next boot.</summary>
    public static void Replace(string key, Func<object?> build)
    {
        AssetRegistry.Register(key, build);
        StoodIn.Add(key);
    }

    public T? Screen<T>() where T : global::Core.Base.UI.BaseUI => UIMgr.Ins!.GetUI<T>();

    public T WaitFor<T>(string what, int frames = 600) where T : global::Core.Base.UI.BaseUI
    {
        D.RunUntil(() => Screen<T>() is { activeSelf: true }, frames, what);
        return Screen<T>()!;
    }

    /// <summary>Waits for the chat to end and presses its start button.</summary>
    public StepSelectUI StartDressing()
    {
        var chat = WaitFor<TaskUI>("the chat");
        D.RunUntil(() => chat.IsChatShown, 60 * 20, "the chat's last row");
        D.RunSeconds(TaskUI.ButtonGrow + 0.1f);
        Flows.HomeJourneyTests.Tap(D, chat.btnStartTask);
        return WaitFor<StepSelectUI>("the step selection");
    }

    public void Dispose()
    {
        WithdrawStandIns();
        D.Dispose();
    }
}
