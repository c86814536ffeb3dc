/*
 * Builds the level's skeletons as data: for each view or tool, one public method hands Build a
 * name, the bones, the pieces, the names of the events its animations raise, and then the
 * animations, each as a name, a length and a callback that writes the keys. Scratch and Pass write
 * a repeated movement into such a callback, while Pose and Treated write at time 0 the state that
 * earlier animations of the same view have left behind. An animation that follows another mostly
 * starts from the values the earlier one ended on, and these numbers are written out in both
 * places, so a change to an end key has to be carried into the animations after it. Front also
 * serves the before picture on the result card.
 */
using System.Numerics;
using Engine.Core;
using Engine.Graphics;
using Engine.Skeleton;
using static Game.Content.Level11.Level11Names;
using static Game.Content.SkeletonKit;
using A = Game.Content.Level11.Level11Art;

namespace Game.Content.Level11;

/// <summary>
/// The skeletons of care level 11 with their animations as data. A lasting change (a lifted strand, a
/// clip in place, pus pushed out) is a bone pose keyed again by every later animation of the view,
/// never a switched picture or a keyed colour: those return to the setup pose when the next animation
/// starts, and the tools fade and close some of these slots themselves.
/// </summary>
public static class Level11Skeletons
{
    /// <summary>
    /// The setup scale of a bone whose picture grows from nothing: a keyed scale multiplies the setup
    /// scale, so a setup of 0 could never grow; its keys are given divided by this.
    /// </summary>
    const float Tiny = 0.01f;

    // ---- the front view --------------------------------------------------------------------------

    public static readonly Vector2 HandLeftAt = new(-4.4f, 7.4f), HandRightAt = new(4.4f, 7.4f);

    /// <summary>
    /// Dry and wet hair hang on the one "hair" bone, so a sway moves both pairs alike. Two pieces
    /// share the Eyes slot: the first goes by the slot's own name, which is also the value of
    /// EyesOpen, and the second is registered as EyesShut, so the eye animations swap the two by
    /// attachment name. The hands are keyed in by the scratching animations and keyed to null by
    /// both eye animations; ScratchOne also clears the left hand, so only the right one shows.
    /// </summary>
    public static SkeletonDataAsset Front() => Build("Level11Front",
        new[] { new BoneAt("hair", new Vector2(0, 5)), new BoneAt("hand_l", HandLeftAt), new BoneAt("hand_r", HandRightAt), new BoneAt("body", new Vector2(0, -9)) },
        new[]
        {
            new Piece(DryBack, A.DryBackHair(), "hair", new Vector2(0, 2.2f)),
            new Piece(WetBack, A.WetBackHair(), "hair", new Vector2(0, 2.2f)),
            new Piece("shenti", A.Body(), "body", new Vector2(0, -10.4f)),
            new Piece("bozi", A.Neck(), "root", new Vector2(0, -4.6f)),
            new Piece("lian", A.Face(), "root", new Vector2(0, 2.4f)),
            new Piece(Redness, A.Redness(), "root", new Vector2(0, 5.3f)),
            new Piece(Eyes, A.EyesOpen(), "root", new Vector2(0, 2.5f)),
            new Piece(Eyes, A.EyesShut(), "root", new Vector2(0, 2.5f), Attachment: EyesShut),
            new Piece(DryFringe, A.DryFringe(), "hair", new Vector2(0, 6.4f)),
            new Piece(WetFringe, A.WetFringe(), "hair", new Vector2(0, 6.2f)),
            new Piece(HandLeft, A.Hand(true), "hand_l", HandLeftAt, false),
            new Piece(HandRight, A.Hand(false), "hand_r", HandRightAt, false),
        },
        Array.Empty<string>(),
        (ScratchOne, 2f, a => Scratch(a.Attachment(HandRight, 0, HandRight).Attachment(HandLeft, 0, null), "hand_r", 2f, 5)),
        (ScratchBoth, 1.2f, a => Scratch(Scratch(a.Attachment(HandRight, 0, HandRight).Attachment(HandLeft, 0, HandLeft), "hand_r", 1.2f, 3), "hand_l", 1.2f, 3, 0.1f)),
        (CloseEyes, 0.3f, a => a.Attachment(Eyes, 0, EyesOpen).Attachment(Eyes, 0.12f, EyesShut).Attachment(HandLeft, 0, null).Attachment(HandRight, 0, null)),
        (OpenEyes, 0.3f, a => a.Attachment(Eyes, 0, EyesShut).Attachment(Eyes, 0.15f, EyesOpen).Attachment(HandLeft, 0, null).Attachment(HandRight, 0, null)));

