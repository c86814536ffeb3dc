/*
 * Checks what the UI hands to the renderer: the order of draws, their pixel positions, tints and
 * clip rectangles. Some tests run whole frames and read the labels and quads kept by the driver's
 * renderer. Others call UIDrawPass or RenderPipeline directly with a ClipRecorder, which notes
 * labels and clips and draws nothing. Labels are the names of the game objects, so names within a
 * test must differ to tell draws apart.
 */
using System.Numerics;
using Engine.Core;
using Engine.Graphics;
using Engine.Hosting;
using Engine.UI;
using Xunit;

namespace Engine.Tests.UI;

public class UIDrawingTests
{
    /// <summary>
    /// Sits at z -10 so that sprites and canvases left at z 0 are in front of it. The first test
    /// needs only its presence and ignores the result.
    /// </summary>
    static Camera WorldCamera()
    {
        var go = new GameObject("Main Camera") { Tag = "MainCamera" };
        var cam = go.AddComponent<Camera>();
        cam.OrthographicSize = 4.8f;
        go.Transform.Position = new Vector3(0, 0, -10);
        return cam;
    }

    [Fact]
    public void Screen_canvases_draw_over_the_world_in_their_order_and_fade_with_their_group()
    {
        using var driver = new TestDriver();
        WorldCamera();
        var sprite = new GameObject("Sprite").AddComponent<SpriteRenderer>();
        sprite.Sprite = Sprite.Create(Texture2D.Solid(4, 4, Color.White), 100, "Sprite");
        // The top canvas is created before the bottom one, so the expected order can come only
        // from the sorting orders 2 and 1.
        var top = UIFixture.Overlay("Top", 2);
        var bottom = UIFixture.Overlay("Bottom", 1);
        UIFixture.Rect(top.Transform, "TopPanel", 0, 0, 100, 100).GameObject.AddComponent<Image>();
        var low = UIFixture.Rect(bottom.Transform, "LowPanel", 0, 0, 100, 100);
        low.GameObject.AddComponent<Image>();
        var hidden = UIFixture.Rect(bottom.Transform, "Faded", 0, 0, 100, 100);
        hidden.GameObject.AddComponent<Image>();
        hidden.GameObject.AddComponent<CanvasGroup>().Alpha = 0;
        low.GameObject.AddComponent<CanvasGroup>().Alpha = 0.5f;
        driver.RunFrame();

        // The panel named Faded is missing because a group alpha of 0 removes its draw altogether,
        // while 0.5 on LowPanel only reaches the tint.
        Assert.Equal(new[] { "Sprite", "LowPanel", "TopPanel" }, driver.Renderer.LastLabels);
        var lowQuad = driver.Renderer.LastFrame.Single(q => q.Label == "LowPanel");
        Assert.Equal(0.5f, lowQuad.Tint.A, 3);
        // Pixels have the origin at the top-left: a centred 100x100 panel on 540x960.
        Assert.Equal(new Vector2(220, 530), lowQuad.BottomLeft);
        Assert.Equal(new Vector2(320, 430), lowQuad.TopRight);
    }

    [Fact]
    public void A_world_canvas_is_drawn_by_the_camera_among_the_sprites()
    {
        using var driver = new TestDriver();
        var cam = WorldCamera();
        SpriteRenderer MakeSprite(string name, int order)
        {
            var sr = new GameObject(name).AddComponent<SpriteRenderer>();
            sr.Sprite = Sprite.Create(Texture2D.Solid(4, 4, Color.White), 100, name);
            sr.SortingOrder = order;
            return sr;
        }
        MakeSprite("Behind", 0);
        MakeSprite("Before", 10);
        var go = GameObject.CreateUI("WorldCanvas");
        var canvas = go.AddComponent<Canvas>();
        canvas.RenderMode = RenderMode.WorldSpace;
        // Order 5 lies between the sprites at 0 and 10, though the canvas is created last. World
        // canvases therefore sort together with sprites, not after them.
        canvas.SortingOrder = 5;
        go.RectTransform!.SizeDelta = new Vector2(2, 1);
        go.AddComponent<Image>();
        driver.RunFrames(2);

        var labels = driver.Renderer.LastLabels.ToArray();
        Assert.Equal(new[] { "Behind", "WorldCanvas", "Before" }, labels);
        var q = driver.Renderer.LastFrame[1];
        // The canvas is 2x1 around the origin, so its bottom-left corner is (-1, -0.5) in the
        // world. Index 1 is its quad, as the middle of the three draws.
        Assert.Equal(cam.WorldToPixel(new Vector3(-1, -0.5f, 0), driver.Renderer), q.BottomLeft);
    }

