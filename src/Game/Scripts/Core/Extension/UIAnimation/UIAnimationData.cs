using System.Numerics;
using Engine.Tweens;

namespace Core.Extension.UIAnimation;

public enum UIAnimationType { Scale = 1, Move = 2 }

/// <summary>One show or hide animation of a window: a scale or move with a fade, set on the screen's template.</summary>
[Serializable]
public class UIAnimationData
{
    /// <summary>Start scale, or start anchored position (x, y).</summary>
    public Vector3 start;
    public Vector3 end;
    /// <summary>Number of runs of a scale animation.</summary>
    public int isLoop = 1;
    /// <summary>Duration in seconds; 0 means no animation.</summary>
    public float timer = 1f;
    public float delay;
    public float startAlpha = 1f;
    public float endAlpha = 1f;
    public Ease easeType = Ease.OutCubic;
    public LoopType loopType = LoopType.Yoyo;
}
