/*
 * Runs the decoration scene's screen from opening to leaving. OnInit publishes the instance,
 * OnOpen schedules Build half a second later, and Build fills the sprite table, then sets up the
 * route buttons, the home toggle, the dog offer and the room choice. Button states live in ZhXSave
 * per room, not in the screen, so they follow the current room id. InitBackBtn picks and binds a
 * leave button, and Leave closes any ad location whose flag is still up before handing over to the
 * home page or the next care level.
 */
using System.Runtime.CompilerServices;
using Core.Base.UI;
using Core.Extension;
using Core.Mgr;
using Engine.Core;
using Engine.Graphics;
using Engine.Input;
using Engine.Tweens;
using Engine.UI;
using Logic.Global.UI._PackMasterGameUI;
using Logic.ZhuangXiu;
using TuvoSDK;

namespace Logic.Global.UI;

/// <summary>
/// The screen of the decoration scene: three route buttons selling the next item of each route for
/// stars or an ad, the leave buttons, the set-as-home toggle, the dog offers, the room choice and
/// the finale overlay. Which route offers an ad follows the button rule in <see cref="ZhXRules.AfterPurchase"/>.
/// </summary>
[UI("ZhuangXiuUI", EUIType.BaseCanvas, false, EScreenMatchMode.Height)]
public sealed partial class ZhuangXiuUI : BaseUI, IStarPricedScreen, IDragHandler
{
    public static ZhuangXiuUI? Ins;

    /// <summary>Seconds of one leg of the purchase slide.</summary>
    public const float SlideTime = 0.4f;

    /// <summary>Seconds between opening and building the buttons.</summary>
    public const float BuildDelay = 0.5f;

    public Button? btn_back, btn_nextgame;
    public Button? btn_setBG;
    public Text? txt_setBG;
    public Button? btn_rvDog;
    public GameObject? obj_rvDogRec;
    public Button? btn_rvDogRec, btn_closeRec;
    public List<GameObject> objGetDogAdMark = new();
    public Button? btn_roomChoose;
    public ZHXRoomChoose? mRoomChooseCtrl;
    public Button? btn_upgradeRoute1, btn_upgradeRoute2, btn_upgradeRoute3;
    public Image? img_btnBg_1, img_btnBg_2, img_btnBg_3;
    public Image? img_btnIcon_1, img_btnIcon_2, img_btnIcon_3;
    public Text? txt_name_1, txt_name_2, txt_name_3;
    public Text? txt_starprice_1, txt_starprice_2, txt_starprice_3;
    public GameObject? obj_starUnlock_1, obj_starUnlock_2, obj_starUnlock_3;
    public GameObject? obj_adUnlock_1, obj_adUnlock_2, obj_adUnlock_3;
    public GameObject? obj_max1, obj_max2, obj_max3;
    /// <summary>
    /// SetBg picks by index: 0 the plain look, 1 too few stars, 2 an ad offer.
    /// </summary>
    public List<Sprite> sprite_bg = new();
    public List<Sprite> allFurSprite = new();
    /// <summary>
    /// Sprites of allFurSprite by name, for finding a route item's icon from its resourceName.
    /// </summary>
    public Dictionary<string, Sprite> sDict = new();
    public RectTransform? obj_moveBtn;
    public GameObject? obj_cover;
    public GameObject? obj_finish;
    public RawImage? img_finishBg;
    public GameObject? obj_particle, obj_particle2;
    public ADInsideUI_UI.ADInsideCtrl? adInsideCtrl;

    /// <summary>
    /// Each RV flag is up while its ad location is entered and not yet used or cancelled; Leave
    /// exits the locations they mark. _isLogLocation keeps Refresh from entering the route location
    /// twice.
    /// </summary>
    public bool _haveZhuangXiuRV, _isLogLocation, _haveDogButtonuRV;
    /// <summary>
    /// Purchases made on this screen, by stars or by ad; Leave reports the number.
    /// </summary>
    public int lvUpClickCount;

    /// <summary>Set once the buttons are built, half a second after opening.</summary>
    public bool IsBuilt { get; private set; }

    static ZhuangXiuUI() => Engine.Core.Lifecycle.OnReset(() => Ins = null);

    static int RoomId => ZhXSave.SaneRoom(ModuleMgr.Ins.roomId);

