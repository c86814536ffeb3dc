/*
 * Describes the level's skeletons as data and hands them to the kit's Build: bones, pictures hung
 * on bones, event names, and animations given as a name, a length and a function that writes keys.
 * Bones and pictures are both placed in the skeleton's own space, while translate keys are offsets
 * from a bone's rest place, so targets are turned into differences first. Scale keys multiply the
 * bone's own scale. The static points are shared by several members, and slot, animation and event
 * names come largely from Level2Names.
 */
using System.Numerics;
using Engine.Skeleton;
using static Game.Content.SkeletonKit;
using static Game.Content.Level2.Level2Names;
using A = Game.Content.Level2.Level2Art;
using T = Game.Content.Level2.Level2ToolArt;

namespace Game.Content.Level2;

/// <summary>
/// The skeletons of care level 2 with their animations as data: the dog (points in the view with the
/// dog at the origin), the ear close-up (in its own units; the scene scales it up), the intro, the goal
/// board and the tools. A tool an animation carries is a hidden slot shown by that animation's keys,
/// so it is gone again when the next animation starts.
/// </summary>
public static class Level2Skeletons
{
    // ---- the dog -------------------------------------------------------------------------------------

    public static readonly Vector2 BodyAt = new(0, -3), HeadAt = new(0, 8.6f), ChinAt = new(0, 6.4f), EyesAt = new(0, 9.6f);
    /// <summary>
    /// The ear bones sit at (-5.8, 11.5) and (5.8, 11.5), 3.3 above these picture points, so a
    /// rotation swings each ear from its upper part.
    /// </summary>
    public static readonly Vector2 EarLeftAt = new(-6.3f, 8.2f), EarRightAt = new(6.3f, 8.2f), LashLeftAt = new(-2.3f, 10.7f), LashRightAt = new(2.3f, 10.7f);

    /// <summary>Where the clipper starts (the top of the first leg), and the x of each leg it runs down.</summary>
    public static readonly Vector2 ClipStart = new(-6.5f, -6f);
    /// <summary>
    /// The clipper visits the legs in this order. The count also divides ClipSeconds: four legs in
    /// 4 seconds get 1 second each, and a fifth would leave 0.8.
    /// </summary>
    public static readonly float[] LegX = { -6.5f, -3f, 3f, 6.5f };
    /// <summary>
    /// DryStopAt must leave room in DrySeconds for the dryer's strokes, which run on for 2.4
    /// seconds after it.
    /// </summary>
    public const float LegDrop = 4f, ClipSeconds = 4f, DrySeconds = 4f, DryStopAt = 1f;

