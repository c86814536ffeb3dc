/*
 * Plays the packing rules through a real level: Fixture registers a hand-built prefab, enters the
 * module with it, and the tests then press, move and release the simulated pointer and read each
 * item's state. Frames matter in these sequences, because a move made in one frame reaches the
 * contact test only in the next. The last test skips the world and feeds contact lists straight to
 * PackRules. Each playing test owns its Fixture and disposes it, which disposes the world.
 */
using System.Numerics;
using System.Runtime.CompilerServices;
using Core.Mgr;
using Engine.Assets;
using Engine.Core;
using Engine.Graphics;
using Engine.Physics2D;
using Game.Tests.Flows;
using Logic.Global;
using Logic.LittleGame.Common;
using Logic.PackMaster;
using Logic.PackMaster._LevelEditor;
using Xunit;

namespace Game.Tests.MiniGames;

/// <summary>The packing rules on a small box (4.4 × 4.4 inside) with two 2 × 2 squares below it.</summary>
public class PackMasterTests
{
    /// <summary>
    /// World position of the box's centre. Drop targets are written as offsets from it, so the
    /// inner walls lie at offsets of 2.2 on each side.
    /// </summary>
    static readonly Vector3 BoxAt = new(0, 4, 0);

    /// <summary>
    /// Builds one item at a world position. The sprite's 200 pixels at 100 per unit make 2 units,
    /// the same size as the polygon from -1 to 1, so what is drawn and what collides agree. Change
    /// one and the other must follow.
    /// </summary>
    static GameObject Square(string name, Transform parent, Vector3 at)
    {
        var go = GameObject.Create(name, parent);
        go.Transform.Position = at;
        go.Tag = PackRules.ItemTag;
        go.Layer = PackRules.ItemLayer;
        go.AddComponent<SpriteRenderer>().Sprite = Sprite.Create(Texture2D.Solid(200, 200, Color.White, name), 100, name);
        go.AddComponent<PolygonCollider2D>().Points = new[] { new Vector2(-1, -1), new Vector2(1, -1), new Vector2(1, 1), new Vector2(-1, 1) };
        go.AddComponent<StorageObj>();
        return go;
    }

    /// <summary>
    /// Takes a position relative to the parent, unlike Square, so the box and its borders keep
    /// their arrangement wherever BoxAt puts the parent.
    /// </summary>
    static void Collider(string name, Transform parent, Vector2 at, Vector2 size)
    {
        var go = GameObject.Create(name, parent);
        go.Transform.LocalPosition = new Vector3(at, 0);
        go.AddComponent<BoxCollider2D>().Size = size;
    }

    sealed class Fixture : IDisposable
    {
        public readonly MiniGameWorld World;
        public readonly List<int> Wins = new();
        /// <summary>
        /// Looked up on each use and usable only while a packing level is current; the constructor
        /// waits for that before any test reads A or B.
        /// </summary>
        public LevelHolder Level => (LevelHolder)MiniGameLevelHolder.Current!;
        public StorageObj A => Level.allZaWu[0];
        public StorageObj B => Level.allZaWu[1];

