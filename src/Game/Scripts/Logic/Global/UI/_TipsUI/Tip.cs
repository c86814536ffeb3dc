using System.Numerics;
using Core.Extension;
using Core.Mgr.Localize;
using Engine.Core;
using Engine.Tweens;
using Engine.UI;

namespace Logic.Global.UI._TipsUI;

/// <summary>One toast: fades in at the start point, floats up, waits, fades out and goes back to the pool.</summary>
public sealed class Tip : Behaviour
{
    public Text? txt;
    public RectTransform? rectTrans;
    public CanvasGroup? canvasGroup;
    public Vector2 startPoint = new(0, 600);
    public float hidePosY = 1900;
    public float AnimDuration = 2.5f;

    Sequence? _run;
    Tween? _fadeIn;

    /// <summary>The widest a toast grows before its text wraps onto more lines.</summary>
    public float maxTextWidth = 860;
    public Vector2 padding = new(96, 44);

    public void OnInit(string msg)
    {
        GameObject.SetActive(true);
        if (txt != null)
        {
            if (LocalizeMgr.Ins?.CurFont is { } font) txt.Font = font.FamilyName;
            txt.Value = msg;
            FitPill(txt);
        }
        _run?.Kill();
        _fadeIn?.Kill();
        if (rectTrans != null) rectTrans.AnchoredPosition = startPoint;
        if (canvasGroup != null)
        {
            canvasGroup.Alpha = 0;
            _fadeIn = canvasGroup.FadeTo(1, 0.5f).SetLink(GameObject);
        }
        var seq = Tweening.Sequence();
        if (rectTrans != null) seq.Append(rectTrans.AnchorPosYTo(hidePosY, AnimDuration).SetEase(Ease.OutQuad));
        seq.AppendInterval(0.5f);
        if (canvasGroup != null) seq.Append(canvasGroup.FadeTo(0, 0.5f));
        seq.OnComplete(() => ObjectPool.Ins.CollectObject(GameObject));
        seq.SetLink(GameObject);
        _run = seq;
    }

    /// <summary>The pill hugs its text: as wide as one line needs, up to the limit, then taller.</summary>
    void FitPill(Text text)
    {
        if (rectTrans == null) return;
        var width = Math.Min(text.PreferredWidth, maxTextWidth);
        rectTrans.SizeDelta = new Vector2(width + padding.X, rectTrans.SizeDelta.Y);
        // The text fills the pill less its padding, so it now wraps at the chosen width.
        var height = text.PreferredHeight;
        rectTrans.SizeDelta = new Vector2(width + padding.X, height + padding.Y);
    }
}
