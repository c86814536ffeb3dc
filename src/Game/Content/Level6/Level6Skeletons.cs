/*
 * Builds the animated figures of one care scene in code: each public method hands Build its bones,
 * pictures, event names and a list of named animations with their lengths. The patient's
 * animations are chains on one AnimationBuilder: Hands or Bare first keys what shows at time 0, a
 * motion helper such as Dab or Snip then moves the tool bone, and PutDown takes the tool away at
 * the end. Translate keys are offsets from a bone's resting place, so world targets pass through
 * TipTo or have ToolAt subtracted. The polish strokes also depend on the place and stretch that
 * TuHuJiaYouTool declares.
 */
using System.Numerics;
using Engine.Core;
using Engine.Skeleton;
using static Game.Content.Level6.Level6Names;
using static Game.Content.SkeletonKit;
using A = Game.Content.Level6.Level6Art;
using L = Game.Content.Level6.Level6Layout;
using T = Game.Content.Level6.Level6ToolArt;

namespace Game.Content.Level6;

/// <summary>
/// The skeletons of care level 6: the patient (her foot shown through one slot, her hands, the tool in
/// her hand), the entrance with its three pauses, the countdown, the alcohol bottle and the polish.
/// Every animation of the patient keys the hands and the tool it shows, so no picture outlives its
/// animation.
/// </summary>
public static class Level6Skeletons
{
    /// <summary>
    /// Resting places of the bones, in the layout's units. ToolAt is taken off a target because
    /// keys move the bone from where it rests: for a target at (0, 0) and a half height of 1.9,
    /// TipTo gives (-2.6, 3.1).
    /// </summary>
    static readonly Vector2 HandLeftAt = new(-2.8f, -8.6f), HandRightAt = new(2.8f, -8.6f), ToolAt = new(2.6f, -5f), MistAt = new(2.2f, -4.4f);

    /// <summary>Where the tool bone goes for a tool picture whose tip is at the top, <paramref name="half"/> above its centre.</summary>
    static Vector2 TipTo(Vector2 world, float half) => world - new Vector2(0, half) - ToolAt;

    /// <summary>The length of the hands' hold of the foot; its last frame is the hands at rest on it.</summary>
    public const float HoldFootSeconds = 1.2f;

