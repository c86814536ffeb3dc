/*
 * Carries the palette through the level's three steps. In the first two, Update sends the pointer
 * to PaintCells or PaintAreas according to the step's name, and printDrawableExt holds the area a
 * stroke goes to. Releasing a cell measures it and reports the progress. OnStartHunSe then lowers
 * the board and starts a chain of captures, one area per frame, that leaves each mixed colour in
 * the area's brushColor. OnStartYanYing copies those colours to the swatches before the areas are
 * destroyed, and StartSelectColor finally hands a tapped swatch's colour to its caller.
 */
using Core.Extension;
using System.Collections;
using System.Numerics;
using System.Runtime.CompilerServices;
using Core.Mgr;
using Engine.Audio;
using Engine.Core;
using Engine.Graphics;
using Engine.Input;
using Engine.Tweens;
using Engine.UI;
using Logic.Global;
using Logic.Global.UI;

namespace Logic.Level9;

/// <summary>
/// The palette: four cells painted with the pen's colours in step 1; nine mixing areas whose colours
/// are measured by capturing the painted board around each, painted over in step 2; and in step 3 the
/// mixed colours as named swatches, one of which the eye shadow takes.
/// </summary>
public class SePan : SingletonMono<SePan>
{
    /// <summary>
    /// MixWindowHalf is the capture camera's orthographic size, which is half the height of its
    /// window in world units.
    /// </summary>
    public const float CellDoneShare = 0.5f, MixWindowHalf = 1.4f, LoweredY = -5.5f;
    /// <summary>
    /// The square window spans 2 x 1.4 = 2.8 units, so 280 pixels give 100 pixels per unit.
    /// Changing one of the two constants alone changes that scale.
    /// </summary>
    public const int MixWindowPixels = 280;

    public GameObject objWhiteBG = null!;
    public GameObject? objDotLine;
    public GameObject objHighLightBox = null!;
    public List<PrintDrawExt> allXiSeDrawArea = new();
    public List<PrintDrawExt> allHunSeDrawArea = new();
    public List<SpriteRenderer> allHunSeFinishGrid = new();
    public List<Text> allHunSeNameArea = new();
    public AudioClip? soundClickSePan, soundTuMo;
    /// <summary>
    /// One handle serves the strokes of steps 1 and 2; it is null before OnInit and again once the
    /// eye shadow starts.
    /// </summary>
    SoundHandle? _sourceTuMo;
    public PrintDrawExt? printDrawableExt;
    /// <summary>
    /// The share from each cell's latest release. A cell not yet released has no entry and so does
    /// not count as painted.
    /// </summary>
    readonly Dictionary<PrintDrawExt, float> _finishRatio = new();
    readonly Dictionary<PrintDrawExt, Color> _hunSeColor = new();
    public PixelRect SePanDrawAreaRect { get; private set; }

    public IReadOnlyDictionary<PrintDrawExt, float> FinishRatio => _finishRatio;
    /// <summary>
    /// False while the capture chain runs; set once its last call has put the layers back.
    /// </summary>
    public bool MixingDone { get; private set; }

    /// <summary>
    /// Null until the area's capture has been averaged.
    /// </summary>
    public Color? MixedColor(PrintDrawExt area) => _hunSeColor.TryGetValue(area, out var c) ? c : null;

    static Camera? Cam => GameCamera.Ins.Alive() ? GameCamera.Ins!.gameCamera : null;

    public void OnInit()
    {
        foreach (var cell in allXiSeDrawArea) cell.Init(cell.GetComponent<SpriteRenderer>()!, new Color(0, 0, 0, 0));
        // Relies on the mixing areas sharing one parent: switching the first one's parent switches
        // the group.
        if (allHunSeDrawArea.Count > 0) allHunSeDrawArea[0].Transform.Parent?.GameObject.SetActive(false);
        objHighLightBox.SetActive(false);
        this.RegHandler(ELevel9.OnStartHunSe, OnStartHunSe);
        this.RegHandler(ELevel9.OnStartYanYing, OnStartYanYing);
        GetSePanDrawArea();
        // Started once and paused straight away, so strokes merely resume and pause it.
        _sourceTuMo = AudioMgr.Ins.PlaySound(soundTuMo, 0.05f, true);
        AudioMgr.Ins.PauseSound(_sourceTuMo);
    }

    (int, int, float, float) _measuredAt;

