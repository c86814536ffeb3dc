/*
 * Builds the skeleton data of level 10 in code. Each factory lists picture pieces with a slot
 * name, a sprite, a bone and a position, adds the bones, and passes them with keyed animations to
 * K.Build. The care tools mostly go through Tool, which supplies one "body" bone and one "tip"
 * bone; the heroine, the intro, the wound and the tweezers need other bones and call K.Build
 * themselves. Sway, Pop and Press append shared keys to an AnimationBuilder and return it, so a
 * caller can chain its own keys behind them. Attachment keys refer to pieces by name, so a renamed
 * piece needs its keys renamed too.
 */
using System.Numerics;
using Engine.Graphics;
using Engine.Skeleton;
using static Game.Content.Level10.Level10Names;
using K = Game.Content.SkeletonKit;
using A = Game.Content.Level10.Level10Art;
using H = Game.Content.Palette.Heroine;

namespace Game.Content.Level10;

/// <summary>
/// The skeletons of care level 10: the heroine with every slot the make-over swaps, the intro, the big
/// wound and the care tools. Her idle blink ends on the "stop" event a waiting tool listens for.
/// </summary>
public static class Level10Skeletons
{
    /// <summary>
    /// The two earring positions mirror each other about x = 0, and all three are positions on the
    /// "head" bone's pieces in Heroine.
    /// </summary>
    public static readonly Vector2 FaceAt = new(0, -0.5f), EarLeftAt = new(-3.75f, -1.9f), EarRightAt = new(3.75f, -1.9f);
    /// <summary>
    /// Ordered upper left, upper right, lower left, lower right. Heroine reads this array, Lashes
    /// and MakeUpLashes with one index, so the three must keep the same order and hold at least
    /// four entries.
    /// </summary>
    public static readonly Vector2[] LashAt = { new(-1.5f, 0.05f), new(1.5f, 0.05f), new(-1.5f, -1.15f), new(1.5f, -1.15f) };

    /// <summary>
    /// The pieces are listed back to front, then the lashes are appended behind a shared index, and
    /// the whole list goes to K.Build with three animations.
    /// </summary>
    public static SkeletonDataAsset Heroine()
    {
        // One transparent sprite serves all four make-up lash slots.
        var clear = Game.Content.Transparent.Build();
        // A slot's place in this list matters: it follows the back to front order of the names, so
        // inserting a piece in the wrong place would change what covers what. The lids carry a
        // final false because the animations put them on only while the eyes are closed.
        var pieces = new List<K.Piece>
        {
            new(BackHair, A.BackHair(H.Hair), "head", new Vector2(0, -0.2f)),
            new(Legs, A.Legs(), "root", new Vector2(0, -26.5f)),
            new(Trousers, A.Trousers(H.Legging, "kuzi_0"), "root", new Vector2(0, -21.2f)),
            new(Body, A.Body(), "body", new Vector2(0, -9.8f)),
            new(Top, A.Top(H.TunicDeep, "yifu_0"), "body", new Vector2(0, -10.4f)),
            new(Dress, A.Dress(H.Tunic, 0, "qunzi_0", true), "body", new Vector2(0, -12.4f)),
            new(Sleeves, A.Arms(null, "xiuzi_0"), "body", new Vector2(0, -10.6f)),
            new(Necklace, A.Necklace(Palette.Pink, "xianglian_0"), "body", new Vector2(0, -6.3f)),
            new(Face, A.Face("tou_zang", true), "head", FaceAt),
            new(Lids, A.Lids(), "head", new Vector2(0, -0.55f), false),
            new(EarLeft, A.Earring(Palette.GoldDeep, 0, "erhuan_0"), "head", EarLeftAt),
            new(EarRight, A.Earring(Palette.GoldDeep, 0, "erhuan_0"), "head", EarRightAt),
            new(TopHair, A.TopHair(H.Hair, true, "touding_luan"), "head", new Vector2(0, 3.3f)),
            new(Fringe, A.Fringe(H.Hair, 0, "liuhai_0"), "head", new Vector2(0, 2.5f)),
        };
        // Lashes and make-up lashes are added in pairs at the same position, the make-up one
        // second.
        for (var i = 0; i < 4; i++)
        {
            // Indexes 0 and 1 are the upper lashes and use "jiemao_up"; 2 and 3 are the lower ones
            // and use "jiemao_down".
            pieces.Add(new(Lashes[i], A.Lash(i < 2, Palette.InkDeep, i < 2 ? "jiemao_up" : "jiemao_down"), "head", LashAt[i]));
            // The make-up lashes show nothing until the make-up step puts its own on.
            pieces.Add(new(MakeUpLashes[i], clear, "head", LashAt[i]));
        }
        // The blink shows the lids from 1.1 to 1.25 s and fires the stop event at 1.6 s, its very
        // end; the event name must also stand in the list given to K.Build. Idle takes the lids
        // off at time 0 because EyesShut ends with them on, and without that key her eyes could
        // stay closed.
        return K.Build("Level10Heroine",
            new[] { new K.BoneAt("head", Vector2.Zero), new K.BoneAt("body", new Vector2(0, -6)) },
            pieces.ToArray(),
            new[] { Logic.Global.BaseRoleController<Logic.Level10.Role10Controller>.StopEvent },
            (IdleBlink, 1.6f, a => Sway(a, 1.6f).Attachment(Lids, 0, null).Attachment(Lids, 1.1f, Lids).Attachment(Lids, 1.25f, null)
                .Event(1.6f, Logic.Global.BaseRoleController<Logic.Level10.Role10Controller>.StopEvent)),
            (Idle, 2.4f, a => Sway(a, 2.4f).Attachment(Lids, 0, null)),
            (EyesShut, 0.4f, a => a.Attachment(Lids, 0, null).Attachment(Lids, 0.15f, Lids).Rotate("head", 0, 0)));
    }

