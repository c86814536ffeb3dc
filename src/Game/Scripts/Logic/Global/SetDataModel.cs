/*
 * Reads and writes go straight to the preferences store with nothing cached here. The members are
 * static, so callers need no instance, and a switch that was never saved reads as on.
 */
using Core.Extension;

namespace Logic.Global;

/// <summary>The three switches of the settings window, kept in the preferences store.</summary>
public sealed class SetDataModel : Singleton<SetDataModel>
{
    public static bool BGMusicOn
    {
        get => PlayerPrefsX.GetBool("BGMusicOn", true);
        set => PlayerPrefsX.SetBool("BGMusicOn", value);
    }

    public static bool AudioEffectOn
    {
        get => PlayerPrefsX.GetBool("AudioEffectOn", true);
        set => PlayerPrefsX.SetBool("AudioEffectOn", value);
    }

    public static bool VibrateOn
    {
        get => PlayerPrefsX.GetBool("VibrateOn", true);
        set => PlayerPrefsX.SetBool("VibrateOn", value);
    }
}
