using System.Collections.Concurrent;
using System.Numerics;
using Engine.Art;
using Engine.Core;
using Engine.Graphics;
using static Game.Content.Faces.FaceArt;

namespace Game.Content.Faces;

/// <summary>
/// Builds a layered patient from a <see cref="FaceDescription"/>: every layer object under one parent,
/// named by the layer naming scheme and recorded in the layer-name table, every field of its
/// <see cref="CharacteLayerMode"/> filled. At first only the untreated face shows. The face is 10 world
/// units wide and 13 high, centred on the parent, which suits the tools' cameras (mouth at 9, eye at 8,
/// face at 13).
/// </summary>
public static class FaceBuilder
{
    /// <summary>
    /// Pixels per frame unit: 90 pixels per world unit, above what the closest camera (the eye's, size 8)
    /// shows of a 1280-pixel-high window, while the face's pictures stay under 40 MB.
    /// </summary>
    public const float PixelsPerFrameUnit = 0.9f;

    /// <summary>Frame units per world unit.</summary>
    public const float FrameUnitsPerWorld = 100f;

    // Sorting orders of the one stack, bottom to top, added to the description's base.
    public const int HairBackOrder = 0, SkinOrder = 10, SkinCareOrder = 15, MarksOrder = 20, EyesOrder = 40, LidsOrder = 50,
        ShadowsOrder = 60, LinerOrder = 70, LashesOrder = 80, BrowsOrder = 90, LipsOrder = 100, MakeUpOrder = 110,
        HairOrder = 120, OrnamentsOrder = 125, ClothesOrder = 130;

    /// <summary>A figure's necklace is worn over her clothes, high necklines included.</summary>
    public const int NecklaceOverClothesOrder = ClothesOrder + 5;

    // One rasterised picture per distinct SVG, shared by every layer and every face that shows it.
    static readonly WeakCache<string, Texture2D> Rasterised = new(StringComparer.Ordinal);

    /// <summary>The bytes of all pictures rasterised so far.</summary>
    public static long TextureBytes => Rasterised.Values.Sum(t => (long)t.Width * t.Height * 4);

    /// <summary>Forgets the rasterised pictures, so the next face is drawn from scratch (for measuring).</summary>
    internal static void ForgetPictures()
    {
        Rasterised.Clear();
        SvgRasterizer.ClearCache();
    }

    sealed class Build
    {
        public readonly FaceDescription D;
        public readonly Transform Root;
        public readonly List<(SpriteRenderer renderer, FacePart part)> Pending = new();
        public Build(FaceDescription d, Transform root) { D = d; Root = root; }
    }

    /// <summary>
    /// A figure's large pieces below the face (hair falling behind her, her clothes) are seen only in the
    /// wide views, so their pictures are drawn at half the face's detail.
    /// </summary>
    static FacePart Coarse(Build b, FacePart part) => b.D.WholeFigure ? part with { Detail = 0.5f } : part;

    /// <summary>The layer name of further face tone <paramref name="i"/> (her own face is tone 0, so these count from 2).</summary>
    public static string ToneName(int i) => "renlian_0" + (i + 2);

