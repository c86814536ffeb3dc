using Engine.Core;
using Engine.UI;

namespace Logic;

/// <summary>
/// Keeps a text's size fitted to its rectangle's height, every frame: it walks down from the largest
/// size and settles 3 below the first size whose text fits (or on the smallest size when none does).
/// </summary>
public sealed class AutoFontSize : Behaviour
{
    public int minFontSize = 10;
    public int maxFontSize = 49;
    public Text? text;
    public RectTransform? rectTransform;

    protected override void Start()
    {
        text = GetComponent<Text>();
        rectTransform = GameObject.RectTransform;
        Fit();
    }

    protected override void Update() => Fit();

    void Fit()
    {
        if (text == null || rectTransform == null) return;
        text.ResizeTextForBestFit = false;
        var size = maxFontSize;
        while (size > minFontSize)
        {
            text.FontSize = size;
            if (text.PreferredHeight <= rectTransform.Rect.Height)
            {
                size -= 3;
                break;
            }
            size--;
        }
        text.FontSize = size;
    }
}
