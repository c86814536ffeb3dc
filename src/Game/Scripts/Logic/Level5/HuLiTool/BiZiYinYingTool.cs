/*
 * Runs two strokes one after the other, the contour brush over the nose shadow and then the
 * highlighter over the highlight. In both phases the tool moves in, a distance check waits until
 * the player has brought it to the nose, and the skeleton's "action1" plays while an
 * AnimatedPointPaint paints along with it. The end of that animation leads on: Shade's to the
 * highlighter, Highlight's to Finish. One sound handle, _source, serves both strokes, so Shade has
 * to come before Highlight.
 */
using Core.Extension;
using System.Numerics;
using Core.Mgr;
using Engine.Audio;
using Engine.Core;
using Engine.Skeleton;
using Engine.Tweens;
using Global;
using Logic.Global;

namespace Logic.Level5.HuLiTool;

/// <summary>
/// Nose contour: the player brings the contour brush to the nose and its own stroke shades the side of
/// the nose; then the highlighter to the nose bridge, whose stroke adds the highlight. Only the strokes
/// paint: what the finger draws does not.
/// </summary>
public class BiZiYinYingTool : Level5Tool
{
    /// <summary>Where the tool stands while the brush's stroke plays: the stroke is laid out from here.</summary>
    public static readonly Vector3 BrushStand = new(3, 8, 0);

    public const float BrushMargin = 7.21f, HighlighterMargin = 10f;

    public SkeletonAnimation? spineYinYing, spineGaoGuang;
    public Transform? transYinYingShua, transGaoGuangShua;
    public AudioClip? soundYinYing;
    public SoundHandle? _source;
    public CharacteLayerMode? _roleLayer;
    /// <summary>
    /// The margin OnDrag clamps with: 7.21 for the brush, raised to 10 in HighlighterIn.
    /// </summary>
    public float downCount = BrushMargin;

    /// <summary>The painting of the phase now running (shadow, then highlight).</summary>
    public AnimatedPointPaint? Painter { get; private set; }

    public string Stage { get; private set; } = "";

    public override void OnInit()
    {
        base.OnInit();
        _drawableExt = GetComponent<DrawableExt>();
        _roleLayer = Face;
        Show(spineYinYing, false);
        Show(spineGaoGuang, false);
        Cam?.ResizeCamera(9, 0.5f, null, CameraEase.OutQuad);
        if (Cam != null && _roleLayer.zuibaSR != null) Cam.FocusTo(_roleLayer.zuibaSR.Transform, 0.5f, BrushIn);
        else BrushIn();
    }

    void BrushIn()
    {
        // May run from the camera's callback, half a second after OnInit, when the tool can
        // already be gone.
        if (!this.Alive() || _roleLayer?.biziyinyingSR == null) return;
        Stage = "brush";
        MoveToolObj = spineYinYing?.GameObject;
        isBoxCollider = true;
        isCurTool = true;
        accessToAll = 2;
        Show(spineYinYing, true);
        MoveIn(() => StartDistanceCheck(_roleLayer.biziyinyingSR.Transform, 2f, Shade, true, false), 0.5f, 0f, -0.2f);
    }

    void Shade()
    {
        Stage = "shading";
        // Set before the animation starts, since the stroke is laid out from this spot; where the
        // player left the brush no longer matters.
        Transform.Position = BrushStand;
        if (_drawableExt != null && transYinYingShua != null) Painter = AnimatedPointPaint.Always(this, _drawableExt, _roleLayer!.biziyinyingSR!, transYinYingShua);
        _source = AudioMgr.Ins.PlaySound(soundYinYing, 0.5f, true);
        VibrateTool.VibrateContinuous(this);
        void Done()
        {
            if (!this.Alive()) return;
            VibrateTool.Stop();
            // Paused rather than stopped, so that Highlight can resume the same handle.
            AudioMgr.Ins.PauseSound(_source);
            Show(spineYinYing, false);
            Show(spineGaoGuang, true);
            Painter?.Finish();
            MoveToolObj = spineGaoGuang?.GameObject;
            MoveIn(HighlighterIn, 0.5f, 0.5f, 0.2f);
        }
        // Without a skeleton no Complete event would come, so the phase ends at once.
        if (spineYinYing == null) Done();
        else spineYinYing.SetAnimation("action1").Complete += _ => Done();
    }

    void HighlighterIn()
    {
        Stage = "highlighter";
        downCount = HighlighterMargin;
        if (_roleLayer?.bizigaoguangSR is { } highlight) StartDistanceCheck(highlight.Transform, 2f, Highlight, true, true);
    }

    void Highlight()
    {
        Stage = "highlighting";
        if (_drawableExt != null && transGaoGuangShua != null) Painter = AnimatedPointPaint.Always(this, _drawableExt, _roleLayer!.bizigaoguangSR!, transGaoGuangShua);
        AudioMgr.Ins.UnPauseSound(_source);
        VibrateTool.VibrateContinuous(this);
        void Done()
        {
            if (!this.Alive()) return;
            Stage = "done";
            VibrateTool.Stop();
            AudioMgr.Ins.StopSound(_source);
            // With the handle cleared, OnDestroy has no finished sound left to stop.
            _source = null;
            Cam?.ResizeCamera(13, 1f, null, CameraEase.OutQuad);
            if (_roleLayer?.biziyinyingSR is { } nose) Cam?.FocusTo(nose.Transform, 1f);
            Painter?.Finish();
            Finish();
            MoveOut();
        }
        if (spineGaoGuang == null) Done();
        else spineGaoGuang.SetAnimation("action1").Complete += _ => Done();
    }

    public override void OnDrag()
    {
        base.OnDrag();
        // After the base drag, so that the clamp has the last word on where DragTarget stands.
        DragClamp.KeepAbove(DragTarget, downCount);
    }

    protected override void OnDestroy()
    {
        base.OnDestroy();
        // Reaches a sound still held when the tool is destroyed during a stroke or between the
        // two.
        AudioMgr.Ins.StopSound(_source);
    }
}
