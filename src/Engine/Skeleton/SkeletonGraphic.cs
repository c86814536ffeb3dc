using System.Numerics;
using Engine.Core;
using Engine.Frames;
using Engine.Graphics;

namespace Engine.Skeleton;

/// <summary>
/// A skeleton inside a UI canvas: animated like the world skeleton, but drawn by its canvas among the
/// other UI elements. One skeleton unit is <see cref="PixelsPerUnit"/> canvas units of its object's space.
/// </summary>
public class SkeletonGraphic : Behaviour, ISkeletonComponent, ICanvasDrawable
{
    SkeletonPlayer _player = new();

    public float PixelsPerUnit { get; set; } = Sprite.DefaultPixelsPerUnit;

    /// <summary>A tint on top of the skeleton's own colour, like a UI element's colour.</summary>
    public Color Color { get; set; } = Color.White;

    public Material? Material { get; set; }

    public SkeletonDataAsset? SkeletonDataAsset
    {
        get => _player.Asset;
        set => _player.Initialize(value);
    }

    public SkeletonInstance Skeleton => _player.Skeleton;
    public AnimationState AnimationState => _player.State;

    public float TimeScale
    {
        get => _player.TimeScale;
        set => _player.TimeScale = value;
    }

    protected override void Update() => _player.Step(Time.DeltaTime);

    protected override void LateUpdate() => _player.LateStep();

    public void DrawInCanvas(IRenderer target, Func<Vector3, Vector2> worldToPixel, float alpha)
    {
        if (!IsActiveAndEnabled) return;
        var toPixels = SkeletonDrawer.LocalToPixels(Transform.LocalToWorldMatrix, worldToPixel, PixelsPerUnit);
        SkeletonDrawer.Draw(target, Skeleton, toPixels, Material, Color.WithAlpha(Color.A * alpha));
    }

    protected override void AfterClone()
    {
        base.AfterClone();
        _player = _player.Copy();
    }
}
