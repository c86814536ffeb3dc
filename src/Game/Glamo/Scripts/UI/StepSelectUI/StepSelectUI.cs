/*
 * Builds a role's strip of step cards and keeps the score bar and the saved percentage up to date.
 * OnOpen takes a step callback and a role, creates the cards, selects the first step, then
 * subscribes to score changes and restores the bar. Card taps and that first selection both run
 * through OnStepChoosed, which marks the card and passes the step to the callback. The photo
 * button swaps this screen and its companions for the capture screen.
 */
using System.Runtime.CompilerServices;
using Core.Base.UI;
using Core.Extension;
using Core.Mgr;
using Engine.Core;
using Engine.Tweens;
using Engine.UI;
using Logic.Global;
using Logic.Global.UI;
using Logic.Global.UI._ToolSelectUI;
using Logic.LittleGame.Glamo.UI;

namespace Glamo.Scripts.UI;

/// <summary>
/// One card per step, in any order the player likes, the score bar and the photo button. Every opening
/// builds its cards anew and brings the blush tool in before anything is touched.
/// </summary>
[UI("StepSelectUI", EUIType.BaseCanvas, false, EScreenMatchMode.Height)]
public sealed class StepSelectUI : BaseUI
{
    public const float BarSeconds = 0.5f, PhotoButtonDelay = 1f;

    /// <summary>The roles who wear no glasses: their strip has no glasses step.</summary>
    public static readonly IReadOnlyList<string> RolesWithoutGlasses = new[] { "juese_04", "juese_13", "juese_14", "juese_15" };

    public Button? btnCapture;
    public StepCard? prefabStepCard;
    public Transform? content;
    public Slider? sliderGameScore;
    public readonly List<StepCard> _allCard = new();
    Action<string>? _onChangeStep;

    public override void OnInit(UIAttribute uiAttribute)
    {
        base.OnInit(uiAttribute);
        btnCapture.BindEvent(ClickCaputerBtn);
        btnCapture?.GameObject.SetActive(false);
        this.StartTimer(() => btnCapture?.GameObject.SetActive(true), PhotoButtonDelay, 1, PhotoButtonDelay);
    }

    /// <summary>The steps a role's strip offers, in the step list's order.</summary>
    public static IEnumerable<string> StepsOf(string role) =>
        GlamoSteps.All.Where(s => s != "YanJing" || !RolesWithoutGlasses.Contains(role));

    public override void OnOpen(ITuple? tuple = null)
    {
        base.OnOpen(tuple);
        UIMgr.Ins?.OnOpen<DIYUI>();
        // Both values must be present, in this order; otherwise the screen stays without cards and
        // without a score handler, though DIYUI is already open.
        if (tuple is not { Length: >= 2 } || tuple[0] is not Action<string> onChange || tuple[1] is not string role)
        {
            Log.Error($"StepSelectUI needs (step callback, role), got {tuple?.ToString() ?? "nothing"}");
            return;
        }
        _onChangeStep = onChange;
        foreach (var step in StepsOf(role))
        {
            // Without a prefab or a parent no card is made, but the first step is still reported
            // and the bar still set.
            if (prefabStepCard == null || content == null) break;
            var card = GameObject.Instantiate(prefabStepCard.GameObject, content).GetComponent<StepCard>()!;
            card.OnInit(step, OnStepChoosed);
            _allCard.Add(card);
        }
        // Comes after the loop because only cards already in _allCard can be marked.
        OnStepChoosed(StepMgr.Ins.AllStep[0]);
        this.RegHandler(EGlamo.OnGameScoreChanged, OnGameScoreChanged);
        var task = GlamoDataModel.GetRoleTask(role);
        var percent = GlamoDataModel.GetRoleSchedule(role);
        // A saved 69 moves the bar to 0.69. When the task state or the percentage is 0, the bar is
        // set to 0 at once and 0 is stored.
        if (task != 0 && percent != 0) MoveBar(percent / 100f);
        else
        {
            sliderGameScore?.SetValueWithoutNotify(0);
            GlamoDataModel.SetRoleSchedule(role, 0);
        }
        // Raising state 0 to 1 lets the next opening restore the saved percentage instead of
        // resetting it.
        if (task == 0) GlamoDataModel.SetRoleTask(role, 1);
    }

    public void OnStepChoosed(string step)
    {
        foreach (var card in _allCard) card.IsChoosed = Same(card.StepName, step);
        _onChangeStep?.Invoke(step);
    }

    /// <summary>
    /// A card's name gains "(Clone)" once its icon has loaded, so "TouFa" and "TouFa(Clone)" must
    /// count as one step.
    /// </summary>
    static bool Same(string a, string b) =>
        a.Replace("(Clone)", "", StringComparison.Ordinal) == b.Replace("(Clone)", "", StringComparison.Ordinal);

    /// <summary>
    /// The payload's score only drives the bar; the stored percentage is taken from SumScore.
    /// </summary>
    public void OnGameScoreChanged(ITuple? payload)
    {
        if (payload is not { Length: > 0 } || payload[0] is not float score) return;
        MoveBar(score);
        // In double precision, so that 0.7 stored as a float comes out as 69, as the scores always have.
        GlamoDataModel.SetRoleSchedule(GlamoDataModel.GlamoRoleName, (int)(TaskUI.TaskDataModel.Ins.SumScore * 100.0));
    }

    void MoveBar(float to)
    {
        if (sliderGameScore is not { } bar) return;
        // Two running tweens would both write the bar's value, so the earlier one ends first.
        // SetTarget below ties the new tween to the bar for this call to find, and the clamp turns
        // a score of 1.2 into a full bar of 1.
        bar.KillTweens();
        Tweening.To(() => bar.Value, v => bar.Value = v, Math.Clamp(to, 0f, 1f), BarSeconds).SetEase(Ease.OutQuad).SetTarget(bar).SetLink(GameObject);
    }

    public void ClickCaputerBtn()
    {
        EventMgr.Notify(EGlamo.OnChangeCap);
        var ui = UIMgr.Ins;
        ui?.OnOpen<CaptureUI>();
        ui?.OnClose<StepSelectUI>();
        ui?.OnClose<ToolSelectUI>();
        ui?.OnClose<GameUI>();
        GlamoBGLoad.ChangeBGDefLayer();
        EventMgr.Notify(EGlamo.EventOnDestry);
    }
}
