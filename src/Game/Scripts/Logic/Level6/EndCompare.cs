using Core.Extension;
using Engine.Core;
using Engine.Skeleton;
using Game.Content.Level6;
using Logic.Global;
using Logic.Level6._RoleController;

namespace Logic.Level6;

/// <summary>
/// The before picture of the result screen: the foot as it came in (red and swollen, dirty nails, the
/// wounds and the fine hair, no polish), captured from the live foot's stack after it is reset, into the
/// foot slot of "BeforeRole". The live stack stays reset afterwards.
/// </summary>
public class EndCompare : BaseEndCompare
{
    public SkeletonAnimation? beforeRole;

    public override void OnInit()
    {
        base.OnInit();
        beforeRole ??= Util.GetTransformName(Transform, "BeforeRole")?.GameObject.GetComponent<SkeletonAnimation>();
        var role = Role6Controller.Ins;
        if (role == null || beforeRole == null)
        {
            Log.Warn("EndCompare of level 6: no patient or no 'BeforeRole' to show");
            return;
        }
        // The card shows the foot alone.
        beforeRole.CloseSlot(Level6Names.Leg);
        role.ResetFoot();
        role.SetAnimation(Level6Names.Idle);
        role.CaptureFootInto(beforeRole);
    }
}
