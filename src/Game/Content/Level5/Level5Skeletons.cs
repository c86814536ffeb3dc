using System.Numerics;
using Engine.Core;
using Engine.Graphics;
using Engine.Skeleton;
using Game.Content.Tools;
using static Game.Content.Level5.Level5Names;
using A = Game.Content.Level5.Level5Art;

namespace Game.Content.Level5;

/// <summary>
/// The skeletons of care level 5 as data: her walk-in, the sheets and their box, the massager, the
/// concealer stick, the puff, the contour brush and highlighter (whose strokes carry a tip bone that the
/// painting follows) and the lens case.
/// </summary>
public static class Level5Skeletons
{
    static SkeletonDataAsset Asset(SkeletonBuilder b, Atlas atlas) => SkeletonDataAsset.FromData(b.Build(), atlas);

    static SkeletonBuilder Builder(string name, Atlas atlas) => new SkeletonBuilder(name, atlas).Bone("root");

    /// <summary>The slot of the blush brush that shows its bristles; the blush step swaps its picture for the picked colour.</summary>
    public const string BlushBrushSlot = "brush";

    /// <summary>
    /// The blush brush of this level, tip at the root: the shared brush's picture and strokes, but no shadow
    /// (held over her face, a shadow lay on her cheek as a dark blot), and its picture slot and attachment
    /// share one name, so the picked colour's brush can be swapped in.
    /// </summary>
    public static SkeletonDataAsset BlushBrush(Color bristles)
    {
        var body = MakeUpToolArt.BrushPicture("level5_blush_brush", 70, bristles);
        var atlas = Atlas.FromSprites("Level5BlushBrush", [body]);
        var b = Builder("Level5BlushBrush", atlas).Bone("brush", "root", rotation: 14)
            .Slot(BlushBrushSlot, "brush", BlushBrushSlot).Region(BlushBrushSlot, BlushBrushSlot, body.Name, 0, -1.15f);
        b.Animation(Act, a => a.Rotate("brush", 0f, 14).Rotate("brush", 0.12f, 6).Rotate("brush", 0.24f, 22).Rotate("brush", 0.36f, 14)
            .Translate("brush", 0f, 0, 0).Translate("brush", 0.18f, 0.04f, -0.04f).Translate("brush", 0.36f, 0, 0));
        b.Animation(Idle, a => a.Rotate("brush", 0f, 14), 0.5f);
        b.Animation(Open, a => a.Scale("brush", 0f, 1, 1).Scale("brush", 0.15f, 1.08f, 0.94f).Scale("brush", 0.3f, 1, 1));
        return Asset(b, atlas);
    }

    /// <summary>A held tool's skeleton with its cast shadow left out: over her face it lay as a dark blot.</summary>
    public static SkeletonDataAsset Unshadowed(SkeletonDataAsset tool)
    {
        if (tool.GetSkeletonData().FindSlot("shadow") is { } shadow) shadow.AttachmentName = null;
        return tool;
    }

    /// <summary>She walks in from the left with a little bob and waits, swaying ("animation", then "animation2" looped).</summary>
    public static SkeletonDataAsset Entrance()
    {
        var walker = A.Walker();
        var atlas = Atlas.FromSprites("Level5Entrance", [walker]);
        var b = Builder("Level5Entrance", atlas).Bone("body", "root").Slot("body", "body", "body").Region("body", "body", walker.Name, 0, 5);
        b.Animation(Walk, a =>
        {
            for (var i = 0; i <= 8; i++) a.Translate("body", i * 0.25f, -8 + 8 * Ease(i / 8f), i % 2 == 0 ? 0 : 0.25f);
            a.Rotate("body", 0, -3).Rotate("body", 1.75f, -3).Rotate("body", 2f, 0);
        }, 2f);
        b.Animation(Wait, a => a.Translate("body", 0, 0, 0).Rotate("body", 0, 0).Rotate("body", 0.6f, 2.5f).Rotate("body", 1.2f, 0)
            .Scale("body", 0, 1, 1).Scale("body", 0.6f, 1.01f, 0.99f).Scale("body", 1.2f, 1, 1), 1.2f);
        return Asset(b, atlas);
    }

    static float Ease(float t) => 1 - (1 - t) * (1 - t);

    /// <summary>A blotting sheet that soaks up the shine ("action1"): it presses on and turns golden.</summary>
    public static SkeletonDataAsset Sheet()
    {
        var dry = A.Sheet(false);
        var soaked = A.Sheet(true);
        var atlas = Atlas.FromSprites("Level5Sheet", [dry, soaked]);
        var b = Builder("Level5Sheet", atlas).Bone("sheet", "root")
            .Slot("sheet", "sheet", "sheet").Slot("soaked", "sheet").Region("sheet", "sheet", dry.Name).Region("soaked", "soaked", soaked.Name);
        b.Animation(Act, a => a.Scale("sheet", 0, 1, 1).Scale("sheet", 0.3f, 0.94f, 0.96f).Scale("sheet", 0.8f, 1, 1)
            .Attachment("soaked", 0.2f, "soaked").Color("soaked", 0.2f, Color.White.WithAlpha(0)).Color("soaked", 1f, Color.White), 1f);
        return Asset(b, atlas);
    }

