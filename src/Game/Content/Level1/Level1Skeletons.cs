using System.Numerics;
using Engine.Core;
using Engine.Graphics;
using Engine.Skeleton;
using static Game.Content.Level1.Level1Names;

namespace Game.Content.Level1;

/// <summary>
/// The skeletons of care level 1 and their animations as data: the lady, the rubbing hands, the level's
/// goal ribbon and the small tools. Her animations never move her face (the face layers lie over it in
/// the world); they breathe, sway the hair, hold the extractor and, through named events, take out the
/// lenses, put the clip in and clear the pimples, changes that must outlast the animation.
/// </summary>
public static class Level1Skeletons
{
    public const string AcneForehead = "qudou_etou", AcneChin = "qudou_xiaba";

    public static SkeletonDataAsset Role()
    {
        var parts = LadyBody.All();
        var atlas = Atlas.FromSprites("Level1Role", parts.Select(p => p.Sprite));
        var b = new SkeletonBuilder("Level1Role", atlas)
            .Bone("root").Bone("hair", "root", 0, 8).Bone("chest", "root", 0, -6).Bone("clip", "root").Bone(ExtractorSlot, "root", 0, 5.5f)
            .Bone("refumian", "root", 0, 2.1f).Bone("shimian", "root", 0, 3.5f);
        foreach (var p in parts)
        {
            var bone = p.Slot switch
            {
                ExtractorSlot or "refumian" or "shimian" => p.Slot,
                "01_houtoufa_01" or "01_houtoufa_011" or "01_houtoufa_0111" => "hair",
                "01_yifu_01" or "01_yifu_03" or "01_shenti_01" or NecklaceSlot => "chest",
                _ => "root",
            };
            var origin = bone switch { "hair" => new Vector2(0, 8), "chest" => new Vector2(0, -6), _ => Vector2.Zero };
            // What her animations hold (extractor, compress, pad) shows only while they hold it; the bone carries it.
            var held = p.Slot is ExtractorSlot or "refumian" or "shimian";
            var shown = held ? null : p.Slot;
            b.Slot(p.Slot, bone, shown).Region(p.Slot, p.Slot, p.Sprite.Name, p.Position.X - origin.X, p.Position.Y - origin.Y);
        }
        b.Event(Stop).Event(LensOutRight).Event(LensOutLeft).Event(ClipIn).Event(AcneForehead).Event(AcneChin);

        b.Animation(Opening, a => Breathe(Sway(a, 1.2f), 1.2f), 1.2f)
         .Animation(Entrance, a => Breathe(a, 1f, 1.05f), 1f)
         // Three stops: right lashes, the left lens, left lashes; each lens comes out just before its stop.
         .Animation(LensRemoval, a => Breathe(a, 2.6f).Event(0.3f, LensOutRight).Event(0.6f, Stop).Event(1.2f, Stop).Event(1.6f, LensOutLeft).Event(2.0f, Stop), 2.6f)
         .Animation(TieHair, a => Sway(a, 1.2f).Event(0.4f, ClipIn), 1.2f)
         .Animation(WipeRightEye, a => Wipe(a, LadyFace.World(LadyFace.EyeRightPx), 0.9f), 0.9f)
         .Animation(WipeLeftEye, a => Wipe(a, LadyFace.World(LadyFace.EyeLeftPx), 0.9f), 0.9f)
         .Animation(WipeLips, a => Wipe(a, LadyFace.World(360, 700), 0.9f), 0.9f)
         // After its stop the rest lasts exactly the five seconds of rubbing.
         .Animation(Cleanse, a => Breathe(a, 5.4f).Event(0.4f, Stop), 5.4f)
         .Animation(CompressNose, a => Lay(a, LadyFace.World(360, 540), 1.2f), 1.2f)
         .Animation(CompressChin, a => Lay(a, LadyFace.World(360, 795), 1.2f), 1.2f)
         .Animation(Acne, a => Extract(a), 7.8f)
         .Animation(Blackheads, a => Breathe(a, 1.5f).Event(0.5f, Stop), 1.5f)
         .Animation(EndIdle, a => Breathe(Sway(a, 2f), 2f), 2f)
         .Animation(Idle, a => Breathe(a, 2f), 2f);
        return SkeletonDataAsset.FromData(b.Build(), atlas);
    }

