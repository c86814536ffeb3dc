/*
 * Builds the skeleton data for the curtained entrance and for each tool in code, from separately
 * drawn pieces of art. Entrance assembles its own bones, slots and regions, while the tool methods
 * pass their pieces and animations to the shared Tool helper. Movement is keyed on the bone called
 * body, and a piece's name serves as its slot name when an animation fades or hides that piece
 * alone. Pieces named from Level4Names are the ones whose pictures the cards swap, so those names
 * must stay in step with the code that swaps them.
 */
using System.Numerics;
using Engine.Core;
using Engine.Skeleton;
using Game.Content.Level1;
using Game.Content.Level11;
using static Game.Content.Level1.Level1Skeletons;
using A = Game.Content.Level4.Level4Art;
using N = Game.Content.Level4.Level4Names;

namespace Game.Content.Level4;

/// <summary>
/// The makeover's skeletons: the entrance stage with its curtains and sign, and every tool, each with
/// the animations its step plays. A tool's root is the point that works (a tip, a head, a blade).
/// </summary>
public static class Level4Skeletons
{
    /// <summary>Half the stage's width: a curtain covers one half of the entrance view.</summary>
    public const float CurtainWidth = 12f;

    public static SkeletonDataAsset Entrance()
    {
        var left = A.Curtain(true);
        var right = A.Curtain(false);
        var sign = A.Sign();
        // The regions below are looked up by each sprite's own Name, so the same three sprites
        // have to be in this atlas.
        var atlas = Atlas.FromSprites("Level4Entrance", new[] { left, right, sign });
        // Translate keys are offsets from these resting places, not stage positions. The sign
        // rests at y 9, so its first key of 14 starts it at 23, and it dips to 8.4 and rebounds to
        // 9.3 before it settles. The left curtain rests at x -6 and a shift of -12 takes it to
        // -18, clear of its half. The first animation ends with all offsets at zero, where the
        // second begins, so the change between them shows no jump.
        var b = new SkeletonBuilder("Level4Entrance", atlas).Bone("root")
            .Bone("curtain_l", "root", x: -CurtainWidth / 2).Bone("curtain_r", "root", x: CurtainWidth / 2).Bone("sign", "root", y: 9)
            .Slot("curtain_l", "curtain_l", "curtain_l").Slot("curtain_r", "curtain_r", "curtain_r").Slot("sign", "sign", "sign")
            .Region("curtain_l", "curtain_l", left.Name).Region("curtain_r", "curtain_r", right.Name).Region("sign", "sign", sign.Name);
        // The sign drops in and swings to rest; the curtains breathe.
        b.Animation(N.KaiChang1, a => a.Translate("sign", 0, 0, 14).Translate("sign", 0.6f, 0, -0.6f).Translate("sign", 0.8f, 0, 0.3f).Translate("sign", 1f, 0, 0)
            .Rotate("sign", 0.6f, 4).Rotate("sign", 0.85f, -3).Rotate("sign", 1.1f, 0)
            .Scale("curtain_l", 0, 1, 1).Scale("curtain_l", 0.6f, 1.02f, 1).Scale("curtain_l", 1.2f, 1, 1)
            .Scale("curtain_r", 0, 1, 1).Scale("curtain_r", 0.6f, 1.02f, 1).Scale("curtain_r", 1.2f, 1, 1), 1.2f);
        // The curtains draw aside and the sign rises away.
        b.Animation(N.KaiChang2, a => a.Translate("curtain_l", 0, 0, 0).Translate("curtain_l", 1.2f, -CurtainWidth, 0)
            .Translate("curtain_r", 0, 0, 0).Translate("curtain_r", 1.2f, CurtainWidth, 0)
            .Translate("sign", 0, 0, 0).Translate("sign", 0.2f, 0, -0.5f).Translate("sign", 1f, 0, 16), 1.2f);
        return SkeletonDataAsset.FromData(b.Build(), atlas);
    }

    /// <summary>
    /// Only bundles its arguments into the tuple that Tool takes; the keys run later, when Tool
    /// builds the animation.
    /// </summary>
    static (string, float, Action<AnimationBuilder>) Anim(string name, float length, Action<AnimationBuilder> keys) => (name, length, keys);

    /// <summary>
    /// One stroke out, across and back, ending where it began so that it can loop without a jerk.
    /// The crossing covers twice the reach in twice the time, which keeps the sideways speed even.
    /// With length 0.5 and reach 0.25 the keys fall at 0, 0.125, 0.375 and 0.5, at x 0, 0.25, -0.25
    /// and 0.
    /// </summary>
    static void Rub(AnimationBuilder a, float length, float reach)
    {
        a.Translate("body", 0, 0, 0).Translate("body", length / 4, reach, 0.1f).Translate("body", length * 3 / 4, -reach, -0.1f).Translate("body", length, 0, 0);
    }

