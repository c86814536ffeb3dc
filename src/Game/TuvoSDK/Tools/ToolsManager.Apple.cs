namespace TuvoSDK;

/// <summary>Operations only the other phone platform serves; here they say so and answer no.</summary>
public static partial class ToolsManager
{
    static void NotHere() => SDKFunc.Log(NotOnThisPlatform);

    public static void RequestAppleCameraPermission(string gameObjectName, string gameFuncName) => NotHere();
    public static void RequestAppleCameraPermission() => NotHere();
    public static void RequestAppleAblumPermission(string gameObjectName, string gameFuncName) => NotHere();
    public static void RequestAppleAblumPermission() => NotHere();
    public static void RequestIDFAPermission(string gameObjectName, string gameFuncName) => NotHere();
    public static void RequestiOSIDFAPermission() => NotHere();
    public static void ShowAppleSystemCommentDialog() => NotHere();
    public static void openSystemSettings() => NotHere();
    public static void CheckUpdate(string appStoreID, string titleText, string positiveButtonText, string cancelButtonText, string customMessageText) => NotHere();
    public static bool CheckAppleCameraPermission() { NotHere(); return false; }
    public static bool CheckAppleAlbumPermission() { NotHere(); return false; }
    public static bool hasIDFAPermission() { NotHere(); return false; }
    public static bool IsIphoneXAboveDivice() { NotHere(); return false; }

    public static string GetIOSIDFA() => "";
    public static int GetOcInt(string key) => -1;
    public static string GetOcString(string key) => "";
    public static double getScreenHeight(double y) => 0;
    public static bool IsPad() => false;
    public static void GetNetWorkPermission() { }
    public static void GetIOSAfIp() { }
    public static void GetIOSUaMessage() { }
    public static void ShowAlertWithTitle(string title, string actionText, int ifont, string content, string links) { }
}
