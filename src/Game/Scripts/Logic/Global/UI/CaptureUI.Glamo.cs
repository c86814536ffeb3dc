using System.Numerics;
using Core.Mgr;
using Engine.Art;
using Engine.Core;
using Engine.Graphics;
using Glamo.Scripts;
using Glamo.Scripts.UI._RoleSelectUI;
using Logic.Global.UI._PackMasterGameUI;

namespace Logic.Global.UI;

/// <summary>
/// The photo screen in the cosmetics game: a back button returns to the dressing, and the shutter also
/// takes the role's own photo, kept for her card, and the picture for the win screen.
/// </summary>
public sealed partial class CaptureUI
{
    public const int GlamoPhotoWidth = 520, GlamoPhotoHeight = 660;
    /// <summary>The frame of the role's photo: her whole figure from the hair down to the waist.</summary>
    public static readonly Vector2 GlamoPhotoAt = new(0, 3.05f);
    public const float GlamoPhotoSize = 16.5f;

    /// <summary>Back to the dressing without a photo.</summary>
    public void OnclickBtnBackRole()
    {
        OnClose();
        UIMgr.Ins?.OnOpen<GameUI>();
        GlamoBGLoad.ChangeBGCapLayer();
        EventMgr.Notify(EGlamo.OnStartGlamo);
    }

    /// <summary>
    /// The role's working data is cleared first, so the next visit starts a new task on a plain role;
    /// then her photo with the room behind her is kept as her card's picture, and the figure alone (the
    /// room left off) goes to the win screen.
    /// </summary>
    void ShootGlamo()
    {
        var role = GlamoDataModel.GlamoRoleName;
        GlamoDataModel.PhotoCleanUp(role);
        EventMgr.Notify(EGlamo.OnChangeRoleLayer);
        GlamoBGLoad.ChangeBGCapLayer();
        var tool = CaptureTool.Ins;
        if (tool == null)
        {
            Log.Error("CaptureUI: no capture tool in the scene; the role's photo is not taken");
            GlamoBGLoad.ChangeBGDefLayer();
            EventMgr.Notify(EGameLife.OnGameWin);
            UIMgr.Ins?.OnOpen<WinUI_Glamo>();
            return;
        }
        tool.Transform.Position = new Vector3(GlamoPhotoAt, tool.Transform.Position.Z);
        tool.camera.OrthographicSize = GlamoPhotoSize;
        tool.Capture(GlamoPhotoWidth, GlamoPhotoHeight, tex => KeepRolePhoto(tex, role), false);
        GlamoBGLoad.ChangeBGDefLayer();
        tool.Capture(WinUI_Glamo.PhotoWidth, WinUI_Glamo.PhotoHeight, tex =>
        {
            EventMgr.Notify(EGameLife.OnGameWin);
            UIMgr.Ins?.OnOpen<WinUI_Glamo>(ValueTuple.Create(tex));
        }, false);
    }

    void KeepRolePhoto(Texture2D tex, string role)
    {
        var pixels = tex.ToTopDownRgba();
        var (w, h) = (tex.Width, tex.Height);
        Destroy(tex);
        if (!PersistFolder.TryGet(RoleCard.GalleryFolder, out var folder)) return;
        photoLocalPath = RoleCard.PhotoPath(folder, role);
        LastWrites.Add(PhotoWriter.Start(pixels, w, h, photoLocalPath, ImageFormat.Jpeg));
    }
}
