using Engine.Core;
using Engine.Graphics;
using Engine.UI;

namespace Core.Mgr.Localize;

/// <summary>Shows the Chinese or the other picture by the current language once, when it starts.</summary>
public class LocalizedImage : Behaviour
{
    public Sprite? cnImg;
    public Sprite? enImg;

    protected override void Start()
    {
        var image = GetComponent<Image>();
        if (image == null) return;
        var chinese = LocalizeMgr.Ins?.CurLanguage == SystemLanguage.ChineseSimplified;
        image.Sprite = chinese ? cnImg : enImg;
        image.SetNativeSize();
    }
}
