using System.Numerics;
using Core.Extension;
using Core.Mgr;
using Engine.Audio;
using Engine.Core;
using Engine.Graphics;
using Global;
using Glamo.Scripts;
using Logic.Global;

namespace Logic.Level7.HuLiTool;

/// <summary>One wiping tool's settings: the camera, where its tool slides in, the layer it works on, and how the hint and the sound behave.</summary>
public sealed record WipeRow(
    float CameraSize, Func<earController, Transform> Focus, float FocusSeconds, Vector2 SlideIn,
    Func<earController, SpriteRenderer> Layer, bool Outline, bool Hint, bool SoundPerPress);

/// <summary>
/// The wiping family of care level 7: a tool rubbed over a layer of the ear until enough of its mask is
/// painted, judged when the finger lifts, with the display's progress bar. One table holds what differs
/// in settings; each tool adds its own press, release and finish.
/// </summary>
public abstract class WipeTool : Level7Tool
{
    public static readonly IReadOnlyDictionary<string, WipeRow> Rows = new Dictionary<string, WipeRow>
    {
        [nameof(ErDuoXiaoDuTool)] = new(6.5f, e => e.xiaoDuCameraCenter2, 0.5f, new Vector2(0.3f, -0.12f), e => e.wuGou, false, true, false),
        [nameof(QiLiWaiErKuoErMaoTool)] = new(6f, e => e.yunDaoCameraCenter2, 0f, new Vector2(0.3f, -0.12f), e => e.erMao, true, true, false),
        [nameof(QingLiDingNing2Tool)] = new(25f, e => e.cameraCenter4, 0.5f, new Vector2(0f, -0.5f), e => e.erDao_SuiSui, true, false, true),
        [nameof(QingLiDingNing3Tool)] = new(18f, e => e.cameraCenter4, 0.5f, new Vector2(0f, -0.21f), e => e.yaoGao, true, true, false),
    };

    public SoundHandle? _audioSource;

    public WipeRow Row => Rows[GetType().Name];

    /// <summary>The object the finger moves.</summary>
    protected abstract GameObject? Dragged { get; }

    /// <summary>Where the mask is painted.</summary>
    protected abstract Transform? BrushPoint { get; }

    protected abstract AudioClip? Sound { get; }

    public PaintStage? Painting { get; private set; }

    public bool Wiping => Painting is { Won: false };

    public override void OnInit()
    {
        base.OnInit();
        _drawableExt = GetComponent<DrawableExt>();
        OnStart();
        var dragged = Dragged;
        if (dragged != null)
        {
            dragged.SetActive(true);
            dragged.Transform.SetHide();
            DragTarget = dragged.Transform;
        }
        DragSettings();
        CameraTo(Row.CameraSize, Row.Focus(Ear), 0.5f, () => MoveIn(() => BeforeWipe(StartWipe)), Row.FocusSeconds);
    }

    protected virtual void OnStart() { }

    protected virtual void DragSettings() { }

    protected virtual void BeforeWipe(Action start) => start();

    void StartWipe()
    {
        if (!this.Alive()) return;
        var layer = Row.Layer(Ear);
        if (_drawableExt == null || layer == null || BrushPoint == null)
        {
            Log.Error($"{GetType().Name}: no mask, layer or brush point to wipe with; the step ends here");
            Finish();
            return;
        }
        IsCanDrag = true;
        // The outline follows the layer as drawn: the canal's layers are shown larger than their pictures.
        if (Row.Outline) DotLine.LoadDotLineRect(layer.Transform, false, layer.Transform.LossyScale.X);
        Painting = PaintStage.Start(this, _drawableExt, layer, BrushPoint, Row.SoundPerPress ? null : Sound, Won, true, Row.Hint, 1f, Press, Release);
    }

    void Won()
    {
        if (!this.Alive()) return;
        if (Row.Outline) DotLine.Unload();
        Finish();
    }

    protected virtual void Press() { }

    protected virtual void Release() { }

    /// <summary>What the tool does once its layer is done; the progress timer and the hint hand have ended.</summary>
    protected new abstract void Finish();

    protected override void OnDestroy()
    {
        base.OnDestroy();
        AudioMgr.Ins.StopSound(_audioSource);
    }
}