    /// <summary>
    /// Seven pictures share the Tool slot, so one key picks the tool and two can't show at once.
    /// Where PutDown closes an animation, its length is the work plus 0.4 s: Dab 2 of 2.4, Buzz 6
    /// of 6.4, Snip 5 of 5.4. Change the listed length, the work and PutDown's length together.
    /// FitBrace leaves the brace showing on the big nail at size 0.7, the very place and size
    /// BraceOut starts from, so the two join without a jump.
    /// </summary>
    public static SkeletonDataAsset Patient() => Build("Level6Patient",
        new[] { new BoneAt("foot", L.FootAt), new BoneAt("hand_l", HandLeftAt), new BoneAt("hand_r", HandRightAt), new BoneAt("tool", ToolAt), new BoneAt("mist", MistAt), new BoneAt("strip", L.Hair) },
        new[]
        {
            new Piece(Leg, A.Leg(), "root", L.FootAt + new Vector2(0, -8.6f)),
            new Piece(Foot, A.FootBase(), "foot", L.FootAt),
            new Piece(BigNail, A.Clipped(0).Sprite, "foot", L.BigNail, false),
            new Piece(Strip, A.Strip("milatie_s", false, 0.404f), "strip", L.Hair, false),
            new Piece(HandLeft, T.Hand(true), "hand_l", HandLeftAt, false),
            new Piece(HandRight, T.Hand(false), "hand_r", HandRightAt, false),
            new Piece(Tool, T.SprayBottle(), "tool", ToolAt, false, SprayBottle),
            new Piece(Tool, T.Tweezers("niezi_shi", Palette.Foot.Alcohol), "tool", ToolAt, false, WetTweezers),
            new Piece(Tool, T.Tweezers("niezi_zang", Palette.Foot.Cotton), "tool", ToolAt, false, DirtyTweezers),
            new Piece(Tool, T.NailFile(), "tool", ToolAt, false, FileTool),
            new Piece(Tool, T.Clippers(), "tool", ToolAt, false, Clippers),
            new Piece(Tool, T.Lifter(), "tool", ToolAt, false, Lifter),
            new Piece(Tool, T.BraceDevice(), "tool", ToolAt, false, BraceDevice),
            new Piece(Mist, A.Mist(), "mist", MistAt, false),
        },
        Array.Empty<string>(),
        (Idle, 1f, a => Bare(a).Scale("foot", 0, 1, 1).Scale("foot", 0.5f, 1.01f, 1.01f).Scale("foot", 1f, 1, 1)),
        (HoldFoot, HoldFootSeconds, a => HandsIn(Hands(a, null), 0.7f)),
        (Spray, 2.4f, a => PutDown(Spraying(Hands(a, SprayBottle).Translate("tool", 0, 0.3f, -0.2f).Translate("tool", 2f, 0.3f, -0.2f).Rotate("tool", 0, 28)), new Vector2(0.3f, -0.2f), 2.4f)),
        (Disinfect, 2.4f, a => PutDown(Dab(Hands(a, WetTweezers), TipTo(L.Wounds, 1.9f), 2f), TipTo(L.Wounds, 1.9f), 2.4f)),
        (FileNail, 6.4f, a => PutDown(Buzz(Hands(a, FileTool), TipTo(L.BigNail, 2.1f), 6f), TipTo(L.BigNail, 2.1f), 6.4f)),
        (Clip, 5.4f, a => PutDown(Snip(Hands(a, Clippers), TipTo(L.BigNail + new Vector2(0, 0.35f), 1.9f), 5f), TipTo(L.BigNail + new Vector2(0, 0.35f), 1.9f), 5.4f)),
        (TakeCotton, 1.8f, a => Hands(a, DirtyTweezers).Translate("tool", 0, TipTo(L.Wounds, 1.9f).X, TipTo(L.Wounds, 1.9f).Y)
            .Translate("tool", 0.5f, TipTo(L.Wounds, 1.9f).X, TipTo(L.Wounds, 1.9f).Y).Translate("tool", 1.8f, 3f, -6f).Attachment(Tool, 1.75f, null)),
        (Lift, 2f, a => Hands(a, Lifter).Translate("tool", 0, TipTo(L.BigNail + new Vector2(0.45f, 0), 2f).X, TipTo(L.BigNail + new Vector2(0.45f, 0), 2f).Y)
            .Rotate("tool", 0, 0).Rotate("tool", 0.8f, -14).Rotate("tool", 1.4f, -14).Rotate("tool", 2f, 0).Attachment(Tool, 1.95f, null)),
        (FitBrace, 3f, a => Nail(Hands(a, BraceDevice)).Translate("tool", 0, 2f, 3f).Translate("tool", 1.6f, (L.BigNail - ToolAt).X, (L.BigNail - ToolAt).Y)
            .Translate("tool", 3f, (L.BigNail - ToolAt).X, (L.BigNail - ToolAt).Y).Scale("tool", 1.6f, 1, 1).Scale("tool", 2.2f, 0.8f, 0.8f).Scale("tool", 3f, 0.7f, 0.7f)),
        (BraceOut, 1.2f, a => Nail(Hands(a, BraceDevice)).Translate("tool", 0, (L.BigNail - ToolAt).X, (L.BigNail - ToolAt).Y).Translate("tool", 1.2f, 4f, 6f)
            .Scale("tool", 0, 0.7f, 0.7f).Scale("tool", 1.2f, 0.7f, 0.7f).Attachment(Tool, 1.15f, null)),
        (PutStrip, 2f, a => Hands(a, null).Attachment(Strip, 0.4f, Strip)
            .Scale("strip", 0.4f, 1.15f, 1.15f).Scale("strip", 0.9f, 1, 1).Rotate("strip", 0.4f, -6).Rotate("strip", 0.9f, 0)),
        (HandsLeave, 1.2f, a => Bare(a.Attachment(HandLeft, 0, HandLeft).Attachment(HandRight, 0, HandRight).Translate("hand_l", 0, 0, 0).Translate("hand_l", 1f, -3f, 0)
            .Translate("hand_r", 0, 0, 0).Translate("hand_r", 1f, 3f, 0).Attachment(HandLeft, 1.1f, null).Attachment(HandRight, 1.1f, null), handsKeyed: true)));

