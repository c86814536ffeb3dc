/*
 * Works through two extractions on one role animation. The picked card selects the tool object,
 * arrival at the forehead starts the animation, and the role's stop pauses it and sends the tool
 * to the chin. Arrival there resumes the same animation, and its completion finishes the tool.
 */
using System.Collections;
using Core.Extension;
using Core.Mgr;
using Engine.Audio;
using Engine.Core;
using Engine.Graphics;
using Engine.Routines;
using Global;
using Logic.Global;
using Logic.Global.UI._ToolSelectUI;

namespace Logic.Level1.HuLiTool;

/// <summary>
/// Acne extraction: an extractor chosen on the cards goes to the forehead, then (at the role's stop)
/// to the chin; each time her animation works it while the phone buzzes and the sound keeps its rhythm.
/// </summary>
public class QuDouTool : Level1Tool
{
    public const float ForeheadReach = 0.45f, ChinReach = 0.5f;

    /// <summary>When the extraction sound plays, in seconds from the arrival, forehead and chin.</summary>
    public static readonly float[] ForeheadBeats = { 0.2f, 1.5f, 1f, 1.8f }, ChinBeats = { 0.2f, 0.7f, 1.4f };

    public List<Sprite> ToolChangeIcons = new();
    public List<GameObject> fenCiZhenTool = new();
    public AudioClip? audioClip;
    public Sprite? _curSelectFenCiZhen;
    /// <summary>
    /// Stays -1 until a valid pick; after that OnPick ignores further cards, so the extractor
    /// cannot change midway.
    /// </summary>
    int _picked = -1;

    public string Stage { get; private set; } = "";

    public override void OnInit()
    {
        base.OnInit();
        foreach (var e in fenCiZhenTool) e.SetActive(false);
        Cam.ResizeCamera(6f, 0.5f, null, CameraEase.OutQuad);
        // The cards open when the focus move ends, not before.
        Cam.FocusTo(Layers.quDouAreaList[0], 0.5f, ToolChangeIcon);
    }

    void ToolChangeIcon() => ToolCards.Open(this, ToolChangeIcons, OnPick, null, ToolSelectModule.StepBack);

    void OnPick(Sprite sprite)
    {
        var i = ToolChangeIcons.IndexOf(sprite);
        if (_picked >= 0 || i < 0 || i >= fenCiZhenTool.Count) return;
        _picked = i;
        var tool = fenCiZhenTool[i];
        _curSelectFenCiZhen = tool.GetComponent<SpriteRenderer>()?.Sprite;
        MoveToolObj = tool;
        isCurTool = false;
        accessToAll = 1;
        DragTarget = Transform;
        // Card 0 is the extractor her animation already holds.
        if (i != 0 && _curSelectFenCiZhen != null && Role.mainSpine != null) Role.mainSpine.ChangeSkin("fencizhen", _curSelectFenCiZhen);
        ToolCards.Close();
        tool.SetActive(true);
        MoveInStep();
    }

    void MoveInStep()
    {
        Stage = "forehead";
        MoveIn(null, 0.5f, 0, -0.15f, false);
        StartDistanceCheck(Layers.quDouAreaList[0], ForeheadReach, ForeheadReached, true, true);
    }

    void ForeheadReached()
    {
        Cam.ResizeCamera(3f, 0.5f, null, CameraEase.OutQuad);
        VibrateTool.VibrateContinuous(this);
        Show(MoveToolObj, false);
        IsCanDrag = false;
        StartRoutine(Beats(ForeheadBeats));
        Stage = "extract_forehead";
        // The completion callback given here covers both halves: the animation is only paused for
        // the chin, so OnStepFinishExtract runs after ChinReached has resumed it.
        RolePlays("8_mianbuqudou", OnStepFinishExtract);
        Role.OnStop += StartXiaBaQuDou;
    }

    void StartXiaBaQuDou()
    {
        VibrateTool.Stop();
        // Unhooked at its first call, so a later stop in the chin half cannot send the tool back
        // to the start of this stage.
        Role.OnStop -= StartXiaBaQuDou;
        Role.PauseSpine();
        Show(MoveToolObj, true);
        Stage = "chin";
        Cam.ResizeCamera(6f, 0.5f, null, CameraEase.OutQuad);
        // The chin check begins only after both the camera move and the slide-in, whereas the
        // forehead check starts together with its slide-in.
        Cam.FocusTo(Layers.quDouAreaList[1], 0.5f, () =>
            MoveIn(() => StartDistanceCheck(Layers.quDouAreaList[1], ChinReach, ChinReached, true, true), 0.5f, 0, -0.15f, false));
    }

    void ChinReached()
    {
        Cam.ResizeCamera(3f, 0.5f, null, CameraEase.OutQuad);
        VibrateTool.VibrateContinuous(this);
        Show(MoveToolObj, false);
        IsCanDrag = false;
        StartRoutine(Beats(ChinBeats));
        Stage = "extract_chin";
        Role.ResumeSpine();
    }

    /// <summary>
    /// The waits run one after another, so they add up. The forehead values 0.2, 1.5, 1 and 1.8
    /// sound at about 0.2, 1.7, 2.7 and 4.5 seconds after the arrival, the chin values at about
    /// 0.2, 0.9 and 2.3.
    /// </summary>
    IEnumerator Beats(float[] waits)
    {
        foreach (var wait in waits)
        {
            yield return new WaitForSeconds(wait);
            AudioMgr.Ins.PlaySound(audioClip, 1f);
        }
    }

    void OnStepFinishExtract()
    {
        VibrateTool.Stop();
        Stage = "done";
        Finish();
    }
}
