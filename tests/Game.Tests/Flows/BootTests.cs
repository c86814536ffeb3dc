using Engine.Core;
using Engine.Hosting;
using Game;
using Xunit;

namespace Game.Tests.Flows;

public class BootTests
{
    [Fact]
    public void AFreshStartGoesBehindTheLoadingScreenIntoTheFirstLevelAndTheNextStartShowsTheHub()
    {
        var data = Directory.CreateTempSubdirectory("murmel-boot").FullName;
        try
        {
            using (var d = new TestDriver(dataDir: data, extraAssemblies: GameSetup.Assemblies))
            {
                GameSetup.Boot();
                // No splash ad shows on the desktop, so the splash scene lets the game in after its time-out.
                d.RunFrames(300);
                Assert.IsType<global::Logic.Level2.Level2Module>(global::Core.Mgr.ModuleMgr.Ins.CurModule);
                Assert.Contains("LoadUI", d.Renderer.LastLabels);
                // The level's own screens come with the level; until then each missing one is reported by its key.
                Assert.All(Log.Errors, e => Assert.Matches(@"UI/GameUI\.prefab", e.Message));
            }
            using (var d = new TestDriver(dataDir: data, extraAssemblies: GameSetup.Assemblies))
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
        using var d = new TestDriver(extraAssemblies: GameSetup.Assemblies);
        File.WriteAllText(Path.Combine(d.DataDir, Settings.FileName), "{ not json");
        GameSetup.Boot();
        d.RunFrames(2);
        Assert.Contains(Log.Entries, e => e.Level == LogLevel.Warning && e.Message.Contains(Settings.FileName));
        Assert.Empty(Log.Errors);
        Assert.Null(Settings.Current.Get("asset_server"));
    }
}
