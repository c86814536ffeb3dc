using Engine.Core;

namespace Core.Mgr;

/// <summary>The star price of each tool card by card index; built in, never read from a file.</summary>
public class StarConsumption
{
    public List<int> props = new[] { 50, 200, 600, 800 }.Concat(Enumerable.Repeat(1200, 62)).ToList();

    /// <summary>The price of card <paramref name="index"/>; a card beyond the table takes the last price (logged), a negative index the first.</summary>
    public int PriceOf(int index)
    {
        if (props.Count == 0) return 0;
        if (index >= 0 && index < props.Count) return props[index];
        Log.Warn($"No star price for card {index}; it takes the nearest price of the table");
        return index < 0 ? props[0] : props[^1];
    }
}