    /// <summary>The dog as it comes in: every fur picture shaggy; tools swap them for wet and dry ones.</summary>
    public static SkeletonDataAsset Dog() => Build("Level2Dog",
        new[]
        {
            new BoneAt("body", new Vector2(0, -4)), new BoneAt("head", new Vector2(0, 4)),
            new BoneAt("ear_l", new Vector2(-5.8f, 11.5f)), new BoneAt("ear_r", new Vector2(5.8f, 11.5f)),
            new BoneAt("comb1", new Vector2(-4, 2)), new BoneAt("comb2", new Vector2(4, 2)), new BoneAt("dryer", new Vector2(13, 8)),
            new BoneAt(ClipBone, ClipStart),
        },
        new[]
        {
            new Piece(Body, A.Body(A.Look.Shaggy), "body", BodyAt),
            new Piece(Head, A.Head(A.Look.Shaggy), "head", HeadAt),
            new Piece(EarLeft, A.Ear(A.Look.Shaggy, true), "ear_l", EarLeftAt),
            new Piece(EarRight, A.Ear(A.Look.Shaggy, false), "ear_r", EarRightAt),
            new Piece(Eyes, A.Eyes(), "head", EyesAt),
            new Piece(LashLeft, A.Lash(A.Look.Shaggy, true), "head", LashLeftAt),
            new Piece(LashRight, A.Lash(A.Look.Shaggy, false), "head", LashRightAt),
            new Piece(Chin, A.Chin(A.Look.Shaggy), "head", ChinAt),
            new Piece(Comb1, A.Named(T.Comb(Palette.Pink, "shuazi_a"), Comb1), "comb1", new Vector2(-4, 2), false),
            new Piece(Comb2, A.Named(T.Comb(Palette.Pink, "shuazi_b"), Comb2), "comb2", new Vector2(4, 2), false),
            new Piece(Dryer, T.Dryer(), "dryer", new Vector2(13, 8), false),
            // The clipper's teeth sit on the point the animation carries.
            new Piece(Clipper, T.Clipper(), ClipBone, ClipStart + new Vector2(0, -2.5f), false),
        },
        new[] { Stop },
        (Idle, 2f, a => Sway(a, 2f)),
        (Combing, 3f, a =>
        {
            // Each comb is shown by a key at 0 and hidden by a null key at the animation's full
            // length, since its slot starts hidden.
            a.Attachment(Comb1, 0, Comb1).Attachment(Comb2, 0, Comb2).Attachment(Comb1, 3f, null).Attachment(Comb2, 3f, null);
            // Five keys at 0.1, 0.8, 1.5, 2.2 and 2.9 seconds give two strokes: the odd ones are 6
            // down, the even ones back up. The combs tilt in opposite directions, and the last key
            // falls just inside the 3 seconds.
            for (var i = 0; i <= 4; i++)
            {
                var t = 0.1f + i * 0.7f;
                var down = i % 2 == 1;
                a.Translate("comb1", t, 0, down ? -6 : 0).Translate("comb2", t, 0, down ? -6 : 0).Rotate("comb1", t, down ? -8 : 8).Rotate("comb2", t, down ? 8 : -8);
            }
            // Sway turns only the body, head and ears, so its keys do not meet those of the combs.
            Sway(a, 3f);
        }),
        (Drying, DrySeconds, a =>
        {
            a.Attachment(Dryer, 0, Dryer).Attachment(Dryer, DrySeconds, null);
            // The dryer slides in from 12 to the right, arriving at 0.8 seconds, and Stop fires at
            // 1 second, when it is already in place.
            a.Translate("dryer", 0, 12, 0).Translate("dryer", DryStopAt * 0.8f, 0, 0).Event(DryStopAt, Stop);
            // The strokes run from 1 to 3.4 seconds in steps of 0.3, dipping and tilting on odd
            // steps. The last, even step is back at rest, ready for the slide out that ends at
            // DrySeconds.
            for (var i = 0; i <= 8; i++) a.Translate("dryer", DryStopAt + i * 0.3f, 0, i % 2 == 0 ? 0 : -5).Rotate("dryer", DryStopAt + i * 0.3f, i % 2 == 0 ? 0 : 10);
            a.Translate("dryer", DrySeconds, 12, 0);
            // The fur puffs up in the warm air.
            a.Scale("body", DryStopAt, 1, 1).Scale("body", 2.4f, 1.05f, 1.05f).Scale("body", DrySeconds, 1, 1);
            // Sway is not used here, so the ears get their own keys. The right ear mirrors the
            // left, and both return to 0 at the end.
            a.Rotate("ear_l", DryStopAt, 0).Rotate("ear_l", 2f, -12).Rotate("ear_l", 3f, 6).Rotate("ear_l", DrySeconds, 0);
            a.Rotate("ear_r", DryStopAt, 0).Rotate("ear_r", 2f, 12).Rotate("ear_r", 3f, -6).Rotate("ear_r", DrySeconds, 0);
        }),
        (Clipping, ClipSeconds, a =>
        {
            a.Attachment(Clipper, 0, Clipper).Attachment(Clipper, ClipSeconds, null);
            var leg = ClipSeconds / LegX.Length;
            // Each leg takes 90% of its share to run down and the remaining 10% to move to the top
            // of the next. Leg 1 has dx = -3 - (-6.5) = 3.5 and runs from 1 to 1.9 seconds; the
            // move to leg 2 ends at 2.
            for (var i = 0; i < LegX.Length; i++)
            {
                var dx = LegX[i] - ClipStart.X;
                a.Translate(ClipBone, i * leg, dx, 0).Translate(ClipBone, i * leg + leg * 0.9f, dx, -LegDrop);
            }
            // Holds the clipper at the foot of the last leg from 3.9 seconds until it is hidden at
            // 4.
            a.Translate(ClipBone, ClipSeconds, LegX[^1] - ClipStart.X, -LegDrop);
        }));

