using System.Numerics;
using Core.Extension;
using Engine.Core;
using Engine.Graphics;
using Engine.Skeleton;
using Engine.Tweens;
using Logic.Global;

namespace Logic.Level9;

/// <summary>
/// The face of the eye-shadow step: it slides in, zooms onto each eye in turn, and at the end the
/// painted shadows are baked into the face picture its skeleton shows (the only layer the level-end
/// photo sees).
/// </summary>
public class Role9Controller : SingletonMono<Role9Controller>
{
    public const string FaceSlot = "01_renlian_01", PaintAnimation = "huayanying0", EndAnimation = "dile";
    public const float FocusTime = 0.5f, FocusScale = 3f;
    public static readonly Vector3 RightEyeFocus = new(-6, -12, 0), LeftEyeFocus = new(6, -12, 0);

    public SkeletonAnimation? mainSpine;
    public SpriteRenderer srRenLian = null!;
    public List<SpriteRenderer> leftYanYingList = new(), rightYanYingList = new();
    public List<GameObject> leftYanYingKuangList = new(), rightYanYingKuangList = new();

    public int FaceBakes { get; private set; }

    public void OnInit() => MoveOut(0);

    public void MoveIn()
    {
        var from = GameCamera.Ins?.GetPos(1, 0) ?? new Vector2(10, 0);
        Transform.Position = new Vector3(from, 0);
        GameObject.SetActive(true);
        // Her face in place and still bare: the result screen's "before".
        Transform.MoveTo(Vector3.Zero, 0.5f).SetLink(GameObject).OnComplete(() => ArrivalPicture.Take());
    }

    public void MoveOut(float duration) => GameObject.SetActive(false);

    public void FocusToRightYan() => Focus(RightEyeFocus, FocusScale, null);
    public void FocusToLeftYan() => Focus(LeftEyeFocus, FocusScale, null);
    public void ResetFocusToNormal(Action? cb) => Focus(Vector3.Zero, 1, cb);

    void Focus(Vector3 at, float scale, Action? cb)
    {
        Transform.MoveTo(at, FocusTime).SetLink(GameObject);
        var t = Transform.ScaleTo(scale, FocusTime).SetLink(GameObject);
        if (cb != null) t.OnComplete(cb);
    }

    public void OpenLeftYanYingKuang(int index) => Open(leftYanYingKuangList, index);
    public void OpenRightYanYingKuang(int index) => Open(rightYanYingKuangList, index);

    static void Open(List<GameObject> frames, int index)
    {
        for (var i = 0; i < frames.Count; i++) frames[i].SetActive(i == index);
    }

    /// <summary>Captures the face picture with the shadows over it and gives it to the skeleton's face slot.</summary>
    public void RefreshFace()
    {
        var capture = CaptureTool.Ins;
        if (capture == null || !srRenLian.Alive())
        {
            Log.Error("Role9Controller: no capture tool or face picture; the eye shadow is not baked");
            return;
        }
        foreach (var sr in leftYanYingList.Concat(rightYanYingList)) sr.GameObject.Layer = BrushPen.CaptureLayer;
        var (mask, ground) = (capture.camera.CullingMask, capture.camera.BackgroundColor);
        capture.camera.CullingMask = 1 << BrushPen.CaptureLayer;
        capture.camera.BackgroundColor = new Color(0, 0, 0, 0);
        // The bake source is drawn for this one capture only; the game camera never shows it.
        srRenLian.Enabled = true;
        capture.Capture(srRenLian, tex =>
        {
            if (mainSpine.Alive()) mainSpine!.ChangeSkin(FaceSlot, tex);
            FaceBakes++;
            foreach (var sr in leftYanYingList) sr.GameObject.Layer = 0;
            foreach (var sr in rightYanYingList) sr.GameObject.Layer = BrushPen.SePanLayer;
        }, true);
        srRenLian.Enabled = false;
        capture.camera.CullingMask = mask;
        capture.camera.BackgroundColor = ground;
    }
}
