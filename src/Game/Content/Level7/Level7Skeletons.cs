/*
 * Describes each skeleton as bones, pieces and timed keys, and hands them to Build, which returns
 * the asset. Bones and pieces are placed in the same skeleton coordinates, while a Translate key
 * is an offset from its bone's own place. A piece flagged false starts hidden and appears only
 * when an Attachment key names it; a null key hides it again. The three patient skeletons share
 * one set of bones and pieces, so a change there reaches them all. Slot and animation names used
 * outside come from Level7Names and must match it.
 */
using System.Numerics;
using Engine.Skeleton;
using static Game.Content.SkeletonKit;
using A = Game.Content.Level7.Level7Art;

namespace Game.Content.Level7;

/// <summary>
/// The skeletons of care level 7 as data: the patient (seated, arriving, leaning back), the close side of
/// her head, the thread pack, the alcohol bottle, the canal with its five pieces of wax, the vacuum, the
/// tap marks and the level's goal. A lasting pose (the lid off, leaning back) is keyed again by every
/// later animation of the same skeleton.
/// </summary>
public static class Level7Skeletons
{
    // ---- the patient ------------------------------------------------------------------------------

    public static readonly Vector2 HeadAt = new(-0.8f, 17.5f), EarAt = new(0.6f, 17.1f), HeadphonesAt = new(0.5f, 18.4f);

    /// <summary>
    /// Each bone sits at the joint its piece turns about, not at the picture's place: the head
    /// turns at the neck, 13.2 up, though its picture is at 17.5.
    /// </summary>
    static BoneAt[] PatientBones => new[]
    {
        new BoneAt("walker", Vector2.Zero), new BoneAt("body", new Vector2(0, 3)), new BoneAt("head", new Vector2(-0.3f, 13.2f)),
        new BoneAt("arm", new Vector2(-0.2f, 11.5f)), new BoneAt("phones", HeadphonesAt),
    };

    /// <summary>
    /// The two eye pieces share the slot "yanjing", so only one shows at a time; the shut one is
    /// reached by its attachment name "yanjing_bi". The flag sets only whether the headphones show
    /// at the start, and the slot exists either way.
    /// </summary>
    static Piece[] PatientPieces(bool headphones) => new[]
    {
        new Piece("shenti", A.Body(), "body", new Vector2(0, 6.5f)),
        new Piece("bozi", A.Neck(), "head", new Vector2(-0.3f, 13.1f)),
        new Piece("tou", A.Head(), "head", HeadAt),
        new Piece("yanjing", A.EyeOpen(), "head", new Vector2(-3.3f, 18.1f)),
        new Piece("yanjing", A.EyeShut(), "head", new Vector2(-3.3f, 18.1f), Attachment: "yanjing_bi"),
        new Piece(Level7Names.EarSlot, A.SmallEar(), "head", EarAt),
        new Piece("erji", A.Headphones(), "phones", HeadphonesAt, headphones),
        new Piece("shoubi", A.Arm(), "arm", new Vector2(-0.6f, 8.6f)),
    };

    /// <summary>
    /// Adds one breath to the builder and returns it, so eye keys can be chained on. The lean is
    /// keyed once at time 0 and holds throughout; with -8 the head gets -9.6, the values LeanBack
    /// ends on, so she doesn't jump between the two. The body's scale starts and ends at 1, which
    /// lets the breath loop without a seam.
    /// </summary>
    static AnimationBuilder Breathe(AnimationBuilder a, float length, float lean = 0)
    {
        a.Rotate("body", 0, lean).Rotate("head", 0, lean * 1.2f).Rotate("arm", 0, lean);
        return a.Scale("body", 0, 1, 1).Scale("body", length / 2, 1, 1.012f).Scale("body", length, 1, 1);
    }

    /// <summary>
    /// The blink shuts her eyes from 1.7 to 1.85 seconds and opens them before the end, so the next
    /// round starts with the same picture.
    /// </summary>
    public static SkeletonDataAsset Patient() => Build("Level7Patient", PatientBones, PatientPieces(false), Array.Empty<string>(),
        (Level7Names.Idle, 2f, a => Breathe(a, 2f).Attachment("yanjing", 0, "yanjing").Attachment("yanjing", 1.7f, "yanjing_bi").Attachment("yanjing", 1.85f, "yanjing")));

