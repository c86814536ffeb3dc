/*
 * Holds the scene references of the level's role and contains no logic of its own. Role1Controller
 * creates one RoleLayers and one ChangeRole, and the tools reach both through it. The single
 * references start as null despite their non-nullable types, so one left unset fails only when a
 * step first uses it, while the lists start empty.
 */
using Engine.Core;
using Engine.Graphics;

namespace Logic.Level1._RoleController;

/// <summary>The face of the lady layer by layer, and the points the tools aim at; set by the scene.</summary>
public class RoleLayers
{
    public Transform mianBuCenter = null!;
    public Transform eyeRight = null!, eyeLeft = null!;
    public Transform toufa = null!;
    public SpriteRenderer srShuangYanPiTieRight = null!, srShuangYanPiTieLeft = null!;
    public SpriteRenderer srJiajiemaoRight = null!, srJiajiemaoLeft = null!;
    /// <summary>
    /// The layer handed to FaceCapture when the face is put into the skeleton's slot.
    /// </summary>
    public SpriteRenderer srRenlian = null!;
    public SpriteRenderer srSaiHong = null!;
    public SpriteRenderer srKouHong = null!;
    public SpriteRenderer srYanYingRight = null!, srYanYingLeft = null!;
    public SpriteRenderer srYanXianRight = null!, srYanXianLeft = null!;
    public SpriteRenderer srHuaMeiRight = null!, srHuaMeiLeft = null!;
    /// <summary>
    /// Switched on once the jewellery step's camera has settled; each tap is matched by the
    /// object's name, so renaming one in the scene breaks it.
    /// </summary>
    public GameObject objRayCollider_XiangLian = null!, objRayCollider_LeftErHuan = null!, objRayCollider_RightErHuan = null!;
    /// <summary>
    /// Wipe targets in order: right eye, left eye, lips.
    /// </summary>
    public Transform objXieZhuangMian_01 = null!, objXieZhuangMian_02 = null!, objXieZhuangMian_03 = null!;
    public List<GameObject> xiMianNaiList = new();
    public List<GameObject> xiMianNaiMarkList = new();
    public List<SpriteRenderer> paoMoList = new();
    public SpriteRenderer srShuiZi = null!;
    public SpriteRenderer srReFuBiZi = null!, srReFuXiaBa = null!;
    public List<Transform> quDouAreaList = new();
    public SpriteRenderer srBiZiFenCi = null!, srXiaBaFenCi = null!;
    public SpriteRenderer srBiZiMaoKong = null!, srXiaBaMaoKong = null!;
    public List<SpriteRenderer> jingYouList = new();
    public List<GameObject> jingYouPosMarkList = new();
    public SpriteRenderer fanHongLian = null!;
    public SpriteRenderer jingHuaLian = null!;
    public List<SpriteRenderer> touShiList = new();
    public List<SpriteRenderer> mianWenList = new();
}

/// <summary>The camera points, the slide hint and the hair and outfit choices of the level; set by the scene.</summary>
public class ChangeRole
{
    public Transform reFuCamera = null!;
    public GameObject SlideHand = null!;
    public Transform camerPoints = null!;
    public Transform points = null!;
    public List<GameObject> q_TouFa = new();
    public List<GameObject> h_TouFa = new();
    /// <summary>
    /// Order must match the outfit cards as shown: card 2 switches on yiFu[2].
    /// </summary>
    public List<GameObject> yiFu = new();
}
