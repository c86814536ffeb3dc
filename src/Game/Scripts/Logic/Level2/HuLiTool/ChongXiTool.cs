/*
 * Runs the rinse first and the towel second. The water's callbacks show the wet layer and call
 * StartTowel, which slides the towel in and opens a PaintStage on that layer; Dried hides the
 * layer and finishes the step.
 */
using Core.Extension;
using Core.Mgr;
using Engine.Audio;
using Engine.Core;
using Engine.Graphics;
using Global;
using Logic.Global;

namespace Logic.Level2.HuLiTool;

/// <summary>Step 9: a second rinse leaves the fur dripping, and the towel rubs the water away.</summary>
public class ChongXiTool : Level2Tool
{
    public GameObject? objHuaSa;
    public GameObject? objMaoJin;
    public DrawableExt? drawableExt;
    public WaterAnimator? waterAnimator;
    public AudioClip? soundCaShui;
    public DogLayer? _dogLayer;

    public PaintStage? Towel { get; private set; }

    public override void OnInit()
    {
        base.OnInit();
        _dogLayer = Layer;
        Show(objHuaSa, false);
        Show(objMaoJin, false);
        CameraAt(Layer.dogCenter, 26);
        if (waterAnimator == null) Log.Error("Level 2: the second rinse has no water");
        waterAnimator?.Play(StartTowel, () => Show(Layer.srShiShui, true));
    }

    void StartTowel()
    {
        Show(objMaoJin, true);
        // The drag moves the towel itself, and PaintStage below gets the same transform, so the
        // rubbing follows what the finger moves.
        if (objMaoJin != null) DragTarget = objMaoJin.Transform;
        SetBanner(objMaoJin);
        MoveIn(() =>
        {
            if (drawableExt == null || objMaoJin == null) return;
            Towel = PaintStage.Start(this, drawableExt, Layer.srShiShui, objMaoJin.Transform, soundCaShui, Dried, soundVolume: 0.7f);
        });
    }

    void Dried()
    {
        MoveOut(null, 0.5f);
        // Hides the layer whole, so wet spots the towel missed vanish too.
        Show(Layer.srShiShui, false);
        EventMgr.Notify(EGameUI.HideProgress);
        Finish();
    }
}