    // The dog at rest: a slow tilt of the head, ears swinging, the body swaying a little.
    static AnimationBuilder Sway(AnimationBuilder a, float length)
    {
        // Five keys a quarter of the length apart. The head goes 0, 2, 0, -2, 0, so for a length
        // of 2 it leans at 0.5 and 1.5 seconds. First and last keys are equal, so the motion can
        // repeat without a jump.
        for (var i = 0; i <= 4; i++)
        {
            var t = length * i / 4;
            a.Rotate("body", t, i % 2 == 0 ? 0 : 0.6f).Rotate("head", t, i % 4 == 1 ? 2 : i % 4 == 3 ? -2 : 0)
             .Rotate("ear_l", t, i % 2 == 0 ? 0 : -4).Rotate("ear_r", t, i % 2 == 0 ? 0 : 4);
        }
        return a;
    }

    // ---- the ear close-up (units of the close-up; the scene scales it) ---------------------------------

    public static readonly Vector2 EarCentre = new(0, 0.7f);
    /// <summary>
    /// Static fields are set in the order they are written, so EarCentre has to stand above the
    /// points built from it. Tick n is entry n - 1.
    /// </summary>
    public static readonly Vector2[] Ticks = { EarCentre + new Vector2(-1.6f, 1.1f), EarCentre + new Vector2(1.5f, 0.2f), EarCentre + new Vector2(-0.5f, -1.8f) };
    /// <summary>
    /// Runs parallel to Level2Names.Tufts, not to the tuft numbers: the third point belongs to tuft
    /// 4 and the fourth to tuft 5. Both arrays must keep the same length and order.
    /// </summary>
    public static readonly Vector2[] TuftAt = { EarCentre + new Vector2(-2.6f, 0.8f), EarCentre + new Vector2(2.6f, -0.6f), EarCentre + new Vector2(-1.5f, 3.1f), EarCentre + new Vector2(1.6f, 3f) };
    /// <summary>
    /// The common rest point of the tool bones, up and right of the ear; ToolDelta measures from
    /// here.
    /// </summary>
    static readonly Vector2 ToolRest = EarCentre + new Vector2(5, 5);

    public const float TickSeconds = 2f, HairSeconds = 1.8f, DropSeconds = 2.2f, MassageSeconds = 3f, WipeSeconds = 2.5f, SwabSeconds = 4.5f;

