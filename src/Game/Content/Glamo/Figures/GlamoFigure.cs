using System.Numerics;
using System.Reflection;
using Engine.Core;
using Engine.Graphics;
using Game.Content.Faces;
using Glamo.Scripts;

namespace Game.Content.Glamo.Figures;

/// <summary>
/// Builds a role of the dressing game: the care levels' parametric face grown into a whole figure, with
/// one layer per card of every step, each list named so that its cards find their icons. Every paired
/// list of a step takes the step's card names with its own ending.
/// </summary>
public static class GlamoFigure
{
    /// <summary>
    /// The figure is the face's frame twice enlarged, her face centred at y 10: the home view (0, 6.5) at
    /// size 15 shows her from the hair to the chest above the card strips, a close-up at size 8 both eyes.
    /// </summary>
    public const float Scale = 2f, Lift = 9.8f;

    /// <summary>Close-ups reach size 8 on the eyes, so the figure's pictures are drawn finer than the patients'.</summary>
    public const float Density = 1.2f;

    /// <summary>The lists of each step, the defining list first, each with the ending its layer names take.</summary>
    public static readonly IReadOnlyDictionary<string, (string field, string ending)[]> StepLists = new Dictionary<string, (string, string)[]>(StringComparer.Ordinal)
    {
        ["SaiHong"] = [("saihongSR", "")],
        ["YanYing"] = [("banzhengyanyingLeftSR", ""), ("banzhengyanyingRightSR", "_R"), ("zhengdayanyingLeftSR", "_open"), ("zhengdayanyingRightSR", "_openR")],
        ["YanXian"] = [("banzhengyanxianLeftSR", ""), ("banzhengyanxianRightSR", "_R"), ("zhengdayanxianLeftSR", "_open"), ("zhengdayanxianRightSR", "_openR")],
        ["JiaJieMao"] = [("shangbanzhengjmLeftSR", ""), ("shangbanzhengjmRightSR", "_R"), ("shangzhengdajmLeftSR", "_open"), ("shangzhengdajmRightSR", "_openR"),
            ("xiajmLeftSR", "_lower"), ("xiajmRightSR", "_lowerR")],
        ["HuaMei"] = [("huameiLeftSR", ""), ("huameiRightSR", "_R")],
        ["KouHong"] = [("kouhongSR", ""), ("kouhongzhangSR", "_open")],
        ["MeiTong"] = [("meitongLeftSR", ""), ("meitongRightSR", "_R")],
        ["TouFa"] = [("toufaSR", "")],
        ["YiFu"] = [("yifuSR", "")],
        ["TouShi"] = [("toushiSR", "")],
        ["ErHuan"] = [("erhuanSR", "")],
        ["XiangLian"] = [("xianglianSR", "")],
        ["YanJing"] = [("yanjingSR", "")],
    };

    /// <summary>The roles that wear no glasses: their step strip has no glasses card.</summary>
    public static readonly IReadOnlySet<string> WithoutGlasses = new HashSet<string>(StringComparer.Ordinal) { "juese_04", "juese_13", "juese_14", "juese_15" };

    public static FaceDescription Describe(RoleLooks r)
    {
        Color[] C(string step) => r.Of(step).Select(l => l.Colour).ToArray();
        int[] D(string step) => r.Of(step).Select(l => l.Design).ToArray();
        return new FaceDescription
        {
            Skin = r.Skin, Eyes = r.Eyes, Hair = r.Hair, Lips = r.Lips, Clothes = r.Clothes,
            FaceShape = r.FaceShape, OwnHair = r.OwnHair, OwnOutfit = r.OwnOutfit, WholeFigure = true, PixelsPerFrameUnit = Density,
            Blushes = C("SaiHong"), EyeShadows = C("YanYing"), Liners = C("YanXian"), LinerDesigns = D("YanXian"), Lashes = C("JiaJieMao"), LashDesigns = D("JiaJieMao"), Brows = C("HuaMei"), BrowDesigns = D("HuaMei"),
            Lipsticks = C("KouHong"), Lenses = C("MeiTong"),
            Hairstyles = C("TouFa"), HairstyleDesigns = D("TouFa"), Outfits = C("YiFu"), OutfitDesigns = D("YiFu"),
            Ornaments = C("TouShi"), OrnamentDesigns = D("TouShi"), Earrings = C("ErHuan"), EarringDesigns = D("ErHuan"),
            Necklaces = C("XiangLian"), NecklaceDesigns = D("XiangLian"), Glasses = C("YanJing"), GlassesDesigns = D("YanJing"),
            // The dressing game treats nothing: no marks, no concealer, no stickers.
            Pimples = 0, Scars = 0, GrimeSpots = 0, NoseHairs = 0, DoubleLids = 0, TrimmedBrows = 0,
            Concealers = [], Decorations = [], Patterns = [],
        };
    }

