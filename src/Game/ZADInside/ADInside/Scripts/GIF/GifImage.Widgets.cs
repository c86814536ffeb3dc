using Engine.Graphics;

namespace ADInsideUI_UI;

public sealed partial class GifImage
{
    bool HasView => true;
    void ShowOnWidget(Texture2D? texture) { }
    void FitAspect(int w, int h) { }
}
