using System.Numerics;
using Engine.Core;
using Engine.Graphics;
using Engine.Skeleton;
using static Game.Content.Level3.Level3Names;
using A = Game.Content.Level3.Level3Art;
using T = Game.Content.Level3.Level3ToolArt;

namespace Game.Content.Level3;

/// <summary>
/// The skeletons of care level 3 as data. Her animations never move her face (the face layers lie over
/// it in the world): they breathe, sway the hair and carry the care things over her mouth, where the
/// balm point and the lipstick point ride on bones that the tools read. The ointment fires one event per
/// dab and no other; the scrub fires three squeezes.
/// </summary>
public static class Level3Skeletons
{
    /// <summary>The slots drawn over the face layers: her fringe, her hand and whatever her hand holds.</summary>
    public static readonly string[] OverFace = { "01_liuhai_01", "01_shou_01", WetPadSlot, WipeSlot, TubeSlot, SwabSlot, OintmentSlot, BalmSlot, LipstickSlot };

    public const float BalmSeconds = 4.2f, LipstickSeconds = 3f;

    /// <summary>How many ointment dabs the ointment animation makes (one event each).</summary>
    public const int Dabs = 4;

    static readonly Vector2 Hold = A.Mouth;

    public static SkeletonDataAsset Role()
    {
        var tools = new[] { T.WetPad(), T.Wipe(), T.ScrubTube(), T.Swab(), T.OintmentTube(), T.Applicator(), T.Lipstick(0) };
        var body = new[] { A.BackHair(), A.Body(), A.Face().Sprite, A.Fringe(), A.Hand() };
        var atlas = Atlas.FromSprites("Level3Role", body.Concat(tools));
        var b = new SkeletonBuilder("Level3Role", atlas)
            .Bone("root").Bone("hair", "root", 0, 6).Bone("chest", "root", 0, -6).Bone("hand", "root", 1.6f, -0.4f)
            .Bone("held", "root", Hold.X, Hold.Y).Bone(BalmBone, "root", Hold.X, Hold.Y).Bone(LipstickBone, "root", Hold.X, Hold.Y);
        b.Slot("01_houtoufa_01", "hair", "01_houtoufa_01").Region("01_houtoufa_01", "01_houtoufa_01", A.BackHair().Name, 0, 2.2f - 6)
         .Slot("01_shenti_01", "chest", "01_shenti_01").Region("01_shenti_01", "01_shenti_01", A.Body().Name, 0, -0.2f)
         .Slot(FaceSlot, "root", FaceSlot).Region(FaceSlot, FaceSlot, A.Face().Sprite.Name, A.FaceCenter.X, A.FaceCenter.Y)
         .Slot("01_liuhai_01", "hair", "01_liuhai_01").Region("01_liuhai_01", "01_liuhai_01", A.Fringe().Name, 0, 6.5f - 6)
         .Slot("01_shou_01", "hand").Region("01_shou_01", "01_shou_01", A.Hand().Name, 0, -1.2f, 12);
        // What she holds hangs with its working end on its bone; the tube points its nozzle up at the lips.
        Held(b, WetPadSlot, "held", T.WetPad(), new Vector2(0, -0.2f), 0);
        Held(b, WipeSlot, "held", T.Wipe(), new Vector2(0, -0.2f), 0);
        Held(b, TubeSlot, "held", T.ScrubTube(), new Vector2(0, -1.8f), 180, 0.7f);
        Held(b, SwabSlot, "held", T.Swab(), new Vector2(-0.39f, -1.45f), -15, 0.8f);
        Held(b, OintmentSlot, "held", T.OintmentTube(), new Vector2(0, -1.5f), 180, 0.7f);
        Held(b, BalmSlot, BalmBone, T.Applicator(), new Vector2(-0.44f, -1.22f), -20, 0.8f);
        Held(b, LipstickSlot, LipstickBone, T.Lipstick(0), new Vector2(-0.57f, -1.23f), -25, 0.8f);
        b.Event(Squeeze).Event(Dab);

        b.Animation(Pain, a => Breathe(Sway(a, 2f), 2f).Attachment("01_shou_01", 0, "01_shou_01").Attachment("01_shou_01", 1.95f, null)
                .Translate("hand", 0, 0, 0).Translate("hand", 0.5f, -0.15f, 0.1f).Translate("hand", 1f, 0, 0).Translate("hand", 1.5f, -0.15f, 0.1f).Translate("hand", 2f, 0, 0), 2f)
         .Animation(Idle, a => Breathe(Sway(a, 2.4f), 2.4f), 2.4f)
         .Animation(RemoverWipe, a => Rub(a, WetPadSlot, 1.6f, 0.7f), 1.6f)
         .Animation(Disinfect, a => Rub(a, WipeSlot, 1.6f, 0.6f), 1.6f)
         .Animation(Scrub, a =>
         {
             Shown(a, TubeSlot, 1.8f);
             a.Translate("held", 0, -0.6f, -0.05f).Translate("held", 0.5f, -0.6f, -0.05f).Translate("held", 0.7f, 0, 0.1f).Translate("held", 1.1f, 0, 0.1f)
              .Translate("held", 1.3f, 0.6f, -0.1f).Translate("held", 1.8f, 0.6f, -0.1f)
              .Event(0.4f, Squeeze).Event(0.9f, Squeeze).Event(1.4f, Squeeze);
             Breathe(a, 1.8f);
         }, 1.8f)
         .Animation(Peel, a => Rub(a, SwabSlot, 5f, 0.8f, 10), 5f)
         .Animation(Ointment, a =>
         {
             Shown(a, OintmentSlot, 1.8f);
             // One event per dab, at each blister: upper left, upper right, lower left, lower right.
             var at = new[] { new Vector2(-0.68f, 0.1f), new Vector2(0.6f, 0.16f), new Vector2(-0.2f, -0.4f), new Vector2(0.44f, -0.36f) };
             for (var i = 0; i < Dabs; i++)
             {
                 var t = 0.2f + i * 0.4f;
                 a.Translate("held", t, at[i].X, at[i].Y).Translate("held", t + 0.2f, at[i].X, at[i].Y + 0.08f).Event(t + 0.2f, Dab);
             }
             Breathe(a, 1.8f);
         }, 1.8f)
         .Animation(Balm, a =>
         {
             Shown(a, BalmSlot, BalmSeconds);
             Sweep(a, BalmBone, 0.1f, BalmSeconds - 0.2f, 5);
             Breathe(a, BalmSeconds);
         }, BalmSeconds)
         .Animation(Lipstick, a =>
         {
             Shown(a, LipstickSlot, LipstickSeconds);
             Sweep(a, LipstickBone, 0.1f, LipstickSeconds - 0.2f, 4);
             Breathe(a, LipstickSeconds);
         }, LipstickSeconds);
        return SkeletonDataAsset.FromData(b.Build(), atlas);
    }

