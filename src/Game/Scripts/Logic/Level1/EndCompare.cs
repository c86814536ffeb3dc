using Core.Extension;
using Engine.Core;
using Engine.Skeleton;
using Logic.Global;
using Logic.Level1._RoleController;

namespace Logic.Level1;

/// <summary>
/// The before picture of the result screen: the lady as she came in. Her make-up layers are shown
/// again and the glow hidden for one capture into "BeforeRole"; the live role keeps its last capture.
/// </summary>
public class EndCompare : BaseEndCompare
{
    public SkeletonAnimation? beforeRole;

    public override void OnInit()
    {
        base.OnInit();
        beforeRole = Util.GetTransformName(Transform, "BeforeRole")?.GameObject.GetComponent<SkeletonAnimation>();
        var role = Role1Controller.Ins;
        if (role == null || beforeRole == null)
        {
            Log.Warn("EndCompare of level 1: no role or no 'BeforeRole' to show");
            return;
        }
        var l = role.roleLayers;
        foreach (var sr in new[] { l.srRenlian, l.srSaiHong, l.srKouHong, l.srYanYingRight, l.srYanYingLeft, l.srYanXianRight, l.srYanXianLeft, l.srHuaMeiRight, l.srHuaMeiLeft })
            if (sr.Alive()) sr.GameObject.SetActive(true);
        if (l.jingHuaLian.Alive()) l.jingHuaLian.GameObject.SetActive(false);
        role.CaptureFaceInto(beforeRole);
    }
}
