using Engine.Core;

namespace Core.Mgr.Localize;

/// <summary>Localises the rich text label of its object once, when it starts; the label's font stays.</summary>
public class LocalizedTMP : Behaviour
{
    public string key = "";
    public ILocalizedLabel? text;

    protected override void Start()
    {
        text = GetComponent<ILocalizedLabel>();
        if (LocalizeMgr.Ins is { } mgr && mgr.GetIsReady() && text != null)
            LocalizedLabels.SetText(text, key);
    }
}