    /// <summary>
    /// These three read and write the save directly, under the room current at the time of the
    /// call.
    /// </summary>
    public int btnType1 { get => ZhXSave.BtnType(RoomId, 1); set => ZhXSave.SetBtnType(RoomId, 1, value); }
    public int btnType2 { get => ZhXSave.BtnType(RoomId, 2); set => ZhXSave.SetBtnType(RoomId, 2, value); }
    public int btnType3 { get => ZhXSave.BtnType(RoomId, 3); set => ZhXSave.SetBtnType(RoomId, 3, value); }

    /// <summary>
    /// A new array on each read, with route 1 at index 0. Changing an element saves nothing; pass
    /// the array to SetStates.
    /// </summary>
    int[] States => new[] { btnType1, btnType2, btnType3 };

    void SetStates(int[] t)
    {
        btnType1 = t[0];
        btnType2 = t[1];
        btnType3 = t[2];
    }

    public override void OnInit(UIAttribute uiAttribute)
    {
        base.OnInit(uiAttribute);
        Ins = this;
    }

    public override void OnOpen(ITuple? tuple = null)
    {
        base.OnOpen(tuple);
        // The buttons are built once per screen; opening it again keeps them.
        if (IsBuilt) return;
        // The link ties the delayed build to the screen's object, so a screen destroyed within the
        // half second is not built.
        Tweening.DelayedCall(BuildDelay, Build).SetLink(GameObject);
    }

    public override void OnClose()
    {
        // A screen closing late must not clear the reference of a newer one that has already taken
        // its place.
        if (ReferenceEquals(Ins, this)) Ins = null;
        base.OnClose();
    }

    void Build()
    {
        var ctrl = ZhuangXiuCtrl.Ins;
        sDict.Clear();
        allFurSprite = ctrl?.mRoomCtrl?.mFurSprite ?? new List<Sprite>();
        // The table has to be full before InitBtnLv, whose Refresh looks icons up in it. Of two
        // sprites with the same name the first stays.
        foreach (var s in allFurSprite) sDict.TryAdd(s.Name, s);
        InitBtnLv(0);
        InitSetBG();
        InitDog();
        if (mRoomChooseCtrl.Alive())
        {
            mRoomChooseCtrl!.GameObject.SetActive(false);
            // The card list is set up anew at each press, before it becomes visible.
            Bind(btn_roomChoose, () =>
            {
                mRoomChooseCtrl.Init();
                mRoomChooseCtrl.GameObject.SetActive(true);
            });
        }
        adInsideCtrl?.Init(2);
        UIMgr.Ins?.OnClose<GameUI>();
        obj_moveBtn?.GameObject.SetActive(true);
        IsBuilt = true;
    }

    /// <summary>
    /// Drags on the panel end here, so nothing behind it takes them; the room's own sideways drag reads
    /// the pointer directly and still follows a finger that moves over the buttons.
    /// </summary>
    public void OnDrag(PointerEventData e) { }

    /// <summary>Binds a press handler with the click sound, replacing any bound before.</summary>
    static void Bind(Button? button, Action action, bool clickSound = true)
    {
        if (button == null) return;
        // Set-up such as InitBackBtn can run more than once; clearing first keeps one press to one
        // action.
        button.OnClick.RemoveAllListeners();
        button.BindEvent(action, clickSound);
    }

    void InitSetBG()
    {
        var mm = ModuleMgr.Ins;
        // The label says home when the saved room is this one and the switch is on; another room's
        // setting does not count.
        SetBGLabel(mm.roomId_setBG == RoomId && ZhXSave.ShowZhXHome == 1);
        Bind(btn_setBG, () =>
        {
            // In room 2 with room 1 saved, the first press saves room 2 and turns the switch on,
            // the second turns it off, and the third on again.
            if (mm.roomId_setBG == RoomId) ZhXSave.ShowZhXHome = ZhXSave.ShowZhXHome == 1 ? 0 : 1;
            else
            {
                mm.roomId_setBG = RoomId;
                ZhXSave.ShowZhXHome = 1;
            }
            SetBGLabel(ZhXSave.ShowZhXHome == 1);
        });
    }

    void SetBGLabel(bool isHome)
    {
        if (txt_setBG != null) Util.SetLocalizedText(txt_setBG, isHome ? "ID_256" : "ID_257", true);
    }