    /// <summary>Nothing in the hands, the hands away (unless the caller keys them).</summary>
    static AnimationBuilder Bare(AnimationBuilder a, bool handsKeyed = false)
    {
        // HandsLeave passes true because it has already keyed both hands as shown at time 0; a
        // second key here at the same time would ask for them to be hidden.
        if (!handsKeyed) a.Attachment(HandLeft, 0, null).Attachment(HandRight, 0, null);
        // These slots are cleared at time 0 so that a tool, a mist or a strip left by the
        // animation before doesn't stay on.
        return a.Attachment(Tool, 0, null).Attachment(Mist, 0, null).Attachment(Strip, 0, null);
    }

    /// <summary>Both hands holding the foot, and <paramref name="tool"/> in the hand (none for null).</summary>
    static AnimationBuilder Hands(AnimationBuilder a, string? tool) =>
        a.Attachment(HandLeft, 0, HandLeft).Attachment(HandRight, 0, HandRight).Attachment(Tool, 0, tool).Attachment(Mist, 0, null).Attachment(Strip, 0, null)
            .Translate("hand_l", 0, 0, 0).Translate("hand_r", 0, 0, 0);

    /// <summary>
    /// Slides the hands in from 3 units outside, the left from the left and the right from the
    /// right, reaching the foot at t. It runs on what Hands returns, so its keys at time 0 come
    /// after the ones Hands puts there. HoldFoot uses t = 0.7 of its 1.2 s, and the hands rest for
    /// the remainder.
    /// </summary>
    static AnimationBuilder HandsIn(AnimationBuilder a, float t) =>
        a.Translate("hand_l", 0, -3f, 0).Translate("hand_l", t, 0, 0).Translate("hand_r", 0, 3f, 0).Translate("hand_r", t, 0, 0);

    /// <summary>The fitted big-toe nail lies lifted in the skeleton while the brace goes on.</summary>
    static AnimationBuilder Nail(AnimationBuilder a) => a.Attachment(BigNail, 0, BigNail);

    /// <summary>The tool leaves the hand at the end: it moves out of the view and is put away.</summary>
    static AnimationBuilder PutDown(AnimationBuilder a, Vector2 from, float length) =>
        a.Translate("tool", length - 0.4f, from.X, from.Y).Translate("tool", length - 0.05f, from.X + 4, from.Y - 6).Attachment(Tool, length - 0.05f, null);

    /// <summary>
    /// Adds three puffs to an animation whose bottle is already placed and tilted. Each puff shows
    /// the mist, lets it grow from 0.6 to 1.2 in 0.25 s and hides it at 0.3 s, while the bottle
    /// shrinks to 0.95 and back as if squeezed.
    /// </summary>
    static AnimationBuilder Spraying(AnimationBuilder a)
    {
        // Starts lie 0.6 s apart and a puff lasts 0.3 s, so the mist is gone for 0.3 s between
        // puffs. The last ends at 2.0, just as PutDown begins to move the bottle in the 2.4 s
        // animation.
        foreach (var t in new[] { 0.5f, 1.1f, 1.7f })
            a.Attachment(Mist, t, Mist).Scale("mist", t, 0.6f, 0.6f).Scale("mist", t + 0.25f, 1.2f, 1.2f).Attachment(Mist, t + 0.3f, null)
                .Scale("tool", t, 1, 1).Scale("tool", t + 0.1f, 0.95f, 0.95f).Scale("tool", t + 0.2f, 1, 1);
        return a;
    }

    /// <summary>
    /// Brings the tool up from below right and dabs four times at the target. The value of at is an
    /// offset for the tool bone, as TipTo returns it, not a world point.
    /// </summary>
    static AnimationBuilder Dab(AnimationBuilder a, Vector2 at, float length)
    {
        a.Translate("tool", 0, at.X + 0.8f, at.Y - 1.5f);
        for (var i = 0; i < 4; i++)
        {
            // Spreads the dabs over the time left after a 0.5 s approach. For a length of 2 they
            // start at 0.5, 0.85, 1.2 and 1.55, and the last one's second key at 1.7 still falls
            // before the end.
            var t = 0.5f + i * (length - 0.6f) / 4;
            a.Translate("tool", t, at.X, at.Y).Translate("tool", t + 0.15f, at.X + 0.12f, at.Y - 0.12f);
        }
        // Ends exactly on the target, the point PutDown is given as its start, so the tool doesn't
        // jump when it is taken away.
        return a.Translate("tool", length, at.X, at.Y);
    }

