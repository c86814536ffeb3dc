namespace Glamo.Scripts;

/// <summary>
/// The names of the figure's layer objects, grouped by region. It travels with the figure; the game
/// reads none of it while it runs.
/// </summary>
[Serializable]
public sealed partial class InitLayerName
{
}
