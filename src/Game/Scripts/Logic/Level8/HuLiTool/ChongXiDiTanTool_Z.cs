/*
 * Washes one side of the rug by running several wipes from a single spray point. Once OnInit has
 * brought the gun in, Rinse gives the layers their brushes and thresholds and starts the wipes
 * together. Only the first overlay's wipe carries the sound, the press handlers and Rinsed, so
 * that wipe decides when the step ends. The side is read from OnFront whenever Stains or WetLook
 * is asked for. Rinsed leaves the wet look active, and the drying tool later erases that layer.
 */
using Core.Mgr;
using Engine.Audio;
using Engine.Core;
using Engine.Graphics;
using Engine.Tweens;
using Logic.Global;

namespace DefaultNamespace.Logic.Level8.HuLiTool;

/// <summary>
/// The rinsing gun washes the sprayed drops, the foam and the side's stains away; the dirty water
/// gathers in a puddle that grows while the jet runs, and the rug is left wet.
/// </summary>
public class ChongXiDiTanTool_Z : EraseTool
{
    public const float PuddleScale = 1.2f, PuddleSeconds = 3.5f;
    public static readonly System.Numerics.Vector2 OverlayBrush = new(2, 2), StainBrush = new(9, 9);

    public List<GameObject> Step7Tools = new();
    public GameObject? Step7Effect;
    public SpriteRenderer? beiyong;
    public AudioClip? audioClip;
    public float finishPercentFoam = 0.9f;
    public float finishPercentCap = 0.66f;

    public override void OnInit()
    {
        base.OnInit();
        mouseMoveNum = 2;
        foreach (var t in Step7Tools) t.SetActive(false);
        StartOnRug(0, () =>
        {
            if (Step7Tools.Count == 0) return;
            var gun = Step7Tools[0];
            DragTarget = gun.Transform;
            MoveToolObj = gun;
            gun.SetActive(true);
            isBoxCollider = true;
            isCurTool = true;
            accessToAll = 2;
            MoveIn(Rinse, 0.5f, 0, -0.6f);
        });
    }

    /// <summary>The stains this side's rinse washes away.</summary>
    List<GameObject> Stains() => OnFront ? new() { carpet.carpetZRubbishLists[0] } : new() { carpet.carpetFRubbishLists[0], carpet.carpetFRubbishLists[1] };

    GameObject WetLook => carpet.carpetWaterLists[OnFront ? 0 : 1];

    void Rinse()
    {
        Log.Info(OnFront ? "step7_清理地毯正面" : "step12_清理地毯反面");
        // Both overlays are indexed below and the effect serves as the spray point, so without
        // them no wipe is started.
        if (Step7Effect == null || carpet.DrawExtObj.Count < 2) return;
        if (!carpet.shuzi.ActiveSelf) carpet.shuzi.SetActive(true);
        var jet = beiyong?.Sprite?.Texture;
        foreach (var wipe in carpet.DrawExtObj)
        {
            wipe.brushTex = jet;
            wipe.brushSize = OverlayBrush;
            wipe.finishPercent = finishPercentFoam;
        }
        // Stains indexes the rubbish lists directly: the front needs at least one entry, the back
        // two.
        var stains = Stains();
        // The wet look gets the same brush and threshold as the stains but no wipe here; the
        // drying tool runs one on this same component.
        foreach (var layer in stains.Append(WetLook))
            if (layer.GetComponent<DrawableExt>() is { } d)
            {
                d.brushSize = StainBrush;
                d.finishPercent = finishPercentCap;
            }
        var point = Step7Effect.Transform;
        StartDrawable(carpet.DrawExtObj[0], carpet.carpetZFEmpty[0], point, audioClip, Rinsed, OnPress, OnRelease, OnHeld, 0.1f);
        // This wipe and those of the stains have no sound or press handlers and remove just their
        // own layer, so one that finishes early does not end the step.
        StartDrawable(carpet.DrawExtObj[1], carpet.carpetZFEmpty[1], point, null, () => ClearSprite(carpet.carpetZFEmpty[1]));
        foreach (var stain in stains)
            if (stain.GetComponent<DrawableExt>() is { } d && carpetController.Sr(stain) is { } sr)
                StartDrawable(d, sr, point, null, () => stain.SetActive(false));
    }

    void OnPress()
    {
        VibrateTool.VibrateContinuous(this);
        // The first press starts the bar; later ones just raise the count. The bar follows the
        // first overlay, the one whose wipe finishes the step.
        CountPress(() => carpet.DrawExtObj[0].GetDrawPercent());
        Step7Effect?.SetActive(true);
    }

    void OnRelease()
    {
        VibrateTool.Stop();
        Step7Effect?.SetActive(false);
    }

    // A scale of its own each held frame: the puddle grows only while the water runs.
    void OnHeld() => carpet.shuzi.Transform.ScaleTo(PuddleScale, PuddleSeconds).SetLink(carpet.shuzi);

    /// <summary>
    /// Clears every layer without asking how far its own wipe got, since the second overlay or a
    /// stain may still be partly there when the first overlay is done.
    /// </summary>
    void Rinsed()
    {
        ClearSprite(carpet.carpetZFEmpty[0]);
        ClearSprite(carpet.carpetZFEmpty[1]);
        foreach (var stain in Stains()) stain.SetActive(false);
        WetLook.SetActive(true);
        VibrateTool.Stop();
        MoveOut((Action?)null, 0.5f);
        EndProgress();
        EventMgr.Notify(EStep.OnStepFinish);
        EventMgr.Notify(EGameUI.HideProgress);
    }
}
