using Core.Extension;
using Engine.Core;
using Engine.Skeleton;
using Logic.Global;

namespace Logic.Level10;

/// <summary>
/// The before picture of care level 10's result screen: the heroine as she was found, never with a
/// necklace. It lives with the level, like the other levels' pictures of the same name.
/// </summary>
public class EndCompare : BaseEndCompare
{
    public SkeletonAnimation? mSpine;

    /// <summary>The framed card the picture sits on; it goes to the top left of whatever view the level ended on.</summary>
    public Engine.Core.Transform? card;

    public override void OnInit()
    {
        base.OnInit();
        if (card != null && GameCamera.Ins is { } cam)
        {
            var at = cam.GetPos(-0.62f, 0.42f);
            card.Position = new System.Numerics.Vector3(at.X, at.Y, 0);
            var k = cam.CameraHeigh / 48f;
            card.LocalScale = new System.Numerics.Vector3(k * 2.2f, k * 2.2f, 1);
        }
        if (mSpine == null)
        {
            Log.Warn("Level 10 before picture: no role skeleton to show");
            return;
        }
        mSpine.CloseSlot("xianglian");
    }
}
