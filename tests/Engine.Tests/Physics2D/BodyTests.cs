/*
 * Runs rigid bodies through whole simulated seconds and compares where they end up with results
 * worked out by hand. A test builds colliders with Shapes, adds the body through the Body helper,
 * advances time with the TestDriver and then reads the transform or velocity. Time moves only
 * through the driver, so settings made before the first run hold from the first step. Tolerances
 * are part of the expectations: they allow for stepwise integration and slightly soft contacts,
 * and tightening them can fail a working simulation.
 */
using System.Numerics;
using Engine.Core;
using Engine.Hosting;
using Engine.Physics2D;
using Xunit;

namespace Engine.Tests.Physics2D;

public class BodyTests
{
    /// <summary>
    /// The setup callback runs right after the component is added and before the caller advances
    /// time, so the body takes no step with default settings.
    /// </summary>
    static Rigidbody2D Body(GameObject go, Action<Rigidbody2D>? setup = null)
    {
        var rb = go.AddComponent<Rigidbody2D>();
        setup?.Invoke(rb);
        return rb;
    }

    /// <summary>
    /// Folds the Euler angle into a signed one so that a range around zero can be checked. A lean
    /// of one degree clockwise may read as 359, which becomes -1, while 90 stays 90.
    /// </summary>
    static float TurnDegrees(Transform t)
    {
        var z = t.EulerAngles.Z;
        return z > 180 ? z - 360 : z;
    }

    [Theory]
    [InlineData("box")]
    [InlineData("circle")]
    public void AStackOfBodiesComesToRest(string shape)
    {
        using var d = new TestDriver();
        Shapes.Box(Shapes.Object("floor", new(0, -0.5f)), new(20, 1));
        // Walls a little wider than one block keep round blocks in a column.
        Shapes.Box(Shapes.Object("left", new(-1.02f, 5)), new(1, 12));
        // The inner faces stand at x = -0.52 and 0.52, a gap of 1.04 for blocks one unit wide.
        Shapes.Box(Shapes.Object("right", new(1.02f, 5)), new(1, 12));
        var blocks = new List<Rigidbody2D>();
        for (var i = 0; i < 4; i++)
        {
            // Blocks lean 0.01 to alternate sides so the column isn't perfectly straight. They
            // start apart: the lowest has its underside 0.2 above the floor, and the spacing of
            // 1.3 leaves 0.3 between neighbours.
            var go = Shapes.Object($"block{i}", new((i % 2 == 0 ? 1 : -1) * 0.01f, 0.7f + i * 1.3f));
            if (shape == "box") Shapes.Box(go, Vector2.One);
            else go.AddComponent<CircleCollider2D>().Radius = 0.5f;
            blocks.Add(Body(go));
        }

        d.RunSeconds(4);
        var settled = blocks.Select(p => p.Transform.Position).ToArray();
        // The extra second separates a stack at rest from one that creeps slowly: positions are
        // compared with those taken after four seconds.
        d.RunSeconds(1);

        for (var i = 0; i < blocks.Count; i++)
        {
            var t = blocks[i].Transform;
            // The floor's top is y = 0, so block i rests at 0.5 + i. The allowance grows with the
            // contacts below it, from 0.012 for the lowest block to 0.048 for the top one.
            Assert.Equal(0.5f + i, t.Position.Y, 0.012f * (i + 1)); // each resting contact gives a little
            Assert.InRange(t.Position.X, -0.05f, 0.05f);
            Assert.True(blocks[i].Velocity.Length() < 0.02f, $"block {i} still moves at {blocks[i].Velocity}");
            Assert.True(Vector3.Distance(settled[i], t.Position) < 0.005f, $"block {i} crept from {settled[i]} to {t.Position}");
            if (shape == "box") Assert.InRange(TurnDegrees(t), -1f, 1f);
        }
    }

    /// <summary>
    /// Falls use y = 10 - g/2 for one second, about 5.1 under normal gravity. The drag row is the
    /// exact fall with velocity-proportional drag k = 5: 9.81 / 5 * (1 - 0.199) is about 1.57,
    /// giving y of about 8.43.
    /// </summary>
    public static TheoryData<string, float, float> OneSecondFromRest => new()
    {
        // set-up, expected x and y after one second from (0, 10)
        { "no gravity", 0, 10 },
        { "normal gravity", 0, 10 - 0.5f * 9.81f },
        { "double gravity", 0, 10 - 9.81f },
        { "kinematic with velocity", 2, 10 },
        { "static", 0, 10 },
        { "frozen in y", 0, 10 },
        { "frozen in x, pushed sideways", 0, 10 - 0.5f * 9.81f },
        { "drag", 0, 10 - 9.81f / 5 * (1 - (1 - MathF.Exp(-5)) / 5) },
    };

