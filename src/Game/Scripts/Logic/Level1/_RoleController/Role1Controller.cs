using System.Numerics;
using Core.Extension;
using Engine.Core;
using Engine.Graphics;
using Engine.Skeleton;
using Engine.Tweens;
using Logic.Global;

namespace Logic.Level1._RoleController;

/// <summary>
/// The lady of care level 1. Her face is a stack of layers lying over her skeleton in the world; after
/// every change the stack is captured and put into the skeleton's face slot, which is what her before
/// picture copies. Her own animations take the lenses out, put the clip in and clear the pimples by
/// named events, so those changes outlast the animation that shows them.
/// </summary>
public class Role1Controller : BaseRoleController<Role1Controller>
{
    public const string FaceSlot = "01_renlian_01";

    /// <summary>The world layer of the face stack: the capture camera sees only it.</summary>
    public const int FaceLayer = FaceCapture.FaceLayer;

    public RoleLayers roleLayers = new();
    public ChangeRole ChangeRole = new();
    public SkeletonAnimation quanLianXieZhuangShou = null!;
    public SkeletonAnimation spineLevelTarget = null!;

    /// <summary>The pimples of forehead and chin that the extraction clears, in that order.</summary>
    public List<SpriteRenderer> acneList = new();

    /// <summary>How many face captures were asked for and how many arrived in the slot.</summary>
    public int FaceCapturesAsked { get; private set; }
    public int FaceCapturesDone { get; private set; }

    Vector3 _slideHandStart;

    AnimationState? _listened;

    public override void OnInit()
    {
        base.OnInit();
        if (mainSpine != null && !ReferenceEquals(_listened, mainSpine.AnimationState))
        {
            _listened = mainSpine.AnimationState;
            _listened.Event += OnRoleEvent;
        }
        MoveSlideHand();
    }

    protected override void OnDestroy()
    {
        if (_listened != null) _listened.Event -= OnRoleEvent;
        _listened = null;
        base.OnDestroy();
    }

    void OnRoleEvent(TrackEntry entry, SkeletonEvent e)
    {
        switch (e.Data.Name)
        {
            case "meitong_y": HideSlot("01_y_meitong_01"); break;
            case "meitong_z": HideSlot("01_z_meitong_01"); break;
            case "shufa": mainSpine?.OpenSlot("01_toushi_01"); break;
            case "qudou_etou": ClearAcne(0); break;
            case "qudou_xiaba": ClearAcne(1); break;
        }
    }

    void ClearAcne(int i)
    {
        if (i >= acneList.Count || !acneList[i].Alive()) return;
        acneList[i].GameObject.SetActive(false);
        RefreshFace();
    }

    public void MoveSlideHand()
    {
        var hand = ChangeRole.SlideHand;
        if (!hand.Alive()) return;
        _slideHandStart = hand.Transform.Position;
        hand.Transform.MoveXTo(3, 1.2f).SetLoops(-1, LoopType.Restart).SetLink(hand);
    }

    public void CloseSlideHande() { if (ChangeRole.SlideHand.Alive()) ChangeRole.SlideHand.SetActive(false); }

    public void OpeanSlideHande() { if (ChangeRole.SlideHand.Alive()) ChangeRole.SlideHand.SetActive(true); }

    /// <summary>Captures the face stack into the face slot of her skeleton; the slot changes when the picture arrives.</summary>
    public void RefreshFace() => CaptureFaceInto(mainSpine);

    /// <summary>The face stack as it is now, put into the face slot of <paramref name="skeleton"/>.</summary>
    public void CaptureFaceInto(ISkeletonComponent? skeleton)
    {
        if (FaceCapture.Into(roleLayers.srRenlian, skeleton, FaceSlot, () => FaceCapturesDone++)) FaceCapturesAsked++;
    }
}
