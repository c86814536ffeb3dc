using Engine.Core;
using Engine.Graphics;

namespace Logic.Level5;

/// <summary>The level's further scene references the tools reach through the role controller; data only.</summary>
public sealed class ToolChangeClass
{
    /// <summary>Where the blotting step's drag hint points.</summary>
    public Transform? handMoveToTran;

    /// <summary>Where the eye-patch step's drag hint points.</summary>
    public Transform? handMoveToTranForEyes;

    /// <summary>Camera focus points: 0 the head (hairstyle, the patches' wait bar), 1 the body (outfit, ornaments).</summary>
    public Transform[] cameraCenter = [];

    /// <summary>The places of the right and the left eye patch, one per patch card.</summary>
    public GameObject[] heiyanquanTPRightSR = [], heiyanquanTPLeftSR = [];

    /// <summary>One outfit per outfit card.</summary>
    public GameObject[] yiFu = [];

    /// <summary>Front and back piece of each hairstyle; hairstyle 0 has no back piece.</summary>
    public GameObject[] qTouFa = [];
    public GameObject?[] houTouFa = [];

    /// <summary>The face tones: 0 her own, then one per concealer shade.</summary>
    public SpriteRenderer[] renLian = [];

    /// <summary>The left and the right eyelid layers.</summary>
    public SpriteRenderer[] zYanPi = [], yYanPi = [];
}
