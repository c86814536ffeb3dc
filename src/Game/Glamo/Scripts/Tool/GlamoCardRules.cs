namespace Glamo.Scripts.Tool;

/// <summary>Which of the three icon atlases a card's icon comes from.</summary>
public enum GlamoIconAtlas { Native, Shared, Seasonal }

/// <summary>
/// The rules of a cosmetics step's cards, free of the scene: which icon a figure layer's card shows,
/// and how the chosen cards are kept so that a card paid for once stays open for the whole task.
/// </summary>
public static class GlamoCardRules
{
    /// <summary>The role's number: what follows the first "_" of its name ("15" for "juese_15").</summary>
    public static string RoleNumber(string role)
    {
        var cut = role.IndexOf('_');
        return cut < 0 ? role : role[(cut + 1)..];
    }

    /// <summary>
    /// The icon of card <paramref name="index"/> whose layer is named <paramref name="layerName"/>: shared looks
    /// ("ty", not "ty_nv", no "sd") drop the role's number; seasonal ones ("sd") drop the role's prefix and,
    /// with the seasonal switch off, end the row (null), so they must come last; own looks are the step's
    /// name in lower case and the card's index.
    /// </summary>
    public static (GlamoIconAtlas atlas, string sprite)? Icon(string layerName, string step, int index, string roleNumber, bool seasonalOn)
    {
        var rolePrefix = "ty_" + roleNumber + "_";
        if (layerName.Contains("ty", StringComparison.Ordinal) && !layerName.Contains("ty_nv", StringComparison.Ordinal) && !layerName.Contains("sd", StringComparison.Ordinal))
            return (GlamoIconAtlas.Shared, layerName.Replace(rolePrefix, "ty_", StringComparison.Ordinal));
        if (layerName.Contains("sd", StringComparison.Ordinal))
        {
            if (!seasonalOn) return null;
            return (GlamoIconAtlas.Seasonal, layerName.Replace(rolePrefix, "", StringComparison.Ordinal));
        }
        return (GlamoIconAtlas.Native, string.Format(System.Globalization.CultureInfo.InvariantCulture, "{0}{1}", step.ToLowerInvariant(), index));
    }

    /// <summary>An icon's name as the task's match list spells it: without the atlas copy's "(Clone)".</summary>
    public static string Plain(string iconName) => iconName.Replace("(Clone)", "", StringComparison.Ordinal);

    /// <summary>
    /// The chosen cards read back from a saved array: the paid-for indices, each once, in the order they
    /// were first chosen. The zeros stand for the free card 0 or the unused rest of the buffer.
    /// </summary>
    public static List<int> Restore(IEnumerable<int> saved)
    {
        var chosen = new List<int>();
        foreach (var i in saved)
            if (i > 0 && !chosen.Contains(i)) chosen.Add(i);
        return chosen;
    }

    /// <summary>
    /// Adds a pick to the chosen cards. Card 0 is free and a card already listed is already paid for, so
    /// neither grows the list: it cannot outgrow the saved buffer however often the player changes her mind.
    /// </summary>
    public static void Record(List<int> chosen, int index)
    {
        if (index > 0 && !chosen.Contains(index)) chosen.Add(index);
    }

    /// <summary>The chosen cards laid into a buffer of the tool's fixed length, zero-padded; a list longer than the buffer keeps its first entries.</summary>
    public static int[] ToBuffer(IReadOnlyList<int> chosen, int length)
    {
        var buffer = new int[length];
        for (var k = 0; k < chosen.Count && k < length; k++) buffer[k] = chosen[k];
        return buffer;
    }
}
