using Engine.Graphics;

namespace ADInsideUI_UI.UniIcon;

public sealed partial class UniIcon
{
    void ShowOnWidget(Texture2D texture) { }
}
