namespace Logic.LittleGame.BaleGame;

/// <summary>
/// The two slots of the box and what a press, a drop, a landing, a removed pair and a hint do to them,
/// without the scene: the level feeds it the item and whether a slot was hit, then tweens what it says.
/// </summary>
public sealed class BaleBoard<T> where T : class
{
    public const int Slots = 2;

    /// <summary>The item in each slot (the slot's <c>inBoxObj</c>).</summary>
    public readonly T?[] InBox = new T?[Slots];

    /// <summary>Whether each slot takes the next item: slot 0 at the start, then the next one to fill or one emptied by a pick-out.</summary>
    public readonly bool[] CanPlace = { true, false };

    /// <summary>The items in the slots, the last placed at the end.</summary>
    public readonly List<T> Stack = new();

    public int DetectionsNumber;

    /// <summary>A placement, return or box sequence runs; presses and releases wait.</summary>
    public bool IsObjMoving;

    readonly Func<T, string> _name;

    public BaleBoard(Func<T, string> name) => _name = name;

    public enum Drop { Stay, Back, Place }

    public enum Verdict { One, Pair, Mismatch }

    /// <summary>
    /// A placed item picked up again frees the slot that holds it (whatever lies under the finger, so a
    /// press beside the slot cannot leave it taken by an item that has left).
    /// </summary>
    public void PickOut(T item)
    {
        var k = Array.IndexOf(InBox, item);
        if (k < 0) return;
        InBox[k] = null;
        CanPlace[k] = true;
        DetectionsNumber--;
        Stack.Remove(item);
    }

    /// <summary>What a release does with the carried item: stays where it lies, flies back home, or goes into a slot.</summary>
    public Drop Release(bool overSlot, bool itemPlaced) =>
        !overSlot || itemPlaced ? Drop.Stay : DetectionsNumber == Slots ? Drop.Back : Drop.Place;

    /// <summary>Starts a placement: the item is stacked and given the first slot that takes it; the slot's index, or −1 with none.</summary>
    public int Place(T item)
    {
        DetectionsNumber++;
        IsObjMoving = true;
        Stack.Add(item);
        var k = Array.IndexOf(CanPlace, true);
        if (k >= 0) InBox[k] = item;
        return k;
    }

    /// <summary>The placed item has arrived: its slot closes and the slots are judged.</summary>
    public Verdict Landed(T item)
    {
        var k = Array.IndexOf(InBox, item);
        if (k >= 0) CanPlace[k] = false;
        if (DetectionsNumber < Slots)
        {
            CanPlace[DetectionsNumber] = true;
            IsObjMoving = false;
            return Verdict.One;
        }
        if (InBox[0] is { } a && InBox[1] is { } b && _name(a) == _name(b))
        {
            DetectionsNumber = 0;
            return Verdict.Pair;
        }
        CanPlace[1] = true;
        InBox[1] = null;
        DetectionsNumber = 1;
        IsObjMoving = false;
        return Verdict.Mismatch;
    }

    /// <summary>The item that a mismatch sends back: the one placed last.</summary>
    public T? LastPlaced => Stack.Count > 0 ? Stack[^1] : null;

    /// <summary>A sent-back item has arrived home and leaves the stack.</summary>
    public void Returned(T item) => Stack.Remove(item);

    /// <summary>The box has closed over the pair: both slots empty, slot 0 takes the next item. Gives the pair to destroy.</summary>
    public List<T> RemovePair()
    {
        var pair = InBox.Where(i => i != null).Select(i => i!).ToList();
        Stack.Clear();
        for (var k = 0; k < Slots; k++)
        {
            InBox[k] = null;
            CanPlace[k] = false;
        }
        CanPlace[0] = true;
        return pair;
    }

    /// <summary>The box is back after its dip: the player may go on.</summary>
    public void Settled() => IsObjMoving = false;

    /// <summary>
    /// The hint's first move: every stacked item, from the top down, goes home and frees its slot. Gives them
    /// in that order; the stack is empty afterwards.
    /// </summary>
    public List<T> ClearForHint()
    {
        var back = new List<T>();
        if (Stack.Count == 0) return back;
        DetectionsNumber = 0;
        for (var k = Stack.Count - 1; k >= 0; k--)
        {
            if (k < Slots)
            {
                CanPlace[k] = true;
                InBox[k] = null;
            }
            back.Add(Stack[k]);
        }
        Stack.Clear();
        return back;
    }

    /// <summary>
    /// The hint's pair among the clutter in hierarchy order: the first item and the last one after it with
    /// the same name (the first itself when it has no twin); none for an empty heap.
    /// </summary>
    public (T first, T partner)? HintPair(IReadOnlyList<T> clutter)
    {
        if (clutter.Count == 0) return null;
        var first = clutter[0];
        var partner = first;
        for (var i = 1; i < clutter.Count; i++)
            if (_name(clutter[i]) == _name(first)) partner = clutter[i];
        return (first, partner);
    }

    /// <summary>The level is won once no item is left that is not being removed.</summary>
    public static bool Won(int itemsLeft) => itemsLeft <= 0;
}
