using System.Collections;
using System.Runtime.CompilerServices;
using Core.Base.Module;
using Core.Extension;
using Core.Mgr;
using Engine.Core;
using Engine.Graphics;
using Engine.Routines;
using Engine.Tweens;
using Logic.Global;

namespace Logic.Merge;

/// <summary>
/// Counts merges that follow one another within 0.7 s; when a chain ends its praise shows with its sound.
/// It also decides when the board is saved: one frame after a merge that starts a chain, and at the praise.
/// </summary>
public sealed class ContinuousMergeMgr : SingletonMono<ContinuousMergeMgr>
{
    public DateTime _lastMergeTime = DateTime.MinValue;
    public int _continuousMergeNum;
    public BaseModule? _curModule;
    public List<Sprite> allEffectSprite = new();
    public SpriteRenderer? srEffect;
    Routine? _pending;
    readonly List<int> _pendingSaves = new();

    /// <summary>The name of the praise last shown, for whoever watches (the tests).</summary>
    public string? LastPraise { get; private set; }

    public void OnInit()
    {
        _curModule = ModuleMgr.Ins.CurModule;
        _lastMergeTime = DateTime.MinValue;
        _curModule?.RegHandler(EMerge.OnMergeNewQiPao, OnMergeNewQiPao);
        // A lost board must stay lost: saves still waiting when the run is lost are called off.
        _curModule?.RegHandler(EMerge.OnGameFail, _ => CancelPendingSaves());
    }

    void OnMergeNewQiPao(ITuple? payload)
    {
        if (payload is not { Length: 2 } || payload[1] is not int newLevel) return;
        var now = Engine.Frames.Time.Now;
        var interval = (now - _lastMergeTime).TotalSeconds;
        Log.Info(string.Format(System.Globalization.CultureInfo.InvariantCulture, "Interval:{0}", interval));
        if (interval < MergeRules.ChainWindow)
        {
            _continuousMergeNum++;
            StopRoutine(_pending);
            _pending = StartRoutine(Praise(newLevel));
        }
        else
        {
            _continuousMergeNum = 1;
            SaveNextFrame();
        }
        _lastMergeTime = now;
    }

    void SaveNextFrame() => _pendingSaves.Add(this.StartTimer(() => ProgressSaveMgr.Ins.SaveProgress(), 0f, 1, 0f));

    void CancelPendingSaves()
    {
        foreach (var id in _pendingSaves) TimerMgr.EndTimer(id);
        _pendingSaves.Clear();
        StopRoutine(_pending);
        _pending = null;
    }

    IEnumerator Praise(int newLevel)
    {
        yield return new WaitForSeconds((float)MergeRules.ChainWindow);
        SaveNextFrame();
        var name = MergeRules.PraiseName(newLevel, _continuousMergeNum);
        LastPraise = name;
        AudioMgr.Ins.PlaySound(name, EAudioSuffix.wav);
        Log.Info("DelayPlayEffect:" + name);
        if (srEffect == null) yield break;
        srEffect.Sprite = allEffectSprite.FirstOrDefault(s => s.Name == name);
        srEffect.GameObject.SetActive(true);
        srEffect.SetNativeSize();
        srEffect.Transform.LocalScale = System.Numerics.Vector3.Zero;
        yield return srEffect.Transform.ScaleTo(2f, 0.3f).SetEase(Ease.OutBack).SetLink(srEffect.GameObject).WaitForCompletion();
        yield return new WaitForSeconds(1.5f);
        srEffect.GameObject.SetActive(false);
    }
}
