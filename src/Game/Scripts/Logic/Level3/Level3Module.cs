using System.Runtime.CompilerServices;
using Core.Base.Module;
using Logic.Global;

namespace Logic.Level3;

/// <summary>Care level 3: sore lips treated in seven steps, from the intro to a lipstick of her choice.</summary>
[Module("Level3", ModuleType.Care)]
public class Level3Module : BaseModule
{
    public Level3StepMgr? StepMgr { get; private set; }

    protected override void OnLoadFinished(ITuple? tuple)
    {
        base.OnLoadFinished(tuple);
        var role = Role3Controller.Ins;
        role?.OnInit();
        StepMgr = new Level3StepMgr();
        StepMgr.OnInit();
        // The first tool loads on a later frame; the camera already stands on her face.
        if (role != null) GameCamera.Ins?.FocusTo(role.roleLayer.mianBuCenter, 0);
        GameCamera.Ins?.ResizeCamera(Level3StepMgr.ViewSize, 0, null, CameraEase.OutQuad);
    }
}
