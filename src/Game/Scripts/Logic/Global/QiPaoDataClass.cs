using Engine.Core;
using Engine.Hosting;
using Engine.Storage;

namespace Logic.Global;

/// <summary>The streak of care steps that showed a card strip and were finished without a paid card.</summary>
public static class QiPaoDataClass
{
    /// <summary>0 no card strip since the last next-step press, 1 a strip was shown, 2 a card on it was bought or unlocked.</summary>
    public static int isSelectDifferentIcon;

    static QiPaoDataClass() => Lifecycle.OnReset(() => isSelectDifferentIcon = 0);

    public static int curContinuousSelectionIncentive
    {
        get => PlayerPrefs.GetInt("curContinuousSelectionIncentive", 0);
        set => PlayerPrefs.SetInt("curContinuousSelectionIncentive", value);
    }
}
