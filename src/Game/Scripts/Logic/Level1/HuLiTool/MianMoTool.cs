/*
 * Takes the sheet mask from slide-in to peeling through callbacks. OnInit focuses the camera and
 * starts the drag, OnFace hands the mask's sprite to TearOffPlus, and Peeled closes the tool. The
 * first entry of mianMo is the mask used throughout, so the list must not be empty.
 */
using Core.Mgr;
using Engine.Audio;
using Engine.Core;
using Engine.Graphics;
using Global;
using Logic.Global;
using Logic.Global.Tool._TearOffTool;

namespace Logic.Level1.HuLiTool;

/// <summary>The sheet mask: laid on the face, then peeled off; the redness is gone as soon as it can be peeled.</summary>
public class MianMoTool : Level1Tool
{
    public const float Reach = 3f, FlipDuration = 0.5f, FlipSensitivity = 2.5f;

    public List<GameObject> mianMo = new();
    public AudioClip? soundSiChe;

    public bool PeelLaid { get; private set; }

    public override void OnInit()
    {
        base.OnInit();
        foreach (var m in mianMo) m.SetActive(false);
        var points = Role.ChangeRole.points;
        Cam.FocusReset(0);
        Cam.ResizeCamera(CameraSizeType.Size10, 0, null, CameraEase.OutQuad);
        // The mask is shown and slid in only after the half-second focus move, when the view
        // stands still.
        Cam.FocusTo(points, 0.5f, () =>
        {
            var mask = mianMo[0];
            DragTarget = mask.Transform;
            MoveToolObj = mask;
            mask.SetActive(true);
            DragStage.MoveInAndDrag(this, 0, -0.36f, points, Reach, true, OnFace);
        });
    }

    void OnFace()
    {
        Role.OpeanSlideHande();
        var mask = mianMo[0];
        var sr = mask.GetComponent<SpriteRenderer>()!;
        // The ready callback may come after the tool is gone, hence the Alive check. The redness
        // layer is hidden before RefreshFace, so the new capture no longer contains it.
        TearOffPlus.OnInit(sr, Peeled, null, _ =>
        {
            if (!this.Alive()) return;
            PeelLaid = true;
            mask.SetActive(false);
            Show(Layers.fanHongLian, false);
            Role.RefreshFace();
        }, FlipDuration, FlipSensitivity, true);
    }

    void Peeled()
    {
        AudioMgr.Ins.PlaySound(soundSiChe);
        MoveOut(null, 0.5f);
        Finish();
        Role.CloseSlideHande();
    }
}
