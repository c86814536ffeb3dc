using Core.Extension;
using Core.Mgr;
using Engine.Audio;
using Engine.Core;
using Engine.Tweens;
using Global;
using Logic.Global;

namespace Logic.Level3.HuLiTool;

/// <summary>
/// The blister ointment: the tube dabs the ointment on, one dab per beat of her animation; then a clock
/// comes up beside her mouth and, while it counts down, the blisters fade away under the ointment and
/// only fine lines are left. The step ends with the fade, whatever the clock does.
/// </summary>
public class PaoZhenGaoTool : Level3Tool
{
    public const float Reach = 1f, ClockInSeconds = 0.2f, FadeSeconds = 3f, ClockOutSeconds = 0.3f;

    public GameObject? objPaoZhenGao;
    public AudioClip? soundJiYa, soundDaoJiShi;
    public SoundHandle? _audioSource;

    /// <summary>The dabs shown so far; an event past the last dab shows nothing.</summary>
    public int DabCount { get; private set; }

    public override void OnInit()
    {
        base.OnInit();
        Show(mainSpine, false);
        if (objPaoZhenGao == null) return;
        Show(objPaoZhenGao, true);
        DragTarget = objPaoZhenGao.Transform;
        SetBanner(objPaoZhenGao, curTool: false, access: 2, boxCollider: false, scale: 0.5f);
        DragStage.MoveInAndDrag(this, 0, -0.45f, Layer.zuiBuPosMark, Reach, false, Apply);
    }

    void Apply()
    {
        Show(objPaoZhenGao, false);
        DabCount = 0;
        var entry = RolePlays("5_paozhenshangyao", StartPaoZhenGaoFinish);
        if (entry != null) entry.Event += (_, e) => OnOintmentEvent(e.Data.Name);
    }

    /// <summary>Every event of the ointment animation is a dab, shown in list order.</summary>
    public void OnOintmentEvent(string name)
    {
        if (!this.Alive()) return;
        var dabs = Layer.allPaoZhenGao;
        if (DabCount >= dabs.Count)
        {
            // The animation beats more often than there are dabs: the extra beat shows nothing.
            Log.Warn($"PaoZhenGaoTool: ointment event '{name}' after the last of {dabs.Count} dabs is ignored");
            return;
        }
        AudioMgr.Ins.PlaySound(soundJiYa, 1f);
        Show(dabs[DabCount], true);
        DabCount++;
        After(0.1f, Role.RefreshFace);
    }

    void StartPaoZhenGaoFinish()
    {
        if (mainSpine == null)
        {
            Fade();
            return;
        }
        var clock = mainSpine.Transform;
        DragTarget = clock;
        mainSpine.GameObject.SetActive(true);
        clock.Position = ScreenPoint(0, -0.2f);
        clock.MoveTo(ScreenPoint(0, 0), ClockInSeconds).SetLink(GameObject).OnComplete(() =>
        {
            if (!this.Alive()) return;
            _audioSource = AudioMgr.Ins.PlaySound(soundDaoJiShi, 1f);
            var run = mainSpine.SetAnimation("idle");
            run.Complete += _ => { if (this.Alive()) ClockOut(); };
            Fade();
        });
    }

    void Fade()
    {
        foreach (var dab in Layer.allPaoZhenGao)
            if (dab.Alive()) dab.FadeTo(0, FadeSeconds).SetEase(Ease.Linear).SetLink(GameObject);
        Layer.zuiPaoZhenZuiWen.FadeTo(0, FadeSeconds).SetEase(Ease.Linear).SetLink(GameObject);
        var lines = Layer.zuiZuiWen;
        lines.Color = lines.Color with { A = 0 };
        lines.GameObject.SetActive(true);
        lines.FadeTo(1, FadeSeconds).SetEase(Ease.Linear).SetLink(GameObject).OnComplete(() => { if (this.Alive()) Finish(); });
        Recapture(6, 0.5f, 0.5f);
    }

    void ClockOut()
    {
        AudioMgr.Ins.PauseSound(_audioSource);
        var clock = mainSpine!.Transform;
        clock.MoveTo(ScreenPoint(0, -0.2f), ClockOutSeconds).SetLink(GameObject).OnComplete(() => Show(mainSpine, false));
    }
}