    void InitDog()
    {
        // A nonzero value for this room ends the offer: button and panel are hidden, and the top
        // bar and bubble open straight away.
        if (ZhXSave.RvDog(RoomId) != 0)
        {
            btn_rvDog?.GameObject.SetActive(false);
            obj_rvDogRec?.SetActive(false);
            ZhXHub.OpenTopBar();
            ZhXHub.OpenBubble("zhuangxiu");
            return;
        }
        if (btn_rvDog != null)
        {
            btn_rvDog.GameObject.SetActive(true);
            // The button is active but scaled to nothing while the panel is up; closing the panel
            // makes it grow into view.
            btn_rvDog.Transform.LocalScale = System.Numerics.Vector3.Zero;
        }
        obj_rvDogRec?.SetActive(true);
        AdMgr.Ins.OnEnterRewardLocation(ERewardPosition.dog);
        ZhXHub.CloseTopBar();
        // The panel and the small button are two offers with their own ad positions, dog and
        // dogbutton; a watched video on either calls AdGetDog.
        Bind(btn_rvDogRec, () => AdMgr.Ins.ShowRewardVideo(ERewardPosition.dog, () =>
        {
            ZhuangXiuCtrl.Ins?.AdGetDog();
            btn_rvDog?.GameObject.SetActive(false);
            obj_rvDogRec?.SetActive(false);
            ZhXHub.OpenTopBar();
            ZhXHub.OpenBubble("zhuangxiu");
        }));
        Bind(btn_closeRec, () =>
        {
            // Turning the panel down exits its location, and the button's location is entered
            // after the 0.3 + 0.2 s growth. The flag rises at that point, so leaving earlier does
            // not exit a location that was not entered.
            AdMgr.Ins.OnExitRewardLocation(ERewardPosition.dog);
            obj_rvDogRec?.SetActive(false);
            PluginMgr.Ins?.StartAppReview();
            if (btn_rvDog != null)
            {
                var tr = btn_rvDog.Transform;
                Tweening.Sequence().SetLink(GameObject)
                    .Append(tr.ScaleTo(1.2f, 0.3f))
                    .Append(tr.ScaleTo(1f, 0.2f))
                    .OnComplete(() =>
                    {
                        _haveDogButtonuRV = true;
                        AdMgr.Ins.OnEnterRewardLocation(ERewardPosition.dogbutton);
                    });
            }
            ZhXHub.OpenTopBar();
            ZhXHub.OpenBubble("");
        });
        Bind(btn_rvDog, () => AdMgr.Ins.ShowRewardVideo(ERewardPosition.dogbutton, () =>
        {
            _haveDogButtonuRV = false;
            ZhuangXiuCtrl.Ins?.AdGetDog();
            btn_rvDog?.GameObject.SetActive(false);
        }));
    }

    /// <summary>Which leave button shows: 0 home, 1 on to the next care level; any other value changes nothing.</summary>
    public void InitBackBtn(int type)
    {
        if (type is not (0 or 1)) return;
        btn_back?.GameObject.SetActive(type == 0);
        btn_nextgame?.GameObject.SetActive(type == 1);
        // Leave plays the click sound itself, so the binding's own sound is switched off to avoid
        // hearing it twice.
        Bind(btn_back, () => Leave(home: true), clickSound: false);
        Bind(btn_nextgame, () => Leave(home: false), clickSound: false);
    }

    void Leave(bool home)
    {
        if (_haveZhuangXiuRV) AdMgr.Ins.OnExitRewardLocation(ERewardPosition.zhuangxiu);
        if (_haveDogButtonuRV) AdMgr.Ins.OnExitRewardLocation(ERewardPosition.dogbutton);
        AudioMgr.Ins.PlaySound("btnClick", EAudioSuffix.wav, 0.05f);
        var mm = ModuleMgr.Ins;
        if (home)
        {
            ZhXHub.SevenDayCheck();
            // The loading screen opens first and the module is unloaded from its callback, so the
            // loading screen is requested before the room goes.
            UIMgr.Ins?.OnOpen<LoadUI>(null, _ =>
            {
                mm.UnloadCurModule(true);
                UIMgr.Ins?.OnClose<ZhuangXiuUI>();
                ZhXHub.CloseTopBar();
            });
        }
        else
        {
            // The seven-day check is skipped for one case: nowlv 4 while in room 1. Going home
            // runs it without this exception.
            if (!(mm.nowlv == 4 && RoomId == 1)) ZhXHub.SevenDayCheck();
            // GoToZhuangXiu sets this to 1 on the way in; going on to the next level clears it
            // again.
            mm.zhuangxiuBack = 0;
            UIMgr.Ins?.OnClose<ZhuangXiuUI>();
            ZhXHub.CloseTopBar();
            mm.LoadCareModule();
        }
        DaDianMgr.ClickEvent("zhuangxiu", "content", "zhuangxiu_over", "tap", lvUpClickCount, "starnum", MiniGameDataModel.CurTotalStarCount,
            "time", mm.numOfZhuangXiu, "house", RoomId);
    }
}
