/*
 * Holds the toys as plain data: a part records an ellipsoid's half sides, place, turn and colours,
 * and a toy lists its parts under a short name. Nothing is built here. FeltModelPrefabs walks the
 * table of toys to register a model and a shell template for each, and turns each part into a mesh
 * when a template is built. The room hall looks a single toy up by name and builds the same model,
 * so a changed number shows both in the toy templates and in the hall.
 */
using System.Numerics;
using Engine.Core;

namespace Game.Content.MaoZhan;

/// <summary>One part of a toy: its shape and place on the body, its wool, and whether the player felts it.</summary>
public sealed record FeltPart(
    string Name,
    Vector3 Radii,
    Vector3 At,
    Color Wool,
    bool Felted,
    Vector3 Turn = default,
    float Taper = 0,
    float Flat = 0,
    Color? Tip = null,
    bool Face = false,
    Color? Nose = null);

/// <summary>A toy: its parts in felting order (body first), and the tilt it is shown at.</summary>
public sealed record FeltToy(string Name, string Animal, IReadOnlyList<FeltPart> Parts)
{
    /// <summary>
    /// Used both as the file name in the shell's asset key and as the name of the shell's root
    /// object: "Y1" gives "Y1_shell", under the key
    /// "MaoZhanPrefab/LevelResources/Y1/Y1_shell.prefab".
    /// </summary>
    public string ShellName => Name + "_shell";
    /// <summary>
    /// Names a part's child under the shell root, so "body" in the model pairs with "body_shell" in
    /// the shell.
    /// </summary>
    public static string ShellPartName(string part) => part + "_shell";
}

/// <summary>
/// The six felt animals, Y1 .. Y6. Sizes are in world units at the felting view (its half height is 2.5):
/// a body about 1.5 wide, a head a little smaller, small ears and tails. The face sits on the head's
/// front, toward the camera (−z).
/// </summary>
public static class FeltToys
{
    /// <summary>
    /// Shared by all six toys. These must stay above the table: static fields are initialised in
    /// textual order, so below it they would still be zero when the parts copy them. With the cat's
    /// sizes the body's top is at -0.5 + 0.78 = 0.28 and the head's bottom at 0.62 - 0.54 = 0.08,
    /// so the two overlap and no gap shows at the neck.
    /// </summary>
    static readonly Vector3 Body = new(0, -0.5f, 0), Head = new(0, 0.62f, -0.08f);

