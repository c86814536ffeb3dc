using Core.Extension;
using Core.Mgrs;
using Engine.Core;
using Engine.Graphics;
using Engine.Input;
using Engine.Routines;
using Engine.Skeleton;
using Engine.Tweens;
using Logic.Global;

namespace Logic.Level11._RoleController;

/// <summary>
/// Everything of care level 11 that the tools work on: the six views of the role, the dry and the wet
/// hair of the front view (their slot alpha is how wet the hair looks), the layers on the scalp, the
/// outlines and hints of each step, both backgrounds and the black fade that hides each change of view.
/// </summary>
public class Role11Controller : BaseRoleController<Role11Controller>
{
    public const float FadeSeconds = 1f;

    public SkeletonAnimation spZhengMian = null!;
    public List<string> allGanTouFa = new();
    public List<string> allShiTouFa = new();
    public GameObject objTouOutline = null!;
    public List<Slot> allGanFaSlot = new();
    public List<Slot> allShiFaSlot = new();
    public SpriteRenderer srTouPiXie = null!;
    public SpriteRenderer srTouPaoMo = null!;
    public SkeletonAnimation spTouDing = null!;
    public GameObject objTouDingUpSlideGuide = null!, objTouDingDownSlideGuide = null!;
    public SkeletonAnimation spCeMian = null!;
    public GameObject objCeMianSlideGuide = null!;
    public SkeletonAnimation spBeiMian = null!;
    public Transform objLeftFaQiaOutline = null!, objRightFaQiaOutline = null!;
    public GameObject objHouBeiSlideGuide = null!;
    public Transform transMianZhiParent = null!;
    public SpriteRenderer srYaoGao = null!;
    public GameObject objYaoGaoFlipGuide = null!;
    public GameObject objYaoGaoOutline = null!;
    public SkeletonAnimation spHouNaoShao = null!;
    public GameObject objHouNaoShaoSlideGuide = null!;
    public List<SkeletonAnimation> allBaiTouSpine = new(), allHeiTouSpine = new();
    public List<GameObject> allBaiTouOutline = new(), allHeiTouOutline = new();
    public GameObject objDouNongOutline = null!;
    public GameObject objMainBg = null!, objXiTouBg = null!;
    public SkeletonAnimation spKaiChang = null!;
    public SpriteRenderer srBlackBg = null!;

    public override void OnInit()
    {
        mainSpine ??= spZhengMian;
        base.OnInit();
        allGanTouFa = new List<string> { "liuhai", "houtoufa" };
        allShiTouFa = new List<string> { "liuhai_shi", "houtoufa_shi" };
        allGanFaSlot = FindSlots(allGanTouFa);
        allShiFaSlot = FindSlots(allShiTouFa);
        foreach (var s in allGanFaSlot) s.A = 1f;
        foreach (var s in allShiFaSlot) s.A = 0f;
    }

    List<Slot> FindSlots(List<string> names)
    {
        var found = new List<Slot>();
        foreach (var n in names)
        {
            var slot = spZhengMian.Alive() ? spZhengMian.Skeleton.FindSlot(n) : null;
            // The hair still washes and dries with the slots that are there.
            if (slot == null) Log.Warn($"Level 11: the front view has no hair slot '{n}'");
            else found.Add(slot);
        }
        return found;
    }

    protected override void Update()
    {
        // A player's keyboard reaches these keys on the desktop: only a device marked for debugging gets them.
        if (GUITestMgr.Ins is not { IsActive: true } || !spZhengMian.Alive()) return;
        if (GameInput.GetKeyDown(KeyCode.Q)) spZhengMian.OpenSlot(allGanTouFa);
        if (GameInput.GetKeyDown(KeyCode.W)) spZhengMian.OpenSlot(allShiTouFa);
    }

    public void CloseEye() => spZhengMian.SetAnimation("3_biyan");

    public void OpenEye() => spZhengMian.SetAnimation("4_zhengyan");

    /// <summary>
    /// Fades to black over a second, runs <paramref name="cb"/> at full black and fades back over another.
    /// The wait completes at full black; input stays free throughout.
    /// </summary>
    public CustomWait PlayGuoChang(Action? cb)
    {
        var black = false;
        var sr = srBlackBg;
        if (!sr.Alive())
        {
            cb?.Invoke();
            return new WaitUntil(() => true);
        }
        sr.GameObject.SetActive(true);
        Tweening.To(() => sr.Color, c => sr.Color = c, new Color(0, 0, 0, 1), FadeSeconds).SetLink(sr.GameObject).OnComplete(() =>
        {
            black = true;
            Tweening.To(() => sr.Color, c => sr.Color = c, new Color(0, 0, 0, 0), FadeSeconds).SetLink(sr.GameObject);
            cb?.Invoke();
        });
        return new WaitUntil(() => black);
    }
}
