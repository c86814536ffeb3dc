using Engine.Core;
using Engine.Graphics;

namespace Glamo.Scripts;

/// <summary>
/// The dressed role's figure: one reference per sprite layer, set when the figure is built. Within one
/// step every list has the same length and order, and entry i is the look of card i, so a saved card
/// index names the layer to show in every paired list at once.
/// </summary>
public sealed partial class RoleLayerMode : Behaviour
{
    public SpriteRenderer? weipanglianSR, zuibaSR, mianmoSR, fenbingSR, liangaoguangSR, biziyinyingSR, bizigaoguangSR, bimaozzSR;
    public SpriteRenderer? yanQiuRightSR, yanQiuLeftSR, yanBaiRightSR, yanBaiLeftSR;
    public SpriteRenderer? yanpiRightSR, yanpiLeftSR;
    public SpriteRenderer? shuangyanpiRightSR, shuangyanpiLeftSR;
    public List<SpriteRenderer> banzhengyanyingRightSR = new(), banzhengyanyingLeftSR = new();
    public List<SpriteRenderer> zhengdayanyingRightSR = new(), zhengdayanyingLeftSR = new();
    public List<SpriteRenderer> banzhengyanxianRightSR = new(), banzhengyanxianLeftSR = new();
    public List<SpriteRenderer> zhengdayanxianRightSR = new(), zhengdayanxianLeftSR = new();
    public List<SpriteRenderer> huameiRightSR = new(), huameiLeftSR = new();
    public List<SpriteRenderer> shangbanzhengjmRightSR = new(), shangbanzhengjmLeftSR = new();
    public List<SpriteRenderer> shangzhengdajmRightSR = new(), shangzhengdajmLeftSR = new();
    public List<SpriteRenderer> xiajmRightSR = new(), xiajmLeftSR = new();
    public List<SpriteRenderer> doukengSR = new(), wugouSR = new();
    public List<SpriteRenderer> toufaSR = new();
    public SpriteRenderer? toufaoriginalSR, yifuoriginalSR;
    public List<SpriteRenderer> toushiSR = new(), erhuanSR = new(), yanjingSR = new(), xianglianSR = new(), yifuSR = new();
    public SpriteRenderer? mianwenSR;
    public List<SpriteRenderer> saihongSR = new();
    public List<SpriteRenderer> kouhongSR = new();
    public List<SpriteRenderer> kouhongzhangSR = new();
    public SpriteRenderer? mianbuSR;
    public List<SpriteRenderer> doudouSR = new(), zhexiaSR = new(), zhexiablenderSR = new(), shuangyanpiSR = new();
    public List<SpriteRenderer> meitongRightSR = new();
    public SpriteRenderer? meitongoriginalSR;
    public List<SpriteRenderer> meitongLeftSR = new(), xiumeiSR = new();
    public SpriteRenderer? shenghuchaSR, qianhuchaSR, paomoSR;
    public GameObject[] bimaoSR = [];
    public List<SpriteRenderer> mianWenList = new();
    public InitLayerName _initLayerName = new();
}