    [Theory]
    [MemberData(nameof(OneSecondFromRest))]
    public void BodiesMoveByTheirSettings(string setup, float x, float y)
    {
        using var d = new TestDriver();
        var go = Shapes.Object("body", new(0, 10));
        Shapes.Box(go, new(0.5f, 0.5f));
        Body(go, rb =>
        {
            // "normal gravity" has no case on purpose of the table: it checks the defaults. A new
            // row needs the same text here, or it silently tests the defaults too.
            switch (setup)
            {
                case "no gravity": rb.GravityScale = 0; break;
                case "double gravity": rb.GravityScale = 2; break;
                case "kinematic with velocity": rb.BodyType = RigidbodyType2D.Kinematic; rb.Velocity = new Vector2(2, 0); break;
                case "static": rb.BodyType = RigidbodyType2D.Static; break;
                case "frozen in y": rb.Constraints = RigidbodyConstraints2D.FreezePositionY; break;
                // Without the constraint this speed would carry the body to x = 3, while y must
                // still fall as usual.
                case "frozen in x, pushed sideways": rb.Constraints = RigidbodyConstraints2D.FreezePositionX; rb.Velocity = new Vector2(3, 0); break;
                case "drag": rb.Drag = 5; break;
            }
        });
        d.RunSeconds(1);
        Assert.Equal(x, go.Transform.Position.X, 0.02f);
        Assert.Equal(y, go.Transform.Position.Y, 0.25f); // stepping at 50 per second runs slightly ahead of the exact fall
    }

    /// <summary>
    /// The shared speeds work out as 20 / 11 = 1.82, 1 and 2 / 5 = 0.4.
    /// </summary>
    [Theory]
    [InlineData(10, 1)]
    [InlineData(1, 1)]
    [InlineData(1, 4)]
    public void MassDecidesHowAHitSharesTheSpeed(float movingMass, float restingMass)
    {
        using var d = new TestDriver();
        Rigidbody2D Puck(string name, float x, float mass)
        {
            var go = Shapes.Object(name, new(x, 0));
            var c = Shapes.Box(go, Vector2.One);
            // Friction, gravity and angular drag are taken out so that the hit is the only thing
            // that changes the speeds.
            c.Friction = 0;
            return Body(go, rb => { rb.GravityScale = 0; rb.Mass = mass; rb.AngularDrag = 0; });
        }
        var moving = Puck("moving", -2, movingMass);
        var resting = Puck("resting", 0, restingMass);
        moving.Velocity = new Vector2(2, 0);
        // The faces start one unit apart and close at speed 2, so they meet after about half a
        // second and the rest of the run shows the speed they share.
        d.RunSeconds(2);
        // No bounce: the two travel on together and momentum is kept.
        var shared = movingMass * 2 / (movingMass + restingMass);
        Assert.Equal(shared, moving.Velocity.X, 0.05f);
        Assert.Equal(shared, resting.Velocity.X, 0.05f);
    }

    [Fact]
    public void SettingTheTransformMovesTheBody()
    {
        using var d = new TestDriver();
        var go = Shapes.Object("held", new(0, 0));
        go.AddComponent<CircleCollider2D>();
        var rb = Body(go, b => b.GravityScale = 0);
        for (var i = 1; i <= 30; i++)
        {
            // The transform is written before the frame runs, so the last position, (3, 1), has
            // also been through a frame when it is checked.
            go.Transform.Position = new Vector3(i * 0.1f, 1, 0);
            d.RunFrame();
        }
        Assert.Equal(new Vector3(3, 1, 0), go.Transform.Position);
        // The collider has to leave its old place as well as appear at the new one.
        Assert.Null(Physics.OverlapPoint(Vector2.Zero));
        Assert.Same(go.GetComponent<Collider2D>(), Physics.OverlapPoint(new(3, 1)));
        // Being placed by the transform must not be turned into speed, although the object covers
        // 0.1 units per frame.
        Assert.Equal(Vector2.Zero, rb.Velocity);
    }

    [Fact]
    public void TorqueTurnsTheObjectAndFreezingRotationStopsIt()
    {
        using var d = new TestDriver();
        Rigidbody2D Wheel(string name, float x, bool frozen)
        {
            var go = Shapes.Object(name, new(x, 0));
            go.AddComponent<CircleCollider2D>();
            return Body(go, rb =>
            {
                rb.GravityScale = 0;
                if (frozen) rb.Constraints = RigidbodyConstraints2D.FreezeRotation;
            });
        }
        // The two wheels differ only in the constraint and their place. They stand five units
        // apart so they cannot touch, and both get the same torque.
        var free = Wheel("free", 0, false);
        var frozen = Wheel("frozen", 5, true);
        free.AddTorque(5);
        frozen.AddTorque(5);
        d.RunSeconds(0.5f);
        Assert.True(free.AngularVelocity > 0, $"spins at {free.AngularVelocity}");
        // The upper limit keeps the turn below half a circle, beyond which TurnDegrees would
        // report it as negative.
        Assert.InRange(TurnDegrees(free.Transform), 1f, 179f);
        Assert.Equal(0, frozen.AngularVelocity);
        Assert.Equal(0, TurnDegrees(frozen.Transform), 0.01f);
    }

    [Fact]
    public void ABodyUnderAParentFallsInWorldSpaceAndKeepsItsMirror()
    {
        using var d = new TestDriver();
        Shapes.Box(Shapes.Object("floor", new(0, -0.5f)), new(20, 1));
        var parent = Shapes.Object("parent", new(3, 4), 30);
        var child = Shapes.Object("child", new(1, 0), -30, new(-1, 1), parent.Transform);
        Shapes.Box(child, Vector2.One);
        Body(child);
        d.RunSeconds(3);
        // Half the box's height above the floor's top at y = 0, in world units, even though the
        // parent is raised and turned.
        Assert.Equal(0.5f, child.Transform.Position.Y, 0.03f);
        // Writing the world pose back through the parent must keep the negative scale; the mirror
        // may not be lost or turned into a half-turn.
        Assert.Equal(-1, child.Transform.LossyScale.X, 0.001f);
        Assert.InRange(MathF.Abs(TurnDegrees(child.Transform)), 0f, 1f);
    }
}
