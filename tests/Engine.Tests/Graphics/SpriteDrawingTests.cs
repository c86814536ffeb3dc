/*
 * Checks the quads that sprites turn into: nine-slice geometry, flipping, masking, drawing into a
 * texture and the reported size. Each test builds a camera and a sprite, and those about drawing
 * run a frame and measure the recorded quads in pixels. Expected numbers follow from the view
 * height: orthographic size 4.8 means 9.6 units over 960 pixels, so 100 pixels per unit.
 */
using System.Numerics;
using Engine.Core;
using Engine.Graphics;
using Engine.Hosting;
using Xunit;

namespace Engine.Tests.Graphics;

public class SpriteDrawingTests
{
    // A 540x960 screen with orthographic size 4.8 shows 100 screen pixels per world unit.
    static (TestDriver game, SpriteRenderer sr) SlicedScene(Vector2 size)
    {
        // The driver is handed back still alive, so the caller must dispose it. The helper's
        // default sprite is replaced by a 30 × 30 one with 10-pixel borders, which at 100 pixels
        // per unit are 0.1 units wide.
        var game = new TestDriver();
        GraphicsScene.Camera(4.8f);
        var tex = Texture2D.Solid(30, 30, Color.White, "panel");
        var sr = GraphicsScene.Sprite("panel", Vector3.Zero);
        sr.Sprite = new Sprite(tex, new Rect(0, 0, 30, 30), new Vector2(0.5f, 0.5f), 100, new Vector4(10, 10, 10, 10), "panel");
        sr.DrawMode = SpriteDrawMode.Sliced;
        sr.Size = size;
        return (game, sr);
    }

    static float Width(QuadDraw q) => q.BottomRight.X - q.BottomLeft.X;
    /// <summary>
    /// Screen y grows downwards, so the bottom edge has the larger value.
    /// </summary>
    static float Height(QuadDraw q) => q.BottomLeft.Y - q.TopLeft.Y;

    [Fact]
    public void SlicedSpriteKeepsItsCornersAndStretchesTheMiddle()
    {
        var (game, _) = SlicedScene(new Vector2(3f, 1f));
        using (game)
        {
            game.RunFrame();
            var quads = game.Renderer.LastFrame;
            Assert.Equal(9, quads.Count);
            // Corners stay 10 texture pixels = 0.1 units = 10 screen pixels; the middle takes the rest of 300 x 100.
            Assert.Equal(10f, Width(quads[0]), 3);
            Assert.Equal(10f, Height(quads[0]), 3);
            // Quads are listed row by row, so index 4 is the centre and 0 to 2 span one row. The
            // borders take 10 pixels on each side: 300 - 20 = 280 wide and 100 - 20 = 80 high.
            Assert.Equal(280f, Width(quads[4]), 3);
            Assert.Equal(80f, Height(quads[4]), 3);
            Assert.Equal(new Vector4(10 / 30f, 10 / 30f, 20 / 30f, 20 / 30f), quads[4].Uv);
            Assert.Equal(300f, quads[2].BottomRight.X - quads[0].BottomLeft.X, 3);
        }
    }

    [Fact]
    public void SlicedSpriteSmallerThanItsBordersShrinksTheBorders()
    {
        // At 0.1 units the panel is 10 pixels wide, but its two side borders ask for 20, so each
        // is halved to 5. Three rows of two columns leave 6 quads.
        var (game, _) = SlicedScene(new Vector2(0.1f, 1f));
        using (game)
        {
            game.RunFrame();
            var quads = game.Renderer.LastFrame;
            // The two side columns meet; the middle column has no width and is left out.
            Assert.Equal(6, quads.Count);
            Assert.All(quads, q => Assert.Equal(5f, Width(q), 3));
        }
    }

    [Theory]
    [InlineData(false, false, 0f, 1f)]
    [InlineData(true, false, 1f, 0f)]
    public void FlipMirrorsTheTextureCoordinates(bool flipX, bool flipY, float u0, float u1)
    {
        using var game = new TestDriver();
        GraphicsScene.Camera();
        var sr = GraphicsScene.Sprite("s", Vector3.Zero);
        sr.FlipX = flipX;
        sr.FlipY = flipY;
        game.RunFrame();
        // X and Z are the u at the quad's left and right edges; a horizontal flip swaps them while
        // the corners stay in place.
        var uv = game.Renderer.LastFrame[0].Uv;
        Assert.Equal(u0, uv.X);
        Assert.Equal(u1, uv.Z);
    }

