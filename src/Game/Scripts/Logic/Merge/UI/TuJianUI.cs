using Core.Base.UI;
using Core.Extension;
using Core.Mgr;
using Engine.UI;

namespace Logic.Merge.UI;

/// <summary>The collection: the ten bubble levels in a row, smallest first.</summary>
[UI("TuJianUI", EUIType.BaseCanvas, false, EScreenMatchMode.Width)]
public sealed class TuJianUI : BaseUI
{
    public Button? btnClose;

    public override void OnInit(UIAttribute uiAttribute)
    {
        base.OnInit(uiAttribute);
        btnClose.BindEvent(() => UIMgr.Ins?.OnClose<TuJianUI>());
    }
}
