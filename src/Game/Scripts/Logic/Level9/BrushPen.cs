using Core.Extension;
using System.Collections;
using System.Numerics;
using System.Runtime.CompilerServices;
using Core.Mgr;
using Engine.Core;
using Engine.Graphics;
using Engine.Input;
using Engine.Physics2D;
using Engine.Tweens;
using Logic.Global;
using Logic.Global.UI;

namespace Logic.Level9;

public enum PenState { Idle = 0, XiSe = 1, TuSe = 2, HunSe = 3 }

/// <summary>
/// The brush pen of steps 1 and 2: over the photo it takes the colour under its tip (from a capture of
/// the photo's screen rectangle), on a palette cell it paints, and in step 2 it counts the mixing
/// areas it passes over. It goes when the eye shadow starts.
/// </summary>
public class BrushPen : SingletonMono<BrushPen>, ITriggerReceiver2D
{
    /// <summary>The palette-and-photo layer all the level's point tests run against, and the capture layer.</summary>
    public const int SePanLayer = 12, SePanMask = 1 << SePanLayer, CaptureLayer = 6;
    public const float TweenTime = 0.2f, PenToPaletteTime = 0.5f, RayLength = 100f;
    public static readonly Vector3 RestPosition = new(4.45f, -0.8f, 0);
    public static readonly string[] CountedAreas = { "_1", "_3", "_4", "_5", "_7" };
    public const int AreasToMix = 5;

    public SpriteRenderer srCircle = null!;
    public BrushPenDrag dragExt = null!;
    public Collider2D collider2D = null!;

    PenState _curState = PenState.Idle;
    readonly List<PrintDrawExt> _drawGridList = new();
    Texture2D? _texture2D;
    public PixelRect readPixelsRect;
    Color _curColor = Color.White;
    int _screenHeight;

    public IReadOnlyList<PrintDrawExt> DrawGridList => _drawGridList;
    public Texture2D? PhotoPicture => _texture2D;

    public PenState CurState
    {
        get => _curState;
        set
        {
            if (_curState == value) return;
            _curState = value;
            Apply(value);
            EventMgr.Notify(ELevel9.OnChangedPenState);
        }
    }

    public Color CurColor
    {
        get => _curColor;
        set
        {
            if (_curColor == value) return;
            _curColor = value;
            if (srCircle.Alive()) srCircle.Color = value;
            EventMgr.Notify(ELevel9.OnChangeSelectedColor);
        }
    }

    void Apply(PenState state)
    {
        switch (state)
        {
            case PenState.Idle:
                Rotate(140);
                Transform.MoveTo(RestPosition with { Z = Transform.Position.Z }, TweenTime).SetLink(GameObject);
                Circle(0);
                dragExt.dragOffset = Vector2.Zero;
                collider2D.Enabled = false;
                break;
            case PenState.XiSe:
                Rotate(43);
                Circle(1);
                dragExt.dragOffset = new Vector2(-2.7f, 2.7f);
                collider2D.Enabled = false;
                break;
            case PenState.TuSe:
                Rotate(128);
                Circle(0);
                dragExt.dragOffset = Vector2.Zero;
                collider2D.Enabled = true;
                break;
            case PenState.HunSe:
                dragExt.dragOffset = Vector2.Zero;
                collider2D.Enabled = true;
                break;
        }
    }

    void Rotate(float z) => Transform.RotateTo(new Vector3(0, 0, z), TweenTime).SetLink(GameObject);

    void Circle(float scale)
    {
        if (srCircle.Alive()) srCircle.Transform.ScaleTo(scale, TweenTime).SetLink(srCircle.GameObject);
    }

    public void OnInit()
    {
        StartRoutine(ContinueXiSe());
        dragExt.OnInit();
        this.RegHandler(ELevel9.OnStartHunSe, OnStartHunSe);
        this.RegHandler(ELevel9.OnStartYanYing, OnStartYanYing);
        if (Photo.Ins != null) Transform.Position = Photo.Ins.Transform.Position with { Z = Transform.Position.Z };
        UpdateXiSe();
    }

    public void RestartContinueXiSe()
    {
        StopAllRoutines();
        StartRoutine(ContinueXiSe());
    }

    static Camera? Cam => GameCamera.Ins.Alive() ? GameCamera.Ins!.gameCamera : null;

    /// <summary>
    /// Captures the photo's screen rectangle, then picks once a frame; a new screen size or banner band
    /// moves the photo on the screen, so the capture is taken again.
    /// </summary>
    IEnumerator ContinueXiSe()
    {
        for (var first = true; ; first = false)
        {
            _texture2D = null;
            var view = ViewKey;
            if (!CapturePhoto()) yield break;
            while (_texture2D == null) yield return null;
            yield return null;
            if (Photo.Ins is { } photo && photo.srPhoto.Alive()) photo.srPhoto.GameObject.Layer = SePanLayer;
            // After a new capture the pen keeps its state: a resting pen would otherwise turn picking away from the photo.
            if (first || (CurState == PenState.XiSe && IsInPhoto(0))) UpdateXiSe();
            while (ViewKey == view)
            {
                Picking();
                yield return null;
            }
        }
    }

    /// <summary>What places the game's view on the screen: its size and the bands kept over the game (the ad banner's).</summary>
    public static (int, int, float, float) ViewKey =>
        (Engine.Frames.Screen.Width, Engine.Frames.Screen.Height, Engine.Frames.Screen.ReservedTop, Engine.Frames.Screen.ReservedBottom);