    /// <summary>
    /// Wears the headphones from the start, unlike the other two patients. The event must be listed
    /// here as well as keyed in the animation below.
    /// </summary>
    public static SkeletonDataAsset Entrance() => Build("Level7Entrance", PatientBones, PatientPieces(true), new[] { Level7Names.HeadphonesEvent },
        (Level7Names.Arrive, 2.2f, a =>
        {
            // Nine keys, 0.22 seconds apart, carry her from x -14 to 0 in steps of 1.75, with a
            // rise of 0.35 on each odd key. Key 4, for example, is at 0.88 seconds and x -7. The
            // last falls at 1.76 seconds on the ground.
            for (var i = 0; i <= 8; i++) a.Translate("walker", i * 0.22f, -14f + 14f * i / 8, i % 2 == 0 ? 0 : 0.35f);
            // Holds her still from 1.76 seconds to the animation's full length.
            a.Translate("walker", 2.2f, 0, 0);
        }),
        (Level7Names.Headphones, 2f, a =>
        {
            a.Rotate("arm", 0, 0).Rotate("arm", 0.7f, -150).Rotate("arm", 1.4f, -160).Rotate("arm", 2f, 0);
            // Fires just after the arm is up at 0.7 seconds and just before the headphones start
            // to move at 0.8.
            a.Event(0.75f, Level7Names.HeadphonesEvent);
            // The headphones lift off while the arm stays raised, then drop until 1.8 seconds, the
            // moment the next line hides them.
            a.Translate("phones", 0, 0, 0).Translate("phones", 0.8f, 0, 0).Translate("phones", 1.4f, -1.5f, 2.2f).Translate("phones", 1.8f, -3, -6);
            a.Attachment("erji", 0, "erji").Attachment("erji", 1.8f, null);
        }));

    /// <summary>How far she leans back in the relaxing scene, in degrees.</summary>
    const float Lean = -8f;

    /// <summary>The patient of the relaxing scene: she leans back, relaxes with her eyes shut, and rests.</summary>
    public static SkeletonDataAsset Relaxing() => Build("Level7Relaxing", PatientBones, PatientPieces(false), Array.Empty<string>(),
        (Level7Names.LeanBack, 1.2f, a => a.Rotate("body", 0, 0).Rotate("body", 1.2f, Lean).Rotate("head", 0, 0).Rotate("head", 1.2f, Lean * 1.2f).Rotate("arm", 1.2f, Lean)),
        (Level7Names.Relax, 3f, a => Breathe(a, 3f, Lean).Attachment("yanjing", 0, "yanjing").Attachment("yanjing", 1.2f, "yanjing_bi")),
        (Level7Names.Idle, 1.2f, a => Breathe(a, 1.2f, Lean).Attachment("yanjing", 0, "yanjing_bi")));

    // ---- the close side of her head ---------------------------------------------------------------------

    public static SkeletonDataAsset SideClose() => Build("Level7SideClose",
        new[] { new BoneAt("ear", Vector2.Zero) },
        new[] { new Piece("cetou", A.SideHeadClose(), "root", A.SideHeadOffset), new Piece("erduo", A.EarClose(), "ear", Vector2.Zero) },
        Array.Empty<string>(),
        (Level7Names.Idle, 2f, a => a.Translate("ear", 0, 0, 0).Translate("ear", 1f, 0, 0.04f).Translate("ear", 2f, 0, 0)));

    // ---- the thread pack ----------------------------------------------------------------------------------

    public static SkeletonDataAsset ThreadPack() => Build("Level7ThreadPack",
        new[] { new BoneAt("lid", new Vector2(0, 1.6f)), new BoneAt("xian", new Vector2(0, 0.6f)) },
        new[]
        {
            new Piece("hezi", A.ThreadBox(), "root", Vector2.Zero),
            new Piece("xian_1", A.Thread(), "xian", new Vector2(-1.2f, 0.6f), false),
            new Piece("xian_2", A.Thread(), "xian", new Vector2(0, 0.6f), false),
            new Piece("xian_3", A.Thread(), "xian", new Vector2(1.2f, 0.6f), false),
            new Piece("hezi_gai", A.ThreadBoxLid(), "lid", new Vector2(0, 1.6f)),
        },
        Array.Empty<string>(),
        (Level7Names.PackOpen, 1f, a => a.Translate("lid", 0, 0, 0).Translate("lid", 0.4f, 0, 1.2f).Translate("lid", 1f, 4.5f, -1.5f).Rotate("lid", 1f, -25)),
        (Level7Names.PackThreads, 1.2f, a =>
        {
            // Must equal the pose PackOpen ends on, or the lid would jump when the threads start
            // to rise.
            a.Translate("lid", 0, 4.5f, -1.5f).Rotate("lid", 0, -25);
            foreach (var s in new[] { "xian_1", "xian_2", "xian_3" }) a.Attachment(s, 0, s);
            // One bone carries all three threads: they rise from 1.6 below, pass their place by
            // 0.4 and settle back.
            a.Translate("xian", 0, 0, -1.6f).Translate("xian", 0.8f, 0, 0.4f).Translate("xian", 1.2f, 0, 0);
        }));

