using System.Numerics;
using Engine.Core;
using Engine.Graphics;
using Game.Content.Faces;

namespace Game.Content.Level5;

/// <summary>
/// The patient of care level 5 as she arrives: oily shine and dark circles showing, two concealer face
/// tones laid over her own at alpha 0. The live patient and the result screen's copy are both built from it.
/// </summary>
public static class Level5Patient
{
    /// <summary>Where she stands: her bust centred in the end view, her face in the entrance's.</summary>
    public static readonly Vector2 At = new(0, 4);

    public static FaceDescription Description(int sortingBase = 0) => new()
    {
        FaceTones = [Palette.Concealers[1], Palette.Concealers[2]],
        // Dabs and blends a little lighter than the shade's tone: concealer brightens what it covers.
        Concealers = Palette.Concealers.Select(c => Level1.Level1Art.Lighter(c, 0.35f)).ToArray(),
        Untreated = new HashSet<string> { "youguanglian", "heiyanquanRight", "heiyanquanLeft" },
        SortingBase = sortingBase,
    };

    public static CharacteLayerMode Build(Transform parent, string name, int sortingBase = 0)
    {
        var face = FaceBuilder.Create(Description(sortingBase), parent, name);
        face.Transform.Position = new Vector3(At, 0);
        // The blends fade in over the concealer's blend: they start shown and clear.
        foreach (var blend in face.zhexiablenderSR)
        {
            blend.Color = blend.Color.WithAlpha(0);
            blend.GameObject.SetActive(true);
        }
        return face;
    }

    /// <summary>A point of the face's frame (1000 x 1300, 100 per unit, y down) as a position from her centre.</summary>
    public static Vector3 Local(Vector2 frame) =>
        new((frame.X - FaceArt.CentreX) / FaceBuilder.FrameUnitsPerWorld, (FaceArt.FrameH / 2 - frame.Y) / FaceBuilder.FrameUnitsPerWorld, 0);

    /// <summary>Where a point of the face's frame lies in the world.</summary>
    public static Vector2 World(Vector2 frame)
    {
        var l = Local(frame);
        return At + new Vector2(l.X, l.Y);
    }

    /// <summary>Her further face tones, in the order of the concealer shades from 1 on.</summary>
    public static SpriteRenderer[] Tones(CharacteLayerMode face) =>
        Enumerable.Range(0, Palette.Concealers.Length - 1)
            .Select(i => face.Transform.Find(FaceBuilder.ToneName(i))?.GameObject.GetComponent<SpriteRenderer>())
            .OfType<SpriteRenderer>().ToArray();
}
