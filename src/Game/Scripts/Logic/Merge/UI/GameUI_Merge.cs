/*
 * Turns each merge notification into a star flight and one addition to the star total. The handler
 * checks the payload and starts a routine per merge, so flights of quick merges can overlap. Each
 * routine takes its stars from the shared pool, scatters them, and gives each back when its flight
 * ends. The total is raised by a timer inside the routine, independent of any single star's
 * landing.
 */
using System.Collections;
using System.Numerics;
using System.Runtime.CompilerServices;
using Core.Base.UI;
using Core.Extension;
using Core.Mgr;
using Engine.Core;
using Engine.Routines;
using Engine.Tweens;
using Engine.UI;
using Logic.Global;
using Logic.Global.EconomySystem;
using Logic.Global.UI._PackMasterGameUI;

namespace Logic.Merge.UI;

/// <summary>The merge game's display: home, the bubble collection, the star balance, and eight stars flying in for every merge.</summary>
[UI("GameUI_Merge", EUIType.BaseCanvas, false, EScreenMatchMode.Width)]
public sealed class GameUI_Merge : BaseUI
{
    public const string StarPool = "MergeStarEffect";
    public const int StarsPerMerge = 8;

    public Button? btnBackHome, btnTuJi;
    public RectTransform? _transSpineStar, starEffectParent, _uiRectTrans;
    public EaseCurve animCurveScale = new(new[] { new CurveKey(0, 0, 0, 3), new CurveKey(1, 1, 0, 0) });
    public StarCountView? starCountView;

    public override void OnInit(UIAttribute uiAttribute)
    {
        base.OnInit(uiAttribute);
        _uiRectTrans = GameObject.RectTransform;
        btnBackHome.BindEvent(OnClickBtnBackHome);
        btnTuJi.BindEvent(OnClickBtnTuJi);
        starCountView?.OnInit();
        // This star is only the pattern the pool copies from, so it stays hidden itself.
        _transSpineStar?.GameObject.SetActive(false);
        this.RegHandler(EMerge.OnMergeNewQiPao, OnMergeNewQiPao);
    }

    static void ClickSound() => AudioMgr.Ins.PlaySound("btnClick_Merge", EAudioSuffix.wav);

    public void OnClickBtnBackHome()
    {
        ClickSound();
        ModuleMgr.Ins.UnloadCurModule(true);
    }

    public void OnClickBtnTuJi()
    {
        ClickSound();
        UIMgr.Ins?.OnOpen<TuJianUI>();
    }

    void OnMergeNewQiPao(ITuple? payload)
    {
        // The payload is the world point and the level of the new bubble: two bubbles of level 3
        // arrive here as 4. Any other shape is ignored.
        if (payload is { Length: 2 } && payload[0] is Vector3 point && payload[1] is int level) StartRoutine(PlayEffect(point, level));
    }

    public static void AddStar(int mergeLevel)
    {
        var stars = MergeRules.StarsFor(mergeLevel);
        MiniGameDataModel.CurTotalStarCount += stars;
        DaDianMgr.TaskEvent("gameover", "content", "get", "source", "hecheng", status: true);
        Log.Info(string.Format(System.Globalization.CultureInfo.InvariantCulture, "合成奖励星星:{0}", stars));
    }

    /// <summary>Eight stars burst from the merge point, pause, then fly one after another into the star counter.</summary>
    IEnumerator PlayEffect(Vector3 mergePoint, int level)
    {
        var cam = GameCamera.Ins?.gameCamera;
        // Leaving here also skips the award, because its timer is started further down.
        if (cam == null || _transSpineStar == null || starEffectParent == null || _uiRectTrans == null) yield break;
        // Viewport coordinates run from 0 to 1, so a merge at (0.5, 0.25) on a 1000 by 2000 panel
        // starts its stars at (500, 500).
        var vp = cam.WorldToViewportPoint(mergePoint);
        var size = _uiRectTrans.Rect.Size;
        // The stars' parent spans the screen with its origin at the lower left, like the viewport.
        var start = new Vector2(vp.X * size.X, vp.Y * size.Y);
        var stars = new List<RectTransform>();
        for (var i = 0; i < StarsPerMerge; i++)
        {
            var go = ObjectPool.Ins.CreateObject(StarPool, _transSpineStar.GameObject, starEffectParent, Vector3.Zero);
            if (go?.RectTransform is not { } star) continue;
            // Pooled stars may still carry the anchors, place and scale of their last flight, so
            // all three are set again before the tweens start.
            star.AnchorMin = star.AnchorMax = Vector2.Zero;
            star.AnchoredPosition = start;
            star.LocalScale = Vector3.Zero;
            star.ScaleTo(0.3f, 1f).SetEase(animCurveScale).SetLink(go);
            star.AnchorPosTo(start + new Vector2(Util.Random(-300, 300), Util.Random(-150, 150)), 0.2f).SetLink(go);
            stars.Add(star);
        }
        yield return new WaitForSeconds(0.7f);
        // Runs beside the loop below without holding it up: the award comes once per merge, about
        // 1.6 s after it (0.7 + 0.9), just before the first star lands at about 1.7 s.
        this.StartTimer(() =>
        {
            AddStar(level);
            AudioMgr.Ins.PlaySound("Audio_coin_fly", EAudioSuffix.mp3);
        }, 0.9f, 1, 0f);
        var target = starCountView?.rectTransStar;
        foreach (var star in stars)
        {
            // A star can be destroyed during the waits, so each is checked again before its
            // flight.
            if (target != null && star.Alive())
            {
                var to = target.Position;
                star.MoveXTo(to.X, 1f).SetEase(Ease.Linear).SetLink(star.GameObject);
                var s = star;
                // Linear x with a y that first backs away bends the path; y's end returns the star
                // to the pool.
                star.MoveYTo(to.Y, 1f).SetEase(Ease.InBack).SetLink(star.GameObject).OnComplete(() => ObjectPool.Ins.CollectObject(s.GameObject));
            }
            yield return new WaitForSeconds(0.1f);
        }
    }
}
