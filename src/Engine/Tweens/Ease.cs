namespace Engine.Tweens;

/// <summary>How a tween's progress maps to its value. Tweens that name none use <see cref="OutQuad"/>.</summary>
public enum Ease
{
    Linear,
    InSine, OutSine, InOutSine,
    InQuad, OutQuad, InOutQuad,
    InCubic, OutCubic, InOutCubic,
    InQuart, OutQuart, InOutQuart,
    InQuint, OutQuint, InOutQuint,
    InExpo, OutExpo, InOutExpo,
    InCirc, OutCirc, InOutCirc,
    InElastic, OutElastic, InOutElastic,
    InBack, OutBack, InOutBack,
    InBounce, OutBounce, InOutBounce,
}

/// <summary>What a tween does when one pass ends and another follows.</summary>
public enum LoopType
{
    /// <summary>Jumps back to the start.</summary>
    Restart,
    /// <summary>Plays forth, then back.</summary>
    Yoyo,
    /// <summary>Each pass starts where the last one ended.</summary>
    Incremental,
}

/// <summary>How a path tween joins its points.</summary>
public enum PathType { Linear, CatmullRom }

/// <summary>How a rotation tween turns: the short way, or through the angles as given (beyond 360 degrees).</summary>
public enum RotateMode { Fast, FastBeyond360 }
