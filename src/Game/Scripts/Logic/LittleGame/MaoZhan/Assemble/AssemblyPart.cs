using System.Numerics;
using Engine.Core;
using Engine.Physics3D;

namespace Logic.LittleGame.MaoZhan.Assemble;

public enum ConerName { leftUpConer = 0, leftbotConer = 1, rightUpConer = 2, rightBotConer = 3 }

/// <summary>The five points of a part (its centre and the corners of its box's face) from which the side test looks.</summary>
public static class AssemblyPart
{
    public static readonly Func<Transform, Vector3>[] coners =
    {
        center, leftUpConer, leftbotConer, rightUpConer, rightBotConer,
    };

    public static Func<Transform, Vector3> GetConer(int i) => coners[i];

    /// <summary>The x and y of the part's box, in the units of its collider.</summary>
    public static Vector2 getBounds(Transform t) => t.GetComponent<BoxCollider>() is { } box ? new Vector2(box.Size.X, box.Size.Y) : Vector2.Zero;

    public static Vector3 center(Transform t) => t.Position;
    public static Vector3 leftUpConer(Transform t) => Corner(t, -1, 1);
    public static Vector3 leftbotConer(Transform t) => Corner(t, -1, -1);
    public static Vector3 rightUpConer(Transform t) => Corner(t, 1, 1);
    public static Vector3 rightBotConer(Transform t) => Corner(t, 1, -1);

    static Vector3 Corner(Transform t, float sx, float sy)
    {
        var p = t.Position;
        var b = getBounds(t);
        return new Vector3(p.X + sx * b.X / 2f, p.Y + sy * b.Y / 2f, p.Z);
    }
}
