using System.Runtime.CompilerServices;
using Core.Extension;
using Core.Mgr;
using Engine.Audio;
using Engine.Core;
using Engine.Graphics;
using Engine.Skeleton;
using Engine.Tweens;
using Global;
using Logic.Global;
using Logic.Global.UI;
using Logic.Global.UI._ToolSelectUI;

namespace DefaultNamespace.Logic.Level8.HuLiTool;

/// <summary>
/// The skip of a back step by a rewarded ad: a big sweep crosses the rug, the back's remaining dirt
/// goes, the remaining back cleaning steps leave the list and the step counts as finished. Each back
/// tool carries one and says what it stops before the ad, which of its layers go with the dirt and
/// which steps follow no more.
/// </summary>
public class DiTanSkip : Behaviour
{
    public const float SweepSeconds = 2f, RemovalDelay = 0.1f, SweepVolume = 0.75f;
    public const string Location = "dttiaoguo";

    public SkeletonAnimation? diTanDaZhao;
    public SpriteRenderer? ganJingDiTan;
    public GameObject? diTanDaZhaoEffect;
    public AudioClip? diTanAudioClip;
    public SoundHandle? _sweepSource;

    BaseTool _tool = null!;
    Action? _prepare;
    Func<IEnumerable<GameObject>>? _extraLayers;
    (int k, int i)? _pair;

    public bool Swept { get; private set; }

    /// <summary>Offers the skip for the tool's step; <paramref name="pair"/> says which steps the skip removes (none on the last back step).</summary>
    public void Offer(BaseTool tool, Action? prepare, Func<IEnumerable<GameObject>>? extraLayers, (int k, int i)? pair)
    {
        _tool = tool;
        _prepare = prepare;
        _extraLayers = extraLayers;
        _pair = pair;
        UIMgr.Ins?.GetUI<GameUI>()?.OpenSkipBtnAndBindEvent(OnSkip);
        BaseStepMgr.HaveDiTanRv = true;
        AdMgr.Ins.OnEnterRewardLocation(ERewardPosition.dttiaoguo);
        var back = Role8Controller.Ins?.carpetLayer.carpetLists is { Count: > 1 } l ? carpetController.Sr(l[1]) : null;
        if (ganJingDiTan != null && back != null)
        {
            ganJingDiTan.Sprite = back.Sprite;
            ganJingDiTan.Transform.Position = back.Transform.Position;
        }
        tool.RegHandler(global::Logic.Global.Level8.EDestroyObj, Removal);
    }

    public void OnSkip()
    {
        _prepare?.Invoke();
        DaDianMgr.ShowEvent("adshow", "content", "click", "source", 1, "role", ModuleMgr.Ins.CurModule?.RoleIndex ?? -999,
            "name", BaseStepMgr.CurStepName, "location", Location);
        AdMgr.Ins.ShowRewardVideo(ERewardPosition.dttiaoguo, OnReward);
    }

    public void OnReward()
    {
        if (!_tool.Alive()) return;
        BaseStepMgr.HaveDiTanRv = false;
        DaDianMgr.TaskEvent("adshow", "content", "triger2", "source", 1, "role", ModuleMgr.Ins.CurModule?.RoleIndex ?? -999,
            "name", BaseStepMgr.CurStepName, "location", Location, status: true);
        Util.OpenRayMask();
        // The cards are still open while the tool's own object is what would be dragged.
        if (_tool.DragTarget != null && _tool.DragTarget.Name == _tool.GameObject.Name) UIMgr.Ins?.OnClose<ToolSelectUI>();
        else _tool.MoveOut((Action?)null, 0.5f);
        UIMgr.Ins?.GetUI<GameUI>()?.btnSkip?.GameObject.SetActive(false);
        Sweep();
    }

    void Sweep()
    {
        var role = Role8Controller.Ins;
        if (diTanDaZhao == null || role == null || role.daZhaoTrans.Count < 2)
        {
            Arrived();
            return;
        }
        var broom = diTanDaZhao.Transform;
        broom.Position = role.daZhaoTrans[0].Position;
        diTanDaZhao.GameObject.SetActive(true);
        _sweepSource = AudioMgr.Ins.PlaySound(diTanAudioClip, SweepVolume, true);
        diTanDaZhao.SetAnimation("animation", true);
        diTanDaZhaoEffect?.SetActive(true);
        broom.MoveTo(role.daZhaoTrans[1].Position, SweepSeconds).SetLink(GameObject).OnComplete(Arrived);
    }

    void Arrived()
    {
        Swept = true;
        AudioMgr.Ins.StopSound(_sweepSource);
        diTanDaZhaoEffect?.SetActive(false);
        EventMgr.Notify(global::Logic.Global.Level8.EDestroyObj);
        if (_pair is { } p) EventMgr.Notify(global::Logic.Global.Level8.ESkipStep, (p.k, p.i));
        EventMgr.Notify(EStep.OnStepFinish);
    }

    public void Removal(ITuple? payload)
    {
        _tool.StartTimer(() =>
        {
            if (Role8Controller.Ins is { } role)
                foreach (var layer in role.carpetLayer.allCarpet.Skip(1))
                    layer.SetActive(false);
            foreach (var layer in _extraLayers?.Invoke() ?? Enumerable.Empty<GameObject>())
                if (layer.Alive()) layer.SetActive(false);
            Util.CloseRayMask();
            Destroy(_tool.GameObject);
        }, RemovalDelay, 1, 0f);
    }

    protected override void OnDestroy() => AudioMgr.Ins.StopSound(_sweepSource);
}
