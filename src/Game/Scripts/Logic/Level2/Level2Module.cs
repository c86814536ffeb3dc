using System.Runtime.CompilerServices;
using Core.Base.Module;
using Logic.Global;
using Logic.Level2._StepMgr;

namespace Logic.Level2;

/// <summary>Care level 2: a dirty, matted dog groomed in fourteen steps, from the intro to the outfit.</summary>
[Module("Level2", ModuleType.Care)]
public class Level2Module : BaseModule
{
    public const float StartSize = 26f;

    public Level2StepMgr? StepMgr { get; private set; }

    protected override void OnLoadFinished(ITuple? tuple)
    {
        base.OnLoadFinished(tuple);
        StepMgr = new Level2StepMgr();
        StepMgr.OnInit();
        var dog = DogController.Ins;
        dog?.OnInit();
        var cam = GameCamera.Ins;
        if (cam == null || dog == null) return;
        cam.FocusTo(dog.dogLayer.dogCenter, 0);
        cam.ResizeCamera(StartSize, 0, null, CameraEase.OutQuad);
    }
}
