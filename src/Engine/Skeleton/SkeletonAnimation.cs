using Engine.Core;
using Engine.Frames;
using Engine.Graphics;

namespace Engine.Skeleton;

/// <summary>
/// A skeleton in the world: animated in this component's Update (game time), posed again in LateUpdate
/// when animations were set after it, and drawn by the cameras like any renderer, sorted by its sorting
/// layer and order. Skeleton units are world units in the object's space.
/// </summary>
public class SkeletonAnimation : Renderer, ISkeletonComponent
{
    SkeletonPlayer _player = new();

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

    public override bool IsVisible => Skeleton.A > 0f && Skeleton.Slots.Length > 0;

    /// <summary>The slots this renderer draws; null draws them all. A <see cref="SkeletonLayer"/> may draw the others at another order.</summary>
    public Predicate<Slot>? DrawFilter { get; set; }

    protected override void Update() => _player.Step(Time.DeltaTime);

    protected override void LateUpdate() => _player.LateStep();

    public override void Draw(IRenderer target, Camera camera)
    {
        var toPixels = SkeletonDrawer.LocalToPixels(Transform.LocalToWorldMatrix, w => camera.WorldToPixel(w, target));
        SkeletonDrawer.Draw(target, Skeleton, toPixels, Material, Color.White, DrawFilter);
    }

    protected override void AfterClone()
    {
        base.AfterClone();
        _player = _player.Copy();
    }
}
