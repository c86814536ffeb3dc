/*
 * Checks extension methods on scene objects: coordinate setters, hiding by scale, component
 * lookup, life-cycle hooks and collider contacts. Each test builds a small hierarchy from scratch
 * under a TestDriver and reads the result from the objects or the log. Most results are visible at
 * once; destruction is the exception and needs a frame to be run first.
 */
using System.Numerics;
using Engine.Core;
using Engine.Graphics;
using Engine.Hosting;
using Engine.Physics2D;
using Xunit;

namespace Game.Tests.Core.Extension;

public class SceneExtensionTests : IDisposable
{
    readonly TestDriver _driver = new();

    [Fact]
    public void Coordinate_setters_keep_the_other_coordinates()
    {
        var parent = new GameObject("p").Transform;
        // The shifted parent makes world and local positions differ: local (1, 2, 3) is world (11,
        // 2, 3). SetXY(5, 6) therefore has to leave world x at 5, where a local setter would leave
        // it at 15.
        parent.Position = new Vector3(10, 0, 0);
        var t = GameObject.Create("c", parent).Transform;
        t.LocalPosition = new Vector3(1, 2, 3);
        t.SetXY(5, 6);
        Assert.Equal(new Vector3(5, 6, 3), t.Position);
        t.SetLocalXY(7, 8);
        Assert.Equal(new Vector3(7, 8, 3), t.LocalPosition);
        t.SetLocalPosZ(-1);
        Assert.Equal(new Vector3(7, 8, -1), t.LocalPosition);
    }

    [Fact]
    public void SetHide_then_SetShow_gives_scale_one_not_the_earlier_scale()
    {
        var go = new GameObject("tool");
        // A scale other than one shows that SetHide remembers nothing: SetShow writes one, so an
        // object with its own scale must have it set again by the caller.
        go.Transform.LocalScale = new Vector3(2, 2, 2);
        go.SetHide();
        Assert.Equal(Vector3.Zero, go.Transform.LocalScale);
        // Hiding only shrinks the object to nothing. It stays active, so code that tests for
        // activity still sees it.
        Assert.True(go.ActiveInHierarchy);
        go.SetShow();
        Assert.Equal(Vector3.One, go.Transform.LocalScale);
    }

    [Fact]
    public void GetCom_finds_by_path_and_logs_only_for_a_child_without_it()
    {
        var root = new GameObject("ui");
        var sr = GameObject.Create("icon", GameObject.Create("panel", root.Transform).Transform).AddComponent<SpriteRenderer>();
        Assert.Same(sr, root.GetCom<SpriteRenderer>("panel/icon"));
        // An empty path gives null without an error. The empty log is checked before the next
        // lookup, because "panel" exists but lacks the component, and that is the case that logs.
        Assert.Null(root.GetCom<SpriteRenderer>(""));
        Assert.Empty(Log.Errors);
        Assert.Null(root.GetCom<SpriteRenderer>("panel"));
        Assert.Contains(Log.Errors, e => e.Message == "panel not SpriteRenderer component!");
    }

    [Fact]
    public void OnDestroy_hooks_share_one_life_component_and_run_at_destruction()
    {
        var go = new GameObject("thing");
        var calls = new List<string>();
        go.OnDestroy(() => calls.Add("a"));
        go.OnDestroy(() => calls.Add("b"));
        go.OnDisable(() => calls.Add("off"));
        // The global prefix is needed because inside this namespace Core would resolve to
        // Game.Tests.Core. A single component must serve all three hooks.
        Assert.Single(go.GetComponents<global::Core.Extension.ObservableLife>());
        go.SetActive(false);
        go.SetActive(true);
        // Destroying an active object disables it first, which explains the second "off" ahead of
        // "a" and "b". The frame is run so that the destruction has happened before the calls are
        // compared.
        EngineObject.Destroy(go);
        _driver.RunFrame();
        Assert.Equal(new[] { "off", "off", "a", "b" }, calls);
    }

    [Fact]
    public void GetComponentsInRealChildren_takes_direct_children_only()
    {
        var root = new GameObject("room");
        // Renderers sit on the root, on a child, on a grandchild and on an inactive child. Just
        // the active child's is returned by default, and passing true adds the inactive child's.
        root.AddComponent<SpriteRenderer>();
        var child = GameObject.Create("sofa", root.Transform);
        var direct = child.AddComponent<SpriteRenderer>();
        GameObject.Create("cushion", child.Transform).AddComponent<SpriteRenderer>();
        var off = GameObject.Create("lamp", root.Transform);
        var hidden = off.AddComponent<SpriteRenderer>();
        off.SetActive(false);
        Assert.Equal(new[] { direct }, root.Transform.GetComponentsInRealChildren<SpriteRenderer>());
        Assert.Equal(new[] { direct, hidden }, root.Transform.GetComponentsInRealChildren<SpriteRenderer>(true));
        // The direct child "mid" has no renderer, so the search must come back empty and not carry
        // on down to "deep".
        var top = new GameObject("top");
        GameObject.Create("deep", GameObject.Create("mid", top.Transform).Transform).AddComponent<SpriteRenderer>();
        Assert.Empty(top.Transform.GetComponentsInRealChildren<SpriteRenderer>());
    }

    [Fact]
    public void GetAllContacts_lists_the_touching_colliders_only()
    {
        Collider2D Box(string name, float x)
        {
            var go = new GameObject(name);
            go.Transform.Position = new Vector3(x, 0, 0);
            return go.AddComponent<BoxCollider2D>();
        }
        // The boxes at 0 and 0.5 overlap, while those at 10 and -10 touch nothing. Contacts are
        // asked for without running a frame, so they must be up to date straight after the
        // components are added.
        var comb = Box("comb", 0f);
        var hair = Box("hair", 0.5f);
        Box("far", 10f);
        var alone = Box("alone", -10f);
        Assert.Equal(new[] { hair }, comb.GetAllContacts());
        Assert.Empty(alone.GetAllContacts()!);
        // A null collider gives null, while a collider that touches nothing gives an empty list,
        // so callers can tell the two apart.
        Assert.Null(((Collider2D?)null).GetAllContacts());
    }

    public void Dispose() => _driver.Dispose();
}
