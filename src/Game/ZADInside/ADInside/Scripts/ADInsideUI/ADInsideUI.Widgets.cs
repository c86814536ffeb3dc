using Engine.Core;
using Engine.UI;

namespace ADInsideUI_UI;

public sealed partial class ADInsideUI
{
    public Text? txt;
    public Button? jumpBtn;

    public string ShownText => txt?.Value ?? "";

    void FindWidgets()
    {
        txt = GetComponentInChildren<Text>(true);
        jumpBtn = GetComponent<Button>();
    }

    bool SetText(string text)
    {
        if (txt == null) return false;
        txt.Value = text;
        return true;
    }

    // Each load binds the tap afresh: a card enabled again must not send its events twice.
    void BindJump(Action jump)
    {
        if (jumpBtn == null)
        {
            Log.Warn("ADInsideUI: the card has no button");
            return;
        }
        jumpBtn.OnClick.RemoveAllListeners();
        jumpBtn.OnClick.AddListener(jump);
    }
}
