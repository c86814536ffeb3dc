/*
 * Plays the loss feedback when the panel opens; on confirm it hands the board to the spawner's
 * clearing routine and closes itself. That routine, not this panel, sets InGaming back to true as
 * its last step.
 */
using System.Runtime.CompilerServices;
using Core.Base.UI;
using Core.Extension;
using Core.Mgr;
using Engine.UI;
using Logic.Global;

namespace Logic.Merge.UI;

/// <summary>The merge game's loss: its one button clears the board from the top down and play starts again.</summary>
[UI("FailUI_Merge", EUIType.BaseCanvas, false, EScreenMatchMode.Height)]
public sealed class FailUI_Merge : BaseUI
{
    public Button? btnConfirm;

    public override void OnInit(UIAttribute uiAttribute)
    {
        base.OnInit(uiAttribute);
        btnConfirm.BindEvent(OnClickBtnConfirm);
    }

    public override void OnOpen(ITuple? tuple = null)
    {
        base.OnOpen(tuple);
        VibrateTool.PlayPreset(HapticPresetType.Failure);
        AudioMgr.Ins.PlaySound("fx_jelly_over", EAudioSuffix.wav);
        Dot.Show("hc_lose");
    }

    public void OnClickBtnConfirm()
    {
        AudioMgr.Ins.PlaySound("btnClick_Merge", EAudioSuffix.wav);
        // Runs on the spawner rather than on this panel, which closes right below while the
        // routine still has its waits ahead.
        if (QiPaoCreater.Ins is { } creater) creater.StartRoutine(creater.QiPaoBombRestart());
        UIMgr.Ins?.OnClose<FailUI_Merge>();
    }
}
