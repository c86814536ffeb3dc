namespace Glamo.Scripts.UI.TaskUI;

public enum ChatLineKind { Notice, Message, Photo }

/// <summary>One row of the chat: a notice or a message by its text key's suffix, or the reference photo.</summary>
public readonly record struct ChatLine(ChatLineKind Kind, string TextSuffix);

/// <summary>
/// How the chat reads its scripts: every line starts with a three-letter tag. In an opening "&lt;S&gt;" is
/// a notice and "&lt;P&gt;" a message of the role; in a request "&lt;M&gt;" is a message and "&lt;P&gt;" the
/// photo. Any other line is left out.
/// </summary>
public static class ChatScript
{
    public const string NoticeTag = "<S>", RoleTag = "<P>", MessageTag = "<M>";
    public const int TagLength = 3;

    public static ChatLine? ReadOpening(string line) => Tag(line) switch
    {
        NoticeTag => new ChatLine(ChatLineKind.Notice, line[TagLength..]),
        RoleTag => new ChatLine(ChatLineKind.Message, line[TagLength..]),
        _ => null,
    };

    public static ChatLine? ReadRequest(string line) => Tag(line) switch
    {
        MessageTag => new ChatLine(ChatLineKind.Message, line[TagLength..]),
        RoleTag => new ChatLine(ChatLineKind.Photo, ""),
        _ => null,
    };

    /// <summary>The text key of a row's suffix.</summary>
    public static string TextKey(string suffix) => "ID_" + suffix;

    static string Tag(string line) => line.Length >= TagLength ? line[..TagLength] : "";
}