    /// <summary>The shampoo bottle, upside down with its nozzle at the root: the nozzle is the point brought to her hair.</summary>
    public static SkeletonDataAsset ShampooBottle() => Tool("Level4Shampoo", new[] { new ToolPiece("ping", A.ShampooBottle(), new Vector2(0, 2.1f)) },
        Anim(N.Action, 0.5f, a => Squeeze(a, 0.5f)));

    /// <summary>
    /// The head is a piece of its own, apart from the handle, so a card can change its picture
    /// alone. Picture 0 is the one it starts with.
    /// </summary>
    public static SkeletonDataAsset Brush() => Tool("Level4Brush", new[]
    {
        new ToolPiece("shuazi", A.BrushHandle(), new Vector2(0, 1.9f)),
        new ToolPiece(N.BrushHead, A.BrushHead(0), new Vector2(0, 0.1f)),
    }, Anim(N.Action, 0.5f, a => Rub(a, 0.5f, 0.25f)));

    public static SkeletonDataAsset Shower() => Tool("Level4Shower", new[]
    {
        new ToolPiece("huasa", Level11Art.ShowerHead(), new Vector2(0, 0.8f)),
        new ToolPiece("shui", Level11Art.Droplet(), new Vector2(0, -0.9f)),
    }, Anim(N.Action, 0.4f, a => a.Translate("body", 0, 0, 0).Translate("body", 0.2f, 0.08f, 0.05f).Translate("body", 0.4f, 0, 0)
        .Scale("body", 0, 1, 1).Scale("body", 0.2f, 1.03f, 0.98f).Scale("body", 0.4f, 1, 1)));

    /// <summary>
    /// The picture sits 2.26 up so that the tip is at the root. The prick goes down 0.25 by 0.3 s,
    /// holds until 0.5 s, then draws back.
    /// </summary>
    public static SkeletonDataAsset Needle() => Tool("Level4Needle", new[] { new ToolPiece("zhen", A.Needle(), new Vector2(0, 2.26f)) },
        Anim(N.Action, 0.8f, a => a.Translate("body", 0, 0, 0).Translate("body", 0.3f, 0, -0.25f).Translate("body", 0.5f, 0, -0.25f).Translate("body", 0.8f, 0, 0)));

    /// <summary>
    /// The loop presses by squashing: a little wider and flatter at 0.4 s, then back to its own
    /// shape.
    /// </summary>
    public static SkeletonDataAsset Loop() => Tool("Level4Loop", new[] { new ToolPiece("huan", A.Loop(), new Vector2(0, 2.0f)) },
        Anim(N.Action, 0.8f, a => a.Scale("body", 0, 1, 1).Scale("body", 0.4f, 1.05f, 0.92f).Scale("body", 0.8f, 1, 1)));

    /// <summary>A pimple giving way: a little burst at the needle, a bigger one under the loop.</summary>
    public static SkeletonDataAsset PimplePop() => Tool("Level4Pop", new[]
    {
        new ToolPiece("nong", Level11Art.PusBlob("Level4/nong"), Vector2.Zero, Shown: false),
        new ToolPiece("spark", ToolArt.Sparkle(), Vector2.Zero, Shown: false),
    }, Anim(N.Pop1, 0.5f, a => a.Attachment("spark", 0, "spark").Scale("body", 0, 0.4f, 0.4f).Scale("body", 0.3f, 1.2f, 1.2f)
            .Color("spark", 0, Color.White).Color("spark", 0.5f, new Color(1, 1, 1, 0)).Attachment("spark", 0.5f, null)),
        Anim(N.Pop2, 0.6f, a => a.Attachment("nong", 0, "nong").Attachment("spark", 0, "spark").Scale("body", 0, 0.3f, 0.3f).Scale("body", 0.35f, 1, 1)
            .Color("nong", 0, Color.White).Color("nong", 0.6f, new Color(1, 1, 1, 0)).Color("spark", 0, Color.White).Color("spark", 0.6f, new Color(1, 1, 1, 0))
            .Attachment("nong", 0.6f, null).Attachment("spark", 0.6f, null)));

