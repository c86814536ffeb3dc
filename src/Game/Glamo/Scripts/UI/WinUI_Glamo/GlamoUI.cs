using Engine.UI;

namespace Glamo.Scripts;

/// <summary>The two parts the cosmetics win screen adds to the mini-game one: the score text and the photo.</summary>
[Serializable]
public sealed class GlamoUI
{
    public Text? piPeitxt;
    public RawImage? roleImg;
}