    public static CharacteLayerMode Create(FaceDescription d, Transform? parent = null, string name = "Role")
    {
        var go = new GameObject(name);
        if (parent != null) go.Transform.SetParent(parent, false);
        var m = go.AddComponent<CharacteLayerMode>();
        var b = new Build(d, go.Transform);
        var n = m.initLayerName;
        // The dressing game's figure wears looks and is treated for nothing: the marks, dirt, care products
        // and closed eyes of the care levels are left out, and with them their pictures' memory.
        var care = !d.WholeFigure;

        // Skin and its care.
        m.mianbuSR = Layer(b, "mianbu", Face(d.Skin, d.Hair, shape: d.FaceShape, figure: d.WholeFigure), SkinOrder, active: true);
        // The chest lies over the neck's foot, so neck and shoulders meet without a seam.
        if (d.WholeFigure) Layer(b, "shenti", Coarse(b, Chest(d.Skin)), SkinOrder + 1, active: true);
        if (care) m.weipanglianSR = Layer(b, n.weipanglian = "weipanglian", Face(d.Skin, d.Hair, plump: true), SkinOrder + 1);
        for (var i = 0; i < d.FaceTones.Length; i++)
            Layer(b, ToneName(i), Face(d.FaceTones[i], d.Hair, shape: d.FaceShape), SkinOrder + 2 + i, Color.White.WithAlpha(0), active: true);
        // A light veil: the powdered skin turns matte, it does not turn white.
        if (care) m.fenbingSR = Layer(b, n.fenbing = "fenbing", Powder(), SkinCareOrder, Palette.Powder.WithAlpha(0.5f));
        m.liangaoguangSR = Layer(b, n.liangaoguang = "liangaoguang", Highlight(), SkinCareOrder + 1);
        m.biziyinyingSR = Layer(b, "biziyinying", NoseShadow(), SkinCareOrder + 2, Palette.Contour);
        n.biziyinying = ["biziyinying"];
        m.bizigaoguangSR = Layer(b, "bizigaoguang", NoseHighlight(), SkinCareOrder + 3);
        n.bizigaoguang = ["bizigaoguang"];

        // Marks and dirt.
        m.doukengSR = Many(b, d.Scars, i => "doukeng_0" + (i + 1), Scar, MarksOrder, n.mianmo.doukeng = new string[d.Scars]);
        if (care) m.heitoumkSR = Layer(b, n.heitoumk = "heitoumk", Pores(), MarksOrder + 1);
        if (care) m.heitouSR = Layer(b, n.heitou = "heitou", Blackheads(), MarksOrder + 2);
        m.doudouSR = Many(b, d.Pimples, i => "doudou_0" + (i + 1), Pimple, MarksOrder + 3, n.mianbu.doudou = new string[d.Pimples]);
        if (care) m.shenghuchaSR = Layer(b, n.shenghucha = "shenghucha", Stubble(true), MarksOrder + 4);
        if (care) m.qianhuchaSR = Layer(b, n.qianhucha = "qianhucha", Stubble(false), MarksOrder + 4);
        if (care) m.heiyanquanRightSR = Layer(b, n.heiyanquanRight = "heiyanquanRight", DarkCircle(-1), MarksOrder + 5);
        if (care) m.heiyanquanLeftSR = Layer(b, n.heiyanquanLeft = "heiyanquanLeft", DarkCircle(1), MarksOrder + 5);
        if (care)
        {
            m.youguanglianSR = Layer(b, n.youguanglian = "youguanglian", OilyShine(), MarksOrder + 6);
            for (var i = 0; i < ShinePoints.Length; i++) Point(b, m.youguanglianSR.Transform, "point_" + (i + 1), ShinePoints[i]);
        }
        m.wugouSR = Many(b, d.GrimeSpots, i => "wugou_0" + (i + 1), GrimeSpot, MarksOrder + 7, n.mianmo.wugou = new string[d.GrimeSpots]);
        if (care) m.mianBuNiSR = Layer(b, "mianBuNi", Mud(), MarksOrder + 8);
        if (care) m.paomoSR = Layer(b, n.paomo = "paomo", Foam(), MarksOrder + 9);
        if (care) m.bimaozzSR = Layer(b, n.bimaozz = "bimaozz", NoseHairs(d.Hair), MarksOrder + 10);
        n.bimao = new string[d.NoseHairs];
        m.bimaoSR = new GameObject[d.NoseHairs];
        for (var i = 0; i < d.NoseHairs; i++)
            m.bimaoSR[i] = Layer(b, n.bimao[i] = "bimao_0" + (i + 1), NoseHair(i, Svg.Darker(d.Hair, 0.3f)), MarksOrder + 11).GameObject;
        if (care) m.heitoutieSR = Point(b, b.Root, n.heitoutie = "heitoutie", new Vector2(500, 748));

        // Eyes, lids, shadows, liner and lashes.
        m.yanBaiRightSR = Layer(b, n.yanBaiRight = "yanBaiRight", EyeWhite(-1), EyesOrder, active: true);
        m.yanBaiLeftSR = Layer(b, n.yanBaiLeft = "yanBaiLeft", EyeWhite(1), EyesOrder, active: true);
        m.meitongoriginalSR = Layer(b, n.meitongoriginal = "meitongoriginal", NaturalIrises(d.Eyes), EyesOrder + 1, active: true);
        m.meitongRightSR = Tinted(b, d.Lenses, i => "ty_y_zs_meitong_0" + (i + 1), _ => Lens(-1), EyesOrder + 2, n.yanbu.meitongRight = new string[d.Lenses.Length]);
        m.meitongLeftSR = Tinted(b, d.Lenses, i => "ty_z_zs_meitong_0" + (i + 1), _ => Lens(1), EyesOrder + 2, n.yanbu.meitongLeft = new string[d.Lenses.Length]);
        m.yanQiuRightSR = Layer(b, n.yanQiuRight = "yanQiuRight", Eyeball(-1), EyesOrder + 3, active: true);
        m.yanQiuLeftSR = Layer(b, n.yanQiuLeft = "yanQiuLeft", Eyeball(1), EyesOrder + 3, active: true);
        if (care) m.heiyanquanTPRightSR = Layer(b, n.heiyanquanTPRight = "heiyanquanTPRight", EyePatch(-1), MakeUpOrder + 7).GameObject;
        if (care) m.heiyanquanTPLeftSR = Layer(b, n.heiyanquanTPLeft = "heiyanquanTPLeft", EyePatch(1), MakeUpOrder + 7).GameObject;

        m.yanpiRightSR = Layer(b, n.yanpiRight = "yanpiRight", HalfLid(-1, d.Skin), LidsOrder);
        m.yanpiLeftSR = Layer(b, n.yanpiLeft = "yanpiLeft", HalfLid(1, d.Skin), LidsOrder);
        if (care) m.biyanRightSR = Layer(b, n.biyanRight = "biyanRight", ClosedEye(-1, d.Skin), LidsOrder + 1);
        if (care) m.biyanLeftSR = Layer(b, n.biyanLeft = "biyanLeft", ClosedEye(1, d.Skin), LidsOrder + 1);
        m.shuangyanpiRightSR = Layer(b, n.shuangyanpiRight = "shuangyanpiRight", DoubleLid(-1, 0), LidsOrder + 2);
        m.shuangyanpiLeftSR = Layer(b, n.shuangyanpiLeft = "shuangyanpiLeft", DoubleLid(1, 0), LidsOrder + 2);
        m.shuangyanpiSR = Many(b, d.DoubleLids, i => "shuangyanpi_0" + (i + 1), DoubleLids, LidsOrder + 2, n.yanbu.shuangyanpi = new string[d.DoubleLids]);

        var ys = n.yanying;
        if (care) m.biyanyingRightSR = Tinted(b, d.EyeShadows, i => "ty_y_bi_yanying_0" + (i + 1), _ => ShadowClosed(-1), ShadowsOrder, ys.biyanyingRight = new string[d.EyeShadows.Length]);
        if (care) m.biyanyingLeftSR = Tinted(b, d.EyeShadows, i => "ty_z_bi_yanying_0" + (i + 1), _ => ShadowClosed(1), ShadowsOrder, ys.biyanyingLeft = new string[d.EyeShadows.Length]);
        m.banzhengyanyingRightSR = Tinted(b, d.EyeShadows, i => "ty_y_bz_yanying_0" + (i + 1), _ => ShadowHalf(-1), ShadowsOrder, ys.banzhengyanyingRight = new string[d.EyeShadows.Length]);
        m.banzhengyanyingLeftSR = Tinted(b, d.EyeShadows, i => "ty_z_bz_yanying_0" + (i + 1), _ => ShadowHalf(1), ShadowsOrder, ys.banzhengyanyingLeft = new string[d.EyeShadows.Length]);
        m.zhengdayanyingRightSR = Tinted(b, d.EyeShadows, i => "ty_y_zd_yanying_0" + (i + 1), _ => ShadowOpen(-1), ShadowsOrder, ys.zhengdayanyingRight = new string[d.EyeShadows.Length]);
        m.zhengdayanyingLeftSR = Tinted(b, d.EyeShadows, i => "ty_z_zd_yanying_0" + (i + 1), _ => ShadowOpen(1), ShadowsOrder, ys.zhengdayanyingLeft = new string[d.EyeShadows.Length]);

        int LinerDesign(int i) => FaceDescription.DesignOf(d.LinerDesigns, i, 0);
        int LashDesign(int i) => FaceDescription.DesignOf(d.LashDesigns, i, 0);
        var yx = n.yanxian;
        m.banzhengyanxianRightSR = Tinted(b, d.Liners, i => "ty_y_bz_yanxian_0" + (i + 1), i => LinerHalf(-1, LinerDesign(i)), LinerOrder, yx.banzhengyanxianRight = new string[d.Liners.Length]);
        m.banzhengyanxianLeftSR = Tinted(b, d.Liners, i => "ty_z_bz_yanxian_0" + (i + 1), i => LinerHalf(1, LinerDesign(i)), LinerOrder, yx.banzhengyanxianLeft = new string[d.Liners.Length]);
        m.zhengdayanxianRightSR = Tinted(b, d.Liners, i => "ty_y_zd_yanxian_0" + (i + 1), i => LinerOpen(-1, LinerDesign(i)), LinerOrder, yx.zhengdayanxianRight = new string[d.Liners.Length]);
        m.zhengdayanxianLeftSR = Tinted(b, d.Liners, i => "ty_z_zd_yanxian_0" + (i + 1), i => LinerOpen(1, LinerDesign(i)), LinerOrder, yx.zhengdayanxianLeft = new string[d.Liners.Length]);
        if (care) m.biyanxianRightSR = Tinted(b, d.Liners, i => "ty_y_bi_yanxian_0" + (i + 1), _ => LinerClosed(-1), LinerOrder, yx.biyanxianRight = new string[d.Liners.Length]);
        if (care) m.biyanxianleftSR = Tinted(b, d.Liners, i => "ty_z_bi_yanxian_0" + (i + 1), _ => LinerClosed(1), LinerOrder, yx.biyanxianLeft = new string[d.Liners.Length]);

        var jm = n.jiajiemao;
        m.shangbanzhengjmRightSR = Tinted(b, d.Lashes, i => "ty_y_sbz_jiemiao_0" + (i + 1), i => LashesHalf(-1, LashDesign(i)), LashesOrder, jm.shangbanzhengRight = new string[d.Lashes.Length]);
        m.shangbanzhengjmLeftSR = Tinted(b, d.Lashes, i => "ty_z_sbz_jiemiao_0" + (i + 1), i => LashesHalf(1, LashDesign(i)), LashesOrder, jm.shangbanzhengLeft = new string[d.Lashes.Length]);
        m.shangzhengdajmRightSR = Tinted(b, d.Lashes, i => "ty_y_szd_jiemiao_0" + (i + 1), i => LashesOpen(-1, LashDesign(i)), LashesOrder, jm.shangzhengRight = new string[d.Lashes.Length]);
        m.shangzhengdajmLeftSR = Tinted(b, d.Lashes, i => "ty_z_szd_jiemiao_0" + (i + 1), i => LashesOpen(1, LashDesign(i)), LashesOrder, jm.shangzhengLeft = new string[d.Lashes.Length]);
        if (care) m.sbijmRightSR = Tinted(b, d.Lashes, i => "ty_y_sbi_jiemiao_0" + (i + 1), _ => LashesClosed(-1), LashesOrder, jm.sbiRight = new string[d.Lashes.Length]);
        if (care) m.sbijmLeftSR = Tinted(b, d.Lashes, i => "ty_z_sbi_jiemiao_0" + (i + 1), _ => LashesClosed(1), LashesOrder, jm.sbiLeft = new string[d.Lashes.Length]);
        m.xiajmRightSR = Tinted(b, d.Lashes, i => "ty_xy_jiemiao_0" + (i + 1), i => LashesLower(-1, LashDesign(i)), LashesOrder + 1, jm.xiaRight = new string[d.Lashes.Length]);
        m.xiajmLeftSR = Tinted(b, d.Lashes, i => "ty_xz_jiemiao_0" + (i + 1), i => LashesLower(1, LashDesign(i)), LashesOrder + 1, jm.xiaLeft = new string[d.Lashes.Length]);

        // Brows.
        m.xiumeiSR = TintedShapes(b, d.TrimmedBrows, i => "xiumei_0" + (i + 1), _ => TrimmedBrows(), BrowsOrder - 1, d.Hair, n.yanbu.xiumei = new string[d.TrimmedBrows]);
        m.huameiRightSR = Tinted(b, d.Brows, i => "ty_y_huamei_0" + (i + 1), i => FaceArt.Brows(-1, drawn: true, FaceDescription.DesignOf(d.BrowDesigns, i, 0)), BrowsOrder, n.huameiRight = new string[d.Brows.Length]);
        m.huameiLeftSR = Tinted(b, d.Brows, i => "ty_z_huamei_0" + (i + 1), i => FaceArt.Brows(1, drawn: true, FaceDescription.DesignOf(d.BrowDesigns, i, 0)), BrowsOrder, n.huameiLeft = new string[d.Brows.Length]);
        if (care) m.srZaLuanMeiMao_RightSR = Layer(b, n.srZaLuanMeiMao_Right = "srZaLuanMeiMao_Right", StrayBrowHairs(-1, d.Hair), BrowsOrder + 1);
        if (care) m.srZaLuanMeiMao_LeftSR = Layer(b, n.srZaLuanMeiMao_Left = "srZaLuanMeiMao_Left", StrayBrowHairs(1, d.Hair), BrowsOrder + 1);

        // Lips.
        m.zuibaSR = Layer(b, n.zuiba = "zuiba", Mouth(d.Lips), LipsOrder, active: true);
        if (care) m.zuibuxiaciSR = Layer(b, n.zuibuxiaci = "zuibuxiaci", ChappedLips(d.Lips), LipsOrder + 1);
        if (care) m.zuibuchungaoSR = Layer(b, n.zuibuchungao = "zuibuchungao", LipBalm(), LipsOrder + 2);
        m.kouhongSR = Tinted(b, d.Lipsticks, i => "ty_bi_kouhong_0" + (i + 1), _ => LipsClosed(), LipsOrder + 3, n.kouhong = new string[d.Lipsticks.Length]);
        m.kouhongzhangSR = Tinted(b, d.Lipsticks, i => "ty_zhang_kouhong_0" + (i + 1), _ => LipsOpen(), LipsOrder + 5, n.kouhongzhang = new string[d.Lipsticks.Length]);
        foreach (var lips in m.kouhongzhangSR) Child(b, lips.Transform, "kouqiang", MouthInside(), LipsOrder + 4);
        if (care) m.mouthzhangmaskSR = Picture(MouthMask(open: true), "mouthzhangmask");
        if (care) m.moutnbimaskSR = Picture(MouthMask(open: false), "moutnbimask");

        // Make-up and what goes on the face.
        m.saihongSR = Tinted(b, d.Blushes, i => "ty_saihong_0" + (i + 1), _ => Blush(), MakeUpOrder, n.saihong = new string[d.Blushes.Length]);
        var dabs = d.Concealers.SelectMany(c => new[] { c, c, c }).ToArray();
        m.zhexiaSR = Tinted(b, dabs, i => "zhexia_0" + (i + 1), ConcealerDab, MakeUpOrder + 1, n.mianbu.zhexia = new string[dabs.Length]);
        var blends = d.Concealers.SelectMany(c => new[] { c, c }).ToArray();
        m.zhexiablenderSR = Tinted(b, blends, i => "zhexiablender_0" + (i + 1), i => ConcealerBlend(i % 2 == 0 ? -1 : 1), MakeUpOrder + 2, n.mianbu.zhexiablender = new string[blends.Length]);
        m.mianbuzhuangshiSR = Tinted(b, d.Decorations, i => "mianbuzhuangshi_0" + (i + 1), Decoration, MakeUpOrder + 3, n.mianbuzhuangshi = new string[d.Decorations.Length]);
        m.mianWenList = Tinted(b, d.Patterns, i => "mianwen_0" + (i + 1), Pattern, MakeUpOrder + 4, n.mianwen = new string[d.Patterns.Length]).ToList();
        if (care) m.mianmoSR = Layer(b, n.mianmo.mianmo = "mianmo", FaceMask(Palette.Cream), MakeUpOrder + 6);

        // Hair, ornaments and clothes.
        // A figure's own hair and clothes are the cards' shapes in her colours, so every role shares their pictures.
        var (ownHair, hairTint) = d.WholeFigure ? (Color.White, (Color?)d.Hair) : (d.Hair, null);
        m.toufaoriginalSR = Layer(b, n.toufaoriginal = "toufaoriginal", HairFront(ownHair, d.OwnHair), HairOrder, hairTint, active: true);
        Child(b, m.toufaoriginalSR.Transform, "back", Coarse(b, HairBack(ownHair, d.OwnHair)), HairBackOrder, hairTint);
        if (HairTop(ownHair, d.OwnHair) is { } ownTop) Child(b, m.toufaoriginalSR.Transform, "bun", ownTop, HairOrder + 1, hairTint);
        int HairDesign(int i) => FaceDescription.DesignOf(d.HairstyleDesigns, i, i % HairDesigns + 1);
        m.toufaSR = Tinted(b, d.Hairstyles, i => "toufa_0" + (i + 1), i => HairFront(Color.White, HairDesign(i)), HairOrder + 1, n.toufa = new string[d.Hairstyles.Length]);
        for (var i = 0; i < m.toufaSR.Length; i++)
        {
            Child(b, m.toufaSR[i].Transform, "back", Coarse(b, HairBack(Color.White, HairDesign(i))), HairBackOrder, d.Hairstyles[i]);
            if (HairTop(Color.White, HairDesign(i)) is { } top) Child(b, m.toufaSR[i].Transform, "bun", top, HairOrder + 1, d.Hairstyles[i]);
        }
        if (care) m.zangtoufaSR = Layer(b, n.zangtoufa = "zangtoufa", DirtyHair(), HairOrder + 2);
        if (care) m.toufapaomoSR = Layer(b, n.toufapaomo = "toufapaomo", HairFoam(), HairOrder + 3);
        if (care) m.xifagao = Layer(b, n.xifagao = "xifagao", Shampoo(), HairOrder + 4);
        m.toushiSR = Tinted(b, d.Ornaments, i => "toushi_0" + (i + 1), i => d.OrnamentDesigns == null ? Ornament(i) : OrnamentOf(d.OrnamentDesigns[i]), OrnamentsOrder, n.toushi = new string[d.Ornaments.Length]);
        m.erhuanSR = Tinted(b, d.Earrings, i => "erhuan_0" + (i + 1), i => d.EarringDesigns == null ? Earrings(i) : EarringsOf(d.EarringDesigns[i]), OrnamentsOrder + 1, n.erhuan = new string[d.Earrings.Length]);
        m.yanjingSR = Tinted(b, d.Glasses, i => "yanjing_0" + (i + 1), i => GlassesFrame(FaceDescription.DesignOf(d.GlassesDesigns, i, 0)), OrnamentsOrder + 2, n.yanjing = new string[d.Glasses.Length]);
        m.xianglianSR = Tinted(b, d.Necklaces, i => "xianglian_0" + (i + 1), i => Necklace(FaceDescription.DesignOf(d.NecklaceDesigns, i, 0)), d.WholeFigure ? NecklaceOverClothesOrder : OrnamentsOrder + 3, n.xianglian = new string[d.Necklaces.Length]);
        m.yifuoriginalSR = d.WholeFigure
            ? Layer(b, n.yifuoriginal = "yifuoriginal", Coarse(b, Outfit(Color.White, d.OwnOutfit, true)), ClothesOrder, d.Clothes, active: true)
            : Layer(b, n.yifuoriginal = "yifuoriginal", Outfit(d.Clothes, d.OwnOutfit), ClothesOrder, active: true);
        m.yifuSR = Tinted(b, d.Outfits, i => "yifu_0" + (i + 1), i => Coarse(b, Outfit(Color.White, FaceDescription.DesignOf(d.OutfitDesigns, i, i % OutfitDesigns + 1), d.WholeFigure)), ClothesOrder + 1, n.yifu = new string[d.Outfits.Length]);

        // The eye-area masks for the painting of the open and the half-open eye.
        if (care) m.yanbumaskObjzd = MaskObject(b.Root, n.yanbumaskzd = "yanbumaskzd", EyeAreaMask(half: false));
        if (care) m.yanbumaskObjbz = MaskObject(b.Root, n.yanbumaskbz = "yanbumaskbz", EyeAreaMask(half: true));

        var z = n.zhuangshi;
        (z.mianbuzhuangshi, z.toufa, z.toushi, z.erhuan, z.yanjing, z.xianglian, z.yifu, z.mianwen) =
            (n.mianbuzhuangshi, n.toufa, n.toushi, n.erhuan, n.yanjing, n.xianglian, n.yifu, n.mianwen);

        Rasterise(b);
        foreach (var mark in d.Untreated)
        {
            var t = b.Root.Find(mark);
            if (t != null) t.GameObject.SetActive(true);
            else foreach (var r in m.GetType().GetField(mark + "SR")?.GetValue(m) as SpriteRenderer[] ?? []) r.GameObject.SetActive(true);
        }
        return m;
    }

