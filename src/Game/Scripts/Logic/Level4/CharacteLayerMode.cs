/*
 * Gives one face a set of public references through which other code shows, hides or recolours its
 * layers. Each face carries its own instance, so the patient and the "BeforeRole" copy on the
 * result screen can change separately: EndCompare passes the copy's instance to its own WinkMgr.
 * Nothing here fills or checks the references, so a reader has to allow for a missing layer or an
 * empty array.
 */
using Engine.Core;
using Engine.Graphics;

/// <summary>
/// The layered patient of the make-over levels: one reference per sprite layer of the face (skin, eyes in
/// three states, every colour of every product, hair, clothes, ornaments), reached by the tools, the
/// blinker and the level code by name. Arrays hold one layer per card, indexed by the card. It carries
/// no logic: the face is data set up with its scene.
/// </summary>
public sealed class CharacteLayerMode : Behaviour
{
    /// <summary>
    /// Null until assigned, as are the other single references; YiFuTool tests yifuoriginalSR with
    /// a pattern and skips the hide when there is none.
    /// </summary>
    public SpriteRenderer? mianBuNiSR;
    public SpriteRenderer? weipanglianSR;
    public SpriteRenderer? zuibaSR;
    public SpriteRenderer? mianmoSR;
    public SpriteRenderer? fenbingSR;
    public SpriteRenderer? liangaoguangSR;
    public SpriteRenderer? biziyinyingSR;
    public SpriteRenderer? bizigaoguangSR;
    public SpriteRenderer? bimaozzSR;
    public SpriteRenderer? yanQiuRightSR;
    public SpriteRenderer? yanQiuLeftSR;
    public SpriteRenderer? yanBaiRightSR;
    public SpriteRenderer? yanBaiLeftSR;
    public SpriteRenderer? yanpiRightSR;
    public SpriteRenderer? yanpiLeftSR;
    public SpriteRenderer? biyanRightSR;
    public SpriteRenderer? biyanLeftSR;
    public SpriteRenderer? shuangyanpiRightSR;
    public SpriteRenderer? shuangyanpiLeftSR;
    /// <summary>
    /// Starts empty, so a loop over it does nothing but index 0 throws. Right and left are separate
    /// arrays and nothing keeps their lengths equal: with three entries on the right and two on the
    /// left, index 2 works here and throws there.
    /// </summary>
    public SpriteRenderer[] biyanyingRightSR = [];
    public SpriteRenderer[] biyanyingLeftSR = [];
    public SpriteRenderer[] banzhengyanyingRightSR = [];
    public SpriteRenderer[] banzhengyanyingLeftSR = [];
    public SpriteRenderer[] zhengdayanyingRightSR = [];
    public SpriteRenderer[] zhengdayanyingLeftSR = [];
    public SpriteRenderer[] banzhengyanxianRightSR = [];
    public SpriteRenderer[] banzhengyanxianLeftSR = [];
    public SpriteRenderer[] zhengdayanxianRightSR = [];
    public SpriteRenderer[] zhengdayanxianLeftSR = [];
    public SpriteRenderer[] biyanxianRightSR = [];
    /// <summary>
    /// Spelled with a small l in "left", unlike its neighbours; C# names are case-sensitive.
    /// </summary>
    public SpriteRenderer[] biyanxianleftSR = [];
    public SpriteRenderer[] huameiRightSR = [];
    public SpriteRenderer[] huameiLeftSR = [];
    public SpriteRenderer? heiyanquanRightSR;
    /// <summary>
    /// A whole object despite the SR ending: it is switched with its children, and a colour change
    /// needs a component lookup first.
    /// </summary>
    public GameObject? heiyanquanTPRightSR;
    public GameObject? heiyanquanTPLeftSR;
    public SpriteRenderer? youguanglianSR;
    public SpriteRenderer? heiyanquanLeftSR;
    public SpriteRenderer? zuibuxiaciSR;
    public SpriteRenderer? toufapaomoSR;
    public SpriteRenderer? zangtoufaSR;
    public SpriteRenderer? heitouSR;
    public SpriteRenderer? heitoumkSR;
    public GameObject? heitoutieSR;
    public SpriteRenderer? srZaLuanMeiMao_LeftSR;
    public SpriteRenderer? srZaLuanMeiMao_RightSR;
    public SpriteRenderer? zuibuchungaoSR;
    public SpriteRenderer[] shangbanzhengjmRightSR = [];
    public SpriteRenderer[] shangbanzhengjmLeftSR = [];
    public SpriteRenderer[] shangzhengdajmRightSR = [];
    public SpriteRenderer[] shangzhengdajmLeftSR = [];
    public SpriteRenderer[] sbijmRightSR = [];
    public SpriteRenderer[] sbijmLeftSR = [];
    public SpriteRenderer[] xiajmRightSR = [];
    public SpriteRenderer[] xiajmLeftSR = [];
    public SpriteRenderer[] doukengSR = [];
    public SpriteRenderer[] wugouSR = [];
    public SpriteRenderer[] mianbuzhuangshiSR = [];
    public SpriteRenderer[] toufaSR = [];
    public SpriteRenderer? toufaoriginalSR;
    /// <summary>
    /// YiFuTool hides this layer on each outfit pick, then shows the outfit from YiFuAndHair's
    /// allYiFu, not from yifuSR below.
    /// </summary>
    public SpriteRenderer? yifuoriginalSR;
    public SpriteRenderer[] toushiSR = [];
    public SpriteRenderer[] erhuanSR = [];
    public SpriteRenderer[] yanjingSR = [];
    public SpriteRenderer[] xianglianSR = [];
    public SpriteRenderer[] yifuSR = [];
    /// <summary>
    /// A list, unlike the arrays around it: removing an entry moves each later one down an index.
    /// </summary>
    public List<SpriteRenderer> mianWenList = new();
    public SpriteRenderer[] saihongSR = [];
    public SpriteRenderer[] kouhongSR = [];
    public SpriteRenderer[] kouhongzhangSR = [];
    public SpriteRenderer? mianbuSR;
    public SpriteRenderer[] doudouSR = [];
    public SpriteRenderer[] zhexiaSR = [];
    public SpriteRenderer[] zhexiablenderSR = [];
    public SpriteRenderer[] shuangyanpiSR = [];
    public SpriteRenderer[] meitongRightSR = [];
    public SpriteRenderer? meitongoriginalSR;
    public SpriteRenderer[] meitongLeftSR = [];
    public SpriteRenderer[] xiumeiSR = [];
    public SpriteRenderer? shenghuchaSR;
    public SpriteRenderer? qianhuchaSR;
    public SpriteRenderer? paomoSR;
    /// <summary>
    /// An image rather than a renderer, so it has no object to show or hide and must be handed to
    /// something that draws or samples it.
    /// </summary>
    public Sprite? mouthzhangmaskSR;
    public Sprite? moutnbimaskSR;
    public GameObject? yanbumaskObjbz;
    public GameObject? yanbumaskObjzd;
    public GameObject[] bimaoSR = [];
    public SpriteRenderer? xifagao;
    /// <summary>
    /// Created with the instance, so it exists before any layer is assigned.
    /// </summary>
    public InitLayerName initLayerName = new();
}
