using Engine.Assets;
using Engine.Graphics;
using A = Game.Content.Level8.Level8Art;

namespace Game.Content.Level8;

/// <summary>
/// Each carpet's pictures, as the atlas "Level8_ditan{n}" when that carpet is loaded: front and
/// back, their wet look and stains, the underside shown while turning and the dirty-water puddle;
/// and each carpet's card picture "ZangDiTan/ditan{n}.png".
/// </summary>
public static class Level8Carpets
{
    /// <summary>
    /// The sprites stay on the pictures they were drawn on, not copied onto one sheet: a sheet of the
    /// rug's big layers would be built and uploaded in the frame the level opens, and would keep its
    /// pixels twice (here and on the GPU) for the whole visit, where a drawn picture lets its CPU copy go
    /// once it is on the GPU. The wet look and the underside are one picture each, shown in two places.
    /// </summary>
    public static SpriteAtlas Carpet(int n)
    {
        var front = A.Front(n);
        var back = A.Back(n);
        var wet = A.WetLook("shuizi" + n, 70 + n);
        var atlas = new SpriteAtlas("Level8_ditan" + n);
        foreach (var (name, picture) in new[]
                 {
                     ("ditan_f" + n, back), ("ditan_z" + n, front), ("shuizi_f" + n, wet), ("shuizi_z" + n, wet),
                     ("wugou_f_2" + n, A.Stain("wugou_f_2" + n, 80 + n, 1100, 900)), ("wugou_f_3" + n, A.Stain("wugou_f_3" + n, 90 + n, 1000, 1000)),
                     ("wugou_z_2" + n, A.Stain("wugou_z_2" + n, 100 + n, 1000, 900)), ("wugou_z_3" + n, A.Stain("wugou_z_3" + n, 110 + n, 1200, 1000)),
                     ("CapBack", back), ("wushui_" + n, A.Puddle(n)),
                 })
            atlas.Add(new Sprite(picture.Texture, picture.Rect, picture.Pivot, picture.PixelsPerUnit, default, name));
        return atlas;
    }

    [AssetBuilder("Level8_ditan0")] static SpriteAtlas C0() => Carpet(0);
    [AssetBuilder("Level8_ditan1")] static SpriteAtlas C1() => Carpet(1);
    [AssetBuilder("Level8_ditan2")] static SpriteAtlas C2() => Carpet(2);
    [AssetBuilder("Level8_ditan3")] static SpriteAtlas C3() => Carpet(3);
    [AssetBuilder("Level8_ditan4")] static SpriteAtlas C4() => Carpet(4);
    [AssetBuilder("Level8_ditan5")] static SpriteAtlas C5() => Carpet(5);
    [AssetBuilder("Level8_ditan6")] static SpriteAtlas C6() => Carpet(6);
    [AssetBuilder("Level8_ditan7")] static SpriteAtlas C7() => Carpet(7);
    [AssetBuilder("Level8_ditan8")] static SpriteAtlas C8() => Carpet(8);
    [AssetBuilder("Level8_ditan9")] static SpriteAtlas C9() => Carpet(9);
    [AssetBuilder("Level8_ditan10")] static SpriteAtlas C10() => Carpet(10);
    [AssetBuilder("Level8_ditan11")] static SpriteAtlas C11() => Carpet(11);

    [AssetBuilder("ZangDiTan/ditan1.png")] static Sprite T1() => A.Thumbnail(1);
    [AssetBuilder("ZangDiTan/ditan2.png")] static Sprite T2() => A.Thumbnail(2);
    [AssetBuilder("ZangDiTan/ditan3.png")] static Sprite T3() => A.Thumbnail(3);
    [AssetBuilder("ZangDiTan/ditan4.png")] static Sprite T4() => A.Thumbnail(4);
    [AssetBuilder("ZangDiTan/ditan5.png")] static Sprite T5() => A.Thumbnail(5);
    [AssetBuilder("ZangDiTan/ditan6.png")] static Sprite T6() => A.Thumbnail(6);
    [AssetBuilder("ZangDiTan/ditan7.png")] static Sprite T7() => A.Thumbnail(7);
    [AssetBuilder("ZangDiTan/ditan8.png")] static Sprite T8() => A.Thumbnail(8);
    [AssetBuilder("ZangDiTan/ditan9.png")] static Sprite T9() => A.Thumbnail(9);
    [AssetBuilder("ZangDiTan/ditan10.png")] static Sprite T10() => A.Thumbnail(10);
    [AssetBuilder("ZangDiTan/ditan11.png")] static Sprite T11() => A.Thumbnail(11);
}
