using Engine.Skeleton;
using Logic.Global;

namespace Logic.Level3;

/// <summary>
/// The woman of care level 3. Her face is a stack of layers lying over her skeleton in the world; after
/// every change of her lips the stack is captured into the skeleton's face slot, one capture later than
/// the change (the capture is asked for now and arrives on its own).
/// </summary>
public class Role3Controller : BaseRoleController<Role3Controller>
{
    public const string FaceSlot = "01_renlian_01", IdleAnimation = "0_daiji";

    public RoleLayer roleLayer = new();
    public SkeletonAnimation? spineLevelTarget;

    /// <summary>How many face captures were asked for and how many arrived in the slot.</summary>
    public int FaceCapturesAsked { get; private set; }
    public int FaceCapturesDone { get; private set; }

    public override void PlayIdleSpine()
    {
        base.PlayIdleSpine();
        SetAnimation(IdleAnimation, true);
    }

    public void RefreshFace() => CaptureFaceInto(mainSpine);

    /// <summary>The face stack as it is now, put into the face slot of <paramref name="skeleton"/>.</summary>
    public void CaptureFaceInto(ISkeletonComponent? skeleton)
    {
        if (FaceCapture.Into(roleLayer.renLian, skeleton, FaceSlot, () => FaceCapturesDone++)) FaceCapturesAsked++;
    }
}
