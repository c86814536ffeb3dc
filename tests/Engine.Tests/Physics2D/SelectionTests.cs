/*
 * Checks which colliders the scene queries choose and in what order, given draw order, layer
 * masks, switched-off objects, contact tolerance and the camera. Objects are mostly stacked on the
 * same spot so that position cannot decide the answer and only the rule under test can. Queries
 * run straight after set-up, without a frame in between, so they have to reflect the current state
 * of the objects and not that of the last step.
 */
using System.Numerics;
using Engine.Core;
using Engine.Graphics;
using Engine.Hosting;
using Engine.Physics2D;
using Xunit;

namespace Engine.Tests.Physics2D;

public class SelectionTests
{
    /// <summary>
    /// Gives the collider a renderer on the same object, so queries can sort it as it is drawn.
    /// Depth is set separately because Shapes.Object takes a two-dimensional position.
    /// </summary>
    static BoxCollider2D Drawn(string name, string sortingLayer, int order, float z = 0, Transform? parent = null)
    {
        var go = Shapes.Object(name, Vector2.Zero, 0, null, parent);
        go.Transform.LocalPosition = new Vector3(0, 0, z);
        var r = go.AddComponent<SpriteRenderer>();
        r.SortingLayerName = sortingLayer;
        r.SortingOrder = order;
        return Shapes.Box(go, Vector2.One);
    }

    [Fact]
    public void OverlapPointPicksTheTopmostAsDrawn()
    {
        using var d = new TestDriver();
        var low = Drawn("low", "Default", 5);
        var top = Drawn("top", "Top", 0);
        var far = Drawn("far", "Default", 5, z: 1);
        var later = Drawn("later", "Default", 5);
        // No renderer of its own: sorts by the parent's renderer, and after it as a later-made collider.
        var tapTarget = Shapes.Box(Shapes.Object("tap", Vector2.Zero, 0, null, top.Transform), Vector2.One);
        var bare = Shapes.Box(Shapes.Object("bare", Vector2.Zero), Vector2.One);

        // The sorting layer outweighs the order number, so top with 0 beats the Default sprites
        // with 5. Among those, the smaller z comes first, and with equal z the later-made
        // collider, hence later, low, far. A collider with no renderer on itself or a parent comes
        // last.
        Assert.Equal(new Collider2D[] { tapTarget, top, later, low, far, bare }, Physics.OverlapPointAll(Vector2.Zero));
        Assert.Same(tapTarget, Physics.OverlapPoint(Vector2.Zero));
        // A ray with no direction acts as a point test and has to agree with OverlapPoint on the
        // topmost collider.
        Assert.Same(tapTarget, Physics.Raycast(Vector2.Zero, Vector2.Zero).Collider);
    }

    [Fact]
    public void LayerMasksChooseWhatQueriesSee()
    {
        using var d = new TestDriver();
        LayerMask.SetName(8, "draggableitem");
        LayerMask.SetName(9, "JudgeBox");
        var item = Drawn("item", "Top", 0);
        item.GameObject.Layer = 8;
        var slot = Drawn("slot", "Default", 0);
        slot.GameObject.Layer = 9;

        Assert.Same(item, Physics.OverlapPoint(Vector2.Zero, LayerMask.GetMask("draggableitem")));
        Assert.Same(slot, Physics.OverlapPoint(Vector2.Zero, LayerMask.GetMask("JudgeBox")));
        // A raw bit mask works like GetMask: 1 << 9 selects layer 9 alone. Both boxes have their
        // faces at the same distance, so only the mask can pick slot.
        Assert.Same(slot, Physics.Raycast(new(-5, 0), Vector2.UnitX, 10, 1 << 9).Collider);
        Assert.Null(Physics.OverlapPoint(Vector2.Zero, LayerMask.GetMask("Default")));
        // Several names combine into one mask, which lets both layers through.
        Assert.Equal(2, Physics.OverlapPointAll(Vector2.Zero, LayerMask.GetMask("draggableitem", "JudgeBox")).Length);
        Assert.Equal(-1, LayerMask.NameToLayer("nowhere"));
        Assert.Equal(-1, LayerMask.NameToLayer("")); // unnamed layers are not found by an empty name
        // An unknown name yields -1 and also leaves a warning, so that a misspelt layer can be
        // traced.
        Assert.Contains(Log.Entries, e => e.Level == LogLevel.Warning && e.Message.Contains("nowhere"));
    }

    public static TheoryData<string> WaysToSwitchOff => new() { "collider disabled", "object inactive", "parent inactive", "destroyed this frame" };

    /// <summary>
    /// The default branch is the "destroyed this frame" row. No frame follows the Destroy, so
    /// queries have to ignore the collider from that moment and not only once it has been cleaned
    /// up.
    /// </summary>
    static void SwitchOff(Collider2D c, GameObject parent, string how)
    {
        switch (how)
        {
            case "collider disabled": c.Enabled = false; break;
            case "object inactive": c.GameObject.SetActive(false); break;
            case "parent inactive": parent.SetActive(false); break;
            default: EngineObject.Destroy(c); break;
        }
    }