    /// <summary>The pixel height of the camera's view: the screen's, less the bands kept over the game.</summary>
    public static int ViewPixelHeight(Camera cam)
    {
        var c = cam.Transform.Position;
        var half = new Vector3(0, cam.OrthographicSize, 0);
        return (int)MathF.Round(cam.WorldToScreenPoint(c + half).Y - cam.WorldToScreenPoint(c - half).Y);
    }

    bool CapturePhoto()
    {
        var photo = Photo.Ins;
        var cam = Cam;
        var capture = CaptureTool.Ins;
        if (photo == null || cam == null || capture == null)
        {
            Log.Error("BrushPen: no photo, camera or capture tool; the pen picks no colours");
            return false;
        }
        _screenHeight = ViewPixelHeight(cam);
        var sr = photo.srPhoto;
        var c = cam.WorldToScreenPoint(photo.Transform.Position);
        var size = sr.WorldBounds;
        var h = (int)(size.Height / (2 * cam.OrthographicSize) * _screenHeight);
        var w = (int)(size.Width / size.Height * h);
        readPixelsRect = new PixelRect((int)(c.X - w * 0.5f), (int)(c.Y - h * 0.5f), w, h);
        sr.GameObject.Layer = CaptureLayer;
        var (mask, ground) = (capture.camera.CullingMask, capture.camera.BackgroundColor);
        capture.camera.CullingMask = 1 << CaptureLayer;
        capture.camera.OrthographicSize = size.Height / 2f;
        var p = photo.Transform.Position;
        capture.Transform.Position = new Vector3(p.X, p.Y, capture.Transform.Position.Z);
        capture.Transform.LocalPosition = capture.Transform.LocalPosition with { Z = -10 };
        capture.Capture(Math.Max(1, w), Math.Max(1, h), tex => _texture2D = tex, false);
        capture.camera.CullingMask = mask;
        capture.camera.BackgroundColor = ground;
        return true;
    }

    void Picking()
    {
        var guide = Level9GuideMgr.Stage;
        if (GameInput.GetMouseButtonDown(0) && CurState == PenState.Idle && IsInPhoto(0)) UpdateXiSe();
        else if (GameInput.GetMouseButton(0) && guide != EGuideStep.TuSeGuide)
        {
            if (CurState == PenState.XiSe && IsInPhoto(0)) UpdateXiSe();
        }
        else if (GameInput.GetMouseButtonUp(0) && guide is not (EGuideStep.XiSeGuide or EGuideStep.TuSeGuide or EGuideStep.HunSeGuide))
            CurState = PenState.Idle;
    }

    public void UpdateXiSe()
    {
        if (_texture2D == null || Cam is not { } cam) return;
        var p = cam.WorldToScreenPoint(Transform.Position);
        CurState = PenState.XiSe;
        // GetPixel clamps, so a tip on the frame's edge reads the edge pixel.
        CurColor = _texture2D.GetPixel((int)(p.X - readPixelsRect.X), (int)(p.Y - readPixelsRect.Y));
    }

    /// <summary>The pen's tip, or the finger while the pen rests, over the photo.</summary>
    public bool IsInPhoto(int checkType)
    {
        Vector2 at = CurState == PenState.Idle ? FingerWorld() : new Vector2(Transform.Position.X, Transform.Position.Y);
        return HitName(at, "Photo");
    }

    /// <summary>The finger over a palette cell or a mixing area.</summary>
    public bool IsInSePan()
    {
        var at = FingerWorld();
        return HitName(at, "XiSeDraw") || HitName(at, "HunSeDraw");
    }

    public static bool HitName(Vector2 at, string part)
    {
        var hit = Physics.OverlapPoint(at, SePanMask);
        return hit != null && hit.GameObject.Name.Contains(part);
    }

    public static Vector2 FingerWorld()
    {
        if (Cam is not { } cam) return new Vector2(float.NaN);
        var w = cam.ScreenToWorldPoint(GameInput.MousePosition);
        return new Vector2(w.X, w.Y);
    }

    void OnStartHunSe(ITuple? _)
    {
        dragExt.IsCanDrag = false;
        CurState = PenState.HunSe;
        StopAllRoutines();
        var to = SePan.Ins != null ? SePan.Ins.Transform.Position with { Z = Transform.Position.Z } : Transform.Position;
        Transform.MoveTo(to, PenToPaletteTime).SetLink(GameObject).OnComplete(() => dragExt.IsCanDrag = true);
    }

    void OnStartYanYing(ITuple? _) => Destroy(GameObject);

    public void OnTriggerStay2D(Collider2D other)
    {
        // Only the finger mixes: the guide's stirring hand and the pen resting on the palette count nothing.
        if (CurState != PenState.HunSe || !dragExt.IsCanDrag || !GameInput.GetMouseButton(0) || !other.GameObject.Name.Contains("HunSeDrawArea")) return;
        var area = other.GetComponent<PrintDrawExt>();
        var pan = SePan.Ins;
        if (area == null || pan == null || pan.printDrawableExt == area) return;
        pan.printDrawableExt = area;
        area.brushColor = pan.MixedColor(area) ?? Color.White;
        if (_drawGridList.Contains(area) || !CountedAreas.Any(other.GameObject.Name.Contains)) return;
        _drawGridList.Add(area);
        EventMgr.Notify(ELevel9.OnChangeXiSeProgress, ValueTuple.Create(_drawGridList.Count / (float)AreasToMix));
        if (_drawGridList.Count >= AreasToMix) EventMgr.Notify(EStep.OnStepFinish);
    }
}