    static readonly FieldInfo[] RoleFields = typeof(RoleLayerMode).GetFields(BindingFlags.Public | BindingFlags.Instance);

    /// <summary>The figure under <paramref name="parent"/>: a root named after the role holding her layers.</summary>
    public static RoleLayerMode Create(RoleLooks r, Transform? parent = null)
    {
        var root = new GameObject(r.Role);
        if (parent != null) root.Transform.SetParent(parent, false);
        var m = root.AddComponent<RoleLayerMode>();
        var face = FaceBuilder.Create(Describe(r), root.Transform, "figure");
        face.Transform.LocalPosition = new Vector3(0, Lift, 0);
        face.Transform.LocalScale = new Vector3(Scale, Scale, 1);
        Take(face, m);
        NameLists(r, m);
        RecordNames(m);
        EngineObject.DestroyImmediate(face);
        LetHiddenPicturesGo(root.Transform);
        DrawWornAhead(r, m);
        return m;
    }

    /// <summary>
    /// The looks saved for her task under way are put on as the visit opens: drawn now, side by side, rather
    /// than one after the other in the frame that first shows them.
    /// </summary>
    static void DrawWornAhead(RoleLooks r, RoleLayerMode m)
    {
        var worn = StepLists
            .SelectMany(step => ProgressMgr.Ins.GetGlamoIndex(r.Role, step.Key) is var i and >= 0
                ? step.Value.Select(l => ListOf(m, l.field)).Where(list => i < list.Count).Select(list => list[i].Sprite?.Texture)
                : [])
            .OfType<Texture2D>().Distinct().ToArray();
        Parallel.ForEach(worn, t => t.MakePixelsAhead());
    }

    /// <summary>
    /// Most of her layers are looks she does not wear yet, and most of those she never will this visit: their
    /// pictures are made again when first shown, rather than kept in memory beside the shown ones all visit.
    /// </summary>
    static void LetHiddenPicturesGo(Transform root)
    {
        var layers = root.GetComponentsInChildren<SpriteRenderer>(includeInactive: true);
        var shown = layers.Where(l => FaceBuilder.ShownUnder(l.Transform, root)).Select(l => l.Sprite?.Texture).ToHashSet();
        foreach (var l in layers)
            if (l.Sprite?.Texture is { } picture && !shown.Contains(picture)) picture.LetPixelsGo();
    }

    /// <summary>Every layer the face has under a field of the same name becomes the figure's.</summary>
    static void Take(CharacteLayerMode face, RoleLayerMode m)
    {
        foreach (var to in RoleFields)
        {
            var from = typeof(CharacteLayerMode).GetField(to.Name, BindingFlags.Public | BindingFlags.Instance);
            switch (from?.GetValue(face))
            {
                case SpriteRenderer sr when to.FieldType == typeof(SpriteRenderer):
                    to.SetValue(m, sr);
                    break;
                case IEnumerable<SpriteRenderer> list when to.FieldType == typeof(List<SpriteRenderer>):
                    to.SetValue(m, list.ToList());
                    break;
                case GameObject[] objects when to.FieldType == typeof(GameObject[]):
                    to.SetValue(m, objects);
                    break;
            }
        }
    }

    static void NameLists(RoleLooks r, RoleLayerMode m)
    {
        foreach (var (step, lists) in StepLists)
        {
            var looks = r.Of(step);
            foreach (var (field, ending) in lists)
            {
                var list = ListOf(m, field);
                for (var i = 0; i < list.Count && i < looks.Count; i++) list[i].GameObject.Name = looks[i].LayerName + ending;
            }
        }
    }

    public static List<SpriteRenderer> ListOf(RoleLayerMode m, string field) =>
        (List<SpriteRenderer>)typeof(RoleLayerMode).GetField(field)!.GetValue(m)!;

    static string[] Names(List<SpriteRenderer> list) => list.Select(s => s.GameObject.Name).ToArray();