    // Fingers rubbing the scalp: little quick turns and shakes of the hand.
    static AnimationBuilder Scratch(AnimationBuilder a, string hand, float length, int rubs, float phase = 0)
    {
        // The loop runs to rubs * 2 inclusive, two keys for each rub and one to close: 5 rubs over
        // 2 give 11 keys, 0.2 apart. Rubs has to be at least 1, since it ends up in the divisor of
        // the key time.
        for (var i = 0; i <= rubs * 2; i++)
        {
            // The phase shifts one hand against the other so that they don't move in step. The cap
            // keeps the shifted keys inside the animation: with length 1.2, 3 rubs and phase 0.1
            // the keys fall at 0.1, 0.3 and so on up to 1.1, and the last, which would be at 1.3,
            // lands on 1.2.
            var t = Math.Min(length, phase + length * i / (rubs * 2));
            // Even keys hold the hand at its setup place turned by -10, odd keys turn it to 12 and
            // pull it 0.25 down. As rubs * 2 is even, the first and last keys have the same pose,
            // and the movement ends as it began.
            a.Rotate(hand, t, i % 2 == 0 ? -10 : 12).Translate(hand, t, 0, i % 2 == 0 ? 0 : -0.25f);
        }
        // The hair gives a little under the fingers and is back at 0 at the end. The phase plays
        // no part here, so the two calls for ScratchBoth write the same three hair keys, at 0, 0.6
        // and 1.2.
        return a.Rotate("hair", 0, 0).Rotate("hair", length / 2, 0.8f).Rotate("hair", length, 0);
    }

    // ---- the top view: the comb goes in, up, in again, down ------------------------------------------

    public static SkeletonDataAsset Top() => Build("Level11Top",
        new[] { new BoneAt("comb_up", new Vector2(2.6f, -2.6f)), new BoneAt("comb_down", new Vector2(2.6f, 2.6f)) },
        new[]
        {
            new Piece("touding", A.Crown(), "root", Vector2.Zero),
            new Piece(Comb, A.Comb(Palette.Pink), "comb_up", new Vector2(2.6f, -2.6f), false),
            new Piece(Comb1, A.Comb(Palette.Pink), "comb_down", new Vector2(2.6f, 2.6f), false),
        },
        new[] { Level11Names.Audio },
        (TopInUp, 0.6f, a => a.Attachment(Comb, 0, Comb).Translate("comb_up", 0, 0, 0).Translate("comb_up", 0.6f, -2.6f, 0.7f)),
        (TopCombUp, 2.4f, a => Pass(a.Attachment(Comb, 0, Comb), "comb_up", new Vector2(-2.6f, 0.7f), new Vector2(-2.6f, 4.5f), 2.4f).Event(1.2f, Level11Names.Audio)),
        (TopInDown, 0.6f, a => a.Attachment(Comb1, 0, Comb1).Translate("comb_down", 0, 0, 0).Translate("comb_down", 0.6f, -2.6f, -0.7f)),
        (TopCombDown, 2.4f, a => Pass(a.Attachment(Comb1, 0, Comb1), "comb_down", new Vector2(-2.6f, -0.7f), new Vector2(-2.6f, -4.5f), 2.4f).Event(1.2f, Level11Names.Audio)));

