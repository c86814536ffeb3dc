using Engine.Core;
using Engine.Graphics;
using Engine.Skeleton;
using Game.Content.Tools;
using static Game.Content.Faces.Svg;

namespace Game.Content.Cosmetics.Tools;

/// <summary>
/// The cosmetics brow pencil as a small skeleton: a slim lilac pencil with a wooden point and a cap that
/// comes off, the point at the root so the drawn spot is where the lead is.
/// </summary>
public static class BrowPencilArt
{
    public static SkeletonDataAsset Pencil()
    {
        var barrel = Palette.GlamoPencil;
        var wood = Palette.Wood;
        var lead = Palette.GlamoBrowLead;
        var body = MakeUpToolArt.Part("glamo_pencil_body", 50, 250,
            Path("M 25 4 L 38 58 L 12 58 Z", wood, 1, $"stroke='{Hex(Darker(wood, 0.3f))}' stroke-width='2'") +
            Path("M 25 4 L 30 24 L 20 24 Z", lead) +
            PathFill("M 12 58 L 38 58 L 38 240 Q 25 246 12 240 Z", "url(#b)", $"stroke='{Hex(Darker(barrel, 0.3f))}' stroke-width='2'") +
            Stroke("M 18 70 L 18 228", Color.White, 4, 0.55f) +
            Path("M 12 200 L 38 200 L 38 210 L 12 210 Z", Palette.Gold, 1),
            Vertical("b", Lighter(barrel, 0.35f), 1, barrel, 1));
        var cap = MakeUpToolArt.Part("glamo_pencil_cap", 50, 90,
            PathFill("M 10 86 L 10 16 Q 25 2 40 16 L 40 86 Z", "url(#c)", $"stroke='{Hex(Darker(barrel, 0.3f))}' stroke-width='2'") +
            Stroke("M 17 24 L 17 78", Color.White, 4, 0.5f),
            Vertical("c", Lighter(barrel, 0.2f), 1, Darker(barrel, 0.08f), 1));
        var shadow = MakeUpToolArt.Shadow("glamo_pencil_shadow");
        var atlas = Atlas.FromSprites("glamo_pencil", [shadow, body, cap]);
        var data = new SkeletonBuilder("glamo_pencil", atlas)
            .Bone("root").Bone("body", "root", rotation: 16).Bone("cap", "body", y: -0.05f)
            .Slot("shadow", "root", "glamo_pencil_shadow").Slot("body", "body", "glamo_pencil_body").Slot("cap", "cap", "glamo_pencil_cap")
            .Region("shadow", "glamo_pencil_shadow", x: 0.7f, y: -1.6f, scaleX: 1.3f)
            .Region("body", "glamo_pencil_body", y: -1.25f)
            .Region("cap", "glamo_pencil_cap", y: -0.3f)
            // The cap lifts away; drawing is short strokes to and fro; at rest the pencil leans still.
            .Animation("open", a => a.Translate("cap", 0f, 0, 0).Translate("cap", 0.3f, 0, 0.8f).Color("cap", 0.2f, Color.White).Color("cap", 0.3f, Color.White.WithAlpha(0)))
            .Animation("action1", a => a.Rotate("body", 0f, 16).Rotate("body", 0.12f, 10).Rotate("body", 0.24f, 22).Rotate("body", 0.36f, 16)
                .Attachment("cap", 0f, null))
            .Animation("idle", a => a.Rotate("body", 0f, 16).Attachment("cap", 0f, null), duration: 0.5f)
            .Build();
        return SkeletonDataAsset.FromData(data, atlas);
    }
}
