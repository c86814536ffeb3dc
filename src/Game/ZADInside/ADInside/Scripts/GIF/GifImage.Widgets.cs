using Engine.Graphics;
using Engine.UI;

namespace ADInsideUI_UI;

public sealed partial class GifImage
{
    public RawImage? m_rawImage;

    protected override void Awake() => m_rawImage ??= GetComponent<RawImage>();

    bool HasView => m_rawImage != null;

    void ShowOnWidget(Texture2D? texture)
    {
        if (m_rawImage != null) m_rawImage.Texture = texture;
    }

    // The aspect keeper: the picture keeps its height and takes the GIF's proportions.
    void FitAspect(int w, int h)
    {
        if (m_rawImage?.GameObject.RectTransform is not { } rt || w <= 0 || h <= 0) return;
        rt.SetSizeWithCurrentAnchors(0, rt.Rect.Height * w / h);
    }
}
