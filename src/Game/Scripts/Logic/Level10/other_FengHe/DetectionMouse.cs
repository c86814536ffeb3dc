using Core.Extension;
using Engine.UI;

namespace Logic.Level10.other_FengHe;

/// <summary>Whether the pointer is over the exit circle of a slide line.</summary>
public sealed class DetectionMouse : SingletonMono<DetectionMouse>, IPointerEnterHandler, IPointerExitHandler
{
    public bool isEnter;

    public void OnPointerEnter(PointerEventData eventData) => isEnter = true;
    public void OnPointerExit(PointerEventData eventData) => isEnter = false;
}

/// <summary>
/// Whether the pointer is over the entry circle of a slide line. It publishes itself as its own
/// singleton: published as the exit circle's, it would not be one.
/// </summary>
public sealed class DetectionMouseEnter : SingletonMono<DetectionMouseEnter>, IPointerEnterHandler, IPointerExitHandler
{
    public bool isEnter;

    public void OnPointerEnter(PointerEventData eventData) => isEnter = true;
    public void OnPointerExit(PointerEventData eventData) => isEnter = false;
}