    /// <summary>
    /// Gathers bones, then pictures, then animations in lists, because the tick and tuft entries
    /// are made in loops. Each picture names its bone by text, so the names built in the bone loops
    /// and the picture loops must match exactly.
    /// </summary>
    public static SkeletonDataAsset Ear()
    {
        var bones = new List<BoneAt> { new("ear", EarCentre) };
        for (var i = 0; i < Ticks.Length; i++) bones.Add(new BoneAt("tick" + (i + 1), Ticks[i]));
        for (var i = 0; i < Tufts.Length; i++) bones.Add(new BoneAt("tuft" + Tufts[i], TuftAt[i]));
        // The tools rest at one point, and the bone's scale of 0.35 shrinks their pictures to fit
        // the close-up.
        foreach (var tool in new[] { "niezi", "jiandao", "pingzi", "shouzhi", "mian", "mianqian" }) bones.Add(new BoneAt(tool, ToolRest, 0.35f, 0.35f));
        bones.Add(new BoneAt("shuidi", EarCentre + new Vector2(0, 3)));
        var pieces = new List<Piece>
        {
            new("erduo_bg", T.CloseHead(), "root", Vector2.Zero),
            new(Level2Names.Ear, A.EarInside(), "ear", EarCentre),
        };
        for (var i = 0; i < Ticks.Length; i++) pieces.Add(new Piece(TickSlot + (i + 1), T.TickBug(i + 1), "tick" + (i + 1), Ticks[i]));
        for (var i = 0; i < Tufts.Length; i++) pieces.Add(new Piece(TuftSlot + Tufts[i], T.Tuft(Tufts[i]), "tuft" + Tufts[i], TuftAt[i]));
        pieces.Add(new Piece("niezi", T.Tweezers("niezi_c"), "niezi", ToolRest, false));
        pieces.Add(new Piece("jiandao", T.Scissors("jiandao_c"), "jiandao", ToolRest, false));
        pieces.Add(new Piece("pingzi", T.Bottle("pingzi_c"), "pingzi", ToolRest, false));
        pieces.Add(new Piece("shuidi", A.Drip(), "shuidi", EarCentre + new Vector2(0, 3), false));
        pieces.Add(new Piece("shouzhi", T.Finger(), "shouzhi", ToolRest, false));
        pieces.Add(new Piece("mian", T.Pad("mian_c"), "mian", ToolRest, false));
        pieces.Add(new Piece("mianqian", T.CottonTweezers("mianqian_c"), "mianqian", ToolRest, false));

        var anims = new List<(string, float, Action<AnimationBuilder>)>
        {
            (EarOpen, 2f, a => a.Scale("ear", 0, 0.8f, 0.8f).Scale("ear", 0.8f, 1.06f, 1.06f).Scale("ear", 1.4f, 0.97f, 0.97f).Scale("ear", 2f, 1, 1)),
            (Drops, DropSeconds, a =>
            {
                Bring(a, "pingzi", EarCentre + new Vector2(0.4f, 3.6f), 0, DropSeconds);
                // The bottle stays tipped from 0.5 to 1.9 seconds, which covers both drops,
                // falling at 0.7 to 1.0 and 1.5 to 1.8.
                a.Rotate("pingzi", 0.3f, 0).Rotate("pingzi", 0.5f, 150).Rotate("pingzi", 1.9f, 150).Rotate("pingzi", DropSeconds, 0);
                // The one drip picture serves both drops. It is hidden after the first fall and
                // goes back to the top unseen before it is shown again.
                foreach (var t in new[] { 0.7f, 1.5f })
                    a.Attachment("shuidi", t, "shuidi").Translate("shuidi", t, 0, 0).Translate("shuidi", t + 0.3f, 0, -2.6f).Attachment("shuidi", t + 0.3f, null);
            }),
            (Massage, MassageSeconds, a =>
            {
                Bring(a, "shouzhi", EarCentre + new Vector2(1.2f, 0.2f), 0, MassageSeconds);
                for (var i = 0; i <= 12; i++)
                {
                    // A step is 60 degrees, so 12 steps make two full circles of radius 1.2 round
                    // the ear's centre; step 3 is at its left, (-1.2, 0). The ear is squeezed on
                    // odd steps.
                    var ang = i * MathF.PI / 3;
                    a.Translate("shouzhi", 0.2f + i * 0.2f, ToolDelta("shouzhi", EarCentre + new Vector2(MathF.Cos(ang) * 1.2f, MathF.Sin(ang) * 1.2f)).X, ToolDelta("shouzhi", EarCentre + new Vector2(MathF.Cos(ang) * 1.2f, MathF.Sin(ang) * 1.2f)).Y);
                    a.Scale("ear", 0.2f + i * 0.2f, i % 2 == 0 ? 1 : 0.95f, i % 2 == 0 ? 1 : 1.04f);
                }
            }),
        };
        for (var i = 0; i < Ticks.Length; i++)
        {
            // The functions in this list run only when Build gets it, after the loops. A for
            // loop's variable is shared by its passes, so n and at are copies made for this pass;
            // reading i inside would give its final value.
            var n = i + 1;
            var at = Ticks[i];
            anims.Add((TickOut + n, TickSeconds, a =>
            {
                // The tweezers arrive at 0.6 seconds, 1.2 above the tick, and wait until 1.2. From
                // there tool and tick both move by (2.5, 3.5) until 1.8, and these equal offsets
                // keep the tick in the grip.
                Bring(a, "niezi", at + new Vector2(0, 1.2f), 0, TickSeconds, 0.6f);
                var off = ToolDelta("niezi", at + new Vector2(0, 1.2f));
                a.Translate("niezi", 1.2f, off.X, off.Y).Translate("niezi", 1.8f, off.X + 2.5f, off.Y + 3.5f);
                a.Translate("tick" + n, 1.2f, 0, 0).Translate("tick" + n, 1.8f, 2.5f, 3.5f);
            }));
        }
        for (var i = 0; i < Tufts.Length; i++)
        {
            var n = Tufts[i];
            var at = TuftAt[i];
            anims.Add((HairCut + n, HairSeconds, a =>
            {
                Bring(a, "jiandao", at + new Vector2(0.6f, 0.6f), 0, HairSeconds, 0.6f);
                // The scissors close and open between 0.9 and 1.3 seconds. The tuft lets go at
                // 1.2, within that cut, then drops 3 and fades to nothing by HairSeconds.
                a.Rotate("jiandao", 0.9f, 0).Rotate("jiandao", 1.1f, 18).Rotate("jiandao", 1.3f, 0);
                a.Translate("tuft" + n, 1.2f, 0, 0).Translate("tuft" + n, HairSeconds, 0, -3f).Color(TuftSlot + n, 1.2f, Engine.Core.Color.White).Color(TuftSlot + n, HairSeconds, new Engine.Core.Color(1, 1, 1, 0));
            }));
        }
        for (var k = 1; k <= 3; k++)
        {
            // Wipes 1 and 2 use the pad; the third uses the longer cotton tweezers. Their cotton
            // is at the low end of the picture, so their path is lifted by 1.6.
            var tool = k < 3 ? "mian" : "mianqian";
            var length = k < 3 ? WipeSeconds : SwabSeconds;
            var lift = k < 3 ? Vector2.Zero : new Vector2(0, 1.6f);
            anims.Add((Clean + k, length, a =>
            {
                Bring(a, tool, EarCentre + lift, 0, length);
                var strokes = k < 3 ? 6 : 9;
                for (var s = 0; s <= strokes; s++)
                {
                    // A zigzag: x flips between -1 and 1 while y steps through -0.6, 0 and 0.6, so
                    // the first strokes are (-1, -0.6), (1, 0), (-1, 0.6).
                    var p = EarCentre + lift + new Vector2(s % 2 == 0 ? -1 : 1, (s % 3 - 1) * 0.6f);
                    var d = ToolDelta(tool, p);
                    // Strokes are spread evenly from 0.5 seconds, after the tool's arrival at 0.4,
                    // to half a second before the end.
                    a.Translate(tool, 0.5f + (length - 1f) * s / strokes, d.X, d.Y);
                }
            }));
        }
        return Build("Level2Ear", bones.ToArray(), pieces.ToArray(), Array.Empty<string>(), anims.ToArray());
    }

