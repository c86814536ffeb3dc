using System.Runtime.CompilerServices;
using Core.Base.Module;
using Logic.Global;

namespace Logic.Level5;

/// <summary>Care level 5: a face and body makeover of a woman, in twelve steps from her walk-in to her new outfit.</summary>
[Module("Level5", ModuleType.Care)]
public class Level5Module : BaseModule
{
    public const float StartSize = 10.2f;

    public Level5StepMgr? StepMgr { get; private set; }

    protected override void OnLoadFinished(ITuple? tuple)
    {
        base.OnLoadFinished(tuple);
        Role5Controller.Ins?.OnInit();
        StepMgr = new Level5StepMgr();
        StepMgr.OnInit();
        GameCamera.Ins?.FocusReset(0);
        GameCamera.Ins?.ResizeCamera(StartSize, 0, null, CameraEase.OutQuad);
    }
}