    public void GetSePanDrawArea()
    {
        if (Cam is not { } cam || !objWhiteBG.Alive()) return;
        // Remembers the view this measurement belongs to, so that Update can tell when it is out
        // of date. An early return above leaves the old key in place.
        _measuredAt = BrushPen.ViewKey;
        var sr = objWhiteBG.GetComponent<SpriteRenderer>()!;
        var b = sr.WorldBounds;
        var c = cam.WorldToScreenPoint(objWhiteBG.Transform.Position);
        // The orthographic size is half the view's height. A board 7 units high at size 14 fills 7
        // / 28 of the view, which is 480 of 1920 pixels; if it is 10.5 units wide, the width
        // becomes 1.5 x 480 = 720.
        var h = (int)(b.Height / (2 * cam.OrthographicSize) * BrushPen.ViewPixelHeight(cam));
        var w = (int)(b.Width / b.Height * h);
        SePanDrawAreaRect = new PixelRect((int)(c.X - w * 0.5f), (int)(c.Y - h * 0.5f), w, h);
    }

    protected override void Update()
    {
        // The drawing rectangle is in screen pixels: a new window size or banner band moves it.
        if (_measuredAt != default && _measuredAt != BrushPen.ViewKey) GetSePanDrawArea();
        var pen = BrushPen.Ins;
        if (pen == null) return;
        // While the guide shows picking or mixing, its hand moves the pen and painting is held
        // back. The cell-painting demonstration does not block it. The mixing also needs a chosen
        // area and the pen over the palette.
        if (Level9StepMgr.InXiSe && Level9GuideMgr.Stage != EGuideStep.XiSeGuide) PaintCells(pen);
        else if (Level9StepMgr.InHunSe && printDrawableExt != null && Level9GuideMgr.Stage != EGuideStep.HunSeGuide && pen.IsInSePan()) PaintAreas(pen);
    }

    void PaintCells(BrushPen pen)
    {
        // A press that hits no cell falls through to the branches below, and printDrawableExt
        // keeps the former cell.
        if (GameInput.GetMouseButtonDown(0) && Hit("XiSeDrawArea") is { } cell)
        {
            AudioMgr.Ins.UnPauseSound(_sourceTuMo);
            printDrawableExt = cell;
            pen.CurState = PenState.TuSe;
            // The colour is taken when the cell is pressed and stays on its brush until the next
            // press on that cell.
            cell.brushColor = pen.CurColor;
        }
        else if (GameInput.GetMouseButtonUp(0) && pen.CurState == PenState.TuSe && printDrawableExt != null)
        {
            AudioMgr.Ins.PauseSound(_sourceTuMo);
            // The share is measured on release alone, not while the stroke is being drawn.
            MeasureCell(printDrawableExt);
        }
        else if (GameInput.GetMouseButton(0) && pen.CurState == PenState.TuSe && printDrawableExt != null)
        {
            printDrawableExt.UpdatePaint(new Vector2(pen.Transform.Position.X, pen.Transform.Position.Y));
            // Once a stroke has begun, the photo can no longer be exchanged.
            Level9GameUI.Ins?.HidePhotoButtons();
        }
    }

    /// <summary>
    /// The release's judgement of the cell just painted: its share replaces its last one, the progress
    /// is the cells counting as painted, and while four count every release reports the step finished.
    /// </summary>
    public void MeasureCell(PrintDrawExt cell)
    {
        var share = cell.GetPrintRatio();
        _finishRatio[cell] = share;
        Log.Debug($"SePan: {cell.Name} painted {share:0.###}");
        var count = PaintedCells;
        // Four cells make 1, so two painted cells send 0.5. The one-item tuple is the payload
        // shape that the screen's slider handler checks for.
        EventMgr.Notify(ELevel9.OnChangeXiSeProgress, ValueTuple.Create(count * 0.25f));
        if (count >= 4) EventMgr.Notify(EStep.OnStepFinish);
    }

    /// <summary>Cells whose last measured share reaches half.</summary>
    public int PaintedCells => _finishRatio.Values.Count(v => v >= CellDoneShare);

    void PaintAreas(BrushPen pen)
    {
        // A press on the UI leaves the sound paused, while a release pauses it wherever the
        // pointer is. The hold branch relies on Update having checked printDrawableExt for null.
        if (GameInput.GetMouseButtonDown(0) && !GameInput.PointerOverUI) AudioMgr.Ins.UnPauseSound(_sourceTuMo);
        else if (GameInput.GetMouseButtonUp(0)) AudioMgr.Ins.PauseSound(_sourceTuMo);
        else if (GameInput.GetMouseButton(0)) printDrawableExt!.UpdatePaint(new Vector2(pen.Transform.Position.X, pen.Transform.Position.Y));
    }

