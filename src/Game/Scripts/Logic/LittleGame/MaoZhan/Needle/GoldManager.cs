using Core.Extension;
using Engine.Core;
using Engine.Storage;
using Engine.UI;

namespace Logic.LittleGame.MaoZhan.Needle;

/// <summary>The felting game's own purse of gold and its panel. Nothing in the game pays gold in yet.</summary>
public sealed class GoldManager : SingletonMono<GoldManager>
{
    public const string GoldKey = "GoldNumber";

    public CanvasGroup? goldCanvasGroup;
    public int goldNumber;
    public Text? getGoldText;
    public GameObject? goldPrefab;

    public int GoldNumber
    {
        get => goldNumber = PlayerPrefs.GetInt(GoldKey, Config.Ins?.goldNumber ?? 0);
        set
        {
            goldNumber = value;
            PlayerPrefs.SetInt(GoldKey, value);
            // A purchase is money: it is on disk before the needle is handed over.
            PlayerPrefs.Save();
        }
    }

    protected override void Start()
    {
        if (getGoldText != null) getGoldText.Value = (Config.Ins?.goldReward ?? 0).ToString();
    }

    public void GoldAdd(int gold) => GoldNumber += gold;

    public void GoldDel(int gold) => GoldNumber -= gold;

    public void ShowUIGold()
    {
        PokingNeedleManager.SetOpen(goldCanvasGroup, true);
        PokingNeedleManager.Ins?.HidePokingNeedle_1();
    }

    public void HideUIGold()
    {
        PokingNeedleManager.SetOpen(goldCanvasGroup, false);
        PokingNeedleManager.Ins?.ShowPokingNeedle_1();
    }

    public bool IsOpen => goldCanvasGroup != null && goldCanvasGroup.BlocksRaycasts;
}
