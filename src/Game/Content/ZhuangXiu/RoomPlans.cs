/*
 * Lays out the four rooms as data: each RoomPlan lists its Spots, and each Spot ties a box in
 * world units to the functions that draw its contents. RoomTemplates reads the plans in two ways:
 * Build makes a sprite of the default and of each variant, while FinalPicture joins the last
 * variant of each spot into one image. Both place a drawing by its centre and layer it by Order,
 * which Build multiplies by ten. Setting up the plans draws nothing; the functions run later with
 * the spot's W and H. RoomArt caches textures by room and piece name, so names must be unique
 * within a room.
 */
using System.Numerics;
using static Game.Content.Palette;
using A = System.Func<float, float, string>;

namespace Game.Content.ZhuangXiu;

/// <summary>One furniture spot of a room: its group, box (centre and size in world units), drawing order, default and variants.</summary>
internal sealed record Spot(string Group, float X, float Y, float W, float H, int Order, A Default, params (string Name, A Art)[] Variants);

/// <summary>A room: effect rooms sort their pieces themselves, plain rooms come grouped.</summary>
internal sealed record RoomPlan(int Room, bool Effect, float HalfWidth, Vector3 Dog, A? Backdrop, Spot[] Spots);

/// <summary>
/// Where everything of the four rooms stands. Walls and floors reach beyond the drag borders, so that
/// the rooms also fill the wider view behind the home screen. The camera looks at the origin and sees about 11.5 by
/// 20.4 units from a little below it; the lowest part is under the route buttons, so things stand on the line y ≈ -2.
/// </summary>
internal static class RoomPlans
{
    /// <summary>
    /// Wall and floor meet at y = -1.7: the wall spans 5.3 ± 7, so -1.7 to 12.3, and the floor
    /// -6.85 ± 5.15, so -12 to -1.7. Changing one of these four values alone opens a gap or an
    /// overlap there. Width reaches from x = -8 to 8, past the borders at ±5.7 in rooms 1 to 3.
    /// Room 4 has borders at ±11 and therefore writes 23 for its full-width spots; it has no wall,
    /// and RoomTemplates hangs its sky down to -1.8, a little behind the floor's upper edge.
    /// </summary>
    const float WallY = 5.3f, WallH = 14f, FloorY = -6.85f, FloorH = 10.3f, Width = 16f;

    /// <summary>
    /// The shared default of spots that bring no drawing of their own. Build shows it as the
    /// group's "_0" piece, while FinalPicture skips defaults, so it does not appear in a thumbnail.
    /// Being a property, it is evaluated at each use and does not depend on the order of static
    /// initialisers; a static field declared below All would still be null while All is filled.
    /// </summary>
    static A Empty => FurnitureArt.EmptySpot;

