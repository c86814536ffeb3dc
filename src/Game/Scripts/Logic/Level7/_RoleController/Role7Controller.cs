using Core.Extension;
using Engine.Core;
using Engine.Graphics;
using Engine.Skeleton;
using Logic.Global;

namespace Logic.Level7;

/// <summary>The patient of care level 7 and the ear's scene references; the tools switch the views.</summary>
public class Role7Controller : BaseRoleController<Role7Controller>
{
    /// <summary>The layer of the picture stacks that are captured into skeleton slots; the game camera never draws them.</summary>
    public const int CaptureLayer = 10;

    public earController earLayer = new();
    public SkeletonAnimation? spineRuChang;
    public SkeletonAnimation? spineLevelTarget;
    // Never given a face: blinking in this level changes nothing on screen.
    public readonly WinkMgr winkMgr = new();

    /// <summary>Shows every listed object again, so the scene behind the result screen is whole.</summary>
    public void Resetear()
    {
        foreach (var go in earLayer.allList)
            if (go.Alive()) go.SetActive(true);
    }

    /// <summary>The ear picture put on the slot "eardao" of the main skeleton.</summary>
    public void RefreshFace() => CaptureInto(earLayer.ear, mainSpine, "eardao");

    /// <summary>
    /// Renders one sprite's stack at its own size (no logo) and puts the picture on a slot of <paramref name="skeleton"/>.
    /// A stack drawn at fewer pixels per unit is laid out at a smaller scale, so its capture has fewer pixels;
    /// the picture is shown at the stack's size again.
    /// </summary>
    public static void CaptureInto(SpriteRenderer? source, ISkeletonComponent? skeleton, string slot)
    {
        var capture = CaptureTool.Ins;
        if (capture == null || source == null || !source.Alive() || skeleton == null) return;
        var (mask, ground) = (capture.camera.CullingMask, capture.camera.BackgroundColor);
        capture.camera.CullingMask = 1 << CaptureLayer;
        capture.camera.BackgroundColor = new Color(0, 0, 0, 0);
        capture.Capture(source, tex =>
        {
            if (!((Component)skeleton).Alive()) return;
            var ppu = Sprite.DefaultPixelsPerUnit * source.Transform.LossyScale.X;
            skeleton.ChangeSkin(slot, new Sprite(tex, new Rect(0, 0, tex.Width, tex.Height), new System.Numerics.Vector2(0.5f, 0.5f), ppu, default, tex.Name));
        }, false);
        capture.camera.CullingMask = mask;
        capture.camera.BackgroundColor = ground;
    }

    protected override void OnDestroy()
    {
        base.OnDestroy();
        winkMgr.StopWink();
    }
}
