using System.Runtime.CompilerServices;
using Core.Base.Module;
using Engine.Core;
using Logic.Global;

namespace Logic.Level9;

/// <summary>
/// Care level 9: colours picked from a photo, mixed on a palette and painted as eye shadow. The work is
/// done by the scene's own objects (pen, photo, palette, screen, guide), which talk through ELevel9.
/// </summary>
[Module("Level9", ModuleType.Care)]
public class Level9Module() : CareLevelModule<Level9StepMgr>(CameraSize)
{
    public static readonly Color Sky = new(0.54509807f, 0.7607843f, 0.8784314f, 1f);
    public const float CameraSize = 14f;

    // The colour the game camera had before the level: put back however the level is left.
    readonly Color _cameraOriginColor = GameCamera.Ins.Alive() ? GameCamera.Ins!.gameCamera.BackgroundColor : new Color(0, 0, 0, 1);

    public Level9StepMgr? Level9StepMgr => StepMgr;

    protected override void OnLoadFinished(ITuple? tuple)
    {
        base.OnLoadFinished(tuple);
        if (GameCamera.Ins is { } cam) cam.gameCamera.BackgroundColor = Sky;
        Photo.Ins?.OnInit();
        SePan.Ins?.OnInit();
        Level9GameUI.Ins?.OnInit();
        Level9GuideMgr.Ins?.OnInit();
    }

    public override void OnUnload()
    {
        base.OnUnload();
        if (GameCamera.Ins.Alive()) GameCamera.Ins!.gameCamera.BackgroundColor = _cameraOriginColor;
    }
}
