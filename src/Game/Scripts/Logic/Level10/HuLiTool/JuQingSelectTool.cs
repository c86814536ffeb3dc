using Engine.Core;
using Core.Mgr;
using Logic.Global;
using Logic.Global.UI;

namespace Logic.Level10.HuLiTool;

/// <summary>
/// Step 10: the story choice. The left answer ends the level at once, on the second background; the
/// right one, after a video, goes on to the make-over.
/// </summary>
public class JuQingSelectTool : Role10BaseTool
{
    public override void OnInit()
    {
        base.OnInit();
        Role?.SetAnimation("1_daiji_zhayan");
        Camera(0, -6.65f, 21, 1, () =>
        {
            Stage = "popup";
            UIMgr.Ins?.OnOpen<SelectUI_2>((new Action(Left), new Action(Right), "ID_269", "ID_270"));
        });
    }

    void Left()
    {
        if (!this.Alive()) return;
        // 10 becomes 13; the start of the next step moves it past the last, and the level ends.
        BaseStepMgr.CurStepIndex += 3;
        Role?.ChangeBG(null);
        Stage = "done";
        EventMgr.Notify(EStep.OnStartNextStep);
        UnloadTool();
    }

    void Right()
    {
        if (!this.Alive()) return;
        Stage = "done";
        EventMgr.Notify(EStep.OnStartNextStep);
        UnloadTool();
    }
}