    // A comb drawn through the hair from one point to another, swaying a little on the way.
    static AnimationBuilder Pass(AnimationBuilder a, string bone, Vector2 from, Vector2 to, float length, int sways = 4)
    {
        // Two steps make one sway, so the default of 4 sways gives 9 keys. The keys run from time
        // 0 to length, and sways has to be at least 1 or the fraction below becomes 0 / 0.
        for (var i = 0; i <= sways * 2; i++)
        {
            // The cast keeps this from being a whole-number division, which would give 0 for each
            // key but the last. With 4 sways, i = 3 gives 0.375.
            var f = i / (float)(sways * 2);
            // From and to are offsets from the bone's setup position, not places in the view. For
            // TopCombUp the bone stands at (2.6, -2.6), so the offsets (-2.6, 0.7) and (-2.6, 4.5)
            // take the comb from (0, -1.9) to (0, 1.9).
            var p = Vector2.Lerp(from, to, f);
            // Only odd keys are pushed 0.12 aside. The first and last are even, so the stroke
            // starts and ends exactly on from and to, where the animations before and after it
            // expect the comb.
            a.Translate(bone, length * f, p.X + (i % 2 == 0 ? 0 : 0.12f), p.Y).Rotate(bone, length * f, i % 2 == 0 ? -4 : 4);
        }
        return a;
    }

    // ---- the side view: the temple -------------------------------------------------------------------

    public static SkeletonDataAsset Side() => Build("Level11Side",
        new[] { new BoneAt("temple", new Vector2(-0.6f, 1.7f)), new BoneAt("comb", new Vector2(4, 3)) },
        new[]
        {
            new Piece("cemian", A.SideHead(), "root", Vector2.Zero),
            new Piece("binjiao", A.Temple(), "temple", new Vector2(-0.5f, 0.6f)),
            new Piece(Comb, A.Comb(Palette.Pink), "comb", new Vector2(4, 3), false),
        },
        new[] { Finish },
        (SideIn, 0.6f, a => a.Attachment(Comb, 0, Comb).Translate("comb", 0, 0, 0).Translate("comb", 0.6f, -4.6f, -0.6f)),
        (SideComb, 2f, a =>
        {
            // The comb's picture has to be keyed in again here, because an attachment shown by
            // SideIn falls back to the setup pose when this animation starts. The returned builder
            // is dropped in this block, so the code relies on each call adding its keys to the
            // builder itself.
            a.Attachment(Comb, 0, Comb);
            // The first stroke starts where SideIn left the comb: the bone's setup (4, 3) plus
            // (-4.6, -0.6) puts it at (-0.6, 2.4). With 2 sways there are 5 keys, 0.2 apart,
            // ending at 0.8.
            Pass(a, "comb", new Vector2(-4.6f, -0.6f), new Vector2(-4.8f, -3.4f), 0.8f, 2);
            // From 0.8 to 1.1 the comb goes back to the start, then makes a second, straight
            // stroke until 1.9. It rests there up to 2, and SideOut takes over from the same
            // (-4.8, -3.4).
            a.Translate("comb", 1.1f, -4.6f, -0.6f).Translate("comb", 1.9f, -4.8f, -3.4f).Translate("comb", 2f, -4.8f, -3.4f);
            // The hair at the temple settles from 8 over 3 to -2 as it is combed, and SideOut keys
            // -2 again to keep it there. Finish is raised at 1.6, during the second stroke and
            // before the animation has ended.
            a.Rotate("temple", 0, 8).Rotate("temple", 1f, 3).Rotate("temple", 2f, -2).Event(1.6f, Finish);
        }),
        (SideOut, 0.5f, a => a.Attachment(Comb, 0, Comb).Translate("comb", 0, -4.8f, -3.4f).Translate("comb", 0.5f, 0.5f, -3f).Attachment(Comb, 0.5f, null).Rotate("temple", 0, -2)));

    // ---- the back view: strands, clips, comb and the wipe of the nape ----------------------------------

    public static readonly Vector2 LeftClipAt = new(-2.3f, 4.4f), RightClipAt = new(2.3f, 4.4f), NapeAt = new(0, -6.2f);

