/*
 * Fills the choice screen with cards copied from one template, one for each entry of
 * Level8DataModel.diTanSerialNumber, and slides it in when opened. The cards handle their own
 * clicks; this screen only creates them and closes itself.
 */
using System.Numerics;
using System.Runtime.CompilerServices;
using Core.Base.UI;
using Core.Extension;
using Core.Mgr;
using DefaultNamespace.Logic.Level8;
using Engine.Core;
using Engine.Tweens;
using Engine.UI;

/// <summary>The carpet choice of the carpet game: one card per carpet, built anew from the saved states at every opening.</summary>
[UI("DiTanSelectUI", EUIType.MiddleCanvas, false, EScreenMatchMode.Width)]
public sealed class DiTanSelectUI : BaseUI
{
    public const float SlideSeconds = 0.3f;

    public DiTanCard? prefabDiTanCard;
    public Transform? diTanCardParent;
    public Button? btnBack;
    public RectTransform? _rectTransform;
    public readonly List<DiTanCard> cards = new();

    public override void OnInit(UIAttribute uiAttribute)
    {
        base.OnInit(uiAttribute);
        _rectTransform = GameObject.RectTransform;
        btnBack.BindEvent(ClickBackBtn);
        // Edits the shared static list, so the entry stays out until the list is reset; removing
        // it again does nothing. It must precede the loop below, which then makes 10 cards instead
        // of 11.
        if (ConfigMgr.Ins.ConfigModel.SDSwitch == 0) Level8DataModel.diTanSerialNumber.Remove("11");
        if (prefabDiTanCard == null || diTanCardParent == null)
        {
            Log.Error("DiTanSelectUI has no card template; no carpet can be chosen");
            return;
        }
        // The template itself stays hidden; DiTanCard.OnInit activates each copy.
        prefabDiTanCard.GameObject.SetActive(false);
        foreach (var entry in Level8DataModel.diTanSerialNumber)
        {
            var card = GameObject.Instantiate(prefabDiTanCard.GameObject, diTanCardParent).GetComponent<DiTanCard>()!;
            card.OnInit(entry);
            cards.Add(card);
        }
    }

    public override void OnOpen(ITuple? tuple = null)
    {
        base.OnOpen(tuple);
        SlideInFromRight(_rectTransform, SlideSeconds);
    }

    public void ClickBackBtn() => UIMgr.Ins?.OnClose<DiTanSelectUI>();
}