    /// <summary>
    /// Shakes the file with a key every 0.15 s. Even and odd steps lie 0.06 to either side, and a
    /// slower sine of 0.12 carries the shake back and forth over the nail, one swing in about 2.4
    /// s. The tip therefore stays within 0.18 sideways of the target.
    /// </summary>
    static AnimationBuilder Buzz(AnimationBuilder a, Vector2 at, float length)
    {
        for (var i = 0; i * 0.15f <= length; i++)
            a.Translate("tool", i * 0.15f, at.X + (i % 2 == 0 ? -0.06f : 0.06f) + 0.12f * MathF.Sin(i * 0.4f), at.Y + (i % 2 == 0 ? 0 : 0.04f));
        return a;
    }

    /// <summary>
    /// Makes up to six cuts while the clippers move along the nail. Each cut closes by turning 10
    /// degrees in 0.12 s and opens again by 0.3 s.
    /// </summary>
    static AnimationBuilder Snip(AnimationBuilder a, Vector2 at, float length)
    {
        a.Translate("tool", 0, at.X, at.Y);
        for (var i = 0; i < 6; i++)
        {
            // The first second is left still. Cuts then start at 1, 1.65, 2.3 and so on up to
            // 4.25.
            var t = 1f + i * 0.65f;
            // Drops a cut that could not open again in time. With a length of 5 the sixth ends at
            // 4.55, so all six fit; a length of 4 would keep four.
            if (t + 0.3f > length) break;
            // Each cut begins 0.1 further right, from 0.25 left of the target to 0.25 right of it
            // at the sixth.
            a.Rotate("tool", t, 0).Rotate("tool", t + 0.12f, -10).Rotate("tool", t + 0.3f, 0).Translate("tool", t, at.X - 0.25f + i * 0.1f, at.Y);
        }
        return a.Rotate("tool", length, 0);
    }

    // ---- the entrance -----------------------------------------------------------------------------

    public const string PauseEvent = "pause";

    /// <summary>The animation's three pauses: the shoe, the sock, the foot out of its bath. The third lies 4.6 s after the second.</summary>
    public static readonly float[] IntroPauses = { 1.5f, 3f, 7.6f };
    /// <summary>
    /// Leaves one second after the last pause, at 7.6, in which the foot just stands there.
    /// </summary>
    public const float IntroLength = 8.6f;

    /// <summary>
    /// Plays the arrival as one animation: foot, sock and shoe rise together, the shoe flies off,
    /// the sock flies off, then a basin comes and the foot dips into it. The pauses fall between
    /// the moves, at 1.5, 3 and 7.6, so the picture is at rest whenever one is raised. Retiming a
    /// move means checking IntroPauses as well.
    /// </summary>
    public static SkeletonDataAsset Intro()
    {
        var s = L.IntroFootScale;
        var at = L.IntroFootAt;
        return Build("Level6Intro",
            new[] { new BoneAt("foot", at, s, s), new BoneAt("sock", at, s, s), new BoneAt("shoe", at, s, s), new BoneAt("basin", new Vector2(0, -3.4f)) },
            new[]
            {
                new Piece("pen", A.Basin(), "basin", new Vector2(0, -3.4f), false),
                new Piece("tui", A.Leg(), "foot", at + new Vector2(0, -8.6f)),
                new Piece("jiao", A.FootBase(), "foot", at),
                new Piece("zhijia", A.Dirt(0).Sprite, "foot", at + A.OnFoot(A.Dirt(0).At)),
                new Piece("wazi", A.Sock(), "sock", at),
                new Piece("xiezi", A.Shoe(), "shoe", at),
            },
            new[] { PauseEvent },
            (Level6Names.Intro, IntroLength, a =>
            {
                // All three bones get the same rise of 16 units, so the layers stay on top of each
                // other as one dressed foot.
                foreach (var bone in new[] { "foot", "sock", "shoe" }) a.Translate(bone, 0, 0, -16).Translate(bone, 1.2f, 0, 0);
                a.Attachment("xiezi", 0, "xiezi").Attachment("wazi", 0, "wazi").Attachment("pen", 0, null);
                // The key at 1.6 repeats the resting place. Without it the shoe would start
                // drifting at 1.2, before the first pause. The sock's key at 3.1 does the same for
                // the second.
                a.Translate("shoe", 1.6f, 0, 0).Translate("shoe", 2.4f, -7, 10).Attachment("xiezi", 2.4f, null);
                a.Translate("sock", 3.1f, 0, 0).Translate("sock", 3.9f, 7, 10).Attachment("wazi", 3.9f, null);
                // The basin grows to full size by 4.3, the moment the foot starts down.
                a.Attachment("pen", 4f, "pen").Scale("basin", 4f, 0.6f, 0.6f).Scale("basin", 4.3f, 1, 1);
                // The two equal keys keep the foot in the basin from 5 to 6.6.
                a.Translate("foot", 4.3f, 0, 0).Translate("foot", 5f, 0, -3.5f).Translate("foot", 6.6f, 0, -3.5f).Translate("foot", 7.3f, 0, 0);
                // The key at 7.2 holds the full size until then; without it the basin would shrink
                // slowly from 4.3 on. It is hidden at 7.5, before the third pause.
                a.Scale("basin", 7.2f, 1, 1).Scale("basin", 7.5f, 0.01f, 0.01f).Attachment("pen", 7.5f, null);
                foreach (var t in IntroPauses) a.Event(t, PauseEvent);
            }));
    }