    // ---- the alcohol bottle ---------------------------------------------------------------------------------

    /// <summary>
    /// The pad is pressed on the bottle's mouth (the top of its cap) and tips with the bottle; the drop
    /// runs into it where the tipped pad lies.
    /// </summary>
    public static readonly Vector2 PadAt = new(0, 3.15f), SpoutAt = new(-3.05f, 2.95f);

    /// <summary>
    /// The drop has its own bone, so it falls straight while the bottle tips. The pad sits 6.15
    /// above the bottle's pivot at (0, -3); turned by 30 degrees it lies near (-3.08, 2.33). The
    /// drop starts at SpoutAt, about 0.6 above that, and falls 0.7 onto it. Changing the angle or
    /// the pivot means working out SpoutAt again.
    /// </summary>
    public static SkeletonDataAsset Bottle() => Build("Level7Bottle",
        new[] { new BoneAt("bottle", new Vector2(0, -3)), new BoneAt("drop", SpoutAt) },
        new[]
        {
            new Piece("jiujing", A.Bottle(), "bottle", new Vector2(0, 0)),
            new Piece("pad", A.Pad(false), "bottle", PadAt, false),
            new Piece("pad", A.Pad(true), "bottle", PadAt, false, "mianhua_shi"),
            new Piece("shuidi", A.Drop(), "drop", SpoutAt, false),
        },
        Array.Empty<string>(),
        (Level7Names.Soak, 1.6f, a =>
        {
            // The wet pad replaces the dry one at 1 second, just as the drop lands and is hidden.
            a.Attachment("pad", 0, "pad").Attachment("pad", 1f, "mianhua_shi");
            a.Rotate("bottle", 0, 0).Rotate("bottle", 0.4f, 30).Rotate("bottle", 1.1f, 30).Rotate("bottle", 1.5f, 0);
            a.Attachment("shuidi", 0.5f, "shuidi").Translate("drop", 0.5f, 0, 0).Translate("drop", 1f, 0, -0.7f).Attachment("shuidi", 1f, null);
        }));

    // ---- the canal ----------------------------------------------------------------------------------------------

    /// <summary>Where the five pieces of wax sit in the canal, in the skeleton's units, in the order they come out.</summary>
    public static readonly Vector2[] WaxAt = { new(-1.6f, 2.2f), new(1.8f, 0.9f), new(-0.9f, -0.6f), new(1.2f, -2.4f), new(-2f, -3.2f) };