    /// <summary>
    /// Turns a target point into a translate key. The point EarCentre + (1.2, 0.2) becomes (-3.8,
    /// -4.8), because ToolRest is EarCentre + (5, 5).
    /// </summary>
    static Vector2 ToolDelta(string tool, Vector2 to) => to - ToolRest;

    // A tool of the close-up shown for the animation: it flies in to a point and leaves at the end.
    static void Bring(AnimationBuilder a, string tool, Vector2 to, float from, float until, float arrive = 0.4f)
    {
        // No key flies the tool back: it is hidden at until, wherever the caller's later keys have
        // taken it. A caller adds its own motion after arrive.
        var d = ToolDelta(tool, to);
        a.Attachment(tool, from, tool).Attachment(tool, until, null).Translate(tool, from, 0, 0).Translate(tool, from + arrive, d.X, d.Y);
    }

    // ---- the intro and the goal ---------------------------------------------------------------------

    public static readonly Vector2 Litter1At = new(-3.4f, -4.6f), Litter2At = new(3.6f, -4f), PeekAt = new(0, -2.4f);

    /// <summary>
    /// Ears, head, eyes and chin hang on the one bone "gou", so a single set of keys moves the
    /// whole face. The box hangs on the root and stays still while the dog rises. IntroLoop ends on
    /// the values it starts with, so it can repeat.
    /// </summary>
    public static SkeletonDataAsset Intro() => Build("Level2Intro",
        new[] { new BoneAt("gou", PeekAt), new BoneAt("l1", Litter1At), new BoneAt("l2", Litter2At) },
        new[]
        {
            new Piece("bj", T.Street(), "root", Vector2.Zero),
            new Piece(EarLeft, A.Ear(A.Look.Shaggy, true), "gou", PeekAt + new Vector2(-4.8f, -0.2f) * 0.8f),
            new Piece(EarRight, A.Ear(A.Look.Shaggy, false), "gou", PeekAt + new Vector2(4.8f, -0.2f) * 0.8f),
            new Piece(Head, A.Head(A.Look.Shaggy), "gou", PeekAt),
            new Piece(Eyes, A.Eyes(), "gou", PeekAt + new Vector2(0, 1)),
            new Piece(Chin, A.Chin(A.Look.Shaggy), "gou", PeekAt + new Vector2(0, -2.2f)),
            new Piece("xiangzi", T.CardBox(), "root", new Vector2(0, -9)),
            new Piece(Litter1, T.Paper(), "l1", Litter1At),
            new Piece(Litter2, T.Can(), "l2", Litter2At),
        },
        Array.Empty<string>(),
        (IntroLoop, 1.6f, a => a.Translate("gou", 0, 0, 0).Translate("gou", 0.8f, 0, 0.5f).Translate("gou", 1.6f, 0, 0)
            .Rotate("l1", 0, -4).Rotate("l1", 0.8f, 4).Rotate("l1", 1.6f, -4).Rotate("l2", 0, 3).Rotate("l2", 0.8f, -3).Rotate("l2", 1.6f, 3)),
        (IntroGo, 1.5f, a => a.Translate("gou", 0, 0, 0).Translate("gou", 0.5f, 0, 5).Translate("gou", 1.5f, 0, 3)
            .Scale("gou", 0, 1, 1).Scale("gou", 1.5f, 1.6f, 1.6f).Rotate("gou", 0.2f, -8).Rotate("gou", 0.6f, 8).Rotate("gou", 1f, 0)),
        // Played over the loop on a second track: the piece to tap now swells gently, so it reads as tappable.
        (PulseLitter1, PulseSeconds, a => Pulse(a, "l1")), (PulseLitter2, PulseSeconds, a => Pulse(a, "l2")), (PulseDog, PulseSeconds, a => Pulse(a, "gou")));

