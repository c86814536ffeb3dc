using Core.Mgr;
using Engine.Core;
using Global;
using Logic.Global;
using Logic.Level1._RoleController;

namespace Logic.Level1.HuLiTool;

/// <summary>What the level's tools share: the lady, her face layers, the camera and the small shared gestures.</summary>
public abstract class Level1Tool : BaseTool
{
    protected static Role1Controller Role => Role1Controller.Ins!;
    protected static RoleLayers Layers => Role.roleLayers;
    protected static GameCamera Cam => GameCamera.Ins!;

    /// <summary>A short buzz of the phone as a thing lands.</summary>
    protected static void Vibrate() => VibrateTool.VibrateTransient(100, 20);

    protected static void Show(Component? c, bool shown) { if (c.Alive()) c!.GameObject.SetActive(shown); }

    protected static void Show(GameObject? go, bool shown) { if (go.Alive()) go!.SetActive(shown); }

    /// <summary>Plays an animation of the role once and runs <paramref name="then"/> when it completes.</summary>
    protected static void RolePlays(string animation, Action? then = null)
    {
        var entry = Role.SetAnimation(animation);
        if (entry != null && then != null) entry.Complete += _ => then();
    }

    protected static void Finish() => EventMgr.Notify(EStep.OnStepFinish);
}