    /// <summary>
    /// Builds bones, slots and pull animations by one index, so WaxAt, WaxSlots and WaxPulls must
    /// keep the same order and at least five entries.
    /// </summary>
    public static SkeletonDataAsset Canal()
    {
        var bones = new List<BoneAt> { new("niezi", Vector2.Zero), new("mianqian", new Vector2(8, -3)) };
        var pieces = new List<Piece> { new(Level7Names.CanalSlot, A.Canal(), "root", Vector2.Zero) };
        for (var i = 0; i < 5; i++)
        {
            bones.Add(new BoneAt("wax_" + i, WaxAt[i]));
            var slot = Level7Names.WaxSlots[i];
            // Indexes 0 and 1 take chunks 1 and 2; indexes 2 to 4 take flakes 1 to 3.
            pieces.Add(new Piece(slot, i < 2 ? A.WaxChunk(i + 1) : A.WaxFlake(i - 1), "wax_" + i, WaxAt[i]));
        }
        pieces.Add(new Piece("niezi", A.Tweezers(), "niezi", new Vector2(0, 3.1f), false));
        pieces.Add(new Piece("mianqian", A.Swab(), "mianqian", new Vector2(8, -7.5f), false));
        var animations = new List<(string, float, Action<AnimationBuilder>)>();
        for (var i = 0; i < 5; i++)
        {
            // A copy for the callback, which runs after the loop has ended. Capturing i itself
            // would give 5 in all five and run past the end of WaxAt.
            var n = i;
            animations.Add((Level7Names.WaxPulls[n], 1.2f, a =>
            {
                var at = WaxAt[n];
                a.Attachment("niezi", 0, "niezi").Attachment("niezi", 1.2f, null);
                // The tweezers' bone rests at the origin, so these offsets are also positions in
                // the canal: in from below, a grip from 0.4 to 0.6 seconds, then out.
                a.Translate("niezi", 0, at.X + 3, at.Y - 6).Translate("niezi", 0.4f, at.X, at.Y).Translate("niezi", 0.6f, at.X, at.Y).Translate("niezi", 1.2f, at.X + 4, at.Y - 7);
                // The wax waits for the grip to end and then moves by the same (4, -7) in the same
                // time, so it stays with the tweezers. The first piece goes from (-1.6, 2.2) to
                // (2.4, -4.8).
                a.Translate("wax_" + n, 0, 0, 0).Translate("wax_" + n, 0.6f, 0, 0).Translate("wax_" + n, 1.2f, 4, -7);
            }));
        }
        // From its rest at (8, -3) the swab goes in to (1, 1), pushes on to (0.7, 1.2) and is
        // hidden once back out.
        animations.Add((Level7Names.SwabIn, 1.2f, a => a.Attachment("mianqian", 0, "mianqian").Attachment("mianqian", 1.2f, null)
            .Translate("mianqian", 0, 0, 0).Translate("mianqian", 0.5f, -7, 4).Translate("mianqian", 0.8f, -7.3f, 4.2f).Translate("mianqian", 1.2f, 0, 0)));
        return Build("Level7Canal", bones.ToArray(), pieces.ToArray(), Array.Empty<string>(), animations.ToArray());
    }

    // ---- the vacuum -----------------------------------------------------------------------------------------------

    public static SkeletonDataAsset Vacuum() => Build("Level7Vacuum",
        new[] { new BoneAt("body", Vector2.Zero), new BoneAt("light", new Vector2(0, -5.6f)) },
        new[] { new Piece("xichenqi", A.VacuumBody(), "body", new Vector2(0, -4.4f)), new Piece("deng", A.VacuumLight(), "light", new Vector2(0, -5.6f), false) },
        Array.Empty<string>(),
        (Level7Names.VacuumOpen, 0.3f, a => a.Attachment("deng", 0, "deng").Scale("light", 0, 0.4f, 0.4f).Scale("light", 0.3f, 1, 1)),
        (Level7Names.VacuumWork, 0.6f, a =>
        {
            a.Attachment("deng", 0, "deng");
            // Shakes the body by 0.05 every tenth of a second; the first and last keys are both 0,
            // so the loop closes smoothly.
            for (var i = 0; i <= 6; i++) a.Translate("body", i * 0.1f, i % 2 == 0 ? 0 : 0.05f, 0);
        }),
        (Level7Names.VacuumClose, 0.3f, a => a.Attachment("deng", 0, "deng").Attachment("deng", 0.3f, null).Scale("light", 0, 1, 1).Scale("light", 0.3f, 0.4f, 0.4f)));

    // ---- marks and the goal ------------------------------------------------------------------------------------------

    public static SkeletonDataAsset TapMark() => Build("Level7TapMark", Array.Empty<BoneAt>(), new[] { new Piece("dianji", A.TapRing(), "root", Vector2.Zero) }, Array.Empty<string>());

    /// <summary>
    /// The ribbon pops up past full size, stays readable from 0.45 to 1.3 seconds, then shrinks to
    /// a tenth.
    /// </summary>
    public static SkeletonDataAsset LevelTarget() => Build("Level7LevelTarget",
        new[] { new BoneAt("ribbon", Vector2.Zero) },
        new[] { new Piece("ribbon", Level1.ToolArt.LevelTargetRibbon(), "ribbon", Vector2.Zero) },
        Array.Empty<string>(),
        (Level7Names.Target, 1.6f, a => a.Scale("ribbon", 0, 0.2f, 0.2f).Scale("ribbon", 0.3f, 1.1f, 1.1f).Scale("ribbon", 0.45f, 1, 1).Scale("ribbon", 1.3f, 1, 1).Scale("ribbon", 1.6f, 0.1f, 0.1f)));
}
