/*
 * Prints water drops onto the rug's first print surface while the can is pressed. OnInit builds
 * the stroke and prepares surface, brush and sound before the camera moves; the can's spray point
 * is found only in the MoveIn callback. Update then ticks the stroke each frame and calls Finish
 * whenever a release is judged a win.
 */
using System.Numerics;
using Engine.Audio;
using Engine.Core;
using Global;
using Engine.Graphics;

namespace DefaultNamespace.Logic.Level8.HuLiTool;

/// <summary>Spraying water: the spray can tilts while pressed and prints drops where it points.</summary>
public class PenSaDiTanTool_Z : PrintTool
{
    /// <summary>
    /// With the inherited bar scale of 1.33, a printed ratio of 0.6 shows as about 0.8 on the bar.
    /// </summary>
    public const float SprayShare = 0.6f, TiltDegrees = 60f, AboveBottom = 9f;

    /// <summary>The drops are counted as printed but shown faint: the rug and its stains stay in sight under them.</summary>
    public const float DropsShown = 0.5f;

    public GameObject? Step5Tools;
    public AudioClip? audioClip;
    public Material? PrintDraw;
    public int isClick;
    public Transform? Points;
    public GameObject? Step5Effect;

    PaintStroke? _spray;

    public override void OnInit()
    {
        base.OnInit();
        // Points is passed as a function because it is still null here; the stroke reads the
        // field's current value once MoveIn has filled it.
        _spray = PrintStroke(PaintStroke.OverUIRule.NothingCounts, () =>
        {
            if (Step5Tools != null) Step5Tools.Transform.LocalEulerAngles = new Vector3(0, 0, TiltDegrees);
            isClick++;
        }, () =>
        {
            isClick++;
            Step5Effect?.SetActive(true);
        }, () =>
        {
            if (Step5Tools != null) Step5Tools.Transform.LocalEulerAngles = Vector3.Zero;
            Step5Effect?.SetActive(false);
        }, () => Points);
        mouseMoveNum = 2;
        // Set ahead of StartOnRug, which would assign it too late for the surface and brush below.
        // Role must already exist.
        carpet = Role.carpetLayer;
        Step5Tools?.SetActive(false);
        // AddBrush adds to the current surface and does nothing without one, so the surface is
        // chosen first; UseSurface(0) then takes the same object and initialises it.
        surface = carpet.PrintDrawObj.Count > 0 ? carpet.PrintDrawObj[0] : null;
        AddBrush(3);
        UseSurface(0, PrintDraw);
        if (carpet.carpetZFEmpty.Count > 0) carpet.carpetZFEmpty[0].Color = carpet.carpetZFEmpty[0].Color with { A = DropsShown };
        if (surface != null) surface.finishPercent = SprayShare;
        PrepareSound(audioClip, 0.3f);
        StartOnRug(0.5f, () =>
        {
            if (Step5Tools == null) return;
            DragTarget = Step5Tools.Transform;
            Step5Tools.SetActive(true);
            MoveIn(() =>
            {
                Points = Step5Tools.Transform.Find("Points");
                Step5Effect = Step5Tools.Transform.Find("Waterdrops")?.GameObject;
            }, 0.5f, 0, -0.6f, false);
        });
    }

    public override void OnDrag()
    {
        base.OnDrag();
        ClampToView(DragTarget, AboveBottom);
    }

    protected override void Update()
    {
        base.Update();
        // The first press leaves isClick at 1, and the next Update starts the bar and stores 2.
        // Later presses and held frames only count upwards, so the bar is started once.
        if (isClick == 1)
        {
            StartProgress();
            isClick = 2;
        }
        if (_spray?.Tick() == true) Finish();
    }
}
