using Engine.Core;
using Engine.Frames;
using Engine.Hosting;
using Game;
using Xunit;

namespace Game.Tests.Flows;

public class BootTests
{
    /// <summary>
    /// The screen templates the start asks for that are not built yet. Whoever builds one takes its key
    /// out of this list; a key missing that is not listed here fails the start.
    /// </summary>
    static readonly string[] StillMissingScreens = Array.Empty<string>();

    [Fact]
    public void AFreshStartGoesThroughTheLoadingScreenIntoTheFirstLevelAndTheNextStartShowsTheHub()
    {
        var data = Directory.CreateTempSubdirectory("murmel-boot").FullName;
        try
        {
            using (var d = new TestDriver(dataDir: data, identity: GameSetup.Identity))
            {
                GameSetup.Boot();
                // No splash ad shows on the desktop, so the splash scene lets the game in after its time-out.
                d.RunFrames(300);
                Assert.Equal(global::Logic.Global.UI._HomePageUI.CareLevelDataModel.LevelOrder[0], ((global::Core.Base.Module.BaseModule)global::Core.Mgr.ModuleMgr.Ins.CurModule!).RoleIndex);
                // The first level of the order is drawn: the loading screen gives way to its display.
                Assert.DoesNotContain("LoadUI", d.Renderer.LastLabels);
                Assert.NotNull(global::Core.Mgr.UIMgr.Ins!.GetUI<global::Logic.Global.UI.GameUI>());
                // Every error of the start is a screen template still to come, and each of those is still missing.
                var missing = Log.Errors.Select(e => e.Message).ToArray();
                Assert.All(missing, m => Assert.Contains(StillMissingScreens, key => m == $"Asset '{key}' is not registered"));
                Assert.All(StillMissingScreens, key => Assert.Contains($"Asset '{key}' is not registered", missing));
                // Well into the first level, a normal start has still neither failed nor warned.
                d.RunFrames(600);
                Assert.Empty(Log.Errors);
                Assert.DoesNotContain(Log.Entries, e => e.Level == LogLevel.Warning);
            }
            using (var d = new TestDriver(dataDir: data, identity: GameSetup.Identity))
            {
                GameSetup.Boot();
                d.RunFrames(300);
                Assert.IsType<global::Logic.Global.GlobalModule>(global::Core.Mgr.ModuleMgr.Ins.CurModule);
                Assert.Contains("rectTransBg", d.Renderer.LastLabels);
                Assert.Empty(Log.Errors);
            }
        }
        finally { Directory.Delete(data, true); }
    }

    [Fact]
    public void DamagedSettingsFileIsLoggedAndIgnored()
    {
        using var d = new TestDriver(identity: GameSetup.Identity);
        File.WriteAllText(Path.Combine(d.DataDir, Settings.FileName), "{ not json");
        GameSetup.Boot();
        d.RunFrames(2);
        Assert.Contains(Log.Entries, e => e.Level == LogLevel.Warning && e.Message.Contains(Settings.FileName));
        Assert.Empty(Log.Errors);
        Assert.Null(Settings.Current.Get("asset_server"));
    }

    [Fact]
    public void EveryFrameSystemAndDrawPassOfEngineAndGameRunsInTheBootedFrame()
    {
        // Systems run only where the frame's list names them: one written but never listed would silently never run.
        using var d = new TestDriver(identity: GameSetup.Identity);
        var loop = EngineRuntime.Loop!;
        var listed = loop.Systems.Select(s => s.GetType()).Concat(loop.Passes.Select(p => p.GetType())).ToHashSet();
        var written = new[] { typeof(IFrameSystem).Assembly, typeof(GameSetup).Assembly }
            .SelectMany(a => a.GetTypes())
            .Where(t => !t.IsAbstract && !t.IsInterface && (typeof(IFrameSystem).IsAssignableFrom(t) || typeof(IDrawPass).IsAssignableFrom(t)));
        Assert.All(written, t => Assert.Contains(t, listed));
        Assert.Equal(loop.Systems.Count, loop.Systems.Distinct().Count());
    }
}
