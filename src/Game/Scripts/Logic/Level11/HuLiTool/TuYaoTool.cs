/*
 * Zooms in, fades in the close view and then runs Treat, which does the dabbing and the wiping one
 * after the other. Both are strokes driven by PressPlayAnimation, each with its own looping sound
 * that pauses with the animation. Between them the swab is shown and slides in. Treat ends by
 * notifying the step's finish, while the change to the front view sits in the OnStepFinish
 * override.
 */
using System.Collections;
using System.Numerics;
using System.Runtime.CompilerServices;
using Core.Extension;
using Core.Mgr;
using Engine.Audio;
using Engine.Core;
using Logic.Global;
using Logic.Global.UI;

namespace Logic.Level11.HuLiTool;

/// <summary>
/// Step 6 on the close view of the back of the head: the player holds while medicine is dabbed on, then
/// holds again while the swab wipes it in; finishing takes the redness off her face for good.
/// </summary>
public class TuYaoTool : Role11BaseTool
{
    public AudioClip? soundMoYao, soundMianBangCaShi;
    public GameObject? objMianBang;

    public string Stage { get; private set; } = "";

    public override void OnInit()
    {
        base.OnInit();
        if (objMianBang != null)
        {
            objMianBang.SetActive(false);
            DragTarget = objMianBang.Transform;
        }
        GameCamera.Ins?.Set(5, new Vector2(0, 0.35f), 0.5f, () =>
        {
            if (!this.Alive()) return;
            var close = Role11.spHouNaoShao;
            close.GameObject.SetActive(true);
            close.FadeIn(2f, () =>
            {
                if (!this.Alive()) return;
                StartRoutine(Treat());
                // The back view goes only once the close view has faded in, so there is no gap
                // between the two.
                Role11.spBeiMian.GameObject.SetActive(false);
            });
        });
    }

    IEnumerator Treat()
    {
        var close = Role11.spHouNaoShao;
        yield return Until(close.SetAnimation("tuyao"));
        Role11.objHouNaoShaoSlideGuide.SetActive(true);
        Stage = "dab";
        var (dab, _) = PressPlayAnimation(close, "tuyao2", "", soundMoYao);
        yield return dab;
        Role11.objHouNaoShaoSlideGuide.SetActive(false);
        yield return Until(close.SetAnimation("tuyao3"));
        objMianBang?.SetActive(true);
        yield return MoveIn(null, 0.5f, 0, -0.45f, false);
        // The hand belongs to the game UI, not to this tool; when that UI is not there, the hint
        // is skipped and the wiping goes on.
        var hand = UIMgr.Ins?.GetUI<GameUI>()?.spineWuXianShou;
        hand?.GameObject.SetActive(true);
        Stage = "wipe";
        var (wipe, _) = PressPlayAnimation(close, "cashi", "", soundMianBangCaShi);
        yield return wipe;
        close.SetAnimation("mianqianlichang");
        hand?.GameObject.SetActive(false);
        MoveOut();
        Stage = "done";
        EventMgr.Notify(EStep.OnStepFinish);
    }

    public override void OnStepFinish(ITuple? payload)
    {
        base.OnStepFinish(payload);
        // The front view is a separate skeleton from the close view used in Treat, so its slot has
        // to be closed by itself.
        Role11.spZhengMian.CloseSlot("fanhong");
    }
}
