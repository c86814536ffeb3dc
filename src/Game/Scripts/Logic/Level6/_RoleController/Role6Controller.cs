using Core.Extension;
using Engine.Core;
using Engine.Graphics;
using Engine.Skeleton;
using Logic.Global;

namespace Logic.Level6._RoleController;

/// <summary>
/// The patient of care level 6 and her foot. The foot is a stack of layers that the game camera never
/// sees; after every change the stack is captured and put into the skeleton's "jiaojiao" slot, which is
/// the foot the player looks at. Her blinker has no face to blink: starting it changes nothing.
/// </summary>
public class Role6Controller : BaseRoleController<Role6Controller>
{
    public const string FootSlot = "jiaojiao";

    /// <summary>The world layer of the foot's stack: only the capture camera is pointed at it.</summary>
    public const int StackLayer = 10;

    public footController footLayer = new();
    public SkeletonAnimation? spineRuChang;
    public SkeletonAnimation? spineLevelTarget;
    public readonly WinkMgr winkMgr = new();

    /// <summary>How many captures of the foot reached the slot.</summary>
    public int FootCaptures { get; private set; }

    Texture2D? _shown;

    public override void OnInit() => base.OnInit();

    /// <summary>Captures the foot's stack as it is now into the patient's foot slot; <paramref name="landed"/> once it is there.</summary>
    public void RefreshFace(Action? landed = null) => CaptureFootInto(mainSpine, tex =>
    {
        // The slot holds one capture at a time: the one it held before is freed.
        if (_shown.Alive() && !ReferenceEquals(_shown, tex)) Destroy(_shown);
        _shown = tex;
        FootCaptures++;
        landed?.Invoke();
    });

    /// <summary>The foot's stack, at its own pixel size, put into the foot slot of <paramref name="skeleton"/>.</summary>
    public void CaptureFootInto(ISkeletonComponent? skeleton, Action<Texture2D>? landed = null)
    {
        var capture = CaptureTool.Ins;
        if (capture == null || skeleton == null || !footLayer.foot.Alive()) return;
        capture.CaptureLayer(footLayer.foot, StackLayer, tex =>
        {
            if (!((Component)skeleton).Alive()) return;
            skeleton.ChangeSkin(FootSlot, tex);
            landed?.Invoke(tex);
        });
    }

    /// <summary>The untreated look, for the before picture: redness, dirty nails, wounds and hair back, no polish. Nothing else.</summary>
    public void ResetFoot()
    {
        var f = footLayer;
        if (f.hongZhong.Alive())
        {
            f.hongZhong.GameObject.SetActive(true);
            f.hongZhong.Color = Color.White;
        }
        foreach (var layer in f.liangLiangCen) Show(layer, false);
        foreach (var layer in f.zangZangZhiJia.Take(5))
        {
            Show(layer, true);
            if (layer.Alive() && layer.GetComponent<SpriteRenderer>() is { } sr) sr.Color = Color.White;
        }
        foreach (var wound in f.shangKou.Take(3)) Show(wound, true);
        Show(f.hanMao, true);
    }

    static void Show(GameObject? go, bool shown)
    {
        if (go.Alive()) go!.SetActive(shown);
    }

    protected override void OnDestroy()
    {
        base.OnDestroy();
        winkMgr.StopWink();
    }
}
