using Core.Extension;
using Engine.Core;
using Engine.Storage;
using Engine.UI;

namespace Logic.LittleGame.MaoZhan.Needle;

/// <summary>
/// The needle in use and the needle panel. The needle's "pn_speed" and "pn_range" are bonuses on the
/// game's base speed and strength; which needle is in use and which are owned live in the preferences.
/// </summary>
public sealed class PokingNeedleManager : SingletonMono<PokingNeedleManager>
{
    public const string DefaultNeedle = "chuozhen0";
    public const string InUsePrefix = "curUserPN_", OwnedPrefix = "Unlock_", DemotedPrefix = "Demotion_";

    public CanvasGroup? pokingNeedle;
    public List<PokingNeedleInfo> pn_Data = new();
    public string clickPnName = "";
    public int clickPnIndex, clickPnType;
    public float defaultSpeed = 1f, defaultRange = 1f;
    public float addSpeed, addRnage;
    public PokingNeedleEnum setPokingNeedle = PokingNeedleEnum.Rewarded_PN;

    public float curPnSpeed { get => defaultSpeed + addSpeed; set => addSpeed = value; }
    public float curPnRange { get => defaultRange + addRnage; set => addRnage = value; }

    protected override void Start()
    {
        if (Config.Ins is { } config)
        {
            defaultSpeed = config.defaultSpeed;
            defaultRange = config.defaultRange;
        }
        if (PokingNeedleData.Ins is { } data) data.WhenLoaded(() => Restore(data.pn_Models));
        else
        {
            Log.Error("MaoZhan: no needle list in the scene; the needle works at its base strength");
            Restore(new List<PokingNeedleInfo>());
        }
    }

    /// <summary>Takes the saved needle in use back; on the first play the default needle is given and chosen.</summary>
    public void Restore(List<PokingNeedleInfo> list)
    {
        pn_Data = list;
        var found = false;
        foreach (var n in pn_Data)
        {
            if (!PlayerPrefs.HasKey(InUsePrefix + n.pn_Name)) continue;
            addSpeed = n.pn_speed;
            addRnage = n.pn_range;
            found = true;
        }
        if (found) return;
        clickPnName = DefaultNeedle;
        PlayerPrefs.SetInt(InUsePrefix + DefaultNeedle, 1);
        PlayerPrefs.SetInt(OwnedPrefix + DefaultNeedle, 1);
        if (pn_Data.Count == 0)
        {
            Log.Error("MaoZhan: the needle list is empty; the default needle has no bonus");
            addSpeed = addRnage = 0f;
            return;
        }
        addSpeed = pn_Data[0].pn_speed;
        addRnage = pn_Data[0].pn_range;
    }

    public static bool IsOwned(string name) => PlayerPrefs.GetInt(OwnedPrefix + name, 0) == 1;

    /// <summary>Makes <paramref name="needle"/> the one in use: exactly one in-use key remains.</summary>
    public void Choose(PokingNeedleInfo needle)
    {
        foreach (var n in pn_Data) PlayerPrefs.DeleteKey(InUsePrefix + n.pn_Name);
        clickPnName = needle.pn_Name;
        PlayerPrefs.SetInt(InUsePrefix + clickPnName, 1);
        addSpeed = needle.pn_speed;
        addRnage = needle.pn_range;
    }

    public void UnLockPN_Item(string name, int id, int type) => PlayerPrefs.SetInt(OwnedPrefix + name, 1);

    public void DemotionPN_Item(string name) => PlayerPrefs.SetInt(DemotedPrefix + name, 1);

    /// <summary>The needle button of the felting screen: the panel covers the toy, so the toy and needle go away meanwhile.</summary>
    public void ShowPokingNeedle()
    {
        ShowPokingNeedle_1();
        PrickMakerMain.Ins?.SetPivoRootState(false);
    }

    public void ShowPokingNeedle_1() => SetOpen(pokingNeedle, true);

    public void HidePokingNeedle_1() => SetOpen(pokingNeedle, false);

    /// <summary>The panel's close button: the toy comes back with the panel gone.</summary>
    public void ClosePokingNeedle()
    {
        HidePokingNeedle_1();
        PrickMakerMain.Ins?.SetPivoRootState(true);
    }

    public bool IsOpen => pokingNeedle != null && pokingNeedle.BlocksRaycasts;

    internal static void SetOpen(CanvasGroup? panel, bool open)
    {
        if (panel == null) return;
        panel.Alpha = open ? 1f : 0f;
        panel.BlocksRaycasts = open;
        panel.Interactable = open;
    }
}
