/*
 * Checks which sprites are drawn and in what order, by building a small scene, running one frame
 * and comparing the labels the renderer recorded. Labels are the object names, and a sprite drawn
 * later covers an earlier one.
 */
using System.Numerics;
using Engine.Hosting;
using Xunit;

namespace Engine.Tests.Graphics;

public class SortingTests
{
    // Each case: sprites as "name:layer:order:z" in creation order, and the expected drawing order.
    [Theory]
    [InlineData("a:Default:0:0 b:Default:0:0 c:Default:0:0", "a b c")]
    [InlineData("a:Other:0:0 b:Default:5:0", "b a")]
    [InlineData("a:Default:3:0 b:Default:-2:0 c:Default:1:0", "b c a")]
    [InlineData("a:Default:0:-1 b:Default:0:2", "b a")]
    [InlineData("a:Top:0:0 b:Background:9:0 c:Other:0:0 d:Default:0:0", "b d c a")]
    [InlineData("a:NoSuchLayer:1:0 b:Default:0:0 c:Other:0:0", "b a c")]
    public void RecordedOrderFollowsLayerThenOrderThenDepthThenCreation(string sprites, string expected)
    {
        // The cases give the layer sequence Background, Default, Other, Top. An unknown layer
        // ranks as Default: a with order 1 comes after b with order 0, yet before c in Other. At
        // equal layer and order the larger z, farther from the camera at -10, is drawn first.
        using var game = new TestDriver();
        GraphicsScene.Camera();
        foreach (var entry in sprites.Split(' '))
        {
            var p = entry.Split(':');
            var sr = GraphicsScene.Sprite(p[0], new Vector3(0, 0, float.Parse(p[3])));
            sr.SortingLayerName = p[1];
            sr.SortingOrder = int.Parse(p[2]);
        }
        game.RunFrame();
        Assert.Equal(expected.Split(' '), game.Renderer.LastLabels);
    }

    [Fact]
    public void CullingMaskLeavesOutOtherLayers()
    {
        using var game = new TestDriver();
        var cam = GraphicsScene.Camera();
        // The mask holds one bit per layer: 1 << 3 lets layer 3 through and leaves out layer 4.
        cam.CullingMask = 1 << 3;
        GraphicsScene.Sprite("shown", Vector3.Zero).GameObject.Layer = 3;
        GraphicsScene.Sprite("hidden", Vector3.Zero).GameObject.Layer = 4;
        game.RunFrame();
        Assert.Equal(["shown"], game.Renderer.LastLabels);
    }
}
