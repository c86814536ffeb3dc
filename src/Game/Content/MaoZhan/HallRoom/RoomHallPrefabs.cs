/*
 * Builds the hall's shelves and the egg skeleton in code, drawing their pictures as vector shapes
 * and rasterising them to sprites. Each room resource goes through one builder, which hangs three
 * tappable cells in front of a shelf picture and lists them on the room's LatticeModel. The cell
 * positions and radius drive both the picture and the colliders, so what is drawn and what can be
 * tapped move together. The egg is built on first request and then shared until a lifecycle reset.
 */
using System.Numerics;
using Engine.Assets;
using Engine.Core;
using Engine.Graphics;
using Engine.Physics2D;
using Engine.Skeleton;
using Game.Content.ZhuangXiu;
using Logic.LittleGame.MaoZhan.HallRoom;
using static Game.Content.Palette;

namespace Game.Content.MaoZhan.HallRoom;

/// <summary>
/// The room hall's things: a room is a wooden shelf of three cells, each cell a soft niche that takes
/// a tap; an unfinished toy waits in its cell as a speckled egg that rocks, and hops when chosen.
/// </summary>
public static class RoomHallPrefabs
{
    const float Ppu = Pic.PointsPerUnit;

    /// <summary>The hall file lists this many rooms at most; each has its own asset.</summary>
    public const int Rooms = 4;

    /// <summary>Where the cells of a shelf sit, from its centre.</summary>
    public static readonly Vector2[] CellAt = { new(-1.6f, 0.05f), new(0, 0.05f), new(1.6f, 0.05f) };

    /// <summary>
    /// The outer cells reach 1.6 + 0.7 = 2.3 from the centre, inside the half width of 2.6, which
    /// leaves 0.3 of wood at each end.
    /// </summary>
    public static readonly Vector2 ShelfSize = new(5.2f, 2.2f);
    /// <summary>
    /// Both the tap circle's radius and half the side of the drawn niche. Centres are 1.6 apart, so
    /// two circles of 1.4 across leave a gap of 0.2 and a tap can't hit two cells; above 0.8 they
    /// would overlap.
    /// </summary>
    public const float CellRadius = 0.7f;

    [BuiltinResource("RoomHall/RoomHall_0")] static GameObject Room0(Transform holder) => Room(holder, 0);
    [BuiltinResource("RoomHall/RoomHall_1")] static GameObject Room1(Transform holder) => Room(holder, 1);
    [BuiltinResource("RoomHall/RoomHall_2")] static GameObject Room2(Transform holder) => Room(holder, 2);
    [BuiltinResource("RoomHall/RoomHall_3")] static GameObject Room3(Transform holder) => Room(holder, 3);

    /// <summary>
    /// Picked by room id modulo the length, so ids 0 to 3 each get their own colour and a higher id
    /// would wrap round.
    /// </summary>
    static readonly Color[] Walls = { Mint, Lilac, Peach, Sky };

    static GameObject Room(Transform holder, int id)
    {
        var root = GameObject.Create("RoomHall_" + id, holder);
        var shelf = GameObject.Create("Shelf", root.Transform);
        var sr = shelf.AddComponent<SpriteRenderer>();
        sr.Sprite = Raster("hall_shelf_" + id, ShelfSize.X, ShelfSize.Y, p => Shelf(p, Walls[id % Walls.Length]));
        var room = root.AddComponent<LatticeModel>();
        room.roomID = id;
        for (var i = 0; i < CellAt.Length; i++)
        {
            var cell = GameObject.Create("Lattice" + (i + 1), root.Transform);
            // The small negative z puts the cell just in front of the shelf, toward the camera.
            cell.Transform.LocalPosition = new Vector3(CellAt[i], -0.01f);
            cell.AddComponent<CircleCollider2D>().Radius = CellRadius;
            cell.AddComponent<ClickLattice>();
            // Added left to right, so list index 0 is the object named "Lattice1".
            room.lattice.Add(cell);
        }
        return root;
    }

    static Pic Shelf(Pic p, Color wall)
    {
        float w = p.W, h = p.H;
        p.Rect(8, 8, w - 16, h - 16, 46, Wood, WoodDeep, 12);
        foreach (var c in CellAt)
        {
            // World y runs up but picture y runs down, hence the minus. The first cell, at (-1.6,
            // 0.05), lands 1.0 unit from the left edge and 2.2 / 2 - 0.05 = 1.05 units from the
            // top.
            float cx = w / 2 + c.X * Ppu, cy = h / 2 - c.Y * Ppu, r = CellRadius * Ppu;
            p.Rect(cx - r, cy - r, 2 * r, 2 * r, 36, wall, Darker(wall, 0.25f), 8);
            // The floor of the niche, where the egg rests.
            p.Ellipse(cx, cy + r * 0.62f, r * 0.7f, r * 0.14f, Darker(wall, 0.12f), null);
        }
        return p;
    }

