/*
 * Turns a tap on a needle cell into a choice, a purchase or the opening of the gold panel.
 * OnClickButton gathers ownership, gold and the ad setting, lets NeedleTap.Decide pick the
 * outcome, and carries it out through PokingNeedleManager and GoldManager. It ends by raising the
 * static Refresh, which all cells share.
 */
using Engine.Core;
using Engine.Frames;
using Engine.UI;

namespace Logic.LittleGame.MaoZhan.Needle;

/// <summary>One cell of the needle panel. Its look (lock, price, picture) is set when the panel is built.</summary>
public sealed class PokingNeedleItem : Behaviour
{
    public PokingNeedleEnum curPokingNeedle;
    public PokingNeedleInfo? pn_ItemData;
    public Button? m_Button;
    public GameObject? selectGo, lockState, unLockState, goldGo, rewardGo, FXR_GO, curPN;
    public Image? selectGo_image, clock_image, SketchMap;
    public Text? goldText, pnName, pnSpeed, pnRange, levelUnlock;
    public float lastClickTime;

    protected override void Start()
    {
        // Counting from here means taps in the cell's first half second are ignored as well.
        lastClickTime = Time.TimeF;
        m_Button.BindEvent(OnClickButton);
    }

    public void OnClickButton()
    {
        var mgr = PokingNeedleManager.Ins;
        var needle = pn_ItemData;
        if (mgr == null || needle == null) return;
        // These fields are written before the debounce, so even an ignored tap changes them.
        mgr.clickPnName = needle.pn_Name;
        mgr.clickPnIndex = needle.pn_index;
        mgr.clickPnType = needle.pn_Type;

        var now = Time.TimeF;
        if (now - lastClickTime < NeedleTap.DebounceSeconds) return;
        lastClickTime = now;

        var owned = PokingNeedleManager.IsOwned(needle.pn_Name);
        var gold = GoldManager.Ins?.GoldNumber ?? Config.Ins?.goldNumber ?? 0;
        var ads = Config.Ins?.shouldShowADS ?? true;
        // Gold equal to the price is enough: 100 against 100 buys and leaves 0, while 99 opens the
        // gold panel, or does nothing with ads off.
        switch (NeedleTap.Decide(curPokingNeedle, owned, gold, needle.pn_gold, ads))
        {
            case NeedleTap.Outcome.Choose:
                mgr.Choose(needle);
                break;
            case NeedleTap.Outcome.ChooseAndOwn:
                mgr.Choose(needle);
                mgr.UnLockPN_Item(needle.pn_Name, needle.pn_index, needle.pn_Type);
                break;
            case NeedleTap.Outcome.BuyAndOwn:
                GoldManager.Ins?.GoldDel(needle.pn_gold);
                mgr.Choose(needle);
                mgr.UnLockPN_Item(needle.pn_Name, needle.pn_index, needle.pn_Type);
                break;
            case NeedleTap.Outcome.ShowGold:
                GoldManager.Ins?.ShowUIGold();
                break;
        }
        // Raised after every tap that passes the debounce, even one whose outcome is Nothing.
        Refresh?.Invoke();
    }

    /// <summary>Set by the panel so the cells' lock and tick follow a choice.</summary>
    public static event Action? Refresh;

    /// <summary>
    /// A static event keeps its handlers after their panel is gone, so a reset drops them.
    /// </summary>
    static PokingNeedleItem() => Engine.Core.Lifecycle.OnReset(() => Refresh = null);
}
