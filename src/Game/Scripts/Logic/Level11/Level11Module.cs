using System.Numerics;
using System.Runtime.CompilerServices;
using Core.Base.Module;
using Logic.Global;
using Logic.Level11._RoleController;
using Logic.Level11._StepMgr;

namespace Logic.Level11;

/// <summary>Care level 11: scalp care and hair washing, in eleven steps.</summary>
[Module("Level11", ModuleType.Care)]
public class Level11Module : BaseModule
{
    public Level11StepMgr? StepMgr { get; private set; }

    protected override void OnLoadFinished(ITuple? tuple)
    {
        base.OnLoadFinished(tuple);
        Role11Controller.Ins?.OnInit();
        StepMgr = new Level11StepMgr();
        StepMgr.OnInit();
        // Step 0's tool loads on a later frame, so the camera stands here before any tool starts.
        GameCamera.Ins?.Set(18, Vector2.Zero, 0);
    }
}
