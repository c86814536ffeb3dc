using Engine.Core;

namespace Game.Content;

public static partial class Palette
{
    /// <summary>The phone's screen behind the chat: a warm near-white, so that the pastel bubbles stand out.</summary>
    public static readonly Color ChatScreen = Hex("FFF9F4");
    /// <summary>The role's bubbles: blush with a pink rim; deep ink on them reads well above 4.5:1.</summary>
    public static readonly Color ChatBubble = Hex("FFE3EA");
    /// <summary>The notices: a pale lilac pill with grape text.</summary>
    public static readonly Color ChatNotice = Hex("EEE6FA");
}