    // A gentle sway of the head and a breath of the body.
    static AnimationBuilder Sway(AnimationBuilder a, float length) =>
        a.Rotate("head", 0, 0).Rotate("head", length / 2, 2f).Rotate("head", length, 0)
         .Scale("body", 0, 1, 1).Scale("body", length / 2, 1.01f, 1.015f).Scale("body", length, 1, 1);

    /// <summary>
    /// The heroine's piece hangs on the raft's bone and so rides along. The raft starts at x = -14
    /// and is moved by 14 * min(1, i / 8) every 0.3 s: 7 at i = 4 (1.2 s), the full 14 at i = 8
    /// (2.4 s), which puts it at x = 0. The last two steps only rock it.
    /// </summary>
    public static SkeletonDataAsset Intro() => K.Build("Level10Intro",
        new[] { new K.BoneAt("raft", new Vector2(-14, -5.5f)), new K.BoneAt("moon", new Vector2(3.6f, 7)) },
        new[]
        {
            new K.Piece("kaichang_bg", A.IntroSky(), "root", Vector2.Zero),
            new K.Piece("mufa", A.IntroRaft(), "raft", new Vector2(-14, -5.5f)),
            new K.Piece("ren", A.IntroHeroine(), "raft", new Vector2(-14, -4.4f)),
            new K.Piece("yueliang", A.Moon(), "moon", new Vector2(3.6f, 7)),
        },
        Array.Empty<string>(),
        (Play, 3f, a =>
        {
            // The raft drifts ashore, rocking on the waves.
            for (var i = 0; i <= 10; i++) a.Translate("raft", i * 0.3f, 14f * Math.Min(1, i / 8f), i % 2 == 0 ? 0 : 0.25f).Rotate("raft", i * 0.3f, i % 2 == 0 ? -3 : 3);
            // The moon's bone sits at the picture's own position, so it grows in place over the
            // whole 3 s.
            a.Scale("moon", 0, 0.9f, 0.9f).Scale("moon", 3f, 1.05f, 1.05f);
        }));

