using Core.Extension;
using Core.Mgr;
using Engine.Core;
using Engine.Graphics;
using Engine.Skeleton;
using Global;
using Logic.Global;

namespace Logic.Level2.HuLiTool;

/// <summary>What the tools of care level 2 share: the dog and its scene, the camera, and the small gestures every step makes.</summary>
public abstract class Level2Tool : BaseTool
{
    public const string LashLeft = "jiemao_z", LashRight = "jiemao_y";

    protected static DogController Dog => DogController.Ins!;
    protected static DogLayer Layer => Dog.dogLayer;
    protected static GameCamera Cam => GameCamera.Ins!;

    /// <summary>A short buzz as a thing lands.</summary>
    protected static void Vibrate() => VibrateTool.VibrateTransient(100, 20);

    /// <summary>A buzz that lasts until <see cref="VibrateOff"/> or until this tool goes.</summary>
    protected void VibrateOn() => VibrateTool.VibrateContinuous(this);

    protected static void VibrateOff() => VibrateTool.Stop();

    protected static void Finish() => EventMgr.Notify(EStep.OnStepFinish);

    protected static void HintOn() => EventMgr.Notify(EGameUI.OpenSpienWuXianShou);

    protected static void HintOff() => EventMgr.Notify(EGameUI.CloseSpineWuXianShou);

    protected static void Show(Component? c, bool shown) { if (c.Alive()) c!.GameObject.SetActive(shown); }

    protected static void Show(GameObject? go, bool shown) { if (go.Alive()) go!.SetActive(shown); }

    /// <summary>The camera at once on a point with a size.</summary>
    protected static void CameraAt(Transform point, float size)
    {
        Cam.FocusTo(point, 0);
        Cam.ResizeCamera(size, 0, null, CameraEase.OutQuad);
    }

    /// <summary>The bottom-bar clamp of the dragged tool: the measured object and how it is measured.</summary>
    protected void Clamp(GameObject? measured, bool curTool, int access = 0, bool boxCollider = true, float scale = 1f)
    {
        MoveToolObj = measured;
        isCurTool = curTool;
        accessToAll = access;
        isBoxCollider = boxCollider;
        toolScale = scale;
    }

    /// <summary>Plays an animation once on a skeleton and runs <paramref name="then"/> when it completes.</summary>
    protected static TrackEntry? Plays(SkeletonAnimation? skeleton, string animation, Action? then = null)
    {
        if (!skeleton.Alive()) return null;
        var entry = skeleton!.SetAnimation(animation);
        if (then != null) entry.Complete += _ => then();
        return entry;
    }

    /// <summary>Puts each picture into the dog's slot of the same name, in the given order.</summary>
    protected static void Swap(params Sprite?[] pictures)
    {
        var spine = Dog.mainSpine;
        if (!spine.Alive()) return;
        foreach (var p in pictures)
            if (p != null) spine!.ChangeSkin(p.Name, p);
    }

    /// <summary>The dry, fluffy look: the dry pictures, no dripping fringe over the eyes, and the stray fur left for the trim.</summary>
    protected static void DryLook(params Sprite?[] dryPictures)
    {
        Swap(dryPictures);
        Dog.mainSpine?.HideSlot(LashLeft);
        Dog.mainSpine?.HideSlot(LashRight);
        Show(Layer.srJianZiZaMao, true);
        Show(Layer.srTuiZiZaMao, true);
    }

    /// <summary>The hidden group a set of marks hangs in.</summary>
    protected static GameObject? GroupOf(Component? first) => first.Alive() ? first!.Transform.Parent?.GameObject : null;

    protected static GameObject? GroupOf(GameObject? first) => first.Alive() ? first!.Transform.Parent?.GameObject : null;
}
