/*
 * Runs the step as a chain of callbacks: OnInit slides the strip in, OnArrive has the patient's
 * animation put it on, Countdown plays the timer spine, StartPeel hands over to TearOffPlus, and
 * OnPeeled finishes. Each link starts from the completion of the one before it, and Stage tells
 * which one is running. The sprites in milatie, the clips and the hint hand are set up beforehand
 * and used by several links.
 */
using System.Numerics;
using Core.Extension;
using Core.Mgr;
using Engine.Audio;
using Engine.Core;
using Engine.Graphics;
using Engine.Skeleton;
using Engine.Tweens;
using Game.Content.Level6;
using Logic.Global.Tool._TearOffTool;
using Logic.Level6._RoleController;

namespace Logic.Level6.HuLiTool;

/// <summary>
/// Step 9: the wax strip goes onto the foot (the fine hair is gone from that moment), a countdown runs
/// while the wax sets, and the player peels the strip off.
/// </summary>
public class BaHanMaoTool : Level6Tool
{
    public const float Reach = 1.5f, CountdownSpeed = 1.5f, FlipDuration = 0.5f, FlipSensitivity = 1.7f, PeelScale = 0.404f, HandTo = 6f;

    public List<GameObject> milatie = new();
    public GameObject? SlideHand;
    public SkeletonAnimation? daoJiShi;
    public List<AudioClip> allAudioClips = new();
    public SoundHandle? _audioSource;
    public footController? _footController;

    public GameObject? Peel { get; private set; }
    public string Stage { get; private set; } = "";

    public override void OnInit()
    {
        base.OnInit();
        _footController = Foot;
        Show(SlideHand, false);
        Show(daoJiShi, false);
        // Entry 2 is the strip that is dragged and entry 1 gives the sprite for its back, so with
        // fewer than three entries no drag starts and Stage stays empty.
        if (milatie.Count < 3) return;
        CameraTo(7.5f, Foot.footCenter, 0.5f);
        var strip = milatie[2];
        Show(strip, true);
        DragTarget = strip.Transform;
        MoveToolObj = strip;
        Stage = "drag";
        MoveIn(() => StartDistanceCheck(Foot.DaMoQuYuTransform, Reach, OnArrive, true, true), 0.5f, 0, -0.55f);
    }

    void OnArrive()
    {
        IsCanDrag = false;
        Show(milatie[2], false);
        Show(Foot.hanMao, false);
        Stage = "wax";
        RolePlays(Level6Names.PutStrip, Countdown);
    }

    void Countdown()
    {
        // Without a countdown spine the wait is skipped and peeling starts at once.
        if (daoJiShi == null) { StartPeel(); return; }
        Show(daoJiShi, true);
        DragTarget = daoJiShi.Transform;
        Stage = "countdown";
        MoveIn(() =>
        {
            IsCanDrag = false;
            _audioSource = Clip(1);
            // The timer keeps its own handle, so it pauses this sound even if the field holds
            // another one a second later.
            var tick = _audioSource;
            this.StartTimer(() => AudioMgr.Ins.PauseSound(tick), 1f, 1, 1f);
            var entry = daoJiShi.SetAnimation(Level6Names.Countdown);
            // At 1.5 times the speed, a 3 s animation would be over in 2 s, and the peel starts
            // that much earlier.
            daoJiShi.TimeScale = CountdownSpeed;
            entry.Complete += _ => { if (this.Alive()) StartPeel(); };
        }, 0.5f, 0.45f, 0);
    }

    SoundHandle? Clip(int i) => i < allAudioClips.Count ? AudioMgr.Ins.PlaySound(allAudioClips[i]) : null;

    void StartPeel()
    {
        Show(daoJiShi, false);
        var back = milatie[1].GetComponent<SpriteRenderer>()?.Sprite;
        Stage = "peel";
        TearOffPlus.OnInit(Foot.milatie, back, Foot.HanMaoTransform.Position, OnPeeled, () => Clip(0), go =>
        {
            // The peel object arrives through a callback, which may come after the tool is gone.
            if (!this.Alive()) return;
            Peel = go;
            Refresh();
            Role.mainSpine?.HideSlot(Level6Names.Strip, 0);
            if (SlideHand == null) return;
            SlideHand.Transform.Position = Foot.ShoushiTransform.Position;
            Show(SlideHand, true);
            // The hint hand glides to x = 6 at its own height in 3 s and starts again without end;
            // OnPeeled only hides it, and the link ties the tween to the hand's life.
            SlideHand.Transform.MoveTo(new Vector3(HandTo, Foot.ShoushiTransform.Position.Y, 0), 3f).SetLoops(-1, LoopType.Restart).SetLink(SlideHand);
        }, FlipDuration, FlipSensitivity, PeelScale, true);
    }

    void OnPeeled()
    {
        if (!this.Alive()) return;
        Show(SlideHand, false);
        Stage = "done";
        Finish();
    }
}