    /// <summary>
    /// Part names must be unique within a toy, since shapes are cached by toy and part name and a
    /// second part of the same name would get the first one's shape. Order matters too: felted
    /// parts come first, and a part's position seeds its wool noise, so inserting one changes the
    /// tufts of those after it. Left and right ears or wings mirror each other by negating X and
    /// the Z turn. A taper of 1 narrows a part to 1 - 0.85 = 0.15 of its width toward the top.
    /// </summary>
    public static readonly IReadOnlyList<FeltToy> All = new[]
    {
        new FeltToy("Y1", "cat", new[]
        {
            new FeltPart("body", new(0.72f, 0.78f, 0.66f), Body, Palette.Peach, true, Tip: Palette.Cream),
            new FeltPart("head", new(0.62f, 0.54f, 0.54f), Head, Palette.Peach, true, Face: true),
            new FeltPart("ear_l", new(0.2f, 0.26f, 0.1f), new(-0.36f, 1.1f, -0.02f), Palette.PeachDeep, false, new(0, 0, 18), Taper: 1, Tip: Palette.Pink),
            new FeltPart("ear_r", new(0.2f, 0.26f, 0.1f), new(0.36f, 1.1f, -0.02f), Palette.PeachDeep, false, new(0, 0, -18), Taper: 1, Tip: Palette.Pink),
            new FeltPart("tail", new(0.14f, 0.5f, 0.14f), new(0.66f, -0.55f, 0.35f), Palette.PeachDeep, false, new(0, 0, -40), Taper: 0.4f),
        }),
        new FeltToy("Y2", "bunny", new[]
        {
            new FeltPart("body", new(0.7f, 0.76f, 0.66f), Body, Palette.Blush, true, Tip: Palette.Cream),
            new FeltPart("head", new(0.58f, 0.52f, 0.52f), Head, Palette.Blush, true, Face: true),
            new FeltPart("ear_l", new(0.15f, 0.46f, 0.09f), new(-0.22f, 1.4f, 0.02f), Palette.Blush, false, new(0, 0, 10), Taper: 0.3f, Tip: Palette.Pink),
            new FeltPart("ear_r", new(0.15f, 0.46f, 0.09f), new(0.22f, 1.4f, 0.02f), Palette.Blush, false, new(0, 0, -10), Taper: 0.3f, Tip: Palette.Pink),
            new FeltPart("tail", new(0.22f, 0.22f, 0.2f), new(0, -0.7f, 0.62f), Palette.Cream, false),
        }),
        new FeltToy("Y3", "chick", new[]
        {
            new FeltPart("body", new(0.74f, 0.72f, 0.7f), Body, Palette.Butter, true),
            new FeltPart("head", new(0.56f, 0.52f, 0.52f), Head, Palette.Butter, true, Face: true, Nose: Palette.PeachDeep),
            new FeltPart("wing_l", new(0.12f, 0.36f, 0.26f), new(-0.74f, -0.42f, 0), Palette.ButterDeep, false, new(0, 0, -20), Flat: 0.4f),
            new FeltPart("wing_r", new(0.12f, 0.36f, 0.26f), new(0.74f, -0.42f, 0), Palette.ButterDeep, false, new(0, 0, 20), Flat: 0.4f),
            new FeltPart("tuft", new(0.09f, 0.2f, 0.09f), new(0.02f, 1.2f, -0.02f), Palette.ButterDeep, false, new(0, 0, -12), Taper: 0.8f),
        }),
        new FeltToy("Y4", "bear cub", new[]
        {
            new FeltPart("body", new(0.76f, 0.8f, 0.7f), Body, Palette.Wood, true, Tip: Palette.Peach),
            new FeltPart("head", new(0.62f, 0.56f, 0.56f), Head, Palette.Wood, true, Face: true),
            new FeltPart("ear_l", new(0.2f, 0.2f, 0.12f), new(-0.46f, 1.08f, 0), Palette.WoodDeep, false),
            new FeltPart("ear_r", new(0.2f, 0.2f, 0.12f), new(0.46f, 1.08f, 0), Palette.WoodDeep, false),
            new FeltPart("tail", new(0.16f, 0.16f, 0.15f), new(0, -0.72f, 0.68f), Palette.WoodDeep, false),
        }),
        new FeltToy("Y5", "lamb", new[]
        {
            new FeltPart("body", new(0.78f, 0.74f, 0.72f), Body, Palette.Cream, true),
            new FeltPart("head", new(0.5f, 0.54f, 0.5f), Head, Palette.Mist, true, Face: true),
            new FeltPart("ear_l", new(0.26f, 0.1f, 0.12f), new(-0.56f, 0.74f, 0), Palette.StoneDeep, false, new(0, 0, -25)),
            new FeltPart("ear_r", new(0.26f, 0.1f, 0.12f), new(0.56f, 0.74f, 0), Palette.StoneDeep, false, new(0, 0, 25)),
            new FeltPart("tail", new(0.16f, 0.2f, 0.15f), new(0, -0.5f, 0.72f), Palette.Cream, false),
        }),
        new FeltToy("Y6", "fox", new[]
        {
            new FeltPart("body", new(0.7f, 0.78f, 0.66f), Body, Palette.PeachDeep, true, Tip: Palette.Cream),
            new FeltPart("head", new(0.62f, 0.52f, 0.54f), Head, Palette.PeachDeep, true, Face: true),
            new FeltPart("tail", new(0.24f, 0.6f, 0.24f), new(0.72f, -0.45f, 0.3f), Palette.PeachDeep, true, new(0, 0, -50), Taper: 0.5f, Tip: Palette.Cream),
            new FeltPart("ear_l", new(0.2f, 0.3f, 0.1f), new(-0.38f, 1.12f, -0.02f), Palette.PeachDeep, false, new(0, 0, 16), Taper: 1, Tip: Palette.InkDeep),
            new FeltPart("ear_r", new(0.2f, 0.3f, 0.1f), new(0.38f, 1.12f, -0.02f), Palette.PeachDeep, false, new(0, 0, -16), Taper: 1, Tip: Palette.InkDeep),
        }),
    };

    /// <summary>
    /// Matches the name exactly, case included, and returns null when no toy has it; the hall's
    /// builder then logs a warning and leaves its cell empty.
    /// </summary>
    public static FeltToy? Find(string name) => All.FirstOrDefault(t => t.Name == name);
}
