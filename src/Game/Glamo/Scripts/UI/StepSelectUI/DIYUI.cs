using Core.Base.UI;

namespace Glamo.Scripts.UI;

/// <summary>The dressing room's frame around the role; it opens with the step selection and the win screen closes it.</summary>
[UI("DIYUI", EUIType.BaseCanvas, false, EScreenMatchMode.Width)]
public sealed class DIYUI : BaseUI
{
}
