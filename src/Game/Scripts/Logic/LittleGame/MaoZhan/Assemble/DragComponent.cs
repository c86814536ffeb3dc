using System.Numerics;
using Core.Mgr;
using Engine.Core;
using Engine.Graphics;
using Engine.Physics3D;
using Engine.Storage;
using Engine.Tweens;
using Logic.Global;
using Engine.Input;

namespace Logic.LittleGame.MaoZhan.Assemble;

/// <summary>
/// A finished part's copy in the bottom bar. Pulled out, it floats above the finger in front of the
/// body while its place shows as a ghost; let go over its place it snaps on, anywhere else it flies
/// back to its cell.
/// </summary>
public sealed class DragComponent : Behaviour
{
    public const float LiftPixels = 300f, FloatZ = -3f;
    public const float BackSeconds = 0.2f, SnapSeconds = 0.2f, FlySeconds = 0.5f;
    public const float SweepDistance = 100f, CellDepth = 800f;
    public const string LandSound = "down_0";

    static bool isDraggingObj;
    static DragComponent() => Engine.Core.Lifecycle.OnReset(() => isDraggingObj = false);

    /// <summary>A copy is being dragged: one at a time, and the swipe that turns the body waits.</summary>
    public static bool IsDraggingObj => isDraggingObj;

    public Camera? mainCamera;
    public Vector3 size;
    public MeshInfo? info;
    public Vector3 offset;
    public Vector3 startPos;
    public Vector3 originPos, originScale;
    public GameObject? targetMeshObj;

    /// <summary>True from the landing on: the copy is on its way out with its cell.</summary>
    public bool Landed { get; private set; }

    readonly RaycastHit[] _hits = new RaycastHit[16];
    Transform? _cell;

    protected override void Awake() => _cell = Transform.Parent;

    protected override void Start()
    {
        _cell ??= Transform.Parent;
        mainCamera = PrickMakerMain.Ins?.gameCamera ?? GameCamera.Ins?.gameCamera;
        size = GetComponent<BoxCollider>()?.Size ?? Vector3.One;
    }

    Camera? Cam => mainCamera ??= PrickMakerMain.Ins?.gameCamera ?? GameCamera.Ins?.gameCamera;

    static AssemblyManager? Body => PrickMakerMain.Ins?.mainInfo.mainModel?.GetComponent<AssemblyManager>();

    Quaternion _cellRotation = Quaternion.Identity;

    public void mouseDown()
    {
        startPos = GameInput.MousePosition;
        originPos = Transform.Position;
        originScale = Transform.LocalScale;
        _cellRotation = Transform.LocalRotation;
    }

    public void mouseDrag()
    {
        if (Cam is not { } cam || Landed) return;
        if (!isDraggingObj)
        {
            isDraggingObj = true;
            var pointer = cam.ScreenToWorldPoint(new Vector3(GameInput.MousePosition.X, GameInput.MousePosition.Y, 0));
            offset = Transform.Position - pointer;
            targetMeshObj = FindTarget();
            targetMeshObj?.SetActive(true);
            Body?.setAssemPart(targetMeshObj?.Transform, Transform);
            Transform.KillTweens();
            Lift();
            GrowToGhost(BackSeconds);
            return;
        }
        OnDraggingObj();
    }

    public void OnDraggingObj()
    {
        if (Cam is not { } cam) return;
        var m = GameInput.MousePosition;
        var p = cam.ScreenToWorldPoint(new Vector3(m.X, m.Y + LiftPixels, 0));
        Transform.Position = new Vector3(p.X + offset.X, p.Y + offset.Y, FloatZ);
    }

    public void mouseUp()
    {
        if (Landed) return;
        if (!isDraggingObj)
        {
            Transform.LocalPosition = new Vector3(0, 0, CellDepth);
            return;
        }
        var hit = IsHitMesh();
        Body?.setAssemPart(null, null);
        if (hit) SnapToMesh();
        else FlyBack();
    }

    /// <summary>A sphere as wide as the piece, pushed into the scene: does it meet the ghost of this very part?</summary>
    public bool IsHitMesh()
    {
        var n = Physics.SphereCastNonAlloc(Transform.Position, size.X * 0.5f * Scale, Vector3.UnitZ, _hits, SweepDistance, Physics.DefaultMask);
        for (var i = 0; i < n; i++)
        {
            var go = _hits[i].GameObject;
            if (go != GameObject && go.Name == GameObject.Name) return true;
        }
        return false;
    }