    /// <summary>
    /// The animations build on one another in the order left lift, left clip, right lift, right
    /// clip, then comb and wipe. Each begins with Pose for the stage already reached, so a strand
    /// or clip done earlier doesn't drop back to setup. A lift asks for the stage before its own
    /// and keys its strand itself from 0 to the lifted pose; a clip asks for the stage that
    /// includes it, then only shrinks the clip from 1.4 to 1 as it snaps shut.
    /// </summary>
    public static SkeletonDataAsset Back() => Build("Level11Back",
        new[]
        {
            new BoneAt("strand_l", new Vector2(-2f, 4.6f)), new BoneAt("strand_r", new Vector2(2f, 4.6f)),
            new BoneAt("clip_l", LeftClipAt), new BoneAt("clip_r", RightClipAt), new BoneAt("comb", new Vector2(4, 4)), new BoneAt("ca", NapeAt),
        },
        new[]
        {
            new Piece("beibu", A.BackBody(), "root", new Vector2(0, -11.4f)),
            new Piece("bozi_hou", A.Nape(), "root", new Vector2(0, -6.2f)),
            new Piece("houmian", A.BackHair(), "root", new Vector2(0, 2f)),
            new Piece("zuo_toufa", A.Strand(true), "strand_l", new Vector2(-2f, 1.5f)),
            new Piece("you_toufa", A.Strand(false), "strand_r", new Vector2(2f, 1.5f)),
            new Piece("zuo_qiazi", A.Clip(Palette.Pink, "qiazi_zuo"), "clip_l", LeftClipAt, false),
            new Piece("you_qiazi", A.Clip(Palette.Lilac, "qiazi_you"), "clip_r", RightClipAt, false),
            new Piece(Comb, A.Comb(Palette.Pink), "comb", new Vector2(4, 4), false),
            new Piece("ca", A.WipeSwipe(), "ca", NapeAt, false),
        },
        Array.Empty<string>(),
        (LeftLift, 0.6f, a => Pose(a, 0).Rotate("strand_l", 0, 0).Scale("strand_l", 0, 1, 1).Rotate("strand_l", 0.6f, -28).Scale("strand_l", 0.6f, 1, 0.45f)),
        (LeftClip, 0.4f, a => Pose(a, 2).Scale("clip_l", 0, 1.4f, 1.4f).Scale("clip_l", 0.4f, 1, 1)),
        (RightLift, 0.6f, a => Pose(a, 2).Rotate("strand_r", 0, 0).Scale("strand_r", 0, 1, 1).Rotate("strand_r", 0.6f, 28).Scale("strand_r", 0.6f, 1, 0.45f)),
        (RightClip, 0.4f, a => Pose(a, 4).Scale("clip_r", 0, 1.4f, 1.4f).Scale("clip_r", 0.4f, 1, 1)),
        (BackIn, 0.6f, a => Pose(a, 4).Attachment(Comb, 0, Comb).Translate("comb", 0, 0, 0).Translate("comb", 0.6f, -4, -1)),
        (BackComb, 2.4f, a =>
        {
            // Stage 4 keeps both strands up and both clips on while the comb works. The comb is
            // keyed in again for the same reason as in the side view.
            Pose(a, 4).Attachment(Comb, 0, Comb);
            Pass(a, "comb", new Vector2(-4, -1), new Vector2(-4.8f, -6.6f), 1.2f, 3);
            Pass(a, "comb", new Vector2(-3.2f, -1), new Vector2(-3.2f, -6.6f), 1.2f, 3);
            a.Translate("comb", 0, -4, -1).Translate("comb", 1.2f, -4.8f, -6.6f).Translate("comb", 1.25f, -3.2f, -1).Translate("comb", 2.4f, -3.2f, -6.6f);
        }),
        (BackOut, 0.5f, a => Pose(a, 4).Attachment(Comb, 0, Comb).Translate("comb", 0, -3.2f, -6.6f).Translate("comb", 0.5f, 2, -6).Attachment(Comb, 0.5f, null)),
        (NapeWipe, 1.5f, a =>
        {
            // The wipe is shown from the start and taken away at 1.45, just after its last
            // movement key at 1.4 and before the animation ends at 1.5.
            Pose(a, 4).Attachment("ca", 0, "ca").Attachment("ca", 1.45f, null);
            // The x offsets swing to either side of NapeAt at steps of 0.35, a little narrower the
            // second time, and come to rest in the middle.
            foreach (var (t, x) in new[] { (0f, -1f), (0.35f, 1f), (0.7f, -0.9f), (1.05f, 0.9f), (1.4f, 0f) }) a.Translate("ca", t, x, 0);
        }));

