using System.Numerics;
using Core.Base.UI;
using Core.Mgr;
using Engine.Assets;
using Engine.Core;
using Engine.Storage;
using Engine.UI;
using Logic.Global.UI._GameListUI;
using Logic.Global.UI._HomePageUI;

namespace Logic.Global.UI;

/// <summary>
/// The decorated room that may stand behind the hub. Room decoration provides it and registers it in
/// <see cref="HomeNewUI.Room"/>; without one the hub shows its plain salon picture.
/// </summary>
public interface IHomeRoom
{
    /// <summary>Builds or shows the room behind the hub; closes the loading screen when the room stands.</summary>
    void Init();

    /// <summary>Hides the room when the hub goes.</summary>
    void HideZhXHome();
}

/// <summary>
/// The home hub: continue the care levels at the saved next day, or go to the care-level list, the
/// mini games or room decoration. Built anew at every opening.
/// </summary>
[UI("HomeNewUI", EUIType.BaseCanvas, false, EScreenMatchMode.Height)]
public sealed class HomeNewUI : BaseUI
{
    public const string DayKey = "ID_15";

    public Button? btn_startGame;
    public Text? text_Day;
    public Button? btn_miniGame;
    public Button? btn_huLi;
    public Button? btn_zhuangXiu;
    public RectTransform? rectTransBg;
    public RawImage? imgLogo;
    public ADInsideUI_UI.ADInsideCtrl? adInsideCtrl;

    /// <summary>The room behind the hub, when room decoration has one.</summary>
    public static IHomeRoom? Room { get; set; }

    static HomeNewUI() => Engine.Core.Lifecycle.OnReset(() => Room = null);

    /// <summary>Not 0: the decorated room is shown behind the hub.</summary>
    public static int ShowZhXHome
    {
        get => PlayerPrefs.GetInt("showZhXHome", 0);
        set => PlayerPrefs.SetInt("showZhXHome", value);
    }

    public override void OnInit(UIAttribute uiAttribute)
    {
        base.OnInit(uiAttribute);
        var ui = UIMgr.Ins;
        ui?.OnClose<SelectUI>();
        ui?.OnCloseByName("SelectUI_2");
        ui?.OnClose<TopCommonUI>();
        ui?.OnClose<BubbleAD>();
        ui?.OnOpen<TopCommonUI>();
        ui?.OnOpen<BubbleAD>(null, b => b.LocationName("homepage"));

        btn_startGame?.BindEvent(() =>
        {
            CloseHome();
            ModuleMgr.Ins.LoadCareModule();
        });
        btn_zhuangXiu?.BindEvent(() =>
        {
            CloseHome();
            ModuleMgr.Ins.LoadModule<ZhuangXiu.ZhuangXiuModule>();
        });
        btn_miniGame?.BindEvent(() => OpenBehindLoading(u => u.OnOpen<GameListUI>(), typeof(GameListUI)));
        btn_huLi?.BindEvent(() => OpenBehindLoading(u => u.OnOpen<HomePageUI>(), typeof(HomePageUI)));

        ShowBackground();
        if (imgLogo != null && CaptureTool.Ins?.texLogo is { } logo)
        {
            imgLogo.Texture = logo;
            imgLogo.SetNativeSize();
        }
        adInsideCtrl?.Init(0);
        SevenDaysCommand.Instance.OpenSevenDaysPanel();
        JobSystemInitialize();
    }

    void ShowBackground()
    {
        if (ShowZhXHome != 0 && Room != null)
        {
            rectTransBg?.GameObject.SetActive(false);
            // The backing colour would cover the room, which the game camera draws behind the screens.
            if (GameObject.GetComponent<Image>() is { } under) under.Enabled = false;
            Room.Init();
            return;
        }
        if (ShowZhXHome != 0) Log.Info("No decorated room to show behind the hub; the plain salon stands in");
        if (rectTransBg != null)
        {
            rectTransBg.GameObject.SetActive(true);
            rectTransBg.SizeDelta = new Vector2(rectTransBg.Rect.Height * 0.75f, rectTransBg.SizeDelta.Y);
        }
        UIMgr.Ins?.OnClose<LoadUI>();
    }

    /// <summary>What the hub's buttons close before a module loads in its place.</summary>
    internal static void CloseHome()
    {
        var ui = UIMgr.Ins;
        ui?.OnClose<HomeNewUI>();
        ui?.OnClose<TopCommonUI>();
        ui?.OnClose<BubbleAD>();
    }

    /// <summary>The list buttons: behind the loading screen, the hub goes and the list comes; the list closes the loading screen.</summary>
    static void OpenBehindLoading(Action<UIMgr> open, Type screen)
    {
        var ui = UIMgr.Ins;
        if (ui == null) return;
        // A list that has no template yet would leave the player behind the loading screen for good.
        var key = screen.GetCustomAttributes(typeof(UIAttribute), false) is [UIAttribute a, ..] ? a.AssetKey : "";
        if (!AssetRegistry.IsRegistered(key))
        {
            Log.Warn($"{screen.Name} is not part of the game yet; the hub stays");
            return;
        }
        ui.OnOpen<LoadUI>(null, _ =>
        {
            CloseHome();
            open(ui);
        });
    }

    /// <summary>The day label names the position the start button plays.</summary>
    public void JobSystemInitialize()
    {
        if (text_Day == null) return;
        Util.SetLocalizedText(text_Day, DayKey);
        text_Day.Value = text_Day.Value.Replace("##", ModuleMgr.Ins.CurCareLevel.ToString(System.Globalization.CultureInfo.InvariantCulture));
    }

    /// <summary>The first frame the hub takes taps: the start-up figure of the benchmark.</summary>
    protected override void Update() => Engine.Hosting.FrameStats.Mark("home_interactive");

    public override void OnClose()
    {
        base.OnClose();
        Room?.HideZhXHome();
    }
}
