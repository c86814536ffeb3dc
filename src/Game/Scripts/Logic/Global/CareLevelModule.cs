using System.Numerics;
using System.Runtime.CompilerServices;
using Core.Base.Module;
using Core.Extension;
using Engine.Core;
using Logic.Global.UI;

namespace Logic.Global;

/// <summary>
/// The start every care level shares: once the scene has loaded, the level's own scene set-up, then its
/// step manager (which loads the first tool on a later frame), then the camera at the start view.
/// </summary>
public abstract class CareLevelModule<TSteps>(float startCameraSize) : BaseModule where TSteps : BaseStepMgr, new()
{
    public TSteps? StepMgr { get; private set; }

    /// <summary>Where the camera looks when the level opens; none leaves the focus where it is.</summary>
    protected virtual Vector2? StartFocus => Vector2.Zero;

    protected override void OnLoadFinished(ITuple? tuple)
    {
        base.OnLoadFinished(tuple);
        InitScene();
        StepMgr = new TSteps();
        StepMgr.OnInit();
        var cam = GameCamera.Ins;
        if (cam == null) return;
        if (StartFocus is { } focus) cam.FocusTo(focus, 0);
        cam.ResizeCamera(startCameraSize, 0, null, CameraEase.OutQuad);
    }

    /// <summary>Readies the scene's own objects before the first step starts.</summary>
    protected virtual void InitScene() { }

    protected static Vector2 Flat(Transform t) => new(t.Position.X, t.Position.Y);
}

/// <summary>A care level whose scene has a role controller: the role is readied before the steps start.</summary>
public abstract class CareLevelModule<TSteps, TRole>(float startCameraSize) : CareLevelModule<TSteps>(startCameraSize)
    where TSteps : BaseStepMgr, new() where TRole : BaseRoleController<TRole>
{
    protected override void InitScene() => SingletonMono<TRole>.Ins?.OnInit();
}
