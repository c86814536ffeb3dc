/*
 * Clears the nape in three phases. Distance checks call Prick for each whitehead, and AfterPrick
 * starts the Extraction coroutine once the last one is marked. Extraction sets the checks for the
 * extractor, each of which starts its own PressExtract, and waits until those have raised
 * _finishCount to SpotCount. It then runs Wiping, which reports the step as finished. AfterPrick
 * and PressExtract set IsCanDrag again, so that the tool can go on to the next spot.
 */
using System.Collections;
using System.Numerics;
using Core.Extension;
using Core.Mgr;
using Engine.Audio;
using Engine.Core;
using Engine.Routines;
using Engine.Skeleton;
using Global;
using Logic.Global;

namespace Logic.Level11.HuLiTool;

/// <summary>
/// Step 4 on the nape: the needle pricks every whitehead, the extractor is held on each of the four
/// spots until its pus is out (the tool sinks and shrinks a little while the fill grows), and a tissue
/// wipes the pus away.
/// </summary>
public class JiDouTool : Role11BaseTool
{
    /// <summary>
    /// Extraction waits for this many, so the whitehead and blackhead lists together must give four
    /// pairs of outline and spot.
    /// </summary>
    public const int SpotCount = 4;
    public const float PrickReach = 1f, ExtractReach = 0.5f, WipeReach = 2f;
    /// <summary>
    /// The fill takes 1 / 0.6666667 = 1.5 s of holding; in that time the tool sinks by 0.105 and
    /// its scale drops by 0.075.
    /// </summary>
    public const float SinkPerSecond = 0.07f, ShrinkPerSecond = 0.05f, FillPerSecond = 0.6666667f;

    public GameObject? objSlideGuide;
    public GameObject? objMianZhi;
    public AudioClip? soundJiDou, soundZhaDou, soundCaBoZi;
    /// <summary>The hold's progress bar over the tool; its fill is the bar's width.</summary>
    public GameObject? imgProgress;
    public Transform? imgProgressFill;
    public int _finishCount;
    MarkSet? _pricks;
    float _fill;

    public string Stage { get; private set; } = "";

    /// <summary>
    /// Clamped to 0..1 and copied to the bar's x scale on every set, so a last frame that
    /// overshoots to 1.02 still shows a full bar.
    /// </summary>
    public float Fill
    {
        get => _fill;
        set
        {
            _fill = Math.Clamp(value, 0, 1);
            if (imgProgressFill != null) imgProgressFill.LocalScale = new Vector3(_fill, 1, 1);
        }
    }

    public override void OnInit()
    {
        base.OnInit();
        mainSpine?.GameObject.SetActive(false);
        imgProgress?.SetActive(false);
        objSlideGuide?.SetActive(false);
        objMianZhi?.SetActive(false);
        foreach (var spot in Role11.allBaiTouSpine.Concat(Role11.allHeiTouSpine))
        {
            spot.GameObject.SetActive(true);
            spot.FadeIn(0.5f);
        }
        GameCamera.Ins?.Set(5, new Vector2(0, -6), 0.5f, () =>
        {
            // The camera may arrive after the tool has gone.
            if (this.Alive()) StartPricking();
        });
    }

    void StartPricking()
    {
        mainSpine?.GameObject.SetActive(true);
        MoveIn(null, 0.5f, 0, 0);
        Stage = "prick";
        var outlines = Role11.allBaiTouOutline;
        _pricks = new MarkSet(outlines.Count, null);
        for (var i = 0; i < outlines.Count; i++)
        {
            // Each callback needs its own index; the loop variable would have moved past the end
            // by the time a spot is reached.
            var at = i;
            outlines[at].SetActive(true);
            StartDistanceCheck(outlines[at].Transform, PrickReach, () => Prick(at), false, true);
        }
    }

    void Prick(int i)
    {
        Role11.allBaiTouOutline[i].SetActive(false);
        _pricks?.Mark(i);
        // Outlines and whiteheads share one index, so both lists must be in the same order.
        Role11.allBaiTouSpine[i].SetAnimation("baitou_zha2");
        AudioMgr.Ins.PlaySound(soundZhaDou);
        // Without a skeleton there is no animation end to wait for, so the prick counts at once.
        if (mainSpine == null)
        {
            AfterPrick();
            return;
        }
        mainSpine.SetAnimation("cipo").Complete += _ =>
        {
            if (this.Alive()) AfterPrick();
        };
    }