    // Trimmed brows: both brows in one picture per style, tinted with the hair's colour.
    static FacePart TrimmedBrows() => new(EyeRightX - 110, BrowY - 50, EyeLeftX - EyeRightX + 220, 110,
        FaceArt.Brows(-1, false).Body + FaceArt.Brows(1, false).Body, FaceArt.Brows(1, false).Defs);

    static Vector3 Place(Vector2 frame) => new((frame.X - CentreX) / FrameUnitsPerWorld, (FrameH / 2 - frame.Y) / FrameUnitsPerWorld, 0);

    static SpriteRenderer Layer(Build b, string name, FacePart part, int order, Color? tint = null, bool active = false) =>
        Child(b, b.Root, name, part, order, tint, active);

    static SpriteRenderer Child(Build b, Transform parent, string name, FacePart part, int order, Color? tint = null, bool active = true)
    {
        var go = new GameObject(name);
        go.Transform.SetParent(parent, false);
        // Children are placed relative to their parent layer, which sits at its own part's centre.
        var at = Place(part.Centre);
        go.Transform.LocalPosition = parent == b.Root ? at : at - parent.LocalPosition;
        var sr = go.AddComponent<SpriteRenderer>();
        sr.SortingOrder = b.D.SortingBase + order;
        if (tint is { } c) sr.Color = c;
        go.SetActive(active);
        b.Pending.Add((sr, part));
        return sr;
    }

