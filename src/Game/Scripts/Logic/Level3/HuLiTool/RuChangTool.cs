using Core.Mgr;
using Global;
using Logic.Global.UI;

namespace Logic.Level3.HuLiTool;

/// <summary>
/// The intro: she holds her sore mouth, the two-choice popup opens when that is over, the level's goal
/// plays; then the intro starts the next step itself (no next button) and she leaves the view until the
/// remover's wet pad brings her back.
/// </summary>
public class RuChangTool : Level3Tool
{
    public EntranceScript? Script { get; private set; }

    public override void OnInit()
    {
        base.OnInit();
        UIMgr.Ins?.OnClose<LoadUI>();
        var role = Role3Controller.Ins;
        if (role == null) return;
        role.RefreshFace();
        Script = new EntranceScript(this)
            .Play(role.mainSpine, "0_tengtong")
            .Popup(() => true, "ID_200", "ID_201")
            .Target(role.spineLevelTarget)
            .Do(() =>
            {
                if (role.spineLevelTarget != null) Destroy(role.spineLevelTarget.GameObject);
            });
        Script.Run();
    }

    public override void OnStartNextStep(System.Runtime.CompilerServices.ITuple? payload)
    {
        base.OnStartNextStep(payload);
        Role3Controller.Ins?.Hide();
    }
}