    /// <summary>
    /// The shadow lies 0.12 right of and below the face. Both have their own slot, since a card
    /// changes both pictures.
    /// </summary>
    public static SkeletonDataAsset Strip() => Tool("Level4Strip", new[]
    {
        new ToolPiece(N.StripShadow, A.StripShadow(0), new Vector2(0.12f, -0.12f)),
        new ToolPiece(N.StripFace, A.StripFace(0), Vector2.Zero),
    }, Anim(N.Action, 0.6f, a => a.Scale("body", 0, 1, 1).Scale("body", 0.3f, 1.06f, 0.9f).Scale("body", 0.6f, 1, 1)));

    /// <summary>
    /// The lid fades out over the whole animation and is detached at the end, when it can no longer
    /// be seen to vanish.
    /// </summary>
    public static SkeletonDataAsset BalmJar() => Tool("Level4BalmJar", new[]
    {
        new ToolPiece(N.JarBody, A.JarBody(0), Vector2.Zero),
        new ToolPiece(N.JarLid, A.JarLid(0), new Vector2(0, 0.75f)),
    }, Anim(N.Open, 0.6f, a => a.Translate("body", 0, 0, 0).Color(N.JarLid, 0, Color.White).Color(N.JarLid, 0.6f, new Color(1, 1, 1, 0))
        .Attachment(N.JarLid, 0.6f, null)));

    /// <summary>
    /// The balm sits at the root, the point that works, and the spoon hangs one unit below it. The
    /// rub reaches only 0.15, less than the brush's 0.25.
    /// </summary>
    public static SkeletonDataAsset BalmSpoon() => Tool("Level4Spoon", new[]
    {
        new ToolPiece(N.Spoon, A.Spoon(0), new Vector2(0, -1f)),
        new ToolPiece(N.SpoonBalm, A.SpoonBalm(0), Vector2.Zero),
    }, Anim(N.Idle, 1f, a => a.Rotate("body", 0, 0).Rotate("body", 0.5f, 4).Rotate("body", 1f, 0)),
        Anim(N.Action, 0.5f, a => Rub(a, 0.5f, 0.15f)));

    /// <summary>
    /// The lid is attached in the resting pose, so Idle and Action each take it off at time 0.
    /// Without that key it would be back on the jar whenever one of them starts from that pose.
    /// </summary>
    public static SkeletonDataAsset CreamJar() => Tool("Level4CreamJar", new[]
    {
        new ToolPiece("guan", A.CreamTub(), Vector2.Zero),
        new ToolPiece("gai", A.CreamLid(), new Vector2(0, 0.95f)),
    }, Anim(N.Open, 0.6f, a => a.Color("gai", 0, Color.White).Color("gai", 0.6f, new Color(1, 1, 1, 0)).Attachment("gai", 0.6f, null)),
        Anim(N.Idle, 1f, a => a.Attachment("gai", 0, null).Scale("body", 0, 1, 1).Scale("body", 0.5f, 1.02f, 0.98f).Scale("body", 1f, 1, 1)),
        Anim(N.Action, 0.5f, a => { a.Attachment("gai", 0, null); Rub(a, 0.5f, 0.2f); }));

    /// <summary>The trimmer's buzzing pass lasts a little longer than the sweep over a brow.</summary>
    public const float TrimSeconds = 2.4f;

    /// <summary>
    /// Idle has a single zero rotation key, which holds the trimmer straight while it waits.
    /// </summary>
    public static SkeletonDataAsset Trimmer() => Tool("Level4Trimmer", new[] { new ToolPiece("xiumei", A.Trimmer(), new Vector2(0, -1.4f)) },
        Anim(N.Open, 0.4f, a => Pop(a, 0.4f)),
        Anim(N.Idle, 0.5f, a => a.Rotate("body", 0, 0)),
        Anim(N.Action, TrimSeconds, a =>
        {
            // Flips between -2 and 2 degrees every 0.1 s, as 2.4 / 24 gives. The last key of the
            // loop, i = 23, is 2 degrees at 2.3 s.
            for (var i = 0; i < 24; i++) a.Rotate("body", i * TrimSeconds / 24, i % 2 == 0 ? -2 : 2);
            // Levels the blade in the last 0.1 s, so the pass does not end tilted.
            a.Rotate("body", TrimSeconds, 0);
        }));

    /// <summary>
    /// With a reach of 0.1 the sideways and upward shifts in Rub are equal, so the pencil strokes
    /// along a diagonal.
    /// </summary>
    public static SkeletonDataAsset Pencil() => Tool("Level4Pencil", new[] { new ToolPiece("meibi", A.Pencil(), new Vector2(0, -1.56f)) },
        Anim(N.Idle, 1f, a => a.Rotate("body", 0, 0).Rotate("body", 0.5f, 3).Rotate("body", 1f, 0)),
        Anim(N.Action, 0.4f, a => Rub(a, 0.4f, 0.1f)));
}
