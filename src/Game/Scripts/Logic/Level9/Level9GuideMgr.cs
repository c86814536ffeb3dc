/*
 * Runs the demonstrations of a first play and publishes their stage, which the palette reads to
 * hold back painting. OnInit starts the picking sweep unless the guide is stored as finished; the
 * painting and mixing loops are started by calls from outside, such as the palette's once it has
 * been lowered. Each demonstration sets the stage, shows the hand and text, then tweens the hand
 * endlessly with the pen following. HideGuide ends whichever one is running and moves the stage to
 * its finished partner.
 */
using Core.Extension;
using System.Numerics;
using Core.Mgr;
using Core.Mgr.Localize;
using Engine.Core;
using Engine.Tweens;
using Engine.UI;
using Logic.Global;

namespace Logic.Level9;

/// <summary>
/// Each Guide stage has a Finish partner that HideGuide moves to. No is the stage before a
/// demonstration has started.
/// </summary>
public enum EGuideStep { XiSeGuide = 0, XiSeFinish = 1, TuSeGuide = 2, TuSeFinish = 3, HunSeGuide = 4, HunSeFinish = 5, No = 6 }

/// <summary>
/// The first-play guide: until the level has been finished once, a hand shows picking on the photo,
/// painting a cell and mixing on the palette; its stage gates the pen and the palette meanwhile.
/// </summary>
public class Level9GuideMgr : SingletonMono<Level9GuideMgr>
{
    /// <summary>
    /// Level9StepMgr.OnLevelEnd writes this flag, so leaving the level midway brings the guide back
    /// on the next visit.
    /// </summary>
    public const string FinishGuideKey = "Level9_IsFinishGuide";
    public const float PickSeconds = 1.5f, CircleSeconds = 4f, PaintRadius = 1.5f, MixRadius = 0.7f;

    public GameObject objGuideImg = null!;
    public Text txtGuide = null!;
    public GameObject objGuideHand = null!;
    public Canvas? canvas;
    /// <summary>The two ends of the picking sweep, over the photo.</summary>
    public Vector3 pickFrom, pickTo;

    public EGuideStep CurGuideStep { get; private set; } = EGuideStep.No;

    /// <summary>
    /// With no guide in the scene this reads as No, so the palette's checks let painting through.
    /// </summary>
    public static EGuideStep Stage => Ins?.CurGuideStep ?? EGuideStep.No;
    public static bool IsFinishGuide => PlayerPrefsX.GetBool(FinishGuideKey, false);
    public bool IsGuide => CurGuideStep is EGuideStep.XiSeGuide or EGuideStep.TuSeGuide or EGuideStep.HunSeGuide;

    public void OnInit()
    {
        if (canvas != null && GameCamera.Ins.Alive()) canvas.WorldCamera = GameCamera.Ins!.gameCamera;
        // A finished step takes its demonstration along: the hand and text never stay over her face into the photo.
        this.RegHandler(EStep.OnStepFinish, _ =>
        {
            // The stage moves on just when something is showing; a finish reported with hand and
            // text already hidden changes nothing.
            if (objGuideImg.ActiveSelf || objGuideHand.ActiveSelf) HideGuide();
        });
        if (!IsFinishGuide) PlayXiSeGuide();
    }

    /// <summary>
    /// A text that cannot be looked up shows its id instead of staying blank.
    /// </summary>
    static string Text(string id) => LocalizeMgr.Ins?.GetLocalizedValue(id) ?? id;

    void Show(string id)
    {
        objGuideHand.SetActive(true);
        objGuideImg.SetActive(true);
        txtGuide.Value = Text(id);
    }

