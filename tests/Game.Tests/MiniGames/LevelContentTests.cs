/*
 * Walks through the level numbers configured for the packing and storage games, building each
 * level from its JSON file inside a booted world. A packing level is put into its stored solution
 * and judged by the game's own rules, while a storage level is probed slot by slot with a physics
 * query. Every level must also have a registered hint picture, and the whole run must log no
 * errors. Levels are destroyed one at a time, with a frame in between, before the next is built.
 */
using System.Numerics;
using Core.Mgr;
using Engine.Core;
using Engine.Frames;
using Engine.Hosting;
using Engine.Physics2D;
using Game.Content.MiniGameLevels;
using Logic.Global.UI._HintUI;
using Logic.PackMaster;
using Xunit;

namespace Game.Tests.MiniGames;

/// <summary>Every configured level of the packing and storage games builds, its slots fit its items, and its solved layout wins.</summary>
public class LevelContentTests
{
    /// <summary>
    /// Configured numbers count from zero and file names from one, so 0 maps to Level1.json.
    /// </summary>
    static string FileOf(string game, int configured) =>
        Path.Combine(Application.StreamingAssetsPath, game, "Level", $"Level{configured + 1}.json");

    [Fact]
    public void EveryPackingLevelPacksInItsSolvedLayout()
    {
        using var w = new MiniGameWorld();
        foreach (var configured in ConfigMgr.Ins.ConfigModel.MiniGameLevelOrder[0])
        {
            var file = FileOf("PackMaster", configured);
            var level = LevelFiles.Build(file, new GameObject("holder").Transform);
            Assert.True(level != null, file);
            var items = level!.GetComponentsInChildren<StorageObj>();
            Assert.InRange(items.Length, 3, 15);
            // All items move to their solved positions before any is judged, because an item's
            // state depends on what it touches, including its neighbours.
            foreach (var i in items) i.Transform.Position = i.GetComponent<SolvedPose>()!.Position;
            foreach (var i in items)
            {
                // The rule sees contacts as name and tag pairs, so renaming or retagging an object
                // in a level file can change the result.
                var contacts = i.GetComponent<PolygonCollider2D>().GetAllContacts()!.Select(c => (c.GameObject.Name, c.GameObject.Tag));
                Assert.True(PackRules.StateOf(contacts, false) == StorageState.Finish, $"{file}: {i.GameObject.Name}");
            }
            Assert.True(Engine.Assets.AssetRegistry.IsRegistered(HintUI.HintAddress("PackMaster", configured)), file);
            EngineObject.Destroy(level);
            // The frame lets the destruction take effect, so this level's colliders are not around
            // when the next level's contacts are read.
            w.Driver.RunFrame();
        }
        Assert.Empty(Log.Errors);
    }

    [Fact]
    public void EveryStorageLevelHasASlotPerItemAndEachSlotTakesItsItem()
    {
        using var w = new MiniGameWorld();
        foreach (var configured in ConfigMgr.Ins.ConfigModel.MiniGameLevelOrder[1])
        {
            var file = FileOf("StorageStory", configured);
            var level = LevelFiles.Build(file, new GameObject("holder").Transform);
            Assert.True(level != null, file);
            var game = level!.GetComponent<GameUpdate>()!;
            // Has to run before the item and slot lists are read below.
            game.OnInit();
            Assert.InRange(game.allZaWu.Count, 3, 15);
            Assert.Empty(GameUpdate.Problems(game.allZaWu.Select(i => i.number).ToList(), game.itemPositions.Count, game.itemRotation.Count));
            Assert.NotNull(game.objBox);
            foreach (var it in game.allZaWu)
            {
                // An item's number is its index into the slot positions.
                var at = game.itemPositions[it.number];
                // A ray with zero direction tests a single point, here the slot's centre, and the
                // mask limits it to the slot layer so that items lying there are not hit.
                var hit = Physics.Raycast(new Vector2(at.X, at.Y), Vector2.Zero, float.PositiveInfinity, 1 << StoryRules.SlotLayer);
                Assert.True(hit && hit.Collider!.GetComponent<BoxColliderJudge>()!.number == it.number, $"{file}: {it.GameObject.Name}");
            }
            Assert.True(Engine.Assets.AssetRegistry.IsRegistered(HintUI.HintAddress("StorageStory", configured)), file);
            EngineObject.Destroy(level);
            w.Driver.RunFrame();
        }
        Assert.Empty(Log.Errors);
    }
}
