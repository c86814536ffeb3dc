using Engine.Core;
using Engine.UI;

namespace Core.Mgr.Localize;

/// <summary>Localises the text label of its object once, when it starts; before the manager is ready the authored text stays.</summary>
public class LocalizedText : Behaviour
{
    public string key = "";
    public bool isFirstLetterIsCapitalize;
    public Text? selfText;

    protected override void Start()
    {
        selfText = GetComponent<Text>();
        if (LocalizeMgr.Ins is { } mgr && mgr.GetIsReady() && selfText != null)
            Util.SetLocalizedText(selfText, key, isFirstLetterIsCapitalize);
    }
}
