/*
 * Feeds the physics layer input it cannot use and checks that it is refused with a logged warning
 * while the simulation carries on. A test opens a TestDriver, builds objects through Shapes, and
 * then reads the outcome from the static Physics queries and Log. The bad input is a crossing
 * outline, non-finite or out-of-range settings, malformed rays and a zero scale.
 */
using System.Numerics;
using Engine.Core;
using Engine.Hosting;
using Engine.Physics2D;
using Xunit;

namespace Engine.Tests.Physics2D;

public class BadShapeTests
{
    [Fact]
    public void AnOutlineThatCrossesItselfIsLoggedOnceAndTakesPartInNothing()
    {
        using var d = new TestDriver();
        var go = Shapes.Object("bow tie", Vector2.Zero);
        var c = go.AddComponent<PolygonCollider2D>();
        // The first and third sides cross at the origin, leaving a left and a right lobe. The
        // point (0.9, 0) probed below lies in the right lobe.
        c.Points = new Vector2[] { new(-1, -1), new(1, 1), new(1, -1), new(-1, 1) };
        go.AddComponent<Rigidbody2D>();
        d.RunFrames(10);
        Assert.Null(Physics.OverlapPoint(new(0.9f, 0)));
        Assert.False(Physics.Raycast(new(-5, 0), Vector2.UnitX));
        // Single across ten frames fails if the warning is repeated on each step.
        Assert.Single(Log.Entries, e => e.Level == LogLevel.Warning && e.Message.Contains("bow tie"));
        Assert.Empty(Log.Errors);
    }

    [Fact]
    public void UnusableSettingsAreLoggedAndTheOldValuesKept()
    {
        using var d = new TestDriver();
        var go = Shapes.Object("thing", Vector2.Zero);
        var box = Shapes.Box(go, new(2, 2));
        var circle = go.AddComponent<CircleCollider2D>();
        var rb = go.AddComponent<Rigidbody2D>();
        box.Size = new Vector2(float.NaN, 1);
        box.Size = new Vector2(-1, 1);
        box.Offset = new Vector2(float.PositiveInfinity, 0);
        circle.Radius = -3;
        rb.Mass = 0;
        rb.Drag = float.NaN;
        Assert.Equal((new Vector2(2, 2), Vector2.Zero, 0.5f, 1f, 0f), (box.Size, box.Offset, circle.Radius, rb.Mass, rb.Drag));
        // Six refused assignments, so six warnings that name the object.
        Assert.Equal(6, Log.Entries.Count(e => e.Level == LogLevel.Warning && e.Message.Contains("'thing'")));
        // This corner lies outside the circle of radius 0.5, so only a box still 2 by 2 can
        // answer.
        Assert.Same(box, Physics.OverlapPoint(new(0.9f, 0.9f)));
    }

    [Theory]
    [InlineData(float.NaN, 0, 1, 0, 10)]
    [InlineData(0, 0, float.NaN, 0, 10)]
    [InlineData(0, 0, 1, 0, -1)]
    [InlineData(0, 0, 1, 0, float.NaN)]
    public void AMalformedRayFindsNothingAndSaysWhy(float ox, float oy, float dx, float dy, float length)
    {
        using var d = new TestDriver();
        Shapes.Box(Shapes.Object("box", Vector2.Zero), new(4, 4));
        Assert.False(Physics.Raycast(new(ox, oy), new(dx, dy), length));
        Assert.Contains(Log.Entries, e => e.Level == LogLevel.Warning && e.Message.StartsWith("Physics:"));
    }

    [Fact]
    public void AColliderScaledToNothingIsNeverHitAndNeverBreaksTheStep()
    {
        using var d = new TestDriver();
        var go = Shapes.Object("hidden", Vector2.Zero, 0, Vector2.Zero);
        Shapes.Box(go, Vector2.One);
        go.AddComponent<Rigidbody2D>();
        d.RunFrames(5);
        Assert.Null(Physics.OverlapPoint(Vector2.Zero));
        go.Transform.LocalScale = Vector3.One; // grows back, as things do when they appear
        // No frame runs between the scale change and this query, so the query itself has to notice
        // the new scale.
        Assert.NotNull(Physics.OverlapPoint(go.Transform.Position.ToVector2()));
        d.RunFrames(5);
        Assert.Empty(Log.Errors);
    }
}
