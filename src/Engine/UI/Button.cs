namespace Engine.UI;

/// <summary>A pressable widget: a click while interactable calls the click listeners.</summary>
public sealed class Button : Selectable, IPointerClickHandler
{
    public UIEvent OnClick { get; private set; } = new();

    public void OnPointerClick(PointerEventData e)
    {
        if (!IsInteractable || !IsActiveAndEnabled) return;
        OnClick.Invoke();
    }

    protected override void AfterClone()
    {
        base.AfterClone();
        OnClick = new UIEvent();
    }
}
