/*
 * Checks how RemappedClone turns a sprite into a copy of a skeleton attachment, and how it caches
 * the premultiplied textures it makes for that. Source supplies the attachment, slot and material
 * to clone from, Picture makes plain sprites, and Swap runs the premultiplying clone with fixed
 * flags. The tests then read the texture, page and corners behind the returned clone. The cache is
 * static, so the exact texture counts hold only when a test starts with it empty, and cloning for
 * the same slot and owner again reuses a texture.
 */
using System.Numerics;
using Engine.Core;
using Engine.Graphics;
using Engine.Hosting;
using Engine.Skeleton;
using Xunit;

namespace Engine.Tests.Skeleton;

public class RemappedCloneTests
{
    /// <summary>
    /// Makes a sprite of one flat colour at 100 pixels per unit, centred unless a pivot is given.
    /// Point and Repeat are set explicitly so that a test can see them carried over to the clone's
    /// texture.
    /// </summary>
    static Sprite Picture(int w, int h, Color32 fill, string name = "pic", Vector2? pivot = null)
    {
        var tex = new Texture2D(w, h, name) { FilterMode = FilterMode.Point, WrapMode = WrapMode.Repeat };
        for (var y = 0; y < h; y++)
            for (var x = 0; x < w; x++) tex.SetPixel32(x, y, fill);
        return new Sprite(tex, new Rect(0, 0, w, h), pivot ?? new Vector2(0.5f, 0.5f), 100, default, name);
    }

    /// <summary>
    /// Slot "b" shows a 1x1 unit region in the default skin, so a clone that kept the old size
    /// would be easy to tell from one sized by a small picture.
    /// </summary>
    static (RegionAttachment source, SlotData slot, Material material) Source()
    {
        var atlas = SkeletonFixtures.Atlas();
        var data = SkeletonFixtures.ThreeSlots(atlas).Build();
        var slot = data.FindSlot("b")!;
        return ((RegionAttachment)data.DefaultSkin!.GetAttachment(slot.Index, "b")!, slot, atlas.Materials.First());
    }

    // One skeleton data for the whole test: the cache keys on its slot data.
    readonly (RegionAttachment source, SlotData slot, Material material) _fixture = Source();

    /// <summary>
    /// Takes source, slot and material from the shared fixture, so two calls in a test differ only
    /// in owner and picture.
    /// </summary>
    RegionAttachment Swap(GameObject owner, Sprite sp)
    {
        var (source, slot, material) = _fixture;
        return RemappedClone.Clone(source, sp, material, true, true, false, true, false, slot, owner)!;
    }

    [Fact]
    public void Repeated_swaps_of_one_slot_refill_one_texture_and_another_size_resizes_it()
    {
        using var driver = new TestDriver();
        var owner = new GameObject("role");
        var (source, slot, material) = _fixture;
        Texture2D? first = null;
        // Five pictures of equal size go through one slot and owner. The first pass records the
        // texture and the later ones must return that same object.
        for (var i = 0; i < 5; i++)
        {
            var clone = RemappedClone.Clone(source, Picture(8, 4, new Color32(10, 20, 30, 255), "lip" + i), material, true, true, false, true, false, slot, owner)!;
            first ??= clone.Region!.Page.Texture;
            Assert.Same(first, clone.Region!.Page.Texture);
            Assert.True(clone.Region.Page.PremultipliedAlpha);
            Assert.Same(first, clone.Region.Page.Material.GetTexture(AtlasPage.MainTextureProperty));
        }
        Assert.Equal(1, RemappedClone.CachedTextureCount);
        // The name follows the latest picture, here "lip4" from the fifth pass, and ends in the
        // size, so the reused texture is renamed on each swap.
        Assert.Equal("lip4-pma-two-8x4", first!.Name);

        var bigger = Swap(owner, Picture(16, 12, new Color32(10, 20, 30, 255), "lipBig"));
        Assert.Same(first, bigger.Region!.Page.Texture);
        Assert.Equal((16, 12, "lipBig-pma-two-16x12"), (first.Width, first.Height, first.Name));
        // The clone is the picture's own size at 100 pixels per unit, not the old attachment's.
        Assert.Equal((0.16f, 0.12f), (bigger.Width, bigger.Height));
        // Sampling follows the swapped picture.
        Assert.Equal((FilterMode.Point, WrapMode.Repeat), (first.FilterMode, first.WrapMode));
    }

