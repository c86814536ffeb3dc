using Engine.Core;
using Engine.Hosting;
using Game;

namespace Game.Tests.Core.Mgr;

/// <summary>A headless game booted through the real set-up, with the root object that hosts the services' routines.</summary>
public sealed class ServiceGame : IDisposable
{
    public TestDriver Driver { get; }
    public GameRoot Root { get; }

    public ServiceGame()
    {
        Driver = new TestDriver(extraAssemblies: GameSetup.Assemblies);
        GameSetup.Boot();
        var go = new GameObject("GameRoot");
        Root = go.AddComponent<GameRoot>();
        GameObject.DontDestroyOnLoad(go);
    }

    public void Dispose() => Driver.Dispose();
}
