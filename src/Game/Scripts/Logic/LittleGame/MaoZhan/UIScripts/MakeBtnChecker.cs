using System.Numerics;
using Engine.Core;
using Engine.Frames;
using Engine.Input;
using Engine.Storage;
using Engine.Tweens;

namespace Logic.LittleGame.MaoZhan.UIScripts;

/// <summary>
/// Once the hall's guide has been seen, a make button left untouched for five seconds starts to pulse
/// to draw the eye; any press calms it and starts the wait again.
/// </summary>
public sealed class MakeBtnChecker : Behaviour
{
    public const float Idle = 5f, PulseScale = 1.15f, PulseHalf = 0.5f;
    public const string GuideSeenKey = "Animation_03";

    public Transform? makeBtn;
    public float checkTimer;
    public bool CanCheck;
    public bool shake;

    protected override void Start() => checkTimer = Idle;

    protected override void Update()
    {
        if (!CanCheck)
        {
            if (!PlayerPrefs.HasKey(GuideSeenKey)) return;
            CanCheck = true;
        }
        if (GameInput.GetMouseButtonDown(0))
        {
            checkTimer = Idle;
            StopPulse();
        }
        if (shake) return;
        checkTimer -= Time.DeltaTime;
        if (checkTimer <= 0) StartPulse();
    }

    void StartPulse()
    {
        if (!makeBtn.Alive()) return;
        shake = true;
        makeBtn!.ScaleTo(PulseScale, PulseHalf).SetEase(Ease.Linear).SetLoops(-1, LoopType.Yoyo);
    }

    void StopPulse()
    {
        shake = false;
        if (!makeBtn.Alive()) return;
        makeBtn!.KillTweens();
        makeBtn!.LocalScale = Vector3.One;
    }
}
