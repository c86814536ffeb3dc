using Global;
using Logic.Global;
using Logic.Level1._RoleController;

namespace Logic.Level1.HuLiTool;

/// <summary>What the level's tools share: the lady, her face layers, the camera and the small shared gestures.</summary>
public abstract class Level1Tool : BaseTool
{
    protected static Role1Controller Role => Role1Controller.Ins!;
    protected static RoleLayers Layers => Role.roleLayers;

    /// <summary>Plays an animation of the role once and runs <paramref name="then"/> when it completes.</summary>
    protected static void RolePlays(string animation, Action? then = null) => Plays(Role.mainSpine, animation, then);
}