    /// <summary>
    /// Both animations remove the blood at time 0. In the second the stitches appear at 0.2 s and
    /// the open cut goes at 0.9 s, so the two overlap and the wound is not bare in between.
    /// Stitched names the slot, its attachment and the animation alike.
    /// </summary>
    public static SkeletonDataAsset Wound() => K.Build("Level10Wound",
        new[] { new K.BoneAt("cut", Vector2.Zero) },
        new[]
        {
            new K.Piece("xue", A.FaceBlood("xue_shangkou", 81), "cut", Vector2.Zero),
            new K.Piece("shangkou", A.Wound(false), "cut", Vector2.Zero),
            new K.Piece(Stitched, A.Stitches(), "cut", Vector2.Zero, false),
        },
        Array.Empty<string>(),
        (Steady, 0.4f, a => a.Attachment("xue", 0, null).Scale("cut", 0, 1, 1)),
        (Stitched, 1.2f, a => a.Attachment("xue", 0, null).Attachment(Stitched, 0.2f, Stitched).Attachment("shangkou", 0.9f, null)
            .Scale("cut", 0.2f, 1.15f, 1.15f).Scale("cut", 0.6f, 0.95f, 0.95f).Scale("cut", 1.2f, 1, 1)));

    // ---- the care tools ------------------------------------------------------------------------------

    static SkeletonDataAsset Tool(string name, K.Piece[] pieces, params (string name, float length, Action<AnimationBuilder> keys)[] animations) =>
        K.Build(name, new[] { new K.BoneAt("body", Vector2.Zero), new K.BoneAt("tip", pieces.Length > 1 ? pieces[^1].At : Vector2.Zero) }, pieces, Array.Empty<string>(), animations);

    /// <summary>
    /// Grows from 0.85 past full size to 1.08 at 60% of the length, then settles at 1; with length
    /// 0.4 the peak is at 0.24 s.
    /// </summary>
    static AnimationBuilder Pop(AnimationBuilder a, float length) => a.Scale("body", 0, 0.85f, 0.85f).Scale("body", length * 0.6f, 1.08f, 1.08f).Scale("body", length, 1, 1);

    /// <summary>
    /// Splits the length into equal squeezes that widen the body while flattening it. Zero times
    /// adds no keys.
    /// </summary>
    static AnimationBuilder Press(AnimationBuilder a, float length, int times = 1)
    {
        // Each squeeze ends on scale 1 at the moment the next one starts on scale 1, so they join
        // without a jump.
        for (var i = 0; i < times; i++)
        {
            // The length is a float, so the division keeps its fraction: 1.2 s in three squeezes
            // starts them at 0, 0.4 and 0.8 s.
            var t0 = length * i / times;
            // The squash peaks 40% into the squeeze. For 1.2 s in two, the first peaks at 0.24 s
            // and is released at 0.6 s.
            a.Scale("body", t0, 1, 1).Scale("body", t0 + length / times * 0.4f, 1.1f, 0.86f).Scale("body", t0 + length / times, 1, 1);
        }
        return a;
    }

    /// <summary>
    /// The bottle is tipped to 160 degrees by 0.2 s, held there until 1.0 s and turned back by 1.2
    /// s, while Press squeezes it twice on the scale keys of the same bone.
    /// </summary>
    public static SkeletonDataAsset Shampoo() => Tool("Level10Shampoo",
        new[] { new K.Piece("pingzi", A.Bottle(H.Shampoo, Palette.White, "xifashui_ping"), "body", Vector2.Zero), new K.Piece("di", A.Drip(), "tip", new Vector2(0, -2.6f), false) },
        (Steady, 0.4f, a => Pop(a, 0.4f)),
        (Squeeze, 1.2f, a => Press(a, 1.2f, 2).Rotate("body", 0, 0).Rotate("body", 0.2f, 160).Rotate("body", 1.0f, 160).Rotate("body", 1.2f, 0)));

