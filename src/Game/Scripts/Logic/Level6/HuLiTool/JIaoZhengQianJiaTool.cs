using System.Numerics;
using Core.Extension;
using Core.Mgr;
using Engine.Audio;
using Engine.Core;
using Engine.Skeleton;
using Game.Content.Level6;
using Global;
using Logic.Global;
using Logic.Global.UI;

namespace Logic.Level6.HuLiTool;

/// <summary>
/// Step 8: the lifter raises the nail edge, then the brace is fitted while the player holds a finger on
/// the screen: the fitting and its sound run only while the finger is down and freeze when it lifts.
/// </summary>
public class JIaoZhengQianJiaTool : Level6Tool
{
    public const float Reach = 1.5f;
    public static readonly Vector2 Focus = new(1, -7);

    public GameObject? jiaGouTi;
    public GameObject? qianjiajiaozhengqi;
    public List<AudioClip> allAudioClips = new();
    public bool _isStartPressCheck;
    public SoundHandle? _audioSource;
    public Transform? jiaogoutiTransform;

    public HoldDriver? Hold { get; private set; }
    public string Stage { get; private set; } = "";

    public JIaoZhengQianJiaTool() => downCount = 3;

    public override void OnInit()
    {
        base.OnInit();
        Show(qianjiajiaozhengqi, false);
        Show(jiaGouTi, false);
        MoveToolObj = jiaGouTi;
        CameraTo(8, Focus, 0.5f, () =>
        {
            if (jiaGouTi == null) return;
            Show(jiaGouTi, true);
            jiaogoutiTransform = jiaGouTi.Transform.FindDeep(Level6Names.LifterTip);
            DragTarget = jiaGouTi.Transform;
            Stage = "drag";
            MoveIn(() =>
            {
                if (jiaogoutiTransform != null) StartDistanceCheck(Foot.ZhiJiaTransform, jiaogoutiTransform, Reach, OnArrive, true, false);
            }, 0.5f, 0.63f, -0.42f);
        });
    }

    SoundHandle? Clip(int i, bool loop = false) => i < allAudioClips.Count ? AudioMgr.Ins.PlaySound(allAudioClips[i], 1f, loop) : null;

    void OnArrive()
    {
        Stage = "lift";
        this.StartTimer(() => Clip(0), 0.5f, 4, 0.5f);
        this.StartTimer(() => Clip(0), 2.5f, 4, 0.5f);
        Show(jiaGouTi, false);
        IsCanDrag = false;
        MoveOut();
        RolePlays(Level6Names.Lift, () => CameraTo(7.5f, Foot.footCenter, 0.5f, StartFitting));
    }

    void StartFitting()
    {
        _audioSource = Clip(1, true);
        AudioMgr.Ins.PauseSound(_audioSource);
        ShowHand(true);
        if (Foot.jianHou.Count > 0) Show(Foot.jianHou[0], false);
        Hold = new HoldDriver().Add(Role.mainSpine).Add(() => _audioSource);
        _isStartPressCheck = true;
        Hold.Live = true;
        Stage = "hold";
        this.StartTimer(Refresh, 0.3f, 1, 0.3f);
        RolePlays(Level6Names.FitBrace, OnFitted);
        this.StartTimer(() => { if (_isStartPressCheck && !Hold.Running) Role.PauseSpine(); }, 0.5f, 1, 0.5f);
    }

    protected override void Update()
    {
        base.Update();
        if (_isStartPressCheck) Hold?.Tick();
    }

    void OnFitted()
    {
        _isStartPressCheck = false;
        if (Hold != null) Hold.Live = false;
        ShowHand(false);
        Stage = "out";
        RolePlays(Level6Names.BraceOut, () =>
        {
            Show(Foot.jiaoZheng, true);
            // The fitting keeps the lifted nail over the toe, and would over the new capture too: once the
            // braced nail is in the foot's picture, the hands rest as they hold the foot (the last frame of
            // their hold), and the lifted nail, which that pose does not show, goes.
            this.StartTimer(() => Role.RefreshFace(() =>
            {
                if (this.Alive()) RolePlays(Level6Names.HoldFoot, null, Level6Skeletons.HoldFootSeconds);
            }), 0.1f, 1, 0.1f);
            AudioMgr.Ins.PauseSound(_audioSource);
            Stage = "done";
            Finish();
        });
    }

    static void ShowHand(bool shown)
    {
        var hand = UIMgr.Ins?.GetUI<GameUI>()?.spineWuXianShou;
        if (hand.Alive()) hand!.GameObject.SetActive(shown);
    }

    protected override void OnDestroy()
    {
        base.OnDestroy();
        AudioMgr.Ins.StopSound(_audioSource);
    }
}
