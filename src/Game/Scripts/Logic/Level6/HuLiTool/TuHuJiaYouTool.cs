using System.Numerics;
using System.Runtime.CompilerServices;
using Core.Extension;
using Core.Mgr;
using Engine.Audio;
using Engine.Core;
using Engine.Graphics;
using Engine.Skeleton;
using Game.Content.Level6;
using Global;
using Logic.Global;
using Logic.Global.UI._ToolSelectUI;
using Logic.Level6._RoleController;

namespace Logic.Level6.HuLiTool;

/// <summary>
/// Step 10, the last: the player may pick a polish colour and bring the brush to the nails, which turn
/// glossy one after another; without a pick the step counts as done after a second. A pick withdraws
/// the next button until the polish is on.
/// </summary>
public class TuHuJiaYouTool : Level6Tool
{
    public const float Reach = 1.5f, FinishAfter = 1f, SoundStopAfter = 5f;
    public static readonly Vector3 PaintLocal = new(6.5f, -25.2f, 0), PaintScale = new(1.38f, 1, 1);

    public SkeletonAnimation? huJiaYeMainSpine;
    public Vector3 changeNumber;
    public AudioClip? audioClip;
    public List<Sprite> ToolChangeIcons = new();
    public footController? _footController;
    public Transform? tuHuJiaYouTransform;
    public string[] huJiaYouAnimName = new string[5];
    public List<int> liangLiangCengNum = new();
    public SoundHandle? _audioSource;
    public int soundTimeID = -1, stopSoundTimeID = -1;

    /// <summary>The colour table: the card's picture name gives the four animations and the five polish layers of that colour.</summary>
    public static (string[] anims, List<int> layers)? Colour(string cardName)
    {
        for (var card = 1; card <= 4; card++)
        {
            if (cardName != Level6Names.PolishCard(card)) continue;
            var c = card;
            return (Enumerable.Range(0, 5).Select(k => Level6Names.PolishAnimation(c, k)).ToArray(), Enumerable.Range(0, 5).Select(k => k + 5 * (c - 1)).ToList());
        }
        return null;
    }

    int _finishTimer = -1;
    bool _picked;

    public FadeChain? Polish { get; private set; }
    public string Stage { get; private set; } = "";

    public override void OnInit()
    {
        base.OnInit();
        _footController = Foot;
        Show(huJiaYeMainSpine, false);
        _audioSource = AudioMgr.Ins.PlaySound(audioClip, 1f, true);
        AudioMgr.Ins.PauseSound(_audioSource);
        if (huJiaYeMainSpine != null) MoveToolObj = huJiaYeMainSpine.GameObject;
        ToolCards.Open(this, ToolChangeIcons, OnPick, null, ToolSelectModule.StepBack);
        CameraTo(9, Foot.footCenter, 0.5f);
        Stage = "cards";
        _finishTimer = this.StartTimer(Finish, FinishAfter, 1, FinishAfter);
    }

    void OnPick(Sprite card)
    {
        if (_picked || huJiaYeMainSpine == null || Colour(card.Name) is not { } colour) return;
        _picked = true;
        // The pending finish must not bring the next button back before the polish is on.
        TimerMgr.EndTimer(_finishTimer);
        liangLiangCengNum.Clear();
        EventMgr.Notify(EStep.OnBackStep);
        huJiaYouAnimName = colour.anims;
        liangLiangCengNum.AddRange(colour.layers);
        ToolCards.Close();
        huJiaYeMainSpine.SetAnimation(huJiaYouAnimName[0]);
        DragTarget = huJiaYeMainSpine.Transform;
        tuHuJiaYouTransform = huJiaYeMainSpine.Transform.FindDeep(Level6Names.BrushTip);
        Show(huJiaYeMainSpine, true);
        Refresh();
        Stage = "in";
        MoveIn(() =>
        {
            IsCanDrag = false;
            huJiaYeMainSpine.SetAnimation(huJiaYouAnimName[1]).Complete += _ =>
            {
                if (!this.Alive()) return;
                IsCanDrag = true;
                huJiaYeMainSpine.SetAnimation(huJiaYouAnimName[2]);
                Stage = "drag";
                if (tuHuJiaYouTransform != null) StartDistanceCheck(Foot.ZhiJiaTransform, tuHuJiaYouTransform, Reach, OnArrive, true, false);
            };
        }, 0.5f, 0.3f, -0.3f);
    }

    void OnArrive()
    {
        Stage = "paint";
        Cam.ResizeCamera(7.5f, 0.5f, null, CameraEase.OutQuad);
        Transform.Position = changeNumber;
        huJiaYeMainSpine!.Transform.LocalPosition = PaintLocal;
        huJiaYeMainSpine.Transform.LocalScale = PaintScale;
        soundTimeID = this.StartTimer(() => AudioMgr.Ins.UnPauseSound(_audioSource), 0.3f, 4, 0.6f);
        stopSoundTimeID = this.StartTimer(() => AudioMgr.Ins.PauseSound(_audioSource), SoundStopAfter, 1, SoundStopAfter);
        ColourChain();
        huJiaYeMainSpine.SetAnimation(huJiaYouAnimName[3]).Complete += _ =>
        {
            if (!this.Alive()) return;
            TimerMgr.EndTimer(stopSoundTimeID);
            // The brush is done: its loop ends here rather than playing on through the photo.
            AudioMgr.Ins.StopSound(_audioSource);
            Stage = "done";
            Finish();
        };
    }

    GameObject? Layer(int k) => k < liangLiangCengNum.Count && liangLiangCengNum[k] < Foot.liangLiangCen.Count ? Foot.liangLiangCen[liangLiangCengNum[k]] : null;

    void ColourChain()
    {
        Role.mainSpine?.HideSlot(Level6Names.BigNail, 0);
        Show(Layer(0), true);
        Recapture.Every(this, Refresh, 0.5f, 3, first: 0.45f);
        var clipped = Foot.jianHou;
        Polish = new FadeChain()
            .Add(Foot.jiaoZheng, 0.15f, 2f, () =>
            {
                Show(Foot.jiaoZheng, false);
                Recapture.Every(this, Refresh, 0.5f, 2, first: 0.5f);
                Show(Layer(1), true);
            })
            .Add(clipped.ElementAtOrDefault(1), 0.15f, 1.5f, () => { Show(clipped.ElementAtOrDefault(1), false); Refresh(); Show(Layer(2), true); })
            .Add(clipped.ElementAtOrDefault(2), 0.15f, 0.3f, () => { Show(clipped.ElementAtOrDefault(2), false); Refresh(); Show(Layer(3), true); })
            .Add(clipped.ElementAtOrDefault(3), 0.15f, 0.3f, () => { Show(clipped.ElementAtOrDefault(3), false); Refresh(); Show(Layer(4), true); })
            .Add(clipped.ElementAtOrDefault(4), 0.15f, 0.3f, () => { Show(clipped.ElementAtOrDefault(4), false); Refresh(); });
        Polish.Run(this);
    }

    /// <summary>
    /// Runs after the step manager has ended the level: the cards close, the patient's hands leave, and
    /// only when they are gone does the tool unload.
    /// </summary>
    public override void OnStartNextStep(ITuple? payload)
    {
        ToolCards.Close();
        AudioMgr.Ins.StopSound(_audioSource);
        var entry = RolePlays(Level6Names.HandsLeave, () => base.OnStartNextStep(payload));
        if (entry == null) base.OnStartNextStep(payload);
    }

    protected override void OnDestroy()
    {
        base.OnDestroy();
        AudioMgr.Ins.StopSound(_audioSource);
    }
}