    /// <summary>An empty object at a point of the frame (a blotting point, the nose strip's place).</summary>
    static GameObject Point(Build b, Transform parent, string name, Vector2 frame)
    {
        var go = new GameObject(name);
        go.Transform.SetParent(parent, false);
        go.Transform.LocalPosition = parent == b.Root ? Place(frame) : Place(frame) - parent.LocalPosition;
        return go;
    }

    static SpriteRenderer[] Tinted(Build b, Color[] colours, Func<int, string> name, Func<int, FacePart> part, int order, string[] names)
    {
        var list = new SpriteRenderer[colours.Length];
        for (var i = 0; i < colours.Length; i++) list[i] = Layer(b, names[i] = name(i), part(i), order, colours[i]);
        return list;
    }

    static SpriteRenderer[] TintedShapes(Build b, int count, Func<int, string> name, Func<int, FacePart> part, int order, Color tint, string[] names)
    {
        var list = new SpriteRenderer[count];
        for (var i = 0; i < count; i++) list[i] = Layer(b, names[i] = name(i), part(i), order, tint);
        return list;
    }

    static SpriteRenderer[] Many(Build b, int count, Func<int, string> name, Func<int, FacePart> part, int order, string[] names)
    {
        var list = new SpriteRenderer[count];
        for (var i = 0; i < count; i++) list[i] = Layer(b, names[i] = name(i), part(i), order);
        return list;
    }