    const float PulseSeconds = 0.9f;

    /// <summary>
    /// Writes scale keys only. IntroLoop writes translate and rotate keys only, so the two can play
    /// together without one replacing the other's motion.
    /// </summary>
    static void Pulse(AnimationBuilder a, string bone) =>
        a.Scale(bone, 0, 1, 1).Scale(bone, PulseSeconds / 2, 1.14f, 1.14f).Scale(bone, PulseSeconds, 1, 1);

    /// <summary>
    /// The board's bone has a scale of 0.01, so a key of 100 shows it at full size and a key of 1
    /// leaves it a speck. It grows to 1.05, settles at 1, holds until 1.9 seconds and shrinks away.
    /// </summary>
    public static SkeletonDataAsset Goal() => Build("Level2Goal",
        new[] { new BoneAt("board", Vector2.Zero, 0.01f, 0.01f) },
        new[] { new Piece("mubiao", T.GoalBoard(), "board", Vector2.Zero) },
        Array.Empty<string>(),
        (Target, 2.2f, a => a.Scale("board", 0, 1, 1).Scale("board", 0.4f, 105, 105).Scale("board", 0.55f, 100, 100).Scale("board", 1.9f, 100, 100).Scale("board", 2.2f, 1, 1)));

    // ---- tools ----------------------------------------------------------------------------------------

    public static SkeletonDataAsset Shaver() => Build("Level2Shaver",
        new[] { new BoneAt("body", new Vector2(0, -2)) },
        new[] { new Piece("timaoqi", T.Shaver(), "body", Vector2.Zero) },
        Array.Empty<string>(),
        (ShaverOn, 0.5f, a => { for (var i = 0; i <= 10; i++) a.Translate("body", i * 0.05f, i % 2 == 0 ? 0 : 0.06f, 0); }),
        (ShaverLeft, 0.25f, a => a.Rotate("body", 0.25f, 18)),
        (ShaverRight, 0.25f, a => a.Rotate("body", 0.25f, -18)));

