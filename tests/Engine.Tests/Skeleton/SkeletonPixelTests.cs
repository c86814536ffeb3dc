using Engine.Core;
using Engine.Graphics;
using Engine.Skeleton;
using Engine.Tests.Graphics;
using Engine.Tests.Pixels;
using Xunit;

namespace Engine.Tests.Skeleton;

public class SkeletonPixelTests
{
    static readonly Color Pink = new(0.95f, 0.55f, 0.7f), Mint = new(0.55f, 0.85f, 0.7f), Cream = new(1f, 0.97f, 0.9f);

    /// <summary>
    /// A pink body on the root and a mint hand 0.6 up an arm that turns from pointing up to pointing
    /// right over one second, so that halfway it points up and to the right.
    /// </summary>
    static SkeletonAnimation Spawn()
    {
        var page = new AtlasPage("skeleton-page", new Texture2D(2, 1, "skeleton-page") { FilterMode = FilterMode.Point });
        page.Texture.SetPixel(0, 0, Pink);
        page.Texture.SetPixel(1, 0, Mint);
        var atlas = new Atlas("pixels");
        atlas.AddRegion(AtlasRegion.Create("body", page, new Rect(0, 0, 1, 1)));
        atlas.AddRegion(AtlasRegion.Create("hand", page, new Rect(1, 0, 1, 1)));
        var data = new SkeletonBuilder("pixels", atlas)
            .Bone("root", x: -0.2f, y: -0.3f)
            .Bone("arm", "root", rotation: 90)
            .Slot("body", "root", "body").Slot("hand", "arm", "hand")
            .Region("body", "body", width: 0.5f, height: 0.5f)
            .Region("hand", "hand", x: 0.6f, width: 0.3f, height: 0.3f)
            .Animation("wave", a => a.Rotate("arm", 0f, 0f).Rotate("arm", 1f, -90f))
            .Build();
        var anim = new GameObject("skeleton").AddComponent<SkeletonAnimation>();
        anim.SkeletonDataAsset = SkeletonDataAsset.FromData(data, atlas);
        return anim;
    }

    [PixelFact]
    public void A_small_skeleton_is_drawn_posed_at_two_times()
    {
        var (start, later) = PixelWindow.Run(r =>
        {
            var cam = GraphicsScene.Camera(0.6f, Cream);
            var anim = Spawn();
            anim.AnimationState.SetAnimation(0, "wave", false);
            anim.AnimationState.Apply(anim.Skeleton);
            anim.Skeleton.UpdateWorldTransform();
            var first = ScenePixelTests.Shoot(r, cam, 48, 48);
            anim.AnimationState.Update(0.5f);
            anim.AnimationState.Apply(anim.Skeleton);
            anim.Skeleton.UpdateWorldTransform();
            return (first, ScenePixelTests.Shoot(r, cam, 48, 48));
        });

        // 40 pixels per unit, the origin at the picture's centre (24, 24); rows count from the bottom.
        // The body is centred on (16, 12); the hand first 24 pixels above it, then turned 45 degrees
        // (as a diamond) 17 pixels up and right of it, at (33, 29).
        var (pink, mint, cream) = (Pink.ToColor32(), Mint.ToColor32(), Cream.ToColor32());
        Assert.Equal((pink, mint, cream), (start.GetPixel32(16, 12), start.GetPixel32(16, 36), start.GetPixel32(33, 29)));
        Assert.Equal((pink, mint, cream), (later.GetPixel32(16, 12), later.GetPixel32(33, 29), later.GetPixel32(16, 36)));
        // The diamond's corner region stays clear where a square that did not turn would reach.
        Assert.Equal(cream, later.GetPixel32(28, 34));
        Golden.Match("skeleton-pose-start", start);
        Golden.Match("skeleton-pose-half", later);
    }

    /// <summary>A white disc whose edge fades out over its outer third, on transparent black.</summary>
    static Sprite SoftDisc(int size)
    {
        var tex = new Texture2D(size, size, "soft-disc");
        var r = size / 2f;
        for (var y = 0; y < size; y++)
            for (var x = 0; x < size; x++)
            {
                var d = MathF.Sqrt((x + 0.5f - r) * (x + 0.5f - r) + (y + 0.5f - r) * (y + 0.5f - r)) / r;
                var a = Math.Clamp((1f - d) * 3f, 0f, 1f);
                tex.SetPixel32(x, y, a > 0 ? new Color32(255, 255, 255, (byte)(a * 255)) : default);
            }
        return Sprite.Create(tex, 100, "soft-disc");
    }

    [PixelFact]
    public void A_swapped_soft_edged_picture_shows_no_dark_fringe()
    {
        var shot = PixelWindow.Run(r =>
        {
            var cam = GraphicsScene.Camera(0.3f, Cream);
            var anim = Spawn();
            var slot = anim.Skeleton.FindSlot("body")!;
            var source = (RegionAttachment)slot.Attachment!;
            // Placed on the body's bone and scaled up, so the edge is filtered between texels.
            var clone = RemappedClone.Clone(source, SoftDisc(24), source.Region!.Page.Material, true, true, false, true, false, slot.Data, anim.GameObject)!;
            clone.X = 0.2f; clone.Y = 0.3f; clone.ScaleX = clone.ScaleY = 2f;
            slot.Attachment = clone;
            anim.Skeleton.FindSlot("hand")!.Attachment = null;
            anim.Skeleton.UpdateWorldTransform();
            return ScenePixelTests.Shoot(r, cam, 48, 48);
        });
        // Between white and cream every mix is at least as light as cream; a fringe is darker than both.
        var cream = Cream.ToColor32();
        var darkest = 255;
        for (var y = 0; y < shot.Height; y++)
            for (var x = 0; x < shot.Width; x++)
            {
                var c = shot.GetPixel32(x, y);
                darkest = Math.Min(darkest, Math.Min(c.R - cream.R, Math.Min(c.G - cream.G, c.B - cream.B)));
            }
        Assert.True(darkest >= -2, $"a pixel is {-darkest}/255 darker than the ground");
        Assert.Equal(new Color32(255, 255, 255, 255), shot.GetPixel32(24, 24));
        Golden.Match("skeleton-swap-soft-edge", shot);
    }
}
