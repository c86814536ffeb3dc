/*
 * Checks the component that lets other code run callbacks when a GameObject is disabled or
 * destroyed. Callbacks are added to its two lists through ObservableLife.Of, and the tests then
 * switch or destroy the object and count the calls. Destruction callbacks are checked after a
 * driver frame has run.
 */
using Core.Extension;
using Engine.Core;
using Engine.Hosting;
using Xunit;

namespace Game.Tests.Core.Extension;

public sealed class ObservableLifeTests : IDisposable
{
    readonly TestDriver _driver = new();
    public void Dispose() => _driver.Dispose();

    [Fact]
    public void Disable_callbacks_run_at_every_disable_and_destroy_callbacks_once_at_destruction()
    {
        var go = new GameObject("owner");
        var life = ObservableLife.Of(go);
        // Asking twice gives the same component, so callbacks from different callers share one
        // list.
        Assert.Same(life, ObservableLife.Of(go));
        var disables = 0;
        var destroys = 0;
        life._OnDisable.Add(() => disables++);
        life._OnDestroy.Add(() => destroys++);

        go.SetActive(false);
        go.SetActive(true);
        go.SetActive(false);
        // Two switches to inactive count twice, and switching back on adds nothing.
        Assert.Equal(2, disables);
        Assert.Equal(0, destroys);

        // The object is made active again so that its destruction also disables it, which brings
        // the third disable call.
        go.SetActive(true);
        EngineObject.Destroy(go);
        _driver.RunFrame();
        Assert.Equal(3, disables);
        Assert.Equal(1, destroys);
    }

    [Fact]
    public void An_object_destroyed_before_it_was_ever_active_still_runs_its_destroy_callbacks()
    {
        var go = new GameObject("never active");
        // The object is inactive before the component is added, so the component never sees an
        // active state.
        go.SetActive(false);
        var destroys = 0;
        ObservableLife.Of(go)._OnDestroy.Add(() => destroys++);
        EngineObject.Destroy(go);
        _driver.RunFrame();
        Assert.Equal(1, destroys);
    }

    [Fact]
    public void A_failing_callback_is_logged_and_the_others_still_run()
    {
        var go = new GameObject("owner");
        var ran = false;
        // The failing callback is added first, so the second can run only if the exception is
        // caught for each callback.
        ObservableLife.Of(go)._OnDestroy.Add(() => throw new InvalidOperationException("boom"));
        ObservableLife.Of(go)._OnDestroy.Add(() => ran = true);
        EngineObject.Destroy(go);
        _driver.RunFrame();
        Assert.True(ran);
        Assert.Contains(Log.Errors, e => e.Message.Contains("boom"));
    }
}