    void AfterPrick()
    {
        IsCanDrag = true;
        // Checked after the needle's animation, not on the touch, so the last prick is seen to its
        // end before the needle leaves.
        if (_pricks is { IsComplete: true }) StartRoutine(Extraction());
    }

    IEnumerator Extraction()
    {
        Stage = "extract";
        // The needle leaves first, so its change into the extractor happens out of view.
        yield return MoveOut();
        mainSpine?.SetAnimation("jichu_steady1");
        yield return MoveIn(null, 0.5f, 0, 0);
        Watch(Role11.allBaiTouOutline, Role11.allBaiTouSpine, "baitou_jichu");
        Watch(Role11.allHeiTouOutline, Role11.allHeiTouSpine, "bikou_jichu2");
        yield return new WaitUntil(() => _finishCount >= SpotCount);
        yield return Wiping();
    }

    void Watch(List<GameObject> outlines, List<SkeletonAnimation> spots, string anim)
    {
        // Stops at the shorter list, so an outline without a spot is neither shown nor watched.
        for (var i = 0; i < outlines.Count && i < spots.Count; i++)
        {
            var outline = outlines[i];
            var spot = spots[i];
            outline.SetActive(true);
            StartDistanceCheck(outline.Transform, ExtractReach, () =>
            {
                outline.SetActive(false);
                StartRoutine(PressExtract(spot, anim));
            }, false, true);
        }
    }

    IEnumerator PressExtract(SkeletonAnimation spot, string anim)
    {
        objSlideGuide?.SetActive(true);
        imgProgress?.SetActive(true);
        // The four spots share one bar, which still shows the last spot's fill.
        Fill = 0;
        // The callback scales each change by the frame time, so sinking, shrinking and filling
        // keep the same pace at any frame rate.
        var (hold, _) = PressPlayAnimation(spot, anim, "", soundJiDou, () =>
        {
            var dt = Engine.Frames.Time.DeltaTime;
            Transform.Position -= new Vector3(0, SinkPerSecond * dt, 0);
            Transform.LocalScale -= new Vector3(ShrinkPerSecond * dt, ShrinkPerSecond * dt, ShrinkPerSecond * dt);
            Fill += dt * FillPerSecond;
        });
        yield return hold;
        imgProgress?.SetActive(false);
        // Undoes the shrinking, which would otherwise add up from spot to spot.
        Transform.LocalScale = Vector3.One;
        // Raised only after the hold is over; Extraction is waiting on this count.
        _finishCount++;
        objSlideGuide?.SetActive(false);
        IsCanDrag = true;
        mainSpine?.SetAnimation("jichu_steady1");
    }

    IEnumerator Wiping()
    {
        Stage = "wipe";
        mainSpine?.GameObject.SetActive(false);
        objMianZhi?.SetActive(true);
        yield return MoveIn();
        var area = Role11.objDouNongOutline;
        area.SetActive(true);
        var reached = false;
        StartDistanceCheck(area.Transform, WipeReach, () => reached = true, false, false);
        yield return new WaitUntil(() => reached);
        area.SetActive(false);
        if (objMianZhi != null)
        {
            // The tissue leaves the dragged tool and lies at the origin of a parent on her, so it
            // follows that parent while the wiping animation plays.
            objMianZhi.Transform.SetParent(Role11.transMianZhiParent, false);
            objMianZhi.Transform.LocalPosition = Vector3.Zero;
        }
        foreach (var s in Role11.allBaiTouSpine) s.FadeOut(new List<string> { "01_nong_01" }, 2f);
        foreach (var s in Role11.allHeiTouSpine) s.FadeOut(new List<string> { "bikou_nong" }, 2f);
        AudioMgr.Ins.PlaySound(soundCaBoZi, 0.5f);
        // The step waits for her animation, not for the two-second fades of the pus started above.
        yield return Until(Role11.spBeiMian.SetAnimation("4_caishihoubo2"));
        objMianZhi?.SetActive(false);
        Stage = "done";
        EventMgr.Notify(EStep.OnStepFinish);
    }
}
