using System.Numerics;
using Core.Mgr;
using Engine.Core;
using Engine.UI;
using Game.Content;
using Game.Content.UI;
using Logic.Global;
using Logic.Global.UI._ToolSelectUI;

namespace Game.Tests.Practice.MakeUp;

/// <summary>
/// The tool-card strip as the make-up tools see it, until the strip's own template lands: one card per
/// icon along the bottom; a tap picks the card (or, when the strip allows it, cancels the picked one),
/// and in the step-front mode a pick finishes the step.
/// </summary>
public sealed class StripFixture : Behaviour
{
    ToolSelectUI? _strip;
    SelectCard? _picked;
    bool _built;

    public static GameObject Template(Transform holder)
    {
        var go = GameObject.CreateUI("ToolSelectUI", holder);
        var rt = go.RectTransform!;
        rt.AnchorMin = Vector2.Zero;
        rt.AnchorMax = Vector2.One;
        rt.SizeDelta = Vector2.Zero;
        go.AddComponent<ToolSelectUI>();
        go.AddComponent<StripFixture>();
        return go;
    }

    protected override void Update()
    {
        _strip ??= GetComponent<ToolSelectUI>();
        if (_built || _strip == null || _strip.icons.Count == 0) return;
        _built = true;
        var bar = PanelKit.Card("Bar", Transform, new Vector2(1040, 180), Vector2.Zero, Palette.Cream, Palette.PinkDeep).RectTransform;
        bar.AnchorMin = bar.AnchorMax = new Vector2(0.5f, 0);
        // Along the bottom edge, below the display's Next button in the corner above it.
        bar.AnchoredPosition = new Vector2(0, 100);
        for (var i = 0; i < _strip.icons.Count; i++)
        {
            var icon = _strip.icons[i];
            var x = (i - (_strip.icons.Count - 1) / 2f) * 170;
            var card = GameObject.CreateUI("card_" + i, bar.Transform);
            var crt = card.RectTransform!;
            crt.SizeDelta = new Vector2(150, 150);
            crt.AnchoredPosition = new Vector2(x, 0);
            var img = card.AddComponent<Image>();
            img.Sprite = icon;
            var sc = card.AddComponent<SelectCard>();
            sc.imgIcon = img;
            var button = card.AddComponent<Button>();
            button.OnClick.AddListener(() => Tap(sc));
            _strip.allSelectCard.Add(sc);
        }
        EventMgr.Notify(EToolSelectEvent.CardSorting, ValueTuple.Create<IEnumerable<SelectCard>>(_strip.allSelectCard));
    }

    void Tap(SelectCard card)
    {
        var strip = _strip!;
        var icon = card.imgIcon!.Sprite!;
        if (_picked == card)
        {
            if (!strip.isCanCancel) return;
            _picked = null;
            strip.cancelCb?.Invoke(icon);
            return;
        }
        _picked = card;
        strip.pickCb?.Invoke(icon);
        if (strip.mode == ToolSelectModule.StepFront) EventMgr.Notify(EStep.OnStepFinish);
    }
}
