/*
 * Checks SpinePaint, which lets a brush reveal or wipe slot pictures through a mask on the atlas
 * page's material. A painter is set up, started with InitPaint, fed world points by UpdatePaint,
 * and ended with FinishPaint, and the tests read the material's shader values and the mask between
 * these steps. The isDraw flag selects the direction and also decides whether the slots stay
 * visible at the end.
 */
using System.Numerics;
using Core.Extension;
using Engine.Core;
using Engine.Graphics;
using Engine.Skeleton;
using Game.Tests.Core.Mgr;
using Xunit;

namespace Game.Tests.Core.Extension;

public class SpinePaintTests : IDisposable
{
    readonly ServiceGame _game = new();

    /// <summary>Two slots "a" and "b" on one 160x80 page, each picture 80x80 pixels (0.8 units) on the root.</summary>
    static SkeletonAnimation Spawn()
    {
        var page = new AtlasPage("paint-page", Texture2D.Solid(160, 80, Color.White, "paint-page"));
        var atlas = new Atlas("paint");
        // "a" takes the left half of the page and "b" the right, so their mask ranges are 0 to 0.5
        // and 0.5 to 1 across. On screen both are centred on the root bone and overlap.
        atlas.AddRegion(AtlasRegion.Create("a", page, new Rect(0, 0, 80, 80)));
        atlas.AddRegion(AtlasRegion.Create("b", page, new Rect(80, 0, 80, 80)));
        var data = new SkeletonBuilder("painted", atlas).Bone("root")
            .Slot("a", "root", "a").Region("a", "a", width: 0.8f, height: 0.8f)
            .Slot("b", "root", "b").Region("b", "b", width: 0.8f, height: 0.8f).Build();
        var anim = new GameObject("role").AddComponent<SkeletonAnimation>();
        anim.SkeletonDataAsset = SkeletonDataAsset.FromData(data, atlas);
        return anim;
    }

    static SpinePaint Painter(bool isDraw)
    {
        var p = new GameObject("painter").AddComponent<SpinePaint>();
        // The brush and the direction are set before InitPaint, which already writes the direction
        // to the material.
        p.texBrush = BrushStamp.SoftRound(64);
        p.isDraw = isDraw;
        return p;
    }

    [Fact]
    public void Painting_a_slot_masks_its_page_inside_its_region_until_it_is_won_and_finished()
    {
        var anim = Spawn();
        var mat = anim.SkeletonDataAsset!.Atlases[0].Materials.First();
        var painter = Painter(isDraw: true);
        painter.InitPaint(anim, ["a"]);

        Assert.True(painter.IsCanPaint);
        Assert.Equal(SpinePaint.SlotPaintShader, mat.ShaderName);
        // The range holds the region's left, bottom, right and top as fractions of the page: 80 of
        // 160 pixels gives 0.5.
        Assert.Equal(new Vector4(0, 0, 0.5f, 1), mat.GetVectorArray("_MaskRangeArr")![0]);
        // The shader value is the reverse of the C# flag: drawing writes 0 and wiping writes 1.
        Assert.Equal((1f, 0f), (mat.GetFloat("_MaskRangeArrLength"), mat.GetFloat("_isDraw")));
        var mask = painter.MaskOf(mat)!;
        // The mask has an eighth of the page's size each way, 160x80 becoming 20x10, so one mask
        // pixel covers 8x8 page pixels.
        Assert.Equal((20, 10), (mask.Width, mask.Height));
        Assert.Same(mask.Texture, mat.GetTexture("_MaskTex"));
        Assert.Equal(0f, painter.GetFinishRatio());

        // One dab at the bone paints the middle of the region; a nib off the picture paints nothing.
        painter.UpdatePaint(Vector2.Zero);
        var one = painter.GetFinishRatio();
        Assert.InRange(one, 0.05f, 0.5f);
        painter.UpdatePaint(new Vector2(3, 3));
        Assert.Equal(one, painter.GetFinishRatio());
        Assert.False(painter.JudgeWin());

        // The picture is 0.8 units wide around the bone, so steps of 0.1 from -0.4 to 0.4 sweep
        // its whole area.
        for (var x = -0.4f; x <= 0.4f; x += 0.1f)
            for (var y = -0.4f; y <= 0.4f; y += 0.1f)
                painter.UpdatePaint(new Vector2(x, y));
        Assert.True(painter.JudgeWin());

        painter.FinishPaint();
        Assert.False(painter.IsCanPaint);
        // The material belongs to the shared page, so finishing must clear ranges and mask, or the
        // slots would stay masked.
        Assert.Equal(0f, mat.GetFloat("_MaskRangeArrLength"));
        Assert.All(mat.GetVectorArray("_MaskRangeArr")!, r => Assert.Equal(Vector4.Zero, r));
        Assert.Null(mat.GetTexture("_MaskTex"));
        // After drawing, the slot keeps its picture, unlike after wiping.
        Assert.Equal("a", SwapSkeleton.Shows(anim, "a"));

        // The standard shader is expected back once the role itself is destroyed.
        GameObject.Destroy(anim.GameObject);
        _game.Driver.RunFrame();
        Assert.Equal(SpinePaint.StandardShader, mat.ShaderName);
    }

    [Fact]
    public void Wiping_paints_the_mask_the_other_way_and_closes_the_slots_at_the_end()
    {
        var anim = Spawn();
        var mat = anim.SkeletonDataAsset!.Atlases[0].Materials.First();
        var painter = Painter(isDraw: false);
        painter.InitPaint(anim, ["a", "b"]);
        Assert.Equal((2f, 1f), (mat.GetFloat("_MaskRangeArrLength"), mat.GetFloat("_isDraw")));
        Assert.Equal(new Vector4(0.5f, 0, 1, 1), mat.GetVectorArray("_MaskRangeArr")![1]);
        // Both regions lie under the bone: one dab paints into each.
        painter.UpdatePaint(Vector2.Zero);
        var mask = painter.MaskOf(mat)!;
        // In the 20-pixel-wide mask "a" covers columns 0 to 9 and "b" 10 to 19, so these two
        // points lie near the middle of each.
        Assert.True(mask.AlphaAt(5, 5) > 200 && mask.AlphaAt(15, 5) > 200);
        painter.FinishPaint();
        Assert.Equal((null, null), (SwapSkeleton.Shows(anim, "a"), SwapSkeleton.Shows(anim, "b")));
        // The wiped slots also enter the closed record, so a later skin swap will not bring them
        // back.
        Assert.Equal(new[] { "a", "b" }, SpineExtension.ClosedSlots(anim));
    }

    public void Dispose() => _game.Dispose();
}