    static void Held(SkeletonBuilder b, string slot, string bone, Sprite picture, Vector2 at, float rotation, float scale = 1) =>
        b.Slot(slot, bone).Region(slot, slot, picture.Name, at.X, at.Y, rotation, scaleX: scale, scaleY: scale);

    static void Shown(AnimationBuilder a, string slot, float length) => a.Attachment(slot, 0, slot).Attachment(slot, length - 0.05f, null);

    // Side to side over the mouth, a little up and down, as a pad is rubbed.
    static AnimationBuilder Rub(AnimationBuilder a, string slot, float length, float reach, int strokes = 6)
    {
        Shown(a, slot, length);
        for (var i = 0; i <= strokes; i++) a.Translate("held", length * i / (strokes + 0.5f), i % 2 == 0 ? -reach : reach, i % 3 == 0 ? 0.1f : -0.1f);
        return Breathe(a, length);
    }

    // Rows over the whole mouth, upper lip to lower lip and back: the path a brush or a lipstick takes.
    static void Sweep(AnimationBuilder a, string bone, float from, float to, int rows)
    {
        var steps = rows * 2;
        for (var i = 0; i <= steps; i++)
        {
            var t = from + (to - from) * i / steps;
            var row = i / 2;
            var y = 0.32f - 0.7f * row / Math.Max(1, rows - 1);
            var x = (i + row) % 2 == 0 ? -1.05f : 1.05f;
            a.Translate(bone, t, x, y);
        }
    }