    static Sprite Picture(FacePart part, string name) => Sprite.Create(Texture(part.Document(PixelsPerFrameUnit), name), FrameUnitsPerWorld * PixelsPerFrameUnit, name);

    static GameObject MaskObject(Transform parent, string name, FacePart part)
    {
        var go = new GameObject(name);
        go.Transform.SetParent(parent, false);
        go.Transform.LocalPosition = Place(part.Centre);
        go.AddComponent<SpriteMask>().Sprite = Picture(part, name);
        go.SetActive(false);
        return go;
    }

    static Texture2D Texture(string svg, string name)
    {
        if (Rasterised.TryGetValue(svg, out var hit) && !hit.IsDestroyed) return hit;
        var tex = SvgRasterizer.Rasterize(svg, name: name) ?? Texture2D.Solid(1, 1, Color.Clear, name + ".broken");
        Rasterised[svg] = tex;
        return tex;
    }

    /// <summary>Rasterises the face's distinct pictures side by side, then hands each layer its sprite.</summary>
    static void Rasterise(Build b)
    {
        var density = b.Pending.Select(p => b.D.PixelsPerFrameUnit * p.part.Detail).ToArray();
        var docs = b.Pending.Select((p, i) => p.part.Document(density[i])).ToArray();
        // A figure's looks she is not wearing are drawn when first shown: most are not, in one visit.
        var later = b.D.WholeFigure ? NotShown(b, docs) : [];
        bool Missing(string svg) => !Rasterised.TryGetValue(svg, out var t) || t.IsDestroyed;
        var missing = docs.Distinct().Where(s => !later.Contains(s) && Missing(s)).ToArray();
        // Held here until the layers take them: the cache holds its pictures weakly, and a collection while
        // the rest are drawn would have them drawn a second time, each under its layer's name.
        var made = new ConcurrentDictionary<string, Texture2D>(StringComparer.Ordinal);
        Parallel.ForEach(missing, svg => made[svg] = Texture(svg, "face-layer"));
        for (var i = 0; i < docs.Length; i++)
        {
            if (!later.Contains(docs[i]) || made.ContainsKey(docs[i]) || !Missing(docs[i])) continue;
            var part = b.Pending[i].part;
            made[docs[i]] = Rasterised[docs[i]] = SvgRasterizer.RasterizeWhenNeeded(docs[i], Side(part.W * density[i]), Side(part.H * density[i]), "face-layer");
        }
        var sprites = new Dictionary<string, Sprite>(StringComparer.Ordinal);
        for (var i = 0; i < docs.Length; i++)
        {
            var (sr, _) = b.Pending[i];
            if (!sprites.TryGetValue(docs[i], out var sp))
                sprites[docs[i]] = sp = Sprite.Create(
                    made.TryGetValue(docs[i], out var drawn) ? drawn : Texture(docs[i], sr.GameObject.Name),
                    FrameUnitsPerWorld * density[i], sr.GameObject.Name);
            sr.Sprite = sp;
        }
    }

    /// <summary>The pictures only hidden layers show (a layer is hidden when it or a layer it hangs from is).</summary>
    static HashSet<string> NotShown(Build b, string[] docs)
    {
        var shown = docs.Where((_, i) => ShownUnder(b.Pending[i].renderer.Transform, b.Root)).ToHashSet(StringComparer.Ordinal);
        return docs.Where(d => !shown.Contains(d)).ToHashSet(StringComparer.Ordinal);
    }

    /// <summary>Whether a layer shows once <paramref name="root"/> does: neither it nor a layer between them is hidden.</summary>
    internal static bool ShownUnder(Transform layer, Transform root)
    {
        for (; layer != root; layer = layer.Parent!)
            if (!layer.GameObject.ActiveSelf) return false;
        return true;
    }

    /// <summary>
    /// The pixels a side of a part's document is drawn at: its stated size, to the hundredth, rounded as the
    /// SVG reader rounds it (halves to even), so a picture drawn later is the one drawn at once.
    /// </summary>
    internal static int Side(float pixels) =>
        Math.Max(1, (int)Math.Round(float.Parse(FacePart.F(pixels), System.Globalization.CultureInfo.InvariantCulture), MidpointRounding.ToEven));
}