    public void PlayXiSeGuide()
    {
        // Starts from No alone, so a repeated call can neither restart the sweep nor throw back a
        // later stage.
        if (CurGuideStep != EGuideStep.No) return;
        CurGuideStep = EGuideStep.XiSeGuide;
        Show("ID_56");
        var hand = objGuideHand.Transform;
        // The tween starts from where the hand stands, so it is placed first; Yoyo then runs it
        // back and forth between the two ends.
        hand.Position = pickFrom;
        hand.MoveTo(pickTo, PickSeconds).SetEase(Ease.Linear).SetLoops(-1, LoopType.Yoyo).SetLink(objGuideHand).OnUpdate(() =>
        {
            if (BrushPen.Ins is not { } pen) return;
            var p = hand.Position;
            // The pen keeps its drag offset from the hand, as under a finger: hand x 2 with offset
            // 0.5 puts it at 2.5. Its own depth is kept.
            pen.Transform.Position = new Vector3(p.X + pen.dragExt.dragOffset.X, p.Y + pen.dragExt.dragOffset.Y, pen.Transform.Position.Z);
            pen.UpdateXiSe();
        });
    }

    public void PlayTuSeGuide() => PlayTuSeGuide(0);
    /// <summary>
    /// Cells count from zero, so this one demonstrates the second cell of allXiSeDrawArea.
    /// </summary>
    public void PlayTuSeGuide1() => PlayTuSeGuide(1);
    public void PlayTuSeGuide2() => PlayTuSeGuide(2);
    public void PlayTuSeGuide3() => PlayTuSeGuide(3);

    void PlayTuSeGuide(int cell)
    {
        CurGuideStep = EGuideStep.TuSeGuide;
        if (BrushPen.Ins != null) BrushPen.Ins.CurState = PenState.TuSe;
        Show("ID_57");
        var cells = SePan.Ins?.allXiSeDrawArea;
        // If the cell is missing, the stage is already set and the text and hand are showing, but
        // the hand stays still.
        if (cells == null || cell >= cells.Count) return;
        Circle(cells[cell].Transform.Position, PaintRadius);
    }

    public void PlayHunSeGuide()
    {
        CurGuideStep = EGuideStep.HunSeGuide;
        Show("ID_58");
        var areas = SePan.Ins?.allHunSeDrawArea;
        // The loop is drawn round index 4, the fifth area, so at least five are needed.
        if (areas == null || areas.Count <= 4) return;
        Circle(areas[4].Transform.Position, MixRadius);
    }

    /// <summary>A clockwise loop round the point, starting on its left, with the pen following the hand.</summary>
    void Circle(Vector3 p, float r)
    {
        var hand = objGuideHand.Transform;
        var z = hand.Position.Z;
        // The hand stays at its own depth; the target's Z is dropped.
        p.Z = z;
        hand.Position = p + new Vector3(-r, 0, 0);
        // Round (0, 0) with radius 1.5 the hand starts at (-1.5, 0) and passes (0, 1.5), (1.5, 0)
        // and (0, -1.5). The last point is the start again, so the restarting loop shows no jump.
        var path = new[] { p + new Vector3(0, r, 0), p + new Vector3(r, 0, 0), p + new Vector3(0, -r, 0), p + new Vector3(-r, 0, 0) };
        hand.PathTo(path, CircleSeconds, PathType.CatmullRom).SetEase(Ease.Linear).SetLoops(-1, LoopType.Restart).SetLink(objGuideHand).OnUpdate(() =>
        {
            if (BrushPen.Ins is not { } pen) return;
            pen.Transform.Position = hand.Position with { Z = pen.Transform.Position.Z };
        });
    }

    public void HideGuide()
    {
        // Stages that are not demonstrations pass through unchanged, so hiding twice is harmless.
        CurGuideStep = CurGuideStep switch
        {
            EGuideStep.XiSeGuide => EGuideStep.XiSeFinish,
            EGuideStep.TuSeGuide => EGuideStep.TuSeFinish,
            EGuideStep.HunSeGuide => EGuideStep.HunSeFinish,
            var s => s,
        };
        objGuideImg.SetActive(false);
        // The hand's tweens repeat without end and move the pen on each update, so they are killed
        // here and not just hidden.
        objGuideHand.KillTweens();
        objGuideHand.Transform.KillTweens();
        objGuideHand.SetActive(false);
    }
}