    /// <summary>
    /// Rasterises at Ppu pixels per unit and creates the sprite at the same density, so the picture
    /// comes out w by h world units. If rasterising yields null, a small solid wood texture takes
    /// its place and callers still get a sprite.
    /// </summary>
    static Sprite Raster(string name, float w, float h, Func<Pic, Pic> draw)
    {
        var tex = Engine.Art.SvgRasterizer.Rasterize(draw(new Pic(w, h)).Svg(), (int)(w * Ppu), (int)(h * Ppu), 1, name)
            ?? Texture2D.Solid(4, 4, Wood, name);
        return Sprite.Create(tex, Ppu, name);
    }

    static SkeletonDataAsset? _egg;

    /// <summary>
    /// Dropping the cached egg on reset makes the next request build a new one with a new atlas.
    /// </summary>
    static RoomHallPrefabs() => Engine.Core.Lifecycle.OnReset(() => _egg = null);

    /// <summary>The egg: its bone at the foot, so it rocks on the niche's floor rather than about its middle.</summary>
    [BuiltinResource(LatticeModel.EggAsset)]
    static SkeletonDataAsset Egg()
    {
        if (_egg != null) return _egg;
        const float w = 0.8f, h = 1.0f;
        // The outline starts at the top middle and runs clockwise, widest at 0.66 of the height,
        // so the egg is heavier below.
        var shell = Raster("hall_egg", w, h, p => p
            .Path($"M{Pic.F(p.W / 2)} 10 C{Pic.F(p.W * 0.95f)} 10 {Pic.F(p.W - 8)} {Pic.F(p.H * 0.62f)} {Pic.F(p.W - 8)} {Pic.F(p.H * 0.66f)} " +
                  $"C{Pic.F(p.W - 8)} {Pic.F(p.H * 0.9f)} {Pic.F(p.W * 0.75f)} {Pic.F(p.H - 8)} {Pic.F(p.W / 2)} {Pic.F(p.H - 8)} " +
                  $"C{Pic.F(p.W * 0.25f)} {Pic.F(p.H - 8)} 8 {Pic.F(p.H * 0.9f)} 8 {Pic.F(p.H * 0.66f)} " +
                  $"C8 {Pic.F(p.H * 0.62f)} {Pic.F(p.W * 0.05f)} 10 {Pic.F(p.W / 2)} 10 Z", Cream, StoneDeep, 7)
            .Ellipse(p.W * 0.36f, p.H * 0.38f, 9, 11, Pink, null)
            .Ellipse(p.W * 0.62f, p.H * 0.55f, 11, 9, Lilac, null)
            .Ellipse(p.W * 0.42f, p.H * 0.74f, 8, 7, Mint, null)
            .Ellipse(p.W * 0.68f, p.H * 0.3f, 6, 6, Butter, null)
            .Ellipse(p.W * 0.3f, p.H * 0.25f, 8, 13, White.WithAlpha(0.7f), null));
        var atlas = Atlas.FromSprites("hall_egg", new[] { shell });
        // The bone sits 0.42 below the cell's middle, close to the drawn niche floor at 0.7 × 0.62
        // = 0.434. The picture is centred h / 2 above the bone, which puts its lower edge on the
        // pivot.
        var b = new SkeletonBuilder("dan_sp", atlas)
            .Bone("root").Bone("egg", "root", 0, -h * 0.42f)
            .Slot("egg", "egg", "egg")
            .Region("egg", "egg", shell.Name, 0, h / 2, width: w, height: h);
        // Starts and ends at 0 degrees, so the rocking repeats without a jump.
        b.Animation(LatticeModel.Idle, a => a
            .Rotate("egg", 0, 0).Rotate("egg", 0.4f, 5).Rotate("egg", 1.2f, -5).Rotate("egg", 1.6f, 0), 1.6f);
        // A squash, a stretch on the way up, 0.22 units of height at 0.25 s, landing at 0.5 s and
        // a second squash at 0.55 s. Scaling about the foot keeps the egg's base in place while it
        // flattens.
        b.Animation(LatticeModel.Chosen, a => a
            .Translate("egg", 0, 0, 0).Translate("egg", 0.25f, 0, 0.22f).Translate("egg", 0.5f, 0, 0)
            .Scale("egg", 0, 1.08f, 0.9f).Scale("egg", 0.12f, 0.96f, 1.06f).Scale("egg", 0.45f, 1, 1).Scale("egg", 0.55f, 1.06f, 0.93f).Scale("egg", 0.7f, 1, 1)
            .Rotate("egg", 0, 0).Rotate("egg", 0.25f, 8).Rotate("egg", 0.5f, 0), 0.8f);
        _egg = SkeletonDataAsset.FromData(b.Build(), atlas);
        return _egg;
    }
}
