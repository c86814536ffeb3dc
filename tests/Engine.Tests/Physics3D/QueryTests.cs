/*
 * Tests the 3D ray and sphere queries against colliders whose touch points can be worked out by
 * hand. Thing builds the objects, the test adds the collider, and the two Near overloads compare
 * the results within a small tolerance. The table-driven test covers distance, normal and point of
 * a single hit; the others cover order, layer masks, length limits, fitting a collider to a mesh
 * and meshes that change later. The TestDriver is created before any object in each test and
 * disposed at its end.
 */
using System.Numerics;
using Engine.Core;
using Engine.Graphics;
using Engine.Hosting;
using Engine.Physics3D;
using Xunit;

namespace Engine.Tests.Physics3D;

public class QueryTests
{
    /// <summary>
    /// The mesh filter is added here, before the caller adds a collider, because a collider takes
    /// its size from the mesh present at the moment it is added. A null euler or mesh leaves that
    /// part out.
    /// </summary>
    static GameObject Thing(string name, Vector3 at, Vector3? euler = null, Mesh? mesh = null, int layer = 0)
    {
        var go = new GameObject(name) { Layer = layer };
        go.Transform.Position = at;
        if (euler is { } e) go.Transform.EulerAngles = e;
        if (mesh != null) go.AddComponent<MeshFilter>().SharedMesh = mesh;
        return go;
    }

    /// <summary>
    /// The tolerance is absolute, 0.002 units. A NaN result fails too, since a comparison with NaN
    /// is false.
    /// </summary>
    static void Near(float expected, float actual, string what) =>
        Assert.True(MathF.Abs(expected - actual) < 2e-3f, $"{what}: expected {expected}, got {actual}");

    static void Near(Vector3 expected, Vector3 actual, string what) =>
        Assert.True(Vector3.Distance(expected, actual) < 2e-3f, $"{what}: expected {expected}, got {actual}");

    /// <summary>
    /// Half the diagonal of a unit square, about 0.7071. A unit box turned 45° has its front edge
    /// at z -0.7071, so a ray from z -5 meets it after 4.2929.
    /// </summary>
    static readonly float Diagonal = MathF.Sqrt(0.5f);

    // Each row builds one collider at the origin ("box", "turned box" 45° about y, "sphere" of radius 0.5,
    // "turned mesh": a unit box mesh turned 45° about y) and sends a ray (radius 0) or a sphere along +z
    // from (x, y, -5). A zero normal is not checked (an edge, where any normal between its faces is fair).
    public static TheoryData<string, string, float, float, float, bool, float, Vector3> Rows => new()
    {
        { "ray onto a box face", "box", 0f, 0f, 0f, true, 4.5f, -Vector3.UnitZ },
        { "ray beside a box", "box", 0.6f, 0f, 0f, false, 0, default },
        { "sphere beside a box meets its edge", "box", 0.6f, 0f, 0.2f, true, 4.5f - MathF.Sqrt(0.03f), Vector3.Normalize(new Vector3(0.1f, 0, -MathF.Sqrt(0.03f))) },
        { "ray onto a turned box's front edge", "turned box", 0f, 0f, 0f, true, 5f - Diagonal, default },
        { "sphere onto a turned box's front edge", "turned box", 0f, 0f, 0.1f, true, 4.9f - Diagonal, -Vector3.UnitZ },
        { "ray onto a sphere", "sphere", 0f, 0f, 0f, true, 4.5f, -Vector3.UnitZ },
        { "sphere grazing a sphere's side", "sphere", 0.7f, 0f, 0.2f, true, 5f, Vector3.UnitX },
        { "ray onto a turned mesh's face", "turned mesh", 0.05f, 0f, 0f, true, 5f - Diagonal + 0.05f, Vector3.Normalize(new Vector3(1, 0, -1)) },
        { "ray above a turned mesh", "turned mesh", 0f, 0.8f, 0f, false, 0, default },
        { "sphere onto a turned mesh's front edge", "turned mesh", 0f, 0f, 0.1f, true, 4.9f - Diagonal, -Vector3.UnitZ },
    };

    /// <summary>
    /// For the sphere beside the box, the centre passes 0.1 outside the edge at x 0.5 with radius
    /// 0.2, so it touches sqrt(0.04 - 0.01) = 0.173 before the face plane: 4.5 - 0.173 = 4.327. The
    /// grazing sphere has 0.5 + 0.2 = 0.7 as its exact side distance, so it touches only when level
    /// with the target, after 5. On the turned mesh, x 0.05 lies on a face that recedes one for
    /// one, which adds 0.05 to the distance of the front edge.
    /// </summary>
    [Theory]
    [MemberData(nameof(Rows))]
    public void Rays_and_swept_spheres_stop_where_they_first_touch(string name, string shape, float x, float y, float radius, bool hits, float distance, Vector3 normal)
    {
        using var d = new TestDriver();
        var turned = new Vector3(0, 45, 0);
        switch (shape)
        {
            case "box": Thing("target", Vector3.Zero).AddComponent<BoxCollider>(); break;
            case "turned box": Thing("target", Vector3.Zero, turned).AddComponent<BoxCollider>(); break;
            case "sphere": Thing("target", Vector3.Zero).AddComponent<SphereCollider>(); break;
            // Takes "turned mesh", the one shape in the table without a case of its own.
            default: Thing("target", Vector3.Zero, turned, MeshShapes.Box(Vector3.One)).AddComponent<MeshCollider>().Convex = true; break;
        }
        var origin = new Vector3(x, y, -5);
        RaycastHit hit;
        var found = radius > 0
            ? Engine.Physics3D.Physics.SphereCast(origin, radius, Vector3.UnitZ, out hit, 100f)
            : Engine.Physics3D.Physics.Raycast(origin, Vector3.UnitZ, out hit, 100f);
        Assert.Equal(hits, found);
        // On an expected miss the hit holds nothing to compare, so the checks below are for hits
        // only.
        if (!hits) return;
        Assert.Equal("target", hit.GameObject.Name);
        Near(distance, hit.Distance, name);
        if (normal != default) Near(normal, hit.Normal, name + " normal");
        // The touched point lies one radius from the centre, against the normal.
        Near(origin + Vector3.UnitZ * hit.Distance - hit.Normal * radius, hit.Point, name + " point");
    }

