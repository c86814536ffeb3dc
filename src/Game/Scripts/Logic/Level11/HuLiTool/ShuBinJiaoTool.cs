/*
 * Plays the combing of the side view as one held gesture. OnInit runs the scene change, whose
 * callback swaps the top view for the side view and starts Comb. Comb waits for the entry
 * animation, hands the stroke to PressPlayAnimation, and reports the step finished once that
 * routine ends.
 */
using System.Collections;
using System.Numerics;
using Core.Extension;
using Core.Mgr;
using Engine.Audio;
using Engine.Core;
using Logic.Global;

namespace Logic.Level11.HuLiTool;

/// <summary>Step 2: at black the side view comes; the player holds to comb the hair at the temple.</summary>
public class ShuBinJiaoTool : Role11BaseTool
{
    public AudioClip? soundShuXiaTouPi;

    public override void OnInit()
    {
        base.OnInit();
        Role11.PlayGuoChang(() =>
        {
            if (!this.Alive()) return;
            GameCamera.Ins?.Set(8, Vector2.Zero, 0);
            Role11.spTouDing.GameObject.SetActive(false);
            Role11.spCeMian.GameObject.SetActive(true);
            var comeIn = Role11.spCeMian.SetAnimation("shiziruchang");
            StartRoutine(Comb(comeIn));
        });
    }

    IEnumerator Comb(Engine.Skeleton.TrackEntry comeIn)
    {
        yield return Until(comeIn);
        var side = Role11.spCeMian;
        Role11.objCeMianSlideGuide.SetActive(true);
        var (hold, track) = PressPlayAnimation(side, "shutoufa", "finish");
        // The same event ends the press check in Hold, so from here on lifting the finger no
        // longer pauses the stroke.
        track.Event += (_, e) =>
        {
            if (e.Data.Name != "finish") return;
            AudioMgr.Ins.PlaySound(soundShuXiaTouPi);
            Role11.objCeMianSlideGuide.SetActive(false);
        };
        yield return hold;
        side.SetAnimation("shuzilichang");
        EventMgr.Notify(EStep.OnStepFinish);
    }
}
