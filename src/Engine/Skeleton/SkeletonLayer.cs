using Engine.Core;
using Engine.Graphics;

namespace Engine.Skeleton;

/// <summary>
/// Draws some slots of another skeleton at this renderer's own sorting order, posed as that skeleton is:
/// one skeleton can then lie partly under and partly over other sprites (hair over a face drawn apart).
/// </summary>
public sealed class SkeletonLayer : Renderer
{
    public SkeletonAnimation? Source { get; set; }
    public Predicate<Slot>? Include { get; set; }

    public override bool IsVisible => Source is { } s && s.IsActiveAndEnabled && s.IsVisible && Include != null;

    public override void Draw(IRenderer target, Camera camera)
    {
        if (Source is not { } s || Include == null) return;
        var toPixels = SkeletonDrawer.LocalToPixels(s.Transform.LocalToWorldMatrix, w => camera.WorldToPixel(w, target));
        SkeletonDrawer.Draw(target, s.Skeleton, toPixels, s.Material, Color.White, Include);
    }
}
