using System.Runtime.CompilerServices;
using Core.Base.Module;
using Logic.Global;

namespace DefaultNamespace.Logic.Level8;

/// <summary>Care level 8: a rug cleaned front and back; also the carpet mini game, with the carpet chosen in the saved progress.</summary>
[Module("Level8", ModuleType.Care)]
public class Level8Module : BaseModule
{
    public Level8StepMgr? StepMgr { get; private set; }

    protected override void OnLoadFinished(ITuple? tuple)
    {
        base.OnLoadFinished(tuple);
        Role8Controller.Ins?.OnInit();
        StepMgr = new Level8StepMgr();
        StepMgr.OnInit();
        GameCamera.Ins?.FocusReset(0);
        GameCamera.Ins?.ResizeCamera(25, 0, null, CameraEase.OutQuad);
    }
}
