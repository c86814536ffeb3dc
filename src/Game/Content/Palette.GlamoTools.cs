using Engine.Core;

namespace Game.Content;

public static partial class Palette
{
    /// <summary>The cosmetics brow pencil's lilac barrel and its soft brown lead.</summary>
    public static readonly Color GlamoPencil = Hex("C7B0EE");
    public static readonly Color GlamoBrowLead = Hex("7A5A4A");
    /// <summary>The bullet of the cosmetics lipstick.</summary>
    public static readonly Color GlamoLipstick = Hex("E86A92");
}
