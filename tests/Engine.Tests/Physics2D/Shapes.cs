/*
 * Builds game objects that carry one 2D collider, picked by a set-up name, so tests can run over
 * the same geometry by passing strings. Build chooses the case, Object places the game object in
 * its parent's space, and Box or AddComponent puts the collider on it. The notes beside the cases
 * give the resulting world outline, so a change to a size, offset or parent must change the note
 * as well.
 */
using System.Numerics;
using Engine.Core;
using Engine.Physics2D;

namespace Engine.Tests.Physics2D;

/// <summary>Small scenes of colliders under various transforms, shared by the query tests.</summary>
static class Shapes
{
    /// <summary>
    /// The parent is given at creation and the local values are set afterwards, so position,
    /// degrees and scale are relative to it. Scale is nullable because a default Vector2 is zero
    /// and would flatten the object; null becomes one.
    /// </summary>
    public static GameObject Object(string name, Vector2 position, float degrees = 0, Vector2? scale = null, Transform? parent = null)
    {
        var go = GameObject.Create(name, parent);
        go.Transform.LocalPosition = new Vector3(position, 0);
        go.Transform.LocalRotation = Rotations.FromZ(degrees);
        var s = scale ?? Vector2.One;
        go.Transform.LocalScale = new Vector3(s, 1);
        return go;
    }

    public static BoxCollider2D Box(GameObject go, Vector2 size, Vector2 offset = default)
    {
        var c = go.AddComponent<BoxCollider2D>();
        c.Size = size;
        c.Offset = offset;
        return c;
    }

    /// <summary>
    /// Runs counter-clockwise with an inward corner at (1, 1), so the outline is concave and its
    /// convex hull would cover part of the notch.
    /// </summary>
    static readonly Vector2[] LShape = { new(0, 0), new(2, 0), new(2, 1), new(1, 1), new(1, 2), new(0, 2) };

    /// <summary>Builds one named set-up and returns its collider.</summary>
    public static Collider2D Build(string setup)
    {
        switch (setup)
        {
            case "box turned": // 2 x 0.5 at (1, 1) turned a quarter: x 0.75..1.25, y 0..2
                return Box(Object("box", new(1, 1), 90), new(2, 0.5f));
            case "box scaled with offset": // centre (2, 0), x 1..3, y -1.5..1.5
                return Box(Object("box", Vector2.Zero, 0, new(2, 3)), Vector2.One, new(1, 0));
            case "box under turned scaled parent": // centre (10, 2), x 9..11, y 1..3
            {
                // The child's (1, 0) is scaled to (2, 0), turned to (0, 2), then moved by (10, 0)
                // to (10, 2).
                var parent = Object("parent", new(10, 0), 90, new(2, 2));
                return Box(Object("box", new(1, 0), 0, null, parent.Transform), Vector2.One);
            }
            case "circle under squashed parent": // centre (2, 0), radius 1
            {
                // The expected radius of 1 is 0.5 times the larger axis scale, 2; the smaller one
                // would give 0.25.
                var parent = Object("parent", Vector2.Zero, 0, new(2, 0.5f));
                var c = Object("circle", new(1, 0), 0, null, parent.Transform).AddComponent<CircleCollider2D>();
                c.Radius = 0.5f;
                return c;
            }
            case "L polygon": // the notch x 1..2, y 1..2 is empty
            {
                var c = Object("poly", Vector2.Zero).AddComponent<PolygonCollider2D>();
                c.Points = LShape;
                return c;
            }
            case "L polygon under half-turned parent": // (x, y) -> (5 - x, 5 - y)
            {
                // The notch ends up at x 3..4, y 3..4.
                var parent = Object("parent", new(5, 5), 180);
                var c = Object("poly", Vector2.Zero, 0, null, parent.Transform).AddComponent<PolygonCollider2D>();
                c.Points = LShape;
                return c;
            }
            case "triangle mirrored": // (0, 0), (-1, 0), (0, 1)
            {
                // A negative scale on one axis also reverses the winding: the points below are
                // counter-clockwise locally and clockwise in the world.
                var c = Object("tri", Vector2.Zero, 0, new(-1, 1)).AddComponent<PolygonCollider2D>();
                c.Points = new Vector2[] { new(0, 0), new(1, 0), new(0, 1) };
                return c;
            }
            case "twelve corners": // a round outline of radius 1 around (0, -5), more corners than one convex shape holds
            {
                var c = Object("round", new(0, -5)).AddComponent<PolygonCollider2D>();
                c.Points = Enumerable.Range(0, 12).Select(i => new Vector2(MathF.Cos(i * MathF.PI / 6), MathF.Sin(i * MathF.PI / 6))).ToArray();
                return c;
            }
            case "edge": // y = 0, x -1..1
            {
                var c = Object("edge", Vector2.Zero).AddComponent<EdgeCollider2D>();
                c.Points = new Vector2[] { new(-1, 0), new(1, 0) };
                return c;
            }
            case "edge under turned parent": // x = 0, y -1..1
            {
                var parent = Object("parent", Vector2.Zero, 90);
                var c = Object("edge", Vector2.Zero, 0, null, parent.Transform).AddComponent<EdgeCollider2D>();
                c.Points = new Vector2[] { new(-1, 0), new(1, 0) };
                return c;
            }
            default:
                // A misspelt name fails here instead of testing an empty scene.
                throw new ArgumentException(setup);
        }
    }
}