    [Fact]
    public void A_ray_fills_a_fixed_buffer_nearest_first_and_sees_only_the_masked_layers()
    {
        using var d = new TestDriver();
        // The layer needs its name before GetMask can look it up below.
        LayerMask.SetName(8, "draggableitem");
        // The spheres stand at z 0, 2, up to 12, so a ray from z -5 enters them at 4.5, 6.5, 8.5
        // and so on. A length of 7 therefore reaches just two.
        for (var i = 0; i < 7; i++) Thing($"s{i}", new Vector3(0, 0, i * 2), layer: i == 3 ? 8 : 0).AddComponent<SphereCollider>();
        var buffer = new RaycastHit[5];
        // Seven spheres compete for five places, so the two farthest drop out. No mask is passed,
        // and s3 on layer 8 is still reported.
        var n = Engine.Physics3D.Physics.RaycastNonAlloc(new Vector3(0, 0, -5), Vector3.UnitZ, buffer);
        Assert.Equal(5, n);
        Assert.Equal(new[] { "s0", "s1", "s2", "s3", "s4" }, buffer.Select(h => h.GameObject.Name));

        Assert.Equal(new[] { "s3" }, Engine.Physics3D.Physics.RaycastAll(new Vector3(0, 0, -5), Vector3.UnitZ, 100, LayerMask.GetMask("draggableitem")).Select(h => h.GameObject.Name));
        Assert.DoesNotContain("s3", Engine.Physics3D.Physics.RaycastAll(new Vector3(0, 0, -5), Vector3.UnitZ, 100, Engine.Physics3D.Physics.DefaultMask).Select(h => h.GameObject.Name));
        // A short ray stops before the far ones; one that starts inside a sphere does not report it.
        Assert.Equal(2, Engine.Physics3D.Physics.RaycastAll(new Vector3(0, 0, -5), Vector3.UnitZ, 7f).Length);
        Assert.DoesNotContain("s0", Engine.Physics3D.Physics.RaycastAll(Vector3.Zero, Vector3.UnitZ).Select(h => h.GameObject.Name));
    }

    [Fact]
    public void Colliders_fit_the_mesh_they_are_added_to_and_hidden_objects_are_not_hit()
    {
        using var d = new TestDriver();
        var flat = Thing("flat", Vector3.Zero, mesh: MeshShapes.Box(new Vector3(2, 1, 0.02f)));
        var box = flat.AddComponent<BoxCollider>();
        Near(new Vector3(2, 1, 0.02f), box.Size, "box size");
        var ball = Thing("ball", new Vector3(5, 0, 0), mesh: MeshShapes.Ellipsoid(new Vector3(0.5f, 1.5f, 0.5f)));
        // The radius follows the largest half extent, 1.5, not the 0.5 of the other two axes.
        Near(1.5f, ball.AddComponent<SphereCollider>().Radius, "sphere radius");

        // The point (0.9, 0.4) is inside the fitted 2 by 1 box but outside a unit box, so a hit
        // shows that the fitted size is in use. The ball covers x 3.5..6.5 and is out of the ray's
        // way, which makes the miss below depend on "flat" alone.
        Assert.True(Engine.Physics3D.Physics.Raycast(new Vector3(0.9f, 0.4f, -5), Vector3.UnitZ));
        flat.SetActive(false);
        Assert.False(Engine.Physics3D.Physics.Raycast(new Vector3(0.9f, 0.4f, -5), Vector3.UnitZ));
    }

    [Fact]
    public void A_mesh_collider_follows_a_rewritten_mesh()
    {
        using var d = new TestDriver();
        var go = Thing("shell", Vector3.Zero, mesh: MeshShapes.Ellipsoid(new Vector3(1f), 8, 12));
        var mesh = go.GetComponent<MeshFilter>()!.Mesh!;
        var collider = go.AddComponent<MeshCollider>();
        // The collider gets the same mesh instance that is rewritten below, and it is not assigned
        // again afterwards.
        collider.SharedMesh = mesh;
        Assert.True(Engine.Physics3D.Physics.Raycast(new Vector3(0, 0, -5), Vector3.UnitZ, out var before));
        // Halving the vertices moves the front from about z -1 to -0.5, so the distance grows by
        // about 0.5; the check asks for more than 0.4 to leave room for the facets.
        mesh.SetVertices(mesh.Vertices.Select(v => v * 0.5f).ToArray());
        Assert.True(Engine.Physics3D.Physics.Raycast(new Vector3(0, 0, -5), Vector3.UnitZ, out var after));
        Assert.True(after.Distance > before.Distance + 0.4f, $"{before.Distance} then {after.Distance}");
        Assert.True(after.TriangleIndex >= 0);
    }
}
