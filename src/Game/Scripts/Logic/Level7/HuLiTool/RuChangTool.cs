using Core.Extension;
using Core.Mgr;
using Engine.Core;
using Engine.Skeleton;
using Global;
using Logic.Global;
using Logic.Global.UI;

namespace Logic.Level7.HuLiTool;

/// <summary>
/// The patient arrives in two parts, each stopping for a tap on a marked spot (the second in the middle
/// of taking off her headphones), then the two-choice popup and the level's goal; the entrance starts
/// step 1 itself. Its skeletons are its own asset's.
/// </summary>
public class RuChangTool : Level7Tool
{
    public const string Arrive = "kaichang_1", Headphones = "kaichang_2(zhaierji)";

    public SkeletonAnimation? ruChangAnim;
    public SkeletonAnimation? LevelTarget;
    public List<SkeletonAnimation> clickList = new();
    public Transform? cameraCenter;

    public EntranceScript? Script { get; private set; }

    /// <summary>The tap target waiting for its tap now, or -1.</summary>
    public int WaitingTap { get; private set; } = -1;

    public override void OnInit()
    {
        base.OnInit();
        UIMgr.Ins?.OnClose<LoadUI>();
        foreach (var c in clickList) Show(c, false);
        Show(LevelTarget, false);
        Script = new EntranceScript(this);
        if (cameraCenter != null) Script.Camera(cameraCenter, 12, 0.5f);
        Script.Play(ruChangAnim, Arrive)
            // Seated as she came in, headphones on: the result screen's "before".
            .Do(() => ArrivalPicture.Take())
            .Then(next => Tap(0, next))
            .Then(TakeOffHeadphones)
            .Popup(() => true, "ID_199", "ID_198")
            .Do(() =>
            {
                Show(LevelTarget, true);
                Show(ruChangAnim, false);
            })
            .Target(LevelTarget)
            .Do(() =>
            {
                if (LevelTarget.Alive()) Destroy(LevelTarget!.GameObject);
            });
        Script.Run();
    }

    void TakeOffHeadphones(Action next)
    {
        if (ruChangAnim == null) { next(); return; }
        var track = ruChangAnim.SetAnimation(Headphones);
        track.Event += (_, _) =>
        {
            if (!this.Alive()) return;
            ruChangAnim.Pause();
            Tap(1, () => ruChangAnim.Resume());
        };
        track.Complete += _ => next();
    }

    void Tap(int n, Action then)
    {
        if (n >= clickList.Count || clickList[n] == null) { then(); return; }
        var target = clickList[n];
        target.GameObject.SetActive(true);
        WaitingTap = n;
        StartClickCheck(target.GameObject, () =>
        {
            WaitingTap = -1;
            target.GameObject.SetActive(false);
            then();
        });
    }
}
