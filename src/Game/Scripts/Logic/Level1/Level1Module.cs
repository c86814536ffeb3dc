using System.Numerics;
using System.Runtime.CompilerServices;
using Core.Base.Module;
using Logic.Global;
using Logic.Level1._RoleController;
using Logic.Level1._StepMgr;

namespace Logic.Level1;

/// <summary>Care level 1: facial care and make-up removal of a made-up lady, in thirteen steps.</summary>
[Module("Level1", ModuleType.Care)]
public class Level1Module : BaseModule
{
    public Level1StepMgr? StepMgr { get; private set; }

    protected override void OnLoadFinished(ITuple? tuple)
    {
        base.OnLoadFinished(tuple);
        StepMgr = new Level1StepMgr();
        StepMgr.OnInit();
        Role1Controller.Ins?.OnInit();
        GameCamera.Ins?.FocusTo(new Vector2(0, -3), 0);
        GameCamera.Ins?.ResizeCamera(CameraSizeType.Size18, 0, null, CameraEase.OutQuad);
    }
}