    // The wet pad rubs side to side where it landed, and is gone at the end.
    static AnimationBuilder Wipe(AnimationBuilder a, Vector2 at, float length)
    {
        var d = at - new Vector2(0, 3.5f);
        a.Attachment("shimian", 0, "shimian").Attachment("shimian", length - 0.05f, null);
        for (var i = 0; i <= 6; i++) a.Translate("shimian", length * i / 6.5f, d.X + (i % 2 == 0 ? -0.35f : 0.35f), d.Y);
        return Breathe(a, length);
    }

    // The warm compress rests on the nose or chin, pressed gently twice.
    static AnimationBuilder Lay(AnimationBuilder a, Vector2 at, float length)
    {
        var d = at - new Vector2(0, 2.1f);
        a.Attachment("refumian", 0, "refumian").Attachment("refumian", length - 0.05f, null)
         .Translate("refumian", 0, d.X, d.Y).Scale("refumian", 0, 0.7f, 0.7f).Scale("refumian", length / 3, 0.62f, 0.66f)
         .Scale("refumian", length * 2 / 3, 0.7f, 0.7f).Scale("refumian", length, 0.62f, 0.66f);
        return Breathe(a, length);
    }

    static AnimationBuilder Breathe(AnimationBuilder a, float length, float depth = 1.02f) =>
        a.Scale("chest", 0, 1, 1).Scale("chest", length / 2, 1, depth).Scale("chest", length, 1, 1);

    static AnimationBuilder Sway(AnimationBuilder a, float length) =>
        a.Rotate("hair", 0, 0).Rotate("hair", length / 4, 1.2f).Rotate("hair", length * 3 / 4, -1.2f).Rotate("hair", length, 0);

    // The extractor shows on the forehead, works in little presses, then moves to the chin after the stop.
    static AnimationBuilder Extract(AnimationBuilder a)
    {
        a.Attachment(ExtractorSlot, 0, ExtractorSlot).Attachment(ExtractorSlot, 4.85f, null).Attachment(ExtractorSlot, 4.95f, ExtractorSlot).Attachment(ExtractorSlot, 7.7f, null);
        foreach (var t in new[] { 0.2f, 1.7f, 2.7f, 4.5f }) a.Translate(ExtractorSlot, t, 0, 0).Translate(ExtractorSlot, t + 0.15f, 0, -0.15f).Translate(ExtractorSlot, t + 0.3f, 0, 0);
        const float chin = -5.8f;
        a.Translate(ExtractorSlot, 4.95f, 0, chin);
        foreach (var t in new[] { 5.15f, 5.85f, 7.25f }) a.Translate(ExtractorSlot, t, 0, chin).Translate(ExtractorSlot, t + 0.15f, 0, chin - 0.15f).Translate(ExtractorSlot, t + 0.3f, 0, chin);
        return Breathe(a, 7.8f).Event(3.2f, AcneForehead).Event(4.9f, Stop).Event(7.0f, AcneChin);
    }

    /// <summary>Two hands over the cheeks: a rubbing loop, and the serum massage that waits at its stop.</summary>
    /// <summary>The two rubbing hands; a level that names the rubbing otherwise passes its name.</summary>
    public static SkeletonDataAsset Hands(string rub = HandsRub)
    {
        var right = ToolArt.Hand(true);
        var left = ToolArt.Hand(false);
        var atlas = Atlas.FromSprites("Level1Hands", new[] { right, left });
        var b = new SkeletonBuilder("Level1Hands", atlas)
            .Bone("root").Bone("hand_r", "root", -2.2f, -1.2f, 20).Bone("hand_l", "root", 2.2f, -1.2f, -20)
            .Slot("shou_r", "hand_r", "shou_r").Slot("shou_l", "hand_l", "shou_l")
            .Region("shou_r", "shou_r", right.Name).Region("shou_l", "shou_l", left.Name)
            .Event(Stop);
        b.Animation(rub, a => Circles(a, 0, 1.2f, 1), 1.2f);
        b.Animation(HandsMassage, a =>
        {
            a.Translate("hand_r", 0, 0, -7).Translate("hand_l", 0, 0, -7);
            Circles(a, 0.45f, 7.45f, 6);
            a.Translate("hand_r", 7.9f, 0, -7).Translate("hand_l", 7.9f, 0, -7).Event(0.5f, Stop);
        }, 8f);
        return SkeletonDataAsset.FromData(b.Build(), atlas);
    }

