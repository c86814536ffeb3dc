using System.Collections;
using System.Numerics;
using Core.Extension;
using Engine.Core;
using Engine.Frames;
using Engine.Graphics;
using Engine.Routines;

namespace Logic.Global;

/// <summary>The easing curves the camera's callers ask for.</summary>
public enum CameraEase { Linear, OutQuad }

/// <summary>
/// The one orthographic camera every scene is seen through. Moves and zooms are short eased tweens
/// during which input is blocked; the view metrics are recomputed on every read from the camera's
/// size, aspect and position.
/// </summary>
public class GameCamera : SingletonMono<GameCamera>
{
    public Camera gameCamera = null!;
    CameraTween? cameraMoveTweener;
    CameraTween? cameraSizerTweener;

    protected override void Awake()
    {
        base.Awake();
        // The scene sets the camera; a camera object without one gets its own.
        gameCamera ??= GetComponent<Camera>() ?? AddComponent<Camera>();
    }

    public float CameraWidth => gameCamera.OrthographicSize * gameCamera.Aspect * 2f;
    public float CameraHeigh => gameCamera.OrthographicSize * 2f;
    public Vector3 CameraPos => Transform.Position;
    public float CurUpBorder => Transform.Position.Y + CameraHeigh / 2f;
    public float CurDownBorder => Transform.Position.Y - CameraHeigh / 2f;
    public float CurLeftBorder => Transform.Position.X - CameraWidth / 2f;
    public float CurRightBorder => Transform.Position.X + CameraWidth / 2f;

    /// <summary>The world point at screen-relative x, y: -1 is the left or bottom edge, 1 the right or top edge.</summary>
    public Vector2 GetPos(float x, float y)
    {
        var p = Transform.Position;
        return new Vector2(p.X + CameraWidth * 0.5f * x, p.Y + CameraHeigh * 0.5f * y);
    }

    public void FocusTo(Vector2 targetPos, float duration, Action? finishCb = null)
    {
        cameraMoveTweener?.Kill();
        RayMask.Open();
        var z = Transform.Position.Z;
        var to = new Vector3(targetPos.X, targetPos.Y, z);
        if (duration == 0f)
        {
            RayMask.Close();
            Transform.Position = to;
            finishCb?.Invoke();
            return;
        }
        var from = Transform.Position;
        cameraMoveTweener = CameraTween.Start(this, duration, CameraEase.OutQuad, t => Transform.Position = t >= 1f ? to : Vector3.Lerp(from, to, t), () =>
        {
            RayMask.Close();
            finishCb?.Invoke();
        });
    }

    /// <summary>Moves to where the target is now; a target that moves or goes away later does not matter.</summary>
    public void FocusTo(Transform target, float duration, Action? finishCb = null)
    {
        var p = target.Position;
        FocusTo(new Vector2(p.X, p.Y), duration, finishCb);
    }

    public void FocusReset(float duration, Action? finishCb = null) => FocusTo(Vector2.Zero, duration, finishCb);

    public void ResizeCamera(float size, float duration, Action? finishCb = null, CameraEase ease = CameraEase.OutQuad)
    {
        if (gameCamera.OrthographicSize == size)
        {
            finishCb?.Invoke();
            return;
        }
        if (duration == 0f)
        {
            // A zoom still running is left alone: it carries on towards its own target.
            gameCamera.OrthographicSize = size;
            finishCb?.Invoke();
            return;
        }
        cameraSizerTweener?.Kill();
        RayMask.Open();
        var from = gameCamera.OrthographicSize;
        cameraSizerTweener = CameraTween.Start(this, duration, ease, t => gameCamera.OrthographicSize = t >= 1f ? size : Mathf.LerpUnclamped(from, size, t), () =>
        {
            RayMask.Close();
            finishCb?.Invoke();
        });
    }

    public void ResizeCamera(CameraSizeType sizeType, float duration, Action? finishCb = null, CameraEase ease = CameraEase.OutQuad) =>
        ResizeCamera(sizeType.ToSize(), duration, finishCb, ease);

    /// <summary>Moves and zooms together; the wait object turns true when both have ended.</summary>
    public CustomWait Set(float size, Vector2 targetPos, float duration, Action? finishCb = null)
    {
        var ended = 0;
        void One()
        {
            ended++;
            if (ended == 2) finishCb?.Invoke();
        }
        FocusTo(targetPos, duration, One);
        ResizeCamera(size, duration, One, CameraEase.OutQuad);
        return new WaitUntil(() => ended > 1);
    }

    /// <summary>
    /// One eased camera tween (it lands exactly on its end value), stepped by a routine on the camera on scaled time. Killing it stops it where
    /// it stands and runs its end handler at once; killing an ended one does nothing.
    /// </summary>
    sealed class CameraTween
    {
        Behaviour _owner = null!;
        Routine? _routine;
        Action? _end;

        public bool IsActive { get; private set; }

        public static CameraTween Start(Behaviour owner, float duration, CameraEase ease, Action<float> apply, Action end)
        {
            var t = new CameraTween { _owner = owner, _end = end, IsActive = true };
            t._routine = owner.StartRoutine(t.Run(duration, ease, apply));
            return t;
        }

        IEnumerator Run(float duration, CameraEase ease, Action<float> apply)
        {
            // Frame steps do not add up to the duration exactly; a hair short of it counts as the end.
            const double slack = 1e-4;
            var elapsed = 0.0;
            while (elapsed < duration - slack)
            {
                yield return null;
                elapsed += Time.DeltaTime;
                apply(elapsed >= duration - slack ? 1f : Eased(ease, (float)(elapsed / duration)));
            }
            End();
        }

        static float Eased(CameraEase ease, float t) => ease == CameraEase.Linear ? t : t * (2f - t);

        public void Kill()
        {
            if (!IsActive) return;
            _owner.StopRoutine(_routine);
            End();
        }

        void End()
        {
            if (!IsActive) return;
            IsActive = false;
            var end = _end;
            _end = null;
            end?.Invoke();
        }
    }
}
