using Core.Extension;
using Core.Mgr;
using Engine.Audio;
using Engine.Core;
using Engine.Graphics;
using Engine.Skeleton;
using Engine.Tweens;
using Global;
using Logic.Global;
using Logic.Global.UI;

namespace Logic.Level2.HuLiTool;

/// <summary>
/// Step 11: hold the finger down and the clipper runs down the four legs; the long leg fur goes where the
/// clipper's point passes. Letting go freezes the clipping, its sound, the flying fur and the progress;
/// the next press goes on from there, and the step ends with the clipping animation.
/// </summary>
public class TiBianMaoTool : Level2Tool
{
    public const float FurRate = 10f, HoldSeconds = 4f;

    public DrawableExt? drawableExt;
    public Sprite? spriteGanErDuoRight, spriteGanErDuoLeft, spriteGanShenTi, spriteGanTouGu, spriteGanXiaBa;
    public ParticleSystem? particleMao;
    public AudioClip? soundTuiZi;
    public SoundHandle? _sourceTuiZi;
    public DogLayer? _dogLayer;
    // Made again on the instance: a template's copy shares the template's driver.
    HoldDriver _hold = new();

    public bool _isStartPressCheck { get => _hold.Live; set => _hold.Live = value; }
    public Tween? _tweenNumber;
    float _progress;

    public AnimatedPointPaint? Clipping { get; private set; }

    public float Progress => _progress;

    public override void OnInit()
    {
        base.OnInit();
        if (particleMao != null) particleMao.RateOverTime = 0;
        _dogLayer = Layer;
        DryLook(spriteGanErDuoLeft, spriteGanErDuoRight, spriteGanShenTi, spriteGanTouGu, spriteGanXiaBa);
        var clip = Dog.SetAnimation("6_xiujian1");
        if (clip != null) clip.Complete += OnStepFinish;
        Dog.PauseSpine();
        // Held, the clipping runs: the buzz, the bar, the flying fur, the dog's animation and the clipper's sound.
        _hold = new HoldDriver().Add(VibrateOn, VibrateOff).Add(() => _tweenNumber)
            .Add(() => SetFurRate(FurRate), () => SetFurRate(0))
            .Add(() => Dog.ResumeSpine(), () => Dog.PauseSpine())
            .Add(() => _sourceTuiZi);
        _isStartPressCheck = true;
        _sourceTuiZi = AudioMgr.Ins.PlaySound(soundTuiZi, 0.5f, true);
        AudioMgr.Ins.PauseSound(_sourceTuiZi);
        if (drawableExt != null)
            Clipping = AnimatedPointPaint.WhileHeld(this, drawableExt, Layer.srTuiZiZaMao, Layer.transDianTuiZi, at =>
            {
                if (particleMao != null) particleMao.Transform.Position = new System.Numerics.Vector3(at, 0);
            });
        Show(UIMgr.Ins?.GetUI<GameUI>()?.spineWuXianShou, true);
        _tweenNumber = Tweening.To(() => _progress, v =>
        {
            _progress = v;
            EventMgr.Notify(EGameUI.UpdateProgress, System.ValueTuple.Create(v));
        }, 1f, HoldSeconds).SetEase(Ease.Linear).SetLink(GameObject);
        _tweenNumber.Pause();
    }

    protected override void Update()
    {
        base.Update();
        _hold.Tick();
    }

    void SetFurRate(float rate)
    {
        if (particleMao != null) particleMao.RateOverTime = rate;
    }

    /// <summary>The clipping animation has run to its end, however much fur was reached.</summary>
    public void OnStepFinish(TrackEntry _)
    {
        if (!this.Alive()) return;
        Show(particleMao, false);
        _tweenNumber?.Kill();
        EventMgr.Notify(EGameUI.HideProgress);
        _isStartPressCheck = false;
        VibrateOff();
        Show(UIMgr.Ins?.GetUI<GameUI>()?.spineWuXianShou, false);
        Clipping?.Stop();
        if (Layer.srTuiZiZaMao.Alive()) Destroy(Layer.srTuiZiZaMao.GameObject);
        Finish();
        AudioMgr.Ins.StopSound(_sourceTuiZi);
    }

    protected override void OnDestroy()
    {
        base.OnDestroy();
        AudioMgr.Ins.StopSound(_sourceTuiZi);
    }
}
