using System.Numerics;
using Engine.Core;
using Engine.Frames;
using Engine.Input;

namespace Logic.LittleGame.MaoZhan.Assemble;

/// <summary>In the assembly stage a sideways swipe outside the bars turns the body about the world's up axis.</summary>
public sealed class FingerController : Behaviour
{
    /// <summary>A screen that reports no density is taken for an ordinary desktop one.</summary>
    public const float FallbackDpi = 96f;

    public Transform? targetPivot;
    public bool isEnabled;
    public Vector2 startPos;
    public bool isStarted;
    public float rotateSpeed = 70f;

    /// <summary>Degrees for a swipe of <paramref name="dx"/> pixels: one inch to the right turns the body 140° back.</summary>
    public static float TurnDegrees(float dx, float dpi, float rotateSpeed) =>
        -dx / (dpi > 0f && float.IsFinite(dpi) ? dpi : FallbackDpi) * rotateSpeed * 2f;

    static Vector2 Pointer => new(GameInput.MousePosition.X, GameInput.MousePosition.Y);

    protected override void LateUpdate()
    {
        if (!isEnabled || targetPivot == null || !targetPivot.GameObject.Alive() || DragComponent.IsDraggingObj) return;
        if (GameInput.GetMouseButtonDown(0))
        {
            if (GameInput.PointerOverUI) return;
            startPos = Pointer;
            isStarted = true;
        }
        if (GameInput.GetMouseButton(0) && isStarted)
        {
            var now = Pointer;
            targetPivot.RotateAround(Transform.Position, Vector3.UnitY, TurnDegrees(now.X - startPos.X, Screen.Dpi, rotateSpeed));
            startPos = now;
        }
        if (GameInput.GetMouseButtonUp(0)) isStarted = false;
    }
}
