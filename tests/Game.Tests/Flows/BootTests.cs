using Engine.Core;
using Engine.Hosting;
using Game;
using Xunit;

namespace Game.Tests.Flows;

public class BootTests
{
    [Fact]
    public void GameBootsHeadlessToTheGlobalModuleAndDrawsItsFirstPicture()
    {
        using var d = new TestDriver(extraAssemblies: GameSetup.Assemblies);
        GameSetup.Boot();
        d.RunFrames(120);
        Assert.IsType<global::Logic.Global.GlobalModule>(global::Core.Mgr.ModuleMgr.Ins.CurModule);
        // The screens of the home come with their own templates; until then each missing one is reported by its key.
        Assert.All(Log.Errors, e => Assert.Matches(@"UI/\w+\.prefab", e.Message));
        Assert.Contains("Splash/logo", d.Renderer.LastLabels);
        Assert.Equal(120, d.Renderer.FramesDrawn);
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
