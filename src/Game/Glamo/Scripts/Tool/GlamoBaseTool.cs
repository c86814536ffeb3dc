using Global;

namespace Glamo.Scripts.Tool;

/// <summary>The common ground of the cosmetics tools: its card strip, choice recording and step finish.</summary>
public partial class GlamoBaseTool : BaseTool
{
}
