/*
 * Turns the level's events into what the screen shows, and button presses into photo loads and
 * step changes. OnInit comes first: it registers the event handlers, parses the colour table and
 * binds the photo buttons. After that the pen and palette reach the screen through ELevel9 events,
 * while the photo and the palette also call it directly to show or hide buttons and to name a
 * colour. The next button works differently: whoever shows it supplies the action that its press
 * runs.
 */
using Core.Mgr.Localize;
using Core.Extension;
using System.Runtime.CompilerServices;
using Core.Mgr;
using Engine.Assets;
using Engine.Core;
using Engine.Graphics;
using Engine.Tweens;
using Engine.UI;
using Logic.Global;
using Logic.Global.UI;
using Logic.Global.UI._ToolSelectUI;

namespace Logic.Level9;

/// <summary>
/// The level's own screen on a world canvas: progress of steps 1 and 2, the pen's colour and its
/// name, the photo buttons, and the next and skip buttons of the eye shadow. It owns the colour table.
/// </summary>
public class Level9GameUI : SingletonMono<Level9GameUI>
{
    /// <summary>
    /// Shared by the button's tint and by the press itself, so the two agree on when a photo of the
    /// player's own may be chosen.
    /// </summary>
    public const int FinishesForGallery = 3;
    public static readonly Color GalleryGrey = new(0.73f, 0.73f, 0.73f, 1), GalleryGold = new(1, 0.87f, 0.37f, 1);

    public GameObject? jiLiImage;
    public Slider sliderProgress = null!;
    public Image imgSelectColor = null!;
    public Text txtSelectColor = null!;
    public TextAsset? textAssetColorConfig;
    public List<ColorConfigData> _allColorInfo = new();
    public Button btnNext = null!, btnSkip = null!;
    public GameObject? objSkipBtnAdMark;
    public Button btnGallery = null!, btnDeletePhoto = null!;
    public Image imgGalleryBtn = null!;
    public Canvas? canvas;

    public void OnInit()
    {
        this.RegHandler(ELevel9.OnChangeSelectedColor, OnChangeSelectedColor);
        this.RegHandler(ELevel9.OnChangeXiSeProgress, OnChangeXiSeProgress);
        this.RegHandler(ELevel9.OnStartHunSe, OnStartHunSe);
        this.RegHandler(ELevel9.OnStartYanYing, OnStartYanYing);
        this.RegHandler(ELevel9.OnJudgeJiLiImage, JudgeJiLi);
        if (canvas != null && GameCamera.Ins.Alive()) canvas.WorldCamera = GameCamera.Ins!.gameCamera;
        sliderProgress.Value = 0;
        _allColorInfo = textAssetColorConfig != null ? ColorConfigData.Parse(textAssetColorConfig.Text) : new List<ColorConfigData>();
        btnGallery.BindEvent(OnClickBtnPhoto);
        btnDeletePhoto.BindEvent(OnClickDeletePhoto);
        objSkipBtnAdMark?.SetActive(true);
        Caption(btnNext, NextTextKey);
        Caption(btnSkip, SkipTextKey);
        UpdateGalleryBtnState();
    }

    public const string NextTextKey = "Level9_Next", SkipTextKey = "UI_Skip";

    static void Caption(Button button, string key)
    {
        if (button.GetComponentInChildren<Text>() is { } text) Util.SetLocalizedText(text, key);
    }

    /// <summary>
    /// Two finishes give grey and three give gold. The tint alone changes: a grey button can still
    /// be pressed, and OnClickBtnPhoto then answers with a tip.
    /// </summary>
    public void UpdateGalleryBtnState() =>
        imgGalleryBtn.Color = Level9DataModel.FinishCount < FinishesForGallery ? GalleryGrey : GalleryGold;

    void OnChangeSelectedColor(ITuple? _)
    {
        // Without a pen the last colour and name stay on screen.
        if (BrushPen.Ins is not { } pen) return;
        imgSelectColor.Color = pen.CurColor;
        txtSelectColor.Value = GetColorName(pen.CurColor);
    }

    void OnChangeXiSeProgress(ITuple? payload)
    {
        // The first payload item must be a float, or the event is ignored. SePan sends painted
        // cells times 0.25, so three cells move the slider to 0.75.
        if (payload is not { Length: > 0 } || payload[0] is not float value) return;
        // Two running tweens would both write the value. SetTarget below ties the new one to the
        // slider, which is how this call finds it next time.
        sliderProgress.KillTweens();
        var from = sliderProgress.Value;
        Tweening.To(() => from, v => { if (sliderProgress.Alive()) sliderProgress.Value = v; }, value, 0.3f).SetTarget(sliderProgress).SetLink(GameObject);
    }

