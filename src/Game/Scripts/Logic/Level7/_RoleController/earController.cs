/*
 * Holds the scene references that the level's tools reach through Ear, and that Role7Controller
 * uses to capture the ear picture and show listed objects again. Tools switch these shared objects
 * directly, so what one step hides stays hidden until other code shows it. Some lists are matched
 * by index, so their order matters. The null! initialisers only silence the compiler: a reference
 * left unset is null at run time, while the lists start empty.
 */
using Engine.Core;
using Engine.Graphics;
using Engine.Skeleton;

namespace Logic.Level7;

/// <summary>The check points of one cleaning thread.</summary>
public class QingJieXianTran
{
    public List<Transform> qingJieXian = new();
}

/// <summary>
/// The ear's scene references, filled by the scene: the six views (earrings, wiping, piercing holes,
/// side view, canal close-up, relaxing scene) and what the tools of each work on. No behaviour.
/// </summary>
public class earController
{
    public SpriteRenderer ear = null!;
    public List<GameObject> allList = new();

    public GameObject Step1 = null!;
    public SkeletonAnimation step1RoleAnim = null!;
    /// <summary>
    /// Order must match ZhaiErDingTool.EarringIndex: a hit on "erhaun_y_1" hides entry 2, and an
    /// unlisted name hides entry 3.
    /// </summary>
    public List<GameObject> erHuanList = new();
    public Transform cameraCenter = null!;
    public ParticleSystem erHuanEffect = null!;

    public GameObject step2 = null!;
    public SpriteRenderer wuGou = null!;
    public Transform xiaoDuCameraCenter2 = null!;
    public Transform yunDaoCameraCenter2 = null!;
    public SpriteRenderer erMao = null!;

    public GameObject step3 = null!;
    /// <summary>
    /// Entry n is shown while thread n is pulled; a shorter list just leaves later threads without
    /// a mask.
    /// </summary>
    public List<GameObject> Masks = new();
    public GameObject tuoPan = null!;
    public List<GameObject> qingJieXian = new();
    /// <summary>
    /// Hole n belongs to thread n of qingJieXian. With three threads but two holes,
    /// QingLiErDongTool ends after thread 1.
    /// </summary>
    public List<Transform> erDongs = new();
    public Transform cameraCenter3 = null!;
    public GameObject tiShiShou = null!;
    public List<Transform> Transforms = new();

    public GameObject roleProfile = null!;
    public Transform temErDao = null!;
    public Transform cameraCenter3_ = null!;
    public List<QingJieXianTran> qingJieXianTranList = new();

    public GameObject Step4 = null!;
    public SpriteRenderer step4BackGround = null!;
    public SkeletonAnimation neiZiDongHua = null!;
    public List<GameObject> allDingNings = new();
    public Transform cameraCenter4 = null!;
    public GameObject pai_SuiSui = null!, pai_HongZhong = null!;
    public SpriteRenderer erDao_SuiSui = null!;
    public SpriteRenderer hongZhong_6 = null!;
    /// <summary>
    /// Painted by QingLiDingNing3Tool, then faded to zero together with hongZhong_6.
    /// </summary>
    public SpriteRenderer yaoGao = null!;
    public GameObject erDaoTemplate = null!;

    public GameObject Step7 = null!;
    public List<Transform> centerTransform = new();
    public GameObject roleCeLian = null!;
    public SkeletonAnimation roleAnim = null!;
    public GameObject erDaoAll = null!;
    public List<Transform> eMaoBangTransform = new();
    public SpriteRenderer SuiSui = null!;
}
