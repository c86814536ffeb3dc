using Engine.Core;
using Engine.Tweens;

namespace Logic.LittleGame.BaleGame;

public enum BoxState { CanPlace = 0, NotCanPlace = 1 }

public enum EBoxPlayAnim { PlayAnim = 0, Idea = 1 }

public enum BaleGameUpdateState { FirstGuide = 0, SecondGuide = 1, QuitGuide = 2 }

/// <summary>One slot of the box, as the scene shows it; the board keeps the rules.</summary>
public class Box : Behaviour
{
    public BoxState curState = BoxState.NotCanPlace;
    public BaleObj? inBoxObj;
}

/// <summary>Whether the box is animating; the hint waits while it is.</summary>
public class BoxAnimState : Behaviour
{
    public const float SettleSeconds = 0.3f;

    public bool isPlayAnim;
    EBoxPlayAnim _cur = EBoxPlayAnim.Idea;

    public EBoxPlayAnim curBoxPlayAnim
    {
        get => _cur;
        set
        {
            if (value == _cur) return;
            _cur = value;
            if (value == EBoxPlayAnim.PlayAnim) isPlayAnim = true;
            else Tweening.DelayedCall(SettleSeconds, () => { if (_cur == EBoxPlayAnim.Idea) isPlayAnim = false; }).SetLink(GameObject);
        }
    }
}

/// <summary>The level's view size; the rest of the level editor's data is not read by the game.</summary>
public class Level3Editor : Behaviour
{
    public const int DefaultCameraSize = 20;

    public int cameraSize = DefaultCameraSize;
}