    /// <summary>The back of the sheet box with its lid, which lifts off and fades ("open").</summary>
    public static SkeletonDataAsset SheetBox()
    {
        var back = A.BoxBack();
        var lid = A.BoxLid();
        var atlas = Atlas.FromSprites("Level5SheetBox", [back, lid]);
        var b = Builder("Level5SheetBox", atlas).Bone("lid", "root", 0, 0.9f)
            .Slot("back", "root", "back").Slot("lid", "lid", "lid").Region("back", "back", back.Name).Region("lid", "lid", lid.Name);
        b.Animation(Open, a => a.Translate("lid", 0, 0, 0).Translate("lid", 0.3f, 0.2f, 0.8f).Translate("lid", 0.6f, 1.6f, 1.2f)
            .Rotate("lid", 0, 0).Rotate("lid", 0.6f, -35).Color("lid", 0.35f, Color.White).Color("lid", 0.6f, Color.White.WithAlpha(0)), 0.6f);
        return Asset(b, atlas);
    }

    /// <summary>The massager, head at the root: it hums ("action1") or rests ("idle").</summary>
    public static SkeletonDataAsset Massager()
    {
        var body = A.Massager();
        var atlas = Atlas.FromSprites("Level5Massager", [body]);
        var b = Builder("Level5Massager", atlas).Bone("body", "root", rotation: 18).Slot("body", "body", "body").Region("body", "body", body.Name, 0, -0.8f);
        b.Animation(Act, a =>
        {
            for (var i = 0; i <= 6; i++) a.Translate("body", i * 0.05f, i % 2 == 0 ? 0.04f : -0.04f, i % 3 == 0 ? 0.03f : -0.03f);
        }, 0.3f);
        b.Animation(Idle, a => a.Translate("body", 0, 0, 0), 0.5f);
        return Asset(b, atlas);
    }

    /// <summary>The concealer stick, tip at the root; its slot "zhexia1" shows the shade; "action1" is one dab.</summary>
    public static SkeletonDataAsset Stick(Sprite firstShade)
    {
        // The shade swap looks the picture up under the slot's own name, so the attachment carries it too.
        const string Shade = Logic.Level5.HuLiTool.ZheXiaTool.ShadeSlot;
        var tube = A.StickTube();
        var atlas = Atlas.FromSprites("Level5Stick", [tube, firstShade]);
        var b = Builder("Level5Stick", atlas).Bone("body", "root", rotation: 16)
            .Slot("tube", "body", "tube").Slot(Shade, "body", Shade)
            .Region("tube", "tube", tube.Name, 0, -1.75f).Region(Shade, Shade, firstShade.Name, 0, -0.4f);
        b.Animation(Act, a => a.Translate("body", 0, 0, 0.3f).Translate("body", 0.2f, 0, 0).Scale("body", 0.2f, 1.06f, 0.92f)
            .Scale("body", 0.35f, 1, 1).Translate("body", 0.5f, 0, 0.3f), 0.5f);
        return Asset(b, atlas);
    }

    /// <summary>The powder puff: it dabs and rubs ("action1") or rests ("idle").</summary>
    public static SkeletonDataAsset Puff()
    {
        var puff = A.Puff();
        var atlas = Atlas.FromSprites("Level5Puff", [puff]);
        var b = Builder("Level5Puff", atlas).Bone("puff", "root").Slot("puff", "puff", "puff").Region("puff", "puff", puff.Name);
        b.Animation(Act, a => a.Scale("puff", 0, 1, 1).Scale("puff", 0.2f, 1.08f, 0.86f).Scale("puff", 0.4f, 1, 1)
            .Rotate("puff", 0, 0).Rotate("puff", 0.2f, -6).Rotate("puff", 0.4f, 0), 0.4f);
        b.Animation(Idle, a => a.Scale("puff", 0, 1, 1), 0.5f);
        return Asset(b, atlas);
    }

    /// <summary>
    /// A brush whose "action1" strokes the tip bone along <paramref name="stroke"/> (points in the tool's
    /// space), a part of a second at each, and back to its rest at the root.
    /// </summary>
    public static SkeletonDataAsset Brush(string name, float tip, Color bristles, IReadOnlyList<Vector2> stroke, float seconds)
    {
        var picture = MakeUpToolArt.BrushPicture(name, tip, bristles);
        var atlas = Atlas.FromSprites(name, [picture]);
        var b = Builder(name, atlas).Bone(Tip, "root").Bone("brush", Tip, rotation: 14)
            .Slot("brush", "brush", "brush").Region("brush", "brush", picture.Name, 0, -1.15f);
        b.Animation(Act, a =>
        {
            for (var i = 0; i < stroke.Count; i++) a.Translate(Tip, seconds * i / Math.Max(1, stroke.Count - 1), stroke[i].X, stroke[i].Y);
        }, seconds);
        return Asset(b, atlas);
    }

    /// <summary>The lens case: its lid lifts off ("open"); it hops to hand out the second lens ("action1").</summary>
    public static SkeletonDataAsset LensCase()
    {
        var body = A.LensCase();
        var lid = A.LensLid();
        var atlas = Atlas.FromSprites("Level5LensCase", [body, lid]);
        var b = Builder("Level5LensCase", atlas).Bone("case", "root").Bone("lid", "case", 0, 0.5f)
            .Slot("case", "case", "case").Slot("lid", "lid", "lid").Region("case", "case", body.Name).Region("lid", "lid", lid.Name);
        b.Animation(Open, a => a.Translate("lid", 0, 0, 0).Translate("lid", 0.4f, 0.4f, 1.2f).Rotate("lid", 0, 0).Rotate("lid", 0.4f, -25)
            .Color("lid", 0.2f, Color.White).Color("lid", 0.5f, Color.White.WithAlpha(0)), 0.5f);
        b.Animation(Act, a => a.Attachment("lid", 0, null).Translate("case", 0, 0, 0).Translate("case", 0.15f, 0, 0.3f).Translate("case", 0.3f, 0, 0)
            .Scale("case", 0.3f, 1.06f, 0.94f).Scale("case", 0.45f, 1, 1), 0.45f);
        return Asset(b, atlas);
    }
}
