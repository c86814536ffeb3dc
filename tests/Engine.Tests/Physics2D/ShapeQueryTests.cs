/*
 * Checks the geometry of point, ray, circle and box queries against colliders that are turned,
 * scaled, mirrored, offset or placed under a parent. Shapes.Build makes a collider from the
 * set-up's name, and the table rows give world-space probes with the answers expected. Many rows
 * lie just inside or just outside a surface, so a small mistake in applying the transform changes
 * the result. Moving a shape in Shapes.Build therefore means working out its rows here again.
 */
using System.Numerics;
using Engine.Core;
using Engine.Hosting;
using Engine.Physics2D;
using Xunit;

namespace Engine.Tests.Physics2D;

public class ShapeQueryTests
{
    /// <summary>
    /// Rows for one set-up work together: the squashed-parent circle holds (2.9, 0) and (2, 0.95)
    /// but not (3.1, 0), so it stays round instead of being flattened. The edge has no inside, so
    /// even a point on its line is not contained.
    /// </summary>
    [Theory]
    [InlineData("box turned", 1, 1.9f, true)]
    [InlineData("box turned", 0.8f, 0.1f, true)]
    [InlineData("box turned", 1.9f, 1, false)]
    [InlineData("box scaled with offset", 2.9f, 1.4f, true)]
    [InlineData("box scaled with offset", 0.9f, 0, false)]
    [InlineData("box scaled with offset", 2, -1.6f, false)]
    [InlineData("box under turned scaled parent", 10.9f, 2.9f, true)]
    [InlineData("box under turned scaled parent", 11.1f, 2, false)]
    [InlineData("box under turned scaled parent", 10, 0.9f, false)]
    [InlineData("circle under squashed parent", 2.9f, 0, true)]
    [InlineData("circle under squashed parent", 2, 0.95f, true)]
    [InlineData("circle under squashed parent", 3.1f, 0, false)]
    [InlineData("L polygon", 0.5f, 1.5f, true)]
    [InlineData("L polygon", 1.5f, 0.5f, true)]
    [InlineData("L polygon", 1.5f, 1.5f, false)]
    [InlineData("L polygon under half-turned parent", 4.5f, 3.5f, true)]
    [InlineData("L polygon under half-turned parent", 3.5f, 3.5f, false)]
    [InlineData("triangle mirrored", -0.2f, 0.2f, true)]
    [InlineData("triangle mirrored", 0.2f, 0.2f, false)]
    [InlineData("twelve corners", 0.5f, -5.5f, true)]
    [InlineData("twelve corners", -0.9f, -5.1f, true)]
    [InlineData("twelve corners", 0.8f, -4.2f, false)]
    [InlineData("edge", 0, 0, false)]
    public void PointTestFollowsTheTransform(string setup, float x, float y, bool inside)
    {
        using var d = new TestDriver();
        var c = Shapes.Build(setup);
        var p = new Vector2(x, y);
        // The collider's own test, the scene query and a ray without direction must give the same
        // answer for the same point.
        Assert.Equal(inside, c.OverlapPoint(p));
        Assert.Same(inside ? c : null, Physics.OverlapPoint(p));
        Assert.Same(inside ? c : null, Physics.Raycast(p, Vector2.Zero).Collider);
    }

    /// <summary>
    /// In the twelve-corner row the side runs from (1, -5) to (0.866, -4.5). The ray at y = -4.75
    /// meets its middle at x = 0.933, so the distance is 5 - 0.933 = 4.067, and the normal points
    /// along 15 degrees: (0.966, 0.259). A ray starting inside reports distance 0 and a normal
    /// against its direction. An edge is hit from both sides, with the normal facing the ray's
    /// origin.
    /// </summary>
    [Theory]
    [InlineData("box turned", -1, 1, 1, 0, 1.75f, -1, 0)]
    [InlineData("box turned", 1, 1, 1, 0, 0, -1, 0)] // starts inside
    [InlineData("box under turned scaled parent", 10, 10, 0, -1, 7, 0, 1)]
    [InlineData("circle under squashed parent", 2, 5, 0, -1, 4, 0, 1)]
    [InlineData("circle under squashed parent", -3, 0, 2, 0, 4, -1, 0)] // direction need not be unit length
    [InlineData("L polygon", 1.5f, 5, 0, -1, 4, 0, 1)] // through the notch onto the lower arm
    [InlineData("L polygon under half-turned parent", 3.5f, 0, 0, 1, 4, 0, -1)]
    [InlineData("twelve corners", 5, -4.75f, -1, 0, 4.067f, 0.966f, 0.259f)] // onto the side between the corners at 0 and 30 degrees
    [InlineData("edge", 0, 3, 0, -1, 3, 0, 1)]
    [InlineData("edge", 0.5f, -3, 0, 1, 3, 0, -1)]
    [InlineData("edge under turned parent", -2, 0.5f, 1, 0, 2, -1, 0)]
    public void RayHitsAtTheSurfaceWithItsNormal(string setup, float ox, float oy, float dx, float dy, float distance, float nx, float ny)
    {
        using var d = new TestDriver();
        var c = Shapes.Build(setup);
        var hit = Physics.Raycast(new(ox, oy), new(dx, dy));
        Assert.True(hit);
        Assert.Same(c, hit.Collider);
        Assert.Equal(distance, hit.Distance, 3);
        Assert.Equal(nx, hit.Normal.X, 3);
        Assert.Equal(ny, hit.Normal.Y, 3);
        // Distance is measured in world units, not in multiples of the direction given. From x =
        // -3 with direction (2, 0) and distance 4, the hit is at x = 1.
        var dir = Vector2.Normalize(new Vector2(dx, dy));
        Assert.Equal(ox + dir.X * distance, hit.Point.X, 3);
        Assert.Equal(oy + dir.Y * distance, hit.Point.Y, 3);
    }

