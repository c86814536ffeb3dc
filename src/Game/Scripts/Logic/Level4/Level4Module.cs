using System.Runtime.CompilerServices;
using Core.Base.Module;
using Logic.Global;

namespace Logic.Level4;

/// <summary>Care level 4: a full face makeover in thirteen steps, from the money shower to the new outfit.</summary>
[Module("Level4", ModuleType.Care)]
public class Level4Module : BaseModule
{
    public const float StartSize = 20f;

    public Level4StepMgr? StepMgr { get; private set; }

    protected override void OnLoadFinished(ITuple? tuple)
    {
        base.OnLoadFinished(tuple);
        Role4Controller.Ins?.OnInit();
        StepMgr = new Level4StepMgr();
        StepMgr.OnInit();
        GameCamera.Ins?.FocusReset(0);
        GameCamera.Ins?.ResizeCamera(StartSize, 0, null, CameraEase.OutQuad);
    }
}
