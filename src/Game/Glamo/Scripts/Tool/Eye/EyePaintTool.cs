using System.Numerics;
using Core.Extension;
using Core.Mgr;
using Engine.Audio;
using Engine.Core;
using Engine.Graphics;
using Engine.Tweens;
using Global;

namespace Glamo.Scripts.Tool;

/// <summary>
/// Eyeliner and eye shadow, which work alike: her eyelids drop to half open, the applicator comes in
/// under her right eye and the player paints the chosen layer in; then the left eye. The layer shows
/// where the applicator has passed, and a release with enough of it painted finishes that eye. When
/// both are done her eyes open on the open-eye layers of the same card.
/// </summary>
public abstract class EyePaintTool : GlamoEyeTool
{
    public SpriteRenderer? curDrawTarget;

    protected EyePaintTool(string step) : base(step) { }

    public override EyeAim Aim => EyeAim.BelowEye;

    /// <summary>The half-open-eye layers (painted) and the open-eye layers (shown once the eyes open).</summary>
    protected abstract List<SpriteRenderer> HalfRight { get; }
    protected abstract List<SpriteRenderer> HalfLeft { get; }
    protected abstract List<SpriteRenderer> OpenRight { get; }
    protected abstract List<SpriteRenderer> OpenLeft { get; }

    /// <summary>Where the applicator comes to rest, screen-relative.</summary>
    protected abstract Vector2 SlidePoint { get; }

    /// <summary>The eyeliner holds input and drops her lids again at every turn; the eye shadow leaves both to the camera.</summary>
    protected abstract bool Careful { get; }

    protected abstract AudioClip? PaintSound { get; }

    public override void OnInit()
    {
        base.OnInit();
        _drawableExt = GetComponent<DrawableExt>();
        if (mainSpine.Alive()) mainSpine!.GameObject.SetActive(false);
    }

    protected override SpriteRenderer? AimLayer(EyeSide side) => Layer(side, HalfRight, HalfLeft);

    public override void StopRunning()
    {
        Transform.KillTweens();
        IsCanDrag = false;
    }

    protected override void PreparePick()
    {
        HideAll();
        GlamoIndex = -1;
        _roleLayer!.BanZhengYan();
        curDrawTarget = AimLayer(EyeSide.Right);
        if (Careful) Block(true);
    }

    void HideAll()
    {
        foreach (var list in new[] { HalfRight, HalfLeft, OpenRight, OpenLeft }) ShowAll(list, false);
    }

    public override void Apply(EyeSide side, int application, Action applied)
    {
        curDrawTarget = AimLayer(side);
        if (Careful) _roleLayer?.BanZhengYan();
        if (mainSpine.Alive()) mainSpine!.GameObject.SetActive(true);
        // The camera lets go of input when it arrives; until the applicator is in, it stays held where it was held.
        var held = side == EyeSide.Left || Careful;
        if (held) Block(true);
        MoveIn(Guard(() =>
        {
            if (held) Block(false);
            if (curDrawTarget == null)
            {
                applied();
                return;
            }
            DotLine.LoadDotLineRect(curDrawTarget.Transform, false, 1);
            Paint(applied);
        }), SlideSeconds, SlidePoint.X, SlidePoint.Y, true);
    }

    /// <summary>
    /// One painting pass on <see cref="curDrawTarget"/>, judged at each release: the layer shows under an
    /// empty mask where the applicator passes, and the pass ends once enough of it is painted.
    /// </summary>
    protected void Paint(Action finishCb)
    {
        if (_drawableExt == null || curDrawTarget == null)
        {
            Log.Error($"Cosmetics tool '{stepName}': nothing to paint with or on");
            return;
        }
        StartDrawable(_drawableExt, curDrawTarget, Transform, PaintSound, Guard(finishCb),
            mouseDownCb: () => mainSpine?.SetAnimation("action1", true),
            mouseUpCb: () => mainSpine?.SetAnimation("idle"));
    }

    public override void LeaveRight(Action ready)
    {
        if (Careful) _roleLayer?.BanZhengYan();
        DotLine.Unload();
        Block(true);
        MoveOut(null, SlideSeconds);
        ready();
    }

    public override void Finish()
    {
        OnStepFinish();
        MoveOut(null, SlideSeconds);
    }

    /// <summary>A step left before the left eye was painted takes every layer of the step away.</summary>
    public override void UnloadTool()
    {
        if (GlamoIndex == -1) HideAll();
        base.UnloadTool();
    }
}

/// <summary>The eyeliner: a fine pen that jumps to the finger, painted on the half-open-eye liner layers.</summary>
public sealed class YanXianTool : EyePaintTool
{
    public AudioClip? sound;

    public YanXianTool() : base("YanXian") { }

    public override void OnInit()
    {
        base.OnInit();
        IsAdsorption = true;
    }

    RoleLayerMode R => _roleLayer!;
    protected override List<SpriteRenderer> HalfRight => R.banzhengyanxianRightSR;
    protected override List<SpriteRenderer> HalfLeft => R.banzhengyanxianLeftSR;
    protected override List<SpriteRenderer> OpenRight => R.zhengdayanxianRightSR;
    protected override List<SpriteRenderer> OpenLeft => R.zhengdayanxianLeftSR;
    protected override Vector2 SlidePoint => new(0, -0.2f);
    protected override bool Careful => true;
    protected override AudioClip? PaintSound => sound;

    public void StartDrawYanXian(Action finishCb) => Paint(finishCb);
}

/// <summary>The eye shadow: a soft brush that keeps its distance to the finger, painted on the half-open-eye shadow layers.</summary>
public sealed class YanYingTool : EyePaintTool
{
    public AudioClip? soundTuMo;

    public YanYingTool() : base("YanYing") { }

    RoleLayerMode R => _roleLayer!;
    protected override List<SpriteRenderer> HalfRight => R.banzhengyanyingRightSR;
    protected override List<SpriteRenderer> HalfLeft => R.banzhengyanyingLeftSR;
    protected override List<SpriteRenderer> OpenRight => R.zhengdayanyingRightSR;
    protected override List<SpriteRenderer> OpenLeft => R.zhengdayanyingLeftSR;
    protected override Vector2 SlidePoint => Vector2.Zero;
    protected override bool Careful => false;
    protected override AudioClip? PaintSound => soundTuMo;

    public void StartDrawYanYing(Action finishCb) => Paint(finishCb);
}
