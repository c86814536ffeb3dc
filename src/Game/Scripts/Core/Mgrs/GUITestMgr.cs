using System.Globalization;
using Core.Extension;
using Core.Mgr;
using Engine.Core;
using Engine.Frames;
using Engine.Hosting;
using Engine.Input;
using Logic.Global;
using Logic.Global.EconomySystem;
using Logic.Global.UI._PackMasterGameUI;
using TuvoSDK;

namespace Core.Mgrs;

/// <summary>
/// The tester's overlay: banner, forced ads, the ad switches, currency, a crash-report test and the
/// game speed. It stays off unless this device is marked for debugging.
/// </summary>
public sealed class GUITestMgr : SingletonMono<GUITestMgr>
{
    /// <summary>The activity's debug integer is read under the key this setting names.</summary>
    public const string SettingActivityKey = "debug.activity_key";
    public const string DefaultActivityKey = "AKKPYNQ_73487218";
    public const string PrefsKey = "IsDebugUserType";

    // The speed buttons double and halve; past these bounds a frame step would stall or explode.
    public const float MinTimeScale = 1f / 16f, MaxTimeScale = 16f;

    public int isdbg = -99;
    public bool IsShow { get; set; }
    public bool IsAvailableRewardVideo { get; set; }

    public bool IsActive => isdbg == 1;

    /// <summary>The overlay is laid out for a 1080 x 1920 screen; a smaller window shrinks it, so its whole column stays in sight.</summary>
    static readonly System.Numerics.Vector2 LayoutScreen = new(1080, 1920);

    static float Fit => MathF.Min(1f, MathF.Min(Screen.Width / LayoutScreen.X, Screen.Height / LayoutScreen.Y));

    static Rect Scaled(float x, float y, float w, float h)
    {
        var k = Fit;
        return new Rect(x * k, y * k, w * k, h * k);
    }

    public static Rect ShowHideRect => Scaled(500, 50, 400, 100);
    public static Rect LabelRect => Scaled(0, 0, 500, 80);

    /// <summary>The column's captions from top to bottom, as they read now.</summary>
    public IReadOnlyList<string> Captions()
    {
        var c = ConfigMgr.Ins.ConfigModel;
        return new[]
        {
            "ShowBanner", "HideBanner", "星星体力入场卷加满",
            "激励状态：" + OnOff(c.showReward), "插屏状态：" + OnOff(c.showInter),
            "show inter", "show reward", "评论弹窗", "速度++", "速度--",
        };
    }

    static string OnOff(int v) => v != 0 ? "开" : "关";

    public static Rect ButtonRect(int index) => Scaled(50, 50 + 150 * index, 400, 100);

    public static int FontSize => Screen.Width / 30;

    protected override void Update()
    {
        if (isdbg == -99) Decide();
        if (isdbg != 1) return;
        Keys();
        if (GameInput.GetMouseButtonUp(0)) Click(GameInput.PointerTopLeft);
    }

    void Decide()
    {
        var key = Settings.Current.Get(SettingActivityKey, DefaultActivityKey);
        isdbg = Debuger.GetSaveInt(key);
        var marked = Engine.Storage.PlayerPrefs.GetString(PrefsKey, "0");
        if (marked == "1") isdbg = 1;
        Log.Info("IsDebugUserType" + marked);
    }

    void Keys()
    {
        if (GameInput.GetKeyDown(KeyCode.A)) SetTimeScale(Time.TimeScale * 2);
        if (GameInput.GetKeyDown(KeyCode.D)) SetTimeScale(Time.TimeScale / 2);
        if (GameInput.GetKeyDown(KeyCode.Q)) SetRewardReady(true);
        if (GameInput.GetKeyDown(KeyCode.W)) SetRewardReady(false);
    }

    void SetRewardReady(bool ready)
    {
        IsAvailableRewardVideo = ready;
        Log.Info(string.Format(CultureInfo.InvariantCulture, "激励广告是否准备好:{0}", ready));
    }

    static void SetTimeScale(float scale) => Time.TimeScale = Math.Clamp(scale, MinTimeScale, MaxTimeScale);

    /// <summary>Acts on a tap at a point in screen pixels from the top-left.</summary>
    public void Click(System.Numerics.Vector2 p)
    {
        if (ShowHideRect.Contains(p))
        {
            IsShow = !IsShow;
            return;
        }
        if (!IsShow) return;
        for (var i = 0; i < 10; i++)
            if (ButtonRect(i).Contains(p)) { Press(i); return; }
    }

    public void Press(int index)
    {
        var ads = AdsManager.instance;
        var config = ConfigMgr.Ins.ConfigModel;
        switch (index)
        {
            case 0: ads?.ShowBanner(false); break;
            case 1: ads?.HideBanner(); break;
            case 2:
                MiniGameDataModel.CurTotalStarCount += 1000;
                EconomyDataModel.MiniGameTicketsCount += 1000;
                Log.Error("test exception please ignore2");
                Log.Info("Test crash");
                throw new InvalidOperationException("test exception please ignore2");
            case 3: config.showReward = config.showReward == 0 ? 1 : 0; break;
            case 4: config.showInter = config.showInter == 0 ? 1 : 0; break;
            case 5: ads?.ShowInterstitial("juese"); break;
            case 6: ads?.ShowRewardVideo("juese"); break;
            // The rating popup's screen class is not part of the game yet.
            case 7: UIMgr.Ins?.OnOpen<Logic.Global.UI.CommentUI>(); break;
            case 8: SetTimeScale(Time.TimeScale * 2); break;
            case 9: SetTimeScale(Time.TimeScale / 2); break;
        }
    }
}
