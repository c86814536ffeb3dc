using Core.Extension;

/// <summary>
/// The player's three switches, kept as typed bools (1 or 0) and true when never set. Minimal form
/// with only the switches; the settings screen's model replaces it.
/// </summary>
public class SetDataModel : Singleton<SetDataModel>
{
    public static bool AudioEffectOn { get => Get("AudioEffectOn"); set => Set("AudioEffectOn", value); }
    public static bool BGMusicOn { get => Get("BGMusicOn"); set => Set("BGMusicOn", value); }
    public static bool VibrateOn { get => Get("VibrateOn"); set => Set("VibrateOn", value); }

    static bool Get(string key) => PlayerPrefsX.GetBool(key, true);
    static void Set(string key, bool value) => PlayerPrefsX.SetBool(key, value);
}
