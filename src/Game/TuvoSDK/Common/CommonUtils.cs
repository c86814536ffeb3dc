namespace TuvoSDK;

/// <summary>Shortcuts to the device tools.</summary>
public static class CommonUtils
{
    public static int GetVerCode() => ToolsManager.GetVerCode();
    public static string GetVerName() => ToolsManager.GetVerName();
    public static string GetLacation() => "CN";
}
