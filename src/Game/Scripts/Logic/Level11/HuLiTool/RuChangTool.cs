using System.Numerics;
using Core.Extension;
using Core.Mgr;
using Engine.Audio;
using Engine.Core;
using Logic.Global;
using Logic.Global.UI;

namespace Logic.Level11.HuLiTool;

/// <summary>
/// The entrance: she scratches her itchy scalp with one hand, then with both, the player answers the
/// two-choice popup, and the intro scene plays; then the tool starts step 1 itself, without a next button.
/// </summary>
public class RuChangTool : Role11BaseTool
{
    public AudioClip? soundDanShouZhua;
    public AudioClip? soundShuangShouZhua;
    SoundHandle? _scratch;

    public override void OnInit()
    {
        base.OnInit();
        UIMgr.Ins?.OnClose<LoadUI>();
        _scratch = AudioMgr.Ins.PlaySound(soundDanShouZhua, 0.3f, true);
        var one = Role11.spZhengMian.SetAnimation("1_danshounao");
        one.Complete += _ =>
        {
            if (!this.Alive()) return;
            // She sits at the basin scratching her itchy scalp: the result screen's "before".
            ArrivalPicture.Take();
            AudioMgr.Ins.StopSound(_scratch);
            _scratch = AudioMgr.Ins.PlaySound(soundShuangShouZhua, 1f, true);
            Role11.spZhengMian.SetAnimation("2_shuangshounao", true);
            UIMgr.Ins?.OnOpen<SelectUI>((new Action(OnChosen), "ID_267", "ID_268"));
        };
    }

    void OnChosen()
    {
        if (!this.Alive()) return;
        GameCamera.Ins?.Set(12.7f, new Vector2(100, 0), 0);
        AudioMgr.Ins.StopSound(_scratch);
        _scratch = null;
        var intro = Role11.spKaiChang;
        var entry = intro.SetAnimation("animation");
        entry.Complete += _ =>
        {
            if (!this.Alive()) return;
            Destroy(intro.GameObject);
            EventMgr.Notify(EStep.OnStartNextStep);
        };
    }

    protected override void OnDestroy()
    {
        base.OnDestroy();
        AudioMgr.Ins.StopSound(_scratch);
    }
}
