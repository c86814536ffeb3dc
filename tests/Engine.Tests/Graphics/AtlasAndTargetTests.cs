/*
 * Checks sprite atlases, pooled render targets, built-in materials and the pixel operations of
 * Texture2D. Failed lookups are expected to give null, and misuse of the target pool is expected
 * to be logged, not thrown. The pool is shared through static methods, so the pool test follows
 * one target through being lent, returned, lent again and returned twice.
 */
using Engine.Core;
using Engine.Graphics;
using Engine.Hosting;
using Xunit;

namespace Engine.Tests.Graphics;

public class AtlasAndTargetTests
{
    [Fact]
    public void PackedAtlasFindsSpritesByNameAndKeepsTheirOrderAndPixels()
    {
        using var game = new TestDriver();
        // Each picture has its own shape and a single colour, so a wrong rectangle shows up as a
        // wrong size or a wrong pixel.
        var pictures = new (string, Texture2D)[]
        {
            ("small", Texture2D.Solid(4, 4, Color.Red)),
            ("tall", Texture2D.Solid(6, 20, Color.Green)),
            ("wide", Texture2D.Solid(30, 5, Color.Blue)),
        };
        var atlas = SpriteAtlas.Pack("icons", pictures);
        // The order is that of the input, however the pictures were laid out. Listed sprites carry
        // the suffix "(Clone)", while GetSprite below takes the bare name.
        Assert.Equal(["small(Clone)", "tall(Clone)", "wide(Clone)"], atlas.GetSprites().Select(s => s.Name));
        foreach (var (name, tex) in pictures)
        {
            var s = atlas.GetSprite(name)!;
            Assert.Same(atlas.Texture, s.Texture);
            Assert.Equal((tex.Width, tex.Height), ((int)s.Rect.Width, (int)s.Rect.Height));
            Assert.Equal(tex.GetPixel32(0, 0), s.Texture.GetPixel32((int)s.Rect.X, (int)s.Rect.Y));
            // XMax and YMax lie just past the sprite, hence the minus 1. Two opposite corners are
            // enough for a picture of one colour.
            Assert.Equal(tex.GetPixel32(0, 0), s.Texture.GetPixel32((int)s.Rect.XMax - 1, (int)s.Rect.YMax - 1));
        }
        var rects = atlas.GetSprites().Select(s => s.Rect).ToArray();
        // Starting j at i + 1 compares each pair once and no rectangle with itself.
        for (var i = 0; i < rects.Length; i++)
            for (var j = i + 1; j < rects.Length; j++) Assert.False(rects[i].Overlaps(rects[j]), $"{i} overlaps {j}");
    }

    [Fact]
    public void MissingAtlasSpriteIsNullAndLogged()
    {
        using var game = new TestDriver();
        var atlas = SpriteAtlas.Pack("icons", [("a", Texture2D.Solid(2, 2, Color.Red))]);
        Assert.Null(atlas.GetSprite("b"));
        Assert.True(Log.Contains("no sprite 'b'"));
    }

    [Fact]
    public void TemporaryTargetsAreReusedBySizeAndReleasedOnce()
    {
        using var game = new TestDriver();
        var a = RenderTexture.GetTemporary(64, 32);
        RenderTexture.ReleaseTemporary(a);
        Assert.Same(a, RenderTexture.GetTemporary(64, 32));
        // Same number of pixels but other sides, so the pool must match width and height
        // separately.
        var other = RenderTexture.GetTemporary(32, 64);
        Assert.NotSame(a, other);
        RenderTexture.ReleaseTemporary(a);
        // The second release must not pool the target again, or two later callers could be given
        // the same one. The other target is still lent, so the count is 1.
        RenderTexture.ReleaseTemporary(a);
        Assert.Equal(1, RenderTexture.PooledCount);
        Assert.True(Log.Contains("released but not lent"));
    }

    [Fact]
    public void BuiltInMaterialsAreSharedAndCopiesAreTheirOwn()
    {
        using var game = new TestDriver();
        var shared = BuiltinMaterials.Get("SpriteMask")!;
        Assert.Same(shared, BuiltinMaterials.Get("SpriteMask"));
        var copy = new Material(shared);
        copy.SetInt("_MaskReverse", 1);
        // A property the material does not know is still stored and can be read back.
        copy.SetFloat("_Unknown", 3);
        Assert.Equal(0, shared.GetInt("_MaskReverse"));
        Assert.Equal(3, copy.GetFloat("_Unknown"));
        Assert.Null(BuiltinMaterials.Get("NoSuchMaterial"));
    }
}

public class TexturePixelTests
{
    /// <summary>
    /// In the second row the source columns are -1 and 0, and only column 0 exists, so 1 pixel is
    /// copied. In the last row all 16 source pixels exist, but from (3, 3) only one fits into the
    /// target.
    /// </summary>
    [Theory]
    [InlineData(0, 0, 2, 2, 0, 0, 4)]
    [InlineData(-1, 0, 2, 1, 0, 0, 1)]
    [InlineData(3, 3, 4, 4, 0, 0, 1)]
    [InlineData(0, 0, 4, 4, 3, 3, 1)]
    public void CopyPixelsCopiesOnlyWhatLiesInBoth(int x, int y, int w, int h, int toX, int toY, int copied)
    {
        var src = Texture2D.Solid(4, 4, Color.Red);
        var dst = new Texture2D(4, 4);
        dst.CopyPixels(src, x, y, w, h, toX, toY);
        // The source is fully opaque and the new target is not, so opaque pixels in the target are
        // the copied ones.
        Assert.Equal(copied, dst.GetPixels32().Count(c => c.A == 255));
    }

    [Fact]
    public void ResizeClearsAndMarksTheTextureChanged()
    {
        var t = Texture2D.Solid(4, 4, Color.Red);
        var v = t.Version;
        t.Resize(10, 10);
        Assert.Equal((10, 10), (t.Width, t.Height));
        // The old picture is dropped, not scaled to the new size.
        Assert.All(t.GetPixels32(), c => Assert.Equal(0, c.A));
        Assert.NotEqual(v, t.Version);
    }
}
