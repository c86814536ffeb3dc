using Engine.Core;
using Engine.Graphics;
using Engine.Skeleton;

namespace Engine.Tests.Skeleton;

/// <summary>Small skeletons and atlases for the skeleton tests.</summary>
static class SkeletonFixtures
{
    /// <summary>An atlas of one 40x10 page with four 10x10 regions "a", "b", "c", "d" side by side.</summary>
    public static Atlas Atlas()
    {
        var page = new AtlasPage("page", new Texture2D(40, 10, "page"));
        var atlas = new Atlas("test");
        string[] names = ["a", "b", "c", "d"];
        for (var i = 0; i < names.Length; i++) atlas.AddRegion(AtlasRegion.Create(names[i], page, new Rect(i * 10, 0, 10, 10)));
        return atlas;
    }

    /// <summary>
    /// A root with one bone "arm" and three slots on it: "a" (showing "a"), "b" (showing "b"), "c" (empty),
    /// each with an attachment of its own name, plus "a2" for slot "a"; a skin "blue" with its own "a".
    /// </summary>
    public static SkeletonBuilder ThreeSlots(Atlas atlas) => new SkeletonBuilder("three", atlas)
        .Bone("root")
        .Bone("arm", "root", x: 1)
        .Slot("a", "arm", "a")
        .Slot("b", "arm", "b")
        .Slot("c", "arm")
        .Region("a", "a", width: 1, height: 1)
        .Region("a", "a2", "d", width: 1, height: 1)
        .Region("b", "b", width: 1, height: 1)
        .Region("c", "c", width: 1, height: 1)
        .Region("a", "a", "c", width: 2, height: 2, skin: "blue");

    public static SkeletonInstance Instance(SkeletonBuilder builder) => new(builder.Build());

    public static (SkeletonInstance skeleton, AnimationState state) Playing(SkeletonData data) =>
        (new SkeletonInstance(data), new AnimationState(new AnimationStateData(data)));

    /// <summary>Updates a state in steps, posing the skeleton after each, as a component does.</summary>
    public static void Run(AnimationState state, SkeletonInstance skeleton, float seconds, float step = 1f / 60f)
    {
        var steps = (int)MathF.Round(seconds / step);
        for (var i = 0; i < steps; i++)
        {
            state.Update(step);
            state.Apply(skeleton);
        }
    }
}
