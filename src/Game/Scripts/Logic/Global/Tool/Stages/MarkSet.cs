namespace Global;

/// <summary>
/// N marks served in any order, each counted once: a tool counts a mark when it is reached or when the
/// animation it starts ends, and the set runs its action when the last one is counted.
/// </summary>
public sealed class MarkSet
{
    readonly bool[] _done;
    readonly Action? _onAll;

    public MarkSet(int count, Action? onAll)
    {
        _done = new bool[count];
        _onAll = onAll;
    }

    public int Count { get; private set; }
    public int Size => _done.Length;
    public bool IsComplete => Count == _done.Length;
    public bool IsDone(int i) => i >= 0 && i < _done.Length && _done[i];

    /// <summary>Counts mark <paramref name="i"/>; the count after it, or 0 when it was counted before (or is no mark).</summary>
    public int Mark(int i)
    {
        if (i < 0 || i >= _done.Length || _done[i]) return 0;
        _done[i] = true;
        Count++;
        if (IsComplete) _onAll?.Invoke();
        return Count;
    }
}
