using Core.Base.UI;
using Core.Mgr;
using Engine.Core;
using Engine.UI;
using Game.Desktop.Sdk;
using Game.Tests.Ads;
using Xunit;

namespace Game.Tests.Screens;

/// <summary>
/// A headless game with the screens' root, the simulated ads and the album in the data folder:
/// screens open through the screen manager from their real templates and are played by pointer.
/// </summary>
internal sealed class ScreenFixture : IDisposable
{
    readonly AdFixture _ads;
    readonly string? _oldPictures = Environment.GetEnvironmentVariable("XDG_PICTURES_DIR");

    public ScreenFixture(SimulatedAdMode mode = SimulatedAdMode.Instant, Action<ConfigModel>? configure = null, Action? enterModule = null)
    {
        _ads = new AdFixture(mode, configure, enterModule);
        Environment.SetEnvironmentVariable("XDG_PICTURES_DIR", Path.Combine(Driver.DataDir, "Pictures"));
        Plugin = Ads.Bridge.GameObject.GetComponent<PluginMgr>() ?? Ads.Bridge.GameObject.AddComponent<PluginMgr>();
    }

    public AdFixture Ads => _ads;
    public Engine.Hosting.TestDriver Driver => _ads.Driver;
    public List<string> Tips => _ads.Tips;
    public PluginMgr Plugin { get; }

    public T Open<T>() where T : BaseUI
    {
        UIMgr.Ins!.OnOpen<T>();
        var ui = _ads.OpenedScreen<T>();
        Driver.RunFrames(2);
        return ui;
    }

    public T? Screen<T>() where T : BaseUI => _ads.Screen<T>();

    /// <summary>A tap by pointer at the centre of a UI element, as a player's finger.</summary>
    public void Tap(Component? element)
    {
        Assert.NotNull(element);
        var rt = element!.GameObject.RectTransform!;
        var centre = rt.TransformPoint(new System.Numerics.Vector3(rt.Rect.Center, 0));
        Driver.Tap(UIProjection.UIToScreen(rt, centre));
    }

    public void Dispose()
    {
        Environment.SetEnvironmentVariable("XDG_PICTURES_DIR", _oldPictures);
        _ads.Dispose();
    }
}
