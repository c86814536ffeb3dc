using Engine.Graphics;
using Engine.Skeleton;
using Logic.Global;

namespace Logic.Level4;

/// <summary>
/// The patient of the makeover: her layered face, its blinker, the nose strip of each strip card, the
/// dress-up references and the level's goal animation.
/// </summary>
public class Role4Controller : BaseRoleController<Role4Controller>
{
    public CharacteLayerMode? roleLayer;
    public readonly WinkMgr winkMgr = new();
    public List<SpriteRenderer> heiTouTie = new();
    public YiFuAndHair yiFuAndHair = new();
    public SkeletonAnimation? spineLevelTarget;

    public override void OnInit()
    {
        base.OnInit();
        winkMgr.roleLayer = roleLayer;
    }
}
