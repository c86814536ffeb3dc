using System.Numerics;
using Core.Extension;
using Core.Mgr;
using Engine.Audio;
using Engine.Core;
using Engine.Graphics;
using Engine.Input;
using Engine.Skeleton;
using Engine.Tweens;

// Small working stand-ins of the care framework's role controller, before picture, peel-off and rinse
// overlay, shaped as the framework names them so the levels are written against those names. The
// framework's own versions replace this file whole.

namespace Logic.Global
{
    /// <summary>The patient of a level: its skeleton, and the one-shot handler run at the skeleton's next "stop" event.</summary>
    public abstract class BaseRoleController<T> : SingletonMono<T> where T : BaseRoleController<T>
    {
        public SkeletonAnimation? mainSpine;
        public Action? OnStop;
        bool _listening;

        public virtual void OnInit()
        {
            if (mainSpine == null) return;
            if (!_listening) mainSpine.AnimationState.Event += OnSpineEvent;
            _listening = true;
            mainSpine.ClearCacheSkin();
        }

        protected virtual void OnSpineEvent(TrackEntry entry, SkeletonEvent e)
        {
            if (e.Data.Name != "stop") return;
            var cb = OnStop;
            OnStop = null;
            cb?.Invoke();
        }

        public TrackEntry? SetAnimation(string animationName, bool loop = false, float timeState = 0f) =>
            mainSpine?.SetAnimation(animationName, loop, timeState);

        public void Show() => GameObject.SetActive(true);
        public virtual void Hide() => GameObject.SetActive(false);
        public void PauseSpine() => mainSpine?.Pause();
        public void ResumeSpine() => mainSpine?.Resume();
        public void HideSlot(string slotName) { if (mainSpine != null) mainSpine.HideSlot(slotName, 0); }
        public virtual void PlayIdleSpine() { }
    }

    /// <summary>The before picture of the result screen; it goes when the result screen lets it go.</summary>
    public class BaseEndCompare : Behaviour
    {
        public List<Sprite> sprites = new();

        public virtual void OnInit() => this.RegHandler(EEndCommpare.UninstallEndCommon, _ => Destroy(GameObject));
    }
}

namespace Logic.Global.Tool._TearOffTool
{
    /// <summary>A picture peeled off the role: grabbed and pulled far enough it curls away and is gone.</summary>
    public class TearOffPlus : Behaviour
    {
        static readonly List<GameObject> _all = new();

        static TearOffPlus() => Lifecycle.OnReset(_all.Clear);

        public SpriteRenderer? front;
        public float flipDuration = 0.5f, flipSensitivity = 1f;
        public bool isVibrate;
        Action? _onFlipFinished, _onFlipStart;
        Vector3 _grab, _home;
        bool _held, _started, _done;

        /// <summary>The distance the finger must pull, in world units: half the picture's width, less for a keen peel.</summary>
        public float PullDistance => (front?.WorldBounds.Width ?? 1f) * 0.5f / MathF.Max(0.1f, flipSensitivity);

        public static void OnInit(SpriteRenderer targetSprite, Action? onFlipFinished, Action? onFlipStart, Action<GameObject>? onInitFinishCb,
            float flipDuration, float flipSensitivity, bool isVibrate)
        {
            var go = new GameObject("TearOffPlus");
            _all.Add(go);
            go.Transform.Position = targetSprite.Transform.Position + new Vector3(0, 0, -0.01f);
            go.Transform.LocalScale = targetSprite.Transform.LossyScale;
            var sr = go.AddComponent<SpriteRenderer>();
            sr.Sprite = targetSprite.Sprite;
            sr.Color = targetSprite.Color;
            sr.SortingLayerName = targetSprite.SortingLayerName;
            sr.SortingOrder = targetSprite.SortingOrder;
            var peel = go.AddComponent<TearOffPlus>();
            peel.front = sr;
            peel.flipDuration = flipDuration;
            peel.flipSensitivity = flipSensitivity;
            peel.isVibrate = isVibrate;
            peel._onFlipFinished = onFlipFinished;
            peel._onFlipStart = onFlipStart;
            peel._home = go.Transform.Position;
            // The peel arrives a frame later, as a loaded asset would.
            peel.Invoke(() => onInitFinishCb?.Invoke(go), 0f);
        }

