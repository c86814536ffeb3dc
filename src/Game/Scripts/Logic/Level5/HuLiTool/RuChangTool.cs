using Core.Extension;
using Core.Mgr;
using Engine.Core;
using Engine.Skeleton;
using Global;
using Logic.Global.UI;

namespace Logic.Level5.HuLiTool;

/// <summary>
/// The entrance: she walks in, waits (with the two-choice popup when it is on), the level's goal shows
/// and she appears two seconds into it; when the goal ends the tool starts step 1 itself, so no next
/// button shows and she does not blink.
/// </summary>
public class RuChangTool : Level5Tool
{
    /// <summary>How long into the goal she shows again.</summary>
    public const float ShowAfter = 2f;

    public SkeletonAnimation? _spineRuChang;
    public SkeletonAnimation? _spineLevelTarget;

    public EntranceScript? Script { get; private set; }

    public override void OnInit()
    {
        base.OnInit();
        var role = Role5Controller.Ins;
        UIMgr.Ins?.OnClose<LoadUI>();
        if (role == null) return;
        _spineRuChang = role.spineRuChang;
        _spineLevelTarget = role.spineLevelTarget;
        role.Hide();
        Script = new EntranceScript(this)
            .Play(_spineRuChang, "animation")
            .Do(() => _spineRuChang?.SetAnimation("animation2", true))
            .Popup(() => ConfigMgr.Ins.ConfigModel.shangYe3.huDongIsOpen, "ID_23", "ID_24")
            .Do(() =>
            {
                Show(_spineRuChang, false);
                Show(_spineLevelTarget, true);
                this.StartTimer(() => Role5Controller.Ins?.Show(), ShowAfter, 1, ShowAfter);
            })
            .Play(_spineLevelTarget, "animation");
        Script.Run();
    }

    public override void UnloadTool()
    {
        if (_spineRuChang.Alive()) Destroy(_spineRuChang!.GameObject);
        if (_spineLevelTarget.Alive()) Destroy(_spineLevelTarget!.GameObject);
        base.UnloadTool();
    }
}
