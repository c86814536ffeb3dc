/*
 * Checks three kinds of singleton: Singleton with Ins, the Pelvar one with Instance, and
 * SingletonMono, whose instance is a scene component. The first two create their object on first
 * read and drop it when a new TestDriver starts; the third publishes a component that the scene
 * created. Small nested classes count constructor calls in static fields, which outlive a single
 * test.
 */
using Core.Extension;
using Engine.Core;
using Engine.Hosting;
using Xunit;

namespace Game.Tests.Core.Extension;

public sealed class SingletonTests : IDisposable
{
    readonly TestDriver _driver = new();
    public void Dispose() => _driver.Dispose();

    sealed class CountedMgr : Singleton<CountedMgr>
    {
        /// <summary>
        /// The count is static and other tests add to it, so it is compared with a value taken
        /// beforehand and not with a fixed number.
        /// </summary>
        public static int Created;
        CountedMgr() => Created++;
    }

    sealed class OtherMgr : Singleton<OtherMgr>
    {
        OtherMgr() { }
    }

    sealed class FailingMgr : Singleton<FailingMgr>
    {
        public static int Attempts;
        FailingMgr()
        {
            // The attempt is counted before the throw, so a failed first try and a successful
            // second one leave Attempts at 2.
            if (++Attempts == 1) throw new InvalidOperationException("first try fails");
        }
    }

    sealed class Model
    {
        public static int Created;
        public Model() => Created++;
    }

    sealed class SceneMgr : SingletonMono<SceneMgr> { }

    [Fact]
    public void The_first_read_creates_the_one_instance_through_a_private_constructor()
    {
        var before = CountedMgr.Created;
        var a = Singleton<CountedMgr>.Ins;
        var b = Singleton<CountedMgr>.Ins;
        Assert.Same(a, b);
        Assert.Equal(before + 1, CountedMgr.Created);
        Assert.NotSame(Singleton<OtherMgr>.Ins, (object)a);
    }

    [Fact]
    public void A_throwing_constructor_passes_its_error_and_leaves_no_instance()
    {
        FailingMgr.Attempts = 0;
        // The exact exception type is demanded, so an error wrapped by reflection or by a type
        // initializer would fail. The next read must run the constructor again instead of
        // repeating the stored failure.
        var e = Assert.Throws<InvalidOperationException>(() => Singleton<FailingMgr>.Ins);
        Assert.Equal("first try fails", e.Message);
        Assert.NotNull(Singleton<FailingMgr>.Ins);
        Assert.Equal(2, FailingMgr.Attempts);
    }

    [Fact]
    public void A_new_game_starts_without_the_old_instances()
    {
        var mgr = Singleton<CountedMgr>.Ins;
        var model = Pelvar.Singleton<Model>.Instance;
        Assert.Same(model, Pelvar.Singleton<Model>.Instance);
        // Starting a second driver stands for starting a new game while the process, and with it
        // the static fields, lives on.
        using var next = new TestDriver();
        Assert.NotSame(mgr, Singleton<CountedMgr>.Ins);
        Assert.NotSame(model, Pelvar.Singleton<Model>.Instance);
    }

    [Fact]
    public void The_last_created_scene_singleton_is_published_and_only_its_own_destruction_clears_it()
    {
        var a = new GameObject("A").AddComponent<SceneMgr>();
        var b = new GameObject("B").AddComponent<SceneMgr>();
        Assert.Same(b, SceneMgr.Ins);

        // The older component goes first, while Ins already points to b. Clearing Ins without
        // checking whose it is would lose the live instance here.
        EngineObject.Destroy(a.GameObject);
        _driver.RunFrame();
        Assert.Same(b, SceneMgr.Ins);

        EngineObject.Destroy(b.GameObject);
        _driver.RunFrame();
        Assert.Null(SceneMgr.Ins);
    }
}
