using System.Numerics;
using Core.Extension;
using Engine.Audio;
using Engine.Core;
using Engine.Graphics;
using Global;
using Logic.Global;

namespace Glamo.Scripts.Tool;

/// <summary>
/// The brows: after a colour card the camera visits her right brow, the pencil comes in and the player
/// fills it in inside its dashed outline; then the same for the left brow. Input is held while the
/// camera travels between them.
/// </summary>
public sealed class HuaMeiTool : GlamoBaseTool
{
    public const float FaceSize = 9f, CameraSeconds = 0.5f, BrowSeconds = 1f, SlideSeconds = 0.5f;

    /// <summary>The camera looks this far below a brow, so the pencil comes in under it.</summary>
    public const float BelowBrow = -2.5f;

    public AudioClip? soundShuaFen;

    int _pick;

    /// <summary>The brow being painted now: "right", "left", or "" between picks and after the step.</summary>
    public string Side { get; private set; } = "";

    public HuaMeiTool() => stepName = "HuaMei";

    public override void OnInit()
    {
        base.OnInit();
        mainSpine?.GameObject.SetActive(false);
        _drawableExt = GetComponent<DrawableExt>();
        var cam = GameCamera.Ins;
        var face = _roleLayer?.liangaoguangSR;
        if (cam == null || face == null)
        {
            OpenCards(OnCardSelected);
            return;
        }
        var p = face.Transform.Position;
        FocusTo(new Vector2(p.X, p.Y), 0, CameraSeconds, null);
        cam.ResizeCamera(FaceSize, CameraSeconds, () =>
        {
            if (this.Alive()) OpenCards(OnCardSelected);
        }, CameraEase.OutQuad);
    }

    public void OnCardSelected(Sprite sprite)
    {
        if (_roleLayer is not { } r) return;
        if (KeepsFinishedLook(sprite)) return;
        var pick = ++_pick;
        ShowAll(r.huameiRightSR, false);
        ShowAll(r.huameiLeftSR, false);
        var i = RecordChoice(sprite);
        if (_drawableExt != null) _drawableExt.canPaint = false;
        Side = "";
        mainSpine?.GameObject.SetActive(true);
        if (At(r.huameiRightSR, i) is not { } right || At(r.huameiLeftSR, i) is not { } left) return;
        Visit(pick, right, "right", () =>
        {
            MoveOut(null, SlideSeconds);
            Visit(pick, left, "left", () =>
            {
                Side = "";
                MoveOut(null, SlideSeconds);
                OnStepFinish();
            });
        });
    }

    // The camera goes to the brow, the pencil comes in under it, and the brow is painted inside its outline.
    void Visit(int pick, SpriteRenderer brow, string side, Action painted)
    {
        Block(true);
        var p = brow.Transform.Position;
        FocusTo(new Vector2(p.X, p.Y), BelowBrow, BrowSeconds, () =>
        {
            if (pick != _pick) return;
            // The camera lets go of input when it arrives; the pencil's slide is still no time to draw.
            Block(true);
            MoveIn(() =>
            {
                if (pick != _pick || _drawableExt == null) return;
                Block(false);
                Side = side;
                DotLine.LoadDotLineRect(brow.Transform, false, 1);
                PaintWithTool(_drawableExt, brow, soundShuaFen, () =>
                {
                    if (pick != _pick) return;
                    DotLine.Unload();
                    painted();
                });
            }, SlideSeconds, 0f, 0f, true);
        });
    }

    bool _blocking;

    void Block(bool on)
    {
        _blocking = on;
        if (on) Util.OpenRayMask();
        else Util.CloseRayMask();
    }

    // Left in the middle of a visit, the tool must not keep the whole screen blocked.
    protected override void OnDestroy()
    {
        base.OnDestroy();
        if (_blocking) Util.CloseRayMask();
    }

    /// <summary>A step left without any finished brows takes the half-drawn ones away.</summary>
    public override void UnloadTool()
    {
        if (GlamoIndex == -1 && _roleLayer is { } r)
        {
            ShowAll(r.huameiRightSR, false);
            ShowAll(r.huameiLeftSR, false);
        }
        base.UnloadTool();
    }
}
