/*
 * Builds two skeletons in code, each from a single icon sprite: the sprite becomes an atlas, a
 * SkeletonBuilder adds bones, slots, regions and one animation, and the result is kept in a static
 * field. Later calls return that same asset until a lifecycle reset clears both fields.
 */
using Engine.Core;
using Engine.Graphics;
using Engine.Skeleton;

namespace Game.Content.UI.ZhuangXiu;

/// <summary>The two small UI skeletons of the decoration screen: the shaking lock and the twinkling stars.</summary>
internal static class UiSkeletons
{
    static SkeletonDataAsset? _lock, _stars;

    static UiSkeletons() => Engine.Core.Lifecycle.OnReset(() => { _lock = null; _stars = null; });

    /// <summary>A padlock on one bone; "yao" shakes it for half a second.</summary>
    public static SkeletonDataAsset Lock()
    {
        if (_lock != null) return _lock;
        var sprite = ZhuangXiuIcons.Lock;
        var atlas = Atlas.FromSprites("lock", new[] { sprite });
        // The swings shrink from -14 through 12, -9 and 6 degrees and end on 0, so the lock comes
        // to rest upright. The animation takes its name from the constant in ZHXRoomChoose, which
        // keeps the two in step.
        var b = new SkeletonBuilder("lock", atlas).Bone("root").Bone("lock", "root")
            .Slot("lock", "lock", sprite.Name).Region("lock", sprite.Name, width: 1.28f, height: 1.28f)
            .Animation(Logic.ZhuangXiu.ZHXRoomChoose.Shake, a => a.Rotate("lock", 0, 0).Rotate("lock", 0.08f, -14).Rotate("lock", 0.18f, 12)
                .Rotate("lock", 0.28f, -9).Rotate("lock", 0.38f, 6).Rotate("lock", 0.5f, 0));
        return _lock = SkeletonDataAsset.FromData(b.Build(), atlas);
    }

    /// <summary>Six stars around the middle that grow and shrink in turn, looping.</summary>
    public static SkeletonDataAsset Stars()
    {
        if (_stars != null) return _stars;
        var sprite = ZhuangXiuIcons.Star;
        var atlas = Atlas.FromSprites("stars", new[] { sprite });
        var b = new SkeletonBuilder("stars", atlas).Bone("root");
        var spots = new (float x, float y, float s)[] { (-3.4f, 5.2f, 1.2f), (3.2f, 4.6f, 0.9f), (-3.8f, -1.2f, 0.8f), (3.6f, 0.8f, 1.1f), (-1.6f, 7.2f, 0.7f), (1.8f, -3.4f, 1f) };
        for (var i = 0; i < spots.Length; i++)
        {
            var (x, y, s) = spots[i];
            // Bone, slot and region share the name "s" plus index, and the animation below finds
            // each star's bone by it.
            b.Bone("s" + i, "root", x, y, scaleX: s, scaleY: s).Slot("s" + i, "s" + i, sprite.Name).Region("s" + i, sprite.Name, width: 1.1f, height: 1.1f);
        }
        b.Animation("animation", a =>
        {
            for (var i = 0; i < spots.Length; i++)
            {
                // Each star peaks 0.1 s after the one before. The last, i = 5, peaks at 0.55 and
                // is smallest at 1.05, still ahead of the closing key at 1.2; an eighth star would
                // reach 1.25 and break the key order.
                var t0 = i * 0.1f + 0.05f;
                a.Scale("s" + i, 0, 1, 1).Scale("s" + i, t0, 1.3f, 1.3f).Scale("s" + i, t0 + 0.5f, 0.5f, 0.5f).Scale("s" + i, 1.2f, 1, 1)
                 .Rotate("s" + i, 0, 0).Rotate("s" + i, 1.2f, 30);
            }
        }, 1.2f);
        return _stars = SkeletonDataAsset.FromData(b.Build(), atlas);
    }
}
