using System.Collections;
using System.Numerics;
using System.Runtime.CompilerServices;
using Core.Base.UI;
using Core.Mgr;
using Engine.Core;
using Engine.Frames;
using Engine.Routines;
using Engine.Tweens;
using Engine.UI;
using TuvoSDK;

namespace Logic.Global.UI;

/// <summary>
/// The waiting screen of a rewarded ad the SDK did not show: it asks every half second whether an
/// ad is ready, for at most five seconds, and then runs the retry it was opened with.
/// </summary>
[UI("RewardAdLoadUI", EUIType.TopCanvas, false, EScreenMatchMode.Height)]
public sealed class RewardAdLoadUI : BaseUI
{
    public const float TestInterval = 0.5f;
    public const float WaitLimit = 5f;

    public Slider? sliderProgress;

    /// <summary>The card that pops in when the screen opens.</summary>
    public Transform? panel;
    float _time;
    float _sumTime;
    Action? _onRewardLoadFinish;
    Routine? _routine;
    bool _closed;

    public float SumTime => _sumTime;

    public override void OnOpen(ITuple? tuple = null)
    {
        base.OnOpen(tuple);
        _onRewardLoadFinish = tuple is { Length: > 0 } && tuple[0] is Action retry ? retry : null;
        if (_onRewardLoadFinish == null) Log.Warn("Reward waiting screen opened without a retry; it only waits");
        sliderProgress?.SetValueWithoutNotify(0);
        if (panel != null)
        {
            panel.LocalScale = new Vector3(0.85f);
            panel.ScaleTo(1f, 0.25f).SetEase(Ease.OutBack).SetLink(GameObject);
        }
        StopRoutine(_routine);
        _routine = StartRoutine(Wait());
    }

    IEnumerator Wait()
    {
        _time = 0;
        _sumTime = 0;
        yield return null;
        while (true)
        {
            _sumTime += Time.DeltaTime;
            _time += Time.DeltaTime;
            if (_time >= TestInterval)
            {
                _time = 0;
                if (AdsManager.instance?.IsAvailableRewardVideo() == true)
                {
                    var retry = _onRewardLoadFinish;
                    _onRewardLoadFinish = null;
                    try { retry?.Invoke(); }
                    catch (Exception e) { Log.Exception(e, "Reward retry"); }
                    OnClose();
                    yield break;
                }
            }
            if (_sumTime >= WaitLimit)
            {
                sliderProgress?.SetValueWithoutNotify(1);
                // The player waited for nothing: say so rather than closing without a word.
                AdMgr.Ins.ShowNoAdTip();
                OnClose();
                yield break;
            }
            sliderProgress?.SetValueWithoutNotify(_sumTime / WaitLimit);
            yield return null;
        }
    }

    public override void OnClose()
    {
        if (_closed) return;
        _closed = true;
        StopRoutine(_routine);
        base.OnClose();
    }
}
