/*
 * Checks the object pool's cycle of handing out, collecting and clearing. Objects are grouped in
 * the cache by a key, and the tests use the public cache to see how many the pool still tracks. An
 * object becomes free for reuse only once it is collected, and a destroyed one has to leave the
 * cache. The driver supplies the frames that delayed collection and destruction need.
 */
using System.Numerics;
using Core.Extension;
using Engine.Core;
using Engine.Hosting;
using Xunit;

namespace Game.Tests.Core.Extension;

public class ObjectPoolTests : IDisposable
{
    readonly TestDriver _driver = new();
    readonly GameObject _template = new("TipItem");
    readonly Transform _layer = new GameObject("layer").Transform;

    [Fact]
    public void A_collected_object_is_handed_out_again_placed_where_the_caller_asks()
    {
        var pool = ObjectPool.Ins;
        var first = pool.CreateObject("tip", _template, _layer, new Vector3(1, 0, 0))!;
        // The first object has not been collected yet, so the pool has to make a second one.
        var second = pool.CreateObject("tip", _template, _layer, Vector3.Zero)!;
        Assert.NotSame(first, second);
        Assert.Equal("tip", first.Name);

        var other = new GameObject("other").Transform;
        other.Position = new Vector3(10, 10, 0);
        pool.CollectObject(first);
        var third = pool.CreateObject("tip", _template, other, new Vector3(0, 2, 0));
        Assert.Same(first, third);
        Assert.True(first.ActiveSelf);
        Assert.Same(other, first.Transform.Parent);
        // The new parent stands at (10, 10, 0), so this shows that the position asked for is taken
        // relative to the parent.
        Assert.Equal(new Vector3(0, 2, 0), first.Transform.LocalPosition);
        // The reused object keeps its entry, so there are two and not three. The count includes
        // objects that are in use.
        Assert.Equal(2, pool.cache["tip"].Count);
    }

    [Fact]
    public void A_destroyed_object_is_never_handed_out_again()
    {
        var pool = ObjectPool.Ins;
        var first = pool.CreateObject("coin", _template, _layer, Vector3.Zero)!;
        pool.CollectObject(first);
        // Destroying the parent takes the pooled child with it, behind the pool's back.
        EngineObject.Destroy(_layer.GameObject); // the screen went away with the pooled object inside
        _driver.RunFrame();
        var next = pool.CreateObject("coin", _template, null, Vector3.Zero);
        Assert.NotSame(first, next);
        Assert.True(next.Alive());
        // The dead entry must be gone, leaving just the new object.
        Assert.Single(pool.cache["coin"]);
    }

    [Fact]
    public void A_delayed_collect_keeps_the_object_shown_until_the_delay_ends()
    {
        var pool = ObjectPool.Ins;
        var tip = pool.CreateObject("tip", _template, _layer, Vector3.Zero)!;
        pool.CollectObject(tip, 0.5f);
        // The check at 0.4 seconds falls before the delay of 0.5 and the one at 0.6 after it.
        _driver.RunSeconds(0.4f);
        Assert.True(tip.ActiveSelf);
        _driver.RunSeconds(0.2f);
        Assert.False(tip.ActiveSelf);
    }

    [Fact]
    public void Clear_destroys_the_key_and_forgets_it()
    {
        var pool = ObjectPool.Ins;
        var a = pool.CreateObject("fx", _template, _layer, Vector3.Zero)!;
        pool.CollectObject(null);
        // The object was never collected, so Clear also destroys objects that are still in use.
        // Collecting null just before does nothing.
        pool.Clear("fx");
        Assert.True(a.IsDestroyed);
        Assert.False(pool.cache.ContainsKey("fx"));
    }

    public void Dispose() => _driver.Dispose();
}
