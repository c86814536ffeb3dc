using System.Numerics;

namespace Game.Content.Level6;

/// <summary>
/// Where things are in care level 6, in world units. The foot is seen at <see cref="FootAt"/>, drawn by
/// the patient's skeleton; its layer stack lies at <see cref="StackAt"/>, far outside every view the
/// level's camera takes, on a layer only the capture sees, and is captured into the skeleton.
/// </summary>
public static class Level6Layout
{
    public static readonly Vector2 FootAt = new(0, -7.4f);
    public static readonly Vector2 StackAt = new(80, -7.4f);

    /// <summary>The world layer of the foot's stack: drawn only into its captures.</summary>
    public const int StackLayer = 10;

    /// <summary>A point of the foot picture (pixels from its top left) as the player sees it.</summary>
    public static Vector2 Seen(Vector2 px) => FootAt + Level6Art.OnFoot(px);

    public static Vector2 NailAt(int toe) => Seen(Level6Art.Toes[toe].At);

    public static Vector2 BigNail => NailAt(0);

    /// <summary>The scab on the big toe's inner side, where the wounds are.</summary>
    public static readonly Vector2 ScabPx = new(506, 160), CutPx = new(520, 196), SorePx = new(498, 236), CottonPx = new(510, 112);

    public static Vector2 Wounds => Seen(ScabPx);

    public static readonly Vector2 FootCenter = new(0.3f, -6f);
    public static readonly Vector2 SprayFocus = new(0.8f, -5f);
    public static readonly Vector2 SprayTarget = new(2.9f, -5.4f);
    public static readonly Vector2 HairPx = new(300, 560);
    public static Vector2 Hair => Seen(HairPx);
    public static readonly Vector2 HintStart = new(-2.2f, -9.6f);

    /// <summary>The alcohol bottle's own little scene, above the salon: the camera goes there and the patient hides.</summary>
    public static readonly Vector2 AlcoholAt = new(0, 30);

    /// <summary>The entrance plays about the origin, the foot a little enlarged.</summary>
    public static readonly Vector2 IntroFootAt = new(0, 1);
    public const float IntroFootScale = 1.4f;
}
