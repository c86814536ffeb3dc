/*
 * Runs PolygonOutline inside a ServiceGame for one frame, then reads the LineRenderer and the
 * disabled collider it leaves on the same object. The collider's shape and the outline's width and
 * colour are set before that frame, since the line is built from them by the time the asserts run.
 */
using System.Numerics;
using _PolygonOutline;
using Engine.Core;
using Engine.Graphics;
using Engine.Physics2D;
using Game.Tests.Core.Mgr;
using Xunit;

namespace Game.Tests.Scene;

public sealed class PolygonOutlineTests : IDisposable
{
    /// <summary>
    /// xUnit builds a new instance of the class for each test, so no test sees another's objects;
    /// Dispose then ends the game.
    /// </summary>
    readonly ServiceGame _game = new();
    public void Dispose() => _game.Dispose();

    [Fact]
    public void A_four_point_polygon_with_an_offset_becomes_a_closed_dashed_line_shifted_by_it()
    {
        var go = new GameObject("Area");
        go.Transform.Position = new Vector3(5, 5, 0);
        var collider = go.AddComponent<PolygonCollider2D>();
        collider.Points = new[] { new Vector2(0, 0), new Vector2(2, 0), new Vector2(2, 1), new Vector2(0, 1) };
        collider.Offset = new Vector2(1, 0);
        var outline = go.AddComponent<PolygonOutline>();
        outline.lineWidth = 0.05f;
        outline.lineColor = new Color(1f, 0.5f, 0.7f, 1f);
        _game.Driver.RunFrame();

        var line = go.GetComponent<LineRenderer>()!;
        // Each expected point is a collider point plus the offset, so (2, 1) + (1, 0) gives (3, 1,
        // 0). The object's position (5, 5) must not appear, as the line is in local space.
        Assert.Equal(new[] { new Vector3(1, 0, 0), new Vector3(3, 0, 0), new Vector3(3, 1, 0), new Vector3(1, 1, 0) }, line.GetPositions());
        Assert.True(line.Loop);
        Assert.False(line.UseWorldSpace);
        Assert.Equal((0.05f, 0.05f), (line.StartWidth, line.EndWidth));
        Assert.Equal("Other", line.SortingLayerName);
        Assert.False(collider.Enabled);

        var mat = line.Material!;
        Assert.Equal("DotLine", mat.ShaderName);
        Assert.Equal(40f, mat.GetFloat("_ScrollingSpeed"));
        Assert.Equal(50f, mat.GetFloat("_DotDensity"));
        Assert.Equal(new Color(1f, 0.5f, 0.7f, 1f), mat.GetColor("_Color"));
        // The colour belongs on the renderer's own material; on the loaded asset it would reach
        // other users of DotLine.
        Assert.False(Engine.Assets.Resources.Load<Material>("DotLine")!.HasProperty("_Color"));
    }

    [Fact]
    public void Without_a_collider_one_is_added_and_its_shape_is_outlined()
    {
        var go = new GameObject("Bare");
        go.AddComponent<PolygonOutline>();
        _game.Driver.RunFrame();
        var collider = go.GetComponent<PolygonCollider2D>()!;
        // Compared with the added collider's own point count, so the test holds whatever default
        // shape the engine gives it.
        Assert.Equal(collider.Points.Length, go.GetComponent<LineRenderer>()!.PositionCount);
        Assert.False(collider.Enabled);
    }
}