    // ---- the tools' own skeletons -----------------------------------------------------------------

    public static SkeletonDataAsset AlcoholBottle() => Build("Level6Alcohol",
        new[] { new BoneAt("bottle", Vector2.Zero) },
        new[] { new Piece("jiujing", T.AlcoholBottle(), "bottle", Vector2.Zero) },
        Array.Empty<string>(),
        (Soak, 1.6f, a => a.Rotate("bottle", 0, 0).Rotate("bottle", 0.5f, -28).Rotate("bottle", 1.1f, -28).Rotate("bottle", 1.6f, 0)));

    public const float CountdownLength = 4.5f;

    /// <summary>
    /// The hand's picture is centred 0.5 above its bone, so it turns about a point near its lower
    /// end rather than about its middle.
    /// </summary>
    public static SkeletonDataAsset Countdown() => Build("Level6Countdown",
        new[] { new BoneAt("hand", new Vector2(0, -0.2f)) },
        new[] { new Piece("clock", T.Clock(), "root", Vector2.Zero), new Piece("zhen", T.ClockHand(), "hand", new Vector2(0, 0.3f)) },
        Array.Empty<string>(),
        (Level6Names.Countdown, CountdownLength, a =>
        {
            // Nine keys of 45 degrees make one full clockwise turn, one step every 0.5625 s. The
            // steps between carry the direction, since 0 and -360 degrees look the same.
            for (var i = 0; i <= 8; i++) a.Rotate("hand", CountdownLength * i / 8, -45 * i);
        }));

    /// <summary>The brush at rest above the bottle, where its tip is while the player carries it.</summary>
    public static readonly Vector2 BrushRaised = new(1.6f, 2.3f);

    /// <summary>How far the brush's tip lies below its bone (the bristles point down).</summary>
    public const float BrushTip = 1.6f;

    /// <summary>The skeleton's place and stretch while it paints, set by the tool on arrival.</summary>
    static readonly Vector2 PaintLocal = new(Logic.Level6.HuLiTool.TuHuJiaYouTool.PaintLocal.X, Logic.Level6.HuLiTool.TuHuJiaYouTool.PaintLocal.Y),
        PaintScale = new(Logic.Level6.HuLiTool.TuHuJiaYouTool.PaintScale.X, Logic.Level6.HuLiTool.TuHuJiaYouTool.PaintScale.Y);

    /// <summary>Where the tool's object stands while the polish goes on, so the skeleton lies over the toes.</summary>
    public static readonly Vector2 PaintToolAt = new(L.BigNail.X - PaintLocal.X, -2f - PaintLocal.Y);

    /// <summary>
    /// The world point the polish skeleton's origin has while it paints, which works out as the big
    /// nail's X and a Y of -2. PaintToolAt is computed from PaintLocal when the class loads, and
    /// static fields are filled in the order they are written, so PaintLocal must stay above it.
    /// </summary>
    static Vector2 PaintOrigin => PaintToolAt + PaintLocal;