        /// <summary>
        /// The order counts: the prefab and the level order must be in place before Enter looks for
        /// a level. The win handler comes last, so Wins holds only what is raised after the level
        /// has settled.
        /// </summary>
        public Fixture()
        {
            World = new MiniGameWorld();
            AssetRegistry.Register("PackMaster/Level/Level1.prefab", holder =>
            {
                var root = GameObject.Create("Fixture", holder);
                root.AddComponent<LevelHolder>();
                root.AddComponent<LevelEditor>();
                var box = GameObject.Create("StorageBox", root.Transform);
                box.Transform.Position = BoxAt;
                Collider("Box", box.Transform, Vector2.Zero, new Vector2(4.4f, 4.4f));
                // Each border's centre is 2.45 out and half its thickness is 0.25, so its inner
                // edge is at 2.2, flush with the box's half size of 4.4 / 2. An item is clear of
                // the borders only while it lies wholly inside.
                Collider("BoxBorder", box.Transform, new Vector2(0, 2.45f), new Vector2(5.4f, 0.5f));
                Collider("BoxBorder", box.Transform, new Vector2(0, -2.45f), new Vector2(5.4f, 0.5f));
                Collider("BoxBorder", box.Transform, new Vector2(-2.45f, 0), new Vector2(0.5f, 4.4f));
                Collider("BoxBorder", box.Transform, new Vector2(2.45f, 0), new Vector2(0.5f, 4.4f));
                Square("A", root.Transform, new Vector3(-3, -5, 0));
                Square("B", root.Transform, new Vector3(3, -5, 0));
                return root;
            });
            // Order entries count from 0 and prefab names from 1, so the entry 0 leads to
            // Level1.prefab.
            ConfigMgr.Ins.ConfigModel.MiniGameLevelOrder[0] = new List<int> { 0 };
            World.Enter<PackMasterModule>(closeLoading: false);
            World.Driver.RunUntil(() => MiniGameLevelHolder.Current is LevelHolder, 120, "the fixture level");
            World.Driver.RunSeconds(1.5f);
            EventMgr.RegHandler(EGameLife.OnGameWin, _ => Wins.Add(1));
        }

        /// <summary>
        /// Starts from where the item lies now, so the same item can be carried a second time from
        /// its last drop.
        /// </summary>
        public void Carry(StorageObj item, Vector3 to) => PackAndStoreJourneyTests.Carry(World.Driver, item.Transform.Position, to);

        public void Dispose() => World.Dispose();
    }

    /// <summary>
    /// At offsets of -1.05 and 1.05 the two squares cover -2.05 to -0.05 and 0.05 to 2.05. That
    /// leaves 0.1 between them and 0.15 to each wall, so both fit without touching anything but the
    /// box.
    /// </summary>
    [Fact]
    public void AnItemDroppedInsideIsPackedOneFrameLaterAndTheLastOneWinsOnce()
    {
        using var f = new Fixture();
        var d = f.World.Driver;
        d.PressWorld(f.A.Transform.Position);
        // The first move of a drag only records the pointer, so this one is spent on the spot and
        // the next one really shifts the item.
        d.MoveWorld(f.A.Transform.Position);
        d.MoveWorld(BoxAt + new Vector3(-1.05f, 0, 0));
        // the contact test runs before the frame's move, so it sees the new place a frame later
        d.RunFrame();
        Assert.Equal(StorageState.Right, f.A.CurState);
        Assert.Equal(PackRules.ColorOf(StorageState.Right), f.A.srBody!.Color);
        d.Release();
        // Letting go does not change the state by itself. The next frame tests the contacts again
        // with the item no longer dragged, and that turns Right into Finish.
        Assert.Equal(StorageState.Right, f.A.CurState);
        d.RunFrame();
        Assert.Equal(StorageState.Finish, f.A.CurState);
        Assert.Empty(f.Wins);

        f.Carry(f.B, BoxAt + new Vector3(1.05f, 0, 0));
        Assert.Equal(StorageState.Finish, f.B.CurState);
        // Extra frames with both items still packed would add further entries to Wins if the win
        // were raised again.
        d.RunFrames(10);
        Assert.Single(f.Wins);
        Assert.False(f.A.IsCanDrag);
        // frozen: a press on a packed item after the win picks nothing up
        d.PressWorld(f.B.Transform.Position);
        d.RunFrame();
        Assert.False(f.B.isStartDrag);
        d.Release();
        Assert.Empty(Log.Errors);
    }

