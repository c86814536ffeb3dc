using _3rd_Party.ScreenWarp;
using Engine.Core;
using Engine.Graphics;
using Engine.Input;
using Engine.Physics2D;
using Engine.Tweens;
using Logic.Global.Props;

namespace Logic.Level11.Props;

/// <summary>
/// The hair dryer: blows while the finger is down on an interactable dryer, with a hot-air shimmer that
/// eases in and out in 0.2 s, and reports every physics step in which its air touches the head.
/// </summary>
public class ChuiFengJi : BaseProp, ITriggerReceiver2D
{
    public const float ShimmerSeconds = 0.2f;

    public ScreenWarp? objScreenWarp;
    public Action? OnChuiTou;
    public Material? matScreenWarp;
    SpriteRenderer? _shimmer;

    public override void OnInit()
    {
        base.OnInit();
        _shimmer = objScreenWarp?.GameObject.GetComponent<SpriteRenderer>();
        matScreenWarp = _shimmer?.Material;
        SetShimmer(0, 0);
        StopWork();
    }

    protected override void Update()
    {
        if (GameInput.GetMouseButtonDown(0)) StartWork();
        else if (GameInput.GetMouseButtonUp(0)) StopWork();
    }

    public override void StartWork()
    {
        if (!Interactable) return;
        var was = InWorking;
        base.StartWork();
        if (!was) Shimmer(0, 1);
    }

    public override void StopWork()
    {
        if (!Interactable) return;
        var was = InWorking;
        base.StopWork();
        // An idle dryer has no shimmer to ease out: no flash of hot air when it is set up.
        if (was) Shimmer(1, 0);
    }

    /// <summary>The shimmer's strength as a share of the warp's own noise scales, 0 (off) to 1.</summary>
    public float ShimmerX => matScreenWarp != null && objScreenWarp != null && objScreenWarp.noiseScaleX > 0 ? matScreenWarp.GetFloat("_NoiseScaleX") / objScreenWarp.noiseScaleX : 0;

    void Shimmer(float from, float to)
    {
        if (objScreenWarp == null) return;
        Tweening.Kill(this);
        Tweening.Number(from, to, ShimmerSeconds, v => SetShimmer(objScreenWarp.noiseScaleX * v, objScreenWarp.noiseScaleY * v)).SetTarget(this).SetLink(GameObject);
    }

    void SetShimmer(float x, float y)
    {
        matScreenWarp?.SetFloat("_NoiseScaleX", x);
        matScreenWarp?.SetFloat("_NoiseScaleY", y);
        // The warp draws as a faint veil of hot air; it shows as strongly as the noise runs.
        if (_shimmer != null && objScreenWarp != null && objScreenWarp.noiseScaleX > 0)
            _shimmer.Color = new Color(1, 1, 1, 0.55f * x / objScreenWarp.noiseScaleX);
    }

    public void OnTriggerStay2D(Collider2D other)
    {
        if (Interactable && InWorking && other.GameObject.Name == "TouBuOutline") OnChuiTou?.Invoke();
    }
}
