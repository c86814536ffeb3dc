/*
 * Checks the storage story's rules as plain functions, with no world or frames. One table runs
 * StoryRules.Drop over an item's state and the slot under it; the other gives GameUpdate.Problems
 * mismatched slot lists and looks for the right complaint.
 */
using Xunit;

namespace Game.Tests.MiniGames;

public class StorageStoryTests
{
    /// <summary>
    /// The item's own slot is 2, and a null slot means none was under the drop. A placed item gets
    /// layer - 1, here 4, while a wrong drop gets the press count, 9. An item already finished
    /// gives nulls, meaning nothing is to change.
    /// </summary>
    [Fact]
    public void ADropOnItsOwnSlotPlacesItAndAnyOtherDropIsWrong()
    {
        const int layer = 5, presses = 9;
        var cases = new (string name, item.StorageState state, int? slot, item.StorageState? next, string? sound, int? order)[]
        {
            ("own slot", item.StorageState.Moving, 2, item.StorageState.Right, "PackMaster_Right", layer - 1),
            ("another slot", item.StorageState.Moving, 1, item.StorageState.Error, "PackMaster_Error", presses),
            ("empty space", item.StorageState.Moving, null, item.StorageState.Error, "PackMaster_Error", presses),
            ("pressed and let go where it lay", item.StorageState.Moving, null, item.StorageState.Error, "PackMaster_Error", presses),
            ("already placed, elsewhere", item.StorageState.Finish, null, null, null, null),
        };
        foreach (var c in cases)
        {
            var o = StoryRules.Drop(c.state, 2, c.slot, layer, presses);
            Assert.True(c.next == o.State, c.name);
            Assert.True(c.sound == o.Sound, c.name);
            Assert.True(c.order == o.SortingOrder, c.name);
        }
    }

    [Fact]
    public void ASlotListThatDoesNotMatchItsItemsIsCaught()
    {
        Assert.Empty(GameUpdate.Problems(new[] { 0, 1, 2 }, 3, 3));
        var cases = new (string name, int[] items, int positions, int rotations, string expect)[]
        {
            ("more slots than items", new[] { 0, 1 }, 3, 3, "slot 2 has no item"),
            ("an item numbered past the slots", new[] { 0, 1, 5 }, 3, 3, "numbered 5"),
            ("fewer angles than places", new[] { 0, 1 }, 2, 1, "2 slot positions but 1 slot angles"),
            ("two items for one slot", new[] { 0, 0 }, 2, 2, "2 items share slot 0"),
        };
        // Each case looks for one fragment among all the problems returned, since a list can break
        // several rules: 0, 1, 5 also leaves slot 2 empty.
        foreach (var c in cases)
            Assert.True(GameUpdate.Problems(c.items, c.positions, c.rotations).Any(p => p.Contains(c.expect)), c.name);
    }
}
