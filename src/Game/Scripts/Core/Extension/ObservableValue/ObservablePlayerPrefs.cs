namespace Core.Extension.ObservableValue;

/// <summary>The generic form of the stored values; it has no members of its own.</summary>
public class ObservablePlayerPrefs<T>
{
}
