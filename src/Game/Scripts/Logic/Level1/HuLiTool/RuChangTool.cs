using Core.Mgr;
using Global;
using Logic.Global.UI;
using Logic.Level1._RoleController;

namespace Logic.Level1.HuLiTool;

/// <summary>
/// The intro: she arrives, the camera comes to her face, the optional two-choice popup, the level's
/// goal; then the intro starts the next step itself, so the display shows no next button for it.
/// </summary>
public class RuChangTool : BaseTool
{
    public EntranceScript? Script { get; private set; }

    public override void OnInit()
    {
        base.OnInit();
        UIMgr.Ins?.OnClose<LoadUI>();
        var role = Role1Controller.Ins;
        if (role == null) return;
        role.RefreshFace();
        Script = new EntranceScript(this)
            .Play(role.mainSpine, "0_kaichang")
            .Wait(1f)
            .Play(role.mainSpine, "1_ruchang")
            .Camera(role.roleLayers.mianBuCenter, 10f, 1f)
            .Popup(() => ConfigMgr.Ins.ConfigModel.shangYe3.huDongIsOpen, "ID_180", "ID_181")
            .Target(role.spineLevelTarget);
        Script.Run();
    }
}
