using Core.Mgr;
using Engine.Core;
using Engine.Graphics;
using Engine.Tweens;
using Global;
using Logic.Global.UI._ToolSelectUI;

namespace Glamo.Scripts.Tool;

public partial class GlamoBaseTool
{
    /// <summary>Builds one icon per target layer from the role's, the shared and the seasonal atlas, then hands them on.</summary>
    public virtual void GetAllIcon(Action<List<Sprite>> finishCb)
    {
        _allIcon.Clear();
        var mgr = StepMgr.Ins;
        var number = GlamoCardRules.RoleNumber(mgr.RoleName);
        var seasonal = ConfigMgr.Ins.ConfigModel.SDSwitch != 0;
        var layers = GetTargetSr();
        for (var i = 0; i < layers.Count; i++)
        {
            var layerName = layers[i].Alive() ? layers[i].GameObject.Name : "";
            if (GlamoCardRules.Icon(layerName, StepName, i, number, seasonal) is not { } icon) break;
            var atlas = icon.atlas switch
            {
                GlamoIconAtlas.Shared => mgr.TyIconSa,
                GlamoIconAtlas.Seasonal => mgr.SDIconSa,
                _ => mgr.NativeIconSa,
            };
            _allIcon.Add(atlas?.GetSprite(icon.sprite) ?? EmptyIcon(icon.sprite));
        }
        finishCb(_allIcon);
    }

    // A card whose icon is missing still works: it shows nothing, under the name it asked for.
    static Sprite EmptyIcon(string name) => Sprite.Create(Texture2D.Solid(1, 1, Color.Clear, name), Sprite.DefaultPixelsPerUnit, name);

    /// <summary>Shows the match mark on the cards whose look the role asked for.</summary>
    public void ShowTaskMatchCard(List<SelectCard> cards)
    {
        var wanted = UI.TaskUI.TaskDataModel.Ins.CurTaskMatchItemData.highMatchItems;
        foreach (var card in cards)
        {
            var name = card.imgIcon?.Sprite?.Name ?? card.curSpriteName;
            card.IsMatchGlamo = wanted.Contains(GlamoCardRules.Plain(name));
        }
    }

    /// <summary>Raises the card of the look she wears, which applies it again.</summary>
    public void UnFoldSelectCard(List<SelectCard> cards)
    {
        var i = GlamoIndex;
        if ((uint)i < (uint)cards.Count) cards[i].UnFold();
    }

    /// <summary>
    /// Opens the card strip inside the step: the match marks, the cards chosen earlier in the task open
    /// again, and the last choice raised (at once, or after <paramref name="unfoldDelay"/>) so that the step
    /// starts with it applied.
    /// </summary>
    protected void OpenCards(Action<Sprite> onSelected, Action<Sprite>? onCancel = null, float unfoldDelay = 0f)
    {
        GetAllIcon(icons => ToolCards.Open(this, icons, onSelected, onCancel, ToolSelectModule.InStep, strip =>
        {
            if (!this.Alive()) return;
            // Nothing follows a cosmetics step: the strip's next-step tick would only take the cards away.
            strip.btnNextStep?.GameObject.SetActive(false);
            if (onCancel != null) strip.isCanCancel = true;
            ShowTaskMatchCard(strip.allSelectCard);
            var role = GlamoDataModel.GlamoRoleName;
            selectCard.Clear();
            selectCard.AddRange(GlamoCardRules.Restore(GlamoDataModel.GetRoleGlamo(role, StepName)));
            foreach (var i in selectCard)
            {
                if ((uint)i >= (uint)strip.allSelectCard.Count) continue;
                var card = strip.allSelectCard[i];
                // Kept open through the strip's own re-pricing at every pick.
                card.isTempUnlockIcon = true;
                card.CurSelectCardState = SelectCardState.isUnLock;
            }
            var last = GlamoDataModel.GetRoleCurGlamo(role, StepName);
            if ((uint)last >= (uint)strip.allSelectCard.Count) return;
            var lastCard = strip.allSelectCard[last];
            void Reapply()
            {
                _reapplying = last;
                lastCard.UnFold();
            }
            if (unfoldDelay <= 0f) Reapply();
            else Tweening.DelayedCall(unfoldDelay, () =>
            {
                if (lastCard.Alive()) Reapply();
            }).SetLink(GameObject);
        }, 0));
    }

    /// <summary>The card the opening raises again, until its choice arrives; -1 otherwise.</summary>
    int _reapplying = -1;

    /// <summary>
    /// True for the opening's re-application of the look the role already wears, finished: the choice is
    /// recorded as every pick is, and the finished layer stays on her while the tool waits for a new card.
    /// Painted over again, a finished blush (or lipstick, brow, eye look) would be wiped at every return to
    /// the step, and the photo after a quit or a return from the photo screen would show none of it.
    /// </summary>
    protected bool KeepsFinishedLook(Sprite icon)
    {
        var i = _allIcon.IndexOf(icon);
        var keep = _reapplying >= 0 && i == _reapplying && GlamoIndex == i;
        _reapplying = -1;
        if (keep) RecordChoice(icon);
        return keep;
    }

    /// <summary>Records a pick at the start of every card choice and hands back its card index.</summary>
    protected int RecordChoice(Sprite icon)
    {
        var i = _allIcon.IndexOf(icon);
        TempSelectIndex = i;
        GlamoCardRules.Record(selectCard, i);
        var role = GlamoDataModel.GlamoRoleName;
        GlamoDataModel.SetRoleCurGlamo(role, StepName, i);
        selectCardArrayy = GlamoCardRules.ToBuffer(selectCard, selectCardArrayy.Length);
        GlamoDataModel.SetRoleGlamo(role, StepName, selectCardArrayy);
        return i;
    }
}
