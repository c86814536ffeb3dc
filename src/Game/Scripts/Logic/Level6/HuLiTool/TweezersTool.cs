using System.Numerics;
using Core.Mgr;
using Engine.Audio;
using Engine.Core;
using Engine.Skeleton;
using Core.Extension;
using Game.Content.Level6;
using Logic.Level6._RoleController;

namespace Logic.Level6.HuLiTool;

/// <summary>
/// The three tweezers steps, one family: show or hide the patient, move the camera, slide the tweezers
/// in, drag their tip to a point, play an animation, done. What differs is one row of <see cref="Plan"/>.
/// </summary>
public abstract class TweezersTool : Level6Tool
{
    /// <summary>
    /// One tool's row: the patient shown or hidden (null: left as is), the camera (no size: left as is),
    /// whether the slide waits for the camera, where the tweezers come to rest, the target, the reach and
    /// whether only the height counts.
    /// </summary>
    public readonly record struct Row(bool? Patient, float? Size, Func<Vector2>? Focus, float SlideY, Func<Transform> Target, float Reach, bool JudgeY);

    public Transform? TriggerTransform;
    public footController? _footController;

    protected abstract GameObject? Dragged { get; }
    protected abstract Row Plan { get; }

    public string Stage { get; protected set; } = "";

    public override void OnInit()
    {
        base.OnInit();
        _footController = Foot;
        var plan = Plan;
        if (plan.Patient is { } shown) { if (shown) Role.Show(); else Role.Hide(); }
        Show(Dragged, false);
        if (plan.Size is { } size) CameraTo(size, plan.Focus?.Invoke(), 0.5f, SlideIn);
        else SlideIn();
    }

    void SlideIn()
    {
        var tweezers = Dragged;
        if (tweezers == null || TriggerTransform == null) return;
        OnShown();
        DragTarget = tweezers.Transform;
        MoveToolObj = tweezers;
        Stage = "drag";
        var plan = Plan;
        MoveIn(() => StartDistanceCheck(plan.Target(), TriggerTransform, plan.Reach, () =>
        {
            Stage = "arrived";
            Show(Dragged, false);
            Arrive();
        }, true, false, plan.JudgeY), 0.5f, 0, plan.SlideY);
    }

    /// <summary>The tweezers have just appeared.</summary>
    protected virtual void OnShown() { }

    protected abstract void Arrive();

    /// <summary>Slides the tweezers back out (they are hidden already).</summary>
    protected void SlideOut() => MoveOut();
}

/// <summary>Step 3: at the alcohol bottle, without the patient: the tweezers' dry pad goes up to the bottle and comes back soaked.</summary>
public class JiaoZhiXiaoDuZhunBeiTool : TweezersTool
{
    public GameObject? jiuJingNieZi;
    public SkeletonAnimation? jiuJingSpine;
    public Transform? JiuJingTransform;
    public List<GameObject> mianHua = new();
    public Transform? jiuJingCenter;
    public List<AudioClip> audioClips = new();
    public SoundHandle? _audioSource;

    protected override GameObject? Dragged => jiuJingNieZi;

    protected override Row Plan => new(false, 7.5f, () => jiuJingCenter != null ? new Vector2(jiuJingCenter.Position.X, jiuJingCenter.Position.Y) : Vector2.Zero,
        -0.55f, () => JiuJingTransform!, 1.5f, true);

    protected override void OnShown()
    {
        Show(jiuJingNieZi, true);
        if (mianHua.Count > 1) Show(mianHua[1], false);
    }

    protected override void Arrive()
    {
        this.StartTimer(() =>
        {
            Play(0);
            this.StartTimer(() => Play(1), 0.7f, 1, 0.7f);
        }, 0.5f, 1, 0.5f);
        var soak = jiuJingSpine?.SetAnimation(Level6Names.Soak);
        void Soaked()
        {
            if (!this.Alive()) return;
            if (mianHua.Count > 1) { Show(mianHua[0], false); Show(mianHua[1], true); }
            Finish();
            Show(jiuJingNieZi, true);
            SlideOut();
        }
        if (soak == null) Soaked();
        else soak.Complete += _ => Soaked();
    }

    void Play(int i) { if (i < audioClips.Count) _audioSource = AudioMgr.Ins.PlaySound(audioClips[i]); }
}

/// <summary>Step 4: back at the foot, the soaked pad goes onto the wound; the patient's hands disinfect it and the pad stays under the nail edge.</summary>
public class JiaoZhiXiaoDuTool : TweezersTool
{
    public static readonly Vector2 Focus = new(0.5f, -7f);

    public GameObject? neiZi;

    protected override GameObject? Dragged => neiZi;

    protected override Row Plan => new(true, 7.5f, () => Focus, -0.55f, () => Foot.DaMuZhiXueJiaQuYuTransform, 1.5f, false);

    protected override void OnShown() => Show(neiZi, true);

    protected override void Arrive() => RolePlays(Level6Names.Disinfect, () =>
    {
        Show(Foot.MianHua, true);
        this.StartTimer(Refresh, 0.1f, 1, 0.1f);
        SlideOut();
        Finish();
    });
}

/// <summary>Step 7: after filing and clipping, the empty tweezers take the cotton out; the wounds go with it.</summary>
public class QuChuMianHuaTool : TweezersTool
{
    public const float FinishDelay = 0.5f;

    public GameObject? niezi;

    protected override GameObject? Dragged => niezi;

    protected override Row Plan => new(true, null, null, -0.6f, () => Foot.DaMuZhiXueJiaQuYuTransform, 1f, false);

    protected override void OnShown() => Show(niezi, true);

    protected override void Arrive()
    {
        foreach (var wound in Foot.shangKou.Take(3)) Show(wound, false);
        Show(Foot.MianHua, false);
        Refresh();
        // Bound to the tool: a wait that outlived the level could finish a step of the next one.
        RolePlays(Level6Names.TakeCotton, () => this.StartTimer(Finish, FinishDelay, 1, FinishDelay));
    }
}
