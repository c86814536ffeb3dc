namespace Core.Mgr;

/// <summary>The star price of each tool card by card index; built in, never read from a file.</summary>
public class StarConsumption
{
    public List<int> props = new[] { 50, 200, 600, 800 }.Concat(Enumerable.Repeat(1200, 62)).ToList();
}