    static AnimationBuilder Breathe(AnimationBuilder a, float length) =>
        a.Scale("chest", 0, 1, 1).Scale("chest", length / 2, 1, 1.02f).Scale("chest", length, 1, 1);

    static AnimationBuilder Sway(AnimationBuilder a, float length) =>
        a.Rotate("hair", 0, 0).Rotate("hair", length / 4, 1f).Rotate("hair", length * 3 / 4, -1f).Rotate("hair", length, 0);

    // ---- the tools' own skeletons ----------------------------------------------------------------

    static SkeletonBuilder Start(string name, IEnumerable<Sprite> pictures, out Atlas atlas)
    {
        atlas = Atlas.FromSprites(name, pictures.Distinct());
        return new SkeletonBuilder(name, atlas).Bone("root").Bone("body", "root");
    }

    /// <summary>The remover bottle: a press of its pump ("action_1").</summary>
    public static SkeletonDataAsset Bottle()
    {
        var b = Start("Level3Bottle", new[] { T.Bottle() }, out var atlas)
            .Slot("bottle", "body", "bottle").Region("bottle", "bottle", T.Bottle().Name, 0, 2.6f);
        b.Animation(BottlePress, a => a.Scale("body", 0, 1, 1).Scale("body", 0.3f, 1.04f, 0.9f).Scale("body", 0.6f, 1, 1)
            .Scale("body", 0.9f, 1.04f, 0.9f).Scale("body", 1.2f, 1, 1), 1.2f);
        return SkeletonDataAsset.FromData(b.Build(), atlas);
    }

    public const float WipeScale = 0.65f;

    /// <summary>The sealed wipe: torn open by "action_0" (the packet swaps for the open one, the wipe rises).</summary>
    public static SkeletonDataAsset Wipe()
    {
        var b = Start("Level3Wipe", new[] { T.Packet(false), T.Packet(true) }, out var atlas)
            .Slot("bao", "body", "bao").Region("bao", "bao", T.Packet(false).Name, scaleX: WipeScale, scaleY: WipeScale)
            .Region("bao", "bao_open", T.Packet(true).Name, scaleX: WipeScale, scaleY: WipeScale);
        b.Animation(WipeTear, a => a.Attachment("bao", 0, "bao").Rotate("body", 0, 0).Rotate("body", 0.2f, -8).Rotate("body", 0.4f, 6)
            .Attachment("bao", 0.45f, "bao_open").Rotate("body", 0.6f, 0).Scale("body", 0.45f, 1, 1).Scale("body", 0.6f, 1.1f, 1.1f).Scale("body", 0.8f, 1, 1), 0.9f);
        return SkeletonDataAsset.FromData(b.Build(), atlas);
    }

    /// <summary>Where the clock's face sits from its root: below and beside the mouth, so the fading blisters stay in view.</summary>
    public static readonly Vector2 ClockAt = new(1.7f, -1.9f);

    /// <summary>The countdown clock, off to the side of the mouth; "idle" turns its hand once in three seconds.</summary>
    public static SkeletonDataAsset Clock()
    {
        var b = Start("Level3Clock", new[] { T.ClockFace(), T.ClockHand() }, out var atlas)
            .Bone("hand", "body", ClockAt.X, ClockAt.Y)
            .Slot("clock", "body", "clock").Region("clock", "clock", T.ClockFace().Name, ClockAt.X, ClockAt.Y, scaleX: 0.8f, scaleY: 0.8f)
            .Slot("hand", "hand", "hand").Region("hand", "hand", T.ClockHand().Name, 0, 0.35f, scaleX: 0.8f, scaleY: 0.8f);
        b.Animation(ClockRun, a => a.Rotate("hand", 0, 0).Rotate("hand", 1f, -120).Rotate("hand", 2f, -240).Rotate("hand", 3f, -360)
            .Scale("body", 2.8f, 1, 1).Scale("body", 3f, 1.08f, 1.08f), 3f);
        return SkeletonDataAsset.FromData(b.Build(), atlas);
    }

