using System.Runtime.CompilerServices;
using Core.Base.UI;
using Core.Extension;
using Engine.Core;
using Engine.UI;

namespace Logic.Global.UI;

/// <summary>The one-button notice (the network cannot be reached); its texts are those of its template.</summary>
[UI("SingleBtnPopupUI", EUIType.TipsCanvas, false, EScreenMatchMode.Width)]
public sealed class SingleBtnPopupUI : BaseUI
{
    public Text? txt, buttonText;
    public Button? btnConfirm;
    public Transform? bodyTrans;

    public override void OnInit(UIAttribute uiAttribute)
    {
        base.OnInit(uiAttribute);
        btnConfirm.BindEvent(OnClose);
        Transform.LocalPosition = System.Numerics.Vector3.Zero;
    }

    public override void OnOpen(ITuple? tuple = null)
    {
        base.OnOpen(tuple);
        PopIn.Play(bodyTrans);
    }
}
