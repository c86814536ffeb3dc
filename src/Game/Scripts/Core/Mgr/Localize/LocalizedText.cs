using Engine.Core;

namespace Core.Mgr.Localize;

/// <summary>Localises the text label of its object once, when it starts; before the manager is ready the authored text stays.</summary>
public class LocalizedText : Behaviour
{
    public string key = "";
    public bool isFirstLetterIsCapitalize;
    public ILocalizedLabel? selfText;

    protected override void Start()
    {
        selfText = GetComponent<ILocalizedLabel>();
        if (LocalizeMgr.Ins is { } mgr && mgr.GetIsReady() && selfText != null)
            LocalizedLabels.Set(selfText, key, isFirstLetterIsCapitalize);
    }
}