    // The lasting state of the strands and clips: 1 left lifted, 2 left clipped, 3 right lifted, 4 both clipped.
    static AnimationBuilder Pose(AnimationBuilder a, int stage)
    {
        // The stages add up: each test also holds for the later ones, so stage 4 writes the keys
        // of them all and stage 0 writes none. The turn of -28 and the height of 0.45 are the end
        // keys of LeftLift and must stay equal to them, or the strand jumps when the next
        // animation starts.
        if (stage >= 1) a.Rotate("strand_l", 0, -28).Scale("strand_l", 0, 1, 0.45f);
        // A clip stays on through its attachment, not a bone pose: its slot is empty in the setup,
        // so it must be keyed in at time 0 by each animation that should show it.
        if (stage >= 2) a.Attachment("zuo_qiazi", 0, "zuo_qiazi");
        // The mirror image of the left strand, with the end values of RightLift.
        if (stage >= 3 || stage == 4) a.Rotate("strand_r", 0, 28).Scale("strand_r", 0, 1, 0.45f);
        if (stage >= 4) a.Attachment("you_qiazi", 0, "you_qiazi");
        return a;
    }

    // ---- spots on the nape -----------------------------------------------------------------------------

    public static SkeletonDataAsset WhiteHead() => Build("Level11WhiteHead",
        new[] { new BoneAt("hong", Vector2.Zero), new BoneAt("tou", Vector2.Zero), new BoneAt("nong", new Vector2(0, 0.12f), Tiny, Tiny) },
        new[]
        {
            new Piece("hong", A.Bump(), "hong", Vector2.Zero), new Piece("baitou", A.WhiteHead(), "tou", Vector2.Zero),
            new Piece(WhitePus, A.PusBlob("nong_bai"), "nong", new Vector2(0, 0.12f)),
        },
        Array.Empty<string>(),
        (WhitePricked, 0.5f, a => a.Scale("tou", 0, 1, 1).Scale("tou", 0.5f, 0.85f, 0.85f).Scale("nong", 0, 0 / Tiny, 0 / Tiny).Scale("nong", 0.5f, 0.35f / Tiny, 0.35f / Tiny)),
        (WhiteExtracted, 1.5f, a => a.Scale("tou", 0, 0.85f, 0.85f).Scale("tou", 1.5f, 0.2f, 0.2f).Scale("hong", 0, 1, 1).Scale("hong", 1.5f, 0.75f, 0.75f)
            .Scale("nong", 0, 0.35f / Tiny, 0.35f / Tiny).Scale("nong", 1.5f, 1 / Tiny, 1 / Tiny).Translate("nong", 0, 0, 0).Translate("nong", 1.5f, 0, 0.18f)));