    /// <summary>A washing hand that rubs in circles while held.</summary>
    public static SkeletonDataAsset WashHand(bool glove) => Tool(glove ? "Level10GloveHand" : "Level10Hand",
        new[] { new K.Piece("shou", A.Hand(glove ? Palette.Sky : H.Skin, glove, glove ? "shou_glove" : "shou"), "body", Vector2.Zero) },
        (glove ? Work : Steady2, 0.8f, a =>
        {
            // Five keys a quarter turn apart trace an ellipse: (0.6, 0), (0, 0.4), (-0.6, 0), (0,
            // -0.4) and back to (0.6, 0). First and last key agree in position and tilt, so
            // repeating it shows no jump. Gloved and bare hand share these keys under different
            // animation names.
            for (var i = 0; i <= 4; i++) a.Translate("body", i * 0.2f, 0.6f * MathF.Cos(i * MathF.PI / 2), 0.4f * MathF.Sin(i * MathF.PI / 2)).Rotate("body", i * 0.2f, i % 2 == 0 ? -8 : 8);
        }));

    /// <summary>
    /// Both arms hinge on one point at their upper part and turn by 6 degrees in opposite
    /// directions, then hold from 0.3 to 0.5 s. Two moving bones are why Tool is not used.
    /// </summary>
    public static SkeletonDataAsset Tweezers() => K.Build("Level10Tweezers",
        new[] { new K.BoneAt("arm_l", new Vector2(0, 2)), new K.BoneAt("arm_r", new Vector2(0, 2)) },
        new[] { new K.Piece("niezi_l", A.TweezerArm(true), "arm_l", new Vector2(-0.25f, 0)), new K.Piece("niezi_r", A.TweezerArm(false), "arm_r", new Vector2(0.25f, 0)) },
        Array.Empty<string>(),
        (Pinch, 0.5f, a => a.Rotate("arm_l", 0, 0).Rotate("arm_l", 0.3f, -6).Rotate("arm_r", 0, 0).Rotate("arm_r", 0.3f, 6).Rotate("arm_l", 0.5f, -6).Rotate("arm_r", 0.5f, 6)));

    public static SkeletonDataAsset Insect() => Tool("Level10Insect",
        new[] { new K.Piece("chongzi", A.Bug(), "body", Vector2.Zero) },
        (Pulled, 1.4f, a =>
        {
            // The wriggle flips between -14 and 14 degrees every 0.2 s, eight keys up to 1.4 s.
            for (var i = 0; i <= 7; i++) a.Rotate("body", i * 0.2f, i % 2 == 0 ? -14 : 14);
            // The slow rise of 0.6 spans the same 1.4 s as the wriggle.
            a.Translate("body", 0, 0, 0).Translate("body", 1.4f, 0, 0.6f);
        }));

    public static SkeletonDataAsset FaceWash() => Tool("Level10FaceWash",
        new[] { new K.Piece("ping", A.Bottle(H.FaceWash, Palette.Sky, "ximiannai_ping"), "body", Vector2.Zero) },
        (Dab1, 0.4f, a => Pop(a, 0.4f)),
        (Dab2, 0.6f, a => Press(a, 0.6f)));

    public static SkeletonDataAsset SpreadHand() => Tool("Level10SpreadHand",
        new[] { new K.Piece("shou", A.Hand(H.Skin, false, "shou_cuo"), "body", Vector2.Zero) },
        (Play, 1.2f, a =>
        {
            // Seven keys at 60 degree steps close an ellipse of 1.6 by 1.2; the first and the last
            // are both (1.6, 0).
            for (var i = 0; i <= 6; i++) a.Translate("body", i * 0.2f, 1.6f * MathF.Cos(i * MathF.PI / 3), 1.2f * MathF.Sin(i * MathF.PI / 3));
        }));

    /// <summary>
    /// The cap is the last piece, so Tool puts the "tip" bone on it and it can slide off alone. The
    /// other two animations remove it at time 0, so they show an open tube even when not played
    /// straight after the opening.
    /// </summary>
    public static SkeletonDataAsset Tube() => Tool("Level10Tube",
        new[] { new K.Piece("guan", A.Tube(), "body", Vector2.Zero), new K.Piece("gai", A.TubeCap(), "tip", new Vector2(0, -1.4f)) },
        (TubeOpen, 0.6f, a => a.Translate("tip", 0, 0, 0).Translate("tip", 0.5f, 1.2f, -0.6f).Attachment("gai", 0.6f, null)),
        (Squeeze, 0.6f, a => Press(a, 0.6f).Attachment("gai", 0, null)),
        (Steady2, 0.3f, a => Pop(a, 0.3f).Attachment("gai", 0, null)));

