using Core.Extension;
using Core.Mgr;
using Engine.Audio;
using Engine.Core;
using Engine.Graphics;
using Engine.Tweens;
using Logic.Global;

namespace Logic.Level2.HuLiTool;

/// <summary>
/// Step 10: the view pulls far back, the dryer comes and waits at the animation's "stop" until its button
/// is tapped, then blows the dog dry; the dry, fluffy look shows a moment after, as the view comes back.
/// </summary>
public class HongGanTool : Level2Tool
{
    public const float FarSize = 60f, NearSize = 26f;

    public AudioClip? soundHongGan;
    public Sprite? spriteGanErDuoRight, spriteGanErDuoLeft, spriteGanShenTi, spriteGanTouGu, spriteGanXiaBa;
    public SoundHandle? _sourceHongGan;
    public DogLayer? _dogLayer;
    public SpriteRenderer? roleBG;

    /// <summary>Whether the dry pictures are in.</summary>
    public bool Dry { get; private set; }

    public override void OnInit()
    {
        base.OnInit();
        _dogLayer = Layer;
        roleBG = GameObject.Find("RoleBG")?.GetComponent<SpriteRenderer>();
        roleBG?.FadeTo(0, 0.5f).SetLink(roleBG.GameObject);
        Cam.FocusTo(Layer.dogCenter, 0);
        Cam.ResizeCamera(FarSize, 1f, () =>
        {
            Plays(Dog.mainSpine, "5_honggan", OnHongGanComplete);
            Dog.OnStop += AtStop;
        }, CameraEase.OutQuad);
    }

    void AtStop()
    {
        if (!this.Alive()) return;
        Dog.PauseSpine();
        Show(Layer.objHongGanBtn, true);
        StartClickCheck(Layer.objHongGanBtn, () =>
        {
            VibrateTool.VibrateTransient(100, 20);
            Show(Layer.objHongGanBtn, false);
            Dog.ResumeSpine();
            _sourceHongGan = AudioMgr.Ins.PlaySound(soundHongGan, 1f, true);
        });
    }

    public void OnHongGanComplete()
    {
        if (!this.Alive()) return;
        AudioMgr.Ins.StopSound(_sourceHongGan);
        Cam.ResizeCamera(NearSize, 1f, () =>
        {
            // Linked to the mat, not the tool: a player who moves on at once still gets the mat back whole.
            roleBG?.FadeTo(1, 1f).SetEase(Ease.OutCubic).SetLink(roleBG.GameObject);
            Finish();
        }, CameraEase.Linear);
        // Bound to the tool: a player who leaves now must not get new fur on a dog that is gone.
        this.StartTimer(UpdateSkin, 0.1f, 1, 0.1f);
    }

    public void UpdateSkin()
    {
        DryLook(spriteGanErDuoLeft, spriteGanErDuoRight, spriteGanShenTi, spriteGanTouGu, spriteGanXiaBa);
        Dry = true;
    }

    protected override void OnDestroy()
    {
        base.OnDestroy();
        AudioMgr.Ins.StopSound(_sourceHongGan);
    }
}
