/*
 * Checks who owns a mesh, which data it accepts and when the headless renderer uploads it. Objects
 * are built by one helper that puts a shared mesh into a filter and adds a renderer. The tests
 * then tell the filter's SharedMesh from its Mesh, whose first read makes a private copy, and use
 * the mesh's Version and the renderer's upload count to see changes.
 */
using System.Numerics;
using Engine.Core;
using Engine.Graphics;
using Engine.Hosting;
using Xunit;

namespace Engine.Tests.Graphics;

public class MeshTests
{
    static MeshRenderer Shown(string name, Vector3 at, Mesh mesh)
    {
        var go = new GameObject(name);
        go.AddComponent<MeshFilter>().SharedMesh = mesh;
        go.Transform.Position = at;
        return go.AddComponent<MeshRenderer>();
    }

    [Fact]
    public void An_object_rewrites_its_own_copy_and_a_copied_object_starts_from_the_shared_mesh()
    {
        using var d = new TestDriver();
        var shared = MeshShapes.Ellipsoid(Vector3.One, 6, 8);
        // The first read of Mesh copies the shared mesh and later reads return that same copy, so
        // doubling its vertices leaves the shared extent at 1.
        var a = Shown("a", Vector3.Zero, shared).GetComponent<MeshFilter>()!;
        var own = a.Mesh!;
        Assert.NotSame(shared, own);
        Assert.Same(own, a.Mesh);
        own.SetVertices(own.Vertices.Select(v => v * 2).ToArray());
        Assert.Equal(1f, shared.Bounds.Extents.Y, 3);
        Assert.Equal(2f, own.Bounds.Extents.Y, 3);

        // The instantiated object takes the source's private copy as its shared mesh, and reading
        // its Mesh copies once more, so the two objects cannot rewrite each other.
        var copy = GameObject.Instantiate(a.GameObject).GetComponent<MeshFilter>()!;
        Assert.Same(own, copy.SharedMesh);
        Assert.NotSame(own, copy.Mesh);
    }

    [Fact]
    public void Arrays_that_do_not_match_the_vertices_are_refused_and_logged()
    {
        using var d = new TestDriver();
        var m = MeshShapes.Box(Vector3.One);
        var version = m.Version;
        // Both calls are refused whole: three colours do not fit the box's vertices, and index 99
        // lies past its last vertex. Version stays put and the 36 indices, 12 triangles of 3,
        // survive.
        m.SetColors(new Color[3]);
        m.SetTriangles([0, 1, 99]);
        Assert.Equal(version, m.Version);
        Assert.Equal(2, Log.Errors.Count(e => e.Message.Contains("Mesh 'Box'")));
        Assert.Equal(36, m.TriangleSpan.Length);
        // A new vertex count drops the colours of the old count rather than keeping a mismatch.
        m.SetColors(Enumerable.Repeat(Color.White, m.VertexCount).ToArray());
        m.SetVertices(new Vector3[4]);
        Assert.Equal(0, m.ColorSpan.Length);
        Assert.Equal(0, m.TriangleSpan.Length);
        Log.Clear();
    }

    [Fact]
    public void The_headless_renderer_records_meshes_with_their_depth_and_counts_changed_uploads()
    {
        using var d = new TestDriver();
        var cam = GraphicsScene.Camera(2.5f);
        // With the camera at z 0, the near mesh at z -1 is behind it and is still recorded, with a
        // smaller depth than the one at z 2.
        cam.Transform.Position = Vector3.Zero;
        var near = Shown("near", new Vector3(0, 1, -1), MeshShapes.Ellipsoid(new Vector3(0.5f)));
        var far = Shown("far", new Vector3(0, 0, 2), MeshShapes.Ellipsoid(new Vector3(0.5f)));
        d.RunFrame();
        var byName = d.Renderer.LastMeshes.ToDictionary(m => m.Label);
        Assert.True(byName["near"].PixelCenter.Z < byName["far"].PixelCenter.Z);
        // 960 pixels for 5 units: one unit up is 192 pixels above the middle.
        Assert.Equal(480f - 192f, byName["near"].PixelCenter.Y, 1);
        Assert.Equal(270f, byName["near"].PixelCenter.X, 1);

        var uploads = d.Renderer.MeshUploads;
        d.RunFrame();
        Assert.Equal(uploads, d.Renderer.MeshUploads);
        // Reading Mesh swaps in a private copy and SetColors changes it, but both happen before
        // the next frame, so only one upload is added.
        var mesh = near.GetComponent<MeshFilter>()!.Mesh!;
        mesh.SetColors(Enumerable.Repeat(new Color(0, 0, 0.5f, 0), mesh.VertexCount).ToArray());
        d.RunFrame();
        Assert.Equal(uploads + 1, d.Renderer.MeshUploads);
        Assert.Equal(mesh.Version, d.Renderer.LastMeshes.Single(m => m.Label == "near").Version);

        far.GameObject.SetActive(false);
        d.RunFrame();
        Assert.DoesNotContain(d.Renderer.LastMeshes, m => m.Label == "far");
    }
}
