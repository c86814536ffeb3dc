using System.Numerics;
using Engine.Core;
using Engine.Tweens;

namespace Logic.Global.UI;

/// <summary>How a popup's card appears: from nothing to full size with a soft overshoot.</summary>
public static class PopIn
{
    public const float Time = 0.3f;

    public static void Play(Transform? card)
    {
        if (card == null) return;
        card.KillTweens();
        card.LocalScale = Vector3.Zero;
        card.ScaleTo(1f, Time).SetEase(Ease.OutBack).SetLink(card.GameObject);
    }
}
