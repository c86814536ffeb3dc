namespace Engine.Input;

/// <summary>The system clipboard's text. The window host connects it; without one it holds what this process copied.</summary>
public static class Clipboard
{
    static string _local = "";

    /// <summary>Reads and writes the system's clipboard; set by the window host.</summary>
    public static Func<string?>? SystemRead { get; set; }
    public static Action<string>? SystemWrite { get; set; }

    public static string Text
    {
        get
        {
            try { return SystemRead?.Invoke() ?? _local; }
            catch (Exception e)
            {
                Core.Log.Warn($"Clipboard could not be read: {e.Message}");
                return _local;
            }
        }
        set
        {
            _local = value ?? "";
            try { SystemWrite?.Invoke(_local); }
            catch (Exception e) { Core.Log.Warn($"Clipboard could not be written: {e.Message}"); }
        }
    }
}
