using Core.Extension;
using Engine.Core;
using Engine.Tweens;
using Engine.UI;

namespace Logic.Global.UI._TipsUI;

/// <summary>A panel with one line of text, shown for 2 s: the unlock notices of the scenes that carry it.</summary>
public sealed class TipsInfo : SingletonMono<TipsInfo>
{
    public const float ShowTime = 2f;

    public Text? tipText;
    public GameObject? ScaleParent;
    Tween? _hide;

    public void ShowUnlockTipPopUp(string text)
    {
        if (tipText != null)
        {
            tipText.Value = "";
            tipText.Value = text;
        }
        ScaleParent?.SetActive(true);
        _hide?.Kill();
        _hide = Tweening.DelayedCall(ShowTime, () => ScaleParent?.SetActive(false)).SetLink(GameObject);
    }
}
