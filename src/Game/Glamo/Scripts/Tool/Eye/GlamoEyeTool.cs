using System.Numerics;
using Core.Extension;
using Engine.Core;
using Engine.Graphics;
using Global;
using Logic.Global;

namespace Glamo.Scripts.Tool;

/// <summary>
/// What the four eye tools share: the camera comes to her face and the card strip opens; a pick runs the
/// right-then-left <see cref="EyeRoad"/>, where each tool only says what happens at each eye.
/// </summary>
public abstract class GlamoEyeTool : GlamoBaseTool, IEyeRoadTool
{
    /// <summary>The face view the strip opens over: both eyes and the brows.</summary>
    public const float FaceSize = 9f, FaceSeconds = 0.5f;

    public const float SlideSeconds = 0.5f;

    /// <summary>How close the applicator (or lens) must come to its spot.</summary>
    public const float Reach = 1f;

    protected EyeRoad Road;
    Sprite? _picked;
    bool _blocking;

    protected GlamoEyeTool(string step)
    {
        stepName = step;
        Road = new EyeRoad(this);
    }

    // A copy made from the tool's template walks a road of its own, not the template's.
    protected override void AfterClone()
    {
        base.AfterClone();
        Road = new EyeRoad(this);
    }

    /// <summary>Where the pick's road is: "idle", "aim", "Right 0", …, "to-left", "done".</summary>
    public string Stage => Road.Stage;

    /// <summary>The card index of the pick under way.</summary>
    protected int Index => TempSelectIndex;

    public override void OnInit()
    {
        base.OnInit();
        var cam = GameCamera.Ins;
        var face = _roleLayer?.liangaoguangSR;
        if (cam == null || !face.Alive())
        {
            OpenCards(OnCardSelected);
            return;
        }
        FocusTo(Planar(face!), 0, FaceSeconds, null);
        cam.ResizeCamera(FaceSize, FaceSeconds, () =>
        {
            if (this.Alive()) OpenCards(OnCardSelected);
        }, CameraEase.OutQuad);
    }

    /// <summary>A card of the strip: the road starts over with it.</summary>
    public void OnCardSelected(Sprite sprite)
    {
        if (!this.Alive() || _roleLayer == null) return;
        if (KeepsFinishedLook(sprite)) return;
        _picked = sprite;
        Road.Start();
    }

    void IEyeRoadTool.Prepare()
    {
        RecordChoice(_picked!);
        PreparePick();
    }

    /// <summary>The tool's own start of a pick, after the choice is recorded (<see cref="Index"/> is the card).</summary>
    protected abstract void PreparePick();

    public abstract EyeAim Aim { get; }
    public virtual int ApplicationsPerSide => 1;
    public abstract void StopRunning();
    public abstract void Apply(EyeSide side, int application, Action applied);
    public new abstract void Finish();
    public virtual void LeaveRight(Action ready) => ready();
    public virtual void ArrivedLeft() { }

    /// <summary>The layer the camera aims at for that eye.</summary>
    protected abstract SpriteRenderer? AimLayer(EyeSide side);

    public Vector2 AimAt(EyeSide side) => AimLayer(side) is { } l && l.Alive() ? Planar(l) : Vector2.Zero;

    public void Focus(Vector2 to, float seconds, Action? arrived) => FocusTo(to, 0, seconds, arrived);

    public void Zoom(float size, float seconds, Action zoomed)
    {
        var cam = GameCamera.Ins;
        if (cam == null)
        {
            zoomed();
            return;
        }
        cam.ResizeCamera(size, seconds, () =>
        {
            if (this.Alive() && GameObject.ActiveInHierarchy) zoomed();
        }, CameraEase.OutQuad);
    }

    /// <summary>
    /// A callback of the pick under way: it does nothing once another pick started or the tool went.
    /// Killing a slide's tween runs its end callback, so every callback of a tool goes through here.
    /// </summary>
    protected Action Guard(Action next)
    {
        var run = Road.Runs;
        return () =>
        {
            if (this.Alive() && run == Road.Runs) next();
        };
    }

    /// <summary>Entry i of one eye's list, by side.</summary>
    protected SpriteRenderer? Layer(EyeSide side, List<SpriteRenderer> right, List<SpriteRenderer> left) =>
        At(side == EyeSide.Right ? right : left, Index);

    protected static Vector2 Planar(SpriteRenderer layer)
    {
        var p = layer.Transform.Position;
        return new Vector2(p.X, p.Y);
    }

    /// <summary>The full-screen input mask, remembered so a tool that goes mid-way does not leave the screen blocked.</summary>
    protected void Block(bool on)
    {
        _blocking = on;
        if (on) Util.OpenRayMask();
        else Util.CloseRayMask();
    }

    public override void UnloadTool()
    {
        Road.Stop();
        base.UnloadTool();
    }

    protected override void OnDestroy()
    {
        base.OnDestroy();
        if (_blocking) Util.CloseRayMask();
    }
}