    static void Circles(AnimationBuilder a, float from, float to, int turns)
    {
        var steps = turns * 8;
        for (var i = 0; i <= steps; i++)
        {
            var t = from + (to - from) * i / steps;
            var angle = i * MathF.PI * 2 / 8;
            a.Translate("hand_r", t, 0.5f * MathF.Cos(angle), 0.5f * MathF.Sin(angle));
            a.Translate("hand_l", t, -0.5f * MathF.Cos(angle), 0.5f * MathF.Sin(angle));
        }
    }

    /// <summary>The goal ribbon: pops up, holds, fades away, in <paramref name="length"/> seconds.</summary>
    public static SkeletonDataAsset LevelTarget(float length = 1.8f)
    {
        var ribbon = ToolArt.LevelTargetRibbon();
        var atlas = Atlas.FromSprites("Level1Target", new[] { ribbon });
        var b = new SkeletonBuilder("Level1Target", atlas).Bone("root").Bone("ribbon", "root")
            .Slot("ribbon", "ribbon", "ribbon").Region("ribbon", "ribbon", ribbon.Name);
        b.Animation("animation", a => a.Scale("ribbon", 0, 0.2f, 0.2f).Scale("ribbon", 0.3f, 1.1f, 1.1f).Scale("ribbon", 0.45f, 1, 1)
            .Color("ribbon", 0, Color.White).Color("ribbon", length - 0.4f, Color.White).Color("ribbon", length, new Color(1, 1, 1, 0)), length);
        return SkeletonDataAsset.FromData(b.Build(), atlas);
    }

    /// <summary>One picture of a small tool's skeleton: its slot, its picture, where it sits on the tool.</summary>
    public readonly record struct ToolPiece(string Slot, Sprite Sprite, Vector2 At, bool Shown = true);

    /// <summary>
    /// A small tool's skeleton: its pictures on one bone "body" (and "tip" for the pieces marked so), with
    /// short animations that pop, squeeze and tip it.
    /// </summary>
    public static SkeletonDataAsset Tool(string name, IReadOnlyList<ToolPiece> pieces, params (string name, float length, Action<AnimationBuilder> keys)[] animations)
    {
        var atlas = Atlas.FromSprites(name, pieces.Select(p => p.Sprite).Distinct());
        var b = new SkeletonBuilder(name, atlas).Bone("root").Bone("body", "root");
        foreach (var p in pieces) b.Slot(p.Slot, "body", p.Shown ? p.Slot : null).Region(p.Slot, p.Slot, p.Sprite.Name, p.At.X, p.At.Y);
        foreach (var (n, length, keys) in animations) b.Animation(n, keys, length);
        return SkeletonDataAsset.FromData(b.Build(), atlas);
    }

    public static void Pop(AnimationBuilder a, float length) =>
        a.Scale("body", 0, 0.85f, 0.85f).Scale("body", length * 0.6f, 1.08f, 1.08f).Scale("body", length, 1, 1);

    public static void Squeeze(AnimationBuilder a, float length, int times = 1)
    {
        for (var i = 0; i < times; i++)
        {
            var t = length * i / times;
            a.Scale("body", t, 1, 1).Scale("body", t + length / times / 2, 1.08f, 0.86f).Scale("body", t + length / times, 1, 1);
        }
    }

    public static void Tip(AnimationBuilder a, float length, float degrees) =>
        a.Rotate("body", 0, 0).Rotate("body", length / 2, degrees).Rotate("body", length, 0);
}
