using Engine.Core;
using Engine.Graphics;

namespace Logic.Level2;

/// <summary>What the tools of care level 2 reach in the scene besides the skeletons: points, marks and the layers they show, fade and paint.</summary>
[Serializable]
public class DogLayer
{
    public Transform jianDaoCenter = null!;
    public Transform tiMaoCenter = null!;
    public GameObject diShuiEffect = null!;
    public Transform dogCenter = null!;
    public List<GameObject> allChanMao = new();
    public List<GameObject> allChanMaoPosMark = new();
    public Transform shuMaoPosMark = null!;
    public List<GameObject> allQuChongPosMark = new();
    public Transform erDuoPosMark = null!;
    public SpriteRenderer srErDuo = null!;
    public List<Transform> allJianMaoPosMark = new();
    public List<SpriteRenderer> allErDuoNi = new();
    public List<Transform> erDuoNiPosMark = new();
    public SpriteRenderer srPaoMo = null!;
    public Transform transShunMaoShua = null!;
    public SpriteRenderer srShiShui = null!;
    public GameObject objHongGanBtn = null!;
    public SpriteRenderer srJianZiZaMao = null!;
    public SpriteRenderer srTuiZiZaMao = null!;
    public Transform transDianTuiZi = null!;
    public List<SpriteRenderer> allYiFu = new();
}