    /// <summary>The polish: four colours, each with its bottle-in, cap-off, ready and painting animations.</summary>
    public static SkeletonDataAsset Polish()
    {
        var pieces = new List<Piece>();
        for (var c = 0; c < 4; c++)
        {
            pieces.Add(new Piece("ping", T.PolishBottle(c), "bottle", Vector2.Zero, c == 0, "ping_" + c));
            pieces.Add(new Piece("shua", T.Brush(c), "brush", Vector2.Zero, c == 0, "shua_" + c));
        }
        var animations = new List<(string, float, Action<AnimationBuilder>)>();
        for (var card = 1; card <= 4; card++)
        {
            // Cards count from 1 and pictures from 0, hence the minus one. These two are declared
            // inside the loop so that each stored action keeps its own colour; using card itself
            // in an action would give them all its final value, 5.
            var (bottle, brush) = ("ping_" + (card - 1), "shua_" + (card - 1));
            animations.Add((PolishAnimation(card, 0), 0.3f, a => a.Attachment("ping", 0, bottle).Attachment("shua", 0, brush).Translate("brush", 0, 0, 0)
                .Scale("bottle", 0, 0.8f, 0.8f).Scale("bottle", 0.3f, 1, 1)));
            animations.Add((PolishAnimation(card, 1), 0.8f, a => a.Attachment("ping", 0, bottle).Attachment("shua", 0, brush)
                .Translate("brush", 0, 0, 0).Translate("brush", 0.8f, BrushRaised.X, BrushRaised.Y)));
            // Starts where the cap-off animation leaves the brush, at BrushRaised, and tips it by
            // 6 degrees and back, so it can repeat without a jump.
            animations.Add((PolishAnimation(card, 2), 0.6f, a => a.Attachment("ping", 0, bottle).Attachment("shua", 0, brush)
                .Translate("brush", 0, BrushRaised.X, BrushRaised.Y).Rotate("brush", 0, 0).Rotate("brush", 0.3f, 6).Rotate("brush", 0.6f, 0)));
            animations.Add((PolishAnimation(card, 3), PaintLength, a => Paint(a.Attachment("ping", 0, null).Attachment("shua", 0, brush))));
        }
        var all = animations.ToArray();
        return Build("Level6Polish", new[] { new BoneAt("bottle", Vector2.Zero), new BoneAt("brush", Vector2.Zero) }, pieces.ToArray(), Array.Empty<string>(), all);
    }

    /// <summary>The brush's visits: big toe, then the others, as long as each nail's polish takes to show; then it lifts away.</summary>
    public static readonly (int toe, float from, float to)[] BrushVisits = { (0, 0, 2f), (1, 2f, 3.5f), (2, 3.5f, 3.8f), (3, 3.8f, 4.1f), (4, 4.1f, 4.4f) };
    /// <summary>
    /// The last visit ends at 4.4, which leaves 0.8 s for the brush to lift away.
    /// </summary>
    public const float PaintLength = 5.2f;

    /// <summary>
    /// Keys the brush bone through every visit in order. The visits must follow one another in
    /// time, as each begins where the one before ends.
    /// </summary>
    static AnimationBuilder Paint(AnimationBuilder a)
    {
        // Turns a world point into an offset for the brush bone: the X distance is divided by the
        // skeleton's stretch, and Y is raised by BrushTip because the bone sits above the
        // bristles' end.
        Vector2 Local(Vector2 world) => new((world.X - PaintOrigin.X) / PaintScale.X, world.Y + BrushTip - PaintOrigin.Y);
        foreach (var (toe, from, to) in BrushVisits)
        {
            var n = Local(L.NailAt(toe));
            // About one stroke every 0.3 s: the big toe's 2 s give 6. The short visits are meant
            // as 0.3 s, yet rounding can bring the quotient just below 1, and the cast would make
            // that 0; the minimum of 1 also keeps the division below from being by zero.
            var strokes = Math.Max(1, (int)((to - from) / 0.3f));
            for (var i = 0; i <= strokes; i++)
                a.Translate("brush", from + (to - from) * i / strokes, n.X + (i % 2 == 0 ? -0.12f : 0.12f), n.Y + (i % 2 == 0 ? 0.1f : -0.1f));
        }
        // The same nail as the last visit, so the brush leaves from where it painted. Changing the
        // last entry of BrushVisits means changing this number too.
        var last = Local(L.NailAt(4));
        return a.Translate("brush", PaintLength, last.X - 3, last.Y + 4);
    }
}
