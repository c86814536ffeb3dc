using Engine.Core;
using Engine.Tweens;

namespace Logic.Global.UI;

/// <summary>The merge game's entry button bobs up and down until the player has entered the merge game once.</summary>
public sealed class GoMergeBtn : Behaviour
{
    public const float Rise = 50, Period = 1;

    protected override void Awake()
    {
        if (UserData.EnterMergeGameCount != 0 || GameObject.RectTransform is not { } rt) return;
        rt.AnchorPosYTo(rt.AnchoredPosition.Y + Rise, Period).SetEase(Ease.InOutSine).SetLoops(-1, LoopType.Yoyo).SetLink(GameObject);
    }
}
