/*
 * Runs one chain of routines after the scene change: LeftClip swaps the side view for the back
 * view, calls Clip for the left and then the right strand, and ends in Comb. Each part is waited
 * for before the next starts, so the order is fixed and Stage follows it. Clip serves both sides;
 * its caller passes the clip object, outline, reach and animation.
 */
using System.Collections;
using System.Numerics;
using Core.Extension;
using Core.Mgr;
using Engine.Audio;
using Engine.Core;
using Logic.Global;

namespace Logic.Level11.HuLiTool;

/// <summary>
/// Step 3: on the back view the left strand is lifted and the player drags a clip onto it (within 2
/// units), then the right one (within 1 unit, the finer parting); then holds to comb the back of the head.
/// </summary>
public class ShuTouHouTool : Role11BaseTool
{
    public const float LeftReach = 2f, RightReach = 1f;

    public GameObject? objLeftQiaZi, objRightQiaZi;
    public AudioClip? soundShuXiaTouPi, soundXianTouFa, soundDaiQiaZi;

    /// <summary>Which part of the step is open now, for the hint and for tests.</summary>
    public string Stage { get; private set; } = "";

    public override void OnInit()
    {
        base.OnInit();
        objLeftQiaZi?.SetActive(false);
        objRightQiaZi?.SetActive(false);
        Role11.PlayGuoChang(() =>
        {
            // The scene change calls back later, when the tool may already be gone.
            if (this.Alive()) StartRoutine(LeftClip());
        });
    }

    IEnumerator LeftClip()
    {
        GameCamera.Ins?.Set(18, Vector2.Zero, 0);
        Role11.spCeMian.GameObject.SetActive(false);
        Role11.spBeiMian.GameObject.SetActive(true);
        AudioMgr.Ins.PlaySound(soundXianTouFa, 0.3f);
        yield return Until(Role11.spBeiMian.SetAnimation("1_zuobianzhutoufa2"));
        yield return Clip(objLeftQiaZi, Role11.objLeftFaQiaOutline, LeftReach, "1_zuobianzhutoufa3", "left");
        AudioMgr.Ins.PlaySound(soundXianTouFa, 0.3f);
        yield return Until(Role11.spBeiMian.SetAnimation("2_youbianzhutoufa2"));
        yield return Clip(objRightQiaZi, Role11.objRightFaQiaOutline, RightReach, "2_youbianzhutoufa3", "right");
        yield return Comb();
    }

    /// <summary>
    /// Lets the player bring one clip to its outline. The callback of the distance check hides the
    /// props and sets placed; the routine polls that flag, so the fastening animation cannot start
    /// before the clip is in reach.
    /// </summary>
    IEnumerator Clip(GameObject? clip, Transform outline, float reach, string clipAnim, string stage)
    {
        clip?.SetActive(true);
        yield return MoveIn();
        outline.GameObject.SetActive(true);
        Stage = stage;
        var placed = false;
        StartDistanceCheck(outline, reach, () =>
        {
            AudioMgr.Ins.PlaySound(soundDaiQiaZi);
            clip?.SetActive(false);
            outline.GameObject.SetActive(false);
            placed = true;
        }, true, false);
        yield return new Engine.Routines.WaitUntil(() => placed);
        IsCanDrag = false;
        yield return Until(Role11.spBeiMian.SetAnimation(clipAnim));
    }

    IEnumerator Comb()
    {
        Stage = "comb";
        yield return GameCamera.Ins!.Set(7, new Vector2(0, -2), 0.5f);
        var back = Role11.spBeiMian;
        yield return Until(back.SetAnimation("3_shuziruchang"));
        Role11.objHouBeiSlideGuide.SetActive(true);
        var (hold, _) = PressPlayAnimation(back, "3_shuzi2", "");
        yield return hold;
        // The sound comes after the stroke has played through, not at an event within it, because
        // hold ends only when the track is complete.
        AudioMgr.Ins.PlaySound(soundShuXiaTouPi);
        Role11.objHouBeiSlideGuide.SetActive(false);
        back.SetAnimation("3_shuzilichang");
        Stage = "done";
        EventMgr.Notify(EStep.OnStepFinish);
    }
}