    /// <summary>The collider's size is in the copy's own units; the sweep is in the world's.</summary>
    float Scale => MathF.Abs(Transform.LossyScale.X);

    public void SnapToMesh()
    {
        if (targetMeshObj == null) { FlyBack(); return; }
        Transform.KillTweens();
        Transform.MoveTo(targetMeshObj.Transform.Position, SnapSeconds).SetLink(GameObject).OnComplete(Land);
    }

    void FlyBack()
    {
        targetMeshObj?.SetActive(false);
        Transform.KillTweens();
        // The flight back is made in the world, at the size the copy has in its cell, and ends in the cell.
        var cellScale = _cell != null ? MathF.Abs(_cell.LossyScale.X) : 1f;
        Transform.MoveTo(originPos, BackSeconds).SetLink(GameObject).OnComplete(Settle);
        Transform.ScaleTo(originScale * cellScale, BackSeconds).SetLink(GameObject).OnComplete(() =>
        {
            Settle();
            isDraggingObj = false;
        });
    }

    /// <summary>
    /// Out of the bar and into the scene: in its cell the copy is clipped to the bar, and out of it the
    /// bar's depth scale (the canvas keeps z at world units) would stretch it. It keeps its place and
    /// takes its size in the world.
    /// </summary>
    void Lift()
    {
        var world = PrickMakerMain.Ins?.pivotRoot?.Parent;
        if (Transform.Parent == world) return;
        var size = MathF.Abs(Transform.LossyScale.X);
        Transform.SetParent(world, true);
        Transform.LocalScale = new Vector3(size);
    }

    /// <summary>Back into its cell, as it sat there.</summary>
    void Settle()
    {
        if (_cell == null || !_cell.GameObject.Alive()) return;
        if (Transform.Parent != _cell) Transform.SetParent(_cell, false);
        Transform.LocalRotation = _cellRotation;
        Transform.LocalPosition = new Vector3(0, 0, CellDepth);
        Transform.LocalScale = originScale;
    }

    /// <summary>The hint's flight: straight onto the part's place, then the landing.</summary>
    public void FlyToMesh()
    {
        if (Landed) return;
        targetMeshObj = FindTarget();
        if (targetMeshObj == null) return;
        Transform.KillTweens();
        Lift();
        GrowToGhost(FlySeconds);
        Transform.MoveTo(targetMeshObj.Transform.Position, FlySeconds).SetLink(GameObject).OnComplete(Land);
    }

    /// <summary>
    /// Out of the bar the copy takes the size of its place on the body, so that the player carries the
    /// part as it will sit there and not a thumbnail.
    /// </summary>
    void GrowToGhost(float seconds)
    {
        if (targetMeshObj == null) return;
        var want = Abs(targetMeshObj.Transform.LossyScale);
        if (Transform.Parent is { } parent) want /= Abs(parent.LossyScale);
        Transform.ScaleTo(want, seconds).SetLink(GameObject);
    }

    static Vector3 Abs(Vector3 v) => new(MathF.Abs(v.X), MathF.Abs(v.Y), MathF.Abs(v.Z));

    GameObject? FindTarget() => PrickMakerMain.Ins?.mainInfo.mainModel?.Transform.Find(GameObject.Name)?.GameObject;

    void Land()
    {
        if (Landed) return;
        Landed = true;
        AudioMgr.Ins.PlaySound(LandSound, EAudioSuffix.mp3);
        isDraggingObj = false;
        if (targetMeshObj != null)
        {
            if (targetMeshObj.GetComponent<MeshRenderer>() is { } body && GetComponent<MeshRenderer>() is { } own)
                body.Material = own.Material;
            targetMeshObj.SetActive(true);
        }
        var main = PrickMakerMain.Ins;
        if (info != null) main?.CheckFinished(info);
        if (GetComponent<MeshRenderer>() is { } r) r.Enabled = false;
        main?.SetSliderGoHeight();
        if (PlayerPrefs.GetInt(PrickMakerMain.DragHandKey, 0) == 0) PlayerPrefs.SetInt(PrickMakerMain.DragHandKey, 1);
        if (_cell != null) Destroy(_cell.GameObject);
        Destroy(GameObject);
    }
}
