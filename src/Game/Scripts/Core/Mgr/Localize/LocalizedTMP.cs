using Engine.Core;
using Engine.UI;

namespace Core.Mgr.Localize;

/// <summary>Localises the rich text label of its object once, when it starts; the label's font stays.</summary>
public class LocalizedTMP : Behaviour
{
    public string key = "";
    public Text? text;

    protected override void Start()
    {
        text = GetComponent<Text>();
        if (LocalizeMgr.Ins is { } mgr && mgr.GetIsReady() && text != null)
            Util.SetLocalizedRichText(text, key);
    }
}