    /// <summary>
    /// With A packed over -2.05 to -0.05, B dropped at 0.3 covers -0.7 to 1.3 and overlaps it. An
    /// item at -2.0 reaches out to -3.0, past the left wall at -2.2, and one raised by 1.8 reaches
    /// 2.8, past the top wall at 2.2.
    /// </summary>
    [Theory]
    [InlineData("over another item", 0.3f, 0f)]
    [InlineData("over the rim and the box", -2.0f, 0f)]
    [InlineData("half over the top rim", -1.05f, 1.8f)]
    public void AMisplacedDropIsAnErrorAndStaysWhereItFell(string what, float x, float y)
    {
        using var f = new Fixture();
        f.Carry(f.A, BoxAt + new Vector3(-1.05f, 0, 0));
        var to = BoxAt + new Vector3(x, y, 0);
        // In the two rim cases the packed item itself is picked up again, which works because B is
        // still outside and the level is not yet won.
        var mover = what == "over another item" ? f.B : f.A;
        f.Carry(mover, to);
        f.World.Driver.RunFrames(5);
        Assert.Equal(StorageState.Error, mover.CurState);
        Assert.Equal(PackRules.ColorOf(StorageState.Error), mover.srBody!.Color);
        Assert.True(Vector3.Distance(to, mover.Transform.Position) < 0.05f, what);
        Assert.Empty(f.Wins);
    }

    /// <summary>
    /// The item follows the pointer's change since the last recorded place. The first move to +1
    /// records, the second to +2 adds a difference of 1, so the item ends at start + 1, one unit
    /// behind the pointer.
    /// </summary>
    [Fact]
    public void TheFirstDragFrameOnlyRecordsAndTheViewStopsThePivot()
    {
        using var f = new Fixture();
        var d = f.World.Driver;
        var start = f.A.Transform.Position;
        d.PressWorld(start);
        d.MoveWorld(start + new Vector3(1, 0, 0));
        Assert.Equal(start, f.A.Transform.Position);
        Assert.NotEqual(Vector3.Zero, f.A.preMousePos);
        d.MoveWorld(start + new Vector3(2, 0, 0));
        Assert.Equal(start.X + 1, f.A.Transform.Position.X, 2);
        // The pointer ends 39 units to the right of the start (3 + 9 × 4), far outside the view,
        // while the item's pivot must stop exactly at the camera's right border.
        for (var i = 0; i < 10; i++) d.MoveWorld(start + new Vector3(3 + i * 4, 0, 0));
        Assert.Equal(GameCamera.Ins!.CurRightBorder, f.A.Transform.Position.X, 3);
        d.Release();
    }

    /// <summary>
    /// The flag is static and so shared by all items; setting it by hand stands for another item
    /// being in hand, without having to carry one.
    /// </summary>
    [Fact]
    public void APressWhileAnotherItemIsCarriedPicksNothingUp()
    {
        using var f = new Fixture();
        LevelHolder.IsHaveObjDraging = true;
        f.World.Driver.PressWorld(f.B.Transform.Position);
        f.World.Driver.RunFrame();
        Assert.False(f.B.isStartDrag);
        f.World.Driver.Release();
    }

    /// <summary>
    /// A missing or empty contact list means Idle. The box alone means Right while carried and
    /// Finish once let go, but a border or another item turns it into Error even though the box is
    /// touched too. The sound depends on the state alone, and Finish and Idle have none.
    /// </summary>
    [Fact]
    public void ContactsMakeTheStateAndDropsTheirSound()
    {
        var cases = new (string name, (string, string)[]? contacts, bool dragged, StorageState state, string? sound)[]
        {
            ("no contact list", null, false, StorageState.Idle, null),
            ("nothing touched", Array.Empty<(string, string)>(), true, StorageState.Idle, null),
            ("inside, carried", new[] { ("Box", "") }, true, StorageState.Right, "PackMaster_Right"),
            ("inside, let go", new[] { ("Box", "") }, false, StorageState.Finish, null),
            ("inside and on a rim", new[] { ("Box", ""), ("BoxBorder", "") }, true, StorageState.Error, "PackMaster_Error"),
            ("on another item", new[] { ("Cup", "StorageObj"), ("Box", "") }, false, StorageState.Error, "PackMaster_Error"),
        };
        foreach (var c in cases)
        {
            var state = PackRules.StateOf(c.contacts, c.dragged);
            Assert.True(c.state == state, c.name);
            Assert.True(c.sound == PackRules.DropSound(state)?.clip, c.name);
        }
        // The table compares only clip names, so the volumes are checked here.
        Assert.Equal(0.6f, PackRules.DropSound(StorageState.Error)!.Value.volume);
        Assert.Equal(0.5f, PackRules.DropSound(StorageState.Right)!.Value.volume);
    }
}
