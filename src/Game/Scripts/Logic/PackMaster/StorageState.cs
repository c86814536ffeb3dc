namespace Logic.PackMaster;

/// <summary>Where a packing item stands: packed, over a free place in the box, misplaced, or outside.</summary>
public enum StorageState { Finish = 0, Right = 1, Error = 2, Idle = 3 }
