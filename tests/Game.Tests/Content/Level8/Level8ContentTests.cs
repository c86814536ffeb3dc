/*
 * Checks that the carpet atlases contain the pictures the level looks up by name, and that the
 * carpets do not share one front picture. Three atlases are loaded in turn, their sprite names are
 * compared with the name patterns, and a checksum of each front is kept until the end, when all of
 * them must differ.
 */
using System.Diagnostics;
using Engine.Assets;
using Engine.Core;
using Engine.Graphics;
using Engine.Hosting;
using Xunit;

namespace Game.Tests.Content.Level8;

public class Level8ContentTests
{
    [Fact]
    public void Every_carpet_atlas_holds_its_tabled_pictures_and_each_carpet_its_own_front()
    {
        using var d = new TestDriver(identity: GameSetup.Identity);
        GameSetup.Boot();
        var fronts = new List<uint>();
        // Index 11 covers two digits: "wugou_f_2{0}" becomes "wugou_f_211" there and "wugou_f_21"
        // for index 1.
        foreach (var n in new[] { 0, 1, 11 })
        {
            var op = AssetRegistry.LoadAssetAsync<SpriteAtlas>("Level8_ditan" + n);
            d.RunUntil(() => op.IsDone, 600, "carpet atlas " + n);
            var names = op.Result!.GetSprites().Select(s => s.Name).ToHashSet();
            foreach (var f in new[] { "ditan_f{0}", "ditan_z{0}", "shuizi_f{0}", "shuizi_z{0}", "wugou_f_2{0}", "wugou_f_3{0}", "wugou_z_2{0}", "wugou_z_3{0}", "wushui_{0}" })
                Assert.Contains(string.Format(f, n) + "(Clone)", names);
            Assert.Contains("CapBack(Clone)", names);
            var front = op.Result.GetSprites().First(s => s.Name == $"ditan_z{n}(Clone)");
            fronts.Add(Checksum(front));
        }
        Assert.Equal(fronts.Count, fronts.Distinct().Count());
        Assert.Empty(Log.Errors);
    }

    /// <summary>
    /// Hashes the red value of every seventh pixel in both directions, which is quick and still
    /// sensitive to order. Only the sprite's own rectangle is read, because the texture is the
    /// whole atlas page. A 14 by 14 sprite gives four samples, and an empty one leaves the start
    /// value 17.
    /// </summary>
    static uint Checksum(Sprite s)
    {
        uint h = 17;
        var r = s.Rect;
        for (var y = (int)r.Y; y < (int)r.YMax; y += 7)
            for (var x = (int)r.X; x < (int)r.XMax; x += 7) h = h * 31 + s.Texture.GetPixel32(x, y).R;
        return h;
    }
}

