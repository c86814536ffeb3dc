using System.Collections;
using Core.Extension;
using Core.Mgr;
using Engine.Core;
using Engine.Skeleton;
using Game.Content.Level2;
using Global;
using Logic.Global.UI;

namespace Logic.Level2.HuLiTool;

/// <summary>
/// The intro: a shaggy dog in a box in the street, litter on top. The player taps away the can, then the
/// paper, then the dog (one target shows at a time, each gone once hit); the dog jumps out, the level's
/// goal shows, and the intro starts the shaving itself, without a next button.
/// </summary>
public class RuChangTool : Level2Tool
{
    public SkeletonAnimation? spineLevelTarget;
    public SkeletonAnimation? _spineRuChang;
    public GameObject? objClickLaJi1, objClickLaJi2, objClickGou;

    /// <summary>The intro's track for the pulse of the piece to tap, over its loop on track 0.</summary>
    public const int PulseTrack = 1;

    public EntranceScript? Script { get; private set; }

    public override void OnInit()
    {
        base.OnInit();
        UIMgr.Ins?.OnClose<LoadUI>();
        var dog = DogController.Ins;
        if (dog == null) return;
        spineLevelTarget = dog.spineLevelTarget;
        _spineRuChang = dog.spineRuChang;
        if (!_spineRuChang.Alive()) return;
        var intro = _spineRuChang!;
        intro.ClearCacheSkin();
        objClickLaJi1 = intro.Transform.Find("ClickLaJi_1")?.GameObject;
        objClickLaJi2 = intro.Transform.Find("ClickLaJi_2")?.GameObject;
        objClickGou = intro.Transform.Find("ClickGou")?.GameObject;
        intro.GameObject.SetActive(true);
        intro.SetAnimation("kaichang1", true);
        Script = new EntranceScript(this)
            .Then(next => TapAway(objClickLaJi2, "laji_2", Level2Names.PulseLitter2, next))
            .Then(next => TapAway(objClickLaJi1, "laji_1", Level2Names.PulseLitter1, next))
            .Then(next => TapAway(objClickGou, null, Level2Names.PulseDog, next))
            .Play(intro, "kaichang2")
            .Do(() => Destroy(intro.GameObject))
            // The last stage raises the start of the next step, which unloads this tool.
            .Then(ShowGoal);
        Script.Run();
    }

    /// <summary>
    /// Shows one tap target, its piece of the picture pulsing, and waits for a tap on it; a hit destroys it,
    /// stops the pulse and takes its litter off the picture.
    /// </summary>
    void TapAway(GameObject? target, string? litterSlot, string pulse, Action next)
    {
        if (!target.Alive())
        {
            next();
            return;
        }
        target!.SetActive(true);
        _spineRuChang?.AnimationState.SetAnimation(PulseTrack, pulse, true);
        // From the next frame: the press that took the last target away must not also tap this one under it.
        StartRoutine(NextFrame(() => StartClickCheck(target, () =>
        {
            Destroy(target);
            _spineRuChang?.AnimationState.ClearTrack(PulseTrack);
            if (litterSlot != null) _spineRuChang?.HideSlot(litterSlot);
            next();
        })));
    }

    static IEnumerator NextFrame(Action then)
    {
        yield return null;
        then();
    }

    void ShowGoal(Action next)
    {
        var goal = spineLevelTarget;
        if (!goal.Alive())
        {
            next();
            return;
        }
        goal!.GameObject.SetActive(true);
        goal.SetAnimation("animation").Complete += _ =>
        {
            Destroy(goal.GameObject);
            next();
        };
    }
}