    /// <summary>
    /// The length of 1.7 ends 0.05 before the surface that the same ray reaches at 1.75 in the
    /// table above.
    /// </summary>
    [Theory]
    [InlineData("box turned", -1, 3, 1, 0, float.PositiveInfinity)] // passes above
    [InlineData("box turned", -1, 1, 1, 0, 1.7f)] // stops short
    [InlineData("box turned", -1, 1, -1, 0, float.PositiveInfinity)] // points away
    [InlineData("circle under squashed parent", 2, 5, 0, 1, float.PositiveInfinity)]
    [InlineData("circle under squashed parent", 4, 0, 0, 0, float.PositiveInfinity)] // zero direction outside
    [InlineData("edge", 0, 3, 1, 0, float.PositiveInfinity)] // parallel to the line
    public void RayMisses(string setup, float ox, float oy, float dx, float dy, float length)
    {
        using var d = new TestDriver();
        Shapes.Build(setup);
        Assert.False(Physics.Raycast(new(ox, oy), new(dx, dy), length));
    }

    [Fact]
    public void RaycastAllListsNearestFirst()
    {
        using var d = new TestDriver();
        // The far box is made first, so a result in order of creation would fail.
        var far = Shapes.Box(Shapes.Object("far", new(6, 0)), Vector2.One);
        var near = Shapes.Box(Shapes.Object("near", new(3, 0)), Vector2.One);
        var hits = Physics.RaycastAll(Vector2.Zero, Vector2.UnitX);
        Assert.Equal(new Collider2D[] { near, far }, hits.Select(h => h.Collider!).ToArray());
        // The distances run to the near faces, half a unit before the centres at 3 and 6.
        Assert.Equal(new[] { 2.5f, 5.5f }, hits.Select(h => MathF.Round(h.Distance, 3)).ToArray());
    }

    /// <summary>
    /// In the last row the circle's outline touches nothing, so testing outlines alone would miss
    /// the box that lies wholly within it.
    /// </summary>
    [Theory]
    [InlineData(2.9f, 0, 0.2f, true)] // circle reaching into the box's edge region
    [InlineData(3.5f, 0, 0.2f, false)]
    [InlineData(5, 5, 100, true)] // the box lies inside the probe
    public void OverlapCircleFindsTouchedColliders(float x, float y, float radius, bool found)
    {
        using var d = new TestDriver();
        var c = Shapes.Build("box scaled with offset");
        Assert.Same(found ? c : null, Physics.OverlapCircle(new(x, y), radius));
    }

    /// <summary>
    /// Unturned, the probe spans 1.1 to 1.9 on both axes and clears the arms, which end at 1.
    /// Turned by 45 degrees its corners lie 0.566 from the centre and reach down to 0.934, into the
    /// arms. The angle is thus in degrees.
    /// </summary>
    [Theory]
    [InlineData(1.5f, 1.5f, 0.8f, 0.8f, 0, false)] // sits in the notch of the L
    [InlineData(1.5f, 1.5f, 0.8f, 0.8f, 45, true)] // turned, its corners reach into both arms
    [InlineData(0.5f, 0.5f, 0.1f, 0.1f, 0, true)] // a small box inside
    public void OverlapBoxRespectsItsAngle(float x, float y, float w, float h, float angle, bool found)
    {
        using var d = new TestDriver();
        var c = Shapes.Build("L polygon");
        Assert.Same(found ? c : null, Physics.OverlapBox(new(x, y), new(w, h), angle));
    }
}