    static PrintDrawExt? Hit(string part)
    {
        var hit = Engine.Physics2D.Physics.OverlapPoint(BrushPen.FingerWorld(), BrushPen.SePanMask);
        // Both the object's name and its component must fit; a different collider at that point
        // counts as no hit.
        return hit != null && hit.GameObject.Name.Contains(part) ? hit.GetComponent<PrintDrawExt>() : null;
    }

    void OnStartHunSe(ITuple? _)
    {
        if (allHunSeDrawArea.Count > 0) allHunSeDrawArea[0].Transform.Parent?.GameObject.SetActive(true);
        foreach (var area in allHunSeDrawArea) area.Init(area.GetComponent<SpriteRenderer>()!, new Color(0, 0, 0, 0));
        Transform.MoveTo(Transform.Position with { Y = LoweredY }, 0.5f).SetLink(GameObject).OnComplete(() =>
        {
            if (!Level9GuideMgr.IsFinishGuide) Level9GuideMgr.Ins?.PlayHunSeGuide();
            // The rectangle is in screen pixels and the board has just moved. Update reacts to a
            // changed view, not to a moved palette, so it has to be measured again here.
            GetSePanDrawArea();
        });
        // The captures show the capture layer alone, so the painted cells and the board move there
        // now. The last call of the chain puts them back on layer 0.
        foreach (var cell in allXiSeDrawArea) cell.GameObject.Layer = BrushPen.CaptureLayer;
        objWhiteBG.Layer = BrushPen.CaptureLayer;
        // Stays open over the frames the captures take; the chain's last call closes it.
        RayMask.Open();
        MixingDone = false;
        GetAllGridHunSe(0);
        objDotLine?.SetActive(false);
    }

    /// <summary>
    /// Mixes area i from a capture of the board around it and goes on with the next in the next frame.
    /// The capture clears to opaque white and the mean is opaque: a mixed colour is paint, never see-through.
    /// </summary>
    public void GetAllGridHunSe(int i)
    {
        var capture = CaptureTool.Ins;
        // The chain ends after the ninth area, at the end of a shorter list, or at once without a
        // capture tool. Each way out restores the layers, closes the mask and reports the mixing
        // done.
        if (i > 8 || i >= allHunSeDrawArea.Count || capture == null)
        {
            foreach (var cell in allXiSeDrawArea) cell.GameObject.Layer = 0;
            RayMask.Close();
            objWhiteBG.Layer = 0;
            if (capture != null) capture.camera.BackgroundColor = _captureGround;
            MixingDone = true;
            return;
        }
        // Saved on the first call alone: by the second the background is already white, and saving
        // it again would lose the original.
        if (i == 0) _captureGround = capture.camera.BackgroundColor;
        capture.camera.BackgroundColor = Color.White;
        capture.camera.OrthographicSize = MixWindowHalf;
        var at = allHunSeDrawArea[i].Transform.Position;
        // The camera is centred on the area but keeps its own depth.
        capture.Transform.Position = new Vector3(at.X, at.Y, capture.Transform.Position.Z);
        var mask = capture.camera.CullingMask;
        capture.camera.CullingMask = 1 << BrushPen.CaptureLayer;
        capture.Capture(MixWindowPixels, MixWindowPixels, tex =>
        {
            var mixed = MeanOpaque(tex);
            // The texture serves just this average, so it is released as soon as the colour is
            // known.
            Destroy(tex);
            _hunSeColor[allHunSeDrawArea[i]] = mixed;
            // The brush's copy is what the player paints with and what the swatches take over
            // later; the dictionary answers MixedColor.
            allHunSeDrawArea[i].brushColor = mixed;
        }, false);
        // Put back right after the call, which relies on Capture having rendered by the time it
        // returns.
        capture.camera.CullingMask = mask;
        this.StartTimer(() => GetAllGridHunSe(i + 1), 0, 1, 0);
    }

    /// <summary>
    /// The capture camera's background from before the first area, held until the chain ends.
    /// </summary>
    Color _captureGround;