        public static void Clear()
        {
            foreach (var go in _all) if (go.Alive()) Destroy(go);
            _all.Clear();
        }

        static Vector3 Pointer()
        {
            var cam = GameCamera.Ins?.gameCamera ?? Camera.Main;
            var p = cam?.ScreenToWorldPoint(GameInput.MousePosition) ?? Vector3.Zero;
            return new Vector3(p.X, p.Y, 0);
        }

        protected override void Update()
        {
            if (_done || front == null) return;
            if (GameInput.GetMouseButtonDown(0) && !GameInput.PointerOverUI)
            {
                var p = Pointer();
                var b = front.WorldBounds;
                _held = p.X >= b.X && p.X <= b.XMax && p.Y >= b.Y && p.Y <= b.YMax;
                _grab = p;
            }
            if (!_held) return;
            var pull = Pointer() - _grab;
            if (!_started && pull.Length() > 0.05f)
            {
                _started = true;
                _onFlipStart?.Invoke();
                if (isVibrate) VibrateTool.VibrateTransient(100, 20);
            }
            // The picture lifts with the finger, a little less than it moves.
            Transform.Position = _home + pull * 0.4f;
            Transform.LocalEulerAngles = new Vector3(0, 0, Math.Clamp(pull.X * -8f, -25f, 25f));
            if (GameInput.GetMouseButtonUp(0) || !GameInput.GetMouseButton(0))
            {
                _held = false;
                if (pull.Length() >= PullDistance) Finish(pull);
                else
                {
                    Transform.MoveTo(_home, flipDuration * 0.5f).SetLink(GameObject);
                    Transform.LocalEulerAngles = Vector3.Zero;
                }
            }
        }

        void Finish(Vector3 pull)
        {
            _done = true;
            var away = Vector3.Normalize(pull == Vector3.Zero ? Vector3.UnitX : pull) * 6f;
            Transform.MoveTo(Transform.Position + away, flipDuration).SetLink(GameObject);
            front!.FadeTo(0, flipDuration).SetLink(GameObject).OnKill(() =>
            {
                var cb = _onFlipFinished;
                _all.Remove(GameObject);
                Destroy(GameObject);
                cb?.Invoke();
            });
        }
    }
}

namespace Global
{
    /// <summary>The full-view rinse: a sheet of water washes over the camera's view with its sound.</summary>
    public class WaterAnimator : Behaviour
    {
        public SpriteRenderer? spriteRenderer;
        public AudioClip? soundChongShui;

        public void Play(Action? endCb, Action? centerCb)
        {
            var cam = Logic.Global.GameCamera.Ins;
            if (spriteRenderer == null || cam == null)
            {
                centerCb?.Invoke();
                endCb?.Invoke();
                return;
            }
            GameObject.SetActive(true);
            var p = cam.CameraPos;
            Transform.Position = new Vector3(p.X, p.Y, 0);
            var size = spriteRenderer.Sprite?.Size ?? Vector2.One;
            Transform.LocalScale = new Vector3(cam.CameraWidth / size.X * 1.1f, cam.CameraHeigh / size.Y * 1.1f, 1);
            spriteRenderer.Color = new Color(1, 1, 1, 0);
            spriteRenderer.FadeTo(0.9f, 0.6f).SetLink(GameObject);
            AudioMgr.Ins.PlaySound(soundChongShui, 0.6f);
            this.StartTimer(() => centerCb?.Invoke(), 0.8f, 1, 0.8f);
            this.StartTimer(() => spriteRenderer.FadeTo(0, 0.6f).SetLink(GameObject), 1.4f, 1, 1.4f);
            this.StartTimer(() =>
            {
                GameObject.SetActive(false);
                endCb?.Invoke();
            }, 2f, 1, 2f);
        }
    }
}

namespace Logic.Global.UI._ToolSelectUI
{
    /// <summary>What a choice on the card strip does to the step: optional, closes the strip, or the strip stays open.</summary>
    public enum ToolSelectModule { StepFront = 0, StepBack = 1, InStep = 2 }
}