    [Theory]
    [MemberData(nameof(WaysToSwitchOff))]
    public void ASwitchedOffColliderIsIgnoredByEveryQuery(string how)
    {
        using var d = new TestDriver();
        var parent = Shapes.Object("parent", Vector2.Zero);
        var c = Shapes.Box(Shapes.Object("box", Vector2.Zero, 0, null, parent.Transform), Vector2.One);
        var neighbour = Shapes.Box(Shapes.Object("neighbour", new(1, 0)), Vector2.One);
        SwitchOff(c, parent, how);

        Assert.False(c.OverlapPoint(Vector2.Zero));
        Assert.Null(Physics.OverlapPoint(Vector2.Zero));
        // The ray ends at x = -0.1. It would meet the box's face at -0.5 but stops before the
        // neighbour's at 0.5, so any hit would be the switched-off collider.
        Assert.False(Physics.Raycast(new(-5, 0), Vector2.UnitX, 4.9f));
        Assert.Empty(Physics.OverlapCircleAll(Vector2.Zero, 0.2f));
        // The neighbour shares the side at x = 0.5 with the box, so a box still counted would give
        // 1.
        Assert.Equal(0, neighbour.GetContacts(new Collider2D[4]));
    }

    [Fact]
    public void GetContactsListsTouchingCollidersUpToTheBufferSize()
    {
        using var d = new TestDriver();
        var centre = Shapes.Box(Shapes.Object("centre", Vector2.Zero), Vector2.One);
        var right = Shapes.Box(Shapes.Object("right", new(1, 0)), Vector2.One); // sides meet
        var up = Shapes.Box(Shapes.Object("up", new(0, 1.005f)), Vector2.One); // within the contact tolerance
        // The corner (-0.5, -0.5) is 0.283 from the circle's centre, just within its radius of
        // 0.3.
        var circle = Shapes.Object("circle", new(-0.7f, -0.7f)).AddComponent<CircleCollider2D>(); // reaches over the corner
        circle.Radius = 0.3f;
        var trigger = Shapes.Box(Shapes.Object("trigger", new(0.2f, 0)), new(0.2f, 0.2f));
        trigger.IsTrigger = true;
        // A gap of 0.05 is beyond the contact tolerance, unlike the 0.005 left by up.
        Shapes.Box(Shapes.Object("apart", new(0, -1.05f)), Vector2.One);
        // It overlaps centre, yet must not be listed: colliders of one object are no contacts of
        // each other.
        Shapes.Box(centre.GameObject, new(0.5f, 0.5f), new(0.3f, 0)); // a second part of the same object

        var all = new Collider2D[10];
        var n = centre.GetContacts(all);
        // Contacts come in the order the colliders were made, and triggers count too. Only the
        // first n slots are filled.
        Assert.Equal(new Collider2D[] { right, up, circle, trigger }, all.Take(n));
        // The result is the number written, not the number touching: four touch, but a buffer of
        // two gives 2 and an empty one 0.
        Assert.Equal(2, centre.GetContacts(new Collider2D[2]));
        Assert.Equal(0, centre.GetContacts(Array.Empty<Collider2D>()));
    }

    [Fact]
    public void AnUntouchedColliderHasNoContacts()
    {
        using var d = new TestDriver();
        var lone = Shapes.Box(Shapes.Object("lone", Vector2.Zero), Vector2.One);
        Shapes.Box(Shapes.Object("far", new(5, 0)), Vector2.One);
        Assert.Equal(0, lone.GetContacts(new Collider2D[50]));
    }

    [Fact]
    public void ScreenHitTestGoesThroughTheMainCamera()
    {
        using var d = new TestDriver();
        // The camera stands away from the origin, so a hit test that ignored its position would
        // look in the wrong place.
        var camGo = Shapes.Object("camera", new(3, 0));
        camGo.Tag = "MainCamera";
        camGo.Transform.Position = new Vector3(3, 0, -10);
        var cam = camGo.AddComponent<Camera>();
        var box = Shapes.Box(Shapes.Object("box", new(4, 2)), Vector2.One);

        // A point just inside the box's corner at (4.5, 2.5), so a small error in the conversion
        // between screen and world shows up as a miss.
        var onBox = TestDriver.WorldToScreen(new Vector3(4.4f, 2.4f, 0));
        Assert.Same(box, Physics.HitTestScreen(onBox));
        Assert.Null(Physics.HitTestScreen(TestDriver.WorldToScreen(new Vector3(3, 0, 0))));
        cam.CullingMask = ~1; // the camera no longer shows layer 0
        Assert.Null(Physics.HitTestScreen(onBox));
    }
}
