using System.Runtime.CompilerServices;
using Core.Base.Module;
using Logic.Global;
using Logic.Level6._RoleController;
using Logic.Level6._StepMgr;

namespace Logic.Level6;

/// <summary>Care level 6: a foot with an ingrown big-toe nail, from a wet foot to polished toenails, in eleven steps.</summary>
[Module("Level6", ModuleType.Care)]
public class Level6Module : BaseModule
{
    public const float StartSize = 10.2f;

    public Level6StepMgr? StepMgr { get; private set; }

    protected override void OnLoadFinished(ITuple? tuple)
    {
        base.OnLoadFinished(tuple);
        Role6Controller.Ins?.OnInit();
        StepMgr = new Level6StepMgr();
        StepMgr.OnInit();
        GameCamera.Ins?.FocusReset(0);
        GameCamera.Ins?.ResizeCamera(StartSize, 0, null, CameraEase.OutQuad);
    }
}