    void OnStartHunSe(ITuple? _)
    {
        imgSelectColor.Transform.Parent?.GameObject.SetActive(false);
        // The tween goes before the reset, since one still running would write its own value over
        // the zero.
        sliderProgress.KillTweens();
        sliderProgress.Value = 0;
    }

    void OnStartYanYing(ITuple? _) => sliderProgress.GameObject.SetActive(false);

    void JudgeJiLi(ITuple? _) => jiLiImage?.SetActive(BaseStepMgr.isClickIncentives);

    public void ShowDeletePhoto(bool shown)
    {
        if (btnDeletePhoto.Alive()) btnDeletePhoto.GameObject.SetActive(shown);
    }

    /// <summary>
    /// The palette calls this in each frame of a painting stroke, so it has to stay harmless when
    /// repeated or when a button is already gone.
    /// </summary>
    public void HidePhotoButtons()
    {
        if (btnDeletePhoto.Alive()) btnDeletePhoto.GameObject.SetActive(false);
        if (btnGallery.Alive()) btnGallery.GameObject.SetActive(false);
    }

    /// <summary>Shows the level's next button with one action; a second call before a press replaces the first.</summary>
    public void ShowNextBtnAndAddListeners(Action clickCb)
    {
        JudgeJiLi(null);
        btnNext.GameObject.SetActive(true);
        // Clearing first keeps an earlier caller's action from running along with the new one on
        // the same press.
        btnNext.OnClick.RemoveAllListeners();
        btnNext.BindEvent(() =>
        {
            var strip = UIMgr.Ins?.GetUI<ToolSelectUI>();
            // The tool strip hears of the next step before clickCb runs, and just when it is open
            // and its module is not StepBack.
            if (strip is { activeSelf: true } && strip.toolSelectModule != ToolSelectModule.StepBack) EventMgr.Notify(EToolSelectEvent.NextStep);
            btnNext.GameObject.SetActive(false);
            // The interstitial is the ad policy's to show or not; the action never waits for it.
            GameUI.ShowInterstitial();
            clickCb();
        });
    }

    public void OnClickBtnPhoto()
    {
        // One finish leaves 2, so the tip is shown; from three finishes on the result is zero or
        // less and the gallery opens.
        var remaining = FinishesForGallery - Level9DataModel.FinishCount;
        if (remaining <= 0)
        {
            GalleryMgr.PickPhoto(tex =>
            {
                // The pick answers later: there may be no picture, or the photo may have been
                // destroyed meanwhile at the end of the mixing.
                if (tex == null || Photo.Ins == null) return;
                // Ends a running demonstration first, so that its hand no longer moves the pen
                // when the new photo restarts the picking.
                Level9GuideMgr.Ins?.HideGuide();
                var sprite = new Sprite(tex, new Rect(0, 0, tex.Width, tex.Height), new System.Numerics.Vector2(0.5f, 0.5f), 100f, default, "GalleryPhoto");
                Photo.Ins.LoadGalleryPhoto(sprite);
            });
            return;
        }
        // Without a localized text the template is a bare "#", so the tip is just the number, such
        // as "2".
        Util.ShowTips(TipText(LocalizeMgr.Ins?.GetLocalizedValue("ID_73") ?? "#", remaining));
    }

    public static string TipText(string template, int remaining) => template.Replace("#", remaining.ToString(System.Globalization.CultureInfo.InvariantCulture));

    /// <summary>
    /// The built-in picture of this visit comes back, because photoIndex is unchanged. The pen
    /// restarts from the load's callback, after the picture has been swapped.
    /// </summary>
    public void OnClickDeletePhoto() => Photo.Ins?.LoadLocalPhoto(() => BrushPen.Ins?.RestartContinueXiSe());

    public string GetColorName(Color originColor) => NameOf(_allColorInfo, originColor, LocalizeMgr.Ins?.CurLanguage ?? LocalizeMgr.NormalLanguage);

    public static string NameOf(IReadOnlyList<ColorConfigData> table, Color c, SystemLanguage language)
    {
        var e = ColorConfigData.Nearest(table, c);
        if (e == null) return "";
        // Simplified Chinese takes the table's ColorName; other languages fall back to the English
        // name.
        return language == SystemLanguage.ChineseSimplified ? e.ColorName : e.English;
    }
}
