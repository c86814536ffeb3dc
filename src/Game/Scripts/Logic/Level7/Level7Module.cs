using System.Runtime.CompilerServices;
using Core.Base.Module;
using Logic.Global;

namespace Logic.Level7;

/// <summary>Care level 7: ear care, in eleven steps.</summary>
[Module("Level7", ModuleType.Care)]
public class Level7Module : BaseModule
{
    public Level7StepMgr? StepMgr { get; private set; }

    protected override void OnLoadFinished(ITuple? tuple)
    {
        base.OnLoadFinished(tuple);
        Role7Controller.Ins?.OnInit();
        StepMgr = new Level7StepMgr();
        StepMgr.OnInit();
        GameCamera.Ins?.FocusReset(0);
        GameCamera.Ins?.ResizeCamera(10.2f, 0, null, CameraEase.OutQuad);
    }
}
