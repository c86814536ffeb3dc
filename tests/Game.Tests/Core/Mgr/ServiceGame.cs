using Engine.Hosting;
using Game;

namespace Game.Tests.Core.Mgr;

/// <summary>A headless game booted through the real set-up.</summary>
public sealed class ServiceGame : IDisposable
{
    public TestDriver Driver { get; }

    public ServiceGame()
    {
        Driver = new TestDriver(identity: GameSetup.Identity);
        GameSetup.Boot(loadStartScene: false);
    }

    public void Dispose() => Driver.Dispose();
}