    /// <summary>
    /// Tou and hong have a setup scale of 1 and take plain keys, while nong starts at Tiny and
    /// needs divided ones: 0.8 / 0.01 is keyed as 80, which times the setup 0.01 shows at 0.8. The
    /// one animation does the whole extraction: the head shrinks to nothing, the pus grows and
    /// rises by 0.15, and the redness goes down to 0.75.
    /// </summary>
    public static SkeletonDataAsset BlackHead() => Build("Level11BlackHead",
        new[] { new BoneAt("hong", Vector2.Zero), new BoneAt("tou", Vector2.Zero), new BoneAt("nong", new Vector2(0, 0.12f), Tiny, Tiny) },
        new[]
        {
            new Piece("hong", A.Bump(), "hong", Vector2.Zero), new Piece("heitou", A.BlackHead(), "tou", Vector2.Zero),
            new Piece(BlackPus, A.PusBlob("nong_hei"), "nong", new Vector2(0, 0.12f)),
        },
        Array.Empty<string>(),
        (BlackExtracted, 1.5f, a => a.Scale("tou", 0, 1, 1).Scale("tou", 1.5f, 0, 0).Scale("hong", 0, 1, 1).Scale("hong", 1.5f, 0.75f, 0.75f)
            .Scale("nong", 0, 0 / Tiny, 0 / Tiny).Scale("nong", 1.5f, 0.8f / Tiny, 0.8f / Tiny).Translate("nong", 0, 0, 0).Translate("nong", 1.5f, 0, 0.15f)));

    // ---- the close view of the back of the head ------------------------------------------------------------

    public static SkeletonDataAsset CloseBack() => Build("Level11CloseBack",
        new[] { new BoneAt("hong", new Vector2(0, 0.2f)), new BoneAt("yao", new Vector2(0, 0.2f), Tiny, Tiny), new BoneAt("dropper", new Vector2(3, 4)) },
        new[]
        {
            new Piece("toupi", A.ScalpClose(), "root", Vector2.Zero), new Piece("hongzhong", A.ScalpRed(), "hong", new Vector2(0, 0.2f)),
            new Piece("yao", A.Medicine(), "yao", new Vector2(0, 0.2f)), new Piece("diguan", A.Dropper(), "dropper", new Vector2(3, 4), false),
        },
        Array.Empty<string>(),
        (MedicineIn, 0.6f, a => Treated(a, 0, 1).Attachment("diguan", 0, "diguan").Translate("dropper", 0, 0, 0).Translate("dropper", 0.6f, -2.6f, -1.9f)),
        (MedicineDab, 2f, a =>
        {
            // The -1 keeps Treated from keying the medicine, whose scale this animation writes
            // itself from time 0 on. The redness stays full, as only SwabWipe takes it away.
            Treated(a.Attachment("diguan", 0, "diguan"), -1, 1);
            // Nine keys, 0.25 apart, make four dabs: y drops to -2.3 on odd keys and is back at
            // -1.9 on even ones. The whole-number i / 2 % 2 changes sides after every second key,
            // so x is -2.6 for i = 0 and 1, -2.3 for 2 and 3, and -2.6 again for 4 and 5. The last
            // key, i = 8, is back at (-2.6, -1.9), where MedicineOut picks the dropper up.
            for (var i = 0; i <= 8; i++) a.Translate("dropper", i * 0.25f, -2.6f + (i / 2 % 2 == 0 ? 0 : 0.3f), i % 2 == 0 ? -1.9f : -2.3f);
            // The patch has a growth key each time the dropper lifts from a second dab position,
            // every 0.5, and reaches full size at 2, the state MedicineOut holds with Treated(a,
            // 1, 1).
            a.Scale("yao", 0, 0 / Tiny, 0 / Tiny).Scale("yao", 0.5f, 0.35f / Tiny, 0.35f / Tiny).Scale("yao", 1f, 0.6f / Tiny, 0.6f / Tiny).Scale("yao", 1.5f, 0.85f / Tiny, 0.85f / Tiny).Scale("yao", 2f, 1 / Tiny, 1 / Tiny);
        }),
        (MedicineOut, 0.6f, a => Treated(a, 1, 1).Attachment("diguan", 0, "diguan").Translate("dropper", 0, -2.6f, -1.9f).Translate("dropper", 0.6f, 0, 0).Attachment("diguan", 0.6f, null)),
        (SwabWipe, 2f, a => a.Scale("yao", 0, 1 / Tiny, 1 / Tiny).Scale("yao", 2f, 0 / Tiny, 0 / Tiny).Scale("hong", 0, 1, 1).Scale("hong", 2f, 0, 0)),
        (SwabOut, 0.5f, a => Treated(a, 0, 0)));

