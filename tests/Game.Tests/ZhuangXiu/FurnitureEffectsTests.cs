/*
 * Tests how a room shows bought furniture and how a new floor is wiped in. EffectRoom builds a
 * room whose FurnitureEffects sorts the loose pieces into groups when it wakes, while the plain
 * room comes with its group ready and is restored by RoomFurnishing. In both, a level of n means
 * that the first n - 1 items of a route are bought, and the last one bought in a group is the one
 * shown. The wipe test runs DiBanAnim alone on a single floor piece.
 */
using System.Numerics;
using Engine.Core;
using Engine.Graphics;
using Engine.Hosting;
using Logic.ZhuangXiu;
using Xunit;

namespace Game.Tests.ZhuangXiu;

public class FurnitureEffectsTests
{
    /// <summary>
    /// The texture has 10 pixels for each unit and the sprite is made at 10 pixels per unit, so w
    /// and h are the size in world units.
    /// </summary>
    static GameObject Piece(Transform parent, string name, float w = 1, float h = 1)
    {
        var go = GameObject.Create(name, parent);
        go.AddComponent<SpriteRenderer>().Sprite = Sprite.Create(Texture2D.Solid((int)(w * 10), (int)(h * 10), Color.White, name), 10, name);
        return go;
    }

    /// <summary>
    /// Only resourceName is filled in, because pieces are matched to items by name.
    /// </summary>
    static List<ZhuangXiuData> Items(params string[] names) => names.Select(n => new ZhuangXiuData { resourceName = n }).ToList();

    /// <summary>An effect room of pieces 3_0, 3_1, 3_2 and the floor 1_0, 1_1, woken as a template instance would be.</summary>
    static FurnitureEffects EffectRoom()
    {
        // While the holder is inactive nothing beneath it wakes, so the pieces and the highlight
        // can be set up first.
        var holder = GameObject.Create("holder", null);
        holder.SetActive(false);
        var root = GameObject.Create("room", holder.Transform);
        foreach (var n in new[] { "3_0", "3_1", "3_2", "1_0", "1_1" }) Piece(root.Transform, n);
        var hl = GameObject.Create("hl", root.Transform);
        GameObject.Create("glow", hl.Transform).AddComponent<SpriteRenderer>();
        hl.SetActive(false);
        var fx = root.AddComponent<FurnitureEffects>();
        // Assigned before the holder is switched on, so that the component already has its
        // highlight source when it wakes and prepares the pieces.
        fx.effectsOriginObj = hl;
        holder.SetActive(true);
        return fx;
    }

    [Fact]
    public void EffectRoomGroupsItsPiecesAndShowsTheLastBoughtVariant()
    {
        using var d = new TestDriver(identity: GameSetup.Identity);
        var fx = EffectRoom();
        d.RunFrame();
        // The key is the part of the name before the underscore, and groups keep the order in
        // which their first piece appears: 3_0 comes before 1_0.
        Assert.Equal(new[] { "3", "1" }, fx.furnituresParentDic.Select(kv => kv.Key));
        Assert.Equal(new[] { "3_0", "3_1", "3_2" }, fx.furnituresParentDic[0].Value.Transform.Children.Select(c => c.GameObject.Name));
        var floor = fx.furnituresParentDic[1].Value;
        Assert.Equal(FurnitureEffects.FloorTag, floor.Tag);
        Assert.All(floor.Transform.Children, c => Assert.False(c.GameObject.GetComponent<SpriteMask>()!.Enabled));
        // Just the floor's default variant is listed here; 3_0 is a default too but is not a
        // floor.
        Assert.Equal(new[] { "1_0" }, fx.defaultStaticFurnitureList.Select(g => g.Name));
        Assert.All(fx.furnitureList, p => Assert.NotNull(p.GetComponent<DiBanAnim>()?.objHighLight));
        Assert.All(fx.furnitureList, p => Assert.False(p.GetComponent<FurnitureAnimator>()!.Enabled));

        fx.DefaultFurnitureInitialize();
        Assert.Equal(new[] { "3_0", "1_0" }, fx.furnitureList.Where(p => p.ActiveSelf).Select(p => p.Name));
        // Level 1 means nothing is bought, so both defaults stay although two items are passed in.
        // Level 3 covers both items, and 3_2, the later one, replaces 3_0. The floor has no item
        // in the list and keeps 1_0 throughout.
        fx.Load(1, Items("3_1", "3_2"));
        Assert.Equal(new[] { "3_0", "1_0" }, fx.furnitureList.Where(p => p.ActiveSelf).Select(p => p.Name));
        fx.Load(3, Items("3_1", "3_2"));
        Assert.Equal(new[] { "3_2", "1_0" }, fx.furnitureList.Where(p => p.ActiveSelf).Select(p => p.Name));
    }

