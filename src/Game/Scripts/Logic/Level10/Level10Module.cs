using System.Numerics;
using System.Runtime.CompilerServices;
using Core.Base.Module;
using Logic.Global;

namespace Logic.Level10;

/// <summary>Care level 10: the rescue and make-over of a wounded heroine, in fourteen steps.</summary>
[Module("Level10", ModuleType.Care)]
public class Level10Module : BaseModule
{
    public Level10StepMgr? StepMgr { get; private set; }

    protected override void OnLoadFinished(ITuple? tuple)
    {
        base.OnLoadFinished(tuple);
        Role10Controller.Ins?.OnInit();
        StepMgr = new Level10StepMgr();
        StepMgr.OnInit();
        // Step 0's tool loads on a later frame: the camera stands here before any tool starts.
        GameCamera.Ins?.FocusTo(Vector2.Zero, 0);
        GameCamera.Ins?.ResizeCamera(13.6f, 0, null, CameraEase.OutQuad);
    }
}
