/*
 * Covers the shared kit behind the level games: building objects from a JSON file, the entrance
 * animation of the box and its items, and the finger-following step of a drag. The file tests
 * write their text into the driver's data folder and hand the path to LevelFiles.Build, which
 * returns the root object or, for a broken file, null plus a logged error. The animation test
 * advances simulated time past the holder's own timing constants, and the drag test calls its
 * steps directly.
 */
using System.Numerics;
using System.Text.Json;
using Engine.Core;
using Engine.Hosting;
using Engine.Physics2D;
using Game.Content.MiniGameLevels;
using Logic.LittleGame.Common;
using Xunit;

namespace Game.Tests.MiniGames;

public class LevelKitTests
{
    /// <summary>
    /// Holds one example of the things checked below: nested children, three collider types, a
    /// position with two and with three numbers, a single number as scale, and a custom component.
    /// </summary>
    const string Level = """
        {
          "name": "Level",
          "children": [
            { "name": "StorageBox", "pos": [0, -2], "children": [
              { "name": "Box", "sprite": "UI/GameListUI/PackMaster", "size": [6, 4], "collider": { "type": "box", "size": [5, 3] } },
              { "name": "BoxBorder", "collider": { "type": "polygon", "points": [[-3, -2], [3, -2], [3, -1.5]] } }
            ] },
            { "name": "Cup", "pos": [2, 3, 1], "rot": 90, "scale": 0.5, "tag": "StorageObj", "layer": 7, "color": "FF9EBB",
              "sprite": "UI/GameListUI/Merge", "order": 3, "collider": { "type": "circle", "radius": 0.75 },
              "components": [ { "type": "Marker", "note": "hello" } ] }
          ]
        }
        """;

    [Fact]
    public void ALevelFileBuildsItsNamedObjectsWithPicturesCollidersAndComponents()
    {
        using var d = new TestDriver();
        var file = Path.Combine(d.DataDir, "Level1.json");
        File.WriteAllText(file, Level);
        var notes = new List<string>();
        // Must be registered before Build, since a component type without a handler makes the file
        // fail. The handler receives the object and its JSON element, and here records
        // "Cup:hello".
        LevelFiles.AddComponent("Marker", (go, e) => notes.Add(go.Name + ":" + e.GetProperty("note").GetString()));
        var holder = new GameObject("holder");
        var level = LevelFiles.Build(file, holder.Transform)!;
        // Find takes a path relative to the level root, so these lookups also prove the parent and
        // child nesting.
        var box = level.Transform.Find("StorageBox/Box")!.GameObject;
        Assert.Equal(new Vector2(5, 3), box.GetComponent<BoxCollider2D>()!.Size);
        Assert.Equal(400, box.GetComponent<Engine.Graphics.SpriteRenderer>()!.Sprite!.Rect.Height);
        Assert.Equal(3, level.Transform.Find("StorageBox/BoxBorder")!.GameObject.GetComponent<PolygonCollider2D>()!.Points.Length);
        var cup = level.Transform.Find("Cup")!;
        Assert.Equal(new Vector3(2, 3, 1), cup.LocalPosition);
        Assert.Equal(new Vector3(0.5f), cup.LocalScale);
        Assert.Equal("StorageObj", cup.GameObject.Tag);
        Assert.Equal(7, cup.GameObject.Layer);
        Assert.Equal(0.75f, cup.GameObject.GetComponent<CircleCollider2D>()!.Radius);
        Assert.Equal(3, cup.GameObject.GetComponent<Engine.Graphics.SpriteRenderer>()!.SortingOrder);
        Assert.Equal(new[] { "Cup:hello" }, notes);
        // Only the file name of the path counts: its folder is dropped, the extension becomes
        // .prefab and the game's name supplies the new folder.
        Assert.Equal("PackMaster/Level/Level3.prefab", LevelFiles.KeyOf("PackMaster", "/x/Level3.json"));
    }

    /// <summary>
    /// The rows break at different points: parsing the text, looking up a component, reading a
    /// collider and reading a position. Each must end in null and an error naming the file, not in
    /// an exception.
    /// </summary>
    [Theory]
    [InlineData("not JSON", "{ nope")]
    [InlineData("an unknown component", """{ "name": "L", "components": [ { "type": "Nothing" } ] }""")]
    [InlineData("a collider without its points", """{ "name": "L", "collider": { "type": "polygon" } }""")]
    [InlineData("a short position", """{ "name": "L", "pos": [1] }""")]
    public void ABrokenLevelFileIsLoggedAndBuildsNothing(string what, string text)
    {
        using var d = new TestDriver();
        var file = Path.Combine(d.DataDir, "Level9.json");
        File.WriteAllText(file, text);
        Assert.True(LevelFiles.Build(file, new GameObject("holder").Transform) == null, what);
        Assert.Contains(Log.Errors, e => e.Message.Contains("Level9.json"));
    }

    [Fact]
    public void TheBoxDropsInAndTheItemsPopUpOneByOneAfterIt()
    {
        using var d = new TestDriver();
        var root = new GameObject("Level3");
        var holder = root.AddComponent<TestLevelHolder>();
        var box = GameObject.Create("StorageBox", root.Transform).Transform;
        box.Position = new Vector3(0, -2, 0);
        var items = Enumerable.Range(0, 6).Select(i => GameObject.Create("Item" + i, root.Transform).Transform).ToArray();
        // A fixed seed makes the random pop delays the same on each run.
        Util.Rng = new Random(4);
        var landed = false;
        holder.MoveIn(box, items, fromAbove: true, () => landed = true);
        // The index comes from the object's name and counts from zero, so "Level3" gives 2.
        Assert.Equal(2, holder.CurLevelIndex);
        // Checked before any frame runs: MoveIn itself must lift the box and shrink the items, or
        // they would be seen in their final places for a moment.
        Assert.True(box.Position.Y > 20);
        Assert.All(items, i => Assert.Equal(Vector3.Zero, i.LocalScale));
        d.RunSeconds(MiniGameLevelHolder.MoveInSeconds + 0.02f);
        Assert.Equal(-2f, box.Position.Y, 3);
        // The box has just landed, and no item may have reached full size by then.
        Assert.All(items, i => Assert.True(i.LocalScale.X < 1));
        // The latest item starts after the longest delay and needs the full pop time; the extra
        // 0.05 absorbs frame rounding.
        d.RunSeconds(MiniGameLevelHolder.MaxPopDelay + MiniGameLevelHolder.PopSeconds + 0.05f);
        Assert.All(items, i => Assert.Equal(Vector3.One, i.LocalScale));
        Assert.True(landed);
    }

    [Fact]
    public void TheFirstFrameOfADragOnlyRecordsTheFingerAndLaterFramesFollowIt()
    {
        using var d = new TestDriver();
        var drag = new LevelDrag();
        var p = drag.Step(new Vector3(1, 1, 5), new Vector3(3, 3, 0));
        Assert.Equal(new Vector3(1, 1, 5), p);
        // The finger went from (3, 3) to (4, 2), a step of (1, -1), so the item goes from (1, 1)
        // to (2, 0) and keeps its depth of 5.
        p = drag.Step(p, new Vector3(4, 2, 0));
        Assert.Equal(new Vector3(2, 0, 5), p);
        drag.End();
        // End forgets the finger, so this step records again and moves nothing. Otherwise the jump
        // from (4, 2) to (9, 9) would throw the item to (7, 7).
        Assert.Equal(p, drag.Step(p, new Vector3(9, 9, 0)));
    }
}
