using Core.Extension;
using Engine.Core;
using Engine.Graphics;
using Engine.Skeleton;
using Logic.Global;

namespace Logic.Level3;

/// <summary>
/// The before picture of the result screen: her lips as they were under the lipstick she came in with,
/// hard peeling and blistered, whatever lipstick she leaves with. The lip looks are switched for one
/// capture into "BeforeRole"; since they lie in the world, they go back right after, so she still shows
/// her treated lips on screen.
/// </summary>
public class EndCompare : BaseEndCompare
{
    public SkeletonAnimation? beforeRole;
    public SpriteRenderer? beforePicture;

    public override void OnInit()
    {
        base.OnInit();
        beforeRole ??= Util.GetTransformName(Transform, "BeforeRole")?.GameObject.GetComponent<SkeletonAnimation>();
        var role = Role3Controller.Ins;
        if (role == null || beforeRole == null)
        {
            Log.Warn("EndCompare of level 3: no role or no 'BeforeRole' to show");
            return;
        }
        var l = role.roleLayer;
        var layers = role.Transform.GetComponentsInChildren<SpriteRenderer>(true).Where(sr => sr.GameObject.Layer == FaceCapture.FaceLayer).ToArray();
        var shown = layers.Select(sr => sr.GameObject.ActiveSelf).ToArray();
        var alpha = layers.Select(sr => sr.Color.A).ToArray();
        // Only the face and the hard peeling lips: no scrub, dabs or lipstick left over.
        foreach (var sr in layers) sr.GameObject.SetActive(ReferenceEquals(sr, l.renLian));
        l.ResetZuiBu();
        l.zuiYingSiPiPaoZhen.GameObject.SetActive(true);
        l.zuiYingSiPiPaoZhen.Color = l.zuiYingSiPiPaoZhen.Color with { A = 1 };
        beforeRole.GameObject.SetActive(true);
        role.CaptureFaceInto(beforeRole);
        for (var i = 0; i < layers.Length; i++)
        {
            layers[i].GameObject.SetActive(shown[i]);
            layers[i].Color = layers[i].Color with { A = alpha[i] };
        }
        FaceCapture.TakeBeforePicture(beforeRole, beforePicture);
        beforeRole.GameObject.SetActive(false);
    }
}