    /// <summary>
    /// The star starts hidden and is put on by the working animation, which pulses it through the
    /// "tip" bone while the wand swings.
    /// </summary>
    public static SkeletonDataAsset Wand() => Tool("Level10Wand",
        new[] { new K.Piece("fazhang", A.Wand(), "body", Vector2.Zero), new K.Piece("guang", A.Sparkle(), "tip", new Vector2(0, 2.6f), false) },
        (Steady, 0.4f, a => Pop(a, 0.4f)),
        (Work, 1f, a => a.Attachment("guang", 0, "guang").Rotate("body", 0, 0).Rotate("body", 0.25f, -15).Rotate("body", 0.5f, 15).Rotate("body", 0.75f, -10).Rotate("body", 1f, 0)
            .Scale("tip", 0, 0.5f, 0.5f).Scale("tip", 0.5f, 1.4f, 1.4f).Scale("tip", 1f, 1, 1)));

    public static SkeletonDataAsset BandAid() => Tool("Level10BandAid",
        new[] { new K.Piece("chuangketie", A.BandAid(), "body", Vector2.Zero) },
        (Work, 0.5f, a => a.Scale("body", 0, 1.15f, 1.15f).Scale("body", 0.3f, 0.96f, 0.96f).Scale("body", 0.5f, 1, 1)));

    /// <summary>
    /// Keep the cap last: Tool places the "tip" bone at the last piece, and that bone carries the
    /// cap away. The drop hangs on "body" instead and shows twice, from 0.2 to 0.5 s and from 0.6
    /// to 0.9 s.
    /// </summary>
    public static SkeletonDataAsset Medicine() => Tool("Level10Medicine",
        new[]
        {
            new K.Piece("ping", A.Bottle(Palette.Mint, Palette.MintDeep, "yaoshui_ping"), "body", Vector2.Zero),
            new K.Piece("di", A.Drip(), "body", new Vector2(0, -2.4f), false),
            new K.Piece("gai", A.Cap(Palette.MintDeep, "yaoshui_gai"), "tip", new Vector2(0, 1.5f)),
        },
        (CapOff, 0.6f, a => a.Translate("tip", 0, 0, 0).Translate("tip", 0.5f, 1.2f, 0.8f).Attachment("gai", 0.6f, null)),
        (Squeeze, 1.2f, a => Press(a, 1.2f, 3).Attachment("gai", 0, null).Attachment("di", 0.2f, "di").Attachment("di", 0.5f, null).Attachment("di", 0.6f, "di").Attachment("di", 0.9f, null)));

    /// <summary>
    /// Swells tenfold from 0.3 to 3 by 0.8 s, then shrinks to 0.1, so it is almost gone when the
    /// animation ends.
    /// </summary>
    public static SkeletonDataAsset HealGlow() => Tool("Level10HealGlow",
        new[] { new K.Piece("guang", A.Glow(), "body", Vector2.Zero) },
        (Heal, 1.5f, a => a.Scale("body", 0, 0.3f, 0.3f).Scale("body", 0.8f, 3f, 3f).Scale("body", 1.5f, 0.1f, 0.1f)));

    public static SkeletonDataAsset MakeUpSparkle() => Tool("Level10Sparkle",
        new[] { new K.Piece("shanguang", A.Sparkle(), "body", Vector2.Zero) },
        (Play, 1.2f, a => a.Scale("body", 0, 0.2f, 0.2f).Scale("body", 0.5f, 2.4f, 2.4f).Scale("body", 1.2f, 0.1f, 0.1f).Rotate("body", 0, 0).Rotate("body", 1.2f, 90)));
}
