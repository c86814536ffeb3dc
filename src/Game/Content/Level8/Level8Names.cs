using System.Numerics;

namespace Game.Content.Level8;

/// <summary>The keys and fixed places of care level 8.</summary>
public static class Level8Names
{
    public const string Scene = "Level8";
    public const string ToolKey = Scene + "Prefab/Tool/";
    public const int Carpets = 12;

    /// <summary>The rug's size in world units and its place; the camera of every tool looks at <see cref="CameraAt"/>.</summary>
    public static readonly Vector2 RugSize = new(30, 40);
    public static readonly Vector2 CameraAt = new(0, -2);

    /// <summary>The woven body inside the fringe and the margin, centred on the rug: the care layers cover no more.</summary>
    public static readonly Vector2 RugBody = new(28.8f, 37.2f);

    /// <summary>Design pixels (100 to a unit) are drawn at this many pixels per unit: the rug is large and soft.</summary>
    public const float RugPpu = 25f;

    public static readonly Vector2 Stain0At = new(-6.5f, 7), Stain1At = new(6.5f, -7.5f);
    public static readonly Vector2 BackStain0At = new(7, 8), BackStain1At = new(-7, -6);
    public static readonly Vector2 PuddleAt = new(0, -12);

    /// <summary>The front rubbish of a first start, before any scattering.</summary>
    public static readonly Vector2[] RubbishAt = { new(-9, 12), new(4, 13), new(10, 3), new(-3, 1), new(-10, -9), new(7, -13) };

    /// <summary>The card of the "before" picture on the result screen: at the top left of the end view.</summary>
    public static readonly Vector2 BeforeCardAt = new(-9.5f, 17f);
    public const float BeforeScale = 0.3f;
}