    /// <summary>
    /// The pump's head and nozzle are built from BottleAt, so it must be set before them. Moving
    /// the bottle or the sponge also redirects the falling drop.
    /// </summary>
    public static readonly Vector2 BottleAt = new(-3, 1.5f), SpongeAt = new(2.6f, -4.2f);

    /// <summary>The pump's head, its stem down in the bottle's neck, and the nozzle at its right end, toward the sponge.</summary>
    public static readonly Vector2 PumpHeadAt = BottleAt + new Vector2(0, 2.85f), NozzleAt = BottleAt + new Vector2(1.2f, 2.6f);
    /// <summary>
    /// LatherFrom lies just after 0.72 seconds, when the drop is hidden, so lather starts only once
    /// the soap has landed.
    /// </summary>
    public const float LatherFrom = 0.75f, PumpSeconds = 4f;

    /// <summary>The soap pump over the sponge: pressed once, a drop falls, then the sponge is worked into lather.</summary>
    public static SkeletonDataAsset PumpAndSponge() => Build("Level2Pump",
        new[]
        {
            new BoneAt("head", PumpHeadAt), new BoneAt("drop", NozzleAt),
            new BoneAt("sponge", SpongeAt), new BoneAt("foam", SpongeAt + new Vector2(0, 1.6f), 0.01f, 0.01f),
        },
        new[]
        {
            new Piece("jiye_tou", T.PumpHead(), "head", PumpHeadAt),
            new Piece("jiye", T.PumpBottle(), "root", BottleAt),
            new Piece("jiye_di", T.SoapDrop(), "drop", NozzleAt, false),
            new Piece("yuhua", T.Sponge(), "sponge", SpongeAt),
            new Piece("yuhua_paomo", T.SpongeFoam(), "foam", SpongeAt + new Vector2(0, 1.6f)),
        },
        new[] { PumpEvent },
        (Pump, PumpSeconds, a =>
        {
            a.Translate("head", 0, 0, 0).Translate("head", 0.25f, 0, -0.8f).Translate("head", 0.5f, 0, 0);
            // The way from the nozzle (-1.8, 4.1) to the foam's place on the sponge (2.6, -2.6),
            // which gives (4.4, -6.7). The drop appears at 0.25 seconds, when the head is pressed
            // lowest.
            var fall = SpongeAt + new Vector2(0, 1.6f) - NozzleAt;
            a.Attachment("jiye_di", 0.25f, "jiye_di").Translate("drop", 0.25f, 0, 0).Translate("drop", 0.7f, fall.X, fall.Y).Attachment("jiye_di", 0.72f, null);
            a.Event(LatherFrom, PumpEvent);
            for (var i = 0; i <= 10; i++)
            {
                // Eleven keys, 0.325 seconds apart, from 0.75 to 4. The sponge is squashed on odd
                // ones, and the foam goes from 0 to 100, which on its bone of 0.01 is full size.
                var t = LatherFrom + (PumpSeconds - LatherFrom) * i / 10;
                a.Scale("sponge", t, i % 2 == 0 ? 1 : 1.08f, i % 2 == 0 ? 1 : 0.86f);
                a.Scale("foam", t, 100f * i / 10, 100f * i / 10);
            }
        }));

    /// <summary>
    /// The scissors are one picture on one bone, so a snip is a tilt of 14 degrees and back, not
    /// two blades moving.
    /// </summary>
    public static SkeletonDataAsset ScissorsTool() => Build("Level2Scissors",
        new[] { new BoneAt("blade", Vector2.Zero) },
        new[] { new Piece("jiandao", T.Scissors(), "blade", Vector2.Zero) },
        Array.Empty<string>(),
        (Snipping, 0.4f, a => a.Rotate("blade", 0, 0).Rotate("blade", 0.2f, 14).Rotate("blade", 0.4f, 0)),
        (ScissorsIdle, 0.2f, a => a.Rotate("blade", 0.2f, 0)));
}
