/*
 * Frames the stray hairs, slides the scissors in and hands the hair layer to a PaintStage that
 * follows the tool's own transform. The stage's press and release callbacks switch the buzz, the
 * cutting animation and the hair particles together. Won only hides the progress and finishes the
 * step; the clearing up waits for EStep.OnStartNextStep, which calls OnNext.
 */
using System.Numerics;
using System.Runtime.CompilerServices;
using Core.Extension;
using Core.Mgr;
using Engine.Audio;
using Engine.Core;
using Engine.Graphics;
using Glamo.Scripts;
using Global;
using Logic.Global;

namespace Logic.Level2.HuLiTool;

/// <summary>
/// Step 12: the scissors snip the stray hairs round the dog. The win is checked every half second, so
/// it may come while the finger is still down; the cut hairs stay until the next step starts.
/// </summary>
public class JianDaoTool : Level2Tool
{
    public static readonly Vector2 ViewAt = new(0, 5);
    public const float ViewSize = 30f;

    public ParticleSystem? particleMao;
    public AudioClip? soundJianDao;
    public DogLayer? _dogLayer;
    public int timerID = -1;

    public PaintStage? Snipping { get; private set; }

    public override void OnInit()
    {
        base.OnInit();
        Show(mainSpine, false);
        particleMao?.Stop();
        _dogLayer = Layer;
        _drawableExt = GetComponent<DrawableExt>();
        this.RegHandler(EStep.OnStartNextStep, OnNext);
        Cam.FocusTo(ViewAt, 0.5f);
        Cam.ResizeCamera(ViewSize, 0.5f, () =>
        {
            SetBanner(mainSpine?.GameObject, scale: 0.9f);
            // The scissors were hidden at the start of OnInit and return only once the camera has
            // its new size, so they slide into the final view.
            Show(mainSpine, true);
            MoveIn(StartSnipping);
        }, CameraEase.OutQuad);
    }

    void StartSnipping()
    {
        if (_drawableExt == null) return;
        DotLine.LoadDotLineRect(Layer.srJianZiZaMao.Transform, false, 1);
        Snipping = PaintStage.Start(this, _drawableExt, Layer.srJianZiZaMao, Transform, soundJianDao, Won, endManually: true, polled: true,
            onPress: () =>
            {
                VibrateOn();
                mainSpine?.SetAnimation("action_1", true);
                particleMao?.Play();
            },
            onRelease: () =>
            {
                VibrateOff();
                mainSpine?.SetAnimation("idle");
                particleMao?.Stop();
            });
    }

    void Won()
    {
        EventMgr.Notify(EGameUI.HideProgress);
        Finish();
    }

    void OnNext(ITuple? _)
    {
        // The layer is destroyed, not just hidden, so nothing that runs after this step may count
        // on srJianZiZaMao.
        if (Layer.srJianZiZaMao.Alive()) Destroy(Layer.srJianZiZaMao.GameObject);
        DotLine.Unload();
        MoveOut(null, 0.5f);
    }
}