    /// <summary>
    /// Without any mask in the scene, a sprite visible only inside a mask has nowhere to show and
    /// gives no quad, while one visible outside is drawn whole. With an overlapping mask both give
    /// one quad, and the material decides which part is seen.
    /// </summary>
    [Theory]
    [InlineData(SpriteMaskInteraction.VisibleInsideMask, false, 0)]
    [InlineData(SpriteMaskInteraction.VisibleOutsideMask, false, 1)]
    [InlineData(SpriteMaskInteraction.VisibleInsideMask, true, 1)]
    [InlineData(SpriteMaskInteraction.VisibleOutsideMask, true, 1)]
    public void MaskedSpriteDrawsThroughTheMaskingMaterial(SpriteMaskInteraction interaction, bool withMask, int drawn)
    {
        using var game = new TestDriver();
        GraphicsScene.Camera();
        var sr = GraphicsScene.Sprite("masked", Vector3.Zero);
        sr.MaskInteraction = interaction;
        if (withMask)
        {
            var m = new GameObject("mask").AddComponent<SpriteMask>();
            m.Sprite = Sprite.Create(Texture2D.Solid(20, 20, Color.White, "mask"));
            // The mask is 0.2 wide and centred at 0.05, so it spans -0.05 to 0.15. The sprite
            // spans -0.05 to 0.05, which is the first half of that.
            m.Transform.Position = new Vector3(0.05f, 0, 0);
        }
        game.RunFrame();
        Assert.Equal(drawn, game.Renderer.LastFrame.Count);
        // Without a mask there are no mask coordinates to look at, so the count is the whole
        // check.
        if (!withMask || drawn == 0) return;
        var q = game.Renderer.LastFrame[0];
        Assert.Equal(BuiltinMaterials.SpriteMask, q.Material!.ShaderName);
        // Inside and outside share one shader; this flag turns the mask's effect round.
        Assert.Equal(interaction == SpriteMaskInteraction.VisibleOutsideMask ? 1 : 0, q.Material.GetInt("_MaskReverse"));
        // The sprite (0.1 wide) sits in the left half of the mask (0.2 wide, moved 0.05 right): u 0 .. 0.5.
        Assert.Equal(0f, q.Mask!.Value.BottomLeft.X, 4);
        Assert.Equal(0.5f, q.Mask.Value.BottomRight.X, 4);
    }

    [Fact]
    public void ASpriteGivenItsOwnMaskIgnoresAnEarlierMaskThatOverlapsIt()
    {
        using var game = new TestDriver();
        GraphicsScene.Camera();
        var sr = GraphicsScene.Sprite("masked", Vector3.Zero);
        sr.MaskInteraction = SpriteMaskInteraction.VisibleInsideMask;
        // The two masks are told apart by position. Under the earlier one, centred at 0, the
        // sprite's right edge would read (0.05 + 0.1) / 0.2 = 0.75; under its own it reads 0.5.
        var earlier = new GameObject("earlier").AddComponent<SpriteMask>();
        earlier.Sprite = Sprite.Create(Texture2D.Solid(20, 20, Color.White, "earlier"));
        var own = new GameObject("own").AddComponent<SpriteMask>();
        own.Sprite = Sprite.Create(Texture2D.Solid(20, 20, Color.White, "own"));
        own.Transform.Position = new Vector3(0.05f, 0, 0);
        sr.Mask = own;
        game.RunFrame();
        // Masked by its own mask (moved 0.05 right): the sprite lies in its left half.
        var q = Assert.Single(game.Renderer.LastFrame);
        Assert.Equal(0.5f, q.Mask!.Value.BottomRight.X, 4);
        // Its own mask switched off: nothing lies inside a mask that is not there, whatever else overlaps.
        own.GameObject.SetActive(false);
        game.RunFrame();
        Assert.Empty(game.Renderer.LastFrame);
    }

    [Fact]
    public void CameraWithTargetDrawsIntoItNotOntoTheScreen()
    {
        using var game = new TestDriver();
        var cam = GraphicsScene.Camera();
        var rt = new RenderTexture(50, 100);
        cam.TargetTexture = rt;
        GraphicsScene.Sprite("s", Vector3.Zero);
        game.RunFrame();
        // A camera with a target texture leaves the screen empty, and its quads are found under
        // that texture instead.
        Assert.Empty(game.Renderer.LastFrame);
        var q = Assert.Single(game.Renderer.DrawsInto(rt));
        // A 0.1-unit sprite in a view 10 units high and 100 pixels high is 1 pixel high, centred.
        Assert.Equal(new Vector2(25, 50.5f), q.BottomLeft with { X = (q.BottomLeft.X + q.BottomRight.X) / 2 });
    }
}

/// <summary>
/// Sprite size comes from one of two places, depending on the draw mode, and these checks show
/// which one is read and when the transform's scale counts.
/// </summary>
public class SpriteSizeTests
{
    [Fact]
    public void SizeIsTheSpritesInSimpleModeAndStartsFromItWhenSized()
    {
        using var game = new TestDriver();
        var sr = GraphicsScene.Sprite("s", Vector3.Zero, Texture2D.Solid(350, 425, Color.White));
        sr.Transform.LocalScale = new Vector3(2, 2, 1);
        Assert.Equal(new Vector2(3.5f, 4.25f), sr.Size);
        // In simple mode the assigned size is kept but not reported: Size still gives 350 / 100 by
        // 425 / 100. Switching to sliced brings the stored 9 × 9 out.
        sr.Size = new Vector2(9, 9);
        Assert.Equal(new Vector2(3.5f, 4.25f), sr.Size);
        sr.DrawMode = SpriteDrawMode.Sliced;
        Assert.Equal(new Vector2(9, 9), sr.Size);
        var fresh = GraphicsScene.Sprite("t", Vector3.Zero, Texture2D.Solid(100, 50, Color.White));
        // No size was ever assigned here, so sliced mode starts from the sprite's own 100 / 100 by
        // 50 / 100.
        fresh.DrawMode = SpriteDrawMode.Sliced;
        Assert.Equal(new Vector2(1f, 0.5f), fresh.Size);
        // The drawn box includes the transform's scale.
        Assert.Equal(18f, sr.WorldBounds.Width, 3);
    }
}
