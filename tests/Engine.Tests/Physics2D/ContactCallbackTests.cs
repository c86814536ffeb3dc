/*
 * Checks which contact callbacks arrive, how often, and at what point of the simulation.
 * ContactLog is attached to an object and records the calls it receives; tests advance the
 * TestDriver and compare the folded record with the expected sequence. Merger instead runs a
 * caller's action on entry, so that a test can change the scene from inside a callback. Records
 * depend on the physics steps that have run, so positions in them trail the movement made between
 * frames by up to a couple of frames.
 */
using System.Numerics;
using Engine.Core;
using Engine.Frames;
using Engine.Hosting;
using Engine.Physics2D;
using Xunit;

namespace Engine.Tests.Physics2D;

public class ContactCallbackTests
{
    /// <summary>Writes down every contact call it receives, with where the mover stood at the time.</summary>
    sealed class ContactLog : Behaviour, ITriggerReceiver2D, ICollisionReceiver2D
    {
        /// <summary>
        /// Values are copied at the moment of the call because the mover's position and the current
        /// delta time have changed by the time a test looks. Without a Mover the position is
        /// recorded as 0.
        /// </summary>
        public readonly List<(string what, string other, float moverX, float dt)> Calls = new();
        public Transform? Mover;

        void Add(string what, Collider2D other) => Calls.Add((what, other.Name, Mover?.Position.X ?? 0, Time.DeltaTime));
        public void OnTriggerEnter2D(Collider2D other) => Add("TriggerEnter", other);
        public void OnTriggerStay2D(Collider2D other) => Add("TriggerStay", other);
        public void OnTriggerExit2D(Collider2D other) => Add("TriggerExit", other);
        public void OnCollisionEnter2D(Collision2D c) => Add("CollisionEnter", c.Other);
        public void OnCollisionStay2D(Collision2D c) => Add("CollisionStay", c.Other);
        public void OnCollisionExit2D(Collision2D c) => Add("CollisionExit", c.Other);

        /// <summary>The calls with runs of the same call folded into one.</summary>
        public string[] Folded() => Calls.Select(c => $"{c.what} {c.other}").Where((s, i) => i == 0 || s != $"{Calls[i - 1].what} {Calls[i - 1].other}").ToArray();
    }

    /// <summary>
    /// The mover is optional and matters only to tests that check where a call happened; both
    /// parties of a contact can be given the same one.
    /// </summary>
    static ContactLog Logged(GameObject go, Transform? mover = null)
    {
        var log = go.AddComponent<ContactLog>();
        log.Mover = mover;
        return log;
    }

    [Fact]
    public void ATriggerMovedThroughAColliderEntersStaysAndExitsOnce()
    {
        using var d = new TestDriver();
        var wall = Shapes.Box(Shapes.Object("wall", Vector2.Zero), new(1.5f, 1.5f)); // x -0.75..0.75
        var moverGo = Shapes.Object("mover", new(-3, 0));
        // A kinematic body isn't pulled by gravity, so the test alone moves the object, through
        // its transform.
        moverGo.AddComponent<Rigidbody2D>().BodyType = RigidbodyType2D.Kinematic;
        var trigger = moverGo.AddComponent<CircleCollider2D>();
        trigger.Radius = 0.25f;
        trigger.IsTrigger = true;
        var moverLog = Logged(moverGo, moverGo.Transform);
        var wallLog = Logged(wall.GameObject, moverGo.Transform);

        while (moverGo.Transform.Position.X < 3)
        {
            d.RunFrame();
            // Moving after the frame means the next frame's steps are the first to see the new
            // position. At 0.05 per frame, touching from x = -1 to 1 takes 40 frames.
            moverGo.Transform.Position += new Vector3(0.05f, 0, 0);
        }

        // Folding joins only neighbouring repeats, so Enter, Stay, Stay, Exit gives three entries,
        // while a second Enter after the Exit would show up as a fourth.
        Assert.Equal(new[] { "TriggerEnter wall", "TriggerStay wall", "TriggerExit wall" }, moverLog.Folded());
        Assert.Equal(new[] { "TriggerEnter mover", "TriggerStay mover", "TriggerExit mover" }, wallLog.Folded());
        var enter = moverLog.Calls.First(c => c.what == "TriggerEnter");
        var exit = moverLog.Calls.First(c => c.what == "TriggerExit");
        // The circle's edge reaches the wall at x = -1; it is past the far side beyond x = 1.
        Assert.InRange(enter.moverX, -1.01f, -0.9f);
        // Steps run at 50 per second against 60 frames, so some frames have no step and the exit
        // may be noticed one or two moves of 0.05 late.
        Assert.InRange(exit.moverX, 1.01f, 1.11f);
        var stays = moverLog.Calls.Count(c => c.what == "TriggerStay");
        // 40 frames at 60 per second hold 40 * 50 / 60 = 33 steps, so 31 to 35 stays are accepted.
        Assert.InRange(stays, (int)(2 / 0.05f * 50 / 60) - 2, (int)(2 / 0.05f * 50 / 60) + 2); // one per physics step while inside
        // A delta time equal to the fixed step shows that the callbacks run inside the physics
        // step and not in the frame's own update.
        Assert.All(moverLog.Calls, c => Assert.Equal(Time.FixedDeltaTime, c.dt));
    }

