/// <summary>The storage story's drop rule without the scene: what a drop on a slot, another slot or nothing makes of an item.</summary>
public static class StoryRules
{
    public const int ItemLayer = 8;
    public const int SlotLayer = 9;
    public const string ItemLayerName = "draggableitem";
    public const string SlotLayerName = "JudgeBox";
    public const int LiftedOrder = 999;
    public const int FirstPickUp = 6;
    public const string RightSound = "PackMaster_Right";
    public const string ErrorSound = "PackMaster_Error";

    /// <summary>What a drop does: the state it sets (none: nothing happens), the sound it makes and the order the item then draws at.</summary>
    public readonly record struct Outcome(item.StorageState? State, string? Sound, int? SortingOrder);

    /// <summary>
    /// The item's own slot places it; anywhere else (another slot, or nothing) is a wrong drop that puts it
    /// above everything dropped before, unless the item is already placed.
    /// </summary>
    public static Outcome Drop(item.StorageState state, int number, int? slotHit, int layerNumber, int pickUpTimes)
    {
        if (slotHit == number) return new Outcome(item.StorageState.Right, RightSound, layerNumber - 1);
        if (state == item.StorageState.Finish) return new Outcome(null, null, null);
        return new Outcome(item.StorageState.Error, ErrorSound, pickUpTimes);
    }
}
