using System.Numerics;
using Engine.Core;
using Engine.Frames;
using Engine.Input;
using Logic.Global;

namespace Logic.LittleGame.MaoZhan.Poke;

/// <summary>
/// Turns the part being felted (a steady spin, tilted toward the finger's height so the player can
/// reach its top and bottom) or, in finish mode, spins the finished toy about its own up axis.
/// </summary>
public sealed class Autorotate : Behaviour
{
    public const float SpinPerFrame = 0.6f, FinishedSpinPerFrame = 0.5f;
    public const float MaxTiltDegrees = 25f, FollowRate = 20f;
    /// <summary>The tilt's neutral height sits this far below the screen's middle on a 1920-high screen, and as far in proportion on others.</summary>
    public const float ReferenceLift = 340f, ReferenceHeight = 1920f;

    public bool finishAutoRote;
    public GameObject? YrotateParent, XrotateParent;
    public Vector2 screenMidPos;
    public float xRation;
    public Vector3 rotationSpeed;
    public bool localSpace, thisAutoRote;

    public Transform Trans => Transform;

    protected override void Awake()
    {
        var parent = Transform.Parent;
        YrotateParent = Pivot("YrotateParent", parent);
        XrotateParent = Pivot("XrotateParent", YrotateParent.Transform);
        Transform.SetParent(XrotateParent.Transform, true);
        screenMidPos = new Vector2(Screen.Width / 2f, MidHeight(Screen.Height));
    }

    static GameObject Pivot(string name, Transform? parent)
    {
        var go = GameObject.Create(name, parent);
        go.Transform.LocalPosition = Vector3.Zero;
        go.Transform.LocalRotation = Quaternion.Identity;
        go.Transform.LocalScale = Vector3.One;
        return go;
    }

    /// <summary>
    /// The height at which the part stands level. A phone layout put it 340 px below the middle of a
    /// 1920-high screen; a fixed 340 would reach the middle on a short window and divide by nothing.
    /// </summary>
    public static float MidHeight(float screenHeight) => screenHeight / 2f - ReferenceLift * screenHeight / ReferenceHeight;

    /// <summary>-1 .. 1: how far the finger is above (positive) or below the neutral height.</summary>
    public static float TiltRatio(float pointerY, float midY)
    {
        if (!(midY > 0f)) return 0f;
        var r = (pointerY - midY) / midY;
        return r < -0.5f ? -1f : 2f * MathF.Min(r, 0.5f);
    }

    protected override void LateUpdate()
    {
        if (finishAutoRote)
        {
            Trans.Rotate(Vector3.UnitY, FinishedSpinPerFrame);
            return;
        }
        if (YrotateParent == null || XrotateParent == null) return;
        if (GameInput.GetMouseButton(0))
        {
            screenMidPos = new Vector2(Screen.Width / 2f, MidHeight(Screen.Height));
            xRation = TiltRatio(GameInput.MousePosition.Y, screenMidPos.Y);
        }
        var cam = PrickMakerMain.Ins?.gameCamera ?? GameCamera.Ins?.gameCamera;
        var camPos = cam != null ? cam.Transform.Position : new Vector3(0, 0, -10);
        var target = Rotations.Look(Vector3.Zero - camPos, Vector3.UnitY) * Rotations.AngleAxis(xRation * -MaxTiltDegrees, Vector3.UnitX);
        var y = YrotateParent.Transform;
        y.Rotation = Rotations.Blend(y.Rotation, target, MathF.Min(FollowRate * Time.DeltaTime, 1f));
        XrotateParent.Transform.Rotate(Vector3.UnitY, SpinPerFrame);
    }
}