    /// <summary>
    /// Neither object has a Rigidbody2D. Callbacks need a body on at least one side, whereas
    /// GetContacts looks at the shapes alone and so still finds the overlap.
    /// </summary>
    [Fact]
    public void TwoStillCollidersNeverReport()
    {
        using var d = new TestDriver();
        var a = Shapes.Box(Shapes.Object("a", Vector2.Zero), Vector2.One);
        a.IsTrigger = true;
        var b = Shapes.Box(Shapes.Object("b", new(0.5f, 0)), Vector2.One);
        var log = Logged(a.GameObject);
        Logged(b.GameObject);
        d.RunFrames(10);
        Assert.Empty(log.Calls);
        Assert.Equal(1, a.GetContacts(new Collider2D[4])); // yet they do touch
    }

    [Fact]
    public void ABodyLandingOnTheFloorEntersOnceAndStaysWhileItRests()
    {
        using var d = new TestDriver();
        var floor = Shapes.Box(Shapes.Object("floor", new(0, -0.5f)), new(10, 1));
        var ball = Shapes.Object("ball", new(0, 2));
        ball.AddComponent<Rigidbody2D>();
        ball.AddComponent<CircleCollider2D>().Radius = 0.5f;
        var ballLog = Logged(ball);
        var floorLog = Logged(floor.GameObject);

        d.RunSeconds(3);

        // The missing Exit is the point: a resting ball that lost and regained contact would add
        // Exit and a second Enter.
        Assert.Equal(new[] { "CollisionEnter floor", "CollisionStay floor" }, ballLog.Folded());
        Assert.Equal(new[] { "CollisionEnter ball", "CollisionStay ball" }, floorLog.Folded());
        // The last argument is an int, so it counts decimal places and is no tolerance: both
        // values are rounded to one decimal.
        Assert.Equal(0.5f, ball.Transform.Position.Y, 1);
    }

    [Fact]
    public void DisablingAColliderEndsItsContactsAndItIsIgnoredAfterwards()
    {
        using var d = new TestDriver();
        var zone = Shapes.Box(Shapes.Object("zone", Vector2.Zero), new(4, 4));
        zone.IsTrigger = true;
        var body = Shapes.Object("body", Vector2.Zero);
        body.AddComponent<Rigidbody2D>().GravityScale = 0;
        body.AddComponent<CircleCollider2D>();
        var log = Logged(body);
        d.RunFrames(5);
        // The zone is switched off while touched, so the body has to be told with one Exit. The
        // ten frames that follow would reveal further calls.
        zone.Enabled = false;
        d.RunFrames(10);

        Assert.Equal(new[] { "TriggerEnter zone", "TriggerStay zone", "TriggerExit zone" }, log.Folded());
    }

    [Fact]
    public void ADisabledFloorLetsBodiesFallThrough()
    {
        using var d = new TestDriver();
        var floor = Shapes.Box(Shapes.Object("floor", new(0, -0.5f)), new(10, 1));
        floor.Enabled = false;
        var box = Shapes.Object("box", new(0, 1));
        box.AddComponent<Rigidbody2D>();
        Shapes.Box(box, Vector2.One);
        var log = Logged(box);
        d.RunSeconds(1);
        // A free fall of one second covers about 4.9 units, to roughly -3.9; a box held by the
        // floor would stop at 0.5.
        Assert.True(box.Transform.Position.Y < -2, $"fell to {box.Transform.Position.Y}");
        Assert.Empty(log.Calls);
    }

    [Fact]
    public void BothSidesHearTheirEnterEvenWhenTheFirstRemovesTheColliders()
    {
        using var d = new TestDriver();
        var gotEnter = new List<string>();
        GameObject Bubble(string name, float y)
        {
            var go = Shapes.Object(name, new(0, y));
            go.AddComponent<Rigidbody2D>().GravityScale = 0;
            go.AddComponent<CircleCollider2D>().Radius = 0.5f;
            var m = go.AddComponent<Merger>();
            m.Entered = other =>
            {
                // The name is noted before anything is destroyed. Whichever bubble is called first
                // removes both colliders, and the other must still get its call with a usable
                // Other.
                gotEnter.Add(name);
                EngineObject.Destroy(go.GetComponent<CircleCollider2D>());
                EngineObject.Destroy(other.GameObject.GetComponent<CircleCollider2D>());
            };
            return go;
        }
        var top = Bubble("top", 1.2f);
        Bubble("bottom", 0);
        // The circles touch when their centres are one unit apart, so the gap of 0.2 closes in
        // about a tenth of a second.
        top.GetComponent<Rigidbody2D>()!.Velocity = new Vector2(0, -2);
        d.RunSeconds(1);
        // Sorted because the order of the two calls is left open; what counts is that each name
        // appears once.
        Assert.Equal(new[] { "bottom", "top" }, gotEnter.Order().ToArray());
    }

    sealed class Merger : Behaviour, ICollisionReceiver2D
    {
        public Action<Collider2D>? Entered;
        public void OnCollisionEnter2D(Collision2D c) => Entered?.Invoke(c.Other);
    }
}