    [Fact]
    public void Each_skeleton_object_has_its_own_texture_and_clearing_the_cache_destroys_them()
    {
        using var driver = new TestDriver();
        GameObject one = new("one"), two = new("two");
        // Both pictures have the same size, colour and name, and slot and material are shared, so
        // the owner alone separates the two cache entries.
        var a = Swap(one, Picture(4, 4, new Color32(255, 0, 0, 255))).Region!.Page.Texture;
        var b = Swap(two, Picture(4, 4, new Color32(255, 0, 0, 255))).Region!.Page.Texture;
        Assert.NotSame(a, b);
        Assert.Equal(2, RemappedClone.CachedTextureCount);

        RemappedClone.ClearPmaCache();
        Assert.Equal(0, RemappedClone.CachedTextureCount);
        Assert.True(a.IsDestroyed && b.IsDestroyed);
        // The same owner and slot would have hit the cache before the clearing; now the swap has
        // to build a live texture instead of handing back the destroyed one.
        var again = Swap(one, Picture(4, 4, new Color32(255, 0, 0, 255))).Region!.Page.Texture;
        Assert.NotSame(a, again);
        Assert.False(again.IsDestroyed);
    }

    /// <summary>
    /// Each channel becomes channel * alpha / 255 while alpha itself is kept: 200 * 128 / 255 is
    /// about 100.4 and is stored as 100. The first argument only labels the case.
    /// </summary>
    [Theory]
    [InlineData("opaque", 200, 100, 50, 255, 200, 100, 50)]
    [InlineData("half", 200, 100, 50, 128, 100, 50, 25)]
    [InlineData("clear", 200, 100, 50, 0, 0, 0, 0)]
    public void Colours_are_multiplied_by_their_alpha(string _, byte r, byte g, byte b, byte a, byte pr, byte pg, byte pb)
    {
        using var driver = new TestDriver();
        var tex = Swap(new GameObject("role"), Picture(2, 2, new Color32(r, g, b, a))).Region!.Page.Texture;
        Assert.Equal(new Color32(pr, pg, pb, a), tex.GetPixel32(1, 1));
    }

    [Fact]
    public void Only_the_sprites_rectangle_is_copied_and_its_pivot_shifts_the_picture()
    {
        using var driver = new TestDriver();
        var sheet = new Texture2D(8, 4, "sheet");
        // The marked pixel is the first one inside the rectangle and (3, 0) is its neighbour just
        // outside, so a copy shifted by one column would put 9, 9, 9 at the clone's (0, 0).
        sheet.SetPixel32(4, 0, new Color32(1, 2, 3, 255));
        sheet.SetPixel32(3, 0, new Color32(9, 9, 9, 255));
        // The right half of the sheet, its pivot at its bottom-left corner.
        var sp = new Sprite(sheet, new Rect(4, 0, 4, 4), Vector2.Zero, 100, default, "right");
        var clone = Swap(new GameObject("role"), sp);
        var tex = clone.Region!.Page.Texture;
        Assert.Equal((4, 4), (tex.Width, tex.Height));
        Assert.Equal(new Color32(1, 2, 3, 255), tex.GetPixel32(0, 0));
        // The slot "b" attachment sits at the bone's origin; the picture's corner now does.
        var c = clone.LocalCorners;
        Assert.Equal(0f, c[0].X, 5);
        Assert.Equal(0f, c[0].Y, 5);
        // Four pixels at 100 per unit span 0 to 0.04; a centred pivot would have given -0.02 to
        // 0.02.
        Assert.Equal(0.04f, c[2].X, 5);
    }

    [Fact]
    public void Without_premultiplying_the_clone_shows_the_sprites_own_texture()
    {
        using var driver = new TestDriver();
        var (source, slot, material) = Source();
        var sp = Picture(4, 4, new Color32(5, 5, 5, 128));
        var clone = RemappedClone.Clone(source, sp, material, false, true, false, false, false, slot, new GameObject("role"))!;
        // No texture is made on this path: the page refers to the sprite's own one, is not marked
        // as premultiplied, and the cache stays empty.
        Assert.Same(sp.Texture, clone.Region!.Page.Texture);
        Assert.False(clone.Region.Page.PremultipliedAlpha);
        Assert.Equal(0, RemappedClone.CachedTextureCount);
    }
}
