using System.Numerics;
using System.Runtime.CompilerServices;
using Core.Base.UI;
using Core.Extension;
using Core.Mgr;
using Engine.Core;
using Engine.Tweens;
using Engine.UI;
using Logic.Global.UI._PackMasterGameUI;

namespace Glamo.Scripts.UI._RoleSelectUI;

/// <summary>
/// The way into the cosmetics game: one card per role in the configured order, locked, open with her
/// portrait, or finished with her photo and score. The cards are built anew at every opening.
/// </summary>
[UI("RoleSelectUI", EUIType.MiddleCanvas, false, EScreenMatchMode.Width)]
public sealed class RoleSelectUI : BaseUI
{
    public const float SlideSeconds = 0.3f;

    public RoleCard? prefabRoleCard;
    public Transform? roleCardParent;
    public Button? btnBack;
    public RectTransform? _rectTransform;
    public readonly List<RoleCard> cards = new();

    public override void OnInit(UIAttribute uiAttribute)
    {
        base.OnInit(uiAttribute);
        _rectTransform = GameObject.RectTransform;
        btnBack.BindEvent(ClickBackBtn);
        var roles = MiniGameDataModel.roleList;
        // The first role of the configured order is always open, even before any visit.
        if (roles.Count > 0 && GlamoDataModel.GetRoleState(roles[0]) == 0) GlamoDataModel.SetRoleState(roles[0], 1);
        if (prefabRoleCard == null || roleCardParent == null)
        {
            Log.Error("RoleSelectUI has no card template; no role can be chosen");
            return;
        }
        prefabRoleCard.GameObject.SetActive(false);
        foreach (var role in roles)
        {
            var card = GameObject.Instantiate(prefabRoleCard.GameObject, roleCardParent).GetComponent<RoleCard>()!;
            card.OnInit(role);
            cards.Add(card);
        }
    }

    public override void OnOpen(ITuple? tuple = null)
    {
        base.OnOpen(tuple);
        SlideInFromRight(_rectTransform, SlideSeconds);
    }

    public void ClickBackBtn() => UIMgr.Ins?.OnClose<RoleSelectUI>();
}
