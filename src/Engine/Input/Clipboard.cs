namespace Engine.Input;

/// <summary>The system clipboard through the window backend; headless it is kept in memory.</summary>
public static class Clipboard
{
    static string _memory = "";

    /// <summary>Set by the window host to reach the desktop's clipboard.</summary>
    public static Func<string>? Read { get; set; }
    public static Action<string>? Write { get; set; }

    public static string Text
    {
        get => Read?.Invoke() ?? _memory;
        set
        {
            _memory = value ?? "";
            Write?.Invoke(_memory);
        }
    }
}