    /// <summary>
    /// Callers index with the room number minus one, so the plans must stay in room order. Each
    /// spot needs at least one variant, since FinalPicture takes the last with [^1]. Variants enter
    /// the controller's furniture list in the order written here, so moving one shifts positions in
    /// that list. Spot 5 of room 1, for example, covers x from -3.8 to 1.4 and y from -3.35 to
    /// -0.45, at sorting order 50. Spots that share an Order within a room have boxes that do not
    /// overlap, such as 9 and 10 in room 2.
    /// </summary>
    public static readonly RoomPlan[] All =
    {
        new(1, false, 5.7f, new Vector3(2.5f, -4.6f, 0), null, new Spot[]
        {
            new("3", 0, WallY, Width, WallH, 0, (w, h) => SurfaceArt.PlainWall(w, h, Cream),
                ("3_1", (w, h) => SurfaceArt.DotWall(w, h, Peach, White)), ("3_2", (w, h) => SurfaceArt.StripeWall(w, h, Mint, White))),
            new("1", 0, FloorY, Width, FloorH, 1, (w, h) => SurfaceArt.BareFloor(w, h, Stone),
                ("1_1", (w, h) => SurfaceArt.Planks(w, h, Wood)), ("1_2", (w, h) => SurfaceArt.Marble(w, h, Blush))),
            new("4", -2.2f, 4.8f, 3.4f, 4.2f, 2, Empty, ("4_1", (w, h) => FurnitureArt.ArchedWindow(w, h, White, false))),
            new("7", 3.8f, 1.3f, 2.6f, 5.6f, 3, Empty, ("7_1", (w, h) => FurnitureArt.Bookshelf(w, h, Butter))),
            new("8", -4.6f, 0.5f, 1.6f, 4.6f, 4, Empty,
                ("8_1", (w, h) => FurnitureArt.FloorLamp(w, h, Butter, false)), ("8_2", (w, h) => FurnitureArt.FloorLamp(w, h, Pink, true))),
            new("5", -1.2f, -1.9f, 5.2f, 2.9f, 5, Empty,
                ("5_1", (w, h) => FurnitureArt.Sofa(w, h, Pink, false)), ("5_2", (w, h) => FurnitureArt.Sofa(w, h, Lilac, true))),
            new("9", 4.3f, -3.0f, 2.0f, 3.2f, 6, Empty,
                ("9_1", (w, h) => FurnitureArt.Plant(w, h, false, Leaf)), ("9_2", (w, h) => FurnitureArt.Plant(w, h, true, Butter))),
            new("6", 0.1f, -4.0f, 3.0f, 1.7f, 7, Empty,
                ("6_1", (w, h) => FurnitureArt.Table(w, h, Wood, false)), ("6_2", (w, h) => FurnitureArt.Table(w, h, Aqua, true))),
            new("10", -3.9f, -4.2f, 2.2f, 1.5f, 8, Empty, ("10_1", (w, h) => FurnitureArt.Basket(w, h, "cat"))),
        }),
        new(2, false, 5.7f, new Vector3(1.4f, -4.6f, 0), null, new Spot[]
        {
            new("3", 0, WallY, Width, WallH, 0, (w, h) => SurfaceArt.PlainWall(w, h, Blush),
                ("3_1", (w, h) => SurfaceArt.DotWall(w, h, Lilac, White)), ("3_2", (w, h) => SurfaceArt.StarWall(w, h, Lilac, Butter))),
            new("1", 0, FloorY, Width, FloorH, 1, (w, h) => SurfaceArt.BareFloor(w, h, Stone), ("1_1", (w, h) => SurfaceArt.Planks(w, h, Peach))),
            new("2", 0.3f, -3.9f, 6.4f, 2.3f, 2, Empty, ("2_1", FurnitureArt.Rug)),
            new("4", 2.4f, 4.8f, 3.2f, 4.0f, 3, Empty, ("4_1", (w, h) => FurnitureArt.ArchedWindow(w, h, White, true))),
            new("7", -4.2f, 1.0f, 2.6f, 5.4f, 4, Empty, ("7_1", (w, h) => FurnitureArt.Wardrobe(w, h, White))),
            new("6", 3.9f, -1.0f, 2.8f, 3.4f, 5, Empty,
                ("6_1", (w, h) => FurnitureArt.DressingTable(w, h, false)), ("6_2", (w, h) => FurnitureArt.DressingTable(w, h, true))),
            new("5", -1.2f, -1.6f, 5.6f, 3.6f, 6, Empty,
                ("5_1", (w, h) => FurnitureArt.Bed(w, h, Pink, true)), ("5_2", (w, h) => FurnitureArt.Bed(w, h, Sky, false))),
            new("8", -0.6f, 8.0f, 2.4f, 3.0f, 7, Empty,
                ("8_1", (w, h) => FurnitureArt.HangingLight(w, h, false)), ("8_2", (w, h) => FurnitureArt.HangingLight(w, h, true))),
            new("9", 4.3f, -4.0f, 1.6f, 2.0f, 8, Empty,
                ("9_1", (w, h) => FurnitureArt.Teddy(w, h, Wood, false)), ("9_2", (w, h) => FurnitureArt.Teddy(w, h, White, true))),
            new("10", -4.0f, -4.3f, 2.2f, 1.5f, 8, Empty, ("10_1", FurnitureArt.Cushion)),
        }),
        new(3, true, 5.7f, new Vector3(1.6f, -4.6f, 0), null, new Spot[]
        {
            new("3", 0, WallY, Width, WallH, 0, (w, h) => SurfaceArt.PlainWall(w, h, Sky),
                ("3_1", (w, h) => SurfaceArt.TileWall(w, h, Aqua)), ("3_2", (w, h) => SurfaceArt.ShellWall(w, h, Blush, Pink))),
            new("1", 0, FloorY, Width, FloorH, 1, (w, h) => SurfaceArt.BareFloor(w, h, Stone),
                ("1_1", (w, h) => SurfaceArt.Tiles(w, h, White)), ("1_2", (w, h) => SurfaceArt.Mosaic(w, h, White, Aqua))),
            new("4", 0.4f, 6.6f, 3.0f, 3.0f, 2, Empty, ("4_1", FurnitureArt.RoundSkylight)),
            new("8", -2.4f, 3.0f, 3.4f, 1.8f, 3, Empty,
                ("8_1", FurnitureArt.Candles), ("8_2", (w, h) => FurnitureArt.StringLights(w, h, false, StoneDeep))),
            new("7", -4.6f, 0.2f, 1.8f, 3.2f, 4, Empty, ("7_1", FurnitureArt.TowelRack)),
            new("6", 3.6f, -1.0f, 2.6f, 3.8f, 5, Empty,
                ("6_1", (w, h) => FurnitureArt.Washstand(w, h, false)), ("6_2", (w, h) => FurnitureArt.Washstand(w, h, true))),
            new("5", -1.4f, -2.0f, 5.2f, 3.2f, 6, Empty,
                ("5_1", (w, h) => FurnitureArt.Bathtub(w, h, false)), ("5_2", (w, h) => FurnitureArt.Bathtub(w, h, true))),
            new("9", 4.4f, -3.9f, 1.6f, 1.8f, 8, Empty, ("9_1", FurnitureArt.Duck), ("9_2", FurnitureArt.Aloe)),
            new("10", -4.2f, -4.2f, 2.2f, 1.8f, 8, Empty, ("10_1", (w, h) => FurnitureArt.Basket(w, h, "bubbles"))),
        }),
        new(4, true, 11f, new Vector3(3.6f, -4.6f, 0), SurfaceArt.OpenSky, new Spot[]
        {
            new("2", 0, FloorY, 23, FloorH, 1, SurfaceArt.Soil, ("2_1", SurfaceArt.Lawn)),
            new("1", -2.0f, -3.6f, 9f, 2.6f, 2, Empty, ("1_1", SurfaceArt.Deck)),
            new("3", 0, -0.1f, 23f, 3.2f, 3, FurnitureArt.Hedge,
                ("3_1", (w, h) => FurnitureArt.Fence(w, h, false)), ("3_2", (w, h) => FurnitureArt.Fence(w, h, true))),
            new("8", 0, 4.4f, 14f, 2.0f, 4, (w, h) => FurnitureArt.Wire(w, h, WoodDeep),
                ("8_1", (w, h) => FurnitureArt.StringLights(w, h, false, WoodDeep)), ("8_2", (w, h) => FurnitureArt.StringLights(w, h, true, WoodDeep))),
            new("4", 7.6f, 1.6f, 3.6f, 5.2f, 5, Empty, ("4_1", FurnitureArt.GardenArch)),
            new("10", -9.4f, -0.6f, 1.6f, 3.6f, 5, Empty, ("10_1", FurnitureArt.BirdFeeder)),
            new("7", 2.8f, 0.2f, 3.6f, 5.2f, 6, Empty, ("7_1", FurnitureArt.Parasol)),
            new("5", -6.4f, -1.0f, 3.6f, 4.0f, 7, Empty,
                ("5_1", (w, h) => FurnitureArt.Swing(w, h, false)), ("5_2", (w, h) => FurnitureArt.Swing(w, h, true))),
            new("6", -1.4f, -2.4f, 3.4f, 2.4f, 8, Empty,
                ("6_1", (w, h) => FurnitureArt.GardenTable(w, h, false)), ("6_2", (w, h) => FurnitureArt.GardenTable(w, h, true))),
            new("9", 5.4f, -3.4f, 2.0f, 2.8f, 9, Empty,
                ("9_1", (w, h) => FurnitureArt.Flowers(w, h, true)), ("9_2", (w, h) => FurnitureArt.Flowers(w, h, false))),
        }),
    };
}
