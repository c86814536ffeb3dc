using Engine.Core;
using Engine.Tweens;

namespace Logic.Global.UI;

/// <summary>Makes the merge game's way in bob up and down until the player has entered that game once.</summary>
public sealed class GoMergeBtn : Behaviour
{
    public const float Rise = 50f;
    public const float Seconds = 1f;

    protected override void Awake()
    {
        if (UserData.EnterMergeGameCount != 0 || GameObject.RectTransform is not { } rt) return;
        rt.AnchorPosYTo(rt.AnchoredPosition.Y + Rise, Seconds).SetLoops(-1, LoopType.Yoyo).SetLink(GameObject);
    }
}
