/*
 * Asks the player for a star rating and routes the answer. OnOpen resets the layout and wires
 * stars and buttons; a tap on a star reaches OnStarSelect, which relights the row and either
 * starts the store review at five stars or shows the comment layout. OnSubmit takes a lower
 * rating, and both paths store the commented flag before OnClose. The close button goes to OnClose
 * directly, so that flag stays as it was.
 */
using System.Runtime.CompilerServices;
using Core.Base.UI;
using Core.Mgr;
using Core.Mgr.Localize;
using Engine.Core;
using Engine.Storage;
using Engine.Tweens;
using Engine.UI;

namespace Logic.Global.UI;

/// <summary>
/// The rating popup. Five stars lead straight to the platform's review prompt; fewer switch to a
/// comment layout with a text field and a submit button. What is typed there is not kept.
/// </summary>
[UI("CommentUI", EUIType.TopCanvas, false, EScreenMatchMode.Height)]
public sealed class CommentUI : BaseUI
{
    public const string CommentedKey = "IsCommented";
    const int AllStars = 5;

    public Text? TitleText, TipText;
    public InputField? InputField;
    public Button? SubmitBtn, CloseBtn;
    public List<CommentStar> Stars = new();
    /// <summary>
    /// Guards the handlers and OnClose so that one opening ends, and notifies, once; OnOpen clears
    /// it for the next.
    /// </summary>
    bool _closed;

    /// <summary>Whether the window opened on its own initiative; nothing here reads it.</summary>
    public static bool IsZhuDongPopup;

    static CommentUI() => Engine.Core.Lifecycle.OnReset(() => IsZhuDongPopup = false);

    public static int IsCommented
    {
        get => PlayerPrefs.GetInt(CommentedKey, 0);
        set => PlayerPrefs.SetInt(CommentedKey, value);
    }

    /// <summary>
    /// Without a localization manager the key itself is returned, so the tip still has text.
    /// </summary>
    static string Words(string key) => LocalizeMgr.Ins is { } mgr ? mgr.GetLocalizedValue(key) : key;

    public int LitCount => Stars.Count(s => s.IsLight);

    public override void OnOpen(ITuple? tuple = null)
    {
        base.OnOpen(tuple);
        _closed = false;
        if (SubmitBtn != null) SubmitBtn.Interactable = false;
        if (TitleText != null) Util.SetLocalizedText(TitleText, "ID_378");
        InputField?.GameObject.SetActive(false);
        if (TipText != null)
        {
            TipText.GameObject.SetActive(true);
            Util.SetLocalizedText(TipText, "ID_379");
        }
        foreach (var star in Stars)
        {
            // Registering on each opening is harmless: the star ignores a callback it already
            // holds. The buttons have no such check, so their listeners are removed before being
            // added.
            star.SetState(false);
            star.OnSelect(OnStarSelect);
        }
        SubmitBtn?.OnClick.RemoveAllListeners();
        SubmitBtn?.OnClick.AddListener(OnSubmit);
        CloseBtn?.OnClick.RemoveAllListeners();
        CloseBtn?.OnClick.AddListener(OnClose);
    }

    void CommentLayout()
    {
        if (TitleText != null) Util.SetLocalizedText(TitleText, "ID_376");
        InputField?.GameObject.SetActive(true);
        TipText?.GameObject.SetActive(false);
    }

    void OnStarSelect(CommentStar tapped)
    {
        if (_closed) return;
        // A disabled submit button doubles as the sign that no star has been tapped yet.
        if (SubmitBtn != null && !SubmitBtn.Interactable)
        {
            SubmitBtn.Interactable = true;
            CommentLayout();
        }
        var upTo = Stars.IndexOf(tapped);
        var popped = 0;
        for (var i = 0; i < Stars.Count; i++)
        {
            var light = i <= upTo;
            // The old state must be read before SetState changes it, so that only newly lit stars
            // pop. With two lit and the fourth tapped, the third and fourth pop with orders 0 and
            // 1.
            if (light && !Stars[i].IsLight) Pop(Stars[i], popped++);
            Stars[i].SetState(light);
        }
        if (LitCount == AllStars)
        {
            IsCommented = 1;
            if (TitleText != null) Util.SetLocalizedText(TitleText, "ID_377");
            SubmitBtn?.OnClick.RemoveAllListeners();
            PluginMgr.Ins?.StartAppReview();
            OnClose();
        }
        else CommentLayout();
    }

    /// <summary>Each newly lit star pops a moment after the one before it.</summary>
    void Pop(CommentStar star, int order)
    {
        var t = star.Light?.Transform;
        if (t == null) return;
        // A quick second tap may find the last pop still running; it is stopped before the scale
        // restarts at 0.6.
        t.KillTweens();
        t.LocalScale = new System.Numerics.Vector3(0.6f);
        t.ScaleTo(1f, 0.3f).SetEase(Ease.OutBack).SetDelay(0.05f * order).SetLink(GameObject);
    }

    void OnSubmit()
    {
        if (_closed) return;
        if (LitCount > 4) PluginMgr.Ins?.StartAppReview();
        else Util.ShowTips(Words("ID_380"));
        IsCommented = 1;
        OnClose();
    }

    public override void OnClose()
    {
        if (_closed) return;
        _closed = true;
        base.OnClose();
        EventMgr.Notify(E.OnCloseCommentUI);
    }
}
