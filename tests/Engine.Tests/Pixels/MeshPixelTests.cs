/*
 * Renders small balls and checks depth order, lighting, see-through materials and rewritten
 * vertices by reading a few pixels. Ball builds the mesh objects; the scene is then drawn either
 * off screen through ScenePixelTests.Shoot or on the window through a captured frame. The two
 * routes store rows in opposite order, bottom-up for the first and top-down for the second, which
 * matters when a probe is moved.
 */
using System.Numerics;
using Engine.Core;
using Engine.Graphics;
using Engine.Tests.Graphics;
using Xunit;

namespace Engine.Tests.Pixels;

public class MeshPixelTests
{
    /// <summary>
    /// Returns the renderer, through which callers change the sorting order or reach the mesh.
    /// </summary>
    static MeshRenderer Ball(string name, Vector3 at, Color color, float radius = 0.3f, string material = BuiltinMaterials.MeshLit)
    {
        var go = new GameObject(name);
        go.AddComponent<MeshFilter>().SharedMesh = MeshShapes.Ellipsoid(new Vector3(radius), 12, 20);
        var r = go.AddComponent<MeshRenderer>();
        // A new material for each ball, so setting its colour does not tint the others or the
        // built-in one.
        r.Material = new Material(BuiltinMaterials.Get(material)!);
        r.Material.SetColor("_Color", color);
        go.Transform.Position = at;
        return r;
    }

    [PixelFact]
    public void The_nearer_mesh_covers_the_farther_one_whatever_the_drawing_order_and_the_light_comes_from_the_upper_left()
    {
        var shot = PixelWindow.Run(r =>
        {
            var cam = GraphicsScene.Camera(0.5f, Color.Black);
            // At 100 pixels to the unit this ball covers x 35..95 on the middle row and the near
            // one 5..65. Pixel 50 is therefore in both, 80 only in the far ball, and (2, 2) in
            // neither.
            var far = Ball("far", new Vector3(0.15f, 0, 0.5f), new Color(1, 0, 0));
            Ball("near", new Vector3(-0.15f, 0, -0.5f), new Color(0, 0, 1));
            // Drawn after the near ball: only the depth test keeps it behind.
            far.SortingOrder = 5;
            return ScenePixelTests.Shoot(r, cam, 100, 100);
        });
        var overlap = shot.GetPixel32(50, 50);
        Assert.True(overlap.B > 100 && overlap.R < 40, $"overlap {overlap}");
        var farOnly = shot.GetPixel32(80, 50);
        Assert.True(farOnly.R > 100 && farOnly.B < 40, $"far ball {farOnly}");
        Assert.Equal(0, shot.GetPixel32(2, 2).R);
        // Rows are stored bottom-up: y 62 is above the centre. The lit side is brighter than the far side.
        int upperLeft = shot.GetPixel32(16, 62).B, lowerRight = shot.GetPixel32(44, 38).B;
        // Both points lie on the near ball, whose centre is at pixel (35, 50), so they differ in
        // light and not in colour.
        Assert.True(upperLeft > lowerRight + 20, $"upper left {upperLeft}, lower right {lowerRight}");
    }

    [PixelFact]
    public void On_the_window_itself_the_nearer_mesh_covers_the_farther_one_too()
    {
        var (rgba, w, h) = PixelWindow.Run(r =>
        {
            var cam = GraphicsScene.Camera(0.5f, Color.Black);
            var far = Ball("far", new Vector3(0.15f, 0, 0.5f), new Color(1, 0, 0));
            Ball("near", new Vector3(-0.15f, 0, -0.5f), new Color(0, 0, 1));
            far.SortingOrder = 5;
            // Has to be set before EndFrame, and Captured is read after it. BeginFrame then opens
            // a new frame in place of the one ended here.
            r.CaptureNextFrame = true;
            cam.Render(r);
            r.EndFrame();
            var shot = r.Captured!.Value;
            r.BeginFrame();
            return shot;
        });
        // Rows top-down; the middle of the window is where the two balls overlap.
        var i = ((h / 2) * w + w / 2) * 4;
        // Four bytes per pixel: red is at i and blue at i + 2.
        Assert.True(rgba[i + 2] > 100 && rgba[i] < 40, $"overlap {rgba[i]} {rgba[i + 1]} {rgba[i + 2]}");
    }

    [PixelFact]
    public void A_ghost_shows_what_is_behind_it_and_its_vertices_follow_rewrites()
    {
        var (ghostOver, moved) = PixelWindow.Run(r =>
        {
            var cam = GraphicsScene.Camera(0.5f, Color.Black);
            Ball("body", new Vector3(0, 0, 0.5f), new Color(1, 0, 0));
            // Its alpha of 0.4 lets the red body behind show through, so the centre pixel must
            // hold both red and blue.
            var ghost = Ball("ghost", new Vector3(0, 0, -0.5f), new Color(0, 0, 1, 0.4f), 0.2f, BuiltinMaterials.MeshGhost);
            var a = ScenePixelTests.Shoot(r, cam, 100, 100).GetPixel32(50, 50);
            // Rewriting the vertices moves what is drawn: the ghost shifts right by its own width.
            var mesh = ghost.GetComponent<MeshFilter>()!.Mesh!;
            // A shift of 0.4 moves the ghost's centre from pixel 50 to 90. The body ends at about
            // 80, so blue at 90 can come only from the moved ghost.
            mesh.SetVertices(mesh.Vertices.Select(v => v + new Vector3(0.4f, 0, 0)).ToArray());
            var b = ScenePixelTests.Shoot(r, cam, 100, 100).GetPixel32(90, 50);
            return (a, b);
        });
        Assert.True(ghostOver.R > 60 && ghostOver.B > 60, $"ghost over body {ghostOver}");
        Assert.True(moved.B > 60, $"moved ghost {moved}");
    }
}
