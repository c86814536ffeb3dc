using System.Numerics;
using Engine.Core;

namespace Logic.LittleGame.MaoZhan;

public static class TransformExtension
{
    /// <summary>A recorded local pose: Euler angles in degrees, each made positive when recorded.</summary>
    public sealed class TransformInfo
    {
        public string name = "";
        public Vector3 position;
        public Vector3 rotation;
        public Vector3 scale = Vector3.One;

        public TransformInfo() { }

        /// <summary>The local pose of <paramref name="t"/> under <paramref name="name"/>, its angles in 0 .. 360.</summary>
        public static TransformInfo Of(Transform t, string name = "") => new()
        {
            name = name,
            position = t.LocalPosition,
            rotation = Positive(t.LocalEulerAngles),
            scale = t.LocalScale,
        };

        static Vector3 Positive(Vector3 e) => new(Wrap(e.X), Wrap(e.Y), Wrap(e.Z));

        static float Wrap(float d)
        {
            d %= 360f;
            return d < 0 ? d + 360f : d;
        }
    }

    /// <summary>Rotation first, then position, then scale, all local.</summary>
    public static void CopyTransform(this Transform t, TransformInfo source)
    {
        t.LocalRotation = Rotations.FromEuler(source.rotation);
        t.LocalPosition = source.position;
        t.LocalScale = source.scale;
    }
}
