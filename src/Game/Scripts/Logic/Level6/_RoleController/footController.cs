/*
 * Gathers the scene objects that Role6Controller and the level 6 step tools share for the foot; it
 * has no behaviour of its own. The foot renderer is what CaptureFootInto hands to the capture
 * tool, so no capture starts unless it is alive.
 */
using Engine.Core;
using Engine.Graphics;

namespace Logic.Level6._RoleController;

/// <summary>The scene references of the patient's foot: its layer stack, the points the tools aim at and the camera's focus points.</summary>
[Serializable]
public sealed class footController
{
    public SpriteRenderer milatie = null!;
    public SpriteRenderer foot = null!;
    public Transform footCenter = null!;
    public Transform penhuTransfrom = null!;
    public GameObject Shui = null!;
    public GameObject hanMao = null!;
    public SpriteRenderer hongZhong = null!;
    public GameObject jiaoZheng = null!;
    public GameObject objBackGround = null!;
    public GameObject MianHua = null!;
    /// <summary>
    /// Order matters: ZhiLiaoJiaoZhiTool hides entry 1 as the scab and passes it to the peel
    /// widget, and ResetFoot shows the first three again.
    /// </summary>
    public List<GameObject> shangKou = new();
    public List<GameObject> zangZangZhiJia = new();
    public List<GameObject> moHouZhiJia = new();
    public List<GameObject> liangLiangCen = new();
    public List<GameObject> jianHou = new();
    public List<GameObject> jianDiaoZhiJia = new();
    public Transform huLiPenSaTransform = null!;
    public Transform DaMuZhiXueJiaQuYuTransform = null!;
    public Transform DaMuZhiTransform = null!;
    public Transform ZhiJiaTransform = null!;
    public Transform HanMaoTransform = null!;
    public Transform ShoushiTransform = null!;
    public Transform DaMoQuYuTransform = null!;
}
