/*
 * Puts the icon on a raw image, which Awake looks up on the component's own object unless one is
 * set.
 */
using Engine.Graphics;
using Engine.UI;

namespace ADInsideUI_UI.UniIcon;

public sealed partial class UniIcon
{
    public RawImage? icon;

    protected override void Awake() => icon ??= GetComponent<RawImage>();

    void ShowOnWidget(Texture2D texture)
    {
        if (icon == null) throw new InvalidOperationException("The icon has no raw image");
        icon.Texture = texture;
    }
}
