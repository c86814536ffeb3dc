using Engine.Core;
using Engine.Graphics;
using Engine.Skeleton;
using Engine.UI;

namespace Logic.Level10;

/// <summary>
/// The scene references the tools of care level 10 work on, filled in by the scene. Lists of one step
/// match in length and order: insects with their roots and markers, dab spots with theirs, small
/// wounds with their ointments, markers and rings.
/// </summary>
public sealed class RoleLayer_10
{
    public List<Transform> chongZiRoot = new();
    public GameObject[] step1_collider_Yu = Array.Empty<GameObject>();
    // The arrow tool of the level's folder runs in no step; its pieces stay empty.
    public SkeletonAnimation? spine_step2_Jian, spine_step2_ShaBu1, spine_step2_Dao, spine_step2_ShaBu2;
    public Transform? colJian, colDao;
    public SpriteRenderer spr_step3_TouFaXueJi = null!;
    public Transform colHead = null!;
    public SpriteRenderer xiFaShui = null!;
    public List<SpriteRenderer> spr_step3_paoMo = new();
    public SkeletonAnimation? spine_step3_selectHand;
    public List<SkeletonAnimation> spine_step3_allHand = new();
    public Transform colHead2 = null!;
    public Sprite texture2D_SuYan = null!;
    public Sprite texture_zhongfaLuan = null!;
    public Texture2D texture_liuHai2 = null!;
    public GameObject obj_xueJi = null!, obj_xueJi2 = null!;
    public SpriteRenderer spr_shuiZi = null!;
    public List<SkeletonAnimation> allChongZi = new();
    public List<GameObject> mark1_ChongZi = new();
    public SpriteRenderer obj_mainXiMianNai = null!;
    public List<GameObject> allXiMianNai = new();
    public List<GameObject> mark2_xiMianNai = new();
    public List<SpriteRenderer> allShangKou = new();
    public List<SpriteRenderer> allYaoGao = new();
    public List<GameObject> mark_yaoGao = new();
    public List<Image> img_loading = new();
    public SkeletonAnimation spine_step5_shangKou = null!;
    public GameObject particle_zhiLiao = null!;
    public SkeletonAnimation spine_step5_zhiLiao = null!;
    public Transform colShangBa = null!;
    public SkeletonAnimation spine_huaZhuang = null!;
    public GameObject particle_HuanZhuang = null!;
    public SpriteRenderer sprite_bg1 = null!, sprite_bg2 = null!;
}