    static string NameOf(SpriteRenderer? sr) => sr?.GameObject.Name ?? "";

    static void RecordNames(RoleLayerMode m)
    {
        var n = m._initLayerName;
        (n.weipanglian, n.zuiba, n.fenbing, n.liangaoguang, n.bimaozz) = (NameOf(m.weipanglianSR), NameOf(m.zuibaSR), NameOf(m.fenbingSR), NameOf(m.liangaoguangSR), NameOf(m.bimaozzSR));
        (n.bizigaoguang, n.biziyinying) = ([NameOf(m.bizigaoguangSR)], [NameOf(m.biziyinyingSR)]);
        (n.saihong, n.kouhong, n.kouhongzhang, n.mianwen) = (Names(m.saihongSR), Names(m.kouhongSR), Names(m.kouhongzhangSR), Names(m.mianWenList));
        (n.huameiRight, n.huameiLeft) = (Names(m.huameiRightSR), Names(m.huameiLeftSR));
        (n.yanQiuRight, n.yanQiuLeft, n.yanBaiRight, n.yanBaiLeft, n.meitongoriginal) = (NameOf(m.yanQiuRightSR), NameOf(m.yanQiuLeftSR), NameOf(m.yanBaiRightSR), NameOf(m.yanBaiLeftSR), NameOf(m.meitongoriginalSR));
        (n.yanpiRight, n.yanpiLeft, n.shuangyanpiRight, n.shuangyanpiLeft) = (NameOf(m.yanpiRightSR), NameOf(m.yanpiLeftSR), NameOf(m.shuangyanpiRightSR), NameOf(m.shuangyanpiLeftSR));
        (n.toufaoriginal, n.yifuoriginal, n.shenghucha, n.qianhucha, n.paomo) = (NameOf(m.toufaoriginalSR), NameOf(m.yifuoriginalSR), NameOf(m.shenghuchaSR), NameOf(m.qianhuchaSR), NameOf(m.paomoSR));
        n.bimao = m.bimaoSR.Select(g => g.Name).ToArray();
        var j = n.jiajiemao;
        (j.shangbanzhengRight, j.shangbanzhengLeft, j.shangzhengRight, j.shangzhengLeft, j.xiaRight, j.xiaLeft) =
            (Names(m.shangbanzhengjmRightSR), Names(m.shangbanzhengjmLeftSR), Names(m.shangzhengdajmRightSR), Names(m.shangzhengdajmLeftSR), Names(m.xiajmRightSR), Names(m.xiajmLeftSR));
        var ys = n.yanying;
        (ys.banzhengyanyingRight, ys.banzhengyanyingLeft, ys.zhengdayanyingRight, ys.zhengdayanyingLeft) =
            (Names(m.banzhengyanyingRightSR), Names(m.banzhengyanyingLeftSR), Names(m.zhengdayanyingRightSR), Names(m.zhengdayanyingLeftSR));
        var yx = n.yanxian;
        (yx.banzhengyanxianRight, yx.banzhengyanxianLeft, yx.zhengdayanxianRight, yx.zhengdayanxianLeft) =
            (Names(m.banzhengyanxianRightSR), Names(m.banzhengyanxianLeftSR), Names(m.zhengdayanxianRightSR), Names(m.zhengdayanxianLeftSR));
        n.mianmo.mianmo = NameOf(m.mianmoSR);
        (n.mianmo.doukeng, n.mianmo.wugou) = (Names(m.doukengSR), Names(m.wugouSR));
        (n.mianbu.doudou, n.mianbu.zhexia, n.mianbu.zhexiablender) = (Names(m.doudouSR), Names(m.zhexiaSR), Names(m.zhexiablenderSR));
        (n.yanbu.shuangyanpi, n.yanbu.meitongRight, n.yanbu.meitongLeft, n.yanbu.xiumei) = (Names(m.shuangyanpiSR), Names(m.meitongRightSR), Names(m.meitongLeftSR), Names(m.xiumeiSR));
        var z = n.zhuangshi;
        (z.toufa, z.yifu, z.toushi, z.erhuan, z.xianglian, z.yanjing) = (Names(m.toufaSR), Names(m.yifuSR), Names(m.toushiSR), Names(m.erhuanSR), Names(m.xianglianSR), Names(m.yanjingSR));
    }
}