    [Fact]
    public void A_mask_clips_the_drawing_of_its_children()
    {
        using var driver = new TestDriver();
        var canvas = UIFixture.Overlay();
        var window = UIFixture.Rect(canvas.Transform, "Window", 0, 0, 100, 100);
        // The mask still clips with its graphic hidden, but the window's own Image is not drawn,
        // so Inside is the only label.
        window.GameObject.AddComponent<Mask>().ShowMaskGraphic = false;
        window.GameObject.AddComponent<Image>();
        UIFixture.Rect(window, "Inside", 0, 0, 300, 300).GameObject.AddComponent<Image>();
        var clips = new List<PixelRect?>();
        var recorder = new ClipRecorder(driver.Renderer, clips);
        new UIDrawPass().Draw(recorder);
        Assert.Equal(new[] { "Inside" }, recorder.Labels);
        // The clip is the window's area in pixels from the top-left: 270 - 50 = 220 and 480 - 50 =
        // 430. The null after it lifts the clip, so later draws are not cut.
        Assert.Equal(new PixelRect?[] { new PixelRect(220, 430, 100, 100), null }, clips);
    }

    [Fact]
    public void A_mesh_inside_a_camera_canvas_draws_in_its_place_among_the_pictures_clipped_by_its_mask_and_not_by_the_camera()
    {
        using var driver = new TestDriver();
        var cam = WorldCamera();
        var canvas = UIFixture.Overlay();
        canvas.RenderMode = RenderMode.ScreenSpaceCamera;
        canvas.WorldCamera = cam;
        var bar = UIFixture.Rect(canvas.Transform, "Bar", 0, 0, 200, 100);
        bar.GameObject.AddComponent<Mask>();
        bar.GameObject.AddComponent<Image>();
        var cell = UIFixture.Rect(bar, "Cell", 0, 0, 100, 100);
        var part = new GameObject("Part");
        // Passing false keeps the local position at zero, so the mesh sits at the centre of the
        // cell instead of holding its old world place.
        part.Transform.SetParent(cell, false);
        // Canvas units are pixels here, so an unscaled mesh would be only a few pixels across.
        part.Transform.LocalScale = new Vector3(40);
        part.AddComponent<MeshFilter>().SharedMesh = MeshShapes.Ellipsoid(Vector3.One, 6, 8);
        part.AddComponent<MeshRenderer>();
        UIFixture.Rect(canvas.Transform, "Over", 0, 0, 50, 50).GameObject.AddComponent<Image>();
        driver.RunFrames(2);

        // The world pass leaves it to the canvas.
        var recorder = new ClipRecorder(driver.Renderer, new List<PixelRect?>());
        // The camera pass is recorded alone to show that the mesh is skipped there; drawn in both
        // passes, it would appear twice.
        RenderPipeline.DrawCamera(cam, recorder);
        Assert.DoesNotContain("Part", recorder.Labels);
        var clips = new List<PixelRect?>();
        recorder = new ClipRecorder(driver.Renderer, clips);
        new UIDrawPass().Draw(recorder);
        // The mesh takes its turn by its place in the hierarchy: after Bar, which contains it, and
        // before the later sibling Over.
        Assert.Equal(new[] { "Bar", "Part", "Over" }, recorder.Labels);
        Assert.Equal(new PixelRect?[] { new PixelRect(170, 430, 200, 100), null }, clips);

        // The centre of the cell, in pixels, is where the mesh's centre lands.
        var drawn = driver.Renderer.LastMeshes.Single(m => m.Label == "Part");
        // LastMeshes still holds the draws of the two frames run above, because the recorder
        // passes nothing on to the driver's renderer. Precision 0 compares whole pixels.
        Assert.Equal(270f, drawn.PixelCenter.X, 0);
        Assert.Equal(480f, drawn.PixelCenter.Y, 0);
    }

    /// <summary>
    /// Stands in for a renderer during a single pass. Only the size comes from the inner renderer,
    /// since the passes need it to compute pixels; clears, targets and frame calls do nothing.
    /// </summary>
    sealed class ClipRecorder : IRenderer
    {
        readonly IRenderer _inner;
        /// <summary>
        /// Owned by the caller, who reads it after the pass.
        /// </summary>
        readonly List<PixelRect?> _clips;
        public readonly List<string> Labels = new();
        public ClipRecorder(IRenderer inner, List<PixelRect?> clips) { _inner = inner; _clips = clips; }
        public int Width => _inner.Width;
        public int Height => _inner.Height;
        public void BeginFrame() { }
        public void EndFrame() { }
        public void Clear(Color color, PixelRect? area = null) { }
        /// <summary>
        /// Quads and meshes share one list, so their order relative to each other is kept.
        /// </summary>
        public void DrawQuad(in QuadDraw quad) => Labels.Add(quad.Label);
        public void DrawMesh(in MeshDraw mesh) => Labels.Add(mesh.Label);
        public void ClearDepth() { }
        /// <summary>
        /// A null is stored as well, so the end of a clip can be checked like its start.
        /// </summary>
        public void SetClip(PixelRect? clip) => _clips.Add(clip);
        public void BeginTarget(RenderTexture target) { }
        public void EndTarget() { }
        public void ReadBack(RenderTexture target, Texture2D into) { }
    }
}
