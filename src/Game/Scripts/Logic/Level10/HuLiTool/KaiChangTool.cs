using Core.Extension;
using Core.Mgr;
using Engine.Core;
using Logic.Global;
using Logic.Global.UI;

namespace Logic.Level10.HuLiTool;

/// <summary>
/// Step 0: the intro plays over the view and fades, the camera draws back to the heroine and the
/// player answers the first two-choice popup; then the tool starts step 1 itself, without a next button.
/// </summary>
public class KaiChangTool : Role10BaseTool
{
    public override void OnInit()
    {
        base.OnInit();
        TakeRecord();
        UIMgr.Ins?.OnClose<LoadUI>();
        var intro = Role?.spine_RuChang;
        if (!intro.Alive())
        {
            Log.Warn("Level 10: no intro to play; the popup comes at once");
            Camera(0, -6.65f, 19, 1, Ask);
            return;
        }
        intro!.GameObject.SetActive(true);
        Stage = "intro";
        Once(intro, "animation", () => intro.FadeOut(1f, WhileAlive(() =>
        {
            this.StartTimer(() =>
            {
                if (intro.Alive()) Destroy(intro.GameObject);
            }, 0f, 1, 1f);
            Camera(0, -6.65f, 19, 1, Ask);
        })));
    }

    void Ask()
    {
        Stage = "popup";
        UIMgr.Ins?.OnOpen<SelectUI>((new Action(OnChosen), "ID_267", "ID_268"));
    }

    void OnChosen()
    {
        if (!this.Alive()) return;
        Stage = "done";
        EventMgr.Notify(EStep.OnStartNextStep);
        UnloadTool();
    }
}