    /// <summary>The mean of every pixel, channel by channel, with alpha 1.</summary>
    public static Color MeanOpaque(Texture2D tex)
    {
        var px = tex.Pixels;
        double r = 0, g = 0, b = 0;
        // Four bytes make a pixel, and the fourth, its alpha, is skipped.
        for (var k = 0; k < px.Length; k += 4) { r += px[k]; g += px[k + 1]; b += px[k + 2]; }
        // Dividing by pixels times 255 gives 0 to 1: two pixels with red 255 and 0 make 255 / 510
        // = 0.5. The minimum of 1 keeps an empty texture from dividing by zero; it comes out
        // black.
        var n = Math.Max(1, px.Length / 4) * 255.0;
        return new Color((float)(r / n), (float)(g / n), (float)(b / n), 1f);
    }

    void OnStartYanYing(ITuple? _)
    {
        AudioMgr.Ins.StopSound(_sourceTuMo);
        _sourceTuMo = null;
        for (var i = 0; i < allHunSeFinishGrid.Count && i < allHunSeDrawArea.Count; i++)
        {
            // Read now, because the timer below destroys the mixing areas after one second.
            var color = allHunSeDrawArea[i].brushColor;
            var swatch = allHunSeFinishGrid[i];
            swatch.GameObject.SetActive(true);
            swatch.ColorTo(color, 1f).SetLink(swatch.GameObject);
            if (i < allHunSeNameArea.Count)
            {
                var label = allHunSeNameArea[i];
                label.GameObject.SetActive(true);
                label.Value = Level9GameUI.Ins?.GetColorName(color) ?? "";
                // Made transparent first, so that the name fades in together with its swatch.
                label.Color = label.Color with { A = 0 };
                label.FadeTo(1, 1f).SetLink(label.GameObject);
            }
        }
        // The swatches and names stay in view for three seconds. Then the palette slides out, and
        // the event makes the photo leave and destroy itself.
        this.StartTimer(() =>
        {
            MoveOut();
            EventMgr.Notify(ELevel9.OnSePanHunSeFinish);
        }, 3f, 1, 0);
        this.StartTimer(() => DestroyGroup(allHunSeDrawArea), 1f, 1, 0);
        this.StartTimer(() => DestroyGroup(allXiSeDrawArea), 1f, 1, 0);
    }

    static void DestroyGroup(List<PrintDrawExt> group)
    {
        // Destroying the shared parent takes the whole group along; an empty or already destroyed
        // group is left alone.
        var parent = group.Count > 0 && group[0].Alive() ? group[0].Transform.Parent : null;
        if (parent != null) Destroy(parent.GameObject);
    }

    public void MoveIn() => Slide(-0.4f);
    public void MoveOut() => Slide(-1.5f);

    void Slide(float y)
    {
        // GetPos turns the share of the view into a world position. Without a game camera the
        // level's size of 14 stands in: -0.4 gives -5.6 and -1.5 gives -21.
        var to = GameCamera.Ins?.GetPos(0, y) ?? new Vector2(0, y * 14);
        Transform.MoveTo(new Vector3(to, Transform.Position.Z), 0.5f).SetLink(GameObject);
    }

    /// <summary>
    /// The callback may run many times, once for each tap on a swatch, so the caller must accept a
    /// changed choice.
    /// </summary>
    public void StartSelectColor(Action<Color> cb) => StartRoutine(_StartSelectColor(cb));

    IEnumerator _StartSelectColor(Action<Color> cb)
    {
        foreach (var label in allHunSeNameArea)
            if (label.Alive()) label.GameObject.SetActive(false);
        MoveIn();
        // The loop has no exit of its own: it checks for one press per frame for as long as the
        // routine runs.
        while (true)
        {
            if (GameInput.GetMouseButtonDown(0))
            {
                var hit = Engine.Physics2D.Physics.OverlapPoint(BrushPen.FingerWorld(), BrushPen.SePanMask);
                if (hit != null && hit.GameObject.Name.Contains("HunSeFinishArea") && hit.GetComponent<SpriteRenderer>() is { } sr)
                {
                    AudioMgr.Ins.PlaySound(soundClickSePan, 0.05f);
                    objHighLightBox.SetActive(true);
                    // The frame moves to the tapped swatch but keeps its own depth, which
                    // preserves its place in front or behind.
                    objHighLightBox.Transform.Position = hit.Transform.Position with { Z = objHighLightBox.Transform.Position.Z };
                    // The colour comes from the swatch as it is displayed, where OnStartYanYing
                    // faded in the mixed colour.
                    cb(sr.Color);
                }
            }
            yield return null;
        }
    }
}
