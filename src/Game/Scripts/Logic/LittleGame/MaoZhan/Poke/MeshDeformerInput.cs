using System.Numerics;
using Core.Extension;
using Core.Mgr;
using Engine.Core;
using Engine.Frames;
using Engine.Input;
using Engine.Physics3D;
using Logic.Global;
using Logic.LittleGame.MaoZhan.Needle;

namespace Logic.LittleGame.MaoZhan.Poke;

/// <summary>
/// The finger on the wool: while held over the part being felted, the needle bobs on the touched spot
/// and the shell is felted there; once the part is complete, holding on moves to the next part.
/// </summary>
public sealed class MeshDeformerInput : SingletonMono<MeshDeformerInput>
{
    public const int HitBufferSize = 5;
    /// <summary>
    /// The touch point is taken 4.5 units from a camera that stands 5 units before the toy, that is half a
    /// unit in front of the wool: the ray from there to the part's centre enters the wool right under the
    /// finger. (The game camera stands further back; measured from it, the touch would sit far out and
    /// every ray would enter the wool at its very middle, wherever the finger was.)
    /// </summary>
    public const float TouchDepth = 4.5f, FeltingCameraDistance = 5f;
    public const float SkipShare = 0.85f, SnapShare = 0.99f;
    public const float VibrateInterval = 0.1f;
    /// <summary>The needle bobs this far and this fast in front of the surface (times the needle's speed).</summary>
    public const float BobCentre = 0.5f, BobDepth = 0.2f, BobRate = 75f;

    public float forceOffset = 0.1f;
    public Transform? pnTools;
    /// <summary>The end of the needle that pokes, a point inside <see cref="pnTools"/>.</summary>
    public Transform? pnTip;
    public bool isCompleteTips = true;
    public MeshDeformer? deformer;
    public Engine.Graphics.Camera? gameCamera;
    public readonly RaycastHit[] results = new RaycastHit[HitBufferSize];
    public bool canPaint;
    public float soundInterval = 0.5f;
    public float timer = 0.5f;
    public float vTimer;

    static MaoZhanGameUI? Screen => UIMgr.Ins?.GetUI<MaoZhanGameUI>();

    static Engine.UI.Slider? Slider => Screen?.sliderProgress;

    protected override void Update()
    {
        timer += Time.DeltaTime;
        vTimer += Time.DeltaTime;
        if (GameInput.GetMouseButtonDown(0))
        {
            canPaint = PrickMakerMain.Ins?.canClick ?? false;
            if (!canPaint) SoundManager.Ins?.StopPrickSound();
        }
        if (GameInput.GetMouseButton(0))
        {
            if (!isCompleteTips)
            {
                SoundManager.Ins?.StopPrickSound();
                if (Slider is { } s && s.GameObject.ActiveInHierarchy && s.Value >= 1f) LoadNextMesh();
            }
            else if (canPaint) HandleInput();
        }
        if (GameInput.GetMouseButtonUp(0)) SoundManager.Ins?.StopPrickSound();
    }

    public void HandleInput()
    {
        if (timer > soundInterval)
        {
            timer = 0f;
            SoundManager.Ins?.PlayPrickSound();
        }
        var cam = GameCamera.Ins?.gameCamera ?? gameCamera;
        if (cam == null) return;
        var mouse = GameInput.MousePosition;
        var centre = GetCenterPos();
        var touch = cam.ScreenToWorldPoint(new Vector3(mouse.X, mouse.Y, centre.Z - FeltingCameraDistance + TouchDepth));
        // Over the wool the ray runs straight in from the finger, so the needle pokes the spot the player
        // sees under it; aimed at the centre, it would enter the wool well inside the outline. Beside the
        // wool, the ray toward the centre finds the nearest side.
        var view = Vector3.Normalize(cam.Transform.Forward);
        var u = view;
        var origin = touch - 10f * u;
        var n = Physics.RaycastNonAlloc(origin, u, results);
        if (!HitsShell(n))
        {
            var d = centre - touch;
            var length = d.Length();
            u = length > 0.00001f ? d / length : Vector3.Zero;
            if (u == Vector3.Zero) return;
            n = Physics.RaycastNonAlloc(centre - 10f * d, u, results);
        }
        var slider = Slider;
        for (var i = 0; i < n; i++)
        {
            var hit = results[i];
            if (hit.Collider is SphereCollider)
            {
                if (pnTools != null) pnTools.Rotation = Rotations.FromTo(-Vector3.UnitZ, hit.Normal);
            }
            else if (hit.Collider is MeshCollider && hit.Collider.GetComponent<MeshDeformer>() is { } hitDeformer)
            {
                deformer = hitDeformer;
                var speed = PokingNeedleManager.Ins?.curPnSpeed ?? 1f;
                var s = MathF.Sin(Time.TimeF * BobRate * speed) * BobDepth + BobCentre;
                if (pnTools != null) PlaceNeedle(hit.Point, u, view, s);
                hitDeformer.AddDeformingForce(hit.Point + hit.Normal * forceOffset);
                var progress = hitDeformer.CalculateProgress();
                if (slider != null) slider.Value = progress;
                var gaming = GamingUI.Ins;
                if (progress >= SkipShare && gaming is { fillAmount: true })
                {
                    gaming.fillAmount = false;
                    gaming.skipButton?.SetActive(true);
                }
                if (progress >= SnapShare) hitDeformer.LevelingModel();
                if (vTimer > VibrateInterval)
                {
                    vTimer = 0f;
                    VibrateTool.VibrateTransient(50, 20);
                }
            }
        }
        if ((slider?.Value ?? deformer?.Progress ?? 0f) >= 1f && isCompleteTips) isCompleteTips = false;
    }

    bool HitsShell(int n)
    {
        for (var i = 0; i < n; i++)
            if (results[i].Collider is MeshCollider c && c.GetComponent<MeshDeformer>() != null) return true;
        return false;
    }

    /// <summary>
    /// The needle's tip bobs about the poked point along the line of sight (from <see cref="BobDepth"/> in
    /// front of the wool to as deep inside it), so that it stays on the spot however the needle leans.
    /// </summary>
    void PlaceNeedle(Vector3 point, Vector3 u, Vector3 view, float s)
    {
        if (pnTip == null) pnTools!.Position = point - u * s;
        else pnTools!.Position += point - view * (s - BobCentre) - pnTip.Position;
    }

    /// <summary>The world centre of the box around the shell being felted.</summary>
    public Vector3 GetCenterPos()
    {
        var shell = PrickMakerMain.Ins?.curPaintMesh?.shellMesh;
        if (shell?.SharedMesh is not { } mesh) return Vector3.Zero;
        return shell.Transform.TransformPoint(mesh.Bounds.Center);
    }

    /// <summary>The skip button: the part snaps into shape and counts as done.</summary>
    public void CompleteCurModel()
    {
        // The part on show is the one skipped, even if the last poke landed elsewhere.
        if (PrickMakerMain.Ins?.curPaintGo?.GetComponent<MeshDeformer>() is { } current) deformer = current;
        if (deformer == null) return;
        deformer.LevelingModel();
        if (Slider is { } s) s.Value = 1f;
        isCompleteTips = false;
    }

    public void LoadNextMesh()
    {
        if (PrickMakerMain.Ins is { } main) StartRoutine(main.LoadNextMesh());
    }
}
