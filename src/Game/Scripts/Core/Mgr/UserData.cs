using Engine.Storage;

/// <summary>The player's facts. Minimal form: only the first-run flag the haptics report needs.</summary>
public static class UserData
{
    /// <summary>True until the player first enters a care level.</summary>
    public static bool IsFirstEnterCareGame
    {
        get => PlayerPrefs.GetInt("IsFirstEnterApp", 1) == 1;
        set => PlayerPrefs.SetInt("IsFirstEnterApp", value ? 1 : 0);
    }
}
