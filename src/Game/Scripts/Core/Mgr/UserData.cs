using Core.Extension;

/// <summary>The player's facts. Minimal form: only the first-run flag the haptics report needs.</summary>
public static class UserData
{
    /// <summary>True until the player first enters a care level.</summary>
    public static bool IsFirstEnterCareGame
    {
        get => PlayerPrefsX.GetBool("IsFirstEnterApp", true);
        set => PlayerPrefsX.SetBool("IsFirstEnterApp", value);
    }
}
