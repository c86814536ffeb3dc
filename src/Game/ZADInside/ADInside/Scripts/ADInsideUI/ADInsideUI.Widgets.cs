namespace ADInsideUI_UI;

public sealed partial class ADInsideUI
{
    public string ShownText { get; private set; } = "";
    Action? _jump;

    void FindWidgets() { }

    bool SetText(string text)
    {
        ShownText = text;
        return true;
    }

    void BindJump(Action jump) => _jump = jump;

    public void Tap() => _jump?.Invoke();
}