    public static readonly Vector2 JarOneAt = new(-4.5f, -1f), JarTwoAt = new(4.5f, -1f), BowlAt = new(0, -2.2f);

    /// <summary>
    /// Two jars and the bowl on the table: each jar tips over the bowl and pours ("animation_0" 2.4 s,
    /// "animation_1" 2.3 s, both longer than their stirring sounds wait), then the spoon stirs ("animation_2").
    /// </summary>
    public static SkeletonDataAsset Jars()
    {
        var pictures = new[] { T.Jar(0), T.Jar(1), T.Bowl(), T.BowlBalm(), T.Spoon() };
        var b = Start("Level3Jars", pictures, out var atlas)
            .Bone("jar1", "body", JarOneAt.X, JarOneAt.Y).Bone("jar2", "body", JarTwoAt.X, JarTwoAt.Y).Bone("bowl", "body", BowlAt.X, BowlAt.Y)
            .Bone("spoon", "bowl", 0.6f, 1.2f)
            .Slot("bowl", "bowl", "bowl").Region("bowl", "bowl", T.Bowl().Name, 0, 0, scaleX: 1.4f, scaleY: 1.4f)
            .Slot("balm", "bowl", "balm", new Color(1, 1, 1, 0)).Region("balm", "balm", T.BowlBalm().Name, 0, 0.5f, scaleX: 1.4f, scaleY: 1.4f)
            .Slot("spoon", "spoon").Region("spoon", "spoon", T.Spoon().Name, 0, 0, 200, scaleX: 1.2f, scaleY: 1.2f)
            .Slot("jar1", "jar1", "jar1").Region("jar1", "jar1", T.Jar(0).Name, 0, 0, scaleX: 1.4f, scaleY: 1.4f)
            .Slot("jar2", "jar2", "jar2").Region("jar2", "jar2", T.Jar(1).Name, 0, 0, scaleX: 1.4f, scaleY: 1.4f);
        b.Animation(JarOnePour, a => Pour(a, "jar1", JarOneAt, 2.4f, -1, 0.65f), 2.4f)
         .Animation(JarTwoPour, a => Pour(a, "jar2", JarTwoAt, 2.3f, 1, 0.65f), 2.3f)
         .Animation(Stir, a =>
         {
             a.Attachment("spoon", 0, "spoon").Attachment("spoon", 1.95f, null).Color("balm", 0, Color.White);
             for (var i = 0; i <= 8; i++) a.Translate("spoon", i * 0.24f, 0.5f * MathF.Cos(i * MathF.PI / 2) - 0.5f, 0.15f * MathF.Sin(i * MathF.PI / 2));
         }, 2f);
        return SkeletonDataAsset.FromData(b.Build(), atlas);
    }

    // A jar lifts over the bowl, tips, holds while it pours, and goes back; the bowl shows the balm at the given strength.
    static void Pour(AnimationBuilder a, string jar, Vector2 from, float length, float side, float fill)
    {
        var over = new Vector2(BowlAt.X + side * 1.6f - from.X, BowlAt.Y - from.Y + 3.2f);
        a.Translate(jar, 0, 0, 0).Translate(jar, 0.5f, over.X, over.Y).Translate(jar, length - 0.5f, over.X, over.Y).Translate(jar, length, 0, 0)
         .Rotate(jar, 0, 0).Rotate(jar, 0.5f, 0).Rotate(jar, 0.8f, side * 100).Rotate(jar, length - 0.7f, side * 100).Rotate(jar, length - 0.5f, 0)
         .Color("balm", 0.8f, new Color(1, 1, 1, 0.25f)).Color("balm", length - 0.7f, new Color(1, 1, 1, fill));
    }
}