    // How much medicine lies on the scalp (negative: keyed by the animation itself) and how red it still is.
    static AnimationBuilder Treated(AnimationBuilder a, float medicine, float red)
    {
        // Zero is a real amount and gets a key: MedicineIn uses it for a scalp not yet treated and
        // SwabOut for one wiped clean. An amount of 1 is keyed as 100, which the setup scale of
        // 0.01 brings back to 1.
        if (medicine >= 0) a.Scale("yao", 0, medicine / Tiny, medicine / Tiny);
        // The hong bone has a setup scale of 1, so red goes in undivided. SwabOut passes 0 to hold
        // the end of SwabWipe; without that key the redness would be back at full size.
        return a.Scale("hong", 0, red, red);
    }

    // ---- the intro scene ------------------------------------------------------------------------------------

    public static SkeletonDataAsset Intro() => Build("Level11Intro",
        new[] { new BoneAt("walker", new Vector2(-9, -4.5f)), new BoneAt("itch", new Vector2(1.6f, 1.6f)), new BoneAt("bubble", new Vector2(-2.4f, 3.2f)) },
        new[]
        {
            new Piece("ren", A.IntroGirl(), "walker", new Vector2(-9, -4.5f)),
            new Piece("yang", A.Itch(), "itch", new Vector2(1.6f, 1.6f), false),
            new Piece("qipao", A.Bubble(), "bubble", new Vector2(-2.4f, 3.2f), false),
        },
        Array.Empty<string>(),
        (Level11Names.Intro, 3f, a =>
        {
            // She walks in from x = -9 to 0 in eight steps of 0.2, arriving at 1.6, and is lifted
            // by 0.3 on each odd key, which gives the bob of the walk.
            for (var i = 0; i <= 8; i++) a.Translate("walker", i * 0.2f, 9f * i / 8, i % 2 == 0 ? 0 : 0.3f);
            // The key at 3 holds her in place. The itch marks come only after she has arrived, at
            // 1.7, and the bubble follows at 2, growing past its size to 1.1 before it settles at
            // 1.
            a.Translate("walker", 3f, 9f, 0).Attachment("yang", 1.7f, "yang").Attachment("qipao", 2f, "qipao")
             .Scale("bubble", 2f, 0.3f, 0.3f).Scale("bubble", 2.3f, 1.1f, 1.1f).Scale("bubble", 2.45f, 1, 1)
             .Rotate("itch", 1.7f, -8).Rotate("itch", 2.1f, 8).Rotate("itch", 2.5f, -8).Rotate("itch", 3f, 0);
        }));

    // ---- the tools ------------------------------------------------------------------------------------------

    public static SkeletonDataAsset Needle() => Build("Level11Needle",
        new[] { new BoneAt("body", Vector2.Zero) },
        new[] { new Piece("zhen", A.Needle(), "body", new Vector2(0, 1.5f)), new Piece("jichuqi", A.Extractor(), "body", new Vector2(0, 1.6f), false) },
        Array.Empty<string>(),
        (NeedlePrick, 0.5f, a => a.Attachment("zhen", 0, "zhen").Translate("body", 0, 0, 0.2f).Translate("body", 0.2f, 0, -0.12f).Translate("body", 0.5f, 0, 0)),
        (ExtractorRest, 0.3f, a => a.Attachment("zhen", 0, null).Attachment("jichuqi", 0, "jichuqi").Scale("body", 0, 0.9f, 0.9f).Scale("body", 0.3f, 1, 1)));