    [Fact]
    public void PlainRoomRestoreShowsEachBoughtItemAndHidesTheRestOfItsGroup()
    {
        using var d = new TestDriver(identity: GameSetup.Identity);
        var root = GameObject.Create("room", null);
        var ctrl = root.AddComponent<RoomCtrl>();
        var group = GameObject.Create("3", root.Transform);
        var pieces = new[] { "3_0", "3_1", "3_2" }.Select(n => Piece(group.Transform, n)).ToArray();
        // mFurniture gets the buyable pieces but not the default 3_0, so Restore has to reach 3_0
        // through the group in order to hide it.
        ctrl.mFurniture.AddRange(pieces.Skip(1));
        foreach (var p in pieces.Skip(1)) p.SetActive(false);
        // One list per route, in step with the levels passed to Restore. The two empty routes stay
        // at level 1 and change nothing.
        var routes = new[] { Items("3_1", "3_2"), Items(), Items() };
        RoomFurnishing.Restore(ctrl, RoomFurnishing.ByName(ctrl), routes, new[] { 1, 1, 1 });
        Assert.Equal(new[] { true, false, false }, pieces.Select(p => p.ActiveSelf));
        // Both items of route 1 now count as bought. They share a group, so showing 3_2 also hides
        // 3_1.
        RoomFurnishing.Restore(ctrl, RoomFurnishing.ByName(ctrl), routes, new[] { 3, 1, 1 });
        Assert.Equal(new[] { false, false, true }, pieces.Select(p => p.ActiveSelf));
    }

    [Fact]
    public void FloorWipeSweepsItsHighlightCornerToCornerInBothForms()
    {
        using var d = new TestDriver(identity: GameSetup.Identity);
        // A floor 4 wide and 2 high centred on the origin has its corners at x = -2 and 2 and y =
        // 1 and -1, which gives the start and end points checked below.
        var floor = Piece(GameObject.Create("g", null).Transform, "1_1", 4, 2);
        var hl = GameObject.Create("hl", floor.Transform);
        hl.SetActive(false);
        var wipe = floor.AddComponent<DiBanAnim>();
        wipe.srDiBan = floor.GetComponent<SpriteRenderer>();
        wipe.objHighLight = hl;

        var ended = false;
        wipe.Play(() => ended = true);
        // Read before a frame has run: Play itself places the highlight at the top left corner and
        // swaps the material.
        Assert.Equal(new Vector3(-2, 1, 0), hl.Transform.Position);
        Assert.Equal(DiBanAnim.ShaderName, wipe.srDiBan!.Material!.ShaderName);
        d.RunSeconds(0.5f);
        Assert.True(hl.ActiveSelf);
        // Half a second in, the threshold is near 0.5, so the wipe takes about one second. The
        // range allows for uneven frames.
        Assert.InRange(wipe.WipeMaterial!.GetFloat(DiBanAnim.Threshold), 0.4f, 0.6f);
        // 1.25 s in total, past the end: the callback has run, the highlight is off and the floor
        // has its default material back.
        d.RunSeconds(0.75f);
        Assert.True(ended);
        Assert.False(hl.ActiveSelf);
        Assert.Equal(BuiltinMaterials.SpriteDefault, wipe.srDiBan.Material!.ShaderName);
        Assert.True(Vector3.Distance(new Vector3(2, -1, 0), hl.Transform.Position) < 1e-3f);

        // The routine form runs the uncovering and the sweep one after the other: 2.3 s in all.
        wipe.StartRoutine(wipe.Play(true));
        // The uncovering comes first, so the highlight is still off at 1.05 s. It is sweeping at
        // 1.25 s and off again at 2.35 s.
        d.RunSeconds(1.05f);
        Assert.False(hl.ActiveSelf);
        d.RunSeconds(0.2f);
        Assert.True(hl.ActiveSelf);
        d.RunSeconds(1.1f);
        Assert.False(hl.ActiveSelf);
        Assert.Equal(BuiltinMaterials.SpriteDefault, wipe.srDiBan.Material!.ShaderName);
    }
}
