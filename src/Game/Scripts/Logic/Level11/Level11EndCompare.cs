using Core.Extension;
using Engine.Core;
using Engine.Skeleton;
using Logic.Global;
using Logic.Level11._RoleController;

namespace Logic.Level11;

/// <summary>The before picture of the result screen: the role as she came in, dry and unwashed, never with the wet hair.</summary>
public class Level11EndCompare : BaseEndCompare
{
    public SkeletonAnimation? spineRole;

    static readonly List<string> WetHair = new() { "liuhai_shi", "houtoufa_shi" };

    public override void OnInit()
    {
        base.OnInit();
        if (!spineRole.Alive())
        {
            Log.Warn("Level 11 before picture: no role skeleton to show");
            return;
        }
        var names = Role11Controller.Ins is { } role && role.allShiTouFa.Count > 0 ? role.allShiTouFa : WetHair;
        spineRole!.CloseSlot(names);
    }
}
