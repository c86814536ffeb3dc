/*
 * Runs a drag gesture from Update. OnInit comes first, since it measures the bar and ties its
 * width to the slider; StartSliderCheck then arms the drag. Once the drag has begun, Update
 * projects the pointer onto the line, writes the share to the slider and calls SlideFinish when
 * the exit conditions hold. StartPressingAndSliding arms a second mode, where a press tweens the
 * slider to its end and a release pauses it.
 */
using System.Numerics;
using Engine.Core;
using Engine.Graphics;
using Engine.Input;
using Engine.Tweens;
using Engine.UI;
using Logic.Global;
using Logic.Level10.other_FengHe;

namespace Logic.Care.Tool;

/// <summary>
/// A gesture check on a world canvas: the player draws a finger along a line from the entry circle
/// to the exit circle while a bar shows the part still to go. It completes when the finger is over
/// the exit circle with more than nine tenths of the line behind it.
/// </summary>
public sealed class SliderCheckLine : Behaviour
{
    public const string MoveTweenId = "move";

    public DetectionMouse? ExitCircle;
    public DetectionMouseEnter? EnterCircle;
    public Sprite? imgLineCircleFinish;
    public Image? imgBackGround;
    public Slider? slider;
    public RectTransform? recttransformBg;
    public RectTransform? recttransformRoot;
    public Image? imgEnterCircle, imgExitCircle;
    public Canvas? canvas;

    Action? _finishCb;
    bool _isPress;
    public bool isMouseSlide;
    public bool isStart;
    /// <summary>
    /// When true, the slider follows the pointer without a press inside the entry circle first.
    /// </summary>
    bool _slidingLock;
    public Vector3 mousePositionOnScreen, mousePositionInWorld, startWorldPos, EndWorldPos, sliderVector;
    float _maxWidth, _maxHeight;

    public void OnInit()
    {
        GameObject.SetActive(true);
        if (canvas != null) canvas.WorldCamera = GameCamera.Ins?.gameCamera;
        _maxWidth = recttransformRoot?.Rect.Width ?? 0;
        _maxHeight = recttransformBg?.Rect.Height ?? 0;
        recttransformBg?.SetSizeWithCurrentAnchors(0, _maxWidth);
        recttransformBg?.SetSizeWithCurrentAnchors(1, _maxHeight);
        if (slider == null) return;
        // The bar shows what is left: at value 0.25 a bar of full width 400 is set to 300. Each
        // OnInit call adds another listener.
        slider.OnValueChanged.AddListener(v => recttransformBg?.SetSizeWithCurrentAnchors(0, (1 - v) * _maxWidth));
        slider.Interactable = false;
    }

    public void StartSliderCheck(Action? finishCb, bool slidingLock)
    {
        _finishCb = finishCb;
        _slidingLock = slidingLock;
        isMouseSlide = true;
        if (slider != null) slider.Interactable = true;
        if (imgEnterCircle != null) imgEnterCircle.Sprite = imgLineCircleFinish;
    }

    public void StartPressingAndSliding(Action? finishCb, bool isPress)
    {
        if (slider == null) return;
        var s = slider;
        // The press mode is armed only when this move to 0.5 completes, so a press during its 0.3
        // seconds does not start the run to 1.
        Tweening.To(() => s.Value, v => s.Value = v, 0.5f, 0.3f).SetLink(GameObject).OnComplete(() =>
        {
            _isPress = isPress;
            _finishCb = finishCb;
            s.Interactable = true;
        });
    }

    protected override void Update()
    {
        if (slider == null) return;
        if (GameInput.GetMouseButtonUp(0) && slider.Interactable && _isPress) Tweening.Pause(MoveTweenId);
        if (GameInput.GetMouseButtonDown(0))
        {
            if (slider.Interactable && _isPress)
            {
                var s = slider;
                Tweening.To(() => s.Value, v => s.Value = v, 1f, 1f).SetId(MoveTweenId).SetLink(GameObject).OnComplete(() => s.Interactable = true);
            }
            if (EnterCircle != null && EnterCircle.isEnter) isStart = true;
        }
        if (!isMouseSlide) return;
        if (_slidingLock || isStart) ToCalculateSliderValue();
        // Both tests are needed: reaching the exit circle does not finish the gesture while the
        // slider is at 0.9 or below.
        if (ExitCircle != null && ExitCircle.isEnter && slider.Value > 0.9f) SlideFinish();
    }

    /// <summary>The pointer projected onto the line, as a share of its length (without sign: behind the start also counts).</summary>
    public void ToCalculateSliderValue()
    {
        if (slider == null || imgEnterCircle == null || imgExitCircle == null) return;
        startWorldPos = imgEnterCircle.Transform.Position;
        EndWorldPos = imgExitCircle.Transform.Position;
        sliderVector = EndWorldPos - startWorldPos;
        mousePositionOnScreen = GameInput.MousePosition;
        var cam = GameCamera.Ins?.gameCamera ?? Camera.Main;
        if (cam == null) return;
        var p = cam.ScreenToWorldPoint(new Vector3(mousePositionOnScreen.X, mousePositionOnScreen.Y, 0));
        // Taking the line's own depth keeps the camera's depth out of the projection.
        mousePositionInWorld = new Vector3(p.X, p.Y, startWorldPos.Z);
        var len2 = sliderVector.LengthSquared();
        // For a line from (0,0) to (10,0) and a pointer at (4,3), the dot product 40 over 100
        // gives 0.4, so the projection is (4,0) and the share 0.4. A line of no length gives zero
        // instead of a division by zero.
        var proj = len2 < float.Epsilon ? Vector3.Zero : Vector3.Dot(mousePositionInWorld - startWorldPos, sliderVector) / len2 * sliderVector;
        var length = Vector3.Distance(startWorldPos, EndWorldPos);
        slider.Value = length <= 0 ? 0 : proj.Length() / length;
    }

    public void SlideFinish()
    {
        if (slider != null)
        {
            slider.Value = 1;
            slider.Interactable = false;
        }
        _finishCb?.Invoke();
        imgBackGround?.GameObject.SetActive(false);
        // Stops Update from finishing again next frame; StartSliderCheck arms it anew.
        isMouseSlide = false;
        if (imgExitCircle != null) imgExitCircle.Sprite = imgLineCircleFinish;
    }
}