    /// <summary>
    /// Rim and top of the cap are two pieces on the one cap bone, so CapOpen moves them together,
    /// while jar and ointment stay on the body bone. The cap first goes nearly straight up, by 1.3,
    /// and only then aside and over to -35, so that it clears the jar.
    /// </summary>
    public static SkeletonDataAsset Jar() => Build("Level11Jar",
        new[] { new BoneAt("body", Vector2.Zero), new BoneAt("cap", new Vector2(0, 0.95f)) },
        new[]
        {
            new Piece("pingzi", A.Jar(), "body", Vector2.Zero), new Piece(Ointment, A.JarOintment(Palette.Scalp.Ointment), "body", new Vector2(0, 0.85f)),
            new Piece(CapDown, A.CapRim(Palette.Pink), "cap", new Vector2(0, 0.9f)), new Piece(CapUp, A.CapTop(Palette.Pink), "cap", new Vector2(0, 1.2f)),
        },
        Array.Empty<string>(),
        (CapOpen, 0.8f, a => a.Translate("cap", 0, 0, 0).Translate("cap", 0.35f, 0.3f, 1.3f).Translate("cap", 0.8f, 2.4f, 1.6f).Rotate("cap", 0, 0).Rotate("cap", 0.8f, -35)));

    /// <summary>
    /// Lather is the one-time start and SpongeLoop the part to repeat: its turn begins and ends at
    /// -6, so it can run again without a jump. SpongeLoop keys the foam at full size, which is
    /// where Lather leaves it.
    /// </summary>
    public static SkeletonDataAsset Hands() => Build("Level11Hands",
        new[] { new BoneAt("body", Vector2.Zero), new BoneAt("hand_r", new Vector2(0.7f, 0.9f)), new BoneAt("sponge", new Vector2(0, -0.3f)), new BoneAt("foam", new Vector2(0, 0.4f)), new BoneAt("drop", new Vector2(1.9f, 4)) },
        new[]
        {
            new Piece("shou_l", A.Hand(true), "body", new Vector2(-0.3f, -1.5f)),
            new Piece(Sponge, A.Sponge(A.SpongeColors[0]), "sponge", new Vector2(0, -0.3f)),
            new Piece(SpongeFoam, A.SpongeFoam(), "foam", new Vector2(0, 0.4f)),
            new Piece("shou_r", A.Hand(false), "hand_r", new Vector2(0.7f, 0.9f)),
            new Piece("jiye", A.GelDrop(), "drop", new Vector2(1.9f, 4), false),
        },
        new[] { "rub" },
        (Lather, 3.2f, a =>
        {
            // The drop falls from (1.9, 4) by (-1.9, -3.6) to (0, 0.4), the place of the foam
            // bone, and disappears at 0.75, just after landing at 0.7.
            a.Attachment("jiye", 0, "jiye").Translate("drop", 0, 0, 0).Translate("drop", 0.7f, -1.9f, -3.6f).Attachment("jiye", 0.75f, null);
            // The first event opens the hold; a second one comes while the lather goes on.
            a.Event(0.9f, "rub").Event(2f, "rub");
            // The second zero key, at 0.9, holds the foam back until the rubbing starts; without
            // it the foam would grow from the first moment, before the drop has landed. The foam
            // bone has a normal setup scale, so its keys aren't divided by Tiny.
            a.Scale("foam", 0, 0, 0).Scale("foam", 0.9f, 0, 0).Scale("foam", 3f, 1, 1);
            for (var i = 0; i <= 8; i++)
            {
                // The circling starts at 0.9, together with the first rub event, and its nine keys
                // run at steps of 0.28 to 3.14, inside the length of 3.2.
                var t = 0.9f + i * 0.28f;
                // A quarter turn for each key, so the eight steps make two full circles.
                var angle = i * MathF.PI / 2;
                // The offsets have a radius of 0.3 around the hand's setup place: (0.3, 0), (0,
                // 0.3), (-0.3, 0), (0, -0.3) and round again, ending at (0.3, 0).
                a.Translate("hand_r", Math.Min(t, 3.2f), 0.3f * MathF.Cos(angle), 0.3f * MathF.Sin(angle));
            }
        }),
        (SpongeLoop, 0.8f, a => a.Scale("body", 0, 0.55f, 0.55f).Scale("foam", 0, 1, 1)
            .Rotate("body", 0, -6).Rotate("body", 0.4f, 6).Rotate("body", 0.8f, -6)));
}
